/*
 * Builds the bytes of a downloadable game archive in memory. The constructor fills the dictionary,
 * from entry name to content, with a list, a manifest and two packs that fit together, and Zip
 * writes whatever the dictionary then holds. Item, ListOf and Deflate let a test make a content of
 * its own, which ZipWith puts in place for good before it zips.
 */
using System.IO.Compression;
using System.Text;
using Lantern.Engine.Assets;

namespace Lantern.Client.Tests.Resources;

/// <summary>A game's archive with two packs, written without the Packer so that a test can spoil any part of it.</summary>
sealed class Archive : Dictionary<string, byte[]>
{
    public const string List = "assetBundleDepend.bytes";
    public const string Manifest = "assetBundleManifest.bytes";

    public Archive(string root = "Game14Root")
    {
        // Both packs hold an asset named "shared" with different texts, so that a lookup shows
        // which pack answered. The list gives their sizes before Deflate.
        byte[] first = Pack(root, "shared", $"{root} first"), second = Pack("Page", "shared", "second");
        this[List] = ListOf(Item("one", "p1", first.Length) + Item("two", "p2", second.Length));
        this[Manifest] = Deflate(Pack("Manifest", "assetBundleManifest", "one\ntwo"));
        this["p1.bytes"] = Deflate(first);
        this["p2.bytes"] = Deflate(second);
    }

    public static string Item(string name, string value, int? size = null) =>
        $"<A NAME='{name}'><VALUE>{value}</VALUE><SIZE>{size}</SIZE></A>";

    public static byte[] ListOf(string items, string prologue = "") =>
        Deflate(Encoding.UTF8.GetBytes($"{prologue}<AssetBundleDepend>{items}</AssetBundleDepend>"));

    public static byte[] Deflate(byte[] data, int times = 1)
    {
        using var bytes = new MemoryStream();
        using (var zlib = new ZLibStream(bytes, CompressionLevel.Fastest))
        {
            // Repeating one block makes a huge content without holding it in memory: 1 MiB written
            // 257 times inflates to 257 MiB.
            for (var i = 0; i < times; i++)
                zlib.Write(data);
        }

        return bytes.ToArray();
    }

    /// <summary>The archive with one entry replaced, or without it.</summary>
    public byte[] ZipWith(string name, byte[]? content)
    {
        Remove(name);
        if (content is not null)
            this[name] = content;
        return Zip();
    }

    public byte[] Zip()
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in this)
            {
                // Closed at the end of each round, because a zip being created allows one open
                // entry at a time.
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(content);
            }
        }

        return bytes.ToArray();
    }

    static byte[] Pack(string template, string name, string text)
    {
        var pack = new PackWriter();
        pack.AddTemplate(template);
        pack.Add(name, AssetKind.Data, Encoding.UTF8.GetBytes(text));
        return pack.ToArray();
    }
}
