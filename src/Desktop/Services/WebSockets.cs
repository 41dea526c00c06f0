/*
 * Opens connections without waiting: a failure to connect shows later in the socket's Error.
 */
using Lantern.Engine.Platform;

namespace Lantern.Desktop.Services;

/// <summary>Opens real WebSocket connections.</summary>
public sealed class WebSockets : ISocketFactory
{
    public ISocket Open(Uri address) => new WebSocketConnection(address);
}
