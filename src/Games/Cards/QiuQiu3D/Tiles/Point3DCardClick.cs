namespace Lantern.Games.Cards.QiuQiu3D.Tiles;

/// <summary>Tells the second tap of a double tap from a single one.</summary>
/// <param name="window">The second tap comes less than this many seconds after the first.</param>
sealed class Point3DCardClick(float window)
{
    double lastTap = double.NegativeInfinity;

    public bool IsDoubleClick(double now)
    {
        var gap = now - lastTap;
        lastTap = now;
        return gap < window;
    }
}
