/*
 * Checks what roulette shows over the table: the result with its neighbours, and the prompts. The
 * first test sends the dealing state and then the result, with consecutive sequence numbers, and
 * reads the balls through Balls. The second lets two prompts overlap to see whose time counts.
 */
using Lantern.Games.Tables.Roulette;
using static Lantern.Games.Tables.Roulette.enLanguage_CasinoRoulette;

namespace Lantern.Games.Tables.Tests;

public class WrittenOutcomeTests
{
    const string Dealing = """{"gameStatus":3,"gameUniqueId":"20261230101","waitTime":0,"logicSeq":81}""";

    /// <summary>
    /// A place without a ball gives an empty string, so the position of a missing neighbour is
    /// checked as well.
    /// </summary>
    static string[] Balls(Player player) =>
        [.. player.Find<Node>("Outcome").Children.Single().Children.Select(node => node is NumberBall ball ? ball.Descendants().OfType<Label>().Single().ShownText : "")];

    /// <summary>
    /// The row does not wrap round: the highest number, 24, 36 or 50 by room type, has an empty
    /// place after it, and 1 has one before it.
    /// </summary>
    [Theory]
    [InlineData(3, 17, new[] { "16", "17", "18" })]
    [InlineData(3, 36, new[] { "35", "36", "" })]
    [InlineData(3, 1, new[] { "", "1", "2" })]
    [InlineData(2, 24, new[] { "23", "24", "" })]
    [InlineData(2, 1, new[] { "", "1", "2" })]
    // The wheel of 50 has neither a 0 nor a 51.
    [InlineData(4, 1, new[] { "", "1", "2" })]
    [InlineData(4, 49, new[] { "48", "49", "50" })]
    [InlineData(4, 50, new[] { "49", "50", "" })]
    public void The_roulette_result_shows_its_number_between_the_neighbours_that_the_wheel_has(int roomType, int ball, string[] balls)
    {
        using var player = Room301.Enter("7", lists: Room301.RouletteLists, roomType: roomType).Hears("7", 10, Dealing).Wait(0.5);

        player.Hears("7", 7, $$$"""{"nowPlayer":{"playerid":"1001","nickName":"ana","bet":0,"confirmBet":0,"winLose":0,"totalJetton":600000},"ball":{{{ball}}},"winBet":[],"waitTime":10000,"bigBallList":{"balls":[{{{ball}}}],"evenLists":[],"bigLists":[]},"logicSeq":82}""").Wait(1);

        Assert.Equal(balls, Balls(player));
    }

    [Fact]
    public void A_second_tip_replaces_the_first_and_stays_its_own_two_seconds()
    {
        // The 10000 already on 17 reaches the upper limit of 10k, so one more chip on Area16, the
        // same number, is refused with the limits as the prompt.
        using var player = Room301.Enter("7", lists: Room301.RouletteLists)
            .Hears("7", 1, """{"playerid":"1001","bet":{"betType":0,"betStart":17,"betCount":10000},"totalJetton":600000,"logicSeq":81}""").Wait(0.3);

        player.Click("Chip0").Click("Area16").Step();
        Assert.Equal(LocManager.Format(KEY_GAME7_CONFIRM_ERROR, "1k", "10k"), player.TextOf("Prompt"));

        player.Wait(1.5).Hears("7", 6, """{"playerid":"1001","newBetLists":[],"errorMsg":"","logicSeq":82}""").Step();
        Assert.Equal(LocManager.GetText(KEY_GAME7_PROMPT_BET_2XBET), player.TextOf("Prompt"));
        // By now 3.3 seconds have passed since the first prompt, so its end must not take the
        // second one away. The second is 1.8 seconds old here and 2.2 at the next check.
        Assert.True(player.Wait(1.8).Sees("Prompt"));
        Assert.False(player.Wait(0.4).Sees("Prompt"));
    }
}
