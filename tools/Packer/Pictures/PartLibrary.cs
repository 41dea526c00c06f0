namespace Lantern.Packer.Pictures;

/// <summary>The files that a pack's pictures take parts from, each parsed once and noted in <paramref name="filesRead"/>.</summary>
sealed class PartLibrary(ISet<string> filesRead)
{
    readonly Dictionary<string, SvgFile> files = [];

    public SvgFile? Open(SvgFile from, string relativePath)
    {
        var path = Path.GetFullPath(relativePath, Path.GetDirectoryName(from.Path)!);
        if (!files.TryGetValue(path, out var file) && File.Exists(path))
        {
            filesRead.Add(path);
            files[path] = file = new SvgFile(path, File.ReadAllText(path));
        }

        return file;
    }
}
