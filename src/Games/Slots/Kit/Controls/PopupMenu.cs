namespace Lantern.Games.Slots.Kit.Controls;

/// <summary>A column of buttons that unfolds from the control that opens it; its pivot is the edge that stays.</summary>
public sealed class PopupMenu : Box
{
    const float FoldSeconds = 0.1f;

    public PopupMenu(SlotSkin skin, float width)
        : base(skin.Buttons.Face with { Radius = 16, EdgeWidth = 2, ShadowSpread = 12 })
    {
        this.Wide(width).Padded(Space.Small).Hidden().Add(Items.FillWidth());
        (TakesPointer, Scale) = (true, Vector2.UnitX);
    }

    public Column Items { get; } = new(Space.Small) { Align = Align.Stretch };

    public bool IsOpen
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            (Visible, IgnoresPointer) = (true, !value);
            this.ScaleTo(value ? Vector2.One : Vector2.UnitX, FoldSeconds).Then(() => Visible = IsOpen);
        }
    }

    public void Toggle() => IsOpen = !IsOpen;
}
