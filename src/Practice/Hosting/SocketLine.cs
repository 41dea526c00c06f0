/*
 * Joins one WebSocket to one Connection of the practice server. ServeAsync opens the connection
 * under the host's lock, then runs ReceiveAsync and TransmitAsync side by side; whichever ends
 * first, by a close, an error or an overlong message, has the other cancelled. Client messages are
 * handed to the connection under the lock, while its frames are sent outside it, each within the
 * time that Deadline allows.
 */
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Lantern.Practice.Hosting;

/// <summary>Carries one connection's frames over a WebSocket, as UTF-8 in binary messages.</summary>
static class SocketLine
{
    const int LongestRequest = 1024 * 1024;

    public static async Task ServeAsync(PracticeHost host, HttpContext context, TimeProvider clock)
    {
        Connection? line = null;
        // Use runs its work before it returns and passes exceptions to the host's handler, so a
        // null line covers both a refused and a failed Connect.
        host.Use(server => line = server.Connect());
        if (line is null)
        {
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            return;
        }

        Task? transmit = null;
        try
        {
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            using var ended = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted);
            await using var deadline = new Deadline(clock, socket.Abort);
            transmit = TransmitAsync(socket, line, deadline, ended.Token);
            Task[] directions = [ReceiveAsync(host, socket, line, ended.Token), transmit];
            await Task.WhenAny(directions);
            await ended.CancelAsync();
            // Waiting for both keeps the socket from being disposed under a direction still using
            // it, and rethrows what WhenAny held back.
            await Task.WhenAll(directions);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
        {
            // One direction ended and the other was stopped: that is how every line ends.
        }
        finally
        {
            // The frames ran out only if the server closed the line; so when thousands close at once, none waits for the loop again.
            if (transmit is not { IsCompletedSuccessfully: true })
            {
                host.Use(_ => line.Close());
            }
        }
    }

    static async Task ReceiveAsync(PracticeHost host, WebSocket socket, Connection line, CancellationToken cancel)
    {
        byte[] buffer = new byte[4096];
        using var message = new MemoryStream();
        // Checked before each piece, so a message can overrun the limit by one buffer, up to
        // 1,048,576 + 4,096 bytes; if it is past the limit and still unfinished, the method
        // returns and the line ends.
        while (message.Length <= LongestRequest)
        {
            var piece = await socket.ReceiveAsync(buffer.AsMemory(), cancel);
            if (piece.MessageType == WebSocketMessageType.Close)
            {
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, cancel);
                return;
            }

            message.Write(buffer, 0, piece.Count);
            if (piece.EndOfMessage)
            {
                // Decoded only when whole, as a character's bytes may be split between two pieces.
                string frame = Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length);
                message.SetLength(0);
                host.Use(_ => line.Send(frame));
            }
        }
    }

    static async Task TransmitAsync(WebSocket socket, Connection line, Deadline deadline, CancellationToken cancel)
    {
        await foreach (string frame in line.ReceiveAllAsync(cancel))
        {
            await deadline.MeetAsync(socket.SendAsync(Encoding.UTF8.GetBytes(frame).AsMemory(), WebSocketMessageType.Binary, endOfMessage: true, cancel));
        }
    }
}
