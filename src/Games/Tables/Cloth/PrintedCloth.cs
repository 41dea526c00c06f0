/*
 * Paints the cloth picture over the whole bounds, then each area's ground and four edge lines on
 * top. Arrange picks the picture for the orientation, and DrawFlat runs with the perspective
 * already on the canvas. CellOf also places the board's buttons and the winning lights, so a
 * change to it moves them all together.
 */
namespace Lantern.Games.Tables.Cloth;

/// <summary>The cloth in its frame, with the areas' grounds and lines.</summary>
sealed class PrintedCloth(DealerProfile profile, IReadOnlyList<BetArea> areas) : TiltedLayer
{
    const float FrameWidth = 18;
    const float HalfLine = 0.75f;

    static readonly SKColor Dusk = new(0xff381404);

    /// <summary>
    /// The design is asked for the grounds once, at construction; the rectangles are worked out
    /// anew, as they depend on size and orientation.
    /// </summary>
    readonly (int Index, SKColor Ground)[] cells = [.. areas.Select(area => (area.Index, profile.Design.GroundOf(area)))];
    Picture? cloth;

    /// <summary>While any area has won, the others lie in the shade.</summary>
    public int[] Winners { get; set => Set(ref field, value); } = [];

    protected override SKRect FlatArea => Bounds;

    /// <summary>
    /// The frame comes off each side before the plan is stretched: bounds of 436 by 236 leave a
    /// field of 400 by 200.
    /// </summary>
    public SKRect CellOf(int index) => profile.Design.PlanOf(IsPortrait).CellOf(index, SKRect.Inflate(Bounds, -FrameWidth, -FrameWidth));

    protected override void Arrange(bool portrait)
    {
        cloth = Stage.FindPicture(Art($"{profile.ArtName}_cloth{(portrait ? "_portrait" : "")}"));
        Invalidate();
    }

    static SKColor Shaded(SKColor ground) => ground.Mix(Dusk, 0.33f);

    // Plain rectangles only: in perspective, anything rounded or stroked would be drawn as a path.
    protected override void DrawFlat(Painter painter)
    {
        var canvas = painter.Canvas;
        if (cloth is not null)
            painter.DrawPicture(cloth, Bounds);
        foreach (var (index, ground) in cells)
        {
            var cell = CellOf(index);
            // The lines reach 0.75 outside the cell, so testing the bare cell could drop a line
            // still in view.
            if (canvas.QuickReject(SKRect.Inflate(cell, HalfLine, HalfLine)))
                continue;

            canvas.DrawRect(cell, painter.Fill(Winners.Length == 0 || Winners.Contains(index) ? ground : Shaded(ground)));
            var line = painter.Fill(profile.Design.Line);
            // Collapsed to zero width and then inflated, the cell becomes a bar 1.5 wide that also
            // overruns both ends by 0.75, which closes the corners.
            canvas.DrawRect(SKRect.Inflate(cell with { Right = cell.Left }, HalfLine, HalfLine), line);
            canvas.DrawRect(SKRect.Inflate(cell with { Left = cell.Right }, HalfLine, HalfLine), line);
            canvas.DrawRect(SKRect.Inflate(cell with { Bottom = cell.Top }, HalfLine, HalfLine), line);
            canvas.DrawRect(SKRect.Inflate(cell with { Top = cell.Bottom }, HalfLine, HalfLine), line);
        }
    }
}
