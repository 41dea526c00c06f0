using Lantern.Practice.Core;

namespace Lantern.Practice.Hosting;

/// <summary>
/// Does the work on the thread pool, on at most half of its cores so that the lines' own work is never queued behind a rush of
/// logins, and its sequel under the host's lock.
/// </summary>
sealed class PooledOffload(PracticeHost host) : Offload
{
    readonly TaskScheduler workers =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 2)).ConcurrentScheduler;

    public override void Run<T>(Func<T> work, Action<T> then) =>
        _ = Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.None, workers)
            .ContinueWith(done => host.Use(_ => then(done.Result)), TaskScheduler.Default);
}
