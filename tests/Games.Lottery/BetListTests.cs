using Lantern.Games.Lottery.Pages;

namespace Lantern.Games.Lottery.Tests;

public class BetListTests
{
    const string Tickets =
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

        player.Receive(Tickets).Wait(0.5);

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
}
