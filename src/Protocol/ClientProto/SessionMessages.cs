namespace Lantern.Protocol.ClientProto;

/// <summary>Keeps the connection alive and reports the live table's message counter.</summary>
public sealed class CS_HEARTBEAT() : Message(command.CMD_HEARTBEAT)
{
    public int isInRoom;
    public int logicSeq;
    public int tstamp;
}

/// <summary>The answer to a heartbeat.</summary>
public sealed class SC_HEARTBEAT() : Message(command.CMD_HEARTBEAT)
{
    public int tstamp;
}

/// <summary>Asks for the current table's state again, after a gap in its messages.</summary>
public sealed class CS_CMD_REVERT_GAME() : Message(command.CMD_REVERT_GAME);

/// <summary>Resumes the session on a new connection.</summary>
public sealed class CS_CMD_RECONNECT_LOGIN() : Message<CS_CMD_RECONNECT_LOGIN_body>(command.CMD_RECONNECT_LOGIN);

/// <summary>The body of <see cref="CS_CMD_RECONNECT_LOGIN"/>.</summary>
public sealed class CS_CMD_RECONNECT_LOGIN_body
{
    public string gameid = "";
    public string playerId = "";
    public string token = "";
}

/// <summary>Whether the session was resumed, and whether the player still has a table (<c>isBindServer</c>).</summary>
public sealed class SC_CMD_RECONNECT_LOGIN() : Message<SC_CMD_RECONNECT_LOGIN_body>(command.CMD_RECONNECT_LOGIN);

/// <summary>The body of <see cref="SC_CMD_RECONNECT_LOGIN"/>.</summary>
public sealed class SC_CMD_RECONNECT_LOGIN_body
{
    public bool result;
    public bool isBindServer;
    public string errmsg = "";
}

/// <summary>The server ends the session; <c>reason</c> is a text id, and below 1 <c>reasonStr</c> holds.</summary>
public sealed class SC_CMD_KICK_RELOGIN() : Message(command.CMD_KICK_RELOGIN)
{
    public int reason;
    public string reasonStr = "";
}

/// <summary>Asks whether the player still sits in a room.</summary>
public sealed class CS_CMD_QUERY_CURRENTFIXROOM() : Message<CS_CMD_QUERY_CURRENTFIXROOM_body>(command.CMD_QUERY_CURRENTFIXROOM);

/// <summary>The body of <see cref="CS_CMD_QUERY_CURRENTFIXROOM"/>.</summary>
public sealed class CS_CMD_QUERY_CURRENTFIXROOM_body
{
    public string gameid = "";
}

/// <summary>The room in which the player still sits, if any.</summary>
public sealed class SC_CMD_QUERY_CURRENTFIXROOM() : Message<SC_CMD_QUERY_CURRENTFIXROOM_body>(command.CMD_QUERY_CURRENTFIXROOM);

/// <summary>The body of <see cref="SC_CMD_QUERY_CURRENTFIXROOM"/>.</summary>
public sealed class SC_CMD_QUERY_CURRENTFIXROOM_body
{
    public bool isInRoom;
    public string gameid = "";
    public string roomid = "";
    public FixRoomInfo roominfo = new();
}

/// <summary>Logs out; there is no answer.</summary>
public sealed class CS_CMD_LOGIN_OUT() : Message(command.CMD_LOGIN_OUT);

/// <summary>Tells the server which language the player chose; there is no answer.</summary>
public sealed class CS_LANGUAGE_CHOOSE() : Message(command.CMD_QUERY_CHOOSE_LANGUAGE)
{
    public enLanguageType language;
}
