using Lantern.Rules.Big2;

namespace Lantern.Practice.Games.Big2;

/// <summary>
/// Chooses a play for a bot: it keeps pairs and triples whole where it can, beats as cheaply as it can, and plays high when the next
/// player holds one card. Cards are client numbers.
/// </summary>
static class Big2Bot
{
    /// <summary>Null for a pass.</summary>
    public static int[]? Choose(IReadOnlyList<int> hand, Big2Play table, int mustCard, bool nextHasOneCard)
    {
        var plays = Big2Rules.AllPlays(hand)
            .Where(cards => Big2Rules.Classify(cards).Beats(table) && (mustCard <= 0 || cards.Contains(mustCard)))
            .ToList();
        if (plays.Count == 0)
        {
            return null;
        }

        if (!table.IsPlay)
        {
            // Lead with the lowest card, in the largest play that holds it; a single is the last resort before a player about to go out.
            var lowest = hand.MinBy(Big2Card.Strength);
            var leads = plays.Where(cards => cards.Contains(lowest)).ToList();
            return nextHasOneCard && plays.Any(cards => cards.Length > 1)
                ? plays.Where(cards => cards.Length > 1).MaxBy(cards => cards.Length)
                : leads.MaxBy(cards => (cards.Length, -Big2Rules.Classify(cards).Strength));
        }

        return nextHasOneCard
            ? plays.MaxBy(cards => Big2Rules.Classify(cards).Strength)
            : plays.MinBy(cards => (Broken(hand, cards), Big2Rules.Classify(cards).Kind, Big2Rules.Classify(cards).Strength));
    }

    /// <summary>How many ranks the play takes part of and leaves part of in the hand.</summary>
    static int Broken(IReadOnlyList<int> hand, int[] play) =>
        play.GroupBy(Big2Card.RankOf).Count(rank => hand.Count(card => Big2Card.RankOf(card) == rank.Key) > rank.Count());
}
