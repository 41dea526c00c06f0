using Lantern.Protocol.GAPLEProto;
using Lantern.Rules.Domino;

namespace Lantern.Rules.Gaple;

/// <summary>The pips that are open at the two ends of the line; -1 matches no tile.</summary>
public readonly record struct OpenEnds(int Left, int Right, bool IsFirstTurn = false)
{
    /// <summary>No tile lies yet, so any may start the line.</summary>
    public static OpenEnds Any => new(-1, -1, IsFirstTurn: true);

    /// <summary>Where a tile may be laid: nowhere, in the middle, or at one end or both.</summary>
    public EnChoiceType[] PlacesFor(int tile) => (IsFirstTurn, Carries(tile, Left), Carries(tile, Right)) switch
    {
        (true, _, _) => [EnChoiceType.Mid],
        (_, true, true) => [EnChoiceType.Left, EnChoiceType.Right],
        (_, true, _) => [EnChoiceType.Left],
        (_, _, true) => [EnChoiceType.Right],
        _ => [],
    };

    public bool Fits(int tile) => PlacesFor(tile).Length > 0;

    /// <summary>How a fitting tile lies. A first tile has its smaller half towards the left end.</summary>
    public cardConnectType ConnectType(int tile, EnChoiceType end)
    {
        var top = TileCode.Upper(tile);
        var topFacesLeft = end switch
        {
            EnChoiceType.Left => top != Left,
            EnChoiceType.Right => top == Right,
            _ => top < TileCode.Lower(tile),
        };
        return TileCode.IsDouble(tile) ? cardConnectType.en66 : topFacesLeft ? cardConnectType.en16 : cardConnectType.en61;
    }

    static bool Carries(int tile, int pip) => TileCode.Upper(tile) == pip || TileCode.Lower(tile) == pip;
}
