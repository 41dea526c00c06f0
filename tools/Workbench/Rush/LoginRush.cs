/*
 * Checks in one process that a crowd of logins does not starve those already connected. RunAsync
 * starts the server, waits for Play to seat a client on its own thread, then runs ProbeAsync
 * beside the simultaneous LogInAsync calls. The threads meet only in the volatile fields and the
 * locked error list: Play reports that it is seated or why it failed, and RunAsync sets isRushOver
 * to end both the play and the probe. The longest probe wait is printed but does not affect the
 * exit code.
 */
using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Lantern.Client.Net;
using Lantern.Engine;
using Lantern.Desktop.Services;
using Lantern.Practice;
using Lantern.Practice.Hosting;
using Lantern.Scenes;
using Lantern.Scenes.Headless;

namespace Lantern.Workbench.Rush;

/// <summary>
/// Serves a practice server on a real port, at its real password cost, seats a whole client at a hold'em table in real time, and
/// then has many clients log in at once. It measures how long the server's loop was held up, and fails when any line was lost.
/// </summary>
sealed class LoginRush(int clients)
{
    const string Password = "rush-secret";
    static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Stage.StepsPerSecond);
    /// <summary>
    /// Used for three separate limits: the wait for a seat, the token over the rush, and the clock
    /// inside Play.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);
    static readonly TimeSpan ProbeEvery = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// Added to under a lock, because the host may report errors from more than one thread and List
    /// does not allow concurrent writes.
    /// </summary>
    readonly List<Exception> errors = [];
    volatile bool isRushOver;
    volatile string? playerFailure;
    volatile bool isPlayerSeated;

    /// <summary>Gives the exit code.</summary>
    public int Run() => RunAsync().GetAwaiter().GetResult();

    async Task<int> RunAsync()
    {
        // Port 0 lets the system pick a free port; host.Port then tells the clients which one it
        // is.
        await using var host = await PracticeHost.StartAsync(new PracticeOptions { Port = 0, Seed = 1 }, error =>
        {
            lock (errors)
                errors.Add(error);
        });
        // LongRunning asks for a thread outside the pool, since Play blocks in Thread.Sleep and
        // would otherwise hold a pool thread that the logins need.
        var playing = Task.Factory.StartNew(() => Play(host.Port), TaskCreationOptions.LongRunning);
        if (!SpinWait.SpinUntil(() => isPlayerSeated || playing.IsCompleted, Patience))
            playerFailure ??= "The client never reached a table.";
        // A play that has ended by now never stayed seated: either it left a reason in
        // playerFailure, or it threw and the task holds the exception.
        if (playerFailure is not null || playing.IsCompleted)
            return Fail(playerFailure ?? playing.Exception?.ToString() ?? "The client stopped.");

        // Made only after the client is seated, so that the time spent on seating does not shorten
        // the rush.
        using var cancel = new CancellationTokenSource(Patience);
        // Started before the logins, so that heartbeats are already under way when the burst
        // arrives.
        var probe = ProbeAsync(host.Port, cancel.Token);
        var clock = Stopwatch.StartNew();
        var logins = await Task.WhenAll(Enumerable.Range(1, clients).Select(i => LogInAsync(host.Port, $"rush{i:000}", clock, cancel.Token)));
        var allIn = clock.Elapsed;

        // The client keeps playing a little longer, so that a stall that it has yet to notice still counts.
        await Task.Delay(TimeSpan.FromSeconds(6), cancel.Token);
        // Must be set before the two awaits below, as the probe and the seated client both loop
        // until they see it.
        isRushOver = true;
        var longestProbe = await probe;
        await playing;

        int refused = logins.Count(login => login.Error is not null);
        // Read before the sockets are disposed, as a disposed socket no longer counts as open.
        int stillOpen = logins.Count(login => login.Socket?.State == WebSocketState.Open);
        foreach (var login in logins)
            login.Socket?.Dispose();

        var slowest = logins.Max(login => login.Took);
        Console.WriteLine(
            $"rush: {clients} logins at once, all answered in {allIn.TotalSeconds:0.00} s (slowest {slowest.TotalSeconds:0.00} s), "
            + $"longest wait for a heartbeat's answer {longestProbe.TotalMilliseconds:0} ms, {clients - refused} accepted, "
            + $"{stillOpen} lines still open, the seated client {playerFailure ?? "kept its connection and its table"}, "
            + $"{errors.Count} server errors");
        return playerFailure is null && refused == 0 && stillOpen == clients && errors.Count == 0 ? 0 : 1;
    }

    static int Fail(string why)
    {
        Console.WriteLine($"rush failed: {why}");
        return 1;
    }

    /// <summary>A whole client, stepped in real time so that its heartbeat and its patience are the real ones.</summary>
    void Play(int port)
    {
        // The client learns the server's address from /server.dat, answered here from memory: the
        // JSON in Base64, with its bytes in reverse order.
        var address = Convert.ToBase64String(Encoding.UTF8.GetBytes($$"""{"ip":"127.0.0.1","port":{{port}}}"""));
        byte[] file = [.. Enumerable.Reverse(Encoding.ASCII.GetBytes(address))];
        using var player = Player.Launch(new PlayerSetup
        {
            Sockets = new WebSockets(),
            Prepare = player => player.Http.Answer = url => url.AbsolutePath == "/server.dat" ? MemoryHttp.Reply(file) : null,
        });
        var clock = Stopwatch.StartNew();
        long steps = 0;
        // Steps the client until the condition holds, or gives false once the clock passes
        // Patience. The clock is shared, so the 120 s cover the whole play and not each wait.
        bool Until(Func<bool> condition)
        {
            while (!condition())
            {
                if (clock.Elapsed > Patience)
                    return false;
                steps++;
                // Sleeps only when ahead of real time. Were a step 20 ms, the fifth would be due
                // at 100 ms: at 70 ms it sleeps 30 ms, at 130 ms it steps at once to catch up.
                if (Step * steps > clock.Elapsed)
                    Thread.Sleep(Step * steps - clock.Elapsed);
                player.Stage.Step();
            }

            return true;
        }

        if (!Until(() => Phase.IsLogin && NetworkManager.GetNetStatus() == enConnectStatus.enConnectStatus_Connected))
        {
            playerFailure = "The client never connected.";
            return;
        }

        LoginManager.SendLoginReq("seated", Password, isLoginTwice: false);
        if (!Until(() => LoginManager.GetInstance().mGameListBody is not null))
        {
            playerFailure = "The client was never let in.";
            return;
        }

        // Skipped if the client has already left the login phase by itself while the answer was
        // awaited.
        if (Phase.IsLogin)
            LoginManager.GoToLobby();
        if (!Until(() => !Phase.IsLogin))
        {
            playerFailure = "The client never reached the lobby.";
            return;
        }

        LobbyManager.SendAutoSeat("4", roomType: -1, playerCount: -1, isFast: -1);
        if (!Until(() => Phase.IsGame))
        {
            playerFailure = "The client never sat down at a table.";
            return;
        }

        isPlayerSeated = true;
        // Keeps the client stepping, and with it its heartbeat, until the rush ends or the client
        // loses its table or its connection.
        Until(() => isRushOver || !Phase.IsGame || NetworkManager.GetNetStatus() != enConnectStatus.enConnectStatus_Connected);
        if (!isRushOver)
            playerFailure = $"lost its connection ({NetworkManager.GetNetStatus()}) at {clock.Elapsed.TotalSeconds:0.0} s";
    }

    /// <summary>The longest that the server took to answer a heartbeat, sent every 50 ms.</summary>
    async Task<TimeSpan> ProbeAsync(int port, CancellationToken cancel)
    {
        using var socket = await ConnectAsync(port, cancel);
        var longest = TimeSpan.Zero;
        while (!isRushOver)
        {
            var asked = Stopwatch.StartNew();
            await SendAsync(socket, """{"cmd":50,"isInRoom":0,"logicSeq":-1,"tstamp":0}""", cancel);
            await ReceiveAsync(socket, cancel);
            // Only one heartbeat is out at a time, and the next frame to arrive is taken as its
            // answer, so a stall of the server shows up as one long wait.
            longest = asked.Elapsed > longest ? asked.Elapsed : longest;
            // The pause begins after the answer: when that took 30 ms, the next heartbeat leaves
            // about 80 ms after the last.
            await Task.Delay(ProbeEvery, cancel);
        }

        return longest;
    }

    static async Task<Login> LogInAsync(int port, string name, Stopwatch clock, CancellationToken cancel)
    {
        var socket = await ConnectAsync(port, cancel);
        // Taken after connecting, so Took covers the login and its answer but not the opening of
        // the line.
        var asked = clock.Elapsed;
        await SendAsync(socket, $$$"""{"cmd":1,"body":{"account":"{{{name}}}","password":"{{{Password}}}","version":223}}""", cancel);
        for (; ; )
        {
            // Frames with another cmd may come before the answer and are passed over.
            var frame = JsonNode.Parse(await ReceiveAsync(socket, cancel))!;
            if ((int?)frame["cmd"] != 1)
                continue;
            bool isIn = (bool?)frame["body"]?["result"] == true;
            return new Login(socket, clock.Elapsed - asked, isIn ? null : frame.ToJsonString());
        }
    }

    static async Task<ClientWebSocket> ConnectAsync(int port, CancellationToken cancel)
    {
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri($"ws://127.0.0.1:{port}"), cancel);
        return socket;
    }

    static Task SendAsync(ClientWebSocket socket, string frame, CancellationToken cancel) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Binary, endOfMessage: true, cancel);

    /// <summary>
    /// Gathers the pieces until the end of the message, since one frame may exceed the buffer or
    /// arrive in parts.
    /// </summary>
    static async Task<string> ReceiveAsync(ClientWebSocket socket, CancellationToken cancel)
    {
        var buffer = new byte[64 * 1024];
        using var message = new MemoryStream();
        ValueWebSocketReceiveResult piece;
        do
        {
            piece = await socket.ReceiveAsync(buffer.AsMemory(), cancel);
            message.Write(buffer, 0, piece.Count);
        }
        while (!piece.EndOfMessage);
        return Encoding.UTF8.GetString(message.ToArray());
    }

    /// <summary>
    /// Error is null for a login that was let in, and otherwise holds the server's whole answer as
    /// text.
    /// </summary>
    sealed record Login(ClientWebSocket? Socket, TimeSpan Took, string? Error);
}
