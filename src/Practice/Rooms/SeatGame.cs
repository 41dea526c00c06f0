using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Lobby;

namespace Lantern.Practice.Rooms;

/// <summary>A game of seat tables, with the standard room list and quick seat.</summary>
public abstract class SeatGame<TTable>(PracticeServer server, string id, string name) : PracticeGame(server, id, name)
    where TTable : SeatTable
{
    const int Any = -1;

    readonly Dictionary<Account, int> lastTypes = [];

    public IEnumerable<TTable> Tables => Rooms.Cast<TTable>();

    public TTable Table(int number) => Tables.First(table => table.Number == number);

    public override void SendRoomList(Account account, int type)
    {
        var tables = Browse(account, type);
        account.Send(new SC_CMD_QUERY_ROOMLIST
        {
            body =
            {
                gameid = Id,
                roomType = tables[0].Type,
                roomList = RoomListing.Describe(tables),
                playerCount = RoomListing.Count(tables),
                haveJackpot = JackpotPrizes.Count > 0,
                jackpotName = Jackpot.Name.In(account.Language),
                jackpotCoin = Server.Jackpot.Shown,
                allCoin = account.Balance,
            },
        });
    }

    public override void SendPlayerCounts(Account account, int type) => account.Send(new SC_CMD_QUERY_ROOM_PLAYER_COUNT
    {
        body =
        {
            gameid = Id,
            roomList = RoomListing.Count(Browse(account, type)),
            haveJackpot = JackpotPrizes.Count > 0,
            jackpotName = Jackpot.Name.In(account.Language),
            jackpotCoin = Server.Jackpot.Shown,
        },
    });

    public override IEnumerable<QuickSeatOpenThing> QuickSeatOptions() => Tables
        .Select(table => (table.Type, table.Setup.Seats, table.Setup.IsFast))
        .Distinct()
        .Order()
        .Select(kind => new QuickSeatOpenThing { roomType = kind.Type, maxPlayer = kind.Seats, isFast = kind.IsFast });

    public override string? QuickSeat(Account account, CS_CMD_AUTO_SITDOWN_body wanted)
    {
        (Predicate<TTable> Fits, string Refusal)[] filters =
        [
            (table => wanted.roomType == Any || wanted.roomType == table.Type, Reason.QuickSeatRoomType),
            (table => wanted.playerCount == Any || wanted.playerCount == table.Setup.Seats, Reason.QuickSeatPlayers),
            (table => wanted.isFast == Any || (wanted.isFast != 0) == table.Setup.IsFast, Reason.QuickSeatSpeed),
            (table => table.HasFreeSeat && table != account.Room, Reason.QuickSeatNoChair),
            (table => table.Setup.MinTakeIn <= account.Balance, Reason.QuickSeatChips),
        ];
        var tables = Tables.ToList();
        foreach (var (fits, refusal) in filters)
        {
            tables = tables.FindAll(fits);
            if (tables.Count == 0)
            {
                return refusal;
            }
        }

        if (account.Room?.TryRelease(account) is { } stillPlaying)
        {
            return stillPlaying;
        }

        var fullest = tables.OrderByDescending(table => table.Seats.Count).First();
        lastTypes[account] = fullest.Type;
        account.Send(new SC_CMD_AUTO_SITDOWN { body = { gameid = Id, result = true } });
        return fullest.Enter(account, Math.Min(fullest.Setup.UsualTakeIn, account.Balance));
    }

    /// <summary>The tables of a type as a room list shows them; a type that does not exist means the one last used.</summary>
    protected IReadOnlyList<TTable> Browse(Account account, int type)
    {
        lastTypes[account] = Rooms.Any(room => room.Type == type) ? type : lastTypes.GetValueOrDefault(account, Rooms[0].Type);
        var tables = Tables.Where(table => table.Type == lastTypes[account]).ToList();
        tables.ForEach(table => table.Drift());
        return tables;
    }

    /// <summary>The game's tables, empty, with the numbers of each type in a row.</summary>
    protected abstract IEnumerable<TTable> CreateTables();

    protected sealed override IEnumerable<Room> CreateRooms()
    {
        var tables = CreateTables().ToList();
        tables.ForEach(table => table.Open());
        return tables;
    }
}
