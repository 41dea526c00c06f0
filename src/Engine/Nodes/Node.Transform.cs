namespace Lantern.Engine.Nodes;

// Local points run from (0, 0) at a node's top left to its size; canvas points are the root's.
public partial class Node
{
    const float YawSlope = 0.4f;

    /// <summary>The offset from the place that the layout gives. Changing it moves no other node.</summary>
    public Vector2 Position { get; set => Set(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public Vector2 Scale { get; set => Set(ref field, value); } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set => Set(ref field, value); }

    /// <summary>Degrees about the upright axis, as seen from a little above; a positive turn brings the right edge nearer.</summary>
    public float Yaw { get; set => Set(ref field, value); }

    /// <summary>The middle of this node, on the canvas.</summary>
    public Vector2 CanvasCenter
    {
        get
        {
            Stage.LayOut();
            return ToCanvas(Size / 2);
        }
    }

    /// <summary>The upright rectangle around this node, on the canvas.</summary>
    public SKRect CanvasBounds
    {
        get
        {
            Stage.LayOut();
            return Renderer.ToSkia(CanvasMatrix()).MapRect(Bounds);
        }
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Yaw != 0)
                matrix *= new Matrix3x2(float.CosPi(Yaw / 180), float.SinPi(Yaw / 180) * YawSlope, 0, 1, 0, 0);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = origin + Position - Vector2.TransformNormal(Size * Pivot, matrix);
            return matrix;
        }
    }

    public Vector2 ToCanvas(Vector2 local)
    {
        Stage.LayOut();
        return Vector2.Transform(local, CanvasMatrix());
    }

    public Vector2 ToLocal(Vector2 canvasPoint)
    {
        Stage.LayOut();
        return Matrix3x2.Invert(CanvasMatrix(), out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;
    }

    /// <summary>The <see cref="Position"/> that would put this node's pivot on a point of the canvas.</summary>
    public Vector2 PositionAt(Vector2 canvasPoint) => (Parent?.ToLocal(canvasPoint) ?? canvasPoint) - origin;

    /// <summary>The <see cref="Position"/> that would put this node's pivot on the middle of another, anywhere in the tree.</summary>
    public Vector2 PositionOver(Node target) => PositionAt(target.CanvasCenter);

    Matrix3x2 CanvasMatrix() => Parent is null ? LocalMatrix : LocalMatrix * Parent.CanvasMatrix();
}
