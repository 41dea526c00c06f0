using Lantern.Games.Cards.Betting.Seats;

namespace Lantern.Games.Cards.QiuQiu;

/// <summary>Where everything lies on the flat table, in landscape and in portrait.</summary>
static class QiuQiuLayout
{
    /// <summary>Rooms of up to this many chairs play at the smaller of the two tables.</summary>
    public const int SmallTable = 5;

    public static readonly Seating mSetOpenSet =
        new([], [0], [0, 2], [0, 2, 3], [0, 1, 2, 3], [0, 1, 2, 3, 4], [0, 1, 2, 3, 4, 5], [0, 1, 2, 3, 4, 5, 6]);

    public static readonly Spot Table = new(0, 8, 0, -6);
    public static readonly Spot Dealer = new(0, -235, 0, -457);
    public static readonly Spot Pot = new(0, -8, 0, 58);
    public static readonly Spot Banner = new(0, -116, 0, -184);
    public static readonly Spot Shuffle = new(0, -118, 0, -170);
    public static readonly Spot Peek = new(0, -44, 0, 20);
    public static readonly Spot Countdown = new(0, -178, 0, -184);
    public static readonly Spot Tip = new(0, -204, 0, -184);

    /// <summary>The bottom position while the player sits there, with room for the large tiles.</summary>
    public static readonly SeatSpot OwnSeat =
        Seat(new(-126, 166, -126, 346), new(54, 162, 54, 338), new(-126, 90, -50, 262), new(-202, 212, -186, 326));

    static readonly SeatSpot Bottom = Seat(new(-66, 166, -66, 346), new(66, 148, 66, 330), new(0, 90, 0, 268), new(-126, 146, -126, 326));

    // A side seat's dealer button stands above the word over the head, between the bet and the tiles, so that no word covers it.
    static readonly SeatSpot[] Five = SeatSpot.Round(
        Bottom,
        Seat(new(-440, 76, -252, 184), new(-308, 78, -124, 176), new(-308, 22, -124, 124), new(-394, 2, -206, 110)),
        Seat(new(-340, -176, -246, -270), new(-210, -136, -118, -278), new(-210, -78, -118, -222), new(-312, -84, -226, -176)));

    static readonly SeatSpot[] Seven = SeatSpot.Round(
        Bottom,
        Seat(new(-392, 156, -252, 208), new(-264, 132, -124, 192), new(-264, 78, -140, 140), new(-346, 82, -206, 134)),
        Seat(new(-472, -36, -254, -72), new(-342, -30, -126, -88), new(-214, -14, -126, -32), new(-426, -110, -232, 20)),
        Seat(new(-316, -194, -238, -300), new(-186, -140, -110, -284), new(-190, -82, -110, -228), new(-280, -100, -232, -206)));

    // The history page's smaller table has no bets: a special hand's word lies in their place. The dealer's button stands beside
    // the head, away from the tiles and clear of the word of a fold above it.
    static readonly SeatSpot PastBottom =
        Seat(new(-80, 136, -66, 252), new(46, 122, 66, 240), new(0, 60, 0, 180), new(-138, 118, -124, 234));

    static readonly SeatSpot[] PastFive = SeatSpot.Round(
        PastBottom,
        Seat(new(-336, 50, -222, 90), new(-208, 54, -92, 86), new(-208, -6, -92, 26), new(-394, 32, -280, 72)),
        Seat(new(-250, -140, -222, -170), new(-122, -116, -92, -170), new(-122, -34, -92, -88), new(-222, -52, -184, -82)));

    static readonly SeatSpot[] PastSeven = SeatSpot.Round(
        PastBottom,
        Seat(new(-336, 136, -222, 124), new(-210, 92, -92, 116), new(-170, 36, -92, 56), new(-394, 118, -280, 106)),
        Seat(new(-340, -30, -226, -56), new(-212, -24, -96, -48), new(-72, -24, -80, 30), new(-398, -48, -284, -74)),
        Seat(new(-216, -158, -208, -236), new(-88, -128, -80, -208), new(-72, -48, -92, -128), new(-272, -170, -266, -254)));

    public static string TableOf(int chairs) => chairs is > 0 and <= SmallTable ? "table_5" : "table_7";

    /// <summary>The positions of the table for so many chairs, clockwise from the bottom.</summary>
    public static IReadOnlyList<SeatSpot> Seats(int chairs) => chairs <= SmallTable ? Five : Seven;

    public static IReadOnlyList<SeatSpot> HistorySeats(int chairs) => chairs <= SmallTable ? PastFive : PastSeven;

    static SeatSpot Seat(Spot head, Spot tiles, Spot bet, Spot button) => new(head, bet, button) { Hand = tiles };
}
