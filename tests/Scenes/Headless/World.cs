using Lantern.Practice;

namespace Lantern.Scenes.Headless;

/// <summary>One practice server, the players on it, and the virtual clock that they all live by.</summary>
sealed class World : IDisposable
{
    long steps;

    public World(PracticeOptions options)
    {
        Server = new PracticeServer(options) { Steer = { Quiet = true, ShowAdvert = false } };
        Clock = new VirtualClock(options.Start);
        Staging.Current?.Worlds.Add(this);
    }

    public PracticeServer Server { get; }

    public VirtualClock Clock { get; }

    public List<Player> Players { get; } = [];

    /// <summary>Lets one step's time pass, for the server first and then for the players.</summary>
    public void Step(Player? except = null)
    {
        var now = TimeSpan.FromTicks(++steps * TimeSpan.TicksPerSecond / Stage.StepsPerSecond);
        Server.Advance(now - Clock.Elapsed);
        Clock.Elapsed = now;
        foreach (var player in Players)
        {
            player.Video.Step();
            if (player != except)
                player.StepAlone();
        }
    }

    public void Dispose()
    {
        while (Players.Count > 0)
            Players[^1].Close();
    }
}
