/*
 * Follows a roulette table through the end of one period and the start of the next. Settled brings
 * a player with a confirmed bet to the result of 17, and each test goes on from there with the
 * next messages. The logicSeq numbers run on without a gap, 81 and 82 in Settled and 83 to 85
 * after it, so new messages have to continue the count.
 */
using static Lantern.Games.Tables.Roulette.enLanguage_CasinoRoulette;
using static Lantern.Protocol.RouletteProto.enGameState;

namespace Lantern.Games.Tables.Tests;

public class WrittenFlowTests
{
    /// <summary>
    /// The stake of 5000 is part of the 180000 paid out, which leaves a winLose of 175000.
    /// </summary>
    const string Won = """{"nowPlayer":{"playerid":"1001","nickName":"ana","bet":5000,"confirmBet":5000,"winLose":175000,"totalJetton":595000},"ball":17,"winBet":[{"betType":0,"betStart":17,"betCount":5000,"winJetton":180000}],"waitTime":10000,"bigBallList":{"balls":[17],"evenLists":[],"bigLists":[]},"logicSeq":82}""";

    static Player Settled()
    {
        var player = Room301.Enter("7", lists: Room301.RouletteLists, confirmed: """[{"betType":0,"betStart":17,"betCount":5000}]""")
            .Hears("7", 10, """{"gameStatus":3,"gameUniqueId":"20261230101","waitTime":0,"logicSeq":81}""").Wait(0.5);
        // The wait gives the areas time to light one after another before a test reads them.
        return player.Hears("7", 7, Won).Wait(2.5);
    }

    [Fact]
    public void Seventeen_lights_its_number_then_black_small_odd_its_column_and_its_dozen_and_a_new_period_puts_them_out()
    {
        using var player = Settled();

        // Number areas count from 0, so 17 is area 16. The list is compared in the order of
        // lighting.
        Assert.Equal([16, 61, 62, 65, 67, 79], player.DealerTable.Board.LitAreas);

        player.Hears("7", 8, """{"gameStatus":1,"gameUniqueId":"20261230102","waitTime":25500,"vedioAddress":"rtmp://live/r1","logicSeq":83}""").Wait(0.5);
        Assert.Empty(player.DealerTable.Board.LitAreas);
    }

    [Fact]
    public void A_period_starts_on_its_whole_seconds_with_the_board_cleared_then_closes_and_deals()
    {
        using var player = Settled();

        player.Hears("7", 8, """{"gameStatus":1,"gameUniqueId":"20261230102","waitTime":25500,"vedioAddress":"rtmp://live/r1","logicSeq":83}""").Wait(0.3);
        // 25.5 seconds are 25 whole ones, and the count shows one less at once.
        Assert.Equal((enGameState_bet, "24", LocManager.GetText(KEY_GAME7_TEXT_PERIODE) + "20261230102"), (player.DealerTable.Table.Phase, player.TextOf("Seconds"), player.TextOf("Period")));
        Assert.False(player.Sees("Outcome"));
        // The player's 5000 on 17 belonged to the settled period and must not be carried into the
        // new one.
        Assert.DoesNotContain(player.DealerTable.Board.Areas, button => button.Bets.Own > 0);

        player.Hears("7", 9, """{"gameStatus":2,"gameUniqueId":"20261230102","waitTime":0,"logicSeq":84}""").Wait(0.3);
        Assert.Equal(enGameState_waitDealing, player.DealerTable.Table.Phase);

        player.Hears("7", 10, """{"gameStatus":3,"gameUniqueId":"20261230102","waitTime":0,"logicSeq":85}""").Wait(0.3);
        Assert.Equal(enGameState_dealing, player.DealerTable.Table.Phase);
    }
}
