namespace Lantern.Protocol.RouletteProto;

/// <summary>The subcommands of roulette, which the dice tables share unless their own lists say otherwise.</summary>
public enum command
{
    SUBS_BET = 1,
    SUBS_CONFIRM_BET = 2,
    SUBS_UNDO_BET = 3,
    SUBS_CLEAR_BET = 4,
    SUBS_SAME_GAME = 5,
    SUBS_BET_2X = 6,
    SUBS_COMP_CARDS_RES = 7,
    SUBS_GAME_START = 8,
    SUBS_GAME_STOP_BET = 9,
    SUBS_GAME_DEALING = 10,
    SUBS_QUERY_ROOMLISTS = 11,
    SUBS_LEAVE = 12,
    SUBS_QUERY_HISTORY = 13,
    SUB_QUERY_ROW_HISTORY = 14,
    SUBS_QUERY_ROW_HISTORY_DETAIL = 15,
    SUBS_BET_ERROR = 16,
}
