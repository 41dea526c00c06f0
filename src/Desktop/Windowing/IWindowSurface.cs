using SkiaSharp;

namespace Lantern.Desktop.Windowing;

/// <summary>The pixels of a window, as something to draw on.</summary>
public interface IWindowSurface : IDisposable
{
    /// <summary>Gives the canvas for the next frame, or null when the window has nothing to draw on just now.</summary>
    SKCanvas? BeginFrame(SKSizeI pixels);

    /// <summary>Whether the canvas of this frame still shows all that was drawn on it in the frame before.</summary>
    bool HoldsLastFrame { get; }

    /// <summary>Shows the frame: only the parts, in pixels, that changed since the frame before, or all of it.</summary>
    void Present(IReadOnlyList<SKRectI>? changed = null);

    /// <summary>Waits until the graphics card has done all that it was given.</summary>
    void Finish();

    /// <summary>Gives back the graphics memory of the pictures drawn so far.</summary>
    void ReleaseTextures();
}
