namespace Lantern.Practice.Web;

/// <summary>The pictures and pack archives that the build puts beside the program.</summary>
static class ShippedFiles
{
    public static byte[]? Read(string name)
    {
        string folder = name.EndsWith(".png", StringComparison.Ordinal) ? "Practice" : "StreamingAssets";
        string path = Path.Combine(AppContext.BaseDirectory, "Content", folder, name);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }
}
