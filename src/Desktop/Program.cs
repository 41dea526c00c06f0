namespace Lantern.Desktop;

/// <summary>The entry point.</summary>
static class Program
{
    // Windows' input methods and clipboard need a single-threaded apartment.
    [STAThread]
    static int Main(string[] arguments) =>
        CommandLine.Run(arguments, Console.Error, options => StartupException.Report(() => Application.Run(options)));
}
