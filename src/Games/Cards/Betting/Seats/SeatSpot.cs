namespace Lantern.Games.Cards.Betting.Seats;

/// <summary>One position of the table: where the head, the bet and the dealer's button lie, and on which side the cards.</summary>
public sealed record SeatSpot(Spot Head, Spot Bet, Spot Button)
{
    /// <summary>1 for cards to the right of the head, -1 for cards to the left.</summary>
    public int LandscapeSide { get; init; } = 1;

    public int PortraitSide { get; init; } = 1;

    /// <summary>The middle of a hand that lies on the cloth instead of beside the head.</summary>
    public Spot Hand { get; init; }

    public SeatSpot Mirrored => new(Head.Mirrored, Bet.Mirrored, Button.Mirrored)
    {
        Hand = Hand.Mirrored,
        LandscapeSide = -LandscapeSide,
        PortraitSide = -PortraitSide,
    };

    /// <summary>All the positions of a table, clockwise from the bottom, given those of its left half.</summary>
    public static SeatSpot[] Round(SeatSpot bottom, params SeatSpot[] left) =>
        [bottom, .. left, .. left.Reverse().Select(seat => seat.Mirrored)];

    public int SideIn(bool portrait) => portrait ? PortraitSide : LandscapeSide;
}
