namespace Lantern.Games.Slots.Kit.Model;

/// <summary>The two ways in which spins follow each other unasked: a counted series, and the held spin button.</summary>
public sealed class AutoPlay
{
    /// <summary>Whether a series is on, be it paused or in its last spin.</summary>
    public bool IsOn { get; private set; }

    /// <summary>The spins left in the series.</summary>
    public int Times { get; private set; }

    public bool IsPaused { get; set; }

    public bool IsHeld { get; set; }

    public bool IsRunning => IsOn && !IsPaused;

    /// <summary>Starts a series, or with 0 ends it.</summary>
    public void Set(int times) => (IsOn, Times) = (times > 0, Math.Max(times, 0));

    internal void CountDown() => Times = Math.Max(Times - 1, 0);
}
