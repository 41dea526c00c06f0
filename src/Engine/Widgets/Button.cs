namespace Lantern.Engine.Widgets;

/// <summary>A control that is clicked. It has no look of its own: a subclass shows its state in <see cref="ShowState"/>.</summary>
public class Button : Node
{
    bool isDown;

    public Button() => TakesPointer = true;

    public event Action? Clicked;

    /// <summary>The press has lasted half a second. When anyone listens to this, no click follows.</summary>
    public event Action? LongPressed;

    /// <summary>A press has begun (true) or ended (false), whatever comes of it.</summary>
    public event Action<bool>? Held;

    public bool Enabled
    {
        get;
        set
        {
            if (Set(ref field, value))
                ShowState();
        }
    } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed => isDown && IsHovered && Enabled;

    public override Cursor Cursor => Enabled ? Cursor.Hand : Cursor.Arrow;

    /// <summary>Does what a click does, as for a key that stands for this button.</summary>
    public void Click()
    {
        if (Enabled)
            Activate();
    }

    protected virtual void Activate() => Clicked?.Invoke();

    protected virtual void ShowState()
    {
    }

    protected internal override void OnPointerEnter() => Hover(true);

    protected internal override void OnPointerExit() => Hover(false);

    protected internal override void OnPointerDown(Pointer pointer) => Hold(Enabled);

    protected internal override void OnPointerUp(Pointer pointer) => Hold(false);

    protected internal override void OnClick(Pointer pointer) => Click();

    protected internal override bool OnLongPress(Pointer pointer)
    {
        if (!Enabled || LongPressed is null)
            return false;
        LongPressed();
        return true;
    }

    void Hover(bool isOver)
    {
        IsHovered = isOver;
        ShowState();
    }

    void Hold(bool down)
    {
        if (isDown == down)
            return;
        isDown = down;
        ShowState();
        Held?.Invoke(down);
    }
}
