namespace Lantern.Engine.Space;

/// <summary>
/// A model's surfaces as they were last projected and lit. A still model under a still camera and light keeps them from frame to
/// frame, and from one mended part of the view to the next.
/// </summary>
sealed class Projection(Mesh mesh)
{
    public Mesh Mesh { get; private set; } = mesh;

    public ProjectedSurface[] Surfaces { get; } = [.. mesh.Surfaces.Select(surface => new ProjectedSurface(surface))];

    /// <summary>Takes up a mesh of the same shape, as a chip does that changes its kind, so that nothing new need be made.</summary>
    public bool TryTake(Mesh other)
    {
        if (other.Surfaces.Length != Surfaces.Length)
            return false;

        for (var i = 0; i < Surfaces.Length; i++)
        {
            if (!Surfaces[i].Fits(other.Surfaces[i]))
                return false;
        }

        foreach (var surface in Surfaces)
            surface.Version = -1;
        Mesh = other;
        return true;
    }
}

sealed class ProjectedSurface(Surface surface)
{
    /// <summary>The model's <see cref="Body.Version"/> when these were worked out, or -1 before then.</summary>
    public int Version { get; set; } = -1;

    public Light Light { get; set; }

    public Corner[] Corners { get; } = new Corner[surface.Points.Length];

    /// <summary>For each triangle: 1 where its front is seen, -1 where its back is, and 0 where it is not drawn.</summary>
    public int[] Facings { get; } = new int[surface.Triangles.Length / 3];

    /// <summary>The triangles to draw, in the order in which to draw them.</summary>
    public int[] Seen { get; } = new int[surface.Triangles.Length / 3];

    public int SeenCount { get; set; }

    public bool Fits(Surface other) => other.Points.Length == Corners.Length && other.Triangles.Length / 3 == Facings.Length;
}

/// <summary>A projected corner, with the cosine of the angle at which the light meets its front.</summary>
readonly record struct Corner(Vector2 Point, float Depth, float Light);
