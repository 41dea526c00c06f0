namespace Lantern.Packer;

/// <summary>The rule for names within a pack.</summary>
static class AssetNames
{
    /// <summary>The client ignores case and folders, so two sources may not differ by these alone.</summary>
    public static void RequireUnique(IEnumerable<(string Name, string File)> assets)
    {
        var seen = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, file) in assets)
        {
            if (!seen.TryAdd(name, file))
            {
                throw new SourceException(file, 1, $"the name '{name}' is taken by {seen[name]}");
            }
        }
    }
}
