namespace Lantern.Protocol.VashkelDeluxeProto;

/// <summary>One stored spin.</summary>
public sealed class SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL
{
    public int cmd;
    public SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL_body body = new();
}

/// <summary>The spin, and the machine and number that were asked for.</summary>
public sealed class SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL_body
{
    public int roomId;
    public long periode;
    public GameRecord recode = new();
}

/// <summary>A stored spin: game, player, win and time, and its grid as JSON.</summary>
public sealed class GameRecord
{
    public int ui;
    public string gi = "";
    public string pe = "";
    public long ee;
    public long we;
    public long ie;

    /// <summary>Seconds since 1970.</summary>
    public long tp;
    public string be = "";
}

/// <summary>A spin's rows, each its symbols joined by "-", its win and its bet times ten.</summary>
public sealed class BaseGameRecord
{
    public string[] lb = [];
    public string[] wo = [];
    public long te;
    public int bet;
}
