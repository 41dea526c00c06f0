using Lantern.Engine.Assets;
using SkiaSharp;

namespace Lantern.Packer.Pictures;

/// <summary>One image of a pack and the pictures that lie on it, each inside a gutter of its own edge pixels.</summary>
sealed class AtlasPage(int gutter)
{
    const int LossyQuality = 95;
    const int LosslessEffort = 30;

    readonly List<(PictureSource Picture, SKRectI Area)> cells = [];

    public IEnumerable<(string Name, PicturePlace Place)> Places =>
        cells.Select(cell => (cell.Picture.Name, new PicturePlace(cell.Area, cell.Picture.Size, cell.Picture.Border)));

    public void Add(PictureSource picture, int x, int y) =>
        cells.Add((picture, SKRectI.Create(new SKPointI(x + gutter, y + gutter), picture.Pixels)));

    /// <summary>Everything that the page's pixels depend on.</summary>
    public string Describe() => string.Concat(cells.Select(cell => $"{cell.Area}{cell.Picture.Svg}"));

    public byte[] Encode(SvgRenderer renderer)
    {
        var info = new SKImageInfo(cells.Max(cell => cell.Area.Right) + gutter, cells.Max(cell => cell.Area.Bottom) + gutter);
        using var surface = SKSurface.Create(info);
        Parallel.ForEach(cells, cell =>
        {
            using var image = renderer.Render(cell.Picture);
            var place = SKMatrix.CreateTranslation(cell.Area.Left, cell.Area.Top);
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, place);
            using var paint = new SKPaint { Shader = shader };
            lock (cells)
            {
                surface.Canvas.DrawRect(SKRectI.Inflate(cell.Area, gutter, gutter), paint);
            }
        });

        // Stretching a nine-slice would draw the slightest compression noise out into streaks.
        var options = cells.Any(cell => cell.Picture.IsSliced)
            ? new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, LosslessEffort)
            : new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, LossyQuality);
        using var pixels = surface.PeekPixels();
        using var encoded = pixels.Encode(options)!;
        return encoded.ToArray();
    }
}
