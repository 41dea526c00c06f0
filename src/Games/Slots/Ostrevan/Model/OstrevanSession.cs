using Lantern.Protocol.OstrevanProto;
using Lantern.Protocol.SlotProto;
using static Lantern.Protocol.OstrevanProto.command;
using static Lantern.Protocol.OstrevanProto.enGameState;

namespace Lantern.Games.Slots.Ostrevan.Model;

/// <summary>The state of slot 17 in either edition: its paid spins and its pools here, each feature in a file of its own.</summary>
public sealed partial class OstrevanSession(SlotProfile profile, SlotLink link) : SlotSession(profile, link)
{
    const double _TIME_JACKPOT_REQ_INTERVAL_ = 10;
    const double _TIME_NETWORK_BUFFER_ = 2;

    double nextPoolRequest = double.PositiveInfinity;

    /// <summary>The round's win so far.</summary>
    long roundWin;

    public event Action<Spin>? SpinBegan;

    /// <summary>A win has joined the balance.</summary>
    public event Action? Paid;

    public enGameState CurGameStatus { get; private set; } = enGameState_Init;

    /// <summary>The pools in chips, the Grand first.</summary>
    public IReadOnlyList<long> Pools { get; private set; } = [0, 0, 0, 0];

    /// <summary>Whether the server allows the double-up.</summary>
    public bool CanOpenGame { get; private set; } = true;

    public override bool IsInMainGame => CurGameStatus is enGameState_Init or enGameState_In_CommonGame;

    public override bool IsInFreeGames => CurGameStatus == enGameState_In_SmallGame;

    public override bool IsFeaturePending => isFreeGameWill || isJackpotWill;

    public override void Step()
    {
        base.Step();
        CloseIdleGamble();
        if (Link.Now < nextPoolRequest)
            return;

        nextPoolRequest = Link.Now + _TIME_NETWORK_BUFFER_;
        Link.Send(SUBS_UPDATE_JACKPOT_POOL, new CS_SUBS_SET_AUTO_TIMES());
    }

    /// <summary>The view has shown a spin and its win; the round goes on into a feature, or ends.</summary>
    public void DoThingsEndOfWhirlAndWin()
    {
        Win = roundWin;
        if (IsInFreeGames)
        {
            EndFreeSpin();
        }
        else if (IsFeaturePending)
        {
            if (roundWin > 0)
                Paid?.Invoke();
            (isFreeGameWill ? FreeGamesTriggered : JackpotTriggered)?.Invoke();
        }
        else
        {
            // A spin that won nothing keeps the balance that its stake left.
            mayGamble = roundWin > 0;
            EndRound(takesServerBalance: mayGamble);
        }

        WhirlStatus = EnWhirlStatus.None;
    }

    /// <summary>Moves the win that is shown into the balance, before a feature begins.</summary>
    public void BankWin()
    {
        (Chips, Win) = (ServerChips, 0);
        Notify();
    }

    protected override object SpinRequest() => new CS_SUBS_GAME_START { LineCount = LineCount, iBet = Bet, bIsAuto = Auto.IsOn };

    protected override void Process(GameMessage message)
    {
        switch (message.Record)
        {
            case SC_SUBS_GAME_START start:
                ProcessGameStart(start);
                break;
            case SC_SUBS_GAME_SMALLGAME_START start:
                ProcessFreeStart(start);
                break;
            case SC_SUBS_GAME_SMALLGAME_SELECT_DRAGON choice:
                ProcessChoiceDragon(choice);
                break;
            case SC_SUBS_UPDATE_JACKPOT_POOL pools:
                SetJackpotPoolValue(pools.GrandScore, pools.MajorScore, pools.MinorScore, pools.MiniScore);
                break;
            case SC_SUBS_GAME_START_JACKPOT { showDragonSeq.Length: > 0 }:
                OpenPick();
                break;
            case SC_SUBS_GAME_JACKPOT_TURNOVER_DRAGON turnover:
                ProcessJackpotTurnover(turnover);
                break;
            case SC_SUBS_GAMBLE_SELECT_START start:
                ProcessGambleStart(start);
                break;
            case SC_SUBS_GAMBLE_SELECT select:
                ProcessGambleSelect(select);
                break;
            case null when message.Is(SUBS_GAMBLE_SELECT_CLOSE_WINDOW):
                ProcessGambleLeave();
                break;
            default:
                base.Process(message);
                break;
        }
    }

    protected override void OnVacated()
    {
        isFreeGameWill = isJackpotWill = false;
        SetGameStatus(enGameState_In_CommonGame);
    }

    void ProcessGameStart(SC_SUBS_GAME_START start)
    {
        (Bet, LineCount, Period, CanOpenGame) = (start.iBet, start.iLineCnt, start.periode, start.bOpenGamble);
        (roundWin, isFreeGameWill, isJackpotWill) = (start.iTotalWinScore, start.bHaveSmallGame, start.bHaveJackPot);
        jackpotPeriod = Period;
        ForgetFreeGames();
        BeginSpin(start.curJetton, roundWin);
        SetJackpotPoolValue(start.GrandScore, start.MajorScore, start.MinorScore, start.MiniScore);
        if (!Profile.CountsAutoItself)
            Auto.Set(start.autoTimes);
        Auto.IsPaused |= isFreeGameWill;

        // A spin that is shown again presents its lines only where they explain the feature that follows.
        var lines = IsReplaying && !IsFeaturePending ? [] : start.winPayLineInfo;
        StartReels(enGameState_In_CommonGame, new Spin(start.iLineBolck, lines) { Win = roundWin, Period = Period }, start.timestamp);
    }

    void StartReels(enGameState status, Spin spin, int timestamp)
    {
        SetGameStatus(status);
        WhirlStatus = EnWhirlStatus.Scrolling;
        SpinBegan?.Invoke(spin with { Bet = Bet, CatchUp = CatchUp(timestamp) });
    }

    void SetGameStatus(enGameState status)
    {
        (CurGameStatus, mayGamble) = (status, false);
        (Pick, Gamble) = (status == enGameState_In_TURNOVER_DRAGON ? Pick : null, status == enGameState_In_GAMBLE ? Gamble : null);
    }

    void SetJackpotPoolValue(params long[] pools) => (Pools, nextPoolRequest) = (pools, Link.Now + _TIME_JACKPOT_REQ_INTERVAL_);

    /// <summary>Returns from a feature to the main game, where a series goes on.</summary>
    void BackToMainGame(long win, bool offersGamble)
    {
        Interrupt();
        SetGameStatus(enGameState_In_CommonGame);
        (Win, mayGamble, Auto.IsPaused) = (win, offersGamble, false);
        EndRound();
        Notify();
    }
}
