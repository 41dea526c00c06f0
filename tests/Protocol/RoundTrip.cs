using System.Text.Json.Nodes;

namespace Lantern.Protocol.Tests;

static class RoundTrip
{
    /// <summary>Asserts that reading and writing a record loses no key and adds none.</summary>
    public static void Survives<T>(string json)
        where T : class
    {
        Assert.True(Wire.TryRead(json, out T? record));
        var written = Wire.Write(record);
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(json), JsonNode.Parse(written)), written);
    }
}
