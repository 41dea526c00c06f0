namespace Lantern.Engine.Drawing;

/// <summary>The kept picture of a node and all below it, in pixels of the screen.</summary>
sealed class KeptLayer(SKSurface surface, SKRectI area, GRRecordingContext? context) : IDisposable
{
    SKImage? picture;

    /// <summary>
    /// The picture as it stands. A raster surface drawn as it stands copies all its pixels each time; a snapshot shares them, and is
    /// kept for every draw until the layer is next mended, so that a still layer under moving parts costs no new object a frame.
    /// </summary>
    public SKImage Picture => picture ??= surface.Snapshot();

    /// <summary>The canvas to mend it on. A snapshot still held then would have all the pixels copied first, so it is let go.</summary>
    public SKCanvas Canvas
    {
        get
        {
            picture?.Dispose();
            picture = null;
            return surface.Canvas;
        }
    }

    public SKRectI Area => area;

    /// <summary>The survey after which it was drawn.</summary>
    public long DrawnIn { get; set; }

    /// <summary>Whether all of it shows the tree as it was then.</summary>
    public bool IsWhole { get; set; }

    public static KeptLayer? Create(SKRectI area, GRRecordingContext? context)
    {
        var format = new SKImageInfo(area.Width, area.Height);
        var surface = context is null ? SKSurface.Create(format) : SKSurface.Create(context, false, format.WithColorType(SKColorType.Rgba8888));
        return surface is null ? null : new KeptLayer(surface, area, context);
    }

    public bool Fits(SKRectI wanted, GRRecordingContext? wantedContext) => wanted == area && wantedContext == context;

    public void Dispose()
    {
        picture?.Dispose();
        surface.Dispose();
    }
}
