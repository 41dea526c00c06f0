namespace Lantern.Protocol.OstrevanProto;

/// <summary>One row of the stopped grid, counted from the top; the first reel comes first.</summary>
public sealed class SymbolList
{
    public int row;
    public string[] Symbol = [];
}

/// <summary>One winning line.</summary>
public sealed class PayLineData
{
    public int iLineNum;
    public string WinSymbol = "";

    /// <summary>The odds, for each unit of the bet on a line.</summary>
    public long winScore;
    public int WildCnt;
    public int SelectMultiplier;
}

/// <summary>Asks for a spin; left empty, for a free spin.</summary>
public sealed class CS_SUBS_GAME_START
{
    public int LineCount;

    /// <summary>Ten times the bet on a line, like every bet of this game.</summary>
    public int iBet;
    public bool bIsAuto;
}

/// <summary>The result of a paid spin.</summary>
public sealed class SC_SUBS_GAME_START : ISequenced
{
    public SymbolList[] iLineBolck = [];
    public PayLineData[] winPayLineInfo = [];
    public long iTotalWinScore;
    public bool bHaveJackPot;
    public bool bHaveSmallGame;
    public long GrandScore;
    public long MajorScore;
    public long MinorScore;
    public long MiniScore;
    public int logicSeq;
    public int timestamp;
    public int autoTimes;
    public int iBet;
    public int iLineCnt;
    public long periode;
    public bool bOpenGamble;
    public long curJetton;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>Asks for another number of lines. No client sends it.</summary>
public sealed class CS_SUBS_BROAD_CHANGE_LINE
{
    public int lineCnt;
}

/// <summary>The number of lines that is now in force. No client reads it.</summary>
public sealed class SC_SUBS_BROAD_CHANGE_LINE : ISequenced
{
    public int lineCnt;
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}
