using System.Globalization;
using Lantern.Protocol.DrevossaProto;
using Lantern.Protocol.SlotProto;
using Lantern.Rules.Drevossa;
using static Lantern.Protocol.OstrevanProto.command;
using static Lantern.Protocol.OstrevanProto.enPlayerState;
using CS_SUBS_GAME_START = Lantern.Protocol.OstrevanProto.CS_SUBS_GAME_START;
using FreeGame_Scene = Lantern.Protocol.OstrevanProto.FreeGame_Scene;
using SC_SUBS_BROAD_CHANGE_BET = Lantern.Protocol.DrevossaProto.SC_SUBS_BROAD_CHANGE_BET;

namespace Lantern.Games.Slots.Drevossa.Model;

/// <summary>
/// The state of slot 22: its paid spins, the god's gifts, and ten free spins. Its server tells bets in credits; the session keys
/// them by their hundredths, as its requests carry them, and keeps each as it was told for what is shown and reckoned.
/// </summary>
public sealed class DrevossaSession(SlotProfile profile, SlotLink link) : FreeSpinSession<TempleSpin>(profile, link)
{
    /// <summary>Each bet as the server last told it, by its hundredths; reading a snapshot adds to it, which alters nothing shown.</summary>
    readonly Dictionary<int, float> toldBets = [];
    double linePause;

    public float BetInCredits => InCredits(Bet);

    /// <summary>The free spins that the last paid spin won, as its trigger tells them; the machine's usual count when it tells none.</summary>
    public int FreeSpinsWon { get; private set; } = DrevossaPays.FreeSpins;

    public override long Cost => DrevossaPays.Cost(BetInCredits, RoomType);

    protected override int AwardLength => FreeSpinsWon;

    protected override Enum FreeSpinSubcmd => SUBS_GAME_SMALLGAME_START;

    protected override double AutoPause => base.AutoPause + linePause;

    /// <summary>The bet itself, rounded to whole credits, halves to the even one: the lines cost nothing more.</summary>
    public override string TotalBetText(int bet) =>
        MoneyConvert.GetThousandsSeparator((long)Math.Round((double)InCredits(bet), MidpointRounding.ToEven));

    /// <summary>The bet as the server told it, in credits.</summary>
    public override string LineBetText(int bet) => InCredits(bet).ToString("G7", CultureInfo.InvariantCulture);

    protected override object SpinRequest() =>
        new CS_SUBS_GAME_START { LineCount = LineCount, iBet = DrevossaPays.SpinBet(BetInCredits), bIsAuto = Auto.IsOn };

    protected override object FreeSpinRequest() => new CS_SUBS_GAME_START();

    protected override SlotSnapshot? ReadSnapshot(string json) => Read<TableInfo>(json) is { } table
        ? new SlotSnapshot(table.logicSeq, table.roomType, Hundredths(table.betCnt), [.. table.betArry.Select(Hundredths)], table.lineCnt, table.gameUniqueId)
        {
            Timestamp = table.curTimestamp,
            LastSubMessage = table.lastSubMessage,
        }
        : null;

    protected override void RestoreScene(string json)
    {
        var table = Read<TableInfo>(json)!;
        (LineCount, linePause) = (Math.Max(table.lineCnt, 1), 0);
        RestorePaidGame();
        switch (table.playerState)
        {
            case enPlayerState_Playing_CommonGame_Show:
                Auto.Set(Read<CommonGame_Show_Scene>(table.sceneInfo)?.remaindAutoTimes ?? 0);
                break;
            case enPlayerState_Playing_Small_Game_Show when Read<FreeGame_Scene>(table.sceneInfo) is { } scene:
                RestoreFreeGames(scene.totalWin, scene.curFreeTimes, scene.TotalFreeTimes);
                break;
            case 0 or enPlayerState_Init or enPlayerState_OffLine:
                Player = null;
                break;
        }
    }

    protected override object? ReadReplay(int subcmd, string json)
    {
        switch ((Protocol.OstrevanProto.command)subcmd)
        {
            case SUBS_GAME_START when Read<SC_SUBS_GAME_START>(json) is { } spin:
                // A spin that is shown again presents its lines only where they explain the free games that follow.
                // The god's show is not played again, though an ingot of his is still brought.
                (spin.winPayLineInfo, spin.iGameDisplayResult) = (spin.bHaveSmallGame ? spin.winPayLineInfo : [], enGameDisplayResult.enGameDisplay_None);
                return spin;
            case SUBS_GAME_SMALLGAME_START when Read<SC_SUBS_GAME_SMALLGAME_START>(json) is { } spin:
                (spin.winPayLineInfo, spin.iGameDisplayResult) = ([], enGameDisplayResult.enGameDisplay_None);
                return spin.curUseFreeTimes >= spin.curTotalFreeTimes ? null : spin;
            case SUBS_BROAD_CHANGE_BET:
                return Read<SC_SUBS_BROAD_CHANGE_BET>(json);
            default:
                return base.ReadReplay(subcmd, json);
        }
    }

    protected override void Process(GameMessage message)
    {
        switch (message.Record)
        {
            case SC_SUBS_GAME_START start:
                (Bet, LineCount, Period) = (Hundredths(start.iBet), Math.Max(start.iLineCnt, 1), start.periode);
                var paid = new TempleSpin(start.iLineBolck, start.winPayLineInfo, start.specReward)
                {
                    Show = start.iGameDisplayResult,
                    Bet = BetInCredits,
                    Win = start.iTotalWinScore,
                    Period = Period,
                    CatchUp = CatchUp(start.timestamp),
                };
                (linePause, FreeSpinsWon) = (paid.LinePause, paid.Trigger?.freeCnt ?? DrevossaPays.FreeSpins);
                BeginPaidSpin(paid, start.curJetton, start.iTotalWinScore, start.bHaveSmallGame, start.autoTimes);
                break;
            case SC_SUBS_GAME_SMALLGAME_START free:
                var spin = new TempleSpin(free.iLineBolck, free.winPayLineInfo, free.specReward)
                {
                    Show = free.iGameDisplayResult,
                    Bet = BetInCredits,
                    IsFree = true,
                    Win = free.iTotalWinScore - FreeGameTotalWin,
                    CatchUp = CatchUp(free.timestamp),
                };
                linePause = spin.LinePause;
                BeginFreeSpin(spin, free.curUseFreeTimes, free.curTotalFreeTimes, free.iTotalWinScore, free.curJetton);
                break;
            case SC_SUBS_BROAD_CHANGE_BET change:
                ProcessChangeBet(Hundredths(change.bet));
                break;
            default:
                base.Process(message);
                break;
        }
    }

    int Hundredths(float credits)
    {
        var key = DrevossaPays.SpinBet(credits);
        toldBets[key] = credits;
        return key;
    }

    float InCredits(int hundredths) => toldBets.TryGetValue(hundredths, out var credits) ? credits : (float)hundredths / DrevossaPays.RequestScale;
}
