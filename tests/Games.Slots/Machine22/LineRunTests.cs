/*
 * Checks how many reels a winning line covers and how the machine shows its lines in turn. The
 * first two tests call the line rules directly on grids written as text, one for the live machine
 * and one for stored rounds, which treat an ingot differently. The other two play a spin with
 * made-up winning lines and sample the line's value label at every step for a fixed stretch of
 * stage time.
 */
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Drevossa;
using Lantern.Rules.Slots;

namespace Lantern.Games.Slots.Tests.Machine22;

/// <summary>How far along its reels a winning line of slot 22 is drawn, on the machine and in a stored round.</summary>
public sealed class LineRunTests
{
    public static TheoryData<string, int, string, string, int> Runs => new()
    {
        { "broken after reel 2", 1, "A", "9-9-9-9-9|A-A-A-K-Q|9-9-9-9-9", 3 },
        { "line 4 on all reels", 4, "A", "A-9-9-9-A|9-A-9-A-9|9-9-A-9-9", 5 },
        { "line 24 on all reels", 24, "K", "K-9-9-9-K|9-9-9-9-9|9-K-K-K-9", 5 },
        { "a coin and an ingot carry it on", 1, "A", "9-9-9-9-9|A-COIN-INGOT-A-K|9-9-9-9-9", 4 },
        { "a second reel that breaks it off", 1, "A", "9-9-9-9-9|A-K-A-A-A|9-9-9-9-9", 1 },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_line_runs_from_the_first_reel_over_its_symbol_and_the_coins_and_ingots(string label, int number, string symbol, string rows, int reels)
    {
        var run = DrevossaLines.Run(new PayLineData { iLineNum = number, WinSymbol = symbol }, SlotGrid.FromRecord(rows.Split('|')));

        Assert.True(reels == run.Count, label);
        // The right count is not enough: the run must also be the line's own cells, in reel order
        // from the first.
        Assert.Equal(DrevossaLines._PAY_LINE_25_.CellsOf(number).Take(reels), run);
    }

    /// <summary>
    /// A stored round breaks the run at an ingot, so A-A-INGOT-A gives 2, where the live rule
    /// carries on over it.
    /// </summary>
    [Theory]
    [InlineData("A-A-COIN-A-K", 4)]
    [InlineData("A-A-INGOT-A-K", 2)]
    public void A_stored_line_runs_on_over_a_coin_and_stops_at_an_ingot(string middle, int reels)
    {
        var run = DrevossaLines.RecordedRun(new PayLineData { iLineNum = 1, WinSymbol = "A" }, SlotGrid.FromRecord(["9-9-9-9-9", middle, "9-9-9-9-9"]));

        Assert.Equal(reels, run.Count);
    }

    [Fact]
    public void Of_six_winning_lines_the_first_five_go_round_a_second_each_with_their_bare_pay()
    {
        var lines = string.Join(',', new[] { 1_234_567, 20, 30, 40, 50, 60 }.Select((pay, index) =>
            $$"""{"iLineNum":{{index + 1}},"WinSymbol":"A","winScore":{{pay}},"WildCnt":0,"SelectMultiplier":1}"""));
        // All three rows are alike and begin with A, so each line starts on its winning symbol
        // whichever row it takes.
        var grid = """[{"row":0,"Symbol":["A","K","Q","J","10"]},{"row":1,"Symbol":["A","K","Q","J","10"]},{"row":2,"Symbol":["A","K","Q","J","10"]}]""";
        using var player = Temple.Enter().Click("Spin").Hear22(1, RoomAnswers.Merge(Temple.StartL10, $$"""{"iLineBolck":{{grid}},"winPayLineInfo":[{{lines}}]}"""));

        List<string> seen = [];
        for (var step = 0; step < 30 * Engine.Stage.StepsPerSecond; step++)
        {
            var text = player.Step().Sees("LineValue") ? player.TextOf("LineValue") : "";
            if (text.Length > 0 && (seen.Count == 0 || seen[^1] != text))
                seen.Add(text);
        }

        // After the fifth pay the round starts again with the first, which proves that the sixth
        // line is left out and not merely late.
        Assert.Equal(["1,234,567", "20", "30", "40", "50", "1,234,567"], seen[..6]);
        Assert.DoesNotContain("60", seen);
    }
    [Theory]
    [InlineData("26,1,2", new string[0])]
    [InlineData("1,0,2", new[] { "10" })]
    public void A_line_that_names_no_line_ends_the_lines_shown_and_those_after_it_go_unseen(string numbers, string[] shown)
    {
        var lines = string.Join(',', numbers.Split(',').Select((number, index) =>
            $$"""{"iLineNum":{{number}},"WinSymbol":"A","winScore":{{(index + 1) * 10}},"WildCnt":0,"SelectMultiplier":1}"""));
        var grid = """[{"row":0,"Symbol":["A","K","Q","J","10"]},{"row":1,"Symbol":["A","K","Q","J","10"]},{"row":2,"Symbol":["A","K","Q","J","10"]}]""";
        using var player = Temple.Enter().Click("Spin").Hear22(1, RoomAnswers.Merge(Temple.StartL10, $$"""{"iLineBolck":{{grid}},"winPayLineInfo":[{{lines}}]}"""));

        HashSet<string> seen = [];
        for (var step = 0; step < 20 * Engine.Stage.StepsPerSecond; step++)
        {
            if (player.Step().Sees("LineValue") && player.TextOf("LineValue") is { Length: > 0 } text)
                seen.Add(text);
        }

        Assert.Equal(shown, seen.ToArray());
    }
}
