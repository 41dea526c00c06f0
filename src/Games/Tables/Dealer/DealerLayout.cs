namespace Lantern.Games.Tables.Dealer;

/// <summary>The places of a dealer table's widgets, in landscape and in portrait, from the middle of the screen.</summary>
static class DealerLayout
{
    public static readonly (WhirlPlace, WhirlPlace) Heading = (Box(12, 5, 262, 50), TallBox(12, 7, 356, 50));
    public static readonly (WhirlPlace, WhirlPlace) Player = (Box(12, 574, 204, 58), TallBox(376, 6, 252, 52));
    public static readonly (WhirlPlace, WhirlPlace) Figures = (Box(280, 5, 408, 50), TallBox(12, 946, 616, 46));
    public static readonly (WhirlPlace, WhirlPlace) DataButtons = (Box(696, 4, 428, 52), TallBox(12, 270, 616, 52));
    public static readonly (WhirlPlace, WhirlPlace) Video = (Box(12, 60, 284, 160), TallBox(12, 64, 356, 200));
    public static readonly (WhirlPlace, WhirlPlace) Countdown = (Box(304, 60, 184, 160), TallBox(376, 64, 252, 200));
    public static readonly (WhirlPlace, WhirlPlace) DataPages = (Box(496, 60, 628, 160), TallBox(8, 360, 624, 580));
    public static readonly (WhirlPlace, WhirlPlace) Board = (Box(12, 225, 1112, 340), TallBox(8, 360, 624, 580));

    // Upright, the board and an open page start under the strip of announcements, which stands between them and the page buttons.
    public static readonly (WhirlPlace, WhirlPlace) Broadcast = (Box(288, 214, 560, 28), TallBox(40, 326, 560, 28));
    public static readonly (WhirlPlace, WhirlPlace) Bar = (Box(224, 570, 900, 66), TallBox(12, 998, 616, 132));
    public static readonly (WhirlPlace, WhirlPlace) Result = (Box(288, 532, 560, 104), TallBox(20, 1002, 600, 124));

    static WhirlPlace Box(float left, float top, float width, float height) => On(false, new(left, top), new(width, height));

    static WhirlPlace TallBox(float left, float top, float width, float height) => On(true, new(left, top), new(width, height));

    static WhirlPlace On(bool portrait, Vector2 corner, Vector2 size)
    {
        var middle = corner + ((size - ReferenceCanvas.SizeOf(portrait)) / 2);
        return new WhirlPlace(middle.X, middle.Y, Size: size);
    }
}
