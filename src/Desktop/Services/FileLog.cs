using System.Globalization;
using Lantern.Engine.Platform;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Lantern.Desktop.Services;

/// <summary>The rolling log file in the player's data folder.</summary>
sealed class FileLog(string folder) : ILogSink, IDisposable
{
    readonly Logger logger = new LoggerConfiguration()
        .MinimumLevel.Debug()
        .WriteTo.File(
            Path.Combine(folder, "logs", "lantern.log"),
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: 4 << 20,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 5)
        .CreateLogger();

    public void Write(LogLevel level, string message, Exception? exception) =>
        logger.Write(ToSerilog(level), exception, "{Line:l}", message);

    public void Dispose() => logger.Dispose();

    static LogEventLevel ToSerilog(LogLevel level) => level switch
    {
        LogLevel.Debug => LogEventLevel.Debug,
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };
}
