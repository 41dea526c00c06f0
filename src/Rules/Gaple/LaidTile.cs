using Lantern.Protocol.GAPLEProto;
using Lantern.Rules.Domino;

namespace Lantern.Rules.Gaple;

/// <summary>A tile in the line, with the way in which it lies and the chair that laid it.</summary>
public readonly record struct LaidTile(int Code, cardConnectType Connect, int Chair)
{
    /// <summary>The half that faces the line's left end.</summary>
    public int LeftPip => Connect == cardConnectType.en61 ? TileCode.Lower(Code) : TileCode.Upper(Code);

    public int RightPip => Connect == cardConnectType.en61 ? TileCode.Upper(Code) : TileCode.Lower(Code);

    public static LaidTile From(cardPutInTable tile) => new(tile.card, tile.connectType, tile.chairId);

    public cardPutInTable ToRecord() => new() { card = Code, connectType = Connect, chairId = Chair };
}
