/*
 * Shows the points of the first two tiles and of the rest in two circles. Point3DCard passes the
 * hand in the server's order once it is sorted or laid, or an empty one to hide the row.
 */
using System.Globalization;
using Lantern.Rules.Domino;

namespace Lantern.Games.Cards.QiuQiu3D.Tiles;

/// <summary>The two circles under the player's pairs: red for a nine, green for any other points.</summary>
public sealed class HandPoints : Row
{
    readonly (Box Circle, Label Figure) left = Circle("LeftPoints");
    readonly (Box Circle, Label Figure) right = Circle("RightPoints");

    public HandPoints()
        : base(84) => this.Hidden().Add(left.Circle, right.Circle);

    public void ShowCardPoint(int[] hand)
    {
        // Three tiles are enough to show the row, and the right circle then counts the third
        // alone; two or fewer hide it.
        Visible = hand.Length > 2;
        Show(left, TileCode.Points(hand.Take(2)));
        Show(right, TileCode.Points(hand.Skip(2)));
    }

    static (Box, Label) Circle(string name)
    {
        var figure = new Label(Theme.Heading with { Size = 20 }).Named(name);
        return (new Box(Theme.Pill) { figure }.Sized(32), figure);
    }

    static void Show((Box Circle, Label Figure) side, int points)
    {
        side.Circle.Skin = Theme.Lacquer(points == 9 ? Palette.Ruby : Palette.Jade, Skin.Round) with { Edge = Palette.Gold, EdgeWidth = 2 };
        side.Figure.Text = points.ToString(CultureInfo.InvariantCulture);
    }
}
