using System.Numerics;
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Protocol.TexaspokerProto.enTPCardType;

namespace Lantern.Rules.Poker;

/// <summary>The best five of five to seven cards, in the order in which a dealer would lay them out.</summary>
public sealed record BestHand(long Score, int[] Cards)
{
    public enTPCardType Type => HandScore.TypeOf(Score);

    /// <summary>The cards that make the hand's type, without the kickers.</summary>
    public int[] KeyCards => Type switch
    {
        CT_SINGLE => Cards[..1],
        CT_1DOUBLE => Cards[..2],
        CT_3T => Cards[..3],
        CT_2DOUBLE or CT_4T_SINGLE => Cards[..4],
        _ => Cards,
    };

    public static BestHand Of(int[] cards)
    {
        var score = HandScore.Of(cards);
        var five = Fives(cards).First(five => HandScore.Of(five) == score);
        int[] sorted =
        [
            .. five.GroupBy(CardCode.RankOf)
                .OrderByDescending(group => group.Count())
                .ThenByDescending(group => group.Key)
                .SelectMany(group => group),
        ];
        var aceIsLow = HandScore.TypeOf(score) is CT_5STRAIGHT or CT_5STRAIGHT_FLUSH && CardCode.RankOf(sorted[^1]) == 2
            && CardCode.ValueOf(sorted[0]) == CardCode.Ace;
        return new BestHand(score, aceIsLow ? [.. sorted[1..], sorted[0]] : sorted);
    }

    /// <summary>Every way to pick five of the cards.</summary>
    public static IEnumerable<int[]> Fives(int[] cards) =>
        Enumerable.Range(0, 1 << cards.Length)
            .Where(picks => BitOperations.PopCount((uint)picks) == 5)
            .Select(picks => cards.Where((_, index) => (picks >> index & 1) != 0).ToArray());
}
