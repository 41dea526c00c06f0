/*
 * Starts the practice host on a real loopback port and talks to it with the platform's own HTTP
 * and WebSocket clients. The first test follows a client's path: it fetches the address file,
 * decodes it, connects to the socket and is finally cut off. The others check the static site,
 * once over HTTP and then directly through the server's Web.Get. Errors that the host reports are
 * gathered in a list, which must still be empty at the end.
 */
using System.Net.WebSockets;
using System.Text;
using Lantern.Practice.Hosting;

namespace Lantern.Practice.Tests;

public class HostTests
{
    [Fact]
    public async Task One_loopback_port_serves_the_address_file_and_the_socket_that_it_names()
    {
        var cancel = TestContext.Current.CancellationToken;
        List<Exception> errors = [];
        // Port 0 lets the system choose a free port, so the tests read the actual one from
        // host.Port or host.Address.
        await using var host = await PracticeHost.StartAsync(new PracticeOptions { Port = 0 }, errors.Add);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        string file = await http.GetStringAsync($"{host.Address}/server.dat?time=1.5", cancel);
        // The file is Base64 text written backwards, so its characters are reversed before
        // decoding.
        byte[] address = Convert.FromBase64String(string.Concat(file.Reverse()));
        Assert.Equal($$"""{"ip":"127.0.0.1","port":{{host.Port}}}""", Encoding.UTF8.GetString(address));

        using var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri($"ws://127.0.0.1:{host.Port}"), http, cancel);
        // These two bytes can't occur in UTF-8. The first answer received below belongs to the
        // heartbeat, so this message must bring no answer and leave the socket open.
        await socket.SendAsync(new byte[] { 0xFF, 0xFE }, WebSocketMessageType.Binary, true, cancel);
        // The heartbeat is split over two fragments, with the end flag set on the second alone;
        // the host has to join them before it parses the JSON.
        await socket.SendAsync("""{"cmd":50,"isInRoom":0,"""u8.ToArray(), WebSocketMessageType.Binary, false, cancel);
        await socket.SendAsync("""  "logicSeq":-1000,"tstamp":0}"""u8.ToArray(), WebSocketMessageType.Binary, true, cancel);
        byte[] buffer = new byte[256];
        var answer = await socket.ReceiveAsync(buffer, cancel);
        Assert.Equal("""{"cmd":50,"tstamp":0}""", Encoding.UTF8.GetString(buffer, 0, answer.Count));

        host.Use(server => server.Steer.CutLines());
        // A cut line ends without a closing handshake, which the client meets as an exception and
        // not as a close message.
        await Assert.ThrowsAsync<WebSocketException>(() => socket.ReceiveAsync(buffer, cancel));
        Assert.Empty(errors);
    }

    [Fact]
    public async Task A_pack_goes_out_whole_straight_from_the_disk()
    {
        var cancel = TestContext.Current.CancellationToken;
        List<Exception> errors = [];
        await using var host = await PracticeHost.StartAsync(new PracticeOptions { Port = 0 }, errors.Add);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var pack = RawClient.NewServer().Web.Get("/packs/Android/Big2_223.zip").Source!;

        using var answer = await http.GetAsync($"{host.Address}/packs/Android/Big2_223.zip", cancel);

        Assert.Equal("application/zip", answer.Content.Headers.ContentType?.MediaType);
        Assert.Equal(await File.ReadAllBytesAsync(pack.FullName, cancel), await answer.Content.ReadAsByteArrayAsync(cancel));
        Assert.Empty(errors);
    }

    /// <summary>
    /// A query string doesn't affect the lookup. The path with ".." would resolve to the same
    /// existing pack but must still give 404, so paths are not normalised into a match.
    /// </summary>
    [Theory]
    [InlineData("/config.json?time=12.5", 200)]
    [InlineData("/advert.png", 200)]
    [InlineData("/logo.png", 200)]
    [InlineData("/packs/Android/Big2_223.zip", 200)]
    [InlineData("/packs/Android/Nothing_223.zip", 404)]
    [InlineData("/packs/Android/../Android/Big2_223.zip", 404)]
    public void The_site_serves_the_baked_files_and_no_others(string path, int status) =>
        Assert.Equal(status, RawClient.NewServer().Web.Get(path).Status);
}
