using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Rules.Poker;

/// <summary>What the hold'em jackpot pays.</summary>
public static class HoldemJackpot
{
    /// <summary>The prize as a multiple of the stake; 0 for a hand that wins none.</summary>
    public static int Times(enTPCardType type) => type switch
    {
        enTPCardType.CT_5STRAIGHT_FLUSH_RROYAL => 10_000,
        enTPCardType.CT_5STRAIGHT_FLUSH => 500,
        enTPCardType.CT_4T_SINGLE => 100,
        enTPCardType.CT_3T_1DOUBLE => 10,
        _ => 0,
    };
}
