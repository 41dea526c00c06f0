/*
 * Plays slot 19 or 20 up to a chosen moment, one method serving both machines through the game id
 * in its scene attributes. At seats the player where unstacked spins lose, SpinVashkel stacks a
 * result and presses, and UntilWhirl waits for a status on the client before a last Wait picks the
 * instant. CatchUp alone skips At, because it has to enter the room in the middle of a spin.
 */
using Lantern.Practice.Games.Vashkel;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;

namespace Lantern.Scenes.Slots;

/// <summary>The moments that both three-reel machines have; each is a scene of either group.</summary>
public static class VashkelScenes
{
    [Scene("slot19/idle", "19")]
    [Scene("slot20/idle", "20")]
    public static Player Idle(string game) => At(game);

    [Scene("slot19/bet-menu", "19")]
    [Scene("slot20/bet-menu", "20")]
    public static Player BetMenu(string game) => At(game).Click("BetMenu").Settle().MayCover("Bets");

    [Scene("slot19/spinning", "19")]
    [Scene("slot20/spinning", "20")]
    public static Player Spinning(string game) => At(game).SpinVashkel(VashkelSpin.Loss).Wait(1.2);

    /// <summary>
    /// The hold is clicked half a second after the press, while the spin is under way. Reels count
    /// from 0.
    /// </summary>
    [Scene("slot19/held", "19")]
    [Scene("slot20/held", "20")]
    public static Player Held(string game) => At(game).SpinVashkel(VashkelSpin.Loss).Wait(0.5).Click("Hold0").Wait(1.2);

    [Scene("slot19/empty-cells", "19")]
    [Scene("slot20/empty-cells", "20")]
    public static Player EmptyCells(string game) => At(game).SpinVashkel(VashkelSpin.Blanks).UntilWhirl(None).Settle(0.5);

    [Scene("slot19/win", "19")]
    [Scene("slot20/win", "20")]
    public static Player Win(string game) => At(game).SpinVashkel(VashkelSpin.Reds).UntilWhirl(Settlement).Wait(1.6);

    /// <summary>
    /// The one scene here whose stacked result depends on the machine: Blues on slot 19, Golds on
    /// slot 20.
    /// </summary>
    [Scene("slot19/big-win", "19")]
    [Scene("slot20/big-win", "20")]
    public static Player BigWin(string game) =>
        At(game).SpinVashkel(game == "19" ? VashkelSpin.Blues : VashkelSpin.Golds).UntilWhirl(Settlement).Wait(2.2);

    /// <summary>
    /// Waits for None and not for Settlement as Win does, so it shows the table once the settlement
    /// is over.
    /// </summary>
    [Scene("slot19/won", "19")]
    [Scene("slot20/won", "20")]
    public static Player Won(string game) => At(game).SpinVashkel(VashkelSpin.Mixed).UntilWhirl(None).Wait(0.6);

    [Scene("slot19/auto-menu", "19")]
    [Scene("slot20/auto-menu", "20")]
    public static Player AutoMenu(string game) => At(game).Click("Auto").Settle();

    [Scene("slot19/auto", "19")]
    [Scene("slot20/auto", "20")]
    public static Player Auto(string game) => At(game).Click("Auto").Click("Auto10").Wait(2.4);

    /// <summary>
    /// The second click on Auto waits until the reels are back at None, so it never lands in a
    /// running spin.
    /// </summary>
    [Scene("slot19/auto-paused", "19")]
    [Scene("slot20/auto-paused", "20")]
    public static Player AutoPaused(string game) => Auto(game).Click("Auto").UntilWhirl(None).Click("Auto").Settle();

    [Scene("slot19/too-few-chips", "19")]
    [Scene("slot20/too-few-chips", "20")]
    public static Player TooFewChips(string game)
    {
        // Five chips do not cover a spin. The button is clicked directly, since no result needs
        // stacking for a spin that is not to start.
        var player = At(game, setup: new PlayerSetup { Chips = 5 });
        return player.Click("Spin").Wait(0.3);
    }

    [Scene("slot19/viewer", "19")]
    [Scene("slot20/viewer", "20")]
    public static Player Viewer(string game)
    {
        // The bot on this machine does the spinning; the player only looks on.
        var player = At(game, VashkelMoves.BotsMachine);
        return player.WaitUntil(() => player.Vashkel.WhirlStatus == Scrolling).Wait(1.5);
    }

    [Scene("slot19/catch-up", "19")]
    [Scene("slot20/catch-up", "20")]
    public static Player CatchUp(string game)
    {
        // Quiet is switched off through Prepare, as part of setting up the player.
        var player = Player.InLobby(new PlayerSetup { Prepare = player => player.Server.Steer.Quiet = false });
        var machine = player.Server.Games.OfType<VashkelGame>().Single(other => other.Id == game).Machine(VashkelMoves.BotsMachine);
        // The player is still in the lobby and has no client session to ask, so the server's
        // machine is watched. A change of Period marks a new spin, whatever the bot was doing
        // before.
        var period = machine.Period;
        player.WaitUntil(() => machine.Period != period, 30).Wait(2.5);
        // Entry comes 2.5 s after the new period began, so the client has to join a spin already
        // under way. AtMachine would enter at once and also make the bot's spins lose.
        return player.EnterRoom(game, machine.Id).Wait(0.8);
    }

    [Scene("slot19/leave-box", "19")]
    [Scene("slot20/leave-box", "20")]
    public static Player LeaveBox(string game) => At(game).Click("Leave").Settle();

    static Player At(string game, int machine = VashkelMoves.FreeMachine, PlayerSetup? setup = null) =>
        VashkelMoves.AtMachine(game, machine, setup);
}
