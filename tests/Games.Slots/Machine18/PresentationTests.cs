/*
 * Plays spins at a machine whose answers are written by hand, and checks the show that follows
 * against the stage's clock. A test enters with a room record based on Table, clicks Spin or waits
 * for the machine's own free-spin request, and feeds the answer in through Hear18. It then runs
 * the player to the settlement or to the end of the spin, and reads nodes by name or hands over to
 * Show for the time that is left. Paid answers are a few fields merged over a ready-made record,
 * so a test spells out what it depends on.
 */
using System.Globalization;
using Lantern.Engine.Effects;
using Lantern.Games.Slots.Tembrill;
using static Lantern.Games.Slots.Tests.Machine18.Ana;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>Slot 18's show of a win at Ana's machine: the massive win, the ways flashed, the lines of words and the multiplier's bounds.</summary>
public sealed class PresentationTests
{
    /// <summary>
    /// Puts fish at row 0 of reels 0 and 1 and row 1 of reel 2, which makes one way over three
    /// reels. Replace changes nothing when it finds no match, so the cell text has to follow GridA3
    /// to the letter.
    /// </summary>
    static readonly string GridGf = GridA3
        .Replace("""{"posX":0,"posY":0,"Symbol":"A"}""", """{"posX":0,"posY":0,"Symbol":"GF"}""", StringComparison.Ordinal)
        .Replace("""{"posX":1,"posY":0,"Symbol":"A"}""", """{"posX":1,"posY":0,"Symbol":"GF"}""", StringComparison.Ordinal)
        .Replace("""{"posX":2,"posY":1,"Symbol":"A"}""", """{"posX":2,"posY":1,"Symbol":"GF"}""", StringComparison.Ordinal);

    /// <summary>A record with the golden fish named as the machine's table names it.</summary>
    static string Fish(string record) => record.Replace("\"GF\"", $"\"{Rules.Tembrill.TembrillSymbol.GoldenFish}\"", StringComparison.Ordinal);

    /// <summary>The seconds from the landing of the last reel to the end of the show, and whether the massive-win panel came up.</summary>
    static (double Seconds, bool Massive) Show(Player player)
    {
        // Returns at once when the spin is already settling, so a caller that has waited inside
        // the settlement gets only the time that remains.
        player.WaitUntil(() => player.Machine.WhirlStatus == EnWhirlStatus.Settlement, seconds: 8);
        var (landed, massive) = (player.Stage.RealTime, false);
        // The flag is gathered over the steps, so a panel that has closed before the spin ends
        // still counts as seen.
        while (player.Machine.IsWhirlingNow)
            massive |= player.Step().Sees("MassiveWin");
        return (player.Stage.RealTime - landed, massive);
    }

    /// <summary>
    /// The bet of 200 doubles the list's pay: 5,000 gives 10,000 and 4,999 gives 9,998, just under
    /// the limit. The clams reach 10,000 too, so their row proves that the amount alone does not
    /// open the panel.
    /// </summary>
    public static TheoryData<string, double, bool> Massives => new()
    {
        { "fish winning 10,000", 8, true },
        { "fish winning 9,998", 3, false },
        { "clams alone", 3, false },
    };

    [Theory]
    [MemberData(nameof(Massives))]
    public void A_massive_win_takes_fish_or_wilds_winning_ten_thousand_and_holds_the_show_eight_seconds(string row, double seconds, bool massive)
    {
        using var player = Enter(Merge(Table, """{"betCnt":200,"betArry":[200]}"""));
        // The total stays at 10,000 in all three rows. What tells them apart is the list's pay and
        // its symbol, not the sum that the server names.
        var answer = row == "clams alone"
            ? Merge(StartTrig, """{"iBet":200,"bHaveSmallGame":false,"winPayLineInfo":[{"symbolList":[{"posX":0,"posY":0,"Symbol":"SC"},{"posX":1,"posY":1,"Symbol":"SC"},{"posX":2,"posY":2,"Symbol":"SC"}],"winScore":5000}],"iTotalWinScore":10000}""")
            : Merge(StartWin, $$"""{"iBet":200,"iLineBolck":{{GridGf}},"winPayLineInfo":[{"symbolList":[{"posX":0,"posY":0,"Symbol":"GF"},{"posX":1,"posY":0,"Symbol":"GF"},{"posX":2,"posY":1,"Symbol":"GF"}],"winScore":{{(row.Contains("10,000", StringComparison.Ordinal) ? 5000 : 4999)}}}],"iTotalWinScore":10000}""");

        player.Click("Spin").Hear18(1, Fish(answer));
        var (shown, opened) = Show(player);

        Assert.InRange(shown, seconds - 0.05, seconds + 0.1);
        Assert.Equal(massive, opened);
    }

    [Fact]
    public void The_massive_win_pulses_its_title_three_times_turns_its_shape_three_half_turns_and_counts_for_four_seconds()
    {
        using var player = Enter(Merge(Table, """{"betCnt":200,"betArry":[200]}"""));
        var answer = Merge(StartWin, $$"""{"iBet":200,"iLineBolck":{{GridGf}},"winPayLineInfo":[{"symbolList":[{"posX":0,"posY":0,"Symbol":"GF"},{"posX":1,"posY":0,"Symbol":"GF"},{"posX":2,"posY":1,"Symbol":"GF"}],"winScore":5000}],"iTotalWinScore":10000}""");
        player.Click("Spin").Hear18(1, Fish(answer)).WaitUntil(() => player.Sees("MassiveWin"), seconds: 8);
        // Time runs from the first step that shows the panel, so the moments below leave out the
        // turning of the reels.
        var t0 = player.Stage.RealTime;
        (float Title, float Shape, float Amount, string Shown) At(double seconds)
        {
            // The wait is counted from t0 and not from the previous call, so the moments must be
            // asked for in rising order; one already past would be read as things stand now.
            player.WaitUntil(() => player.Stage.RealTime - t0 >= seconds, seconds: 9);
            var amount = player.Find<UIGame17ImageNumberText>("MassiveAmount");
            return (player.Find<Node>("MassiveTitle").Scale.X, player.Find<Node>("TurningShape").Rotation, amount.Scale.X, amount.text);
        }

        // Three quarters of a second in, the shape has made about a quarter turn while the title
        // and the amount are still growing.
        Assert.True(At(0.75) is { Title: > 0.5f and < 1, Shape: > 80 and < 100, Amount: > 0 and < 1 });
        Assert.True(At(1.5) is { Title: > 0.98f, Amount: 1 });
        // The title has shrunk again at 3.0 and the count must still be short of its end. One
        // second later the whole 10,000 has to stand there.
        Assert.True(At(3.0) is { Title: < 0.52f } state && state.Shown != "10000");
        Assert.Equal("10000", At(4.0).Shown);
        Assert.True(At(5.0) is { Title: 1, Shape: 180 });
    }

    /// <summary>
    /// Both rows pay 50, worth 100 at this bet and far below a massive win, so the frame rate
    /// follows the symbol and not the size of the win.
    /// </summary>
    [Theory]
    [InlineData("fish", 50)]
    [InlineData("clams", 15)]
    public void Winning_fish_move_at_fifty_frames_a_second_and_winning_clams_at_fifteen(string row, float fps)
    {
        using var player = Enter(Merge(Table, """{"betCnt":200,"betArry":[200]}"""));
        var answer = row == "clams"
            ? Merge(StartTrig, """{"iBet":200,"bHaveSmallGame":false,"winPayLineInfo":[{"symbolList":[{"posX":0,"posY":0,"Symbol":"SC"},{"posX":1,"posY":1,"Symbol":"SC"},{"posX":2,"posY":2,"Symbol":"SC"}],"winScore":50}],"iTotalWinScore":100}""")
            : Merge(StartWin, $$"""{"iBet":200,"iLineBolck":{{GridGf}},"winPayLineInfo":[{"symbolList":[{"posX":0,"posY":0,"Symbol":"GF"},{"posX":1,"posY":0,"Symbol":"GF"},{"posX":2,"posY":1,"Symbol":"GF"}],"winScore":50}],"iTotalWinScore":100}""");

        player.Click("Spin").Hear18(1, Fish(answer)).WaitUntil(() => player.Machine.WhirlStatus == EnWhirlStatus.Settlement, seconds: 8);
        var moving = player.Step().FindAll<UISpriteAnimation>();

        // One animation for each of the three winning cells: a symbol moving outside the list
        // would raise the count.
        Assert.Equal(3, moving.Count);
        Assert.All(moving, animation => Assert.Equal(fps, animation.FPS));
    }

    /// <summary>
    /// The rows swap the two fish, so each is compared with the other's picture as well as with its
    /// own.
    /// </summary>
    [Theory]
    [InlineData(Rules.Tembrill.TembrillSymbol.PurpleFish, Rules.Tembrill.TembrillSymbol.GreenFish)]
    [InlineData(Rules.Tembrill.TembrillSymbol.GreenFish, Rules.Tembrill.TembrillSymbol.PurpleFish)]
    public void A_winning_fish_swims_as_itself(string fish, string other)
    {
        using var player = Enter(Merge(Table, """{"betCnt":200,"betArry":[200]}"""));
        var answer = Merge(StartWin, $$"""{"iBet":200,"iLineBolck":{{GridGf}},"winPayLineInfo":[{"symbolList":[{"posX":0,"posY":0,"Symbol":"GF"},{"posX":1,"posY":0,"Symbol":"GF"},{"posX":2,"posY":1,"Symbol":"GF"}],"winScore":50}],"iTotalWinScore":100}""");

        // The row's own symbol is written in for GF here, because Fish would turn the cells into
        // golden fish.
        player.Click("Spin").Hear18(1, answer.Replace("\"GF\"", $"\"{fish}\"", StringComparison.Ordinal))
            .WaitUntil(() => player.Machine.WhirlStatus == EnWhirlStatus.Settlement, seconds: 8);
        // Distinct followed by Single demands that the winning cells share one first picture; a
        // cell that swam as another fish would make Single throw.
        var first = player.Step().FindAll<UISpriteAnimation>().Select(animation => animation.SpriteFrames[0]).Distinct().Single();

        Assert.Equal(FirstFrame(fish), first);
        // Guards the check above, which would prove nothing if both fish had the same picture.
        Assert.NotEqual(FirstFrame(other), first);

        Picture? FirstFrame(string symbol) => player.Stage.FindPicture(TembrillProfile.Skin.Frames($"symbol_{symbol}", 12).First());
    }

    /// <summary>
    /// Aces on one, two and one rows of the first three reels form 1 x 2 x 1 = 2 ways. With three
    /// flashes of one second for each way, the show takes 2 x 3 = 6 seconds.
    /// </summary>
    [Fact]
    public void A_list_over_one_two_and_one_rows_flashes_its_two_ways_three_times_in_six_seconds_with_its_pay_in_words()
    {
        using var player = Enter();
        // Adds the second ace on reel 1, so that the grid agrees with the four cells of the
        // winning list.
        var grid = GridA3.Replace("""{"posX":1,"posY":1,"Symbol":"Q"}""", """{"posX":1,"posY":1,"Symbol":"A"}""", StringComparison.Ordinal);
        var answer = Merge(StartWin, $$"""{"iLineBolck":{{grid}},"winPayLineInfo":[{"symbolList":[{"posX":0,"posY":0,"Symbol":"A"},{"posX":1,"posY":0,"Symbol":"A"},{"posX":1,"posY":1,"Symbol":"A"},{"posX":2,"posY":1,"Symbol":"A"}],"winScore":100}],"iTotalWinScore":200}""");

        player.Click("Spin").Hear18(1, answer);
        player.WaitUntil(() => player.Machine.WhirlStatus == EnWhirlStatus.Settlement, seconds: 8).Wait(0.5);
        Assert.Equal(
            (LocManager.Format(enLanguage_TEMBRILL.KEY_GAME18_TEXT_WHIRL_SYMBOL_TWO, 100, 1), LocManager.GetText(enLanguage_TEMBRILL.KEY_GAME18_TEXT_WHIRL_OVER), LocManager.Format(enLanguage_TEMBRILL.KEY_GAME18_TEXT_WHIRL_SPINE, 100)),
            (player.TextOf("SymbolWin"), player.TextOf("GameStatus"), player.TextOf("SpinWin")));
        Assert.False(player.Sees("Prompt"));

        // Show starts its clock half a second into the settlement, after the wait above, so that
        // half second is added back.
        Assert.InRange(0.5 + Show(player).Seconds, 5.95, 6.1);
    }

    /// <summary>
    /// The six lists pay 10, 20 and so on to 60, so the words of a list can be told by its pay.
    /// Five lists at three seconds each give 15 seconds; showing the sixth would take 18.
    /// </summary>
    [Fact]
    public void Of_six_lists_five_are_shown_three_times_each_in_fifteen_seconds()
    {
        using var player = Enter();
        const string List = """{"symbolList":[{"posX":0,"posY":0,"Symbol":"A"},{"posX":1,"posY":0,"Symbol":"A"},{"posX":2,"posY":1,"Symbol":"A"}],"winScore":SCORE}""";
        var lists = string.Join(",", Enumerable.Range(1, 6).Select(list => List.Replace("SCORE", $"{list * 10}", StringComparison.Ordinal)));
        player.Click("Spin").Hear18(1, Merge(StartWin, $$"""{"winPayLineInfo":[{{lists}}],"iTotalWinScore":210}"""));

        player.WaitUntil(() => player.Machine.WhirlStatus == EnWhirlStatus.Settlement, seconds: 8);
        var (landed, said) = (player.Stage.RealTime, new HashSet<string>());
        // The words are read in each step because a list holds them for only a part of the show.
        // Steps without words add an empty string, which neither check below looks for.
        while (player.Machine.IsWhirlingNow)
            said.Add(player.Step().Sees("SymbolWin") ? player.TextOf("SymbolWin") : "");

        Assert.InRange(player.Stage.RealTime - landed, 14.95, 15.1);
        Assert.DoesNotContain(LocManager.Format(enLanguage_TEMBRILL.KEY_GAME18_TEXT_WHIRL_SYMBOL_TWO, 60, 1), said);
        Assert.Contains(LocManager.Format(enLanguage_TEMBRILL.KEY_GAME18_TEXT_WHIRL_SYMBOL_TWO, 50, 1), said);
    }

    /// <summary>
    /// A bet of 250 is two and a half times 100, and the words tell only the whole part, 2.
    /// </summary>
    [Fact]
    public void The_words_over_the_reels_tell_the_whole_bet_multiplier_as_a_spin_starts_and_ask_for_the_next_at_rest()
    {
        using var player = Enter(Merge(Table, """{"betCnt":250,"betArry":[250]}"""));

        player.Click("Spin").Hear18(1, Merge(StartLose, """{"iBet":250}""")).Step();
        Assert.Equal(
            (LocManager.Format(enLanguage_TEMBRILL.KEY_GAME18_TEXT_WHIRL_STATUS, 2), LocManager.GetText(enLanguage_TEMBRILL.KEY_GAME18_TEXT_WHIRL_LUCK)),
            (player.TextOf("Prompt"), player.TextOf("GameStatus")));
        // The words of a win must stay hidden while a new spin starts.
        Assert.False(player.Sees("SymbolWin") || player.Sees("SpinWin"));

        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 8).Step();
        Assert.Equal(LocManager.GetText(enLanguage_TEMBRILL.KEY_GAME18_TEXT_WHIRL_START), player.TextOf("Prompt"));
    }

    /// <summary>
    /// With a pay of 200, a sent multiplier of 15 counts as 10 and makes 2,000, while 0 counts as 1
    /// and leaves 200.
    /// </summary>
    [Theory]
    [InlineData(15, 10)]
    [InlineData(0, 1)]
    public void A_free_spins_multiplier_is_held_between_one_and_ten(int sent, int used)
    {
        using var player = Enter(Merge(Table, """{"gameStatus":3,"playerState":4,"sceneInfo":"{\"totalWin\":0,\"curFreeTimes\":1,\"TotalFreeTimes\":12}"}"""));
        // The machine asks for its free spin by itself after the entry. The answer waits until
        // that request has gone out under subcommand 2.
        player.WaitUntil(() => player.SentRecords(2).Count > 0, seconds: 3);

        player.Hear18(2, $$"""{"curUseFreeTimes":2,"curTotalFreeTimes":12,"bAddSmallGame":false,"iLineBolck":{{GridA3}},"winPayLineInfo":{{WinA3}},"iTotalWinScore":{{200 * used}},"logicSeq":12,"timestamp":1700000030,"iTimes":{{sent}},"curJetton":50000}""");
        player.WaitUntil(() => player.Machine.WhirlStatus == EnWhirlStatus.Settlement, seconds: 8).Wait(0.3);

        Assert.Equal(
            (LocManager.Format(enLanguage_TEMBRILL.KEY_GAME18_TEXT_WHIRL_SYMBOL_THREE, 200, 1, used), LocManager.Format(enLanguage_TEMBRILL.KEY_GAME18_TEXT_WHIRL_SPINE, 200 * used)),
            (player.TextOf("SymbolWin"), player.TextOf("SpinWin")));
    }

    /// <summary>
    /// The answer's total of 120,000 chips is shown as 12,000 credits, ten chips to a credit. The
    /// last spin itself wins nothing, so the panel comes from the total of the free games.
    /// </summary>
    [Fact]
    public void The_free_games_big_win_counts_their_total_in_credits_over_four_seconds_and_a_tap_shows_it_at_once()
    {
        using var player = Enter(Merge(Table, """{"roomType":10,"curJetton":500000,"gameStatus":3,"playerState":4,"sceneInfo":"{\"totalWin\":100000,\"curFreeTimes\":11,\"TotalFreeTimes\":12}"}"""));
        player.WaitUntil(() => player.SentRecords(2).Count > 0, seconds: 3);

        player.Hear18(2, $$"""{"curUseFreeTimes":12,"curTotalFreeTimes":12,"bAddSmallGame":false,"iLineBolck":{{GridLose}},"winPayLineInfo":[],"iTotalWinScore":120000,"logicSeq":12,"timestamp":1700000040,"iTimes":1,"curJetton":620000}""");
        // Two seconds into a count of four, the number must have left zero without having reached
        // 12,000.
        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 8).Wait(2);
        var counting = long.Parse(player.Find<UIGame17ImageNumberText>("MassiveAmount").text, CultureInfo.InvariantCulture);
        Assert.InRange(counting, 1, 11_999);

        // The amount is read straight after the tap with no wait between, so the count has to jump
        // to its end at once. The panel itself stays up.
        player.Click("MassiveWin");
        Assert.Equal("12000", player.Find<UIGame17ImageNumberText>("MassiveAmount").text);
        Assert.True(player.Sees("MassiveWin"));
    }

    /// <summary>
    /// A bet of 250 counts as 2, so a pay of 40 under a multiplier of 3 makes 40 x 2 x 3 = 240.
    /// </summary>
    [Fact]
    public void In_the_free_games_the_words_tell_the_lists_pay_times_the_multiplier_and_at_rest_wait_for_the_next_free_spin()
    {
        using var player = Enter(Merge(Table, """{"betCnt":250,"betArry":[250],"gameStatus":3,"playerState":4,"sceneInfo":"{\"totalWin\":0,\"curFreeTimes\":8,\"TotalFreeTimes\":12}"}"""));
        player.WaitUntil(() => player.SentRecords(2).Count > 0, seconds: 3);
        var list = WinA3.Replace("\"winScore\":200", "\"winScore\":40", StringComparison.Ordinal);

        player.Hear18(2, $$"""{"curUseFreeTimes":9,"curTotalFreeTimes":12,"bAddSmallGame":false,"iLineBolck":{{GridA3}},"winPayLineInfo":{{list}},"iTotalWinScore":2400,"logicSeq":12,"timestamp":1700000030,"iTimes":3,"curJetton":50000}""");
        player.WaitUntil(() => player.Machine.WhirlStatus == EnWhirlStatus.Settlement, seconds: 8).Wait(0.3);
        Assert.Equal(
            (LocManager.Format(enLanguage_TEMBRILL.KEY_GAME18_TEXT_WHIRL_SYMBOL_THREE, 40, 2, 3), LocManager.Format(enLanguage_TEMBRILL.KEY_GAME18_TEXT_WHIRL_SPINE, 240)),
            (player.TextOf("SymbolWin"), player.TextOf("SpinWin")));
        // The paid spin's status words are not shown in the free games, where a win has only the
        // words of the list and of the spin.
        Assert.False(player.Sees("GameStatus"));

        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 8).Step();
        Assert.Equal(LocManager.GetText(enLanguage_TEMBRILL.KEY_GAME18_TEXT_WHIRL_START_FREE), player.TextOf("Prompt"));
    }
}
