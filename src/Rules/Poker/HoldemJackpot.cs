using Lantern.Protocol.TexaspokerProto;
using static Lantern.Protocol.TexaspokerProto.enTPCardType;

namespace Lantern.Rules.Poker;

/// <summary>What the hold'em jackpot pays.</summary>
public static class HoldemJackpot
{
    /// <summary>How many times the stake each prize pays: for a royal flush, a straight flush, four of a kind and a full house.</summary>
    public static IReadOnlyList<int> Times { get; } = [10_000, 500, 100, 10];

    /// <summary>The prize that a hand wins, from 1 (the highest) to 4; 0 for none.</summary>
    public static int Prize(enTPCardType type) =>
        type is >= CT_3T_1DOUBLE and <= CT_5STRAIGHT_FLUSH_RROYAL ? CT_5STRAIGHT_FLUSH_RROYAL - type + 1 : 0;
}
