namespace Lantern.Protocol.BandarQProto;

/// <summary>The subcommands of the four banker tables. Sakong has no 13, and Dadu has one of its own.</summary>
public enum command
{
    SUBS_SEND_HAND_CARD = 1,
    SUBS_SEND_BET = 2,
    SUBS_WILL_SAME_GAME = 3,
    SUBS_WILL_LOBBY = 4,
    SUBS_WILL_STAND_UP = 5,
    SUBS_COMP_CARDS_RES = 6,
    SUBS_GAME_START = 7,
    SUBS_GAME_STATUS = 8,
    SUBS_GAME_STOP_BET = 9,
    SUBS_GAME_DEALING = 10,
    SUBS_ADD_CHIPS = 11,
    SUBS_IS_ONLINE = 12,
    SUBS_SHOW_CARD = 13,
}
