/*
 * Sets up a temporary workspace whose sources a test writes as text and bakes into packs. With can
 * be chained and called again later to change a source, and Bake returns the opened pack. Dispose
 * deletes the whole tree, cache included.
 */
using Lantern.Engine.Assets;

namespace Lantern.Packer.Tests;

/// <summary>A throw-away repository with a few asset sources.</summary>
sealed class Checkout : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("lantern-packer-");
    DateTime now = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public Checkout()
    {
        Workspace = new Workspace(root.FullName, Path.Combine(root.FullName, "cache"));
        Directory.CreateDirectory(Workspace.Fonts);
        With("games.csv", "pack,templates\nBig2,Game14Root");
    }

    public Workspace Workspace { get; }

    public static string SvgOf(string body, string root = "width='10' height='10'") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' {root}>\n{body}</svg>";

    public Checkout With(string file, string text)
    {
        var path = Path.Combine(Workspace.Assets, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        // Each write is stamped one second after the last, so a source rewritten within the same
        // instant still has a newer time than before.
        File.SetLastWriteTimeUtc(path, now = now.AddSeconds(1));
        return this;
    }

    public string PathOf(string pack) => Path.Combine(Workspace.Content, ContentLayout.BuiltInFolder, pack + ContentLayout.PackExtension);

    public PackFile Bake(string pack)
    {
        Bakery.Bake(Workspace);
        return PackFile.Open(PathOf(pack));
    }

    public void Dispose() => root.Delete(recursive: true);
}
