/*
 * Gives an int array a JSON form that depends on its length, and takes either form back. The
 * contracts for int and int[] come from the options, so their resolver has to know both types.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lantern.Protocol.Json;

/// <summary>A list of numbers that travels as a bare number when it holds just one.</summary>
sealed class OneOrManyConverter : JsonConverter<int[]>
{
    public override int[]? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.StartArray
            ? (int[]?)JsonSerializer.Deserialize(ref reader, options.GetTypeInfo(typeof(int[])))
            : [(int)JsonSerializer.Deserialize(ref reader, options.GetTypeInfo(typeof(int)))!];

    public override void Write(Utf8JsonWriter writer, int[] value, JsonSerializerOptions options)
    {
        // Length one alone goes out bare: [7] is written as 7, while an empty array stays [].
        if (value is [int only])
        {
            writer.WriteNumberValue(only);
        }
        else
        {
            JsonSerializer.Serialize(writer, value, options.GetTypeInfo(typeof(int[])));
        }
    }
}
