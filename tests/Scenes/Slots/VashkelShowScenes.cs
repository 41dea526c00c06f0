/*
 * Sets off effects and controls of the three-reel machines by calling them directly, since no spin
 * would. A scene seats the player or opens the machine list, finds the node or session it needs,
 * calls it and waits a fixed time for the effect to show. ScrollReels goes furthest: it builds a
 * second set of reels, feeds it cells and drives it with its own tweens.
 */
using Lantern.Games.Slots.Vashkel;
using Lantern.Games.Slots.Vashkel.Pages;
using Lantern.Games.Slots.Vashkel.Reels;
using Lantern.Games.Slots.Vashkel.Shows;
using Lantern.Practice.Games.Vashkel;

namespace Lantern.Scenes.Slots;

/// <summary>What the three-reel machines can show but no spin of theirs calls for.</summary>
public static class VashkelShowScenes
{
    [Scene("slot19/cell-animations", "19")]
    [Scene("slot20/cell-animations", "20")]
    public static Player CellAnimations(string game)
    {
        var player = VashkelMoves.AtMachine(game);
        var effects = player.Find<UIGame20Root>().Effects;
        // Gives each animation a cell of its own and leaves out every fourth index: places 0, 1, 2
        // go to 0, 1, 2, places 3, 4, 5 to 4, 5, 6, and place 6 to 8. SkipLast drops the enum's
        // highest value, as GetValues sorts by value.
        foreach (var (index, kind) in Enum.GetValues<UIGame20FrameAnimation.enFrameAni>().SkipLast(1).Select((kind, place) => (place + (place / 3), kind)))
            effects.PlayScrollAni(index, kind);
        return player.Wait(0.6);
    }

    [Scene("slot19/flame-and-fire", "19")]
    [Scene("slot20/flame-and-fire", "20")]
    public static Player FlameAndFire(string game)
    {
        var player = VashkelMoves.AtMachine(game);
        player.Find<UIGame20Root>().Effects.PlayDragonAni();
        return player.Wait(1.6);
    }

    [Scene("slot19/coins", "19")]
    [Scene("slot20/coins", "20")]
    public static Player Coins(string game)
    {
        var player = VashkelMoves.AtMachine(game);
        player.Find<UIGame20Root>().Effects.PlayFullSceneCoinFly();
        return player.Wait(1.6);
    }

    /// <summary>Reels drawn from scroll positions, laid over the machine's own and run to a result.</summary>
    [Scene("slot19/scroll-reels", "19")]
    [Scene("slot20/scroll-reels", "20")]
    public static Player ScrollReels(string game)
    {
        var player = VashkelMoves.AtMachine(game);
        var reels = player.Find<UIGame20ScrollWhirlScp>();
        var special = new UIGame20SpecialAniForScroll(player.Vashkel.Machine, reels.CellSize).Named("ScrollReels");
        var skin = player.Vashkel.Profile.Skin;
        // The picture comes before the reels in the node, so that it lies behind them and hides
        // the machine's own.
        reels.Add(new Node { new Image(skin.Picture("reels")).Sized(reels.WindowSize + new Vector2(16)), special });
        // Starts from the cells that the machine's three reels show now, copied into arrays.
        special.Init([.. Enumerable.Range(0, 3).Select(reel => reels.ShownOn(reel).ToArray())]);
        special.SetFakeDragonData(0, [1, 2, 3, 2, 1, 3, 2, 1, 2, 3, 1, 2]);
        special.SetFakeDragonData(1, [3, 1, 2, 1, 3, 2, 3, 1, 2, 1, 3, 2]);
        special.SetFakeDragonData(2, [2, 3, 1, 3, 2, 1, 3, 2, 1, 2, 3, 1]);
        special.SetWinDragonData([[3, 3, 3], [1, 3, 2], [2, 3, 1]]);
        // All three tweens start at 0 and take 1.5 s, but end at 0.37, 0.49 and 0.61, so a later
        // reel travels further.
        for (var reel = 0; reel < 3; reel++)
        {
            // The callbacks run after the loop has ended and share its variable, which is 3 by
            // then; the copy keeps each one on its own reel.
            var which = reel;
            special.Tween(0, 0.37f + (0.12f * reel), 1.5f, value => special.OnScrollValueChange(which, value));
        }

        return player.Wait(1.5);
    }

    [Scene("slot19/free-game-button", "19")]
    [Scene("slot20/free-game-button", "20")]
    public static Player FreeGameButton(string game)
    {
        var player = VashkelMoves.AtMachine(game).SpinVashkel(VashkelSpin.Mixed).Wait(0.8);
        // Calls the session's handler in place of a click, 0.8 s after the spin was pressed.
        player.Vashkel.HandleFreeGameButtonClick();
        return player.Wait(0.9);
    }

    [Scene("slot19/rooms-r-tabs", "19")]
    [Scene("slot20/rooms-r-tabs", "20")]
    public static Player RoomsWithRTabs(string game)
    {
        var player = VashkelPageScenes.Rooms(game);
        // The tabs have to be put up before the click below, which picks the one named "2".
        player.Find<UIRoomVashkelDeluxePage>().SetJackpotButtonShow([1, 2, 3]);
        return player.Click("2").Wait(0.5);
    }

    /// <summary>
    /// Belongs to slot 19 alone, so it names the machine itself and takes no game id.
    /// </summary>
    [Scene("slot19/effects-off")]
    public static Player EffectsOff() => VashkelMoves.AtMachine("19").Click("Effects").Settle();

}
