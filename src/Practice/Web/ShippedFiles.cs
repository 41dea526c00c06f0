namespace Lantern.Practice.Web;

/// <summary>The pictures and pack archives that the build puts beside the program.</summary>
static class ShippedFiles
{
    public static byte[]? Read(string name) => Find(name) is { } file ? File.ReadAllBytes(file.FullName) : null;

    public static FileInfo? Find(string name)
    {
        string folder = name.EndsWith(".png", StringComparison.Ordinal) ? "Practice" : "StreamingAssets";
        var file = new FileInfo(Path.Combine(AppContext.BaseDirectory, "Content", folder, name));
        return file.Exists ? file : null;
    }
}
