using Lantern.Rules.Dealer;

namespace Lantern.Practice.Games.Dealer;

/// <summary>What one area may hold of one player's chips, and the chips on the rack; all follow from the room's base chip.</summary>
public sealed record TableLimits(long Least)
{
    const long TypedAmount = -1;

    static readonly long[] RackTimes = [1, 5, 10, 50, 100, 500];

    public long Most => Least * 1_000;

    public long[] Rack => [.. RackTimes.Select(times => times * Least), TypedAmount];

    public long MostAt(decimal odds) => odds >= BetLayout.LongOdds ? Least * 100 : Most;
}
