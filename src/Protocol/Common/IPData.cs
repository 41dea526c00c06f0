namespace Lantern.Protocol.Common;

/// <summary>A game server's address, as the address file and the start-up configuration give it.</summary>
public sealed class IPData
{
    public string ip = "";
    public int port;
}
