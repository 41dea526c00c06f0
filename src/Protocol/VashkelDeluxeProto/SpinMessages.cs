namespace Lantern.Protocol.VashkelDeluxeProto;

/// <summary>Asks for a spin.</summary>
public sealed class CS_SUBS_GAME_START
{
    /// <summary>Ten times the bet.</summary>
    public int iBet;
    public bool bIsAuto;
}

/// <summary>One row of the stopped grid: a symbol for each reel.</summary>
public sealed class SymbolList
{
    public int[] Symbol = [];
}

/// <summary>The whole outcome of a spin, sent to everyone at the machine.</summary>
public sealed class SC_SUBS_GAME_START : ISequenced
{
    /// <summary>The rows from the top; the middle one is the pay row.</summary>
    public SymbolList[] iLineBolck = [];

    /// <summary>The symbols of the pay row, when there is a win to show.</summary>
    public int[] winPayLineInfo = [];

    /// <summary>In hundredths of a chip.</summary>
    public long iTotalWinScore;
    public int autoTimes;
    public int iBet;
    public long periode;
    public long curJetton;
    public int logicSeq;
    public long timestamp;
    public int winType;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>Holds, that is stops, one reel.</summary>
public sealed class CS_SUBS_HOLD_REEL
{
    public int reel;
}

/// <summary>All reels that are held so far.</summary>
public sealed class SC_SUBS_HOLD_REEL : ISequenced
{
    public int[] haveHoldReel = [];
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}
