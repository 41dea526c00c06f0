using Lantern.Practice.Games.QiuQiu;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Tests.QiuQiu;

/// <summary>
/// The QiuQiu room 77 of five seats as the server writes it, blinds 500 and 1,000, take-in 10,000 to 100,000, with a server
/// that answers nothing. Hand 6601 is in play with 3,000 in the pot: Budi on chair 0 with 60,000, the player Ana on chair 2
/// with 50,000 holding three tiles, and Cici on chair 3 with 40,000, to act.
/// </summary>
static class Room77
{
    /// <summary>The player's id in the frames below.</summary>
    public const string Ana = "1001";

    const string Members = """
        [{"name":"budi","id":"2001","ip":"","icon":"1","chair":0,"sex":0,"bReady":false,"jetton":60000},
         {"name":"ana","id":"1001","ip":"","icon":"3","chair":2,"sex":0,"bReady":false,"jetton":50000},
         {"name":"cici","id":"3001","ip":"","icon":"5","chair":3,"sex":0,"bReady":false,"jetton":40000}]
        """;

    static string Seat(int chair, string id, long total, string hole = "[]", long all = 500_000) =>
        $$$"""{"charId":{{{chair}}},"playerid":"{{{id}}}","playerNickName":"","bIsSet":true,"iTurnJetton":0,"totalJetton":{{{total}}},"allPacketJetton":{{{all}}},"betType":0,"isPlaying":true,"holeCards":{{{hole}}},"throughCardShow":-1,"thisTurnBuyJackpot":0,"lastTurnBuyJackpot":0}""";

    static string Status(string pots, long all) =>
        $$$"""{"gameUniqueId":6601,"gameStatus":2,"logicSeq":50,"button":0,"chairStatusList":[{{{Seat(0, "2001", 60000)}}},{"charId":1},{{{Seat(2, Ana, 50000, "[12,34,56]", all)}}},{{{Seat(3, "3001", 40000)}}},{"charId":4}],{{{pots}}},"curOpChair":3,"curOpRemainSec":9000,"curOpAllSce":15000,"leftSendCardTime":0,"leftCheckCardTime":0,"leftCheckCardTime4":0,"gamePlayingStatus":2,"myAllPackageMoney":500000}""";

    static string Record(string pots, long all) =>
        $$$"""{"minGold":10000,"maxGold":100000,"smallStake":500,"bigStake":1000,"royalFlushTimes":100,"straightFlushTimes":50,"fourKindTimes":20,"fullHouseTimes":5,"buyjackpot1":100,"buyjackpot2":200,"buyjackpot3":500,"gameStatus":{{{Status(pots, all)}}}}""";

    /// <summary>Ana, logged in with 600,000, seated on chair 2 of the hand in play with the pots given as their two fields and her whole chips, on the flat table or the 3D one.</summary>
    public static Player Table(string pots = "\"potList\":[3000],\"potShow\":[3000]", long all = 500_000, bool threeD = false)
    {
        var setup = new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 600_000 };
        var player = Player.InLobby(threeD ? setup with { Edition = Scenes.QiuQiu3D.PointScenes.Setup.Edition } : setup);
        var table = player.Server.Game<QiuQiuGame>().Table(Scenes.QiuQiu.QiuQiuMoves.FiveSeats);
        table.IsHeld = true;
        player.EnterWritten("5", table.Id, WrittenFrames.Room("5", "77", Members, 3, 5, Record(pots, all)), Ana).Wait(1);
        player.SentFrames.Clear();
        return player;
    }

    /// <summary>A QiuQiu game message as the server writes it.</summary>
    public static Player Hears(this Player player, command subcmd, string record) =>
        player.Receive(player.Own(WrittenFrames.Game("5", (int)subcmd, record), Ana));

    /// <summary>The turn notice for the player: its fields but for the quote that opens the first.</summary>
    public static Player Noticed(this Player player, string fields) =>
        player.Hears(command.SUBS_NOTICE_BET, $$$"""{"iCharId":2,"remaindSec":15000,"{{{fields}}},"logicSeq":51}""").Wait(0.6);

    /// <summary>A QiuQiu game frame as the client writes it, in canonical form.</summary>
    public static string Sent(int subcmd, string record) => WrittenFrames.Canonical(WrittenFrames.Game("5", subcmd, record));
}
