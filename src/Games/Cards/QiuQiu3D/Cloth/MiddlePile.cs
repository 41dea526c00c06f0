using Lantern.Engine.Space;
using Lantern.Games.Cards.QiuQiu3D.Tiles;

namespace Lantern.Games.Cards.QiuQiu3D.Cloth;

/// <summary>The face-down tiles that have not been dealt, in layers of four.</summary>
public sealed class MiddlePile : Body
{
    const int Across = Point3DCard.Count;

    readonly SolidTile[] tiles;

    public MiddlePile(PieceSet pieces, int seats) => tiles = [.. Enumerable.Range(0, seats * Across)
        .Select(place => Add(new SolidTile(pieces, castsShadow: place < Across) { Pose = PoseOf(place) }))];

    /// <summary>How many tiles it shows.</summary>
    public int Count
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, tiles.Length);
            for (var i = 0; i < tiles.Length; i++)
                tiles[i].Visible = i < field;
        }
    }

    /// <summary>How a tile lies at a place of the pile, counted from the bottom.</summary>
    public static TilePose PoseOf(int place, float twist = 0)
    {
        var (layer, column) = Math.DivRem(place, Across);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(twist));
        var along = (column - ((Across - 1) / 2f)) * PieceSet.TileSize.X * 1.04f;
        var offset = new Vector3(along * cos, layer * PieceSet.TileSize.Z, -along * sin);
        return new TilePose(PointLayout.MiddlePile + offset, TilePose.FaceDown, Yaw: twist);
    }
}
