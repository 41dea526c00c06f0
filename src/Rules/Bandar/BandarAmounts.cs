using System.Collections.Immutable;
using Lantern.Rules.Rooms;

namespace Lantern.Rules.Bandar;

/// <summary>The amounts that the stakes page and the buy-in page of a banker table offer.</summary>
public static class BandarAmounts
{
    const int StakeSteps = 200;
    const int BuyInSteps = 2000;

    /// <summary>The chips of the stakes page, each of which adds its value.</summary>
    public static ImmutableArray<long> Chips { get; } = [1_000, 5_000, 10_000, 50_000, 100_000, 500_000];

    /// <summary>From the room's smallest stake to the lesser of its largest and the seat's chips.</summary>
    public static TakeInRange ForStake(long minCoin, long maxCoin, long tableChips) =>
        UpTo(minCoin, Math.Min(maxCoin, tableChips), StakeSteps);

    /// <summary>From the room's smallest stake to all that the player can bring.</summary>
    public static TakeInRange ForBuyIn(long minCoin, long available) => UpTo(minCoin, available, BuyInSteps);

    /// <summary>The stake after a tap on a chip.</summary>
    public static long AddChip(this TakeInRange range, long stake, long chip) => (range with { Step = chip }).StepUp(stake);

    static TakeInRange UpTo(long least, long limit, int steps) => new(Math.Max(least, 0), Math.Max(limit, 0), Math.Max(limit, 0) / steps);
}
