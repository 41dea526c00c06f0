/*
 * Scripts the ends of hands at the flat table, from a win by folds to showdowns with special
 * hands, and leaves the client at the moment to be shown. Showdown deals fixed tiles to the player
 * and one rival, while SevenAllIn fixes the whole table and also serves the 3D scenes. The waits
 * after UntilShowdown pick the moment inside the result animation, so they depend on its pace.
 */
using Lantern.Games.Cards.Betting.Pages;
using Lantern.Games.Cards.QiuQiu.Seats;
using Lantern.Games.Common.Dominoes;
using Lantern.Practice.Games.Betting;
using Lantern.Scenes.Betting;
using static Lantern.Scenes.Betting.BettingMoves;
using static Lantern.Scenes.QiuQiu.QiuQiuMoves;

namespace Lantern.Scenes.QiuQiu;

/// <summary>The ends of hands at the flat table.</summary>
public static class QiuQiuResultScenes
{
    [Scene("qiuqiu/banner")]
    public static Player Banner() => QiuQiuScenes.Dealt().UntilShowdown().Wait(2.6);

    /// <summary>
    /// Both bots call once and then fold, which leaves the player's all-in without a rival and the
    /// tiles uncompared.
    /// </summary>
    [Scene("qiuqiu/win-by-folds")]
    public static Player WinByFolds() =>
        QiuQiuScenes.Seated(2, 5).Script((2, Move.Call), (5, Move.Call), (2, Move.Fold), (5, Move.Fold))
            .Deal().GoAllIn().UntilShowdown().Wait(5);

    /// <summary>
    /// SevenAllIn hands out 28 different tiles, a whole double-six set, so changing one tile means
    /// swapping it with another chair's.
    /// </summary>
    [Scene("qiuqiu/showdown-side-pot")]
    public static Player SidePot() => SevenAllIn().Wait(11.8);

    /// <summary>
    /// Read digit by digit, each tile sums to six: 0+6, 1+5, 2+4 and 3+3.
    /// </summary>
    [Scene("qiuqiu/special-six-gods")]
    public static Player SixGods() => Showdown(6, 15, 24, 33);

    [Scene("qiuqiu/special-twins")]
    public static Player Twins() => Showdown(11, 33, 44, 66);

    [Scene("qiuqiu/special-big-series")]
    public static Player BigSeries() => Showdown(36, 46, 56, 66);

    [Scene("qiuqiu/special-small-series")]
    public static Player SmallSeries() => Showdown(1, 2, 11, 12);

    /// <summary>No hand earns this word, so it is shown by hand.</summary>
    [Scene("qiuqiu/special-qiuqiu")]
    public static Player QiuQiu()
    {
        // 45 with 55 and 36 with 46 both make 19 pips, which counts as nine twice.
        var player = Showdown(45, 55, 36, 46);
        // Taking the last result needs at least one on screen, which is why the showdown is played
        // first.
        player.FindAll<UIGame5PlayerResult>()[^1].ShowSpecialText(enLanguage_Domino.KEY_GAME5_WIN_TYPE_QIUQIU);
        return player.Step();
    }

    [Scene("qiuqiu/jackpot-win")]
    public static Player JackpotWin()
    {
        var player = QiuQiuScenes.Seated(5).Click("JackpotLevel1").Deal((0, [11, 33, 44, 66])).UntilShowdown();
        return player.WaitUntil(player.Sees<UIGame4WinJackpotPage>).Wait(1.3);
    }

    /// <summary>The result of a hand in which the shorter a stack is, the better its tiles are.</summary>
    public static Player SevenAllIn(PlayerSetup? setup = null) =>
        Watch(SevenSeats, [(1, 3_000), (2, 3_000), (3, 6_000), (4, 6_000), (5, TakeIn), (6, TakeIn)], setup).Sit().Deal(
            (0, [46, 26, 15, 36]),
            (1, [11, 33, 44, 66]),
            (2, [0, 1, 5, 56]),
            (3, [45, 55, 3, 6]),
            (4, [2, 4, 12, 22]),
            (5, [13, 14, 16, 23]),
            (6, [24, 25, 34, 35])).GoAllIn().UntilShowdown();

    /// <summary>
    /// Chair 5's tiles must not occur in any hand passed as own, since a set holds each domino
    /// once.
    /// </summary>
    static Player Showdown(params int[] own) => QiuQiuScenes.Seated(5).Deal((0, own), (5, [3, 4, 13, 25])).UntilShowdown().Wait(9.4);
}
