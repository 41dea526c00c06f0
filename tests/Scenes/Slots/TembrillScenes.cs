/*
 * Plays slot 18 up to a chosen moment and returns the player there. At seats the player at a
 * machine whose unstacked spins lose, so the outcome hangs on the spins a scene stacks. Spin18
 * stacks and presses, UntilReels18 waits for a reel status on the client, and the last Wait picks
 * the instant within the animation that follows. Some scenes go on from another one, so a changed
 * wait in MassiveWin, Auto or FreeBigWin also moves the scenes built on it. A few call the table's
 * root directly for effects that no spin brings up.
 */
using Lantern.Games.Slots.Kit.Counters;
using Lantern.Games.Slots.Kit.Effects;
using Lantern.Games.Slots.Tembrill;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Practice.Games.Tembrill.TembrillSpin;

namespace Lantern.Scenes.Slots;

/// <summary>The moments of slot 18, "Lantern Reef".</summary>
public static class TembrillScenes
{
    [Scene("slot18/idle")]
    public static Player Idle() => At();

    /// <summary>
    /// The 0.8 s count from the press, whereas Landing counts from the moment the reels reach
    /// ScrollEnd.
    /// </summary>
    [Scene("slot18/rolling")]
    public static Player Rolling() => At().Spin18(Loss).Wait(0.8);

    [Scene("slot18/landing")]
    public static Player Landing() => At().Spin18(Loss).UntilReels18(ScrollEnd).Wait(0.15);

    [Scene("slot18/ways")]
    public static Player WayFlash() => At().Spin18(TwoWays).UntilReels18(Settlement).Wait(1.3);

    [Scene("slot18/fish")]
    public static Player MovingFish() => At().Spin18(Fish).UntilReels18(Settlement).Wait(0.4);

    /// <summary>
    /// The bet is picked and the menu settled before the press, so that the spin is played at the
    /// new bet.
    /// </summary>
    [Scene("slot18/massive-win")]
    public static Player MassiveWin() => At().Click("BetMenu").Click("Bet2000").Settle().Spin18(Massive).UntilReels18(Settlement).Wait(2.5);

    [Scene("slot18/massive-win-tapped")]
    public static Player MassiveWinTapped() => MassiveWin().Click("MassiveWin").Wait(0.3);

    /// <summary>
    /// The second press comes half a second into the settlement and stacks nothing, unlike a second
    /// Spin18.
    /// </summary>
    [Scene("slot18/skipped")]
    public static Player Skipped() => At().Spin18(TwoWays).UntilReels18(Settlement).Wait(0.5).Click("Spin").Wait(0.3);

    [Scene("slot18/bet-menu")]
    public static Player BetMenu() => At().Click("BetMenu").Settle();

    [Scene("slot18/auto-menu")]
    public static Player AutoMenu() => At().Click("Auto").Settle();

    /// <summary>
    /// Nothing is stacked, so the automatic spins fall back on the machine's losing default.
    /// </summary>
    [Scene("slot18/auto")]
    public static Player Auto() => At().Click("Auto").Click("Auto25").Wait(3.2);

    [Scene("slot18/auto-paused")]
    public static Player AutoPaused() => Auto().Click("Auto").Click("Auto").Wait(2.5);

    /// <summary>
    /// Press keeps the button down for 3.2 s until Release, where a Click would let go at once.
    /// </summary>
    [Scene("slot18/held")]
    public static Player Held() => At().Press("Spin").Wait(3.2).Release().Wait(0.5);

    /// <summary>
    /// The player presses nothing here; the wait ends when the bot that holds this machine starts a
    /// spin.
    /// </summary>
    [Scene("slot18/watcher")]
    public static Player Watcher() => At(TembrillMoves.BotsMachine).UntilReels18(Scrolling).Wait(3.6);

    [Scene("slot18/leave-box")]
    public static Player LeaveBox() => At().Click("Leave").Settle();

    [Scene("slot18/free-trigger")]
    public static Player FreeTrigger() => At().Spin18(FreeGames).UntilReels18(None).Wait(1.4);

    /// <summary>
    /// The same spin as in FreeTrigger, seen 3.2 s later: 4.6 s after the reels come to None
    /// instead of 1.4 s.
    /// </summary>
    [Scene("slot18/free-dark")]
    public static Player FreeDark() => At().Spin18(FreeGames).UntilReels18(None).Wait(4.6);

    /// <summary>
    /// The "with" makes a changed copy, so the shared TwoWays keeps its own Times for other scenes.
    /// UntilFreeSpin18 puts the triggering spin in front by itself.
    /// </summary>
    [Scene("slot18/free-spin")]
    public static Player FreeSpin() => At().UntilFreeSpin18(TwoWays with { Times = 7 }).Wait(1.2);

    [Scene("slot18/free-multiplier")]
    public static Player FreeMultiplier()
    {
        // UntilFreeSpin18 would not do here, as it returns only at the settlement, when the reels
        // have stopped.
        var player = At().Spin18(FreeGames, Fish with { Times = 4 });
        // Both conditions are needed: the paid spin scrolls too, but outside the free games.
        return player.WaitUntil(() => player.Slot18 is { IsInFreeGames: true, WhirlStatus: Scrolling }).Wait(0.9);
    }

    [Scene("slot18/free-leave-barred")]
    public static Player FreeLeaveBarred() => At().UntilFreeSpin18(TwoWays).Click("Leave").Wait(0.3);

    [Scene("slot18/free-big-win")]
    public static Player FreeBigWin()
    {
        var player = At();
        // Thirteen spins in order: the paid one that wins the free games, eleven small wins, and a
        // last one with Times 10.
        player.Machine18.Stack([FreeGames, .. Enumerable.Repeat(OneWay, 11), TwoWays with { Times = 10 }]);
        player.Click("Spin").WaitUntil(() => player.Slot18.IsInFreeGames);
        // The whole series has to play out first, hence the limit of 240 s. Asking that the main
        // game is not back yet ties the win panel to the free games.
        return player.WaitUntil(() => player.Sees("MassiveWin") && !player.Slot18.IsInMainGame, seconds: 240).Wait(2.5);
    }

    /// <summary>
    /// Together with the wait in FreeBigWin this is 10 s after the win panel was first seen.
    /// </summary>
    [Scene("slot18/back-to-paid")]
    public static Player BackToPaid() => FreeBigWin().Wait(7.5);

    /// <summary>The table is built again while a spin of the bot's rolls: the reels catch up with the server's clock.</summary>
    [Scene("slot18/mid-spin-entry")]
    public static Player MidSpinEntry() => At(TembrillMoves.BotsMachine).UntilReels18(Scrolling).Wait(1.5).Resync().Wait(0.3);

    /// <summary>The table is built again in the free games, which then go on.</summary>
    [Scene("slot18/free-entry")]
    public static Player FreeEntry() => At().UntilFreeSpin18(TwoWays, Loss, Fish).UntilReels18(None).Resync().Wait(2.2);

    /// <summary>Rockets over the reels, which no show of the machine sets off.</summary>
    [Scene("slot18/fireworks")]
    public static Player Fireworks()
    {
        var player = At();
        player.Find<UIGame18Root>().PlayFireworks();
        return player.Wait(1.6);
    }

    /// <summary>Flame and fire, which the machines share and no show of this one uses.</summary>
    [Scene("slot18/flame")]
    public static Player Flame()
    {
        var player = At();
        player.Find<UIGame18Root>().Add(new Engine.Effects.ParticleEmitter(SlotParticles.Fire) { AutoPlay = true }.At(300, 0));
        return player.Wait(1.2);
    }

    /// <summary>The free games' win on its plate, and the counter padded with zeros, which no show of the machine puts up.</summary>
    [Scene("slot18/free-win-plate")]
    public static Player FreeWinPlate()
    {
        var player = At().UntilFreeSpin18(TwoWays with { Times = 4 }).UntilReels18(None);
        var root = player.Find<UIGame18Root>();
        // The total is turned into credits before it goes on the plate. The wait for None above
        // lets the free spin finish first.
        root.SetFreeGameTotalWin(root.Machine.CreditsOf(root.Machine.FreeGameTotalWin));
        player.Find<UIGame17ImageNumberText>("FreeSpinsGranted").ZeroPlaces = 3;
        return player.Wait(0.5);
    }

    /// <summary>Coins over the whole scene, which no show of the machine lets fly.</summary>
    [Scene("slot18/coin-fly")]
    public static Player CoinFly()
    {
        var player = At();
        player.Find<UIGame18Root>().PlayFullSceneCoinFly();
        return player.Wait(1.5);
    }

    /// <summary>
    /// Passes no setup, so a scene that needs a special player has to call AtMachine itself.
    /// </summary>
    static Player At(int machine = TembrillMoves.FreeMachine) => TembrillMoves.AtMachine(machine);
}
