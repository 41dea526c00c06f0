using System.Collections.Immutable;

namespace Lantern.Rules.Domino;

/// <summary>One of the up to three heaps in which the 3D table piles an amount.</summary>
/// <param name="Amount">The heap's share of the amount.</param>
/// <param name="Chips">Its chips from the bottom up, as places in <see cref="ChipValues"/>. A heap of 1 or 2 has none.</param>
public sealed record ChipHeap(long Amount, IReadOnlyList<int> Chips)
{
    static readonly long[] Limits = [100_000, 100_000_000, 100_000_000_000];

    /// <summary>The 33 chips: 1, 2, 5, 10, 20, 50 and so on.</summary>
    public static ImmutableArray<long> ChipValues { get; } =
        [.. from power in Enumerable.Range(0, 11) from digit in (int[])[1, 2, 5] select digit * (long)Math.Pow(10, power)];

    /// <summary>The heaps of an amount, small change first. What exceeds the last heap is not shown.</summary>
    public static List<ChipHeap> Split(long amount)
    {
        List<ChipHeap> heaps = [];
        foreach (long limit in Limits.TakeWhile(_ => amount > 0))
        {
            long share = amount % limit is > 0 and long remainder ? remainder : limit;
            heaps.Add(new ChipHeap(share, ChipsOf(share)));
            amount -= share;
        }

        return heaps;
    }

    // The largest chip is two steps below the first value that reaches the amount, so that a round sum still makes a stack.
    static List<int> ChipsOf(long amount)
    {
        List<int> chips = [];
        for (int chip = ChipValues.Count(value => value < amount) - 2; chip >= 0; chip--)
        {
            chips.AddRange(Enumerable.Repeat(chip, (int)(amount / ChipValues[chip])));
            amount %= ChipValues[chip];
        }

        return chips;
    }
}
