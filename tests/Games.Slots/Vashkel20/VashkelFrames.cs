using Lantern.Games.Slots.Vashkel;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Vashkel20;

/// <summary>
/// A three-reel machine spoken for by the test alone: an idle machine at room type 1 with a bet of 1 on its one line,
/// entered with 1,000 chips, and a winning and a losing spin answer after it. Slot 19 takes the same records.
/// </summary>
static class VashkelFrames
{
    public const string Table =
        """{"gameUniqueId":5001,"gameStatus":2,"logicSeq":10,"playerState":2,"lastSubMessage":"","sceneInfo":"","betCnt":10,"roomType":1,"betArry":[10,20,50],"curTimestamp":1767100000,"haveHoldReelList":[],"gameOddsList":[{"type":1,"odds":5},{"type":2,"odds":10},{"type":3,"odds":20},{"type":4,"odds":2},{"type":5,"odds":50},{"type":6,"odds":25}]}""";

    public const string Win =
        """{"iLineBolck":[{"Symbol":[1,2,3]},{"Symbol":[3,3,3]},{"Symbol":[2,0,1]}],"winPayLineInfo":[3,3,3],"iTotalWinScore":2000,"autoTimes":0,"iBet":10,"periode":880001,"curJetton":1019,"logicSeq":11,"timestamp":1767100010,"winType":3}""";

    public static string Lose => WinWith("""{"winPayLineInfo":[],"iTotalWinScore":0,"winType":0,"curJetton":999,"periode":880002}""");

    public static string WinWith(string overrides) => Merge(Win, overrides);

    public static string LoseWith(string overrides) => Merge(Lose, overrides);

    public static string TableOf(string overrides) => Merge(Table, overrides);

    /// <summary>A player at machine 20 (or 19), whose game messages only the test sends; its player is another account for a watcher.</summary>
    public static Player AtVashkel(string table = Table, long jetton = 1000, bool watching = false, string game = "20", bool untilTipGoes = true) =>
        VashkelMoves.AtMachine(game).EnteredBy(game, 7, table, watching ? 5000 : jetton, watching, untilTipGoes);

    public static string Room(Player player, string table, bool isReconnect = false, string game = "20") =>
        RoomAnswers.Enter(player, game, 7, table, 1000, isReconnect: isReconnect);

    public static string G20(int subcmd, string record, string game = "20") => RoomAnswers.GameMessage(game, subcmd, record);

    public static List<string> Sent20(this Player player, string game = "20") => player.SentTo(game);

    /// <summary>The spin requests sent since so many game messages went to the machine.</summary>
    public static List<string> SpinsSince(this Player player, int sent, string game = "20") => player.SpinsSince(game, sent);

    public static int LogicSeq20(this Player player) => player.Find<UIGame20Root>().Sequence.LogicSeq;
}
