using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;
using Lantern.Engine.Assets;

namespace Lantern.Packer.Packs;

/// <summary>The zip archive in which a game travels: its pack list, its manifest and its pack, each a zlib stream.</summary>
static class GameArchive
{
    // A fixed date, so that the same sources give the same bytes.
    static readonly DateTimeOffset EntryDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Wrap(string game, byte[] pack)
    {
        var name = "asset_" + game.ToLowerInvariant();
        var value = Convert.ToHexStringLower(SHA256.HashData(pack), 0, 16);
        var list = new XElement(
            "AssetBundleDepend",
            new XElement("AssetBundle", new XAttribute("NAME", name), new XElement("VALUE", value), new XElement("SIZE", pack.Length)));
        var manifest = new PackWriter();
        manifest.Add(ContentLayout.ManifestName, AssetKind.Data, Encoding.UTF8.GetBytes(name));

        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Add(zip, ContentLayout.ListName, Encoding.UTF8.GetBytes(list.ToString()));
            Add(zip, ContentLayout.ManifestName, manifest.ToArray());
            Add(zip, value, pack);
        }

        return bytes.ToArray();
    }

    static void Add(ZipArchive zip, string name, byte[] data)
    {
        var entry = zip.CreateEntry(name + ContentLayout.PackExtension, CompressionLevel.NoCompression);
        entry.LastWriteTime = EntryDate;
        using var stream = new ZLibStream(entry.Open(), CompressionLevel.Optimal);
        stream.Write(data);
    }
}
