namespace Lantern.Rules.Betting;

/// <summary>A pot and the chairs that play for it. Unmatched chips are a pot too: they go back to their one chair.</summary>
public sealed record Pot(long Chips, IReadOnlyList<int> Chairs, bool IsUnmatched = false)
{
    /// <summary>Cuts the stakes into the main pot, then the side pots, then what nobody matched. Chairs keep their order.</summary>
    public static List<Pot> Split(IReadOnlyList<Stake> stakes)
    {
        var highestLive = stakes.Where(stake => stake.IsLive).Select(stake => stake.Chips).DefaultIfEmpty().Max();
        var secondHighest = stakes.Select(stake => stake.Chips).OrderDescending().ElementAtOrDefault(1);
        var matched = Math.Min(highestLive, secondHighest);

        List<Pot> pots = [];
        long floor = 0;
        foreach (var level in stakes.Where(stake => stake.IsLive).Select(stake => Math.Min(stake.Chips, matched)).Order())
        {
            if (level > floor)
            {
                var chips = stakes.Sum(stake => Math.Clamp(stake.Chips, floor, level) - floor);
                pots.Add(new Pot(chips, [.. stakes.Where(stake => stake.IsLive && stake.Chips >= level).Select(stake => stake.Chair)]));
                floor = level;
            }
        }

        pots.AddRange(stakes.Where(stake => stake.Chips > matched).Select(stake => new Pot(stake.Chips - matched, [stake.Chair], true)));
        return pots;
    }

    /// <summary>The share of the winner at <paramref name="place"/>; odd chips go to the first places.</summary>
    public long Share(int place, int winners) => Chips / winners + (place < Chips % winners ? 1 : 0);
}
