using System.Collections.Immutable;
using Lantern.Protocol.DominoProto;
using static Lantern.Protocol.DominoProto.enTPCardType;

namespace Lantern.Rules.Domino;

/// <summary>A Domino QiuQiu hand that beats any points.</summary>
/// <param name="Type">Its number on the wire.</param>
/// <param name="JackpotTimes">How many times the stake the jackpot pays for it.</param>
/// <param name="Example">Four such tiles, for the pages that explain it.</param>
public sealed record SpecialHand(enTPCardType Type, int JackpotTimes, ImmutableArray<int> Example)
{
    /// <summary>The highest first, which is also the order of the jackpot's prizes.</summary>
    public static ImmutableArray<SpecialHand> All { get; } =
    [
        new(CT_SIX_DEVIL, 5_000, [6, 15, 24, 33]),
        new(CT_TWIN_CARDS, 200, [11, 33, 44, 66]),
        new(CT_BIG_CARDS, 60, [36, 46, 56, 66]),
        new(CT_SMALL_CARDS, 40, [1, 2, 11, 12]),
    ];

    /// <summary>The place of a type among the special hands, from 1 (the highest) to 4; 0 for any other type.</summary>
    public static int Prize(enTPCardType type) => All.Select(hand => hand.Type).ToList().IndexOf(type) + 1;
}
