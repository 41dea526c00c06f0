namespace Lantern.Engine.Space;

/// <summary>A window into space. Give it a size; it clips, fades and turns like any other node.</summary>
public class SpaceView : Node
{
    readonly DepthOrder order = new();
    readonly MeshPainter meshPainter;
    Vector2 lensSize;

    public SpaceView(Camera camera)
    {
        meshPainter = new MeshPainter(this);
        World = new Body { View = this };
        Camera = camera;
    }

    /// <summary>The body that carries all others.</summary>
    public Body World { get; }

    public Camera Camera
    {
        get;
        set
        {
            if (Set(ref field, value))
                Refocus();
        }
    }

    public Light Light { get; set => Set(ref field, value); } = Light.Overhead;

    internal Lens Lens { get; private set; }

    /// <summary>Where a point of space appears on the canvas.</summary>
    public Vector2 Project(Vector3 point)
    {
        Stage.LayOut();
        return ToCanvas(Lens.Project(point).AsVector2());
    }

    /// <summary>The rectangle of the canvas around the shown models of a body and of all it carries, leaving out lower layers such as shadows; empty where none shows.</summary>
    public SKRect SeenBounds(Body body)
    {
        Stage.LayOut();
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Gather(body);
        return least.X > most.X ? SKRect.Empty : new SKRect(least.X, least.Y, most.X, most.Y);

        void Gather(Body each)
        {
            if (!each.IsShown || each.View != this)
                return;

            if (each is Model { Color.Alpha: > 0, Layer: >= 0 } model)
            {
                var screen = model.Extent.Screen;
                foreach (var corner in (ReadOnlySpan<Vector2>)[new(screen.Left, screen.Top), new(screen.Right, screen.Top), new(screen.Left, screen.Bottom), new(screen.Right, screen.Bottom)])
                    (least, most) = (Vector2.Min(least, ToCanvas(corner)), Vector2.Max(most, ToCanvas(corner)));
            }

            foreach (var child in each.Children)
                Gather(child);
        }
    }

    /// <summary>The point of a plane that appears at a point of the canvas; null where the plane is not seen.</summary>
    public Vector3? PointOn(Plane plane, Vector2 canvasPoint)
    {
        var local = ToLocal(canvasPoint);
        var ray = Lens.RayThrough(local);
        var reach = -Plane.DotCoordinate(plane, Lens.Eye) / Plane.DotNormal(plane, ray);
        return reach > 0 && float.IsFinite(reach) ? Lens.Eye + (ray * reach) : null;
    }

    /// <summary>The frontmost model whose box appears at a point of the canvas.</summary>
    public Model? ModelAt(Vector2 canvasPoint)
    {
        var local = ToLocal(canvasPoint);
        var ray = Lens.RayThrough(local);
        return BackToFront(SKRect.Create(local.X, local.Y, 1, 1)).FindLast(model =>
        {
            var eye = model.ToLocal(Lens.Eye);
            var direction = model.ToLocal(Lens.Eye + ray) - eye;
            var (a, b) = ((model.Mesh.Min - eye) / direction, (model.Mesh.Max - eye) / direction);
            var (enters, leaves) = (Vector3.Min(a, b), Vector3.Max(a, b));
            return Math.Max(Math.Max(enters.X, enters.Y), Math.Max(enters.Z, 0)) <= Math.Min(Math.Min(leaves.X, leaves.Y), leaves.Z);
        });
    }

    protected internal override void Draw(Painter painter)
    {
        var area = painter.Canvas.LocalClipBounds;
        meshPainter.Draw(painter, BackToFront(area), area);
    }

    protected override void LayOutChildren()
    {
        if (lensSize != Size)
            Refocus();

        base.LayOutChildren();
    }

    protected override void OnDestroy()
    {
        World.Destroy();
        meshPainter.Dispose();
    }

    void Refocus()
    {
        lensSize = Size;
        Lens = new Lens(Camera, Size);
        World.Refresh();
    }

    List<Model> BackToFront(SKRect area)
    {
        order.Clear();
        Gather(World, area);
        return order.Sort(Lens.Eye);
    }

    void Gather(Body body, SKRect area)
    {
        if (!body.Visible)
            return;

        if (body is Model { Color.Alpha: > 0 } model && model.Reach.IntersectsWith(area))
            order.Add(model);

        for (var i = 0; i < body.Children.Count; i++)
            Gather(body.Children[i], area);
    }
}
