namespace Lantern.Engine.Platform;

/// <summary>Opens WebSocket connections.</summary>
public interface ISocketFactory
{
    /// <summary>Begins to connect and returns at once.</summary>
    ISocket Open(Uri address);
}
