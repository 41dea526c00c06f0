/*
 * Types stakes, in thousands, into the rows of the COLOK BEBAS panel and checks the figures shown,
 * then confirms to see whether the bets go out, a tip holds them back or a box asks first.
 */
using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>COLOK BEBAS on rooms of its own writing: a row for each digit, what it shows and pays, its tip, its box and what goes out.</summary>
public class WrittenBebasTests
{
    static string Bebas(int maxBet = 50_000_000) => Room(4, Odds(201, 15_000), Disc(normal: 2850), 1000, maxBet);

    [Fact]
    public void Each_row_bets_on_its_own_digit_and_the_rows_go_out_in_order()
    {
        // Row n bets on digit n - 1, so rows 3 and 8 send 2 and 7. At 28.5 % off, 2,000 loses 570
        // and 1,000 loses 285, which makes the 855 of the totals.
        using var player = Panel(4, true, [Bebas()]).Play("3=2;8=1");
        Assert.Equal(("1.5x", "570", "1,430"), player.Figures(4, 2));
        Assert.Equal(("3,000", "855", "2,145"), player.Totals(4));

        Assert.Equal(
            """{"betLists":[{"countryType":4,"roomType":4,"betType":201,"periode":"","betNumber":"2","odds":0,"odds_1":0,"odds_2":0,"disc":0,"betJetton":2000,"betType_2":0,"betActualJetton":0,"bet_time":""},""" +
            """{"countryType":4,"roomType":4,"betType":201,"periode":"","betNumber":"7","odds":0,"odds_1":0,"odds_2":0,"disc":0,"betJetton":1000,"betType_2":0,"betActualJetton":0,"bet_time":""}]}""",
            player.ConfirmedBets());
    }

    [Fact]
    public void A_row_past_the_most_is_told_and_keeps_the_row_before_it_back_too()
    {
        // 5001 is 5,001,000, one step past the most, while row 1 is within the limits; one bad row
        // stops the whole request.
        using var player = Panel(4, true, [Bebas(5_000_000)]).Play("1=1;2=5001").ConfirmKey();

        Assert.Equal(("The bet Number must be >= 1000 and <= 5000000in row2", null), (player.TextOf("Tip"), player.Box()));
        Assert.Empty(player.BetRequests());
    }

    [Fact]
    public void An_empty_panel_asks_with_a_question_mark()
    {
        using var player = Panel(4, true, [Bebas()]).ConfirmKey();

        Assert.Equal(("Title", "Please check again the detail?", false, false), player.Box());
    }
}
