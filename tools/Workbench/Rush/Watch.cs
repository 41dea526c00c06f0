using System.Diagnostics;

namespace Lantern.Workbench.Rush;

/// <summary>
/// What another player sees while a load runs: a logged-in line whose heartbeat goes every 50 ms, a bystander who logs in every
/// 2 s on a new line, and the server's memory.
/// </summary>
sealed class Watch
{
    static readonly TimeSpan BeatEvery = TimeSpan.FromMilliseconds(50);
    static readonly TimeSpan BystanderEvery = TimeSpan.FromSeconds(2);
    static readonly TimeSpan SampleEvery = TimeSpan.FromMilliseconds(200);

    readonly ServerProcess server;
    readonly Line probe;
    readonly Task[] watching;
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan longestBeat;
    TimeSpan slowestBystander;
    int bystanders;
    int bystandersRefused;
    double peakMb;

    Watch(ServerProcess server, Line probe, CancellationToken stop)
    {
        this.server = server;
        this.probe = probe;
        peakMb = server.ResidentMb;
        watching = [BeatAsync(stop), LetInAsync(stop), SampleAsync(stop)];
    }

    public TimeSpan LongestBeat => longestBeat;

    /// <summary>When the longest wait for a heartbeat's answer began, from the start of the watch.</summary>
    public TimeSpan LongestBeatAt { get; private set; }

    public TimeSpan SlowestBystander => slowestBystander;

    public int Bystanders => bystanders;

    public int BystandersRefused => bystandersRefused;

    public double PeakMb => peakMb;

    /// <summary>Logs the probe in and starts watching, until <paramref name="stop"/>.</summary>
    public static async Task<Watch> StartAsync(ServerProcess server, CancellationToken stop)
    {
        var (_, isIn, probe) = await Line.LogInAsync(server.Port, "probe", stop);
        return isIn ? new Watch(server, probe, stop) : throw new InvalidOperationException("The probe was not let in.");
    }

    /// <summary>Waits for the watching to end, once its token is cancelled.</summary>
    public async Task EndAsync()
    {
        await Task.WhenAll(watching);
        probe.Dispose();
    }

    static async Task Every(TimeSpan period, Func<Task> step, CancellationToken stop)
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var took = Stopwatch.StartNew();
                await step();
                if (period > took.Elapsed)
                    await Task.Delay(period - took.Elapsed, stop);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    Task BeatAsync(CancellationToken stop) => Every(BeatEvery, async () =>
    {
        var asked = clock.Elapsed;
        var took = await probe.BeatAsync(stop);
        if (took > longestBeat)
            (longestBeat, LongestBeatAt) = (took, asked);
    }, stop);

    Task LetInAsync(CancellationToken stop) => Every(BystanderEvery, async () =>
    {
        var (took, isIn, line) = await Line.LogInAsync(server.Port, $"bystander{++bystanders}", stop);
        line.Dispose();
        bystandersRefused += isIn ? 0 : 1;
        slowestBystander = took > slowestBystander ? took : slowestBystander;
    }, stop);

    Task SampleAsync(CancellationToken stop) => Every(SampleEvery, () =>
    {
        peakMb = Math.Max(peakMb, server.ResidentMb);
        return Task.CompletedTask;
    }, stop);
}
