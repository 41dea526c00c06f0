/*
 * Opens the machine list, the rule page and a spin's record for slot 19 or 20, the game id coming
 * from the second argument of the scene attribute. The record scenes differ only in cells and win;
 * Record books the round, opens it and then delivers the reply.
 */
using Lantern.Practice.Money;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;

namespace Lantern.Scenes.Slots;

/// <summary>The pages around the three-reel machines: their machine lists, a spin's record and the rule page.</summary>
public static class VashkelPageScenes
{
    [Scene("slot19/rooms", "19")]
    [Scene("slot20/rooms", "20")]
    public static Player Rooms(string game) => Player.InLobby().OpenMachines(game);

    /// <summary>
    /// Relies on no listed machine matching "404".
    /// </summary>
    [Scene("slot19/rooms-empty", "19")]
    [Scene("slot20/rooms-empty", "20")]
    public static Player Empty(string game) => Rooms(game).Type("Search", "404").Wait(0.5);

    [Scene("slot19/rooms-sorted", "19")]
    [Scene("slot20/rooms-sorted", "20")]
    public static Player Sorted(string game) => Rooms(game).Click("100").Wait(0.5).Click("SortByName").Wait(0.5);

    [Scene("slot19/rules", "19")]
    [Scene("slot20/rules", "20")]
    public static Player Rules(string game) => VashkelMoves.AtMachine(game).Click("Rules").Settle();

    [Scene("slot19/record-win", "19")]
    [Scene("slot20/record-win", "20")]
    public static Player RecordWin(string game) => Record(game, "1-0-2", "3-3-3", "0-1-0", te: 150);

    [Scene("slot19/record-loss", "19")]
    [Scene("slot20/record-loss", "20")]
    public static Player RecordLoss(string game) => Record(game, "1-3-2", "0-2-3", "2-1-0", te: 0);

    static Player Record(string game, string top, string middle, string bottom, long te)
    {
        var player = Player.InLobby();
        var prefix = game == "19" ? "SC" : "SD";
        // Machine 12 and round 3456 come back in the reply below, so change them in both places.
        player.Account.Entries.Add(new LedgerEntry(player.Server.Now, EntryKind.Round, 0, new Round(game, $"{prefix}3456", "12", 3456)));
        player.OpenLastRound();
        // The reply is nested three deep: this spin is written to a string, which goes into the
        // record, which is written to a string again for the outer message. The win te stands in
        // the spin and, as "we", in the record.
        var be = Wire.Write(new Lantern.Protocol.VashkelDeluxeProto.BaseGameRecord { lb = [top, middle, bottom], te = te, bet = 100 });
        var record = Wire.Write(new Lantern.Protocol.VashkelDeluxeProto.SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL
        {
            cmd = 17,
            body = { roomId = 12, periode = 3456, recode = { gi = game, pe = "Mali", we = te, tp = 1_784_000_000, be = be } },
        });
        return player.Receive(Wire.Write(new SC_CMD_SINGLG_GAME_GLOBAL_MSG { body = { gameId = game, subMsgId = 17, subMsg = record } })).Settle();
    }
}
