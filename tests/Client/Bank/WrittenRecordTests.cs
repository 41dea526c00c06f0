/*
 * Checks the bank records from the list of days down to the rounds of one day. Command 67 brings
 * the days, a click on a row asks for its rounds with command 70, and the number games use 88 and
 * 89 for the same two steps. Rows show the server's texts untouched, while totals and page counts
 * are worked out by the client. Day takes a player to an opened day with given rounds, and
 * RecordedGame stands in for a game module to note which round it was told to open.
 */
using Lantern.Client.Bank.Records;
using static Lantern.Scenes.Bank.BankMoves;

namespace Lantern.Client.Tests.Bank;

/// <summary>The records against days and rounds written out by hand.</summary>
public class WrittenRecordTests
{
    /// <summary>
    /// The figures mix forms on purpose: with and without separators, negative, and with a
    /// fraction. The client must parse them for the totals but show them unparsed in the rows.
    /// </summary>
    const string Days =
        """{"cmd":67,"body":{"result":true,"errmsg":"","info":[{"transdate":"2026-12-29 00:00:00","dep":"1,000,000","wd":"200000","wl":"-250.75"},{"transdate":"2026-12-28 00:00:00","dep":"0","wd":"50,000","wl":"1200"}]}}""";

    [Fact]
    public void Days_keep_their_figures_as_sent_and_totals_count_whole_chips()
    {
        using var player = Customer().Unhear(67, 70).Click("Records");
        Assert.Equal((true, true), (player.HasSent("""{"cmd":67}"""), UGUITools.IsExist(UGUITools.S_WAITPAGE)));

        player.Receive(Days);

        Assert.False(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        Assert.Equal(("200000", "-250.75"), (player.TextOf("Row0/withdraw"), player.TextOf("Row0/winlose")));
        // Withdrawals give 200,000 + 50,000 = 250,000. For win and loss, -250.75 is cut to -250
        // and 1,200 is added, making 950; rounding first, or adding before the cut, would give
        // 949.
        Assert.Equal(
            ("1,000,000", "250,000", "950"),
            (player.TextOf("Totals/deposit"), player.TextOf("Totals/withdraw"), player.TextOf("Totals/winlose")));
        Assert.Contains(LocManager.Format(enLanguage.KEY_TRANSACTION_TRANSACTION_FOR, ("NAME", "Mali")), player.Texts);
    }

    [Fact]
    public void A_day_is_asked_for_by_its_date_and_paged_by_ten()
    {
        using var player = Customer().Unhear(67, 70).Click("Records").Receive(Days).Click("Row0/time");
        // The row's "2026-12-29 00:00:00" is cut to its date for the query, and hal, the page,
        // starts at 1.
        Assert.True(player.HasSent("""{"cmd":70,"body":{"queryDate":"2026-12-29","hal":1}}"""));

        var rounds = string.Join(',', Enumerable.Repeat("""{"time":"t","refStr":"ZZ-1","card":""}""", 10));
        // A totalrec of 25 at ten rounds a page makes three pages, so page 1 offers a next page
        // and no previous one.
        player.Receive($$$"""{"cmd":70,"body":{"result":true,"errmsg":"","info":[{{{rounds}}}],"hal":1,"totalrec":25,"queryDate":"2026-12-29"}}""");
        Assert.Equal(
            ($"{LocManager.GetText((enLanguage)328)}1/3", false, true),
            (player.TextOf("PageNumber"), player.Sees("PreviousPage"), player.Sees("NextPage")));

        player.Click("NextPage");
        Assert.True(player.HasSent("""{"cmd":70,"body":{"queryDate":"2026-12-29","hal":2}}"""));
    }

    static string Page(int id) => LocManager.GetText((enLanguage)id);

    /// <summary>
    /// The days are always the same, so Row0 is 2026-12-29 and the answer repeats that date.
    /// Callers vary the rounds, the page number and the total, and total need not match the number
    /// of rounds given.
    /// </summary>
    static Player Day(string rounds, int page, int total, PlayerSetup? setup = null) =>
        Customer(setup: setup).Unhear(67, 70).Click("Records").Receive(Days).Click("Row0/time")
            .Receive($$$"""{"cmd":70,"body":{"result":true,"errmsg":"","info":[{{{rounds}}}],"hal":{{{page}}},"totalrec":{{{total}}},"queryDate":"2026-12-29"}}""");

    [Fact]
    public void Totals_take_each_figure_cut_to_whole_chips_toward_zero_before_adding_and_the_rows_keep_the_texts()
    {
        using var player = Customer().Unhear(67).Click("Records")
            .Receive("""{"cmd":67,"body":{"result":true,"errmsg":"","info":[{"transdate":"2026-12-29 Tue","dep":"1,500,000","wd":"250,000","wl":"-12,345.60"},{"transdate":"2026-12-30 Wed","dep":"0","wd":"1,000","wl":"7,000.99"}]}}""");

        Assert.Equal(
            ["1,500,000 250,000 2026-12-29 Tue -12,345.60", "0 1,000 2026-12-30 Wed 7,000.99"],
            Enumerable.Range(0, 2).Select(row => string.Join(' ', new[] { "deposit", "withdraw", "time", "winlose" }.Select(cell => player.TextOf($"Row{row}/{cell}")))));
        // -12,345.60 is cut to -12,345 and 7,000.99 to 7,000, which gives -5,345. Adding before
        // the cut would give -5,344, and cutting downward -5,346.
        Assert.Equal(
            ("1,500,000", "251,000", "-5,345"),
            (player.TextOf("Totals/deposit"), player.TextOf("Totals/withdraw"), player.TextOf("Totals/winlose")));
    }

    /// <summary>
    /// The page count rounds up: 20 rounds fill two pages exactly, and the 21st opens a third.
    /// </summary>
    [Theory]
    [InlineData(1, 20, "1/2", false, true)]
    [InlineData(2, 20, "2/2", true, false)]
    [InlineData(2, 21, "2/3", true, true)]
    public void Ten_rounds_make_a_page_and_one_more_makes_another(int page, int total, string shown, bool hasPrevious, bool hasNext)
    {
        using var player = Day("""{"time":"10:01","category":"Texas","before":"1000","change":"-100","after":"900","refStr":"PK1","chair":"2","table":"40007","periode":"881","card":"x"}""", page, total);

        Assert.Equal((Page(328) + shown, hasPrevious, hasNext), (player.TextOf("PageNumber"), player.Sees("PreviousPage"), player.Sees("NextPage")));
    }

    [Fact]
    public void A_refused_day_of_the_number_games_shows_page_one_of_none_without_paging_or_a_message()
    {
        using var player = Customer().Unhear(88, 89);
        UIBankRecordPage.OpenBankRecordPage(enCurPageType.NumberGame);
        player.Step(2);
        Assert.True(player.HasSent("""{"cmd":88}"""));
        player.Receive("""{"cmd":88,"body":{"result":true,"errmsg":"","info":[{"transdate":"2026-12-28 Mon","dep":"0","wd":"0","wl":"300"}]}}""").Click("Row0/winlose");
        Assert.True(player.HasSent("""{"cmd":89,"body":{"queryDate":"2026-12-28","hal":1}}"""));

        player.Receive("""{"cmd":89,"body":{"result":false,"errmsg":"x","info":[],"hal":1,"totalrec":0,"queryDate":"2026-12-28"}}""");

        // A total of 0 gives no pages, yet the page number stays at 1, hence "1/0". The refusal's
        // errmsg "x" is not shown, and the wait page is taken down all the same.
        Assert.Equal((Page(328) + "1/0", false, false), (player.TextOf("PageNumber"), player.Sees("PreviousPage"), player.Sees("NextPage")));
        Assert.False(player.Sees<UIMessageBoxPage>() || player.Sees("Tip") || UGUITools.IsExist(UGUITools.S_WAITPAGE));
        Assert.False(player.HasSentCommand(67) || player.HasSentCommand(70));
    }

    /// <summary>
    /// For a PK reference, the groups numbered 0 and the player's chair, here 3, are shown and
    /// group 5 is left out. The suit comes before the rank, a rank of 0 reads as 10, and 2X is
    /// dropped. For QQ, each pair joins its two numbers, so 2-3 becomes 23. A BD text is shown as
    /// it came.
    /// </summary>
    [Theory]
    [InlineData("PK77", "3", "[0:AH-0S-5D-KC-2X,3:QS-0H,5:9C-9D]", "[♥A,♠10,♦5,♣K] [♠Q,♥10]")]
    [InlineData("QQ12", "1", "1:[2-3;4-5],2:[6-6;1-2]", "1:[23,45] 2:[66,12]")]
    [InlineData("BD5", "1", "banker 7 / player 5", "banker 7 / player 5")]
    public void A_rounds_cards_are_read_by_the_kind_of_its_reference(string refStr, string chair, string card, string cards)
    {
        using var player = Day($$$"""{"time":"10:01","category":"x","before":"1","change":"1","after":"2","refStr":"{{{refStr}}}","chair":"{{{chair}}}","table":"1","periode":"1","card":"{{{card}}}"}""", 1, 1);

        var shown = player.TextOf("Entry0/card");
        // Splitting and joining evens out line breaks and tabs. For PK, just the parts with a
        // bracket are kept, so other words around the cards do not affect the comparison.
        Assert.Equal(cards, string.Join(' ', shown.Split([' ', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries).Where(part => part.Contains('[') || !refStr.StartsWith("PK", StringComparison.Ordinal))));
    }

    [Fact]
    public void A_lottery_round_is_opened_by_its_reference_and_an_unknown_kind_has_no_link()
    {
        // The module must be registered through the setup, with id 40, for the GL reference to
        // reach it. The second round's ZZ reference belongs to no known kind.
        var lottery = new RecordedGame("40");
        const string Rounds =
            """{"time":"1","category":"x","before":"1","change":"1","after":"2","refStr":"GL20261229-0007","chair":"0","table":"0","periode":"P123","card":""},{"time":"2","category":"x","before":"1","change":"1","after":"2","refStr":"ZZ1","chair":"0","table":"2","periode":"9","card":""}""";
        using var player = Day(Rounds, 1, 2, new PlayerSetup { Modules = [lottery] });
        Assert.Equal(
            (LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_CLICK_FOR_DETAILS), ""),
            (player.TextOf("Entry0/card"), player.TextOf("Entry1/card")));

        player.Click("Entry0/Details");

        // The module receives the full reference, not the periode P123, and is called once for the
        // click.
        Assert.Equal([("0", "GL20261229-0007")], lottery.Opened);
        Assert.False(player.Sees("Entry1/Details"));
    }

    sealed class RecordedGame(string id) : GameModule
    {
        /// <summary>
        /// Calls are kept in order with both arguments, so one comparison covers their number and
        /// their content.
        /// </summary>
        public List<(string Room, string Round)> Opened { get; } = [];

        public override string Id => id;

        public override void OpenRecordPage(string roomId, string round) => Opened.Add((roomId, round));
    }
}
