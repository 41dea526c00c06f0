namespace Lantern.Engine.Text.Shaping;

/// <summary>The native scratch objects of shaping and drawing. They carry nothing from one use to the next.</summary>
sealed class TextTools
{
    static readonly ThreadLocal<TextTools> PerThread = new(() => new TextTools());

    SKSurface? scratch;
    SKSizeI scratchSize;

    public static TextTools ForThisThread => PerThread.Value!;

    public HarfBuzzSharp.Buffer Buffer { get; } = new();

    public SKTextBlobBuilder Builder { get; } = new();

    // Unhinted glyphs at fractional places keep their shape and spacing at every window scale.
    public SKFont Font { get; } = new() { Hinting = SKFontHinting.None, Subpixel = true, Edging = SKFontEdging.Antialias };

    /// <summary>Draws snapshots, which must not take on the tint of the frame in which they are made.</summary>
    public Painter Painter { get; } = new();

    /// <summary>A canvas in main memory of at least this size, kept for the next snapshot; null for one too large to keep.</summary>
    /// <remarks>A new surface for each snapshot would cost its wrappers' garbage each time a row of titles starts to move.</remarks>
    public SKSurface? Scratch(SKSizeI size, int mostPixels)
    {
        var (width, height) = (Math.Max(size.Width, scratchSize.Width), Math.Max(size.Height, scratchSize.Height));
        if ((long)width * height > mostPixels)
            return null;

        if (scratch is null || width > scratchSize.Width || height > scratchSize.Height)
        {
            scratch?.Dispose();
            scratch = SKSurface.Create(new SKImageInfo(width, height));
            scratchSize = new SKSizeI(width, height);
        }

        return scratch;
    }
}
