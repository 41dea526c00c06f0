namespace Lantern.Client.Net;

/// <summary>The state of the connection to the game server.</summary>
public enum enConnectStatus
{
    enConnectStatus_Connecting,
    enConnectStatus_Connected,
    enConnectStatus_DisConnected,
}
