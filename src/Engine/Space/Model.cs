namespace Lantern.Engine.Space;

/// <summary>The flat ends of a solid mesh: its front at its least z, and its back.</summary>
[Flags]
public enum Faces
{
    None = 0,
    Front = 1,
    Back = 2,
}

/// <summary>A body that shows a mesh.</summary>
public class Model(Mesh mesh, Material? material = null) : Body
{
    static readonly SKRect Anywhere = new(-1e5f, -1e5f, 1e5f, 1e5f);

    SpaceView? shownIn;

    // The reach when the model last moved: a new material may have taken away the bend that let it reach further.
    SKRect drawnReach;

    public Mesh Mesh { get; set => Set(ref field, value); } = mesh;

    /// <summary>For the surfaces of the mesh that have no material of their own.</summary>
    public Material Material { get; set => Set(ref field, value); } = material ?? new Material();

    /// <summary>Tints or fades this model alone.</summary>
    public SKColor Color { get; set => Set(ref field, value); } = SKColors.White;

    /// <summary>A lower layer is drawn first wherever it is: -2 for a table, say, and -1 for the shadows on it.</summary>
    public int Layer { get; set => Set(ref field, value); }

    /// <summary>
    /// The faces of the mesh that lie against other models, as those of a chip in a heap do. Their outlines, and the rim's
    /// edges along them, are drawn without the fading fringe, which would hardly show there and costs as many triangles.
    /// </summary>
    public Faces Covered { get; set => Set(ref field, value); }

    internal Extent Extent { get; private set; }

    /// <summary>Kept by the painter of the view that shows it.</summary>
    internal Projection? Projection { get; set; }

    /// <summary>The part of the view that this model can paint. A bend may take it anywhere.</summary>
    internal SKRect Reach
    {
        get
        {
            foreach (var surface in Mesh.Surfaces)
            {
                if ((surface.Material ?? Material).Bend is not null)
                    return Anywhere;
            }

            return Extent.Screen;
        }
    }

    /// <summary>Has the view drawn again where this model was and where it is now, so that a table of still chips costs nothing.</summary>
    internal override void Refresh()
    {
        if (shownIn is not null)
        {
            shownIn.Invalidate(drawnReach);
            shownIn.Invalidate(Reach);
        }

        base.Refresh();
        shownIn = IsShown ? View : null;
        if (shownIn is null)
            return;

        Extent = Extent.Of(this, shownIn.Lens);
        drawnReach = Reach;
        shownIn.Invalidate(drawnReach);
    }
}
