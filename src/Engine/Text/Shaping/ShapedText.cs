using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;

namespace Lantern.Engine.Text.Shaping;

/// <summary>A text as glyphs along one endless line, measured in ems so that it wraps and shrinks without being shaped again.</summary>
sealed class ShapedText
{
    // Without ligatures every letter has a place for the caret, and a name such as "a->b" stays as it was typed.
    static readonly Feature[] Plain = [Feature.Parse("-liga"), Feature.Parse("-calt")];
    static readonly Feature[] Tabular = [.. Plain, Feature.Parse("tnum")];

    readonly List<Glyph> glyphs = [];
    readonly List<float> offsets = [0];
    float pen;

    public string Text { get; private set; } = "";

    public bool HasThai { get; private set; }

    /// <summary>The first character that no face could draw.</summary>
    public Rune? MissingGlyph { get; private set; }

    /// <summary>The room that letter spacing leaves after a line's last letter.</summary>
    public float Spacing { get; private set; }

    /// <summary>How far along the line a character starts.</summary>
    public float OffsetOf(int index) => offsets[index];

    /// <summary>The glyphs of the characters from <paramref name="start"/> up to <paramref name="end"/>.</summary>
    public ReadOnlySpan<Glyph> GlyphsOf(int start, int end) =>
        CollectionsMarshal.AsSpan(glyphs)[FirstGlyphFrom(start)..FirstGlyphFrom(end)];

    public void Shape(string text, TextStyle style)
    {
        Text = text;
        HasThai = text.AsSpan().ContainsAnyInRange(ThaiScript.First, ThaiScript.Last);
        Spacing = HasThai ? 0 : style.LetterSpacing / style.Size;
        MissingGlyph = null;
        pen = 0;
        glyphs.Clear();
        offsets.Clear();

        var start = 0;
        Typeface? face = null;
        for (int index = 0, length; index < text.Length; index += length)
        {
            var whole = Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length) == OperationStatus.Done;
            var next = face is not null && whole && ClingsToPrevious(rune) ? face : Typeface.For(style.Font, rune.Value);
            if (face is not null && next != face)
            {
                ShapeRun(start, index, face, style.Tabular);
                start = index;
            }

            face = next;
        }

        if (face is not null)
            ShapeRun(start, text.Length, face, style.Tabular);

        MarkOffsetsThrough(text.Length);
    }

    static bool ClingsToPrevious(Rune rune) =>
        rune.Value is not (>= ThaiScript.First and <= ThaiScript.Last)
        && Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    void ShapeRun(int start, int end, Typeface face, bool tabular)
    {
        var buffer = TextTools.ForThisThread.Buffer;
        buffer.ClearContents();
        buffer.AddUtf16(Text, start, end - start);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer, tabular ? Tabular : Plain);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            var (id, advance, letter) = (infos[i].Codepoint, positions[i].XAdvance, Text[index]);
            MarkOffsetsThrough(index);
            if (char.IsControl(letter))
            {
                pen += letter == '\t' ? 1 : 0;
                continue;
            }

            // The tabular set also widens commas and spaces, which pulls an amount apart.
            if (tabular && letter is ' ' or ',' or '.' or ':' or '-' or '(' or ')' && face.Shaper.TryGetNominalGlyph(letter, out id))
                advance = face.Shaper.GetHorizontalGlyphAdvance(id);

            if (id == 0)
                MissingGlyph ??= Rune.TryGetRuneAt(Text, index, out var rune) ? rune : Rune.ReplacementChar;

            var x = pen + positions[i].XOffset * face.EmsPerUnit;
            glyphs.Add(new Glyph(face, (ushort)id, index, x, -positions[i].YOffset * face.EmsPerUnit));
            pen += advance == 0 ? 0 : advance * face.EmsPerUnit + Spacing;
        }
    }

    void MarkOffsetsThrough(int index)
    {
        while (offsets.Count <= index)
            offsets.Add(pen);
    }

    int FirstGlyphFrom(int index)
    {
        var (low, high) = (0, glyphs.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = glyphs[middle].Index < index ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}
