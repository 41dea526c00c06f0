/*
 * Holds the preferences as a dictionary of strings, read once on construction and written out
 * whole after each change. Reading, saving and setting aside go through Try, which turns file and
 * JSON errors into warnings, so the client runs on with what it has in memory.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Lantern.Engine.Platform;

namespace Lantern.Desktop.Services;

/// <summary>Preferences kept in a JSON file. A damaged file is set aside, and the defaults are used.</summary>
public sealed partial class FilePreferences : Preferences
{
    readonly string path;
    readonly ILogSink log;

    public FilePreferences(string folder, ILogSink log)
    {
        path = Path.Combine(folder, "preferences.json");
        this.log = log;
        // Load uses both the path and the log, so they must be set first. A missing file is a
        // normal first start and logs nothing.
        Values = File.Exists(path) ? Load() : [];
    }

    protected override void OnChanged() => Try("saved", () =>
    {
        // Written whole, then renamed into place, so that a crash leaves the old file or the new one.
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        File.WriteAllBytes(draft, JsonSerializer.SerializeToUtf8Bytes(Values, Context.Default.DictionaryStringString));
        File.Move(draft, path, overwrite: true);
    });

    Dictionary<string, string> Load()
    {
        Dictionary<string, string>? stored = null;
        Try("read", () => stored = JsonSerializer.Deserialize(File.ReadAllBytes(path), Context.Default.DictionaryStringString));
        // JSON can hold null despite the declared types: the text null gives no dictionary, and
        // {"a":null} gives a null value. Both count as damaged.
        if (stored is not null && stored.Values.All(value => value is not null))
            return stored;

        log.Write(LogLevel.Warning, "The damaged preferences file is set aside; the defaults are used", null);
        // Only the latest damaged copy is kept. If the move fails, that is logged and the defaults
        // are still used.
        Try("set aside", () => File.Move(path, $"{path}.damaged", overwrite: true));
        return [];
    }

    /// <summary>
    /// Other exception types pass through to the caller.
    /// </summary>
    void Try(string done, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Write(LogLevel.Warning, $"The preferences cannot be {done}: {error.Message}", null);
        }
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    sealed partial class Context : JsonSerializerContext;
}
