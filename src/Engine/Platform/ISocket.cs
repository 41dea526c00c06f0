using System.Diagnostics.CodeAnalysis;

namespace Lantern.Engine.Platform;

/// <summary>One WebSocket connection, polled from the main thread. Disposing it closes it, also while it is connecting.</summary>
public interface ISocket : IDisposable
{
    bool IsConnected { get; }

    /// <summary>Why the connection failed or broke; none while all is well and after an orderly close.</summary>
    string? Error { get; }

    /// <summary>Queues one binary message.</summary>
    void Send(byte[] message);

    bool TryReceive([NotNullWhen(true)] out byte[]? message);
}
