/*
 * Checks which sounds the three-reel machines 19 and 20 play, and at what moment, by handing the
 * player written answer frames and noting the stage's time around each. Expected sounds are given
 * as offsets from a starting time, and AssertHeard compares them with what was heard from then on.
 * The stake's sound belongs to another game's table, so the way the player reached the machine
 * matters: ThroughTheHall has that table loaded, while plain AtVashkel does not.
 */
using Lantern.Games.Slots.Ostrevan;
using Lantern.Games.Slots.Vashkel;
using Lantern.Practice.Games.Vashkel;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Vashkel20.VashkelFrames;

namespace Lantern.Games.Slots.Tests.Vashkel20;

/// <summary>
/// What the three-reel machines sound around a spin, from written frames: the spin click, the stake taken with the credit change
/// of the slot machines' own table, the win joining the balance at the end, and an automatic series, which clicks nothing.
/// </summary>
public sealed class FeatureSoundTests
{
    /// <summary>The spin click and the win at the end, in each machine's table.</summary>
    static (Enum SpinClick, Enum BetWin, Enum Click, Enum BetChange) Own(string game) => game == "19"
        ? (enSound_Vashkel.VASHKEL_SPINCLICK, enSound_Vashkel.VASHKEL_WINCHANGE, enSound_Vashkel.VASHKEL_CLICK, enSound_Vashkel.VASHKEL_BETCHANGE)
        : (enSound_VashkelDeluxe.VASHKELDELUXE_CLICK_SPIN, enSound_VashkelDeluxe.VASHKELDELUXE_BET_WIN, enSound_VashkelDeluxe.VASHKELDELUXE_CLICK, enSound_VashkelDeluxe.VASHKELDELUXE_BET_CHANGE);

    /// <summary>
    /// Besides the expected sounds, hands over the clips to look at: four of the machine's own and
    /// two of the Ostrevan table. No test here expects the plain click, the bet change or
    /// OSTREVAN_CREDIT_WIN.
    /// </summary>
    static void AssertHeard(Player player, string game, double since, Heard[] expected, string label)
    {
        var own = Own(game);
        player.AssertHeard(since, [own.SpinClick, own.BetWin, own.Click, own.BetChange, enSound_Ostrevan.OSTREVAN_CREDIT_CHANGE, enSound_Ostrevan.OSTREVAN_CREDIT_WIN], expected, label);
    }

    /// <summary>A player who came to machine 20 (or 19) through the slot hall, where the first machine's sounds were loaded.</summary>
    static Player ThroughTheHall(string game)
    {
        // The hall must be opened before the room is entered, since that visit loads the Ostrevan
        // sounds from which the stake's sound comes.
        var player = Player.InLobby().OpenHall();
        var machine = player.Server.Games.OfType<VashkelGame>().Single(each => each.Id == game).Machine(VashkelMoves.FreeMachine);
        machine.Unstacked = VashkelSpin.Loss;
        player.EnterRoom(game, machine.Id).WaitUntil(() => !player.Sees("Tip"));
        return player.EnteredBy(game, 7, Table, 1000, watching: false, untilTipGoes: true);
    }

    [Theory]
    [InlineData("20", true)]
    [InlineData("20", false)]
    [InlineData("19", true)]
    [InlineData("19", false)]
    public void A_spin_clicks_at_the_press_sounds_the_credit_change_at_its_answer_and_the_win_as_it_joins_the_balance_at_the_end(string game, bool wins)
    {
        using var player = ThroughTheHall(game);
        var pressed = player.Stage.Time;
        // Two steps pass before the answer is handed over, so the press and the answer have
        // different times and the stake's sound can be tied to the answer.
        player.Click("PlainSpin").Step(2);
        var answered = player.Stage.Time;
        player.Receive(G20(1, wins ? Win : Lose, game)).UntilWhirl(None);
        var ended = player.Stage.Time;

        // Runs on for a second after the end, so that a sound coming late is also on record when
        // the lists are compared.
        player.Wait(1);

        var own = Own(game);
        AssertHeard(player, game, pressed, wins
            ? Heard.Of((own.SpinClick, 0), (enSound_Ostrevan.OSTREVAN_CREDIT_CHANGE, answered - pressed), (own.BetWin, ended - pressed))
            : Heard.Of((own.SpinClick, 0), (enSound_Ostrevan.OSTREVAN_CREDIT_CHANGE, answered - pressed)), $"{game}, {(wins ? "a win" : "no win")}");
    }

    [Theory]
    [InlineData("20")]
    [InlineData("19")]
    public void An_automatic_series_sounds_each_stake_and_each_win_without_a_spin_click(string game)
    {
        using var player = ThroughTheHall(game);
        var start = player.Stage.Time;
        var sent = player.Sent20(game).Count;
        // Sub-command 15 starts the series, and the first spin must go out with no press at all.
        // LogicSeq20 is read anew for each frame, because the sequence moves on as the player
        // sends requests.
        player.Receive(G20(15, $$"""{"autoTimes":3,"logicSeq":{{player.LogicSeq20()}}}""", game)).Step(2);
        Assert.Single(player.SpinsSince(sent, game));

        var first = player.Stage.Time;
        player.Receive(G20(1, WinWith($$"""{"autoTimes":2,"logicSeq":{{player.LogicSeq20()}}}"""), game)).UntilWhirl(None);
        var won = player.Stage.Time;
        // The next spin of the series is the player's own doing after the win, so the test waits
        // for its request before it writes the second answer.
        player.WaitUntil(() => player.SpinsSince(sent, game).Count == 2, seconds: 3);
        var second = player.Stage.Time;
        player.Receive(G20(1, LoseWith($$"""{"autoTimes":1,"logicSeq":{{player.LogicSeq20()}}}"""), game)).Step(2);

        AssertHeard(player, game, start, Heard.Of(
            (enSound_Ostrevan.OSTREVAN_CREDIT_CHANGE, first - start), (Own(game).BetWin, won - start), (enSound_Ostrevan.OSTREVAN_CREDIT_CHANGE, second - start)), $"{game}'s series");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_the_first_machines_sounds_the_stake_is_silent_and_the_win_still_sounds_also_for_a_watcher(bool watching)
    {
        using var player = AtVashkel(watching: watching);
        var pressed = player.Stage.Time;
        // A watcher presses nothing and only receives the answer, so the win is the one sound
        // expected; the player's list also has the spin click at offset 0. Neither list has a
        // stake sound.
        if (!watching)
            player.Click("PlainSpin").Step(2);
        player.Receive(G20(1, Win)).UntilWhirl(None);
        var ended = player.Stage.Time;

        var win = (enSound_VashkelDeluxe.VASHKELDELUXE_BET_WIN, ended - pressed);
        AssertHeard(player, "20", pressed, watching ? Heard.Of(win) : Heard.Of((enSound_VashkelDeluxe.VASHKELDELUXE_CLICK_SPIN, 0), win), watching ? "a watcher" : "the player");
    }
}
