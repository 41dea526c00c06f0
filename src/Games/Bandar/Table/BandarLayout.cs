namespace Lantern.Games.Bandar.Table;

/// <summary>Where a banker table's things stand, in landscape and in portrait, from the middle of the screen.</summary>
static class BandarLayout
{
    public static readonly Spot Header = new(-326, -282, -106, -532);
    public static readonly Spot Back = new(-528, -282, -288, -532);
    public static readonly Spot Buttons = new(448, -282, 200, -532);
    public static readonly Spot Video = new(0, -222, 0, -404);
    public static readonly Spot Table = new(0, 38, 0, 70);
    public static readonly Spot Strip = new(0, -98, 0, -272);
    public static readonly Spot Clock = new(0, -46, 0, -212);
    public static readonly Spot LookClock = new(200, -10, 0, -200);
    public static readonly Spot Tip = new(0, -8, 0, -88);
    public static readonly Spot TotalStake = new(-290, -10, 0, 238);
    public static readonly Spot Middle = new(0, 40, 0, 40);

    // Lying wide, the player's win stands between the road and the own hand, on neither; upright, on the felt between the side
    // seats' hands.
    public static readonly Spot BigWin = new(0, 4, 0, 82);

    // The prompt stands on the felt above the own hand, clear of the seats and of the free seats' stools.
    public static readonly Spot Prompt = new(0, 60, 0, 82);
    public static readonly Spot Balance = new(-440, 290, -200, 534);
    public static readonly Spot Choices = new(430, 290, 162, 534);

    public static readonly Vector2 TableSize = new(900, 460);
    public static readonly Vector2 TallTableSize = new(520, 800);

    /// <summary>Upright, the room across the felt between the hands of the side seats.</summary>
    public const float TallRevealWidth = 200;

    static readonly int[] SixChairs = [1, 2, 4, 5, 7, 8];

    /// <summary>Where a chair stands at a table that draws this many: the bottom seat goes first at smaller tables.</summary>
    public static (Spot Seat, Spot Hand, Spot Slam) SeatOf(int chair, int chairs) => chairs switch
    {
        6 => Seats[SixChairs[chair]],
        8 => Seats[chair + 1],
        _ => Seats[chair % Seats.Length],
    };

    /// <summary>
    /// Nine places round the table: where each seat stands, where its hand lies from it, and where a slammed hand comes to rest
    /// from the hand, large, clear of every plate, of the dealer's video and of the road above the felt.
    /// </summary>
    public static readonly (Spot Seat, Spot Hand, Spot Slam)[] Seats =
    [
        (new(0, 214, 0, 440), new(0, -96, 0, -104), new(0, -12, 0, -14)),
        (new(-250, 214, -200, 376), new(0, -96, 72, -88), new(24, -12, -2, -4)),
        (new(-440, 100, -236, 190), new(96, -30, 96, -18), new(10, -10, 4, 30)),
        (new(-440, -70, -236, 10), new(96, -18, 96, -18), new(16, 16, 0, 0)),
        (new(-270, -190, -236, -170), new(96, 20, 96, 20), new(6, 60, 4, 0)),
        (new(270, -190, 236, -170), new(-96, 20, -96, 20), new(-6, 60, -4, 0)),
        (new(440, -70, 236, 10), new(-96, -18, -96, -18), new(-16, 16, 0, 0)),
        (new(440, 100, 236, 190), new(-96, -30, -96, -18), new(-10, -10, -4, 30)),
        (new(250, 214, 200, 376), new(0, -96, -72, -88), new(-24, -12, 2, -4)),
    ];
}
