using Lantern.Rules.Slots;

namespace Lantern.Rules.Vashkel;

/// <summary>
/// What a three-reel machine with holds pays, and the stops of its reels. Slot 19 has three symbols, slot 20 adds gold.
/// A symbol is 1 (blue), 2 (black), 3 (red) or 4 (gold); 0 is a blank.
/// </summary>
/// <param name="Symbols">How many symbols the reels carry.</param>
/// <param name="_SYMBOL_IN_CONFIG_">How often each symbol stands on each reel, the first reel and the first symbol first.</param>
/// <param name="Odds">The odds of each kind of win, the first kind first.</param>
public sealed record VashkelPays(int Symbols, int[][] _SYMBOL_IN_CONFIG_, int[] Odds)
{
    public const int Reels = 3;
    public const int Rows = 3;
    public const int PayRow = 1;
    public const int Blank = 0;
    public const int Gold = 4;

    /// <summary>A kind of win of three of one symbol is that symbol.</summary>
    public const int MixedWin = 4;
    public const int GoldWin = 5;
    public const int MixedWithGoldWin = 6;

    /// <summary>Slot 19.</summary>
    public static VashkelPays Vashkel { get; } = new(3, [[8, 14, 24], [7, 16, 23], [9, 15, 21]], [200, 40, 15, 4]);

    /// <summary>Slot 20.</summary>
    public static VashkelPays VashkelDeluxe { get; } = new(4, [[7, 13, 23, 3], [6, 14, 22, 4], [8, 15, 20, 2]], [200, 40, 15, 3, 1000, 10]);

    /// <summary>The kind of win whose show is the biggest.</summary>
    public int BigWin => Symbols == Gold ? GoldWin : 1;

    /// <summary>The kinds of win, from 1.</summary>
    public IEnumerable<int> WinTypes => Enumerable.Range(1, Odds.Length);

    public bool IsSymbol(int value) => value >= 1 && value <= Symbols;

    /// <summary>The kind of win of a pay row; 0 when a cell is blank, unknown or missing.</summary>
    public int WinType(IReadOnlyList<int> payRow)
    {
        if (payRow.Count != Reels || !payRow.All(IsSymbol))
            return 0;
        if (payRow.Distinct().Count() == 1)
            return payRow[0] == Gold ? GoldWin : payRow[0];
        return payRow.Contains(Gold) ? MixedWithGoldWin : MixedWin;
    }

    /// <summary>The odds of a kind of win; 0 for none.</summary>
    public int OddsOf(int winType) => winType >= 1 && winType <= Odds.Length ? Odds[winType - 1] : 0;

    /// <summary>The chips that a pay row wins at a bet, in tenths of a credit as on the wire.</summary>
    public long Win(IReadOnlyList<int> payRow, int bet, int roomType) => Credits.Chips(bet, OddsOf(WinType(payRow)), roomType);

    readonly int[][] strips = [.. _SYMBOL_IN_CONFIG_.Select(MakeStrip)];

    /// <summary>A reel's ring of stops: each symbol as often as the table says, spread round it, with a blank after each.</summary>
    public IReadOnlyList<int> Strip(int reel) => strips[reel];

    static int[] MakeStrip(int[] counts)
    {
        var symbols = counts
            .SelectMany((count, symbol) => Enumerable.Range(0, count).Select(k => (Symbol: symbol + 1, At: (k + 0.5) / count)))
            .OrderBy(entry => entry.At)
            .ThenBy(entry => entry.Symbol);
        return [.. symbols.SelectMany(entry => new[] { entry.Symbol, Blank })];
    }

    /// <summary>The window of a reel that stops here: the stop and its two neighbours, from the top.</summary>
    public static int[] Window(IReadOnlyList<int> strip, int stop) =>
        [.. Enumerable.Range(-1, Rows).Select(offset => strip[(((stop + offset) % strip.Count) + strip.Count) % strip.Count])];
}
