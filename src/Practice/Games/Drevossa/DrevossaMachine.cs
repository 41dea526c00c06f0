/*
 * Plays the spins of slot 22 and words each result for the client and for the history. ReadSpin
 * takes the bet from a request, Draw turns a bet into a DrevossaOutcome, and that outcome fills
 * the paid or free result and the matching record. Bets stay in request units inside the machine
 * and pass through InCredits wherever a message, a price or a prize needs credits. Status reports
 * the current Seq, while the result messages take theirs from NextSeq.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Games.Slots;
using Lantern.Practice.Rooms;
using Lantern.Protocol.DrevossaProto;
using Lantern.Rules.Drevossa;
using Lantern.Rules.Ostrevan;
using static Lantern.Protocol.OstrevanProto.command;
using CS_SUBS_GAME_START = Lantern.Protocol.OstrevanProto.CS_SUBS_GAME_START;
using FreeGame_Scene = Lantern.Protocol.OstrevanProto.FreeGame_Scene;

namespace Lantern.Practice.Games.Drevossa;

/// <summary>A machine of slot 22. It keeps its bets as they are asked for, in hundredths of a credit, and tells them in credits.</summary>
public sealed class DrevossaMachine(DrevossaGame game, int number, int type)
    : FreeSpinMachine<DrevossaSpin, DrevossaOutcome>(game, number, type)
{
    protected override IReadOnlyList<int> Bets { get; } = [1200, 2400, 6000, 12_000, 24_000, 60_000];

    protected override int AwardLength => DrevossaPays.FreeSpins;

    protected override int DetailSubcmd => (int)SUBS_QUERY_ROOM_HISTROY_DETAIL;

    static int Lines => DrevossaLines._PAY_LINE_25_.Count;

    public TableInfo Status() => new()
    {
        gameUniqueId = Period,
        gameStatus = GameState,
        logicSeq = Seq,
        playerState = PlayerState,
        lastSubMessage = LastSubMessage,
        sceneInfo = SceneInfo,
        lineCnt = Lines,
        betCnt = InCredits(Bet),
        roomType = Type,
        betArry = [.. Bets.Select(bet => (float)InCredits(bet))],
        curTimestamp = Timestamp,
    };

    protected override string Snapshot(Account viewer) => Wire.Write(Status());

    protected override long Cost(int bet) => DrevossaPays.Cost(InCredits(bet), Type);

    protected override object DescribeBet(int seq) => new SC_SUBS_BROAD_CHANGE_BET { bet = InCredits(Bet), logicSeq = seq };

    /// <summary>
    /// Gives null when the request holds no start message or names a number of lines other than
    /// Lines. The bet is handed on in request units, as Bets holds it.
    /// </summary>
    protected override (int Bet, bool IsAuto)? ReadSpin(Request request) =>
        request.Private<CS_SUBS_GAME_START>() is { } spin && spin.LineCount == Lines ? (spin.iBet, spin.bIsAuto) : null;

    protected override DrevossaOutcome Draw(DrevossaSpin? order, int bet, bool isFree)
    {
        // An order fixes the window, the show and the prizes; without one they come from Random.
        // Either way the win is worked out below from the grid, so an order cannot state a win of
        // its own.
        var (grid, show, prizes) =
            order is null ? DrevossaReels.Spin(Random) : (DrevossaReels.Reels.Read(order.Rows), order.Show, order.Prizes);
        var lines = DrevossaLines.Find(grid, isFree ? DrevossaPays.FreeMultiplier : 1);
        // Prizes are in bets, so 2, 5 and 10 at a bet of 1200, which is 12 credits, go in as 24,
        // 60 and 120. The free multiplier is given to the lines only.
        var rewards = SpecialRewards.Find(grid, [.. prizes.Select(prize => prize * InCredits(bet))]);
        long credits = lines.Sum(line => line.Win(InCredits(bet))) + rewards.Sum(reward => reward.multipleValue.Sum());
        // The room type turns credits into chips: 204 credits are 408 chips in type 2.
        return new DrevossaOutcome(grid, show, lines, rewards, credits * Type);
    }

    protected override object PaidResult(DrevossaOutcome spin) => new SC_SUBS_GAME_START
    {
        iLineBolck = WinLines.Rows(spin.Grid),
        winPayLineInfo = spin.Lines,
        iTotalWinScore = spin.Win,
        iGameDisplayResult = spin.Show,
        bHaveSmallGame = spin.GivesFreeSpins,
        logicSeq = NextSeq(),
        timestamp = Timestamp,
        autoTimes = AutoTimes,
        iBet = InCredits(Bet),
        iLineCnt = Lines,
        periode = Period,
        curJetton = Balance,
        specReward = spin.Rewards,
    };

    /// <summary>
    /// The win sent here is FreeWin, the figure that FreeScene also shows, whereas FreeRecord
    /// stores the win of the single spin.
    /// </summary>
    protected override object FreeResult(DrevossaOutcome spin) => new SC_SUBS_GAME_SMALLGAME_START
    {
        curUseFreeTimes = FreeSpinsPlayed,
        curTotalFreeTimes = FreeSpinsWon,
        PayLineNum = Lines,
        iGameDisplayResult = spin.Show,
        iLineBolck = WinLines.Rows(spin.Grid),
        winPayLineInfo = spin.Lines,
        iTotalWinScore = FreeWin,
        bAddSmallGame = spin.GivesFreeSpins,
        logicSeq = NextSeq(),
        timestamp = Timestamp,
        curJetton = Balance,
        specReward = spin.Rewards,
    };

    protected override object FreeScene() =>
        new FreeGame_Scene { totalWin = FreeWin, curFreeTimes = FreeSpinsPlayed, TotalFreeTimes = FreeSpinsWon };

    protected override object PaidRecord(DrevossaOutcome spin, int bet) => new BaseGameRecord
    {
        lb = spin.Grid.ToRecord(),
        wo = spin.StoredLines,
        te = spin.Win,
        hsg = spin.GivesFreeSpins,
        pm = Lines,
        bet = InCredits(bet),
        GRet = spin.Show,
    };

    protected override object FreeRecord(DrevossaOutcome spin, int place, int award) => new FreeGameRecord
    {
        cfs = place,
        tcfs = AwardLength,
        cft = award,
        pm = Lines,
        lb = spin.Grid.ToRecord(),
        wo = spin.StoredLines,
        tw = spin.Win,
        bsg = spin.GivesFreeSpins,
        GRet = spin.Show,
    };

    /// <summary>
    /// Whole division: 1200 becomes 12, and a remainder is lost, so a bet has to be a multiple of
    /// the scale to come out exactly.
    /// </summary>
    static int InCredits(int bet) => bet / DrevossaPays.RequestScale;
}
