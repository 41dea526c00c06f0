/*
 * Checks what the Moonrise machine shows between the reels' rest and the end of the round: the
 * show of the winning lines, the big win page and the tap that cuts the show short. Each test
 * spins, feeds in a composed answer and waits for Settlement, the status that lasts as long as the
 * show; None marks the round's end. Times are read from the stage's clock, so they do not depend
 * on the speed of the test run.
 */
using Lantern.Games.Slots.Ostrevan.Shows;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.Moonrise.MoonriseFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Moonrise;

public sealed class MoonriseWinShowTests
{
    const string Grid = """{"iLineBolck":[{"row":0,"Symbol":["A","K","Q","J","10"]},{"row":1,"Symbol":["K","A","J","10","Q"]},{"row":2,"Symbol":["Q","J","A","K","J"]}]}""";

    /// <summary>
    /// With an ace in every cell, any line wins with aces whatever path it takes, so a test can
    /// name as many lines as it likes.
    /// </summary>
    const string AllAces = """{"iLineBolck":[{"row":0,"Symbol":["A","A","A","A","A"]},{"row":1,"Symbol":["A","A","A","A","A"]},{"row":2,"Symbol":["A","A","A","A","A"]}]}""";

    /// <summary>The reels' rows Q K A K Q, P P P A K and A Q K Q A: the phoenix on the first three reels of the middle row.</summary>
    const string PhoenixGrid = """{"iLineBolck":[{"row":0,"Symbol":["Q","K","A","K","Q"]},{"row":1,"Symbol":["P1","P1","P1","A","K"]},{"row":2,"Symbol":["A","Q","K","Q","A"]}]}""";

    static bool BigWinShows(Player player) => player.Sees<UIGame17NewBigWinPage>();

    [Theory]
    [InlineData(1, 1.0)]
    [InlineData(6, 5.0)]
    public void The_show_of_the_lines_takes_a_second_a_line_for_at_most_five(int lines, double seconds)
    {
        // Six lines would take six seconds at one each; the expected five shows the limit.
        var numbers = lines == 1 ? [4] : Enumerable.Range(1, lines);
        var won = string.Join(",", numbers.Select(line => $$"""{"iLineNum":{{line}},"WinSymbol":"A","winScore":5,"WildCnt":0,"SelectMultiplier":2}"""));
        using var player = AtMoonrise();

        player.Click("Spin").Receive(S17(1, Merge(WinWith(lines == 1 ? Grid : AllAces), $$"""{"winPayLineInfo":[{{won}}]}"""))).UntilReels(Settlement);
        var start = player.Stage.Time;
        player.UntilReels(None);

        Assert.Equal(seconds, player.Stage.Time - start, 0.1);
        Assert.False(BigWinShows(player));
    }

    /// <summary>
    /// The value shown is the pay times its multiplier, times a tenth of betCnt, times the room
    /// type. In the first case 15 by 3 by 0.5 by 100 gives 2,250, and 5 by 0.5 by 100 gives 250. In
    /// the second, 2.5 goes to 2 and 3.5 to 4. In the third, an exact 31.5 would go to 32, so 31
    /// appears only when the product is taken in single precision.
    /// </summary>
    [Theory]
    [InlineData("a phoenix line tripled and a line of aces, at half a credit a line", 100, 5, """[{"iLineNum":1,"WinSymbol":"P1","winScore":15,"WildCnt":0,"SelectMultiplier":3},{"iLineNum":3,"WinSymbol":"A","winScore":5,"WildCnt":0,"SelectMultiplier":1}]""", new[] { "2,250", "250" })]
    [InlineData("halves rounded to the even neighbour", 1, 5, """[{"iLineNum":1,"WinSymbol":"P1","winScore":5,"WildCnt":0,"SelectMultiplier":1},{"iLineNum":3,"WinSymbol":"A","winScore":7,"WildCnt":0,"SelectMultiplier":1}]""", new[] { "2", "4" })]
    [InlineData("the bet times the pay in single precision: 2.1 by 15 is 31.4999981", 1, 21, """[{"iLineNum":1,"WinSymbol":"P1","winScore":5,"WildCnt":0,"SelectMultiplier":3},{"iLineNum":3,"WinSymbol":"A","winScore":5,"WildCnt":0,"SelectMultiplier":1}]""", new[] { "31", "10" })]
    public void The_lines_go_round_showing_each_ones_win_in_chips_for_the_bet_a_line(string label, int roomType, int betCnt, string lines, string[] shown)
    {
        using var player = AtMoonrise(TableOf($$"""{"roomType":{{roomType}},"betCnt":{{betCnt}}}"""));

        player.Click("Spin").Receive(S17(1, Merge(Merge(Win, PhoenixGrid), $$"""{"winPayLineInfo":{{lines}},"iBet":{{betCnt}},"iTotalWinScore":2250}"""))).UntilReels(Settlement);

        Assert.True(shown.SequenceEqual(LineValues(player, 2).Take(2)), label);
    }

    [Fact]
    public void A_tap_on_the_show_ends_the_round_at_once_and_the_lines_then_go_round_with_their_pay_as_sent()
    {
        using var player = AtMoonrise(TableOf("""{"betCnt":5}"""));
        const string Lines = """[{"iLineNum":1,"WinSymbol":"P1","winScore":15,"WildCnt":1,"SelectMultiplier":3},{"iLineNum":3,"WinSymbol":"A","winScore":5,"WildCnt":0,"SelectMultiplier":1}]""";
        player.Click("Spin").Receive(S17(1, Merge(Merge(Win, PhoenixGrid), $$"""{"winPayLineInfo":{{Lines}},"iBet":5,"iTotalWinScore":2250}"""))).UntilReels(Settlement).Wait(0.5);

        // The round is in its show here, so this tap on Spin ends the show and does not start a
        // new spin.
        player.Click("Spin").Step();

        Assert.Equal(None, player.Slot17.WhirlStatus);
        Assert.False(BigWinShows(player));
        // After the round the plate shows winScore itself, without multiplier or bet: 15, where
        // the show would count the line as 45 before the bet. The third value proves that the
        // turns start over.
        Assert.Equal(["15", "5", "15"], LineValues(player, 2.5).Take(3));
    }

    /// <summary>The pays that the lines' turns show over so many seconds, each turn once.</summary>
    static List<string> LineValues(Player player, double seconds)
    {
        List<string> seen = [];
        for (var step = 0; step < seconds * Engine.Stage.StepsPerSecond; step++)
        {
            var text = player.Step().Sees("LineValue") ? player.TextOf("LineValue") : "";
            // A value is added only when it differs from the last one added, even if the plate was
            // hidden in between. Neighbouring lines with equal pays would therefore count as one,
            // so tests must give them different pays.
            if (text.Length > 0 && (seen.Count == 0 || seen[^1] != text))
                seen.Add(text);
        }

        return seen;
    }

    // The win is set against the bet in the same unit, so that a room's chips to the credit do not make a small win big.
    [Theory]
    [InlineData(1, 300, false)]
    [InlineData(1, 301, true)]
    [InlineData(100, 1000, false)]
    [InlineData(100, 30_100, true)]
    public void A_win_of_more_than_ten_times_the_total_bet_opens_the_big_win_and_the_round_waits_for_it(int roomType, long win, bool isBig)
    {
        // The limit here is 300 credits and must be exceeded: 300 is not big, 301 is. At 100 chips
        // to the credit, 1,000 chips are only 10 credits, while 30,100 are 301.
        using var player = AtMoonrise(TableOf($$"""{"roomType":{{roomType}}}"""));

        // After 1.2 seconds the lines' show is over: a small win's round has ended, and only the
        // big win still holds it in Settlement.
        player.Click("Spin").Receive(S17(1, WinWith($$"""{"iTotalWinScore":{{win}}}"""))).UntilReels(Settlement).Wait(1.2);

        Assert.Equal(isBig, BigWinShows(player));
        Assert.Equal(isBig, player.Slot17.WhirlStatus == Settlement);
    }

    [Fact]
    public void A_tap_during_the_show_ends_it_at_once_and_pays_the_win()
    {
        using var player = AtMoonrise();
        player.Click("Spin").Receive(S17(1, WinWith(Grid))).UntilReels(Settlement).Wait(0.3);

        player.Click("Spin").Step();
        Assert.Equal(None, player.Slot17.WhirlStatus);
        player.Wait(0.5);

        Assert.Equal(("10", "4,980"), (player.TextOf("Win"), player.TextOf("Credit")));
    }

    [Fact]
    public void The_big_win_counts_for_twelve_seconds_after_one_and_the_round_ends_when_it_closes()
    {
        using var player = AtMoonrise(TableOf("""{"roomType":1}"""));
        // Cutting off the grid's closing brace lets the total be appended as one more member of
        // the same object.
        player.Click("Spin").Receive(S17(1, WinWith(Grid[..^1] + ""","iTotalWinScore":5000}"""))).UntilReels(Settlement);
        player.WaitUntil(() => BigWinShows(player), seconds: 2);
        var start = player.Stage.Time;

        // The amount is still hidden just before the first second is over. At 13.1 seconds, one
        // plus twelve and a little, it has reached the full win while the page still holds the
        // round.
        player.Wait(0.9);
        Assert.False(player.Sees("BigWin/BannerAmount"));
        player.Wait(12.2);
        Assert.Equal("5000", player.Find<UIGame17ImageNumberText>("BigWin/BannerAmount").text);
        Assert.Equal(Settlement, player.Slot17.WhirlStatus);
        player.UntilReels(None);

        Assert.InRange(player.Stage.Time - start, 13, 14.5);
        Assert.False(BigWinShows(player));
        player.Wait(0.5);
        Assert.Equal("5,000", player.TextOf("Win"));
    }
}
