namespace Lantern.Engine.Widgets;

/// <summary>Picks a value from 0 to 1 by a press or a drag; an upright one has 0 at the bottom. It has no look of its own.</summary>
public class Slider(Axis axis = Axis.Horizontal) : Button
{
    /// <summary>The player has moved the slider. Setting <see cref="Value"/> does not raise this.</summary>
    public event Action<float>? Changed;

    public Axis Axis { get; set => SetLayout(ref field, value); } = axis;

    public float Value { get; set => SetLayout(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    /// <summary>The room at each end that the thumb's middle does not enter.</summary>
    protected float EndRoom { get; init; }

    /// <summary>The local point of a value, on the middle line.</summary>
    protected Vector2 PointOf(float value)
    {
        var along = float.Lerp(EndRoom, Axis.Along(Size) - EndRoom, Axis == Axis.Horizontal ? value : 1 - value);
        return Axis.Vector(along, Axis.Across(Size) / 2);
    }

    protected internal override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    protected internal override bool OnDragStart(Pointer pointer) => Enabled;

    protected internal override void OnDrag(Pointer pointer)
    {
        if (!Enabled)
            return;
        Value = Axis.Along(ToLocal(pointer.Position) - PointOf(0)) / Axis.Along(PointOf(1) - PointOf(0));
        Changed?.Invoke(Value);
    }
}
