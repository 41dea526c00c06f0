/*
 * Fixes subcommand numbers that hold for this game alone: SUBS_LEAVE is 13 here, but 8 for
 * Pennowick and 12 for the lottery.
 */
namespace Lantern.Protocol.Poker7Proto;

/// <summary>The subcommands of 7 Poker.</summary>
public enum command
{
    SUBS_CALL_IN = 1,
    SUBS_CALL_OUT = 2,
    SUBS_SET_FULL = 3,
    SUBS_BET = 4,
    SUBS_FOLD = 5,
    SUBS_SEND_CARD = 6,
    SUBS_COMP_CARDS_RES = 7,
    SUBS_COMP_SAVE_COIN = 8,
    SUBS_GAME_START = 9,
    SUBS_QUERY_ROOMLISTS = 12,
    SUBS_LEAVE = 13,
    SUBS_REFRESH_BALANCE = 15,
}
