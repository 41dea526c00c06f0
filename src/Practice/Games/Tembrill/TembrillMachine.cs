/*
 * Gives the free-spin machine what is particular to slot 18: its reel strips, its bets, the
 * drawing of a spin and the messages and records made from it. Draw does the reckoning once, and
 * the outcome it returns carries the grid, the winning lists, the multiplier and the win that the
 * result and record methods only copy out. Paid and free spins share Draw but have messages and
 * records of their own.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Games.Slots;
using Lantern.Practice.Rooms;
using Lantern.Protocol.TembrillProto;
using Lantern.Rules.Slots;
using Lantern.Rules.Tembrill;
using static Lantern.Protocol.TembrillProto.command;
using static Lantern.Rules.Tembrill.TembrillSymbol;

namespace Lantern.Practice.Games.Tembrill;

/// <summary>A machine of slot 18.</summary>
public sealed class TembrillMachine(TembrillGame game, int number, int type)
    : FreeSpinMachine<TembrillSpin, TembrillOutcome>(game, number, type)
{
    /// <summary>
    /// Scatter stands on the first three strips only and Wind on the middle three only, so moving
    /// or adding a letter changes the odds. Scenes order spins in the same letters, which Draw
    /// reads back through Reels.Read.
    /// </summary>
    public static ReelStrips Reels { get; } = new(
        new Dictionary<char, string>
        {
            ['G'] = GoldenFish,
            ['N'] = GreenFish,
            ['B'] = BlueFish,
            ['P'] = PurpleFish,
            ['S'] = Scatter,
            ['W'] = Wind,
            ['T'] = "10",
        },
        "ATKNBPAQKJSTKQJNBGPKGQSTJPATJQ",
        "SGKQPKSPQTKATNJQANBWJGKQJATPBJ",
        "PTGJSKJQTBKQBJTAPNKGASQNKTPWAQ",
        "JKTQKNJPGJBATQJAPTAWQNGBKPBTKQ",
        "PJAKQNGAKPBJTQGBAQKPJATBJTKNQT");

    protected override IReadOnlyList<int> Bets { get; } = [100, 200, 500, 1000, 2000, 5000];

    protected override int AwardLength => TembrillPays.FreeSpins;

    protected override int RefreshSubcmd => (int)SUBS_REFRESH_BALANCE;

    protected override int? SkipSubcmd => (int)SUBS_STOP_SHOWRESULT;

    protected override int DetailSubcmd => (int)SUBS_QUERY_ROOM_HISTROY_DETAIL;

    public TableInfo Status() => new()
    {
        gameUniqueId = Period,
        gameStatus = GameState,
        logicSeq = Seq,
        playerState = PlayerState,
        lastSubMessage = LastSubMessage,
        sceneInfo = SceneInfo,
        betCnt = Bet,
        roomType = Type,
        betArry = [.. Bets],
        curJetton = Balance,
        curTimestamp = Timestamp,
    };

    protected override string Snapshot(Account viewer) => Wire.Write(Status());

    /// <summary>
    /// TryStake holds this against the player's balance and then books it as a loss.
    /// </summary>
    protected override long Cost(int bet) => Credits.Chips(bet, times: 1, Type);

    protected override (int Bet, bool IsAuto)? ReadSpin(Request request) =>
        request.Private<CS_SUBS_GAME_START>() is { } spin ? (spin.iBet, spin.bIsAuto) : null;

    protected override TembrillOutcome Draw(TembrillSpin? order, int bet, bool isFree)
    {
        var grid = order is null ? Reels.Spin(Random) : Reels.Read(order.Rows);
        var lists = Ways.Find(grid);
        // A paid spin has a multiplier of 1, even if its order names another. A free spin takes
        // the order's, or without an order a random one from 1 up to and including TopMultiplier.
        int times = isFree ? order?.Times ?? (Random.Next(TembrillPays.TopMultiplier) + 1) : 1;
        // The room type scales the win after the multiplier: a win of 50 in a room of type 10
        // becomes 500.
        return new TembrillOutcome(grid, lists, times, TembrillPays.Win(lists, bet, times) * Type);
    }

    protected override object PaidResult(TembrillOutcome spin) => new SC_SUBS_GAME_START
    {
        iLineBolck = spin.Cells,
        winPayLineInfo = spin.Lists,
        iTotalWinScore = spin.Win,
        bHaveSmallGame = spin.GivesFreeSpins,
        logicSeq = NextSeq(),
        timestamp = Timestamp,
        autoTimes = AutoTimes,
        iBet = Bet,
        periode = Period,
        curJetton = Balance,
    };

    /// <summary>
    /// The total sent is FreeWin, not the win of this spin, which only FreeRecord keeps.
    /// </summary>
    protected override object FreeResult(TembrillOutcome spin) => new SC_SUBS_GAME_SMALLGAME_START
    {
        curUseFreeTimes = FreeSpinsPlayed,
        curTotalFreeTimes = FreeSpinsWon,
        bAddSmallGame = spin.GivesFreeSpins,
        iLineBolck = spin.Cells,
        winPayLineInfo = spin.Lists,
        iTotalWinScore = FreeWin,
        logicSeq = NextSeq(),
        timestamp = Timestamp,
        iTimes = spin.Times,
        curJetton = Balance,
    };

    protected override object FreeScene() =>
        new FreeGame_Scene { totalWin = FreeWin, curFreeTimes = FreeSpinsPlayed, TotalFreeTimes = FreeSpinsWon };

    protected override object PaidRecord(TembrillOutcome spin, int bet) =>
        new BaseGameRecord { lb = spin.Grid.ToRecord(), wo = spin.StoredLists, te = spin.Win, hsg = spin.GivesFreeSpins, bet = bet };

    /// <summary>
    /// Place and award come in as arguments, so the record does not hang on where FreeSpinsPlayed
    /// stands when it is made. Its tcfs is the length of a single award, where FreeResult sends
    /// FreeSpinsWon.
    /// </summary>
    protected override object FreeRecord(TembrillOutcome spin, int place, int award) => new FreeGameRecord
    {
        cfs = place,
        tcfs = AwardLength,
        cft = award,
        lb = spin.Grid.ToRecord(),
        wo = spin.StoredLists,
        tw = spin.Win,
        bsg = spin.GivesFreeSpins,
        rts = spin.Times,
    };
}
