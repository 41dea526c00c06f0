using System.Security.Cryptography;
using System.Text;
using Lantern.Practice;
using Lantern.Workbench.Rush.Loads;

namespace Lantern.Workbench.Rush;

/// <summary>
/// Serves a practice server in a process of its own, at its real password cost, seats a whole client at a hold'em table in real
/// time, and puts loads on the server. It fails when another player's heartbeat or login waited too long, the seated client lost its
/// line, the server's memory did not come back, or the server did not deal with a load as it should.
/// </summary>
sealed class LoadRun(IReadOnlyList<(string Name, ILoad Load)> loads, string? program, IEnumerable<string> arguments)
{
    const double LongestBeatMs = 100;
    const double MostMemoryKeptMb = 200;
    static readonly TimeSpan LongestLoginBeyondHash = TimeSpan.FromSeconds(1);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(180);
    static readonly TimeSpan Rest = TimeSpan.FromSeconds(2);

    // The client keeps playing a little longer, so that a stall that it has yet to notice still counts.
    static readonly TimeSpan Afterwards = TimeSpan.FromSeconds(6);

    /// <summary>Gives the exit code.</summary>
    public int Run() => RunAsync().GetAwaiter().GetResult();

    /// <summary>Puts the loads alone on a server that serves at this port, and tells what they saw; gives the exit code.</summary>
    public int PutOn(int port)
    {
        using var cancel = new CancellationTokenSource(Patience);
        var outcomes = Task.WhenAll(loads.Select(load => load.Load.RunAsync(port, cancel.Token))).GetAwaiter().GetResult();
        foreach (var ((name, _), outcome) in loads.Zip(outcomes))
            Console.WriteLine($"rush {name}: {outcome.Told}{Mark(outcome.IsMet)}");
        return outcomes.All(outcome => outcome.IsMet) ? 0 : 1;
    }

    static TimeSpan HashCost()
    {
        int iterations = new PracticeOptions().HashIterations;
        byte[] password = Encoding.UTF8.GetBytes(Line.Password);
        var costs = Enumerable.Range(0, 3).Select(_ =>
        {
            var took = System.Diagnostics.Stopwatch.StartNew();
            Rfc2898DeriveBytes.Pbkdf2(password, RandomNumberGenerator.GetBytes(16), iterations, HashAlgorithmName.SHA512, 32);
            return took.Elapsed;
        });
        return costs.Order().ElementAt(1);
    }

    async Task<int> RunAsync()
    {
        using var server = await ServerProcess.StartAsync(program);
        var hash = HashCost();
        var client = SeatedClient.Seat(server.Port, out string? unseated);
        if (unseated is not null)
        {
            Console.WriteLine($"rush failed: {unseated}");
            return 1;
        }

        using var stop = new CancellationTokenSource();
        var watch = Watch.Start(server, stop.Token);
        await Task.Delay(Rest);
        double before = server.ResidentMb;
        using var cancel = new CancellationTokenSource(Patience);
        watch.LoadBegins();
        var (isLoadMet, told) = await LoadProcess.RunAsync(arguments, server.Port, cancel.Token);
        await Task.Delay(Afterwards);
        double after = server.ResidentMb;
        await stop.CancelAsync();
        await watch.EndAsync();
        client.Stop();

        bool isBeatOnTime = watch.LongestBeat.TotalMilliseconds <= LongestBeatMs;
        bool isLoginOnTime = watch.SlowestBystander <= hash + LongestLoginBeyondHash && watch.BystandersRefused == 0;
        bool isMemoryBack = after - before <= MostMemoryKeptMb;
        told.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"rush: longest wait for a heartbeat's answer {watch.LongestBeat.TotalMilliseconds:0} ms, "
            + $"{watch.LongestBeatAt.TotalSeconds:0.0} s into the load{Mark(isBeatOnTime)}; "
            + $"slowest of {watch.Bystanders} bystanders' logins {watch.SlowestBystander.TotalSeconds:0.00} s, a hash here taking "
            + $"{hash.TotalSeconds:0.00} s{Mark(isLoginOnTime)}; server memory {before:0} MB before, {watch.PeakMb:0} MB at most, "
            + $"{after:0} MB after{Mark(isMemoryBack)}; the seated client {client.Failure ?? "kept its connection and its table"}; "
            + $"{server.Errors} server errors; {Environment.ProcessorCount} cores");
        bool isMet = isBeatOnTime && isLoginOnTime && isMemoryBack && client.Failure is null && server.Errors == 0;
        return isMet && isLoadMet ? 0 : 1;
    }

    static string Mark(bool isMet) => isMet ? "" : " (short of the goal)";
}
