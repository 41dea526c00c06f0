/*
 * Checks the four games BandarQ, AduQ, Sakong and Dadu, largely by playing out complete sets of
 * hands instead of samples. The static arrays list the possible hands, Count and CountByPoints
 * tally them by value, and the return tests sum Settle over pairs of hands. The remaining tests
 * cover single examples, room ids and the amounts a player may choose. The expected totals are
 * exact, so a change to a payout or a tie rule shows up at once.
 */
using CsCheck;
using Lantern.Rules.Bandar;
using Lantern.Rules.Poker;

namespace Lantern.Rules.Tests;

public class BandarTests
{
    /// <summary>
    /// Unordered pairs of different tiles, 378 in number, which is the sum of the ten BandarQ
    /// counts below.
    /// </summary>
    static readonly int[][] TilePairs = [.. Choose(BandarRules.BandarQ.Pieces, 2)];
    /// <summary>
    /// Ordered throws, 6 x 6 = 36. Taking unordered pairs would give a double the same weight as a
    /// mixed throw, which comes up twice as often.
    /// </summary>
    static readonly int[][] Throws = [.. from a in BandarRules.Dadu.Pieces from b in BandarRules.Dadu.Pieces select new[] { a, b }];
    static readonly int[][] SakongHands = [.. Choose(BandarRules.Sakong.Pieces, 3)];

    [Fact]
    public void Every_hand_is_counted_under_its_value()
    {
        Assert.Equal([37, 39, 38, 39, 37, 38, 37, 38, 37, 38], CountByPoints(BandarRules.BandarQ, TilePairs));
        // Points are the last digit of the sum: 10 gives 0 in three throws and 2 gives 2 in one.
        // Double six would also end in 2 but is a kind of its own, so these counts add up to 35
        // and the next line finds the last throw.
        Assert.Equal([3, 2, 1, 2, 3, 4, 5, 6, 5, 4], CountByPoints(BandarRules.Dadu, Throws));
        Assert.Equal(1, Count(BandarRules.Dadu, Throws, new HandValue(HandKind.DoubleSix)));
        Assert.Equal([4, 560, 1_824], BandarRules.Sakong.Bonuses.Select(bonus => Count(BandarRules.Sakong, SakongHands, bonus.Value)));
    }

    [Fact]
    public void A_players_return_against_the_Bandar_is_exact()
    {
        // Deals in which both sides hold the same tile are impossible and dropped. That leaves 378
        // hands against the 325 pairs of the other 26 tiles, or 122,850 deals.
        var tileDeals = (from hand in TilePairs from other in TilePairs where !hand.Intersect(other).Any() select (hand, other)).ToList();

        Assert.Equal(122_850, tileDeals.Count);
        // Settle gives the net win, so 1 is added for the returned stake. BandarQ returns 121,422
        // of 122,850, about 98.8%. AduQ returns exactly what was staked, and Dadu 1,309 for 1,296
        // pairs of throws, about 101%.
        Assert.Equal(121_422, tileDeals.Sum(deal => 1 + BandarRules.BandarQ.Settle(1, deal.hand, deal.other)));
        Assert.Equal(122_850, tileDeals.Sum(deal => 1 + BandarRules.AduQ.Settle(1, deal.hand, deal.other)));
        Assert.Equal(1_309, Throws.Sum(hand => Throws.Sum(other => 1 + BandarRules.Dadu.Settle(1, hand, other))));
    }

    [Fact]
    public void Sakong_returns_a_little_more_than_the_stake()
    {
        // Hands whose cards count alike settle alike, so one of each kind is played and weighted.
        long returned = 0, staked = 0;
        foreach (var own in Kinds(SakongHands))
        {
            foreach (var other in Kinds(Choose([.. CardCode.Deck.Except(own.Hand)], 3)))
            {
                // A stake of 2 keeps a win of two and a half stakes whole. The single deal checked
                // below shows the rounding: 1,001 staked would win 2,502.5 and gets 2,502.
                returned += own.Count * other.Count * (2 + BandarRules.Sakong.Settle(2, own.Hand, other.Hand));
                staked += own.Count * other.Count * 2;
            }
        }

        Assert.Equal(101.58, 100.0 * returned / staked, 2);
        Assert.Equal(2_502, BandarRules.Sakong.Settle(1_001, CardCode.Parse("KS QS JS"), CardCode.Parse("5H 5D 0D")));

        // The key gives each counting value two bits that hold how many such cards the hand has.
        // Three cards can reach at most 3, so no count spills into the next. Ten and above share
        // one place.
        static IEnumerable<(int[] Hand, long Count)> Kinds(IEnumerable<int[]> hands) => hands
            .GroupBy(hand => hand.Sum(card => 1 << (2 * Math.Min(CardCode.ValueOf(card), 10))))
            .Select(kind => (kind.First(), kind.LongCount()));
    }

    /// <summary>
    /// Both hands have equal points in these cases. By their digits, 11 and 13 make 6, while 56 and
    /// 5 make 16, again 6, and the double wins. The last two cases show 36 beating 45 although both
    /// tiles have nine pips.
    /// </summary>
    [Theory]
    [InlineData(11, 13, 56, 5, true)]
    [InlineData(56, 5, 46, 15, true)]
    [InlineData(45, 2, 36, 11, false)]
    [InlineData(36, 3, 45, 12, true)]
    public void At_AduQ_the_best_tile_decides_between_equal_values(int a, int b, int bandarA, int bandarB, bool wins) =>
        Assert.Equal(wins ? 100 : -100, BandarRules.AduQ.Settle(100, [a, b], [bandarA, bandarB]));

    [Fact]
    public void Examples_make_their_hands_and_bad_hands_have_no_value()
    {
        foreach (var rules in (BandarRules[])[BandarRules.BandarQ, BandarRules.Sakong, BandarRules.Dadu])
            Assert.All(rules.Bonuses, bonus => Assert.Equal(bonus.Value, rules.ValueOf(bonus.Example)));

        // After a hand worth zero come the hands that have no value at all: too few pieces, or a
        // piece the game does not know. Those give null, which must not be confused with 0 points.
        Assert.Equal(HandValue.Of(0), BandarRules.BandarQ.ValueOf([64, 55]));
        Assert.Null(BandarRules.BandarQ.ValueOf([64]));
        Assert.Null(BandarRules.AduQ.ValueOf([64, 17]));
        Assert.Null(BandarRules.Sakong.ValueOf([1, 2, 14]));
        Assert.Null(BandarRules.Dadu.ValueOf([0, 6]));
        Assert.Equal([4], BandarRules.Sakong.HandOf([1, 2, 3, 4], 1));
        // A very large place must give an empty hand. Multiplying it by the hand size in 32 bits
        // would overflow.
        Assert.Empty(BandarRules.Sakong.HandOf([1, 2, 3, 4], int.MaxValue));
    }

    [Fact]
    public void Room_ids_alternate_their_first_letter_and_ranges_are_plain()
    {
        // The first letter follows the number, A for odd and B for even. Expand drops the empty
        // entry and the bare AD, and writes the range 3-4 without letters.
        var ids = BandarRules.Dadu.RoomIds;

        Assert.Equal(["AD0003", "BD0004", "AD0005"], ids.From("AD0003").Take(3));
        Assert.Equal(["AD0001", "3", "4"], ids.Expand("AD0001,,3-4,AD"));
        Assert.Equal(120, ids.NumberOf("120"));
    }

    /// <summary>
    /// Halfway between 1,000 and 20,000 is 10,500. With 150 chips, 0.99 falls back to the whole
    /// step of 100. A player with fewer chips than the minimum still gets an amount.
    /// </summary>
    [Theory]
    [InlineData(1_000, 20_000, 0.5f, 10_500)]
    [InlineData(1_000, 20_000, 1f, 20_000)]
    [InlineData(100, 150, 0.99f, 100)]
    [InlineData(1_000, 600, 0.5f, 802)]
    public void The_stake_slider_gives_the_minimum_and_whole_steps(long least, long chips, float place, long stake) =>
        Assert.Equal(stake, BandarAmounts.ForStake(least, 50_000, chips).AtSlider(place));

    [Fact]
    public void No_run_of_presses_takes_an_amount_out_of_its_bounds()
    {
        var presses = Gen.Select(Gen.Int[0, 4], Gen.Long[0, 20_000_000_000]).Array[1, 30];
        Gen.Select(Gen.Long[1, 500_000], Gen.Long[0, 9_000_000_000], Gen.Bool, presses).Sample((least, more, isStake, run) =>
        {
            // Shifting by 0 to 33 bits spreads the surplus from billions down to almost nothing,
            // which a plain uniform draw would hardly ever reach. Chips never fall below least, so
            // the bounds do not cross.
            long chips = least + (more >> (int)(more % 34));
            var range = isStake ? BandarAmounts.ForStake(least, least * 10, chips) : BandarAmounts.ForBuyIn(least, chips);
            long amount = isStake ? least : chips;
            foreach (var (press, number) in run)
            {
                amount = press switch
                {
                    0 => range.StepUp(amount),
                    1 => range.StepDown(amount),
                    2 => range.AtSlider(number % 1_001 / 1_000f),
                    3 => range.AddChip(amount, BandarAmounts.Chips[(int)(number % BandarAmounts.Chips.Length)]),
                    _ => range.Clamp(number),
                };
                Assert.InRange(amount, least, isStake ? Math.Min(chips, least * 10) : chips);
            }
        });
    }

    static int Count(BandarRules rules, int[][] hands, HandValue value) => hands.Count(hand => rules.ValueOf(hand) == value);

    static IEnumerable<int> CountByPoints(BandarRules rules, int[][] hands) =>
        Enumerable.Range(0, 10).Select(points => Count(rules, hands, HandValue.Of(points)));

    /// <summary>
    /// Builds combinations recursively. Each further piece is taken from behind the last one, so
    /// none repeats and a set appears in one order: a, b, c taken by two gives ab, ac, bc. The
    /// single empty choice at count 0 ends the recursion; returning nothing there would make every
    /// result empty.
    /// </summary>
    static IEnumerable<int[]> Choose(IReadOnlyList<int> pieces, int count, int from = 0) => count == 0
        ? [[]]
        : Enumerable.Range(from, pieces.Count - from)
            .SelectMany(index => Choose(pieces, count - 1, index + 1).Select(int[] (rest) => [pieces[index], .. rest]));
}
