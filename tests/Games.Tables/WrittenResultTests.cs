/*
 * Checks what a round's result does to the player's chips, the outcome shown and the follow-up
 * requests. Dealt brings a table to the dealing state and clears the sent frames, each test then
 * feeds one message from Result, and waits long enough for the change it looks for.
 */
namespace Lantern.Games.Tables.Tests;

public class WrittenResultTests
{
    const string Dealing = """{"gameStatus":3,"gameUniqueId":"20261230101","waitTime":0,"logicSeq":81}""";

    /// <summary>
    /// For roulette ball is a bare number, and the list of past balls is added with it; for the
    /// dice tables ball is a JSON array and that list is left out.
    /// </summary>
    static string Result(string game, string id, long totalJetton, long confirmBet, long winLose, string ball, string winBets) =>
        $$$"""{"nowPlayer":{"playerid":"{{{id}}}","nickName":"ana","bet":{{{confirmBet}}},"confirmBet":{{{confirmBet}}},"winLose":{{{winLose}}},"totalJetton":{{{totalJetton}}}},"ball":{{{ball}}},"winBet":{{{winBets}}},"waitTime":10000{{{(game == "7" ? $$""","bigBallList":{"balls":[{{ball}}],"evenLists":[],"bigLists":[]}""" : "")}}},"logicSeq":82}""";

    /// <summary>
    /// The frames are cleared after the wait, so requests made on entering do not mix with those
    /// the result causes.
    /// </summary>
    static Player Dealt(string game, string confirmed = "[]")
    {
        var player = Room301.Enter(game, confirmed: confirmed).Hears(game, 10, Dealing).Wait(0.5);
        player.SentFrames.Clear();
        return player;
    }

    [Fact]
    public void A_won_result_adds_the_winning_bets_to_the_chips_before_them_and_counts_up_after_a_second()
    {
        using var player = Dealt("7", confirmed: """[{"betType":0,"betStart":17,"betCount":5000}]""");

        // The message carries 595,000, the chips before the winnings. Adding winJetton 180,000
        // gives 775,000, while the panel shows the net 175,000, which is 180,000 less the 5,000
        // bet.
        player.Hears("7", 7, Result("7", Room301.Ana, 595_000, 5_000, 175_000, "17", """[{"betType":0,"betStart":17,"betCount":5000,"winJetton":180000}]""")).Wait(2.5);

        Assert.Equal(("175,000", "775,000"), (player.TextOf("ResultAmount"), player.TextOf("Chips")));
    }

    [Theory]
    [InlineData("8", Room301.Ana, true)]
    [InlineData("0", Room301.Ana, false)]
    [InlineData("8", "3001", false)]
    public void Without_bets_the_chips_are_the_result_s_at_once_beside_the_number_alone_and_a_result_of_no_number_or_for_another_shows_nothing(string ball, string id, bool shows)
    {
        using var player = Dealt("7");

        player.Hears("7", 7, Result("7", id, 612_000, 0, 0, ball, "[]")).Wait(0.3);

        // 600,000 is the balance from before the result, so it shows that a refused message left
        // the chips alone.
        Assert.Equal(shows ? "612,000" : "600,000", player.TextOf("Chips"));
        Assert.Equal((shows, false), (player.Wait(2).Sees("Outcome"), player.Sees("ResultAmount")));
    }

    /// <summary>
    /// Dice of all zeros are no result and cause no request.
    /// </summary>
    public static TheoryData<string, string, (int Subcmd, string Record)[]> Asks => new()
    {
        { "12", "[2,2,6]", [(13, "{}"), (14, """{"his":[]}""")] },
        { "12", "[0,0,0]", [] },
        { "13", "[3,4,6]", [(16, """{"his":[]}"""), (14, """{"his":[]}""")] },
    };

    [Theory]
    [MemberData(nameof(Asks))]
    public void A_dice_table_s_result_asks_for_its_histories_afterwards(string game, string ball, (int Subcmd, string Record)[] asks)
    {
        using var player = Dealt(game);

        player.Hears(game, 7, Result(game, Room301.Ana, 600_000, 0, 0, ball, "[]")).Wait(0.5);

        // Compared in sequence, so the order of the two requests matters too.
        Assert.Equal([.. asks.Select(ask => Room301.Sent(game, ask.Subcmd, ask.Record))], player.SentWritten);
    }
}
