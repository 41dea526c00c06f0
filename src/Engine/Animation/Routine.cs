namespace Lantern.Engine.Animation;

/// <summary>A timed sequence. It runs up to its first wait at once; stopping it also stops a sequence that it waits for.</summary>
public sealed class Routine : Activity
{
    readonly IEnumerator<Wait> steps;
    double waited;

    internal Routine(Node owner, IEnumerable<Wait> steps)
        : base(owner)
    {
        this.steps = steps.GetEnumerator();
        if (IsRunning)
            Proceed();
    }

    public override void Stop()
    {
        if (!IsRunning)
            return;
        base.Stop();
        if (steps.Current.Nested is { } nested && nested.Owner == Owner)
            nested.Stop();
    }

    protected internal override void Advance(float seconds)
    {
        waited += seconds;
        if (waited >= steps.Current.Duration - Wait.Slack && steps.Current.IsMet)
            Proceed();
    }

    void Proceed()
    {
        waited = 0;
        try
        {
            if (steps.MoveNext())
                return;
        }
        catch (Exception exception)
        {
            Log.Error($"A timed sequence of {Owner} failed", exception);
        }

        base.Stop();
    }
}
