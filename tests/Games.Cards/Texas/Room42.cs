using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Tests.Texas;

/// <summary>
/// The hold'em room 42 of five seats as the server writes it, blinds 500 and 1,000, take-in 20,000 to 200,000, with a server
/// that answers nothing. Hand 7701 is on the river with 24,000 in the pot: Budi on chair 0 with 66,000, the player Ana on
/// chair 2 with 66,000 of 500,000 holding A♥ 3♣, and Cici on chair 3 with 40,000, to act.
/// </summary>
static class Room42
{
    /// <summary>The player's id in the frames below.</summary>
    public const string Ana = "1001";

    const string Members = """
        [{"name":"budi","id":"2001","ip":"","icon":"1","chair":0,"sex":0,"bReady":false,"jetton":66000},
         {"name":"ana","id":"1001","ip":"","icon":"3","chair":2,"sex":0,"bReady":false,"jetton":66000},
         {"name":"cici","id":"3001","ip":"","icon":"5","chair":3,"sex":0,"bReady":false,"jetton":40000}]
        """;

    public static string Seat(int chair, string id, string name, long turn, long total, int bet, bool playing, string hole = "[]") =>
        $$$"""{"charId":{{{chair}}},"playerid":"{{{id}}}","playerNickName":"{{{name}}}","bIsSet":true,"iTurnJetton":{{{turn}}},"totalJetton":{{{total}}},"allPacketJetton":500000,"betType":{{{bet}}},"isPlaying":{{{(playing ? "true" : "false")}}},"holeCards":{{{hole}}},"thisTurnBuyJackpot":0,"lastTurnBuyJackpot":0}""";

    static readonly string Chairs = $"[{Seat(0, "2001", "budi", 0, 66000, 0, true)},{{\"charId\":1}},{Seat(2, Ana, "ana", 0, 66000, 0, true, "[17,35]")},{Seat(3, "3001", "cici", 0, 40000, 0, true)},{{\"charId\":4}}]";

    /// <summary>The river, with the pot list and chairs given.</summary>
    public static string River(string pots = "[24000]", string? chairs = null) =>
        $$$"""{"gameUniqueId":7701,"gameStatus":2,"logicSeq":60,"button":0,"chairStatusList":{{{chairs ?? Chairs}}},"potList":{{{pots}}},"publicCardList":[1,29,45,10,54],"curOpChair":3,"curOpRemainSec":10,"curOpAllSce":15,"noticeBet":{"iCharId":3,"remaindSec":10,"bShowCheck":true,"bShowBet":true,"callValue":0,"iAllInVal":40000,"bCanFullPot":true,"bCanHalfPot":true,"iFullPot":24000,"iHalfPot":12000,"iCurTurnMaxJetton":0,"iRaiseLeast":1000,"iTurnJetton":0,"iAllInMost":40000,"iMyJetton":40000,"logicSeq":60},"leftSendCardTime":0,"leftCheckCardTime":0,"gamePlayingStatus":2,"myAllPackageMoney":500000}""";

    /// <summary>No hand in play, Budi and Cici seated, the player's balance as given; null leaves the key out.</summary>
    public static string Waiting(long? balance) =>
        $$$"""{"gameUniqueId":0,"gameStatus":1,"logicSeq":60,"button":0,"chairStatusList":[{{{Seat(0, "2001", "budi", 0, 66000, 0, false)}}},{"charId":1},{"charId":2},{{{Seat(3, "3001", "cici", 0, 40000, 0, false)}}},{"charId":4}],"potList":[],"publicCardList":[],"curOpChair":-1,"curOpRemainSec":0,"curOpAllSce":0,"leftSendCardTime":0,"leftCheckCardTime":0,"gamePlayingStatus":0{{{(balance is { } b ? $",\"myAllPackageMoney\":{b}" : "")}}}}""";

    public const string Watchers = """
        [{"name":"budi","id":"2001","ip":"","icon":"1","chair":0,"sex":0,"bReady":false,"jetton":66000},
         {"name":"cici","id":"3001","ip":"","icon":"5","chair":3,"sex":0,"bReady":false,"jetton":40000}]
        """;

    /// <summary>The room-enter answer around a status record, with the jackpot's three prices.</summary>
    public static string Room(string status, string members = Members, string jackpots = "100,200,500")
    {
        var prices = jackpots.Split(',');
        return WrittenFrames.Room("4", "42", members, 3, 5, $$"""{"minGold":20000,"maxGold":200000,"smallStake":500,"bigStake":1000,"royalFlushTimes":100,"straightFlushTimes":50,"fourKindTimes":20,"fullHouseTimes":5,"buyjackpot1":{{prices[0]}},"buyjackpot2":{{prices[1]}},"buyjackpot3":{{prices[2]}},"gameStatus":{{status}}}""");
    }

    /// <summary>Ana, logged in with 600,000, at the table that the answer describes.</summary>
    public static Player Enter(string room)
    {
        var player = Player.InLobby(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 600_000 });
        var table = player.Server.Game<Practice.Games.Texas.TexasGame>().Table(Scenes.Texas.TexasMoves.FiveSeats);
        table.IsHeld = true;
        return player.EnterWritten("4", table.Id, room, Ana).Wait(1);
    }

    /// <summary>Ana seated on chair 2 on the river.</summary>
    public static Player Table() => Enter(Room(River()));

    /// <summary>A hold'em game message as the server writes it.</summary>
    public static Player Hears(this Player player, command subcmd, string record) =>
        player.Receive(player.Own(WrittenFrames.Game("4", (int)subcmd, record), Ana));

    /// <summary>A compared player of a result.</summary>
    public static string Compared(int chair, string id, string name, bool over, long win, long fee, int type, string cards, string hole, long total, long all) =>
        $$$"""{"CharId":{{{chair}}},"playerid":"{{{id}}}","nickName":"{{{name}}}","directOver":{{{(over ? "true" : "false")}}},"winJetton":{{{win}}},"feeJetton":{{{fee}}},"cardType":{{{type}}},"cardList":{{{cards}}},"holeCards":{{{hole}}},"totalJetton":{{{total}}},"allPacketJetton":{{{all}}}}""";
}
