using Lantern.Protocol.BandarQProto;
using Lantern.Rules.Domino;

namespace Lantern.Rules.Bandar;

/// <summary>Two tiles a seat at even money. There are no ties: the best single tile decides between equal values.</summary>
sealed class AduQRules() : TileRules('A')
{
    public override IReadOnlyList<Bonus> Bonuses => [];

    protected override int Compare(int[] hand, int[] other) =>
        base.Compare(hand, other) is not 0 and var order ? order : hand.Max(TileCode.Strength) - other.Max(TileCode.Strength);

    protected override int PlainCardType(int[] hand) => (int)(Rate(hand) == Nine ? enTPCardType.CT_9 : enTPCardType.CT_SINGLE);
}
