namespace Lantern.Protocol.ZintharoProto;

/// <summary>The subcommands of the Zintharo slot machine.</summary>
public enum command
{
    SUBS_GAME_START = 1,
    SUBS_QUERY_ROOMLIST = 7,
    SUBS_LEAVE = 8,
    SUBS_QUERY_ROOM_HISTROY_DETAIL = 17,
    SUBS_HOLD_REEL = 19,
}
