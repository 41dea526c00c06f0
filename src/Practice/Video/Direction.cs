using SkiaSharp;

namespace Lantern.Practice.Video;

/// <summary>The timing and the camera work that shots share.</summary>
public static class Direction
{
    /// <summary>Runs evenly from 0 to 1 between two moments, and rests before and after them.</summary>
    public static float Progress(double seconds, double from, double to) => (float)Math.Clamp((seconds - from) / (to - from), 0, 1);

    /// <summary>As <see cref="Progress"/>, starting and stopping gently.</summary>
    public static float Glide(double seconds, double from, double to)
    {
        float t = Progress(seconds, from, to);
        return t * t * (3 - (2 * t));
    }

    /// <summary>Moves in on a point, which keeps its place in the frame.</summary>
    public static void Zoom(this SKCanvas canvas, SKPoint point, float times) => canvas.Scale(times, times, point.X, point.Y);
}
