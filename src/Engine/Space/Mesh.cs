namespace Lantern.Engine.Space;

/// <summary>
/// A shape that any number of models can share. The ready-made ones are centred on the origin with their front towards -z;
/// a model turned 90 degrees about x lies on a table, front up.
/// </summary>
public sealed class Mesh(params Surface[] surfaces)
{
    internal Surface[] Surfaces { get; } = surfaces;

    /// <summary>The corners of the box around the mesh, unbent.</summary>
    internal Vector3 Min { get; } = surfaces.SelectMany(surface => surface.Points).Aggregate(Vector3.Min);

    internal Vector3 Max { get; } = surfaces.SelectMany(surface => surface.Points).Aggregate(Vector3.Max);

    /// <summary>A flat rectangle. Divide it finely where it bends, and a little where it is large and seen at a slant.</summary>
    public static Mesh Sheet(Vector2 size, int columns = 1, int rows = 1) => new(Face(size, 0, columns, rows, null));

    /// <summary>A chip or a coin, by default alike on both faces. Their pictures are round; that of the rim goes once round it.</summary>
    public static Mesh Disc(
        float diameter, float thickness, Material? front = null, Material? back = null, Material? rim = null, int sides = 16)
    {
        var outline = Enumerable.Range(0, sides).Select(side => Around(side * MathF.Tau / sides) * diameter / 2);
        return Solid(new Vector3(diameter, diameter, thickness), [.. outline], front, back ?? front, rim);
    }

    /// <summary>A tile with rounded corners, which the pictures of its faces leave clear.</summary>
    public static Mesh Slab(Vector3 size, float cornerRadius, Material? front = null, Material? back = null, Material? rim = null)
    {
        const int Steps = 2;
        var inner = new Vector2(size.X, size.Y) / 2 - new Vector2(cornerRadius);
        var outline =
            from corner in Enumerable.Range(0, 4)
            let centre = inner * new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1)
            from step in Enumerable.Range(0, Steps + 1)
            select centre + Around((corner + (float)step / Steps) * MathF.PI / 2) * cornerRadius;
        return Solid(size, [.. outline], front, back, rim);
    }

    /// <summary>
    /// A vase: an outline of radii and heights, from the top down, swept round the y axis and then moulded.
    /// The picture goes once round it with its middle at the front, and each stretch of the outline gets an equal band of it.
    /// </summary>
    public static Mesh Lathe(Vector2[] outline, int sides, Func<Vector3, Vector3> mould) =>
        new(Lattice(sides, outline.Length - 1, null, (_, row, place) =>
        {
            var spoke = Around(place.X * MathF.Tau) * outline[row].X;
            return mould(new Vector3(-spoke.X, outline[row].Y, spoke.Y));
        }));

    /// <summary>A moulding, such as a table's rim, round a flat shape with straight sides along x and half circles at its ends.</summary>
    /// <param name="size">The shape that it encloses, in x and y.</param>
    /// <param name="section">Its cross-section from the inside out: how far from the shape (X), and how far towards -z (Y).</param>
    /// <param name="steps">How many pieces make each half circle.</param>
    /// <remarks>The picture goes once round from left to right, and along the section from top to bottom.</remarks>
    public static Mesh Moulding(Vector2 size, Vector2[] section, int steps = 24)
    {
        var columns = 2 * (steps + 2);
        var (half, radius) = ((size.X - size.Y) / 2, size.Y / 2);
        var around = Lattice(columns, section.Length - 1, null, (column, row, _) =>
        {
            var (end, step) = Math.DivRem(column % columns, steps + 2);
            var outward = Around((end + ((float)Math.Min(step, steps) / steps)) * MathF.PI);
            var centre = new Vector2(step > steps ? 0 : end == 0 ? half : -half, 0);
            return new Vector3((centre + (outward * (radius + section[row].X))) * new Vector2(-1, 1), -section[row].Y);
        });

        // The straight pieces are longer than the others, and take more of the picture.
        var reach = new float[columns + 1];
        for (var column = 1; column <= columns; column++)
            reach[column] = reach[column - 1] + Vector3.Distance(around.Points[column - 1], around.Points[column]);
        for (var i = 0; i < around.Points.Length; i++)
            around.TexturePoints[i].X = reach[i % reach.Length] / reach[^1];
        return new Mesh(around);
    }

    static Vector2 Around(float angle) => new(MathF.Sin(angle), MathF.Cos(angle));

    static Mesh Solid(Vector3 size, Vector2[] outline, Material? front, Material? back, Material? rim)
    {
        var (face, mirrored, reach) = (new Vector2(size.X, size.Y), new Vector2(-size.X, size.Y), size.Z / 2);

        // A triangle's picture is not foreshortened, so a solid that is fine enough to be seen up close gets finer faces too.
        var cuts = Math.Max(1, outline.Length / 8);
        return new Mesh(Rim(outline, reach, rim), Face(face, -reach, cuts, cuts, front), Face(mirrored, reach, cuts, cuts, back));
    }

    static Surface Face(Vector2 size, float z, int columns, int rows, Material? material) =>
        Lattice(columns, rows, material, (_, _, place) => new Vector3((place.X - 0.5f) * size.X, (0.5f - place.Y) * size.Y, z));

    static Surface Rim(Vector2[] outline, float reach, Material? material)
    {
        var rim = Lattice(outline.Length, 1, material,
            (column, row, _) => new Vector3(outline[^((column % outline.Length) + 1)], row == 0 ? -reach : reach));
        rim.IsRim = true;
        return rim;
    }

    static Surface Lattice(int columns, int rows, Material? material, Func<int, int, Vector2, Vector3> pointAt)
    {
        var (points, places, triangles) = (new List<Vector3>(), new List<Vector2>(), new List<int>());
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (corner, below) = (points.Count, points.Count + columns + 1);
                places.Add(new Vector2((float)column / columns, (float)row / rows));
                points.Add(pointAt(column, row, places[^1]));
                if (row < rows && column < columns)
                    triangles.AddRange(corner, corner + 1, below + 1, corner, below + 1, below);
            }
        }

        return new Surface([.. points], [.. places], [.. triangles], material);
    }
}
