/*
 * Fills a bare round button with one image and exposes it as Picture, so that a button built with
 * a null picture can get its face later.
 */
namespace Lantern.Games.Slots.Kit.Controls;

/// <summary>A large round button whose face is a picture.</summary>
public class RoundButton : ThemedButton
{
    public static readonly TextStyle Word = Theme.Heading with { Size = 26, Outline = Palette.Shade.Faded(0.45f), OutlineWidth = 1.5f };

    public RoundButton(string? picture, Action? onClick = null)
        : base(ButtonKind.Bare.Rounded(), onClick)
    {
        Picture = new Image(picture);
        this.Sized(128).Face.Add(Picture.Fill());
    }

    public Image Picture { get; }
}
