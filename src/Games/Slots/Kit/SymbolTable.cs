namespace Lantern.Games.Slots.Kit;

/// <summary>A machine's table of symbols, named after its tables: the shorthand that the server sends, and each symbol's pictures.</summary>
public static class SymbolTable
{
    public static IReadOnlyList<SymbolItem> Rows(string tables) => GameRes.GetData<SymbolItem>($"{tables}Symbols");

    /// <summary>The shorthand of every row, in the table's order, in an array of its own: the reels draw their filler from it.</summary>
    public static string[] GetBothIcon(string tables) => [.. Rows(tables).Select(row => row.MShorthand)];

    /// <summary>The row of a symbol; none for one that the table does not know.</summary>
    public static SymbolItem? Find(string tables, string symbol) => Rows(tables).FirstOrDefault(row => row.MShorthand == symbol);
}
