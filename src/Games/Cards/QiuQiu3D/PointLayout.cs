using Lantern.Engine.Space;
using Lantern.Games.Cards.QiuQiu3D.Tiles;

namespace Lantern.Games.Cards.QiuQiu3D;

/// <summary>The 3D table's measures. The cloth is the plane y = 0, and z runs away from the player.</summary>
public static class PointLayout
{
    /// <summary>How steeply the camera looks down, in degrees.</summary>
    public const float Pitch = 52;

    public static readonly Vector2 ClothSize = new(5, 2.7f);
    public static readonly Camera Camera = new(new Vector3(0, 4.886f, -3.817f), Vector3.Zero, FieldOfView: 32);

    /// <summary>Turns a mesh so that it lies on the cloth, front up.</summary>
    public static readonly Vector3 Lying = new(90, 0, 0);

    /// <summary>The places that a room of each size uses.</summary>
    public static readonly Seating mSetOpenSet =
        new([], [0], [0, 3], [0, 3, 4], [0, 3, 4, 5], [0, 1, 3, 4, 6], [0, 1, 2, 3, 4, 5], [0, 1, 2, 3, 4, 5, 6]);

    /// <summary>
    /// The seven places, clockwise from the player's. At the far side seats the chips in hand stand under the tiles, clear of them
    /// and of the plate however high a winner's stack grows.
    /// </summary>
    public static readonly IReadOnlyList<SeatPlace> Places = Around(
        new(At(-0.76f, -1.02f), At(0.17f, -0.98f), At(0.92f, -1.1f), At(0, -0.47f), At(-0.52f, -0.84f)),
        new(At(-2.36f, -0.66f), At(-1.53f, -0.68f), At(-1.42f, -1.1f), At(-1.02f, -0.2f), At(-1.14f, -1.16f)),
        new(At(-2.9f, 0.78f), At(-1.93f, 0.4f), At(-2.0f, -0.24f), At(-1.27f, 0.34f), At(-1.6f, -0.1f)),
        new(At(-1.14f, 2.0f), At(-1.1f, 0.96f), At(-1.68f, 0.92f), At(-0.74f, 0.46f), At(-0.58f, 1.17f)));

    public static readonly Vector3 MiddlePile = At(0, 0.84f);
    public static readonly IReadOnlyList<Vector3> Pots = [At(0, 0.04f), At(-0.5f, 0.04f), At(0.5f, 0.04f)];
    public static readonly Vector3 PotTotal = At(0, 1.86f);

    /// <summary>Where the own fourth tile is held up to the camera: high enough that its hint fits between it and the own row.</summary>
    public static readonly TilePose Held = new(Vector3.Lerp(Camera.Position, At(0, 0.35f), 0.28f), Tilt: Pitch);

    /// <summary>Where a shown fourth tile is thrown to.</summary>
    public static readonly TilePose Thrown = new(At(0, 0.2f), Yaw: -12, Scale: 1.8f);

    static Vector3 At(float x, float z) => new(x, 0, z);

    static SeatPlace[] Around(SeatPlace own, params SeatPlace[] left) => [own, .. left, .. left.Reverse().Select(place => place.Mirrored)];
}
