/*
 * Checks what the lottery's pages show and ask for: countdown, cashier, bet list, winners, winning
 * numbers, rules, transactions and ticket details. LotteryScenes and LotteryMoves bring a player
 * to a page; the data then comes from the practice server, from a frame passed to Receive, from a
 * raised event or from a record handed to the page. The asserts read labels and rows by name, and
 * the frames sent. Where a test feeds in its own answers to a request, Unhear first keeps the
 * server from giving one.
 */
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Lottery.Tests;

public class PageTests
{
    /// <summary>
    /// Negative times read as zero and anything above 359,999 seconds stays at 99:59:59. Hours
    /// don't roll over into days: 100,000 seconds are 27 hours (97,200), 46 minutes (2,760) and 40
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00")]
    [InlineData(0, "00:00:00")]
    [InlineData(1, "00:00:01")]
    [InlineData(59, "00:00:59")]
    [InlineData(60, "00:01:00")]
    [InlineData(3_599, "00:59:59")]
    [InlineData(3_600, "01:00:00")]
    [InlineData(86_399, "23:59:59")]
    [InlineData(100_000, "27:46:40")]
    [InlineData(359_999, "99:59:59")]
    [InlineData(360_000, "99:59:59")]
    public void A_countdown_reads_hours_minutes_and_seconds_up_to_99_hours(int seconds, string shown) =>
        Assert.Equal(shown, Lobby.MarketCard.secToTime(seconds));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cashier_of_the_lottery_opens_as_from_a_game_and_names_the_lottery(bool inMarket)
    {
        using var player = inMarket ? LotteryMoves.Market() : LotteryScenes.Lobby();

        player.Account.BankAccount = Practice.Bank.Banks.ReadyMadeAccount();
        player.Click("Cashier").Click("Yes").Settle();

        var query = Assert.Single(player.Sent<CS_CMD_QUERY_BANK>()).body;
        // Even from the lottery's lobby the query must say that it doesn't come from the lobby and
        // carry the lottery's game id, just as it does from a market.
        Assert.Equal((false, LotteryModule.GameId), (query.isLobby, query.tbcode));
        Assert.Equal("Deposit", player.TextOf("Tabs"));
    }

    [Theory]
    [InlineData(new[] { 2, 3, 4, 5, 6, 7 })]
    [InlineData(new[] { 3, 9 })]
    public void Quick_bet_is_the_first_entry_whether_or_not_the_market_has_its_bets(int[] roomTypes)
    {
        // The room types are all that the entries need here. Neither set contains the quick bet's
        // own value, and the second has no 4D/3D/2D room at all, yet the entry must still come
        // first.
        var status = new Protocol.LotteryProto.SC_SUBS_GAME_STATUS { roomLists = [.. roomTypes.Select(type => new Protocol.LotteryProto.oneRoom { roomType = type })] };

        var first = Screen.BetEntry.Of(status, playMode: 1)[0].Value;

        Assert.Equal(Rules.Lottery.WriteAllCoinData.QuickBet, first);
    }

    [Fact]
    public void The_bet_list_shows_the_newest_ticket_first()
    {
        // The scene ends on a ticket's details, so two steps back lead to the families, where one
        // more ticket is sent. Written waits for that ticket before the way back to the lobby.
        using var player = LotteryScenes.Details().Click("Back").Click("Back").Wait(0.3);
        player.Family(1).FillRow(0, "5678", "5").SendTicket().Wait(1).Written().Click("Back").Click("Back").Wait(0.3);

        player.Click("BetList").Wait(1);

        // The references are taken from the server's own record, in the order it keeps them, and
        // reversed for the comparison; the test needs no fixed reference numbers.
        var sent = player.Server.Game<Practice.Games.Lottery.LotteryGame>().TicketsOf(player.Account).Select(ticket => ticket.Reference);
        Assert.Equal(sent.Reverse(), player.Find<Pages.UIGame40HisBetList>().Tickets.Select(ticket => ticket.strRef));
    }

    [Fact]
    public void The_winners_name_the_2d_positions_in_the_players_words()
    {
        using var player = LotteryScenes.Winners();

        Assert.Equal(["4D", "3D", "2D Front", "2D Middle", "2D Rear"], Enumerable.Range(0, 5).Select(row => player.TextOf($"Winner{row}/TextType")));
        // The draw's number is matched as any digits, while the market's name and the word Winner
        // are fixed.
        Assert.Matches(@"^INDOLOTERE 11\.30-\d+ Winner$", player.TextOf("BarTitle"));
    }

    [Theory]
    [InlineData(false, "Number:6078")]
    [InlineData(true, "Number:6078/1234/9012")]
    public void The_breakdown_of_a_draw_is_headed_by_its_number_alone(bool isSpecial, string title)
    {
        using var player = LotteryScenes.Numbers();

        // All three numbers are sent in both cases, so the special flag alone decides whether the
        // title lists 6078 or 6078/1234/9012.
        player.Receive($$"""{"cmd":107,"lists":[{"periode":"0412","countryType":5,"time":"2026/12/30","number1st":"6078","number2st":"1234","number3st":"9012","d4d3d2":true,"d3d3d2Specail":{{(isSpecial ? "true" : "false")}}}]}""");

        Assert.Equal(title, player.Click("Draw0/Number").Wait(0.8).TextOf("BarTitle"));
    }

    [Fact]
    public void Another_market_asks_again_and_opens_its_numbers_on_the_first_page()
    {
        // Requests for numbers are still recorded as sent but get no answer, which leaves the time
        // between request and answer open to inspection.
        using var player = LotteryScenes.Lobby().Unhear(frame => frame.StartsWith("{\"cmd\":107", StringComparison.Ordinal));
        player.Receive(Frames.Game(11, Frames.MarketList)).Wait(0.5).Click("Numbers").Wait(0.5);
        // Builds an answer with the given number of draws for one country type, numbered P1
        // upwards.
        string Draws(int count, int country) =>
            $$"""{"cmd":107,"lists":[{{string.Join(',', Enumerable.Range(1, count).Select(at => $$$"""{"periode":"P{{{at}}}","countryType":{{{country}}},"time":"2026/12/29","number1st":"1234","d4d3d2":true,"shioWinBetType":505}"""))}}]}""";
        // Reads the log anew at each call, so the second check sees the first request and the one
        // that follows the change of market.
        List<string> Asked() => [.. player.SentFrames.Where(frame => frame.StartsWith("{\"cmd\":107", StringComparison.Ordinal))];

        Assert.Equal(["""{"cmd":107,"countryType":4}"""], Asked());
        // Twelve draws make three pages, and the test goes to the last one so that a page number
        // kept by mistake would show after the change of market.
        player.Receive(Draws(12, 4)).Click("NextTab").Click("NextTab");
        Assert.Equal("3/3", player.TextOf("TextTab"));

        player.Click("MarketPicker").Wait(0.3).Click("Option1").Wait(0.3);
        Assert.Equal(["""{"cmd":107,"countryType":4}""", """{"cmd":107,"countryType":2}"""], Asked());
        // Before the new answer arrives the old draws must be gone, the counter back at 1/1 and
        // the network page up. Seven draws then make two pages, the first with all five rows
        // filled, Draw4 being the fifth.
        Assert.Equal(("1/1", false, true), (player.TextOf("TextTab"), player.Sees("Draw0"), UGUITools.IsExist(UGUITools.S_NETWORKPAGE)));
        player.Receive(Draws(7, 2));
        Assert.Equal(("1/2", true), (player.TextOf("TextTab"), player.Sees("Draw4")));
    }

    // The page takes each answer as it comes, even one late for the market left; the chosen market's own answer then replaces it whole.
    [Fact]
    public void A_late_answer_for_the_market_left_is_shown_until_the_chosen_markets_own_answer_replaces_it()
    {
        using var player = LotteryScenes.Lobby().Unhear(frame => frame.StartsWith("{\"cmd\":107", StringComparison.Ordinal));
        player.Receive(Frames.Game(11, Frames.MarketList)).Wait(0.5).Click("Numbers").Wait(0.5);
        player.Click("MarketPicker").Wait(0.3).Click("Option1").Wait(0.3);

        // Country type 4 is the market just left. The row is named after the country in the
        // answer, SINGAPORE, and not after the market now chosen.
        player.Receive("""{"cmd":107,"lists":[{"periode":"SG-1","countryType":4,"time":"2026/12/29","number1st":"1234","d4d3d2":true}]}""").Wait(0.2);
        Assert.Equal(("1/1", "SINGAPORE-SG-1"), (player.TextOf("TextTab"), player.TextOf("Draw0/TextPeriode")));

        // An empty list is an answer too: it removes the late row and leaves the counter at 1/1,
        // not at 1/0.
        player.Receive("""{"cmd":107,"lists":[]}""").Wait(0.2);
        Assert.Equal(("1/1", false), (player.TextOf("TextTab"), player.Sees("Draw0")));
    }

    [Fact]
    public void A_draws_breakdown_shows_the_families_that_it_settles_and_no_others()
    {
        using var player = LotteryScenes.Numbers();
        // Of the family flags only shio and tepi are true, which must show families 7 and 8 and
        // hide the rest of 1 to 13. The flag for 4D/3D/2D is false although a first number is
        // given.
        player.Receive("""{"cmd":107,"lists":[{"periode":"4411","countryType":4,"time":"2026/12/29","number1st":"1234","number2st":"","number3st":"","d4d3d2":false,"d3d3d2Specail":false,"jitu":false,"bebas":false,"bebas2d":false,"naga":false,"shio":true,"tepi":true,"dasar":false,"s5050":false,"silangHomo":false,"kombinasi":false,"kembangKempis":false,"shioWinBetType":505}]}""");

        player.Click("Draw0/Number").Wait(0.8);

        Assert.Equal("Number:1234", player.TextOf("BarTitle"));
        Assert.Equal([7, 8], Enumerable.Range(1, 13).Where(family => player.Sees($"Family{family}")));
        // 34 is the last two digits of the drawn 1234, and the sign's name belongs to the bet type
        // 505 sent in shioWinBetType.
        Assert.Equal($"SHIO 34 {LocManager.GetText(enLanguage_Lottery.KEY_GAMETYPE_DRAGON)}", player.TextOf("Family7"));
    }

    [Fact]
    public void The_rules_open_on_the_instructions_and_each_rule_shows_its_own_text_with_commas_and_line_breaks_in_place()
    {
        using var player = LotteryScenes.Lobby().Click("Rules").Wait(0.6);
        // Stored texts hold {CM} for a comma and <br> for a line break; this gives the form that
        // the page should show.
        static string Rule(enLanguage_Lottery id) => LocManager.GetText(id).Replace("{CM}", ",", StringComparison.Ordinal).Replace("<br>", "\n", StringComparison.Ordinal);

        Assert.Equal(Rule(enLanguage_Lottery.KEY_RULE_INSTRUCTION), player.Find<Label>("RuleText").Text.ToString());
        player.Click("Rule4").Wait(0.3);
        Assert.Equal(Rule(enLanguage_Lottery.KEY_RULE_234DCOMBINATION), player.Find<Label>("RuleText").Text.ToString());
        // Looks at single characters, so a mark that Rule doesn't know, and would leave in both
        // texts alike, fails here.
        Assert.DoesNotContain(player.Find<Label>("RuleText").Text.ToString(), text => text is '{' or '<');
        player.Click("Back").Wait(0.5);
        Assert.False(player.Sees<Pages.UIGame40GameGuide>());
    }

    /// <summary>
    /// The number of draws, the turns (N for the next page, L for the last one, meaning the one
    /// before), the counter and the draws shown. Turns beyond either end are not saved up: with six
    /// draws, NNL stops at 2/2 and then goes back to 1/2. Ten draws fill exactly two pages, and
    /// none still count as one.
    /// </summary>
    public static TheoryData<int, string, string, int[]> DrawPages => new()
    {
        { 12, "", "1/3", [12, 11, 10, 9, 8] },
        { 12, "NN", "3/3", [2, 1] },
        { 12, "NNN", "3/3", [2, 1] },
        { 12, "NL", "1/3", [12, 11, 10, 9, 8] },
        { 12, "L", "1/3", [12, 11, 10, 9, 8] },
        { 10, "N", "2/2", [5, 4, 3, 2, 1] },
        { 5, "N", "1/1", [5, 4, 3, 2, 1] },
        { 6, "", "1/2", [6, 5, 4, 3, 2] },
        { 6, "NN", "2/2", [1] },
        { 6, "NNL", "1/2", [6, 5, 4, 3, 2] },
        { 3, "", "1/1", [3, 2, 1] },
        { 0, "N", "1/1", [] },
    };

    [Theory]
    [MemberData(nameof(DrawPages))]
    public void Winning_numbers_go_five_to_a_page_newest_first(int draws, string turns, string tab, int[] periodes)
    {
        using var player = LotteryScenes.Numbers();
        // The draws are sent in rising order, so the newest first on the page means the answer
        // read from its end.
        var lists = string.Join(",", Enumerable.Range(1, draws).Select(at => $$"""{"periode":"{{at}}","countryType":1,"time":"2026/12/01","number1st":"1234","d4d3d2":true}"""));

        player.Receive($$"""{"cmd":107,"lists":[{{lists}}]}""");
        foreach (var turn in turns)
            player.Click(turn == 'N' ? "NextTab" : "LastTab");

        Assert.Equal(tab, player.TextOf("TextTab"));
        // A page has five rows, and those without a draw are hidden; filtering by what is seen
        // lets a short last page compare as a short list.
        Assert.Equal(
            periodes.Select(periode => $"INDOLOTERE 11.30-{periode}"),
            Enumerable.Range(0, 5).Where(row => player.Sees($"Draw{row}")).Select(row => player.TextOf($"Draw{row}/TextPeriode")));
    }

    [Fact]
    public void The_transactions_go_five_to_a_page_with_what_each_ticket_came_to()
    {
        using var player = LotteryScenes.TicketPages();
        Assert.Equal(("1/1", "win 23,750,000"), (player.TextOf("TextTab"), player.TextOf("Trans0/TextResult") + " " + player.TextOf("Trans0/TextAmount")));
        Assert.Single(player.Click("Trans0").Wait(0.8).Find<Pages.UILotteryDetailsPage>().Lines);
        player.Click("Back").Wait(0.5);

        // A ticket of one bet at 1,000, of which the one numbered 6 wins.
        oneMoveListHistory_Lottery Ticket(int at) => new()
        {
            strRef = $"R{at}",
            betDetail = [new() { actualBetJetton = 1_000, win = at == 6 ? 10_010_000 : 0 }],
        };
        // Raises the history event directly in place of a server frame. Its seven tickets replace
        // the one shown so far.
        GlobalEventNotify.SetEvent(GlobalEventDef.EVENT_CMD_QUERY_HISTORY, EventArgs_GameHistoryLottery.Of(new SC_SUBS_QUERY_LOTTERY_HISTORY { betList = [.. Enumerable.Range(0, 7).Select(Ticket)] }));
        // R4 stands in the fifth row, so tickets keep the order in which they were given, unlike
        // the draws, which are turned round.
        Assert.Equal(("1/2", "R4"), (player.TextOf("TextTab"), player.TextOf("Trans4/TextRef")));
        Assert.Equal(("1/2", "R0"), (player.Click("LastTab").TextOf("TextTab"), player.TextOf("Trans0/TextRef")));

        player.Click("NextTab").Click("NextTab");
        // Amounts are net of the stake and winnings come in ten-thousandths: 10,010,000 is 1,001,
        // less the 1,000 staked leaves a win of 1. A ticket without winnings shows its whole stake
        // as lost, -1,000.
        Assert.Equal(("2/2", "R6", "win 1", false), (player.TextOf("TextTab"), player.TextOf("Trans1/TextRef"), player.TextOf("Trans1/TextResult") + " " + player.TextOf("Trans1/TextAmount"), player.Sees("Trans2")));
        Assert.Equal("lose -1,000", player.TextOf("Trans0/TextResult") + " " + player.TextOf("Trans0/TextAmount"));
    }

    [Fact]
    public void A_lost_bet_of_a_drawn_ticket_reads_lose_in_red()
    {
        using var player = LotteryScenes.Lost();

        var line = Assert.Single(player.Find<Pages.UILotteryDetailsPage>().Lines);
        Assert.Equal(("LOSE", true), (line.Result, line.ResultColor == Pages.DetailLine.LostColor));
    }

    [Fact]
    public void A_drawn_ticket_totals_its_winnings_green_and_a_lost_one_zero_in_red_and_a_running_one_none()
    {
        // The first two players are disposed of at the end of their own statement, so that each
        // scene starts after the one before has been closed.
        using (var won = LotteryScenes.Won())
            Assert.Equal(("23,752,500", Pages.DetailLine.WonColor), (won.TextOf("Winnings"), won.Find<Label>("Winnings").Color));
        using (var lost = LotteryScenes.Lost())
            Assert.Equal(("0", Pages.DetailLine.LostColor), (lost.TextOf("Winnings"), lost.Find<Label>("Winnings").Color));
        using var running = LotteryScenes.Running();
        // A ticket not yet drawn has no total, so the whole row is hidden; a zero there would read
        // like a lost ticket.
        Assert.False(running.Sees("WinningsRow"));
    }

    [Fact]
    public void Ticket_details_name_where_a_guess_stands_and_write_odds_as_its_family_does()
    {
        using var player = LotteryMoves.Lobby();
        // The page is opened on a record made here, which lets one ticket mix families that write
        // their guess and odds in different ways.
        Pages.UILotteryDetailsPage.Open(new oneMoveListHistory_Lottery
        {
            betDetail =
            [
                new() { betType = 1, betNumber = "1234", odds = 47_500_000 }, new() { betType = 810, odds = 9_500 },
                new() { betType = 2006, betType2 = 2015, odds = 30_000 }, new() { betType = 903 }, new() { betType = 802 }, new() { betType = 2, betNumber = "567" },
            ],
        }, isBetList: false);
        var lines = player.Wait(0.5).Find<Pages.UILotteryDetailsPage>().Lines;

        // A typed number comes before its type, a positional guess reads as place and side, and a
        // second bet type is joined with a slash, as in 2006 with 2015. Odds are in
        // ten-thousandths: 47,500,000 gives 4750x, 9,500 gives 0.950 and 30,000 gives 3x.
        Assert.Equal(["1234 4D", "Head Small", "Kop Small / Tail Odd", "SILANG Middle", "AS Small", "567 3D"], lines.Select(line => line.What));
        // A bet taken at no odds reads them as nought, in its family's own way.
        Assert.Equal(["4750x", "0.950", "3x", "0.000", "0.000", "0x"], lines.Select(line => line.OddsText));
    }

    [Fact]
    public void Leaving_a_market_returns_to_the_lottery_lobby_and_its_markets()
    {
        using var player = LotteryMoves.Market();

        // Here the practice server answers the request itself, so the test covers the whole way
        // out, from the button to the lobby's list of markets.
        player.Click("Back").Wait(2);

        Assert.Single(player.Sent<CS_CMD_ROOM_BACKLOBBY>());
        Assert.True(player.Sees("Market3"));
        Assert.NotNull(player.Find<Lobby.UILotteryPage>());
    }
}
