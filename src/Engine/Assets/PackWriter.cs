/*
 * Collects entries and blobs, then lays them out as the index followed by the blobs in the order
 * added, which is also the order of the lengths in the index.
 */
namespace Lantern.Engine.Assets;

/// <summary>Puts together the bytes of a <see cref="PackFile"/>.</summary>
public sealed class PackWriter
{
    readonly List<PackEntry> entries = [];
    readonly List<byte[]> blobs = [];

    /// <summary>Adds an encoded image and the pictures that lie on it.</summary>
    public void AddPage(byte[] image, IEnumerable<(string Name, PicturePlace Place)> pictures)
    {
        // AddRange runs the query at once, so blobs.Count is still the number that the image gets
        // on the next line: 0 for all pictures of a first page.
        entries.AddRange(pictures.Select(picture => new PackEntry(picture.Name, AssetKind.Picture, blobs.Count, picture.Place)));
        blobs.Add(image);
    }

    public void Add(string name, AssetKind kind, byte[] data)
    {
        entries.Add(new PackEntry(name, kind, blobs.Count));
        blobs.Add(data);
    }

    public void AddTemplate(string name) => entries.Add(new PackEntry(name, AssetKind.Template, 0));

    public byte[] ToArray()
    {
        using var stream = new MemoryStream();
        new PackIndex(entries, [.. blobs.Select(blob => blob.Length)]).Write(stream);
        foreach (var blob in blobs)
        {
            stream.Write(blob);
        }

        return stream.ToArray();
    }
}
