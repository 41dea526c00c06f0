/*
 * Supplies a table record, a losing and a winning spin answer and a way to seat a player, all
 * agreeing on balance and sequence so that tests can play them in order.
 */
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine17;

/// <summary>Machine 3 of slot 17, at room type 1 with 30 lines of 1 credit, whose player has 50,000 chips, with its server's records written out.</summary>
static class MachineThree
{
    /// <summary>
    /// It has to stay a constant, because At uses it as a default argument.
    /// </summary>
    public const string T17 = """{"gameUniqueId":9001,"GrandScore":500000,"MajorScore":100000,"MinorScore":20000,"MiniScore":5000,"gameStatus":2,"logicSeq":20,"playerState":2,"lastSubMessage":"","sceneInfo":"","lineCnt":30,"betCnt":10,"roomType":1,"betArry":[5,10,20,50],"bOpenGamble":true,"curTimestamp":1700000000}""";

    /// <summary>
    /// Fits one spin after the table record: sequence 21 follows 20, and 50,000 - 30 leaves 49,970
    /// chips.
    /// </summary>
    public const string Lose = """{"iLineBolck":[{"row":0,"Symbol":["A","K","Q","J","10"]},{"row":1,"Symbol":["K","Q","J","10","A"]},{"row":2,"Symbol":["Q","J","10","A","K"]}],"winPayLineInfo":[],"iTotalWinScore":0,"bHaveJackPot":false,"bHaveSmallGame":false,"GrandScore":500000,"MajorScore":100000,"MinorScore":20000,"MiniScore":5000,"logicSeq":21,"timestamp":1700000010,"autoTimes":0,"iBet":10,"iLineCnt":30,"periode":9002,"bOpenGamble":true,"curJetton":49970}""";

    /// <summary>
    /// Replaces only the pay line, win and balance of the losing answer: 49,970 + 150 = 50,120. It
    /// shares sequence 21, so it stands in place of that answer, not after it.
    /// </summary>
    public static readonly string Win = Merge(Lose, """{"winPayLineInfo":[{"iLineNum":1,"WinSymbol":"K","winScore":5,"WildCnt":0,"SelectMultiplier":1}],"iTotalWinScore":150,"curJetton":50120}""");

    public static Player At(string table = T17, bool watching = false, bool untilTipGoes = true) =>
        AtTable(table, jetton: 50_000, watching: watching, untilTipGoes: untilTipGoes);
}
