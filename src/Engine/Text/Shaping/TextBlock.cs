/*
 * Packs the lines of a text layout into Skia blobs and paints them with shadow, outline and
 * colours. SetText only shapes the text, so the layout's Flow or Fit must run before Draw. Draw
 * then packs each line it meets for the first time into one shared list and remembers its range
 * there. The blobs are fixed to the font size and line ends, so another Flow or Fit calls for
 * ForgetLines.
 */
using System.Runtime.InteropServices;

namespace Lantern.Engine.Text.Shaping;

/// <summary>Draws a laid-out text. A line's glyphs are packed when it is first seen, and kept until the layout changes.</summary>
sealed class TextBlock
{
    readonly List<ColorChange> colors = [];
    readonly List<(SKTextBlob Blob, SKColor? Color)> pieces = [];
    readonly List<Range?> piecesOfLine = [];

    public TextLayout Layout { get; } = new();

    /// <summary>How far marks, outline, shadow and slant can reach outside the lines' boxes.</summary>
    public float Overhang => Layout.FontSize * (0.25f + Math.Abs(Layout.Style.Slant)) + Layout.Style.OutlineWidth;

    public void SetText(string text, TextStyle style, bool markup = false)
    {
        colors.Clear();
        Layout.SetText(markup ? ColorMarkup.Parse(text, colors) : text, style);
        ForgetLines();
    }

    /// <summary>Frees the packed lines: when the layout has changed, and at the end.</summary>
    public void ForgetLines()
    {
        foreach (var piece in pieces)
            piece.Blob.Dispose();

        pieces.Clear();
        piecesOfLine.Clear();
    }

    /// <summary>Where a line starts in a box of the given width.</summary>
    public float LeftOf(int line, float width, TextAlign align) => (width - Layout.Lines[line].Width * Layout.FontSize) * (int)align / 2;

    /// <summary>Draws the lines that the canvas's clip lets through, from the top left corner of a box of the given width.</summary>
    public void Draw(Painter painter, SKPoint corner, float width, TextAlign align)
    {
        var (canvas, pitch) = (painter.Canvas, Layout.LinePitch);
        var clip = canvas.LocalClipBounds;
        var first = (int)Math.Max(0, (clip.Top - corner.Y - Overhang) / pitch);
        var last = (int)Math.Min(Layout.Lines.Count - 1, (clip.Bottom - corner.Y + Overhang) / pitch);
        var capTop = corner.Y + (Layout.FontSize * (TextLayout.Ascent - TextLayout.CapHeight));
        for (var line = first; line <= last; line++)
        {
            canvas.Save();
            canvas.Translate(corner.X + LeftOf(line, width, align), capTop + (line * pitch));
            // Packing can grow the list and move its storage, so the span is taken only
            // afterwards.
            var range = PiecesOf(line);
            DrawLine(painter, CollectionsMarshal.AsSpan(pieces)[range]);
            canvas.Restore();
        }
    }

    void DrawLine(Painter painter, ReadOnlySpan<(SKTextBlob Blob, SKColor? Color)> line)
    {
        var style = Layout.Style;
        var baseline = Layout.FontSize * TextLayout.CapHeight;
        var outline = style.Outline.Alpha > 0 ? style.OutlineWidth * Layout.FontSize / style.Size : 0;
        // Shadow and outline go under the whole line before any letter is filled, so no piece's
        // outline covers its neighbour.
        DrawBehind(line, style.Shadow, baseline + Math.Max(1, Layout.FontSize * 0.06f));
        DrawBehind(line, outline > 0 ? style.Outline : default, baseline);
        foreach (var (blob, color) in line)
        {
            var paint = color is null && style.GradientTo is { } bottom
                ? painter.Fill(painter.Gradient(new Gradient(style.Color, bottom), baseline))
                : painter.Fill(color ?? style.Color);
            painter.Canvas.DrawText(blob, 0, baseline, paint);
        }

        void DrawBehind(ReadOnlySpan<(SKTextBlob Blob, SKColor? Color)> line, SKColor color, float y)
        {
            if (color.Alpha == 0)
                return;

            // A stroke is centred on the letter's edge, so half of it falls inside; doubling
            // leaves the full width outside.
            var paint = painter.Stroke(color, outline * 2);
            paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            foreach (var piece in line)
                painter.Canvas.DrawText(piece.Blob, 0, y, paint);
        }
    }

    Range PiecesOf(int index)
    {
        while (piecesOfLine.Count <= index)
            piecesOfLine.Add(null);

        return piecesOfLine[index] ??= Pack(Layout.Lines[index]);
    }

    /// <summary>Makes one blob for each stretch of the line that has one colour.</summary>
    Range Pack(TextLine line)
    {
        var (first, start, origin) = (pieces.Count, line.Start, -Layout.Shaped.OffsetOf(line.Start));
        SKColor? color = null;
        foreach (var change in colors)
        {
            // Changes must come in ascending order. Those up to the line's start only set its
            // first colour: for characters 10 to 20 with red at 4 and blue at 15, 10 to 15 is red
            // and the rest blue.
            if (change.Index >= line.End)
                break;

            if (change.Index > start)
            {
                AddRuns(Layout.Shaped.GlyphsOf(start, change.Index), origin);
                FinishPiece(color);
                start = change.Index;
            }

            color = change.Color;
        }

        AddRuns(Layout.Shaped.GlyphsOf(start, line.End), origin);
        if (line.IsCut)
            AddRuns(Layout.Ellipsis.GlyphsOf(0, 1), origin + Layout.Shaped.OffsetOf(line.End));

        FinishPiece(color);
        return first..pieces.Count;
    }

    void AddRuns(ReadOnlySpan<Glyph> glyphs, float origin)
    {
        var (tools, size) = (TextTools.ForThisThread, Layout.FontSize);
        while (!glyphs.IsEmpty)
        {
            var (face, count) = (glyphs[0].Face, 1);
            while (count < glyphs.Length && glyphs[count].Face == face)
                count++;

            tools.Font.Typeface = face.Outlines;
            // The positions below take the plain size, since the shaper's lengths already include
            // the face's scale through EmsPerUnit.
            tools.Font.Size = size * face.Scale;
            tools.Font.SkewX = -Layout.Style.Slant;
            var run = tools.Builder.AllocateRawPositionedRun(tools.Font, count);
            for (var i = 0; i < count; i++)
            {
                run.Glyphs[i] = glyphs[i].Id;
                // Y points down, so a raised mark has a negative Y and moves right with the slant:
                // at Y -0.5 and slant 0.2, by 0.1 em.
                run.Positions[i] = new SKPoint((glyphs[i].X + origin - glyphs[i].Y * Layout.Style.Slant) * size, glyphs[i].Y * size);
            }

            glyphs = glyphs[count..];
        }
    }

    void FinishPiece(SKColor? color)
    {
        // Build hands over the runs gathered since the last piece and empties the builder; it
        // gives null for a stretch without glyphs, which then needs no piece.
        if (TextTools.ForThisThread.Builder.Build() is { } blob)
            pieces.Add((blob, color));
    }
}
