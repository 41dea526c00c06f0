namespace Lantern.Engine.Nodes;

/// <summary>A canvas that keeps one arrangement whatever the window's shape, scaled so that it fits upright into its parent.</summary>
public class Viewport : Node
{
    bool locked;

    public Viewport(bool portrait)
    {
        locked = portrait;
        this.Fill().Add(Content);
    }

    /// <summary>Where the page's widgets go.</summary>
    public Node Content { get; } = new();

    /// <summary>The arrangement kept, which the window is turned to while this is shown.</summary>
    public bool HoldsPortrait => locked;

    protected override bool? LockedPortrait => locked;

    /// <summary>Takes the other arrangement, at once, and keeps it from now on.</summary>
    public void Hold(bool portrait)
    {
        if (locked == portrait)
            return;

        locked = portrait;
        Turn(portrait);
        InvalidateLayout();
    }

    protected override void Start() => Stage.HeldShapes.Add(this);

    protected override Vector2 Measure(Vector2 available) => Vector2.Zero;

    protected override void LayOutChildren()
    {
        var scale = ReferenceCanvas.ScaleToFit(Size, IsPortrait);
        var size = IsPortrait == Stage.IsPortrait && scale > 0 ? Size / scale : ReferenceCanvas.SizeOf(IsPortrait);
        Content.Scaled(scale).Place((Size - size) / 2, size);
    }
}
