using Lantern.Protocol.SlotProto;

namespace Lantern.Games.Slots.Kit.Model;

// Leaving the machine, being put out of it, and taking it over from a player who has left.
public abstract partial class SlotSession
{
    string? putOutReason;

    /// <summary>The server has answered this client's wish to leave, or has put it out.</summary>
    public event Action<SC_SUBS_LEAVE>? LeaveAnswered;

    /// <summary>The table is to be left now, for this reason of the server's.</summary>
    public event Action<string>? Left;

    /// <summary>Forgets the round of the player who has left.</summary>
    protected virtual void OnVacated()
    {
    }

    /// <summary>Whether a leave that the server has granted waits for the end of what is being shown.</summary>
    protected virtual bool WaitsToLeave(SC_SUBS_LEAVE leave) => !leave.bMustOut || IsWhirlingNow;

    /// <summary>Carries out a leave that had to wait for the end of what was being shown.</summary>
    protected void LeaveIfPutOut()
    {
        if (putOutReason is { } reason)
            Left?.Invoke(reason);
    }

    void ProcessLeave(SC_SUBS_LEAVE leave)
    {
        if (leave.levelPlayerId != LoginManager.GetInstance().mAccountBaseInfo.id)
        {
            Interrupt();
            (Player, Win, IsTotalBetCleared) = (null, 0, true);
            SetCurPlayerInMe(true);
            OnVacated();
            return;
        }

        LeaveAnswered?.Invoke(leave);
        if (!leave.result)
            return;

        putOutReason = leave.reason;
        if (!WaitsToLeave(leave))
            LeaveIfPutOut();
    }

    void SetCurPlayerInMe(bool isMe)
    {
        // Whoever takes a machine over must not go on with another's series, and stake unasked.
        if (isMe != IsMyPlayNow)
        {
            Auto.Set(0);
            Auto.IsHeld = false;
        }

        IsMyPlayNow = isMe;
    }
}
