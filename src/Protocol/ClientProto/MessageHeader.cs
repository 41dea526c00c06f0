namespace Lantern.Protocol.ClientProto;

/// <summary>The keys by which any message is routed; the last two count for a game message only.</summary>
public sealed class MessageHeader
{
    public command cmd;
    public string gameid = "";
    public int subcmd = -1;
}
