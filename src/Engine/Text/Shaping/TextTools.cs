namespace Lantern.Engine.Text.Shaping;

/// <summary>The native scratch objects of shaping and drawing. They carry nothing from one use to the next.</summary>
sealed class TextTools
{
    static readonly ThreadLocal<TextTools> PerThread = new(() => new TextTools());

    public static TextTools ForThisThread => PerThread.Value!;

    public HarfBuzzSharp.Buffer Buffer { get; } = new();

    public SKTextBlobBuilder Builder { get; } = new();

    // Unhinted glyphs at fractional places keep their shape and spacing at every window scale.
    public SKFont Font { get; } = new() { Hinting = SKFontHinting.None, Subpixel = true, Edging = SKFontEdging.Antialias };

    /// <summary>Draws snapshots, which must not take on the tint of the frame in which they are made.</summary>
    public Painter Painter { get; } = new();
}
