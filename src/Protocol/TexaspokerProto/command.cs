namespace Lantern.Protocol.TexaspokerProto;

/// <summary>The subcommands of the betting tables: hold'em, and Domino QiuQiu, which adds the last.</summary>
public enum command
{
    SUBS_SEND_HAND_CARD = 1,
    SUBS_SEND_PUBLIC_CARDS = 2,
    SUBS_NOTICE_BET = 3,
    SUBS_SEND_BET = 4,
    SUBS_COMP_CARDS_RES = 5,
    SUBS_BUY_JACKPOT = 6,
    SUBS_GAME_START = 7,
    SUBS_GAME_STATUS = 8,
    SUBS_PRE_SELECTION = 9,
    SUBS_UPDATE_PRESELECTION = 10,
    SUBS_OPEN_RAISE = 11,
    SUBS_UPDATE_POTLIST = 12,
    SUBS_WIN_JACKPOT = 13,
    SUBS_ADD_CHIPS = 14,
    SUBS_IS_ONLINE = 15,
    SUBS_SHOW_LAST_CARD = 16,
}
