using Lantern.Protocol.Big2Proto;

namespace Lantern.Rules.Big2;

/// <summary>
/// Big2's plays, on lists of client numbers. Nothing here reorders or rewrites the list it is given, and the order of a play's cards
/// never changes what it is.
/// </summary>
public static class Big2Rules
{
    public const int HandSize = 13;
    public const int FeePercent = 5;

    /// <summary>What the cards form. Four cards, or two that differ, form nothing.</summary>
    public static Big2Play Classify(IReadOnlyList<int> cards)
    {
        if (cards.Any(card => !Big2Card.IsCard(card)) || cards.Select(Big2Card.Plain).Distinct().Count() != cards.Count)
        {
            return Big2Play.None;
        }

        var top = cards.Count == 0 ? 0 : cards.Max(Big2Card.Strength);
        return cards.Count switch
        {
            1 => new(enTPCardType.CT_SINGLE, top),
            2 or 3 when cards.Select(Big2Card.RankOf).Distinct().Count() == 1 =>
                new(cards.Count == 2 ? enTPCardType.CT_1DOUBLE : enTPCardType.CT_3T, top),
            5 => ClassifyFive(cards),
            _ => Big2Play.None,
        };
    }

    /// <summary>
    /// Whether a player may send a selection on this table play, as the hand's Play button says: a play that beats the table and, where
    /// the game names a must card, holds it.
    /// </summary>
    public static bool MayPlay(IReadOnlyList<int> selection, Big2Play table, int mustCard) =>
        Classify(selection).Beats(table) && (mustCard <= 0 || selection.Select(Big2Card.Plain).Contains(Big2Card.Plain(mustCard)));

    /// <summary>The hand in the order that the table shows it: 3 to king, then the aces, then the twos, each rank by suit.</summary>
    public static int[] RowOrder(IReadOnlyList<int> hand)
    {
        var row = hand.Select(Big2Card.Plain).OrderBy(Big2Card.RankOf).ThenBy(Big2Card.SuitOf).ToList();
        PullRight(row, Big2Card.Ace);
        PullRight(row, Big2Card.Two);
        return [.. row];
    }

    /// <summary>Every play that the cards hold: singles, pairs, triples and five-card plays, each set of cards once.</summary>
    public static IEnumerable<int[]> AllPlays(IReadOnlyList<int> hand)
    {
        foreach (var size in (int[])[1, 2, 3, 5])
        {
            foreach (var cards in Subsets(hand, size))
            {
                if (Classify(cards).IsPlay)
                {
                    yield return cards;
                }
            }
        }
    }

    /// <summary>Whether any part of the hand may follow the table play.</summary>
    public static bool CanBeat(IReadOnlyList<int> hand, Big2Play table) => AllPlays(hand).Any(cards => Classify(cards).Beats(table));

    /// <summary>Whether a set of cards is a straight: five ranks in a row from A-2-3-4-5 up to 10-J-Q-K-A. J-Q-K-A-2 is none.</summary>
    static bool IsStraight(IReadOnlyList<int> ranks) =>
        ranks.Distinct().Count() == 5 && (ranks.Max() - ranks.Min() == 4 || ranks.Order().SequenceEqual([1, 10, 11, 12, 13]));

    static Big2Play ClassifyFive(IReadOnlyList<int> cards)
    {
        var ranks = cards.Select(Big2Card.RankOf).ToArray();
        var straight = IsStraight(ranks);
        var flush = cards.Select(Big2Card.SuitOf).Distinct().Count() == 1;
        if (straight || flush)
        {
            var kind = straight && flush ? enTPCardType.CT_5STRAIGHT_FLUSH : straight ? enTPCardType.CT_5STRAIGHT : enTPCardType.CT_5FLUSH;
            return new(kind, cards.Max(card => SequenceStrength(card, kind, ranks)));
        }

        var runs = ranks.GroupBy(rank => rank).OrderByDescending(run => run.Count()).ToArray();
        return runs.Length == 2
            ? new(runs[0].Count() == 4 ? enTPCardType.CT_4T_1 : enTPCardType.CT_3T_1DOUBLE, Big2Card.ValueOf(runs[0].Key))
            : Big2Play.None;
    }

    /// <summary>
    /// A card's strength as the top of a straight or flush, where a two is low. An ace is high, but low in a straight flush and in a
    /// straight that holds a three, so that 10-J-Q-K-A counts by its king as a straight flush and A-2-3-4-5 is the lowest straight.
    /// </summary>
    static int SequenceStrength(int card, enTPCardType kind, int[] ranks)
    {
        var aceLow = kind == enTPCardType.CT_5STRAIGHT_FLUSH || (kind == enTPCardType.CT_5STRAIGHT && ranks.Contains(3));
        var rank = Big2Card.RankOf(card);
        var value = rank == Big2Card.Ace && !aceLow ? Big2Card.ValueOf(card) : rank;
        return value * 10 + Big2Card.SuitOf(card);
    }

    /// <summary>Moves the cards of one rank to the end, in the passes that the table has always used (four of them change their suit order).</summary>
    static void PullRight(List<int> row, int rank)
    {
        for (var pass = 0; pass < row.Count - 1; pass++)
        {
            for (var at = 0; at < row.Count - 1 - pass; at++)
            {
                if (row[at] % 100 == rank)
                {
                    var card = row[at];
                    row.RemoveAt(at);
                    row.Add(card);
                }
            }
        }
    }

    static IEnumerable<int[]> Subsets(IReadOnlyList<int> cards, int size)
    {
        var picked = new int[size];
        return Pick(0, 0);

        IEnumerable<int[]> Pick(int from, int count)
        {
            if (count == size)
            {
                yield return [.. picked];
                yield break;
            }

            for (var at = from; at <= cards.Count - (size - count); at++)
            {
                picked[count] = cards[at];
                foreach (var subset in Pick(at + 1, count + 1))
                {
                    yield return subset;
                }
            }
        }
    }
}
