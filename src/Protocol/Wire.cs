using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Lantern.Protocol.Json;

namespace Lantern.Protocol;

/// <summary>Turns wire records into JSON and back: every field is written, in declared order, and nothing that is read is null.</summary>
public static class Wire
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,

        // The text never ends up in a web page, so only what JSON itself demands is escaped.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new TextConverter(), new CommandConverter() },
        TypeInfoResolver = JsonTypeInfoResolver.Combine(FindContexts()).WithAddedModifier(EmptyValues.ReplaceNulls),
    };

    /// <summary>The JSON text of a record.</summary>
    public static string Write(object record) => JsonSerializer.Serialize(record, Options.GetTypeInfo(record.GetType()));

    /// <summary>Reads a record from untrusted text. Unknown keys are ignored; missing and null ones leave their field empty.</summary>
    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record)
        where T : class
    {
        try
        {
            record = (T?)JsonSerializer.Deserialize(text, Options.GetTypeInfo(typeof(T)));
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            record = null;
        }

        return record is not null;
    }

    // Each protocol folder brings its own generated context, so that adding a game touches no shared list.
    static IJsonTypeInfoResolver?[] FindContexts() =>
    [
        .. typeof(Wire).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(JsonSerializerContext)))
            .Select(type => (IJsonTypeInfoResolver?)Activator.CreateInstance(type)),
    ];
}
