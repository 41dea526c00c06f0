using Lantern.Engine.Platform;

namespace Lantern.Desktop.Services;

/// <summary>Runs background work on the thread pool.</summary>
sealed class ThreadPoolWork : IBackgroundWork
{
    public Task<T> Run<T>(Func<T> work) => Task.Run(work);
}
