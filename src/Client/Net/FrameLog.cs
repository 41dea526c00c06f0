using System.Buffers;
using System.Collections.Frozen;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lantern.Client.Net;

/// <summary>Prepares a frame for the log: without its secrets, and not longer than a reader can use.</summary>
public static class FrameLog
{
    const int MaxLength = 4000;

    static readonly FrozenSet<string> SecretKeys = FrozenSet.Create(
        StringComparer.OrdinalIgnoreCase, "password", "oldpasswd", "newpasswd", "token", "accesstoken", "deviceToken", "receipt");

    static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The frame with the values of secret keys left out at any depth, also inside JSON that travels as a string.</summary>
    public static string Redact(string frame)
    {
        var text = WithoutSecrets(frame);
        return text.Length <= MaxLength ? text : $"{text[..MaxLength]}... ({text.Length} characters)";
    }

    static string WithoutSecrets(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var buffer = new ArrayBufferWriter<byte>();
            using (var writer = new Utf8JsonWriter(buffer, Readable))
            {
                Copy(document.RootElement, writer);
            }

            return Encoding.UTF8.GetString(buffer.WrittenSpan);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // Nobody can tell where the secrets are in a broken text, so none of it is shown.
            return $"({json.Length} unreadable characters)";
        }
    }

    static void Copy(JsonElement element, Utf8JsonWriter writer)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (var property in element.EnumerateObject())
                    CopyProperty(property, writer);

                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var item in element.EnumerateArray())
                    Copy(item, writer);

                writer.WriteEndArray();
                break;
            case JsonValueKind.String when element.GetString() is { } inner && inner.AsSpan().TrimStart() is ['{' or '[', ..]:
                writer.WriteStringValue(WithoutSecrets(inner));
                break;
            default:
                element.WriteTo(writer);
                break;
        }
    }

    static void CopyProperty(JsonProperty property, Utf8JsonWriter writer)
    {
        writer.WritePropertyName(property.Name);
        if (SecretKeys.Contains(property.Name))
        {
            writer.WriteStringValue("***");
        }
        else
        {
            Copy(property.Value, writer);
        }
    }
}
