using System.Globalization;

namespace Lantern.Games.Bandar.Table;

/// <summary>A countdown's seconds on the table's clock; the last three are red.</summary>
sealed class SecondsClock : Node
{
    readonly Countdown countdown;
    readonly Label seconds = new(Theme.Heading with { Size = 24, Tabular = true, Outline = Palette.Ink, OutlineWidth = 2 });

    public SecondsClock(Countdown countdown, string name)
    {
        this.countdown = countdown;
        this.Named(name).Sized(64, 70).Hidden().Add(new Image("BandarDaDu/clock").Fill(), seconds.At(0, 6));
        this.EachStep(Follow);
    }

    void Follow()
    {
        Visible = countdown.IsRunning;
        if (!Visible)
            return;
        seconds.Text = countdown.Seconds.ToString(CultureInfo.InvariantCulture);
        seconds.Color = countdown.Seconds <= 3 ? Palette.Bad : Palette.Text;
    }
}
