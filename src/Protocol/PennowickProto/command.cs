/*
 * Fixes this game's own subcommand numbers: 1 is SUBS_GAME_START here but SUBS_CALL_IN in 7 Poker,
 * so the enums are not interchangeable.
 */
namespace Lantern.Protocol.PennowickProto;

/// <summary>The subcommands of the Pennowick slot machine.</summary>
public enum command
{
    SUBS_GAME_START = 1,
    SUBS_GAME_SMALLGAME_START = 2,
    SUBS_QUERY_ROOMLIST = 7,
    SUBS_LEAVE = 8,
    SUBS_BROAD_CHANGE_BET = 10,
    SUBS_SET_AUTO_TIMES = 15,
    SUBS_QUERY_ROOM_HISTROY_DETAIL = 17,
    SUBS_REFRESH_BALANCE = 18,
    SUBS_STOP_SHOWRESULT = 19,
}
