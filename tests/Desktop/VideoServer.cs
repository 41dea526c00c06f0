/*
 * Serves a fixed HTTP response over loopback to whoever connects, with the body written piece by
 * piece. The constructor starts an accept loop, and AnswerAsync handles each connection on its
 * own; the token in stop ends both.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lantern.Desktop.Tests;

/// <summary>Answers each HTTP request on a loopback port with the same pieces, and then keeps the line open.</summary>
sealed class VideoServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();

    public VideoServer(string contentType, IEnumerable<byte[]> pieces, bool hangsUp = false)
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
                _ = AnswerAsync(await listener.AcceptTcpClientAsync(stop.Token), contentType, pieces, hangsUp);
        });
    }

    public string Address => $"http://{listener.LocalEndpoint}/live";

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    async Task AnswerAsync(TcpClient client, string contentType, IEnumerable<byte[]> pieces, bool hangsUp)
    {
        using (client)
        {
            // Small pieces go out at once and are not held back to be joined with later ones.
            client.NoDelay = true;
            var line = client.GetStream();
            // Waits for the first bytes of the request; what it asks for makes no difference.
            await line.ReadAtLeastAsync(new byte[4096], 1, cancellationToken: stop.Token);
            foreach (var piece in pieces.Prepend(Encoding.ASCII.GetBytes($"HTTP/1.0 200 OK\r\nContent-Type: {contentType}\r\n\r\n")))
                await line.WriteAsync(piece, stop.Token);
#pragma warning disable RS0030 // A real server on a real socket: it holds the line open until it is stopped.
            // With hangsUp the line closes right after the last piece, otherwise only when Dispose
            // cancels the token.
            await Task.Delay(hangsUp ? 0 : Timeout.Infinite, stop.Token);
#pragma warning restore RS0030
        }
    }
}
