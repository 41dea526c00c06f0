using System.Diagnostics;

namespace Lantern.Workbench.Rush;

/// <summary>
/// What another player sees while a load runs: a logged-in line whose heartbeat goes every 50 ms, on a thread of its own, a
/// bystander who logs in every 2 s on a new line, and the server's memory.
/// </summary>
sealed class Watch
{
    static readonly TimeSpan BeatEvery = TimeSpan.FromMilliseconds(50);
    static readonly TimeSpan BystanderEvery = TimeSpan.FromSeconds(2);
    static readonly TimeSpan SampleEvery = TimeSpan.FromMilliseconds(200);

    readonly ServerProcess server;
    const string Heartbeat = """{"cmd":50,"isInRoom":0,"logicSeq":-1,"tstamp":0}""";

    readonly BlockingLine probe;
    readonly Task[] watching;
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan longestBeat;
    TimeSpan slowestBystander;
    int bystanders;
    int bystandersRefused;
    double peakMb;
    TimeSpan longestBeatAt;
    TimeSpan loadBegan;

    Watch(ServerProcess server, BlockingLine probe, CancellationToken stop)
    {
        this.server = server;
        this.probe = probe;
        peakMb = server.ResidentMb;
        watching = [Task.Factory.StartNew(() => Beat(stop), TaskCreationOptions.LongRunning), LetInAsync(stop), SampleAsync(stop)];
    }

    public TimeSpan LongestBeat => longestBeat;

    /// <summary>When the longest wait for a heartbeat's answer began, from the start of the load.</summary>
    public TimeSpan LongestBeatAt => longestBeatAt - loadBegan;

    public TimeSpan SlowestBystander => slowestBystander;

    public int Bystanders => bystanders;

    public int BystandersRefused => bystandersRefused;

    public double PeakMb => peakMb;

    /// <summary>Logs the probe in and starts watching, until <paramref name="stop"/>.</summary>
    public static Watch Start(ServerProcess server, CancellationToken stop)
    {
        var probe = BlockingLine.Connect(server.Port);
        probe.Send(Line.LoginFrame("probe"));
        while (probe.Receive() is var frame && (int?)frame["cmd"] != 1)
        {
        }

        return new Watch(server, probe, stop);
    }

    /// <summary>Notes when the load begins, which the time of the longest wait is told from.</summary>
    public void LoadBegins() => loadBegan = clock.Elapsed;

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

    void Beat(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            var asked = clock.Elapsed;
            probe.Send(Heartbeat);
            while ((int?)probe.Receive()["cmd"] != 50)
            {
            }

            var took = clock.Elapsed - asked;
            if (took > longestBeat)
                (longestBeat, longestBeatAt) = (took, asked);
            if (BeatEvery > took)
                Thread.Sleep(BeatEvery - took);
        }
    }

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
