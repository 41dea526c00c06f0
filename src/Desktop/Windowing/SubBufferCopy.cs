using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lantern.Desktop.Windowing;

/// <summary>
/// Shows parts of an X window's back buffer, which keeps all of its pixels. Where OpenGL draws in software, a swap is itself a copy of
/// every pixel to the window, not synchronised with the display, so copying only what changed shows the same for a fraction of the cost.
/// </summary>
sealed unsafe class SubBufferCopy
{
    const string CopyExtension = "GLX_MESA_copy_sub_buffer";
    const string RendererExtension = "GLX_MESA_query_renderer";
    const int IsAcceleratedQuery = 0x8186;

    readonly nint display;
    readonly nuint drawable;
    readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;

    SubBufferCopy(nint display, nuint drawable, delegate* unmanaged<nint, nuint, int, int, int, int, void> copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = copy;
    }

    /// <summary>Gives null unless the window's current GL context draws in software on an X display that copies parts of a buffer.</summary>
    public static SubBufferCopy? TryCreate(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        if (SDL_GetCurrentVideoDriver() != "x11" || display == 0 || drawable == 0 || !NativeLibrary.TryLoad("libGL.so.1", out var library)
            || !NativeLibrary.TryGetExport(library, "glXQueryExtensionsString", out var queryExtensions))
        {
            return null;
        }

        // Any name at all has an address here, so only the extensions that the display names may be called.
        var names = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)queryExtensions)(display, screen))?.Split(' ') ?? [];
        if (!names.Contains(CopyExtension) || !names.Contains(RendererExtension))
            return null;

        var queryRenderer = (delegate* unmanaged<int, uint*, int>)SDL_GL_GetProcAddress("glXQueryCurrentRendererIntegerMESA");
        uint isAccelerated = 1;
        if (queryRenderer(IsAcceleratedQuery, &isAccelerated) == 0 || isAccelerated != 0)
            return null;

        var copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return new SubBufferCopy(display, drawable, copy);
    }

    /// <summary>Copies the parts, given in pixels from the top left, to the window of the given height.</summary>
    public void Show(IReadOnlyList<SKRectI> parts, int height)
    {
        // The buffer counts its rows from the bottom.
        foreach (var part in parts)
            copy(display, drawable, part.Left, height - part.Bottom, part.Width, part.Height);
    }
}
