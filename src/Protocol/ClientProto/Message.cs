using System.Text.Json.Serialization;

namespace Lantern.Protocol.ClientProto;

/// <summary>A whole message. It starts out with its usual command; where a record serves several, the sender sets another.</summary>
public abstract class Message(command usual)
{
    [JsonPropertyOrder(-1)]
    public command cmd = usual;
}

/// <summary>A message whose fields travel under the key <c>body</c>.</summary>
public abstract class Message<TBody>(command usual) : Message(usual)
    where TBody : class, new()
{
    // An empty body would read as a refusal or a balance of 0, so a message without one is no message.
    [JsonRequired]
    public TBody body = new();
}
