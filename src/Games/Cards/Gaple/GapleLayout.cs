namespace Lantern.Games.Cards.Gaple;

/// <summary>Where everything lies on the Gaple table, in landscape and in portrait.</summary>
static class GapleLayout
{
    /// <summary>For each number of chairs, the positions in the order of play: bottom, right, top, left.</summary>
    public static readonly Seating Positions = new([], [0], [0, 2], [0, 1, 3], [0, 1, 2, 3]);

    /// <summary>The heads of the four positions.</summary>
    public static readonly Spot[] Seats =
    [
        new(-420, 222, -250, 276),
        new(470, 10, 240, -90),
        new(0, -228, 0, -450),
        new(-470, 10, -240, -90),
    ];

    /// <summary>Which way the marks of each position lean, towards the middle of the table.</summary>
    public static readonly int[] Sides = [1, -1, 1, 1];

    /// <summary>Whether the lacked pips of each position stand under its plate, clear of the line beside it.</summary>
    public static readonly bool[] LacksBelow = [false, true, false, true];

    /// <summary>
    /// Where the first row of each position's lacked pips stands, about the head. A row under the head moves down as rows are
    /// added above it; in portrait the bottom seat's stand over its head, clear of the tracker.
    /// </summary>
    public static readonly Spot[] Lacks =
    [
        new(106, 40, 0, -122),
        new(-16, 108, -16, 108),
        new(106, 40, 106, 40),
        new(-16, 108, -16, 108),
    ];

    /// <summary>The hand lies wholly on the felt, inside the bottom rail.</summary>
    public static readonly Spot Hand = new(40, 190, 0, 420);
    public static readonly Spot Line = new(0, -4, 0, -36);
    public static readonly Spot Pile = new(0, -10, 0, -40);
    /// <summary>Lying wide the tracker keeps a band of its own under the top bar, clear of the lantern and the clock.</summary>
    public static readonly Spot Tracker = new(270, -204, 0, 328);
    /// <summary>A tip stands over the middle of the table, above the hand.</summary>
    public static readonly Spot Tip = new(0, 96, 0, 230);
}
