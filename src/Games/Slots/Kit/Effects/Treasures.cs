using Lantern.Engine.Space;
using Solid = Lantern.Engine.Space.Model;

namespace Lantern.Games.Slots.Kit.Effects;

/// <summary>The solid things of the machines' shows. Each is about one unit across, centred, upright and facing the camera.</summary>
public static class Treasures
{
    // A dome in a boat, whose rim rises towards both ends.
    static readonly Mesh IngotShape = Mesh.Lathe(
    [
        new(0.001f, 0.27f), new(0.13f, 0.24f), new(0.21f, 0.14f), new(0.24f, 0), new(0.44f, 0.04f),
        new(0.5f, 0.02f), new(0.42f, -0.12f), new(0.3f, -0.25f), new(0.001f, -0.27f),
    ], 20, IntoBoat);

    // A silk bag, full to its pleated collar with gold.
    static readonly Mesh BagShape = Mesh.Lathe(
    [
        new(0.001f, 0.5f), new(0.2f, 0.45f), new(0.31f, 0.47f), new(0.22f, 0.33f), new(0.17f, 0.27f), new(0.3f, 0.19f),
        new(0.42f, 0.07f), new(0.48f, -0.07f), new(0.5f, -0.21f), new(0.46f, -0.35f), new(0.38f, -0.45f), new(0.22f, -0.5f),
        new(0.001f, -0.5f),
    ], 36, Pleat);

    public static Body Coin(string picture)
    {
        var face = new Material(picture);
        return new Solid(Mesh.Disc(1, 0.1f, face, face, new Material { Color = Palette.Accent }, sides: 24));
    }

    /// <summary>A dome in a boat; all ingots share the one shape, which is made once.</summary>
    public static Body Ingot(string skin = "SlotMachine/ingot_skin") => new Solid(IngotShape, new Material(skin));

    /// <summary>A silk bag, full to its pleated collar with gold; its shape is made once.</summary>
    public static Body BigBag() => new Solid(BagShape, new Material("SlotMachine/bag_skin"));

    static Vector3 IntoBoat(Vector3 point)
    {
        var outward = Math.Clamp((new Vector2(point.X, point.Z).Length() - 0.2f) / 0.3f, 0, 1);
        return point with { Y = point.Y + (0.9f * point.X * point.X * outward), Z = point.Z * (0.9f - (0.35f * outward)) };
    }

    // The folds are deepest at the collar and die away towards the belly.
    static Vector3 Pleat(Vector3 point)
    {
        var fold = 1 + (0.26f * Math.Max(point.Y, 0) * MathF.Cos(9 * MathF.Atan2(point.X, point.Z)));
        return point with { X = point.X * fold, Z = point.Z * fold };
    }
}
