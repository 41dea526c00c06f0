using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Threading.Channels;
using Lantern.Practice.Accounts;
using Lantern.Practice.Core;

namespace Lantern.Practice;

/// <summary>One client's line to the server; it carries the same JSON text as the wire.</summary>
public sealed class Connection
{
    // A client this many characters behind has stopped reading; what it has not taken is all that the server keeps for it.
    const long MostUnread = 4 * 1024 * 1024;

    // A line that has nobody logged in and says nothing for this long is closed; the client sends a heartbeat every 2.5 s.
    const double LongestSilenceLoggedOut = 15;

    readonly PracticeServer server;
    readonly Router router;
    readonly Channel<string> outgoing = Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });
    long unread;
    DateTimeOffset lastHeard;

    // The frames that wait behind a late one.
    readonly Queue<string> held = [];
    bool isHeld;

    internal Connection(PracticeServer server, Router router)
    {
        this.server = server;
        this.router = router;
        lastHeard = server.Now;
        server.Clock.After(LongestSilenceLoggedOut, CloseIfSilent);
    }

    /// <summary>False once either side has closed the line; frames sent before that can still be received.</summary>
    public bool IsOpen { get; private set; } = true;

    /// <summary>Who is logged in on this line.</summary>
    public Account? Account { get; internal set; }

    /// <summary>Whether a password sent on this line is being hashed; the line's next login or registration waits for the answer.</summary>
    internal bool IsCheckingPassword { get; set; }

    /// <summary>Hands the server a frame, which it handles at once.</summary>
    public void Send(string frame)
    {
        if (IsOpen)
        {
            lastHeard = server.Now;
            router.Dispatch(this, frame);
            server.Advance(TimeSpan.Zero);
        }
    }

    /// <summary>Takes the server's next frame, if there is one.</summary>
    public bool TryReceive([NotNullWhen(true)] out string? frame)
    {
        bool isTaken = outgoing.Reader.TryRead(out frame);
        if (isTaken)
        {
            Interlocked.Add(ref unread, -frame!.Length);
        }

        return isTaken;
    }

    /// <summary>The server's frames as they come, until the line is closed; the one member that any thread may use.</summary>
    public async IAsyncEnumerable<string> ReceiveAllAsync([EnumeratorCancellation] CancellationToken cancel)
    {
        await foreach (string frame in outgoing.Reader.ReadAllAsync(cancel))
        {
            Interlocked.Add(ref unread, -frame.Length);
            yield return frame;
        }
    }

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
        if (Interlocked.Add(ref unread, frame.Length) > MostUnread || !outgoing.Writer.TryWrite(frame))
        {
            Close();
        }
    }

    // Looks again when the silence could next have lasted long enough.
    void CloseIfSilent()
    {
        var due = lastHeard + TimeSpan.FromSeconds(LongestSilenceLoggedOut);
        if (IsOpen && Account is null && server.Now >= due)
        {
            Close();
        }
        else if (IsOpen)
        {
            server.Clock.After(Account is null ? Math.Max((due - server.Now).TotalSeconds, 0.001) : LongestSilenceLoggedOut, CloseIfSilent);
        }
    }
}
