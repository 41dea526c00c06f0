using Lantern.Protocol.RouletteProto;
using Lantern.Rules.Dealer;

namespace Lantern.Practice.Games.Dealer;

/// <summary>Chips on one area.</summary>
sealed record Stake(BetArea Area, long Chips)
{
    public static long Total(IEnumerable<Stake> stakes) => stakes.Sum(stake => stake.Chips);

    /// <summary>One stake for each area, in the order in which the areas were first bet on.</summary>
    public static Stake[] Merge(IEnumerable<Stake> stakes) =>
        [.. stakes.GroupBy(stake => stake.Area, (area, alike) => new Stake(area, Total(alike)))];

    public static oneBet[] OnWire(IEnumerable<Stake> stakes) => [.. Merge(stakes).Select(stake => stake.OnWire())];

    public oneBet OnWire() => new() { betType = Area.BetType, betStart = Area.BetStart, betCount = Chips };
}
