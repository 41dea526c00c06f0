namespace Lantern.Practice.Hosting;

/// <summary>
/// Ends a line whose client stops reading: each write is given a while to be taken, and one that is not taken in time aborts the
/// line, so that nothing waits for that client or is kept for it.
/// </summary>
sealed class Deadline(TimeProvider clock, Action abort) : IAsyncDisposable
{
    static readonly TimeSpan LongestWrite = TimeSpan.FromSeconds(10);

    readonly ITimer timer = clock.CreateTimer(_ => abort(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

    public async Task MeetAsync(ValueTask write)
    {
        timer.Change(LongestWrite, Timeout.InfiniteTimeSpan);
        try
        {
            await write;
        }
        finally
        {
            timer.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        }
    }

    public ValueTask DisposeAsync() => timer.DisposeAsync();
}
