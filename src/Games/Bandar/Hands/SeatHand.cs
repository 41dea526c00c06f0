namespace Lantern.Games.Bandar.Hands;

/// <summary>The small hand in front of a seat: it flies in face down, turns, or comes down on the table with a slam.</summary>
public abstract class SeatHand : Node
{
    /// <summary>Raised once the faces are up, so that the seat can show the value.</summary>
    public event Action? Turned;

    /// <summary>Where a slam comes to rest before it settles, from the hand's own place.</summary>
    public Vector2 SlamRest { get; set; }

    /// <summary>Whether the faces are up, or on their way up.</summary>
    public bool IsTurned { get; protected set; }

    /// <summary>Takes the hand away.</summary>
    public abstract void Clear();

    /// <summary>Flies in face down from a point of the seat's own space.</summary>
    public abstract void DealFrom(Vector2 from);

    /// <summary>Lies face down, at once.</summary>
    public abstract void ShowBacks();

    /// <summary>Lies face up, at once.</summary>
    public abstract void ShowFaces(int[] hand);

    /// <summary>Turns face up, one piece after another.</summary>
    public abstract void Turn(int[] hand);

    /// <summary>Comes down large on the table with a burst, and settles face up.</summary>
    public abstract void Slam(int[] hand);

    /// <summary>Takes the player's hand back from the big view, which lay at a point of the seat's own space.</summary>
    public abstract void TakeBack(int[] hand, Vector2 from);

    /// <summary>Turns one piece face up, for a game whose hands turn a place at a time.</summary>
    public virtual void TurnPlace(int place, int code)
    {
    }

    protected void RaiseTurned()
    {
        IsTurned = true;
        Turned?.Invoke();
    }
}
