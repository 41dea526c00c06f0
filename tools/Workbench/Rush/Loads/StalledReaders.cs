using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lantern.Workbench.Rush.Loads;

/// <summary>Many clients ask for the largest pack and never read a byte of it, then look whether the server closed their lines.</summary>
sealed class StalledReaders(int clients, TimeSpan hold) : ILoad
{
    static readonly TimeSpan Quiet = TimeSpan.FromSeconds(1);

    public async Task<LoadOutcome> RunAsync(int port, CancellationToken cancel)
    {
        var sockets = await Task.WhenAll(Enumerable.Range(0, clients).Select(_ => AskAsync(port, cancel)));
        await Task.Delay(hold, cancel);
        var closed = await Task.WhenAll(sockets.Select(socket => Task.Run(() => IsClosed(socket), cancel)));
        foreach (var socket in sockets)
            socket.Dispose();

        int count = closed.Count(isClosed => isClosed);
        return new(
            $"{clients} downloads of {LargestPack.Address} that never read, {count} closed by the server within {hold.TotalSeconds:0} s",
            count == clients);
    }

    static async Task<Socket> AskAsync(int port, CancellationToken cancel)
    {
        // A small window, so that the system takes little of the file on the reader's behalf.
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };
        await socket.ConnectAsync(IPAddress.Loopback, port, cancel);
        await socket.SendAsync(Encoding.ASCII.GetBytes($"GET {LargestPack.Address} HTTP/1.1\r\nHost: 127.0.0.1\r\n\r\n"), cancel);
        return socket;
    }

    /// <summary>Reads what has come: a closed line ends or resets; an open one either sends the rest or falls quiet.</summary>
    static bool IsClosed(Socket socket)
    {
        byte[] buffer = new byte[64 * 1024];
        long total = 0;
        var clock = Stopwatch.StartNew();
        try
        {
            while (total <= LargestPack.Length && clock.Elapsed < TimeSpan.FromSeconds(10) && socket.Poll(Quiet, SelectMode.SelectRead))
            {
                int read = socket.Receive(buffer);
                if (read == 0)
                    return true;
                total += read;
            }

            return false;
        }
        catch (SocketException)
        {
            return true;
        }
    }
}
