using SkiaSharp;

namespace Lantern.Packer.Pictures;

/// <summary>Draws a pack's pictures side by side on the night colour, each above its name, for the artist to judge.</summary>
static class ContactSheet
{
    const int Width = 1800;
    const int Gap = 16;
    const int LabelHeight = 22;
    const float LongestSide = 876;

    static readonly SKColor Night = new(0x23, 0x14, 0x35);
    static readonly SKColor Quiet = new(0xb4, 0xa6, 0xc9);

    public static void Write(Workspace workspace, string pack, string prefix, string output)
    {
        var pictures = PictureSources.Load(workspace, pack, new HashSet<string>())
            .Where(picture => picture.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .OrderBy(picture => ShownSize(picture).Height)
            .ToList();
        if (pictures.Count == 0)
        {
            throw new SourceException(Path.Combine(workspace.Assets, pack), 1, $"no picture's name begins with '{prefix}'");
        }

        using var typeface = SKTypeface.FromFile(Path.Combine(workspace.Fonts, "inter", "Inter-Regular.otf"));
        using var font = new SKFont(typeface, 13);
        using var ink = new SKPaint { Color = Quiet, IsAntialias = true };
        var areas = Arrange(pictures, font);
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)areas.Max(area => area.Bottom) + LabelHeight + Gap));
        surface.Canvas.Clear(Night);
        var renderer = new SvgRenderer(workspace.Fonts);
        Parallel.ForEach(pictures.Zip(areas), cell =>
        {
            var (picture, area) = cell;
            using var image = renderer.Render(picture);
            lock (areas)
            {
                surface.Canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                surface.Canvas.DrawText(picture.Name, area.Left, area.Bottom + LabelHeight - 6, SKTextAlign.Left, font, ink);
            }
        });

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(SKPngEncoderOptions.Default)!;
        Workspace.Write(output, png.ToArray());
    }

    static SKSize ShownSize(PictureSource picture)
    {
        var side = Math.Max(picture.Size.X, picture.Size.Y);
        var size = picture.Size * (side <= 128 ? 2 : Math.Min(1, LongestSide / side));
        return new SKSize(size.X, size.Y);
    }

    static List<SKRect> Arrange(List<PictureSource> pictures, SKFont font)
    {
        var areas = new List<SKRect>();
        var pen = new SKPoint(Gap, Gap);
        foreach (var picture in pictures)
        {
            var size = ShownSize(picture);
            var width = MathF.Ceiling(Math.Max(size.Width, font.MeasureText(picture.Name))) + Gap;
            if (pen.X + width > Width)
            {
                pen = new SKPoint(Gap, MathF.Ceiling(areas[^1].Bottom) + LabelHeight + Gap);
            }

            areas.Add(SKRect.Create(pen, size));
            pen.X += width;
        }

        return areas;
    }
}
