using Lantern.Games.Lottery.Pages;
using Lantern.Protocol.LotteryProto;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The records of the lottery from the server's own frames: a ticket's details, the bet list, the transactions and the winners.</summary>
public class RecordTests
{
    const string Jitu = """{"betType":101,"betType2":0,"betJetton":2000,"betNumber":"1","actualBetJetton":1700,"odds":80000,"odds_1":0,"odds_2":0,"disc":1500,"win":16000000,"wlShow":""}""";
    const string Kop = """{"betType":102,"betType2":0,"betJetton":3000,"betNumber":"2","actualBetJetton":2550,"odds":80000,"odds_1":0,"odds_2":0,"disc":1500,"win":0,"wlShow":""}""";
    const string Tail = """{"betType":104,"betType2":0,"betJetton":4000,"betNumber":"9","actualBetJetton":3400,"odds":80000,"odds_1":0,"odds_2":0,"disc":1500,"win":0,"wlShow":"VOID"}""";

    [Fact]
    public void A_taken_ticket_is_detailed_under_its_market_family_draw_and_reference()
    {
        using var player = Rooms.Panel(1, true, Singapore.All()).FillRow(0, "5678", "1");
        player.Click("Confirm").Wait(0.3).Ok();
        const string Taken = """{"countryType":4,"roomType":1,"betType":1,"periode":"SG-0512","betNumber":"5678","odds":30000000,"odds_1":0,"odds_2":0,"disc":6600,"betJetton":1000,"betType_2":0,"betActualJetton":340,"bet_time":"2024-05-12 10:00"}""";
        var answer = $$"""{"playerid":"{{player.Account.Id}}","betLists":[{{Taken}},{{Taken.Replace("5678", "9012").Replace("\"betJetton\":1000", "\"betJetton\":5000").Replace(":340,", ":1699,")}}],"strRef":"R-77","totalJetton":497961,"logicSeq":11,"isOk":true,"error":"","statusWord":"Waiting"}""";
        player.Receive(GameMessage(answer)).Wait(3.5);

        Assert.Equal("Transaction Details", player.TextOf("BarTitle"));
        Assert.Equal(("Total Bet: 2,039", "SINGAPORE 4D/3D/2D-SG-0512 2024-05-12 10:00", "R-77"),
            (player.TextOf("Title/TextNo"), player.TextOf("Title/TextTitle"), player.TextOf("Title/TextRef")));
        var lines = player.Find<UILotteryDetailsPage>().Lines;
        Assert.Equal([(1000L, 340L, "Waiting"), (5000L, 1699L, "Waiting")], lines.Select(line => (line.Stake, line.Paid, line.Result)));
        Assert.Equal(("6,000", "2,039"), (player.TextOf("TotalBet"), player.TextOf("Total")));
        Assert.False(player.Sees("WinningsRow"));
    }

    // Each row: whether the draw is over, the first bet's win, and the winnings shown with their colour; none when the draw is still to come.
    [Theory]
    [InlineData(true, 16_000_000, "1,600", true)]
    [InlineData(true, 0, "0", false)]
    [InlineData(false, 16_000_000, null, false)]
    public void A_transaction_lists_each_result_and_once_drawn_its_winnings(bool isFinished, long win, string? winnings, bool isWon)
    {
        using var player = LotteryMoves.Lobby();
        var ticket = $$"""{"date":"2024-05-12 10:00","strRef":"T-9","countryType":3,"roomType":3,"periode":"CN-88","balance":0,"resultNumber_1":"1234","resultNumber_2":"","resultNumber_3":"","betDetail":[{{Jitu.Replace("16000000", $"{win}")}},{{Kop}},{{Tail}}]}""";
        player.Receive($$"""{"cmd":111,"countryType":3,"isGameFinish":{{(isFinished ? "true" : "false")}},"isOK":true,"error":"","betList":[{{ticket}}]}""").Wait(0.8);

        Assert.Equal("Details of Bet", player.TextOf("BarTitle"));
        Assert.Equal(("Total Bet: 7,650", "CHINA4D COLOK JITU-CN-88 2024-05-12 10:00", "T-9"),
            (player.TextOf("Title/TextNo"), player.TextOf("Title/TextTitle"), player.TextOf("Title/TextRef")));
        Assert.Equal([win > 0 ? "+1,600" : "LOSE", "LOSE", "VOID"], player.Find<UILotteryDetailsPage>().Lines.Select(line => line.Result));
        Assert.Equal(("9,000", "7,650"), (player.TextOf("TotalBet"), player.TextOf("Total")));
        Assert.Equal(winnings, player.Sees("WinningsRow") ? player.TextOf("Winnings") : null);
        if (winnings is not null)
            Assert.Equal(isWon ? DetailLine.WonColor : DetailLine.LostColor, player.Find<Label>("Winnings").Color);
    }

    // The bet and its room, its stake, what was paid, its odds and rate, and the discount that its line and the sums show:
    // the rate of the stake, or at odds below 0 of what the odds add to it, except on a kombinasi of the records.
    [Theory]
    [InlineData(1, 1, 5000, 1699, 30_000_000, 6600, "3,300", "6,600")]
    [InlineData(801, 10, 10_000, 8750, -2500, 1000, "1,250", "2,500")]
    [InlineData(801, 10, 10_000, 9000, 9500, 1000, "1,000", "2,000")]
    [InlineData(2006, 13, 10_000, 9000, -2500, 1000, "1,000", "2,000")]
    [InlineData(101, 3, 333, 300, 80_000, 1000, "33", "66")]
    public void A_lines_discount_is_its_rate_of_the_stake_and_the_sums_add_the_lines(int type, int room, long stake, long paid, int odds, int disc, string discount, string sum)
    {
        using var player = LotteryMoves.Lobby();
        var bet = $$"""{"betType":{{type}},"betType2":{{(type == 2006 ? 2015 : 0)}},"betJetton":{{stake}},"betNumber":"1234","actualBetJetton":{{paid}},"odds":{{odds}},"odds_1":0,"odds_2":0,"disc":{{disc}},"win":0,"wlShow":""}""";
        var ticket = $$"""{"date":"2024-05-12 10:00","strRef":"T-9","countryType":3,"roomType":{{room}},"periode":"CN-88","balance":0,"resultNumber_1":"","resultNumber_2":"","resultNumber_3":"","betDetail":[{{bet}},{{bet}}]}""";
        player.Receive($$"""{"cmd":111,"countryType":3,"isGameFinish":false,"isOK":true,"error":"","betList":[{{ticket}}]}""").Wait(0.8);

        Assert.Equal((discount, sum), (player.TextOf("Line1/TextDis"), player.TextOf("TotalDis")));
    }

    [Fact]
    public void The_bet_list_puts_the_last_ticket_first_each_with_its_reference_and_total()
    {
        using var player = LotteryMoves.Market();
        player.Receive(Rooms.Enter(player, true, Singapore.All())).Wait(0.3).Click("BetList").Wait(1);
        const string First = """{"date":"2024-05-10","strRef":"A-1","countryType":4,"roomType":1,"periode":"SG-0510","balance":0,"resultNumber_1":"","resultNumber_2":"","resultNumber_3":"","betDetail":[{"betType":1,"betType2":0,"betJetton":1000,"betNumber":"5678","actualBetJetton":340,"odds":30000000,"odds_1":0,"odds_2":0,"disc":6600,"win":0,"wlShow":""},{"betType":3,"betType2":0,"betJetton":2000,"betNumber":"12","actualBetJetton":1410,"odds":700000,"odds_1":0,"odds_2":0,"disc":2950,"win":0,"wlShow":""}]}""";
        const string Second = """{"date":"2024-05-11","strRef":"A-2","countryType":4,"roomType":9,"periode":"SG-0511","balance":0,"resultNumber_1":"","resultNumber_2":"","resultNumber_3":"","betDetail":[{"betType":703,"betType2":0,"betJetton":3000,"betNumber":"0","actualBetJetton":3000,"odds":19500,"odds_1":0,"odds_2":0,"disc":0,"win":58500000,"wlShow":""}]}""";
        player.Receive($$"""{"cmd":106,"countryType":4,"isBetList":true,"isOK":true,"error":"","betList":[{{First}},{{Second}}]}""").Wait(0.5);

        Assert.Equal(("SINGAPORE DASAR-SG-0511 2024-05-11", "Ref: A-2", "Total Bet: 3,000"),
            (player.TextOf("Ticket0/TextTitle"), player.TextOf("Ticket0/TextRef"), player.TextOf("Ticket0/TextNo")));
        Assert.Equal(("SINGAPORE 4D/3D/2D-SG-0510 2024-05-10", "Ref: A-1", "Total Bet: 1,750"),
            (player.TextOf("Ticket1/TextTitle"), player.TextOf("Ticket1/TextRef"), player.TextOf("Ticket1/TextNo")));
        Assert.Equal(("3,000", "1,250", "1,750"), (player.TextOf("Ticket1Sums/TotalBet"), player.TextOf("Ticket1Sums/TotalDis"), player.TextOf("Ticket1Sums/Total")));
        Assert.DoesNotContain(player.Texts, text => text.StartsWith('+'));
    }

    // Each row: the first bet's win, and whether the second bet is in; then the result and amount of the transaction.
    [Theory]
    [InlineData(3_410_000, true, "lose -704")]
    [InlineData(3_410_000, false, "win 1")]
    [InlineData(3_400_000, false, "lose 0")]
    public void A_transaction_reads_what_it_came_to(long win, bool hasSecond, string result)
    {
        using var player = LotteryMoves.Lobby();
        UIGame40HisTrans.Open();
        player.Wait(1);
        var second = hasSecond ? """,{"betType":23,"betType2":0,"betJetton":1000,"betNumber":"11","actualBetJetton":705,"odds":0,"odds_1":0,"odds_2":0,"disc":2950,"win":0,"wlShow":""}""" : "";
        player.Receive($$"""{"cmd":106,"countryType":0,"isBetList":false,"isOK":true,"error":"","betList":[{"date":"2024-05-11","strRef":"Z-5","countryType":3,"roomType":2,"periode":"CN-07","balance":0,"resultNumber_1":"","resultNumber_2":"","resultNumber_3":"","betDetail":[{"betType":21,"betType2":0,"betJetton":1000,"betNumber":"1111","actualBetJetton":340,"odds":0,"odds_1":0,"odds_2":0,"disc":6600,"win":{{win}},"wlShow":""}{{second}}]}]}""").Wait(0.8);

        Assert.Equal(("CHINA 4DCN-07\n4D/3D/2D SPECIAL", "Z-5"), (player.Find<Label>("Trans0/TextGame").Text.ToString(), player.TextOf("Trans0/TextRef")));
        Assert.Equal(result, player.TextOf("Trans0/TextResult") + " " + player.TextOf("Trans0/TextAmount"));
        Assert.Equal(result.StartsWith("win", StringComparison.Ordinal) ? Palette.Good : Palette.Bad, player.Find<Label>("Trans0/TextAmount").Color);
    }

    [Fact]
    public void The_winners_of_a_draw_are_headed_by_market_and_draw_and_list_five_at_most()
    {
        using var player = LotteryMoves.Lobby();
        UIGame40LotteryNumberDetails.Open(new Protocol.ClientProto.winNumber_Lottery { periode = "1234", countryType = 2 });
        player.Wait(1).Receive("""{"cmd":108,"periode":"1234","countryType":2,"detail":[{"gameShow":"2D_FRONT","winner":"ann"},{"gameShow":"4D","winner":"bob"},{"gameShow":"2D_REAR","winner":"cy"},{"gameShow":"2D_MIDDLE","winner":"di"},{"gameShow":"3D","winner":"ed"},{"gameShow":"2D_FRONT","winner":"fay"}]}""").Wait(0.5);

        Assert.Equal("KOREA-1234 Winner", player.TextOf("BarTitle"));
        Assert.Equal(["ann", "bob", "cy", "di", "ed"], Enumerable.Range(0, 5).Select(row => player.TextOf($"Winner{row}/TextName")));
        Assert.Equal(["2D Front", "2D Rear", "2D Middle"], new[] { 0, 2, 3 }.Select(row => player.TextOf($"Winner{row}/TextType")));
        Assert.False(player.Sees("Winner5"));
    }

    static string GameMessage(string answer) =>
        Protocol.Wire.Write(new Protocol.ClientProto.SC_CMD_GAME_MESSAGE
        {
            gameid = LotteryModule.GameId,
            subcmd = (int)command.SUBS_BET,
            body = new() { privatedata = answer },
        });
}
