using Lantern.Engine.Text.Shaping;

namespace Lantern.Engine.Text;

/// <summary>Shows a text. It is as big as its text unless it is given a size or less room; then the text is fitted in.</summary>
public class Label : Node
{
    readonly TextBlock block = new();
    TextStyle style;
    TextSnapshot? snapshot;
    string source = "";
    Vector2 naturalSize;
    Vector2? fittedTo;
    Vector4? drawnAs;
    long changedInStep = -1;

    public Label(TextStyle style, Phrase text = default)
    {
        this.style = style;
        Text = text;
        if (source.Length == 0)
            Reshape();
    }

    public Phrase Text
    {
        get;
        set
        {
            field = value;
            LookUp();
        }
    }

    public TextStyle Style
    {
        get => style;
        set
        {
            if (Set(ref style, value))
                Reshape();
        }
    }

    /// <summary>Short for changing the colour of the <see cref="Style"/>.</summary>
    public SKColor Color { get => style.Color; set => Style = value == style.Color ? style : style with { Color = value }; }

    public TextAlign Align
    {
        get;
        set
        {
            if (Set(ref field, value))
                DropSnapshot();
        }
    } = TextAlign.Center;

    /// <summary>Starts the text at the top of a box that is taller than it, instead of in the middle.</summary>
    public bool AlignsTop { get; set => Set(ref field, value); }

    public TextFit Fit
    {
        get;
        set
        {
            if (SetLayout(ref field, value))
                fittedTo = null;
        }
    }

    /// <summary>Whether <see cref="ColorMarkup"/> is read. Names and chat go into such a label only escaped.</summary>
    public bool Markup
    {
        get;
        set
        {
            if (Set(ref field, value))
                Reshape();
        }
    }

    /// <summary>The words as the player reads them: translated, and without tags.</summary>
    public string ShownText => block.Layout.Shaped.Text;

    /// <summary>The lines as they are fitted into the box, an ellipsis included.</summary>
    public IEnumerable<string> ShownLines => Fitted().Lines.Select(line => ShownText[line.Start..line.End] + (line.IsCut ? "…" : ""));

    /// <summary>The text's size after shrinking.</summary>
    public float ShownSize => Fitted().FontSize;

    /// <summary>Whether the text had to be cut although <see cref="TextFit.Ellipsis"/> was not asked for.</summary>
    public bool Overflows => Fit != TextFit.Ellipsis && Fitted().IsCut;

    /// <summary>Where the fitted lines lie, from the top of the first line's capitals to the last line's baseline, in local units.</summary>
    public SKRect TextBounds
    {
        get
        {
            var layout = Fitted();
            var left = Padding.Left + ((InnerSize.X - layout.Size.X) * (int)Align / 2);
            var top = Padding.Top + (AlignsTop ? 0 : (InnerSize.Y - layout.Size.Y) / 2);
            var capTop = top + (layout.FontSize * (TextLayout.Ascent - TextLayout.CapHeight));
            var baseline = top + (layout.FontSize * TextLayout.Ascent) + ((layout.Lines.Count - 1) * layout.LinePitch);
            return new SKRect(left, capTop, left + layout.Size.X, baseline);
        }
    }

    /// <summary>The distance from one fitted line to the next, in local units.</summary>
    public float LinePitch => Fitted().LinePitch;

    /// <summary>Where the box of a fitted line starts, down from the label's top, in local units.</summary>
    public float LineTop(int line)
    {
        var layout = Fitted();
        return Padding.Top + (AlignsTop ? 0 : (InnerSize.Y - layout.Size.Y) / 2) + (line * layout.LinePitch);
    }

    /// <summary>The size of the text when nothing wraps or shrinks it.</summary>
    public Vector2 PreferredSize => naturalSize;

    // Stacked marks, a slant, an outline and a line taller than its box all reach past the bounds.
    protected internal override SKRect? PaintArea => ShownText.Length == 0
        ? SKRect.Empty
        : SKRect.Inflate(Bounds, (style.Size / 3) + style.OutlineWidth, (style.Size * 0.7f) + style.OutlineWidth);

    public override string ToString() => Name ?? $"\"{ShownText}\"";

    protected internal override void Draw(Painter painter)
    {
        if (ShownText.Length == 0)
            return;

        var spare = InnerSize.Y - Fitted().Size.Y;
        var corner = new SKPoint(Padding.Left, Padding.Top + (AlignsTop ? 0 : spare / 2));
        var matrix = painter.Canvas.TotalMatrix;
        var transform = new Vector4(matrix.ScaleX, matrix.SkewX, matrix.SkewY, matrix.ScaleY);
        if (drawnAs is { } before && before != transform)
            changedInStep = Stage.Frame;

        // One picture may draw a label several times, once for each changed part of the screen.
        var isChanging = changedInStep == Stage.Frame;
        drawnAs = transform;
        if (!isChanging || snapshot?.IsSharpAt(painter.PixelScale) == false)
            DropSnapshot();

        // Glyphs are rasterised anew for each scale and angle, so a tween gets a picture of the text, and after it one sharp frame.
        if (isChanging)
            snapshot ??= TextSnapshot.Take(block, InnerSize.X, Align, Math.Max(Stage.PixelScale, painter.PixelScale));

        if (snapshot is null)
        {
            block.Draw(painter, corner, InnerSize.X, Align);
            return;
        }

        snapshot.Draw(painter, corner);
        Invalidate();
    }

    protected override Vector2 Measure(Vector2 available)
    {
        var size = naturalSize;
        if (Fit == TextFit.Wrap && size.X > available.X)
        {
            block.Layout.Flow(available.X);
            fittedTo = null;
            size = block.Layout.Size.Y > available.Y ? available : block.Layout.Size;
        }

        return Vector2.Min(size, available with { Y = Math.Max(available.Y, style.Size * TextLayout.LineHeight) });
    }

    protected override void OnLanguageChanged() => LookUp();

    protected override void OnDestroy()
    {
        DropSnapshot();
        block.ForgetLines();
    }

    void LookUp()
    {
        if (Set(ref source, Text.ToString()))
            Reshape();
    }

    void Reshape()
    {
        block.SetText(source, style, Markup);
        block.Layout.Flow(float.PositiveInfinity);
        fittedTo = null;
        if (block.Layout.Shaped.MissingGlyph is { } missing)
            Stage.ReportMissing("glyph", $"U+{missing.Value:X4}");

        // A counting amount mostly keeps its size, and then the page need not be laid out again.
        if (block.Layout.Size != naturalSize || Fit == TextFit.Wrap)
            InvalidateLayout();

        naturalSize = block.Layout.Size;
    }

    TextLayout Fitted()
    {
        if (fittedTo != InnerSize)
        {
            fittedTo = InnerSize;
            (drawnAs, changedInStep) = (null, -1);
            block.Layout.Fit(InnerSize, Fit);
            block.ForgetLines();
        }

        return block.Layout;
    }

    void DropSnapshot()
    {
        snapshot?.Dispose();
        snapshot = null;
    }
}
