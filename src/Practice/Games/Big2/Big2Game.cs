using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Games.FourChairs;
using Lantern.Protocol.Big2Proto;
using command = Lantern.Protocol.Big2Proto.command;

namespace Lantern.Practice.Games.Big2;

/// <summary>Big2, the card-shedding game. A room's stake is its small blind, and one stake is the least take-in.</summary>
public sealed class Big2Game(PracticeServer server) : FourChairGame<Big2Table>(server, "14", "Big2")
{
    const int LeastStakes = 1;

    /// <summary>The room list asks for its notice with a command of its own.</summary>
    public override void AddRoutes(Router router) => router.On<Protocol.ClientProto.CS_SUBS_LOBBY_WORD_7POKER>(
        (account, request) => account.Send(new Protocol.ClientProto.SC_SUBS_LOBBY_WORD_7POKER { cmd = request.cmd, word = Notice(account) }),
        Protocol.ClientProto.command.CMD_LOBBY_WORD_BIG2);

    public override void SendRoomList(Account account, int type)
    {
        var tables = Listed(account, type);
        Send(account, (int)command.SUBS_QUERY_ROOMLISTS, new SC_SUBS_QUERY_ROOMLIST
        {
            roomType = tables[0].Type,
            roomList = [.. tables.Select(Describe)],
            allJetton = account.Balance,
        });
    }

    /// <summary>The poll of the room page: who sits where, four heads a room.</summary>
    public override void SendPlayerCounts(Account account, int type)
    {
        var tables = Listed(account, type);
        Send(account, (int)command.SUBS_QUERY_ROOM_DETAIL, new SC_SUBS_QUERY_ROOM_DETAIL
        {
            roomType = tables[0].Type,
            roomList =
            [
                .. tables.Select(table => new roomDetail
                {
                    roomId = table.Number,
                    playerCount = table.Seats.Count,
                    playerIcon = Icons(table),
                    playerName = Names(table),
                }),
            ],
        });
    }

    protected override IEnumerable<Big2Table> CreateTables() => Setups(LeastStakes).Select(setup => new Big2Table(this, setup));

    static oneRoom Describe(Big2Table table) => new()
    {
        roomId = table.Number,
        blind = table.Setup.SmallBlind,
        playerCount = table.Seats.Count,
        fast = table.Setup.IsFast,
        playerIcon = Icons(table),
        playerName = Names(table),
    };
}
