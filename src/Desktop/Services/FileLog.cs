using System.Globalization;
using System.Runtime.InteropServices;
using Lantern.Engine.Platform;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Lantern.Desktop.Services;

/// <summary>The rolling log file in the player's data folder.</summary>
sealed class FileLog(string folder) : ILogSink, IDisposable
{
    // Setting the logger up and writing a first line cost the start some 40 ms, which a worker spends while the window opens; the
    // next line waits for it.
    readonly Task<Logger> opening = Task.Run(() =>
    {
        var logger = new LoggerConfiguration()
            .MinimumLevel.Debug()
            .WriteTo.File(
                Path.Combine(folder, "logs", "lantern.log"),
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: 4 << 20,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 5)
            .CreateLogger();
        Write(logger, LogEventLevel.Information, $"Lantern {Version} on {RuntimeInformation.OSDescription}", null);
        return logger;
    });

    static string Version => typeof(FileLog).Assembly.GetName().Version?.ToString(3) ?? "";

    Logger Logger => opening.GetAwaiter().GetResult();

    public void Write(LogLevel level, string message, Exception? exception) => Write(Logger, ToSerilog(level), message, exception);

    public void Dispose() => Logger.Dispose();

    static void Write(Logger logger, LogEventLevel level, string message, Exception? exception) =>
        logger.Write(level, exception, "{Line:l}", message);

    static LogEventLevel ToSerilog(LogLevel level) => level switch
    {
        LogLevel.Debug => LogEventLevel.Debug,
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };
}
