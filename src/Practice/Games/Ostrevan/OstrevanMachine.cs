/*
 * Holds the state of one machine and plays its paid spins. Play maps a client's command to a move
 * and reports whether it was accepted. Spin takes the stake, grows the pools, finds the grid and
 * its wins, sets which features are owed, and starts a round that those features add to. Free
 * games come first, then the jackpot pick, then an optional double-up. The moves settle money
 * before they answer, so the balance sent is the new one.
 */
using Lantern.Practice.Games.Slots;
using Lantern.Practice.Rooms;
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Ostrevan;
using Lantern.Rules.Slots;
using static Lantern.Protocol.OstrevanProto.command;
using command = Lantern.Protocol.OstrevanProto.command;

namespace Lantern.Practice.Games.Ostrevan;

/// <summary>A machine of slot 17: thirty lines, free games with a chosen wild, a jackpot pick and a double-up.</summary>
public sealed partial class OstrevanMachine : SlotMachine
{
    const int TypeWithoutDoubleUp = 1000;

    /// <summary>
    /// Paid and free spins take from this one queue, in the order in which they are played.
    /// </summary>
    readonly Queue<StackedSpin> stacked = [];
    readonly Pool grand;
    readonly Pool major;
    readonly Pool minor;
    readonly Pool mini;
    /// <summary>
    /// An empty round stands here before the first spin, so that Scene and the moves can read it
    /// without a null check.
    /// </summary>
    OstrevanRound round = new(new(), new());

    /// <summary>
    /// Grand and major are the row's own objects, so a spin here also raises them for the other
    /// machines of the row. Minor and mini belong to this machine alone.
    /// </summary>
    internal OstrevanMachine(OstrevanGame game, int number, int type, (Pool Grand, Pool Major) shared)
        : base(game, number, type)
    {
        (grand, major) = shared;
        minor = new Pool(enJackPotDragon.enJackPotDragon_Minor, type, Random);
        mini = new Pool(enJackPotDragon.enJackPotDragon_Min, type, Random);
    }

    /// <summary>What the spins show that nothing is stacked for; null leaves them to chance.</summary>
    public StackedSpin? Unstacked { get; set; }

    /// <summary>
    /// While this holds, OpenDoubleUp refuses. Free games and a pick can be owed one after the
    /// other, but DrawPool does not add a pick to free games.
    /// </summary>
    public override bool IsOwed => AreFreeGamesOwed || IsPickOwed;

    protected override IReadOnlyList<int> Bets { get; } = [5, 10, 20, 50, 100];

    protected override int UsualBet => 10;

    static int Lines => WinLines._PAY_LINE_30_.Count;

    bool HasDoubleUp => Type != TypeWithoutDoubleUp;

    /// <summary>
    /// Award indexes this by distance from Grand in the enum, so the order must not change.
    /// </summary>
    Pool[] Pools => [grand, major, minor, mini];

    /// <summary>Fixes the coming spins, paid or free.</summary>
    public void Stack(params StackedSpin[] spins) => Array.ForEach(spins, stacked.Enqueue);

    /// <summary>
    /// The price of a whole spin: the bet on all lines, scaled by the machine's type.
    /// </summary>
    protected override long Cost(int bet) => Credits.Chips(bet, Lines, Type);

    /// <summary>
    /// Answers only the request for pool amounts, and sends the reply by broadcast. Other commands
    /// return false.
    /// </summary>
    protected override bool Serve(Request request)
    {
        if (request.Subcmd != (int)SUBS_UPDATE_JACKPOT_POOL)
        {
            return false;
        }

        Broadcast(request.Subcmd, new SC_SUBS_UPDATE_JACKPOT_POOL
        {
            GrandScore = grand.Chips,
            MajorScore = major.Chips,
            MinorScore = minor.Chips,
            MiniScore = mini.Chips,
            logicSeq = NextSeq(),
        });
        return true;
    }

    /// <summary>
    /// A missing body, a line count other than Lines or a wild that is not found gives false
    /// without touching the game. The moves themselves check whether their turn has come.
    /// </summary>
    protected override bool Play(Request request) => (command)request.Subcmd switch
    {
        SUBS_GAME_START => request.Private<CS_SUBS_GAME_START>() is { } spin && spin.LineCount == Lines && Spin(spin.iBet, spin.bIsAuto),
        SUBS_GAME_SMALLGAME_SELECT_DRAGON =>
            WildDragon.Find(request.Private<CS_SUBS_GAME_SMALLGAME_SELECT_DRAGON>()?.SelectWildName ?? "") is { } wild && Choose(wild),
        SUBS_GAME_SMALLGAME_START => SpinFree(),
        SUBS_GAME_START_JACKPOT => OpenPick(),
        SUBS_GAME_JACKPOT_TURNOVER_DRAGON => request.Private<CS_SUBS_GAME_JACKPOT_TURNOVER_DRAGON>() is { } card && Pick(card.posX),
        SUBS_GAMBLE_SELECT_START => OpenDoubleUp(),
        SUBS_GAMBLE_SELECT => request.Private<CS_SUBS_GAMBLE_SELECT>() is { } guess && Guess(guess.selectNextCardSuit),
        SUBS_GAMBLE_SELECT_CLOSE_WINDOW => CloseDoubleUp(),
        _ => false,
    };

    /// <summary>
    /// Drops what the leaving player was still owed, so that the next one does not inherit it. The
    /// card order may stay, because OpenPick makes a new one.
    /// </summary>
    protected override void OnVacated()
    {
        (choicesLeft, spinsLeft, pickPool, isPickOpen) = (0, 0, null, false);
        EndDoubleUp();
    }

    bool Spin(int bet, bool isAuto)
    {
        // The double-up is tested first, so a spin refused for that reason never reaches TryStake.
        if (isDoublingUp || !TryStake(bet, isAuto))
        {
            return false;
        }

        // Grows the pools by the full cost of the spin, whether it wins or not.
        Array.ForEach(Pools, pool => pool.Grow(Cost(bet)));
        var order = NextOrder();
        var grid = order?.Grid() ?? Reels.Spin(Random);
        var lines = WinLines.Find(grid);
        long win = WinOf(lines, bet);
        // Set before DrawPool, which gives no pick when free games are owed.
        choicesLeft = GivesChoice(lines) ? 1 : 0;
        // An order decides the pool as well as the grid: an order without a pool means no pick,
        // not a random draw.
        pickPool = order is null ? DrawPool(grid) : order.Pool;
        // Renews the chance for this round; machines of type 1000 never get it.
        mayDoubleUp = HasDoubleUp;
        StartRound(new BaseGameRecord
        {
            lb = grid.ToRecord(),
            wo = [.. lines.Select(line => line.ToRecord())],
            te = win,
            hj = IsPickOwed,
            hsg = AreFreeGamesOwed,
            pm = Lines,
            bet = bet,
        });
        Settle(win);
        Answer((int)SUBS_GAME_START, new SC_SUBS_GAME_START
        {
            iLineBolck = WinLines.Rows(grid),
            winPayLineInfo = lines,
            iTotalWinScore = win,
            bHaveJackPot = IsPickOwed,
            bHaveSmallGame = AreFreeGamesOwed,
            GrandScore = grand.Chips,
            MajorScore = major.Chips,
            MinorScore = minor.Chips,
            MiniScore = mini.Chips,
            logicSeq = NextSeq(),
            timestamp = Timestamp,
            autoTimes = AutoTimes,
            iBet = bet,
            iLineCnt = Lines,
            periode = Period,
            bOpenGamble = HasDoubleUp,
            curJetton = Balance,
        });
        // Kept for the bot, which waits longer when more lines are shown.
        linesOnShow = lines.Length;
        return true;
    }

    void StartRound(BaseGameRecord spin)
    {
        // The function below uses these locals rather than the fields, so it keeps describing this
        // round after the next has begun. It builds the record when called, and so includes
        // features played since the spin.
        var (started, period) = (new OstrevanRound(new GameRecord { gi = Game.Id, pe = PlayerName, tp = Timestamp }, spin), Period);
        round = started;
        KeepDetail(() => new SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL
        {
            cmd = (int)SUBS_QUERY_ROOM_HISTROY_DETAIL,
            body = { roomId = Number, periode = period, recode = started.ToRecord() },
        });
    }

    /// <summary>
    /// Unstacked is not used up: it serves again whenever the queue is empty.
    /// </summary>
    StackedSpin? NextOrder() => stacked.TryDequeue(out var order) ? order : Unstacked;

    /// <summary>
    /// Adds up the odds of the lines before converting to chips; no lines means odds of 0.
    /// </summary>
    long WinOf(PayLineData[] lines, int bet) => Credits.Chips(bet, lines.Sum(line => line.Odds()), Type);
}
