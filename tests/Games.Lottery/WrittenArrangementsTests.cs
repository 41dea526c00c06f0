/*
 * Drives the KOMBINASI panel as a player would, on rooms whose odds, discount and limits are set
 * in each test so that every expected figure can be worked out by hand. Generate does the common
 * part, typing digits, ticking types, typing a stake and making the list; the tests then read the
 * rows and totals, or press Confirm and read the tip or the request sent. Stakes are typed in
 * thousands.
 */
using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The 4D/3D/2D KOMBINASI list on rooms of its own writing: the rows it makes, their figures, its limits and blocked pairs.</summary>
public class WrittenArrangementsTests
{
    const string Panel101 = "PanelKombinasi";

    /// <summary>
    /// The player must already be on the KOMBINASI panel. Type buttons count from zero: Type0 makes
    /// 4D rows and Type2 front pairs, which take their odds from bet types 1 (21 in room type 2)
    /// and 3.
    /// </summary>
    static Player Generate(Player player, string digits, int[] types, string stake)
    {
        player.Click($"{Panel101}/Digits").Keys(digits);
        foreach (var type in types)
            player.Click($"{Panel101}/Type{type}");
        return player.Click($"{Panel101}/ButtonBet").Keys(stake).Click($"{Panel101}/Generate").Wait(0.6);
    }

    [Fact]
    public void Four_digits_in_type_b_make_24_rows_of_three_prizes_that_go_bare_as_21()
    {
        var room = Room(2, Odds(21, 30_000_000, 10_000_000, 5_000_000), Disc(2000), 1000, 5_000_000);
        using var player = Generate(Panel(101, false, [room]), "1234", [0], "2");
        // Odds and rates are both over 10,000: 30,000,000 reads 3000x, and a rate of 2000 takes
        // 400 off 2,000.
        Assert.Equal(("1234", "3000x / 1000x / 500x", "400", "1,600"), (player.TextOf($"{Panel101}/Bet0/TextNum"), player.TextOf($"{Panel101}/Bet0/TextOdds"), player.TextOf($"{Panel101}/Bet0/TextDis"), player.TextOf($"{Panel101}/Bet0/TextSubtotal")));
        // Four different digits have 4 x 3 x 2 x 1 = 24 orders, so 24 x 2,000 = 48,000 and 24 x
        // 400 = 9,600.
        Assert.Equal("48,000  -9,600  = 38,400", player.TextOf($"{Panel101}/Totals"));

        var request = Assert.Single(player.Click("Confirm").Wait(0.3).Ok().BetRequests());
        Assert.StartsWith(
            """{"betLists":[{"countryType":4,"roomType":2,"betType":21,"periode":"","betNumber":"1234","odds":0,"odds_1":0,"odds_2":0,"disc":0,"betJetton":2000,"betType_2":0,"betActualJetton":0,"bet_time":""},""",
            request, StringComparison.Ordinal);
        // Splitting on the key gives one piece more than there are bets, hence the minus one.
        Assert.Equal(24, request.Split("\"betNumber\"").Length - 1);
    }

    // The discount is the stake times the rate, over 10,000: 217,000 at 25 % comes to 54,249 in single precision, not the 54,250 of a quarter of it.
    [Fact]
    public void A_row_s_discount_is_the_stake_times_the_rate_over_ten_thousand()
    {
        using var player = Generate(Panel(101, true, [Room(1, Odds(1, 30_000_000), Disc(2500), 1000, 500_000)]), "1234", [0], "217");

        Assert.Equal(("54,249", "162,751"), (player.TextOf($"{Panel101}/Bet0/TextDis"), player.TextOf($"{Panel101}/Bet0/TextSubtotal")));
        // The total adds up the rows' discounts as shown, 24 x 54,249 = 1,301,976; a quarter of
        // the whole stake would be 1,302,000.
        Assert.Equal("5,208,000  -1,301,976  = 3,906,024", player.TextOf($"{Panel101}/Totals"));
    }

    [Fact]
    public void Repeated_digits_make_each_front_pair_once_named_2d_front()
    {
        using var player = Generate(Panel(101, true, [Markets.Generated()]), "1123", [2], "1");

        Assert.Equal(["11", "12", "13", "21", "23", "31"], Enumerable.Range(0, 6).Select(at => player.TextOf($"{Panel101}/Bet{at}/TextNum")));
        // The 7,000 at 1,000 a row proves seven rows; the seventh, 32, is not among the six read
        // above.
        Assert.StartsWith("7,000  -", player.TextOf($"{Panel101}/Totals"), StringComparison.Ordinal);
        Assert.Equal("2D " + LocManager.GetText(enLanguage_Lottery.KEY_GAMETYPE_FRONT), player.TextOf($"{Panel101}/Bet0/TextType"));
    }

    // The stake, and the tip; none where the list is made.
    [Theory]
    [InlineData("1", "The bet must be >=2000and less than <=10000")]
    [InlineData("2", null)]
    [InlineData("10", null)]
    [InlineData("11", "The bet must be >=2000and less than <=10000")]
    public void A_stake_at_either_limit_makes_the_list_and_one_past_is_told(string stake, string? tip)
    {
        var room = Room(1, Odds(1, 30_000_000), Disc(2000), 2000, 10_000);
        using var player = Generate(Panel(101, true, [room]), "1234", [0], stake);

        Assert.Equal((tip is null, tip), (player.Sees($"{Panel101}/BetList"), player.Sees("Tip") ? player.TextOf("Tip") : null));
    }

    [Fact]
    public void A_blocked_front_pair_reads_block_and_stops_the_confirm_by_its_two_digits()
    {
        // Odds of 0 for a number of its own mark it as blocked.
        var room = Room(1, Odds(3, 700_000), Disc(d2: 1000), blocked: Numbers(3, ("12", 0)));
        using var player = Generate(Panel(101, true, [room]), "12", [2], "1");
        Assert.Equal(("12", "BLOCK"), (player.TextOf($"{Panel101}/Bet0/TextNum"), player.TextOf($"{Panel101}/Bet0/TextOdds")));

        player.Click("Confirm").Wait(0.3);
        Assert.Equal(("12 is block", null), (player.TextOf("Tip"), player.Box()));
        Assert.Empty(player.BetRequests());
    }
}
