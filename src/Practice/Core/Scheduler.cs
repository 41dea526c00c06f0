namespace Lantern.Practice.Core;

/// <summary>The server's clock: time passes only when it is advanced, and work runs at exactly the time it was due.</summary>
public sealed class Scheduler(DateTimeOffset start)
{
    readonly PriorityQueue<Job, (DateTimeOffset Due, long Order)> jobs = new();
    long scheduled;

    public DateTimeOffset Now { get; private set; } = start;

    /// <summary>How long it is until the next work falls due; null when none waits.</summary>
    public TimeSpan? UntilNext => jobs.TryPeek(out var job, out _) ? job.Due - Now : null;

    public Job After(double seconds, Action work)
    {
        var job = new Job(Now + TimeSpan.FromMilliseconds(Math.Round(Math.Max(seconds, 0) * 1000)), work);
        jobs.Enqueue(job, (job.Due, scheduled++));
        return job;
    }

    /// <summary>Starts a script, whose every element is a wait in seconds. Its first step is due now.</summary>
    public Script Run(IEnumerable<double> steps) => new(this, steps.GetEnumerator());

    public void Advance(TimeSpan time)
    {
        var end = Now + time;
        while (jobs.TryPeek(out var job, out _) && job.Due <= end)
        {
            jobs.Dequeue();
            Now = job.Due;
            job.Run();
        }

        Now = end;
    }
}
