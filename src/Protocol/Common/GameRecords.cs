using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lantern.Protocol.Common;

/// <summary>The server's question whether the client is still there, and the answer, which repeats the number.</summary>
public sealed class SUBS_IS_ONLINE
{
    public long uniqueId;
}

/// <summary>The sequence number of any game record; 0 when it has none.</summary>
public sealed class SequenceNumber
{
    public int logicSeq;
}

/// <summary>A record that the client carries whole without knowing its fields.</summary>
public sealed class OpaqueRecord
{
    [JsonExtensionData]
    public Dictionary<string, JsonElement> Fields { get; set; } = [];
}
