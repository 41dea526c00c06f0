/*
 * Checks the rows where a player picks one of two types and enters an amount: families 8, 9 and
 * 10. Each test opens a panel on rooms written here, plays steps such as "1/0;1=2" (row 1 takes
 * type 0, then the amount 2), and reads the row's labels, the totals or the request sent. Steps
 * count rows from 1 and label paths from 0, so row 1 is Row0. Limits are checked on confirming, so
 * a row shows figures for an amount below the least.
 */
using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>TENGAH TEPI, DASAR and 50-50 on rooms of their own writing: the figures of a row, its tips, and what goes out.</summary>
public class WrittenGuessRowsTests
{
    /// <summary>
    /// Odds count ten-thousandths and the discount hundredths of a percent: 19,500 shows as 1.950,
    /// and 500 is 5 %.
    /// </summary>
    static readonly string Tengah = Room(8, Odds((601, 19_500), (602, 19_000)), Disc(normal: 500));

    /// <summary>
    /// The multiple reaches rooms 9 and 10 but not Tengah, and dasarOdds replaces the odds of type
    /// 703 alone, which is Type0 of the first DASAR row.
    /// </summary>
    static string[] Guesses(int multiple = 1000, int dasarOdds = 19_000) =>
    [
        Tengah,
        Room(9, Odds((701, 19_000), (702, 19_000), (703, dasarOdds), (704, 19_500)), Disc(normal: 1000), multiple: multiple),
        Room(10, Odds(801, 816, 19_000), Disc(normal: 500), multiple: multiple),
    ];

    [Fact]
    public void A_tengah_tepi_row_shows_both_odds_its_figures_and_the_totals_and_goes_out_unpriced()
    {
        // The amount 2 is multiplied by the room's 1,000 to a stake of 2,000; 5 % of it is 100,
        // which leaves 1,900.
        using var player = Panel(8, true, Guesses()).Play("1/0;1=2");
        Assert.Equal(("1.950", "1.900"), (player.TextOf("Panel8/Row0/Type0/TextOdds"), player.TextOf("Panel8/Row0/Type1/TextOdds")));
        Assert.Equal(("100", "1,900"), (player.TextOf("Panel8/Row0/TextDis"), player.TextOf("Panel8/Row0/TextSubtotal")));
        Assert.Equal(("2,000", "100", "1,900"), player.Totals(8));

        // Odds, disc and betActualJetton go out as 0 although the row shows its figures, and the
        // bet is told by its betType, with "0" as its number.
        Assert.Equal(
            """{"betLists":[{"countryType":4,"roomType":8,"betType":601,"periode":"","betNumber":"0","odds":0,"odds_1":0,"odds_2":0,"disc":0,"betJetton":2000,"betType_2":0,"betActualJetton":0,"bet_time":""}]}""",
            player.ConfirmedBets());
    }

    [Fact]
    public void On_the_tall_screen_a_tengah_tepi_row_names_its_type_and_its_figures()
    {
        // The same entry as in the test before, so the figures match; the tall layout writes them
        // with their captions and adds the rate and the type's name.
        using var player = Panel(8, true, Guesses(), isPortrait: true).Play("1/0;1=2");

        Assert.Equal(
            ("5%", "Subtotal: 1,900", "Discount: 100", LocManager.GetText(enLanguage_Lottery.KEY_GAMETYPE_MIDDLE)),
            (player.TextOf("Panel8/Row0/TextRate"), player.TextOf("Panel8/Row0/TextSubtotal"), player.TextOf("Panel8/Row0/TextDis"), player.TextOf("Panel8/Row0/TextType")));
    }

    // The family, and the tip for line 2 chosen without an amount: 50-50 alone puts a space before "in row".
    [Theory]
    [InlineData(9, "The bet Number must be >= 1000 and <= 500000in row2")]
    [InlineData(10, "The bet Number must be >= 1000 and <= 500000 in row2")]
    public void A_type_without_an_amount_is_told_with_the_limits(int family, string tip)
    {
        using var player = Panel(family, true, Guesses(multiple: 1)).Play("2/0").ConfirmKey();

        Assert.Equal(tip, Confirms.Told(player));
    }

    [Fact]
    public void Dasar_odds_below_nothing_add_their_size_to_the_amount_before_the_discount()
    {
        // Odds of -500 have a size of 0.05, so 100 grows by 5 to 105. The discount of 10 % is 10.5
        // and the rest 94.5, each cut off by itself: 105 less the shown 10 would give 95.
        using var player = Panel(9, true, Guesses(multiple: 1, dasarOdds: -500)).Play("1/0;1=100");

        Assert.Equal(("10", "94"), (player.TextOf("Panel9/Row0/TextDis"), player.TextOf("Panel9/Row0/TextSubtotal")));
    }

    [Fact]
    public void The_chosen_type_tapped_again_takes_the_row_out_of_the_totals_and_keeps_its_amount()
    {
        using var player = Panel(9, true, Guesses(multiple: 1)).Play("1/0;1=100;1/0");

        // The amount stays in its field but counts for nothing until a type is chosen, so the
        // totals fall back to dashes.
        Assert.Equal(("", "", "100"), (player.TextOf("Panel9/Row0/TextDis"), player.TextOf("Panel9/Row0/TextSubtotal"), player.Find<Panels.EntryField>("Panel9/Row0/ButtonBet").Value));
        Assert.Equal(("-", "-", "-"), player.Totals(9));
    }

    // Leaving TENGAH TEPI empties only the row last touched; the others keep their entries for the player's return.
    [Fact]
    public void Leaving_tengah_tepi_empties_the_row_last_touched_and_keeps_the_others()
    {
        using var player = Panel(8, true, Guesses()).Play("1/0;1=1;2/1;2=2");
        player.Click("Back").Wait(0.5).Family(8);

        // Row 2 was touched last and comes back empty, so the totals are those of row 1 alone:
        // 1,000 less 5 %.
        Assert.Equal(("1", ""), (player.Find<Panels.EntryField>("Panel8/Row0/ButtonBet").Value, player.Find<Panels.EntryField>("Panel8/Row1/ButtonBet").Value));
        Assert.Equal(("1,000", "50", "950"), player.Totals(8));
    }

    // MIDDLE reads the room's entries of its own type and EDGE every other, the later overriding the earlier; DASAR its own types only.
    [Fact]
    public void Each_type_button_reads_the_last_of_the_entries_that_it_takes()
    {
        string[] rooms =
        [
            Room(8, Odds((601, 19_500), (602, 19_000), (603, 5_000), (601, 20_000)), Disc(normal: 500)),
            Room(9, Odds((703, 19_000), (704, 19_500), (703, 18_000), (601, 7_000)), Disc(normal: 1000)),
        ];
        // MIDDLE takes 20,000, its second 601 entry; EDGE passes over that one and ends on the
        // 5,000 of type 603.
        using var player = Panel(8, true, rooms);
        Assert.Equal(("2.000", "0.500"), (player.TextOf("Panel8/Row0/Type0/TextOdds"), player.TextOf("Panel8/Row0/Type1/TextOdds")));

        player.Click("Back").Wait(0.5).Family(9);
        // Type 703 ends on 18,000, and the foreign 601 entry at the end of the list changes
        // neither button.
        Assert.Equal(("1.800", "1.950"), (player.TextOf("Panel9/Row0/Type0/TextOdds"), player.TextOf("Panel9/Row0/Type1/TextOdds")));
    }
}
