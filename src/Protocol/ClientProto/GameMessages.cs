using System.Text.Json.Serialization;

namespace Lantern.Protocol.ClientProto;

/// <summary>A request in one game's own protocol.</summary>
public sealed class CS_CMD_GAME_MESSAGE() : Message(command.CMD_GAME_MESSAGE)
{
    public string gameid = "";
    public int subcmd;
    public CS_CMD_GAME_MESSAGE_body body = new();
}

/// <summary>The game's request record, as JSON.</summary>
public sealed class CS_CMD_GAME_MESSAGE_body
{
    public string privatedata = "";
}

/// <summary>An answer or a push in one game's own protocol.</summary>
public sealed class SC_CMD_GAME_MESSAGE() : Message(command.CMD_GAME_MESSAGE)
{
    public string gameid = "";
    public int subcmd;
    public SC_CMD_GAME_MESSAGE_body body = new();
}

/// <summary>The game's answer record, as JSON.</summary>
public sealed class SC_CMD_GAME_MESSAGE_body
{
    public string privatedata = "";
}

/// <summary>A request to a game from outside its table; <c>subMsg</c> is the game's record, as JSON.</summary>
public sealed class CS_CMD_SINGLG_GAME_GLOBAL_MSG() : Message<CS_CMD_SINGLG_GAME_GLOBAL_MSG_body>(command.CMD_SINGLG_GAME_GLOBAL_MSG);

/// <summary>The body of <see cref="CS_CMD_SINGLG_GAME_GLOBAL_MSG"/>.</summary>
public sealed class CS_CMD_SINGLG_GAME_GLOBAL_MSG_body
{
    public string gameId = "";
    public int subMsgId;
    public string subMsg = "";
}

/// <summary>A game's answer to a request from outside its table.</summary>
public sealed class SC_CMD_SINGLG_GAME_GLOBAL_MSG() : Message<SC_CMD_SINGLG_GAME_GLOBAL_MSG_body>(command.CMD_SINGLG_GAME_GLOBAL_MSG);

/// <summary>The body of <see cref="SC_CMD_SINGLG_GAME_GLOBAL_MSG"/>.</summary>
public sealed class SC_CMD_SINGLG_GAME_GLOBAL_MSG_body
{
    public string gameId = "";
    public int subMsgId;
    public string subMsg = "";
}

/// <summary>Asks for a table game's past hands; several games have a command of their own for it.</summary>
public sealed class CS_CMD_QUERY_GAMEHISTORY() : Message(command.CMD_QUERY_GAMEHISTORY)
{
    public string gameid = "";
}

/// <summary>Asks for the past hands of a 7 Poker room.</summary>
public sealed class CS_CMD_QUERY_GAMEHISTORY_POKER7() : Message(command.CMD_QUERY_GAMEHISTORY_POKER7)
{
    public string gameid = "";
    public int roomid;
}

/// <summary>Past hands, one string each, in the game's own format.</summary>
public sealed class SC_CMD_QUERY_GAMEHISTORY() : Message<SC_CMD_QUERY_GAMEHISTORY_body>(command.CMD_QUERY_GAMEHISTORY);

/// <summary>The body of <see cref="SC_CMD_QUERY_GAMEHISTORY"/>.</summary>
public sealed class SC_CMD_QUERY_GAMEHISTORY_body
{
    // Read as empty, a missing list would show a history without a single round.
    [JsonRequired]
    public string[] hisList = [];
}
