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

    protected override HandValue Rate(int[] hand) => hand.Sum(card => Math.Min(CardCode.ValueOf(card), Ten)) switch
    {
        3 * CardCode.Ace => new HandValue(HandKind.ThreeAces),
        3 * Ten => new HandValue(HandKind.ThreeTens),
        var sum => HandValue.Of(((sum - 1) % Ten) + 1),
    };
}
