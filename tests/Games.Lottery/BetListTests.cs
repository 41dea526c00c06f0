using Lantern.Games.Lottery.Pages;

namespace Lantern.Games.Lottery.Tests;

public class BetListTests
{
    const string TwoTickets =
        """{"cmd":106,"countryType":3,"isBetList":true,"isOK":true,"error":"","betList":[""" +
        """{"date":"2026-12-29 09:00","strRef":"LT1","countryType":3,"roomType":1,"periode":"0412","resultNumber_1":"1234","betDetail":[""" +
        """{"betType":1,"betNumber":"1234","betJetton":5000,"actualBetJetton":2500,"odds":47500000,"disc":5000,"win":0}]},""" +
        """{"date":"2026-12-30 11:00","strRef":"LT2","countryType":3,"roomType":3,"periode":"0413","resultNumber_1":"5678","betDetail":[""" +
        """{"betType":101,"betNumber":"7","betJetton":4000,"actualBetJetton":3600,"odds":30000,"disc":1000,"win":120000,"wlShow":"Paid"},""" +
        """{"betType":103,"betNumber":"2","betJetton":2000,"actualBetJetton":1800,"odds":30000,"disc":1000,"win":0}]}]}""";

    [Fact]
    public void Each_ticket_of_the_bet_list_has_its_title_its_bets_and_its_sums_and_no_result()
    {
        using var player = LotteryMoves.Market().Click("BetList").Wait(1);

        player.Receive(TwoTickets).Wait(0.5);

        Assert.Equal(
            ("CHINA4D COLOK JITU-0413 2026-12-30 11:00", "Ref: LT2", "Total Bet: 5,400"),
            (player.TextOf("Ticket0/TextTitle"), player.TextOf("Ticket0/TextRef"), player.TextOf("Ticket0/TextNo")));
        Assert.True(player.Sees("Ticket0Bet1") && !player.Sees("Ticket0Bet2"));
        Assert.Equal(("6,000", "600", "5,400"), (player.TextOf("Ticket0Sums/TotalBet"), player.TextOf("Ticket0Sums/TotalDis"), player.TextOf("Ticket0Sums/Total")));
        Assert.Equal(("CHINA4D 4D/3D/2D-0412 2026-12-29 09:00", "Ref: LT1"), (player.TextOf("Ticket1/TextTitle"), player.TextOf("Ticket1/TextRef")));
        Assert.DoesNotContain(player.Texts, text => text is "Paid" or "LOSE" || text.StartsWith('+'));

        player.Click("Ticket0").Wait(0.8);
        Assert.Equal(["", ""], player.Find<UILotteryDetailsPage>().Lines.Select(line => line.Result));
        Assert.Equal(("LT2", false), (player.TextOf("Title/TextRef"), player.Sees("WinningsRow")));
        Assert.DoesNotContain(player.Texts, text => text is "Paid" or "LOSE" || text.StartsWith('+'));
    }

    /// <summary>What a line of the bet list shows: its digit cells, its words, its amounts and its odds; "-" for a part not shown.</summary>
    static string Bet(Player player, string line) =>
        string.Join('|', new[] { "Cell0", "Cell1", "Cell2", "Cell3", "TextType", "TextBet", "TextDis", "TextSub", "Odds0", "TextWl" }
            .Select(part => player.Sees($"{line}/{part}") ? player.TextOf($"{line}/{part}") : "-"));

    static string Sums(Player player, int ticket) =>
        string.Join(' ', new[] { "TotalBet", "TotalDis", "Total" }.Select(part => player.TextOf($"Ticket{ticket}Sums/{part}")));

    static string Title(Player player, int ticket) =>
        string.Join(" | ", new[] { "TextTitle", "TextRef", "TextNo" }.Select(part => player.TextOf($"Ticket{ticket}/{part}")));

    [Fact]
    public void The_bet_list_of_a_market_asks_for_that_market_and_lists_the_last_ticket_first_with_its_lines_and_sums_and_no_results()
    {
        using var player = LotteryMoves.Market();
        player.Receive(Rooms.Enter(player, true, Singapore.All())).Wait(0.3);
        var sent = player.SentFrames.Count;

        player.Click("BetList").Wait(0.5);

        Assert.Equal(["""{"cmd":106,"countryType":4,"isBetList":true}"""], player.SentFrames.Skip(sent).Where(frame => frame.Contains("\"cmd\":106", StringComparison.Ordinal)));
        Assert.False(player.Sees("MarketPicker") || UGUITools.IsExist(UGUITools.S_WAITPAGE));
        player.Receive(Tickets.History(4, true, "", Tickets.Won, Tickets.Lost)).Wait(0.5);
        Assert.Equal("KOREA COLOK JITU-0098 2026-12-28 11:00 | Ref: T-77002 | Total Bet: 2,700", Title(player, 0));
        Assert.Equal("5||||Kop|3,000|300|2,700|8x|-", Bet(player, "Ticket0Bet0"));
        Assert.Equal("3,000 300 2,700", Sums(player, 0));
        Assert.Equal("SINGAPORE 4D/3D/2D-4411 2026-12-29 18:40 | Ref: T-77001 | Total Bet: 1,520", Title(player, 1));
        Assert.Equal(["1|2|3|4||1,000|660|340|3000x|-", "|5|6|7||2,000|820|1,180|400x|-"], new[] { "Ticket1Bet0", "Ticket1Bet1" }.Select(line => Bet(player, line)));
        Assert.Equal("3,000 1,480 1,520", Sums(player, 1));
        Assert.DoesNotContain(player.Texts, text => text is "LOSE" or "Paid" || text.StartsWith('+'));
    }

    [Fact]
    public void From_the_lottery_lobby_the_bet_list_waits_for_the_first_market_and_another_market_asks_again_and_starts_afresh()
    {
        using var player = LotteryMoves.Lobby().Unhear(frame => frame.StartsWith("{\"cmd\":106", StringComparison.Ordinal));
        player.Receive(Frames.Game(11, Frames.MarketList)).Wait(0.5);
        var sent = player.SentFrames.Count;
        List<string> Asked() => [.. player.SentFrames.Skip(sent).Where(frame => frame.Contains("\"cmd\":106", StringComparison.Ordinal))];

        player.Click("BetList").Wait(0.3);
        Assert.Equal(["""{"cmd":106,"countryType":4,"isBetList":true}"""], Asked());
        Assert.True(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        player.Receive(Tickets.History(4, true, "", Tickets.Won)).Wait(0.5);
        Assert.False(UGUITools.IsExist(UGUITools.S_WAITPAGE));
        Assert.Equal("SINGAPORE 4D/3D/2D-4411 2026-12-29 18:40 | Ref: T-77001 | Total Bet: 1,520", Title(player, 0));

        player.Click("MarketPicker").Wait(0.3).Click("Option1").Wait(0.5);
        Assert.Equal(["""{"cmd":106,"countryType":4,"isBetList":true}""", """{"cmd":106,"countryType":2,"isBetList":true}"""], Asked());
        Assert.False(player.Sees("Ticket0"));
        player.Click("MarketPicker").Wait(0.3).Click("Option1").Wait(0.5);
        Assert.Equal(2, Asked().Count);
        player.Receive(Tickets.History(2, true, "", Tickets.Lost)).Wait(0.5);
        Assert.Equal(("KOREA COLOK JITU-0098 2026-12-28 11:00", false), (player.TextOf("Ticket0/TextTitle"), player.Sees("Ticket1")));
    }

    // An answer, and what the list shows: a ticket's title and sums, or nothing.
    public static TheoryData<string, string?, string?> Answers => new()
    {
        { Tickets.History(4), null, null },
        { Tickets.History(4, false, "busy", Tickets.Won), "SINGAPORE 4D/3D/2D-4411 2026-12-29 18:40 | Ref: T-77001 | Total Bet: 1,520", "3,000 1,480 1,520" },
        { Tickets.History(4, true, "", Tickets.Won[..Tickets.Won.IndexOf("\"betDetail\"", StringComparison.Ordinal)] + "\"betDetail\":[]}"), "SINGAPORE 4D/3D/2D-4411 2026-12-29 18:40 | Ref: T-77001 | Total Bet: 0", "0 0 0" },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void An_empty_refused_or_betless_answer_is_listed_as_it_stands_and_its_error_is_not_shown(string answer, string? title, string? sums)
    {
        using var player = LotteryMoves.Market().Unhear(frame => frame.StartsWith("{\"cmd\":106", StringComparison.Ordinal)).Click("BetList").Wait(0.5);

        player.Receive(answer).Wait(0.5);

        Assert.Equal((title, sums), (player.Sees("Ticket0") ? Title(player, 0) : null, player.Sees("Ticket0Sums") ? Sums(player, 0) : null));
        Assert.False(player.Sees("Tip"));
        Assert.DoesNotContain("busy", player.Texts);
    }

    [Fact]
    public void The_transactions_ask_for_every_market_and_go_five_to_a_page_with_what_each_came_to()
    {
        using var player = LotteryMoves.Lobby().Unhear(frame => frame.StartsWith("{\"cmd\":106", StringComparison.Ordinal));
        var sent = player.SentFrames.Count;

        UIGame40HisTrans.Open();

        Assert.Equal("""{"cmd":106,"countryType":0,"isBetList":false}""", Assert.Single(player.SentFrames.Skip(sent), frame => frame.Contains("\"cmd\":106", StringComparison.Ordinal)));
        Assert.True(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
        var others = Enumerable.Range(2, 6).Select(at => Tickets.Lost.Replace("T-77002", $"T-7700{at + 1}", StringComparison.Ordinal));
        player.Receive($$"""{"cmd":106,"countryType":0,"isBetList":false,"betList":[{{string.Join(',', others.Prepend(Tickets.Won))}}],"isOK":true,"error":""}""").Wait(0.5);
        Assert.Equal(("1/2", "T-77001", "SINGAPORE4411\n4D/3D/2D", "lose -270"),
            (player.TextOf("TextTab"), player.TextOf("Trans0/TextRef"), player.Find<Label>("Trans0/TextGame").Text.ToString(), player.TextOf("Trans0/TextResult") + " " + player.TextOf("Trans0/TextAmount")));
        Assert.Equal(Palette.Bad, player.Find<Label>("Trans0/TextAmount").Color);
        Assert.Contains("2026-12-29 18:40", player.TextOf("Trans0"), StringComparison.Ordinal);
        Assert.True(player.Sees("Trans4"));

        Assert.Equal(("2/2", "T-77008", false), (player.Click("NextTab").TextOf("TextTab"), player.TextOf("Trans1/TextRef"), player.Sees("Trans2")));
        Assert.Equal(("2/2", false), (player.Click("NextTab").TextOf("TextTab"), player.Sees("Trans2")));
        Assert.Equal(("1/2", true), (player.Click("LastTab").TextOf("TextTab"), player.Sees("Trans4")));
    }

    [Fact]
    public void Five_transactions_make_one_page_and_a_shorter_list_that_comes_on_a_later_page_opens_on_its_first()
    {
        using var player = LotteryMoves.Lobby().Unhear(frame => frame.StartsWith("{\"cmd\":106", StringComparison.Ordinal));
        UIGame40HisTrans.Open();
        Player List(int count) => player.Receive($$"""{"cmd":106,"countryType":0,"isBetList":false,"betList":[{{string.Join(',', Enumerable.Range(1, count).Select(at => Tickets.Lost.Replace("T-77002", $"E{at}", StringComparison.Ordinal)))}}],"isOK":true,"error":""}""").Wait(0.5);
        string[] Shown() => [.. Enumerable.Range(0, 5).Where(row => player.Sees($"Trans{row}")).Select(row => player.TextOf($"Trans{row}/TextRef"))];

        List(5).Click("NextTab");
        Assert.Equal("1/1", player.TextOf("TextTab"));
        Assert.Equal(["E1", "E2", "E3", "E4", "E5"], Shown());

        List(6).Click("NextTab");
        Assert.Equal("2/2", player.TextOf("TextTab"));
        Assert.Equal(["E6"], Shown());
        List(0);
        Assert.Equal("1/0", player.TextOf("TextTab"));
        Assert.Equal([], Shown());

        List(6).Click("NextTab");
        List(3);
        Assert.Equal("1/1", player.TextOf("TextTab"));
        Assert.Equal(["E1", "E2", "E3"], Shown());
    }

    // A list of tickets that comes while the transactions are open, whichever list it answers; the page count and the first row's reference.
    [Theory]
    [InlineData("""{"cmd":106,"countryType":4,"isBetList":true,"betList":[TICKET],"isOK":true,"error":""}""", "1/1", "T-77001")]
    [InlineData("""{"cmd":106,"countryType":0,"isBetList":false,"betList":[TICKET],"isOK":false,"error":"busy"}""", "1/1", "T-77001")]
    [InlineData("""{"cmd":106,"countryType":0,"isBetList":false,"betList":[],"isOK":true,"error":""}""", "1/0", null)]
    public void The_transactions_show_every_list_of_tickets_that_comes(string answer, string tab, string? reference)
    {
        using var player = LotteryMoves.Lobby().Unhear(frame => frame.StartsWith("{\"cmd\":106", StringComparison.Ordinal));
        UIGame40HisTrans.Open();

        player.Wait(0.5).Receive(answer.Replace("TICKET", Tickets.Won, StringComparison.Ordinal)).Wait(0.5);

        Assert.Equal((tab, reference), (player.TextOf("TextTab"), player.Sees("Trans0") ? player.TextOf("Trans0/TextRef") : null));
        Assert.False(player.Sees("Tip"));
    }

    // A ticket's market, periode, family, what it cost and what it won; then what its row says.
    [Theory]
    [InlineData(3, "0501", 7, 900, 95_000_000, "CHINA 4D0501\nSHIO", "win 8,600")]
    [InlineData(3, "0501", 7, 900, 9_000_000, "CHINA 4D0501\nSHIO", "lose 0")]
    public void A_transaction_names_its_market_in_its_own_words_and_wins_only_from_one_chip_on(int country, string periode, int roomType, long paid, long win, string game, string result)
    {
        using var player = LotteryMoves.Lobby().Unhear(frame => frame.StartsWith("{\"cmd\":106", StringComparison.Ordinal));
        UIGame40HisTrans.Open();
        var bet = $$"""{"betType":505,"betType2":0,"betJetton":1000,"betNumber":"0","actualBetJetton":{{paid}},"odds":95000,"odds_1":0,"odds_2":0,"disc":1000,"win":{{win}},"wlShow":""}""";

        player.Wait(0.5).Receive($$"""{"cmd":106,"countryType":0,"isBetList":false,"betList":[{"date":"2026-05-01","strRef":"S-1","countryType":{{country}},"roomType":{{roomType}},"periode":"{{periode}}","balance":0,"betDetail":[{{bet}}]}],"isOK":true,"error":""}""").Wait(0.5);

        Assert.Equal((game, result), (player.Find<Label>("Trans0/TextGame").Text.ToString(), player.TextOf("Trans0/TextResult") + " " + player.TextOf("Trans0/TextAmount")));
        Assert.Equal(result.StartsWith("win", StringComparison.Ordinal) ? Palette.Good : Palette.Bad, player.Find<Label>("Trans0/TextAmount").Color);
    }
}
