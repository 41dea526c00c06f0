using Lantern.Protocol.Big2Proto;

namespace Lantern.Rules.Big2;

/// <summary>
/// The hint's candidates: plays found in the row of loose cards, as lists of positions in the row, in the order that the Hint button
/// offers them. The row is left as it is.
/// </summary>
public static class Big2Hints
{
    /// <summary>
    /// The series that Hint presses step through against a table play: its kind's candidates that beat it and, for a five-card play,
    /// then the first play of the next stronger kind that the row holds. A free lead offers the singles. A series that does not run on
    /// to a stronger kind ends with one press that lifts nothing (an empty list), before it starts again.
    /// </summary>
    public static IReadOnlyList<int[]> Series(IReadOnlyList<int> row, Big2Play table) =>
        Series(table, (kind, play) => Candidates(row, kind, play), []);

    /// <summary>
    /// The same series over any source of candidates, which is asked for a kind's plays that beat a play, or for all of a kind's
    /// plays with <see cref="Big2Play.None"/>; <paramref name="nothing"/> is the press that lifts nothing.
    /// </summary>
    public static IReadOnlyList<T> Series<T>(Big2Play table, Func<enTPCardType, Big2Play, IReadOnlyList<T>> candidates, T nothing)
    {
        var series = candidates(table.IsPlay ? table.Kind : enTPCardType.CT_SINGLE, table).ToList();
        if (table.IsFiveCards)
        {
            var stronger = Enumerable.Range((int)table.Kind + 1, enTPCardType.CT_5STRAIGHT_FLUSH - table.Kind)
                .Select(kind => candidates((enTPCardType)kind, Big2Play.None))
                .FirstOrDefault(found => found.Count > 0);
            if (stronger is not null)
            {
                series.Add(stronger[0]);
                return series;
            }
        }

        if (series.Count > 0)
        {
            series.Add(nothing);
        }

        return series;
    }

    /// <summary>The candidates of one kind that beat the key card of a play of that kind; all of them with no play.</summary>
    public static IReadOnlyList<int[]> Candidates(IReadOnlyList<int> row, enTPCardType kind, Big2Play table)
    {
        var (value, suit) = table.Kind == kind ? (table.Strength / 10, table.Strength % 10) : (0, 0);
        if (kind is enTPCardType.CT_3T_1DOUBLE or enTPCardType.CT_4T_1 && table.Kind == kind)
        {
            (value, suit) = (table.Strength, 0);
        }

        return kind switch
        {
            enTPCardType.CT_SINGLE =>
            [
                .. Enumerable.Range(0, row.Count).Where(at => Beats(row[at], value, suit)).Select(at => new[] { at }),
            ],
            enTPCardType.CT_1DOUBLE => Pairs(row, value, suit),
            enTPCardType.CT_3T => Triples(row, value),
            enTPCardType.CT_3T_1DOUBLE =>
            [
                .. from three in Triples(row, value)
                   from pair in RunPairs(row)
                   where pair[0] != three[0]
                   select (int[])[.. three, .. pair],
            ],
            enTPCardType.CT_4T_1 =>
            [
                .. from run in Runs(row)
                   where run.Length == 4 && Big2Card.ValueOf(row[run[0]]) > value
                   from fifth in Enumerable.Range(0, row.Count)
                   where !run.Contains(fifth)
                   select (int[])[.. run, fifth],
            ],
            enTPCardType.CT_5STRAIGHT => Beating(Straights(row), row, table, kind),
            enTPCardType.CT_5FLUSH => Beating(Flushes(row), row, table, kind),
            enTPCardType.CT_5STRAIGHT_FLUSH => Beating(
                [.. Straights(row).Where(at => at.Select(i => Big2Card.SuitOf(row[i])).Distinct().Count() == 1)], row, table, kind),
            _ => [],
        };
    }

    static bool Beats(int card, int value, int suit) =>
        Big2Card.ValueOf(card) > value || (Big2Card.ValueOf(card) == value && Big2Card.SuitOf(card) > suit);

    // Each sequence is judged as a play of it would be, so that a hint never lifts what may not be played, nor misses a top ace.
    static List<int[]> Beating(List<int[]> candidates, IReadOnlyList<int> row, Big2Play table, enTPCardType kind) =>
    [
        .. candidates.Where(at => Big2Rules.Classify([.. at.Select(i => row[i])]).Beats(table.Kind == kind ? table : Big2Play.None)),
    ];

    /// <summary>The positions of each run of equal ranks, in row order.</summary>
    static IEnumerable<int[]> Runs(IReadOnlyList<int> row)
    {
        for (var at = 0; at < row.Count;)
        {
            var end = at;
            while (end + 1 < row.Count && Big2Card.RankOf(row[end + 1]) == Big2Card.RankOf(row[at]))
            {
                end++;
            }

            yield return [.. Enumerable.Range(at, end - at + 1)];
            at = end + 1;
        }
    }

    /// <summary>Pairs above the key: each run's first card with each later one; of the key's rank, neighbours above its suit.</summary>
    static List<int[]> Pairs(IReadOnlyList<int> row, int value, int suit)
    {
        List<int[]> pairs = [];
        for (int current = 0, partner = 1; partner < row.Count;)
        {
            var (card, other) = (row[current], row[partner]);
            if (Big2Card.RankOf(card) == Big2Card.RankOf(other) && Big2Card.ValueOf(card) > value)
            {
                pairs.Add([current, partner]);
                if (partner + 1 < row.Count && Big2Card.RankOf(row[partner + 1]) == Big2Card.RankOf(card))
                {
                    partner++;
                    continue;
                }
            }
            else if (Big2Card.RankOf(card) == Big2Card.RankOf(other) && Big2Card.ValueOf(card) == value && Big2Card.SuitOf(other) > suit)
            {
                pairs.Add([current, partner]);
            }

            (current, partner) = (partner, partner + 1);
        }

        return pairs;
    }

    static List<int[]> Triples(IReadOnlyList<int> row, int value) =>
    [
        .. from run in Runs(row)
           where run.Length >= 3 && Big2Card.ValueOf(row[run[0]]) > value
           from triple in run.Length == 4 ? [run[..3], [run[0], run[1], run[3]]] : new[] { run[..3] }
           select triple,
    ];

    /// <summary>The pairs that a full house may take: each run's first card with each later one, whatever the rank.</summary>
    static IEnumerable<int[]> RunPairs(IReadOnlyList<int> row) =>
        from run in Runs(row)
        from later in run.Skip(1)
        select new[] { run[0], later };

    /// <summary>A-2-3-4-5, 2-3-4-5-6, then each window from 3-4-5-6-7 to 10-J-Q-K-A, with the leftmost card of each rank and then each further card of the top rank.</summary>
    static List<int[]> Straights(IReadOnlyList<int> row)
    {
        int[][] windows = [[1, 2, 3, 4, 5], [2, 3, 4, 5, 6], .. Enumerable.Range(3, 8).Select(low => Enumerable.Range(low, 5).Select(rank => rank == 14 ? 1 : rank).ToArray())];
        List<int[]> straights = [];
        foreach (var window in windows)
        {
            var leftmost = window.Select(rank => Enumerable.Range(0, row.Count).FirstOrDefault(at => Big2Card.RankOf(row[at]) == rank, -1)).ToArray();
            if (leftmost.Contains(-1))
            {
                continue;
            }

            straights.Add(leftmost);
            var tops = Enumerable.Range(0, row.Count).Where(at => Big2Card.RankOf(row[at]) == window[^1] && at != leftmost[^1]);
            straights.AddRange(tops.Select(top => (int[])[.. leftmost[..4], top]));
        }

        return straights;
    }

    /// <summary>For each suit from diamonds to spades with five cards: its first four with each later one; a sixth card that is a two is left out.</summary>
    static List<int[]> Flushes(IReadOnlyList<int> row)
    {
        List<int[]> flushes = [];
        for (var suit = 1; suit <= 4; suit++)
        {
            var cards = Enumerable.Range(0, row.Count).Where(at => Big2Card.SuitOf(row[at]) == suit).ToList();
            if (cards.Count >= 6 && cards.Any(at => Big2Card.RankOf(row[at]) == Big2Card.Two))
            {
                cards.RemoveAt(cards.Count - 1);
            }

            if (cards.Count >= 5)
            {
                flushes.AddRange(cards.Skip(4).Select(fifth => (int[])[.. cards.Take(4), fifth]));
            }
        }

        return flushes;
    }
}
