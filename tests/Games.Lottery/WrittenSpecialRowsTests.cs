/*
 * Plays typed scripts into lottery panels and checks the texts, tips, dialogs and bet requests
 * that follow. Each test writes its own room with `Room`, `Odds` and `Disc`, opens a panel on it
 * and types with `Play`. Requests go out only after both the confirm key and the dialog's Ok, so a
 * test that stops earlier can expect none.
 */
using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The wide screen's 4D/3D/2D rows on rooms of their own writing: blocked numbers, the prizes, the totals and the row count.</summary>
public class WrittenSpecialRowsTests
{
    /// <summary>
    /// Odds are written in ten-thousandths, so 30,000,000 shows as 3000x once the number is no
    /// longer blocked.
    /// </summary>
    static readonly string Blocked = Room(2, Odds(21, 30_000_000), Disc(2500), blocked: Numbers(21, ("1234", 0)));

    [Fact]
    public void A_blocked_number_is_told_by_the_number_until_a_digit_changes_it()
    {
        using var player = Panel(2, false, [Blocked]).Play("@1.0;k:1234");
        Assert.True(player.Find<Panels.EntryField>("Panel2/Row0/ButtonBet").IsFocused);
        player.Keys("5").ConfirmKey();
        Assert.Equal(("BLOCK", "1234 is block", null), (player.TextOf("Panel2/Row0/TextOdds"), player.TextOf("Tip"), player.Box()));

        // Changing a digit brings the odds back, and the confirm key now opens the dialog, which
        // is left unanswered.
        player.Wait(1.2).Play("@1.3;k:5").ConfirmKey();
        Assert.Equal(("3000x", "Confirm"), (player.TextOf("Panel2/Row0/TextOdds"), player.Box()?.Title));
        Assert.Empty(player.BetRequests());
    }

    [Fact]
    public void A_3d_row_of_type_b_shows_three_prizes_and_a_number_s_own_third_prize()
    {
        // The number's own 500,000 replaces the third prize of 1,000,000, so 50x stands where 100x
        // would.
        var room = Room(2, Odds(22, 4_000_000, 2_000_000, 1_000_000), Disc(), special: Numbers(27, ("234", 500_000)));
        using var player = Panel(2, false, [room]).Play("@1.1;k:234");

        Assert.Equal(("3D", "400x", "200x  50x"), (player.TextOf("Panel2/Row0/TextType"), player.TextOf("Panel2/Row0/TextOdds"), player.TextOf("Panel2/Row0/TextOdds2")));
    }

    [Fact]
    public void The_totals_add_the_rows_and_each_bet_goes_out_with_its_rate_and_what_is_paid()
    {
        var room = Room(1, Odds((1, 30_000_000), (5, 700_000)), Disc(2500, 2000, 1000), 1000, 50_000_000);
        // Amounts are typed in thousands. Row 1 gives 25% of 5,000 back, which is 1,250; the
        // two-digit row 2 takes the third rate, 10% of 10,000. Together that is 2,250 off 15,000.
        using var player = Panel(1, true, [room]).Play("1:1234;1=5;2:  47;2=10");
        Assert.Equal(("1,250", "3,750"), (player.TextOf("Panel1/Row0/TextDis"), player.TextOf("Panel1/Row0/TextSubtotal")));
        Assert.Equal(("15,000", "2,250", "12,750"), player.Totals(1));

        Assert.Equal([Request(Bet(1, 1, "1234", 5_000, 2500, 3_750), Bet(1, 5, "47", 10_000, 1000, 9_000))], player.ConfirmKey().Ok().BetRequests());
    }

    [Fact]
    public void The_limits_tip_puts_a_space_before_in_row()
    {
        // The typed 99 means 99,000, just under the least bet of 100,000.
        var room = Room(1, Odds(1, 30_000_000), Disc(2500), 100_000, 99_999_000);
        using var player = Panel(1, true, [room]).Play("3:1234;3=99").ConfirmKey();

        Assert.Equal("The bet Number must be >= 100000 and <= 99999000 in row3", player.TextOf("Tip"));
    }

    [Fact]
    public void A_second_count_of_rows_shows_twenty_and_empties_every_row_and_the_totals()
    {
        var room = Room(1, Odds(1, 30_000_000), Disc(2500), 1000, 50_000_000);
        using var player = Panel(1, true, [room]).Play("1:1234;1=5;2:5678;2=1");
        player.Click("Panel1/Row0/RowMask").Wait(0.8).Click("Panel1/RowCount").Wait(0.3).Click("Option1").Wait(0.3);

        // Hidden rows are listed too, so they must be empty as well.
        var rows = player.LotteryScreen.CurrentPanel!.Descendants().OfType<Panels.BetRow>().ToList();
        Assert.Equal(20, rows.Count(row => row.Visible));
        Assert.All(rows, row => Assert.True(row.IsEmpty && row.Typed == 0));
        Assert.Equal(("-", "-", "-"), player.Totals(1));
    }
}
