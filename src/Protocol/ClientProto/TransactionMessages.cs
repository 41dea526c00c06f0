namespace Lantern.Protocol.ClientProto;

/// <summary>Asks for the daily transaction totals.</summary>
public sealed class CS_CMD_QUERY_TRANS_ALL() : Message(command.CMD_QUERY_TRANS_ALL);

/// <summary>The daily transaction totals.</summary>
public sealed class SC_CMD_QUERY_TRANS_ALL() : Message<SC_CMD_QUERY_TRANS_ALL_body>(command.CMD_QUERY_TRANS_ALL);

/// <summary>The body of <see cref="SC_CMD_QUERY_TRANS_ALL"/>.</summary>
public sealed class SC_CMD_QUERY_TRANS_ALL_body
{
    public bool result;
    public string errmsg = "";
    public transAllInfo[] info = [];
}

/// <summary>One day's deposits, withdrawals and winnings, as texts to show.</summary>
public sealed class transAllInfo
{
    public string transdate = "";
    public string dep = "";
    public string wd = "";
    public string wl = "";
}

/// <summary>Asks for page <c>hal</c> of a day's win/lose records.</summary>
public sealed class CS_CMD_QUERY_TRANS_WINLOSE() : Message<CS_CMD_QUERY_TRANS_WINLOSE_body>(command.CMD_QUERY_TRANS_WINLOSE);

/// <summary>The body of <see cref="CS_CMD_QUERY_TRANS_WINLOSE"/>.</summary>
public sealed class CS_CMD_QUERY_TRANS_WINLOSE_body
{
    public string queryDate = "";
    public int hal;
}

/// <summary>Page <c>hal</c> of a day's <c>totalrec</c> win/lose records.</summary>
public sealed class SC_CMD_QUERY_TRANS_WINLOSE() : Message<SC_CMD_QUERY_TRANS_WINLOSE_body>(command.CMD_QUERY_TRANS_WINLOSE);

/// <summary>The body of <see cref="SC_CMD_QUERY_TRANS_WINLOSE"/>.</summary>
public sealed class SC_CMD_QUERY_TRANS_WINLOSE_body
{
    public bool result;
    public string errmsg = "";
    public transWinLoseInfo[] info = [];
    public int hal;
    public int totalrec;
    public string queryDate = "";
}

/// <summary>One win/lose record, as texts to show.</summary>
public sealed class transWinLoseInfo
{
    public string time = "";
    public string category = "";
    public string before = "";
    public string change = "";
    public string after = "";
    public string refStr = "";
    public string chair = "";
    public string table = "";
    public string periode = "";
    public string card = "";
}
