using Lantern.Games.Cards.Betting.Model;

namespace Lantern.Games.Cards.QiuQiu.Model;

/// <summary>How the chips in the middle lie: a pile for each round that brought any. A win is taken from the last pile first.</summary>
public sealed class PotPiles
{
    /// <summary>Chips that would need a further pile join the last.</summary>
    public const int MostPiles = 3;

    readonly BettingModel table;
    long[] collected = [];

    public PotPiles(BettingModel table)
    {
        this.table = table;
        table.Restored += status => Take(status.potShow ?? []);
        table.Cleared += () => Take([]);
    }

    /// <summary>The piles that are there, the oldest first. They always add up to the chips in the middle.</summary>
    public IReadOnlyList<long> Amounts
    {
        get
        {
            List<long> piles = [];
            for (var left = table.mAllGameChip; left > 0; left -= piles[^1])
                piles.Add(piles.Count < collected.Length - 1 ? Math.Min(collected[piles.Count], left) : left);
            return piles;
        }
    }

    internal void Take(long[] potShow) => collected = [.. potShow.Where(chips => chips > 0).Take(MostPiles)];
}
