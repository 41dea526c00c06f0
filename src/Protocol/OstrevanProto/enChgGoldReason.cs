/*
 * Gives balance changes fixed numbers; 3 is a jackpot win here but a bet in the lottery's enum.
 */
namespace Lantern.Protocol.OstrevanProto;

/// <summary>Why a balance has changed.</summary>
public enum enChgGoldReason
{
    enChgGoldReason_Bet = 1,
    enChgGoldReason_WIN = 2,
    enChgGoldReason_WIN_JACKPOT = 3,
    enChgGoldReason_WIN_Gamble_WIN = 4,
    enChgGoldReason_WIN_Gamble_Fail = 5,
}
