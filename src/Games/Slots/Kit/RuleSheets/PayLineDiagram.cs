using Lantern.Rules.Slots;

namespace Lantern.Games.Slots.Kit.RuleSheets;

/// <summary>A small window of five reels in which the cells of one pay line are lit.</summary>
public sealed class PayLineDiagram(IReadOnlyList<Cell> line, SKColor color) : Node
{
    const float Gap = 2;

    static readonly Vector2 Pitch = new(17, 19);

    protected override SKRect? PaintArea => Bounds;

    protected override Vector2 Measure(Vector2 available) => Pitch * new Vector2(SlotGrid.Reels, SlotGrid.Rows);

    protected override void Draw(Painter painter)
    {
        for (var reel = 0; reel < SlotGrid.Reels; reel++)
        {
            for (var row = 0; row < SlotGrid.Rows; row++)
            {
                var paint = painter.Fill(line[reel].Row == row ? color : Palette.Quiet.Faded(0.2f));
                painter.Canvas.DrawRect((reel * Pitch.X) + (Gap / 2), (row * Pitch.Y) + (Gap / 2), Pitch.X - Gap, Pitch.Y - Gap, paint);
            }
        }
    }
}
