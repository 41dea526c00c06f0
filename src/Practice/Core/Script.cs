namespace Lantern.Practice.Core;

/// <summary>A running sequence of steps with waits between them, such as the rounds of a table.</summary>
public sealed class Script
{
    readonly Scheduler clock;
    readonly IEnumerator<double> steps;
    Job? wait;

    internal Script(Scheduler clock, IEnumerator<double> steps)
    {
        this.clock = clock;
        this.steps = steps;
        wait = clock.After(0, Step);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>What is left of the current wait.</summary>
    public int MillisecondsLeft => wait is null ? 0 : (int)(wait.Due - clock.Now).TotalMilliseconds;

    /// <summary>Lets the current wait end this many seconds from now. From inside a step it does nothing.</summary>
    public void Reschedule(double seconds)
    {
        if (wait is not null)
        {
            wait.Cancel();
            wait = clock.After(seconds, Step);
        }
    }

    void Step()
    {
        wait = null;
        try
        {
            wait = steps.MoveNext() ? clock.After(steps.Current, Step) : null;
        }
        finally
        {
            IsRunning = wait is not null;
        }
    }
}
