using Lantern.Protocol.OstrevanProto;
using static Lantern.Protocol.OstrevanProto.command;
using static Lantern.Protocol.OstrevanProto.enGameState;

namespace Lantern.Games.Slots.Ostrevan.Model;

// The jackpot pick.
public sealed partial class OstrevanSession
{
    bool isJackpotWill;
    long jackpotPeriod;

    /// <summary>The round has won the pick; the view answers with <see cref="SendJackpotStart"/>.</summary>
    public event Action? JackpotTriggered;

    public event Action<int>? CardTurned;

    /// <summary>The pick has its award; the view answers with <see cref="EndJackpot"/>.</summary>
    public event Action? JackpotWon;

    /// <summary>The pick that is on the screen.</summary>
    public CardPick? Pick { get; private set; }

    public void SendJackpotStart()
    {
        OpenPick();
        if (IsMyPlayNow)
            Link.Ask(SUBS_GAME_START_JACKPOT, new CS_SUBS_GAME_JACKPOT_TURNOVER_DRAGON());
        Notify();
    }

    /// <summary>
    /// Asks for a card that is face down, one at a time: a second pick before the answer would put the counter ahead of the
    /// server's, so that the answer to the first were dropped and the whole table asked for again.
    /// </summary>
    public void SendJackpotTurnOver(int place)
    {
        if (!IsMyPlayNow || Link.IsWaiting || Pick?.TryTake(place) != true)
            return;

        var request = new CS_SUBS_GAME_JACKPOT_TURNOVER_DRAGON { dragonSeqIndex = Pick.TakenCount, posX = place };
        Link.Ask(SUBS_GAME_JACKPOT_TURNOVER_DRAGON, request);
        Notify();
    }

    public void EndJackpot() => BackToMainGame(Win, offersGamble: roundWin > 0);

    void OpenPick()
    {
        Interrupt();
        (Pick, Win, isJackpotWill, Auto.IsPaused) = (new CardPick(), 0, false, true);
        SetGameStatus(enGameState_In_TURNOVER_DRAGON);
    }

    void ProcessJackpotTurnover(SC_SUBS_GAME_JACKPOT_TURNOVER_DRAGON turnover)
    {
        if (Pick is not { Award: null } pick)
            return;

        (ServerChips, CanOpenGame) = (IsReplaying ? ServerChips : turnover.curJetton, turnover.bOpenGamble);
        if (pick.TryTurn(turnover.posX, turnover.dragon))
            CardTurned?.Invoke(turnover.posX);

        if (!turnover.bAward)
        {
            ShowServerChips();
            return;
        }

        (pick.Award, Win, nextPoolRequest) = (turnover, turnover.totalWin, Link.Now);
        JackpotWon?.Invoke();
    }

    void RestorePick(TurnOverDragon_Scene scene)
    {
        OpenPick();
        roundWin = scene.totalWin;
        foreach (var card in scene.haveTurnOver)
            Pick!.TryTurn(card.posX, card.Dragon);
        Pick!.CountTurned(scene.haveTurnOver.Length);
    }
}
