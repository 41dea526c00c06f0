namespace Lantern.Engine.Drawing;

/// <summary>
/// Pack pages at half size, for pictures that are drawn below half size, such as faces around a table: drawn small they sample
/// only the smaller levels of a mipmap chain, which a half-size page gives just the same, and the full page, four times the
/// pixels, is then neither decoded nor held. A page that is drawn large as well is kept whole for that too.
/// </summary>
sealed class ReducedPages : IDisposable
{
    /// <summary>The filter that makes the first level of a mipmap chain, so that the copy is that level to the pixel.</summary>
    static readonly SKSamplingOptions Halving = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly DrawnPictures<(SKImage Page, GRContext? Gpu)> pages = new();

    /// <summary>The half-size copy of a page that is decoded when first drawn, made for a canvas on <paramref name="gpu"/> or in main memory.</summary>
    public SKImage? Find(SKImage page, GRContext? gpu, long step)
    {
        // A side of odd length halves with another filter, which drawing at a ratio a little off a half would not follow exactly.
        if (!page.IsLazyGenerated || page.Width % 2 != 0 || page.Height % 2 != 0)
            return null;
        if (pages.Find((page, gpu), step) is { } known)
            return known.Atlas;
        if (Halve(page) is not { } half)
            return null;

        var picture = Picture.Of(Upload.ToGpu(half, gpu, withMipmaps: true));
        pages.Add((page, gpu), picture, step);
        return picture.Atlas;
    }

    public void ForgetUnused(long step) => pages.ForgetUnused(step);

    public void Dispose() => pages.Dispose();

    static SKImage? Halve(SKImage page)
    {
        using var bitmap = new SKBitmap(page.Info.WithSize(page.Width / 2, page.Height / 2));
        using var pixels = bitmap.PeekPixels();
        if (!page.ScalePixels(pixels, Halving, SKImageCachingHint.Disallow))
            return null;

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
