/*
 * Drives slot 17 at machine 3 from request to settled reels and checks both sides: the exact
 * frames that go out, with the counter they raise, and the labels that the answers change. Most
 * tests open the machine with At, click or receive a message, and wait for a reel status before
 * reading, since the labels change at set stages of a spin. Sent picks the frames of one
 * subcommand from a given position on, so that requests can be counted apart from each other.
 */
using Lantern.Games.Slots.Ostrevan.Model;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.MachineThree;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine17;

/// <summary>Slot 17 at machine 3: what the requests carry and count, rows out of range, a winning spin and a series that the server ends.</summary>
public sealed class WireAndSpinTests
{
    /// <summary>
    /// The trailing comma in the pattern keeps subcommand 1 from matching 11, 15 or 18.
    /// </summary>
    static List<string> Sent(Player player, int since, int subcmd) =>
        [.. player.Sent17().Skip(since).Where(frame => frame.Contains($"\"subcmd\":{subcmd},", StringComparison.Ordinal))];

    /// <summary>
    /// The client's counter stands at 22 when the answer comes. An answer of 24 is two ahead and is
    /// let pass, while 25 is three ahead and makes the client ask to revert.
    /// </summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void The_pool_request_and_the_spin_count_and_the_balance_request_does_not(int answered, bool reverts)
    {
        using var player = At();
        player.WaitUntil(() => Sent(player, 0, 3).Count > 0, seconds: 30);
        Assert.Equal(C17(3, """{"autoTimes":0}"""), Sent(player, 0, 3)[0]);
        var counted = player.LogicSeq();
        // The pool request is already counted in this 21, so the spin below must give 22 if the
        // refresh adds nothing.
        Assert.Equal(21, counted);

        player.Click("Refresh");
        Assert.Equal(C17(18, """{"nowCoin":0,"allPacketJetton":0,"logicSeq":0}"""), player.Sent17()[^1]);
        Assert.Equal(21, player.LogicSeq());
        player.Click("Spin");
        Assert.Equal(22, player.LogicSeq());
        // Taken after the spin request, so that AskedToRevert looks only at what the answer sets
        // off.
        var sent = player.SentFrames.Count;

        player.Receive(S17(1, Merge(Lose, $$"""{"logicSeq":{{answered}}}""")));

        Assert.Equal(reverts, player.AskedToRevert(sent));
        Assert.DoesNotContain(player.Sent17(), frame => frame.Contains("\"subcmd\":11,", StringComparison.Ordinal));
    }

    [Fact]
    public void Half_a_credit_a_line_goes_out_as_5_and_costs_15()
    {
        // Bets travel in tenths of a credit: 5 is 0.5 a line, and over 30 lines that takes 15 from
        // 50,000, which leaves 49,985.
        using var player = At(Merge(T17, """{"betCnt":5}"""));

        player.Click("Spin");
        Assert.Equal(C17(1, """{"LineCount":30,"iBet":5,"bIsAuto":false}"""), player.Sent17()[^1]);
        player.Receive(S17(1, Merge(Lose, """{"iBet":5,"curJetton":49985}"""))).UntilReels(Scrolling).Wait(0.3);

        Assert.Equal(("0.5", "49,985"), (player.TextOf("Bet"), player.TextOf("Credit")));
    }

    [Fact]
    public void Rows_out_of_range_are_taken_as_the_nearer_edge_and_messages_without_a_handler_change_nothing()
    {
        using var player = At();
        Spin? began = null;
        // Keeps the spin as the machine took it from the answer, so that the grid can be read
        // after the reels have stopped.
        player.Slot17.SpinBegan += spin => began = spin;

        // Row -1 should land in row 0 and row 5 in row 2, while row 1 is in range and stays where
        // it is.
        player.Click("Spin").Receive(S17(1, Merge(Lose, """{"iLineBolck":[{"row":-1,"Symbol":["A","K","Q","J","10"]},{"row":1,"Symbol":["K","Q","J","10","A"]},{"row":5,"Symbol":["Q","J","10","A","K"]}]}""")));
        player.UntilReels(None).Settle(0.5);
        Assert.Equal(["A", "K", "Q", "J", "10", "Q", "J", "10", "A", "K"], [.. Enumerable.Range(0, 5).Select(reel => began!.Grid[reel, 0]), .. Enumerable.Range(0, 5).Select(reel => began!.Grid[reel, 2])]);

        var sent = player.SentFrames.Count;
        // Subcommand 11 carries a line count of 20, so a client that acted on it would show 20
        // instead of 30.
        player.Receive(S17(9, "{}"), S17(11, """{"lineCnt":20,"logicSeq":21}"""), S17(16, "{}")).Step(2);
        Assert.Equal(("30", 21), (player.TextOf("Lines"), player.LogicSeq()));
        Assert.False(player.AskedToRevert(sent));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_winning_spin_takes_the_stake_at_the_answer_and_shows_the_win_the_servers_chips_and_the_double_up_at_its_end(bool mayGamble)
    {
        // The double-up flag is set alike in the table and in the answer, so the button at the end
        // depends on one value only.
        using var player = At(Merge(T17, $$"""{"bOpenGamble":{{(mayGamble ? "true" : "false")}}}"""));

        player.Click("Spin").Receive(S17(1, Merge(Win, $$"""{"bOpenGamble":{{(mayGamble ? "true" : "false")}}}"""))).UntilReels(Scrolling).Wait(0.3);
        // The stake of 30 is already off the 50,000, but the win stays at 0 while the reels
        // scroll.
        Assert.Equal(("0", "30", "49,970"), (player.TextOf("Win"), player.TextOf("OtherBet"), player.TextOf("Credit")));

        // The summary comes with the show of the win, so as not to tell the result before the reels do.
        player.UntilReels(Settlement);
        // The label's line breaks are turned into bars so that the whole summary compares as one
        // string on any platform.
        Assert.Equal(
            "Periode : 9002|Line : 1|combination : K|Bet amount : 1|Odds : 5|Win total : 5|......................................|",
            player.Find<Label>("Summary").ShownText.ReplaceLineEndings("|"));
        Assert.Equal("49,970", player.TextOf("Credit"));

        player.UntilReels(None).Wait(0.3);
        // 49,970 and the win of 150 make 50,120, which shows only once the reels are at rest.
        Assert.Equal(("150", "50,120", mayGamble), (player.TextOf("Win"), player.TextOf("Credit"), player.Sees("Gamble")));
    }

    [Fact]
    public void A_series_ends_when_a_spin_answer_counts_none_left()
    {
        using var player = At();
        // The server orders a series of 50, and the client sends the first spin without a tap.
        player.Receive(S17(15, """{"autoTimes":50,"logicSeq":21}""")).Step(2);
        Assert.Single(Sent(player, 0, 1));

        // The answer says that none are left, which overrules the 50. The three seconds leave time
        // for a further spin to go out if the series were still running.
        player.Receive(S17(1, Merge(Lose, """{"logicSeq":22,"autoTimes":0}"""))).UntilReels(None).Wait(3);

        Assert.Single(Sent(player, 0, 1));
        Assert.True(player.Find<TextButton>("PlainSpin").Enabled);
        Assert.Equal(LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_BUTTON_SPIN), player.TextOf("PlainSpin"));
    }

    [Fact]
    public void A_watchers_spin_button_lands_the_players_reels_on_its_own_screen_and_sends_nothing()
    {
        using var player = At(watching: true);
        Assert.False(player.Sees("Refresh") || player.Sees("Cashier") || player.Sees("Gamble"));
        var sent = player.Sent17().Count;

        player.Receive(S17(1, Win)).UntilReels(Scrolling).Wait(0.5);
        var tapped = player.Stage.RealTime;
        // A watcher's tap stops the reels locally, so settlement must come within 2.1 seconds of
        // it.
        player.Click("Spin").UntilReels(Settlement);

        Assert.InRange(player.Stage.RealTime - tapped, 0, 2.1);
        // Pool requests are let through here; any other frame after the answer would fail the
        // test.
        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal));
    }
}
