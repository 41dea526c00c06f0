/*
 * Plays slot 22 from the click to the end of a spin, of a counted series and of the free games,
 * and checks the frames sent, the labels and the timing. Most tests enter the machine, click Spin,
 * feed in an answer and wait for the machine's status to reach Settlement or None. Times are
 * differences of the stage's clock, with a small margin for whole steps. The free-games tests
 * share one trigger answer, and those that answer a free spin first wait until the machine has
 * asked for it.
 */
using Lantern.Games.Slots.Drevossa;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine22.Temple;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine22;

/// <summary>Slot 22 at Ana's machine: the spin and its cost, the status line, the massive win, a counted series and a watcher's stop.</summary>
public sealed class SpinAndStatusTests
{
    /// <summary>
    /// Hands the player back so that calls can be chained; the status has to come up within twelve
    /// seconds of stage time.
    /// </summary>
    static Player Until(Player player, EnWhirlStatus status) => player.WaitUntil(() => player.Find<UIGame22Root>().Machine.WhirlStatus == status, seconds: 12);

    /// <summary>What the status line says from now until the reels are idle, each change once.</summary>
    static List<string> Said(Player player)
    {
        // The first text is taken before any step, so the list is never empty when its last entry
        // is compared. A hidden status line counts as an empty text.
        List<string> said = [player.TextOf("Status")];
        while (player.Find<UIGame22Root>().Machine.WhirlStatus != None)
        {
            var text = player.Step().Sees("Status") ? player.TextOf("Status") : "";
            if (text != said[^1])
                said.Add(text);
        }

        return said;
    }

    [Fact]
    public void A_spin_asks_for_its_bet_in_hundredths_costs_the_bet_without_the_lines_and_tells_its_lines_in_the_details()
    {
        using var player = Enter().Click("Spin");
        // A bet of 12 is sent as 12 × 100 = 1200.
        Assert.Equal(["""{"cmd":11,"gameid":"22","subcmd":1,"body":{"privatedata":"{\"LineCount\":25,\"iBet\":1200,\"bIsAuto\":false}"}}"""], player.Sent22());
        Assert.Equal(31, player.LogicSeq22);

        player.Hear22(1, StartL10).Wait(0.3);
        // The cost is the bare bet of 12, which leaves 49,988; the 25 lines do not multiply it.
        Assert.Equal(("49,988", "12"), (player.TextOf("Credit"), player.TextOf("Bet")));
        // The total is the odds times the bet, 6170 × 12 = 74040. It is reckoned apart from the
        // win label, which shows 1,234 for the same answer.
        var details = $"Periode : 3002\nLine : 10\ncombination : LION\nBet amount : 12\nOdds : 6170\nWin total : 74040\n{new string('.', 38)}\n";
        Assert.Equal(details, player.TextOf("Summary").Replace("\u200B", "", StringComparison.Ordinal));
    }

    /// <summary>
    /// The cost is 0.5 × 100 = 50 chips, and a balance of exactly 50 still pays it. The iBet of 50
    /// is another reckoning that happens to agree: the bet in hundredths.
    /// </summary>
    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void At_room_type_100_half_a_credit_costs_50_chips(long jetton, bool isSent)
    {
        using var player = Enter(Merge(Table, """{"roomType":100,"betCnt":0.5,"betArry":[0.5,1.0]}"""), jetton: jetton);

        player.Click("Spin");

        Assert.Equal(isSent ? ["""{"cmd":11,"gameid":"22","subcmd":1,"body":{"privatedata":"{\"LineCount\":25,\"iBet\":50,\"bIsAuto\":false}"}}"""] : [], player.Sent22());
        // With one chip too few the click sends nothing and shows the coin shortage tip; a spin
        // that goes out must not show it.
        Assert.Equal(!isSent, player.Sees("Tip") && player.TextOf("Tip") == LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_TIPS_COIN_SHORTAGE));
    }

    [Fact]
    public void The_status_line_tells_the_bet_multiplier_then_each_lines_bare_win_then_asks_for_the_next_spin()
    {
        using var player = Enter();
        Assert.Equal("Game Over - Play Now", player.TextOf("Status"));

        player.Click("Spin").Hear22(1, StartL10).Step();
        var said = Said(player);

        // At a bet of 12 the multiplier is 12 / 12 = 1, so the line's win equals its pay. The
        // status line writes it without a separator.
        Assert.Equal(["Bet multiplier 1", "Line 10 wins 6170", "Game Over - Play Now"], said);
        Assert.Equal("1,234", player.Wait(0.3).TextOf("Win"));
    }

    /// <summary>
    /// The multiplier is the bet over twelve, here 6 / 12 = 0.5. The losing answer has no line to
    /// tell, so the call for the next spin follows directly.
    /// </summary>
    [Fact]
    public void A_bet_of_6_is_a_multiplier_of_one_half()
    {
        using var player = Enter(Merge(Table, """{"betCnt":6.0,"betArry":[6.0,12.0]}"""));

        player.Click("Spin").Hear22(1, Merge(StartLose, """{"iBet":6.0}""")).Step();

        Assert.Equal(["Bet multiplier 0.5", "Game Over - Play Now"], Said(player));
    }

    [Fact]
    public void Only_a_round_win_above_three_thousand_credits_holds_the_end_of_the_spin_two_seconds_for_the_massive_win()
    {
        // Measures from the landing of the reels to the idle status, with a new player for each
        // call so that the runs share nothing.
        double ShowOf(int winScore, long total)
        {
            using var player = Enter();
            player.Click("Spin").Hear22(1, Merge(StartL10, $$"""{"winPayLineInfo":[{"iLineNum":10,"WinSymbol":"LN","winScore":{{winScore}},"WildCnt":0,"SelectMultiplier":1}],"iTotalWinScore":{{total}}}"""));
            Until(player, Settlement);
            var landed = player.Stage.RealTime;
            Until(player, None);
            return player.Stage.RealTime - landed;
        }

        // Both spins show one line, so their common time cancels out and the difference is the
        // hold alone. A total of exactly 3000 gets no hold; 3001 does.
        Assert.InRange(ShowOf(15005, 3001) - ShowOf(15000, 3000), 1.95, 2.05);
    }

    const string Line10 = """{"iLineNum":10,"WinSymbol":"LN","winScore":6170,"WildCnt":0,"SelectMultiplier":1}""";

    /// <summary>
    /// The pauses are measured from the idle status: one line gives 3.5 seconds and three give 9.5,
    /// so each further line adds three, while a spin without lines waits one second.
    /// </summary>
    public static TheoryData<string, double> SeriesPauses => new()
    {
        { Line10, 3.5 },
        { $"{Line10},{Line10},{Line10}", 9.5 },
        { "", 1.0 },
    };

    [Theory]
    [MemberData(nameof(SeriesPauses))]
    public void A_counted_series_waits_three_seconds_a_winning_line_after_the_usual_second(string lines, double pause)
    {
        using var player = Enter();
        // The series message sets off the first spin without a click, and its request differs from
        // a clicked one in bIsAuto.
        player.Hear22(15, """{"autoTimes":5,"logicSeq":31}""").Step();
        Assert.Equal(["""{"cmd":11,"gameid":"22","subcmd":1,"body":{"privatedata":"{\"LineCount\":25,\"iBet\":1200,\"bIsAuto\":true}"}}"""], player.Sent22());

        player.Hear22(1, Merge(StartL10, $$"""{"autoTimes":4,"logicSeq":32,"winPayLineInfo":[{{lines}}]}"""));
        Until(player, None);
        var ended = player.Stage.RealTime;
        // The first request is already among the sent frames, so a second one marks the end of the
        // pause.
        player.WaitUntil(() => player.Sent22().Count > 1, seconds: 11);

        Assert.InRange(player.Stage.RealTime - ended, pause - 0.05, pause + 0.05);
        // The last win is still on show when the next spin is asked for.
        Assert.Equal("1,234", player.TextOf("Win"));
    }

    [Fact]
    public void A_watchers_tap_while_the_reels_turn_lands_them_on_its_own_screen_and_stops_nothing_of_the_players()
    {
        // A watcher sends no request of its own; the answer arrives and turns the reels.
        using var player = Enter(isViewer: true);
        player.Hear22(1, StartL10).Wait(0.5);
        var sent = player.SentFrames.Count;

        player.Click("Spin");
        Until(player, Settlement);

        // The count was taken just before the tap, so this covers the tap and the landing after
        // it.
        Assert.Empty(player.Sent22(sent));
        Assert.Equal(31, player.LogicSeq22);
    }

    /// <summary>
    /// Three FU symbols on reels 0, 2 and 4 win ten free games. The new balance is 51222, which is
    /// 49,988 after the bet plus the win of 1,234.
    /// </summary>
    static readonly string Trigger = Merge(StartL10, """{"bHaveSmallGame":true,"specReward":[{"symbol":"FU","freeCnt":10,"score":0,"multipleValue":[],"symbolPos":[{"Column":0,"reel":0},{"Column":1,"reel":2},{"Column":2,"reel":4}]}],"curJetton":51222}""");

    [Fact]
    public void The_spin_that_wins_free_games_shows_its_win_and_eight_seconds_later_the_chips_rise_and_the_first_free_spin_goes()
    {
        using var player = Enter().Click("Spin").Hear22(1, Trigger);
        Until(player, None);
        var t0 = player.Stage.RealTime;
        var sent = player.SentFrames.Count;
        // The win is shown at once, but the credit keeps the balance after the bet although the
        // answer already carried the higher one.
        Assert.Equal(("1,234", "49,988"), (player.Wait(0.3).TextOf("Win"), player.TextOf("Credit")));

        player.WaitUntil(() => player.Find<UIGame22Root>().Machine.IsInFreeGames, seconds: 10);
        Assert.InRange(player.Stage.RealTime - t0, 7.95, 8.1);
        // The machine enters the free games first and asks for the spin a moment later, so nothing
        // has been sent at this point.
        Assert.Empty(player.Sent22(sent));
        player.WaitUntil(() => player.Sent22(sent).Count > 0, seconds: 1);
        Assert.InRange(player.Stage.RealTime - t0, 7.95, 8.15);
        // A free spin goes out as subcmd 2 with zero lines and zero bet.
        Assert.Equal(["""{"cmd":11,"gameid":"22","subcmd":2,"body":{"privatedata":"{\"LineCount\":0,\"iBet\":0,\"bIsAuto\":false}"}}"""], player.Sent22(sent));
        Assert.Equal(("51,222", "0"), (player.Wait(0.3).TextOf("Credit"), player.TextOf("Win")));
        // The counter reads 1 of 10 as soon as the first spin is asked for, before an answer to it
        // has come.
        Assert.Equal(("1", "10"), (player.Find<UIGame17ImageNumberText>("FreeSpinsPlayed").text, player.Find<UIGame17ImageNumberText>("FreeSpinsGranted").text));
        Assert.False(player.Sees("BetMenu"));
    }

    /// <summary>
    /// A count of 0 in the trigger falls back to ten. The case of 8 shows that a count the trigger
    /// does tell is used, in the dialog and in the counter alike.
    /// </summary>
    [Theory]
    [InlineData("10", "10")]
    [InlineData("8", "8")]
    [InlineData("0", "10")]
    public void The_free_games_dialog_and_counter_tell_the_spins_the_trigger_won_and_ten_when_it_tells_none(string told, string won)
    {
        using var player = Enter().Click("Spin").Hear22(1, Trigger.Replace("\"freeCnt\":10", $"\"freeCnt\":{told}", StringComparison.Ordinal));
        player.WaitUntil(() => player.Sees("FreeDialog"), seconds: 12);
        Assert.Equal(won, player.Find<UIGame17ImageNumberText>("FreeCount").text);

        player.WaitUntil(() => player.Find<UIGame22Root>().Machine.IsInFreeGames, seconds: 20).Step();
        Assert.Equal(("1", won), (player.Find<UIGame17ImageNumberText>("FreeSpinsPlayed").text, player.Find<UIGame17ImageNumberText>("FreeSpinsGranted").text));
    }

    [Fact]
    public void After_the_last_free_spin_the_paid_game_returns_eight_seconds_later_with_the_servers_chips_and_the_free_games_total()
    {
        using var player = Enter().Click("Spin").Hear22(1, Trigger);
        // The answer to a free spin may be fed in once the machine has asked for it, so the test
        // waits for that request first.
        player.WaitUntil(() => player.Sent22().Any(frame => frame.Contains("\"subcmd\":2,", StringComparison.Ordinal)), seconds: 20).Wait(0.1);

        // The answer names spin 10 of 10, so this one spin ends the free games without the other
        // nine being played.
        player.Hear22(2, $$"""{"curUseFreeTimes":10,"curTotalFreeTimes":10,"PayLineNum":25,"iGameDisplayResult":0,"iLineBolck":{{GridL10}},"winPayLineInfo":[],"iTotalWinScore":2400,"bAddSmallGame":false,"logicSeq":33,"timestamp":1700000200,"curJetton":53622,"specReward":[]}""");
        Until(player, None);
        var t0 = player.Stage.RealTime;
        // The credit stays at the balance from before the free games until the paid game returns;
        // then 51,222 + 2,400 = 53,622 appears.
        Assert.Equal(("2,400", "51,222"), (player.Wait(0.3).TextOf("Win"), player.TextOf("Credit")));

        player.WaitUntil(() => !player.Find<UIGame22Root>().Machine.IsInFreeGames, seconds: 10);
        Assert.InRange(player.Stage.RealTime - t0, 7.95, 8.1);
        Assert.Equal(("53,622", "2,400", "Feature Completed"), (player.Wait(0.3).TextOf("Credit"), player.TextOf("Win"), player.TextOf("Status")));
        Assert.True(player.Sees("BetMenu"));
        // Two seconds after the return the first free request is still the single one, so the last
        // spin did not lead to another.
        Assert.Single(player.Wait(2).Sent22(), frame => frame.Contains("\"subcmd\":2,", StringComparison.Ordinal));
    }

    /// <summary>
    /// A single line goes round to itself: it is seen for 0.7 seconds, hidden for 0.3 and drawn
    /// again one second after it first appeared. Both checks count from that first drawing.
    /// </summary>
    [Fact]
    public void A_winning_line_goes_round_with_its_pay_written_with_separators_for_seven_tenths_of_each_second()
    {
        using var player = Enter().Click("Spin").Hear22(1, StartL10);
        Until(player, None);
        player.WaitUntil(() => player.Sees("LineValue"), seconds: 1);
        var drawn = player.Stage.RealTime;

        Assert.Equal("6,170", player.TextOf("LineValue"));
        player.WaitUntil(() => !player.Sees("LineValue"), seconds: 1);
        Assert.InRange(player.Stage.RealTime - drawn, 0.65, 0.75);
        player.WaitUntil(() => player.Sees("LineValue"), seconds: 1);
        Assert.InRange(player.Stage.RealTime - drawn, 0.95, 1.05);
    }

    /// <summary>
    /// Line number 0 names no line, so no value is drawn. The win still shows the answer's total,
    /// and the next click asks for a second spin, which proves that the machine is not stuck.
    /// </summary>
    [Fact]
    public void A_line_that_cannot_be_drawn_is_passed_over_and_play_goes_on()
    {
        using var player = Enter().Click("Spin").Hear22(1, Merge(StartL10, """{"winPayLineInfo":[{"iLineNum":0,"WinSymbol":"LN","winScore":100,"WildCnt":0,"SelectMultiplier":1}]}"""));
        Until(player, None).Wait(2);

        Assert.False(player.Sees("LineValue"));
        Assert.Equal("1,234", player.TextOf("Win"));
        player.Click("Spin");
        Assert.Equal(2, player.Sent22().Count(frame => frame.Contains("\"subcmd\":1,", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The numbers come from the answer's curUseFreeTimes and curTotalFreeTimes, here 2 and 10. The
    /// empty text at the end takes the place of the call for the next spin that closes a paid one.
    /// </summary>
    [Fact]
    public void In_the_free_games_the_status_line_counts_the_spin_while_it_turns_and_is_empty_at_its_end()
    {
        using var player = Enter().Click("Spin").Hear22(1, Trigger);
        player.WaitUntil(() => player.Sent22().Any(frame => frame.Contains("\"subcmd\":2,", StringComparison.Ordinal)), seconds: 20).Wait(0.1);

        player.Hear22(2, $$"""{"curUseFreeTimes":2,"curTotalFreeTimes":10,"PayLineNum":25,"iGameDisplayResult":0,"iLineBolck":{{GridL10}},"winPayLineInfo":[],"iTotalWinScore":0,"bAddSmallGame":false,"logicSeq":33,"timestamp":1700000040,"curJetton":50000,"specReward":[]}""").Step();

        Assert.Equal(["Free game 2 of 10", ""], Said(player));
    }
}
