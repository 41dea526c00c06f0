namespace Lantern.Protocol.OstrevanProto;

/// <summary>One stored round.</summary>
public sealed class SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL
{
    public int cmd;
    public SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL_body body = new();
}

/// <summary>The round, and the machine and number that were asked for.</summary>
public sealed class SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL_body
{
    public int roomId;
    public long periode;
    public GameRecord recode = new();
}

/// <summary>A stored round: game, player, win and time, then its spin, free spins, draws and jackpot, each as JSON.</summary>
public sealed class GameRecord
{
    public int ui;
    public string gi = "";
    public string pe = "";
    public long ee;
    public long we;
    public long ie;
    public long tp;
    public string be = "";
    public string[] ft = [];
    public string[] go = [];
    public string jn = "";
}

/// <summary>A paid spin: rows, winning lines, win, whether a jackpot and free games followed, lines played and bet.</summary>
public sealed class BaseGameRecord
{
    public string[] lb = [];
    public string[] wo = [];
    public long te;
    public bool hj;
    public bool hsg;
    public int pm;
    public int bet;
}

/// <summary>A free spin: number, its series' length and number, lines, rows, winning lines, win, extra choice, envelopes.</summary>
public sealed class FreeGameRecord
{
    public int cfs;
    public int tcfs;
    public int cft;
    public int pm;
    public string[] lb = [];
    public string[] wo = [];
    public long tw;
    public bool bsg;
    public int rt;
}

/// <summary>A draw of the double-up: the card, and the stake after it.</summary>
public sealed class GambolRecord
{
    public int c;
    public long w;
}

/// <summary>A card pick: the pool, the win and the turned cards.</summary>
public sealed class JackPotWinRecord
{
    public string J = "";
    public enJackPotDragon e;
    public long w;
    public DragonUnit[] sq = [];
}

/// <summary>A turned card of a stored pick: its pool and its place.</summary>
public sealed class DragonUnit
{
    public enJackPotDragon e;
    public int x;
    public int y;
}
