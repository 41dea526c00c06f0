using Lantern.Protocol.DrevossaProto;
using Lantern.Rules.Slots;
using static Lantern.Rules.Drevossa.DrevossaSymbol;

namespace Lantern.Rules.Drevossa;

/// <summary>What the Fu tablets, the coins and the ingot of slot 22 win apart from the lines.</summary>
public static class SpecialRewards
{
    const int TriggerCount = 3;

    /// <summary>The reward's cells that lie in the window, each once.</summary>
    public static IReadOnlyList<Cell> Cells(this SpecialReward reward) =>
        [.. reward.symbolPos.Select(place => new Cell(place.reel, place.Column)).Where(cell => cell.IsInWindow).Distinct()];

    /// <summary>The reward that the ingot's show is about.</summary>
    public static SpecialReward? OfIngot(IEnumerable<SpecialReward> rewards) => rewards.LastOrDefault(reward => reward.symbol == Ingot);

    /// <summary>The reward that gives free games.</summary>
    public static SpecialReward? Trigger(IEnumerable<SpecialReward> rewards) => rewards.LastOrDefault(reward => reward.freeCnt > 0);

    public static IReadOnlyList<Cell> Showing(SlotGrid grid, string symbol) => [.. SlotGrid.Cells.Where(cell => grid[cell] == symbol)];

    /// <summary>A spin's rewards, of which one at most gives free games. An ingot without <paramref name="prizes"/> does.</summary>
    public static SpecialReward[] Find(SlotGrid grid, int[] prizes)
    {
        List<SpecialReward> rewards = [];
        if (Showing(grid, Ingot) is { Count: > 0 } ingots)
        {
            rewards.Add(Reward(Ingot, ingots, prizes));
        }

        if (Trigger(rewards) is null && FindTrigger(grid) is { } trigger)
        {
            rewards.Add(trigger);
        }

        return [.. rewards];
    }

    static SpecialReward? FindTrigger(SlotGrid grid)
    {
        if (Showing(grid, Coin).GroupBy(cell => cell.Row).FirstOrDefault(row => row.Count() >= TriggerCount) is { } coins)
        {
            return Reward(Coin, coins, []);
        }

        return Showing(grid, Fu) is { Count: >= TriggerCount } tablets ? Reward(Fu, tablets, []) : null;
    }

    static SpecialReward Reward(string symbol, IEnumerable<Cell> cells, int[] prizes) => new()
    {
        symbol = symbol,
        freeCnt = prizes.Length == 0 ? DrevossaPays.FreeSpins : 0,
        multipleValue = prizes,
        symbolPos = [.. cells.Select(cell => new postion { Column = cell.Row, reel = cell.Reel })],
    };
}
