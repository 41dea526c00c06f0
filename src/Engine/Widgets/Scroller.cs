namespace Lantern.Engine.Widgets;

/// <summary>A window onto something longer: drag, wheel, inertia, elastic ends and a thin bar that shows the place.</summary>
public abstract class Scroller : Node
{
    const float WheelStep = 96;
    const float Friction = 3.2f;

    Activity? motion;
    double? goal;
    float velocity;
    bool isDragged;

    protected Scroller(Axis axis)
    {
        Axis = axis;
        Clips = TakesPointer = true;
    }

    public event Action? Scrolled;

    public Axis Axis { get; set => SetLayout(ref field, value); }

    /// <summary>How far the content has moved past the start. It leaves its range only while an end is stretched.</summary>
    public double Offset { get; private set; }

    public double MaxOffset => Math.Max(0, ContentLength - ViewLength);

    /// <summary>The place, from 0 at the start (top or left) to 1 at the end.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0 ? (float)(Offset / MaxOffset) : 0;
        set
        {
            Stage.LayOut();
            ScrollTo(value * MaxOffset);
        }
    }

    public float ViewLength => Axis.Along(Size);

    public abstract double ContentLength { get; }

    protected internal override SKRect? PaintArea => Bounds;

    protected virtual bool ShowsBar => true;

    /// <summary>The rate, per second, at which a glide closes in on its goal.</summary>
    protected virtual float Spring => 14;

    /// <summary>How near its goal a glide ends.</summary>
    protected virtual double SnapDistance => 0.4;

    public void ScrollTo(double offset, bool glide = false)
    {
        Stage.LayOut();
        velocity = 0;
        goal = Math.Clamp(offset, 0, MaxOffset);
        if (!glide)
            MoveContent(goal.Value);
        KeepMoving();
    }

    /// <summary>Puts the content where <see cref="Offset"/> says.</summary>
    protected abstract void PlaceContent();

    /// <summary>Where a drag that ends at this speed comes to rest; none lets it run out by itself.</summary>
    protected virtual double? RestingPlace(float speed) => null;

    /// <summary>Takes an offset without moving to it, for a subclass whose geometry has changed.</summary>
    protected void Rebase(double offset) => (Offset, goal) = (offset, null);

    protected override void LayOutChildren()
    {
        if (!isDragged && motion is not { IsRunning: true })
            Offset = Math.Clamp(Offset, 0, MaxOffset);
        PlaceContent();
    }

    protected internal override void Draw(Painter painter)
    {
        if (!ShowsBar || MaxOffset < 1)
            return;

        var length = Math.Max(32, (float)(ViewLength * ViewLength / ContentLength));
        var corner = Axis.Vector((ViewLength - length) * Math.Clamp(NormalizedPosition, 0, 1), Axis.Across(Size) - 4);
        var size = Axis.Vector(length, 4);
        painter.Canvas.DrawRoundRect(corner.X, corner.Y, size.X, size.Y, 2, 2, painter.Fill(SKColors.White.Faded(0.22f)));
    }

    protected internal override bool OnWheel(float notches)
    {
        if (MaxOffset <= 0)
            return false;
        ScrollTo((goal ?? Offset) + (notches * WheelStep), glide: true);
        return true;
    }

    protected internal override bool OnDragStart(Pointer pointer)
    {
        // A drag across this view belongs to an outer one that scrolls that way.
        var isAcross = Math.Abs(Axis.Across(pointer.Travel)) > Math.Abs(Axis.Along(pointer.Travel));
        if (MaxOffset <= 0 || (isAcross && Ancestor<Scroller>() is { } outer && outer.Axis != Axis))
            return false;

        motion?.Stop();
        goal = null;
        return isDragged = true;
    }

    protected internal override void OnDrag(Pointer pointer)
    {
        var stretch = (float)Math.Abs(Offset - Math.Clamp(Offset, 0, MaxOffset));
        var give = stretch > 0 ? 0.5f / (1 + (stretch / 60)) : 1;
        MoveContent(Offset - (Along(pointer.Delta) * give));
    }

    protected internal override void OnDragEnd(Pointer pointer)
    {
        isDragged = false;
        velocity = -Along(pointer.Velocity);
        goal = RestingPlace(velocity);
        KeepMoving();
    }

    float Along(Vector2 canvasMove) => Axis.Along(ToLocal(canvasMove) - ToLocal(Vector2.Zero));

    void KeepMoving()
    {
        if (!isDragged && motion is not { IsRunning: true })
            motion = this.EachStep(Glide);
    }

    void Glide()
    {
        var target = Math.Clamp(goal ?? Offset, 0, MaxOffset);
        var isPulled = goal is not null || target != Offset;
        velocity = goal is null ? velocity * MathF.Exp(-(isPulled ? 8 * Friction : Friction) * Stage.StepSeconds) : 0;
        if (Math.Abs(velocity) > 12 || Math.Abs(target - Offset) > SnapDistance)
        {
            MoveContent(Offset + (((target - Offset) * Spring) + velocity) * Stage.StepSeconds);
            return;
        }

        goal = null;
        motion!.Stop();
        MoveContent(target);
    }

    void MoveContent(double offset)
    {
        if (offset == Offset)
            return;
        Offset = offset;
        PlaceContent();
        Invalidate();
        Scrolled?.Invoke();
    }
}
