using Lantern.Protocol.BandarQProto;

namespace Lantern.Rules.Bandar;

/// <summary>Two tiles a seat; a winning 9 pays double.</summary>
sealed class BandarQRules() : TileRules('Q')
{
    public override IReadOnlyList<Bonus> Bonuses { get; } = [new(Nine, new Payout(2), (int)enTPCardType.CT_9, [45, 46])];
}
