namespace Lantern.Engine.Platform;

/// <summary>Runs slow work off the main thread. A test runs it at once instead, so that virtual time stays repeatable.</summary>
public interface IBackgroundWork
{
    Task<T> Run<T>(Func<T> work);
}
