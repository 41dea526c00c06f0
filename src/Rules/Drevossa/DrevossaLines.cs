using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Slots;
using static Lantern.Rules.Drevossa.DrevossaSymbol;

namespace Lantern.Rules.Drevossa;

/// <summary>The twenty-five lines of slot 22, and what wins on them.</summary>
public static class DrevossaLines
{
    public static PayLines _PAY_LINE_25_ { get; } = new(
        "11111", "22222", "00000", "21012", "01210", "22122", "00100", "10001", "12221", "21112", "01110", "21212", "01010",
        "12121", "10101", "11211", "11011", "20202", "02020", "12021", "10201", "22022", "00200", "20002", "02220");

    /// <summary>The cells from the first reel on that show a line's symbol or a wild; none for a number that names no line.</summary>
    public static IReadOnlyList<Cell> Run(PayLineData line, SlotGrid grid) =>
        _PAY_LINE_25_.Run(line.iLineNum, grid, symbol => symbol == line.WinSymbol || IsWild(symbol));

    /// <summary>The run as a stored round draws it: it enters whatever the first reel shows, and stops at an ingot.</summary>
    public static IReadOnlyList<Cell> RecordedRun(PayLineData line, SlotGrid grid) =>
        [.. _PAY_LINE_25_.CellsOf(line.iLineNum).TakeWhile(cell => cell.Reel == 0 || grid[cell] == line.WinSymbol || grid[cell] == Coin)];

    /// <summary>The winning lines, by falling pay.</summary>
    public static PayLineData[] Find(SlotGrid grid, int multiplier = 1) =>
    [
        .. Enumerable.Range(1, _PAY_LINE_25_.Count)
            .Select(number => Judge(grid, number, multiplier))
            .OfType<PayLineData>()
            .OrderByDescending(line => line.winScore),
    ];

    static PayLineData? Judge(SlotGrid grid, int number, int multiplier)
    {
        var cells = _PAY_LINE_25_.CellsOf(number);
        string symbol = grid[cells[0]];

        // Most lines break off at once, and are not worth a record.
        if (grid[cells[1]] != symbol && !IsWild(grid[cells[1]]))
        {
            return null;
        }

        var line = new PayLineData { iLineNum = number, WinSymbol = symbol, SelectMultiplier = multiplier };
        var run = Run(line, grid);
        line.winScore = DrevossaPays.Table.Pay(symbol, run.Count);
        line.WildCnt = run.Count(cell => IsWild(grid[cell]));
        return line.winScore > 0 ? line : null;
    }
}
