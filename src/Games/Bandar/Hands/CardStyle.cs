using Lantern.Games.Bandar.Table;

namespace Lantern.Games.Bandar.Hands;

/// <summary>Three playing cards a seat; the player squeezes the third open.</summary>
public sealed class CardStyle : HandStyle
{
    public static CardStyle Instance { get; } = new();

    // The squeeze is tall: it stays between the video and the foot of the table.
    public override float RevealScale => 0.95f;

    public override SeatHand NewSeatHand() => new CardHand();

    public override OwnReveal NewReveal(BandarProfile profile) => new CardSqueeze();

    public override Node Draw(IReadOnlyList<int> hand, float size)
    {
        // Each card takes the room that it is drawn in, not its usual size.
        var scale = size / 36;
        var row = new Row(size / 8);
        foreach (var code in hand.Where(Rules.Poker.CardCode.IsCard))
            row.Add(new Node { new PlayingCard(code).Scaled(scale) }.Sized(PlayingCard.UsualSize * scale));
        return row;
    }
}
