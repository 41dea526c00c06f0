namespace Lantern.Engine.Text.Shaping;

/// <summary>Breaks a shaped text into lines and fits them into a box.</summary>
sealed class TextLayout
{
    /// <summary>The height of one line in ems. It is the same in every script, so that a page keeps its shape in every language.</summary>
    public const float LineHeight = 1.28f;

    public const float CapHeight = 0.72f;

    /// <summary>The baseline lies where it centres capitals in the line; Thai with its marks above then looks centred too.</summary>
    public const float Ascent = (LineHeight + CapHeight) / 2;

    // Layout rounds, and a text must fit the box that was measured for it.
    const float Slack = 0.05f;

    readonly List<TextLine> lines = [];
    ShapedText? ellipsis;
    bool[]? lineStarts;

    public ShapedText Shaped { get; } = new();

    public TextStyle Style { get; private set; } = new();

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The text's size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>From one baseline to the next; Thai needs more, for the marks that it stacks above and below.</summary>
    public float LinePitch => FontSize * (Shaped.HasThai ? 1.52f : 1.36f);

    public float LineBoxHeight => FontSize * LineHeight;

    public Vector2 Size { get; private set; }

    /// <summary>Whether some of the text had to be left out.</summary>
    public bool IsCut { get; private set; }

    public ShapedText Ellipsis
    {
        get
        {
            if (ellipsis is null)
            {
                ellipsis = new ShapedText();
                ellipsis.Shape("…", Style);
            }

            return ellipsis;
        }
    }

    public void SetText(string text, TextStyle style)
    {
        ellipsis = style == Style ? ellipsis : null;
        lineStarts = null;
        Style = style;
        Shaped.Shape(text, style);
    }

    /// <summary>Lays the text out at its full size, wrapped to a width, which may be infinite.</summary>
    public void Flow(float width) => Flow(width, Style.Size);

    /// <summary>Lays the text out so that it stays inside the box.</summary>
    public void Fit(Vector2 box, TextFit fit)
    {
        var wrapWidth = fit == TextFit.Wrap ? box.X : float.PositiveInfinity;
        var smallest = fit == TextFit.Ellipsis ? Style.Size : Math.Min(Style.Size, TextStyle.SmallestSize);
        Flow(wrapWidth);
        if (Size.X > box.X + Slack && fit == TextFit.Shrink)
        {
            // Sizes go in half units, so that labels share their glyph pictures.
            FontSize = Math.Max(smallest, MathF.Floor(box.X / Widest() * 2) / 2);
        }

        while (LinesThatFit(box.Y) < lines.Count && FontSize > smallest)
            Flow(wrapWidth, Math.Max(smallest, MathF.Floor(FontSize * 0.96f * 2) / 2));

        var kept = Math.Min(lines.Count, LinesThatFit(box.Y));
        var dropsLines = kept < lines.Count;
        lines.RemoveRange(kept, lines.Count - kept);
        for (var i = 0; i < kept; i++)
        {
            if (lines[i].Width * FontSize > box.X + Slack || (dropsLines && i == kept - 1))
            {
                lines[i] = Cut(lines[i], box.X / FontSize);
                IsCut = true;
            }
        }

        MeasureLines();
    }

    /// <summary>How far from its line's start a character lies.</summary>
    public float OffsetIn(TextLine line, int index) => (Shaped.OffsetOf(index) - Shaped.OffsetOf(line.Start)) * FontSize;

    int LinesThatFit(float height) => (int)Math.Clamp((height + Slack - LineBoxHeight) / LinePitch + 1, 1, 1e9f);

    void MeasureLines() => Size = new Vector2(Widest() * FontSize, LineBoxHeight + (lines.Count - 1) * LinePitch);

    float Widest()
    {
        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);

        return widest;
    }

    void Flow(float width, float fontSize)
    {
        FontSize = fontSize;
        IsCut = false;
        lines.Clear();
        var text = Shaped.Text;
        var room = (width + Slack) / fontSize;
        for (int start = 0, end; start <= text.Length; start = end + 1)
        {
            end = text.IndexOf('\n', start) is >= 0 and var found ? found : text.Length;
            while (WidthOf(start, end) > room && FindBreak(start, end, room) is var next && next < end)
            {
                lines.Add(new TextLine(start, next, WidthOf(start, TrimEnd(start, next))));
                start = next;
            }

            lines.Add(new TextLine(start, end, WidthOf(start, WidthOf(start, end) > room ? TrimEnd(start, end) : end)));
        }

        MeasureLines();
    }

    /// <summary>Where the next line starts: at the last word that fits, or else inside a word that is longer than a line.</summary>
    int FindBreak(int start, int end, float room)
    {
        var text = Shaped.Text;
        lineStarts ??= LineBreaks.Find(text);
        var (word, cluster) = (0, 0);
        var index = Graphemes.Next(text, start);
        for (var first = index; index < end; index = Graphemes.Next(text, index))
        {
            word = lineStarts[index] ? index : word;
            cluster = ThaiScript.StartsCluster(text, index) ? index : cluster;
            if (!LineBreaks.IsSpace(text[index]) && WidthOf(start, Graphemes.Next(text, index)) > room)
                return word > 0 ? word : Math.Max(cluster, first);
        }

        return end;
    }

    TextLine Cut(TextLine line, float room)
    {
        var text = Shaped.Text;
        var dots = Ellipsis.OffsetOf(1);
        var end = line.Start;
        for (var next = end; next <= line.End && WidthOf(line.Start, next) + dots <= room; next = Graphemes.Next(text, next))
        {
            end = next == line.Start || ThaiScript.StartsCluster(text, next) ? next : end;
            if (next == text.Length)
                break;
        }

        end = TrimEnd(line.Start, end);
        return new TextLine(line.Start, end, WidthOf(line.Start, end) + dots, IsCut: true);
    }

    int TrimEnd(int start, int end)
    {
        while (end > start && LineBreaks.IsSpace(Shaped.Text[end - 1]))
            end--;

        return end;
    }

    float WidthOf(int start, int end) => Math.Max(0, Shaped.OffsetOf(end) - Shaped.OffsetOf(start) - Shaped.Spacing);
}
