/*
 * Connects in the background, then runs a sending and a receiving loop side by side until both
 * directions are closed. Send and TryReceive only touch the queues between those loops and the
 * caller, so neither waits for the network. One cancellation source limits the connecting, the
 * closing and the life of both loops, and the first failure is kept in Error.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using System.Threading.Channels;
using Lantern.Engine.Platform;

namespace Lantern.Desktop.Services;

/// <summary>One WebSocket connection. Its work is done on the thread pool; the main thread only touches two queues.</summary>
sealed class WebSocketConnection : ISocket
{
    const int LargestMessage = 16 << 20;

    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);
    static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(2);

    readonly ConcurrentQueue<byte[]> received = [];
    readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>();
    /// <summary>
    /// The countdown starts with the object, so it covers the connecting; Run lifts it once
    /// connected, and Dispose sets it again.
    /// </summary>
    readonly CancellationTokenSource ending = new(ConnectTimeout);
    volatile bool isConnected;
    volatile bool isDisposed;
    string? error;

    public WebSocketConnection(Uri address) => Task.Run(() => Run(address));

    public bool IsConnected => isConnected;

    public string? Error => Volatile.Read(ref error);

    public void Send(byte[] message)
    {
        // The writer is completed by Dispose and by the server's close, after which TryWrite gives
        // false and the message is dropped with an error.
        if (!isConnected || !outgoing.Writer.TryWrite(message))
            Fail("The connection is not open.");
    }

    public bool TryReceive([NotNullWhen(true)] out byte[]? message) => received.TryDequeue(out message);

    public void Dispose()
    {
        // What is queued, a log-out for one, still goes out before the close.
        isDisposed = true;
        outgoing.Writer.TryComplete();
        // An open connection gets two seconds to send the rest and close; one still connecting is
        // cancelled at once.
        ending.CancelAfter(isConnected ? CloseTimeout : TimeSpan.Zero);
    }

    async Task Run(Uri address)
    {
        using var socket = new ClientWebSocket { Options = { Proxy = new SystemProxy(), KeepAliveInterval = TimeSpan.Zero } };
        await Guard(async () =>
        {
            await socket.ConnectAsync(address, ending.Token);
            // Dispose may have come during the connecting. Lifting the limit regardless would call
            // off its cancellation and leave the loops running.
            ending.CancelAfter(isDisposed ? TimeSpan.Zero : Timeout.InfiniteTimeSpan);
            isConnected = true;
            await Task.WhenAll(Guard(() => SendAll(socket)), Guard(() => ReceiveAll(socket)));
        });
    }

    async Task SendAll(ClientWebSocket socket)
    {
        await foreach (var message in outgoing.Reader.ReadAllAsync(ending.Token))
            await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, ending.Token);
        // Reached once the queue is completed and empty. It closes only this side; ReceiveAll
        // reads on until the server closes too.
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, ending.Token);
    }

    async Task ReceiveAll(ClientWebSocket socket)
    {
        var chunk = new byte[16 << 10];
        using var message = new MemoryStream();
        while (await socket.ReceiveAsync(chunk.AsMemory(), ending.Token) is { MessageType: not WebSocketMessageType.Close } part)
        {
            // Checked before the part is added, so the buffer never grows past 16,777,216 bytes.
            if (message.Length + part.Count > LargestMessage)
                throw new InvalidDataException("A message is larger than 16 MB.");

            message.Write(chunk, 0, part.Count);
            // A message longer than the 16 KB chunk comes in several parts: 40,000 bytes take at
            // least three. Only the whole is queued.
            if (part.EndOfMessage)
            {
                received.Enqueue(message.ToArray());
                message.SetLength(0);
            }
        }

        // The server closed first, so this ends SendAll's loop, which then sends the closing
        // answer.
        outgoing.Writer.TryComplete();
    }

    async Task Guard(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception failure)
        {
            Fail(failure is OperationCanceledException ? "The server did not answer in time." : failure.GetBaseException().Message);
            // Cancelling stops the other loop as well. The reason is recorded before that, or the
            // other loop's timeout message could take its place.
            await ending.CancelAsync();
        }
    }

    /// <summary>
    /// Writes only while the error is null, so the first reason stays.
    /// </summary>
    void Fail(string reason) => Interlocked.CompareExchange(ref error, reason, null);
}
