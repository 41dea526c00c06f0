/*
 * Keeps the shown text in one TextBlock and works out from its layout where the selection, the
 * caret and a clicked character lie. Refresh fills the block with the text or the placeholder and
 * drops the layout; Laid makes it again on demand, so the layout is read through Laid. ShowCaret
 * follows a refresh or a caret move, to restart the blinking and scroll. Drawing and hit testing
 * both start from Corner, which holds the padding and the scroll.
 */
using Lantern.Engine.Text.Shaping;

namespace Lantern.Engine.Text;

// Where the text, the selection and the caret of a field lie, and how they are drawn.
public partial class TextField
{
    const float BlinkSeconds = 0.53f;
    const float CaretWidth = 2;
    const float NaturalWidthInEms = 12;
    const int NaturalLines = 3;

    readonly TextBlock block = new();
    Activity? blink;
    /// <summary>
    /// The inner width that the layout was made for; null matches no width, so Laid makes it again.
    /// </summary>
    float? laidFor;
    Vector2 scroll;
    SKRect? inputArea;
    bool isCaretLit;

    bool ShowsPlaceholder => Text.Length + composition.Length == 0;

    /// <summary>The top left of the first line, in local units.</summary>
    Vector2 Corner => Padding.Start - scroll + new Vector2(0, IsMultiline ? 0 : (InnerSize.Y - Laid().Size.Y) / 2);

    protected internal override SKRect? PaintArea => SKRect.Inflate(Skin?.AreaAround(Bounds) ?? Bounds, CaretWidth, Style.Size / 2);

    protected internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        var layout = Laid();
        var color = CaretColor ?? Style.Color;
        var window = SKRect.Create(Padding.Left, Padding.Top, InnerSize.X, InnerSize.Y);
        painter.Canvas.Save();
        // The margin leaves room for a caret at the very edge, since ShowCaret brings only its
        // middle inside.
        painter.Canvas.ClipRect(SKRect.Inflate(window, CaretWidth, IsMultiline ? CaretWidth : block.Overhang));
        if (composition.Length > 0)
            Mark(painter, editor.Caret, editor.Caret + composition.Length, layout.LineBoxHeight - 1, color);
        else if (editor.HasSelection)
            Mark(painter, editor.Start, editor.End, 0, color.Faded(0.35f));

        block.Draw(painter, new SKPoint(Corner.X, Corner.Y), InnerSize.X, Align);
        if (isCaretLit && !editor.HasSelection)
            painter.Canvas.DrawRoundRect(CaretBox(), 1, 1, painter.Fill(color));

        painter.Canvas.Restore();
    }

    protected override Vector2 Measure(Vector2 available) => new(
        Math.Min(available.X, Style.Size * NaturalWidthInEms),
        Style.Size * TextLayout.LineHeight * (IsMultiline ? NaturalLines : 1));

    protected override void LayOutChildren()
    {
        base.LayOutChildren();
        ShowCaret();
    }

    void Refresh()
    {
        // The editor does not hold the composition; it is only shown at the caret, so what follows
        // stands composition.Length further on in the layout than in Text.
        var text = Text.Insert(editor.Caret, composition);
        if (ShowsPlaceholder)
            block.SetText(Placeholder.ToString(), Style with { Color = PlaceholderColor ?? Style.Color.Faded(0.45f) });
        else
            block.SetText(IsPassword ? new string('•', text.Length) : text, Style);

        // ShowCaret measures through Laid, which would not flow the new text if the width were
        // unchanged.
        laidFor = null;
        ShowCaret();
    }

    /// <summary>Lights the caret, scrolls it into view and tells the input method where it is.</summary>
    void ShowCaret()
    {
        // Without this, each call would leave another timer flipping the caret.
        blink?.Stop();
        isCaretLit = HasFocus;
        Invalidate();
        if (!HasFocus)
        {
            scroll = default;
            return;
        }

        blink = this.Every(BlinkSeconds, () => Set(ref isCaretLit, !isCaretLit));
        var caret = CaretBox();
        // In a window 100 wide, a caret 130 from its left gives a beyond of 30, which is added to
        // the scroll; one at -10 gives a before of -10, which takes 10 off. Inside the window both
        // count as zero.
        var before = new Vector2(caret.MidX, caret.Top) - Padding.Start;
        var beyond = new Vector2(caret.MidX, caret.Bottom) - Padding.Start - InnerSize;
        ScrollTo(scroll + Vector2.Min(before, Vector2.Zero) + Vector2.Max(beyond, Vector2.Zero));

        caret = CaretBox();
        var from = ToCanvas(new Vector2(caret.Left, caret.Top)) * Stage.PixelScale;
        var to = ToCanvas(new Vector2(caret.Right, caret.Bottom)) * Stage.PixelScale;
        var area = new SKRect(from.X, from.Y, to.X, to.Y).Standardized;
        if (inputArea != area)
            Stage.Platform.Window.StartTextInput((inputArea = area).Value);
    }

    void ScrollTo(Vector2 place)
    {
        var hidden = Vector2.Max(Laid().Size - InnerSize, Vector2.Zero) * (IsMultiline ? Vector2.UnitY : Vector2.UnitX);
        // With 60 hidden, an Align of number 0 lets the scroll run from 0 to 60, 1 from -30 to 30,
        // and 2 from -60 to 0.
        var least = new Vector2(-hidden.X * (int)Align / 2, 0);
        scroll = Vector2.Clamp(place, least, least + hidden);
    }

    TextLayout Laid()
    {
        if (laidFor != InnerSize.X)
        {
            laidFor = InnerSize.X;
            if (ShowsPlaceholder && !IsMultiline)
                block.Layout.Fit(InnerSize, TextFit.Shrink);
            else
                block.Layout.Flow(IsMultiline ? InnerSize.X : float.PositiveInfinity);

            block.ForgetLines();
        }

        return block.Layout;
    }

    SKRect CaretBox()
    {
        var (layout, index) = (Laid(), editor.Caret + composition.Length);
        // Where a line wraps, one index is the end of a line and the start of the next; going
        // backwards finds the later line. With lines that start at 0, 8 and 15, index 8 is on the
        // second.
        var line = layout.Lines.Count - 1;
        while (layout.Lines[line].Start > index)
            line--;

        return SKRect.Inflate(BoxOf(line, index, index), CaretWidth / 2, 0);
    }

    SKRect BoxOf(int line, int start, int end)
    {
        var layout = Laid();
        var corner = Corner + new Vector2(block.LeftOf(line, InnerSize.X, Align), line * layout.LinePitch);
        var (left, right) = (layout.OffsetIn(layout.Lines[line], start), layout.OffsetIn(layout.Lines[line], end));
        return new SKRect(corner.X + left, corner.Y, corner.X + right, corner.Y + layout.LineBoxHeight);
    }

    /// <summary>Fills the boxes of a range of characters, from a depth below each line's top.</summary>
    void Mark(Painter painter, int start, int end, float depth, SKColor color)
    {
        var lines = Laid().Lines;
        for (var i = 0; i < lines.Count && lines[i].Start < end; i++)
        {
            if (lines[i].End <= start)
                continue;

            var box = BoxOf(i, Math.Max(start, lines[i].Start), Math.Min(end, lines[i].End));
            painter.Canvas.DrawRect(box with { Top = box.Top + depth }, painter.Fill(color));
        }
    }

    /// <summary>The place between two characters that is nearest to a local point.</summary>
    int IndexAt(Vector2 local)
    {
        // The layout holds the placeholder's characters here, which are no places in Text.
        if (ShowsPlaceholder)
            return 0;

        var layout = Laid();
        var point = local - Corner;
        var row = Math.Clamp((int)(point.Y / layout.LinePitch), 0, layout.Lines.Count - 1);
        var (line, x) = (layout.Lines[row], point.X - block.LeftOf(row, InnerSize.X, Align));

        // The end of a wrapped line is the start of the next, so the caret stops short of it.
        var last = row + 1 < layout.Lines.Count && layout.Lines[row + 1].Start == line.End ? line.End - 1 : line.End;
        var index = line.Start;
        // Steps over whole graphemes, so that the caret does not land inside one, and passes a
        // character once the point is right of its middle: for one from 10 to 20, an x of 14 stays
        // before it and 16 goes after.
        while (index < last && Graphemes.Next(layout.Shaped.Text, index) is var next && next <= last
            && (layout.OffsetIn(line, index) + layout.OffsetIn(line, next)) / 2 < x)
        {
            index = next;
        }

        return index;
    }
}
