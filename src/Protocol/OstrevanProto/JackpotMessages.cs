namespace Lantern.Protocol.OstrevanProto;

/// <summary>The four pools, in chips.</summary>
public sealed class SC_SUBS_UPDATE_JACKPOT_POOL : ISequenced
{
    public long GrandScore;
    public long MajorScore;
    public long MinorScore;
    public long MiniScore;
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>Opens the card pick, with a pool for the face under each back.</summary>
public sealed class SC_SUBS_GAME_START_JACKPOT : ISequenced
{
    public int[] showDragonSeq = [];
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>Picks a card; left empty, it asks for the pick to open.</summary>
public sealed class CS_SUBS_GAME_JACKPOT_TURNOVER_DRAGON
{
    public int dragonSeqIndex;
    public int posX;
    public int posY;
}

/// <summary>A turned card, and the pool if it wins one.</summary>
public sealed class SC_SUBS_GAME_JACKPOT_TURNOVER_DRAGON : ISequenced
{
    public bool bAward;
    public int dragonSeqIndex;
    public int posX;
    public int posY;
    public enJackPotDragon dragon;
    public enJackPotDragon JackPotDragon;
    public long jackPotScore;
    public int logicSeq;
    public long totalWin;
    public bool bOpenGamble;
    public long curJetton;

    int ISequenced.LogicSeq => logicSeq;
}
