/*
 * Checks that roulette's history page asks for its entries when opened, shows the answer in
 * reverse, and asks for a period's bets when its row is clicked.
 */
namespace Lantern.Games.Tables.Tests;

public class WrittenHistoryTests
{
    static string Entry(int period, int id) =>
        $$"""{"gameId":"7","periode":{{period}},"type":"BET","roomType":3,"amount":3000,"ball":[17],"finalJetton":597000,"historyUniqueId":{{id}}}""";

    [Fact]
    public void The_history_lists_the_answer_s_last_entry_on_top_and_a_row_asks_for_its_bets()
    {
        using var player = Room301.Enter("7", lists: Room301.RouletteLists);
        player.SentFrames.Clear();

        player.OpenData("History");
        Assert.Contains(Room301.Sent("7", 14, """{"his":[]}"""), player.SentWritten);

        player.Hears("7", 14, $$"""{"his":[{{Entry(301, 901)}},{{Entry(302, 902)}},{{Entry(303, 903)}}]}""").Wait(0.3);
        Assert.Equal(["303", "302", "301"], Enumerable.Range(0, 3).Select(row => player.TextOf($"Row{row}/Period")));

        player.SentFrames.Clear();
        player.Click("Row0").Wait(0.3);
        // Row0 shows the answer's third entry, so the id sent has to be 903 and not the first
        // entry's 901.
        Assert.Equal([Room301.Sent("7", 15, """{"historyUniqueId":903}""")], player.SentWritten);
    }
}
