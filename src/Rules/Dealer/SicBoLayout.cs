/*
 * Describes the Sic Bo board and decides which areas a throw wins. The areas and odds are shared
 * by all instances; only the triple rule differs. DiceLayout counts single faces itself and asks
 * Wins about the other areas, and Wins passes pairs, triples and two-face bets back to it.
 */
using Lantern.Protocol.SICBOProto;
using static Lantern.Protocol.SICBOProto.enOddsType;

namespace Lantern.Rules.Dealer;

/// <summary>The Sic Bo board: 52 areas at fixed odds, under a room's rule for triples.</summary>
public sealed class SicBoLayout(enLeopardDealerType? leopardType) : DiceLayout(AllAreas, localOdds)
{
    /// <summary>
    /// Totals run from 4 to 17; 3 and 18 can only be thrown as triples.
    /// </summary>
    const int LowestTotal = 4;
    const int Totals = 14;

    static readonly decimal[] localOdds = [1, 30, 180, 5, 1, 1, 10, 50, 30, 18, 12, 8, 6, 6, 6, 6, 8, 12, 18, 30, 50];

    static readonly BetArea[] AllAreas =
    [
        .. OfEachFace(46, AreaKind.Face, (int)enOdds_1In6, dice: 1),
        new(0, AreaKind.Small, (int)enOdds_BigSmall, BetStartDefine.SMALL, []),
        new(1, AreaKind.Big, (int)enOdds_BigSmall, BetStartDefine.BIG, []),
        new(2, AreaKind.Odd, (int)enOdds_OddEven, BetStartDefine.ODD, []),
        new(3, AreaKind.Even, (int)enOdds_OddEven, BetStartDefine.EVEN, []),
        new(16, AreaKind.AnyTriple, (int)enOdds_3sameIn1, BetStartDefine.ANYTRIPLE_1, []),
        .. OfEachFace(10, AreaKind.Triple, (int)enOdds_3sameIn6, dice: 3),
        .. OfEachFace(4, AreaKind.Pair, (int)enOdds_2sameIn6, dice: 2),
        .. Enumerable.Range(0, Totals).Select(n => new BetArea(17 + n, AreaKind.Total, (int)enOdds_addAll_4 + n, LowestTotal + n, [])),
        .. OfTwoFaces(31, (int)enOdds_2In15),
    ];

    public enLeopardDealerType? LeopardType => leopardType;

    public static bool IsBig(int total) => total >= 11;

    /// <summary>
    /// A throw of 4-4-4 loses Big and Even although it sums to 12, and wins total 12 only under
    /// EAT_EXCEPT_NUMBER_DICE; a null rule loses it too.
    /// </summary>
    protected override bool Wins(BetArea area, IReadOnlyList<int> ball) => area.Kind switch
    {
        AreaKind.Small or AreaKind.Big => !IsTriple(ball) && IsBig(ball.Sum()) == (area.Kind == AreaKind.Big),
        AreaKind.Odd or AreaKind.Even => !IsTriple(ball) && int.IsOddInteger(ball.Sum()) == (area.Kind == AreaKind.Odd),
        AreaKind.Total => ball.Sum() == area.BetStart && (!IsTriple(ball) || leopardType == enLeopardDealerType.EAT_EXCEPT_NUMBER_DICE),
        _ => base.Wins(area, ball),
    };
}
