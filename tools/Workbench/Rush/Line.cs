using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Lantern.Workbench.Rush;

/// <summary>A bare WebSocket to the server that speaks literal JSON, as a load tool that shares no code with the client would.</summary>
sealed class Line(ClientWebSocket socket) : IDisposable
{
    public const string Password = "rush-secret";

    readonly byte[] buffer = new byte[64 * 1024];

    public bool IsOpen => socket.State == WebSocketState.Open;

    public static async Task<Line> ConnectAsync(int port, CancellationToken cancel)
    {
        var socket = new ClientWebSocket();
        try
        {
            await socket.ConnectAsync(new Uri($"ws://127.0.0.1:{port}"), cancel);
            return new Line(socket);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    public static string LoginFrame(string name) =>
        $$$"""{"cmd":1,"body":{"account":"{{{name}}}","password":"{{{Password}}}","version":223}}""";

    /// <summary>Logs in on a line of its own and answers how long the answer took, and whether it let the player in.</summary>
    public static async Task<(TimeSpan Took, bool IsIn, Line Line)> LogInAsync(int port, string name, CancellationToken cancel)
    {
        var line = await ConnectAsync(port, cancel);
        var asked = Stopwatch.StartNew();
        await line.SendAsync(LoginFrame(name), cancel);
        bool isIn = await line.AwaitLoginAsync(cancel);
        return (asked.Elapsed, isIn, line);
    }

    public Task SendAsync(string frame, CancellationToken cancel) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Binary, endOfMessage: true, cancel);

    /// <summary>Waits for the answer to a login: whether it let the player in; false if the line closed first.</summary>
    public async Task<bool> AwaitLoginAsync(CancellationToken cancel)
    {
        for (; ; )
        {
            switch (await ReceiveAsync(cancel))
            {
                case null:
                    return false;
                case var frame when (int?)frame["cmd"] == 1:
                    return (bool?)frame["body"]?["result"] == true;
            }
        }
    }

    /// <summary>The next frame; null once the server has closed the line.</summary>
    public async Task<JsonNode?> ReceiveAsync(CancellationToken cancel)
    {
        using var message = new MemoryStream();
        ValueWebSocketReceiveResult piece;
        do
        {
            piece = await socket.ReceiveAsync(buffer.AsMemory(), cancel);
            if (piece.MessageType == WebSocketMessageType.Close)
                return null;
            message.Write(buffer, 0, piece.Count);
        }
        while (!piece.EndOfMessage);
        return JsonNode.Parse(message.ToArray());
    }

    /// <summary>Waits until the server closes the line; true if it did before <paramref name="cancel"/>.</summary>
    public async Task<bool> AwaitCloseAsync(CancellationToken cancel)
    {
        try
        {
            while (await ReceiveAsync(cancel) is not null)
            {
            }

            return true;
        }
        catch (WebSocketException)
        {
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    public void Dispose() => socket.Dispose();
}
