namespace Lantern.Games.Bandar.Hands;

/// <summary>The player's own hand, large in the middle of the table, which the player opens by hand.</summary>
public abstract class OwnReveal : Node
{
    /// <summary>Raised for a double tap: the player shows the hand to the table.</summary>
    public event Action? Slammed;

    /// <summary>Raised when the player has opened the hand by hand.</summary>
    public event Action? Opened;

    /// <summary>Whether the player has opened the hand by hand in this reveal.</summary>
    public abstract bool IsOpened { get; }

    /// <summary>Shows the hand, closed, and lets the player open it. Each reveal starts afresh.</summary>
    public abstract void Begin(int[] hand);

    /// <summary>The hand's values, for a view that was shown before they came.</summary>
    public virtual void Receive(int[] hand)
    {
    }

    /// <summary>The time is over: no more gestures.</summary>
    public abstract void EndGestures();

    /// <summary>Opens what the player left closed.</summary>
    public abstract void OpenRest();

    /// <summary>Hides the view and ends whatever it was doing.</summary>
    public abstract void Close();

    protected void RaiseSlammed() => Slammed?.Invoke();

    protected void RaiseOpened() => Opened?.Invoke();
}
