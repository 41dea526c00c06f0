/*
 * Checks the page that turns a position and traits into a list of two-digit 2D numbers. Each test
 * opens panel 102 on a single room built by Rear, and Generate taps the buttons, keys the stake
 * and presses the generate button. The tests then read the listed rows, the tip or the bet request
 * that the player records.
 */
using System.Text.RegularExpressions;
using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The 2D KOMBINASI list on rooms of its own writing: the numbers it makes, their figures, its one tip and what goes out.</summary>
public class WrittenPairsListTests
{
    const string Pairs = "Panel2DKombinasi";

    /// <summary>
    /// Odds are written in ten-thousandths and discounts in hundredths of a percent, so 700,000
    /// shows as 70x and 1000 takes 10% off.
    /// </summary>
    static string Rear(int type = 1, int betType = 5) => Room(type, Odds(betType, 700_000), Disc(d2: 1000), 1000, 100_000);

    /// <summary>
    /// Taps come first and the stake after them; an empty stake leaves the stake field untouched.
    /// </summary>
    static Player Generate(Player player, string stake, params string[] taps)
    {
        foreach (var tap in taps)
            player.Click($"{Pairs}/{tap}").Wait(0.1);
        if (stake.Length > 0)
            player.Click($"{Pairs}/ButtonBet").Keys(stake);
        return player.Click($"{Pairs}/Generate").Wait(0.6);
    }

    [Fact]
    public void Rear_small_even_make_25_numbers_of_two_digits_that_go_bare()
    {
        using var player = Panel(102, true, [Rear()]);
        Assert.Equal("(1000)", player.TextOf($"{Pairs}/Multiple"));
        Generate(player, "1", "Type2", "Small", "Even");
        Assert.Equal(("00", "02"), (player.TextOf($"{Pairs}/Bet0/TextNum"), player.TextOf($"{Pairs}/Bet1/TextNum")));
        Assert.Equal(("70x", "100", "900"), (player.TextOf($"{Pairs}/Bet0/TextOdds"), player.TextOf($"{Pairs}/Bet0/TextDis"), player.TextOf($"{Pairs}/Bet0/TextSubtotal")));
        // The keyed 1 counts as 1,000, so 25 numbers stake 25,000, and 10% off leaves 22,500.
        Assert.Equal("25,000  -2,500  = 22,500", player.TextOf($"{Pairs}/Totals"));

        var request = Assert.Single(player.Click("Confirm").Wait(0.3).Ok().BetRequests());
        Assert.StartsWith(
            """{"betLists":[{"countryType":4,"roomType":1,"betType":5,"periode":"","betNumber":"00","odds":0,"odds_1":0,"odds_2":0,"disc":0,"betJetton":1000,"betType_2":0,"betActualJetton":0,"bet_time":""},""",
            request, StringComparison.Ordinal);
        // Small and even together are the even numbers from 00 to 48, sent in rising order with
        // their leading zero.
        Assert.Equal([.. Enumerable.Range(0, 25).Select(at => $"{at * 2:00}")], Regex.Matches(request, "\"betNumber\":\"(\\d+)\"").Select(match => match.Groups[1].Value));
    }

    // The stake and the taps before the generate button: a stake past the most, and a position tapped twice, are told alike.
    [Theory]
    [InlineData("101", new[] { "Type0" })]
    [InlineData("1", new[] { "Type0", "Type0" })]
    public void A_list_that_cannot_be_made_is_told_with_one_tip(string stake, string[] taps)
    {
        // A keyed 101 means 101,000, over the room's 100,000; the second tap on Type0 leaves no
        // position chosen.
        using var player = Generate(Panel(102, true, [Rear()]), stake, taps);

        Assert.Equal(("has the wrong type or amount", false), (player.TextOf("Tip"), player.Sees($"{Pairs}/BetList")));
    }

    [Fact]
    public void In_type_b_front_odd_big_go_as_23()
    {
        using var player = Generate(Panel(102, false, [Rear(2, 23)]), "1", "Type0", "Odd", "Big");

        var request = Assert.Single(player.Click("Confirm").Wait(0.3).Ok().BetRequests());
        // All 25 bets must carry room 2 and bet type 23, so the repeated pattern checks the count
        // as well as the pair.
        Assert.Equal(Enumerable.Repeat("\"roomType\":2,\"betType\":23,", 25), Regex.Matches(request, "\"roomType\":\\d+,\"betType\":\\d+,").Select(match => match.Value));
        Assert.Contains("\"betNumber\":\"51\"", request, StringComparison.Ordinal);
    }
}
