namespace Lantern.Protocol.ClientProto;

/// <summary>Says something at the table.</summary>
public sealed class CS_CMD_CHAT() : Message<CS_CMD_CHAT_body>(command.CMD_CHAT);

/// <summary>The body of <see cref="CS_CMD_CHAT"/>.</summary>
public sealed class CS_CMD_CHAT_body
{
    public chatContent content = new();
}

/// <summary>Something that a player said at the table.</summary>
public sealed class SC_CMD_CHAT() : Message<SC_CMD_CHAT_body>(command.CMD_CHAT);

/// <summary>The body of <see cref="SC_CMD_CHAT"/>.</summary>
public sealed class SC_CMD_CHAT_body
{
    public string playerId = "";
    public chatContent content = new();
}

/// <summary>A typed line or an emotion picture; <c>tent</c> is the content.</summary>
public sealed class chatContent
{
    public enChatType type;
    public string tent = "";
}

/// <summary>A broadcast line, as the id of a text and the values to put into it.</summary>
public sealed class SC_CMD_MARQUEE_MSG() : Message<SC_CMD_MARQUEE_MSG_body>(command.CMD_MARQUEE_MSG);

/// <summary>The body of <see cref="SC_CMD_MARQUEE_MSG"/>.</summary>
public sealed class SC_CMD_MARQUEE_MSG_body
{
    public int tmpId;
    public string gameid = "";
    public string[] szParamList = [];
}

/// <summary>A broadcast line, as a ready text.</summary>
public sealed class SC_CMD_ROLLING_BROADMSG() : Message<SC_CMD_ROLLING_BROADMSG_body>(command.CMD_ROLLING_BROADMSG);

/// <summary>The body of <see cref="SC_CMD_ROLLING_BROADMSG"/>.</summary>
public sealed class SC_CMD_ROLLING_BROADMSG_body
{
    public string msg = "";
}

/// <summary>Asks for the announcement.</summary>
public sealed class CS_CMD_RULES_NEWS() : Message<CS_CMD_RULES_NEWS_body>(command.CMD_QUERY_RULES_NEWS);

/// <summary>The body of <see cref="CS_CMD_RULES_NEWS"/>.</summary>
public sealed class CS_CMD_RULES_NEWS_body
{
    public bool isRules;
}

/// <summary>The announcement.</summary>
public sealed class SC_CMD_RULES_NEWS() : Message<SC_CMD_RULES_NEWS_body>(command.CMD_QUERY_RULES_NEWS);

/// <summary>The body of <see cref="SC_CMD_RULES_NEWS"/>.</summary>
public sealed class SC_CMD_RULES_NEWS_body
{
    public bool result;
    public bool isRules;
    public string content = "";
    public string errmsg = "";
}
