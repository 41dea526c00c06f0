namespace Lantern.Protocol.OstrevanProto;

/// <summary>Opens the double-up; the history holds suits, the newest last.</summary>
public sealed class SC_SUBS_GAMBLE_SELECT_START : ISequenced
{
    public long GambleAmount;
    public int[] cardHistory = [];
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>Guesses the next card; left empty, it closes the double-up.</summary>
public sealed class CS_SUBS_GAMBLE_SELECT
{
    public enCardSelect selectNextCardSuit;
}

/// <summary>A drawn card, and the stake after it.</summary>
public sealed class SC_SUBS_GAMBLE_SELECT : ISequenced
{
    public enCardSelect selectNextCardSuit;
    public long GambleAmount;
    public int cardValue;
    public int[] cardHistory = [];
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}
