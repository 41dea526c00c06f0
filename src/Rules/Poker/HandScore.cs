using System.Numerics;
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Protocol.TexaspokerProto.enTPCardType;

namespace Lantern.Rules.Poker;

/// <summary>The strength of the best poker hand among up to seven cards, as one number: the higher wins, equal ones split.</summary>
public static class HandScore
{
    // A score is the hand's type, then the ranks that make the type, then the kickers. Ranks are sets: bit r stands for rank r.
    const int RankBits = 16;

    /// <summary>Scores the cards; a code that names no card is left out.</summary>
    public static long Of(ReadOnlySpan<int> cards)
    {
        Span<int> suits = stackalloc int[4];
        int once = 0, twice = 0, thrice = 0, fourTimes = 0;
        foreach (var card in cards)
        {
            if (!CardCode.IsCard(card))
            {
                continue;
            }

            var rank = 1 << CardCode.RankOf(card);
            suits[(int)CardCode.SuitOf(card)] |= rank;
            fourTimes |= thrice & rank;
            thrice |= twice & rank;
            twice |= once & rank;
            once |= rank;
        }

        var score = Math.Max(OfGroups(once, twice, thrice, fourTimes), OfStraight(once, CT_5STRAIGHT));
        foreach (var suit in suits)
        {
            score = Math.Max(score, OfSuit(suit));
        }

        return score;
    }

    public static enTPCardType TypeOf(long score) => (enTPCardType)(score >> (2 * RankBits));

    static long OfGroups(int once, int twice, int thrice, int fourTimes)
    {
        if (fourTimes != 0)
        {
            return Score(CT_4T_SINGLE, fourTimes, Highest(once & ~fourTimes, 1));
        }

        if (thrice != 0)
        {
            var three = Highest(thrice, 1);
            var pair = Highest(twice & ~three, 1);
            return pair != 0 ? Score(CT_3T_1DOUBLE, three, pair) : Score(CT_3T, three, Highest(once & ~three, 2));
        }

        var pairs = Highest(twice, 2);
        var count = BitOperations.PopCount((uint)pairs);
        return Score(CT_SINGLE + count, pairs, Highest(once & ~pairs, 5 - 2 * count));
    }

    static long OfSuit(int ranks)
    {
        if (BitOperations.PopCount((uint)ranks) < 5)
        {
            return 0;
        }

        var type = TopOfStraight(ranks) == 1 << CardCode.HighAce ? CT_5STRAIGHT_FLUSH_RROYAL : CT_5STRAIGHT_FLUSH;
        return Math.Max(OfStraight(ranks, type), Score(CT_5FLUSH, Highest(ranks, 5), 0));
    }

    static long OfStraight(int ranks, enTPCardType type) => TopOfStraight(ranks) is > 0 and var top ? Score(type, top, 0) : 0;

    static int TopOfStraight(int ranks)
    {
        ranks |= ranks >> CardCode.HighAce << CardCode.Ace;
        return Highest(ranks & ranks << 1 & ranks << 2 & ranks << 3 & ranks << 4, 1);
    }

    static int Highest(int ranks, int count)
    {
        while (BitOperations.PopCount((uint)ranks) > count)
        {
            ranks &= ranks - 1;
        }

        return ranks;
    }

    static long Score(enTPCardType type, int made, int kickers) => ((long)type << (2 * RankBits)) + ((long)made << RankBits) + kickers;
}
