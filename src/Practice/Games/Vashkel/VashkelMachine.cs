using Lantern.Practice.Accounts;
using Lantern.Practice.Games.Slots;
using Lantern.Practice.Rooms;
using Lantern.Protocol.SlotProto;
using Lantern.Protocol.VashkelDeluxeProto;
using Lantern.Rules.Slots;
using Lantern.Rules.Vashkel;
using static Lantern.Protocol.VashkelDeluxeProto.command;
using command = Lantern.Protocol.VashkelDeluxeProto.command;

namespace Lantern.Practice.Games.Vashkel;

/// <summary>A machine of slot 19 or 20. A spin is paid when it is drawn; holds only stop reels on the screen.</summary>
public sealed partial class VashkelMachine(VashkelGame game, int number, int type) : SlotMachine(game, number, type)
{
    readonly Queue<VashkelSpin> stacked = [];
    readonly List<int> held = [];

    /// <summary>What the spins show that nothing is stacked for; null leaves them to the reels.</summary>
    public VashkelSpin? Unstacked { get; set; }

    /// <summary>The reels that are held in the spin; none once all are.</summary>
    public IReadOnlyList<int> Held => held.Count == VashkelPays.Reels ? [] : held;

    protected override IReadOnlyList<int> Bets { get; } = [10, 20, 50, 100, 200, 500, 1000];

    protected override int SeqStep => 1;

    protected override int? SkipSubcmd => null;

    VashkelPays Pays => game.Pays;

    /// <summary>Fixes the coming spins.</summary>
    public void Stack(params VashkelSpin[] spins) => Array.ForEach(spins, stacked.Enqueue);

    public TableInfo Status() => new()
    {
        gameUniqueId = Period,
        gameStatus = (int)enGameState.enGameState_In_CommonGame,
        logicSeq = Seq,
        playerState = (int)(Player is null ? enPlayerState.enPlayerState_Init : enPlayerState.enPlayerState_Playing_CommonGame_Show),
        lastSubMessage = LastSubMessage,
        sceneInfo = Wire.Write(new CommonGame_Show_Scene { remaindAutoTimes = AutoTimes }),
        betCnt = Bet,
        roomType = Type,
        betArry = [.. Bets],
        curTimestamp = Timestamp,
        haveHoldReelList = [.. Held],
        gameOddsList = game.OddsList,
    };

    protected override string Snapshot(Account viewer) => Wire.Write(Status());

    protected override long Cost(int bet) => Credits.Chips(bet, times: 1, Type);

    protected override bool Play(Request request) => (command)request.Subcmd switch
    {
        SUBS_GAME_START => request.Private<CS_SUBS_GAME_START>() is { } spin && Spin(spin.iBet, spin.bIsAuto),
        SUBS_HOLD_REEL => request.Private<CS_SUBS_HOLD_REEL>() is { reel: >= 0 and < VashkelPays.Reels } hold && Hold(hold.reel),
        _ => false,
    };

    protected override void OnVacated() => held.Clear();

    bool Spin(int bet, bool isAuto)
    {
        if (!TryStake(bet, isAuto))
            return false;

        held.Clear();
        var grid = stacked.TryDequeue(out var order) ? order.Grid() : (Unstacked?.Grid() ?? Draw(Pays, Random));
        var payRow = grid.Select(reel => reel[VashkelPays.PayRow]).ToArray();
        var (winType, win) = (Pays.WinType(payRow), Pays.Win(payRow, bet, Type));
        Settle(win);
        KeepRecord(grid, win, bet);
        Answer((int)SUBS_GAME_START, new SC_SUBS_GAME_START
        {
            iLineBolck = [.. Enumerable.Range(0, VashkelPays.Rows).Select(row => new SymbolList { Symbol = [.. grid.Select(reel => reel[row])] })],
            winPayLineInfo = winType > 0 ? payRow : [],
            iTotalWinScore = win * 100,
            autoTimes = AutoTimes,
            iBet = bet,
            periode = Period,
            curJetton = Balance,
            logicSeq = NextSeq(),
            timestamp = Timestamp,
            winType = winType,
        });
        return true;
    }

    /// <summary>Every hold is told to the room, with all reels held so far; once all three are held the spin is over.</summary>
    bool Hold(int reel)
    {
        if (held.Count == VashkelPays.Reels)
            return true;

        if (!held.Contains(reel))
            held.Add(reel);
        Broadcast((int)SUBS_HOLD_REEL, new SC_SUBS_HOLD_REEL { haveHoldReel = [.. held], logicSeq = Seq });
        return true;
    }

    /// <summary>Stops each reel at one of its stops, all equally likely; the grid is by reel, then by row from the top.</summary>
    public static int[][] Draw(VashkelPays pays, Random random) => [.. Enumerable.Range(0, VashkelPays.Reels).Select(reel =>
    {
        var strip = pays.Strip(reel);
        return VashkelPays.Window(strip, random.Next(strip.Count));
    })];

    void KeepRecord(int[][] grid, long win, int bet)
    {
        var record = new GameRecord
        {
            gi = Game.Id,
            pe = PlayerName,
            we = Credits.Of(win, Type),
            tp = Timestamp,
            be = Wire.Write(new BaseGameRecord
            {
                lb = [.. Enumerable.Range(0, VashkelPays.Rows).Select(row => string.Join('-', grid.Select(reel => reel[row])))],
                te = Credits.Of(win, Type),
                bet = bet,
            }),
        };
        var answer = new SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL
        {
            cmd = (int)SUBS_QUERY_ROOM_HISTROY_DETAIL,
            body = { roomId = Number, periode = Period, recode = record },
        };
        KeepDetail(() => answer);
    }
}
