namespace Lantern.Games.Common.Dominoes;

/// <summary>The sounds of Domino QiuQiu, which are built in, so that any table with tiles can play them.</summary>
[SoundTable("Rozezu99Sound")]
public enum enDominoSound
{
    DOMINO_NONE = 0,
    DOMINO_SHUFFLE_CARD = 1,
    DOMINO_SEND_CARD = 2,
    DOMINO_TRUN_ON = 3,
    DOMINO_ADD_CHIPS = 4,
    DOMINO_CHECK = 5,
    DOMINO_CLOSE = 6,
    DOMINO_CLICK = 7,
    DOMINO_DRAGE_CHIPS = 8,
    DOMINO_ALL_IN = 9,
    DOMINO_PEEP_CARD = 10,
    DOMINO_THROW_CARD = 11,
    DOMINO_FOLD = 12,
    DOMINO_WIN = 13,
    DOMINO_BIG_WIN = 14,
    DOMINO_GET_CHIPS = 15,
    DOMINO_FLIPPING_CARDS = 16,
    DOMINO_PLAYER_SIT = 17,
    DOMINO_SMALL_SERIES = 18,
    DOMINO_BI_SERIES = 19,
    DOMINO_TWIN_SERIES = 20,
    DOMINO_SIX_GOD = 21,
    DOMINO_JACKPOT = 22,
    DOMINO_GAME_IN = 23,
    DOMINO_GAME_OUT = 24,
    DOMINO_GAME_START = 25,
    DOMINO_TIME_OUT = 26,
    DOMINO_BACKGROUND = 27,
}
