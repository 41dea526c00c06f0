/*
 * Plays Slot 18's free games through a simulated player, feeding it the server's answers by hand
 * and checking what the screen shows and which frames go out. Triggered runs the winning paid spin
 * and stops at the end of its show, and the timed tests take that moment as second zero. From
 * there the scene turns at about 5 seconds and the first free spin is asked at about 6.5. An
 * answer has to come after the request it belongs to, because the tests also follow the client's
 * sequence number. The last two tests open a room in a given state instead.
 */
using System.Globalization;
using static Lantern.Games.Slots.Tests.Machine18.Ana;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>Slot 18's free games at Ana's machine: the way in, the free spins by the server's counts, the way out, and a room in them.</summary>
public sealed class FreeGameRoundTests
{
    const string FreeSpinFrame = """{"cmd":11,"gameid":"18","subcmd":2,"body":{"privatedata":"{\"iBet\":0,\"bIsAuto\":false}"}}""";

    /// <summary>
    /// Spin 11 of 12, so one is left. The 51000 chips differ from the 50,190 on show, which lets a
    /// test see that the balance is held back. The test merges its own counts, total and sequence
    /// over this for spin 12.
    /// </summary>
    static readonly string Eleventh = $$"""{"curUseFreeTimes":11,"curTotalFreeTimes":12,"bAddSmallGame":false,"iLineBolck":{{GridLose}},"winPayLineInfo":[],"iTotalWinScore":800,"logicSeq":12,"timestamp":1700000030,"iTimes":1,"curJetton":51000}""";

    static (string Played, string Granted) Counters(Player player) =>
        (player.Find<UIGame17ImageNumberText>("FreeSpinsPlayed").text, player.Find<UIGame17ImageNumberText>("FreeSpinsGranted").text);

    static bool IsFreeScene(Player player) => player.Sees("FreeLogo") && !player.Sees("MainLogo");

    /// <summary>Ana's spin that wins the free games, up to the end of its show.</summary>
    static Player Triggered()
    {
        // The show may take up to 12 seconds. The paid spin's request is already among the sent
        // records when this returns, so later checks either expect that one or count from a mark.
        var player = Enter().Click("Spin").Hear18(1, StartTrig);
        return player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 12);
    }

    [Fact]
    public void The_way_in_grows_its_square_past_full_size_lights_the_clams_from_half_a_second_and_fades_through_black_from_three_and_a_half()
    {
        using var player = Triggered();
        var t0 = player.Stage.RealTime;
        player.Step(2);
        var (square, mask) = (player.Find<Node>("TriggerSquare"), player.Find<Node>("TriggerMask"));
        (float Scale, bool Square, float Mask, int Lights) At(double seconds)
        {
            // Seconds count from t0, and the stage clock just runs forward, so the calls must come
            // in rising order of time.
            player.WaitUntil(() => player.Stage.RealTime - t0 >= seconds, seconds: 8);
            return (square.Scale.X, square.Visible, mask.Alpha, player.FindAll<BigLight>().Count);
        }

        Assert.True(At(0.25) is { Scale: > 1, Lights: 0 });
        Assert.Equal((1, true, 0, 3), At(0.55));
        Assert.Equal((1, true, 0, 3), At(3.45));
        // The square goes while the black hides it: at 4.97 the mask is almost opaque and the
        // square still there, and at 5.1 the mask is already clearing with the square and the
        // lights gone.
        Assert.True(At(4.97) is { Square: true, Mask: > 0.99f, Lights: 3 });
        Assert.True(At(5.1) is { Square: false, Mask: < 1, Lights: 0 });
        Assert.Equal(0, At(6.47).Mask, 0.01);
    }

    [Fact]
    public void The_way_in_greys_the_spin_lets_no_tap_through_turns_the_scene_at_five_seconds_and_asks_the_first_free_spin_at_six_and_a_half()
    {
        using var player = Triggered();
        var t0 = player.Stage.RealTime;
        double Since() => player.Stage.RealTime - t0;
        // Marks the frames sent so far, the paid spin's among them, so that the checks below see
        // just what the way in sends.
        var sent = player.SentFrames.Count;

        player.Step(2);
        Assert.True(player.Sees("TriggerSquare"));
        Assert.False(player.Find<TextButton>("PlainSpin").Enabled);
        Assert.Equal("49,990", player.TextOf("Credit"));
        // Since() is read again after the first tap, so the two taps fall at 1 and 4 seconds after
        // the show, whatever time the steps before them took.
        player.Wait(1 - Since()).Click("Spin").Wait(4 - Since()).Click("Spin");
        Assert.False(IsFreeScene(player));

        player.WaitUntil(() => IsFreeScene(player), seconds: 2);
        Assert.InRange(Since(), 4.99, 5.02);
        Assert.Equal(("1", "12"), Counters(player));
        // The 200 won joins the balance as the scene turns: 49,990 + 200 = 50,190, while the win
        // display goes back to 0.
        Assert.Equal(("50,190", "0"), (player.Wait(0.3).TextOf("Credit"), player.TextOf("Win")));

        player.WaitUntil(() => player.Sent18(sent).Count > 0, seconds: 3);
        Assert.InRange(Since(), 6.49, 6.52);
        // One frame in the whole list also proves that the two taps asked for no paid spin.
        Assert.Equal([FreeSpinFrame], player.Sent18(sent));
        Assert.Equal(12, player.LogicSeq);
    }

    [Fact]
    public void In_the_free_games_the_bet_menus_button_is_hidden_and_a_bet_step_sends_nothing()
    {
        // 5.5 seconds lies between the turn of the scene at 5 and the first free spin's request at
        // 6.5.
        using var player = Triggered().Wait(5.5);
        Assert.True(IsFreeScene(player));
        var sent = player.SentFrames.Count;

        Assert.False(player.Sees("BetMenu") || player.Sees("Bets"));
        player.Machine.SendBetAdd(1);
        player.Machine.SendBetAdd(-1);
        player.Machine.SendBetChange(200);

        // Looks for bet frames alone, so a free spin's request would not fail the test. The comma
        // after 10 keeps longer numbers that begin with 10 from matching.
        Assert.DoesNotContain(player.Sent18(sent), frame => frame.Contains("\"subcmd\":10,", StringComparison.Ordinal));
    }

    [Fact]
    public void The_free_spins_follow_the_servers_count_and_after_the_last_the_big_win_then_the_paid_game_with_the_servers_balance()
    {
        using var player = Triggered();
        player.WaitUntil(() => player.SentRecords(2).Count > 0, seconds: 8).Wait(0.1);

        player.Hear18(2, Eleventh).Step();
        // The answer's own counts are shown, though this is the first free spin the client asked
        // for: 12 - 11 leaves 1.
        Assert.Equal((("11", "12"), 1), (Counters(player), player.Machine.FreeSpinsLeft));
        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 8);
        var t1 = player.Stage.RealTime;
        Assert.Equal("800", player.Wait(0.3).TextOf("Win"));
        player.WaitUntil(() => player.SentRecords(2).Count > 1, seconds: 2);
        Assert.InRange(player.Stage.RealTime - t1, 0.95, 1.1);
        Assert.Equal(13, player.LogicSeq);

        player.Hear18(2, Merge(Eleventh, """{"curUseFreeTimes":12,"iTotalWinScore":900,"logicSeq":13,"timestamp":1700000040,"curJetton":51100}""")).Step();
        Assert.Equal(("12", "12"), Counters(player));
        // Gathers the balance frame by frame through the last spin and the big win, so that even a
        // short early rise to 51,100 would be caught below.
        List<string> credits = [];
        while (player.Machine.IsWhirlingNow)
            credits.Add(player.Step().TextOf("Credit"));
        var t2 = player.Stage.RealTime;
        Assert.Equal("900", player.Wait(0.3).TextOf("Win"));
        Assert.True(player.Sees("MassiveWin"));
        // Two seconds after the spin ends the amount is still counting up, and by 4.2 seconds it
        // has reached 900.
        Assert.InRange(long.Parse(player.Wait(1.7).Find<UIGame17ImageNumberText>("MassiveAmount").text, CultureInfo.InvariantCulture), 1, 899);
        Assert.Equal("900", player.Wait(2.2).Find<UIGame17ImageNumberText>("MassiveAmount").text);

        while (player.Machine.IsInFreeGames)
            credits.Add(player.Step().TextOf("Credit"));
        Assert.InRange(player.Stage.RealTime - t2, 9.45, 9.6);
        Assert.All(credits, credit => Assert.Equal("50,190", credit));
        Assert.Equal("900", player.TextOf("Win"));
        Assert.Equal("51,100", player.Wait(0.3).TextOf("Credit"));
        Assert.True(player.Sees("BetMenu") && player.Find<TextButton>("PlainSpin").Enabled);
        // Three more seconds without a third request show that the series ended with spin 12 of
        // 12.
        Assert.Equal(2, player.Wait(3).SentRecords(2).Count);
        Assert.Single(player.SentRecords(1));
    }

    [Fact]
    public void A_room_in_the_free_games_counts_from_its_scene_asks_the_next_free_spin_at_once_and_refuses_to_leave()
    {
        using var player = Enter(Merge(Table, """{"gameStatus":3,"playerState":4,"sceneInfo":"{\"totalWin\":400,\"curFreeTimes\":3,\"TotalFreeTimes\":12}","lastSubMessage":""}"""), tipGone: false);
        player.Step(2);

        Assert.True(IsFreeScene(player));
        Assert.False(player.Sees("BetMenu"));
        Assert.Equal(("3", "12"), Counters(player));
        // No way in is played for a room opened in its free games: the request is out after two
        // frames, not after 6.5 seconds.
        Assert.Equal([FreeSpinFrame], player.Sent18());
        Assert.Equal(9, player.Machine.FreeSpinsLeft);

        // The room's opening tip uses the same node as the refusal, so it has to be gone before
        // the tap, or its text could be read instead.
        player.WaitUntil(() => !player.Sees("Tip"), seconds: 3).Click("Leave");
        Assert.Equal(LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_FREEGAME_LEAVE_LIMIT), player.TextOf("Tip"));
        Assert.False(player.Sees<UIMessageBoxPage>());
        Assert.Empty(player.SentUnder(32));
        Assert.Empty(player.SentRecords(1));
    }

    [Fact]
    public void A_player_gone_off_line_empties_the_panel_and_the_room_keeps_its_paid_game()
    {
        // Status 2 keeps the paid scene even though the player is off line: the player's state
        // empties the panel, and the game's status picks the scene.
        using var player = Enter(Merge(Table, """{"gameStatus":2,"playerState":7}"""));

        Assert.False(player.Sees("Credit") || player.Sees("PlayerName"));
        Assert.True(player.Sees("MainLogo") && !player.Sees("FreeLogo"));
        Assert.False(player.Machine.IsInFreeGames);
    }
}
