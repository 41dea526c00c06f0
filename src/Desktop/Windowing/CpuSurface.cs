using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lantern.Desktop.Windowing;

/// <summary>Draws into memory and copies the result to the window, for machines without OpenGL.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    SKBitmap? bitmap;
    SKCanvas? canvas;
    SDL_Surface* source;
    SDL_Surface* shownOn;

    /// <summary>The bitmap is drawn on frame after frame, and keeps what was drawn on it.</summary>
    public bool HoldsLastFrame { get; private set; }

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        HoldsLastFrame = bitmap?.Info.Size == pixels;
        if (!HoldsLastFrame)
        {
            Dispose();
            bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
            source = SDL_CreateSurfaceFrom(
                pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        }

        return canvas;
    }

    public void Present(IReadOnlyList<SKRectI>? changed)
    {
        var destination = SDL_GetWindowSurface(window);
        if (destination is null)
            return;

        // A window surface made anew holds none of the frames before.
        if (changed is null || destination != shownOn)
        {
            shownOn = SDL_BlitSurface(source, null, destination, null) && SDL_UpdateWindowSurface(window) ? destination : null;
            return;
        }

        var rects = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
        {
            rects[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
            SDL_BlitSurface(source, &rects[i], destination, &rects[i]);
        }

        SDL_UpdateWindowSurfaceRects(window, rects, changed.Count);
    }

    public void Finish()
    {
    }

    public void ReleaseTextures()
    {
    }

    public void Dispose()
    {
        SDL_DestroySurface(source);
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
