/*
 * Follows spins at the table from the click to the end of the show: when the cost and the win
 * reach the balance, what the summary says, how a series goes on and when the pools are polled. A
 * test seats the player with AtTable, clicks, feeds a written answer through S17 and SpinWith, and
 * then moves the stage with UntilReels to the status it wants to look at. The order matters,
 * because the balance shown during the reels differs from the one after them. Expected texts have
 * their line ends turned into bars on both sides, so the platform's line ending can't decide a
 * result.
 */
using System.Globalization;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;

namespace Lantern.Games.Slots.Tests.Machine17;

/// <summary>
/// Amounts come in different units. On the default table 100 chips make one credit, on a table of
/// room type 1 a chip is a credit, and iBet counts tenths of a credit a line.
/// </summary>
public sealed class SpinCycleTests
{
    /// <summary>
    /// The rule that closes each line's entry in the summary, the last one included.
    /// </summary>
    const string Dots = "......................................\n";

    [Fact]
    public void A_winning_spin_takes_its_cost_at_the_answer_and_shows_the_servers_chips_after_its_show()
    {
        using var player = AtTable();
        var spin = SpinWith("""{"winPayLineInfo":[{"iLineNum":1,"WinSymbol":"A","winScore":10,"WildCnt":0,"SelectMultiplier":1},{"iLineNum":7,"WinSymbol":"K","winScore":5,"WildCnt":0,"SelectMultiplier":1}],"iTotalWinScore":1500,"curJetton":498500,"periode":990002}""");

        player.Click("Spin").Receive(S17(1, spin)).UntilReels(Scrolling).Wait(0.5);
        // The cost is 30 lines at 1, so 5,000 falls to 4,970. The answer already carries 498500
        // chips, but they must not show while the reels run, nor may the win.
        Assert.Equal(("4,970", "0", "30", "P:990002", false), (player.TextOf("Credit"), player.TextOf("Win"), player.TextOf("OtherBet"), player.TextOf("RoundId"), player.Sees("Gamble")));
        player.UntilReels(Settlement);
        Assert.Equal(
            $"Periode : 990002\nLine : 1\ncombination : A\nBet amount : 1\nOdds : 10\nWin total : 10\n{Dots}Periode : 990002\nLine : 7\ncombination : K\nBet amount : 1\nOdds : 5\nWin total : 5\n{Dots}".ReplaceLineEndings("|"),
            player.Find<Label>("Summary").ShownText.ReplaceLineEndings("|"));
        Assert.Equal("4,970", player.TextOf("Credit"));

        player.UntilReels(None).Wait(0.5);
        // The 1500 chips won show as 15, and the server's 498500 chips as 4,985, which equals
        // 4,970 + 15.
        Assert.Equal(("15", "4,985", true), (player.TextOf("Win"), player.TextOf("Credit"), player.Sees("Gamble")));
    }

    [Theory]
    [InlineData(0, "4,970")]
    [InlineData(1500, "4,900")]
    public void At_the_end_of_a_spin_only_a_win_brings_the_servers_chips_to_the_balance(long win, string credit)
    {
        using var player = AtTable();
        var lines = win > 0 ? """[{"iLineNum":1,"WinSymbol":"A","winScore":15,"WildCnt":0,"SelectMultiplier":1}]""" : "[]";
        var spin = SpinWith($$"""{"winPayLineInfo":{{lines}},"iTotalWinScore":{{win}},"curJetton":490000}""");

        player.Click("Spin").Receive(S17(1, spin)).UntilReels(None).Wait(0.5);

        Assert.Equal(credit, player.TextOf("Credit"));
    }

    public static TheoryData<string, string> Summaries => new()
    {
        {
            """{"iBet":5,"periode":77,"winPayLineInfo":[{"iLineNum":24,"WinSymbol":"PH","winScore":50,"WildCnt":1,"SelectMultiplier":3},{"iLineNum":3,"WinSymbol":"9","winScore":5,"WildCnt":0,"SelectMultiplier":1}],"iTotalWinScore":80,"curJetton":10065}""",
            $"Periode : 77\nLine : 24\ncombination : PH\nBet amount : 0.5\nOdds : 150\nWin total : 75\n{Dots}Periode : 77\nLine : 3\ncombination : 9\nBet amount : 0.5\nOdds : 5\nWin total : 2.5\n{Dots}"
        },
        { """{"iBet":5,"winPayLineInfo":[],"curJetton":9985}""", "" },
    };

    [Theory]
    [MemberData(nameof(Summaries))]
    public void The_summary_tells_each_line_with_the_bet_in_its_shortest_form(string spin, string summary)
    {
        using var player = AtTable(TableWith("""{"roomType":1,"betCnt":5}"""), jetton: 10_000);

        player.Click("Spin").Receive(S17(1, SpinWith(spin))).UntilReels(Scrolling).Wait(0.5);
        Assert.Equal("9,985", player.TextOf("Credit"));
        player.UntilReels(None);

        // An empty summary leaves its pane unseen.
        Assert.Equal(summary.ReplaceLineEndings("|"), player.Sees("Summary") ? player.Find<Label>("Summary").ShownText.ReplaceLineEndings("|") : "");
    }

    [Fact]
    public void The_summary_writes_its_amounts_as_counted_in_single_precision_to_seven_figures()
    {
        using var player = AtTable(TableWith("""{"roomType":1,"betCnt":1}"""), jetton: 10_000);
        // Only the win is rounded to seven figures; the odds stay in full. 100000000 * 0.1 needs
        // eight digits and turns to 1E+07, while 12345678 * 0.1 = 1234567.8 rounds to 1234568.
        var spin = SpinWith("""{"iBet":1,"periode":78,"winPayLineInfo":[{"iLineNum":2,"WinSymbol":"A","winScore":100000000,"WildCnt":0,"SelectMultiplier":1},{"iLineNum":5,"WinSymbol":"K","winScore":12345678,"WildCnt":0,"SelectMultiplier":1}],"iTotalWinScore":0,"curJetton":9997}""");

        player.Click("Spin").Receive(S17(1, spin)).UntilReels(Settlement);

        Assert.Equal(
            $"Periode : 78\nLine : 2\ncombination : A\nBet amount : 0.1\nOdds : 100000000\nWin total : 1E+07\n{Dots}Periode : 78\nLine : 5\ncombination : K\nBet amount : 0.1\nOdds : 12345678\nWin total : 1234568\n{Dots}".ReplaceLineEndings("|"),
            player.Find<Label>("Summary").ShownText.ReplaceLineEndings("|"));
    }

    [Fact]
    public void A_win_beyond_sixteen_million_credits_counts_in_single_precision_and_ends_on_itself()
    {
        using var player = AtTable(TableWith("""{"roomType":1,"betCnt":10}"""), jetton: 10_000);
        var spin = SpinWith("""{"iBet":10,"winPayLineInfo":[{"iLineNum":1,"WinSymbol":"A","winScore":20000001,"WildCnt":0,"SelectMultiplier":1}],"iTotalWinScore":20000001,"curJetton":20009971}""");
        player.Click("Spin").Receive(S17(1, spin)).UntilReels(None);

        // Reads the win after each of 20 steps, so the list holds the count on its way up as well
        // as its end.
        var shown = Enumerable.Range(0, 20).Select(_ => long.Parse(player.Step().TextOf("Win").Replace(",", ""), CultureInfo.InvariantCulture)).ToList();

        // Above 2^24 a single-precision number holds only the even amounts.
        Assert.All(shown.Where(amount => amount is > 16_777_216 and < 20_000_001), amount => Assert.Equal(0, amount % 2));
        // Without an amount caught on the way, the check for even amounts would pass on an empty
        // list.
        Assert.Contains(shown, amount => amount is > 16_777_216 and < 20_000_000);
        // The odd 20,000,001 has no single-precision form, so the last text must come from the
        // whole number and not from the running count.
        Assert.Equal(20_000_001, shown[^1]);
    }

    [Fact]
    public void The_server_counts_the_series_and_its_zero_ends_it()
    {
        using var player = AtTable();
        player.Click("Auto").Click("Auto50");
        player.Receive(S17(15, """{"autoTimes":50,"logicSeq":11}""")).Step(2);
        // Taken after the series has begun, so only a request made after the next answer can end
        // the wait below.
        var sent = player.Sent17().Count;

        player.Receive(S17(1, SpinWith("""{"logicSeq":12,"autoTimes":49}"""))).UntilReels(None);
        var end = player.Stage.RealTime;
        player.WaitUntil(() => player.Sent17().Skip(sent).Any(frame => frame.Contains("\"subcmd\":1,", StringComparison.Ordinal)), seconds: 2);

        Assert.InRange(player.Stage.RealTime - end, 0.9, 1.2);
        Assert.Equal(C17(1, """{"LineCount":30,"iBet":10,"bIsAuto":true}"""), player.Sent17()[^1]);
        // The answer set the counter to 12 and the request for the next spin counts one on.
        Assert.Equal(13, player.LogicSeq());

        sent = player.Sent17().Count;
        // Three seconds is well beyond the pause of about one second measured above, so a further
        // spin would have been sent by then.
        player.Receive(S17(1, SpinWith("""{"logicSeq":13,"autoTimes":0}"""))).UntilReels(None).Wait(3);
        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => frame.Contains("\"subcmd\":1,", StringComparison.Ordinal));
    }

    [Fact]
    public void The_pools_are_asked_for_every_two_seconds_until_an_answer_and_ten_seconds_after_it()
    {
        using var player = AtTable(untilTipGoes: false);
        var (start, sent) = (player.Stage.Time, player.Sent17().Count);
        var times = new List<double>();
        // Waits for the request with that number since the start and notes its time. It counts
        // frames of any kind, which holds only because the check further down proves them to be
        // polls of the pools.
        void Until(int count)
        {
            player.WaitUntil(() => player.Sent17().Count >= sent + count, seconds: 30);
            times.Add(player.Stage.Time - start);
        }

        Until(1);
        Until(2);
        Until(3);
        // Waits only for what is left until 14.5, so the answer comes between two polls. The next
        // one is due at 14.5 + 10 = 24.5, not at 16.
        player.Wait(14.5 - (player.Stage.Time - start))
            .Receive(S17(3, """{"GrandScore":5100000,"MajorScore":1000500,"MinorScore":50010,"MiniScore":10001,"logicSeq":13}""")).Step();
        Assert.Equal(13, player.LogicSeq());
        Assert.Equal([5_100_000, 1_000_500, 50_010, 10_001], player.Pools());
        Until(4);

        Assert.All(player.Sent17().Skip(sent), frame => Assert.Equal(C17(3, """{"autoTimes":0}"""), frame));
        // Times are rounded to half a second, so a poll that goes a frame late still counts: 12.03
        // becomes 12.
        Assert.Equal([10, 12, 14, 24.5], times.Select(time => Math.Round(time * 2) / 2));
    }
}
