using Lantern.Rules.Slots;

namespace Lantern.Games.Slots.Kit.RuleSheets;

/// <summary>A small window of five reels in which some cells are lit: those of one pay line, or of a run of ways.</summary>
public sealed class PayLineDiagram(IReadOnlyList<Cell> cells, SKColor color) : Node
{
    const float Gap = 2;

    /// <summary>The distance from one cell to the next, across and down.</summary>
    public Vector2 Pitch { get; set => SetLayout(ref field, value); } = new(17, 19);

    protected override SKRect? PaintArea => Bounds;

    protected override Vector2 Measure(Vector2 available) => Pitch * new Vector2(SlotGrid.Reels, SlotGrid.Rows);

    protected override void Draw(Painter painter)
    {
        var gap = Gap * Pitch.X / 17;
        for (var reel = 0; reel < SlotGrid.Reels; reel++)
        {
            for (var row = 0; row < SlotGrid.Rows; row++)
            {
                var paint = painter.Fill(cells.Contains(new Cell(reel, row)) ? color : Palette.Quiet.Faded(0.2f));
                painter.Canvas.DrawRect((reel * Pitch.X) + (gap / 2), (row * Pitch.Y) + (gap / 2), Pitch.X - gap, Pitch.Y - gap, paint);
            }
        }
    }
}
