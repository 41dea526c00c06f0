namespace Lantern.Engine.Drawing;

/// <summary>Skins drawn once into narrow pictures that stretch to any width: one textured strip costs far less than four smooth shapes.</summary>
sealed class SkinCache : IDisposable
{
    const int MostPixels = 2 << 20;

    readonly Dictionary<(Skin Skin, Vector2 Size, float Density), Picture> pictures = [];
    int pixels;

    /// <summary>The picture for a box, which fills <see cref="AreaOf"/>.</summary>
    public Picture Get(Skin skin, Vector2 size, float density)
    {
        // Between its two ends a box is the same all along.
        var end = MathF.Ceiling(Math.Min(skin.Radius, size.Y / 2) + skin.EdgeWidth + (skin.Shadow.Alpha > 0 ? skin.ShadowSpread : 0)) + 4;
        var narrow = new Vector2(Math.Min(MathF.Round(size.X), (2 * end) + 2), MathF.Round(size.Y));
        if (pictures.TryGetValue((skin, narrow, density), out var picture))
            return picture;

        if (pixels > MostPixels)
            Dispose();
        picture = Bake(skin, Vector2.Max(narrow, Vector2.One), density, narrow.X > 2 * end ? end : 0);
        pixels += picture.Atlas.Width * picture.Atlas.Height;
        return pictures[(skin, narrow, density)] = picture;
    }

    /// <summary>A box with its shadow, and a clear rim that keeps its edge smooth at any place and angle.</summary>
    public static SKRect AreaOf(Skin skin, Vector2 size) => SKRect.Inflate(skin.AreaAround(SKRect.Create(size.X, size.Y)), 1, 1);

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture.Atlas.Dispose();
        pictures.Clear();
        pixels = 0;
    }

    static Picture Bake(Skin skin, Vector2 size, float density, float end)
    {
        var area = AreaOf(skin, size);
        var format = new SKImageInfo((int)MathF.Ceiling(area.Width * density), (int)MathF.Ceiling(area.Height * density));
        using var surface = SKSurface.Create(format);
        using var painter = new Painter { Canvas = surface.Canvas };
        surface.Canvas.Scale(format.Width / area.Width, format.Height / area.Height);
        surface.Canvas.Translate(-area.Left, -area.Top);
        painter.Prepare(Matrix3x2.CreateScale(density), Vector4.One, false);
        skin.DrawShapes(painter, size);
        return new Picture(surface.Snapshot(), format.Rect, new(area.Width, area.Height), new Insets(end > 0 ? end - area.Left : 0, 0));
    }
}
