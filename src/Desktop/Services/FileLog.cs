using System.Globalization;
using Lantern.Engine.Platform;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Lantern.Desktop.Services;

/// <summary>The rolling log file in the player's data folder.</summary>
sealed class FileLog(string folder) : ILogSink, IDisposable
{
    // Setting the logger up takes a while at the start, which a worker spends while the window opens; the first line waits for it.
    readonly Task<Logger> opening = Task.Run(() => new LoggerConfiguration()
        .MinimumLevel.Debug()
        .WriteTo.File(
            Path.Combine(folder, "logs", "lantern.log"),
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: 4 << 20,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 5)
        .CreateLogger());

    Logger Logger => opening.GetAwaiter().GetResult();

    public void Write(LogLevel level, string message, Exception? exception) =>
        Logger.Write(ToSerilog(level), exception, "{Line:l}", message);

    public void Dispose() => Logger.Dispose();

    static LogEventLevel ToSerilog(LogLevel level) => level switch
    {
        LogLevel.Debug => LogEventLevel.Debug,
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };
}
