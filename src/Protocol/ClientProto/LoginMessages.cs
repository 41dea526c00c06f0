namespace Lantern.Protocol.ClientProto;

/// <summary>Logs in with a name and a password.</summary>
public sealed class CS_CMD_LOGIN() : Message<CS_CMD_LOGIN_body>(command.CMD_LOGIN);

/// <summary>The body of <see cref="CS_CMD_LOGIN"/>.</summary>
public sealed class CS_CMD_LOGIN_body
{
    public string account = "";
    public string password = "";
    public string accesstoken = "";
    public string openid = "";
    public int channel;
    public int version;
    public bool isLoginTwice;
    public string deviceToken = "";
    public string media = "";
    public string appId = "";
    public enLanguageType language;
    public bool website;
}

/// <summary>The outcome of a login, with the account and the session's feature flags.</summary>
public sealed class SC_CMD_LOGIN() : Message<SC_CMD_LOGIN_body>(command.CMD_LOGIN);

/// <summary>The body of <see cref="SC_CMD_LOGIN"/>.</summary>
public sealed class SC_CMD_LOGIN_body
{
    public bool result;
    public AccountBaseInfo data = new();
    public bool isShowCashier;
    public string errmsg = "";
    public bool isShowChat;
    public bool isShowChat_game5;
    public string updateUrl = "";
    public int[] gameId = [];
    public string gameDownloadUrlBase = "";
    public bool isChips;
    public string logoUrl = "";
    public int[] newIconGameId = [];
    public int centerGameId;
    public bool isCloseDepBank;
    public bool isCloseQR;
    public int withDrawFee;
}

/// <summary>The logged-in player; <c>coin</c> is the chip balance.</summary>
public sealed class AccountBaseInfo
{
    public string account = "";
    public string name = "";
    public string id = "";
    public string icon = "";
    public int card;
    public int vipTime;
    public long coin;
    public string token = "";
}

/// <summary>Creates an account.</summary>
public sealed class CS_CMD_REGISTER() : Message<CS_CMD_REGISTER_body>(command.CMD_REGISTER);

/// <summary>The body of <see cref="CS_CMD_REGISTER"/>.</summary>
public sealed class CS_CMD_REGISTER_body
{
    public string account = "";
    public string password = "";
    public string email = "";
    public string phone = "";
    public string media = "";
    public string appid = "";
    public string weburl = "";
    public bool website;
    public enLanguageType language;
    public int version;
}

/// <summary>The outcome of a registration.</summary>
public sealed class SC_CMD_REGISTER() : Message<SC_CMD_REGISTER_body>(command.CMD_REGISTER);

/// <summary>The body of <see cref="SC_CMD_REGISTER"/>.</summary>
public sealed class SC_CMD_REGISTER_body
{
    public bool result;
    public string errmsg = "";
}

/// <summary>The games on offer, sent after a login.</summary>
public sealed class SC_CMD_GAMELIST() : Message<SC_CMD_GAMELIST_body>(command.CMD_GAMELIST);

/// <summary>The body of <see cref="SC_CMD_GAMELIST"/>.</summary>
public sealed class SC_CMD_GAMELIST_body
{
    public GameDefineInfo[] gamelist = [];
}

/// <summary>One game on offer.</summary>
public sealed class GameDefineInfo
{
    public string gameid = "";
    public string name = "";
}

/// <summary>The game servers with their games.</summary>
public sealed class SC_CMD_SERVERLIST() : Message<SC_CMD_SERVERLIST_body>(command.CMD_SERVERLIST);

/// <summary>The body of <see cref="SC_CMD_SERVERLIST"/>.</summary>
public sealed class SC_CMD_SERVERLIST_body
{
    public ServerInfo[] serverlist = [];
}

/// <summary>One game server.</summary>
public sealed class ServerInfo
{
    public string id = "";
    public string host = "";
    public int port;
    public GameDefineInfo[] gamelist = [];
}

/// <summary>Asks whether an advert is to be shown on the login page.</summary>
public sealed class CS_GET_URL_AD() : Message(command.CMD_GET_URL_AD)
{
    public string appId = "";
    public string webUrl = "";
}

/// <summary>The advert's address, if there is one to show.</summary>
public sealed class SC_GET_URL_AD() : Message(command.CMD_GET_URL_AD)
{
    public bool isShow;
    public string url = "";
}
