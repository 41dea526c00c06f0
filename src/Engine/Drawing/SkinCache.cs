using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lantern.Engine.Drawing;

/// <summary>Skins drawn once into narrow pictures that stretch to any width: one textured strip costs far less than four smooth shapes.</summary>
/// <remarks>
/// A skin is drawn by the CPU, so that it looks the same on every screen. For a canvas on a GPU, its pixels then go to a texture
/// and leave main memory: with a software GPU a texture lies in main memory too, and the cache would cost twice its size. A skin
/// that has not been drawn for a while goes, as the textures of pictures do, so that a page that has closed gives its skins back.
/// </remarks>
sealed class SkinCache : IDisposable
{
    const int MostPixels = 2 << 20;
    const long UnusedSteps = 10 * Stage.StepsPerSecond;

    readonly Dictionary<(Skin Skin, Vector2 Size, float Density, GRContext? Gpu), (Picture Picture, long DrawnIn)> pictures = [];
    readonly List<(Skin, Vector2, float, GRContext?)> unused = [];
    long nextSweep;
    int pixels;

    /// <summary>The picture for a box, which fills <see cref="AreaOf"/>, made for a canvas on <paramref name="gpu"/> or in main memory.</summary>
    public Picture Get(Skin skin, Vector2 size, float density, GRContext? gpu, long step)
    {
        // Between its two ends a box is the same all along.
        var end = MathF.Ceiling(Math.Min(skin.Radius, size.Y / 2) + skin.EdgeWidth + (skin.Shadow.Alpha > 0 ? skin.ShadowSpread : 0)) + 4;
        var narrow = new Vector2(Math.Min(MathF.Round(size.X), (2 * end) + 2), MathF.Round(size.Y));
        ref var known = ref CollectionsMarshal.GetValueRefOrNullRef(pictures, (skin, narrow, density, gpu));
        if (!Unsafe.IsNullRef(ref known))
        {
            known.DrawnIn = step;
            return known.Picture;
        }

        if (pixels > MostPixels)
            Dispose();
        var picture = Bake(skin, Vector2.Max(narrow, Vector2.One), density, narrow.X > 2 * end ? end : 0, gpu);
        pixels += picture.Atlas.Width * picture.Atlas.Height;
        pictures[(skin, narrow, density, gpu)] = (picture, step);
        return picture;
    }

    /// <summary>Lets the skins go that have not been drawn for some seconds; cheap enough to call at every frame.</summary>
    public void ForgetUnused(long step)
    {
        if (step < nextSweep)
            return;

        nextSweep = step + Stage.StepsPerSecond;
        foreach (var (key, (_, drawnIn)) in pictures)
        {
            if (step - drawnIn > UnusedSteps)
                unused.Add(key);
        }

        foreach (var key in unused)
        {
            if (pictures.Remove(key, out var gone))
            {
                pixels -= gone.Picture.Atlas.Width * gone.Picture.Atlas.Height;
                gone.Picture.Atlas.Dispose();
            }
        }

        unused.Clear();
    }

    /// <summary>A box with its shadow, and a clear rim that keeps its edge smooth at any place and angle.</summary>
    public static SKRect AreaOf(Skin skin, Vector2 size) => SKRect.Inflate(skin.AreaAround(SKRect.Create(size.X, size.Y)), 1, 1);

    public void Dispose()
    {
        foreach (var (picture, _) in pictures.Values)
            picture.Atlas.Dispose();
        pictures.Clear();
        pixels = 0;
    }

    static Picture Bake(Skin skin, Vector2 size, float density, float end, GRContext? gpu)
    {
        var area = AreaOf(skin, size);
        var format = new SKImageInfo((int)MathF.Ceiling(area.Width * density), (int)MathF.Ceiling(area.Height * density));
        using var surface = SKSurface.Create(format);
        using var painter = new Painter { Canvas = surface.Canvas };
        surface.Canvas.Scale(format.Width / area.Width, format.Height / area.Height);
        surface.Canvas.Translate(-area.Left, -area.Top);
        painter.Prepare(Matrix3x2.CreateScale(density), Vector4.One, false);
        skin.DrawShapes(painter, size);
        var image = surface.Snapshot();
        if (gpu is not null && image.ToTextureImage(gpu) is { } texture)
        {
            image.Dispose();
            image = texture;
        }

        return new Picture(image, format.Rect, new(area.Width, area.Height), new Insets(end > 0 ? end - area.Left : 0, 0));
    }
}
