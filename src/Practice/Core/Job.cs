/*
 * Pairs an action with its due time; Cancel only sets a flag, so a cancelled job stays in its
 * queue until due and Run then skips it.
 */
namespace Lantern.Practice.Core;

/// <summary>Work that waits for its time.</summary>
public sealed class Job(DateTimeOffset due, Action work)
{
    bool isCancelled;

    public DateTimeOffset Due => due;

    public void Cancel() => isCancelled = true;

    internal void Run()
    {
        if (!isCancelled)
        {
            work();
        }
    }
}
