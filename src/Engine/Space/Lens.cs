namespace Lantern.Engine.Space;

/// <summary>A camera worked out for a view of one size: it turns points of space into points of the view, and back into rays.</summary>
readonly struct Lens
{
    readonly Matrix4x4 view;
    readonly Vector2 centre;
    readonly float focalLength;

    public Lens(Camera camera, Vector2 size)
    {
        var forward = camera.Target - camera.Position;
        var up = forward.X == 0 && forward.Z == 0 ? Vector3.UnitZ : Vector3.UnitY;
        view = Matrix4x4.CreateLookAtLeftHanded(camera.Position, camera.Target, up);
        centre = size / 2;
        focalLength = Camera.FocalLength(size.Y, camera.FieldOfView);
        Eye = camera.Position;
        Near = forward.Length() / 100;
    }

    public Vector3 Eye { get; }

    /// <summary>Nothing nearer than this is drawn.</summary>
    public float Near { get; }

    /// <summary>The point's place in the view, with its depth as Z.</summary>
    public Vector3 Project(Vector3 point)
    {
        var seen = Vector3.Transform(point, view);
        var scale = ScaleAt(seen.Z);
        return new Vector3(centre.X + seen.X * scale, centre.Y - seen.Y * scale, seen.Z);
    }

    /// <summary>How many canvas units one unit of space measures at a depth.</summary>
    public float ScaleAt(float depth) => focalLength / Math.Max(depth, Near);

    /// <summary>The direction from the eye through a point of the view.</summary>
    public Vector3 RayThrough(Vector2 point) =>
        Vector3.TransformNormal(new Vector3(point.X - centre.X, centre.Y - point.Y, focalLength), Matrix4x4.Transpose(view));
}
