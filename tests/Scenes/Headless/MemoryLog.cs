using Lantern.Engine.Platform;

namespace Lantern.Scenes.Headless;

/// <summary>Keeps a client's log, and turns a logged exception into the failure of its test.</summary>
public sealed class MemoryLog : ILogSink
{
    SceneException? failure;

    public List<string> Lines { get; } = [];

    /// <summary>For the few tests that are about the logging of an exception.</summary>
    public bool ToleratesExceptions { get; set; }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        Lines.Add($"{level}: {message}");
        if (exception is not null && !ToleratesExceptions)
            failure ??= new SceneException($"The client logged an exception. {message}: {exception.Message}", exception);
    }

    internal void ThrowIfFailed()
    {
        if (Interlocked.Exchange(ref failure, null) is { } first)
            throw first;
    }
}
