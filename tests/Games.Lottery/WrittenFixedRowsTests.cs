using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>SILANG HOMO and KEMBANG KEMPIS on rooms of their own writing: the tip of a row out of range, the boxes and what goes out.</summary>
public class WrittenFixedRowsTests
{
    static readonly string[] Kinds =
    [
        Room(11, Odds((901, 19_000), (902, 35_000), (903, 19_000), (904, 35_000), (905, 19_000), (906, 35_000)), Disc(normal: 500)),
        Room(12, Odds(1001, 1009, 19_000), Disc(normal: 500)),
    ];

    // The steps, and the tip; none for the box that asks.
    [Theory]
    [InlineData("1=5;2=501", "Line 2 The bet must be >=1000and less than <=500000in row2")]
    [InlineData("1=1;2=500", null)]
    public void A_row_out_of_range_is_told_and_nothing_goes_while_both_limits_are_taken(string steps, string? tip)
    {
        using var player = Panel(11, true, Kinds).Play(steps).ConfirmKey();

        Assert.Equal(tip, Confirms.Told(player));
    }

    [Fact]
    public void A_kembang_kempis_row_shows_its_figures_and_goes_out_unpriced()
    {
        using var player = Panel(12, true, Kinds).Play("7=1");
        Assert.Equal(("50", "950"), (player.TextOf("Panel12/Row6/TextDis"), player.TextOf("Panel12/Row6/TextSubtotal")));

        Assert.Equal(
            """{"betLists":[{"countryType":4,"roomType":12,"betType":1003,"periode":"","betNumber":"0","odds":0,"odds_1":0,"odds_2":0,"disc":0,"betJetton":1000,"betType_2":0,"betActualJetton":0,"bet_time":""}]}""",
            player.ConfirmedBets());
    }

    [Fact]
    public void An_empty_panel_finds_nothing_in_a_box_without_the_space()
    {
        using var player = Panel(11, true, Kinds).ConfirmKey();

        Assert.Equal(("Title", "Please check again the detail", false, false), player.Box());
    }
}
