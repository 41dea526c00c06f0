/*
 * Loops a linear turn to 360 degrees, so each round joins the next smoothly.
 */
namespace Lantern.Client.Ui;

/// <summary>Turns while the client waits.</summary>
public sealed class Spinner : Image
{
    public Spinner(float size = 56)
        : base("common/spinner") => this.Sized(size).Tinted(Palette.Accent).RotateTo(360, 1).Eased(Ease.Linear).Looped();
}
