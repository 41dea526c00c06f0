namespace Lantern.Games.Lottery.Panels;

/// <summary>What the screen asks of the panel of one family of bets. A key with no field focused does nothing.</summary>
public abstract class BetPanel : Node
{
    /// <summary>Whether a field has the focus, so that the keypad is up.</summary>
    public abstract bool HasFocus { get; }

    /// <summary>Whether the focused field takes a digit of a number, which the lucky key may flip in.</summary>
    public abstract bool TakesDigit { get; }

    /// <summary>Whether the player is asked before the bets go out.</summary>
    public virtual bool AsksFirst => true;

    /// <summary>What the box says when the panel holds no bet to send.</summary>
    public virtual string EmptyText => "Please check again the detail ";

    /// <summary>Whether the screen's confirm button may send what the panel holds.</summary>
    public virtual bool Confirms => true;

    /// <summary>Raised when the focus comes or goes.</summary>
    public event Action? FocusChanged;

    /// <summary>Raised when the panel starts an animation of its own, which the screen's mask covers.</summary>
    public event Action? AnimationStarted;

    /// <summary>Raised when a flip or a roll has entered its figures, by itself or at a tap.</summary>
    public event Action? FlipEnded;

    /// <summary>A key of the pad: a digit, or -1 to delete.</summary>
    public abstract void ReciveKey(int key);

    /// <summary>Flips a drawn digit into the focused field.</summary>
    public abstract void ReciveLucklyNum(int digit);

    /// <summary>Ends a running flip or roll at once, entering its figures; one that is not running enters nothing.</summary>
    public abstract void StopLucklyAnima();

    /// <summary>The bets of the panel, checked; none when a check fails, after its tip.</summary>
    public abstract List<oneBet>? SendBitJudgeCorrect(int country);

    /// <summary>Clears the panel as the player leaves it.</summary>
    public abstract void ClearGameData();

    /// <summary>Clears every row once a ticket is taken, so that no bet that was sent goes out again.</summary>
    public virtual void ClearTaken() => ClearGameData();

    /// <summary>Takes the room's terms, keeping the entries.</summary>
    public abstract void WriteOddsDisc(oneRoom room, int playMode);

    public abstract void OnClickMask();

    /// <summary>Scrolls what has the focus into view again, once the room for the panel has changed.</summary>
    public virtual void KeepInView()
    {
    }

    protected void RaiseFocusChanged() => FocusChanged?.Invoke();

    protected void RaiseAnimationStarted() => AnimationStarted?.Invoke();

    protected void RaiseFlipEnded() => FlipEnded?.Invoke();
}
