/*
 * Pins the lottery rules to worked figures, from the price of a bet through reading and generating
 * numbers to the prizes and odds of a draw. The tests share no state and can run in any order.
 * Those on odds and signs build a room by hand, with List wrapping one number and its odds in a
 * list of one bet type. Expected values are literal, so a change in rounding or in the order of
 * results fails here even if the sums still look plausible.
 */
using Lantern.Protocol.LotteryProto;
using Lantern.Rules.Lottery;
using winNumber_Lottery = Lantern.Protocol.ClientProto.winNumber_Lottery;

namespace Lantern.Rules.Tests;

public sealed class LotteryTests
{
    [Fact]
    public void Prices_are_reckoned_in_single_precision()
    {
        // Exact arithmetic gives 5,000 × 0.34 = 1,700. The single precision product ends just
        // below that and is cut to 1,699.
        Assert.Equal(1_699, Price.Subtracted(5_000, 6_600).Subtotal);
        // Above 16,777,216 a float cannot hold every whole number, so the two parts add up to 2
        // more than the total.
        Assert.Equal(new Price(99_999_000, 28_499_714, 71_499_288), Price.Subtracted(99_999_000, 2_850));
        // Negative odds raise the subtotal: 100 less 10 per cent is 90, and 5 per cent more is
        // 94.5, cut to 94.
        Assert.Equal(new Price(100, 10, 94), Price.Subtracted(100, 1_000, odds: -500));
        // Both parts are cut separately, 2.33 to 2 and 4.67 to 4, so they miss the total by 1. Cut
        // instead takes the whole discount from the total, 7 - 2 = 5.
        Assert.Equal(new Price(7, 2, 4), Price.Subtracted(7, 3_333));
        Assert.Equal(new Price(7, 2, 5), Price.Cut(7, 3_333));
        // The discount is cut before it is multiplied, 2 × 10 = 20, but the subtotal after, 46.67
        // to 46.
        Assert.Equal(new Price(70, 20, 46), Price.Scaled(7, 3_333, count: 10));
        Assert.Equal((4_750, 14_500), Price.Quick(5_000, 500, odds: 19_500));
        Assert.Equal((1_350, null), Price.Quick(1_000, 1_000, odds: -5_000));
    }

    /// <summary>
    /// An empty row gives 0 and a pattern that is no bet gives -1, as with a gap in 1_3_ or three
    /// digits at the front in 123_.
    /// </summary>
    [Theory]
    [InlineData("1234", 1)]
    [InlineData("_034", 2)]
    [InlineData("00__", 3)]
    [InlineData("_23_", 4)]
    [InlineData("__34", 5)]
    [InlineData("____", 0)]
    [InlineData("1_3_", -1)]
    [InlineData("123_", -1)]
    public void The_filled_positions_decide_the_bet_type(string cells, int betType)
    {
        int[] digits = [.. cells.Select(cell => cell == '_' ? BetTypes.NoDigit : cell - '0')];

        Assert.Equal(betType, BetTypes.OfDigits(digits));
        // Mode 2 moves real bet types up by 20, while 0 and -1 pass through unchanged.
        Assert.Equal(betType > 0 ? betType + 20 : betType, BetTypes.InMode(betType, playMode: 2));
        Assert.Equal(cells.Replace("_", ""), BetTypes.NumberOf(digits));
    }

    [Fact]
    public void The_generators_list_each_number_once_and_in_order()
    {
        // The digit 1 occurs twice in the input, so 11 is possible but 22 and 33 are not, and the
        // repeat adds no second 12 or 13.
        Assert.Equal(["11", "12", "13", "21", "23", "31", "32"], Combinations.Arrange("3121", [3]).Select(bet => bet.Number));
        // Type 1 needs more digits than the two given and yields nothing. The others come out by
        // rising type, not in the order asked.
        Assert.Equal([new(3, "12"), new(3, "21"), new(5, "12"), new(5, "21")], Combinations.Arrange("21", [5, 1, 3]));
        Assert.Equal(Enumerable.Range(0, 25).Select(i => $"{51 + (2 * i)}"), Combinations.Pairs(3, true, true).Select(bet => bet.Number));
        Assert.Equal(["00", "02"], Combinations.Pairs(5, isOdd: false, isBig: null).Take(2).Select(bet => bet.Number));
        Assert.Equal(
            [Shortage.ThreeDigitsFor4D, Shortage.TwoDigitsFor4DAnd3D, Shortage.None, Shortage.UnderTwoDigits],
            [Combinations.Check(3, [1]), Combinations.Check(2, [2, 1]), Combinations.Check(2, [1]), Combinations.Check(1, [3])]);
    }

    /// <summary>
    /// A number too short for its family still fills its cells with blanks: 27 in family 12 gives
    /// three empty cells, hence the two joining spaces.
    /// </summary>
    [Theory]
    [InlineData(1, "1234", "1234 234 12 23 34")]
    [InlineData(2, "1234", "1234/5678/ 234/678/ 12 23 34")]
    [InlineData(5, "1234", "12/21 13/31 14/41 23/32 24/42 34/43")]
    [InlineData(6, "1234", "123/124/132/134/142/143 213/214/231/234/241/243 312/314/321/324/341/342 412/413/421/423/431/432")]
    [InlineData(7, "1234", "34 ")]
    [InlineData(8, "1224", "24 602")]
    [InlineData(8, "1274", "74 601")]
    [InlineData(9, "9955", "55 1 703 702")]
    [InlineData(9, "0000", "00 0 704 702")]
    [InlineData(10, "1650", "702/703 701/704 701/703 702/704")]
    [InlineData(11, "1246", "901 904 906")]
    [InlineData(12, "2755", "1001 1005 1009")]
    [InlineData(12, "27", "  ")]
    [InlineData(3, "1234", "1 2 3 4")]
    [InlineData(8, "1225", "25 601")]
    [InlineData(8, "1275", "75 602")]
    [InlineData(9, "1234", "34 7 703 701")]
    [InlineData(10, "1234", "702/703 702/704 702/703 702/704")]
    [InlineData(11, "1234", "901 903 905")]
    [InlineData(11, "0000", "902 904 906")]
    [InlineData(12, "1234", "1001 1004 1007")]
    [InlineData(12, "0000", "1003 1006 1009")]
    [InlineData(12, "1243", "1001 1004 1008")]
    public void A_number_is_broken_down_by_family(int family, string number, string cells)
    {
        var draw = new winNumber_Lottery { number1st = number, number2st = "5678" };

        // The callback returns the type's own number as its name, so codes such as 601 in the
        // expected text are bet types, not digits of the draw.
        Assert.Equal(cells, string.Join(' ', Breakdown.Cells((enRoomType)family, draw, betType => $"{betType}")));
    }

    [Theory]
    [InlineData(301, "11", "1234", null)]
    [InlineData(301, "11", "1214", 0)]
    [InlineData(301, "11", "1111", 2)]
    [InlineData(401, "112", "1223", null)]
    [InlineData(401, "112", "1221", 1)]
    [InlineData(22, "678", "1678", 0)]
    [InlineData(25, "78", "1234", null)]
    public void Repeated_digits_and_lesser_prizes_pay_their_tier(int betType, string number, string first, int? tier)
    {
        // The second prize also ends in 678, so the case with 1678 shows that the better tier is
        // returned. It ends in 78 too, yet type 25 gets nothing from it.
        var outcome = new Outcome(DrawnNumber.Read(first)!, DrawnNumber.Of(5_678), DrawnNumber.Of(9_012));

        Assert.Equal(tier, outcome.Tier(new oneBet { betType = betType, betNumber = number }));
    }

    [Fact]
    public void A_number_takes_its_own_odds_from_the_first_list_of_each_prize()
    {
        // The first list of type 22 lacks 123, so the room's 30 stands and the 6 in the later list
        // is ignored. The entry "x" is no digit and must not be read as 0.
        var room = new oneRoom
        {
            odds = [new() { betType = 22, odds = 30, odds_1 = 20, odds_2 = 10 }],
            specailOdds = [List(27, "123", 7), List(22, "999", 5), List(22, "123", 6), List(201, "x", 8), List(201, "07", 9)],
        };

        Assert.Equal([30, 20, 7], room.PrizeOdds(22, "123"));
        Assert.Empty(room.PrizeOdds(21, "1234"));
        Assert.Equal([30, 9], [room.DigitOdds(0), room.DigitOdds(7)]);
    }

    [Fact]
    public void Signs_stand_by_their_first_number_unless_the_lists_are_broken()
    {
        var room = new oneRoom { specailOdds = [.. Enumerable.Range(0, 12).Select(sign => List(501 + sign, $"{12 - sign:00},99", 0))] };
        Assert.Equal(Enumerable.Range(501, 12).Reverse(), room.SignOrder());

        // One empty list is enough to give up sorting and fall back to the plain order from 501.
        room.specailOdds[3].detail = [];
        Assert.Equal(Enumerable.Range(501, 12), room.SignOrder());
    }

    static specalNumRoomOdds List(int betType, string number, int odds) =>
        new() { betType = betType, detail = [new() { specalNum = number, odds = odds }] };
}
