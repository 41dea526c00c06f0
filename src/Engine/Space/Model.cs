namespace Lantern.Engine.Space;

/// <summary>A body that shows a mesh.</summary>
public class Model(Mesh mesh, Material? material = null) : Body
{
    public Mesh Mesh { get; set => Set(ref field, value); } = mesh;

    /// <summary>For the surfaces of the mesh that have no material of their own.</summary>
    public Material Material { get; set => Set(ref field, value); } = material ?? new Material();

    /// <summary>Tints or fades this model alone.</summary>
    public SKColor Color { get; set => Set(ref field, value); } = SKColors.White;

    /// <summary>A lower layer is drawn first wherever it is: -2 for a table, say, and -1 for the shadows on it.</summary>
    public int Layer { get; set => Set(ref field, value); }
}
