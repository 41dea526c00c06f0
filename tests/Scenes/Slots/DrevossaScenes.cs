/*
 * Drives a practice player at slot 22 to a chosen moment and returns it there, one method to a
 * scene. A typical scene sits down through At, spins a stacked outcome, waits for a reel status or
 * a named control, and then waits a fixed time on top. That last wait counts from the condition
 * before it, so a change in the length of a show moves what the scene catches. Some scenes go on
 * from another: FeatureOver from FreeTotal, AutoPaused from Auto, and the opening and closing
 * clips from TriggerDialog.
 */
using Lantern.Games.Slots.Drevossa;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Practice.Games.Drevossa.DrevossaSpin;

namespace Lantern.Scenes.Slots;

/// <summary>The moments of slot 22, "Drevossa".</summary>
public static class DrevossaScenes
{
    [Scene("slot22/idle")]
    public static Player Idle() => At();

    [Scene("slot22/rolling")]
    public static Player Rolling() => At().Spin22(Loss).Wait(0.8);

    /// <summary>
    /// The with expression copies FuTrigger and changes only the rows, so TriggerFu still spins the
    /// shared one. The wait starts at ScrollEnd, not at Settlement.
    /// </summary>
    [Scene("slot22/fu-landing")]
    public static Player FuLanding() => At().Spin22(FuTrigger with { Rows = "UKJFN AQLKD GLTBJ" }).UntilReels22(ScrollEnd).Wait(0.6);

    [Scene("slot22/line-blink")]
    public static Player LineBlink() => At().Spin22(Animals).UntilReels22(Settlement).Wait(0.4);

    [Scene("slot22/line-cycle")]
    public static Player LineCycle() => At().Spin22(ManyLines).UntilReels22(None).Wait(1.2);

    /// <summary>
    /// Same spin and status as LineBlink; only the wait differs, 1.1 against 0.4.
    /// </summary>
    [Scene("slot22/animals")]
    public static Player MovingAnimals() => At().Spin22(Animals).UntilReels22(Settlement).Wait(1.1);

    /// <summary>A coin stands in for a bird on a winning line, and turns as the line blinks.</summary>
    [Scene("slot22/coin-line")]
    public static Player CoinLine() => At().Spin22(Animals with { Rows = "BCBNK LLLJA FFFTD" }).UntilReels22(Settlement).Wait(0.5);

    [Scene("slot22/coin-shower")]
    public static Player CoinShower()
    {
        // The coins rain once the lines have blinked, as they begin to go round.
        var player = At(DrevossaMoves.SmallMachine).Click("BetMenu").Click("Bet60000").Settle().Spin22(Massive);
        // The wait needs the player inside its own condition, hence the local variable. Counting
        // from the line value keeps the 0.9 independent of how long the reels and the blinking
        // take.
        return player.WaitUntil(() => player.Sees("LineValue")).Wait(0.9);
    }

    /// <summary>
    /// GodCoinsFlying (2.95), this scene (3.4) and GodCoinsLanded (5.1) are three instants of one
    /// show. They count from the spin with no reel status between, so a change in rolling time
    /// shifts all three.
    /// </summary>
    [Scene("slot22/god-coins")]
    public static Player GodCoins() => At().Spin22(Coins).Wait(3.4);

    [Scene("slot22/god-coins-flying")]
    public static Player GodCoinsFlying() => At().Spin22(Coins).Wait(2.95);

    [Scene("slot22/god-coins-landed")]
    public static Player GodCoinsLanded() => At().Spin22(Coins).Wait(5.1);

    [Scene("slot22/god-rainbow")]
    public static Player GodRainbow() => At().UntilFreeSpin22(Coins).Wait(0.6);

    [Scene("slot22/god-rainbow-god")]
    public static Player GodRainbowGod() => At().UntilFreeSpin22(Coins).Wait(2.4);

    [Scene("slot22/god-lotus")]
    public static Player GodLotus() => At().Spin22(CoinTrigger with { Rows = "BKJFN LCQCD QBTCJ" }).Wait(2.2);

    [Scene("slot22/god-bagua")]
    public static Player GodBagua() => At().Spin22(Ingot).Wait(2.1);

    [Scene("slot22/bagua-explosion")]
    public static Player BaguaExplosion() => At().Spin22(Ingot).Wait(2.75);

    /// <summary>
    /// By the clock this comes after DragonFront: the Ingot spin is caught at 2.1, 2.75, 5.9 and
    /// 7.2, while IngotTotal waits for the reels to reach None.
    /// </summary>
    [Scene("slot22/ingot-amounts")]
    public static Player IngotAmounts() => At().Spin22(Ingot).Wait(7.2);

    [Scene("slot22/dragon-front")]
    public static Player DragonFront() => At().Spin22(Ingot).Wait(5.9);

    [Scene("slot22/ingot-total")]
    public static Player IngotTotal() => At().Spin22(Ingot).UntilReels22(None).Wait(0.5);

    [Scene("slot22/trigger-fu")]
    public static Player TriggerFu() => At().Spin22(FuTrigger).UntilReels22(None).Wait(3.2);

    /// <summary>The free-game dialog midway through its opening clip.</summary>
    [Scene("slot22/trigger-opening")]
    public static Player TriggerOpening() => TriggerDialog().Wait(0.3);

    /// <summary>The free-game dialog midway through its closing clip.</summary>
    [Scene("slot22/trigger-closing")]
    public static Player TriggerClosing() => TriggerDialog().Wait(5.25);

    /// <summary>
    /// Returns as soon as the dialog is seen, which is the zero point for both clips: 0.3 for the
    /// opening, 5.25 for the closing.
    /// </summary>
    static Player TriggerDialog()
    {
        var player = At().Spin22(FuTrigger).UntilReels22(None);
        return player.WaitUntil(() => player.Sees("FreeDialog"));
    }

    [Scene("slot22/trigger-coins")]
    public static Player TriggerCoins() => At().Spin22(CoinTrigger).UntilReels22(None).Wait(3.2);

    [Scene("slot22/trigger-ingot")]
    public static Player TriggerIngot() => At().Spin22(IngotTrigger).UntilReels22(None).Wait(3.2);

    [Scene("slot22/free-spin")]
    public static Player FreeSpin() => At().UntilFreeSpin22(Animals).UntilReels22(Settlement).Wait(1);

    [Scene("slot22/free-total")]
    public static Player FreeTotal()
    {
        var player = At();
        // Everything is stacked before the one press of Spin: the trigger first, then ten winning
        // spins for the free games to draw on.
        player.Machine22.Stack([FuTrigger, .. Enumerable.Repeat(OneLine, 10)]);
        player.Click("Spin").WaitUntil(() => player.Slot22.IsInFreeGames, seconds: 90);
        // The same dialog name also appears at the trigger, so seeing it is not enough; no free
        // spins left marks the closing one. Waiting first for the free games to begin keeps a
        // count of zero from before them out of it.
        return player.WaitUntil(() => player.Sees("FreeDialog") && player.Slot22.FreeSpinsLeft == 0, seconds: 240).Wait(3.5);
    }

    /// <summary>
    /// Ends 8.5 after the closing dialog is first seen, 3.5 of it waited in FreeTotal.
    /// </summary>
    [Scene("slot22/feature-over")]
    public static Player FeatureOver() => FreeTotal().Wait(5);

    [Scene("slot22/free-leave-barred")]
    public static Player FreeLeaveBarred() => At().UntilFreeSpin22(Animals).Click("Leave").Wait(0.3);

    [Scene("slot22/bet-menu")]
    public static Player BetMenu() => At().Click("BetMenu").Settle();

    [Scene("slot22/auto-menu")]
    public static Player AutoMenu() => At().Click("Auto").Settle();

    [Scene("slot22/auto")]
    public static Player Auto() => At().Click("Auto").Click("Auto10").Wait(3.2);

    /// <summary>
    /// Auto has already pressed this control once to open its menu, so these are the second and
    /// third presses.
    /// </summary>
    [Scene("slot22/auto-paused")]
    public static Player AutoPaused() => Auto().Click("Auto").Click("Auto").Wait(2.5);

    /// <summary>
    /// The second press of Spin falls 0.3 into Settlement, while the show of the win is still on.
    /// </summary>
    [Scene("slot22/skipped")]
    public static Player Skipped() => At().Spin22(Animals).UntilReels22(Settlement).Wait(0.3).Click("Spin").Wait(0.5);

    /// <summary>
    /// Nobody presses Spin here; the wait ends when the bot's own spin sets the reels scrolling.
    /// </summary>
    [Scene("slot22/watcher")]
    public static Player Watcher() => At(DrevossaMoves.BotsMachine).UntilReels22(Scrolling).Wait(3.6);

    [Scene("slot22/leave-box")]
    public static Player LeaveBox() => At().Click("Leave").Settle();

    /// <summary>The table is built again while a spin of the bot's rolls: the reels catch up with the server's clock.</summary>
    [Scene("slot22/mid-spin-entry")]
    public static Player MidSpinEntry() => At(DrevossaMoves.BotsMachine).UntilReels22(Scrolling).Wait(1.5).Resync().Wait(0.3);

    /// <summary>The table is built again in the free games, which then go on.</summary>
    [Scene("slot22/free-entry")]
    public static Player FreeEntry() => At().UntilFreeSpin22(Animals, Loss).UntilReels22(None).Resync().Wait(2.2);

    /// <summary>The line cycle with boxes in place of drawn lines, which no show of this machine uses.</summary>
    [Scene("slot22/line-boxes")]
    public static Player LineBoxes()
    {
        var player = At().Spin22(Animals).UntilReels22(None);
        player.Find<UIGame22Root>().ShowLinesAsBoxes();
        return player.Wait(0.1);
    }

    static Player At(int machine = DrevossaMoves.FreeMachine) => DrevossaMoves.AtMachine(machine);
}
