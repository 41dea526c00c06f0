/*
 * Keeps the button itself still while an inner face carries the picture, glow and value. Raising
 * moves that face and pointer feedback scales it, so neither undoes the other, and the area that
 * takes the pointer stays put.
 */
namespace Lantern.Games.Tables.Controls;

/// <summary>One chip of the rack.</summary>
public sealed class RackChip : Button
{
    const float Diameter = 58;
    const float BetJumpY = 15;

    readonly Label value = new Label(Theme.Amount with { Size = 15, Color = Palette.Ink }).Wide(38);
    readonly Image glow = new Image("common/glow").Sized(104).Tinted(Palette.Gold.Top).Hidden();
    readonly Node face = new();

    public RackChip(int index, Action onClick)
    {
        Clicked += onClick;
        face.Sized(Diameter).Add(glow, new Image(ChipRack.PictureOf(index)).Fill(), value);
        this.Named($"Chip{index}").Sized(Diameter).Add(face);
    }

    public string Text
    {
        get => value.ShownText;
        set
        {
            this.value.Text = value;

            // A long amount runs over the chip's rim rather than lose its digits.
            this.value.Fit = value.Length > 6 ? TextFit.Ellipsis : TextFit.Shrink;
            // Up to 4 characters get width 38 at size 15, 5 or more get 58 at size 12; setting
            // both each time restores the large size after a long text.
            this.value.Wide(value.Length > 4 ? Diameter : 38).Style = this.value.Style with { Size = value.Length > 4 ? 12 : 15 };
        }
    }

    /// <summary>
    /// The glow's visibility is the only record of the raised state.
    /// </summary>
    public bool IsRaised
    {
        get => glow.Visible;
        set
        {
            glow.Visible = value;
            face.MoveYTo(value ? -BetJumpY : 0, Motion.Instant);
        }
    }

    protected override void ShowState() => face.ScaleTo(IsPressed ? 0.94f : IsHovered ? 1.08f : 1, Motion.Instant);
}
