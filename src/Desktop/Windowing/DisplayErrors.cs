using System.Runtime.InteropServices;

namespace Lantern.Desktop.Windowing;

/// <summary>
/// Keeps an error that the X server reports from ending the program. Xlib's own handler exits at once, and a broken OpenGL driver
/// makes it do so while the window is made; answered here, the error fails that call only, and the CPU draws instead.
/// </summary>
static unsafe class DisplayErrors
{
    public static void Survive()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out var x11) &&
            NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setHandler))
        {
            _ = ((delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    static int Ignore(nint display, nint error) => 0;
}
