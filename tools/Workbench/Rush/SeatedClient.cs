using System.Diagnostics;
using System.Text;
using Lantern.Client.Net;
using Lantern.Desktop.Services;
using Lantern.Engine;
using Lantern.Scenes;
using Lantern.Scenes.Headless;

namespace Lantern.Workbench.Rush;

/// <summary>
/// A whole client at a hold'em table, stepped in real time on a thread of its own, so that its heartbeat and its patience are the
/// real ones: it gives up its line after 5 s of silence, as a player's would.
/// </summary>
sealed class SeatedClient
{
    static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Stage.StepsPerSecond);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    readonly int port;
    readonly Task playing;
    volatile bool isSeated;
    volatile bool isStopped;
    volatile string? failure;

    SeatedClient(int port)
    {
        this.port = port;
        playing = Task.Factory.StartNew(Play, TaskCreationOptions.LongRunning);
    }

    /// <summary>What went wrong, if anything: the client never sat down, or lost its line while seated.</summary>
    public string? Failure => failure ?? playing.Exception?.GetBaseException().Message;

    /// <summary>Starts a client and waits until it sits at a table; null when it never does, with the reason in <paramref name="why"/>.</summary>
    public static SeatedClient Seat(int port, out string? why)
    {
        var client = new SeatedClient(port);
        SpinWait.SpinUntil(() => client.isSeated || client.playing.IsCompleted, Patience);
        why = client.isSeated ? null : client.Failure ?? "The client never reached a table.";
        return client;
    }

    /// <summary>Ends the play; the failure, if any, is known after this.</summary>
    public void Stop()
    {
        isStopped = true;
        playing.Wait();
    }

    void Play()
    {
        var address = Convert.ToBase64String(Encoding.UTF8.GetBytes($$"""{"ip":"127.0.0.1","port":{{port}}}"""));
        byte[] file = [.. Enumerable.Reverse(Encoding.ASCII.GetBytes(address))];
        using var player = Player.Launch(new PlayerSetup
        {
            Sockets = new WebSockets(),
            Prepare = player => player.Http.Answer = url => url.AbsolutePath == "/server.dat" ? MemoryHttp.Reply(file) : null,
        });
        var clock = Stopwatch.StartNew();
        long steps = 0;
        bool Until(Func<bool> condition, TimeSpan patience)
        {
            while (!condition())
            {
                if (clock.Elapsed > patience)
                    return false;
                steps++;
                if (Step * steps > clock.Elapsed)
                    Thread.Sleep(Step * steps - clock.Elapsed);
                player.Stage.Step();
            }

            return true;
        }

        bool Reach(Func<bool> condition, string otherwise)
        {
            bool isReached = Until(condition, Patience);
            failure ??= isReached ? null : otherwise;
            return isReached;
        }

        if (!Reach(() => Phase.IsLogin && NetworkManager.GetNetStatus() == enConnectStatus.enConnectStatus_Connected, "The client never connected."))
            return;
        LoginManager.SendLoginReq("seated", Line.Password, isLoginTwice: false);
        if (!Reach(() => LoginManager.GetInstance().mGameListBody is not null, "The client was never let in."))
            return;
        if (Phase.IsLogin)
            LoginManager.GoToLobby();
        if (!Reach(() => !Phase.IsLogin, "The client never reached the lobby."))
            return;
        LobbyManager.SendAutoSeat("4", roomType: -1, playerCount: -1, isFast: -1);
        if (!Reach(() => Phase.IsGame, "The client never sat down at a table."))
            return;

        isSeated = true;
        Until(() => isStopped || !Phase.IsGame || NetworkManager.GetNetStatus() != enConnectStatus.enConnectStatus_Connected, TimeSpan.MaxValue);
        if (!isStopped)
            failure = $"lost its connection ({NetworkManager.GetNetStatus()}) at {clock.Elapsed.TotalSeconds:0.0} s";
    }
}
