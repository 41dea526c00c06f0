/*
 * Checks the four-tile domino hands and the splitting of a bet into chip heaps. AllHands lists
 * every possible hand, and the tests put these through QiuQiuHand to count types, compare scores
 * and confirm the best pairing against a plain search. GetCardType and PairPoints read tiles in
 * the order given, while QiuQiuHand arranges them first.
 */
using CsCheck;
using Lantern.Protocol.DominoProto;
using Lantern.Rules.Domino;
using static Lantern.Protocol.DominoProto.enTPCardType;
using static Lantern.Rules.Domino.UIGame5CardTypeJudgeLogic;

namespace Lantern.Rules.Tests;

public sealed class DominoTests
{
    /// <summary>
    /// Each tile must have a higher code than the one before, so each set of four appears once: 28
    /// tiles give 20,475 hands.
    /// </summary>
    static readonly int[][] AllHands =
    [
        .. from a in TileCode.Set
           from b in TileCode.Set.Where(tile => tile > a)
           from c in TileCode.Set.Where(tile => tile > b)
           from d in TileCode.Set.Where(tile => tile > c)
           select new[] { a, b, c, d },
    ];

    /// <summary>
    /// A pair is worth its pips modulo 10: 66 and 65 hold 23 pips and count 3. The rows sit on the
    /// limits, as 39 pips in all are big and 38 are not, and 9 are small and 10 are not. Codes that
    /// are no tile add no points, and they or a missing tile make the type invalid.
    /// </summary>
    [Theory]
    [InlineData(CT_SINGLE, 7, 8, 30, 40, 12, 5)]
    [InlineData(CT_SINGLE, 3, 5, 66, 65, 55, 14)]
    [InlineData(CT_BIG_CARDS, 3, 6, 66, 65, 55, 15)]
    [InlineData(CT_SMALL_CARDS, 1, 8, 0, 1, 2, 6)]
    [InlineData(CT_SINGLE, 1, 9, 0, 1, 2, 16)]
    [InlineData(CT_TWIN_CARDS, 2, 8, 66, 55, 44, 0)]
    [InlineData(CT_SIX_DEVIL, 2, 2, 51, 24, 33, 6)]
    [InlineData(CT_INVALID, 5, 8, 63, 60, 44)]
    [InlineData(CT_INVALID, 0, 0, 63)]
    [InlineData(CT_INVALID, 1, 2, 1, 77, -1, 2)]
    public void A_hand_is_read_as_it_lies(enTPCardType type, int first, int second, params int[] tiles) =>
        Assert.Equal((type, (first, second)), (GetCardType(tiles), PairPoints(tiles)));

    [Fact]
    public void The_set_holds_the_known_number_of_each_hand_and_the_jackpot_returns_its_share()
    {
        var hands = AllHands.Select(tiles => new QiuQiuHand(tiles)).ToLookup(hand => hand.Type);

        Assert.Equal([1, 35, 70, 70], SpecialHand.All.Select(special => hands[special.Type].Count()));
        Assert.Equal((20_299, 603), (hands[CT_SINGLE].Count(), hands[CT_SINGLE].Count(hand => PairPoints(hand.Tiles) == (9, 9))));
        // Summed over all 20,475 hands, the multipliers give 19,000, or about 0.93 per hand.
        Assert.Equal(19_000, SpecialHand.All.Sum(special => special.JackpotTimes * hands[special.Type].Count()));
        Assert.All(SpecialHand.All, special => Assert.Equal(special.Type, GetCardType(special.Example)));

        // SpecialHand.All has to run from strongest to weakest, as the worst hand of each type
        // must outscore the best of the next.
        var ranks = SpecialHand.All.Select(special => hands[special.Type]).Append(hands[CT_SINGLE]).ToList();
        Assert.All(ranks.Zip(ranks.Skip(1)), pair => Assert.True(pair.First.Min(Score) > pair.Second.Max(Score)));

        static int Score(QiuQiuHand hand) => hand.Score;
    }

    [Fact]
    public void No_order_of_tiles_or_halves_changes_a_hand_or_beats_its_pairing()
    {
        var random = new Random(1);
        foreach (int[] tiles in AllHands)
        {
            var best = new QiuQiuHand(tiles);
            int[] mixed = [.. tiles.Select(tile => random.Next(2) == 0 ? tile : TileCode.Of(TileCode.Lower(tile), TileCode.Upper(tile)))];
            random.Shuffle(mixed);

            Assert.Equal(best.Type, GetCardType(mixed));
            Assert.Equal(best.Tiles, new QiuQiuHand(mixed).Tiles);
            // The six pairs include both halves of each split, and tuples compare their first item
            // first, so the maximum puts the better pair in front.
            int[][] pairs = [.. from a in tiles from b in tiles where a < b select new[] { a, b }];
            Assert.Equal(pairs.Max(pair => (TileCode.Points(pair), TileCode.Points(tiles.Except(pair)))), PairPoints(best.Tiles));
        }
    }

    [Fact]
    public void Hands_that_tie_share_their_strongest_tile()
    {
        Assert.All(
            AllHands.Select(tiles => new QiuQiuHand(tiles)).GroupBy(hand => hand.Score),
            tied => Assert.Single(tied.DistinctBy(hand => hand.StrongestTile)));

        // Doubles outrank all other tiles, even 0 with its blank halves. The rest go by pips and
        // then by the higher half, so 14 is below 5, which is 0 and 5.
        int[] weakestFirst = [1, 14, 5, 45, 36, 56, 0, 66];
        Assert.Equal(weakestFirst, weakestFirst.OrderBy(TileCode.Strength));
    }

    /// <summary>
    /// Heaps are divided by a bar, smallest first: 300,003 becomes heaps of 3 and 300,000. Amounts
    /// of 2 or less show no chips.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "")]
    [InlineData(50, "10 10 10 10 10")]
    [InlineData(51, "20 20 10 1")]
    [InlineData(100_000, "20000 20000 20000 20000 20000")]
    [InlineData(300_003, "1 1 1|100000 100000 100000")]
    [InlineData(150_000, "10000 10000 10000 10000 10000|20000 20000 20000 20000 20000")]
    [InlineData(100_000_005, "1 1 1 1 1|20000000 20000000 20000000 20000000 20000000")]
    [InlineData(1234, "500 500 200 20 10 2 2")]
    [InlineData(7, "2 2 2 1")]
    [InlineData(3, "1 1 1")]
    [InlineData(1, "")]
    [InlineData(-5, "")]
    public void A_pile_is_built_of_chips_two_steps_below_its_heaps(long amount, string chips) => Assert.Equal(
        chips, string.Join('|', ChipHeap.Split(amount).Select(heap => string.Join(' ', heap.Chips.Select(ValueOf)))));

    [Fact]
    public void A_piles_chips_add_up_to_its_amount_but_for_heaps_of_one_or_two() =>
        Gen.OneOf(Gen.Long[0, 300_000], Gen.Long[0, 100_000_000_000], Gen.Const(100_000_000_000)).Sample(amount =>
            ChipHeap.Split(amount).Sum(heap => heap.Amount <= 2 ? heap.Amount : heap.Chips.Sum(ValueOf)) == amount);

    /// <summary>
    /// Heaps store chips as indexes into ChipValues, not as their worth.
    /// </summary>
    static long ValueOf(int chip) => ChipHeap.ChipValues[chip];
}
