using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Lantern.Workbench.Rush;

/// <summary>
/// The practice server in a process of its own, as a player's machine runs it, so that its memory is its own and nothing of the
/// load's work is counted against it.
/// </summary>
sealed partial class ServerProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly TaskCompletionSource<int> serving = new(TaskCreationOptions.RunContinuationsAsynchronously);
    int errorLines;

    ServerProcess(string? program)
    {
        string[] arguments = ["--port", "0", "--seed", "1"];
        var start = program is null ? BesideWorkbench.Start("Lantern.Practice", arguments) : new ProcessStartInfo(program, arguments);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        process = Process.Start(start) ?? throw new InvalidOperationException("The practice server did not start.");
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text && ServingLine().Match(text) is { Success: true } found)
                serving.TrySetResult(int.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture));
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text)
            {
                Interlocked.Increment(ref errorLines);
                Console.Error.WriteLine($"server: {text}");
            }
        };
        process.Exited += (_, _) => serving.TrySetException(new InvalidOperationException("The practice server stopped."));
        process.EnableRaisingEvents = true;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Port { get; private set; }

    /// <summary>The lines that the server wrote to its error stream: each is an exception inside it.</summary>
    public int Errors => Volatile.Read(ref errorLines);

    public bool HasExited => process.HasExited;

    /// <summary>The server's resident memory, in megabytes.</summary>
    public double ResidentMb
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64 / 1024.0 / 1024.0;
        }
    }

    /// <summary>The program built beside the workbench, unless another is named.</summary>
    public static async Task<ServerProcess> StartAsync(string? program)
    {
        var server = new ServerProcess(program);
        try
        {
            server.Port = await server.serving.Task.WaitAsync(Patience);
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    [GeneratedRegex(@"--server [0-9.]+:([0-9]+)")]
    private static partial Regex ServingLine();
}
