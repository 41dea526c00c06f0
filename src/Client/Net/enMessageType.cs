namespace Lantern.Client.Net;

/// <summary>How a server's reason is shown.</summary>
public enum enMessageType
{
    enType_Box,
    enType_Tip,
}
