namespace Lantern.Protocol.GAPLEProto;

/// <summary>Gaple's subcommands.</summary>
public enum command
{
    SUBS_SEND_HAND_CARD = 1,
    SUBS_NOTICE_BET = 2,
    SUBS_SEND_BET = 3,
    SUBS_COMP_CARDS_RES = 4,
    SUBS_GAME_START = 5,
    SUBS_WILL_LOBBY = 7,
    SUBS_WILL_STAND_UP = 8,
    SUBS_QUERY_ROOMLISTS = 9,
    SUBS_QUERY_ROOM_DETAIL = 10,
    SUS_CANCEL_AUTOPLAY = 11,
    SUBS_IS_ONLINE = 15,
}

/// <summary>A player's action.</summary>
public enum enTPBetState
{
    enTPBetState_WAIT,
    enTPBetState_PASS,
    enTPBetState_PLAY,
}

/// <summary>The phase of a game.</summary>
public enum enGameState
{
    enGameState_normal = 1,
    enGameState_playing,
    enGameState_shuffleCard,
    enGameState_sendHandCard,
    enGameState_result,
}

/// <summary>How a tile lies: as a double, with its top half towards the line's left end, or with it towards the right end.</summary>
public enum cardConnectType
{
    en66 = 1,
    en16,
    en61,
}
