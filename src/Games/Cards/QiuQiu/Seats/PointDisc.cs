/*
 * Shows a pair's points as a figure on a disc, which stays hidden until Show is given a number.
 */
using System.Globalization;

namespace Lantern.Games.Cards.QiuQiu.Seats;

/// <summary>The points of one pair; a nine is golden.</summary>
sealed class PointDisc : Image
{
    const int Best = 9;

    static readonly SKColor Golden = new(250, 195, 48);

    readonly Label figure;

    public PointDisc(float size)
    {
        figure = new Label(Theme.Heading with { Size = size * 0.6f });
        this.Named("Points").Sized(size).Hidden().Add(figure);
    }

    /// <summary>
    /// Reads 0 both for a hidden disc and for a pair worth nothing, so check Visible to tell them
    /// apart.
    /// </summary>
    public int Points { get; private set; }

    /// <summary>Shows points, or hides the disc for none.</summary>
    public void Show(int? points, bool popsIn)
    {
        // Ends an earlier pop-in first, so it cannot run on over the state set below.
        this.KillTweens(complete: true);
        (Visible, Points, Alpha) = (points is not null, points ?? 0, 1);
        (Source, figure.Color) = Points == Best ? ("5/point_nine", Golden) : ("5/point", Palette.Paper);
        figure.Text = Points.ToString(CultureInfo.InvariantCulture);
        if (popsIn)
            this.PopIn(0.4f);
    }
}
