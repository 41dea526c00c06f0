using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lantern.Protocol.Common;

/// <summary>The server's question whether the client is still there, and the answer, which repeats the number.</summary>
public sealed class SUBS_IS_ONLINE
{
    public long uniqueId;
}

/// <summary>A record that the client carries whole knowing no field of it but the sequence number.</summary>
public sealed class OpaqueRecord : ISequenced
{
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;

    [JsonExtensionData]
    public Dictionary<string, JsonElement> Fields { get; set; } = [];
}
