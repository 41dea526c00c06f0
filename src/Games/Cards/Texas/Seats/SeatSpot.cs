namespace Lantern.Games.Cards.Texas.Seats;

/// <summary>One position of the table: where the head, the bet and the dealer's button lie, and on which side the cards.</summary>
sealed record SeatSpot(Spot Head, Spot Bet, Spot Button)
{
    /// <summary>1 for cards to the right of the head, -1 for cards to the left.</summary>
    public int LandscapeSide { get; init; } = 1;

    public int PortraitSide { get; init; } = 1;

    public SeatSpot Mirrored =>
        new(Head.Mirrored, Bet.Mirrored, Button.Mirrored) { LandscapeSide = -LandscapeSide, PortraitSide = -PortraitSide };
}
