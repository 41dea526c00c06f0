using Lantern.Games.Cards.Texas.Seats;

namespace Lantern.Games.Cards.Texas;

/// <summary>Where everything lies on the hold'em table, in landscape and in portrait.</summary>
static class TexasLayout
{
    public static readonly Seating mSetOpenSet = new(
        [],
        [0],
        [0, 5],
        [0, 4, 5],
        [0, 2, 4, 5],
        [0, 2, 4, 5, 7],
        [0, 1, 2, 4, 5, 7],
        [0, 1, 2, 4, 5, 7, 8],
        [0, 1, 2, 3, 4, 5, 7, 8],
        [0, 1, 2, 3, 4, 5, 6, 7, 8]);

    public static readonly Spot Table = new(0, 8, 0, -6);
    public static readonly Spot Dealer = new(0, -235, 0, -457);
    public static readonly Spot Board = new(0, -24, 0, -24);
    public static readonly Spot Pot = new(0, 54, 0, 58);
    public static readonly Spot Banner = new(0, -124, 0, -124);
    public static readonly Spot Tip = new(0, -118, 0, -250);

    /// <summary>The bottom position while the player sits there, with room for the large cards.</summary>
    public static readonly SeatSpot OwnSeat = new(new(-58, 166, -58, 338), new(-56, 92, -56, 262), new(-120, 146, -120, 322));

    static readonly SeatSpot BottomSeat = new(new(0, 166, 0, 338), new(0, 96, 0, 266), new(-60, 142, -60, 316));

    static readonly SeatSpot[] LeftSeats =
    [
        new(new(-262, 166, -236, 244), new(-226, 96, -108, 200), new(-200, 146, -152, 286)) { LandscapeSide = -1 },
        new(new(-446, 62, -252, 84), new(-310, 56, -124, 112), new(-368, 2, -172, 46)),
        new(new(-420, -112, -252, -176), new(-292, -50, -124, -160), new(-332, -98, -170, -114)),
        new(new(-222, -192, -170, -332), new(-226, -98, -128, -236), new(-144, -126, -90, -284)),
    ];

    /// <summary>The nine positions, clockwise from the bottom; 4 and 5 flank the dealer.</summary>
    public static readonly IReadOnlyList<SeatSpot> Seats = [BottomSeat, .. LeftSeats, .. LeftSeats.Reverse().Select(seat => seat.Mirrored)];
}
