using Lantern.Engine.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lantern.Desktop.Windowing;

/// <summary>The program's one native window, with the surface that draws into it.</summary>
public sealed unsafe class Window : IDisposable
{
    const SDL_WindowFlags CommonFlags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    (SKSizeI Wanted, SKSizeI Fitted) lastTurn;

    // The size that the program gave the window last, in points: any other was set by the player.
    SKSizeI ownSize;

    /// <summary>Opens the window; the size is that on a display of ordinary density.</summary>
    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public Window(string title, SKSizeI size, bool verticalSync)
    {
        using var quiet = new QuietConsole();
        StartVideo();
        size = Scale(size, Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay())));
        GlSurface.RequestFormat();
        Handle = SDL_CreateWindow(title, size.Width, size.Height, CommonFlags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlSurface.TryCreate(Handle, verticalSync) is { } accelerated)
        {
            // A page that has become a texture need not stay in main memory as well.
            SKGraphics.SetResourceCacheTotalByteLimit(1 << 20);
            Surface = accelerated;
            ownSize = PointSize;
            return;
        }

        // Atlas pages are decoded into Skia's cache when they are drawn, and its usual size holds too few of them.
        SKGraphics.SetResourceCacheTotalByteLimit(256 << 20);
        OpenGlFailure = SDL_GetError() ?? "";
        SDL_DestroyWindow(Handle);
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Handle = SDL_CreateWindow(title, size.Width, size.Height, CommonFlags);
        Surface = Handle is null ? throw new StartupException($"Cannot open a window: {SDL_GetError()}") : new CpuSurface(Handle);
        ownSize = PointSize;
    }

    public IWindowSurface Surface { get; }

    /// <summary>Why the window is drawn without OpenGL, or null when it has it.</summary>
    public string? OpenGlFailure { get; }

    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Whether the window may take another shape without the player: not in full screen, maximised or sized by hand.</summary>
    public bool CanTurn =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED)) == 0 && PointSize == ownSize;

    public bool IsVisible => (SDL_GetWindowFlags(Handle) & OutOfSight) == 0;

    internal SDL_Window* Handle { get; }

    /// <summary>Pixels to each of the points in which the system reports the pointer.</summary>
    internal float Density => SDL_GetWindowPixelDensity(Handle);

    SKSizeI PointSize
    {
        get
        {
            SDL_SyncWindow(Handle);
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    bool IsFullScreen => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

    /// <summary>Keeps a window that takes no input from looking hung to the system.</summary>
    public static void DiscardEvents()
    {
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !IsFullScreen);

    /// <summary>Swaps width and height, as turning a phone does, and keeps the window on its display.</summary>
    public void Turn()
    {
        SDL_SetWindowFullscreen(Handle, false);
        SDL_RestoreWindow(Handle);
        SDL_SyncWindow(Handle);
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);

        // A turn that had to shrink the window is undone by the next one.
        var size = new SKSizeI(width, height) == lastTurn.Fitted ? lastTurn.Wanted : new SKSizeI(width, height);
        var turned = new SKSizeI(size.Height, size.Width);
        SDL_Rect room;
        SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &room);
        int titleBar;
        SDL_GetWindowBordersSize(Handle, &titleBar, null, null, null);
        var fit = Math.Min((float)room.w / turned.Width, (float)(room.h - titleBar) / turned.Height);
        lastTurn = (turned, Scale(turned, Math.Min(1, fit)));
        (width, height) = (lastTurn.Fitted.Width, lastTurn.Fitted.Height);

        int x, y;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_SetWindowSize(Handle, width, height);
        SDL_SetWindowPosition(Handle, Math.Min(x, room.x + room.w - width), Math.Min(y, room.y + room.h - height));
        ownSize = PointSize;
    }

    public void SetIcon(Picture picture)
    {
        var side = (int)picture.Source.Width;
        using var icon = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        picture.Atlas.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, (int)picture.Source.Left, (int)picture.Source.Top);
        var source = SDL_CreateSurfaceFrom(side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, source);
        SDL_DestroySurface(source);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static SKSizeI Scale(SKSizeI size, float factor) =>
        new(Math.Max(1, (int)(size.Width * factor)), Math.Max(1, (int)(size.Height * factor)));

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Lantern");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Under a window manager that grabs the buttons, XInput2 reports a very short click twice: that would be two bets.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        DisplayErrors.Survive();

        // With no display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartupException("There is no display to open a window on.");
        }
    }
}
