using Lantern.Protocol.DominoProto;
using static Lantern.Protocol.DominoProto.enTPCardType;

namespace Lantern.Rules.Domino;

/// <summary>Reads a Domino QiuQiu hand as it lies: the points of its two pairs, and its special hand.</summary>
public static class UIGame5CardTypeJudgeLogic
{
    public const int HandSize = 4;
    public const int LeastPipsOfBigSeries = 39;
    public const int MostPipsOfSmallSeries = 9;

    /// <summary>The points of the first two tiles, and of the third and fourth. A lone first tile is no pair.</summary>
    public static (int First, int Second) PairPoints(IReadOnlyList<int> tiles) =>
        tiles.Count < 2 ? (0, 0) : (TileCode.Points(tiles.Take(2)), TileCode.Points(tiles.Take(2..HandSize)));

    /// <summary>The special hand of four tiles, else <c>CT_SINGLE</c>; <c>CT_INVALID</c> for anything but four tiles.</summary>
    public static enTPCardType GetCardType(IReadOnlyList<int> holeCards)
    {
        if (holeCards.Count != HandSize || !holeCards.All(TileCode.IsTile))
        {
            return CT_INVALID;
        }

        return holeCards.Sum(TileCode.Pips) switch
        {
            _ when holeCards.All(tile => TileCode.Pips(tile) == 6) => CT_SIX_DEVIL,
            _ when holeCards.All(TileCode.IsDouble) => CT_TWIN_CARDS,
            >= LeastPipsOfBigSeries => CT_BIG_CARDS,
            <= MostPipsOfSmallSeries => CT_SMALL_CARDS,
            _ => CT_SINGLE,
        };
    }
}
