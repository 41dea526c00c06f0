using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Lantern.Protocol.ClientProto;

namespace Lantern.Protocol.Json;

/// <summary>A command is written as a number and read from a number or a string of digits.</summary>
sealed class CommandConverter : JsonConverter<command>
{
    public override command Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String && int.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out int number)
            ? (command)number
            : (command)reader.GetInt32();

    public override void Write(Utf8JsonWriter writer, command value, JsonSerializerOptions options) => writer.WriteNumberValue((int)value);
}
