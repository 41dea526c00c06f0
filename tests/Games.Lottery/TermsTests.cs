/*
 * Holds bet prices, odds texts, display names and enum numbers to fixed expectations, without a
 * player or a screen. Read parses a room text, and CurBetData and SpecialOdds are then asked for a
 * bet or for a number's own odds; the other tests call the static writers of WriteAllCoinData or
 * cast enum members to numbers. The room texts are constants and nothing is kept between tests, so
 * their order does not matter. Rates and odds are whole numbers in ten-thousandths: 6600 is 66 %
 * and 30000000 is 3000x.
 */
using Lantern.Protocol;
using Lantern.Protocol.LotteryProto;
using Lantern.Rules.Lottery;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The prices, odds and names that the panels read out of a room, held to the rooms of the server's own wording.</summary>
public class TermsTests
{
    // 4D/3D/2D at 66 %, 59 % and 29 %, with "12" of 2D Front at 50x in the first list of its type and "77" in a second one.
    const string FourD =
        """{"roomType":1,"odds":[{"betType":1,"odds":30000000,"odds_1":0,"odds_2":0},{"betType":2,"odds":4000000,"odds_1":0,"odds_2":0},""" +
        """{"betType":3,"odds":700000,"odds_1":0,"odds_2":0},{"betType":4,"odds":700000,"odds_1":0,"odds_2":0},{"betType":5,"odds":700000,"odds_1":0,"odds_2":0}],"disc":""" +
        """{"disc_4d":6600,"disc_3d":5900,"disc_2d":2900,"disc_normal":0},"blockNum":[],"specailOdds":""" +
        """[{"betType":3,"detail":[{"odds":500000,"specalNum":"12"}]},{"betType":3,"detail":[{"odds":100000,"specalNum":"77"}]}],"minBet":100,"maxBet":100000,"multiple":1}""";

    /// <summary>
    /// Here disc_normal carries the rate and the three digit rates are 0, so a bet priced by the
    /// wrong field would cost its full stake.
    /// </summary>
    const string Jitu =
        """{"roomType":3,"odds":[{"betType":101,"odds":80000,"odds_1":0,"odds_2":0}],"disc":{"disc_4d":0,"disc_3d":0,"disc_2d":0,"disc_normal":1000},"blockNum":[],"specailOdds":[],"minBet":100,"maxBet":50000,"multiple":10}""";

    /// <summary>
    /// A room that does not parse throws with its whole text as the message, so a broken literal
    /// shows up as such and not as a wrong price.
    /// </summary>
    static oneRoom Read(string room) => Wire.TryRead(room, out oneRoom? read) ? read : throw new InvalidOperationException(room);

    // The room, the number, the stake (the amount times the multiple) and the bet type; then the bet as it goes out.
    public static TheoryData<string, string, long, int, string> Bets => new()
    {
        { FourD, "1234", 1000, 1, "1 6600 30000000 1000 340" },
        { FourD, "1234", 5000, 1, "1 6600 30000000 5000 1699" },
        { FourD, "5678", 1, 1, "1 6600 30000000 1 0" },
        { FourD, "1234", 3000, 1, "1 6600 30000000 3000 1019" },
        { FourD, "1234", 10000, 1, "1 6600 30000000 10000 3399" },
        { FourD, "234", 100, 2, "1 5900 4000000 100 41" },
        { FourD, "34", 1000, 5, "1 2900 700000 1000 710" },
        { FourD, "34", 700, 23, "1 2900 0 700 497" },
        { FourD, "1234", 500, 27, "1 0 0 500 500" },
        { FourD, "12", 100, 3, "1 2900 500000 100 71" },
        { FourD, "77", 100, 3, "1 2900 700000 100 71" },
        { FourD.Replace("specailOdds", "specialOdds", StringComparison.Ordinal), "12", 100, 3, "1 2900 700000 100 71" },
        { Jitu, "5", 2500, 101, "3 1000 80000 2500 2250" },
        { Jitu.Replace("\"disc_normal\":1000", "\"disc_normal\":2900", StringComparison.Ordinal), "5", 999, 101, "3 2900 80000 999 709" },
    };

    /// <summary>
    /// Types 1, 2 and 5 take the 4D, 3D and 2D rates; 23 takes the 2D rate although the room lists
    /// no odds for it, and 27 takes no rate at all. Exactly 34 % of 5,000 is 1,700, but 1,699 is
    /// expected, while 1,000 still gives 340. Pricing in decimal arithmetic would fail the rows of
    /// 3,000, 5,000 and 10,000.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bets))]
    public void A_bet_takes_the_rate_of_its_type_the_first_own_odds_of_its_number_and_a_price_cut_off_in_single_precision(
        string room, string number, long stake, int betType, string sent)
    {
        // With the key spelt "specialOdds" the own odds of "12" are not found and the bet falls
        // back to 700000, so the wire spelling "specailOdds" has to stay.
        var bet = Read(room).CurBetData(4, betType, number, stake);

        // The order is room type, rate, odds, stake and amount to pay, the same as in the last
        // column of Bets.
        Assert.Equal(sent, $"{bet.roomType} {bet.disc} {bet.odds} {bet.betJetton} {bet.betActualJetton}");
        Assert.Equal((4, betType, number, 0, 0, 0, "", ""), (bet.countryType, bet.betType, bet.betNumber, bet.betType_2, bet.odds_1, bet.odds_2, bet.periode, bet.bet_time));
    }

    /// <summary>
    /// "77" stands in the second list of type 3 and "012" differs from "12" as text, so both give
    /// null and not 0.
    /// </summary>
    [Theory]
    [InlineData("12", 500_000)]
    [InlineData("77", null)]
    [InlineData("012", null)]
    public void A_number_has_its_own_odds_only_by_its_exact_text_in_the_first_list_of_its_type(string number, int? odds) =>
        Assert.Equal(odds, Read(FourD).SpecialOdds(3, number));

    /// <summary>
    /// Market numbers run from 1 to 6, and the numbers just outside that range give an empty name
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(1, "INDOLOTERE 11.30")]
    [InlineData(4, "SINGAPORE")]
    [InlineData(6, "INDOLOTERE 17.30")]
    [InlineData(0, "")]
    [InlineData(7, "")]
    public void A_market_has_its_name_and_an_unknown_one_none(int country, string name) =>
        Assert.Equal(name, WriteAllCoinData.JudgeCountry(country));

    /// <summary>
    /// 15 belongs to no family and falls back to the name of family 1.
    /// </summary>
    [Theory]
    [InlineData(1, "4D/3D/2D")]
    [InlineData(15, "4D/3D/2D")]
    [InlineData(2, "4D/3D/2D SPECIAL")]
    [InlineData(10, "50-50")]
    [InlineData(14, "QUICK BET")]
    public void A_family_has_its_name_and_an_unknown_one_reads_4d(int roomType, string name) =>
        Assert.Equal(name, WriteAllCoinData.GetGameType(roomType));

    /// <summary>
    /// The multiple keeps all four decimals without trailing zeros, while the other form rounds to
    /// three: 16,666 reads 1.6666x but 1.667.
    /// </summary>
    [Theory]
    [InlineData(95_000, "9.5x", "9.500")]
    [InlineData(30_000_000, "3000x", "3000.000")]
    [InlineData(16_666, "1.6666x", "1.667")]
    [InlineData(10_000, "1x", "1.000")]
    [InlineData(9_500, "0.95x", "0.950")]
    [InlineData(19_500, "1.95x", "1.950")]
    [InlineData(0, "0x", "0.000")]
    [InlineData(-5_000, "-0.5x", "-0.500")]
    public void Odds_read_as_a_multiple_or_with_three_decimals(int odds, string multiple, string decimals) =>
        Assert.Equal((multiple, decimals), (WriteAllCoinData.WirteOddsNum(odds), WriteAllCoinData.WriteOddsQuickGame(odds)));

    /// <summary>
    /// These numbers travel on the wire as betType, so a member inserted in the middle of a family
    /// would shift those after it and change what a bet means to the server.
    /// </summary>
    [Fact]
    public void The_bet_types_number_on_from_the_first_of_each_family()
    {
        (enBetType Type, int Value)[] types =
        [
            (enBetType.D2Rear, 5), (enBetType.SPECAIL_D4_3rd, 29), (enBetType.JITU_D, 104), (enBetType.BEBAS_2D_4D, 303), (enBetType.NAGA_4D, 402),
            (enBetType.SHIO_Dog, 511), (enBetType.SHIO_Pig, 512), (enBetType.TEPI_EDGE, 602), (enBetType.DASAR_Even, 704), (enBetType.D5050_C_Odd, 811),
            (enBetType.D5050_D_Even, 816), (enBetType.HOMO_Middle_Homo, 904), (enBetType.HOMO_Rear_Cross, 905), (enBetType.KEMPIS_Middle_Kempis_small, 1005),
            (enBetType.KEMPIS_Rear_Kembar_equal, 1009), (enBetType.KOMBINASI_B_Small, 2006), (enBetType.KOMBINASI_D_Even, 2016),
        ];

        Assert.All(types, type => Assert.Equal(type.Value, (int)type.Type));
        Assert.Equal((13, 10, 6, 3), ((int)enRoomType.KOMBINASI, (int)enRoomType.D5050, (int)enCountryType.INDOLOTERE1730, (int)enVedioButtonType.haveImage));
    }
}
