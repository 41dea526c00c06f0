namespace Lantern.Desktop;

/// <summary>A reason why the program cannot start, worded as the one line that the user reads.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Runs a program and gives its exit code; if it cannot start, that is said in one line.</summary>
    public static int Report(Action program)
    {
        try
        {
            program();
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
