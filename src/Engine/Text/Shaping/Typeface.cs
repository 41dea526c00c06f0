using HarfBuzzSharp;
using SkiaSharp.HarfBuzz;

namespace Lantern.Engine.Text.Shaping;

/// <summary>One built-in font file, open for shaping and for drawing. It never changes, so all clients share it.</summary>
sealed class Typeface
{
    static readonly Typeface Regular = new("Inter-Regular.otf");
    static readonly Typeface SemiBold = new("Inter-SemiBold.otf");
    static readonly Typeface Bold = new("Inter-Bold.otf");
    static readonly Typeface Serif = new("NotoSerifDisplay-Bold.ttf");
    static readonly Typeface Thai = new("NotoSansThai-Regular.ttf", ThaiScale);
    static readonly Typeface ThaiBold = new("NotoSansThai-Bold.ttf", ThaiScale);
    static readonly Typeface Symbols = new("NotoSansSymbols2-Regular.ttf");

    static readonly Typeface[][] Fallbacks =
    [
        [Regular, Thai, Symbols],
        [SemiBold, ThaiBold, Symbols],
        [Bold, ThaiBold, Symbols],
        [Serif, ThaiBold, Bold, Symbols],
    ];

    // At the same size Thai looks smaller than Inter, whose letters are tall.
    const float ThaiScale = 1.06f;

    Typeface(string file, float scale = 1)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(file);
        using var data = SKData.Create(stream);
        Outlines = SKTypeface.FromData(data);
        using var blob = Outlines.OpenStream().ToHarfBuzzBlob();
        using var face = new Face(blob, 0);
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetFunctionsOpenType();
        Scale = scale;
        EmsPerUnit = scale / face.UnitsPerEm;
    }

    public SKTypeface Outlines { get; }

    public HarfBuzzSharp.Font Shaper { get; }

    /// <summary>How much larger than the text's size this face is drawn.</summary>
    public float Scale { get; }

    /// <summary>Turns the shaper's lengths into multiples of the text's size.</summary>
    public float EmsPerUnit { get; }

    /// <summary>The first face of the font that has the character, or else its main face, which draws an empty box.</summary>
    public static Typeface For(Font font, int codePoint)
    {
        // Inter has a heart but no other suit, and the four must match.
        if (codePoint is >= '♠' and <= '♧')
            return Symbols;

        var faces = Fallbacks[(int)font];
        foreach (var face in faces)
        {
            if (face.Shaper.TryGetNominalGlyph(codePoint, out _))
                return face;
        }

        return faces[0];
    }
}
