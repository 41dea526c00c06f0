namespace Lantern.Engine.Nodes;

// Size and place. A node is as big as it is told to be, else as big as its content; its parent says where it goes.
public partial class Node
{
    const int MostLayoutPasses = 4;

    Vector2 measuredFor;
    Vector2 measured;
    Vector2 origin;
    bool isMeasured;
    bool isLaidOut;
    bool? arrangedFor;
    Action<bool>? arrangements;

    /// <summary>The width asked for; none means the content's.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    /// <summary>The height asked for; none means the content's.</summary>
    public float? Height { get; set => SetLayout(ref field, value); }

    /// <summary>The point of the parent that <see cref="Position"/> is measured from.</summary>
    public Vector2 AnchorPoint { get; set => SetLayout(ref field, value); } = Anchor.Center;

    /// <summary>The point of this node that is placed, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => SetLayout(ref field, value); } = Anchor.Center;

    public bool FillsWidth { get; set => SetLayout(ref field, value); }

    public bool FillsHeight { get; set => SetLayout(ref field, value); }

    /// <summary>Room kept free around this node.</summary>
    public Insets Margin { get; set => SetLayout(ref field, value); }

    /// <summary>Room kept free around this node's children.</summary>
    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>In a stack: this node's share of the room that the others leave.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    /// <summary>The size that the last layout gave.</summary>
    public Vector2 Size { get; private set; }

    public SKRect Bounds => new(0, 0, Size.X, Size.Y);

    public bool IsPortrait => arrangedFor ?? Stage.Root.arrangedFor ?? false;

    protected Vector2 InnerSize => Vector2.Max(Size - Padding.Total, Vector2.Zero);

    /// <summary>The one arrangement that this node and all below it keep, whatever the window's shape.</summary>
    protected virtual bool? LockedPortrait => null;

    /// <summary>The room that this node would like, margin included.</summary>
    public Vector2 DesiredSize(Vector2 available)
    {
        if (isMeasured && available == measuredFor)
            return measured;

        var room = available - Margin.Total;
        var content = Width is null || Height is null
            ? Measure(Vector2.Max(new Vector2(Width ?? room.X, Height ?? room.Y) - Padding.Total, Vector2.Zero)) + Padding.Total
            : default;
        measuredFor = available;
        isMeasured = true;
        return measured = new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Total;
    }

    /// <summary>Lays this node out inside a slot of its parent, by its own anchor and fill.</summary>
    public void PlaceWithin(Vector2 corner, Vector2 room)
    {
        var desired = FillsWidth && FillsHeight ? room : DesiredSize(room);
        var size = new Vector2(FillsWidth ? room.X : desired.X, FillsHeight ? room.Y : desired.Y);
        var offset = (room * AnchorPoint) - (size * Pivot);
        Place(corner + new Vector2(FillsWidth ? 0 : offset.X, FillsHeight ? 0 : offset.Y), size);
    }

    /// <summary>Gives this node exactly this slot of its parent, margin included.</summary>
    public void Place(Vector2 corner, Vector2 room)
    {
        var size = Vector2.Max(room - Margin.Total, Vector2.Zero);
        var newOrigin = corner + Margin.Start + (size * Pivot);
        var isResized = size != Size;
        if (isResized || newOrigin != origin)
        {
            (origin, Size) = (newOrigin, size);
            Invalidate();
        }

        if (isLaidOut && !isResized)
            return;
        isLaidOut = true;
        LayOutChildren();
    }

    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.isMeasured = node.isLaidOut = false;
        Invalidate();
    }

    internal void AddArrangement(Action<bool> arrangement)
    {
        arrangements += arrangement;
        if (arrangedFor is { } portrait)
            arrangement(portrait);
    }

    internal void Turn(bool portrait)
    {
        portrait = LockedPortrait ?? portrait;
        if (arrangedFor == portrait)
            return;

        arrangedFor = portrait;
        Arrange(portrait);
        arrangements?.Invoke(portrait);
        foreach (var child in children.ToArray())
            child.Turn(portrait);
    }

    internal void LayOutAsRoot()
    {
        // Laying out may change the tree, as when a list makes the rows that have come into view.
        for (var pass = 0; !isLaidOut && pass < MostLayoutPasses; pass++)
            Place(Vector2.Zero, DesiredSize(Vector2.Zero));
    }

    /// <summary>Sets whatever differs between landscape and portrait. Called on joining the stage and at every turn.</summary>
    protected virtual void Arrange(bool portrait)
    {
    }

    /// <summary>The size of the content, without padding. Either side of <paramref name="available"/> may be infinite.</summary>
    protected virtual Vector2 Measure(Vector2 available)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.Visible)
                size = Vector2.Max(size, child.DesiredSize(available));
        }

        return size;
    }

    /// <summary>Called when the size or the content has changed.</summary>
    protected virtual void LayOutChildren()
    {
        for (var i = 0; i < children.Count; i++)
            children[i].PlaceWithin(Padding.Start, InnerSize);
    }

    /// <summary>The setter of a property that affects the layout.</summary>
    protected bool SetLayout<T>(ref T target, T value)
    {
        if (!Set(ref target, value))
            return false;
        InvalidateLayout();
        return true;
    }
}
