namespace Lantern.Client.Ui;

/// <summary>A groove that is gold up to a round thumb.</summary>
public class ThemedSlider : Slider
{
    const float ThumbSize = 34;
    const float GrooveSize = 14;

    static readonly Skin Filling = new(Palette.Gold, Skin.Round);
    static readonly Skin Knob = Theme.Lacquer(Palette.Ruby, Skin.Round) with { Edge = Palette.Gold, EdgeWidth = 3, Gloss = 0 };

    readonly Box groove = new(Theme.Pill);
    readonly Box filling = new(Filling);
    readonly Box knob = new Box(Knob).Fill();

    public ThemedSlider(Axis axis = Axis.Horizontal)
        : base(axis)
    {
        EndRoom = ThumbSize / 2;
        Add(groove, filling, Thumb.With(knob));
    }

    /// <summary>Rides on the value; a marker that should follow it goes here.</summary>
    public Node Thumb { get; } = new();

    /// <summary>Raised by a press on the groove beside the thumb, before the thumb jumps to it.</summary>
    public event Action? TrackPressed;

    protected override void OnPointerDown(Pointer pointer)
    {
        if (Enabled && !Thumb.CanvasBounds.Contains(pointer.Position.X, pointer.Position.Y))
            TrackPressed?.Invoke();
        base.OnPointerDown(pointer);
    }

    protected override Vector2 Measure(Vector2 available) => new(Space.Target);

    protected override void LayOutChildren()
    {
        Span(groove, PointOf(1), GrooveSize);
        Span(filling, PointOf(Value), GrooveSize - 4);
        Thumb.Place(PointOf(Value) - new Vector2(ThumbSize / 2), new Vector2(ThumbSize));
    }

    protected override void ShowState()
    {
        Greyed = !Enabled;
        knob.ScaleTo(IsHovered && Enabled ? 1.12f : 1, Motion.Instant);
    }

    void Span(Node bar, Vector2 end, float thickness) =>
        bar.Place(Vector2.Min(PointOf(0), end) - new Vector2(thickness / 2), Vector2.Abs(end - PointOf(0)) + new Vector2(thickness));
}
