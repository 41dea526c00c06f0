/*
 * Lends Painter its colour filters and gradient shaders, each built on first request and then
 * found again by key. Filter and Shader take the same path: look up, else build and pass to Keep.
 * The cache owns the object from then on, so a caller must not dispose of it. Dispose ends them
 * all together.
 */
namespace Lantern.Engine.Drawing;

/// <summary>Keeps the shaders and colour filters in use, so that drawing a frame makes no garbage.</summary>
sealed class PaintCache : IDisposable
{
    public static readonly Vector4 Luma = new(0.3f, 0.59f, 0.11f, 0);

    const int MostEntries = 1024;

    readonly Dictionary<(uint Tint, bool Greyed), SKColorFilter> filters = [];
    readonly Dictionary<(Gradient Colors, int Height), SKShader> shaders = [];

    public SKColorFilter? Filter(Vector4 tint, bool greyed)
    {
        // Alpha is left out of the key, since Painter puts it in the paint's colour, so a fade
        // keeps one filter.
        var color = (tint with { W = 1 }).ToColor();
        if (color == SKColors.White && !greyed)
            return null;

        if (!filters.TryGetValue(((uint)color, greyed), out var filter))
            filter = Keep(filters, ((uint)color, greyed), greyed ? Grey(tint) : SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate)!);
        return filter;
    }

    public SKShader Shader(Gradient colors, float height)
    {
        // Heights round up to whole units: 20.2 and 20.9 share a gradient that runs to 21.
        var key = (colors, (int)MathF.Ceiling(height));
        if (shaders.TryGetValue(key, out var shader))
            return shader;

        SKColor[] stops = [colors.Top, colors.Middle, colors.Bottom];
        return Keep(shaders, key, SKShader.CreateLinearGradient(default, new SKPoint(0, key.Item2), stops, SKShaderTileMode.Clamp));
    }

    public void Dispose()
    {
        Empty(filters);
        Empty(shaders);
    }

    static SKColorFilter Grey(Vector4 tint) => SKColorFilter.CreateColorMatrix(
    [
        Luma.X * tint.X, Luma.Y * tint.X, Luma.Z * tint.X, 0, 0,
        Luma.X * tint.Y, Luma.Y * tint.Y, Luma.Z * tint.Y, 0, 0,
        Luma.X * tint.Z, Luma.Y * tint.Z, Luma.Z * tint.Z, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    static TValue Keep<TKey, TValue>(Dictionary<TKey, TValue> entries, TKey key, TValue value)
        where TKey : notnull
        where TValue : IDisposable
    {
        // At 1024 entries the whole dictionary is emptied, but the new value is stored only
        // afterwards and so survives.
        if (entries.Count >= MostEntries)
            Empty(entries);
        return entries[key] = value;
    }

    static void Empty<TKey, TValue>(Dictionary<TKey, TValue> entries)
        where TKey : notnull
        where TValue : IDisposable
    {
        foreach (var value in entries.Values)
            value.Dispose();
        entries.Clear();
    }
}
