/*
 * Draws a view's models in the order given, as triangles collected in a shared batch. For each
 * surface, Project bends, projects and lights the corners, and FindSeen then reads them to pick
 * the triangles to draw. Both fill arrays that belong to the model's projection, so an unbent
 * surface skips them until its model, the camera or the light changes. The surface's Draw then
 * hands the triangles that touch the area to DrawTriangle, which adds corners and a soft fringe
 * along outlines. The fields hold the state of the model and surface in hand, so draws must not
 * overlap.
 */
using Lantern.Engine.Effects;

namespace Lantern.Engine.Space;

/// <summary>Lights and projects the models of a view, and draws them as flat triangles.</summary>
sealed class MeshPainter(SpaceView view) : IDisposable
{
    readonly TriangleBatch batch = new();
    readonly MaterialPage page = new();
    Vector3[] bent = [];
    Vector3[] bentNormals = [];
    /// <summary>
    /// Borrowed, like the facings, from the projection of the surface in hand, so what is written
    /// here is kept for later draws.
    /// </summary>
    Corner[] corners = [];
    float[] depths = [];
    int[] facings = [];
    SharedCorner[] fronts = [];
    SharedCorner[] backs = [];
    /// <summary>
    /// Marks which entries of fronts and backs are good. It rises for each surface and after each
    /// flush, which voids them all without clearing the arrays. The first surface gets 1, so an
    /// untouched entry, with stamp 0, never matches.
    /// </summary>
    long stamp;
    long flushes;
    Vector2 middle;
    float coveredFront;
    float coveredBack;
    float pixel;
    SKRect area;

    /// <summary>Draws the models, leaving out the triangles that fall wholly outside <paramref name="within"/>.</summary>
    public void Draw(Painter painter, List<Model> models, SKRect within)
    {
        // The size of one pixel in canvas units: at a pixel scale of 2 it is 0.5.
        pixel = 1 / painter.PixelScale;

        // A triangle's smoothed outline reaches a pixel beyond its corners.
        area = SKRect.Inflate(within, 2 * pixel, 2 * pixel);
        page.Take(models, painter.Canvas, batch);
        batch.Begin(painter.Canvas);
        foreach (var model in models)
        {
            middle = view.Lens.Project(model.WorldPosition).AsVector2();
            // NaN equals nothing, so a face that is not covered never matches in IsCovered. The
            // front has the smallest z, since meshes face -z.
            coveredFront = (model.Covered & Faces.Front) != 0 ? model.Mesh.Min.Z : float.NaN;
            coveredBack = (model.Covered & Faces.Back) != 0 ? model.Mesh.Max.Z : float.NaN;
            var tint = painter.Shade(model.Color).ToVector();
            var projection = model.Projection is { } kept && (kept.Mesh == model.Mesh || kept.TryTake(model.Mesh))
                ? kept
                : model.Projection = new Projection(model.Mesh);
            for (var i = 0; i < projection.Surfaces.Length; i++)
            {
                var (surface, projected) = (model.Mesh.Surfaces[i], projection.Surfaces[i]);
                var material = surface.Material ?? model.Material;
                // Repeated at every draw because a material forgets its viewers once it has
                // changed, and done before the skip below so that a clear material still redraws
                // the view when it gains colour.
                material.ShowIn(view);
                material.Back?.ShowIn(view);
                if (material is { Color.Alpha: 0, Back: null })
                    continue;

                (corners, facings) = (projected.Corners, projected.Facings);

                // A bend may change whenever the material's floats do, which the model does not hear of.
                if (projected.Version != model.Version || projected.Light != view.Light || material.Bend is not null)
                {
                    Project(surface, material, model.WorldMatrix);
                    FindSeen(surface, material, projected);
                    (projected.Version, projected.Light) = (model.Version, view.Light);
                }

                Draw(surface, material, tint, projected.Seen.AsSpan(0, projected.SeenCount));
            }
        }

        batch.Flush();
    }

    public void Dispose()
    {
        batch.Dispose();
        page.Dispose();
    }

    /// <summary>
    /// Makes room without keeping the old contents when the array grows. Some callers ignore the
    /// span and only need the field to be long enough.
    /// </summary>
    static Span<T> Room<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            array = new T[length];

        return array.AsSpan(0, length);
    }

    void Project(Surface surface, Material material, in Matrix4x4 matrix)
    {
        Span<Vector3> points = surface.Points;
        Span<Vector3> normals = surface.Normals;
        if (material.Bend is { } bend)
        {
            points = Room(ref bent, points.Length);
            normals = Room(ref bentNormals, points.Length);
            for (var i = 0; i < points.Length; i++)
                points[i] = bend(surface.Points[i]);

            surface.FindNormals(points, normals);
        }

        var (lens, toLight) = (view.Lens, -Vector3.Normalize(view.Light.Direction));
        for (var i = 0; i < points.Length; i++)
        {
            var seen = lens.Project(Vector3.Transform(points[i], matrix));
            var normal = Vector3.TransformNormal(normals[i], matrix);
            // The cosine of the angle between normal and light, from -1 to 1. The epsilon turns 0
            // / 0 into 0 where a normal has no length.
            corners[i] = new Corner(seen.AsVector2(), seen.Z, Vector3.Dot(normal, toLight) / (normal.Length() + float.Epsilon));
        }
    }

    void FindSeen(Surface surface, Material material, ProjectedSurface projected)
    {
        var (triangles, near, sequence, count) = (surface.Triangles, view.Lens.Near, projected.Seen, 0);
        Room(ref depths, triangles.Length / 3);
        for (var i = 0; i < triangles.Length / 3; i++)
        {
            var (a, b, c) = (corners[triangles[i * 3]], corners[triangles[(i * 3) + 1]], corners[triangles[(i * 3) + 2]]);
            // Twice the signed area in the view, where y runs down: (0,0), (1,0), (1,1) gives 1,
            // clockwise, which is a front. A negative value is a back, and a triangle seen edge-on
            // gives 0 and is dropped.
            var area = Vector2.Cross(b.Point - a.Point, c.Point - a.Point);
            // One corner at or before the near limit drops the whole triangle, because the lens
            // clamps the scale there and the corner's place would be wrong.
            var isSeen = Math.Min(a.Depth, Math.Min(b.Depth, c.Depth)) > near && (area > 0 || (area < 0 && material.Back is not null));
            facings[i] = isSeen ? Math.Sign(area) : 0;
            // Negated so that an ascending sort puts the farthest first: depth sums of 12 and 30
            // become -12 and -30, and the 30 is drawn before the 12.
            if (isSeen)
                (depths[count], sequence[count++]) = (-(a.Depth + b.Depth + c.Depth), i);
        }

        // Only a bent surface can lie in front of itself.
        if (material.Bend is not null)
            depths.AsSpan(0, count).Sort(sequence.AsSpan(0, count));

        projected.SeenCount = count;
    }

    void Draw(Surface surface, Material material, Vector4 tint, ReadOnlySpan<int> sequence)
    {
        var triangles = surface.Triangles;
        (stamp, flushes) = (stamp + 1, batch.Flushes);
        Room(ref fronts, surface.Points.Length);
        Room(ref backs, surface.Points.Length);
        var front = new Side(material, tint, 1, page);
        // Without a back material the front merely fills the variable, as FindSeen has already
        // dropped the triangles that face away.
        var back = material.Back is null ? front : new Side(material.Back, tint, -1, page);
        foreach (var triangle in sequence)
        {
            if (IsWithinArea(triangles, triangle))
                DrawTriangle(surface, triangle, facings[triangle] > 0 ? front : back);
        }
    }

    bool IsWithinArea(int[] triangles, int triangle)
    {
        var (a, b, c) = (corners[triangles[triangle * 3]].Point, corners[triangles[(triangle * 3) + 1]].Point, corners[triangles[(triangle * 3) + 2]].Point);
        var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        return low.X < area.Right && high.X > area.Left && low.Y < area.Bottom && high.Y > area.Top;
    }

    void DrawTriangle(Surface surface, int triangle, in Side side)
    {
        // Must come before the corners are looked up: a change of atlas can flush the batch, and
        // indices handed out before a flush no longer hold.
        batch.Use(side.Atlas);
        if (batch.Flushes != flushes)
            (stamp, flushes) = (stamp + 1, batch.Flushes);

        var first = triangle * 3;
        var shared = side.Facing > 0 ? fronts : backs;
        // Also fills the shared entries of these three corners, whose vertices the fringe below
        // reads.
        ReadOnlySpan<int> at = [CornerOf(surface, first, side), CornerOf(surface, first + 1, side), CornerOf(surface, first + 2, side)];
        batch.Join(at[0], at[1], at[2]);

        // Triangles are drawn without anti-aliasing, so an outline gets a fringe that fades out over one pixel.
        for (var edge = 0; edge < 3; edge++)
        {
            // An edge needs no fringe where the triangle across it shows the same side. A
            // neighbour that is missing, unseen or turned the other way makes it an outline.
            var neighbour = surface.Neighbours[first + edge];
            var next = Surface.NextEdge(edge);
            if ((neighbour >= 0 && facings[neighbour] == side.Facing) || IsCovered(surface, first + edge, first + next))
                continue;

            var (from, to) = (shared[surface.Triangles[first + edge]].Vertex, shared[surface.Triangles[first + next]].Vertex);
            var along = to.Point - from.Point;
            // At right angles to the edge, away from the triangle, and one pixel long. With a
            // pixel of 0.5, a front's top edge along (4, 0) gives (0, -0.5), which is up; a back
            // winds the other way, so its facing flips the sign.
            var outward = new Vector2(along.Y, -along.X) * (side.Facing * pixel / along.Length());
            // The rim shares no edges with the faces, so its border with the visible face looks
            // like an outline too. There outward points to the model's middle, and a fringe would
            // smear over the face.
            if (!surface.IsRim || Vector2.Dot(outward, from.Point - middle) > 0)
            {
                var (fadedTo, fadedFrom) = (batch.Add(Faded(to, outward)), batch.Add(Faded(from, outward)));
                batch.Join(at[edge], at[next], fadedTo);
                batch.Join(at[edge], fadedTo, fadedFrom);
            }
        }

        static Vertex Faded(in Vertex vertex, Vector2 by) => new(vertex.Point + by, vertex.TexturePoint, vertex.Color.WithAlpha(0));
    }

    /// <summary>Whether an edge lies in a covered face of the model.</summary>
    bool IsCovered(Surface surface, int edge, int next)
    {
        // Uses the mesh's own unbent points. Exact comparison works because the covered heights
        // were taken from these same points; an edge that runs through the thickness has two
        // different heights and is not covered.
        var (from, to) = (surface.Points[surface.Triangles[edge]].Z, surface.Points[surface.Triangles[next]].Z);
        return from == to && (from == coveredFront || from == coveredBack);
    }

    /// <summary>The batch's index of a triangle's corner, which the surface's other triangles on the same side share.</summary>
    int CornerOf(Surface surface, int edge, in Side side)
    {
        var index = surface.Triangles[edge];
        ref var shared = ref (side.Facing > 0 ? fronts : backs)[index];
        if (shared.Stamp != stamp)
        {
            var vertex = VertexOf(surface, index, side);
            shared = new SharedCorner(stamp, batch.Add(vertex), vertex);
        }

        return shared.Index;
    }

    Vertex VertexOf(Surface surface, int index, in Side side)
    {
        // An unlit side gets 1 at both ends of the blend below, so the light has no effect. With
        // an ambient of 0.55, a cosine of 0 blends by 0.4 and gives 0.73; from about 0.67 up the
        // brightness is full. Facing flips the cosine for a back, whose normal points the other
        // way.
        var ambient = side.IsLit ? view.Light.Ambient : 1;

        // A face that is turned fairly towards the light shows its picture's own colours.
        var light = float.Lerp(ambient, 1, Math.Clamp((corners[index].Light * side.Facing * 0.9f) + 0.4f, 0, 1));
        var color = (side.Color * new Vector4(light, light, light, 1)).ToColor();
        return new Vertex(corners[index].Point, side.TextureOrigin + (surface.TexturePoints[index] * side.TextureSize), color);
    }

    /// <summary>A corner's vertex as added to the batch, good while <see cref="stamp"/> is the same.</summary>
    readonly record struct SharedCorner(long Stamp, int Index, Vertex Vertex);

    /// <summary>A material as it is laid on the front (facing 1) or the back (facing -1) of a surface.</summary>
    readonly struct Side
    {
        public readonly SKImage? Atlas;
        public readonly Vector2 TextureOrigin;
        public readonly Vector2 TextureSize;
        public readonly Vector4 Color;
        public readonly bool IsLit;
        public readonly int Facing;

        public Side(Material material, Vector4 tint, int facing, MaterialPage page)
        {
            // Half a pixel in, so that the picture's neighbours in the atlas do not bleed into its edge.
            var source = SKRect.Inflate(material.Picture?.Source ?? default, -0.5f, -0.5f);
            // A picture that the page does not hold comes with its own atlas and no shift, so the
            // sums below serve both cases.
            var (atlas, shift) = material.Picture is { } picture ? page.Find(picture) : (null, Vector2.Zero);
            // A back starts at the right and has a negative width, which mirrors the picture so
            // that it reads correctly from behind. With a source from 10.5 to 109.5, texture x
            // 0.25 lands on 35.25 at the front and 84.75 at the back.
            TextureOrigin = new Vector2(facing > 0 ? source.Left : source.Right, source.Top) + shift;
            TextureSize = new Vector2(source.Width * facing, source.Height);
            (Atlas, Color, IsLit, Facing) = (atlas, material.Color.ToVector() * tint, material.IsLit, facing);
        }
    }
}
