namespace Lantern.Engine.Animation;

/// <summary>Drives something from 0 to 1 over time. It starts by itself, and decelerates unless it is given another ease.</summary>
public class Tween : Activity
{
    public const int Forever = -1;

    readonly Action<float>? apply;
    Func<float, float> ease = Ease.OutQuad;
    Action? started;
    Action? completed;
    LoopMode loopMode;
    int laps = 1;
    float delay;
    double elapsed;

    public Tween(Node owner, float seconds, Action<float> apply)
        : base(owner) => (Duration, this.apply) = (seconds, apply);

    private protected Tween(Node owner)
        : base(owner) => ease = Ease.Linear;

    /// <summary>The length of one lap.</summary>
    public float Duration { get; private protected set; }

    internal float TotalSeconds => delay + (laps == Forever ? float.PositiveInfinity : Duration * laps);

    /// <summary>The property that this tween drives. When it begins, it takes over from an earlier tween of the same one.</summary>
    internal string? Channel { get; init; }

    internal bool HasBegun { get; private set; }

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Looped(LoopMode mode = LoopMode.Restart, int times = Forever)
    {
        (loopMode, laps) = (mode, times);
        return this;
    }

    /// <summary>Runs when the delay is over.</summary>
    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    /// <summary>Runs when the last lap is over.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends the tween: where it is, or at its goal and with its completion callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsRunning && laps != Forever)
            Advance(TotalSeconds);
        Stop();
    }

    /// <summary>Shows the tween as it is at a time since its start. Crossing the end runs the completion callbacks.</summary>
    internal void Seek(double time)
    {
        var wasOver = HasBegun && IsOver;
        elapsed = time;
        if (!IsRunning || (wasOver && IsOver) || (!HasBegun && elapsed < delay - Wait.Slack))
            return;

        if (!HasBegun)
            Begin();
        Apply(IsOver ? Finish() : ease(Progress()));
        if (!IsOver)
            return;

        if (!IsAdopted)
            Stop();
        completed?.Invoke();
    }

    protected internal override void Advance(float seconds) => Seek(elapsed + seconds);

    private protected virtual void Apply(float amount) => apply!(amount);

    bool IsOver => elapsed >= TotalSeconds - Wait.Slack;

    void Begin()
    {
        if (Channel is not null)
            Owner.Stage.Scheduler.Displace(this);
        HasBegun = true;
        started?.Invoke();
    }

    float Progress()
    {
        var lapsRun = Duration > 0 ? Math.Max(0, elapsed - delay) / Duration : 0;
        var within = (float)(lapsRun % 1);
        return loopMode == LoopMode.BackAndForth && (long)lapsRun % 2 == 1 ? 1 - within : within;
    }

    float Finish()
    {
        var end = ease(loopMode == LoopMode.BackAndForth && laps % 2 == 0 ? 0 : 1);
        return Math.Abs(end - 1) < Wait.Slack ? 1 : end;
    }
}
