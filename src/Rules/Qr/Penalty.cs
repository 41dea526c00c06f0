/*
 * Adds up penalty points for long runs, finder-like patterns, 2 by 2 squares of one colour and an
 * uneven share of dark modules. Of scans the symbol once and leaves runs and patterns to OfLine,
 * for each row and each column.
 */
namespace Lantern.Rules.Qr;

/// <summary>How hard a masked symbol is to read; the mask with the lowest figure is used.</summary>
static class Penalty
{
    const int LightBorder = 4;
    const int WindowBits = 0b111_1111_1111;
    const int FinderThenLight = 0b1011101_0000;
    const int LightThenFinder = 0b0000_1011101;

    public static int Of(Symbol symbol)
    {
        int penalty = 0, dark = 0, total = symbol.Size * symbol.Size;
        for (var y = 0; y < symbol.Size; y++)
        {
            penalty += OfLine(symbol, y, isRow: true) + OfLine(symbol, y, isRow: false);
            for (var x = 0; x < symbol.Size; x++)
            {
                var isDark = symbol[x, y];
                dark += isDark ? 1 : 0;
                // A square is counted at its lower right corner, so overlapping squares each cost
                // 3.
                if (x > 0 && y > 0 && isDark == symbol[x - 1, y] && isDark == symbol[x, y - 1] && isDark == symbol[x - 1, y - 1])
                    penalty += 3;
            }
        }

        // Ten points for each full 5% away from half dark: 44% dark gives 1.2, cut to 1, so 10.
        return penalty + (10 * (Math.Abs((20 * dark) - (10 * total)) / total));
    }

    // The window starts out light, which stands for the border before the line.
    static int OfLine(Symbol symbol, int line, bool isRow)
    {
        int penalty = 0, run = 0, window = 0;
        // Four light steps past the end let a finder pattern at the edge match; isInside keeps
        // them out of the runs.
        for (var i = 0; i < symbol.Size + LightBorder; i++)
        {
            var isInside = i < symbol.Size;
            var bit = isInside && (isRow ? symbol[i, line] : symbol[line, i]) ? 1 : 0;
            run = bit == (window & 1) ? run + 1 : 1;
            window = ((window << 1) | bit) & WindowBits;
            // A run of 7 costs 3 + 1 + 1 = 5.
            if (isInside && run >= 5)
                penalty += run == 5 ? 3 : 1;
            if (window is FinderThenLight or LightThenFinder)
                penalty += 40;
        }

        return penalty;
    }
}
