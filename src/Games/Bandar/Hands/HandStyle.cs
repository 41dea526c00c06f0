using Lantern.Games.Bandar.Table;

namespace Lantern.Games.Bandar.Hands;

/// <summary>What a banker game deals: tiles, cards or dice. It makes the seats' small hands, the player's big one, and the drawings of hands.</summary>
public abstract class HandStyle
{
    /// <summary>Whether each seat throws its own hand, which shows as soon as it comes; otherwise hands wait to be turned.</summary>
    public virtual bool IsThrown => false;

    /// <summary>How much larger than drawn the player's own hand shows in the middle of the table.</summary>
    public virtual float RevealScale => 1.15f;

    /// <summary>A seat's hand, which lies face down until it is turned.</summary>
    public abstract SeatHand NewSeatHand();

    /// <summary>The player's own hand, shown large to be opened by hand.</summary>
    public abstract OwnReveal NewReveal(BandarProfile profile);

    /// <summary>A still drawing of a hand, for the history and the rules; impossible pieces are left out.</summary>
    public abstract Node Draw(IReadOnlyList<int> hand, float size);
}
