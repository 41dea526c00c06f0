/*
 * Draws a whole symbol in its constructor and leaves it unchanged afterwards. The fixed patterns
 * come first, and each module they touch is marked in the functions array; DrawData then fills the
 * unmarked modules, and the mask with the lowest penalty is applied to those same modules.
 * DrawFunctions must therefore finish before data is placed or a mask applied.
 */
namespace Lantern.Rules.Qr;

/// <summary>A finished QR code: a square of dark and light modules, without a quiet zone.</summary>
public sealed class Symbol
{
    public const int MaskCount = 8;

    readonly bool[,] modules;
    readonly bool[,] functions;

    internal Symbol(int version, byte[] codewords)
    {
        Version = version;
        Size = (4 * version) + 17;
        modules = new bool[Size, Size];
        functions = new bool[Size, Size];
        DrawFunctions();
        DrawData(codewords);
        // Each trial takes its mask off again, but leaves its format bits behind; the final
        // DrawFormat overwrites them. On a tie the lowest mask number wins.
        Mask = Enumerable.Range(0, MaskCount).MinBy(PenaltyWith);
        ApplyMask(Mask);
        DrawFormat(Mask);
    }

    public int Version { get; }

    /// <summary>The modules to a side.</summary>
    public int Size { get; }

    public int Mask { get; }

    /// <summary>Whether a module is dark; y counts from the top.</summary>
    public bool this[int x, int y] => modules[y, x];

    internal static bool Bit(int value, int index) => ((value >> index) & 1) != 0;

    /// <summary>A value followed by the check bits of a BCH code.</summary>
    static int WithCheckBits(int value, int count, int generator)
    {
        var remainder = value;
        // Long division by XOR: whenever a shift pushes a bit up to place count, the generator
        // clears it, so the remainder keeps to count bits.
        for (var i = 0; i < count; i++)
            remainder = (remainder << 1) ^ ((remainder >> (count - 1)) * generator);
        return (value << count) | remainder;
    }

    static bool Inverts(int mask, int x, int y) => 0 == mask switch
    {
        0 => (x + y) % 2,
        1 => y % 2,
        2 => x % 3,
        3 => (x + y) % 3,
        4 => ((x / 3) + (y / 2)) % 2,
        5 => (x * y % 2) + (x * y % 3),
        6 => ((x * y % 2) + (x * y % 3)) % 2,
        _ => (((x + y) % 2) + (x * y % 3)) % 2,
    };

    void DrawFunctions()
    {
        // The timing lines run the full side, and the finders drawn next overwrite their ends.
        for (var i = 0; i < Size; i++)
            MirroredFunction(6, i, i % 2 == 0);

        Finder(3, 3);
        Finder(Size - 4, 3);
        Finder(3, Size - 4);
        if (Version >= 2)
            DrawAlignments();

        // Only to keep the data out of the format's area: the mask is not chosen yet.
        DrawFormat(0);
        if (Version < 7)
            return;

        var bits = WithCheckBits(Version, 12, 0x1F25);
        // Fills a block 3 wide and 6 high left of the top right finder, and its mirror image above
        // the bottom left one.
        for (var i = 0; i < 18; i++)
            MirroredFunction(Size - 11 + (i % 3), i / 3, Bit(bits, i));
    }

    void Finder(int x, int y) => DrawRings(x, y, [true, true, false, true, false]);

    void DrawAlignments()
    {
        var count = (Version / 7) + 2;
        // The spacing is rounded to an even number, and version 32 does not follow the formula,
        // which would give 28. Version 7: 2 * (35 / 4) = 16, so the places are 6, 38 and 22.
        var step = Version == 32 ? 26 : 2 * (((4 * Version) + (2 * count) + 1) / ((2 * count) - 2));
        var last = Size - 7;
        int[] places = [6, .. Enumerable.Range(0, count - 1).Select(i => last - (i * step))];
        foreach (var x in places)
        {
            // These three places are the corners that the finders occupy.
            foreach (var y in places.Where(y => (x, y) != (6, 6) && (x, y) != (6, last) && (x, y) != (last, 6)))
                DrawRings(x, y, [true, false, true]);
        }
    }

    /// <summary>Square rings around a module, from the inside out.</summary>
    void DrawRings(int centerX, int centerY, ReadOnlySpan<bool> rings)
    {
        // The larger of the two distances picks the ring. A finder's outermost light ring reaches
        // one module past the symbol, so the bounds are clipped.
        var reach = rings.Length - 1;
        for (var y = Math.Max(0, centerY - reach); y <= Math.Min(Size - 1, centerY + reach); y++)
        {
            for (var x = Math.Max(0, centerX - reach); x <= Math.Min(Size - 1, centerX + reach); x++)
                Function(x, y, rings[Math.Max(Math.Abs(x - centerX), Math.Abs(y - centerY))]);
        }
    }

    void DrawFormat(int mask)
    {
        const int LevelL = 0b01_000;
        var bits = WithCheckBits(LevelL | mask, 10, 0x537) ^ 0x5412;
        // The 15 bits are drawn twice. The first copy bends round the top left finder and steps
        // over row 6 and column 6, which hold the timing lines.
        for (var i = 0; i < 8; i++)
        {
            Function(8, i < 6 ? i : i + 1, Bit(bits, i));
            Function(Size - 1 - i, 8, Bit(bits, i));
        }

        for (var i = 8; i < 15; i++)
        {
            Function(i == 8 ? 7 : 14 - i, 8, Bit(bits, i));
            Function(8, Size - 15 + i, Bit(bits, i));
        }

        Function(8, Size - 8, true);
    }

    void DrawData(byte[] codewords)
    {
        var placed = 0;
        // Goes through pairs of columns from the right. The step of 3 after column 8 skips the
        // timing column 6, so the last pairs start at 5, 3 and 1.
        for (var right = Size - 1; right > 0; right -= right == 8 ? 3 : 2)
        {
            // Direction alternates from pair to pair, starting upwards, and the skipped column
            // does not upset it: 8 goes up, 5 down.
            var isUpward = ((right + 1) & 2) == 0;
            for (var cell = 0; cell < 2 * Size && placed < 8 * codewords.Length; cell++)
            {
                var (x, y) = (right - (cell % 2), isUpward ? Size - 1 - (cell / 2) : cell / 2);
                if (functions[y, x])
                    continue;
                modules[y, x] = Bit(codewords[placed / 8], 7 - (placed % 8));
                placed++;
            }
        }

        // Fails when the codewords have more bits than there are free modules. Modules left over
        // are no error: they stay light until the mask is applied.
        if (placed != 8 * codewords.Length)
            throw new InvalidOperationException("QR data placement failed.");
    }

    int PenaltyWith(int mask)
    {
        ApplyMask(mask);
        DrawFormat(mask);
        var penalty = Penalty.Of(this);
        // Masking is an XOR, so applying the same mask again restores the plain data for the next
        // trial.
        ApplyMask(mask);
        return penalty;
    }

    void ApplyMask(int mask)
    {
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
                modules[y, x] ^= !functions[y, x] && Inverts(mask, x, y);
        }
    }

    void MirroredFunction(int a, int b, bool dark)
    {
        Function(a, b, dark);
        Function(b, a, dark);
    }

    void Function(int x, int y, bool dark) => (modules[y, x], functions[y, x]) = (dark, true);
}
