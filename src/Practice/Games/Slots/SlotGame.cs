using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Rooms;
using Lantern.Protocol.SlotProto;

namespace Lantern.Practice.Games.Slots;

/// <summary>A slot game: rows of like machines, of which bots hold a third, its line in the hall, and its players' stored rounds.</summary>
/// <param name="server">The server that offers it.</param>
/// <param name="id">The game's id.</param>
/// <param name="name">The game's name.</param>
/// <param name="recordPrefix">The two letters by which the client knows the game in the win/lose records.</param>
public abstract class SlotGame(PracticeServer server, string id, string name, string recordPrefix) : PracticeGame(server, id, name)
{
    /// <summary>The machines of one room list.</summary>
    protected const int RowLength = 30;

    const int RoomListSubcmd = 7;
    const int MachinesPerBot = 3;

    readonly Dictionary<(Account Player, int Machine, long Period), Func<object>> details = [];
    long lastPeriod = 100_000;

    /// <summary>Whether the hall is told of this game.</summary>
    public bool IsInHall { get; set; } = true;

    /// <summary>The tip that comes with each room list; empty for none.</summary>
    public string ListTip { get; set; } = "";

    internal string RecordPrefix => recordPrefix;

    /// <summary>The number of room lists.</summary>
    protected abstract int RowCount { get; }

    /// <summary>The game's own summary for its tile in the hall, as JSON.</summary>
    protected virtual string HallSummary => "";

    IEnumerable<SlotMachine> Machines => Rooms.Cast<SlotMachine>();

    public sealed override void SendRoomList(Account account, int type) => Send(account, RoomListSubcmd, RoomList(account, type));

    /// <summary>Answers the query for one of the player's own rounds.</summary>
    public override object? AnswerGlobalMessage(Account account, Request request) =>
        request.Private<CS_SUBS_QUERY_ROOM_HISTROY_DETAIL>()?.body is { } wanted
            ? details.GetValueOrDefault((account, wanted.roomId, wanted.periode))?.Invoke()
            : null;

    internal SoltUnitInfo DescribeForHall() => new()
    {
        gameId = Id,
        playerCnt = Machines.Count(machine => machine.Player is not null),
        privateData = HallSummary,
    };

    internal long NextPeriod() => ++lastPeriod;

    internal void KeepDetail(Account player, SlotMachine machine, Func<object> detail) =>
        details[(player, machine.Number, machine.Period)] = detail;

    internal IEnumerable<SlotMachine> Neighbours(SlotMachine machine) => Row<SlotMachine>((machine.Number - 1) / RowLength);

    /// <summary>A new bot makes up for one that has left, at another machine of the same list that nobody is at.</summary>
    internal void ReplaceBot(SlotMachine left)
    {
        var free = Neighbours(left).Where(machine => machine != left && machine.Player is null).ToList();
        if (free.Count > 0)
        {
            left.Random.Pick(free).SeatBot();
        }
    }

    protected IEnumerable<TMachine> Row<TMachine>(int row) => Rooms.Skip(row * RowLength).Take(RowLength).Cast<TMachine>();

    protected abstract SlotMachine CreateMachine(int number, int row);

    /// <summary>The game's own list record for the key that the client sent.</summary>
    protected abstract object RoomList(Account account, int key);

    protected sealed override IEnumerable<Room> CreateRooms()
    {
        List<SlotMachine> machines = [];
        for (int place = 0; place < RowCount * RowLength; place++)
        {
            machines.Add(CreateMachine(place + 1, place / RowLength));
            if (machines.Count % MachinesPerBot == 0)
            {
                machines[^1].SeatBot(company: machines.TakeLast(RowLength));
            }
        }

        return machines;
    }
}
