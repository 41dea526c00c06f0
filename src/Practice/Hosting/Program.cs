/*
 * Runs the practice server as a console program. Main turns the command line into PracticeOptions
 * and hands them to ServeAsync, which starts a PracticeHost and then only waits. Cancelling the
 * token that the command line library passes in ends the wait, disposes the host and gives exit
 * code 0; a port that cannot be had gives 1.
 */
using System.CommandLine;
using System.Net.Sockets;
using System.Security.Cryptography;
using Lantern.Practice.Web;

namespace Lantern.Practice.Hosting;

/// <summary>Serves the practice server alone, for several clients, until the process is interrupted.</summary>
static class Program
{
    static Task<int> Main(string[] arguments)
    {
        var port = new Option<ushort>("--port")
        {
            Description = "The loopback port; 0 takes any free one.",
            DefaultValueFactory = _ => (ushort)new PracticeOptions().Port,
        };
        var seed = new Option<int?>("--seed") { Description = "Makes the deals repeatable." };
        // Drawn on each run but used only without --seed, so a given seed, 0 included, wins.
        int anySeed = RandomNumberGenerator.GetInt32(int.MaxValue);
        var root = new RootCommand("Lantern's practice server: play chips, in memory, on loopback only.") { port, seed };
        root.SetAction((given, interrupted) => ServeAsync(
            new PracticeOptions { Port = given.GetValue(port), Seed = given.GetValue(seed) ?? anySeed },
            interrupted));
        return root.Parse(arguments).InvokeAsync();
    }

    static async Task<int> ServeAsync(PracticeOptions options, CancellationToken interrupted)
    {
        try
        {
            await using var host = await PracticeHost.StartAsync(options, Console.Error.WriteLine);
            Console.WriteLine($"Serving. Start a client with --server {WebSite.Host}:{host.Port}; Ctrl+C stops.");
#pragma warning disable RS0030 // The host serves until it is interrupted.
            // Suppressing the throw lets cancellation fall through to the return, so an
            // interruption ends as a success.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
#pragma warning restore RS0030
            return 0;
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            await Console.Error.WriteLineAsync($"Cannot listen on port {options.Port}: {error.Message}");
            return 1;
        }
    }
}
