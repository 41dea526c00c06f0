namespace Lantern.Engine.Widgets;

/// <summary>A background that grows with its text, in width or in height, as a speech bubble does.</summary>
public class UGUITextAdaptBkg : Box
{
    readonly Axis direction;

    public UGUITextAdaptBkg(Skin? skin, Label label, Axis direction = Axis.Horizontal)
        : base(skin)
    {
        (Label, this.direction) = (label, direction);
        if (direction == Axis.Vertical)
            label.Fit = TextFit.Wrap;

        Add(label);
    }

    public Label Label { get; }

    public Vector2 MinTextSize { get; set => SetLayout(ref field, value); } = new(80, 24);

    /// <summary>What this has over <see cref="MinTextSize"/> stays around the text as it grows.</summary>
    public Vector2 MinBkgSize { get; set => SetLayout(ref field, value); } = new(100, 24);

    Vector2 Rim => MinBkgSize - MinTextSize;

    protected override Vector2 Measure(Vector2 available)
    {
        var text = direction == Axis.Horizontal
            ? MinTextSize with { X = Math.Min(Label.PreferredSize.X, available.X - Rim.X) }
            : MinTextSize with { Y = Label.DesiredSize(MinTextSize with { Y = float.PositiveInfinity }).Y };
        return Vector2.Max(text, MinTextSize) + Rim;
    }

    protected override void LayOutChildren()
    {
        base.LayOutChildren();
        Label.Place(Padding.Start + (Rim / 2), InnerSize - Rim);
    }
}
