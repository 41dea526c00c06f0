using Lantern.Games.Cards.FourChairs;
using Lantern.Practice.Games.Gaple;

namespace Lantern.Games.Cards.Tests.Gaple;

/// <summary>
/// The Gaple room 501 as the server writes it, stake 1,000, take-in from 20,000, with a server that answers nothing and no
/// game yet: Budi on chair 0 with 80,000 of 300,000, the player Ana on chair 1 with 45,000 of 600,000, Cici on chair 3 with
/// 70,000 of 250,000.
/// </summary>
static class Room501
{
    /// <summary>The player's id in the frames below.</summary>
    public const string Ana = "1001";

    static string Chair(int chair, string id, string name, long total, long all, bool playing = false, string hole = "[]") =>
        $$$"""{"charId":{{{chair}}},"bIsSet":true,"playerid":"{{{id}}}","playerNickName":"{{{name}}}","totalJetton":{{{total}}},"allPacketJetton":{{{all}}},"cardCount":{{{(playing ? 6 : 0)}}},"isPlaying":{{{(playing ? "true" : "false")}}},"playerAction":0,"holeCards":{{{hole}}},"notHaveDice":[],"willStandUp":false,"willLobby":false}""";

    /// <summary>A game in play: Budi on turn, the player holding six tiles, the line 3-3 then 3-6.</summary>
    public static readonly string Playing =
        $$$"""{"gameUniqueId":8801,"gameStatus":2,"logicSeq":30,"firstPlayer":0,"button":0,"chairStatusList":[{{{Chair(0, "2001", "budi", 80000, 300000, true)}}},{{{Chair(1, Ana, "ana", 45000, 600000, true, "[13,35,44,56,60,66]")}}},{"charId":2,"bIsSet":false},{{{Chair(3, "3001", "cici", 70000, 250000, true)}}}],"curOpChair":0,"curOpRemainSec":6000,"curOpAllSce":8000,"isFirstTurn":false,"firstCard":{"card":33,"connectType":1,"chairId":0},"leftCardList":[],"rightCardList":[{"card":36,"connectType":2,"chairId":3}],"noticeBet":{},"leftSendCardTime":0,"myAllPackageMoney":600000,"isAutoPlay":false}""";

    static readonly string Waiting =
        $$$"""{"gameUniqueId":0,"gameStatus":1,"logicSeq":30,"firstPlayer":-1,"button":0,"chairStatusList":[{{{Chair(0, "2001", "budi", 80000, 300000)}}},{{{Chair(1, Ana, "ana", 45000, 600000)}}},{"charId":2,"bIsSet":false},{{{Chair(3, "3001", "cici", 70000, 250000)}}}],"curOpChair":-1,"curOpRemainSec":0,"curOpAllSce":0,"isFirstTurn":false,"leftSendCardTime":0,"myAllPackageMoney":600000,"isAutoPlay":false}""";

    const string Members = """
        [{"name":"budi","id":"2001","ip":"","icon":"1","chair":0,"sex":0,"bReady":false,"jetton":80000},
         {"name":"ana","id":"1001","ip":"","icon":"3","chair":1,"sex":0,"bReady":false,"jetton":45000},
         {"name":"cici","id":"3001","ip":"","icon":"5","chair":3,"sex":0,"bReady":false,"jetton":70000}]
        """;

    const string Watchers = """
        [{"name":"budi","id":"2001","ip":"","icon":"1","chair":0,"sex":0,"bReady":false,"jetton":80000},
         {"name":"cici","id":"3001","ip":"","icon":"5","chair":3,"sex":0,"bReady":false,"jetton":70000}]
        """;

    /// <summary>The room-enter answer around a status record, or the answer to a reconnection. The room's turns last 15 s.</summary>
    public static string Answer(string status, string members = Members, bool reconnect = false) =>
        WrittenFrames.Room("42", "501", members, 3, 4, $$"""{"blind":1000,"smallStake":20000,"gameStatus":{{status}}}""", reconnect)
            .Replace("\"fastTime\":0", "\"fastTime\":15", StringComparison.Ordinal);

    /// <summary>Ana, logged in with 600,000, seated at the table, waiting for a game or in one.</summary>
    public static Player Table(string? status = null)
    {
        var player = Player.InLobby(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 600_000 });
        var table = player.Server.Game<GapleGame>().Table(Scenes.Gaple.GapleMoves.Room);
        table.IsHeld = true;
        return player.EnterWritten("42", table.Id, Answer(status ?? Waiting), Ana).Wait(1);
    }

    /// <summary>A Gaple game message as the server writes it.</summary>
    public static Player Hears(this Player player, int subcmd, string record) =>
        player.Receive(player.Own(WrittenFrames.Game("42", subcmd, record), Ana));

    /// <summary>A Gaple game frame as the client writes it, in canonical form.</summary>
    public static string Sent(int subcmd, string record) => WrittenFrames.Canonical(WrittenFrames.Game("42", subcmd, record));

    const string Newcomers = """
        ,{"name":"dodi","id":"4001","ip":"","icon":"2","chair":1,"sex":0,"bReady":false,"jetton":30000},
         {"name":"eka","id":"5001","ip":"","icon":"4","chair":2,"sex":0,"bReady":false,"jetton":25000}]
        """;

    /// <summary>Ana watching, her chair empty, with the balance given; or every chair taken, dodi on chair 1 and eka on chair 2.</summary>
    public static Player Watching(long balance = 600_000, bool isFull = false)
    {
        var player = Player.InLobby(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = balance });
        var table = player.Server.Game<GapleGame>().Table(Scenes.Gaple.GapleMoves.Room);
        table.IsHeld = true;
        var status = Waiting.Replace(Chair(1, Ana, "ana", 45000, 600000), isFull ? Chair(1, "4001", "dodi", 30000, 90000) : """{"charId":1,"bIsSet":false}""", StringComparison.Ordinal)
            .Replace("""{"charId":2,"bIsSet":false}""", isFull ? Chair(2, "5001", "eka", 25000, 80000) : """{"charId":2,"bIsSet":false}""", StringComparison.Ordinal)
            .Replace("600000", $"{balance}", StringComparison.Ordinal);
        var members = isFull ? Watchers.TrimEnd()[..^1] + Newcomers : Watchers;
        return player.EnterWritten("42", table.Id, Answer(status, members), Ana).Wait(1);
    }

    /// <summary>The head of the seat that shows a chair.</summary>
    public static SeatHead HeadOf(this Player player, int chair) =>
        player.FindAll<FourChairPlayer>().First(seat => seat.Chair == chair && seat.Visible).Head;
}
