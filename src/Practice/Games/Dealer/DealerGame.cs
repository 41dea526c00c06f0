using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Rooms;
using Lantern.Protocol.RouletteProto;
using static Lantern.Protocol.RouletteProto.command;

namespace Lantern.Practice.Games.Dealer;

/// <summary>A game that is played against the house, period by period, in front of a camera.</summary>
public abstract class DealerGame(PracticeServer server, string id, Words title, string recordPrefix)
    : PracticeGame(server, id, title.English)
{
    const int HistoryRows = 50;

    readonly List<BetRecord> records = [];

    /// <summary>Steering: what the room list tells the player, as a text or a text id.</summary>
    public string ListNotice { get; set; } = "";

    /// <summary>Steering: the room list is empty.</summary>
    public bool IsClosed { get; set; }

    /// <summary>The game's name as the tables' broadcast lines say it, in each language.</summary>
    internal Words Title => title;

    /// <summary>The two letters that begin a period's reference in the books.</summary>
    internal string RecordPrefix => recordPrefix;

    /// <summary>The base chips of the three rooms of each kind.</summary>
    protected static IReadOnlyList<long> BaseChips { get; } = [100, 1_000, 10_000];

    public DealerRoom Table(int number) => (DealerRoom)Rooms.First(room => room.Number == number);

    public override void SendRoomList(Account account, int type) => Send(account, (int)SUBS_QUERY_ROOMLISTS, new SC_SUBS_QUERY_ROOMLIST
    {
        roomList = IsClosed ? [] : [.. Rooms.Cast<DealerRoom>().Select(room => room.Listing())],
        willShowMessage = ListNotice,
    });

    internal void Keep(BetRecord record) => records.Add(record);

    /// <summary>A player's latest periods at the tables of all dealer games, oldest first.</summary>
    internal IEnumerable<BetRecord> RecordsOf(Account account) => Server.Games.OfType<DealerGame>()
        .SelectMany(game => game.records)
        .Where(record => record.Account == account)
        .OrderBy(record => record.Id)
        .TakeLast(HistoryRows);
}
