using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>COLOK NAGA on rooms of its own writing: a whole number's two odds, its figures, the rate and price it sends, and its limits.</summary>
public class WrittenNagaTests
{
    static string Naga(string special = "") =>
        Room(6, Odds((401, 3_500_000), (402, 7_000_000)), Disc(normal: 2850), 100, 100_000, 1, special: special);

    [Fact]
    public void A_number_with_a_leading_zero_goes_out_with_its_rate_and_what_is_paid()
    {
        using var player = Panel(6, true, [Naga()]).Play("@1.0;k:042");
        Assert.True(player.Find<Panels.EntryField>("Panel6/Row0/ButtonBet").IsFocused);
        player.Keys("1000");
        // Odds of 3,500,000 show as 350x; the rate of 2850 is 28.5 %, so 1,000 gives 285 off and
        // 715 to pay.
        Assert.Equal(("350x", "700x", "285", "715"), (player.TextOf("Panel6/Row0/TextOdds"), player.TextOf("Panel6/Row0/TextOdds2"), player.TextOf("Panel6/Row0/TextDis"), player.TextOf("Panel6/Row0/TextSubtotal")));

        Assert.Equal(
            """{"betLists":[{"countryType":4,"roomType":6,"betType":401,"periode":"","betNumber":"042","odds":0,"odds_1":0,"odds_2":0,"disc":2850,"betJetton":1000,"betType_2":0,"betActualJetton":715,"bet_time":""}]}""",
            player.ConfirmedBets());
    }

    [Fact]
    public void A_number_s_own_odds_stand_for_its_4d_tier()
    {
        // The special odds belong to type 402, so the second figure rises to 900x and the first
        // keeps the room's 350x.
        using var player = Panel(6, true, [Naga(Numbers(402, ("042", 9_000_000)))]).Play("1:042");

        Assert.Equal(("350x", "900x"), (player.TextOf("Panel6/Row0/TextOdds"), player.TextOf("Panel6/Row0/TextOdds2")));
    }

    [Fact]
    public void A_deleted_digit_takes_the_odds_figures_and_totals_back()
    {
        // The keys 0421000 give the number 042 and the stake 1000; then the third digit is
        // deleted, which leaves no whole number to price.
        using var player = Panel(6, true, [Naga()]).Play("@1.0;k:0421000;@1.2;k:d");

        Assert.Equal(("-", "", ""), player.Figures(6));
        Assert.Equal("-", player.TextOf("Panel6/Total"));
    }

    // The stake, and the tip; none for the box that asks.
    [Theory]
    [InlineData("99", "The bet Number must be >= 100 and <= 100000in row1")]
    [InlineData("99999", null)]
    public void A_stake_below_the_least_is_told_and_the_largest_goes(string stake, string? tip)
    {
        using var player = Panel(6, true, [Naga()]).Play($"@1.0;k:042{stake}").ConfirmKey();

        Assert.Equal(tip, Confirms.Told(player));
    }
}
