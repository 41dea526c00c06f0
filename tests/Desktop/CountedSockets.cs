using System.Diagnostics.CodeAnalysis;
using Lantern.Desktop.Services;
using Lantern.Engine.Platform;

namespace Lantern.Desktop.Tests;

/// <summary>
/// The desktop's sockets, with a count of what the newest one has received that a test can take while no frame passes: so that it knows
/// that messages have all come between two frames before it lets the next frame run.
/// </summary>
sealed class CountedSockets : ISocketFactory
{
    readonly WebSockets sockets = new();
    Counted? newest;

    /// <summary>The messages that the newest socket holds for the next poll.</summary>
    public int Arrived => newest?.Count() ?? 0;

    public string? Error => newest?.Error;

    public ISocket Open(Uri address) => newest = new Counted(sockets.Open(address));

    sealed class Counted(ISocket socket) : ISocket
    {
        readonly Queue<byte[]> arrived = [];

        public bool IsConnected => socket.IsConnected;

        public string? Error => socket.Error;

        public int Count()
        {
            while (socket.TryReceive(out var message))
                arrived.Enqueue(message);
            return arrived.Count;
        }

        public void Send(byte[] message) => socket.Send(message);

        public bool TryReceive([NotNullWhen(true)] out byte[]? message) => arrived.TryDequeue(out message) || socket.TryReceive(out message);

        public void Dispose() => socket.Dispose();
    }
}
