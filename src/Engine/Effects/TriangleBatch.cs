using System.Runtime.InteropServices;

namespace Lantern.Engine.Effects;

/// <summary>Gathers coloured, textured triangles and draws all that share an atlas in one call, without making garbage.</summary>
sealed class TriangleBatch : IDisposable
{
    const string Skia = "libSkiaSharp";
    const int Capacity = 6144;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>The corners of this thread's batches, which draw one after another, so that a new emitter grows no arrays.</summary>
    [ThreadStatic]
    static Corners? shared;

    readonly Dictionary<SKImage, SKShader> shaders = [];
    readonly SKPaint paint = new() { Color = SKColors.White };
    Corners? corners;
    SKCanvas? canvas;
    SKImage? atlas;

    public void Begin(SKCanvas target, bool additive = false)
    {
        canvas = target;
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        corners = shared ??= new Corners();

        // One batch begun while another is still gathering keeps its corners apart.
        if (corners.Points.Count > 0)
            corners = new Corners();
    }

    /// <summary>Sets the atlas of the triangles that follow, or null for plain colours. Call it between triangles only.</summary>
    public void Use(SKImage? image)
    {
        if (image != atlas || corners?.Points.Count >= Capacity)
        {
            Flush();
            atlas = image;
        }
    }

    /// <summary>Rises at each flush, after which the indices that <see cref="Add(in Vertex)"/> gave out are no longer good.</summary>
    public long Flushes { get; private set; }

    /// <summary>Adds a corner that triangles can share, for <see cref="Join"/>; its index holds until the next flush.</summary>
    public int Add(in Vertex vertex)
    {
        var corners = Gathering;
        corners.Points.Add(vertex.Point);
        corners.TexturePoints.Add(vertex.TexturePoint);
        corners.Colors.Add(vertex.Color);
        return corners.Points.Count - 1;
    }

    /// <summary>Adds a triangle of corners already added.</summary>
    public void Join(int a, int b, int c) => Gathering.Indices.AddRange((ushort)a, (ushort)b, (ushort)c);

    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var (first, second, third, fourth) = (Add(a), Add(b), Add(c), Add(d));
        Join(first, second, third);
        Join(first, third, fourth);
    }

    Corners Gathering => corners ?? throw new InvalidOperationException("A batch gathers triangles only once it has begun.");

    public void Flush()
    {
        if (corners is not { Indices.Count: > 0 })
            return;

        var (points, texturePoints, colors, indices) = (corners.Points, corners.TexturePoints, corners.Colors, corners.Indices);

        // SkiaSharp's own wrapper wants arrays of the exact length, and makes an object for each call.
        var vertices = MakeVertices(SKVertexMode.Triangles, points.Count, First(points), First(texturePoints), First(colors),
            indices.Count, First(indices));
        paint.Shader = atlas is null ? null : ShaderOf(atlas);
        DrawVertices(canvas!.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        ReleaseVertices(vertices);
        points.Clear();
        texturePoints.Clear();
        colors.Clear();
        indices.Clear();
        Flushes++;
    }

    /// <summary>Lets go of an atlas that is about to be disposed.</summary>
    public void Forget(SKImage image)
    {
        if (image == atlas)
        {
            Flush();
            atlas = null;
        }

        if (shaders.Remove(image, out var shader))
            shader.Dispose();
    }

    public void Dispose()
    {
        paint.Dispose();
        foreach (var shader in shaders.Values)
            shader.Dispose();
    }

    static ref readonly T First<T>(List<T> list) => ref CollectionsMarshal.AsSpan(list)[0];

    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    static extern nint MakeVertices(
        SKVertexMode mode, int count, in Vector2 points, in Vector2 texture, in SKColor colors, int indexCount, in ushort indices);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    static extern void ReleaseVertices(nint vertices);

    SKShader ShaderOf(SKImage image)
    {
        if (!shaders.TryGetValue(image, out var shader))
            shader = shaders[image] = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);

        return shader;
    }

    /// <summary>The corners gathered for one call. They grow to the largest batch drawn, and stay that size.</summary>
    sealed class Corners
    {
        public List<Vector2> Points { get; } = [];

        public List<Vector2> TexturePoints { get; } = [];

        public List<SKColor> Colors { get; } = [];

        public List<ushort> Indices { get; } = [];
    }
}

/// <summary>A corner of a triangle: its place on the canvas, its place in the atlas in pixels, and its tint.</summary>
readonly record struct Vertex(Vector2 Point, Vector2 TexturePoint, SKColor Color);
