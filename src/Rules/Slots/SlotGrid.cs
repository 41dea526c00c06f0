namespace Lantern.Rules.Slots;

/// <summary>The symbols on which five reels have stopped. A cell that nothing was given for is empty.</summary>
public sealed class SlotGrid
{
    public const int Reels = 5;
    public const int Rows = 3;

    readonly string?[] symbols = new string?[Reels * Rows];

    /// <summary>A row outside the window counts as the nearest one, and symbols beyond the last reel are left out.</summary>
    public SlotGrid(IEnumerable<(int Row, string[] Symbols)> rows)
    {
        foreach (var (row, names) in rows)
        {
            for (int reel = 0; reel < Math.Min(names.Length, Reels); reel++)
            {
                symbols[new Cell(reel, Math.Clamp(row, 0, Rows - 1)).Index] = names[reel];
            }
        }
    }

    /// <summary>The window that reel strips show when each has stopped with this stop in its top row.</summary>
    public SlotGrid(IReadOnlyList<string[]> strips, IReadOnlyList<int> stops)
    {
        for (int index = 0; index < symbols.Length; index++)
        {
            var (reel, row) = Math.DivRem(index, Rows);
            symbols[index] = strips[reel][(stops[reel] + row) % strips[reel].Length];
        }
    }

    /// <summary>A cell outside the window or without a symbol is left out; of two for one place, the later holds.</summary>
    public SlotGrid(IEnumerable<(Cell Cell, string Symbol)> cells)
    {
        foreach (var (cell, symbol) in cells.Where(each => each.Cell.IsInWindow && each.Symbol != ""))
        {
            symbols[cell.Index] = symbol;
        }
    }

    /// <summary>The whole window, in the order of <see cref="Cell.Index"/>.</summary>
    public static IReadOnlyList<Cell> Cells { get; } =
        [.. Enumerable.Range(0, Reels * Rows).Select(index => new Cell(index / Rows, index % Rows))];

    public bool IsFull => !symbols.Any(string.IsNullOrEmpty);

    public string this[Cell cell] => symbols[cell.Index] ?? "";

    public string this[int reel, int row] => this[new Cell(reel, row)];

    /// <summary>Reads the rows of a stored round, such as "A-K-Q-J-10", from the top.</summary>
    public static SlotGrid FromRecord(IEnumerable<string> rows) => new(rows.Take(Rows).Select((row, index) => (index, row.Split('-'))));

    /// <summary>A copy with a symbol put on these cells.</summary>
    public SlotGrid With(string symbol, params IEnumerable<Cell> cells) =>
        new(Cells.Select(cell => (cell, this[cell])).Concat(cells.Select(cell => (cell, symbol))));

    public string[] Row(int row) => [.. Enumerable.Range(0, Reels).Select(reel => this[reel, row])];

    public string[] ToRecord() => [.. Enumerable.Range(0, Rows).Select(row => string.Join('-', Row(row)))];

    /// <summary>The cells of these reels that show a symbol, reel by reel and from the top.</summary>
    public IEnumerable<Cell> Find(string symbol, params int[] reels) =>
        reels.SelectMany(reel => Enumerable.Range(0, Rows).Select(row => new Cell(reel, row))).Where(cell => this[cell] == symbol);
}
