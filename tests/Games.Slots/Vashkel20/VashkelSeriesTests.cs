/*
 * Follows slot 20 through a paused series of automatic spins, the filling of empty cells and the
 * entry to a machine whose player is away. The series tests start the series with a server message
 * of subcommand 15, answer its first spin by hand and then work the auto button, counting the spin
 * requests sent since the test began.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Vashkel20.VashkelFrames;

namespace Lantern.Games.Slots.Tests.Vashkel20;

public sealed class VashkelSeriesTests
{
    /// <summary>
    /// The first click on Auto pauses and the second opens the menu. Five seconds without a second
    /// spin prove the pause, since a running series would have sent one after about a second.
    /// </summary>
    [Fact]
    public void The_auto_button_pauses_a_series_opens_its_menu_and_the_menu_resumes_it_a_second_later()
    {
        using var player = AtVashkel();
        var sent = player.Sent20().Count;
        player.Receive(G20(15, """{"autoTimes":5,"logicSeq":10}""")).Step(3);
        player.Receive(G20(1, LoseWith("""{"autoTimes":4}"""))).UntilWhirl(Scrolling).UntilWhirl(None);

        player.Click("Auto").Wait(5);
        Assert.Single(player.SpinsSince(sent));
        Assert.True(player.Vashkel.Auto.IsPaused);
        player.Click("Auto").Settle(0.5);
        Assert.True(player.Sees("AutoStart") && player.Sees("AutoStop"));
        player.Click("AutoStart");
        var resumed = player.Stage.RealTime;
        player.WaitUntil(() => player.SpinsSince(sent).Count == 2, seconds: 2);

        Assert.Equal(1, player.Stage.RealTime - resumed, 0.15);
        Assert.Equal(G20(1, """{"iBet":10,"bIsAuto":true}"""), player.SpinsSince(sent)[^1]);
    }

    /// <summary>
    /// No answer to the stop request is fed in, so the series goes off on the client's own account,
    /// and three more seconds bring no spin.
    /// </summary>
    [Fact]
    public void The_menu_can_stop_a_paused_series()
    {
        using var player = AtVashkel();
        var sent = player.Sent20().Count;
        player.Receive(G20(15, """{"autoTimes":5,"logicSeq":10}""")).Step(3);
        player.Receive(G20(1, LoseWith("""{"autoTimes":4}"""))).UntilWhirl(Scrolling).UntilWhirl(None);

        player.Click("Auto").Click("Auto").Settle(0.5).Click("AutoStop").Step(2);

        Assert.Equal(G20(15, """{"autoTimes":0}"""), player.Sent20()[^1]);
        Assert.False(player.Vashkel.Auto.IsOn);
        player.Wait(3);
        Assert.Single(player.SpinsSince(sent));
    }

    /// <summary>
    /// The answer lists rows, while Shown is indexed by reel and then row. Row 0 is 0,3,0, so reels
    /// 0 and 2 get a symbol from 1 to 3 there; the same zeros in row 1, the pay row, must stay,
    /// because a filled cell there would show a result the server did not send.
    /// </summary>
    [Fact]
    public void Empty_cells_off_the_pay_row_are_filled_and_those_on_it_stay_empty()
    {
        using var player = AtVashkel();

        player.Click("PlainSpin").Receive(G20(1, LoseWith("""{"iLineBolck":[{"Symbol":[0,3,0]},{"Symbol":[0,3,0]},{"Symbol":[2,2,2]}]}"""))).Step(2);

        var shown = player.Vashkel.Shown;
        Assert.All([shown[0][0], shown[2][0]], symbol => Assert.InRange(symbol, 1, 3));
        Assert.Equal((0, 3, 0), (shown[0][1], shown[1][1], shown[2][1]));
        Assert.Equal([2, 2, 2], shown.Select(reel => reel[2]));
    }

    [Fact]
    public void A_machine_entered_while_its_player_is_away_shows_no_player()
    {
        using var player = AtVashkel(TableOf("""{"playerState":4}"""), untilTipGoes: false);

        // Neither text may be visible: the assertion fails if just one of the two is.
        Assert.False(player.Sees("PlayerName") || player.Sees("Credit"));
    }
}
