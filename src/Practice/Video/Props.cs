using System.Collections.Concurrent;
using SkiaSharp;

namespace Lantern.Practice.Video;

/// <summary>
/// The pictures and the lettering that shots are made of. Any thread may draw with them; a picture is decoded when first drawn
/// and kept until <see cref="Forget"/>.
/// </summary>
public sealed class Props(Func<string, byte[]?> files)
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Lazy<SKTypeface> Bold = new(() => SKTypeface.FromStream(typeof(Props).Assembly.GetManifestResourceStream("Bold")));

    readonly ConcurrentDictionary<string, SKImage> pictures = [];

    /// <summary>Writes a line centred on a point.</summary>
    public static void Write(SKCanvas canvas, string text, SKPoint middle, float size, SKColor color)
    {
        using var font = new SKFont(Bold.Value, size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawText(text, middle.X, middle.Y + (font.Metrics.CapHeight / 2), SKTextAlign.Center, font, paint);
    }

    /// <summary>Draws one of the pictures that are baked for the server, centred on a point.</summary>
    public void Draw(SKCanvas canvas, string name, SKPoint middle, SKSize size, float opacity = 1)
    {
        using var paint = new SKPaint { ColorF = new SKColorF(1, 1, 1, opacity), IsAntialias = true };
        var area = SKRect.Create(middle.X - (size.Width / 2), middle.Y - (size.Height / 2), size.Width, size.Height);
        canvas.DrawImage(pictures.GetOrAdd(name, Load), area, Smooth, paint);
    }

    /// <summary>Covers the frame with a picture.</summary>
    public void DrawSet(SKCanvas canvas, string name) =>
        Draw(canvas, name, new SKPoint(Camera.Width / 2, Camera.Height / 2), new SKSize(Camera.Width, Camera.Height));

    /// <summary>Lets go of every decoded picture; nothing may be drawing meanwhile.</summary>
    public void Forget()
    {
        foreach (string name in pictures.Keys)
        {
            if (pictures.TryRemove(name, out var picture))
            {
                picture.Dispose();
            }
        }
    }

    SKImage Load(string name)
    {
        using var encoded = SKImage.FromEncodedData(files($"{name}.png") ?? throw new FileNotFoundException($"There is no prop '{name}'."));
        return encoded.ToRasterImage(ensurePixelData: true);
    }
}
