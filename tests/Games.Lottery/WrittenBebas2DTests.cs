using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>COLOK BEBAS 2D on rooms of its own writing: a whole number's three odds, its figures, its tips and its leading zero.</summary>
public class WrittenBebas2DTests
{
    static string Bebas2D(string special = "") =>
        Room(5, Odds((301, 660_000), (302, 1_000_000), (303, 2_000_000)), Disc(normal: 1000), 1000, 100_000, special: special);

    [Fact]
    public void A_number_with_a_leading_zero_shows_its_three_odds_and_goes_out_as_typed()
    {
        using var player = Panel(5, true, [Bebas2D()]).Play("@1.0;k:07");
        Assert.True(player.Find<Panels.EntryField>("Panel5/Row0/ButtonBet").IsFocused);
        player.Keys("3");
        Assert.Equal(("66x", "100x  200x", "300", "2,700"), (player.TextOf("Panel5/Row0/TextOdds"), player.TextOf("Panel5/Row0/TextOdds2"), player.TextOf("Panel5/Row0/TextDis"), player.TextOf("Panel5/Row0/TextSubtotal")));

        Assert.Equal(
            """{"betLists":[{"countryType":4,"roomType":5,"betType":301,"periode":"","betNumber":"07","odds":0,"odds_1":0,"odds_2":0,"disc":0,"betJetton":3000,"betType_2":0,"betActualJetton":0,"bet_time":""}]}""",
            player.ConfirmedBets());
    }

    [Fact]
    public void A_number_s_own_odds_stand_for_its_tier()
    {
        using var player = Panel(5, true, [Bebas2D(Numbers(303, ("42", 3_000_000)))]).Play("1:42");

        Assert.Equal(("66x", "100x  300x"), (player.TextOf("Panel5/Row0/TextOdds"), player.TextOf("Panel5/Row0/TextOdds2")));
    }

    // The steps, and the tip: half a number with a stake, and a whole one without.
    [Theory]
    [InlineData("3:4;3=5", "Line 3 has the wrong type")]
    [InlineData("2:12", "The bet Number must be >= 1000 and <= 100000in row2")]
    public void A_row_that_cannot_go_is_told(string steps, string tip)
    {
        using var player = Panel(5, true, [Bebas2D()]).Play(steps).ConfirmKey();

        Assert.Equal(tip, Confirms.Told(player));
    }
}
