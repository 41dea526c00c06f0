using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lantern.Desktop.Windowing;

/// <summary>Draws into a window through OpenGL.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const int UnusedTextureMilliseconds = 10_000;

    /// <summary>So many bytes of textures let go since the last time make it worth giving the memory back.</summary>
    const long FreedTextureBytes = 32 << 20;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext graphics;
    readonly delegate* unmanaged<void> glFinish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
    readonly SubBufferCopy? parts;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    long mostTextureBytes;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        this.window = window;
        this.context = context;
        this.graphics = graphics;
        parts = SubBufferCopy.TryCreate(window);
    }

    /// <summary>Asks for the frame buffer that Skia needs; it must be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    /// <summary>Gives null when the machine has no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool verticalSync)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        return new GlSurface(window, context, graphics);
    }

    /// <summary>Where only parts are shown, the back buffer is never swapped, and keeps what was drawn on it.</summary>
    public bool HoldsLastFrame { get; private set; }

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        HoldsLastFrame = parts is not null && target?.Size == pixels;
        if (target?.Size != pixels)
        {
            // Software GLX finds the window's new size only at a swap; the parts alone would go on drawing into the old buffer.
            if (parts is not null && target is not null)
                SDL_GL_SwapWindow(window);
            ReleaseTarget();
            var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, frameBuffer);
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI>? changed)
    {
        graphics.Flush();
        if (parts is null || target is null)
            SDL_GL_SwapWindow(window);
        else
            parts.Show(changed ?? [SKRectI.Create(target.Size)], target.Size.Height);
        graphics.PurgeUnusedResources(UnusedTextureMilliseconds);
        ReturnFreedTextures();
    }

    public void Finish() => glFinish();

    public void ReleaseTextures() => graphics.PurgeResources();

    public void Dispose()
    {
        ReleaseTarget();
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // The textures of a page that has closed go a few seconds later, all at once, which is the time to give back what they held.
    void ReturnFreedTextures()
    {
        graphics.GetResourceCacheUsage(out _, out var bytes);
        mostTextureBytes = Math.Max(mostTextureBytes, bytes);
        if (mostTextureBytes - bytes < FreedTextureBytes)
            return;

        mostTextureBytes = bytes;
        FreedMemory.ReturnFreePages();
    }

    // GLX hands out an address for any name at all, and Skia would go on to call EGL functions that are not there.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
