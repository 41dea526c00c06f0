/*
 * Speaks the client's side of a WebSocket on the loopback address, blocking the calling thread at
 * each step. Connect opens the socket and makes the HTTP upgrade, and a line exists for the caller
 * only once the server has agreed. Send then writes a text as one masked binary frame, and Receive
 * gathers frames into one JSON message. All reading goes through one stream in order, so each
 * frame must be read to its last byte before the next.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Lantern.Workbench.Rush;

/// <summary>
/// A WebSocket written out by hand over a blocking socket, for a line that runs on a thread of its own: no work of the load in this
/// process can delay what it measures, since it never waits for the thread pool.
/// </summary>
sealed class BlockingLine : IDisposable
{
    const byte FinalBinary = 0x82;
    const byte CloseCode = 0x8;
    const byte Masked = 0x80;

    readonly NetworkStream stream;

    BlockingLine(NetworkStream stream) => this.stream = stream;

    public static BlockingLine Connect(int port)
    {
        // NoDelay sends a small frame at once; held back to be joined with later ones, it would
        // add to the times measured.
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        socket.Connect(IPAddress.Loopback, port);
        // The stream owns the socket, so disposing of the line closes the connection.
        var line = new BlockingLine(new NetworkStream(socket, ownsSocket: true));
        string key = Convert.ToBase64String(RandomNumberGenerator.GetBytes(16));
        line.stream.Write(Encoding.ASCII.GetBytes(
            $"GET / HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
            + $"Sec-WebSocket-Key: {key}\r\nSec-WebSocket-Version: 13\r\n\r\n"));
        // Read byte by byte up to the blank line, so that a frame sent right behind the head stays
        // in the stream for Receive.
        var head = new StringBuilder();
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
            head.Append((char)line.ReadByte());
        return head.ToString().StartsWith("HTTP/1.1 101", StringComparison.Ordinal)
            ? line
            : throw new IOException($"The server refused the WebSocket: {head}");
    }

    public void Send(string frame)
    {
        byte[] payload = Encoding.UTF8.GetBytes(frame);
        byte[] mask = RandomNumberGenerator.GetBytes(4);
        var head = new List<byte> { FinalBinary };
        // Up to 125 the length fits in the second byte; 126 there says that two bytes of length
        // follow, high byte first. A payload of 300 bytes gives 0xFE, 0x01, 0x2C.
        if (payload.Length < 126)
        {
            head.Add((byte)(Masked | payload.Length));
        }
        else
        {
            head.AddRange([Masked | 126, (byte)(payload.Length >> 8), (byte)payload.Length]);
        }

        // The protocol requires a client to mask its payload, repeating the four bytes of the
        // mask, which travel in front of it.
        for (int i = 0; i < payload.Length; i++)
            payload[i] ^= mask[i % 4];
        // Head, mask and payload go in one write, so the frame is not split into several small
        // sends.
        stream.Write([.. head, .. mask, .. payload]);
    }

    /// <summary>The next whole message; throws once the server has closed the line.</summary>
    public JsonNode Receive()
    {
        using var message = new MemoryStream();
        bool isFinal;
        do
        {
            int first = ReadByte();
            // The top bit marks the last frame of a message; until it comes, payloads are joined.
            isFinal = (first & 0x80) != 0;
            long length = ReadByte() & 0x7F;
            // 126 and 127 are not lengths themselves but say that two or eight bytes with the
            // length follow.
            length = length switch
            {
                126 => BinaryPrimitives.ReadUInt16BigEndian(Read(2)),
                127 => (long)BinaryPrimitives.ReadUInt64BigEndian(Read(8)),
                _ => length,
            };
            // A length beyond an int throws here instead of wrapping round.
            byte[] payload = Read(checked((int)length));
            if ((first & 0x0F) == CloseCode)
                throw new IOException("The server closed the line.");
            message.Write(payload);
        }
        while (!isFinal);
        return JsonNode.Parse(message.ToArray())!;
    }

    public void Dispose() => stream.Dispose();

    /// <summary>
    /// The stream gives -1 at its end, which becomes an exception so that no caller takes it for
    /// data.
    /// </summary>
    int ReadByte() => stream.ReadByte() is >= 0 and var read ? read : throw new IOException("The server closed the line.");

    /// <summary>
    /// Blocks until all the bytes have come, since one read of a socket may give fewer; throws if
    /// the stream ends first.
    /// </summary>
    byte[] Read(int count)
    {
        byte[] bytes = new byte[count];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
