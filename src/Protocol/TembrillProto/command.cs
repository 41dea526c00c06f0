/*
 * Tells slot 18's messages apart by number; 3 to 6 and 12 to 14 are unassigned, so the values
 * cannot serve as a gapless index.
 */
namespace Lantern.Protocol.TembrillProto;

/// <summary>The subcommands of slot 18.</summary>
public enum command
{
    SUBS_GAME_START = 1,
    SUBS_GAME_SMALLGAME_START = 2,
    SUBS_QUERY_ROOMLIST = 7,
    SUBS_LEAVE = 8,
    SUBS_IS_ONLINE = 9,
    SUBS_BROAD_CHANGE_BET = 10,
    SUBS_BROAD_CHANGE_LINE = 11,
    SUBS_SET_AUTO_TIMES = 15,
    SUBS_GM_MESSAGE = 16,
    SUBS_REFRESH_BALANCE = 17,
    SUBS_STOP_SHOWRESULT = 18,
    SUBS_QUERY_ROOM_HISTROY_DETAIL = 19,
}
