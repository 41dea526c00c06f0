using Lantern.Protocol.TembrillProto;
using Lantern.Protocol.SlotProto;
using static Lantern.Protocol.OstrevanProto.enPlayerState;
using static Lantern.Protocol.TembrillProto.command;

namespace Lantern.Games.Slots.Tembrill.Model;

/// <summary>The state of slot 18: its paid spins, and twelve free spins for three clams, each with its own multiplier.</summary>
public sealed class TembrillSession(SlotProfile profile, SlotLink link) : FreeSpinSession<ReefSpin>(profile, link)
{
    /// <summary>Whether the machine is in its first state, before any spin: only a series may spin it then, not a press.</summary>
    bool isInitial;

    public override bool CanTapToSpin => base.CanTapToSpin && !isInitial;

    public override long Cost => Rules.Slots.Credits.Chips(Bet, times: 1, RoomType);

    protected override int AwardLength => Rules.Tembrill.TembrillPays.FreeSpins;

    protected override Enum FreeSpinSubcmd => SUBS_GAME_SMALLGAME_START;

    public override string LineBetText(int bet) => Rules.Slots.Credits.Text(bet, form: Rules.Slots.CreditText.SingleGeneral);

    protected override object SpinRequest() => new CS_SUBS_GAME_START { iBet = Bet, bIsAuto = Auto.IsOn };

    protected override object FreeSpinRequest() => new CS_SUBS_GAME_START();

    protected override SlotSnapshot? ReadSnapshot(string json) => Read<TableInfo>(json) is { } table
        ? new SlotSnapshot(table.logicSeq, table.roomType, table.betCnt, table.betArry, 1, table.gameUniqueId)
        {
            Timestamp = table.curTimestamp,
            Chips = table.curJetton,
            LastSubMessage = table.lastSubMessage,
        }
        : null;

    protected override void RestoreScene(string json)
    {
        var table = Read<TableInfo>(json)!;
        isInitial = table.gameStatus == Protocol.OstrevanProto.enGameState.enGameState_Init;
        RestorePaidGame();
        switch (table.playerState)
        {
            case enPlayerState_Playing_CommonGame_Show:
                Auto.Set(Read<CommonGame_Show_Scene>(table.sceneInfo)?.remaindAutoTimes ?? 0);
                break;
            case enPlayerState_Playing_Small_Game_Show when Read<FreeGame_Scene>(table.sceneInfo) is { } scene:
                RestoreFreeGames(scene.totalWin, scene.curFreeTimes, scene.TotalFreeTimes);

                // The free games go on at once, unless a spin that is shown again comes first.
                if (IsInFreeGames)
                    ArmNextSpin(isNow: true);
                break;
            case 0 or enPlayerState_Init:
                Player = null;
                break;
            case enPlayerState_OffLine:
                // The player is gone, and the machine stays in the state that the room tells.
                Player = null;
                if (table.gameStatus == Protocol.OstrevanProto.enGameState.enGameState_In_SmallGame)
                    KeepFreeGamesScene();
                break;
        }
    }

    protected override object? ReadReplay(int subcmd, string json)
    {
        switch ((command)subcmd)
        {
            case SUBS_GAME_START when Read<SC_SUBS_GAME_START>(json) is { } spin:
                // A spin that is shown again presents its lists only where they explain the free games that follow.
                spin.winPayLineInfo = spin.bHaveSmallGame ? spin.winPayLineInfo : null;
                return spin;
            case SUBS_GAME_SMALLGAME_START when Read<SC_SUBS_GAME_SMALLGAME_START>(json) is { } spin:
                // Its win is in the free games' total already, and is not presented again. After the last one the paid game
                // is back, and shows the free games' total as its win.
                spin.winPayLineInfo = null;
                if (spin.curUseFreeTimes < spin.curTotalFreeTimes)
                    return spin;
                Win = spin.iTotalWinScore;
                return null;
            default:
                return base.ReadReplay(subcmd, json);
        }
    }

    protected override void Process(GameMessage message)
    {
        isInitial &= message.Record is not (SC_SUBS_GAME_START or SC_SUBS_GAME_SMALLGAME_START);
        switch (message.Record)
        {
            case SC_SUBS_GAME_START start:
                (Bet, Period) = (start.iBet, start.periode);
                var paid = new ReefSpin(start.iLineBolck, start.winPayLineInfo ?? [])
                {
                    HasLists = start.winPayLineInfo is not null,
                    Bet = Bet,
                    Win = start.iTotalWinScore,
                    Period = Period,
                    CatchUp = CatchUp(start.timestamp),
                };
                BeginPaidSpin(paid, start.curJetton, start.iTotalWinScore, start.bHaveSmallGame, start.autoTimes);
                break;
            case SC_SUBS_GAME_SMALLGAME_START free:
                var spin = new ReefSpin(free.iLineBolck, free.winPayLineInfo ?? [])
                {
                    HasLists = free.winPayLineInfo is not null,
                    Bet = Bet,
                    Times = Math.Clamp(free.iTimes, 1, Rules.Tembrill.TembrillPays.TopMultiplier),
                    IsFree = true,
                    Win = free.iTotalWinScore - FreeGameTotalWin,
                    TotalCredits = CreditsOf(free.iTotalWinScore),
                    CatchUp = CatchUp(free.timestamp),
                };
                BeginFreeSpin(spin, free.curUseFreeTimes, free.curTotalFreeTimes, free.iTotalWinScore, free.curJetton);
                break;
            default:
                base.Process(message);
                break;
        }
    }
}
