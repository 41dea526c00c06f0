namespace Lantern.Engine.Nodes;

// How a node looks. Alpha, tint and the greyed look pass down to the children.
public partial class Node
{
    internal Footprint Footprint;

    /// <summary>A hidden node is not drawn, takes no input and takes no room in a stack; what it started runs on.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateLayout();
        }
    } = true;

    /// <summary>Whether this node and all above it are visible, on the stage.</summary>
    public bool IsShown => IsAttached && Visible && (Parent?.IsShown ?? true);

    public float Alpha { get; set => Set(ref field, value); } = 1;

    public SKColor Tint { get; set => Set(ref field, value); } = SKColors.White;

    public bool Greyed { get; set => Set(ref field, value); }

    /// <summary>Cuts the drawing and the input of this node and its children to its rectangle, or to its mask.</summary>
    public bool Clips { get; set => Set(ref field, value); }

    /// <summary>Rounds the corners of the clip.</summary>
    public float ClipRadius { get; set => Set(ref field, value); }

    /// <summary>A shape, in local units, that takes the rectangle's place as the clip.</summary>
    public SKPath? ClipMask { get; set => Set(ref field, value); }

    /// <summary>A promise that this node paints over its whole parent, so that its earlier siblings need not be drawn.</summary>
    public bool IsOpaque { get; set => Set(ref field, value); }

    /// <summary>
    /// Keeps a picture of this node and all below it, and shows that while none of them changes: for a large, still group that
    /// something small changes over or under.
    /// </summary>
    public bool KeepsPicture { get; set => Set(ref field, value); }

    /// <summary>Rises with every change to this node's own look.</summary>
    internal int Version { get; private set; }

    internal Damage? StaleParts { get; private set; }

    /// <summary>Where the kept picture of a node that keeps one differs from the tree, in pixels.</summary>
    internal Damage? KeptChanges { get; set; }

    /// <summary>The nearest node above this one that keeps a picture too, and so must hear of every change that this one hears of.</summary>
    internal Node? KeptWithin { get; set; }

    /// <summary>
    /// The local rectangle that <see cref="Draw"/> stays within; none means anywhere. A class that draws something that changes
    /// often overrides this beside <see cref="Draw"/>, or each change has the whole screen drawn again.
    /// </summary>
    protected internal virtual SKRect? PaintArea => null;

    /// <summary>
    /// Whether every change to the node's drawing is asked for by the part that it changes, so that its paint area may move
    /// and grow without all of it being drawn again: for many small things that move apart.
    /// </summary>
    protected internal virtual bool MarksChangedParts => false;

    /// <summary>Asks for a new picture. A node that draws from state of its own calls this when that state changes.</summary>
    public void Invalidate()
    {
        Version++;
        RequestDraw();
    }

    /// <summary>Asks for a new picture of one local rectangle, where a large node has changed only there.</summary>
    internal void Invalidate(SKRect part)
    {
        (StaleParts ??= new Damage()).Add(part);
        RequestDraw();
    }

    /// <summary>The first child that is not hidden behind an opaque sibling.</summary>
    internal int FirstUncoveredChild()
    {
        var index = children.Count - 1;
        while (index > 0 && !children[index].Covers)
            index--;
        return Math.Max(index, 0);
    }

    /// <summary>Draws this node alone, in its local units.</summary>
    protected internal virtual void Draw(Painter painter)
    {
    }

    /// <summary>The setter of a property that affects the picture.</summary>
    protected bool Set<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return false;
        target = value;
        Invalidate();
        return true;
    }

    bool Covers => Visible && Alpha >= 1 && (IsOpaque ? Position == Vector2.Zero && Scale == Vector2.One : HoldsCover());

    // A holder that lies exactly over its parent, as a layer of pages does, covers it wherever one of its children covers the holder.
    bool HoldsCover() =>
        children.Count > 0 && Parent is { } parent && Tint.Alpha == 255 && ClipRadius <= 0 && ClipMask is null
        && Size.X >= parent.Size.X && Size.Y >= parent.Size.Y && LocalMatrix.IsIdentity && children[FirstUncoveredChild()].Covers;

    void RequestDraw()
    {
        if (Stage.NeedsDraw)
            return;

        var node = this;
        while (node.Visible && node.Parent is { } parent)
        {
            if (parent.IsCoveredOver(node))
                return;
            node = parent;
        }

        Stage.NeedsDraw = node == Stage.Root;
    }

    bool IsCoveredOver(Node child)
    {
        for (var i = children.Count - 1; children[i] != child; i--)
        {
            if (children[i].Covers)
                return true;
        }

        return false;
    }
}
