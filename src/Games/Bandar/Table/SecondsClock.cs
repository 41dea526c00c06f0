using System.Globalization;

namespace Lantern.Games.Bandar.Table;

/// <summary>A countdown's seconds on the table's clock; the last three are red.</summary>
sealed class SecondsClock : Node
{
    readonly Countdown countdown;
    readonly Func<bool> showsNow;
    readonly Func<bool> lingers;
    readonly Label seconds = new(Theme.Heading with { Size = 24, Tabular = true, Outline = Palette.Ink, OutlineWidth = 2 });

    /// <param name="showsWhen">What must also hold for the clock to show, beyond its countdown running.</param>
    /// <param name="lingersWhen">When the clock stays, showing the seconds at which its countdown stopped.</param>
    public SecondsClock(Countdown countdown, string name, Func<bool>? showsWhen = null, Func<bool>? lingersWhen = null)
    {
        (this.countdown, showsNow, lingers) = (countdown, showsWhen ?? (() => true), lingersWhen ?? (() => false));
        this.Named(name).Sized(64, 70).Hidden().Add(new Image("BandarDaDu/clock").Fill(), seconds.At(0, 6));
        this.EachStep(Follow);
    }

    void Follow()
    {
        Visible = (countdown.IsRunning || lingers()) && showsNow();
        if (!Visible)
            return;
        seconds.Text = countdown.Seconds.ToString(CultureInfo.InvariantCulture);
        seconds.Color = countdown.Seconds <= 3 ? Palette.Bad : Palette.Text;
    }
}
