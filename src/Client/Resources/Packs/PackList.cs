using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Lantern.Client.Resources.Packs;

/// <summary>Reads a game's pack list file.</summary>
static class PackList
{
    const int MaxCharacters = 1 << 20;

    /// <summary>The packs by their NAME; of two with one NAME the first counts.</summary>
    public static List<Item> CacheXml(string path)
    {
        using var stream = File.OpenRead(path);
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, MaxCharactersInDocument = MaxCharacters };
        using var reader = XmlReader.Create(stream, settings);
        var root = XElement.Load(reader);
        return root.Name == "AssetBundleDepend"
            ? [.. root.Elements().Select(ReadItem).DistinctBy(item => item.Name)]
            : throw new XmlException("The file is no pack list.");
    }

    static Item ReadItem(XElement element) => new(
        (string?)element.Attribute("NAME") ?? "",
        (string?)element.Element("VALUE") ?? "",
        long.TryParse((string?)element.Element("SIZE"), CultureInfo.InvariantCulture, out var size) && size >= 0 ? size : null);

    /// <summary>One pack: its logical name, its file's name without the extension, and that file's length if the list states it.</summary>
    public sealed record Item(string Name, string Value, long? Size)
    {
        /// <summary>A list may name the manifest among the packs, but it holds no assets.</summary>
        public bool IsManifest => Name.EndsWith("manifest", StringComparison.Ordinal);
    }
}
