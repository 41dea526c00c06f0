/*
 * Plays slot 17 with hand-written server frames and checks the exact frames it sends back, its
 * texts and its timing. `Merge` lays a test's changes over a base record such as `T17` or `Win`;
 * `S17` builds a frame from the server and `C17` the one expected from the player. Since a spin
 * proceeds only when a test hands over its answer, the state between request and answer can be
 * checked too. The sums in the answers fit together: 50,000 chips less a stake of 30 plus a win of
 * 500 make 50,470.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.MachineThree;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine17;

/// <summary>Slot 17 at machine 3: credits of the room type, the chip check, the bet steps, the total win, the quick stop and a line's pay.</summary>
public sealed class ChipsAndControlTests
{
    /// <summary>
    /// Credits are chips divided by the room type, with the remainder dropped: 15,999,999 / 1000
    /// shows 15,999 and is not rounded up to 16,000.
    /// </summary>
    [Theory]
    [InlineData(1000, 15_000_000, "15,000")]
    [InlineData(1, 15_000_000, "15,000,000")]
    [InlineData(1000, 15_999_999, "15,999")]
    public void The_balance_shows_in_credits_cut_toward_zero(int roomType, long jetton, string shown)
    {
        using var player = AtTable(Merge(T17, $$"""{"roomType":{{roomType}}}"""), jetton: jetton);

        Assert.Equal(shown, player.TextOf("Credit"));
    }

    /// <summary>
    /// A bet of 5 is half a credit, so 0.5 × 30 lines × 1000 chips = 15,000. The first case is a
    /// single chip short.
    /// </summary>
    [Theory]
    [InlineData(14_999, false)]
    [InlineData(15_000, true)]
    public void At_room_type_1000_half_a_credit_on_30_lines_costs_15000_chips(long jetton, bool isSent)
    {
        using var player = AtTable(Merge(T17, """{"roomType":1000,"betCnt":5}"""), jetton: jetton);
        var (sent, credit) = (player.Sent17().Count, player.TextOf("Credit"));

        player.Click("Spin");

        // The comma after the 1 matters: without it, subcommands such as 10, 15 and 19 would match
        // as well.
        var spins = player.Sent17().Skip(sent).Where(frame => frame.Contains("\"subcmd\":1,", StringComparison.Ordinal)).ToList();
        Assert.Equal(isSent ? [C17(1, """{"LineCount":30,"iBet":5,"bIsAuto":false}""")] : [], spins);
        Assert.Equal(!isSent, player.Sees("Tip") && player.TextOf("Tip") == LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_TIPS_COIN_SHORTAGE));
        // The credit stays as it was in both cases, so a sent spin takes nothing off the display
        // before its answer. The plain spin button is disabled only when the request went out.
        Assert.Equal((credit, isSent), (player.TextOf("Credit"), !player.Find<TextButton>("PlainSpin").Enabled));
    }

    /// <summary>
    /// The list runs from 5 to 50. Stepping below 5 asks for 50 and above 50 for 5, while 7, which
    /// is not in it, leads to 5 in either direction.
    /// </summary>
    public static TheoryData<int, string, int> Steps => new()
    {
        { 5, "Minus", 50 },
        { 50, "Plus", 5 },
        { 7, "Plus", 5 },
        { 7, "Minus", 5 },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_bet_steps_round_the_ends_of_the_list_and_from_a_bet_not_in_it_to_the_first(int bet, string button, int asked)
    {
        using var player = At(Merge(T17, $$"""{"betCnt":{{bet}}}"""));
        var (sent, shown) = (player.Sent17().Count, player.TextOf("Bet"));

        player.Click(button);

        Assert.Equal([C17(10, $$"""{"bet":{{asked}}}""")], player.Sent17().Skip(sent).Where(frame => frame.Contains("\"subcmd\":10,", StringComparison.Ordinal)));
        // No answer is given here, so the shown bet must stay: a press only asks, and does not
        // change the bet by itself.
        Assert.Equal((21, shown), (player.LogicSeq(), player.TextOf("Bet")));
    }

    [Fact]
    public void In_the_main_game_each_spins_win_counts_from_nothing()
    {
        using var player = At();
        player.Click("Spin").Receive(S17(1, Merge(Win, """{"iTotalWinScore":500,"curJetton":50470}"""))).UntilReels(None).Settle(0.5);
        Assert.Equal("500", player.TextOf("Win"));

        player.Click("Spin").Receive(S17(1, Merge(Win, """{"logicSeq":23,"iTotalWinScore":80,"curJetton":50520,"periode":9003}""")));
        // The old 500 must be gone one step after the new answer. Counting on from it would give
        // values above 80, which the range check below would catch.
        Assert.Equal("0", player.Step().TextOf("Win"));
        player.UntilReels(None);
        List<string> counted = [];
        for (var step = 0; step < 20; step++)
            counted.Add(player.Step().TextOf("Win"));

        Assert.All(counted, shown => Assert.InRange(int.Parse(shown, System.Globalization.CultureInfo.InvariantCulture), 0, 80));
        Assert.Equal("80", counted[^1]);
    }

    [Fact]
    public void A_tap_on_the_turning_reels_rests_them_within_two_seconds_tells_the_server_and_shows_the_win_once()
    {
        using var player = At().Click("Spin").Receive(S17(1, Win)).UntilReels(Scrolling).Wait(0.5);
        var (sent, tapped) = (player.Sent17().Count, player.Stage.RealTime);

        player.Click("Spin").UntilReels(Settlement);

        Assert.InRange(player.Stage.RealTime - tapped, 0, 2.1);
        // The stop is told by one frame of subcommand 19. Frames of subcommand 3 are left out of
        // the comparison, since they are not what this test is about.
        Assert.Equal([C17(19, """{"autoTimes":0}""")], player.Sent17().Skip(sent).Where(frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal)));
        player.UntilReels(None).Settle(0.5);
        Assert.Equal("150", player.TextOf("Win"));
    }

    /// <summary>
    /// The second amount is 2^24 + 1, the first whole number that a single-precision float cannot
    /// hold; counted in floats it would end at 16,777,216.
    /// </summary>
    [Theory]
    [InlineData(12345, "12,345")]
    [InlineData(16_777_217, "16,777,217")]
    public void A_lines_pay_on_the_reels_is_counted_to_its_exact_amount_written_with_separators(long pay, string shown)
    {
        using var player = At();

        player.Click("Spin").Receive(S17(1, Merge(Win, $$"""{"iLineBolck":[{"row":0,"Symbol":["A","A","A","J","10"]},{"row":1,"Symbol":["A","A","A","10","K"]},{"row":2,"Symbol":["A","A","A","K","Q"]}],"winPayLineInfo":[{"iLineNum":3,"WinSymbol":"A","winScore":{{pay}},"WildCnt":0,"SelectMultiplier":1}],"iTotalWinScore":370350,"curJetton":420320}""")));
        player.UntilReels(None).WaitUntil(() => player.Sees("LineValue"), seconds: 3).Wait(0.3);

        Assert.Equal(shown, player.TextOf("LineValue"));
    }

    [Fact]
    public void A_series_starts_with_the_servers_answer_pauses_on_the_auto_button_and_goes_on_a_second_after_auto_start()
    {
        using var player = At().Click("Auto");
        var sent = player.Sent17().Count;
        List<string> Spins() => [.. player.Sent17().Skip(sent).Where(frame => frame.Contains("\"subcmd\":1,", StringComparison.Ordinal))];

        player.Click("Auto100").Step(2);
        Assert.Contains(C17(15, """{"autoTimes":100}"""), player.Sent17().Skip(sent));
        Assert.True(player.Sees("AutoMenu"));
        // The request for 100 spins alone starts nothing: the menu stays open and no spin goes out
        // until the server confirms the series.
        Assert.Empty(Spins());

        player.Receive(S17(15, """{"autoTimes":100,"logicSeq":21}""")).Wait(0.3);
        Assert.Equal([C17(1, """{"LineCount":30,"iBet":10,"bIsAuto":true}""")], Spins());
        Assert.Equal((false, false, LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_BUTTON_STOP), "100"),
            (player.Sees("AutoMenu"), player.CanClick("PlainSpin"), player.TextOf("Auto"), player.TextOf("PlainSpin")));

        // The pause is pressed while the reels turn, so the running spin still finishes. Three
        // idle seconds then show that no other follows, although 99 are left.
        player.Receive(S17(1, Merge(Lose, """{"logicSeq":22,"autoTimes":99}"""))).UntilReels(Scrolling).Click("Auto").UntilReels(None).Wait(3);
        Assert.Single(Spins());
        Assert.Equal((true, LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_BUTTON_AUTO)), (player.CanClick("PlainSpin"), player.TextOf("Auto")));

        player.Click("Auto").Click("AutoStart");
        var resumed = player.Stage.RealTime;
        player.WaitUntil(() => Spins().Count > 1, seconds: 2);
        Assert.InRange(player.Stage.RealTime - resumed, 0.9, 1.2);
        Assert.False(player.Sees("AutoMenu"));
    }

    /// <summary>
    /// Each winning line adds 1.96 seconds to the show, so two lines take 2 × 1.96 = 3.92.
    /// </summary>
    public static TheoryData<string, double> Shows => new()
    {
        { Win, 1.96 },
        {
            Merge(Win, """{"iLineBolck":[{"row":0,"Symbol":["P2","P2","P2","Q","A"]},{"row":1,"Symbol":["A","K","Q","W","K"]},{"row":2,"Symbol":["Q","A","K","A","Q"]}],"winPayLineInfo":[{"iLineNum":2,"WinSymbol":"P2","winScore":20,"WildCnt":0,"SelectMultiplier":1},{"iLineNum":1,"WinSymbol":"K","winScore":5,"WildCnt":1,"SelectMultiplier":1}],"iTotalWinScore":7500,"curJetton":57470}"""),
            3.92
        },
    };

    [Theory]
    [MemberData(nameof(Shows))]
    public void The_lines_blink_three_times_each_then_go_round_once_before_the_spin_ends(string spin, double seconds)
    {
        using var player = At().Click("Spin").Receive(S17(1, spin)).UntilReels(Settlement);
        var landed = player.Stage.RealTime;

        player.UntilReels(None);

        // Each wait of the blink ends on a frame, a few milliseconds late.
        Assert.InRange(player.Stage.RealTime - landed, seconds - 0.06, seconds + 0.12);
    }

    [Fact]
    public void Of_six_winning_lines_five_go_round_a_second_each_and_the_sixth_never()
    {
        using var player = At();
        var lines = string.Join(",", Enumerable.Range(1, 6).Select(line =>
            $$"""{"iLineNum":{{line}},"WinSymbol":"A","winScore":{{line * 10}},"WildCnt":{{(line == 2 ? 1 : 0)}},"SelectMultiplier":{{(line == 2 ? 3 : 1)}}}"""));
        player.Click("Spin").Receive(S17(1, Merge(Win, $$"""{"iLineBolck":[{"row":0,"Symbol":["A","A","A","J","10"]},{"row":1,"Symbol":["A","A","A","10","K"]},{"row":2,"Symbol":["A","A","A","K","Q"]}],"winPayLineInfo":[{{lines}}],"iTotalWinScore":2300,"curJetton":52270}""")));
        player.UntilReels(None).WaitUntil(() => player.Sees("LineValue"), seconds: 3);

        List<string> shown = [];
        // Six seconds hold five lines of one second each and the return to the first.
        for (var step = 0; step < 6 * Engine.Stage.StepsPerSecond; step++)
        {
            var text = player.Step().Sees("LineValue") ? player.TextOf("LineValue") : "";
            // Blank moments and repeats are passed over, so a line counts once for each turn it
            // gets, however often its text is sampled.
            if (text.Length > 0 && (shown.Count == 0 || shown[^1] != text))
                shown.Add(text);
        }

        Assert.Equal(["10", "20", "30", "40", "50", "10"], shown.Take(6));
        Assert.DoesNotContain("60", shown);
    }
}
