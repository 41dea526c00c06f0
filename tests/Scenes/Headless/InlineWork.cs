using Lantern.Engine.Platform;

namespace Lantern.Scenes.Headless;

/// <summary>Does background work on the spot, so that a scene plays the same way every time.</summary>
sealed class InlineWork : IBackgroundWork
{
    public Task<T> Run<T>(Func<T> work)
    {
        var task = new Task<T>(work);
        task.RunSynchronously(TaskScheduler.Default);
        return task;
    }
}
