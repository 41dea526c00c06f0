using Lantern.Protocol.SAKONGProto;
using Lantern.Rules.Poker;

namespace Lantern.Rules.Bandar;

/// <summary>Three cards a seat, worth from 1 to 10; three tens and three aces stand above that.</summary>
sealed class SakongRules() : BandarRules(chairs: 6, handSize: 3, 'S')
{
    const int Ten = 10;

    public override IReadOnlyList<int> Pieces { get; } = CardCode.Deck;

    public override IReadOnlyList<Bonus> Bonuses { get; } =
    [
        new(new HandValue(HandKind.ThreeAces), new Payout(3), (int)enTPCardType.CT_3A, CardCode.Parse("AS AH AC")),
        new(new HandValue(HandKind.ThreeTens), new Payout(5, 2), (int)enTPCardType.CT_3KONG, CardCode.Parse("0D QS KH")),
        new(HandValue.Of(Ten), new Payout(2), (int)enTPCardType.CT_0, CardCode.Parse("3C 7H JS")),
    ];

    /// <summary>A game's record counts a code that names no card as nothing, so that the rest of the hand still shows its points.</summary>
    public override HandValue? RecordedValueOf(IReadOnlyList<int> hand) => hand.Count >= HandSize ? Rated([.. hand.Take(HandSize).Select(Points)]) : null;

    protected override HandValue Rate(int[] hand) => Rated([.. hand.Select(Points)]);

    static int Points(int card) => CardCode.IsCard(card) ? Math.Min(CardCode.ValueOf(card), Ten) : 0;

    static HandValue Rated(int[] points) => points switch
    {
        _ when points.All(point => point == CardCode.Ace) => new HandValue(HandKind.ThreeAces),
        _ when points.All(point => point == Ten) => new HandValue(HandKind.ThreeTens),
        _ => HandValue.Of(((points.Sum() - 1) % Ten) + 1),
    };
}
