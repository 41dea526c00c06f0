namespace Lantern.Protocol.OstrevanProto;

/// <summary>Chooses the wild of the free games.</summary>
public sealed class CS_SUBS_GAME_SMALLGAME_SELECT_DRAGON
{
    public string SelectWildName = "";
}

/// <summary>The chosen wild, and the free spins that come with it.</summary>
public sealed class SC_SUBS_GAME_SMALLGAME_SELECT_DRAGON : ISequenced
{
    public string SelectWildName = "";
    public int PayLineNum;
    public int rmaindSelectDragonTimes;
    public int iBet;
    public long GrandScore;
    public long MajorScore;
    public long MinorScore;
    public long MiniScore;
    public int curFreeTimes;
    public int curTotalFreeTimes;
    public int logicSeq;
    public bool bOpenGamble;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>The result of a free spin.</summary>
public sealed class SC_SUBS_GAME_SMALLGAME_START : ISequenced
{
    public int curUseFreeTimes;
    public int curTotalFreeTimes;
    public int rmaindSelectDragonTimes;
    public int PayLineNum;
    public long GrandScore;
    public long MajorScore;
    public long MinorScore;
    public long MiniScore;
    public SymbolList[] iLineBolck = [];
    public PayLineData[] winPayLineInfo = [];

    /// <summary>What the free games have won so far, this spin included.</summary>
    public long iTotalWinScore;
    public int bHaveJackPot;
    public bool bAddSmallGame;
    public int logicSeq;
    public int timestamp;
    public int RedEnvelopeTimes;
    public bool bOpenGamble;
    public long curJetton;

    int ISequenced.LogicSeq => logicSeq;
}
