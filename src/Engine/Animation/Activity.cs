namespace Lantern.Engine.Animation;

/// <summary>Something that runs over time on behalf of a node, and ends with it at the latest.</summary>
public abstract class Activity
{
    bool hasEnded;

    protected Activity(Node owner)
    {
        Owner = owner;
        owner.Stage.Scheduler.Add(this);
    }

    public Node Owner { get; }

    public bool IsRunning => !hasEnded && !Owner.IsDestroyed;

    public bool IsPaused { get; set; }

    /// <summary>Set when another activity drives this one in the scheduler's place.</summary>
    internal bool IsAdopted { get; set; }

    /// <summary>Ends the activity where it is; no completion callback runs.</summary>
    public virtual void Stop() => hasEnded = true;

    protected internal abstract void Advance(float seconds);
}
