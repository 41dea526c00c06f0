/*
 * Draws an upright slider as a column of segments, with amounts written beside three of its
 * heights. The constructor places those marks once, from the range. How many segments light up is
 * set from outside through LitSegments, and Draw derives width and colour from each segment's
 * height.
 */
using Lantern.Rules.Betting;

namespace Lantern.Games.Cards.Betting.Pages;

/// <summary>The raise page's upright slider: a widening column of segments that light from jade to red, and its scale marks.</summary>
sealed class RaiseSlider : Slider
{
    const float MarkRoom = 52;
    const float Narrowest = 28;

    static readonly int[] MarkedPercents = [90, 70, 40];

    public RaiseSlider(RaiseRange range)
        : base(Axis.Vertical)
    {
        foreach (var percent in MarkedPercents)
        {
            var mark = new Label(Theme.Caption, MoneyConvert.GetKgNoDecimal(range.ScaleMark(percent))) { Align = TextAlign.Right };
            // Y counts from the top, so the 90 percent mark sits at 0.1.
            Add(mark.Wide(MarkRoom - 10).At(new Vector2(0, 1 - (percent / 100f))).Pivoted(Anchor.Left));
        }
    }

    public int LitSegments { get; set => Set(ref field, value); } = 1;

    protected override SKRect? PaintArea => Bounds;

    protected override void ShowState() => Invalidate();

    protected override void Draw(Painter painter)
    {
        var pitch = Size.Y / RaiseRange.Segments;
        for (var i = 0; i < RaiseRange.Segments; i++)
        {
            // Runs from 0 at the bottom segment to 1 at the top one.
            var height = i / (RaiseRange.Segments - 1f);
            var width = float.Lerp(Narrowest, Size.X - MarkRoom, height);
            var segment = SKRect.Create(MarkRoom, Size.Y - ((i + 1) * pitch), width, pitch * 0.72f);
            // The topmost lit segment is paper-coloured. Below it, each half of the column has its
            // own blend: height 0.25 is midway from jade to accent, 0.75 midway from accent to
            // ruby.
            var color = i >= LitSegments ? Palette.Quiet.Faded(IsHovered ? 0.3f : 0.2f)
                : i == LitSegments - 1 ? Palette.Paper
                : height < 0.5f ? Palette.Jade.Top.Mix(Palette.Accent, 2 * height)
                : Palette.Accent.Mix(Palette.Ruby.Top, (2 * height) - 1);
            painter.Canvas.DrawRoundRect(segment, 2, 2, painter.Fill(color));
        }
    }
}
