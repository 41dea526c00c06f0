using Lantern.Protocol.DominoProto;

namespace Lantern.Rules.Domino;

/// <summary>Three or four tiles in their best pairing.</summary>
public sealed class QiuQiuHand
{
    const int TieBreaks = 256;

    static readonly int[][] PairingsOfThree = [[0, 1, 2], [0, 2, 1], [1, 2, 0]];

    static readonly int[][] PairingsOfFour = [[0, 1, 2, 3], [0, 2, 1, 3], [0, 3, 1, 2], [1, 2, 0, 3], [1, 3, 0, 2], [2, 3, 0, 1]];

    public QiuQiuHand(IEnumerable<int> tiles)
    {
        int[] sorted = [.. tiles.Select(TileCode.Normal).OrderByDescending(TileCode.Strength)];
        var pairings = sorted.Length == UIGame5CardTypeJudgeLogic.HandSize ? PairingsOfFour : PairingsOfThree;
        Tiles = pairings.Select(order => Array.ConvertAll(order, place => sorted[place])).MaxBy(UIGame5CardTypeJudgeLogic.PairPoints)!;
        Type = UIGame5CardTypeJudgeLogic.GetCardType(Tiles);
        StrongestTile = sorted[0];

        var (high, low) = UIGame5CardTypeJudgeLogic.PairPoints(Tiles);
        int special = SpecialHand.Prize(Type) is > 0 and int prize ? SpecialHand.All.Length + 1 - prize : 0;
        Value = (special * 100) + (high * 10) + low;
    }

    /// <summary>The higher pair first, each code with its smaller half first.</summary>
    public int[] Tiles { get; }

    public enTPCardType Type { get; }

    /// <summary>The higher wins. Hands of one value tie but for their strongest tiles.</summary>
    public int Value { get; }

    public int StrongestTile { get; }

    /// <summary>The higher wins; two hands from one set never score the same.</summary>
    public int Score => (Value * TieBreaks) + TileCode.Strength(StrongestTile);

    /// <summary>What this hand has won with: the tile that broke a tie, else all of a special hand, else the higher pair.</summary>
    public int[] KeyTiles(IEnumerable<QiuQiuHand> beaten) =>
        beaten.Any(rival => rival.Value == Value) ? [StrongestTile] : SpecialHand.Prize(Type) > 0 ? Tiles : Tiles[..2];
}
