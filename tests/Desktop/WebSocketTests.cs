/*
 * Checks the client's web socket against a scripted local server: message framing, sending before
 * a close, and a refused connection. Each test opens a client through Open and polls it with
 * Await, since the socket works in the background.
 */
using Lantern.Desktop.Services;
using Lantern.Engine.Platform;

namespace Lantern.Desktop.Tests;

public sealed class WebSocketTests : IDisposable
{
    readonly ScriptedServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Messages_arrive_whole_and_in_order_from_the_empty_to_the_largest()
    {
        using var client = Open();
        Await(() => client.IsConnected);

        // This unfinished fragment of 1 byte and the next send of 16,777,215 bytes form one
        // message of exactly 16 MiB, so the client must join them before it hands anything over.
        server.Send([1], isWhole: false);
        server.Send(new byte[(16 << 20) - 1]);
        server.Send("");
        server.Send("ok");

        Assert.Equal([16 << 20, 0, 2], [NextLength(client), NextLength(client), NextLength(client)]);
        Assert.Null(client.Error);
    }

    [Fact]
    public void What_was_sent_still_goes_out_before_the_close()
    {
        var client = Open();
        Await(() => client.IsConnected);

        for (var i = 0; i < 100; i++)
            client.Send([1]);
        client.Dispose();

        Await(() => server.Received.Count == 100);
    }

    [Fact]
    public void A_refused_connect_is_an_error()
    {
        // Must be set before Open, which starts connecting.
        server.Refuses = true;

        using var client = Open();

        Await(() => client.Error is not null);
        Assert.False(client.IsConnected);
    }

    static int NextLength(ISocket client)
    {
        // Filled by the poll that succeeds; an empty message is an array of length 0, not null.
        byte[]? message = null;
        Await(() => client.TryReceive(out message));
        return message!.Length;
    }

    static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(60)));

    ISocket Open() => new WebSockets().Open(new UriBuilder("ws", "127.0.0.1", server.Port).Uri);
}
