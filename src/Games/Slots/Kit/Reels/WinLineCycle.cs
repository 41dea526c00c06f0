using Lantern.Rules.Slots;

namespace Lantern.Games.Slots.Kit.Reels;

/// <summary>The layer over the reels that shows winning lines one at a time, round and round: drawn, or as boxes.</summary>
public sealed class WinLineCycle : Node
{
    const float DrawnSeconds = 0.7f;
    const float DarkSeconds = 0.3f;
    const float BoxSeconds = 0.2f;
    const float BlinkSeconds = 0.16f;
    const int BlinkPasses = 3;

    /// <summary>How far left of the window the middle of a line's value lies.</summary>
    const float ValueOffset = 30;

    readonly ReelSet reels;
    readonly CellAnimations animations;
    readonly IReadOnlyList<SKColor> colors;
    readonly WinLineDrawing drawing = new();
    readonly ChipCounter value = new(Theme.Amount with { Size = 20, Color = Palette.Text }) { Name = "LineValue" };
    readonly Box tag = new Box(Theme.LitPlate).Sized(96, 34).Padded(new Insets(Space.Tight, 0)).Hidden();
    readonly Image[] boxes;
    IReadOnlyList<Cell> blinking = [];

    public WinLineCycle(ReelSet reels, CellAnimations animations, IReadOnlyList<SKColor> colors)
    {
        (this.reels, this.animations, this.colors) = (reels, animations, colors);
        boxes = [.. Enumerable.Range(0, SlotGrid.Reels).Select(_ => new Image("slots/win_box").Sized(reels.CellSize).Hidden())];
        this.Sized(reels.Width, reels.Height).Add([.. boxes, drawing, tag.With(value)]);
    }

    /// <summary>The line of this place in the list has come round.</summary>
    public event Action<int>? LineShown;

    /// <summary>Blinks the still symbols of each line in turn, three times over.</summary>
    /// <param name="lines">The lines.</param>
    /// <param name="blinking">Told the place in the list of each line as its turn comes.</param>
    public Routine Blink(IReadOnlyList<ShownLine> lines, Action<int>? blinking = null) => this.Run(Blinks(lines, blinking));

    public void DrawLines(IReadOnlyList<ShownLine> lines) => Cycle(lines, Drawn);

    /// <summary>Shows each line as boxes round its cells; with stubs, each box but the last points to the next.</summary>
    public void BoxLines(IReadOnlyList<ShownLine> lines, bool withStubs = false) =>
        Cycle(lines, (line, color) => Boxed(line, color, withStubs));

    public void Stop()
    {
        this.StopAll();
        HideSymbols([]);
        Darken();
    }

    void Cycle(IReadOnlyList<ShownLine> lines, Func<ShownLine, SKColor, IEnumerable<Wait>> show)
    {
        Stop();
        if (lines.Count > 0)
            this.Run(Rounds());

        IEnumerable<Wait> Rounds()
        {
            for (var place = 0; ; place = (place + 1) % lines.Count)
            {
                var line = lines[place];
                // A line whose cells do not match takes its turn with nothing to point at.
                (value.Amount, tag.Visible) = (line.Value, line.Cells.Count > 0);
                if (line.Cells is [var first, ..])
                    PlaceTag(reels.PlaceOf(first) - new Vector2((reels.CellSize.X / 2) + ValueOffset - Space.Tight, 0));
                LineShown?.Invoke(place);
                foreach (var wait in show(line, colors[place % colors.Count]))
                    yield return wait;
            }
        }
    }

    // Where the reels reach the window's edge, as they do upright, the value stays whole inside it.
    void PlaceTag(Vector2 place)
    {
        tag.Position = place;

        // Where the tag lies on the window is known only once it has been laid out at its new place.
        Stage.LayOut();
        var inside = ToLocal(new Vector2(Stage.Root.CanvasBounds.Left + Space.Tight, 0)).X - ToLocal(new Vector2(tag.CanvasBounds.Left, 0)).X;
        if (inside > 0)
            tag.X += inside;
    }

    IEnumerable<Wait> Drawn(ShownLine line, SKColor color)
    {
        drawing.Show(line.Number, line.Cells, color);
        yield return Wait.Seconds(DrawnSeconds);
        Darken();
        yield return Wait.Seconds(DarkSeconds);
    }

    IEnumerable<Wait> Boxed(ShownLine line, SKColor color, bool withStubs)
    {
        foreach (var cell in line.Cells)
            (boxes[cell.Reel].Position, boxes[cell.Reel].Tint, boxes[cell.Reel].Visible) = (reels.PlaceOf(cell), color, true);
        if (withStubs)
            drawing.Show(line.Number, line.Cells, color, stubs: true);
        yield return Wait.Seconds(BoxSeconds);
        HideSymbols(line.Cells);
        yield return Wait.Seconds(2 * BoxSeconds);
        HideSymbols([]);
        yield return Wait.Seconds(BoxSeconds);
        Darken();
    }

    IEnumerable<Wait> Blinks(IReadOnlyList<ShownLine> lines, Action<int>? blinking)
    {
        for (var turn = 0; turn < BlinkPasses * lines.Count; turn++)
        {
            blinking?.Invoke(turn % lines.Count);
            HideSymbols(lines[turn % lines.Count].Cells);
            yield return Wait.Seconds(BlinkSeconds);
            HideSymbols([]);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    void HideSymbols(IReadOnlyList<Cell> cells)
    {
        foreach (var cell in blinking)
            reels.Hide(cell, animations.Covers(cell));
        foreach (var cell in blinking = cells)
            reels.Hide(cell);
    }

    void Darken()
    {
        drawing.Visible = tag.Visible = false;
        Array.ForEach(boxes, box => box.Visible = false);
    }
}
