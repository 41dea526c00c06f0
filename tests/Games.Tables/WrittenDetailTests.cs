/*
 * Checks the detail that opens when a period's row is clicked on a table's history page. Detail
 * enters the table, answers the history request with a single period, clicks its row, checks the
 * request that goes out and then delivers the period's bets. The tests read the rows back by name,
 * such as Bet0/Time, and vary the period's type, its result and its bets. Labels and Faces collect
 * the texts and dice that have to be compared as a whole.
 */
using Lantern.Games.Tables.Pages;
using static Lantern.Games.Tables.Roulette.enLanguage_CasinoRoulette;

namespace Lantern.Games.Tables.Tests;

public class WrittenDetailTests
{
    // 22:13:20 on the 30th of December 2026, in universal time.
    const long LateEvening = 1_798_668_800_000;

    /// <summary>
    /// The placing time and the paying time are the same here, so tests that use this bet do not
    /// depend on which of the two is shown.
    /// </summary>
    static string Bet(int type, int start, long win) =>
        $$$"""{"time":{{{LateEvening}}},"win":{{{win}}},"winTime":{{{LateEvening}}},"odds":"35","bet":{"betType":{{{type}}},"betStart":{{{start}}},"betCount":1000}}""";

    /// <summary>
    /// The short form is a roulette period, 303, with 17 as its result and 903 as its history id.
    /// </summary>
    static Player Detail(string type, params string[] bets) => Detail("7", "7", 303, type, 903, "[17]", bets);

    /// <summary>The detail of one period of a game, opened from its row on a table's history page; a ball of null is none in the answer.</summary>
    static Player Detail(string table, string game, int period, string type, int id, string? ball, params string[] bets)
    {
        // Roulette's periods are opened from the History page, the other tables' from Payment.
        var player = Room301.Enter(table, lists: table == "7" ? Room301.RouletteLists : null).OpenData(table == "7" ? "History" : "Payment");
        player.Hears(table, 14, $$"""{"his":[{"gameId":"{{game}}","periode":{{period}},"type":"{{type}}","roomType":3,"amount":3000,"ball":[],"finalJetton":597000,"historyUniqueId":{{id}}}]}""").Wait(0.3);
        // Clearing the frames lets the check after the click compare the whole list: the click
        // sends one request, with the row's history id, and nothing else.
        player.SentFrames.Clear();
        player.Click("Row0").Wait(0.3);
        Assert.Equal([Room301.Sent(table, 15, $$"""{"historyUniqueId":{{id}}}""")], player.SentWritten);
        // The fragment brings its own leading comma, so a null ball leaves the key out and the
        // JSON stays valid.
        var result = ball is null ? "" : $$""","ball":{{ball}}""";
        return player.Hears(table, 15, $$"""{"gameId":"{{game}}","periode":{{period}},"type":"{{type}}"{{result}},"betLists":[{{string.Join(",", bets)}}]}""").Wait(0.3);
    }

    /// <summary>
    /// Single also demands that just one detail item is on the screen.
    /// </summary>
    static string[] Labels(Player player) => [.. player.FindAll<UIGame12DataHistroyItem>().Single().Descendants().OfType<Label>().Select(label => label.ShownText)];

    static string Faces(Player player, string row) => string.Join(' ', player.Find<Cloth.FaceRow>($"{row}/Bet").Faces);

    /// <summary>
    /// The first bet wins 0 and the second 500, so a filtered list has one row and a full one two.
    /// XYZ stands for a type that the page does not know, which is treated like PENDING.
    /// </summary>
    [Theory]
    [InlineData("WIN", 1)]
    [InlineData("VOID", 1)]
    [InlineData("PENDING", 2)]
    [InlineData("XYZ", 2)]
    public void A_won_or_void_period_lists_only_the_bets_that_won_and_any_other_lists_them_all(string type, int listed)
    {
        using var player = Detail(type, Bet(0, 17, 0), Bet(0, 5, 500));

        // Three rows are looked at for two bets, so a row too many would be counted as well.
        Assert.Equal(listed, Enumerable.Range(0, 3).Count(row => player.Sees($"Bet{row}")));
        // The winnings label appears together with the filtered list; an unfiltered one leaves it
        // out.
        Assert.Equal(listed == 1, player.Sees("Bet0/Win"));
    }

    [Fact]
    public void A_bet_s_time_is_the_house_s_seven_hours_on_and_a_dozen_that_is_not_one_reads_as_an_error()
    {
        using var player = Detail("BET", Bet(4, 25, 0), Bet(4, 31, 0));

        // 22:13:20 plus seven hours is 05:13:20 on the next day, so the date has to move on too.
        Assert.Equal("31/12/2026  05:13:20", player.TextOf("Bet0/Time"));
        // Both bets are of type 4. A start of 25 has no name and gives the error text, while 31
        // has one.
        Assert.Equal("error", player.TextOf("Bet0/Bet"));
        Assert.NotEqual("error", player.TextOf("Bet1/Bet"));
    }

    [Fact]
    public void A_won_number_names_itself_in_the_title()
    {
        // The ball and the bet are both 17, and the title is formatted with that number.
        using var player = Detail("WIN", Bet(0, 17, 180_000));

        var title = LocManager.Format(KEY_GAME7_HISTORY_DETAIL_WINTITLE, "17").ToString();
        Assert.Contains(player.FindAll<UIGame12DataHistroyItem>().Single().Descendants().OfType<Label>(), label => label.ShownText == title);
    }

    [Fact]
    public void A_roulette_period_s_bets_read_as_placed_seven_hours_on_with_their_names_and_no_winnings()
    {
        // The times are one second apart, which shows that the rows keep the answer's order. With
        // a winTime of 0 the shown time can only come from the placing time: 22:13:20 on the 29th
        // becomes 05:13:20 on the 30th. The -500 of the second bet must not show up as winnings.
        using var player = Detail("7", "7", 501, "BET", 9001, "[17]",
            """{"time":1767046400000,"win":0,"winTime":0,"odds":"35","bet":{"betType":0,"betStart":17,"betCount":1000}}""",
            """{"time":1767046401000,"win":-500,"winTime":0,"odds":"2","bet":{"betType":4,"betStart":25,"betCount":500}}""",
            """{"time":1767046402000,"win":0,"winTime":0,"odds":"2","bet":{"betType":4,"betStart":31,"betCount":2500}}""");

        Assert.Contains(LocManager.GetText(KEY_GAME7_HISTORY_DETAIL_BETTITLE).ToString(), Labels(player));
        Assert.Equal(
            [
                ("30/12/2025  05:13:20", "501", "17", "35", "1,000"),
                ("30/12/2025  05:13:21", "501", "error", "2", "500"),
                ("30/12/2025  05:13:22", "501", LocManager.GetText(KEY_GAME7_HISTORY_DETAIL_BET_TYPE_THIRDTWELVE).ToString(), "2", "2,500"),
            ],
            Enumerable.Range(0, 3).Select(row => (player.TextOf($"Bet{row}/Time"), player.TextOf($"Bet{row}/Period"), player.TextOf($"Bet{row}/Bet"), player.TextOf($"Bet{row}/Odds"), player.TextOf($"Bet{row}/Amount"))));
        Assert.False(player.Sees("Win") || player.Sees("ResultFaces"));
    }

    [Fact]
    public void An_oglok_win_shows_its_symbols_and_lists_only_the_bets_that_won_at_their_paying_time()
    {
        // The paying time is 100 seconds after the placing time, so 05:13:20 would be the placing
        // and 05:15:00 is the paying. The first bet won 0 and is dropped, which moves the second
        // entry up to Bet0 and the third to Bet1.
        using var player = Detail("12", "12", 601, "WIN", 9002, "[1,2,2]",
            """{"time":1767046400000,"win":0,"winTime":1767046500000,"odds":"1:1","bet":{"betType":0,"betStart":3,"betCount":1000}}""",
            """{"time":1767046400000,"win":500,"winTime":1767046500000,"odds":"5:1","bet":{"betType":5,"betStart":36,"betCount":100}}""",
            """{"time":1767046400000,"win":1200,"winTime":1767046500000,"odds":"8:1","bet":{"betType":4,"betStart":1234,"betCount":150}}""");

        Assert.Contains(LocManager.GetText(Oglok.enLanguage_OGLOK.KEY_GAME12_HISTORY_DETAIL_WINTITLE).ToString(), Labels(player));
        Assert.Equal("1 2 2", string.Join(' ', player.Find<Cloth.FaceRow>("ResultFaces").Faces));
        // The faces of a bet are the digits of its start: 36 reads as 3 and 6, and 1234 in the
        // next check as 1, 2, 3 and 4.
        Assert.Equal(("30/12/2025  05:15:00", "3 6", "100", "Won 500"), (player.TextOf("Bet0/Time"), Faces(player, "Bet0"), player.TextOf("Bet0/Amount"), player.TextOf("Bet0/Win")));
        Assert.Equal(("1 2 3 4", "150", "Won 1,200"), (Faces(player, "Bet1"), player.TextOf("Bet1/Amount"), player.TextOf("Bet1/Win")));
        Assert.False(player.Sees("Bet2"));
    }

    [Fact]
    public void A_win_whose_answer_has_no_result_shows_neither_title_nor_bets()
    {
        // The bet did win 500, so only the missing ball can keep it off the list.
        using var player = Detail("12", "12", 601, "WIN", 9002, null,
            """{"time":1767046400000,"win":500,"winTime":1767046500000,"odds":"5:1","bet":{"betType":5,"betStart":36,"betCount":100}}""");

        Assert.False(player.Sees("Bet0") || player.Sees("ResultFaces"));
        Assert.DoesNotContain(LocManager.GetText(Oglok.enLanguage_OGLOK.KEY_GAME12_HISTORY_DETAIL_WINTITLE).ToString(), Labels(player));
    }
}
