namespace Lantern.Packer;

/// <summary>The folders of one checkout that the Packer reads and writes.</summary>
public sealed record Workspace(string Root, string CacheFolder)
{
    public string Assets => Path.Combine(Root, "assets");

    public string Fonts { get; init; } = Path.Combine(Root, "third_party", "fonts");

    /// <summary>The baked files, which the build copies beside each program.</summary>
    public string Content => Path.Combine(Root, "artifacts", "content");

    public string Stamps => Path.Combine(Root, "artifacts", "stamps");

    /// <summary>The checkout that holds a folder. The cache is the user's, so that a second checkout bakes nothing again.</summary>
    public static Workspace Around(string folder)
    {
        var root = new DirectoryInfo(folder);
        while (!File.Exists(Path.Combine(root.FullName, "Lantern.slnx")))
        {
            root = root.Parent ?? throw new SourceException(folder, 1, "run the Packer inside the repository");
        }

        var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        return new Workspace(root.FullName, Path.Combine(userData, "Lantern.Packer"));
    }

    /// <summary>The matching files under a folder of the assets, in a fixed order; none when there is no such folder.</summary>
    public IReadOnlyList<string> Sources(string folder, string pattern = "*")
    {
        var path = Path.Combine(Assets, folder);
        var files = Directory.Exists(path) ? Directory.GetFiles(path, pattern, SearchOption.AllDirectories) : [];
        return [.. files.Order(StringComparer.Ordinal)];
    }

    /// <summary>Writes a file whole and renames it into place, unless it holds these bytes already.</summary>
    public static void Write(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Guid.NewGuid():N}";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }
}
