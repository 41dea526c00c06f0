using System.Globalization;
using Lantern.Rules.Slots;

namespace Lantern.Games.Slots.Kit.Reels;

/// <summary>One pay line drawn over a window of five reels, whatever its size: in from the left, and out with its number.</summary>
public sealed class WinLineDrawing : Node
{
    readonly Label number = new(Theme.Amount with { Size = 16, Color = Palette.Ink });
    readonly Box badge = new Box(null).Sized(30).Named("LineNumber");
    IReadOnlyList<Cell> cells = [];
    SKColor color;

    public WinLineDrawing() => this.Fill().Hidden().Add(badge.With(number).Pivoted(Anchor.Center));

    protected override SKRect? PaintArea => Bounds;

    Vector2 CellSize => Size / new Vector2(SlotGrid.Reels, SlotGrid.Rows);

    Vector2 End => Middle(cells[^1]) + new Vector2(CellSize.X / 2, 0);

    /// <summary>Draws the line through these cells; none hides it.</summary>
    public WinLineDrawing Show(int line, IReadOnlyList<Cell> run, SKColor tint)
    {
        (cells, color, Visible) = (run, tint, run.Count > 0);
        number.Text = line.ToString(CultureInfo.InvariantCulture);
        badge.Skin = Theme.Lacquer(new Gradient(tint.Mix(SKColors.White, 0.7f), tint.Mix(SKColors.White, 0.2f)), Skin.Round);
        InvalidateLayout();
        return this;
    }

    protected override void LayOutChildren()
    {
        base.LayOutChildren();
        if (cells.Count > 0)
            badge.Position = End - (Size / 2);
    }

    protected override void Draw(Painter painter)
    {
        var width = Math.Max(2, CellSize.Y / 20);
        Stroke(painter, painter.Stroke(Palette.Shade, width * 1.7f));
        Stroke(painter, painter.Stroke(color, width));
        Stroke(painter, painter.Stroke(color.Mix(SKColors.White, 0.75f), width / 3));
    }

    Vector2 Middle(Cell cell) => new Vector2(cell.Reel + 0.5f, cell.Row + 0.5f) * CellSize;

    void Stroke(Painter painter, SKPaint paint)
    {
        var from = Middle(cells[0]) with { X = CellSize.Y / 20 };
        for (var i = 0; i <= cells.Count; i++)
        {
            var to = i < cells.Count ? Middle(cells[i]) : End - new Vector2(CellSize.Y / 20, 0);
            painter.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
            from = to;
        }
    }
}
