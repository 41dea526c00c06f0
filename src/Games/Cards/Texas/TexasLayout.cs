using Lantern.Games.Cards.Betting.Seats;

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
    public static readonly Spot Pot = new(0, 61, 0, 64);
    public static readonly Spot Banner = new(0, -124, 0, -124);
    /// <summary>A tip stands between the upper seats' bets, clear of their plates and of the board; upright, under those bets.</summary>
    public static readonly Spot Tip = new(0, -98, 0, -112);

    /// <summary>The bottom position while the player sits there, with room for the large cards.</summary>
    public static readonly SeatSpot OwnSeat = new(new(-58, 166, -58, 338), new(-62, 96, -62, 264), new(-120, 146, -120, 322));

    /// <summary>The nine positions, clockwise from the bottom; 4 and 5 flank the dealer.</summary>
    public static readonly IReadOnlyList<SeatSpot> Seats = SeatSpot.Round(
        bottom: new(new(0, 166, 0, 338), new(0, 96, 0, 266), new(-60, 142, -60, 316)),
        new(new(-262, 166, -236, 244), new(-226, 96, -108, 200), new(-200, 146, -156, 292)) { LandscapeSide = -1 },
        new(new(-446, 62, -252, 84), new(-310, 56, -120, 108), new(-368, 108, -174, 146)),
        new(new(-420, -112, -252, -176), new(-292, -50, -120, -160), new(-340, -84, -174, -114)),
        new(new(-222, -192, -170, -332), new(-226, -98, -128, -236), new(-144, -150, -90, -280)));

    /// <summary>The same nine on the history page's smaller table, where no bets lie.</summary>
    public static readonly IReadOnlyList<SeatSpot> HistorySeats = SeatSpot.Round(
        bottom: new(new(0, 140, 0, 256), default, new(-52, 116, -52, 232)),
        new(new(-180, 140, -196, 186), default, new(-132, 112, -118, 236)) { LandscapeSide = -1 },
        new(new(-336, 0, -222, 36), default, new(-258, 46, -144, 86)),
        new(new(-324, -142, -222, -136), default, new(-246, -88, -146, -98)),
        new(new(-138, -160, -136, -266), default, new(-62, -112, -60, -218)));
}
