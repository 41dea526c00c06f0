using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lantern.Protocol.Json;

/// <summary>A string field: null is the empty text, and a bare number (a game id, a text id) is read as its digits.</summary>
sealed class TextConverter : JsonConverter<string>
{
    public override bool HandleNull => true;

    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString() ?? "";

    public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) => writer.WriteStringValue(value ?? "");
}
