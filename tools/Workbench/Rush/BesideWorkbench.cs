using System.Diagnostics;

namespace Lantern.Workbench.Rush;

/// <summary>
/// Starts a program that the build put beside the workbench, through the same .NET host as the workbench: where the workbench was
/// started with <c>dotnet</c>, a program's own launcher may not know where the runtime is.
/// </summary>
static class BesideWorkbench
{
    public static ProcessStartInfo Start(string assembly, IEnumerable<string> arguments)
    {
        string host = Environment.ProcessPath ?? "dotnet";
        return Path.GetFileNameWithoutExtension(host) == "dotnet"
            ? new ProcessStartInfo(host, [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments])
            : new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, assembly), arguments);
    }
}
