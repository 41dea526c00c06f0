using Lantern.Protocol.TembrillProto;
using Lantern.Rules.Slots;
using static Lantern.Rules.Tembrill.TembrillSymbol;

namespace Lantern.Rules.Tembrill;

/// <summary>Slot 18 has no lines: a symbol wins in every way to take one of its cells from each reel, from the first reel on.</summary>
public static class Ways
{
    public const int Count = 243;

    public static SlotGrid Grid(IEnumerable<SymbolInfo> cells) => new(cells.Select(cell => (cell.Place(), cell.Symbol)));

    public static SymbolInfo[] Describe(SlotGrid grid, IEnumerable<Cell> cells) =>
        [.. cells.Select(cell => new SymbolInfo { posX = cell.Reel, posY = cell.Row, Symbol = grid[cell] })];

    public static Cell Place(this SymbolInfo cell) => new(cell.posX, cell.posY);

    /// <summary>The list's cells that lie in the window, each once.</summary>
    public static IEnumerable<Cell> Cells(this winPayLine list) => list.symbolList.Select(Place).Where(cell => cell.IsInWindow).Distinct();

    /// <summary>The symbol that pays; empty for a list without cells.</summary>
    public static string Symbol(this winPayLine list) => list.symbolList is [var first, ..] ? first.Symbol : "";

    public static bool HasFishOrWind(this winPayLine list) => list.symbolList.Any(cell => IsFishOrWind(cell.Symbol));

    /// <summary>A list's first <see cref="Count"/> ways, the last reel changing fastest; none when it leaves out a reel.</summary>
    public static IReadOnlyList<Cell[]> GetFlickPstArray(this winPayLine list)
    {
        var reels = list.symbolList.Select(Place).Where(cell => cell.IsInWindow).ToLookup(cell => cell.Reel);
        IEnumerable<Cell[]> ways = reels.Count == 0 ? [] : [[]];
        foreach (int reel in Enumerable.Range(0, reels.Count))
        {
            ways = [.. ways.SelectMany(way => reels[reel].Select(cell => (Cell[])[.. way, cell])).Take(Count)];
        }

        return [.. ways];
    }

    /// <summary>One list for each symbol that wins: the scatters first, then by falling pay.</summary>
    public static winPayLine[] Find(SlotGrid grid) =>
    [
        .. Enumerable.Range(0, SlotGrid.Rows)
            .Select(row => grid[0, row])
            .Distinct()
            .Select(symbol => Judge(grid, symbol))
            .OfType<winPayLine>()
            .OrderByDescending(list => (list.Symbol() == Scatter, list.winScore)),
    ];

    static winPayLine? Judge(SlotGrid grid, string symbol)
    {
        List<Cell> cells = [];
        var (run, ways) = (0, 1);
        while (run < SlotGrid.Reels && Matches(grid, run, symbol) is { Count: > 0 } matches)
        {
            cells.AddRange(matches);
            ways *= matches.Count;
            run++;
        }

        int pay = symbol == Scatter && run >= SymbolPays.ShortestRun ? TembrillPays.ScatterPay : TembrillPays.Table.Pay(symbol, run) * ways;
        return pay == 0 ? null : new winPayLine { symbolList = Describe(grid, cells), winScore = pay };
    }

    static List<Cell> Matches(SlotGrid grid, int reel, string symbol) =>
        [.. SlotGrid.Cells.Where(cell => cell.Reel == reel && (grid[cell] == symbol || (grid[cell] == Wind && symbol != Scatter)))];
}
