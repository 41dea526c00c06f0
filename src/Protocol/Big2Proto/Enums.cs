namespace Lantern.Protocol.Big2Proto;

/// <summary>Big2's subcommands. The online probe uses the shared record, and the room-page notice the lobby's.</summary>
public enum command
{
    SUBS_SEND_HAND_CARD = 1,
    SUBS_NOTICE_BET = 2,
    SUBS_SEND_BET = 3,
    SUBS_COMP_CARDS_RES = 4,
    SUBS_GAME_START = 5,
    SUBS_GAME_STATUS = 6,
    SUBS_WILL_LOBBY = 7,
    SUBS_WILL_STAND_UP = 8,
    SUBS_QUERY_ROOMLISTS = 9,
    SUBS_QUERY_ROOM_DETAIL = 10,
    SUBS_CANCEL_AUTOPLAY = 11,
    SUBS_LOBBY_WORD_7POKER = 12,
    SUBS_IS_ONLINE = 15,
}

/// <summary>The kind of a play, the five-card kinds in rising strength; <c>CT_INVALID</c> is no play.</summary>
public enum enTPCardType
{
    CT_INVALID,
    CT_SINGLE,
    CT_1DOUBLE,
    CT_3T,
    CT_5STRAIGHT,
    CT_5FLUSH,
    CT_3T_1DOUBLE,
    CT_4T_1,
    CT_5STRAIGHT_FLUSH,
}

/// <summary>A chair's action in the current trick.</summary>
public enum enTPBetState
{
    enTPBetState_WAIT,
    enTPBetState_PASS,
    enTPBetState_PLAY,
}

/// <summary>The phase of a table.</summary>
public enum enGameState
{
    enGameState_normal = 1,
    enGameState_playing,
    enGameState_shuffleCard,
    enGameState_sendHandCard,
    enGameState_result,
}

/// <summary>What the chair whose turn it is may do.</summary>
public enum enButtonState
{
    enButtonState_justPass = 1,
    enButtonState_passAndPlay,
    enButtonState_justPlay,
}
