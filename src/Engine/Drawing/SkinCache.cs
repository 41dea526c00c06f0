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

    readonly DrawnPictures<(Skin Skin, Vector2 Size, float Density, GRContext? Gpu)> pictures = new();

    /// <summary>The picture for a box, which fills <see cref="AreaOf"/>, made for a canvas on <paramref name="gpu"/> or in main memory.</summary>
    public Picture Get(Skin skin, Vector2 size, float density, GRContext? gpu, long step)
    {
        // Between its two ends a box is the same all along.
        var end = MathF.Ceiling(Math.Min(skin.Radius, size.Y / 2) + skin.EdgeWidth + (skin.Shadow.Alpha > 0 ? skin.ShadowSpread : 0)) + 4;
        var narrow = new Vector2(Math.Min(MathF.Round(size.X), (2 * end) + 2), MathF.Round(size.Y));
        if (pictures.Find((skin, narrow, density, gpu), step) is { } known)
            return known;

        if (pictures.Pixels > MostPixels)
            pictures.Dispose();
        var picture = Bake(skin, Vector2.Max(narrow, Vector2.One), density, narrow.X > 2 * end ? end : 0, gpu);
        pictures.Add((skin, narrow, density, gpu), picture, step);
        return picture;
    }

    /// <summary>Lets the skins go that have not been drawn for some seconds.</summary>
    public void ForgetUnused(long step) => pictures.ForgetUnused(step);

    /// <summary>A box with its shadow, and a clear rim that keeps its edge smooth at any place and angle.</summary>
    public static SKRect AreaOf(Skin skin, Vector2 size) => SKRect.Inflate(skin.AreaAround(SKRect.Create(size.X, size.Y)), 1, 1);

    public void Dispose() => pictures.Dispose();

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
        var image = Upload.ToGpu(surface.Snapshot(), gpu);
        return new Picture(image, format.Rect, new(area.Width, area.Height), new Insets(end > 0 ? end - area.Left : 0, 0));
    }
}
