using System.Diagnostics;

namespace Lantern.Workbench.Rush;

/// <summary>
/// Runs the loads in a workbench process of their own, as a load tool of its own would: their sockets and garbage then cost the
/// probe and the seated client nothing, and every millisecond that these wait is the server's.
/// </summary>
static class LoadProcess
{
    public const string Onto = "--onto";

    /// <summary>Answers whether the loads were dealt with, and what they saw, a line each.</summary>
    public static async Task<(bool IsMet, List<string> Told)> RunAsync(IEnumerable<string> arguments, int port, CancellationToken cancel)
    {
        var start = BesideWorkbench.Start("Lantern.Workbench", [.. arguments, Onto, $"{port}"]);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The load did not start.");
        List<string> told = [];
        while (await process.StandardOutput.ReadLineAsync(cancel) is { } line)
            told.Add(line);
        await process.WaitForExitAsync(cancel);
        return (process.ExitCode == 0, told);
    }
}
