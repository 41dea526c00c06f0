namespace Lantern.Games.Bandar.Table;

/// <summary>Where a banker table's things stand, in landscape and in portrait, from the middle of the screen.</summary>
static class BandarLayout
{
    public static readonly Spot Header = new(-372, -282, -120, -532);
    public static readonly Spot Back = new(-528, -282, -288, -532);
    public static readonly Spot Buttons = new(448, -282, 200, -532);
    public static readonly Spot Video = new(0, -222, 0, -404);
    public static readonly Spot Table = new(0, 38, 0, 96);
    public static readonly Spot Strip = new(0, -118, 0, -292);
    public static readonly Spot Clock = new(0, -62, 0, -230);
    public static readonly Spot Tip = new(0, 14, 0, -120);
    public static readonly Spot Middle = new(0, 40, 0, 40);
    public static readonly Spot Prompt = new(0, 150, 0, 120);
    public static readonly Spot Balance = new(-440, 290, -196, 532);
    public static readonly Spot Choices = new(408, 290, 150, 532);

    public static readonly Vector2 TableSize = new(900, 460);
    public static readonly Vector2 TallTableSize = new(560, 850);

    /// <summary>Chairs 0 to 8: where each seat stands, and where its hand lies from it.</summary>
    public static readonly (Spot Seat, Spot Hand)[] Seats =
    [
        (new(0, 214, 0, 402), new(0, -96, 0, -100)),
        (new(-250, 214, -196, 330), new(0, -96, 96, -40)),
        (new(-440, 100, -226, 150), new(96, -18, 96, -18)),
        (new(-440, -70, -226, -40), new(96, -18, 96, -18)),
        (new(-270, -190, -226, -230), new(96, 20, 96, 20)),
        (new(270, -190, 226, -230), new(-96, 20, -96, 20)),
        (new(440, -70, 226, -40), new(-96, -18, -96, -18)),
        (new(440, 100, 226, 150), new(-96, -18, -96, -18)),
        (new(250, 214, 196, 330), new(0, -96, -96, -40)),
    ];
}
