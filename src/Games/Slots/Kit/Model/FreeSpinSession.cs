namespace Lantern.Games.Slots.Kit.Model;

/// <summary>
/// A machine whose one feature is a series of free spins: the paid spin that wins them, the show that leads in, the spins, and
/// the show that leads out. The machine turns its records into a <typeparamref name="TSpin"/> and hands them in here.
/// </summary>
/// <typeparam name="TSpin">A spin as the reels are to show it.</typeparam>
public abstract class FreeSpinSession<TSpin>(SlotProfile profile, SlotLink link) : SlotSession(profile, link)
    where TSpin : class
{
    bool isFreeGameWill;
    int freeTimes;

    /// <summary>The round's win so far, in chips.</summary>
    long roundWin;

    public event Action<TSpin>? SpinBegan;

    /// <summary>The spin that has been shown has won free games; the view answers with <see cref="BeginFreeGames"/>.</summary>
    public event Action? FreeGamesTriggered;

    /// <summary>The last free spin has been shown; the view answers with <see cref="EndFreeGames"/>.</summary>
    public event Action? FreeSpinsEnded;

    /// <summary>A win has joined the balance ahead of the server's figure: the spin's that leads into the free games.</summary>
    public event Action? Paid;

    /// <summary>Whether the free games are being played, as against the paid game.</summary>
    public bool IsFree { get; private set; }

    /// <summary>The free spin that is shown, of those granted.</summary>
    public (int Played, int Granted) FreeSpins { get; private set; }

    /// <summary>The free spins that are still to be asked for.</summary>
    public int FreeSpinsLeft => freeTimes;

    public long FreeGameTotalWin { get; private set; }

    public TSpin? LastSpin { get; private set; }

    public override bool IsInMainGame => !IsFree;

    public override bool IsInFreeGames => IsFree;

    public override bool IsFeaturePending => isFreeGameWill;

    /// <summary>The free spins of one award, which the counter shows until the server tells its own count.</summary>
    protected abstract int AwardLength { get; }

    protected abstract Enum FreeSpinSubcmd { get; }

    /// <summary>The view has shown a spin and its win; the round goes on into the free games, or ends.</summary>
    public void DoThingsEndOfWhirlAndWin()
    {
        Win = IsFree ? FreeGameTotalWin : roundWin;
        WhirlStatus = EnWhirlStatus.None;
        if (IsFree && freeTimes < 1)
        {
            FreeSpinsEnded?.Invoke();
        }
        else if (IsFree)
        {
            ArmNextSpin();
            LeaveIfPutOut();
        }
        else if (isFreeGameWill)
        {
            // The win joins the balance unseen: the show that leads in puts the server's balance up as the free games' scene comes.
            if (roundWin > 0)
                Paid?.Invoke();
            FreeGamesTriggered?.Invoke();
        }
        else
        {
            // A spin that won nothing leaves the balance as its stake left it.
            EndRound(takesServerBalance: roundWin > 0);
        }

        Notify();
    }

    /// <summary>Moves the win that is shown into the balance and turns the table to the free games, whose first spin waits for <see cref="BeginFreeGames"/>.</summary>
    public void BankWin()
    {
        (Chips, Win, IsFree) = (ServerChips, 0, true);
        Notify();
    }

    /// <summary>Turns the table to the free games, and has the first free spin asked for at once.</summary>
    public void BeginFreeGames()
    {
        (isFreeGameWill, IsFree, freeTimes) = (false, true, Math.Max(freeTimes, 1));
        if (FreeSpins.Played < 1)
            FreeSpins = (1, AwardLength);
        ArmNextSpin(isNow: true);
        Notify();
    }

    /// <summary>Back to the paid game, where a series goes on, with the free games' win in the balance.</summary>
    public void EndFreeGames()
    {
        Interrupt();
        (Win, IsFree, Auto.IsPaused) = (FreeGameTotalWin, false, false);
        ForgetFreeGames();
        EndRound();
        Notify();
    }

    protected override void SendFreeGameStart()
    {
        if (freeTimes > 0)
            Link.Ask(FreeSpinSubcmd, FreeSpinRequest());
    }

    /// <summary>The body of a request for a free spin.</summary>
    protected abstract object FreeSpinRequest();

    /// <summary>A paid spin's answer. Set the bet and the round's number first.</summary>
    protected void BeginPaidSpin(TSpin spin, long chipsAfter, long win, bool givesFreeGames, int autoTimes)
    {
        (roundWin, isFreeGameWill, IsFree) = (win, givesFreeGames, false);
        ForgetFreeGames();
        BeginSpin(chipsAfter, win);
        Auto.Set(autoTimes);
        Auto.IsPaused |= givesFreeGames;
        StartReels(spin);
    }

    /// <summary>A free spin's answer. It takes nothing from the balance that is shown, and the free games' win joins it when they end.</summary>
    protected void BeginFreeSpin(TSpin spin, int played, int granted, long totalWin, long chipsAfter)
    {
        Interrupt();
        (isFreeGameWill, IsFree, FreeSpins, freeTimes) = (false, true, (played, granted), Math.Max(0, granted - played));
        roundWin = FreeGameTotalWin = totalWin;
        if (IsReplaying)
        {
            // The snapshot's balance holds the free games' win already.
            Chips = Math.Max(0, ServerChips - totalWin);
        }
        else
        {
            ServerChips = chipsAfter;
        }

        StartReels(spin);
    }

    /// <summary>A snapshot taken in the free games, whose replay then shows the last free spin. One that owes none is of the paid game.</summary>
    protected void RestoreFreeGames(long totalWin, int played, int granted)
    {
        if (granted - played < 1)
        {
            RestorePaidGame();
            return;
        }

        (IsFree, FreeGameTotalWin, Win) = (true, totalWin, totalWin);
        (FreeSpins, freeTimes) = ((played, granted), Math.Max(0, granted - played));
    }

    /// <summary>A snapshot of the free games without a player in them: their scene, and no free spin to ask for.</summary>
    protected void KeepFreeGamesScene() => IsFree = true;

    /// <summary>A snapshot taken in the paid game.</summary>
    protected void RestorePaidGame()
    {
        (IsFree, isFreeGameWill) = (false, false);
        ForgetFreeGames();
    }

    protected override void OnVacated() => RestorePaidGame();

    void StartReels(TSpin spin)
    {
        LastSpin = spin;
        WhirlStatus = EnWhirlStatus.Scrolling;
        SpinBegan?.Invoke(spin);
    }

    void ForgetFreeGames() => (FreeSpins, freeTimes, FreeGameTotalWin) = ((0, 0), 0, 0);
}
