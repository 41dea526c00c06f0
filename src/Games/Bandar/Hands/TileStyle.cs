/*
 * Gives a hand style its two-tile parts: the seat hand, the reveal of one's own tiles, and a drawn
 * row that skips codes failing TileCode.IsTile.
 */
using Lantern.Games.Bandar.Table;
using Lantern.Rules.Domino;

namespace Lantern.Games.Bandar.Hands;

/// <summary>Two domino tiles a seat.</summary>
public sealed class TileStyle : HandStyle
{
    public static TileStyle Instance { get; } = new();

    public override SeatHand NewSeatHand() => new TileHand();

    public override OwnReveal NewReveal(BandarProfile profile) => new TileReveal(profile);

    public override Node Draw(IReadOnlyList<int> hand, float size) => DominoTile.RowOf(hand.Where(TileCode.IsTile), size);
}
