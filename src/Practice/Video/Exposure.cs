using SkiaSharp;

namespace Lantern.Practice.Video;

/// <summary>One moment of a shot, which any thread may turn into a frame.</summary>
public readonly record struct Exposure(IShot Shot, Props Props, double Seconds)
{
    const int Quality = 86;

    /// <summary>The frame as a JPEG file.</summary>
    public byte[] Develop()
    {
        using var bitmap = new SKBitmap(Camera.Width, Camera.Height, isOpaque: true);
        using var canvas = new SKCanvas(bitmap);
        Shot.Paint(canvas, Props, Seconds);
        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return jpeg.ToArray();
    }
}
