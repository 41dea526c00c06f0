/*
 * Brings a player at slot 17 to a chosen moment in either edition. The flag in a Scene attribute
 * becomes the moonrise argument, so one method serves both groups; scenes without a flag fix the
 * edition themselves. At sits the player down, the moves from OstrevanMoves stack outcomes and
 * press controls, and a last wait picks the instant. Spins beyond the stacked ones lose, so
 * nothing unplanned interrupts a scene.
 */
using Lantern.Games.Slots.Ostrevan;
using Lantern.Games.Slots.Ostrevan.Features;
using Lantern.Games.Slots.Ostrevan.Shows;
using Lantern.Rules.Ostrevan;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Practice.Games.Ostrevan.StackedSpin;

namespace Lantern.Scenes.Slots;

/// <summary>The moments that both editions of slot 17 have; each is a scene of either group.</summary>
public static class OstrevanScenes
{
    [Scene("slot17/idle", false)]
    [Scene("slot1017/idle", true)]
    public static Player Idle(bool moonrise) => At(moonrise);

    [Scene("slot17/rolling", false)]
    [Scene("slot1017/rolling", true)]
    public static Player Rolling(bool moonrise) => At(moonrise).Spin17(Loss).Wait(0.8);

    /// <summary>
    /// Passing through Settlement first makes sure that None means the end of this spin's show, not
    /// a rest before it.
    /// </summary>
    [Scene("slot17/five-lines", false)]
    [Scene("slot1017/five-lines", true)]
    public static Player FiveLineCycle(bool moonrise) =>
        At(moonrise).Spin17(FiveLines).UntilReels(Settlement).UntilReels(None).Wait(1.05);

    [Scene("slot17/moving-symbols", false)]
    [Scene("slot1017/moving-symbols", true)]
    public static Player MovingSymbols(bool moonrise) => At(moonrise).Spin17(Animals).UntilReels(Settlement).Wait(0.3);

    [Scene("slot17/bet-menu", false)]
    [Scene("slot1017/bet-menu", true)]
    public static Player BetMenu(bool moonrise) => At(moonrise).Click("BetMenu").Settle();

    [Scene("slot17/auto-menu", false)]
    [Scene("slot1017/auto-menu", true)]
    public static Player AutoMenu(bool moonrise) => At(moonrise).Click("Auto").Settle();

    [Scene("slot17/auto", false)]
    [Scene("slot1017/auto", true)]
    public static Player Auto(bool moonrise) => At(moonrise).Click("Auto").Click("Auto50").Wait(3.2);

    [Scene("slot17/watcher", false)]
    [Scene("slot1017/watcher", true)]
    public static Player Watcher(bool moonrise) => At(moonrise, OstrevanMoves.BotsMachine).UntilReels(Scrolling).Wait(3.6);

    /// <summary>
    /// Same spin as FreeTrigger, caught during Settlement instead of after it.
    /// </summary>
    [Scene("slot17/coins", false)]
    [Scene("slot1017/coins", true)]
    public static Player Coins(bool moonrise) => At(moonrise).Spin17(FreeGames).UntilReels(Settlement).Wait(0.7);

    /// <summary>
    /// The two editions need different waits after the reels reach None: 2.3 in the second, 6.2 in
    /// the first.
    /// </summary>
    [Scene("slot17/free-trigger", false)]
    [Scene("slot1017/free-trigger", true)]
    public static Player FreeTrigger(bool moonrise) => At(moonrise).Spin17(FreeGames).UntilReels(None).Wait(moonrise ? 2.3 : 6.2);

    [Scene("slot17/jackpot-trigger", false)]
    [Scene("slot1017/jackpot-trigger", true)]
    public static Player JackpotTrigger(bool moonrise) => At(moonrise).Spin17(Jackpot).UntilReels(None).Wait(2.9);

    /// <summary>
    /// No free spins are given, so only the trigger is stacked.
    /// </summary>
    [Scene("slot17/choice", false)]
    [Scene("slot1017/choice", true)]
    public static Player Choice(bool moonrise) => At(moonrise).UntilChoice();

    [Scene("slot17/chosen", false)]
    [Scene("slot1017/chosen", true)]
    public static Player Chosen(bool moonrise) => At(moonrise).UntilChoice().Click("Red").Wait(2);

    /// <summary>
    /// WildLine is stacked behind the trigger and becomes the first free spin; UntilFreeSpin has
    /// already waited for its Settlement. White, Black and Yellow are caught 0.3 later, Red and
    /// Blue 2.1 later.
    /// </summary>
    [Scene("slot17/free-white", false)]
    [Scene("slot1017/free-white", true)]
    public static Player FreeWhite(bool moonrise) => At(moonrise).UntilFreeSpin("White", WildLine).Wait(0.3);

    [Scene("slot17/free-red", false)]
    [Scene("slot1017/free-red", true)]
    public static Player FreeRed(bool moonrise) => At(moonrise).UntilFreeSpin("Red", WildLine).Wait(2.1);

    [Scene("slot17/free-black", false)]
    [Scene("slot1017/free-black", true)]
    public static Player FreeBlack(bool moonrise) => At(moonrise).UntilFreeSpin("Black", WildLine).Wait(0.3);

    [Scene("slot17/free-blue", false)]
    [Scene("slot1017/free-blue", true)]
    public static Player FreeBlue(bool moonrise) => At(moonrise).UntilFreeSpin("Blue", WildLine).Wait(2.1);

    [Scene("slot17/free-yellow", false)]
    [Scene("slot1017/free-yellow", true)]
    public static Player FreeYellow(bool moonrise) => At(moonrise).UntilFreeSpin("Yellow", WildLine).Wait(0.3);

    /// <summary>
    /// UntilFreeSpin stops in the Settlement of the first free spin, FreeGames. Waiting for
    /// Scrolling before the next Settlement moves on to the second, Envelopes; without it the
    /// condition would already hold and the scene would show the wrong spin.
    /// </summary>
    [Scene("slot17/envelopes", false)]
    [Scene("slot1017/envelopes", true)]
    public static Player FlyingEnvelopes(bool moonrise) =>
        At(moonrise).UntilFreeSpin("Yellow", FreeGames, Envelopes).UntilReels(Scrolling).UntilReels(Settlement).Wait(0.75);

    /// <summary>
    /// Only the first free spin wins, so the banner comes after the remaining ones have lost.
    /// </summary>
    [Scene("slot17/free-result", false)]
    [Scene("slot1017/free-result", true)]
    public static Player FreeResult(bool moonrise) => At(moonrise).UntilFreeSpin("Yellow", OneLine).Showing("Banner").Wait(2.6);

    /// <summary>
    /// Turns Card0 to Card4, or fewer if the pool is won sooner; JackpotWon gives no count and
    /// turns cards until there is an award.
    /// </summary>
    [Scene("slot17/pick", false)]
    [Scene("slot1017/pick", true)]
    public static Player Pick(bool moonrise) => At(moonrise).UntilPick().PickCards(5).Wait(1.4);

    [Scene("slot17/jackpot-won", false)]
    [Scene("slot1017/jackpot-won", true)]
    public static Player JackpotWon(bool moonrise) => At(moonrise).UntilPick().PickCards().Showing("Banner").Wait(2.1);

    /// <summary>
    /// Two cards are stacked for two guesses, in order: AH answers Guess6 and 0S answers Guess4.
    /// The wait between them lets the first result play out before the second press.
    /// </summary>
    [Scene("slot17/double-up", false)]
    [Scene("slot1017/double-up", true)]
    public static Player DoubleUp(bool moonrise) => At(moonrise).UntilGamble("AH 0S").Click("Guess6").Wait(1).Click("Guess4").Wait(1.2);

    [Scene("slot17/double-up-won", false)]
    [Scene("slot1017/double-up-won", true)]
    public static Player DoubleUpWon(bool moonrise) => At(moonrise).UntilGamble("AH").Click("Guess2").Click("Collect").Wait(2.1);

    /// <summary>
    /// A single card is enough, as the first guess loses and ends the double-up.
    /// </summary>
    [Scene("slot17/double-up-lost", false)]
    [Scene("slot1017/double-up-lost", true)]
    public static Player DoubleUpLost(bool moonrise) => At(moonrise).UntilGamble("7C").Click("Guess6").Wait(1.2);

    [Scene("slot17/auto-paused")]
    public static Player AutoPaused() => Auto(moonrise: false).Click("Auto").Click("Auto").Wait(2.5);

    [Scene("slot1017/menu")]
    public static Player Menu() => At(moonrise: true).Click("Menu").Settle();

    /// <summary>
    /// Turbo is pressed before the spin, so that it applies to this one.
    /// </summary>
    [Scene("slot1017/turbo")]
    public static Player Turbo() => At(moonrise: true).Click("Turbo").Spin17(Loss).Wait(0.7);

    [Scene("slot1017/big-win")]
    public static Player BigWinPage() => At(moonrise: true).Spin17(BigWin).Showing("BigWin").Wait(4);

    /// <summary>The second edition has a rain of coins that none of its shows uses.</summary>
    [Scene("slot1017/coin-rain")]
    public static Player CoinRain()
    {
        var player = At(moonrise: true);
        // Calls the effect directly, since no play leads to it.
        player.Find<CoinShower>().PlayFullSceneCoinFly();
        return player.Wait(2.5);
    }

    /// <summary>The dragon's flame and fire, which the second edition has the pictures for but never plays.</summary>
    [Scene("slot1017/flame")]
    public static Player Flame()
    {
        var player = At(moonrise: true);
        // The with expression makes a copy of the profile, so fire is switched on for this page
        // alone and the shared Moonrise profile stays as it is. The page is added to the root by
        // hand, before its dragon is played.
        var page = new UIGame17ChoiceDragonPage(OstrevanProfile.Moonrise with { DragonsBreatheFire = true }, player.Slot17);
        player.Find<UIGame17Root>().Add(page);
        page.PlayDragon(WildDragon.Find("Blue")!);
        return player.Wait(2);
    }

    static Player At(bool moonrise, int machine = OstrevanMoves.FreeMachine) => OstrevanMoves.AtMachine(moonrise, machine);

    /// <summary>
    /// Keeps a scene one chain of calls: the condition needs the player, which would otherwise have
    /// to be held in a variable.
    /// </summary>
    static Player Showing(this Player player, string name) => player.WaitUntil(() => player.Sees(name));
}
