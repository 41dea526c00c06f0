namespace Lantern.Engine.Assets;

/// <summary>The names of the files that the Packer writes and the client reads.</summary>
public static class ContentLayout
{
    /// <summary>The client version, which every archive and list file carries in its name.</summary>
    public const int ClientVersion = 223;

    public const string PackExtension = ".bytes";

    /// <summary>The folder of the packs that are always there and need no unpacking.</summary>
    public const string BuiltInFolder = "Packs";

    /// <summary>The folder of the data tables, whose files have no extension.</summary>
    public const string TablesFolder = "CsvBin";

    /// <summary>The folder that is laid out like a download base and holds the archives that ship with the client.</summary>
    public const string StreamingFolder = "StreamingAssets";

    /// <summary>The folder of a download base that holds the archives.</summary>
    public const string ArchiveFolder = "Android";

    /// <summary>The name, in an archive, of the list of its packs.</summary>
    public const string ListName = "assetBundleDepend";

    /// <summary>The name, in an archive, of the pack whose one entry of the same name lists the game's packs, one a line.</summary>
    public const string ManifestName = "assetBundleManifest";

    /// <summary>The baked content beside the running program.</summary>
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>The file beside the archives that names them: their count and their games, joined by "$".</summary>
    public static string ArchiveListFile { get; } = $"version_{ClientVersion}.a";

    /// <summary>The list of a game's packs in its folder, once it is unpacked.</summary>
    public static string PackListFile { get; } = $"{ListName}_{ClientVersion}.xml";

    public static string ArchiveFile(string game) => $"{game}_{ClientVersion}.zip";
}
