/*
 * Checks how a thrown result appears at the Oglok table (game 12) and the sic bo table (game 13).
 * Each test enters a room with stakes already confirmed, lets the player hear the deal, then the
 * result, and reads the faces, the amount and the lit areas. The order matters: the deal carries
 * logicSeq 81, the first result 82 and the next one 83. Bets and winnings are fixed in the
 * messages, so nothing here depends on chance.
 */
using Lantern.Games.Tables.Cloth;

namespace Lantern.Games.Tables.Tests;

public class WrittenThrowTests
{
    // The room's own lists: a pair of one symbol paid 10 to 1, any other kind below.
    const string OglokLists = """blindMinLists":[1000,1000,1000,1000,1000,1000],"blindMaxLists":[50000,20000,20000,20000,20000,20000],"odds":[1,30,180,10,8,5]""";

    const string Dealing = """{"gameStatus":3,"gameUniqueId":"20261230101","waitTime":0,"logicSeq":81}""";

    /// <summary>
    /// Three dollar signs make only triple braces interpolate, so the JSON's own braces stay
    /// literal; of the four that close the text, the last one ends the object.
    /// </summary>
    static string Result(long winLose, string ball, string winBets, int seq = 82) =>
        $$$"""{"nowPlayer":{"playerid":"1001","nickName":"Ana","bet":2000,"confirmBet":2000,"winLose":{{{winLose}}},"totalJetton":498000},"ball":{{{ball}}},"winBet":{{{winBets}}},"waitTime":0,"logicSeq":{{{seq}}}}""";

    static Player Dealt(string game, string confirmed, string lists) =>
        Room301.Enter(game, confirmed: confirmed, lists: lists).Hears(game, 10, Dealing).Wait(0.5);

    /// <summary>
    /// Single throws unless exactly one FaceRow hangs under Outcome, so a row left over from an
    /// earlier throw fails the test too.
    /// </summary>
    static string Faces(Player player) => string.Join(' ', player.Find("Outcome").Descendants().OfType<FaceRow>().Single().Faces);

    [Fact]
    public void An_oglok_throw_with_a_pair_shows_its_symbols_as_thrown_and_lights_each_winning_area_and_no_other()
    {
        using var player = Dealt("12", """[{"betType":0,"betStart":2,"betCount":1000},{"betType":5,"betStart":25,"betCount":1000}]""", OglokLists);

        player.Hears("12", 7, Result(5_000, "[5,2,2]", """[{"betType":0,"betStart":2,"betCount":1000,"winJetton":3000},{"betType":5,"betStart":25,"betCount":1000,"winJetton":6000}]""")).Wait(1);

        // The amount is winLose as sent, 5,000, and not a sum over the winBet entries.
        Assert.Equal(("5 2 2", "5,000", LocManager.GetText(Roulette.enLanguage_CasinoRoulette.KEY_GAME7_RESULT_WIN).ToString()), (Faces(player), player.TextOf("ResultAmount"), player.TextOf("ResultCaption")));
        // A face n lights area n - 1, so 5 and 2 give 4 and 1; Distinct makes this a check of
        // which areas are lit, not of how often.
        Assert.Equal([1, 4, 14, 30], player.DealerTable.Board.LitAreas.Distinct().Order());
        Assert.False(player.DealerTable.Table.Limits.IsLongShot(0) || player.DealerTable.Table.Limits.IsLongShot(5));
    }

    [Fact]
    public void An_oglok_pair_paid_ten_to_one_is_a_lucky_win_and_the_next_throw_puts_out_the_last_one_s_areas()
    {
        using var player = Dealt("12", """[{"betType":3,"betStart":6,"betCount":1000}]""", OglokLists);
        Assert.True(player.DealerTable.Table.Limits.IsLongShot(3));

        player.Hears("12", 7, Result(10_000, "[6,6,6]", """[{"betType":3,"betStart":6,"betCount":1000,"winJetton":11000}]""")).Wait(1);
        Assert.Equal([5, 6, 12, 18], player.DealerTable.Board.LitAreas.Distinct().Order());

        // None of 5, 6, 12 and 18 may remain, so the new throw has to clear the board before it
        // lights its own areas.
        player.Hears("12", 7, Result(0, "[3,4,5]", "[]", seq: 83)).Wait(1);
        Assert.Equal([2, 3, 4, 21, 22, 32, 33, 35], player.DealerTable.Board.LitAreas.Distinct().Order());
    }

    [Fact]
    public void A_sic_bo_throw_with_a_pair_shows_its_dice_as_sent_and_lights_the_face_once_and_the_two_faces_once()
    {
        // A raw string cannot begin with a quote, so the text starts inside its first key and the
        // JSON around it must supply that quote.
        const string Lists = """blindMinLists":[1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000],"blindMaxLists":[50000,20000,20000,20000,50000,50000,20000,10000,10000,10000,10000,10000,10000,10000,10000,10000,10000,10000,10000,10000,10000],"odds":[1,24,150,5,1,1,8,50,30,18,12,8,6,6,6,6,8,12,18,30,50]""";
        using var player = Dealt("13", """[{"betType":0,"betStart":2,"betCount":1000},{"betType":6,"betStart":2,"betCount":1000}]""", Lists);

        player.Hears("13", 7, Result(11_000, "[5,2,2]", """[{"betType":0,"betStart":2,"betCount":1000,"winJetton":3000},{"betType":6,"betStart":2,"betCount":1000,"winJetton":9000}]""")).Wait(1);

        Assert.Equal(("5 2 2", "11,000"), (Faces(player), player.TextOf("ResultAmount")));
        Assert.Equal([0, 2, 5, 22, 38, 47, 50], player.DealerTable.Board.LitAreas.Distinct().Order());
        // Odds are looked up by bet type: type 0 pays 1 and type 6 pays 8, and neither counts as a
        // long shot.
        Assert.False(player.DealerTable.Table.Limits.IsLongShot(0) || player.DealerTable.Table.Limits.IsLongShot(6));
    }
}
