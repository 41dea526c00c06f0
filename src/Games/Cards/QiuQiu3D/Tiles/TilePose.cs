namespace Lantern.Games.Cards.QiuQiu3D.Tiles;

/// <summary>How a tile lies, or is held.</summary>
/// <param name="Position">The point under its middle.</param>
/// <param name="Turn">Degrees about its long axis: 0 is face up.</param>
/// <param name="Tilt">90 when it lies flat, 0 when it stands.</param>
/// <param name="Yaw">Degrees about the upright.</param>
/// <param name="Scale">How much larger than life it is shown.</param>
public readonly record struct TilePose(Vector3 Position, float Turn = 0, float Tilt = 90, float Yaw = 0, float Scale = 1)
{
    public const float FaceDown = 180;

    /// <summary>The pose part of the way to another, along an arc that bulges by <paramref name="bulge"/> in the middle.</summary>
    public TilePose Towards(TilePose goal, float t, Vector3 bulge) => t >= 1 ? goal : new(
        Vector3.Lerp(Position, goal.Position, t) + (bulge * 4 * t * (1 - t)),
        float.Lerp(Turn, goal.Turn, t),
        float.Lerp(Tilt, goal.Tilt, t),
        float.Lerp(Yaw, goal.Yaw, t),
        float.Lerp(Scale, goal.Scale, t));
}
