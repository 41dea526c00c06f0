/*
 * Feeds slot 22 a losing spin with two ingots on its grid and watches the labels laid over them
 * until the machine is idle. The helpers build the answer from a score and a list of further
 * values and read whichever amount label is shown. One test follows the running sum, the other
 * cuts the wait short with a tap.
 */
using Lantern.Games.Slots.Drevossa;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine22.Temple;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine22;

/// <summary>Two ingots on the middle row of reels 1 and 3, and the amounts that they show.</summary>
public sealed class IngotTests
{
    const string Grid = """[{"row":0,"Symbol":["A","K","Q","J","10"]},{"row":1,"Symbol":["K","IG","Q","IG","A"]},{"row":2,"Symbol":["Q","J","10","A","K"]}]""";

    /// <summary>
    /// The further values are spliced into the JSON array as they are written, so an empty string
    /// gives an empty list.
    /// </summary>
    static string Ingots(string score, string more) => Merge(StartLose, $$"""{"iLineBolck":{{Grid}},"specReward":[{"symbol":"IG","freeCnt":0,"score":{{score}},"multipleValue":[{{more}}],"symbolPos":[{"Column":1,"reel":1},{"Column":1,"reel":3}]}]}""");

    static string Shown(Player player) =>
        player.FindAll<Label>().FirstOrDefault(label => label.Name?.StartsWith("IngotAmount", StringComparison.Ordinal) == true && label.IsShown)?.ShownText ?? "";

    /// <summary>
    /// With no further values the ingot offers free games; otherwise the sums run 1200, 1200 + 3000
    /// = 4200, 4200 + 45000 = 49200, and the score of 500 enters none of them.
    /// </summary>
    public static TheoryData<string, string, string[]> Amounts => new()
    {
        { "500", "", ["FREE\nGAMES"] },
        { "500", "1200", ["1,200"] },
        { "500", "1200,3000,45000", ["1,200", "4,200", "49,200"] },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void The_ingots_show_their_amounts_one_after_another_each_added_to_the_sum_and_the_first_value_never(string score, string more, string[] amounts)
    {
        using var player = Enter().Click("Spin").Hear22(1, Ingots(score, more));
        List<string> seen = [];
        // The condition also does the sampling: each check notes an expected text when it differs
        // from the last one noted, and the idle status ends the wait.
        player.WaitUntil(() =>
        {
            var text = Shown(player);
            if (amounts.Contains(text) && (seen.Count == 0 || seen[^1] != text))
                seen.Add(text);
            return player.Find<UIGame22Root>().Machine.WhirlStatus == None;
        }, seconds: 40);

        Assert.Equal(amounts, seen);
    }

    [Fact]
    public void A_tap_while_a_spin_without_lines_waits_for_its_ingots_ends_it_at_once()
    {
        using var player = Enter().Click("Spin").Hear22(1, Ingots("500", "1200"));
        var machine = player.Find<UIGame22Root>().Machine;
        player.WaitUntil(() => machine.WhirlStatus == Settlement, seconds: 8).Wait(0.5);

        player.Click("Spin").Step();

        Assert.Equal(None, machine.WhirlStatus);
        Assert.False(player.Wait(1.5).Sees("LineValue"));
    }
}
