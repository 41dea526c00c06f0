using System.Globalization;
using Lantern.Protocol.SlotProto;
using Lantern.Protocol.VashkelDeluxeProto;
using Lantern.Rules.Slots;
using Lantern.Rules.Vashkel;
using static Lantern.Protocol.VashkelDeluxeProto.command;
using command = Lantern.Protocol.VashkelDeluxeProto.command;

namespace Lantern.Games.Slots.Vashkel.Model;

/// <summary>The state of a three-reel machine with holds: its pay table, its spin and the reels held in it.</summary>
public sealed class VashkelSession(VashkelProfile machine, SlotLink link, Random random) : SlotSession(machine.Slot, link)
{
    readonly List<int> held = [];
    long spinWin;

    /// <summary>A spin's result is to be shown on the reels.</summary>
    public event Action<ShownSpin>? SpinBegan;

    /// <summary>The server has held these reels, all of them so far.</summary>
    public event Action<IReadOnlyList<int>>? HoldAnswered;

    /// <summary>A win has joined the balance that is shown.</summary>
    public event Action? Paid;

    public VashkelProfile Machine => machine;

    /// <summary>The room's pay table.</summary>
    public IReadOnlyList<GameOddsUnit> Odds { get; private set; } = [];

    /// <summary>The reels that are held, whose hold buttons are spent.</summary>
    public IReadOnlyList<int> HeldReels => held;

    /// <summary>The symbols that the reels show at rest, by reel and then by row; 0 is an empty cell.</summary>
    public int[][] Shown { get; private set; } = [[0, 0, 0], [0, 0, 0], [0, 0, 0]];

    protected override double AutoPause => machine._AUTO_SCROLL_CLIP_TIME_;

    /// <summary>The spin button's short press: it spins, holds every reel while they run, or ends the show of the win.</summary>
    public override void HandleSpinSortClick()
    {
        switch (WhirlStatus)
        {
            case EnWhirlStatus.None:
                SendGameStart();
                break;
            case EnWhirlStatus.Scrolling:
                for (var reel = 0; reel < VashkelPays.Reels; reel++)
                    SendScrollHold(reel, mustSend: false);
                break;
            case EnWhirlStatus.Settlement:
                HandleFreeGameButtonClick();
                break;
        }
    }

    /// <summary>Asks for the balance only while the reels rest, since the answer already holds the win of a spin that runs.</summary>
    public override void SendRefreshBalanceReq()
    {
        if (!IsWhirlingNow)
            base.SendRefreshBalanceReq();
    }

    /// <summary>A tap on a reel: it holds that reel while they run, and otherwise spins.</summary>
    public bool HandleScreenClick(int reel) => IsWhirlingNow ? SendScrollHold(reel, mustSend: false) : SendGameStart();

    /// <summary>Asks for a reel to be held; it costs nothing and the server does not count it.</summary>
    public bool SendScrollHold(int reel, bool mustSend)
    {
        if (!IsMyPlayNow || !(IsWhirlingNow || mustSend) || reel is < 0 or >= VashkelPays.Reels)
            return false;

        Link.Tell(SUBS_HOLD_REEL, new CS_SUBS_HOLD_REEL { reel = reel });
        return true;
    }

    /// <summary>The view has shown the spin and its win. The player's client lets the server know that every reel rests.</summary>
    public void DoThingsEndOfWhirlAndWin()
    {
        for (var reel = 0; reel < VashkelPays.Reels; reel++)
            SendScrollHold(reel, mustSend: true);
        held.Clear();
        Win = spinWin;
        if (spinWin > 0 && Chips != ServerChips)
            Paid?.Invoke();
        WhirlStatus = EnWhirlStatus.None;
        EndRound();
        Notify();
    }

    /// <summary>The summary of a winning spin; empty when the room's pay table lacks its odds.</summary>
    public string Summary(SC_SUBS_GAME_START start)
    {
        if (Odds.FirstOrDefault(entry => entry.type == start.winType) is not { } odds)
            return "";

        var total = (long)(start.iTotalWinScore / (double)RoomType / 100);
        var symbols = string.Concat(start.winPayLineInfo.Select(machine.SymbolName));
        return string.Create(CultureInfo.InvariantCulture, $"""
            Periode : {start.periode} 
            {symbols}
            WinType: {machine.WinTypeName(start.winType)}
            Bet amount: {Credits.Text(start.iBet, form: CreditText.SingleGeneral)} 
            Odds : {odds.odds} 
            Win total {total} 
            ......................................

            """);
    }

    public override string LineBetText(int bet) => Credits.Text(bet, form: CreditText.SingleGeneral);

    protected override object SpinRequest() => new CS_SUBS_GAME_START { iBet = Bet, bIsAuto = Auto.IsOn };

    protected override SlotSnapshot? ReadSnapshot(string json) => Read<TableInfo>(json) is { } table
        ? new SlotSnapshot(table.logicSeq, table.roomType, table.betCnt, table.betArry, 1, table.gameUniqueId)
        {
            Timestamp = table.curTimestamp,
            LastSubMessage = table.lastSubMessage,
        }
        : null;

    protected override void RestoreScene(string json)
    {
        var table = Read<TableInfo>(json)!;
        (Odds, spinWin) = (table.gameOddsList, 0);
        held.Clear();
        held.AddRange(table.haveHoldReelList.Where(reel => reel is >= 0 and < VashkelPays.Reels).Distinct());
        switch ((enPlayerState)table.playerState)
        {
            case enPlayerState.enPlayerState_Playing_CommonGame_Show:
                Auto.Set(Read<CommonGame_Show_Scene>(table.sceneInfo)?.remaindAutoTimes ?? 0);
                break;
            case 0 or enPlayerState.enPlayerState_Init or enPlayerState.enPlayerState_OffLine:
                Player = null;
                break;
        }
    }

    protected override object? ReadReplay(int subcmd, string json)
    {
        if ((command)subcmd != SUBS_GAME_START)
            return base.ReadReplay(subcmd, json);

        // A spin that is shown again shows no win.
        var start = Read<SC_SUBS_GAME_START>(json);
        start?.winPayLineInfo = [];
        return start;
    }

    protected override void Process(GameMessage message)
    {
        switch (message.Record)
        {
            case SC_SUBS_GAME_START start:
                ProcessGameStart(start);
                break;
            case SC_SUBS_HOLD_REEL hold:
                ProgressWhrilSkip(hold);
                break;
            default:
                base.Process(message);
                break;
        }
    }

    protected override void OnVacated() => held.Clear();

    // A watcher has no spin of its own to finish, and goes as soon as the server lets it.
    protected override bool WaitsToLeave(SC_SUBS_LEAVE leave) => IsMyPlayNow && base.WaitsToLeave(leave);

    void ProcessGameStart(SC_SUBS_GAME_START start)
    {
        (Bet, LineCount, Period) = (start.iBet, 1, start.periode);
        spinWin = Math.Max(0, start.iTotalWinScore / 100);
        Auto.Set(start.autoTimes);
        BeginSpin(start.curJetton, spinWin);
        held.Clear();

        // A result without a grid keeps the old symbols, and ends at once.
        if (start.iLineBolck.Length == 0)
        {
            DoThingsEndOfWhirlAndWin();
            return;
        }

        Shown = TransformServerLineToLocalLine(start.iLineBolck);
        var hasWin = start.winPayLineInfo.Length > 0 && start.winType > 0;
        WhirlStatus = EnWhirlStatus.Scrolling;
        SpinBegan?.Invoke(new ShownSpin(Shown, hasWin ? start.winType : 0, spinWin)
        {
            Summary = hasWin ? Summary(start) : "",
            CatchUp = CatchUp(start.timestamp),
            ClearsSummary = start.winPayLineInfo.Length > 0 || !IsReplaying,
        });
    }

    /// <summary>The grid by reel and then by row. An unknown symbol, or one that a short grid lacks, is an empty cell.</summary>
    int[][] TransformServerLineToLocalLine(SymbolList[] rows)
    {
        var grid = new int[VashkelPays.Reels][];
        for (var reel = 0; reel < VashkelPays.Reels; reel++)
        {
            grid[reel] = new int[VashkelPays.Rows];
            for (var row = 0; row < VashkelPays.Rows; row++)
            {
                var symbol = rows.ElementAtOrDefault(row)?.Symbol.ElementAtOrDefault(reel) ?? -1;
                grid[reel][row] = symbol == 0 && row != VashkelPays.PayRow && row < rows.Length
                    ? random.Next(1, 4)
                    : machine.Pays.IsSymbol(symbol) ? symbol : 0;
            }
        }

        return grid;
    }

    void ProgressWhrilSkip(SC_SUBS_HOLD_REEL hold)
    {
        if (!IsWhirlingNow)
            return;

        held.Clear();
        held.AddRange(hold.haveHoldReel.Where(reel => reel is >= 0 and < VashkelPays.Reels).Distinct());
        HoldAnswered?.Invoke(held);
    }
}
