using System.Diagnostics.CodeAnalysis;
using System.Text;
using Lantern.Engine.Platform;
using Lantern.Practice;

namespace Lantern.Scenes.Headless;

/// <summary>Connects a client to the practice server in memory, whatever the address, and keeps every frame that crosses.</summary>
sealed class MemoryLink(PracticeServer server) : ISocketFactory
{
    public List<string> Sent { get; } = [];

    public List<string> Received { get; } = [];

    /// <summary>Frames that a script speaks for the server; they come before the server's own.</summary>
    public Queue<string> Scripted { get; } = [];

    /// <summary>The server's frames that never reach the client, so that a script alone speaks for the server in those.</summary>
    public Predicate<string> Unheard { get; set; } = _ => false;

    public ISocket Open(Uri address) => new Socket(this, server.Connect());

    sealed class Socket(MemoryLink link, Connection? line) : ISocket
    {
        string? next;

        public bool IsConnected => line is not null;

        // What the server said before it hung up, the reason for a kick for one, is read first.
        public string? Error => line is null ? "Connection refused" : line.IsOpen || HasNext() ? null : "Connection reset";

        public void Send(byte[] message)
        {
            link.Sent.Add(Encoding.UTF8.GetString(message));
            line?.Send(link.Sent[^1]);
        }

        public bool TryReceive([NotNullWhen(true)] out byte[]? message)
        {
            message = null;
            if (!HasNext())
                return false;

            link.Received.Add(next);
            (message, next) = (Encoding.UTF8.GetBytes(next), null);
            return true;
        }

        public void Dispose() => line?.Close();

        [MemberNotNullWhen(true, nameof(next))]
        bool HasNext() => next is not null || (line is not null && (link.Scripted.TryDequeue(out next) || TryHear(line, out next)));

        bool TryHear(Connection server, [NotNullWhen(true)] out string? frame)
        {
            while (server.TryReceive(out frame))
            {
                if (!link.Unheard(frame))
                    return true;
            }

            return false;
        }
    }
}
