namespace Lantern.Engine.Widgets;

/// <summary>An unseen rectangle that relays the pointer to plain handlers. It claims drags only when someone listens for them.</summary>
public class PointerArea : Node
{
    public PointerArea() => TakesPointer = true;

    public event Action<Pointer>? Pressed;

    public event Action<Pointer>? Released;

    public event Action<Pointer>? Clicked;

    public event Action<Pointer>? Dragged;

    /// <summary>The pointer has come in (true) or gone out (false).</summary>
    public event Action<bool>? Hovered;

    protected internal override void OnPointerEnter() => Hovered?.Invoke(true);

    protected internal override void OnPointerExit() => Hovered?.Invoke(false);

    protected internal override void OnPointerDown(Pointer pointer) => Pressed?.Invoke(pointer);

    protected internal override void OnPointerUp(Pointer pointer) => Released?.Invoke(pointer);

    protected internal override void OnClick(Pointer pointer) => Clicked?.Invoke(pointer);

    protected internal override bool OnDragStart(Pointer pointer) => Dragged is not null;

    protected internal override void OnDrag(Pointer pointer) => Dragged?.Invoke(pointer);
}
