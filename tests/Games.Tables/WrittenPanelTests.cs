/*
 * Plays a roulette round from the dealing message to its result and checks the result panel and
 * the flying win chip. Each test enters a room with one confirmed bet on the number that will
 * fall, hears the dealing message with sequence 81, then the result with sequence 82. What is on
 * screen depends on the time passed, so the waits are part of each check.
 */
namespace Lantern.Games.Tables.Tests;

public class WrittenPanelTests
{
    const string Dealing = """{"gameStatus":3,"gameUniqueId":"20261230101","waitTime":0,"logicSeq":81}""";

    /// <summary>
    /// Values sit in triple braces so that the JSON's own braces stay text. winBets is pasted in as
    /// ready JSON, and the balance stays 595000 whatever winLose says.
    /// </summary>
    static string Result(int ball, long winLose, string winBets) =>
        $$$"""{"nowPlayer":{"playerid":"1001","nickName":"ana","bet":5000,"confirmBet":5000,"winLose":{{{winLose}}},"totalJetton":595000},"ball":{{{ball}}},"winBet":{{{winBets}}},"waitTime":10000,"bigBallList":{"balls":[{{{ball}}}],"evenLists":[],"bigLists":[]},"logicSeq":82}""";

    [Theory]
    [InlineData(17, 175_000L, """[{"betType":0,"betStart":17,"betCount":5000,"winJetton":180000}]""", "175,000", true)]
    [InlineData(36, -5_000L, "[]", "-5,000", false)]
    [InlineData(1, 0L, "[]", "0", true)]
    public void The_roulette_result_tells_the_win_or_loss_with_its_sign_and_nothing_won_as_a_win(int ball, long winLose, string winBets, string amount, bool won)
    {
        using var player = Room301.Enter("7", confirmed: $$"""[{"betType":0,"betStart":{{ball}},"betCount":5000}]""", lists: Room301.RouletteLists)
            .Hears("7", 10, Dealing).Wait(0.5);

        player.Hears("7", 7, Result(ball, winLose, winBets)).Wait(2);

        Assert.Equal(amount, player.TextOf("ResultAmount"));
        Assert.Equal(LocManager.GetText(won ? Roulette.enLanguage_CasinoRoulette.KEY_GAME7_RESULT_WIN : Roulette.enLanguage_CasinoRoulette.KEY_GAME7_RESULT_LOSE), player.TextOf("ResultCaption"));
    }

    [Theory]
    [InlineData(2, 24, 3_500L, """[{"betType":0,"betStart":24,"betCount":5000,"winJetton":8500}]""", true)]
    [InlineData(2, 1, -2_000L, "[]", false)]
    public void A_win_s_chip_waits_half_a_second_on_its_spot_flies_half_a_second_and_is_gone(int roomType, int ball, long winLose, string winBets, bool flies)
    {
        using var player = Room301.Enter("7", confirmed: $$"""[{"betType":0,"betStart":{{ball}},"betCount":5000}]""", lists: Room301.RouletteLists, roomType: roomType)
            .Hears("7", 10, Dealing).Wait(0.5);

        player.Hears("7", 7, Result(ball, winLose, winBets));
        if (!flies)
        {
            // A lost round is looked at twice, at once and 0.75 seconds later, since a chip could
            // also appear late.
            Assert.False(player.Sees("FlyChip") || player.Wait(0.75).Sees("FlyChip"));
            return;
        }

        // Areas count from zero, so number 24 lies on Area23.
        Assert.True(player.Sees($"Area{ball - 1}/Marker"));
        var chip = player.Find<Image>("FlyChip");
        var start = chip.Position;
        // The waits add up: at 0.45 seconds the chip still rests, at 0.75 it has moved, and at 1.1
        // it is gone.
        Assert.Equal(start, player.Wait(0.45).Find<Image>("FlyChip").Position);
        Assert.NotEqual(start, player.Wait(0.3).Find<Image>("FlyChip").Position);
        Assert.False(player.Wait(0.35).Sees("FlyChip"));
    }
}
