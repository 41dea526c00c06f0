namespace Lantern.Protocol.DrevossaProto;

/// <summary>A stored paid spin: rows, winning lines, win, whether a jackpot and free games followed, lines, bet, the god's show.</summary>
public sealed class BaseGameRecord
{
    public string[] lb = [];
    public string[] wo = [];
    public long te;
    public bool hj;
    public bool hsg;
    public int pm;
    public float bet;
    public enGameDisplayResult GRet;
}

/// <summary>A stored free spin: number, its award's length and number, lines, rows, wins, another award, envelopes, the god's show.</summary>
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
    public enGameDisplayResult GRet;
}
