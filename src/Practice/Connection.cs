using System.Diagnostics.CodeAnalysis;
using System.Threading.Channels;
using Lantern.Practice.Accounts;
using Lantern.Practice.Core;

namespace Lantern.Practice;

/// <summary>One client's line to the server; it carries the same JSON text as the wire.</summary>
public sealed class Connection
{
    // A client this far behind has stopped reading.
    const int MostUnreadFrames = 50_000;

    readonly PracticeServer server;
    readonly Router router;
    readonly Channel<string> outgoing = Channel.CreateBounded<string>(MostUnreadFrames);

    // The frames that wait behind a late one.
    readonly Queue<string> held = [];
    bool isHeld;

    internal Connection(PracticeServer server, Router router)
    {
        this.server = server;
        this.router = router;
    }

    /// <summary>False once either side has closed the line; frames sent before that can still be received.</summary>
    public bool IsOpen { get; private set; } = true;

    /// <summary>Who is logged in on this line.</summary>
    public Account? Account { get; internal set; }

    /// <summary>Hands the server a frame, which it handles at once.</summary>
    public void Send(string frame)
    {
        if (IsOpen)
        {
            router.Dispatch(this, frame);
            server.Advance(TimeSpan.Zero);
        }
    }

    /// <summary>Takes the server's next frame, if there is one.</summary>
    public bool TryReceive([NotNullWhen(true)] out string? frame) => outgoing.Reader.TryRead(out frame);

    /// <summary>The server's frames as they come, until the line is closed; the one member that any thread may use.</summary>
    public IAsyncEnumerable<string> ReceiveAllAsync(CancellationToken cancel) => outgoing.Reader.ReadAllAsync(cancel);

    public void Close()
    {
        if (IsOpen)
        {
            IsOpen = false;
            outgoing.Writer.Complete();
            server.Connections.Remove(this);
            Account?.Detach();
        }
    }

    internal void Answer(Message message) => Transmit(Wire.Write(message));

    internal void Transmit(string frame)
    {
        if (isHeld)
        {
            held.Enqueue(frame);
        }
        else
        {
            server.Steer.Carry(frame, this);
        }
    }

    /// <summary>Keeps a frame back for a while, and every frame after it until it has gone.</summary>
    internal void Hold(string frame, double seconds)
    {
        isHeld = true;
        server.Clock.After(seconds, () =>
        {
            isHeld = false;
            Deliver(frame);
            while (!isHeld && held.TryDequeue(out var next))
            {
                server.Steer.Carry(next, this);
            }
        });
    }

    internal void Deliver(string frame)
    {
        if (!outgoing.Writer.TryWrite(frame))
        {
            Close();
        }
    }
}
