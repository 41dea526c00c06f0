using Lantern.Engine.Effects;

namespace Lantern.Engine.Space;

/// <summary>
/// Copies the small pictures of a view's materials onto one page of its own. A model's surfaces, and a heap of chips of many
/// kinds, take their pictures from several atlases, and each change of atlas costs a draw call; from one page they all go in a few.
/// </summary>
sealed class MaterialPage : IDisposable
{
    const int Width = 1024;
    const int Height = 512;
    const int Gutter = 2;

    /// <summary>Larger pictures, such as a table's cloth, stay where they are: they would fill the page.</summary>
    const int LargestSide = 200;

    readonly Dictionary<Picture, Vector2> shifts = [];
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    SKSurface? surface;
    GRRecordingContext? context;
    SKImage? image;
    bool isStale;
    bool isStarted;
    int shelfLeft, shelfTop, shelfHeight;

    /// <summary>Copies onto the page the pictures of these models that are not on it yet.</summary>
    public void Take(List<Model> models, SKCanvas canvas, TriangleBatch batch)
    {
        if (!isStarted || canvas.Context != context)
            Restart(canvas.Context, batch);

        foreach (var model in models)
        {
            foreach (var surface in model.Mesh.Surfaces)
            {
                var material = surface.Material ?? model.Material;
                Take(material.Picture);
                Take(material.Back?.Picture);
            }
        }

        if (!isStale)
            return;

        if (image is not null)
            batch.Forget(image);
        image?.Dispose();
        image = surface!.Snapshot();
        isStale = false;
    }

    /// <summary>Where a picture's atlas is to be found, and how far its pixels lie from where they lie there.</summary>
    public (SKImage Atlas, Vector2 Shift) Find(Picture picture) =>
        image is not null && shifts.TryGetValue(picture, out var shift) ? (image, shift) : (picture.Atlas, Vector2.Zero);

    public void Dispose()
    {
        copy.Dispose();
        image?.Dispose();
        surface?.Dispose();
    }

    void Restart(GRRecordingContext? wanted, TriangleBatch batch)
    {
        if (image is not null)
            batch.Forget(image);
        image?.Dispose();
        surface?.Dispose();
        (image, context, isStale, isStarted) = (null, wanted, false, true);
        (shelfLeft, shelfTop, shelfHeight) = (0, 0, 0);
        shifts.Clear();
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface = wanted is null ? SKSurface.Create(format) : SKSurface.Create(wanted, false, format);
        surface?.Canvas.Clear(SKColors.Transparent);
    }

    void Take(Picture? picture)
    {
        if (picture is null || surface is null || shifts.ContainsKey(picture))
            return;

        // The picture's pixels and a rim of their neighbours, so that smoothing at its edge reads what it read in the atlas.
        var from = SKRectI.Intersect(
            SKRectI.Inflate(SKRectI.Round(picture.Source), Gutter, Gutter), SKRectI.Create(picture.Atlas.Width, picture.Atlas.Height));
        if (from.Width > LargestSide || from.Height > LargestSide || !TryPlace(from.Width, from.Height, out var to))
            return;

        surface.Canvas.DrawImage(picture.Atlas, from, SKRect.Create(to.X, to.Y, from.Width, from.Height), SKSamplingOptions.Default, copy);
        shifts[picture] = new Vector2(to.X - from.Left, to.Y - from.Top);
        isStale = true;
    }

    bool TryPlace(int width, int height, out SKPointI place)
    {
        if (shelfLeft + width > Width)
            (shelfLeft, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);

        place = new SKPointI(shelfLeft, shelfTop);
        if (shelfTop + height > Height)
            return false;

        shelfLeft += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return true;
    }
}
