namespace Lantern.Games.Tables.Tests;

public class WrittenDetailTests
{
    // 22:13:20 on the 30th of December 2026, in universal time.
    const long LateEvening = 1_798_668_800_000;

    static string Bet(int type, int start, long win) =>
        $$$"""{"time":{{{LateEvening}}},"win":{{{win}}},"winTime":{{{LateEvening}}},"odds":"35","bet":{"betType":{{{type}}},"betStart":{{{start}}},"betCount":1000}}""";

    static Player Detail(string type, params string[] bets)
    {
        var player = Room301.Enter("7", lists: Room301.RouletteLists).OpenData("History");
        player.Hears("7", 14, $$"""{"his":[{"gameId":"7","periode":303,"type":"{{type}}","roomType":3,"amount":3000,"ball":[17],"finalJetton":597000,"historyUniqueId":903}]}""").Wait(0.3);
        player.Click("Row0").Wait(0.3);
        return player.Hears("7", 15, $$"""{"gameId":"7","periode":303,"type":"{{type}}","ball":[17],"betLists":[{{string.Join(",", bets)}}]}""").Wait(0.3);
    }

    [Theory]
    [InlineData("WIN", 1)]
    [InlineData("VOID", 1)]
    [InlineData("PENDING", 2)]
    [InlineData("XYZ", 2)]
    public void A_won_or_void_period_lists_only_the_bets_that_won_and_any_other_lists_them_all(string type, int listed)
    {
        using var player = Detail(type, Bet(0, 17, 0), Bet(0, 5, 500));

        Assert.Equal(listed, Enumerable.Range(0, 3).Count(row => player.Sees($"Bet{row}")));
        Assert.Equal(listed == 1, player.Sees("Bet0/Win"));
    }

    [Fact]
    public void A_bet_s_time_is_the_house_s_seven_hours_on_and_a_dozen_that_is_not_one_reads_as_an_error()
    {
        using var player = Detail("BET", Bet(4, 25, 0), Bet(4, 31, 0));

        Assert.Equal("31/12/2026  05:13:20", player.TextOf("Bet0/Time"));
        Assert.Equal("error", player.TextOf("Bet0/Bet"));
        Assert.NotEqual("error", player.TextOf("Bet1/Bet"));
    }

    [Fact]
    public void A_won_number_names_itself_in_the_title()
    {
        using var player = Detail("WIN", Bet(0, 17, 180_000));

        var title = LocManager.Format(Roulette.enLanguage_CasinoRoulette.KEY_GAME7_HISTORY_DETAIL_WINTITLE, "17").ToString();
        Assert.Contains(player.FindAll<Pages.UIGame12DataHistroyItem>().Single().Descendants().OfType<Label>(), label => label.ShownText == title);
    }
}
