namespace Lantern.Scenes.Headless;

/// <summary>A clock that moves only when it is told to. Its timers fire once, on the thread that moves it.</summary>
sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    readonly List<Alarm> alarms = [];

    public TimeSpan Elapsed
    {
        get;
        set
        {
            field = value;
            for (var i = alarms.Count - 1; i >= 0; i--)
                alarms[i].RingIfDue();
            alarms.RemoveAll(static alarm => alarm.IsDisposed);
        }
    }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>The zone in which the machine's owner lives; the one of no summer time unless a scene says otherwise.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long GetTimestamp() => Elapsed.Ticks;

    public override DateTimeOffset GetUtcNow() => start + Elapsed;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        alarms.Add(alarm);
        return alarm;
    }

    sealed class Alarm(VirtualClock clock, Action ring) : ITimer
    {
        TimeSpan? dueAt;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            dueAt = dueTime == Timeout.InfiniteTimeSpan ? null : clock.Elapsed + dueTime;
            return !IsDisposed;
        }

        public void RingIfDue()
        {
            if (!IsDisposed && clock.Elapsed >= dueAt)
            {
                dueAt = null;
                Synchronously.Run(ring);
            }
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
