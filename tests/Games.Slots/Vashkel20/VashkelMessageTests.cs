/*
 * Checks how a Vashkel machine treats the messages it gets and when it sends its own: the counter
 * check, the spin with its cost and summary, bet steps, leaves, and the series of automatic spins.
 * A request raises the client's counter by one, from the table's 10 to 11 after a first spin. An
 * answer that does not fit is dropped, the counter becomes -1 and a frame with cmd 51 asks for the
 * room. Tests count the frames already sent, act, then look at what came after, and they wait for
 * a whirl status where the order of events matters.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Vashkel20.VashkelFrames;

namespace Lantern.Games.Slots.Tests.Vashkel20;

public sealed class VashkelMessageTests
{
    /// <summary>
    /// This line closes each summary, so it is part of the exact text compared below.
    /// </summary>
    const string Dots = "......................................\n";

    static bool IsBeat(string frame) => frame.StartsWith("{\"cmd\":50", StringComparison.Ordinal);

    /// <summary>
    /// Tells a request for the room's state by its cmd of 51. The match is on the frame's start, so
    /// cmd has to be its first field.
    /// </summary>
    static bool IsRevert(string frame) => frame.StartsWith("{\"cmd\":51", StringComparison.Ordinal);

    /// <summary>
    /// With the counter at 10, bet answers numbered 10 and 12 pass and the counter takes their
    /// number, while 9 and 13 are dropped and the bet stays at 1. The series count, sub-command 15,
    /// is taken even at 99 and leaves the counter at 10.
    /// </summary>
    [Theory]
    [InlineData(10, """{"bet":20,"logicSeq":10}""", 10, "2")]
    [InlineData(10, """{"bet":20,"logicSeq":12}""", 12, "2")]
    [InlineData(10, """{"bet":20,"logicSeq":9}""", -1, "1")]
    [InlineData(10, """{"bet":20,"logicSeq":13}""", -1, "1")]
    [InlineData(15, """{"autoTimes":0,"logicSeq":99}""", 10, "1")]
    public void Bets_within_two_of_the_counter_pass_others_ask_for_the_room_and_the_series_count_is_not_checked(int subcmd, string record, int logicSeq, string bet)
    {
        using var player = AtVashkel();
        var (sent, beats) = (player.SentFrames.Count, player.SentFrames.Count(IsBeat));

        player.Receive(G20(subcmd, record)).Step(2);
        var at = player.Stage.RealTime;

        Assert.Equal((logicSeq, bet), (player.LogicSeq20(), player.TextOf("Bet")));
        Assert.Equal(logicSeq < 0 ? 1 : 0, player.SentFrames.Skip(sent).Count(IsRevert));
        if (logicSeq < 0)
        {
            // Beats are counted afresh here, so that the wait below ends on one sent after the
            // request for the room. It has to come about five seconds later.
            beats = player.SentFrames.Count(IsBeat);
            player.WaitUntil(() => player.SentFrames.Count(IsBeat) > beats, seconds: 6);
            Assert.InRange(player.Stage.RealTime - at, 4.4, 5.1);
        }
    }

    [Fact]
    public void A_balance_answer_shows_at_once_whatever_its_counter()
    {
        using var player = AtVashkel();

        // The credit comes from allPacketJetton, not from nowCoin, and the -5 neither changes the
        // counter nor brings a request for the room.
        player.Receive(G20(18, """{"nowCoin":0,"allPacketJetton":700,"logicSeq":-5}""")).Step();

        Assert.Equal(("700", 10), (player.TextOf("Credit"), player.LogicSeq20()));
        Assert.DoesNotContain(player.SentFrames, IsRevert);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    [InlineData(12, true)]
    [InlineData(13, true)]
    public void A_spin_answer_behind_the_counter_is_dropped(int logicSeq, bool handled)
    {
        using var player = AtVashkel();
        // The request raises the counter to 11, so an answer numbered 10, which would have fitted
        // before the click, is now behind.
        player.Click("PlainSpin").Step(2);
        Assert.Equal(11, player.LogicSeq20());

        player.Receive(G20(1, LoseWith($$"""{"logicSeq":{{logicSeq}}}"""))).Step(3);

        Assert.Equal((handled, !handled), (player.Vashkel.WhirlStatus == Scrolling, player.SentFrames.Any(IsRevert)));
    }

    [Fact]
    public void After_a_dropped_spin_answer_a_hold_answer_near_the_unknown_counter_passes_and_holds_nothing_at_rest()
    {
        using var player = AtVashkel().Click("PlainSpin").Step(2);
        player.Receive(G20(1, LoseWith("""{"logicSeq":10}"""))).Step(3);
        // The dropped answer has cost nothing: the credit is still 1,000 and not the 999 it
        // carried.
        Assert.Equal(("1,000", -1), (player.TextOf("Credit"), player.LogicSeq20()));
        var sent = player.SentFrames.Count;

        // The counter is -1 after the drop, so an answer numbered -1 is in step with it. No reel
        // is turning, so the hold has nothing to stop and must not start or end a spin.
        player.Receive(G20(19, """{"haveHoldReel":[0],"logicSeq":-1}""")).Step(3);

        Assert.Equal((-1, "1,000", false), (player.LogicSeq20(), player.TextOf("Credit"), player.Vashkel.IsWhirlingNow));
        Assert.DoesNotContain(player.SentFrames.Skip(sent), IsRevert);
    }

    /// <summary>
    /// The symbols come from the pay line and the odds from the win type: type 6 gives 25 although
    /// the line still reads three Reds. An iBet of 10 is told as 1 and a score of 2,000 as 20. With
    /// win type 0 there is no summary, even though the score is still 2,000.
    /// </summary>
    public static TheoryData<string, string> Summaries => new()
    {
        { Win, $"Periode : 880001 \nRed Red Red \nWinType: Red \nBet amount: 1 \nOdds : 20 \nWin total 20 \n{Dots}" },
        { WinWith("""{"winType":6}"""), $"Periode : 880001 \nRed Red Red \nWinType: Gold+Any \nBet amount: 1 \nOdds : 25 \nWin total 20 \n{Dots}" },
        { WinWith("""{"winType":0}"""), "" },
    };

    // The summary shows when the reels stop, not when the answer comes, so that it never tells the result before the reels do.
    [Theory]
    [MemberData(nameof(Summaries))]
    public void A_spin_takes_its_cost_at_the_answer_and_tells_its_win_when_the_reels_stop(string answer, string summary)
    {
        using var player = AtVashkel();
        var sent = player.Sent20().Count;

        player.Click("PlainSpin").Step(2);
        Assert.Equal([G20(1, """{"iBet":10,"bIsAuto":false}""")], player.SpinsSince(sent));
        player.Receive(G20(1, answer)).UntilWhirl(Scrolling).Wait(0.5);
        // The credit is 1,000 less the bet of 1. The answer's curJetton of 1,019 already holds the
        // win and would give the result away while the reels turn.
        Assert.Equal(("999", "0", "1"), (player.TextOf("Credit"), player.TextOf("Win"), player.TextOf("OtherBet")));
        Assert.Contains(player.Texts, text => text.Contains("880001", StringComparison.Ordinal));
        Assert.False(player.Sees("Summary") && player.TextOf("Summary").Length > 0);

        player.WaitUntil(() => player.Vashkel.WhirlStatus is Settlement or None).Step();

        Assert.Equal(summary.ReplaceLineEndings("|"), player.Sees("Summary") ? player.Find<Label>("Summary").ShownText.ReplaceLineEndings("|") : "");
        // A win is still missing from the credit when the summary appears; it is added later, at
        // the end of the win show.
        if (summary.Length > 0)
            Assert.Equal("999", player.TextOf("Credit"));
    }

    [Fact]
    public void The_summary_takes_the_odds_of_the_win_type_wherever_the_pay_table_lists_it()
    {
        // Type 3 stands first in this list. A lookup by position would take the third entry and
        // tell odds of 10 instead of 20.
        using var player = AtVashkel(TableOf("""{"gameOddsList":[{"type":3,"odds":20},{"type":1,"odds":5},{"type":2,"odds":10}]}"""));

        player.Click("PlainSpin").Step(2).Receive(G20(1, Win)).WaitUntil(() => player.Vashkel.WhirlStatus is Settlement or None).Step();

        Assert.Contains("Odds : 20 \n", player.Find<Label>("Summary").ShownText, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    [InlineData(3, false, false)]
    public void A_spin_the_chips_cannot_pay_is_not_asked_for_and_a_series_ends_without_a_word(long jetton, bool inSeries, bool warns)
    {
        // A bet of 1.5 credits at room type 2 costs 3 chips, so 2 chips are too few and 3 are just
        // enough.
        using var player = AtVashkel(TableOf("""{"roomType":2,"betCnt":15}"""), jetton: jetton);
        var sent = player.Sent20().Count;

        if (inSeries)
            player.Receive(G20(15, """{"autoTimes":5,"logicSeq":10}""")).Step(3);
        else
            player.Click("PlainSpin").Step(2);

        Assert.Equal(warns, player.Sees("Tip") && player.TextOf("Tip") == LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_TIPS_COIN_SHORTAGE));
        // Requests with sub-command 18 are left out of the comparison. A series that cannot pay
        // sends autoTimes 0 to end itself, while a press by hand sends nothing and shows the tip.
        Assert.Equal(
            jetton >= 3 ? [G20(1, """{"iBet":15,"bIsAuto":false}""")] : inSeries ? [G20(15, """{"autoTimes":0}""")] : [],
            player.Sent20().Skip(sent).Where(frame => !frame.Contains("\"subcmd\":18,", StringComparison.Ordinal)));
        // Ending the series is a request too, so it raises the counter just as a spin does.
        Assert.Equal(jetton >= 3 || inSeries ? 11 : 10, player.LogicSeq20());
        Assert.False(player.Vashkel.Auto.IsOn);
    }

    /// <summary>
    /// The table's bets are 10, 20 and 50, so up from 50 leads to 10 and down from 10 to 50. A bet
    /// of 30 is not in the list, and a step up from it goes to the first entry.
    /// </summary>
    [Theory]
    [InlineData(50, "Plus", 10)]
    [InlineData(50, "Minus", 20)]
    [InlineData(10, "Minus", 50)]
    [InlineData(30, "Plus", 10)]
    public void The_bet_steps_wrap_round_the_list_and_only_the_answer_changes_the_bet(int betCnt, string step, int bet)
    {
        using var player = AtVashkel(TableOf($$"""{"betCnt":{{betCnt}}}"""));
        var (sent, shown) = (player.Sent20().Count, player.TextOf("Bet"));

        player.Click(step).Step(2);

        Assert.Equal([G20(10, $$"""{"bet":{{bet}}}""")], player.Sent20().Skip(sent));
        // The request alone raises the counter but leaves the old bet in sight; the server's
        // answer is what changes it.
        Assert.Equal((shown, 11), (player.TextOf("Bet"), player.LogicSeq20()));
        player.Receive(G20(10, $$"""{"bet":{{bet}},"logicSeq":11}""")).Step();
        var credits = (bet / 10.0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal((credits, credits, false), (player.TextOf("Bet"), player.TextOf("OtherBet"), player.Sees("Bets")));
    }

    [Fact]
    public void No_bet_goes_out_while_the_reels_turn()
    {
        using var player = AtVashkel();
        player.Click("PlainSpin").Receive(G20(1, Lose)).UntilWhirl(Scrolling);
        var sent = player.Sent20().Count;

        if (player.CanClick("Plus"))
            player.Click("Plus");

        Assert.DoesNotContain(player.Sent20().Skip(sent), frame => frame.Contains("\"subcmd\":10,", StringComparison.Ordinal));
    }

    [Fact]
    public void A_leave_for_the_player_while_the_reels_rest_waits_for_the_end_of_the_next_spin()
    {
        using var player = AtVashkel();

        // With bMustOut false the player stays seated, but the leave is remembered and carried out
        // when the next spin ends.
        player.Receive(G20(8, $$"""{"result":true,"levelPlayerId":"{{player.Account.Id}}","jetton":990,"reason":"0","bMustOut":false}""")).Settle(1);
        Assert.True(player.IsAtTable);
        player.Click("PlainSpin").Receive(G20(1, Lose)).UntilWhirl(Scrolling);
        Assert.True(player.IsAtTable);
        player.UntilWhirl(None).Settle(1);

        Assert.False(player.IsAtTable);
    }

    [Fact]
    public void A_leave_that_puts_the_player_out_mid_spin_waits_for_the_spins_end()
    {
        using var player = AtVashkel();
        player.Click("PlainSpin").Receive(G20(1, Lose)).UntilWhirl(Scrolling);

        // Even a leave with bMustOut true does not break off turning reels, although it acts at
        // once on a machine at rest.
        player.Receive(G20(8, $$"""{"result":true,"levelPlayerId":"{{player.Account.Id}}","jetton":990,"reason":"0","bMustOut":true}""")).Step(3);
        Assert.True(player.IsAtTable);
        player.UntilWhirl(None).Settle(1);

        Assert.False(player.IsAtTable);
    }

    [Fact]
    public void The_balance_is_not_asked_for_while_the_reels_turn()
    {
        using var player = AtVashkel();
        player.Click("PlainSpin").Receive(G20(1, Lose)).UntilWhirl(Scrolling);
        var sent = player.Sent20().Count;

        player.Click("Refresh").Step(2);

        Assert.Empty(player.Sent20().Skip(sent));
    }

    // A spin that is awaited is never asked for twice, by the series or by a press: the room's state is asked for instead.
    [Fact]
    public void An_unanswered_automatic_spin_holds_back_the_series_and_the_room_is_asked_for()
    {
        using var player = AtVashkel();
        var sent = player.Sent20().Count;
        // The series count starts the first automatic spin by itself, and the test leaves that
        // spin unanswered.
        player.Receive(G20(15, """{"autoTimes":5,"logicSeq":10}""")).Step(3);
        Assert.Single(player.SpinsSince(sent));

        // This is long enough for the client to give up waiting and ask for the room once. The
        // plain spin stays locked, so a press cannot send a second request either.
        player.Wait(5.5);

        Assert.Single(player.SpinsSince(sent));
        Assert.False(player.CanClick("PlainSpin"));
        Assert.Single(player.SentFrames, IsRevert);
    }
}
