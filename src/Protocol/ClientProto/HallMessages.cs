namespace Lantern.Protocol.ClientProto;

/// <summary>Leaves the roulette hall.</summary>
public sealed class CS_SUBS_LEAVE_NUMBERGAME_LOBBY() : Message(command.CMD_LEAVE_NUMBERGAME_LOBBY);

/// <summary>Whether the player may leave the roulette hall, or the room that still holds them.</summary>
public sealed class SC_SUBS_LEAVE_NUMBERGAME_LOBBY() : Message(command.CMD_LEAVE_NUMBERGAME_LOBBY)
{
    public bool isOk;
    public string inGameId = "";
    public int inRoomId;
    public int blindMin;
    public int blindMax;
    public int roomType;
}

/// <summary>Asks for a room page's notice; the command names the game.</summary>
public sealed class CS_SUBS_LOBBY_WORD_7POKER() : Message(command.CMD_LOBBY_WORD_7POKER);

/// <summary>A room page's notice; the command names the game.</summary>
public sealed class SC_SUBS_LOBBY_WORD_7POKER() : Message(command.CMD_LOBBY_WORD_7POKER)
{
    public string word = "";
}

/// <summary>Asks for the room notice of a game that has no command of its own for it.</summary>
public sealed class CS_CMD_LOBBY_WORD_GAME() : Message<CS_CMD_LOBBY_WORD_GAME_body>(command.CMD_LOBBY_WORD_GAME);

/// <summary>The body of <see cref="CS_CMD_LOBBY_WORD_GAME"/>.</summary>
public sealed class CS_CMD_LOBBY_WORD_GAME_body
{
    public string gameId = "";
}

/// <summary>A game's room notice.</summary>
public sealed class SC_CMD_LOBBY_WORD_GAME() : Message<SC_CMD_LOBBY_WORD_GAME_body>(command.CMD_LOBBY_WORD_GAME);

/// <summary>The body of <see cref="SC_CMD_LOBBY_WORD_GAME"/>.</summary>
public sealed class SC_CMD_LOBBY_WORD_GAME_body
{
    public string gameId = "";
    public string word = "";
}

/// <summary>Asks for the slot hall's machines.</summary>
public sealed class CS_CMD_LOBBY_QUERY_SOLTINFO() : Message(command.CMD_LOBBY_QUERY_SOLTINFO);

/// <summary>The slot hall's machines.</summary>
public sealed class SC_CMD_LOBBY_QUERY_SOLTINFO() : Message<SC_CMD_LOBBY_QUERY_SOLTINFO_body>(command.CMD_LOBBY_QUERY_SOLTINFO);

/// <summary>The body of <see cref="SC_CMD_LOBBY_QUERY_SOLTINFO"/>.</summary>
public sealed class SC_CMD_LOBBY_QUERY_SOLTINFO_body
{
    public SoltUnitInfo[] soltList = [];
}

/// <summary>One machine of the slot hall; <c>privateData</c> is its own summary, as JSON.</summary>
public sealed class SoltUnitInfo
{
    public string gameId = "";
    public int playerCnt;
    public string privateData = "";
}

/// <summary>The slot-hall summary of game 17.</summary>
public sealed class OstrevanSoltInfo
{
    public long grandJackpot;
    public long majorJackPot;
}
