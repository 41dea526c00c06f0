using Lantern.Protocol.OstrevanProto;

namespace Lantern.Protocol.DrevossaProto;

/// <summary>What coins, an ingot or Fu tablets have won apart from the lines.</summary>
public sealed class SpecialReward
{
    public string symbol = "";
    public int freeCnt;
    public int score;

    /// <summary>An ingot's amounts in credits, in the order in which they are shown. None when it gives free games.</summary>
    public int[] multipleValue = [];
    public postion[] symbolPos = [];
}

/// <summary>A cell of a reward.</summary>
public sealed class postion
{
    /// <summary>The row, from the top.</summary>
    public int Column;
    public int reel;
}

/// <summary>The result of a paid spin.</summary>
public sealed class SC_SUBS_GAME_START : ISequenced
{
    public SymbolList[] iLineBolck = [];
    public PayLineData[] winPayLineInfo = [];
    public long iTotalWinScore;
    public enGameDisplayResult iGameDisplayResult;
    public bool bHaveSmallGame;
    public int logicSeq;
    public int timestamp;
    public int autoTimes;

    /// <summary>In credits, like every bet that this game's server sends. A request carries a hundred times as much.</summary>
    public float iBet;
    public int iLineCnt;
    public long periode;
    public long curJetton;
    public SpecialReward[] specReward = [];

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>The result of a free spin.</summary>
public sealed class SC_SUBS_GAME_SMALLGAME_START : ISequenced
{
    public int curUseFreeTimes;
    public int curTotalFreeTimes;
    public int PayLineNum;
    public enGameDisplayResult iGameDisplayResult;
    public SymbolList[] iLineBolck = [];
    public PayLineData[] winPayLineInfo = [];

    /// <summary>What the free games have won so far, this spin included.</summary>
    public long iTotalWinScore;
    public bool bAddSmallGame;
    public int logicSeq;
    public int timestamp;
    public long curJetton;
    public SpecialReward[] specReward = [];

    int ISequenced.LogicSeq => logicSeq;
}
