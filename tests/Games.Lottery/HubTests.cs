using Lantern.Games.Lottery.Pages;

namespace Lantern.Games.Lottery.Tests;

public class HubTests
{
    const string Ticket =
        """{"cmd":111,"countryType":3,"isGameFinish":true,"isOK":true,"error":"","betList":[""" +
        """{"date":"2026-12-30 10:00","strRef":"LT0001","countryType":3,"roomType":1,"periode":"412","resultNumber_1":"1234","betDetail":[""" +
        """{"betType":1,"betNumber":"1234","betJetton":5000,"actualBetJetton":2500,"odds":47500000,"disc":5000,"win":237500000000}]},""" +
        """{"strRef":"LT0002","countryType":4,"betDetail":[{"betType":2,"betNumber":"567","betJetton":1000,"actualBetJetton":1000}]}]}""";

    public static TheoryData<string> Moments => ["lobby", "market", "details"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_ticket_answer_opens_its_details_wherever_it_arrives_with_the_first_ticket_only(string moment)
    {
        using var player = moment == "market" ? LotteryMoves.Market() : LotteryMoves.Lobby();
        if (moment == "details")
            player.Receive(Ticket).Wait(0.5);

        player.Receive(Ticket).Wait(0.5);

        var page = Assert.Single(player.FindAll<UILotteryDetailsPage>());
        Assert.Equal(
            ("Details of Bet", "CHINA4D 4D/3D/2D-412 2026-12-30 10:00", "LT0001", "Total Bet: 2,500"),
            (player.TextOf("BarTitle"), player.TextOf("Title/TextTitle"), player.TextOf("Title/TextRef"), player.TextOf("Title/TextNo")));
        Assert.Equal(("1234 4D", "+23,750,000"), (Assert.Single(page.Lines).What, page.Lines[0].Result));
        Assert.Equal("23,750,000", player.TextOf("Winnings"));
    }

    [Fact]
    public void A_ticket_answer_without_tickets_leaves_the_details_open_and_empty()
    {
        using var player = LotteryMoves.Lobby();

        player.Receive("""{"cmd":111,"countryType":3,"isGameFinish":false,"isOK":true,"error":"","betList":[]}""").Wait(0.5);

        Assert.Empty(player.Find<UILotteryDetailsPage>().Lines);
    }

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
        player.LotteryScreen.Sequence.LogicSeq = 7;
        foreach (var page in up)
            UGUITools.Push(page);

        player.Receive(frame);

        Assert.Equal(left, new[] { UGUITools.S_WAITPAGE, UGUITools.S_NETWORKPAGE }.Where(UGUITools.IsExist));
    }

    [Fact]
    public void A_ticket_list_is_handed_on_with_its_refusal_and_its_tickets_in_order()
    {
        using var player = LotteryMoves.Lobby();
        var heard = new List<object?>();
        GlobalEventNotify.SubscribeEvent(GlobalEventDef.EVENT_CMD_QUERY_HISTORY, heard.Add);
        UGUITools.Push(UGUITools.S_NETWORKPAGE);

        player.Receive("""{"cmd":106,"countryType":4,"isBetList":true,"isOK":false,"error":"Try later","betList":[{"strRef":"A"},{"strRef":"B"}]}""");

        var record = Assert.IsType<EventArgs_GameHistoryLottery>(Assert.Single(heard));
        Assert.Equal((true, 4, false, "Try later"), (record.isBetList, record.countryType, record.isOK, record.error));
        Assert.Equal(["A", "B"], record.historyList.Select(ticket => ticket.strRef));
        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
    }
}
