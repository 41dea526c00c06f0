namespace Lantern.Engine.Nodes;

// What a node hears of the pointer and the keys.
public partial class Node
{
    /// <summary>Whether the pointer stops at this node. Such a node shields whatever lies behind it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Makes the pointer pass through this node and all its children.</summary>
    public bool IgnoresPointer { get; set; }

    public virtual Cursor Cursor => Cursor.Arrow;

    /// <summary>The topmost node that takes the pointer at a point of this node's parent.</summary>
    internal Node? HitTest(Vector2 parentPoint)
    {
        if (!Visible || IgnoresPointer || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;

        var point = Vector2.Transform(parentPoint, inverse);
        if (Clips && !(ClipMask?.Contains(point.X, point.Y) ?? Bounds.Contains(point.X, point.Y)))
            return null;

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point) is { } hit)
                return hit;
        }

        return TakesPointer && Contains(point) ? this : null;
    }

    /// <summary>Offers a key to everything visible here, topmost first, until one node takes it.</summary>
    internal bool OfferKey(KeyPress key)
    {
        if (!Visible)
            return false;

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (i < children.Count && children[i].OfferKey(key))
                return true;
        }

        return OnShortcut(key);
    }

    protected virtual bool Contains(Vector2 local) => Bounds.Contains(local.X, local.Y);

    protected internal virtual void OnPointerEnter()
    {
    }

    protected internal virtual void OnPointerExit()
    {
    }

    protected internal virtual void OnPointerDown(Pointer pointer)
    {
    }

    /// <summary>The press is over: released anywhere, or taken over by an ancestor's drag.</summary>
    protected internal virtual void OnPointerUp(Pointer pointer)
    {
    }

    protected internal virtual void OnClick(Pointer pointer)
    {
    }

    /// <summary>Answer true to use the long press up, so that no click follows.</summary>
    protected internal virtual bool OnLongPress(Pointer pointer) => false;

    /// <summary>A press on this node or below it has begun to move. Answer true to get the drag; else the parent is asked.</summary>
    protected internal virtual bool OnDragStart(Pointer pointer) => false;

    protected internal virtual void OnDrag(Pointer pointer)
    {
    }

    protected internal virtual void OnDragEnd(Pointer pointer)
    {
    }

    /// <summary>Notches of the wheel, positive towards the content's end. Answer true to keep them from the parent.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    /// <summary>A key, while this node has the focus. Answer true to use it up.</summary>
    protected internal virtual bool OnKey(KeyPress key) => false;

    /// <summary>A key that the focused node did not use. Answer true to keep it from whatever lies behind.</summary>
    protected virtual bool OnShortcut(KeyPress key) => false;

    protected internal virtual void OnTextInput(string text)
    {
    }

    /// <summary>The input method's unfinished text; empty when there is none any more.</summary>
    protected internal virtual void OnComposition(string text)
    {
    }

    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary>
    /// Has the window hand over typed text while <paramref name="hasFocus"/> holds, as a node that takes digits from the keyboard
    /// wants; <paramref name="area"/> is where the typing shows.
    /// </summary>
    protected void AskForText(bool hasFocus, Node area)
    {
        if (!hasFocus)
        {
            Stage.Platform.Window.StopTextInput();
            return;
        }

        var (from, to) = (area.ToCanvas(Vector2.Zero) * Stage.PixelScale, area.ToCanvas(area.Size) * Stage.PixelScale);
        Stage.Platform.Window.StartTextInput(new SKRect(from.X, from.Y, to.X, to.Y).Standardized);
    }
}
