namespace Lantern.Rules.Slots;

/// <summary>A machine's pay lines, numbered from 1.</summary>
/// <param name="heights">For each line a digit for each reel: 0 is the bottom row and 2 the top one.</param>
public sealed class PayLines(params string[] heights)
{
    readonly Cell[][] lines =
        [.. heights.Select(line => line.Select((height, reel) => new Cell(reel, SlotGrid.Rows - 1 - (height - '0'))).ToArray())];

    public int Count => lines.Length;

    public bool Has(int line) => line >= 1 && line <= Count;

    /// <summary>A line's cells from the first reel on; none for a number that names no line.</summary>
    public IReadOnlyList<Cell> CellsOf(int line) => Has(line) ? lines[line - 1] : [];

    /// <summary>The cells of a line that <paramref name="matches"/> accepts, up to the first that it does not.</summary>
    public IReadOnlyList<Cell> Run(int line, SlotGrid grid, Predicate<string> matches) =>
        [.. CellsOf(line).TakeWhile(cell => matches(grid[cell]))];
}
