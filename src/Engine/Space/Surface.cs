namespace Lantern.Engine.Space;

/// <summary>A smooth piece of a mesh with one material. Its triangles run clockwise as seen from the front.</summary>
public sealed class Surface
{
    /// <param name="points">The corners.</param>
    /// <param name="texturePoints">Where each corner lies in the picture, from (0, 0) at its top left to (1, 1).</param>
    /// <param name="triangles">Three indices of corners for each triangle.</param>
    /// <param name="material">The surface's own material, or null for that of the model that shows it.</param>
    public Surface(Vector3[] points, Vector2[] texturePoints, int[] triangles, Material? material = null)
    {
        (Points, TexturePoints, Triangles, Material) = (points, texturePoints, triangles, material);
        Normals = new Vector3[points.Length];
        FindNormals(points, Normals);

        var owners = new Dictionary<(int From, int To), int>();
        for (var edge = 0; edge < triangles.Length; edge++)
            owners[(triangles[edge], triangles[NextEdge(edge)])] = edge / 3;

        Neighbours = [.. triangles.Select((from, edge) => owners.GetValueOrDefault((triangles[NextEdge(edge)], from), -1))];
    }

    public Material? Material { get; }

    /// <summary>Set for the rim of a solid: an edge of it that looks towards the solid's middle lies under a face.</summary>
    internal bool IsRim { get; set; }

    internal Vector3[] Points { get; }

    internal Vector3[] Normals { get; }

    internal Vector2[] TexturePoints { get; }

    internal int[] Triangles { get; }

    /// <summary>For each edge, the triangle on its other side, or -1 at the surface's rim.</summary>
    internal int[] Neighbours { get; }

    internal static int NextEdge(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    /// <summary>Averages the triangles that meet at each corner.</summary>
    internal void FindNormals(ReadOnlySpan<Vector3> points, Span<Vector3> normals)
    {
        normals.Clear();
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }
    }
}
