/*
 * Checks the lottery's prices and odds by exhaustive reckoning instead of by chance. The first
 * test runs each listed bet type against 10,000 outcomes and compares the number of wins and the
 * share paid back with a table. The second confirms that the price formulas in Price agree with
 * the price that Tariff.Quote takes, over the range of stakes each room allows.
 */
using Lantern.Practice.Games.Lottery;
using Lantern.Protocol.LotteryProto;
using Lantern.Rules.Lottery;
using enRoomType = Lantern.Protocol.LotteryProto.enRoomType;

namespace Lantern.Practice.Tests.Lottery;

public sealed class TariffTests
{
    /// <summary>
    /// The first prize runs through 0000 to 9999. The others lie 1,111 and 2,222 further on, so the
    /// last digits of the three always differ: 0000 goes with 1111 and 2222.
    /// </summary>
    static readonly Outcome[] EveryFirstPrize =
    [
        .. Enumerable.Range(0, 10_000).Select(n => new Outcome(DrawnNumber.Of(n), DrawnNumber.Of(n + 1_111), DrawnNumber.Of(n + 2_222))),
    ];

    /// <summary>
    /// The wins are counts out of 10,000, one for each tier. A 7 anywhere in four digits, for
    /// example, gives 10,000 - 9 x 9 x 9 x 9 = 3,439.
    /// </summary>
    [Theory]
    [InlineData("1234", "1", 95.0, 1)]
    [InlineData("234", "10", 95.0, 2)]
    [InlineData("07", "100", 95.4, 3, 4, 5, 23, 24, 25)]
    [InlineData("1234", "1/1/1", 95.0, 21)]
    [InlineData("234", "10/10/10", 95.0, 22)] // A little less in play, where two prizes can end alike.
    [InlineData("7", "1000", 94.4, 101, 102, 103, 104)]
    [InlineData("7", "3439", 95.5, 201)]
    [InlineData("07", "768/192/14", 95.5, 301)]
    [InlineData("072", "168/36", 95.4, 401)]
    [InlineData("0", "900", 95.0, 505, 506, 507, 508)]
    [InlineData("0", "800", 95.1, 501, 502, 503, 504, 509, 510, 511, 512)]
    [InlineData("0", "5000", 95.0, 601, 602, 901, 902, 903, 904, 905, 906)]
    [InlineData("0", "5000", 95.0, 801, 802, 803, 804, 805, 806, 807, 808, 809, 810, 811, 812, 813, 814, 815, 816)]
    [InlineData("0", "5500", 95.7, 701, 703)]
    [InlineData("0", "4500", 95.0, 702, 704, 1001, 1002, 1004, 1005, 1007, 1008)]
    [InlineData("0", "1000", 94.4, 1003, 1006, 1009)]
    [InlineData("0", "2500", 94.4, 2001, 2002, 2003, 2004, 2005, 2006, 2007, 2008, 2009, 2010, 2011, 2012, 2013, 2014, 2015, 2016)]
    public void Over_all_numbers_a_bet_wins_and_returns_what_it_should(string number, string wins, double percent, params int[] betTypes) =>
        Assert.All(betTypes, betType =>
        {
            // Types above 2,000 need a partner, taken six places on and wrapping after 16: 2001
            // goes with 2007, and 2012 with 2002.
            int second = betType > 2_000 ? 2_001 + ((betType - 2_001 + 6) % 16) : 0;
            var wish = new oneBet { betType = betType, betType_2 = second, betNumber = number, betJetton = 1_000 };
            var bet = Tariff.Quote(Tariff.Room(BetTypes.RoomOf(betType)!.Value), countryType: 3, wish);

            // OfType drops the outcomes without a tier, which are the losses. Sorting first makes
            // the counts come out in tier order, as the expected text has them.
            var tiers = EveryFirstPrize.Select(outcome => outcome.Tier(bet)).OfType<int>().Order().CountBy(tier => tier);
            double returned = EveryFirstPrize.Average(outcome => Tariff.Return(bet, outcome));

            Assert.Equal(wins, string.Join('/', tiers.Select(tier => tier.Value)));
            // The return is measured against the price after discount, not the stake. The
            // tolerance covers percentages rounded to one decimal.
            Assert.Equal(percent, 100 * returned / bet.betActualJetton, tolerance: 0.051);
        });

    [Fact]
    public void Every_form_in_which_a_panel_reckons_a_price_gives_what_the_server_takes()
    {
        // Positive odds don't affect a price, so they are folded into 0. One bet for each pair of
        // negative odds and rate is enough, which spares repeated runs over the stakes.
        var terms = Enum.GetValues<enRoomType>().Select(Tariff.Room)
            .SelectMany(room => room.odds, (room, odds) => (Room: room, odds.betType, odds.odds, Rate: room.DiscountOf(odds.betType)))
            .DistinctBy(term => (Math.Min(term.odds, 0), term.Rate));

        foreach (var (room, betType, odds, rate) in terms)
        {
            for (long stake = room.minBet; stake <= room.maxBet; stake += room.multiple)
            {
                long taken = Tariff.Quote(room, countryType: 3, new oneBet { betType = betType, betJetton = stake }).betActualJetton;
                Assert.Equal(taken, Price.Subtracted(stake, rate, odds).Subtotal);
                Assert.Equal(taken, Price.Quick(stake, rate, odds).Pay);
                // Scaled and Cut are given no odds, so they are compared only where the odds are
                // not negative.
                if (odds >= 0)
                {
                    Assert.Equal(Price.Paid(stake, taken), Price.Scaled(stake, rate));

                    // The arrangements reckon the stake times the rate in single precision, which holds it whole only below 2^24.
                    if (stake * rate < 1 << 24)
                        Assert.Equal(Price.Paid(stake, taken), Price.Cut(stake, rate));
                }
            }
        }
    }
}
