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

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        if (bitmap?.Info.Size != pixels)
        {
            Dispose();
            bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
            source = SDL_CreateSurfaceFrom(
                pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        }

        return canvas;
    }

    public void Present()
    {
        var destination = SDL_GetWindowSurface(window);
        if (destination is not null && SDL_BlitSurface(source, null, destination, null))
        {
            SDL_UpdateWindowSurface(window);
        }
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
