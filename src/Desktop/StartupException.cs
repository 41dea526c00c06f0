using SDL;
using static SDL.SDL3;

namespace Lantern.Desktop;

/// <summary>A reason why the program cannot start, worded as the one line that the user reads.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Runs a program and gives its exit code; if it cannot start, that is said in one line.</summary>
    public static unsafe int Report(Action program)
    {
        try
        {
            program();
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);

            // Published for Windows, the program has no console to read it in.
            if (OperatingSystem.IsWindows())
                SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Lantern", failure.Message, null);
            return 1;
        }
    }
}
