using Lantern.Games.Slots.Ostrevan;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Moonrise;

/// <summary>
/// The second edition of slot 17 spoken for by the test alone: an idle machine at room type 100 with 30 lines at 1 credit
/// a line, entered with 5,000 credits, and a losing and a winning spin answer after it.
/// </summary>
static class MoonriseFrames
{
    public const string Table =
        """{"gameUniqueId":778899,"GrandScore":5000000,"MajorScore":1000000,"MinorScore":200000,"MiniScore":50000,"gameStatus":2,"logicSeq":40,"playerState":2,"lastSubMessage":"","sceneInfo":"","lineCnt":30,"betCnt":10,"roomType":100,"betArry":[10,20,50,100],"bOpenGamble":true,"curTimestamp":1767100000}""";

    public const string Lose =
        """{"iLineBolck":[{"row":0,"Symbol":["A","K","Q","J","10"]},{"row":1,"Symbol":["K","Q","J","10","A"]},{"row":2,"Symbol":["Q","J","10","A","K"]}],"winPayLineInfo":[],"iTotalWinScore":0,"bHaveJackPot":false,"bHaveSmallGame":false,"GrandScore":5000000,"MajorScore":1000000,"MinorScore":200000,"MiniScore":50000,"logicSeq":41,"timestamp":1767100010,"autoTimes":0,"iBet":10,"iLineCnt":30,"periode":900001,"bOpenGamble":true,"curJetton":497000}""";

    /// <summary>The same spin, won on line 4 for 10 credits.</summary>
    public static string Win => Merge(Lose, """{"winPayLineInfo":[{"iLineNum":4,"WinSymbol":"A","winScore":5,"WildCnt":0,"SelectMultiplier":2}],"iTotalWinScore":1000,"curJetton":498000,"periode":900002}""");

    public static string LoseWith(string overrides) => Merge(Lose, overrides);

    public static string WinWith(string overrides) => Merge(Win, overrides);

    public static string TableOf(string overrides) => Merge(Table, overrides);

    /// <summary>A player at the machine, whose game messages only the test sends; its player is another account for a watcher.</summary>
    public static Player AtMoonrise(string table = Table, long jetton = 500_000, bool watching = false, bool untilTipGoes = true) =>
        OstrevanMoves.AtMachine(moonrise: true, setup: new PlayerSetup { Chips = 500_000 })
            .EnteredBy(OstrevanModule.GameId, 5, table, watching ? 800_000 : jetton, watching, untilTipGoes);

    public static string Room(Player player, string table, bool isReconnect = false) =>
        RoomAnswers.Enter(player, OstrevanModule.GameId, 5, table, 500_000, isReconnect: isReconnect);

    /// <summary>The spin requests sent since so many game messages of slot 17 went out.</summary>
    public static List<string> SpinsSince(this Player player, int sent) => player.SpinsSince(OstrevanModule.GameId, sent);
}
