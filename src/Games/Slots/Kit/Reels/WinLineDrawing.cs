using System.Globalization;
using Lantern.Rules.Slots;

namespace Lantern.Games.Slots.Kit.Reels;

/// <summary>One pay line drawn over a window of five reels, whatever its size: in from the left, and out with its number; or only
/// a short stub at the right edge of each cell, pointing where the line goes on, to go with boxes round the cells.</summary>
public sealed class WinLineDrawing : Node
{
    readonly Label number = new(Theme.Amount with { Size = 17, Color = Palette.Ink });
    readonly Box badge = new Box(null).Sized(30).Named("LineNumber");
    IReadOnlyList<Cell> cells = [];
    SKColor color;
    bool stubsOnly;

    public WinLineDrawing() => this.Fill().Hidden().Add(badge.With(number).Pivoted(Anchor.Center));

    protected override SKRect? PaintArea => Bounds;

    Vector2 CellSize => Size / new Vector2(SlotGrid.Reels, SlotGrid.Rows);

    Vector2 End => Middle(cells[^1]) + new Vector2(CellSize.X / 2, 0);

    /// <summary>Draws the line through these cells; none hides it.</summary>
    public WinLineDrawing Show(int line, IReadOnlyList<Cell> run, SKColor tint, bool stubs = false)
    {
        (cells, color, stubsOnly, Visible) = (run, tint, stubs, run.Count > 0);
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

    /// <summary>At the top of the cell when the next lies higher, in the middle when level, at the foot when lower.</summary>
    void Stubs(Painter painter, SKPaint paint)
    {
        var (length, inset) = (CellSize.X / 6, CellSize.Y / 20);
        for (var i = 0; i + 1 < cells.Count; i++)
        {
            var step = Math.Sign(cells[i + 1].Row - cells[i].Row);
            var y = Middle(cells[i]).Y + (step * ((CellSize.Y / 2) - (3 * inset)));
            var right = ((cells[i].Reel + 1) * CellSize.X) - inset;
            painter.Canvas.DrawLine(right - length, y, right, y, paint);
        }
    }

    Vector2 Middle(Cell cell) => new Vector2(cell.Reel + 0.5f, cell.Row + 0.5f) * CellSize;

    void Stroke(Painter painter, SKPaint paint)
    {
        if (stubsOnly)
        {
            Stubs(painter, paint);
            return;
        }

        var from = Middle(cells[0]) with { X = CellSize.Y / 20 };
        for (var i = 0; i <= cells.Count; i++)
        {
            var to = i < cells.Count ? Middle(cells[i]) : End - new Vector2(CellSize.Y / 20, 0);
            painter.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
            from = to;
        }
    }
}
