/*
 * Plays the server's side of a WebSocket connection for the socket tests. Accept hands each
 * incoming connection to Serve, which answers the handshake by hand, or refuses it with a 503, and
 * then queues what arrives in Received. Tests send and cut from their own thread through the
 * fields line and socket, which point to the latest connection.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Lantern.Desktop.Tests;

/// <summary>A WebSocket server on loopback that knows nothing of the client's records: it notes bytes and sends what it is told.</summary>
sealed class ScriptedServer : IDisposable
{
    const string KeyHeader = "Sec-WebSocket-Key:";
    /// <summary>
    /// A constant of the WebSocket handshake: the server proves itself by hashing the client's key
    /// with this text behind it.
    /// </summary>
    const string HandshakeSalt = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    /// <summary>
    /// Port 0 lets the system pick a free port, which Port reads back once the listener has
    /// started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Written by the tasks that serve and read by the test's thread, hence volatile.
    /// </summary>
    volatile TcpClient? line;
    volatile WebSocket? socket;
    volatile bool refuses;
    int attempts;

    public ScriptedServer()
    {
        listener.Start();
        Task.Run(Accept);
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>The connections that were tried so far, refused ones included.</summary>
    public int Attempts => Volatile.Read(ref attempts);

    public bool Refuses { get => refuses; set => refuses = value; }

    public ConcurrentQueue<(WebSocketMessageType Type, byte[] Bytes)> Received { get; } = [];

    public void Send(string text, bool isWhole = true) => Send(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, isWhole);

    /// <summary>
    /// Needs a connection that has been accepted. Waiting for each send keeps the order and brings
    /// a failure to the caller. With isWhole false, the next send continues the same message.
    /// </summary>
    public void Send(byte[] bytes, WebSocketMessageType type = WebSocketMessageType.Binary, bool isWhole = true) =>
        socket!.SendAsync(bytes, type, isWhole, CancellationToken.None).Wait();

    /// <summary>Drops the connection without a close handshake.</summary>
    public void Cut() => line?.Dispose();

    public void Dispose()
    {
        listener.Dispose();
        Cut();
    }

    async Task Accept()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            // Not awaited, so a reconnect is accepted even while the previous connection is still
            // being served.
            _ = Serve(client);
        }
    }

    [SuppressMessage("Security", "CA5350", Justification = "The WebSocket handshake is defined with SHA-1.")]
    async Task Serve(TcpClient client)
    {
        using var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        var key = "";
        // Reads up to the empty line that ends the headers and keeps the value of the key header.
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
            key = header.StartsWith(KeyHeader, StringComparison.OrdinalIgnoreCase) ? header[KeyHeader.Length..].Trim() : key;

        // Read once, so that the answer and the loop below agree even if a test changes it
        // meanwhile.
        var isRefused = refuses;
        var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + HandshakeSalt)));
        var answer = isRefused
            ? "503 Busy\r\nContent-Length: 0"
            : $"101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {accept}";
        using var opened = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
        (line, socket) = (client, opened);
        // Counted after line and socket are set but before the answer goes out, so a client that
        // is connected finds both in place.
        Interlocked.Increment(ref attempts);
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}\r\n\r\n"));

        var buffer = new byte[4096];
        // A refused connection skips the loop and closes as the method ends. Each read is queued
        // by itself, so a message over 4096 bytes would come as several entries. The range copies
        // the bytes, which lets the buffer be used again.
        while (!isRefused && await opened.ReceiveAsync(buffer.AsMemory(), default) is { MessageType: not WebSocketMessageType.Close } part)
            Received.Enqueue((part.MessageType, buffer[..part.Count]));
    }
}
