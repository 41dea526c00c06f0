/*
 * Sets up the Gaple tables from the room plan shared by the games for four, and describes them for
 * the room list.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Games.FourChairs;
using Lantern.Protocol.GAPLEProto;
using Lantern.Rules.Gaple;
using command = Lantern.Protocol.GAPLEProto.command;

namespace Lantern.Practice.Games.Gaple;

/// <summary>Gaple, the domino line game.</summary>
public sealed class GapleGame(PracticeServer server) : FourChairGame<GapleTable>(server, "42", "Gaple")
{
    public override void SendRoomList(Account account, int type)
    {
        // Listed answers an unknown type with the smallest one, so the reply takes roomType from
        // the first table and not from the request.
        var tables = Listed(account, type);
        Send(account, (int)command.SUBS_QUERY_ROOMLISTS, new SC_SUBS_QUERY_ROOMLIST
        {
            roomType = tables[0].Type,
            roomList = [.. tables.Select(Describe)],
            allJetton = account.Balance,
        });
    }

    /// <summary>
    /// LeastStakes is counted in small blinds: a table with a blind of 500 asks for at least 500
    /// times that number.
    /// </summary>
    protected override IEnumerable<GapleTable> CreateTables() => Setups(GapleRules.LeastStakes).Select(setup => new GapleTable(this, setup));

    static oneRoom Describe(GapleTable table) => new()
    {
        roomId = table.Number,
        blind = table.Setup.SmallBlind,
        fast = table.Setup.IsFast,
        playerCount = table.Seats.Count,
        playerIcon = Icons(table),
        playerName = Names(table),
    };
}
