using SkiaSharp;

namespace Lantern.Practice.Video;

/// <summary>Paints what a camera sees. It is called on any thread, outside the server's lock, so it holds nothing that changes.</summary>
public interface IShot
{
    /// <summary>Covers the whole frame with the moment this many seconds into the shot.</summary>
    void Paint(SKCanvas canvas, Props props, double seconds);
}
