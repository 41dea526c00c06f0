using System.Text.RegularExpressions;
using Lantern.Engine.Assets;

namespace Lantern.Client.Resources.Packs;

/// <summary>An installed game's folder. Its list file is written last, so a list vouches for the packs beside it.</summary>
sealed partial class GameFolder(string dataFolder, string gameName)
{
    public string GameName { get; } = gameName;

    public string Root { get; } = Within(dataFolder, gameName);

    public string ListFile => Path.Combine(Root, ContentLayout.PackListFile);

    /// <summary>Holds all unfinished files while an archive is fetched and unpacked.</summary>
    public string UnpackFolder => Path.Combine(Root, "zip");

    public bool Exists => Directory.Exists(Root);

    public static bool IsPlainName(string name) => PlainName().IsMatch(name);

    /// <summary>The path of a file in a folder, for a name that comes from outside and must not lead anywhere else.</summary>
    public static string Within(string folder, string name) =>
        IsPlainName(name) ? Path.Combine(folder, name) : throw new InvalidDataException("A name is not a plain file name.");

    public string PackFileOf(PackList.Item item) => Within(Root, item.Value) + ContentLayout.PackExtension;

    /// <summary>Opens the index of every pack that the list names, and throws unless all are whole.</summary>
    public IReadOnlyList<PackFile> OpenPacks()
    {
        List<PackFile> packs = [.. PackList.CacheXml(ListFile).Where(item => !item.IsManifest).Select(Open)];
        if (packs.Count == 0)
            throw new InvalidDataException("The list names no pack.");

        if (Directory.Exists(UnpackFolder))
            Directory.Delete(UnpackFolder, recursive: true);
        return packs;
    }

    PackFile Open(PackList.Item item)
    {
        var path = PackFileOf(item);
        return item.Size is null || item.Size == new FileInfo(path).Length
            ? PackFile.Open(path)
            : throw new InvalidDataException($"The pack {item.Name} is not of its listed size.");
    }

    public void Delete()
    {
        if (Exists)
            PackErrors.Try($"The folder {Root} cannot be deleted", () => Directory.Delete(Root, recursive: true));
    }

    // Windows takes its device names for devices in any folder and with any extension.
    [GeneratedRegex(@"^(?!(con|prn|aux|nul|com\d|lpt\d)(\.|\z))\w[\w .-]{0,127}(?<![ .])\z",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex PlainName();
}
