/*
 * Reads and writes the head of a pack: a signature, a counted list of blob lengths, then a counted
 * list of entries, with the blobs following at once. Write and Read must keep the same fields in
 * the same order, as nothing in the data marks where one ends. Read reports both damaged and
 * cut-short data as InvalidDataException, and on success leaves the stream open at the first blob.
 */
using System.Text;

namespace Lantern.Engine.Assets;

/// <summary>The head of a pack file: its entries and the lengths of the blobs that follow it, back to back.</summary>
sealed record PackIndex(IReadOnlyList<PackEntry> Entries, IReadOnlyList<int> BlobLengths)
{
    /// <summary>
    /// BinaryWriter puts the lowest byte first, so the data opens with 0x4C, the L.
    /// </summary>
    const uint Signature = 0x314B_504C; // "LPK1"

    public static PackIndex Read(Stream stream)
    {
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        try
        {
            Require(reader.ReadUInt32() == Signature);
            var lengths = ReadList(reader, () => reader.ReadInt32());
            var entries = ReadList(reader, () => ReadEntry(reader));
            // What is left of the stream must be exactly the blobs, so the stream has to be
            // seekable and end where the pack does. Summing as long keeps large lengths from
            // overflowing an int.
            Require(lengths.All(length => length >= 0) && lengths.Sum(length => (long)length) == stream.Length - stream.Position);
            // A template has no blob of its own, so its number goes unchecked.
            Require(entries.All(entry => entry.Kind == AssetKind.Template || entry.Blob < lengths.Count));
            return new PackIndex(entries, lengths);
        }
        catch (EndOfStreamException error)
        {
            throw new InvalidDataException("The pack is cut short.", error);
        }
    }

    public void Write(Stream stream)
    {
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(Signature);
        writer.Write(checked((ushort)BlobLengths.Count));
        foreach (var length in BlobLengths)
        {
            writer.Write(length);
        }

        writer.Write(checked((ushort)Entries.Count));
        foreach (var entry in Entries)
        {
            WriteEntry(writer, entry);
        }
    }

    /// <summary>
    /// The count is read first; the spread then runs the reads at once, in order.
    /// </summary>
    static List<T> ReadList<T>(BinaryReader reader, Func<T> read) => [.. Enumerable.Range(0, reader.ReadUInt16()).Select(_ => read())];

    static PackEntry ReadEntry(BinaryReader reader)
    {
        // ReadBytes returns fewer bytes at the end of the stream instead of throwing; the ReadByte
        // for the kind then throws.
        var name = Encoding.UTF8.GetString(reader.ReadBytes(reader.ReadByte()));
        var entry = new PackEntry(name, (AssetKind)reader.ReadByte(), reader.ReadUInt16());
        Require(Enum.IsDefined(entry.Kind));
        if (entry.Kind != AssetKind.Picture)
        {
            return entry;
        }

        var source = SKRectI.Create(reader.ReadUInt16(), reader.ReadUInt16(), reader.ReadUInt16(), reader.ReadUInt16());
        var size = new Vector2(ReadLength(), ReadLength());
        var border = new Insets(ReadLength(), ReadLength(), ReadLength(), ReadLength());
        Require(source is { Width: > 0, Height: > 0 } && size is { X: > 0, Y: > 0 });
        return entry with { Place = new PicturePlace(source, size, border) };

        float ReadLength()
        {
            var length = reader.ReadSingle();
            // NaN fails the comparison, so it is refused along with negative and infinite lengths.
            Require(length is >= 0 and <= ushort.MaxValue);
            return length;
        }
    }

    static void WriteEntry(BinaryWriter writer, PackEntry entry)
    {
        var name = Encoding.UTF8.GetBytes(entry.Name);
        // A name of more than 255 bytes in UTF-8 throws OverflowException.
        writer.Write(checked((byte)name.Length));
        writer.Write(name);
        writer.Write((byte)entry.Kind);
        writer.Write((ushort)entry.Blob);
        if (entry.Kind != AssetKind.Picture)
        {
            return;
        }

        var (source, size, border) = entry.Place;
        foreach (var pixels in new[] { source.Left, source.Top, source.Width, source.Height })
        {
            writer.Write((ushort)pixels);
        }

        foreach (var length in new[] { size.X, size.Y, border.Left, border.Top, border.Right, border.Bottom })
        {
            writer.Write(length);
        }
    }

    static void Require(bool sound)
    {
        if (!sound)
        {
            throw new InvalidDataException("The pack's index is damaged.");
        }
    }
}
