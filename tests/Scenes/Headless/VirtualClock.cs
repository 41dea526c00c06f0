namespace Lantern.Scenes.Headless;

/// <summary>A clock that moves only when it is told to.</summary>
sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    public TimeSpan Elapsed { get; set; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long GetTimestamp() => Elapsed.Ticks;

    public override DateTimeOffset GetUtcNow() => start + Elapsed;
}
