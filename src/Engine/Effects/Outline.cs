namespace Lantern.Engine.Effects;

/// <summary>
/// The part of a picture that has any colour, as a polygon of at most eight corners in pixels of its atlas. A sprite drawn as
/// that polygon instead of its whole rectangle leaves out only pixels that would have added nothing.
/// </summary>
static class Outline
{
    /// <summary>How far past a texel with colour smoothing can reach, and half a texel more for rounding.</summary>
    const float Reach = 1;

    /// <summary>The corners, clockwise on the screen; none when the picture is clear throughout.</summary>
    public static Vector2[] Of(Picture picture)
    {
        var source = picture.Source;
        var whole = new[]
        {
            new Vector2(source.Left, source.Top), new Vector2(source.Right, source.Top),
            new Vector2(source.Right, source.Bottom), new Vector2(source.Left, source.Bottom),
        };
        var atlas = picture.Atlas;
        var area = SKRectI.Intersect(
            SKRectI.Inflate(SKRectI.Ceiling(source), (int)Reach + 1, (int)Reach + 1), SKRectI.Create(atlas.Width, atlas.Height));
        if (area.IsEmpty)
            return whole;

        using var alpha = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        if (!atlas.ReadPixels(alpha.Info, alpha.GetPixels(), alpha.RowBytes, area.Left, area.Top))
            return whole;

        // The smallest box and the smallest box turned by 45 degrees that hold every texel with colour and the reach about it.
        var (least, most) = (new Vector4(float.MaxValue), new Vector4(float.MinValue));
        var texels = alpha.GetPixelSpan();
        for (var row = 0; row < area.Height; row++)
        {
            for (var column = 0; column < area.Width; column++)
            {
                if (texels[(row * alpha.RowBytes) + column] == 0)
                    continue;

                var (x, y) = (area.Left + column, area.Top + row);
                least = Vector4.Min(least, new Vector4(x - Reach, y - Reach, x + y - (2 * Reach), x - y - 1 - (2 * Reach)));
                most = Vector4.Max(most, new Vector4(x + 1 + Reach, y + 1 + Reach, x + y + 2 + (2 * Reach), x - y + 1 + (2 * Reach)));
            }
        }

        if (least.X > most.X)
            return [];

        var corners = new List<Vector2>(whole);
        Cut(corners, point => point.X - least.X);
        Cut(corners, point => most.X - point.X);
        Cut(corners, point => point.Y - least.Y);
        Cut(corners, point => most.Y - point.Y);
        Cut(corners, point => point.X + point.Y - least.Z);
        Cut(corners, point => most.Z - point.X - point.Y);
        Cut(corners, point => point.X - point.Y - least.W);
        Cut(corners, point => most.W - point.X + point.Y);
        return [.. corners];
    }

    /// <summary>Keeps the part of a convex polygon where the measure is not negative.</summary>
    static void Cut(List<Vector2> corners, Func<Vector2, float> measure)
    {
        var kept = new List<Vector2>(corners.Count + 1);
        for (var i = 0; i < corners.Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
            var (here, there) = (measure(from), measure(to));
            if (here >= 0)
                kept.Add(from);
            if ((here >= 0) != (there >= 0))
                kept.Add(Vector2.Lerp(from, to, here / (here - there)));
        }

        corners.Clear();
        corners.AddRange(kept);
    }
}
