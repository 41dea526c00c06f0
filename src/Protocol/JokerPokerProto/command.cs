/*
 * Gives each subcommand an explicit number, with gaps, so reordering members changes no value, but
 * one added without a number takes its predecessor's plus one.
 */
namespace Lantern.Protocol.JokerPokerProto;

/// <summary>The subcommands of the joker video poker.</summary>
public enum command
{
    SUBS_GAME_START = 1,
    SUBS_HOLD_CARD = 2,
    SUBS_QUERY_ROOMLIST = 7,
    SUBS_LEAVE = 8,
    SUBS_GAMBLE_SELECT_START = 12,
    SUBS_GAMBLE_SELECT = 13,
    SUBS_GAMBLE_SELECT_CLOSE_WINDOW = 14,
    SUBS_GM_MESSAGE = 16,
    SUBS_QUERY_SAVE_SCORE = 17,
    SUBS_REFRESH_BALANCE = 18,
    SUBS_QUERY_JACKPOT = 19,
    SUBS_QUERY_ROOM_GAME_LOG = 20,
}
