namespace Lantern.Workbench.Rush.Loads;

/// <summary>The largest game archive that the server offers, for the loads that download it.</summary>
static class LargestPack
{
    static readonly Lazy<FileInfo> Largest = new(() =>
        new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "Content", "StreamingAssets", "Android"))
            .GetFiles("*.zip").MaxBy(file => file.Length) ?? throw new InvalidOperationException("No pack was built."));

    public static string Address => $"/packs/Android/{Largest.Value.Name}";

    public static long Length => Largest.Value.Length;

    public static string Megabytes => $"{Length / 1024.0 / 1024.0:0.0} MB";
}
