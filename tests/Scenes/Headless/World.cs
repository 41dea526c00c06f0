namespace Lantern.Scenes.Headless;

/// <summary>One virtual clock and the players that live by it.</summary>
sealed class World : IDisposable
{
    long steps;

    public World() => Staging.Current?.Worlds.Add(this);

    public VirtualClock Clock { get; } = new(new DateTimeOffset(2026, 1, 15, 5, 0, 0, TimeSpan.Zero));

    public List<Player> Players { get; } = [];

    public void Step()
    {
        Clock.Elapsed = TimeSpan.FromTicks(++steps * TimeSpan.TicksPerSecond / Stage.StepsPerSecond);
        foreach (var player in Players)
            player.StepAlone();
    }

    public void Dispose()
    {
        while (Players.Count > 0)
            Players[^1].Close();
    }
}
