namespace Lantern.Engine.Text.Shaping;

/// <summary>A text as a picture, which is cheap to draw at any scale and angle.</summary>
sealed class TextSnapshot(Picture picture, SKRect area, float scale) : IDisposable
{
    const float Reserve = 1.25f;
    const int MostPixels = 1 << 20;
    const int MostScratchPixels = MostPixels / 4;

    /// <summary>Takes the picture with some resolution in reserve; null when the text is too large for that to pay.</summary>
    public static TextSnapshot? Take(TextBlock block, float width, TextAlign align, float pixelScale)
    {
        var (size, scale) = (block.Layout.Size, pixelScale * Reserve);
        var area = SKRect.Inflate(SKRect.Create((width - size.X) * (int)align / 2, 0, size.X, size.Y), block.Overhang, block.Overhang);
        if (area.Width * area.Height * scale * scale > MostPixels)
            return null;

        var pixels = SKRectI.Create((int)(area.Width * scale) + 1, (int)(area.Height * scale) + 1);
        var tools = TextTools.ForThisThread;
        var scratch = tools.Scratch(pixels.Size, MostScratchPixels);
        using var own = scratch is null ? SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height)) : null;
        var surface = scratch ?? own!;
        var (painter, canvas) = (tools.Painter, surface.Canvas);
        canvas.Save();
        canvas.ClipRect(pixels);
        canvas.Clear();
        canvas.Scale(scale);
        painter.Canvas = canvas;
        painter.Prepare(Matrix3x2.CreateScale(scale), Vector4.One, false);
        block.Draw(painter, SKPoint.Empty - area.Location, width, align);
        canvas.Restore();

        // The picture copies its part of the scratch canvas, which the next snapshot may draw over.
        var picture = Picture.Of(surface.Snapshot(pixels));
        return new TextSnapshot(picture, area with { Size = new SKSize(picture.Size.X / scale, picture.Size.Y / scale) }, scale);
    }

    public bool IsSharpAt(float pixelScale) => pixelScale <= scale * Reserve;

    public void Draw(Painter painter, SKPoint corner) => painter.DrawPicture(picture, SKRect.Create(corner + area.Location, area.Size));

    public void Dispose() => picture.Atlas.Dispose();
}
