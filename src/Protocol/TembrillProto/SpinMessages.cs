using System.Text.Json.Serialization;

namespace Lantern.Protocol.TembrillProto;

/// <summary>One cell of the stopped grid: its reel, its row from the top and its symbol.</summary>
public sealed class SymbolInfo
{
    public int posX;
    public int posY;
    public string Symbol = "";
}

/// <summary>The winning cells of one symbol, reel by reel.</summary>
public sealed class winPayLine
{
    public SymbolInfo[] symbolList = [];

    /// <summary>The pay of all its ways together, in tenths of the bet.</summary>
    public int winScore;
}

/// <summary>Asks for a spin; left empty, for a free spin.</summary>
public sealed class CS_SUBS_GAME_START
{
    /// <summary>Ten times the bet, like every bet of this game.</summary>
    public int iBet;
    public bool bIsAuto;
}

/// <summary>The result of a paid spin.</summary>
public sealed class SC_SUBS_GAME_START : ISequenced
{
    public SymbolInfo[] iLineBolck = [];

    /// <summary>The winning lists; none when the answer leaves them out, which keeps the win details that are shown.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public winPayLine[]? winPayLineInfo;
    public long iTotalWinScore;
    public bool bHaveSmallGame;
    public int logicSeq;
    public int timestamp;
    public int autoTimes;
    public int iBet;
    public long periode;
    public long curJetton;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>The result of a free spin.</summary>
public sealed class SC_SUBS_GAME_SMALLGAME_START : ISequenced
{
    public int curUseFreeTimes;
    public int curTotalFreeTimes;
    public bool bAddSmallGame;
    public SymbolInfo[] iLineBolck = [];

    /// <summary>The winning lists; none when the answer leaves them out, which keeps the win details that are shown.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public winPayLine[]? winPayLineInfo;

    /// <summary>What the free games have won so far, this spin included.</summary>
    public long iTotalWinScore;
    public int logicSeq;
    public int timestamp;

    /// <summary>The multiplier of this spin's win.</summary>
    public int iTimes;
    public long curJetton;

    int ISequenced.LogicSeq => logicSeq;
}
