namespace Lantern.Engine.Space;

/// <summary>
/// A model's surfaces as they were last projected and lit. A still model under a still camera and light keeps them from frame to
/// frame, and from one mended part of the view to the next.
/// </summary>
sealed class Projection(Mesh mesh)
{
    public Mesh Mesh => mesh;

    public ProjectedSurface[] Surfaces { get; } = [.. mesh.Surfaces.Select(surface => new ProjectedSurface(surface))];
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
}

/// <summary>A projected corner, with the cosine of the angle at which the light meets its front.</summary>
readonly record struct Corner(Vector2 Point, float Depth, float Light);
