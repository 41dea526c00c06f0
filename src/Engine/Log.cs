using Lantern.Engine.Platform;

namespace Lantern.Engine;

/// <summary>The log of the client that runs on this thread. An exception logged here fails a test.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message, null);

    public static void Info(string message) => Write(LogLevel.Info, message, null);

    public static void Warn(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    /// <summary>Runs one handler; if it throws, that is logged and ends this handler only.</summary>
    public static void Guard(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Error($"{what} failed", exception);
        }
    }

    /// <summary>The same, for a handler that is called every frame: with a static lambda it allocates nothing.</summary>
    public static void Guard<T>(string what, T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Error($"{what} failed", exception);
        }
    }

    static void Write(LogLevel level, string message, Exception? exception) =>
        Stage.CurrentOrNone?.Platform.Log.Write(level, message, exception);
}
