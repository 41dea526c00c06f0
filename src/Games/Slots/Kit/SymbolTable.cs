namespace Lantern.Games.Slots.Kit;

/// <summary>
/// A machine's tables of symbols, named after them: the shorthand that the server sends, each symbol's pictures, and what the reels'
/// filler strips are drawn from.
/// </summary>
public static class SymbolTable
{
    public static IReadOnlyList<SymbolItem> Rows(string tables) => GameRes.GetData<SymbolItem>($"{tables}Symbols");

    /// <summary>The shorthand of every row, in the table's order, in an array of its own: the reels draw their filler from it.</summary>
    public static string[] GetBothIcon(string tables) => [.. Rows(tables).Select(row => row.MShorthand)];

    /// <summary>The row of a symbol; none for one that the table does not know.</summary>
    public static SymbolItem? Find(string tables, string symbol) => Rows(tables).FirstOrDefault(row => row.MShorthand == symbol);

    /// <summary>The filler strip of a reel, by the reel's position; none past the last row or without the table, and then the reel has none.</summary>
    public static ReelProbabilityItem? GetReelProbability(string tables, int reel) =>
        GameRes.GetData<ReelProbabilityItem>($"{tables}ReelProbability").ElementAtOrDefault(reel);

    /// <summary>How many of each symbol the filler strips may hold, in the table's order.</summary>
    public static IReadOnlyList<SymbolPoolItem> GetBothPool(string tables) => GameRes.GetData<SymbolPoolItem>($"{tables}SymbolPool");
}
