namespace Lantern.Protocol.TembrillProto;

/// <summary>A stored paid spin: rows, winning lists as JSON, win, whether free games followed, and bet.</summary>
public sealed class BaseGameRecord
{
    public string[] lb = [];
    public string[] wo = [];
    public long te;
    public bool hsg;
    public int bet;
}

/// <summary>A stored free spin: number, its award's length and number, rows, winning lists, win, another award, multiplier.</summary>
public sealed class FreeGameRecord
{
    public int cfs;
    public int tcfs;
    public int cft;
    public string[] lb = [];
    public string[] wo = [];
    public long tw;
    public bool bsg;
    public int rts;
}
