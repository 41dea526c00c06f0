using Lantern.Protocol.BandarQProto;

namespace Lantern.Rules.Bandar;

/// <summary>The rules of one banker game: what makes a hand, which of two wins, and what that pays.</summary>
public abstract class BandarRules(int chairs, int handSize, char roomLetter)
{
    public static BandarRules BandarQ { get; } = new BandarQRules();

    public static BandarRules Sakong { get; } = new SakongRules();

    public static BandarRules AduQ { get; } = new AduQRules();

    public static BandarRules Dadu { get; } = new DaduRules();

    /// <summary>How many chairs the table draws and deals to, however few players its room allows.</summary>
    public int Chairs => chairs;

    public int HandSize => handSize;

    public LetteredRoomIds RoomIds { get; } = new(roomLetter);

    /// <summary>The tiles or cards of the set, or the faces of a die.</summary>
    public abstract IReadOnlyList<int> Pieces { get; }

    /// <summary>The hands that pay more than <see cref="Payout.Even"/>, the best first.</summary>
    public abstract IReadOnlyList<Bonus> Bonuses { get; }

    /// <summary>Whether a code names a tile, a card or a die's face, whichever the game uses.</summary>
    public virtual bool IsPiece(int code) => Pieces.Contains(code);

    /// <summary>Null for a hand that is short or holds an impossible piece.</summary>
    public HandValue? ValueOf(IReadOnlyList<int> hand) =>
        hand.Count >= handSize && hand.Take(handSize).All(IsPiece) ? Rate([.. hand.Take(handSize)]) : null;

    /// <summary>The value of a hand as a game's record shows it; by default as at the table.</summary>
    public virtual HandValue? RecordedValueOf(IReadOnlyList<int> hand) => ValueOf(hand);

    /// <summary>One chair's part of a list that holds all hands in seat order; as much of it as the list has.</summary>
    public int[] HandOf(IReadOnlyList<int> allHands, int chair) =>
        chair >= 0 && chair < chairs ? [.. allHands.Skip(chair * handSize).Take(handSize)] : [];

    /// <summary>The hand's number in the game's result record.</summary>
    public int CardTypeOf(int[] hand) => BonusOf(Rate(hand))?.CardType ?? PlainCardType(hand);

    /// <summary>What a player wins on a stake, or the stake as a loss. A tie goes to the Bandar.</summary>
    public long Settle(long stake, int[] hand, int[] bandarHand) =>
        Compare(hand, bandarHand) > 0 ? (BonusOf(Rate(hand))?.Payout ?? Payout.Even).On(stake) : -stake;

    /// <summary>What a Bandar must hold to pay the best hand on the largest stake to every other seat.</summary>
    public long BandarBuyIn(int seats, long largestStake) =>
        (seats - 1) * (Bonuses is [var best, ..] ? best.Payout : Payout.Even).On(largestStake);

    /// <summary>The value of a whole, possible hand.</summary>
    protected abstract HandValue Rate(int[] hand);

    protected virtual int Compare(int[] hand, int[] other) => Rate(hand).CompareTo(Rate(other));

    protected virtual int PlainCardType(int[] hand) => (int)enTPCardType.CT_SINGLE;

    Bonus? BonusOf(HandValue value) => Bonuses.FirstOrDefault(bonus => bonus.Value == value);
}
