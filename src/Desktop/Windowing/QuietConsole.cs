/*
 * On Linux, points descriptor 2 of the whole process at /dev/null, and puts a saved duplicate back
 * on Dispose; elsewhere it does nothing.
 */
using System.Runtime.InteropServices;

namespace Lantern.Desktop.Windowing;

/// <summary>Mutes the error stream while it lives: Linux's display and sound libraries list there whatever they try in vain.</summary>
sealed partial class QuietConsole : IDisposable
{
    const int ErrorStream = 2;

    /// <summary>
    /// Runs before the constructor's body, so it saves the stream as it was; a negative value means
    /// there is nothing to restore.
    /// </summary>
    readonly int original = OperatingSystem.IsLinux() ? Duplicate(ErrorStream) : -1;

    public QuietConsole()
    {
        if (original < 0)
            return;
        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        // Descriptor 2 becomes a copy of its own, which outlives the handle closed on return.
        _ = DuplicateTo((int)nowhere.DangerousGetHandle(), ErrorStream);
    }

    public void Dispose()
    {
        if (original < 0)
            return;
        _ = DuplicateTo(original, ErrorStream);
        _ = Close(original);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateTo(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
