/*
 * Feeds raw server frames to a simulated player through Receive and checks two outcomes: what the
 * ticket details page shows, and which event records and waiting pages result. Each test opens its
 * own player in the lobby or in a market and disposes it when the method ends. The tests of
 * handed-on records subscribe to GlobalEventNotify and push the network page before they send the
 * frame, since both are judged by what Receive changes. Describe flattens a record into one line
 * of text, so a table row can state its whole expectation as a string.
 */
using Lantern.Games.Lottery.Pages;
using Lantern.Protocol.ClientProto;
using Lantern.Protocol.LotteryProto;

namespace Lantern.Games.Lottery.Tests;

public class HubTests
{
    /// <summary>
    /// An answer with two tickets whose numbers are chosen so that each displayed amount has one
    /// possible source. The bet of 5,000 times the odds of 47,500,000 gives the win of
    /// 237,500,000,000, which the page shows divided by 10,000 as 23,750,000. The stake differs
    /// from the actual stake, 5,000 against 2,500, so the total tells which of them was read.
    /// </summary>
    const string Ticket =
        """{"cmd":111,"countryType":3,"isGameFinish":true,"isOK":true,"error":"","betList":[""" +
        """{"date":"2026-12-30 10:00","strRef":"LT0001","countryType":3,"roomType":1,"periode":"412","resultNumber_1":"1234","betDetail":[""" +
        """{"betType":1,"betNumber":"1234","betJetton":5000,"actualBetJetton":2500,"odds":47500000,"disc":5000,"win":237500000000}]},""" +
        """{"strRef":"LT0002","countryType":4,"betDetail":[{"betType":2,"betNumber":"567","betJetton":1000,"actualBetJetton":1000}]}]}""";

    /// <summary>
    /// The names pick the starting state: "market" starts at a market's table, while "lobby" and
    /// "details" both start in the lobby and differ only in whether a details page is already open.
    /// </summary>
    public static TheoryData<string> Moments => ["lobby", "market", "details"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_ticket_answer_opens_its_details_wherever_it_arrives_with_the_first_ticket_only(string moment)
    {
        using var player = moment == "market" ? LotteryMoves.Market() : LotteryMoves.Lobby();
        // For "details" the same answer is sent once beforehand, so the frame under test finds a
        // page already open and has to reuse it.
        if (moment == "details")
            player.Receive(Ticket).Wait(0.5);

        player.Receive(Ticket).Wait(0.5);

        // Single fails on a second page as well as on none, which is what catches a repeated
        // answer stacking another page on top.
        var page = Assert.Single(player.FindAll<UILotteryDetailsPage>());
        // The heading joins the market, the draw number 412 and the date of the first ticket. The
        // total is the actualBetJetton of 2,500, not the betJetton of 5,000, and leaves out the
        // 1,000 staked on the second ticket.
        Assert.Equal(
            ("Details of Bet", "CHINA4D 4D/3D/2D-412 2026-12-30 10:00", "LT0001", "Total Bet: 2,500"),
            (player.TextOf("BarTitle"), player.TextOf("Title/TextTitle"), player.TextOf("Title/TextRef"), player.TextOf("Title/TextNo")));
        // Single on the lines proves that the second ticket's bet on 567 was not added to the
        // list.
        Assert.Equal(("1234 4D", "+23,750,000"), (Assert.Single(page.Lines).What, page.Lines[0].Result));
        Assert.Equal("23,750,000", player.TextOf("Winnings"));
    }

    /// <summary>
    /// Both rows carry isOK true and an empty betList. They differ in market, in isGameFinish and
    /// in the order of the JSON keys, none of which may change the result.
    /// </summary>
    [Theory]
    [InlineData("""{"cmd":111,"countryType":3,"isGameFinish":false,"isOK":true,"error":"","betList":[]}""")]
    [InlineData("""{"cmd":111,"countryType":4,"isGameFinish":true,"betList":[],"isOK":true,"error":""}""")]
    public void A_ticket_answer_without_tickets_leaves_the_details_open_and_empty(string answer)
    {
        using var player = LotteryMoves.Lobby();
        // The network page is put up by hand so that its absence at the end can only come from the
        // answer.
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        player.Receive(answer).Wait(0.5);

        Assert.Empty(player.Find<UILotteryDetailsPage>().Lines);
        // The two conditions are joined by "or" under False, so both must be absent: the network
        // page that was pushed and a tip that nothing called for.
        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE) || player.Sees("Tip"));
    }

    /// <summary>
    /// The counterpart of the accepted empty answer: the page opens without lines here too, but
    /// with isOK false the text in error reaches the player as a tip.
    /// </summary>
    [Fact]
    public void A_refused_ticket_answer_leaves_the_details_empty_and_says_why()
    {
        using var player = LotteryMoves.Lobby();

        player.Receive("""{"cmd":111,"countryType":4,"isGameFinish":false,"betList":[],"isOK":false,"error":"No such ticket"}""").Wait(0.5);

        Assert.Empty(player.Find<UILotteryDetailsPage>().Lines);
        Assert.Equal("No such ticket", player.TextOf("Tip"));
    }

    [Fact]
    public void Details_of_two_tickets_show_the_first_and_the_same_answer_again_fills_the_same_page()
    {
        using var player = LotteryMoves.Lobby();

        // The first ticket supplies the reference and both lines. Two lines from two tickets could
        // also mean one from each, so the check on the labels below is needed to rule that out.
        player.Receive(Tickets.Detail(true, 4, Tickets.Won, Tickets.Lost)).Wait(0.5);
        Assert.Equal(("T-77001", 2), (player.TextOf("Title/TextRef"), player.Find<UILotteryDetailsPage>().Lines.Count));
        // Searches the text of all labels under the page, because a trace of the second ticket
        // could turn up outside the line list. "Kop" is compared as a whole text, the other two as
        // parts of one.
        Assert.DoesNotContain(player.Find<UILotteryDetailsPage>().Descendants().OfType<Label>().Select(label => label.ShownText), text => text.Contains("T-77002", StringComparison.Ordinal) || text.Contains("KOREA", StringComparison.Ordinal) || text == "Kop");

        // The second answer must replace the lines: if it appended them, the count would be 4
        // instead of 2.
        player.Receive(Tickets.Detail(true, 4, Tickets.Won)).Wait(0.5);
        Assert.Equal(2, Assert.Single(player.FindAll<UILotteryDetailsPage>()).Lines.Count);
        // The lobby page has to survive below the details, so that opening them does not replace
        // the screen the player came from.
        Assert.True(UGUITools.IsExist(Lobby.UILotteryPage.Path));
    }

    [Fact]
    public void In_the_lobby_a_balance_answer_takes_down_the_network_page_and_leaves_the_wait_page()
    {
        using var player = LotteryMoves.Lobby();
        var heard = new List<object?>();
        GlobalEventNotify.SubscribeEvent(GlobalEventDef.EVENT_CMD_GAME_MSG, heard.Add);
        // Remembered before the frame arrives, since the balance carries a logicSeq of its own, 9,
        // which must not be written into the lobby's mLogicSeq.
        var sequence = LobbyManager.GetInstance().mLogicSeq;
        UGUITools.Push(UGUITools.S_WAITPAGE);
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        // No time is waited after Receive, so the pages and the event are checked as effects of
        // the call itself.
        player.Receive("""{"cmd":11,"gameid":"40","subcmd":14,"body":{"privatedata":"{\"allPacketJetton\":250000,\"logicSeq\":9}"}}""");

        Assert.Equal((false, true, sequence), (UGUITools.IsExist(UGUITools.S_NETWORKPAGE), UGUITools.IsExist(UGUITools.S_WAITPAGE), LobbyManager.GetInstance().mLogicSeq));
        // Reads as event 9, sub-command 14, then the record's type, balance and sequence. The
        // sequence 9 does reach the listener even though the lobby's own stays as it was.
        Assert.Equal("9:14 SC_SUBS_REFRESH_BALANCE 250000 9", Describe(9, Assert.Single(heard)));
    }

    /// <summary>
    /// Each row holds the frame, the pages pushed before it and the pages expected to remain. A
    /// balance clears both pages, or the network page alone if only that is up, while a market list
    /// that arrives inside a market leaves the wait page standing.
    /// </summary>
    public static TheoryData<string, string[], string[]> TakenDown => new()
    {
        { """{"cmd":11,"gameid":"40","subcmd":14,"body":{"privatedata":"{\"allPacketJetton\":123456,\"logicSeq\":7}"}}""", [UGUITools.S_WAITPAGE, UGUITools.S_NETWORKPAGE], [] },
        { """{"cmd":11,"gameid":"40","subcmd":14,"body":{"privatedata":"{\"allPacketJetton\":123456,\"logicSeq\":7}"}}""", [UGUITools.S_NETWORKPAGE], [] },
        { """{"cmd":11,"gameid":"40","subcmd":11,"body":{"privatedata":"{\"countryList\":[]}"}}""", [UGUITools.S_WAITPAGE], [UGUITools.S_WAITPAGE] },
    };

    [Theory]
    [MemberData(nameof(TakenDown))]
    public void Each_answer_in_a_market_takes_down_the_pages_that_wait_for_it_and_no_others(string frame, string[] up, string[] left)
    {
        using var player = LotteryMoves.Market();
        // Set to the logicSeq that the balance frames carry, so that the screen's sequence and the
        // answer's agree when the frame arrives.
        player.LotteryScreen.Sequence.LogicSeq = 7;
        foreach (var page in up)
            UGUITools.Push(page);

        player.Receive(frame);

        // The survivors are filtered from a fixed array, so a row that expects both pages would
        // have to list the wait page first.
        Assert.Equal(left, new[] { UGUITools.S_WAITPAGE, UGUITools.S_NETWORKPAGE }.Where(UGUITools.IsExist));
    }

    /// <summary>
    /// A refusal does not empty the record: isOK false and the error travel together with both
    /// tickets, and the listener gets them in the order of the frame.
    /// </summary>
    [Fact]
    public void A_ticket_list_is_handed_on_with_its_refusal_and_its_tickets_in_order()
    {
        using var player = LotteryMoves.Lobby();
        var heard = new List<object?>();
        GlobalEventNotify.SubscribeEvent(GlobalEventDef.EVENT_CMD_QUERY_HISTORY, heard.Add);
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        player.Receive("""{"cmd":106,"countryType":4,"isBetList":true,"isOK":false,"error":"Try later","betList":[{"strRef":"A"},{"strRef":"B"}]}""");

        // Single and IsType together demand exactly one event, carrying exactly this record type.
        var record = Assert.IsType<EventArgs_GameHistoryLottery>(Assert.Single(heard));
        Assert.Equal((true, 4, false, "Try later"), (record.isBetList, record.countryType, record.isOK, record.error));
        Assert.Equal(["A", "B"], record.historyList.Select(ticket => ticket.strRef));
        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
    }

    // A frame from the server, and what the lobby hands on for it: the event, the record and the fields that matter.
    public static TheoryData<string, string, bool> Handed => new()
    {
        {
            """{"cmd":11,"gameid":"40","subcmd":1,"body":{"privatedata":"{\"playerid\":\"1001\",\"betLists\":[],\"strRef\":\"R-88\",\"totalJetton\":249660,\"logicSeq\":11,\"isOk\":true,\"error\":\"\",\"statusWord\":\"ok\"}"}}""",
            "9:1 SC_SUBS_SEND_BET 1001 R-88 249660 11 True ok 0", true
        },
        { """{"cmd":11,"gameid":"40","subcmd":14,"body":{"privatedata":"{\"allPacketJetton\":123456,\"logicSeq\":11}"}}""", "9:14 SC_SUBS_REFRESH_BALANCE 123456 11", false },
        { """{"cmd":11,"gameid":"40","subcmd":14,"body":{"privatedata":"not json"}}""", "", false },
        { """{"cmd":11,"gameid":"40","subcmd":11,"body":{"privatedata":"{\"countryList\":[],\"haveCountryTypes\":[4],\"willShowMessage\":\"\",\"vidioShow\":[],\"result\":true,\"reason\":\"\"}"}}""", "9:11 SC_SUBS_QUERY_COUNTRYLIST 4", true },
        { """{"cmd":11,"gameid":"40","subcmd":12,"body":{"privatedata":"{\"result\":true,\"levelPlayerId\":\"1001\",\"jetton\":300000,\"reason\":\"0\"}"}}""", "9:12 SC_SUBS_ROOM_BACKLOBBY True 1001 300000 0", true },
        { """{"cmd":11,"gameid":"40","subcmd":13,"body":{"privatedata":"{}"}}""", "", true },
        { """{"cmd":106,"countryType":2,"isBetList":false,"isOK":true,"error":"","betList":[]}""", "11 EventArgs_GameHistoryLottery False 2 True 0", false },
        {
            """{"cmd":107,"lists":[{"periode":"SG-0511","countryType":4,"time":"2020/05/31","number1st":"1234","shioWinBetType":511},{"periode":"SG-0510","countryType":4,"time":"2020/05/30","number1st":"9955","shioWinBetType":508}]}""",
            "44 SC_WIN_NUMBER_LOTTERY SG-0511 SG-0510 508", false
        },
        // A frame cut short names no command, so no handler takes it and nothing comes down.
        { """{"cmd":107""", "", true },
        { """{"cmd":108,"periode":"SG-0511","countryType":4,"detail":[{"gameShow":"4D","winner":"an***"},{"gameShow":"2D","winner":"bo***"}]}""", "45 SC_WIN_WINNER_LOTTERY SG-0511 4 4D/an*** 2D/bo***", false },
        { Frames.Game(11, """{"countryList":[],"haveCountryTypes":[4],"willShowMessage":"","vidioShow":[],"result":true,"reason":""}"""), "9:11 SC_SUBS_QUERY_COUNTRYLIST 4", true },
        { Frames.Game(1, Tickets.Taken("70001")), "9:1 SC_SUBS_SEND_BET 70001 LT-000123 497610 8 True Running 2", true },
        { Frames.Game(12, """{"result":true,"levelPlayerId":"70001","jetton":480000,"reason":"0"}"""), "9:12 SC_SUBS_ROOM_BACKLOBBY True 70001 480000 0", true },
        { Frames.Game(13, "{}"), "", true },
        { Tickets.History(4, false, "busy", Tickets.Won, Tickets.Lost), "11 EventArgs_GameHistoryLottery True 4 False 2", false },
        {
            """{"cmd":107,"lists":[{"periode":"4411","countryType":4,"time":"2026/12/29/18:40","number1st":"1234","number2st":"9012","number3st":"3456","d4d3d2":true,"d3d3d2Specail":false,"jitu":true,"bebas":true,"bebas2d":true,"naga":true,"shio":true,"tepi":true,"dasar":true,"s5050":true,"silangHomo":true,"kombinasi":true,"kembangKempis":true,"shioWinBetType":507}]}""",
            "44 SC_WIN_NUMBER_LOTTERY 4411 507", false
        },
        { """{"cmd":108,"periode":"4411","countryType":4,"detail":[{"gameShow":"4D","winner":"te***r"}]}""", "45 SC_WIN_WINNER_LOTTERY 4411 4 4D/te***r", false },
        // A list that is not a list: the page that waited comes down, and nothing is handed on.
        { """{"cmd":107,"lists":"broken"}""", "", false },
        // The details of a ticket are no event: they go to their page.
        { Tickets.Detail(true, 4, Tickets.Won), "", false },
    };

    /// <summary>
    /// Balance answers and the commands 106, 107, 108 and 111 clear the network page, even when the
    /// body cannot be read and nothing is handed on. The other sub-commands of command 11 leave it
    /// up, whether or not they produce a record.
    /// </summary>
    [Theory]
    [MemberData(nameof(Handed))]
    public void Each_lottery_answer_is_handed_on_as_its_own_record_once_and_only_the_lobby_answers_take_the_network_page_down(string frame, string handed, bool isNetworkUp)
    {
        using var player = LotteryMoves.Lobby();
        var heard = new List<string>();
        // Listens on all four events at once, so a record sent under the wrong id, or under two,
        // shows up in the list. Each handler captures the id of its own pass through the loop,
        // which becomes the number at the front of the text.
        foreach (var id in new[] { GlobalEventDef.EVENT_CMD_GAME_MSG, GlobalEventDef.EVENT_CMD_QUERY_HISTORY, GlobalEventDef.EVENT_CMD_LOTTERY_WINNER_GAME40, GlobalEventDef.EVENT_CMD_LOTTERY_WINNERPEOP_GAME40 })
            GlobalEventNotify.SubscribeEvent(id, record => heard.Add(Describe((int)id, record)));
        UGUITools.Push(UGUITools.S_NETWORKPAGE);
        var sequence = LobbyManager.GetInstance().mLogicSeq;

        player.Receive(frame);

        // An empty expectation means that no event at all was heard. Otherwise the list must hold
        // that one text, so a record handed on twice fails.
        Assert.Equal(handed.Length == 0 ? [] : [handed], heard);
        Assert.Equal((isNetworkUp, sequence), (UGUITools.IsExist(UGUITools.S_NETWORKPAGE), LobbyManager.GetInstance().mLogicSeq));
    }

    /// <summary>
    /// A record of an unlisted type falls to the last arm and yields only its id and type name, so
    /// it fails with a readable difference instead of an exception. For winning numbers the text
    /// lists every draw but takes shioWinBetType from the last, 508 in the row with two draws, so
    /// the list must not be empty there.
    /// </summary>
    static string Describe(int id, object? record) => record switch
    {
        GameMessage { Record: SC_SUBS_SEND_BET bet } message => $"{id}:{message.iCmd} {nameof(SC_SUBS_SEND_BET)} {bet.playerid} {bet.strRef} {bet.totalJetton} {bet.logicSeq} {bet.isOk} {bet.statusWord} {bet.betLists.Length}",
        GameMessage { Record: SC_SUBS_REFRESH_BALANCE balance } message => $"{id}:{message.iCmd} {nameof(SC_SUBS_REFRESH_BALANCE)} {balance.allPacketJetton} {balance.logicSeq}",
        GameMessage { Record: SC_SUBS_QUERY_COUNTRYLIST list } message => $"{id}:{message.iCmd} {nameof(SC_SUBS_QUERY_COUNTRYLIST)} {string.Join(',', list.haveCountryTypes)}",
        GameMessage { Record: SC_SUBS_ROOM_BACKLOBBY leave } message => $"{id}:{message.iCmd} {nameof(SC_SUBS_ROOM_BACKLOBBY)} {leave.result} {leave.levelPlayerId} {leave.jetton} {leave.reason}",
        EventArgs_GameHistoryLottery history => $"{id} {nameof(EventArgs_GameHistoryLottery)} {history.isBetList} {history.countryType} {history.isOK} {history.historyList.Count}",
        SC_WIN_NUMBER_LOTTERY numbers => $"{id} {nameof(SC_WIN_NUMBER_LOTTERY)} {string.Join(' ', numbers.lists.Select(draw => draw.periode))} {numbers.lists[^1].shioWinBetType}",
        SC_WIN_WINNER_LOTTERY winners => $"{id} {nameof(SC_WIN_WINNER_LOTTERY)} {winners.periode} {winners.countryType} {string.Join(' ', winners.detail.Select(winner => $"{winner.gameShow}/{winner.winner}"))}",
        _ => $"{id} {record?.GetType().Name}",
    };
}
