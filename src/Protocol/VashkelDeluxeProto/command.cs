namespace Lantern.Protocol.VashkelDeluxeProto;

/// <summary>The subcommands of slots 19 and 20, which number them alike.</summary>
public enum command
{
    SUBS_GAME_START = 1,
    SUBS_QUERY_ROOMLIST = 7,
    SUBS_LEAVE = 8,
    SUBS_IS_ONLINE = 9,
    SUBS_BROAD_CHANGE_BET = 10,
    SUBS_SET_AUTO_TIMES = 15,
    SUBS_GM_MESSAGE = 16,
    SUBS_QUERY_ROOM_HISTROY_DETAIL = 17,
    SUBS_REFRESH_BALANCE = 18,
    SUBS_HOLD_REEL = 19,
}
