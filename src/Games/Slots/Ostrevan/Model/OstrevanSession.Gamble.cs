/*
 * Runs the double-up from its offer to its closing show. The Send methods ask the server, and the
 * Process methods apply its answers to Gamble, the balance and the idle deadline. A start opens
 * the double-up, a select changes the stake, and a close marks it over and raises GambleClosed,
 * after which EndGamble returns to the main game. Step calls CloseIdleGamble, which asks for the
 * close once the deadline has passed.
 */
using Lantern.Protocol.OstrevanProto;
using Lantern.Protocol.SlotProto;
using static Lantern.Protocol.OstrevanProto.command;
using static Lantern.Protocol.OstrevanProto.enGameState;

namespace Lantern.Games.Slots.Ostrevan.Model;

// The double-up. Its answers carry no balance, so that is reckoned from the stake.
public sealed partial class OstrevanSession
{
    const double _GAMBLE_CLOSE_WITHOUT_PLAYER_DO_TIME_ = 600;
    const double CloseAgainSeconds = 20;

    bool mayGamble;
    double idleCloseTime;

    public event Action? CardDrawn;

    /// <summary>The double-up is over; the view answers with <see cref="EndGamble"/>.</summary>
    public event Action? GambleClosed;

    /// <summary>The double-up that is on the screen.</summary>
    public Gamble? Gamble { get; private set; }

    /// <summary>
    /// mayGamble is set where a won round ends and cleared by every SetGameStatus, so an offer does
    /// not outlive a change of state.
    /// </summary>
    public bool OffersGamble => mayGamble && CanOpenGame && IsMyPlayNow;

    bool CanActInGamble => IsMyPlayNow && Gamble is { IsClosed: false } && !Link.IsWaiting;

    public void SendGambleStart()
    {
        if (OffersGamble && !Link.IsWaiting)
            Link.Ask(SUBS_GAMBLE_SELECT_START, new CS_SUBS_SET_AUTO_TIMES());
    }

    public void SendGambleSelect(enCardSelect select)
    {
        if (!CanActInGamble)
            return;

        if (Gamble!.Amount < 1)
            WarnOfShortage();
        else
            Link.Ask(SUBS_GAMBLE_SELECT, new CS_SUBS_GAMBLE_SELECT { selectNextCardSuit = select });
    }

    public void SendGambleClose()
    {
        if (CanActInGamble)
            Link.Ask(SUBS_GAMBLE_SELECT_CLOSE_WINDOW, new CS_SUBS_GAMBLE_SELECT(), isCounted: false);
    }

    public void EndGamble() => BackToMainGame(Win, offersGamble: false);

    void ProcessGambleStart(SC_SUBS_GAMBLE_SELECT_START start)
    {
        Interrupt();
        Chips = ServerChips;
        OpenGamble(new Gamble { Amount = start.GambleAmount, History = start.cardHistory });
    }

    void ProcessGambleSelect(SC_SUBS_GAMBLE_SELECT select)
    {
        if (Gamble is not { IsClosed: false } gamble)
            return;

        // The stake still counts in ServerChips, so only its change is added, and before Amount is
        // overwritten. With 1000 chips, a stake of 100 that becomes 200 gives 1100; one that
        // becomes 0 gives 900.
        ServerChips += select.GambleAmount - gamble.Amount;
        (gamble.Amount, gamble.History, gamble.Cards) = (select.GambleAmount, select.cardHistory, [.. gamble.Cards, select.cardValue]);
        idleCloseTime = Link.Now + _GAMBLE_CLOSE_WITHOUT_PLAYER_DO_TIME_;
        CardDrawn?.Invoke();
    }

    /// <summary>
    /// The closed Gamble is kept for its closing show, and a repeated close is dropped.
    /// </summary>
    void ProcessGambleLeave()
    {
        if (Gamble is not { IsClosed: false } gamble)
            return;

        (gamble.IsClosed, Chips, Win) = (true, ServerChips, gamble.Amount);
        if (Win > 0)
            Paid?.Invoke();
        GambleClosed?.Invoke();
    }

    void RestoreGamble(Gamble_Scene scene, bool wasOpen)
    {
        // Saved because OpenGamble sets a fresh deadline; a double-up that was already open keeps
        // its old one, so re-entering does not extend the wait.
        var deadline = idleCloseTime;
        OpenGamble(new Gamble { Amount = scene.GambleAmount, History = scene.cardColorHistory, Cards = scene.haveShowCard });
        idleCloseTime = wasOpen ? deadline : idleCloseTime;
    }

    void OpenGamble(Gamble gamble)
    {
        (Gamble, Auto.IsPaused, idleCloseTime) = (gamble, true, Link.Now + _GAMBLE_CLOSE_WITHOUT_PLAYER_DO_TIME_);
        SetGameStatus(enGameState_In_GAMBLE);
        ReduceChips(gamble.Amount);
    }

    void CloseIdleGamble()
    {
        if (Gamble is null || Link.Now < idleCloseTime)
            return;

        // Moved on before the checks, so that Step tries again only every 20 seconds: opened at
        // 1000 and left alone, it asks at 1600, 1620 and so on.
        idleCloseTime = Link.Now + CloseAgainSeconds;
        if (!IsMyPlayNow || Gamble.IsClosed)
            return;

        // A machine that has not answered is reminded, whatever else it has been asked, until the double-up closes.
        var close = new CS_SUBS_GAMBLE_SELECT();
        if (Link.IsWaitingFor(SUBS_GAMBLE_SELECT_CLOSE_WINDOW))
            Link.Tell(SUBS_GAMBLE_SELECT_CLOSE_WINDOW, close);
        else
            Link.Ask(SUBS_GAMBLE_SELECT_CLOSE_WINDOW, close, isCounted: false);
    }
}
