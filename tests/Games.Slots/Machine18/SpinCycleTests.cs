/*
 * Drives spins, bets and auto series by answering each request with a written message, then reads
 * the credit, the win, the sent records and the counter. The table opens with 100,000 chips, a bet
 * of 100 that costs 10 chips, and the counter at 40. A spin request raises the counter, its answer
 * takes the stake, the reels land, and the win is added after the settlement show. Most timings
 * are measured from that answer, with Landing as the base. At room type 10 ten chips make one
 * credit, so the same figures are shown divided by ten.
 */
using static Lantern.Games.Slots.Tests.Machine18.Reef;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>Slot 18's spins as its player sees them: the stake, the win, the bets, the series and the skips.</summary>
public sealed class SpinCycleTests
{
    /// <summary>From the answer to the landing of the last reel.</summary>
    const double Landing = 5.3;

    /// <summary>
    /// The row of dots that closes each block of the win details.
    /// </summary>
    static readonly string Dots = new('.', 38);

    [Fact]
    public void The_stake_goes_with_the_answer_and_the_win_comes_at_the_end_of_its_show()
    {
        using var player = Open().Click("Spin");
        Assert.Equal(["""{"iBet":100,"bIsAuto":false}"""], player.SentRecords(1));
        Assert.False(player.Find<TextButton>("PlainSpin").Enabled);

        player.Hear(1, S1).Wait(0.3);
        // The stake is gone 0.3 s after the answer (100,000 - 10), while the win still reads 0.
        Assert.Equal(("99,990", "0", "10", "P:880011"), (player.TextOf("Credit"), player.TextOf("Win"), player.TextOf("OtherBet"), player.TextOf("RoundId")));
        // The show lasts about 3 s after the landing, so the win is due near 8.3 s; this wait ends
        // at 8.1 s, just before it.
        player.Wait(Landing + 3 - 0.5);
        Assert.Equal(("99,990", "0"), (player.TextOf("Credit"), player.TextOf("Win")));
        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 1).Wait(0.3);
        Assert.Equal(("100,040", "50"), (player.TextOf("Credit"), player.TextOf("Win")));
        // Two more seconds bring no second request: a single spin does not repeat itself.
        Assert.Single(player.Wait(2).SentRecords(1));
    }

    [Fact]
    public void A_lost_spin_keeps_the_stake_and_clears_the_win_details()
    {
        using var player = Open().Spin(S0).Wait(Landing + 2);

        Assert.Equal(("99,990", "0"), (player.TextOf("Credit"), player.TextOf("Win")));
        Assert.False(player.Sees("Summary"));
    }

    /// <summary>
    /// The stake is 10 chips, so 9 falls short and 10 is just enough; the last row meets the
    /// shortage inside a series.
    /// </summary>
    public static TheoryData<long, bool, bool> Shortages => new()
    {
        { 9, false, false },
        { 10, false, true },
        { 9, true, false },
    };

    [Theory]
    [MemberData(nameof(Shortages))]
    public void A_spin_that_costs_more_than_the_balance_is_refused_with_a_tip_or_ends_the_series(long chips, bool isSeries, bool isSent)
    {
        using var player = Open(Merge(Own, $$"""{"curJetton":{{chips}}}"""));
        if (isSeries)
            player.Hear(15, """{"autoTimes":5}""").Wait(0.1);
        else
            player.Click("Spin");

        Assert.Equal(isSent ? 1 : 0, player.SentRecords(1).Count);
        // The tip is for a refused tap only. Its text is read only if the tip is seen, because of
        // the short-circuit.
        Assert.Equal(!isSent && !isSeries, player.Sees("Tip") && player.TextOf("Tip") == LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_TIPS_COIN_SHORTAGE));
        // A series that can't pay is ended by telling the server a count of 0.
        Assert.Equal(isSeries ? ["""{"autoTimes":0}"""] : [], player.SentRecords(15));
        // From 40, either a spin or the message ending the series adds one; a refused tap sends
        // nothing and leaves the counter alone.
        Assert.Equal(isSent || isSeries ? 41 : 40, player.LogicSeq);
    }

    /// <summary>
    /// Plus on the last bet, 1000, goes round to 100, and Minus on 100 goes round to 1000. The
    /// "150" is no message but a mark for opening the table with a bet that isn't in the list.
    /// </summary>
    public static TheoryData<string, string, int> BetSteps => new()
    {
        { "", "Plus", 200 },
        { """{"bet":1000,"logicSeq":41}""", "Plus", 100 },
        { "", "Minus", 1000 },
        { "150", "Minus", 100 },
    };

    [Theory]
    [MemberData(nameof(BetSteps))]
    public void The_bet_steps_round_the_ends_of_its_list_and_from_an_unlisted_bet_to_the_first(string before, string button, int asked)
    {
        using var player = before == "150" ? Open(Merge(Own, """{"betCnt":150}""")) : Open();
        if (before.Length > 0 && before != "150")
            player.Hear(10, before);
        var (shown, seq) = (player.TextOf("Bet"), player.LogicSeq);

        player.Click(button);

        Assert.Equal([$$"""{"bet":{{asked}}}"""], player.SentRecords(10));
        // A step is only a request: the counter rises at once, but the bet shown stays as it was
        // until the server answers.
        Assert.Equal((seq + 1, shown), (player.LogicSeq, player.TextOf("Bet")));
    }

    [Fact]
    public void A_bet_change_shows_the_new_bet_and_closes_the_menu()
    {
        using var player = Open().Click("BetMenu");

        player.Hear(10, """{"bet":200,"logicSeq":41}""");

        // The bet is sent in tenths of a chip, so 200 reads as 20.
        Assert.Equal(("20", "20"), (player.TextOf("Bet"), player.TextOf("OtherBet")));
        Assert.False(player.Wait(0.5).Sees("Bets"));
    }

    /// <summary>
    /// Stakes of 1.5 and 2.5 chips both cost 2, and 3.5 costs 4. At room type 10 a bet of 25 costs
    /// 25 whole chips: 1,000,000 less 25 is 99,997.5 credits, shown as 99,997.
    /// </summary>
    public static TheoryData<string, int, string> Stakes => new()
    {
        { "1.5", 15, "99,998" },
        { "2.5", 25, "99,998" },
        { "3.5", 35, "99,996" },
        { "2.5 at room type 10", 25, "99,997" },
    };

    [Theory]
    [MemberData(nameof(Stakes))]
    public void A_bet_in_tenths_goes_out_as_it_is_and_costs_its_chips_rounded_half_to_even(string row, int bet, string credit)
    {
        // The text begins with a comma because it is spliced in after betArry, inside the same
        // object.
        var room = row.EndsWith("10", StringComparison.Ordinal) ? ""","roomType":10,"curJetton":1000000""" : "";
        using var player = Open(Merge(Own, $$"""{"betCnt":{{bet}},"betArry":[15,25,35]{{room}}}"""));

        player.Spin(Merge(S0, $$"""{"iBet":{{bet}}}""")).Wait(0.5);

        Assert.Equal([$$"""{"iBet":{{bet}},"bIsAuto":false}"""], player.SentRecords(1));
        Assert.Equal(credit, player.TextOf("Credit"));
    }

    [Fact]
    public void A_series_is_counted_by_the_server_and_each_spin_follows_a_second_after_the_last_ends()
    {
        using var player = Open();
        player.Machine.SendAutoTimes(3);
        Assert.Equal(["""{"autoTimes":3}"""], player.SentRecords(15));
        // Asking for a series counts as one request, and no spin goes out until the server
        // confirms the count.
        Assert.Equal(41, player.LogicSeq);

        player.Hear(15, """{"autoTimes":3}""").Step();
        Assert.Equal(["""{"iBet":100,"bIsAuto":true}"""], player.SentRecords(1));
        Assert.Equal(42, player.LogicSeq);
        foreach (var left in new[] { 2, 1, 0 })
        {
            // The answer's autoTimes sets how many spins are left, and it repeats the player's
            // current counter so that it is in step.
            player.Hear(1, Merge(S0, $$"""{"autoTimes":{{left}},"logicSeq":{{player.LogicSeq}}}""")).WaitUntil(() => !player.Machine.IsWhirlingNow);
            var sent = player.SentRecords(1).Count;
            // Nothing is sent 0.9 s after the end; by 1.1 s the next spin has gone, unless the
            // count left is 0.
            Assert.Equal(sent, player.Wait(0.9).SentRecords(1).Count);
            Assert.Equal(left > 0 ? sent + 1 : sent, player.Wait(0.2).SentRecords(1).Count);
        }

        Assert.All(player.SentRecords(1), spin => Assert.Equal("""{"iBet":100,"bIsAuto":true}""", spin));
        Assert.Equal(3, player.Wait(3).SentRecords(1).Count);
    }

    [Fact]
    public void A_late_answer_holds_the_series_until_it_comes()
    {
        using var player = Open();
        player.Hear(15, """{"autoTimes":5}""").Step();
        Assert.Single(player.SentRecords(1));
        var sent = Requests(player);

        // With the first spin unanswered, the series must not send another; the second goes out
        // only once the late answer has played to its end and the pause has passed.
        player.Wait(2.9);
        Assert.Equal(sent, Requests(player));
        player.Hear(1, Merge(S0, """{"autoTimes":4,"logicSeq":41}""")).WaitUntil(() => !player.Machine.IsWhirlingNow).Wait(1.1);

        Assert.Equal(2, player.SentRecords(1).Count);
        Assert.Equal("""{"iBet":100,"bIsAuto":true}""", player.SentRecords(1)[1]);
    }

    [Fact]
    public void In_game_state_1_a_tap_sends_nothing_but_a_series_does()
    {
        // The table opens with gameStatus 1, where a tap on the backdrop starts no spin, yet the
        // series confirmed below still does.
        using var player = Open(Merge(Own, """{"gameStatus":1,"playerState":7}""")).Click("Backdrop");
        Assert.Empty(player.SentRecords(1));

        player.Hear(15, """{"autoTimes":5}""").Step();

        Assert.Equal(["""{"iBet":100,"bIsAuto":true}"""], player.SentRecords(1));
    }

    [Fact]
    public void The_win_details_tell_each_paid_list_in_a_block()
    {
        using var player = Open().Spin(S1);

        // The numbers in brackets are the row of each symbol, reel by reel: A(0)(0)(1) is row 0,
        // row 0, row 1.
        Assert.Equal($"Periode : 880011\ncombination : A(0)(0)(1)\nBet amount : 10\nOdds : 50\nTotal Win : 50\n{Dots}\n", player.Machine.LastSpin!.Summary);
        Assert.Equal(player.Machine.LastSpin!.Summary, player.TextOf("Summary"));
    }

    /// <summary>A free spin at three times that pays two lists, golden fish and queens.</summary>
    static readonly string TwoListsFree = $$"""{"curUseFreeTimes":1,"curTotalFreeTimes":12,"bAddSmallGame":false,"iLineBolck":{{Grid1}},"winPayLineInfo":[{"symbolList":[{"posX":0,"posY":0,"Symbol":"<GF>"},{"posX":1,"posY":0,"Symbol":"<GF>"},{"posX":2,"posY":0,"Symbol":"<GF>"}],"winScore":30},{"symbolList":[{"posX":0,"posY":2,"Symbol":"<Q>"},{"posX":1,"posY":1,"Symbol":"<Q>"},{"posX":2,"posY":2,"Symbol":"<Q>"}],"winScore":10}],"iTotalWinScore":120,"logicSeq":41,"timestamp":1700000120,"iTimes":3,"curJetton":100280}""";

    /// <summary>
    /// A free spin has no round number, so a dash stands there. Each block gives its own list's
    /// odds and the round's win at three times, 30 to 90 and 10 to 30, while the total of 120 is
    /// the same in both.
    /// </summary>
    static string FreeBlock(string combination, int odds, int round) =>
        $"Periode : - \ncombination : {combination}\nBet amount : 10\nOdds : {odds}\nTimes : 3x\nRound Win : {round}\nTotal Win : 120\n{Dots}\n";

    [Fact]
    public void The_win_details_of_a_free_spin_tell_its_multiplier_and_the_free_games_total_in_the_lists_order()
    {
        using var player = Open(InFreeGames);
        // The server passes over the next game message, which leaves the answer to the Hear below.
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE);

        player.Hear(2, TwoListsFree);

        Assert.Equal(FreeBlock("GOLDENFISH(0)(0)(0)", 30, 90) + FreeBlock("Q(2)(1)(2)", 10, 30), player.Machine.LastSpin!.Summary);
    }

    [Fact]
    public void Upright_the_win_details_stand_side_by_side_in_order_each_whole_and_none_scrolls()
    {
        using var player = Open(InFreeGames).Turn().Settle();
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE);

        player.Hear(2, TwoListsFree).WaitUntil(() => player.Sees("Summary"), seconds: Landing + 1).Settle();

        var blocks = player.FindAll<Label>().Where(label => label.Name == "Summary").ToList();
        // Each label holds one block without its closing line: the cut takes off the 38 dots and
        // the line breaks before and after them, 40 characters in all.
        Assert.Equal(
            [FreeBlock("GOLDENFISH(0)(0)(0)", 30, 90)[..^(Dots.Length + 2)], FreeBlock("Q(2)(1)(2)", 10, 30)[..^(Dots.Length + 2)]],
            blocks.Select(label => label.ShownText));
        Assert.True(blocks[0].ToCanvas(Vector2.Zero).X < blocks[1].ToCanvas(Vector2.Zero).X);
        Assert.All(blocks, label => Assert.False(label.Overflows));
        // A largest offset of 0 means that the scroll view has nowhere to move.
        Assert.Equal(0, player.Find<SpinSummary>().Shown<ScrollView>().Single().MaxOffset);
    }

    [Fact]
    public void A_tap_while_the_reels_turn_lands_them_and_tells_the_server_once()
    {
        using var player = Open().Spin(S1).Wait(0.5);
        var started = player.Stage.RealTime;

        player.Click("Spin").WaitUntil(() => player.Machine.WhirlStatus == EnWhirlStatus.Settlement, seconds: 3);

        // Left alone, the reels would need about 4.8 s more; the tap brings the settlement within
        // 2.05 s.
        Assert.InRange(player.Stage.RealTime - started, 0, 2.05);
        Assert.Equal(["""{"autoTimes":0}"""], player.SentRecords(18));
        // The skip message does not raise the counter, which stays at the 41 set by the spin, and
        // the win is not yet added.
        Assert.Equal((41, "99,990"), (player.LogicSeq, player.TextOf("Credit")));
    }

    [Fact]
    public void A_tap_while_the_win_is_shown_ends_its_show_at_once()
    {
        // One second after the landing lies well inside the 3 s show, which the next line
        // confirms.
        using var player = Open().Spin(S1).Wait(Landing + 1);
        Assert.Equal(EnWhirlStatus.Settlement, player.Machine.WhirlStatus);
        var sent = Requests(player);

        player.Click("Spin");

        // No step is taken after the tap, so the show must end within the tap itself. Unlike a tap
        // on turning reels, this one sends nothing.
        Assert.False(player.Machine.IsWhirlingNow);
        Assert.Equal(("100,040", "50"), (player.Wait(0.3).TextOf("Credit"), player.TextOf("Win")));
        Assert.Empty(player.SentRecords(18));
        Assert.Equal(sent, Requests(player));
    }

    [Fact]
    public void At_room_type_10_a_win_of_fifty_chips_shows_as_five_credits_after_the_show_and_its_words_come_with_a_grid_not_whole()
    {
        using var player = Open(Merge(Own, """{"roomType":10,"betCnt":10,"betArry":[10,20,50],"curJetton":50000,"logicSeq":10}"""));
        Assert.Equal("5,000", player.TextOf("Credit"));
        player.Click("Spin");
        // The request raises the counter from 10 to 11, but the credit waits for the answer before
        // the stake leaves it.
        Assert.Equal(("""{"iBet":10,"bIsAuto":false}""", 11, "5,000"), (player.SentRecords(1)[^1], player.LogicSeq, player.TextOf("Credit")));
        // The other ten cells are left out: the reels show nothing there, and the words tell the ways all the same.
        const string won = """{"iLineBolck":[{"posX":0,"posY":0,"Symbol":"A"},{"posX":1,"posY":0,"Symbol":"A"},{"posX":2,"posY":1,"Symbol":"A"},{"posX":3,"posY":2,"Symbol":"K"},{"posX":4,"posY":2,"Symbol":"Q"}],"winPayLineInfo":[{"symbolList":[{"posX":0,"posY":0,"Symbol":"A"},{"posX":1,"posY":0,"Symbol":"A"},{"posX":2,"posY":1,"Symbol":"A"}],"winScore":50}],"iTotalWinScore":50,"bHaveSmallGame":false,"logicSeq":11,"timestamp":1700000010,"autoTimes":0,"iBet":10,"periode":70001,"curJetton":50040}""";

        player.Hear(1, won).Wait(0.3);
        Assert.Equal(("4,999", "0", "1", "P:70001"), (player.TextOf("Credit"), player.TextOf("Win"), player.TextOf("OtherBet"), player.TextOf("RoundId")));
        // Bet and total are in credits, 10 chips to 1 and 50 to 5, whereas the odds stay at the
        // list's winScore of 50.
        Assert.Equal($"Periode : 70001\ncombination : A(0)(0)(1)\nBet amount : 1\nOdds : 50\nTotal Win : 5\n{Dots}\n", player.Machine.LastSpin!.Summary);
        Assert.Equal(player.Machine.LastSpin!.Summary, player.TextOf("Summary"));
        List<string> shown = [];
        while (player.Machine.IsWhirlingNow)
            shown.Add(player.Step().TextOf("Credit"));
        // The last reading is left out because it was taken in the step that ended the spin, when
        // the win may already show.
        Assert.All(shown[..^1], credit => Assert.Equal("4,999", credit));

        player.Wait(0.5);
        // The answer's curJetton of 50,040 is 50,000 - 10 + 50, which makes 5,004 credits.
        Assert.Equal(("5,004", "5"), (player.TextOf("Credit"), player.TextOf("Win")));
    }

    [Fact]
    public void A_series_count_far_out_of_step_still_starts_the_series_and_the_spin_it_sends_lets_a_bet_two_ahead_pass()
    {
        using var player = Open(Merge(Own, """{"roomType":10,"betCnt":10,"betArry":[10,20,50],"curJetton":50000,"logicSeq":10}"""));

        player.Hear(15, """{"autoTimes":5,"logicSeq":99}""").Step();
        Assert.Equal(["""{"iBet":10,"bIsAuto":true}"""], player.SentRecords(1));
        // The counter is 11 from the spin alone; the series message's 99 was not taken over.
        Assert.Equal(11, player.LogicSeq);
        // 13 is two ahead of 11 and passes. Without the spin's step the counter would be 10, and
        // the bet would stand three ahead.
        player.Hear(10, """{"bet":20,"logicSeq":13}""");

        Assert.Equal(("2", "2", 13), (player.TextOf("Bet"), player.TextOf("OtherBet"), player.LogicSeq));
        Assert.Empty(player.SentUnder(51));
    }

    /// <summary>The frames sent, heartbeats aside.</summary>
    static int Requests(Player player) => player.SentFrames.Count - player.SentUnder(50).Count;
}
