/*
 * Checks the numbers on Slot 18's panel against the chips, bets and totals in the server's
 * messages. Chips are divided by the room type to give the credits shown, and bets arrive in
 * tenths of a credit. Sums are kept in chips and cut only for display, so shown numbers need not
 * add up. The later tests step frame by frame to catch a number while it counts and the light
 * while it moves along the multiplier strip, with LitRun recording the light's path and Run
 * building the path expected.
 */
using System.Globalization;
using static Lantern.Games.Slots.Tests.Machine18.Reef;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>Slot 18's panel and texts: the balance in credits, what takes and gives chips, the count of the win, the bets, and the multiplier strip.</summary>
public sealed class PanelTests
{
    /// <summary>A paid spin of bet 1 at room type 100 that wins 250 chips, two and a half credits, on one way of aces.</summary>
    static readonly string WinOf250 = $$"""{"iLineBolck":{{Grid1}},"winPayLineInfo":[{"symbolList":[{"posX":0,"posY":0,"Symbol":"<A>"},{"posX":1,"posY":0,"Symbol":"<A>"},{"posX":2,"posY":1,"Symbol":"<A>"}],"winScore":25}],"iTotalWinScore":250,"bHaveSmallGame":false,"logicSeq":21,"timestamp":1767200010,"autoTimes":0,"iBet":10,"periode":660001,"curJetton":500150}""";

    /// <summary>
    /// The chips are divided and the rest is dropped: 12345 / 10 = 1234.5 shows as 1,234, and 99 /
    /// 100 as 0. The last row is larger than an int can hold.
    /// </summary>
    public static TheoryData<int, long, string> Balances => new()
    {
        { 10, 12345, "1,234" },
        { 100, 500150, "5,001" },
        { 100, 99, "0" },
        { 1, 9876543210, "9,876,543,210" },
    };

    [Theory]
    [MemberData(nameof(Balances))]
    public void The_balance_shows_in_credits_of_the_room_type_cut_toward_zero(int roomType, long chips, string shown)
    {
        using var player = Open(Merge(Hundreds, $$"""{"roomType":{{roomType}},"curJetton":{{chips}}}"""));

        Assert.Equal(shown, player.TextOf("Credit"));
    }

    [Fact]
    public void At_room_type_100_a_spin_takes_one_credit_and_its_win_of_two_and_a_half_shows_as_two()
    {
        using var player = Open(Hundreds);
        Assert.Equal(("5,000", "1", "1", "0", "P:770001"), (player.TextOf("Credit"), player.TextOf("Bet"), player.TextOf("OtherBet"), player.TextOf("Win"), player.TextOf("RoundId")));

        player.Click("Spin");
        Assert.Equal(["""{"iBet":10,"bIsAuto":false}"""], player.SentRecords(1));
        player.Hear(1, WinOf250).Wait(0.3);
        // The stake is one credit of 100 chips: 500,000 - 100 = 499,900, which shows as 4,999.
        Assert.Equal(("4,999", "0", "P:660001"), (player.TextOf("Credit"), player.TextOf("Win"), player.TextOf("RoundId")));

        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 10).Wait(0.3);
        // The win is added in chips: 499,900 + 250 = 500,150, cut to 5,001. The win on its own,
        // 2.5 credits, is cut to 2.
        Assert.Equal(("5,001", "2"), (player.TextOf("Credit"), player.TextOf("Win")));
    }

    [Fact]
    public void A_stake_above_the_balance_leaves_nothing_a_stake_of_nothing_changes_nothing_and_the_win_before_free_games_joins_unseen()
    {
        using var player = Open(Merge(Own, """{"curJetton":10}"""));
        // A bet of 250 tenths is 25 chips, more than the 10 there are, so the balance stops at 0
        // and does not go to -15.
        player.Hear(1, Merge(S0, """{"iBet":250,"curJetton":0}""")).Wait(0.3);
        Assert.Equal(("0", 0L), (player.TextOf("Credit"), player.Machine.Chips));
        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 7);

        // A negative bet must not pay chips in: -30 leaves the balance at 0 just as 0 does. The
        // sequence numbers run on from the first answer's.
        foreach (var (bet, seq) in new[] { (0, 42), (-30, 43) })
        {
            player.Hear(1, Merge(S0, $$"""{"iBet":{{bet}},"logicSeq":{{seq}},"curJetton":0}""")).Wait(0.3);
            Assert.Equal(("0", 0L), (player.TextOf("Credit"), player.Machine.Chips));
            player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 7);
        }

        var trigger = $$"""{"iLineBolck":{{GridS}},"winPayLineInfo":[{"symbolList":{{Clams}},"winScore":4000}],"iTotalWinScore":400,"bHaveSmallGame":true,"logicSeq":44,"timestamp":1700000100,"autoTimes":0,"iBet":10,"periode":880013,"curJetton":1000}""";
        player.Hear(1, trigger).WaitUntil(() => player.TextOf("Win") == "400", seconds: 10);
        // The win is on show in full while the balance still reads 0, since the chips wait for the
        // way in to the free games.
        Assert.Equal("0", player.TextOf("Credit"));

        player.WaitUntil(() => player.TextOf("Credit") != "0", seconds: 6);
        // The first changed frame must show a value on the way up and not the final one.
        Assert.InRange(player.ShownCredit, 1, 399);
        // The climb ends at the 1,000 chips in the server's answer, not at the 400 that the win
        // alone would give.
        Assert.Equal("1,000", player.Wait(0.3).TextOf("Credit"));
    }

    /// <summary>
    /// The bet is the number divided by 10, with no separators. The total goes to the nearest
    /// whole, and a half to the even neighbour: 2.5 and 1.5 both give 2, and 0.5 gives 0.
    /// </summary>
    public static TheoryData<int, string, string> Bets => new()
    {
        { 25, "2.5", "2" },
        { 15, "1.5", "2" },
        { 100, "10", "10" },
        { 5, "0.5", "0" },
        { 12340, "1234", "1,234" },
        { 12345678, "1234568", "1,234,568" },
    };

    [Theory]
    [MemberData(nameof(Bets))]
    public void The_bet_shows_in_its_shortest_form_and_the_total_bet_rounded_halves_to_even_with_separators(int betCnt, string bet, string total)
    {
        using var player = Open(Merge(Own, $$"""{"betCnt":{{betCnt}}}"""));

        Assert.Equal((bet, total), (player.TextOf("Bet"), player.TextOf("OtherBet")));
    }

    [Fact]
    public void In_the_free_games_the_total_counts_on_from_what_it_shows()
    {
        using var player = Open(Merge(Own, """{"gameStatus":3,"playerState":4,"sceneInfo":"{\"totalWin\":120,\"curFreeTimes\":1,\"TotalFreeTimes\":12}"}"""));
        player.WaitUntil(() => player.SentRecords(2).Count > 0, seconds: 3);
        Assert.Equal("120", player.TextOf("Win"));

        player.Hear(2, FreeSpin(2, 150, 41)).WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 7);
        List<long> counted = [];
        for (var step = 0; step < 20; step++)
            counted.Add(long.Parse(player.Step().TextOf("Win"), CultureInfo.InvariantCulture));

        // The count must start from the 120 on show: one that began again at 0 would leave this
        // range. A value strictly between proves that it counts and does not jump, and it must
        // reach 150 within 20 frames.
        Assert.All(counted, shown => Assert.InRange(shown, 120, 150));
        Assert.Contains(counted, shown => shown is > 120 and < 150);
        Assert.Equal(150, counted[^1]);
    }

    [Fact]
    public void A_result_that_comes_while_the_total_counts_stops_the_count_where_it_is()
    {
        // At a watched table the client asks for nothing itself, so the test alone decides when
        // the next result comes. The 0.1 second wait lands in the middle of the count from 120 to
        // 150.
        using var player = Open(Merge(Own, """{"gameStatus":3,"playerState":4,"sceneInfo":"{\"totalWin\":120,\"curFreeTimes\":1,\"TotalFreeTimes\":12}"}"""), isOwn: false);
        player.Hear(2, FreeSpin(2, 150, 41)).WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 7).Wait(0.1);

        player.Hear(2, FreeSpin(3, 150, 42));
        var stopped = player.TextOf("Win");

        Assert.InRange(long.Parse(stopped, CultureInfo.InvariantCulture), 121, 149);
        // One second is too short for the new spin to end and start a count of its own, so the
        // number must stay where it stopped.
        Assert.Equal(stopped, player.Wait(1).TextOf("Win"));
    }

    /// <summary>A free spin of twelve that wins nothing, at a multiplier.</summary>
    static string FreeSpin(int played, long total, int seq, int times = 1) =>
        $$"""{"curUseFreeTimes":{{played}},"curTotalFreeTimes":12,"bAddSmallGame":false,"iLineBolck":{{Grid1}},"winPayLineInfo":[],"iTotalWinScore":{{total}},"logicSeq":{{seq}},"timestamp":1700000200,"iTimes":{{times}},"curJetton":100000}""";

    /// <summary>The strip's labels lit in turn from now, one entry for each move of the light, until the light rests.</summary>
    static List<int> LitRun(Player player, out double seconds)
    {
        var start = player.Stage.RealTime;
        List<int> visited = [];
        var last = 0.0;
        // Watches for a fixed four seconds, so a run has to end within that time. The time given
        // back is that of the last move, so the rest after it does not count.
        for (var step = 0; step < 4 * Engine.Stage.StepsPerSecond; step++)
        {
            var lit = Enumerable.Range(1, 10).Where(times => player.Find<Image>($"TimesLit{times}").Alpha > 0).ToList();
            // Frames with no label or several labels lit are passed over, and a label that stays
            // lit is entered once.
            if (lit is [var only] && (visited.Count == 0 || visited[^1] != only))
                (visited, last) = ([.. visited, only], player.Stage.RealTime - start);
            player.Step();
        }

        seconds = last;
        return visited;
    }

    /// <summary>
    /// Builds the labels a light passes over these legs, both ends included. A later leg drops its
    /// first label, which the leg before has already given: (2, 4), (4, 3) makes 2, 3, 4, 3.
    /// </summary>
    static IEnumerable<int> Run(params (int From, int To)[] legs) =>
        legs.SelectMany((leg, index) => Enumerable.Range(0, Math.Abs(leg.To - leg.From) + 1)
            .Select(step => leg.From + (Math.Sign(leg.To - leg.From) * step))
            .Skip(index == 0 ? 0 : 1));

    [Fact]
    public void The_multiplier_light_bounces_four_times_along_the_strip_then_runs_to_the_spins_multiplier_and_the_next_run_starts_back()
    {
        using var player = Open(InFreeGames);
        player.WaitUntil(() => player.SentRecords(2).Count > 0, seconds: 3);

        player.Hear(2, FreeSpin(2, 0, 41, times: 4));
        var first = LitRun(player, out var ended);
        Assert.Equal(Run((2, 10), (10, 1), (1, 10), (10, 1), (1, 4)), first);
        // The legs make 8 + 9 + 9 + 9 + 3 = 38 moves at 0.05 seconds each, so the light rests
        // after about 1.9 seconds.
        Assert.InRange(ended, 38 * 0.05 - 0.05, 38 * 0.05 + 0.05);
        // Half a second or so of frames holds both a large and a small size of the plate if it
        // pulses. A plate left at one size would fail one of the two bounds.
        var pulse = Enumerable.Range(0, 30).Select(_ => player.Step().Find<Image>("TimesLit4").Scale.X).ToList();
        Assert.True(pulse.Max() > 1.2f && pulse.Min() < 1.1f, "the multiplier's plate pulses");

        player.WaitUntil(() => player.SentRecords(2).Count > 1, seconds: 10);
        player.Hear(2, FreeSpin(3, 0, 42, times: 1));
        // The light sets out from 4, where it rested, and goes down first. With a multiplier of 1
        // the last leg ends at 1, a full sweep from 10.
        Assert.Equal(Run((4, 1), (1, 10), (10, 1), (1, 10), (10, 1)), LitRun(player, out _));
    }
}
