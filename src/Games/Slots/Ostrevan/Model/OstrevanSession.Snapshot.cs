/*
 * Rebuilds the session from the server's JSON when a room is entered. ReadSnapshot takes out the
 * general table values, while RestoreScene resets the features and then lets the player's state
 * choose which one to restore. ReadReplay turns a stored message into a record, or into null where
 * there is nothing to show again. A feature scene that reads as null is replaced by an empty one.
 */
using Lantern.Protocol.OstrevanProto;
using Lantern.Protocol.SlotProto;
using static Lantern.Protocol.OstrevanProto.command;
using static Lantern.Protocol.OstrevanProto.enGameState;
using static Lantern.Protocol.OstrevanProto.enPlayerState;

namespace Lantern.Games.Slots.Ostrevan.Model;

// Rebuilding the machine from a room-enter answer.
public sealed partial class OstrevanSession
{
    protected override SlotSnapshot? ReadSnapshot(string json) => Read<TableInfo>(json) is { } table
        ? new SlotSnapshot(table.logicSeq, table.roomType, table.betCnt, table.betArry, table.lineCnt, table.gameUniqueId)
        {
            Timestamp = table.curTimestamp,
            LastSubMessage = table.lastSubMessage,
        }
        : null;

    protected override void RestoreScene(string json)
    {
        // Noted first, because the SetGameStatus calls below clear Gamble, and RestoreGamble must
        // know whether to keep the idle deadline.
        var (table, wasGambling) = (Read<TableInfo>(json)!, Gamble is not null);
        (isFreeGameWill, roundWin, CanOpenGame) = (false, 0, table.bOpenGamble);
        // Must come before the switch: RestoreFreeGames fills most of these values again, while
        // hasChosen stays false, so that a restored choice waits for the player.
        ForgetFreeGames();
        SetJackpotPoolValue(table.GrandScore, table.MajorScore, table.MinorScore, table.MiniScore);
        SetGameStatus(table.gameStatus == enGameState_In_Select_Dragons ? enGameState_In_Select_Dragons : enGameState_In_CommonGame);
        switch (table.playerState)
        {
            case enPlayerState_Playing_CommonGame_Show:
                SetGameStatus(enGameState_In_CommonGame);
                if (!Profile.CountsAutoItself)
                    Auto.Set(Read<CommonGame_Show_Scene>(table.sceneInfo)?.remaindAutoTimes ?? 0);
                break;
            // The counts decide the state: with 3 of 10 spins played the free games go on; with 10
            // of 10 it is the choice if any are left, else the main game.
            case enPlayerState_Playing_Small_Game_Show:
                RestoreFreeGames(Read<FreeGame_Scene>(table.sceneInfo) ?? new());
                break;
            case enPlayerState_TurnOver_Dragon:
                RestorePick(Read<TurnOverDragon_Scene>(table.sceneInfo) ?? new());
                break;
            case enPlayerState_Gamble:
                RestoreGamble(Read<Gamble_Scene>(table.sceneInfo) ?? new(), wasGambling);
                break;
            case 0 or enPlayerState_Init or enPlayerState_OffLine:
                Player = null;
                break;
        }

        // No snapshot tells of a pick that waits behind free games.
        isJackpotWill &= Period == jackpotPeriod && CurGameStatus is enGameState_In_SmallGame or enGameState_In_Select_Dragons;
    }

    protected override object? ReadReplay(int subcmd, string json)
    {
        switch ((command)subcmd)
        {
            case SUBS_GAME_START:
                return Read<SC_SUBS_GAME_START>(json);
            case SUBS_GAME_SMALLGAME_START when Read<SC_SUBS_GAME_SMALLGAME_START>(json) is { } spin:
                Win = spin.iTotalWinScore;
                // The last spin of the last wild yields null, and only its total is kept, in Win.
                // At 10 of 10 with a choice left the spin is still returned, since the next choice
                // follows from its end.
                return spin.curUseFreeTimes == spin.curTotalFreeTimes && spin.rmaindSelectDragonTimes < 1 ? null : spin;
            case SUBS_UPDATE_JACKPOT_POOL:
                return Read<SC_SUBS_UPDATE_JACKPOT_POOL>(json);
            case SUBS_GAME_START_JACKPOT:
                return Read<SC_SUBS_GAME_START_JACKPOT>(json);
            case SUBS_GAME_JACKPOT_TURNOVER_DRAGON when Pick is not null:
                return Read<SC_SUBS_GAME_JACKPOT_TURNOVER_DRAGON>(json);
            // A count of 2 becomes 3, while 0 stays 0.
            case SUBS_GAME_SMALLGAME_SELECT_DRAGON when Read<SC_SUBS_GAME_SMALLGAME_SELECT_DRAGON>(json) is { } choice:
                // The page is shown as it was before the choice, which it then still counted.
                choice.rmaindSelectDragonTimes += choice.rmaindSelectDragonTimes > 0 ? 1 : 0;
                return choice;
            default:
                return base.ReadReplay(subcmd, json);
        }
    }
}
