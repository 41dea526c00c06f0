using Lantern.Engine.Audio;

namespace Lantern.Engine.Assets;

/// <summary>A pack of pictures, sounds and data. Opening reads the index only, and no file stays open; names ignore case.</summary>
/// <remarks>
/// A page is read when one of its pictures is asked for, and decoded only when it is drawn. Its pixels live in Skia's caches,
/// and it lives for as long as somebody holds one of its pictures. Every member throws <see cref="InvalidDataException"/> for a
/// damaged pack and <see cref="IOException"/> for one that cannot be read.
/// </remarks>
public sealed class PackFile
{
    readonly Func<Stream> open;
    readonly PackIndex index;
    readonly long[] offsets;
    readonly Dictionary<(AssetKind, string), PackEntry> byName = [];
    readonly Dictionary<int, WeakReference<SKImage>> pages = [];

    PackFile(Func<Stream> open)
    {
        this.open = open;
        using var stream = open();
        index = PackIndex.Read(stream);
        offsets = new long[index.BlobLengths.Count];
        for (var i = 0; i < offsets.Length; i++)
        {
            offsets[i] = i == 0 ? stream.Position : offsets[i - 1] + index.BlobLengths[i - 1];
        }

        foreach (var entry in Entries)
        {
            byName.TryAdd((entry.Kind, entry.Name.ToLowerInvariant()), entry);
        }
    }

    public IReadOnlyList<PackEntry> Entries => index.Entries;

    public static PackFile Open(string path) => new(() => File.OpenRead(path));

    public static PackFile FromBytes(byte[] bytes) => new(() => new MemoryStream(bytes, writable: false));

    public PackEntry? Find(AssetKind kind, string name) => byName.GetValueOrDefault((kind, name.ToLowerInvariant()));

    public Picture? LoadPicture(string name)
    {
        if (Find(AssetKind.Picture, name) is not { } entry)
        {
            return null;
        }

        if (!pages.TryGetValue(entry.Blob, out var known) || !known.TryGetTarget(out var page))
        {
            using var encoded = ReadPage(entry);
            page = PictureDecoder.Defer(encoded) ?? throw new InvalidDataException($"The page of {name} is no picture.");
            pages[entry.Blob] = new WeakReference<SKImage>(page);
        }

        var (source, size, border) = entry.Place;
        return page.Info.Rect.Contains(source)
            ? new Picture(page, source, size, border)
            : throw new InvalidDataException($"The picture {name} lies outside its page.");
    }

    public Clip? LoadClip(string name) => Find(AssetKind.Sound, name) is { } entry ? new Clip(entry.Name, ReadBlob(entry)) : null;

    /// <summary>
    /// Reads a clip into <paramref name="storage"/> when it fits there and fills at least half of it, else into a new array that
    /// becomes the storage. The clip read before into the same storage must no longer be played.
    /// </summary>
    public Clip? LoadClip(string name, ref byte[]? storage)
    {
        if (Find(AssetKind.Sound, name) is not { } entry)
        {
            return null;
        }

        var length = index.BlobLengths[entry.Blob];
        if (storage is null || storage.Length < length || storage.Length / 2 > length)
        {
            storage = new byte[length];
        }

        ReadBlob(entry, storage.AsSpan(0, length));
        return new Clip(entry.Name, storage, length);
    }

    /// <summary>The size of an entry's data: a clip keeps that much in memory, the pictures of one page share it.</summary>
    public int SizeOf(PackEntry entry) => index.BlobLengths[entry.Blob];

    public byte[]? LoadData(string name) => Find(AssetKind.Data, name) is { } entry ? ReadBlob(entry) : null;

    // A page goes straight to Skia's memory, so that it makes no garbage the size of a picture.
    SKData ReadPage(PackEntry entry)
    {
        using var stream = open();
        var page = SKData.Create(index.BlobLengths[entry.Blob]);
        stream.Position = offsets[entry.Blob];
        stream.ReadExactly(page.Span);
        return page;
    }

    byte[] ReadBlob(PackEntry entry)
    {
        var blob = new byte[index.BlobLengths[entry.Blob]];
        ReadBlob(entry, blob);
        return blob;
    }

    void ReadBlob(PackEntry entry, Span<byte> blob)
    {
        using var stream = open();
        stream.Position = offsets[entry.Blob];
        stream.ReadExactly(blob);
    }
}
