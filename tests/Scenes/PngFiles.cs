namespace Lantern.Scenes;

/// <summary>Writes pictures to disk.</summary>
public static class PngFiles
{
    // Thousands are written in a run, so speed counts for more than size.
    static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    public static void SavePng(this SKImage picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, Quick);
    }
}
