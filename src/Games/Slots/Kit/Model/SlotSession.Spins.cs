using Lantern.Protocol.SlotProto;

namespace Lantern.Games.Slots.Kit.Model;

// Asking for spins: by hand, in a series, with the button held, and the free ones.
public abstract partial class SlotSession
{
    EnWhirlStatus whirlStatus;
    double? nextSpinTime;

    /// <summary>The reels are to stop as soon as they can.</summary>
    public event Action? QuickStopped;

    /// <summary>The show of the win is to end at once.</summary>
    public event Action? WinSkipped;

    /// <summary>The count of a series has been settled.</summary>
    public event Action? SeriesSet;

    public event Action? ChipsRanShort;

    public AutoPlay Auto { get; } = new();

    /// <summary>Whether the coming spins go straight to the quick stop.</summary>
    public bool IsTurbo { get; private set; }

    /// <summary>The view reports here how far its reels have come.</summary>
    public EnWhirlStatus WhirlStatus
    {
        get => whirlStatus;
        set
        {
            whirlStatus = value;
            Notify();
        }
    }

    public bool IsWhirlingNow => WhirlStatus != EnWhirlStatus.None;

    /// <summary>Whether a press would ask for a spin now.</summary>
    public bool CanSpin => IsMyPlayNow && IsInMainGame && !IsWhirlingNow && !IsFeaturePending && !Link.IsWaiting;

    /// <summary>Whether a press of the spin button would ask for a spin now; a machine may take fewer presses than spins.</summary>
    public virtual bool CanTapToSpin => CanSpin;

    /// <summary>The seconds between the end of a spin and the next one that comes by itself.</summary>
    protected virtual double AutoPause => 1;

    /// <summary>Called once a frame.</summary>
    public virtual void Step()
    {
        Link.Step();
        if (!(Link.Now >= nextSpinTime) || IsWhirlingNow || Link.IsWaiting || !IsMyPlayNow)
            return;

        nextSpinTime = null;
        if (IsInFreeGames)
            SendFreeGameStart();
        else if (Auto.IsRunning || Auto.IsHeld)
            SendGameStart();
    }

    /// <summary>Asks for a spin, if the player may make it and can pay for it.</summary>
    public bool SendGameStart()
    {
        if (!CanSpin)
            return false;

        if (Cost < 0 || Cost > Chips)
        {
            if (!Auto.IsOn || Profile.WarnsInAuto)
                WarnOfShortage();
            if (Auto.IsOn)
                SendAutoTimes(0);
            return false;
        }

        if (Profile.CountsAutoItself)
            Auto.CountDown();
        Link.Ask(Profile.SpinSubcmd, SpinRequest());
        Notify();
        return true;
    }

    /// <summary>A press of the spin button: it spins, stops the reels, or ends the show of the win.</summary>
    public virtual void HandleSpinSortClick()
    {
        if (WhirlStatus == EnWhirlStatus.Scrolling && IsMyPlayNow && Profile.SkipSubcmd is { } skip)
            Link.Tell(skip, new CS_SUBS_SET_AUTO_TIMES());

        if (IsWhirlingNow)
            HandleFreeGameButtonClick();
        else if (CanTapToSpin)
            SendGameStart();
    }

    /// <summary>Cuts short what is being shown, on this screen only.</summary>
    public void HandleFreeGameButtonClick()
    {
        if (WhirlStatus == EnWhirlStatus.Scrolling)
            QuickStopped?.Invoke();
        else if (WhirlStatus == EnWhirlStatus.Settlement)
            WinSkipped?.Invoke();
    }

    /// <summary>Turns the held button's repeating on or off.</summary>
    public void HandleSpinLongClick()
    {
        Auto.IsHeld = !Auto.IsHeld;
        if (Auto.IsHeld)
            SendGameStart();
        Notify();
    }

    public void ToggleTurbo()
    {
        IsTurbo = !IsTurbo;
        Notify();
    }

    /// <summary>Starts a series, or with 0 ends it. Where the server counts, a series starts with its answer.</summary>
    public void SendAutoTimes(int times)
    {
        if (!IsMyPlayNow)
            return;

        if (Profile.CountsAutoItself || times == 0)
            StartSeries(times);
        if (Profile.AutoTimesSubcmd is { } subcmd)
            Link.Send(subcmd, new CS_SUBS_SET_AUTO_TIMES { autoTimes = times });
        Notify();
    }

    public void PauseAuto()
    {
        Auto.IsPaused = true;
        Notify();
    }

    /// <summary>Lets a paused series go on.</summary>
    public void ResumeAuto()
    {
        Auto.IsPaused = false;
        ArmNextSpin();
        Notify();
    }

    protected abstract object SpinRequest();

    /// <summary>Asks for the next free spin, in a machine that has them.</summary>
    protected virtual void SendFreeGameStart()
    {
    }

    /// <summary>The start of a paid spin's answer: stops every show and takes the stake. Set the bet and the lines first.</summary>
    protected void BeginSpin(long chipsAfter, long win)
    {
        Interrupt();
        (Win, IsTotalBetCleared) = (0, false);
        if (IsReplaying)
        {
            // The snapshot's balance is newer than the spin's, and holds its win already.
            Chips = Math.Max(0, ServerChips - win);
            return;
        }

        ServerChips = chipsAfter;
        ReduceChips(Cost);
    }

    /// <summary>
    /// The round is over, features and all: the server's balance is shown, unless the machine keeps its own after a round that won
    /// nothing, and the next spin may follow.
    /// </summary>
    protected void EndRound(bool takesServerBalance = true)
    {
        if (takesServerBalance)
            Chips = ServerChips;
        Auto.Set(Auto.Times);
        ArmNextSpin();
        LeaveIfPutOut();
    }

    /// <summary>Has the next spin that comes by itself asked for after the usual pause, or at once.</summary>
    protected void ArmNextSpin(bool isNow = false) => nextSpinTime = Link.Now + (isNow ? 0 : AutoPause);

    protected void WarnOfShortage() => ChipsRanShort?.Invoke();

    void StartSeries(int times)
    {
        Auto.Set(times);
        Auto.IsPaused = false;
        if (times > 0 && IsInMainGame)
            ArmNextSpin(isNow: true);
        SeriesSet?.Invoke();
    }

    void RestoreAutoPlay()
    {
        if (!Profile.CountsAutoItself)
            Auto.Set(0);
        Auto.IsPaused = false;
        Auto.Set(Auto.Times);
        ArmNextSpin();
    }
}
