/*
 * Host reports pass through Deliver, which makes the stage current and stamps the time, then
 * through Guard, which logs what a handler throws. Press, Move and Release carry one press along:
 * the node under it, the node that took its drag, and flags for what has been offered. Step runs
 * beside them to smooth the velocity, refresh the hover and notice a long press. Presses and
 * clicks both go by Hovered, so it is brought up to date before either is decided.
 */
namespace Lantern.Engine.Input;

/// <summary>Turns the host's pointer and key reports into the calls that nodes hear. The host speaks in pixels.</summary>
public sealed class InputRouter(Stage stage)
{
    /// <summary>
    /// In canvas units: at a pixel scale of 2, a press must move more than 12 pixels to become a
    /// drag.
    /// </summary>
    const float DragThreshold = 6;
    const double LongPressSeconds = 0.5;
    const double DoubleClickSeconds = 0.4;

    Node? pressed;
    Node? dragged;
    Pointer pointer;
    Vector2 positionAtLastStep;
    /// <summary>
    /// Minus infinity puts the first press infinitely long after the one before, so it can't count
    /// as a repeat.
    /// </summary>
    double pressedAt = double.NegativeInfinity;
    bool isInside;
    bool isDragOffered;
    bool isLongPressOffered;
    bool isClickSpent;

    public bool IsPointerDown { get; private set; }

    /// <summary>Where the pointer is, on the canvas.</summary>
    public Vector2 Position => pointer.Position;

    public Node? Hovered { get; private set; }

    public Cursor Cursor => Hovered?.Cursor ?? Cursor.Arrow;

    /// <summary>The frame-clock time of the player's last move, press or key.</summary>
    public double LastInputTime { get; private set; }

    /// <summary>The node that gets keys and typed text first.</summary>
    public Node? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            var previous = field;
            field = value;
            // The node that loses the focus hears first: in the other order, its stopping of text
            // input could end what the new node has just started.
            previous?.OnFocusChanged(false);
            value?.OnFocusChanged(true);
        }
    }

    public Node? HitTest(Vector2 canvasPoint)
    {
        stage.LayOut();
        return stage.Root.HitTest(canvasPoint);
    }

    public void PointerMove(Vector2 pixels) => Deliver(pixels, static (router, to) => router.Move(to));

    public void PointerDown(Vector2 pixels) => Deliver(pixels, static (router, at) => router.Press(at));

    public void PointerUp(Vector2 pixels) => Deliver(pixels, static (router, at) => router.Release(at));

    /// <summary>
    /// Takes effect at the next Step, whose hover update then finds no node.
    /// </summary>
    public void PointerLeave() => isInside = false;

    /// <summary>Notches of the wheel, positive when the player scrolls down.</summary>
    public void Wheel(float notches) => Deliver(notches, static (router, amount) =>
    {
        var node = router.HitTest(router.Position);
        while (node is not null && !node.OnWheel(amount))
            node = node.Parent;
    });

    public void KeyDown(KeyPress key) => Deliver(key, static (router, press) =>
    {
        if (router.Focus?.OnKey(press) != true)
            Stage.Current.Root.OfferKey(press);
    });

    public void TextInput(string text) => Deliver(text, static (router, typed) => router.Focus?.OnTextInput(typed));

    public void Composition(string text) => Deliver(text, static (router, unfinished) => router.Focus?.OnComposition(unfinished));

    internal void Step() => Guard(0, static (router, _) => router.Track());

    void Track()
    {
        var speed = (pointer.Position - positionAtLastStep) / Stage.StepSeconds;
        // Goes 35% of the way to the new speed: once the pointer rests, 100 units a second drops
        // to 65, then to 42.25.
        pointer = pointer with { Velocity = Vector2.Lerp(pointer.Velocity, speed, 0.35f) };
        positionAtLastStep = pointer.Position;
        if (Focus is { IsShown: false })
            Focus = null;

        // The tree moves under a resting pointer too.
        if (stage.NeedsDraw || !isInside)
            UpdateHover();

        // One chance a press: if the pointer is off the node or dragging when this first holds,
        // later steps don't ask again.
        if (pressed is { IsShown: true } && !isLongPressOffered && stage.Time - pressedAt >= LongPressSeconds)
        {
            isLongPressOffered = true;
            isClickSpent |= dragged is null && Hovered == pressed && pressed.OnLongPress(pointer);
        }
    }

    void Move(Vector2 pixels)
    {
        var position = pixels / stage.PixelScale;
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        isInside = true;
        if (pressed is { IsDestroyed: false } && !isDragOffered && pointer.Travel.Length() > DragThreshold)
            OfferDrag(pressed);
        if (dragged is { IsDestroyed: false } && pointer.Delta != Vector2.Zero)
            dragged.OnDrag(pointer);
        UpdateHover();
    }

    void OfferDrag(Node target)
    {
        isDragOffered = true;
        // The first delta covers the whole way from the press, threshold included, so dragged
        // content doesn't lag behind the pointer.
        pointer = pointer with { Delta = pointer.Travel };
        dragged = target;
        while (dragged is not null && !dragged.OnDragStart(pointer))
            dragged = dragged.Parent;

        isClickSpent |= dragged is not null;
        if (dragged is null || dragged == target)
            return;
        // An ancestor took the drag, so the pressed node hears its release now; with pressed
        // cleared, Release won't tell it twice.
        pressed = null;
        target.OnPointerUp(pointer);
    }

    void Press(Vector2 pixels)
    {
        if (IsPointerDown)
            Release(pixels);
        Move(pixels);

        // Worked out before pointer and pressedAt are replaced, while both still describe the
        // previous press. The count runs on: a third press within 0.4 seconds of the second gets
        // 3.
        var isRepeat = stage.Time - pressedAt < DoubleClickSeconds && pointer.Travel.Length() < DragThreshold;
        pointer = new Pointer(Position, Position, default, default, isRepeat ? pointer.Clicks + 1 : 1);
        positionAtLastStep = Position;
        IsPointerDown = true;
        isDragOffered = isLongPressOffered = isClickSpent = false;
        pressedAt = stage.Time;
        pressed = Hovered;
        if (Focus is not null && pressed?.IsWithin(Focus) != true)
            Focus = null;
        pressed?.OnPointerDown(pointer);
    }

    void Release(Vector2 pixels)
    {
        Move(pixels);
        var (target, dragTarget) = (pressed, dragged);
        // Cleared before the calls below, so that one that throws leaves no press or drag behind.
        pressed = dragged = null;
        IsPointerDown = false;
        if (target is { IsDestroyed: false })
            target.OnPointerUp(pointer);
        if (dragTarget is { IsDestroyed: false })
            dragTarget.OnDragEnd(pointer);
        if (target is { IsDestroyed: false } && target == Hovered && !isClickSpent)
            target.OnClick(pointer);
        UpdateHover();
    }

    void UpdateHover()
    {
        // Nothing is hovered while a drag lasts; Release clears dragged and then calls this to
        // find the node under the pointer again.
        var hit = isInside && dragged is null ? HitTest(Position) : null;
        if (hit == Hovered)
            return;

        var previous = Hovered;
        Hovered = hit;
        if (previous is { IsDestroyed: false })
            previous.OnPointerExit();
        hit?.OnPointerEnter();
    }

    void Deliver<T>(T report, Action<InputRouter, T> handle)
    {
        stage.MakeCurrent();
        LastInputTime = stage.Time;
        Guard(report, handle);
    }

    /// <summary>
    /// A throw also ends the rest of the report: if OnPointerUp fails, the click after it isn't
    /// sent.
    /// </summary>
    void Guard<T>(T report, Action<InputRouter, T> handle)
    {
        try
        {
            handle(this, report);
        }
        catch (Exception exception)
        {
            Log.Error("An input handler failed", exception);
        }
    }
}
