/*
 * Dresses a text field in one of three skins, chosen again in ShowState from its focus, pointer
 * and enabled state.
 */
namespace Lantern.Client.Ui;

/// <summary>A text field in a sunken frame that turns gold while it has the keyboard.</summary>
public class Field : TextField
{
    static readonly Skin Resting = Theme.Well with { Edge = Palette.Quiet.Faded(0.35f) };
    static readonly Skin UnderPointer = Theme.Well with { Edge = Palette.Quiet.Faded(0.7f) };
    static readonly Skin Focused = Theme.Well with { Edge = Palette.Accent, EdgeWidth = 2 };

    public Field(Phrase placeholder = default, string? icon = null)
        : base(Theme.Body, placeholder)
    {
        const float IconRoom = 32;
        Skin = Resting;
        PlaceholderColor = Palette.Quiet.Faded(0.7f);
        CaretColor = Palette.Accent;
        // An icon widens the left inset by 32, which keeps the typed text clear of it; the icon's
        // negative offset moves it back into that room.
        this.Tall(Space.Control).Padded(new Insets(Space.Medium + (icon is null ? 0 : IconRoom), 12, Space.Medium, 12));
        if (icon is not null)
            Add(new Icon(icon, 22).At(Anchor.Left, -IconRoom));
    }

    protected override void ShowState()
    {
        // Focus outranks the pointer, and a disabled field does not answer to the pointer.
        Skin = HasFocus ? Focused : IsHovered && Enabled ? UnderPointer : Resting;
        Alpha = Enabled ? 1 : 0.5f;
    }
}
