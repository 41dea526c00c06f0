/*
 * Brings the 3D table to the ends of hands: the banner, the side pots, the special hands and the
 * jackpot. WonBy gives one chair a special hand and waits until its result is on view, and SidePot
 * replays the flat table's seven-way all-in with the 3D setup.
 */
using Lantern.Games.Cards.Betting.Pages;
using Lantern.Games.Cards.QiuQiu3D.Pages;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.QiuQiu;
using static Lantern.Scenes.QiuQiu.QiuQiuMoves;
using static Lantern.Scenes.QiuQiu3D.PointScenes;

namespace Lantern.Scenes.QiuQiu3D;

/// <summary>The ends of hands at the 3D table.</summary>
public static class PointResultScenes
{
    [Scene("qiuqiu3d/banner")]
    public static Player Banner() => Dealt().UntilShowdown().Wait(1.6);

    [Scene("qiuqiu3d/showdown-side-pot")]
    public static Player SidePot() => QiuQiuResultScenes.SevenAllIn(Setup).Wait(12);

    [Scene("qiuqiu3d/special-six-gods")]
    public static Player SixGods() => WonBy(0, [6, 15, 24, 33]);

    [Scene("qiuqiu3d/special-twins")]
    public static Player Twins() => WonBy(3, [11, 33, 44, 66]);

    [Scene("qiuqiu3d/special-big-series")]
    public static Player BigSeries() => WonBy(5, [36, 46, 56, 66]);

    [Scene("qiuqiu3d/special-small-series")]
    public static Player SmallSeries() => WonBy(1, [1, 2, 11, 12]);

    [Scene("qiuqiu3d/jackpot-win")]
    public static Player JackpotWin()
    {
        // The jackpot is chosen before the deal so that it counts for this hand.
        var player = AtTable(FiveSeats, 2).Click("JackpotLevel2").Deal((0, [6, 15, 24, 33])).UntilShowdown();
        return player.WaitUntil(player.Sees<UIGame4WinJackpotPage>).Wait(1.3);
    }

    [Scene("qiuqiu3d/unlinked-hand-banner")]
    public static Player HandBanner()
    {
        var player = Seated();
        var page = new UIPointResultPage();
        player.QiuQiu.Add(page);
        // The result is built by hand and no hand is played, so the page must already be in the
        // tree when it opens.
        page.OpenResultPage(new PotCmpRes { CmpPlayerList = [new() { cardType = 4 }], ShowKeyCard = [11, 33, 44, 66] });
        return player.Wait(0.4);
    }

    /// <summary>
    /// The chair must be 0, 1, 3 or 5, the ones taken here; the other chairs get tiles that the
    /// scene does not choose.
    /// </summary>
    static Player WonBy(int chair, int[] tiles) => AtTable(SevenSeats, 1, 3, 5).Deal((chair, tiles)).UntilShowdown().Wait(8.8);
}
