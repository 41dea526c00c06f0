using System.Globalization;
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Slots;
using static Lantern.Rules.Ostrevan.OstrevanSymbol;

namespace Lantern.Rules.Ostrevan;

/// <summary>The thirty lines of slot 17, and what wins on them.</summary>
public static class WinLines
{
    /// <summary>A win is big above this many total bets.</summary>
    public const int BigWinOdds = 10;

    public static PayLines _PAY_LINE_30_ { get; } = new(
        "11111", "22222", "00000", "21012", "01210", "22100", "00122", "12101", "10121", "21110",
        "01112", "12210", "10012", "11210", "11012", "22101", "00121", "12100", "10122", "22210",
        "00012", "21000", "01222", "21212", "01010", "21112", "01110", "12221", "10001", "21210");

    public static SlotGrid Grid(IEnumerable<SymbolList> rows) => new(rows.Select(row => (row.row, row.Symbol)));

    public static SymbolList[] Rows(SlotGrid grid) =>
        [.. Enumerable.Range(0, SlotGrid.Rows).Select(row => new SymbolList { row = row, Symbol = grid.Row(row) })];

    /// <summary>The cells from the first reel on that show a line's symbol or a wild; none for a number that names no line.</summary>
    public static IReadOnlyList<Cell> MatchedCells(this PayLineData line, SlotGrid grid) =>
        _PAY_LINE_30_.Run(line.iLineNum, grid, symbol => symbol == line.WinSymbol || symbol == Wild);

    public static bool IsMultiplied(this PayLineData line) => line.WildCnt > 0 && line.SelectMultiplier > 1;

    /// <summary>The line's win in bets on a line.</summary>
    public static long Odds(this PayLineData line) => long.CreateSaturating((Int128)line.winScore * line.SelectMultiplier);

    public static bool IsBigWin(long winChips, long totalBetChips) => winChips > (Int128)totalBetChips * BigWinOdds;

    /// <summary>The winning lines: those of coins first, then by falling win. A line with a wild takes the multiplier.</summary>
    public static PayLineData[] Find(SlotGrid grid, int wildMultiplier = 1) =>
    [
        .. Enumerable.Range(1, _PAY_LINE_30_.Count)
            .Select(line => Judge(grid, line, wildMultiplier))
            .OfType<PayLineData>()
            .OrderByDescending(line => (line.WinSymbol == Scatter, line.Odds())),
    ];

    /// <summary>The third coin of the first line that starts free games.</summary>
    public static Cell? TriggerCoin(SlotGrid grid, IEnumerable<PayLineData> lines) => lines
        .Where(line => line.WinSymbol == Scatter)
        .Select(line => _PAY_LINE_30_.Run(line.iLineNum, grid, symbol => symbol == Scatter))
        .FirstOrDefault(coins => coins.Count >= PayTable.ShortestRun)?[PayTable.ShortestRun - 1];

    public static string ToRecord(this PayLineData line) => string.Create(
        CultureInfo.InvariantCulture, $"{line.iLineNum}-{line.WinSymbol}-{line.winScore}-{line.WildCnt}-{line.SelectMultiplier}");

    /// <summary>Reads a line of a stored round, such as "7-A-20-1-3"; a part that is missing or no number is 0.</summary>
    public static PayLineData FromRecord(string text)
    {
        string[] parts = text.Split('-');
        long Number(int part) => long.TryParse(parts.ElementAtOrDefault(part), CultureInfo.InvariantCulture, out long number) ? number : 0;
        return new PayLineData
        {
            iLineNum = int.CreateSaturating(Number(0)),
            WinSymbol = parts.ElementAtOrDefault(1) ?? "",
            winScore = Number(2),
            WildCnt = int.CreateSaturating(Number(3)),
            SelectMultiplier = int.CreateSaturating(Number(4)),
        };
    }

    static PayLineData? Judge(SlotGrid grid, int line, int wildMultiplier)
    {
        var cells = _PAY_LINE_30_.CellsOf(line);
        string symbol = grid[cells[0]];
        int run = 1;
        int wilds = 0;
        while (run < cells.Count && (grid[cells[run]] == symbol || (grid[cells[run]] == Wild && symbol != Scatter)))
        {
            wilds += grid[cells[run++]] == Wild ? 1 : 0;
        }

        int pay = PayTable.Pay(symbol, run);
        return pay == 0 ? null : new PayLineData
        {
            iLineNum = line,
            WinSymbol = symbol,
            winScore = pay,
            WildCnt = wilds,
            SelectMultiplier = wilds > 0 ? wildMultiplier : 1,
        };
    }
}
