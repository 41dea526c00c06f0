/*
 * Drives the lottery's two number generators through a simulated player and checks the list each
 * makes, its totals and tips, and the bet requests that leave. Panel 101 arranges typed digits
 * into 4D, 3D and 2D bets; panel 102 fills a 2D position with the pairs that pass its filters. A
 * test builds a panel from room text, makes its entries through the Generate, Pick and Stake
 * helpers, waits for the list, then presses Confirm and Ok before it reads what was sent. Entries
 * have to come before the Generate press, and Ok only after Confirm has had time to open its box.
 * Expected totals read as stakes, less discount, equals what is payable, and rates are in
 * ten-thousandths, so 2500 takes a quarter off.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Lantern.Games.Lottery.Tests.Markets;
using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The two generators: the lists they make from digits or a position, their totals, their refusals and what they send.</summary>
public class GeneratorTests
{
    /// <summary>
    /// Prefix of the widget paths on panel 101. A path that begins with it finds nothing on the
    /// pairs panel, so the tests that cover both panels choose the prefix by family.
    /// </summary>
    const string Arrangements = "PanelKombinasi";
    const string Pairs = "Panel2DKombinasi";

    // The rate of 4D, the digits typed, the types switched on in that order, the stake, and the bets sent (number and type) with the totals.
    public static TheoryData<int, string, int[], string, (string, int)[], string> Lists => new()
    {
        {
            2500, "4213", [0], "1",
            [.. new[] { "1234", "1243", "1324", "1342", "1423", "1432", "2134", "2143", "2314", "2341", "2413", "2431", "3124", "3142", "3214", "3241", "3412", "3421", "4123", "4132", "4213", "4231", "4312", "4321" }.Select(number => (number, 1))],
            "24,000  -6,000  = 18,000"
        },
        { 2500, "1123", [2], "1", [("11", 3), ("12", 3), ("13", 3), ("21", 3), ("23", 3), ("31", 3), ("32", 3)], "7,000  -700  = 6,300" },
        {
            2500, "321", [4, 2, 1], "2",
            [.. new[] { "123", "132", "213", "231", "312", "321" }.Select(number => (number, 2)), .. new[] { "12", "13", "21", "23", "31", "32" }.Select(number => (number, 3)),
                .. new[] { "12", "13", "21", "23", "31", "32" }.Select(number => (number, 5))],
            "36,000  -4,800  = 31,200"
        },
        {
            6600, "4321", [0], "5",
            [.. new[] { "1234", "1243", "1324", "1342", "1423", "1432", "2134", "2143", "2314", "2341", "2413", "2431", "3124", "3142", "3214", "3241", "3412", "3421", "4123", "4132", "4213", "4231", "4312", "4321" }.Select(number => (number, 1))],
            "120,000  -79,200  = 40,800"
        },
        { 3000, "1111", [0, 1, 2], "10", [("1111", 1), ("111", 2), ("11", 3)], "30,000  -6,000  = 24,000" },
    };

    /// <summary>
    /// The list is grouped by ascending type, not by the order of the presses: switches 4, 2, 1
    /// give types 2, 3, 5, each type being the switch number plus one. Repeated digits give a
    /// number once, so 1123 has 7 pairs rather than 12. Discounts differ by type: 321 at a stake of
    /// 2 has six 3D bets at 20 % off (2,400) and twelve 2D bets at 10 % off (2,400), which makes
    /// the 4,800.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lists))]
    public void Digits_make_each_arrangement_once_by_type_and_all_go_in_one_request(int d4, string digits, int[] types, string stake, (string, int)[] bets, string totals)
    {
        using var player = Generate(Generator(Generated(d4: d4)), digits, types, stake);
        Assert.Equal(totals, player.TextOf($"{Arrangements}/Totals"));

        player.Click("Confirm").Wait(0.3).Ok();
        // The pad takes the stake in thousands here, while the request carries the full amount: 5
        // typed goes as 5000 on each bet.
        var stakeOfOne = long.Parse(stake, CultureInfo.InvariantCulture) * 1000;
        // Comparing with a list of one request also proves that the bets are not split over
        // several messages, and it fixes their order.
        Assert.Equal([Request([.. bets.Select(bet => Bet(1, bet.Item2, bet.Item1, stakeOfOne))])], player.BetRequests());
    }

    // The digits, the types, the stake, and the tip; an empty tip makes a list.
    public static TheoryData<string, int[], string, string> Refusals => new()
    {
        { "1234", [], "1", "has the wrong type or amount" },
        { "1234", [0], "", "has the wrong type or amount" },
        { "1234", [0], "51", "The bet must be >=1000and less than <=50000" },
        { "123", [0], "1", "key:KEY_GAMENAME_DONT3D" },
        { "12", [0, 1], "1", "key:KEY_GAMENAME_DONT4D" },
        { "1", [2], "1", "key:KEY_GAMENAME_DONTNumber" },
    };

    /// <summary>
    /// Each row breaks one condition: no type, no stake, 51,000 against a most of 50,000, or too
    /// few digits for the switched types. With several types on, a type that cannot be filled
    /// refuses the whole generation, so 12 with 4D and 3D makes no list at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_generation_that_cannot_be_made_tips_and_stays_on_the_entry_page(string digits, int[] types, string stake, string tip)
    {
        using var player = Generate(Generator(), digits, types, stake);

        // A tip starting with "key:" names a language entry, and the four characters are cut off
        // before the lookup, so the case follows the game's own text. Other tips are compared as
        // written.
        Assert.Equal(tip.StartsWith("key:", StringComparison.Ordinal) ? LocManager.GetText(Enum.Parse<enLanguage_Lottery>(tip[4..])) : tip, player.TextOf("Tip"));
        Assert.Equal((false, false), (player.Sees($"{Arrangements}/BetList"), player.Sees("Confirm")));
        Assert.Empty(player.BetRequests());
    }

    [Fact]
    public void A_stake_at_the_most_makes_the_list_and_two_digits_for_4d_make_an_empty_one_that_confirms_nothing()
    {
        // The limit itself is allowed: 24 arrangements at 50,000 make 1,200,000, and a quarter off
        // is 300,000.
        using var player = Generate(Generator(), "1234", [0], "50");
        Assert.Equal((true, "1,200,000  -300,000  = 900,000"), (player.Sees($"{Arrangements}/BetList"), player.TextOf($"{Arrangements}/Totals")));

        // 4D alone with two digits is not refused, unlike 4D and 3D together with the same digits:
        // the list page opens with no rows.
        using var empty = Generate(Generator(), "12", [0], "1");
        Assert.Equal((true, "0  -0  = 0"), (empty.Sees($"{Arrangements}/BetList"), empty.TextOf($"{Arrangements}/Totals")));
        // The tuple is evaluated from left to right, so Confirm has been pressed and waited for
        // before the requests are counted.
        Assert.Equal((null, 0), (empty.Click("Confirm").Wait(0.3).Box(), empty.BetRequests().Length));
    }

    // 10,000 times 5,900, over 10,000, is 5,900 whole, where 0.59 times 10,000 would come to 5,899.9995 in single precision: each
    // arrangement's discount is reckoned in that order and cut to whole chips before the sum.
    [Fact]
    public void Each_arrangements_discount_is_cut_to_whole_chips_before_the_totals_add_them_up()
    {
        // Three different digits make six 3D bets of 10,000, and six discounts of 5,900 make
        // 35,400. A discount that slipped to 5,899 would show in the row and bring the total to
        // 35,394.
        using var player = Generate(Generator(PairsRoom), "567", [1], "10");

        Assert.Equal(("5,900", "60,000  -35,400  = 24,600"), (player.TextOf($"{Arrangements}/Bet0/TextDis"), player.TextOf($"{Arrangements}/Totals")));
    }

    [Fact]
    public void The_confirm_shows_with_the_list_and_the_return_hides_it_again_keeping_the_list()
    {
        using var player = Generator();
        Assert.Equal((true, false, false), (player.Sees($"{Arrangements}/EntryPage"), player.Sees($"{Arrangements}/BetList"), player.Sees("Confirm")));

        // The returned player can be dropped because the helper acts on the one passed in, which
        // the later lines go on reading.
        Generate(player, "1111", [0, 1, 2], "10");
        Assert.Equal((false, true, true, true), (player.Sees($"{Arrangements}/EntryPage"), player.Sees($"{Arrangements}/BetList"), player.Sees("Confirm"), player.Sees($"{Arrangements}/ReturnGenerate")));

        player.Click($"{Arrangements}/ReturnGenerate").Wait(0.3);
        Assert.Equal((true, false, false), (player.Sees($"{Arrangements}/EntryPage"), player.Sees($"{Arrangements}/BetList"), player.Sees("Confirm")));
        Assert.Empty(player.BetRequests());
    }

    [Fact]
    public void A_blocked_pair_stops_the_confirm_until_its_row_is_deleted()
    {
        // Only the pair 12 of type 3 is blocked. It still takes its place in the list as row 1,
        // between 11 and 13, with BLOCK where the odds would be.
        using var player = Generate(Generator(Generated(blocked: Numbers(3, ("12", 0)))), "1123", [2], "1");
        Assert.Equal(("BLOCK", "70x"), (player.TextOf($"{Arrangements}/Bet1/TextOdds"), player.TextOf($"{Arrangements}/Bet0/TextOdds")));

        player.Click("Confirm").Wait(0.3);
        Assert.Equal(("12 is block", null), (player.TextOf("Tip"), player.Box()));

        // Rows close up after a deletion, so 13 moves into row 1 and the totals fall by one bet,
        // from 7,000 to 6,000 before discount.
        player.Click($"{Arrangements}/Bet1/Delete").Wait(0.3);
        Assert.Equal(("13", "6,000  -600  = 5,400"), (player.TextOf($"{Arrangements}/Bet1/TextNum"), player.TextOf($"{Arrangements}/Totals")));
        player.Click("Confirm").Wait(0.3).Ok();
        Assert.Equal([Request([.. new[] { "11", "13", "21", "23", "31", "32" }.Select(number => Bet(1, 3, number, 1_000))])], player.BetRequests());
    }

    /// <summary>
    /// Seven different digits give 7×6×5×4 = 840 4D numbers, 7×6×5 = 210 3D numbers and 7×6 = 42
    /// pairs for each of three 2D positions, 1,176 in all. At 1,000 each that is the 1,176,000
    /// checked.
    /// </summary>
    [Fact]
    public void Seven_digits_at_most_and_a_stake_of_five_make_the_list_of_1176()
    {
        // Both pads are overfilled on purpose: the eighth digit is ignored, and the stake drops
        // its leading zero and stops at five figures.
        using var player = Generator().Click($"{Arrangements}/Digits").Keys("12345678").Click($"{Arrangements}/ButtonBet").Keys("0123456");
        Assert.Equal(("1234567", "12345"), (player.TextOf($"{Arrangements}/Digits/TextNum"), player.TextOf($"{Arrangements}/ButtonBet/TextNum")));

        // Each "d" deletes the last figure, so four of them leave a stake of 1 on the pad that
        // still has the input. Digits and stake are passed empty so that the helper types nothing
        // more and keeps both entries.
        Generate(player.Keys("dddd"), "", [0, 1, 2, 3, 4], "");
        Assert.StartsWith("1,176,000  -", player.TextOf($"{Arrangements}/Totals"), StringComparison.Ordinal);
        Assert.Empty(player.BetRequests());
    }

    [Fact]
    public void In_type_b_a_4d_row_shows_three_prizes_and_goes_as_21()
    {
        using var player = Generate(Panel(101, false, [Generated(type: 2)]), "1234", [0], "1");
        Assert.Equal("3000x / 1000x / 500x", player.TextOf($"{Arrangements}/Bet0/TextOdds"));

        player.Click("Confirm").Wait(0.3).Ok();
        // The pattern picks only the room and bet type out of the request text, so the numbers
        // themselves are not checked here. 24 equal matches mean that each arrangement of 1234
        // went as type 21 in room 2, and Single fails unless there is exactly one request.
        Assert.Equal(Enumerable.Repeat("\"roomType\":2,\"betType\":21,", 24), Regex.Matches(player.BetRequests().Single(), "\"roomType\":\\d+,\"betType\":\\d+,").Select(match => match.Value));
    }

    // A stake changed on the entry page after the list was made would go unchecked: the confirm there sends nothing.
    [Theory]
    [InlineData(101, "ddd999")]
    [InlineData(102, "dd99")]
    public void A_list_kept_behind_the_entry_page_is_not_sent_at_a_new_stake(int family, string keys)
    {
        // The list is first made at 50, the most allowed, so that the new stake typed afterwards
        // is over the limit.
        using var player = family == 101 ? Generate(Generator(), "1234", [0], "50") : Pick(Panel(102, true, [Generated()]), "Type0", "Odd", "Big").Stake(Pairs, "50").Click($"{Pairs}/Generate").Wait(0.6);
        var panel = family == 101 ? Arrangements : Pairs;
        // The deletes outlast or just match the two figures of 50, leaving 999 or 99 thousand,
        // both above the 50,000 limit. The list must not go out at that amount.
        player.Click($"{panel}/ReturnGenerate").Wait(0.3).Click($"{panel}/ButtonBet").Keys(keys).ConfirmKey();

        Assert.Equal((null, 0), (player.Box(), player.BetRequests().Length));
    }

    // The position, then the filters, the stake, and the numbers sent as a type, with the totals.
    public static TheoryData<bool, string[], string, int, string[], string> PairLists => new()
    {
        { true, ["Type0", "Odd", "Big"], "2", 3, [.. Enumerable.Range(25, 25).Select(half => $"{(half * 2) + 1:00}")], "50,000  -5,000  = 45,000" },
        { true, ["Type0", "Odd", "Small"], "1", 3, [.. Enumerable.Range(0, 25).Select(half => $"{(half * 2) + 1:00}")], "25,000  -2,500  = 22,500" },
        { false, ["Type2", "Odd", "Small"], "1", 25, [.. Enumerable.Range(0, 25).Select(half => $"{(half * 2) + 1:00}")], "25,000  -2,500  = 22,500" },
        { true, ["Type0", "Type1"], "1", 4, [.. Enumerable.Range(0, 100).Select(number => $"{number:00}")], "100,000  -10,000  = 90,000" },
        { true, ["Type0", "Odd", "Odd"], "1", 3, [.. Enumerable.Range(0, 100).Select(number => $"{number:00}")], "100,000  -10,000  = 90,000" },
        { true, ["Type0"], "50", 3, [.. Enumerable.Range(0, 100).Select(number => $"{number:00}")], "5,000,000  -500,000  = 4,500,000" },
    };

    /// <summary>
    /// The position sets the type: Type0 to Type2 go as 3 to 5 in room 1, and as 23 to 25 in room
    /// 2. Choosing a second position replaces the first, while pressing Odd twice turns it off and
    /// brings back all 100 pairs. Big covers 50 to 99 and Small 00 to 49, so Odd with Big gives the
    /// 25 numbers from 51 to 99.
    /// </summary>
    [Theory]
    [MemberData(nameof(PairLists))]
    public void A_position_and_its_filters_make_the_pairs_that_go_with_a_leading_zero(bool isModeA, string[] choices, string stake, int type, string[] numbers, string totals)
    {
        using var player = Pick(Panel(102, isModeA, [Generated(type: isModeA ? 1 : 2)]), choices).Stake(Pairs, stake).Click($"{Pairs}/Generate").Wait(0.6);
        Assert.Equal(totals, player.TextOf($"{Pairs}/Totals"));

        player.Click("Confirm").Wait(0.3).Ok();
        var room = isModeA ? 1 : 2;
        Assert.Equal([Request([.. numbers.Select(number => Bet(room, type, number, long.Parse(stake, CultureInfo.InvariantCulture) * 1000))])], player.BetRequests());
    }

    // The market's own rooms: 2D at 70x and 29 % off in type A, 60x and 25 % off in type B, bets of 5,000 to 10,000,000 at a multiple of 1000.
    static readonly string PairsRoom = Tickets.RoomByThousands.Replace("\"minBet\":100,\"maxBet\":50000", "\"minBet\":5000,\"maxBet\":10000000", StringComparison.Ordinal);

    // The position and the filters, the type sent, the numbers, the first row's odds, discount and subtotal, and the totals.
    public static TheoryData<bool, string[], int, string[], string, string> WrittenPairs => new()
    {
        { true, ["Type0", "Odd", "Big"], 3, [.. Enumerable.Range(25, 25).Select(half => $"{(half * 2) + 1:00}")], "70x|1,450|3,550", "125,000  -36,250  = 88,750" },
        { true, ["Type2", "Small"], 5, [.. Enumerable.Range(0, 50).Select(number => $"{number:00}")], "70x|1,450|3,550", "250,000  -72,500  = 177,500" },
        { false, ["Type1", "Odd", "Small"], 24, [.. Enumerable.Range(0, 25).Select(half => $"{(half * 2) + 1:00}")], "60x|1,250|3,750", "125,000  -31,250  = 93,750" },
    };

    /// <summary>
    /// At 5,000 a pair, 29 % off is 1,450 and leaves 3,550; 25 % off is 1,250 and leaves 3,750.
    /// Over 25 pairs the discounts come to 36,250 and 31,250.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrittenPairs))]
    public void Pairs_of_the_markets_own_rooms_are_priced_at_its_2d_rate_and_go_with_a_leading_zero(bool isModeA, string[] choices, int type, string[] numbers, string first, string totals)
    {
        using var player = Pick(Panel(102, isModeA, [isModeA ? PairsRoom : Tickets.SpecialRoom]), choices).Stake(Pairs, "5");
        Assert.Equal("(1000)", player.TextOf($"{Pairs}/Multiple"));

        player.Click($"{Pairs}/Generate").Wait(0.6);
        Assert.Equal((first, totals), (string.Join('|', player.TextOf($"{Pairs}/Bet0/TextOdds"), player.TextOf($"{Pairs}/Bet0/TextDis"), player.TextOf($"{Pairs}/Bet0/TextSubtotal")), player.TextOf($"{Pairs}/Totals")));
        // The pairs from 00 to 09 are the ones at stake: a number looked up without its leading
        // zero could miss its odds.
        Assert.DoesNotContain("BLOCK", player.Texts);

        player.Click("Confirm").Wait(0.3).Ok();
        Assert.Equal([Request([.. numbers.Select(number => Bet(isModeA ? 1 : 2, type, number, 5_000))])], player.BetRequests());
    }

    [Fact]
    public void Pairs_below_the_rooms_least_stake_are_refused_with_the_one_tip()
    {
        // A stake of 4 is 4,000, under the 5,000 that PairsRoom writes over the room's text.
        // Replace leaves the text unchanged when its pattern is not found, so a change to the
        // source room's limits would put the least stake back to what that room has and this
        // refusal would no longer be tested.
        using var player = Pick(Panel(102, true, [PairsRoom]), "Type1").Stake(Pairs, "4").Click($"{Pairs}/Generate").Wait(0.6);

        Assert.Equal(("has the wrong type or amount", false), (player.TextOf("Tip"), player.Sees($"{Pairs}/BetList")));
        Assert.Empty(player.BetRequests());
    }

    /// <summary>
    /// At 33.33 % a bet of 1,000 has 333.3 off and 666.7 to pay, shown cut as 333 and 666. The
    /// total discount is the cut 333 times 100, but the payable total is the uncut 666.7 times 100,
    /// so the three figures do not balance: 100,000 less 33,300 would be 66,700, not 66,670.
    /// </summary>
    [Fact]
    public void The_pairs_totals_take_the_discount_of_one_and_the_share_of_all()
    {
        using var player = Pick(Panel(102, true, [Generated(d2: 3333)]), "Type1").Stake(Pairs, "1").Click($"{Pairs}/Generate").Wait(0.6);

        Assert.Equal(("333", "666"), (player.TextOf($"{Pairs}/Bet0/TextDis"), player.TextOf($"{Pairs}/Bet0/TextSubtotal")));
        Assert.Equal("100,000  -33,300  = 66,670", player.TextOf($"{Pairs}/Totals"));
    }

    /// <summary>
    /// The last row presses the same position twice, which turns it off and leaves none chosen. A
    /// stake over the limit gets the same general tip here, where the digits panel names the
    /// limits.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "1")]
    [InlineData(new[] { "Type0" }, "")]
    [InlineData(new[] { "Type0" }, "51")]
    [InlineData(new[] { "Type0", "Type0" }, "1")]
    public void Pairs_need_a_position_and_a_stake_within_the_limits(string[] choices, string stake)
    {
        using var player = Pick(Panel(102, true, [Generated()]), choices).Stake(Pairs, stake).Click($"{Pairs}/Generate").Wait(0.6);

        Assert.Equal(("has the wrong type or amount", false, false), (player.TextOf("Tip"), player.Sees($"{Pairs}/BetList"), player.Sees("Confirm")));
        Assert.Empty(player.BetRequests());
    }

    [Fact]
    public void Deleted_pairs_are_not_sent_and_with_every_pair_deleted_the_confirm_does_nothing()
    {
        using var player = Pick(Panel(102, true, [Generated()]), "Type0", "Odd", "Big").Stake(Pairs, "1").Click($"{Pairs}/Generate").Wait(0.6);
        // Odd and Big start at 51, so deleting row 0 brings 53 to the top and leaves 24 bets.
        player.Click($"{Pairs}/Bet0/Delete").Wait(0.3);
        Assert.Equal(("53", "24,000  -2,400  = 21,600"), (player.TextOf($"{Pairs}/Bet0/TextNum"), player.TextOf($"{Pairs}/Totals")));
        player.Click("Confirm").Wait(0.3).Ok();
        Assert.Equal([Request([.. Enumerable.Range(26, 24).Select(half => Bet(1, 3, $"{(half * 2) + 1}", 1_000))])], player.BetRequests());

        // The server's acceptance and the way back have to finish before the second round. The
        // same choices are then pressed again, which selects them only because the panel starts
        // with its switches off; a second press on a lit one would clear it.
        player.Wait(1).Receive(Accepted(player)).Wait(4).Click("Back").Wait(0.5);
        Pick(player, "Type0", "Odd", "Big").Stake(Pairs, "1").Click($"{Pairs}/Generate").Wait(0.6);
        // Row 0 is deleted each time because the rest move up; 25 passes empty the list.
        foreach (var _ in Enumerable.Range(0, 25))
            player.Click($"{Pairs}/Bet0/Delete").Wait(0.1);
        // The count of 1 is the request from the first round, since the player keeps what was sent
        // earlier; an empty list adds none.
        Assert.Equal((null, 1), (player.Click("Confirm").Wait(0.3).Box(), player.BetRequests().Length));
    }

    // SINGAPORE's rooms at a hundred times the amount: the digits, the types switched on, the stake, the first row's discount and
    // subtotal, the totals, and the bets sent.
    public static TheoryData<string[], string, int[], string, string, string, (string, int)[]> SingaporeLists => new()
    {
        { Sg.ByHundreds, "5678", [0], "2", "132|68", "4,800  -3,168  = 1,632", [.. new[] { "5678", "5687", "5768", "5786", "5867", "5876", "6578", "6587", "6758", "6785", "6857", "6875", "7568", "7586", "7658", "7685", "7856", "7865", "8567", "8576", "8657", "8675", "8756", "8765" }.Select(number => (number, 1))] },
    };

    /// <summary>
    /// The stake counts hundreds in these rooms, so 2 is 200 a bet. At 66 % off that is 132 off and
    /// 68 to pay, and 24 arrangements give 3,168 and 1,632.
    /// </summary>
    [Theory]
    [MemberData(nameof(SingaporeLists))]
    public void Singapores_arrangements_are_priced_one_by_one_at_the_rooms_multiple(string[] rooms, string digits, int[] types, string stake, string first, string totals, (string, int)[] bets)
    {
        using var player = Generate(Panel(101, true, rooms), digits, types, stake);
        Assert.Equal((first, totals), ($"{player.TextOf($"{Arrangements}/Bet0/TextDis")}|{player.TextOf($"{Arrangements}/Bet0/TextSubtotal")}", player.TextOf($"{Arrangements}/Totals")));

        player.Click("Confirm").Wait(0.3).Ok();
        Assert.Equal([Request([.. bets.Select(bet => Bet(1, bet.Item2, bet.Item1, long.Parse(stake, CultureInfo.InvariantCulture) * 100))])], player.BetRequests());
    }

    /// <summary>
    /// At 29 % off, 333 leaves 236.43, shown as 236. The 25 subtotals are added uncut to 5,910.75
    /// and cut once to 5,910, where adding the shown rows would give 5,900. The discount does add
    /// the cut rows: 25 times 96 is 2,400.
    /// </summary>
    [Fact]
    public void Singapores_pairs_add_their_subtotals_in_one_cut()
    {
        using var player = Pick(Panel(102, true, Sg.Rooms), "Type0", "Odd", "Big").Stake(Pairs, "333");
        Assert.Equal("(1)", player.TextOf($"{Pairs}/Multiple"));

        player.Click($"{Pairs}/Generate").Wait(0.6);
        Assert.Equal(("96|236", "8,325  -2,400  = 5,910"), ($"{player.TextOf($"{Pairs}/Bet0/TextDis")}|{player.TextOf($"{Pairs}/Bet0/TextSubtotal")}", player.TextOf($"{Pairs}/Totals")));
    }

    static Player Generator(string? room = null) => Panel(101, true, [room ?? Generated()]);

    /// <summary>
    /// Enters digits, then types, then stake, and presses Generate. Empty digits or stake are
    /// skipped without touching the pad, which serves both for leaving an entry blank and for
    /// keeping what a test typed before. It does not check that a list came up, so refusal tests
    /// use it too.
    /// </summary>
    static Player Generate(Player player, string digits, int[] types, string stake)
    {
        if (digits.Length > 0)
            player.Click($"{Arrangements}/Digits").Keys(digits);
        foreach (var type in types)
            player.Click($"{Arrangements}/Type{type}");
        if (stake.Length > 0)
            player.Click($"{Arrangements}/ButtonBet").Keys(stake);
        return player.Click($"{Arrangements}/Generate").Wait(0.6);
    }

    /// <summary>
    /// Presses the choices in the order given, and the order and repeats matter: a later position
    /// replaces an earlier one, and a repeated choice is switched off again.
    /// </summary>
    static Player Pick(Player player, params string[] choices)
    {
        foreach (var choice in choices)
            player.Click($"{Pairs}/{choice}").Wait(0.1);
        return player;
    }
}

/// <summary>
/// Lets a stake be typed in the middle of a chain of player calls, on whichever panel is named; it
/// stands outside the test class because C# allows extension members only in a static class that is
/// not nested.
/// </summary>
static class GeneratorMoves
{
    extension(Player player)
    {
        // An empty stake leaves the pad unopened, for the cases that generate without one. The
        // keys are typed without deleting anything first, so the pad should be blank beforehand.
        public Player Stake(string panel, string stake) => stake.Length == 0 ? player : player.Click($"{panel}/ButtonBet").Keys(stake);
    }
}
