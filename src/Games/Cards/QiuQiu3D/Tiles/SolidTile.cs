using Lantern.Engine.Space;
using Lantern.Games.Cards.QiuQiu3D.Cloth;
using Lantern.Rules.Domino;

namespace Lantern.Games.Cards.QiuQiu3D.Tiles;

/// <summary>One tile in space, with its shadow on the cloth.</summary>
public sealed class SolidTile : Body
{
    const float ShadowFadesAt = 1.2f;

    readonly PieceSet pieces;
    readonly Body axle;
    readonly Model slab;
    readonly Model shadow;

    public SolidTile(PieceSet pieces, bool castsShadow = true)
    {
        this.pieces = pieces;
        axle = Add(new Body());
        slab = axle.Add(new Model(pieces.Tile, pieces.FaceOf(Code, IsNear)));
        shadow = Add(pieces.TileShadow());
        shadow.Visible = castsShadow;
    }

    public int Code
    {
        get;
        set => slab.Material = pieces.FaceOf(field = value, IsNear);
    } = TileCode.None;

    /// <summary>Whether it takes the sharper face, for being seen from close by.</summary>
    public bool IsNear
    {
        get;
        set => slab.Material = pieces.FaceOf(Code, field = value);
    }

    public TilePose Pose
    {
        get;
        set
        {
            field = value;
            var (at, scale) = (value.Position, new Vector3(value.Scale));
            axle.Position = at + (Vector3.UnitY * PieceSet.TileSize.Z * value.Scale / 2);
            (axle.Rotation, axle.Scale) = (new Vector3(value.Tilt, value.Yaw, 0), scale);
            slab.Rotation = new Vector3(0, value.Turn, 0);
            shadow.Position = new Vector3(at.X + 0.01f, 0, at.Z - 0.015f);
            (shadow.Rotation, shadow.Scale) = (PointLayout.Lying with { Y = value.Yaw }, scale);

            // It pales quickly off the cloth, or the layers of a stack would add up to black.
            shadow.Color = SKColors.White.Faded(Math.Clamp(Math.Max(1 - (at.Y * 20), 0.25f * (1 - (at.Y / ShadowFadesAt))), 0, 1));
        }
    }

    /// <summary>Flies to a pose from wherever it is when the tween's delay is over.</summary>
    public Tween FlyTo(TilePose goal, float seconds, Vector3 bulge = default)
    {
        TilePose? from = null;
        return Clock.Tween(seconds, t => Pose = (from ??= Pose).Towards(goal, t, bulge)).Eased(Ease.InOutSine);
    }
}
