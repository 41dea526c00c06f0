/*
 * Checks what the details page of a lottery ticket writes from two sources: a bet answer handed
 * straight to UILotteryDetailsPage.Open, and a record answer (command 111) received as a frame,
 * which opens the same page. Each test starts a player, feeds it an answer, waits for the page and
 * reads its labels by their paths. The last test also reads the transactions page from a command
 * 106 answer, whose result words differ in case from those of the details.
 */
using Lantern.Games.Lottery.Pages;
using Lantern.Protocol.LotteryProto;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The details of a ticket, as a bet answer and a record answer write them.</summary>
public class WrittenDetailsTests
{
    // The discount under the lines is the sum of the lines' own, cut off each: 5,000 at 66 % takes 3,300, though 1,699 is paid.
    [Fact]
    public void A_taken_ticket_heads_its_details_and_adds_up_the_discounts_of_its_lines()
    {
        using var player = LotteryMoves.Market();
        // The page opens from the record itself, with no bet sent; disc counts hundredths of a
        // percent, so 6600 is 66 %.
        UILotteryDetailsPage.Open(new SC_SUBS_SEND_BET
        {
            playerid = player.Account.Id,
            strRef = "ABC123",
            statusWord = "Pending",
            isOk = true,
            betLists = [new() { countryType = 4, roomType = 1, betType = 1, betNumber = "1234", odds = 30_000_000, disc = 6600, betJetton = 5000, betActualJetton = 1699, periode = "4512", bet_time = "2026-12-31 10:00" }],
        });
        player.Wait(0.5);

        // The title is put together from the line's market, game, periode and bet_time, while the
        // heading's Total Bet takes betActualJetton and not the stake of 5,000.
        Assert.Equal(("Transaction Details", "SINGAPORE 4D/3D/2D-4512 2026-12-31 10:00", "ABC123", "Total Bet: 1,699"),
            (player.TextOf("BarTitle"), player.TextOf("Title/TextTitle"), player.TextOf("Title/TextRef"), player.TextOf("Title/TextNo")));
        Assert.Equal("Pending", player.Find<UILotteryDetailsPage>().Lines.Single().Result);
        // Total shows the paid amount as the answer gives it; 5,000 less 3,300 would read 1,700.
        Assert.Equal(("5,000", "3,300", "1,699"), (player.TextOf("TotalBet"), player.TextOf("TotalDis"), player.TextOf("Total")));
        Assert.False(player.Sees("WinningsRow"));
    }

    // Each row: the wins of the two lines, and the total under a finished draw; nothing won reads 0, in the colour of a loss.
    [Theory]
    [InlineData(95_000_000, 0, "9,500")]
    [InlineData(0, 0, "0")]
    public void A_finished_record_adds_up_what_its_lines_won(long first, long second, string total)
    {
        using var player = LotteryMoves.Lobby();
        // A win counts ten-thousandths, so 95,000,000 reads 9,500. Under the doubled dollar sign
        // single braces are plain JSON, and only the doubled ones are filled in.
        player.Receive($$"""{"cmd":111,"countryType":3,"isGameFinish":true,"isOK":true,"error":"","betList":[{"date":"2026-12-30 10:00","strRef":"R7","countryType":3,"roomType":3,"periode":"412","resultNumber_1":"1234","betDetail":[{"betType":101,"betNumber":"1","betJetton":1000,"actualBetJetton":800,"odds":80000,"disc":2000,"win":{{first}}},{"betType":102,"betNumber":"2","betJetton":1000,"actualBetJetton":800,"odds":80000,"disc":2000,"win":{{second}}}]}]}""").Wait(0.8);

        Assert.Equal(("Details of Bet", true), (player.TextOf("BarTitle"), player.Sees("WinningsRow")));
        Assert.Equal(total, player.TextOf("Winnings"));
        // The second win is 0 in both rows, so the first alone decides the sign of the total and
        // its colour.
        Assert.Equal(first > 0 ? Pages.DetailLine.WonColor : Pages.DetailLine.LostColor, player.Find<Label>("Winnings").Color);
    }

    // The headings and results that the details and transactions write read the same in every language.
    [Theory]
    [InlineData("TH")]
    [InlineData("IN")]
    public void The_details_and_transactions_write_their_headings_and_results_alike_in_every_language(string language)
    {
        // The filter matches frames that start with command 106, the command whose answer the test
        // delivers by hand further down.
        using var player = LotteryMoves.Lobby().Unhear(frame => frame.StartsWith("{\"cmd\":106", StringComparison.Ordinal));
        LocManager.SetLanguage(language);
        // With win 0 and an empty wlShow, the word LOSE has to come from the client and not from
        // the answer.
        player.Receive("""{"cmd":111,"countryType":3,"isGameFinish":true,"isOK":true,"error":"","betList":[{"date":"2026-12-30 10:00","strRef":"R7","countryType":3,"roomType":3,"periode":"412","resultNumber_1":"1234","betDetail":[{"betType":101,"betNumber":"1","betJetton":1000,"actualBetJetton":800,"odds":80000,"disc":2000,"win":0,"wlShow":""}]}]}""").Wait(0.8);
        Assert.Equal(("Details of Bet", "LOSE"), (player.TextOf("BarTitle"), player.Find<UILotteryDetailsPage>().Lines.Single().Result));

        UILotteryDetailsPage.Open(new SC_SUBS_SEND_BET { playerid = player.Account.Id, strRef = "R8", isOk = true, betLists = [new() { countryType = 3, roomType = 3, betType = 101, betNumber = "1", betJetton = 1000, betActualJetton = 800 }] });
        Assert.Equal("Transaction Details", player.Wait(0.5).TextOf("BarTitle"));

        UIGame40HisTrans.Open();
        // One ticket lost and one won, so a single answer yields both words.
        player.Wait(0.5).Receive("""{"cmd":106,"countryType":0,"isBetList":false,"isOK":true,"error":"","betList":[{"date":"2026-12-30","strRef":"A","countryType":3,"roomType":3,"periode":"1","betDetail":[{"betType":101,"betNumber":"1","betJetton":1000,"actualBetJetton":800,"win":0}]},{"date":"2026-12-30","strRef":"B","countryType":3,"roomType":3,"periode":"2","betDetail":[{"betType":101,"betNumber":"1","betJetton":1000,"actualBetJetton":800,"win":95000000}]}]}""").Wait(0.5);
        Assert.Equal(("lose", "win"), (player.TextOf("Trans0/TextResult"), player.TextOf("Trans1/TextResult")));
    }
}
