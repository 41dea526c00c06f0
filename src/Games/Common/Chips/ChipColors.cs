namespace Lantern.Games.Common.Chips;

/// <summary>Which chips stand for an amount.</summary>
public static class ChipColors
{
    static readonly (long Value, string Color)[] Denominations =
    [
        (1_000_000, "gold"), (100_000, "orange"), (25_000, "purple"), (5_000, "black"),
        (1_000, "blue"), (500, "green"), (100, "red"), (1, "white"),
    ];

    /// <summary>The fewest chips that make an amount, the most valuable first.</summary>
    public static IEnumerable<(string Color, long Count)> Of(long amount)
    {
        foreach (var (value, color) in Denominations)
        {
            if (amount >= value)
                yield return (color, amount / value);
            amount %= value;
        }
    }
}
