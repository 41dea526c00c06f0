using Lantern.Scenes;
using SkiaSharp;

namespace Lantern.Workbench.Gallery;

/// <summary>A group's pictures in one layout and language, small and side by side under their names.</summary>
sealed class ContactSheet(Shot[] shots)
{
    const int Gap = 8;
    const int Caption = 24;

    readonly SKData?[] thumbnails = new SKData?[shots.Length];
    readonly SKSizeI cell = shots[0].IsPortrait ? new(320, 568) : new(568, 320);
    readonly int columns = Math.Min(shots.Length, shots[0].IsPortrait ? 6 : 3);

    public void Add(Shot shot, SKImage picture)
    {
        // A page that allows one shape only is photographed in that shape, fitted into the cell of the other.
        var scale = Math.Min((float)cell.Width / picture.Width, (float)cell.Height / picture.Height);
        using var small = new SKBitmap(Math.Max(1, (int)(picture.Width * scale)), Math.Max(1, (int)(picture.Height * scale)));
        using var pixels = small.PeekPixels();
        picture.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));

        // Kept compressed: a whole run holds thousands until its end.
        thumbnails[Array.IndexOf(shots, shot)] = small.Encode(SKEncodedImageFormat.Jpeg, 92);
    }

    public void Save(string path)
    {
        var (across, down) = (cell.Width + Gap, cell.Height + Caption + Gap);
        var rows = (shots.Length + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(Gap + (columns * across), Gap + (rows * down)));
        using var font = new SKFont(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "caption.otf")), 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xff202024));
        for (var i = 0; i < shots.Length; i++)
        {
            var (x, y) = (Gap + (i % columns * across), Gap + (i / columns * down));
            surface.Canvas.DrawText(shots[i].Scene.Name, x, y + font.Size, SKTextAlign.Left, font, ink);
            using var encoded = thumbnails[i];
            using var thumbnail = encoded is null ? null : SKImage.FromEncodedData(encoded);
            if (thumbnail is not null)
                surface.Canvas.DrawImage(thumbnail, x + ((cell.Width - thumbnail.Width) / 2), y + Caption + ((cell.Height - thumbnail.Height) / 2), SKSamplingOptions.Default);
        }

        using var sheet = surface.Snapshot();
        sheet.SavePng(path);
    }
}
