namespace Lantern.Engine.Space;

/// <summary>A perspective camera. In space x runs right, y up and z away from a camera that has not been turned.</summary>
/// <param name="FieldOfView">The angle, in degrees, between the top and the bottom of the view.</param>
public readonly record struct Camera(Vector3 Position, Vector3 Target, float FieldOfView = 60)
{
    /// <summary>A camera that shows the plane z = 0 at one canvas unit to the unit, in a view of that height.</summary>
    public static Camera Facing(float viewHeight, float fieldOfView = 30) =>
        new(new Vector3(0, 0, -FocalLength(viewHeight, fieldOfView)), Vector3.Zero, fieldOfView);

    internal static float FocalLength(float viewHeight, float fieldOfView) =>
        viewHeight / 2 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
}
