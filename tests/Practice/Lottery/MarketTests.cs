/*
 * Drives the lottery through a client's frames, from the lobby's list of markets to tickets, draws
 * and payouts. Most tests enter market 3 with Enter, buy through Buy, which wraps the bets in a
 * cmd 11 record, and read the replies with Records. Stack fixes the prizes of the coming draw, so
 * it must run before the clock reaches it. The market closes 150 seconds after the start and draws
 * at 180, which is why the waits have those lengths.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Lantern.Practice.Games.Lottery;
using Lantern.Protocol.LotteryProto;
using Lantern.Rules.Lottery;

namespace Lantern.Practice.Tests.Lottery;

public sealed class MarketTests
{
    const string ListRequest = """{"cmd":28,"body":{"gameid":"40","roomtype":-8}}""";
    const string NoticeRequest = """{"cmd":109,"body":{"gameId":"40"}}""";

    readonly PracticeServer server = RawClient.NewServer();
    readonly RawClient client;

    public MarketTests() => client = RawClient.LoggedIn(server);

    Market China => server.Game<LotteryGame>().Market(enCountryType.CHINA4D);

    [Fact]
    public void The_lobby_hears_of_every_opening_and_closing_until_it_enters_a_market()
    {
        RawClient.Expect(
            Records(client.Ask(ListRequest)),
            """
            {"countryList":[{"countryType":1,"betIsOpen":true,"openLeftSecond":84570},{"openLeftSecond":570},{"openLeftSecond":150},
             {"roomTypeList":[2,3,4,5,6,7],"openLeftSecond":3570},{"roomTypeList":[3,8,9,10,11,12]},
             {"showName":"INDOLOTERE 17.30","betIsOpen":false,"notOpenShowDate":"15/01 13:00"}],"haveCountryTypes":[1,2,3,4,5,6],
             "vidioShow":[{"countryType":3,"videoStatus":2},{"videoStatus":3,"timeVedioTime":["11:30","17:30"]}],"result":true}
            """);
        // The third market closes at 150 s and opens again for the next draw at 180 s, so exactly
        // two lists arrive.
        Assert.Equal([false, true], Records(client.Wait(180)).Select(list => (bool)list["countryList"]![2]!["betIsOpen"]!));

        Enter(takeIn: 0);
        RawClient.Expect(Records(client.Ask("""{"cmd":32}""")), """{"result":true,"jetton":1000000,"reason":""}""");
        // Having entered a market once ends the lobby's notices, even though the client has left
        // it again.
        Assert.Empty(Records(client.Wait(180)));
    }

    [Fact]
    public void The_notice_comes_once_a_login()
    {
        Assert.NotEqual("", (string?)client.Body(NoticeRequest)["word"]);
        Assert.Equal("", (string?)client.Body(NoticeRequest)["word"]);
        // A new login makes the notice available again on the same line.
        client.LogIn("mali");
        Assert.NotEqual("", (string?)client.Body(NoticeRequest)["word"]);
    }

    [Fact]
    public void A_ticket_goes_from_the_counter_through_the_draw_into_the_books()
    {
        client.Account.Name = "Mali";
        // takeInJetton selects a mode of play here, not a sum of chips: with 1 the record says
        // isPlayModeA false and the bets of room 2 are offered, while with 0 they are refused.
        RawClient.Expect([Enter(takeIn: 1)], """{"gameUniqueId":"3013","logicSeq":1,"dateStr":"15/01/2026 12:03","isPlayModeA":false}""");
        China.Stack(1288, 5678, 9012);

        // Each stake is 1,000, but the discounts bring the prices to 500, 900 and 900. Together
        // they take 2,300 from 1,000,000 and leave 997,700.
        RawClient.Expect(
            Buy(Bet(2, 21, "5678"), Bet(2, 25, "88"), Bet(2, 23, "56")),
            """
            {"betLists":[{"periode":"3013","odds":30000000,"odds_1":12500000,"disc":5000,"betActualJetton":500,
             "bet_time":"2026-01-15 12:00:00"},{"odds":700000,"betActualJetton":900},{"odds":850000}],
             "strRef":"GL500001","totalJetton":997700,"logicSeq":2,"isOk":true,"statusWord":"Running"}
            """);
        client.Check("""{"cmd":106,"countryType":3,"isBetList":true}""", """{"betList":[{"strRef":"GL500001"}],"isOK":true}""");
        client.Check("""{"cmd":106,"countryType":0,"isBetList":false}""", """{"betList":[],"isOK":true}""");

        // The two wins pay 1,250,500 and 70,900 chips, which raises 997,700 to 2,319,100. The
        // client hears of it twice, as a balance and as the market's member list.
        RawClient.Expect(
            client.Wait(180),
            """{"cmd":81,"body":{"balance":2319100}}""",
            """{"cmd":31,"body":{"memberlist":[{"jetton":2319100}],"isReconnect":false}}""");
        // Wins and odds are in ten-thousandths. "5678" comes second and so pays by odds_1: 1,000 x
        // 1,250 plus the price of 500 gives 1,250,500. "88" ends the first prize: 1,000 x 70 plus
        // 900 gives 70,900.
        client.Check(
            """{"cmd":111,"refStr":"GL500001"}""",
            """
            {"isGameFinish":true,"betList":[{"resultNumber_1":"1288",
             "betDetail":[{"win":12505000000,"wlShow":""},{"win":709000000},{"win":0}]}],"isOK":true}
            """);
        var draws = client.Ask("""{"cmd":107,"countryType":3}""")[0]["lists"]!.AsArray();
        RawClient.Expect([draws[12]!], """{"periode":"3013","time":"2026/01/15","number3st":"9012","shioWinBetType":508}""");
        var winners = client.Ask("""{"cmd":108,"periode":"3013","countryType":3}""")[0]["detail"]!.AsArray();
        Assert.Equal([true, false, false, false, true], winners.Select(line => ((string)line!["winner"]!).Contains("Mali")));
        // The balance must equal what the account's book entries add up to, so no chips move
        // without an entry.
        Assert.Equal(client.Account.Balance, client.Account.Booked);
        // The zeros sent are out of date; the server answers with its own balance and sequence
        // number.
        RawClient.Expect(Send(14, """{"allPacketJetton":0,"logicSeq":0}"""), """{"allPacketJetton":2319100,"logicSeq":4}""");
    }

    [Fact]
    public void A_winner_who_has_left_for_another_game_hears_of_the_prize_at_the_draw()
    {
        Enter(takeIn: 1);
        China.Stack(1288, 5678, 9012);
        Buy(Bet(2, 21, "5678"));
        client.Ask("""{"cmd":32}""");

        var heard = client.Wait(180);

        // Outside the market the balance is the one frame sent; the member list that a player
        // inside receives is left out.
        Assert.Equal((81, client.Account.Balance), (Assert.Single(heard)["cmd"]!.GetValue<int>(), (long)heard[0]["body"]!["balance"]!));
        Assert.True(client.Account.Balance > 1_000_000);
    }

    /// <summary>
    /// Each row breaks one rule. Room 2 is refused because Enter(0) chose the other mode, and bet
    /// 2001 may not be paired with 2003. In the last row the stake is within the limits and equals
    /// the balance, but the bet costs more than its stake.
    /// </summary>
    [Theory]
    [InlineData(1, 21, "1234", 0, 1_000, "not offered")]
    [InlineData(2, 21, "1234", 0, 1_000, "not offered")]
    [InlineData(5, 302, "12", 0, 1_000, "not offered")]
    [InlineData(13, 2001, "0", 2003, 1_000, "not offered")]
    [InlineData(1, 1, "123", 0, 1_000, "does not fit")]
    [InlineData(1, 2, "12x", 0, 1_000, "does not fit")]
    [InlineData(1, 1, "4444", 0, 1_000, "4444 is blocked")]
    [InlineData(1, 1, "1234", 0, 999, "from 1,000 to 1,000,000")]
    [InlineData(1, 1, "1234", 0, 1_000_001, "from 1,000 to 1,000,000")]
    [InlineData(9, 701, "0", 0, 1_000_000, "too few chips")]
    public void A_faulty_ticket_is_refused(int room, int type, string number, int second, long stake, string error)
    {
        Enter(takeIn: 0);

        AssertRefused(error, Bet(room, type, number, stake, second));
    }

    [Fact]
    public void A_ticket_is_refused_whole_and_also_when_it_is_empty_or_late()
    {
        Enter(takeIn: 0);

        // One faulty bet sinks the ticket: the sound bet before it is not charged either.
        AssertRefused("blocked", Bet(1, 1, "1234"), Bet(1, 1, "4444"));
        AssertRefused("not offered", Bet(1, 1, "1234"), Bet(4, 201, "1"));
        AssertRefused("no bets");
        // The late case has to come last, because after this wait the market takes no tickets.
        client.Wait(150);
        AssertRefused("closed", Bet(1, 1, "1234"));
    }

    [Fact]
    public void The_longest_generated_ticket_is_taken()
    {
        Enter(takeIn: 0);

        // Seven different digits give 840 arrangements of four, 210 of three and 42 of two. The
        // pairs count for three bet types, so the total is 840 + 210 + 3 x 42 = 1,176.
        var answer = Buy([.. Combinations.Arrange("1234567", [1, 2, 3, 4, 5]).Select(bet => Bet(1, bet.BetType, bet.Number))]);

        Assert.Equal(1_176, answer[0]["betLists"]!.AsArray().Count);
    }

    /// <summary>
    /// The odds of 9 and the price of 1 are deliberately false; the answers show that the server
    /// sets both itself.
    /// </summary>
    static string Bet(int room, int type, string number, long stake = 1_000, int second = 0) =>
        $$"""{"countryType":3,"roomType":{{room}},"betType":{{type}},"betNumber":"{{number}}","odds":9,"betJetton":{{stake}},"""
        + $$""" "betType_2":{{second}},"betActualJetton":1}""";

    /// <summary>
    /// A record is JSON held as text inside the frame's privatedata, so it is parsed a second time.
    /// </summary>
    static List<JsonNode> Records(List<JsonNode> frames) =>
        [.. frames.Where(frame => (int)frame["cmd"]! == 11).Select(frame => JsonNode.Parse((string)frame["body"]!["privatedata"]!)!)];

    JsonNode Enter(int takeIn) => JsonNode.Parse(
        (string)client.Body($$$"""{"cmd":31,"body":{"gameid":"40","roomid":"3","takeInJetton":{{{takeIn}}}}}""")
            ["roomInfo"]!["fixRoomPrivate"]!)!;

    /// <summary>
    /// Serialize turns the record into a quoted and escaped JSON string, as privatedata expects.
    /// </summary>
    List<JsonNode> Send(int subcmd, string record) => Records(
        client.Ask($$$"""{"cmd":11,"gameid":"40","subcmd":{{{subcmd}}},"body":{"privatedata":{{{JsonSerializer.Serialize(record)}}}}}"""));

    List<JsonNode> Buy(params string[] bets) => Send(1, $$"""{"betLists":[{{string.Join(',', bets)}}]}""");

    /// <summary>
    /// Expects the full 1,000,000 chips, so it can be used only before a ticket has been bought.
    /// </summary>
    void AssertRefused(string error, params string[] bets)
    {
        var answer = Buy(bets);
        RawClient.Expect(answer, """{"betLists":[],"totalJetton":1000000,"isOk":false}""");
        Assert.Contains(error, (string?)answer[0]["error"]);
    }
}
