using Lantern.Engine;

namespace Lantern.Desktop;

/// <summary>Says when logic steps are due: sixty a second whatever the display does, and no race to catch up after a stall.</summary>
public sealed class StepPacer
{
    const int MostAtOnce = 8;

    static readonly TimeSpan Interval = TimeSpan.FromSeconds(1.0 / Stage.StepsPerSecond);

    TimeSpan next;

    /// <summary>How long it is until so many steps are due.</summary>
    public TimeSpan Until(int steps, TimeSpan now) => next + (Interval * (steps - 1)) - now;

    public int TakeDue(TimeSpan now)
    {
        if (now - next >= Interval * MostAtOnce)
            next = now;

        var due = 0;
        for (; next <= now; next += Interval)
            due++;
        return due;
    }
}
