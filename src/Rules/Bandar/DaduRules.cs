using Lantern.Protocol.DaduProto;

namespace Lantern.Rules.Bandar;

/// <summary>Two dice a seat, worth the last digit of their sum; the double six stands above that.</summary>
sealed class DaduRules() : BandarRules(chairs: 8, handSize: 2, 'D')
{
    public override IReadOnlyList<int> Pieces { get; } = [1, 2, 3, 4, 5, 6];

    public override IReadOnlyList<Bonus> Bonuses { get; } =
    [
        new(new HandValue(HandKind.DoubleSix), new Payout(2), (int)enTPCardType.CT_66, [6, 6]),
        new(HandValue.Of(9), new Payout(2), (int)enTPCardType.CT_9, [4, 5]),
    ];

    protected override HandValue Rate(int[] hand) => hand is [6, 6] ? new HandValue(HandKind.DoubleSix) : HandValue.Of(hand.Sum() % 10);
}
