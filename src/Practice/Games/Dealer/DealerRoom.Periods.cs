/*
 * Runs a room's period as a chain of timed phases: betting, closed, dealing, result, then betting
 * again while the room has visitors. Begin records the phase and its successor and starts a timer;
 * when that fires, Proceed calls the successor, which begins the next phase. An account that
 * enters while the phase is noStart sets the chain off, and EndPeriod lets it stop once the room
 * is empty. The steps change state first and broadcast afterwards, since the messages read Phase,
 * Period and PhaseMilliseconds.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Video;
using Lantern.Protocol.RouletteProto;
using static Lantern.Protocol.RouletteProto.command;
using static Lantern.Protocol.RouletteProto.enGameState;
using Subcmd = Lantern.Protocol.RouletteProto.command;

namespace Lantern.Practice.Games.Dealer;

// The course of a period, which repeats for as long as anyone is in the room.
public abstract partial class DealerRoom
{
    const double BettingSeconds = 30;
    const double ClosedSeconds = 3;
    const double DealingSeconds = 6;
    const double ResultSeconds = 6;

    /// <summary>
    /// Outcomes queued by Stack; each Deal takes one, in order, and draws at random when none is
    /// left.
    /// </summary>
    readonly Queue<int[]> stacked = [];
    Job? timer;
    Action? nextPhase;
    int[] lastBall = [];

    public enGameState Phase { get; private set; }

    /// <summary>The number of the current period, or of the last while the room is empty.</summary>
    public int Period { get; private set; } = number * 10_000;

    public int PeriodsPlayed { get; private set; }

    /// <summary>Steering: a phase whose time is up lasts until this is cleared, or until <see cref="Proceed"/>.</summary>
    public bool IsHeld
    {
        get;
        set
        {
            field = value;
            // A held phase whose timer has already fired has nothing left to move it on, so
            // clearing the flag must do it. With time left, the pending timer does. In a room at
            // rest Proceed finds no successor and does nothing.
            if (!value && MillisecondsLeft == 0)
            {
                Proceed();
            }
        }
    }

    /// <summary>Steering: the next result is first announced as still to come.</summary>
    public bool DelayNextResult { get; set; }

    public Camera Camera => field ??= Server.Studio.AddCamera($"{game.Id}-{Id}");

    /// <summary>The camera's address, unless steering has set another.</summary>
    public string VideoAddress { get => field ?? Camera.Address; set; }

    string PeriodId => WireText.Digits(Period);

    int PhaseMilliseconds { get; set; }

    int MillisecondsLeft => timer is null ? 0 : Math.Max(0, (int)(timer.Due - Server.Now).TotalMilliseconds);

    /// <summary>
    /// Zeros in place of a result, as many as the table's results have numbers: three for dice.
    /// </summary>
    int[] NoBall => new int[lastBall.Length];

    /// <summary>Steering: fixes the next outcome that is not yet fixed.</summary>
    public void Stack(params int[] ball) =>
        stacked.Enqueue(layout.IsResult(ball) ? ball : throw new ArgumentException("This table cannot show that.", nameof(ball)));

    /// <summary>Ends the current phase now.</summary>
    public void Proceed()
    {
        // Both fields are cleared before the call, because the successor may run Begin, which sets
        // them anew; clearing them afterwards would wipe out the phase just begun.
        var next = nextPhase;
        timer?.Cancel();
        (timer, nextPhase) = (null, null);
        next?.Invoke();
    }

    /// <summary>What the camera sees after the outcome <paramref name="before"/>: the wait, or how a new one comes about.</summary>
    protected abstract IShot Film(int[] before, int[]? outcome);

    protected override void OnEntering(Account account, long takeIn)
    {
        if (Phase == enGameState_noStart)
        {
            // The film needs an earlier outcome. After ForgetResults there is none, the default
            // tuple's Ball is null, and a random one stands in.
            lastBall = Results.LastOrDefault().Ball ?? RandomResult();
            OpenBetting();
        }
    }

    void Begin(enGameState phase, double seconds, Action next)
    {
        (Phase, PhaseMilliseconds, nextPhase) = (phase, (int)(seconds * 1000), next);
        timer = After(seconds, () =>
        {
            if (!IsHeld)
            {
                Proceed();
            }
        });
    }

    void OpenBetting()
    {
        // Raised before anything else, as the broadcast and the bots' planned bets both take the
        // new number. Room 2 starts at 20000, so its first period is 20001.
        Period++;
        foreach (var punter in punters.Values)
        {
            punter.StartPeriod();
        }

        Begin(enGameState_bet, BettingSeconds, CloseBetting);
        Camera.Show(Film(lastBall, null));
        PlanBotBets();
        TellAll(SUBS_GAME_START, (_, seq) => new SC_SUBS_GAME_START
        {
            gameStatus = Phase,
            gameUniqueId = PeriodId,
            waitTime = PhaseMilliseconds,
            vedioAddress = VideoAddress,
            logicSeq = seq,
        });
    }

    void CloseBetting()
    {
        foreach (var punter in punters.Values)
        {
            // Drops only the unconfirmed bets; the Record stays to be settled.
            punter.Clear();
        }

        Begin(enGameState_waitDealing, ClosedSeconds, Deal);
        AnnouncePhase(SUBS_GAME_STOP_BET);
    }

    void Deal()
    {
        // The outcome is fixed as dealing starts, because the film must show it coming; the
        // closure carries the same one to Settle.
        int[] ball = stacked.TryDequeue(out var steered) ? steered : RandomResult();
        Begin(enGameState_dealing, DealingSeconds, () => Settle(ball));
        Camera.Show(Film(lastBall, ball));
        AnnouncePhase(SUBS_GAME_DEALING);
    }

    void Settle(int[] ball)
    {
        Camera.SkipTo(DealingSeconds);
        if (DelayNextResult)
        {
            // Cleared first, so that the next Settle, with the same ball, goes through. Until then
            // players get zeros for the ball, and neither the records nor the past are touched.
            DelayNextResult = false;
            Begin(enGameState_dealing, DealingSeconds, () => Settle(ball));
            TellAll(SUBS_COMP_CARDS_RES, (punter, seq) => ResultFor(punter, NoBall, seq));
            return;
        }

        lastBall = ball;
        PeriodsPlayed++;
        Remember(ball);
        // Records are settled before the broadcast because ResultFor reads Paid and Wins from
        // them.
        foreach (var punter in punters.Values)
        {
            punter.Record?.Settle(ball);
        }

        Begin(enGameState_result, ResultSeconds, EndPeriod);
        TellAll(SUBS_COMP_CARDS_RES, (punter, seq) => ResultFor(punter, ball, seq));
        BoastOfBots(ball);
    }

    void EndPeriod()
    {
        // Needed even when the room is empty: OnEntering starts a new period only from this phase.
        Phase = enGameState_noStart;
        if (Visitors.Count > 0)
        {
            OpenBetting();
        }
    }

    void AnnouncePhase(Subcmd subcmd) => TellAll(subcmd, (_, seq) =>
        new SC_SUBS_GAME_STOP_BET { gameStatus = Phase, gameUniqueId = PeriodId, waitTime = PhaseMilliseconds, logicSeq = seq });

    SC_SUBS_GAME_RESULET ResultFor(Punter punter, int[] ball, int seq)
    {
        // With 300 staked and 500 paid, winLose is 200 in the result phase and 0 in a delayed
        // announcement. A balance of 10,500 is then sent as 10,000, without the payment.
        long staked = punter.Record?.Staked ?? 0;
        long paid = punter.Record?.Paid ?? 0;
        return new()
        {
            nowPlayer =
            {
                playerid = punter.Account.Id,
                nickName = punter.Account.Name,
                bet = staked,
                confirmBet = staked,
                winLose = Phase == enGameState_result ? paid - staked : 0,
                totalJetton = punter.Account.Balance - paid,
            },
            ball = ball,
            winBet = punter.Record?.Wins ?? [],
            waitTime = PhaseMilliseconds,
            bigBallList = UnaskedRoads,
            logicSeq = seq,
        };
    }
}
