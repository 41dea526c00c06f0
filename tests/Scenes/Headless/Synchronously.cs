namespace Lantern.Scenes.Headless;

/// <summary>Keeps asynchronous code inside virtual time.</summary>
static class Synchronously
{
    /// <summary>Completes a task so that its awaiter goes on at once; under a test's context it would move to another thread.</summary>
    public static void Run(Action complete)
    {
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            complete();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }
}
