/*
 * Turns a text into codewords and hands them to Symbol to draw. Encode tries the versions in
 * rising order until the header and the bytes fit; Pack then fills the bit list to exactly that
 * version's data capacity, and Interleave cuts it into blocks, adds the check codewords and merges
 * the blocks by column. Capacity and block layout both come from the two tables, which are indexed
 * by version and must agree with each other.
 */
using System.Text;

namespace Lantern.Rules.Qr;

/// <summary>Encodes a text as a QR Code symbol of ISO/IEC 18004: byte mode, error-correction level L, versions 1 to 40.</summary>
public static class MiniQrCode
{
    public const int LastVersion = 40;

    const int ByteMode = 0b0100;
    const int EciMode = 0b0111;
    const int Utf8Designator = 26;

    /// <summary>
    /// Check codewords in each block; entry 0 is only a filler, because versions start at 1.
    /// </summary>
    static ReadOnlySpan<byte> EccPerBlock =>
    [
        0, 7, 10, 15, 20, 26, 18, 20, 24, 30, 18, 20, 24, 26, 30, 22, 24, 28, 30, 28, 28,
        28, 28, 30, 30, 26, 28, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30, 30,
    ];

    static ReadOnlySpan<byte> BlockCount =>
    [
        0, 1, 1, 1, 1, 1, 2, 2, 2, 2, 4, 4, 4, 4, 4, 6, 6, 6, 6, 7, 8,
        8, 9, 9, 10, 12, 12, 12, 13, 14, 15, 16, 17, 18, 19, 19, 20, 21, 22, 24, 25,
    ];

    /// <summary>The smallest symbol that holds the text's UTF-8 bytes.</summary>
    /// <exception cref="ArgumentException">The text is empty, or too long for any version.</exception>
    public static Symbol Encode(string? value)
    {
        if (string.IsNullOrEmpty(value))
            throw new ArgumentException("Empty QR content.");

        var bytes = Encoding.UTF8.GetBytes(value);
        for (var version = 1; version <= LastVersion; version++)
        {
            // Rebuilt for each version because the length field grows from 8 to 16 bits at version
            // 10.
            var bits = Header(bytes, version);
            if (bits.Count + (8L * bytes.Length) <= 8 * DataCapacity(version))
                return new Symbol(version, Interleave(Pack(bits, bytes, DataCapacity(version)), version));
        }

        throw new ArgumentException("QR content exceeds version 40 capacity.");
    }

    /// <summary>The number of data codewords of a version.</summary>
    public static int DataCapacity(int version) => RawCodewords(version) - (EccPerBlock[version] * BlockCount[version]);

    static int RawCodewords(int version)
    {
        // Version 1 has 208 modules for codewords, so 26 codewords, of which 26 - 7 = 19 carry
        // data.
        var modules = (((16 * version) + 128) * version) + 64;
        var alignments = (version / 7) + 2;
        // Takes off the alignment patterns, without counting twice where they cross the timing
        // lines. Version 2: 384 - 25 = 359 modules, so 44 codewords and 7 modules left over.
        if (version >= 2)
            modules -= (((25 * alignments) - 10) * alignments) - 55;
        // From version 7 on, two copies of the 18 version bits take 36 modules.
        return (version >= 7 ? modules - 36 : modules) / 8;
    }

    static List<bool> Header(byte[] bytes, int version)
    {
        List<bool> bits = [];
        // Pure ASCII needs no character-set prefix, which saves 12 bits.
        if (!Ascii.IsValid(bytes))
        {
            AddBits(bits, EciMode, 4);
            AddBits(bits, Utf8Designator, 8);
        }

        AddBits(bits, ByteMode, 4);
        AddBits(bits, bytes.Length, version < 10 ? 8 : 16);
        return bits;
    }

    static byte[] Pack(List<bool> bits, byte[] bytes, int capacity)
    {
        foreach (var value in bytes)
            AddBits(bits, value, 8);
        // The end mark is four zeros, or fewer when less room is left. Zeros up to a whole byte
        // must come next, since the padding below adds whole bytes: 28 bits get -28 & 7 = 4 more.
        AddBits(bits, 0, Math.Min(4, (8 * capacity) - bits.Count));
        AddBits(bits, 0, -bits.Count & 7);
        for (var pad = 0; bits.Count < 8 * capacity; pad++)
            AddBits(bits, pad % 2 == 0 ? 0xEC : 0x11, 8);
        return [.. bits.Chunk(8).Select(octet => (byte)octet.Aggregate(0, (value, bit) => (value << 1) | (bit ? 1 : 0)))];
    }

    static void AddBits(List<bool> bits, int value, int count)
    {
        for (var i = count - 1; i >= 0; i--)
            bits.Add(Symbol.Bit(value, i));
    }

    static byte[] Interleave(byte[] data, int version)
    {
        int count = BlockCount[version], ecc = EccPerBlock[version], raw = RawCodewords(version);
        // The raw % count longer blocks come last and hold one more data codeword each. Version
        // 10: 346 codewords in 4 blocks of 18 check codewords give two blocks of 68 data
        // codewords, then two of 69.
        int shortBlocks = count - (raw % count), shortLength = (raw / count) - ecc;
        var blocks = Enumerable.Range(0, count).Select(block => data[Start(block)..Start(block + 1)]).ToArray();
        return [.. ByColumn(blocks), .. ByColumn(Array.ConvertAll(blocks, block => ErrorCorrection.ReedSolomon(block, ecc)))];

        int Start(int block) => (block * shortLength) + Math.Max(0, block - shortBlocks);
    }

    /// <summary>
    /// The last block is never shorter than the others, so its length bounds the columns; short
    /// blocks drop out of the last one.
    /// </summary>
    static IEnumerable<byte> ByColumn(byte[][] blocks) =>
        from column in Enumerable.Range(0, blocks[^1].Length) from block in blocks where column < block.Length select block[column];
}
