namespace Lantern.Engine.Space;

/// <summary>A place in space that carries others. By itself it shows nothing.</summary>
public class Body
{
    readonly List<Body> children = [];
    Matrix4x4? worldMatrix;
    Node? clock;

    public Body? Parent { get; private set; }

    public IReadOnlyList<Body> Children => children;

    public Vector3 Position { get; set => Set(ref field, value); }

    /// <summary>Degrees about z, then x, then y; clockwise as seen from the far end of each axis.</summary>
    public Vector3 Rotation { get; set => Set(ref field, value); }

    public Vector3 Scale { get; set => Set(ref field, value); } = Vector3.One;

    public bool Visible { get; set => Set(ref field, value); } = true;

    public bool IsShown => Visible && (Parent?.IsShown ?? View is not null);

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The owner for this body's own tweens and sequences, which end when it is destroyed.</summary>
    public Node Clock => clock ??= new Node();

    internal SpaceView? View { get; set; }

    /// <summary>Rises whenever this body, one above it or the camera changes, and so whenever it may appear elsewhere.</summary>
    internal int Version { get; private set; }

    internal Matrix4x4 WorldMatrix => worldMatrix ??= Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateFromYawPitchRoll(Radians(Rotation.Y), Radians(Rotation.X), Radians(Rotation.Z))
        * Matrix4x4.CreateTranslation(Position)
        * (Parent?.WorldMatrix ?? Matrix4x4.Identity);

    /// <summary>Takes a body from the parent that it had; it keeps its local place.</summary>
    public T Add<T>(T child)
        where T : Body
    {
        child.Unlink();
        children.Add(child);
        child.Parent = this;
        child.Refresh();
        return child;
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocal(Vector3 world) => Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    public virtual void Destroy()
    {
        while (children.Count > 0)
            children[^1].Destroy();

        Visible = false;
        clock?.Destroy();
        Unlink();
        View = null;
    }

    /// <summary>Called when this body, one above it or the camera has changed.</summary>
    internal virtual void Refresh()
    {
        worldMatrix = null;
        Version++;
        View = Parent is null ? View : Parent.View;
        foreach (var child in children)
            child.Refresh();
    }

    private protected void Set<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return;

        target = value;
        Refresh();
    }

    static float Radians(float degrees) => float.DegreesToRadians(degrees);

    void Unlink()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }
}
