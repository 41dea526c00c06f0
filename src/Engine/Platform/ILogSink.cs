namespace Lantern.Engine.Platform;

/// <summary>Where log lines go.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message, Exception? exception);
}
