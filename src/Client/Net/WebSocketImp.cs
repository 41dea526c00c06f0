using System.Text;
using Lantern.Engine.Platform;

namespace Lantern.Client.Net;

/// <summary>The client's one WebSocket connection. All its events are raised on the main thread, from the poll or from a send.</summary>
sealed class WebSocketImp : IDisposable
{
    /// <summary>A peer that sends as fast as the client reads must not keep a frame from ending.</summary>
    const int MostMessagesInOnePoll = 4096;

    /// <summary>The reason given for an attempt that a newer one replaced before it ended.</summary>
    const string Superseded = "we can not connect";

    readonly List<byte[]> received = [];
    ISocket? socket;
    int supersededAttempts;

    /// <summary>A connect attempt ended: with the reason for its failure, or none. An attempt replaced by a newer one fails as <see cref="Superseded"/>.</summary>
    public event Action<string?>? mConnectEvent;

    public event Action<string>? mRecvStringEvent;

    /// <summary>The open connection failed, and has been dropped.</summary>
    public event Action<string>? mErrorEvent;

    /// <summary>Whether an attempt to connect is under way.</summary>
    public bool IsConnecting { get; private set; }

    public void Connect(Uri address)
    {
        if (IsConnecting)
            supersededAttempts++;
        Close();
        socket = Stage.Current.Platform.Sockets.Open(address);
        IsConnecting = true;
    }

    public void Close()
    {
        socket?.Dispose();
        socket = null;
    }

    public void Dispose() => Close();

    /// <summary>The per-frame poll: ends a connect attempt, reports a failure, or hands on the messages that have arrived.</summary>
    public void RunWebSocket()
    {
        // A replaced attempt ended when its socket was closed; it is told before the newer attempt's own outcome.
        for (; supersededAttempts > 0; supersededAttempts--)
            mConnectEvent?.Invoke(Superseded);

        if (socket is not { } current)
            return;

        if (IsConnecting)
            FinishConnecting(current);
        else if (!DropIfFailed(current))
            Deliver(current);
    }

    /// <summary>Sends the text as one binary message; false when there is no connection to take it.</summary>
    public bool SendString(string text)
    {
        if (socket is not { } current || IsConnecting || DropIfFailed(current))
            return false;

        current.Send(Encoding.UTF8.GetBytes(text));
        return true;
    }

    void FinishConnecting(ISocket current)
    {
        var error = current.Error;
        if (error is null && !current.IsConnected)
            return;

        IsConnecting = false;
        if (error is not null)
            Close();
        mConnectEvent?.Invoke(error);
    }

    bool DropIfFailed(ISocket current)
    {
        if (current.Error is not { } error)
            return false;

        Close();
        mErrorEvent?.Invoke(error);
        return true;
    }

    // The messages are taken first and handed on afterwards, so the answer to a handler's own request waits for the next frame,
    // where the change of phase that the handler asked for has been carried out.
    void Deliver(ISocket current)
    {
        while (received.Count < MostMessagesInOnePoll && current.TryReceive(out var message))
            received.Add(message);

        for (var i = 0; i < received.Count && socket == current; i++)
            mRecvStringEvent?.Invoke(Encoding.UTF8.GetString(received[i]));
        received.Clear();
    }
}
