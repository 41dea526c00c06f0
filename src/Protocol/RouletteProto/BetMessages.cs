namespace Lantern.Protocol.RouletteProto;

/// <summary>Chips on one area, which the type and the start name together.</summary>
public sealed class oneBet
{
    public int betType;
    public int betStart;
    public long betCount;
}

/// <summary>Places one unconfirmed bet.</summary>
public sealed class CS_SUBS_SEND_BET
{
    public int betType;
    public int betStart;
    public long betCount;
}

/// <summary>The echo of a placed bet.</summary>
public sealed class SC_SUBS_SEND_BET : ISequenced
{
    public string playerid = "";
    public oneBet bet = new();

    /// <summary>The player's chips, the unconfirmed bets not yet taken off.</summary>
    public long totalJetton;
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>Someone's newly confirmed bets; sent empty, the request to confirm.</summary>
public sealed class SC_SUBS_SEND_BET_CONFIRM : ISequenced
{
    public string playerid = "";
    public oneBet[] betConfirm = [];
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>The unconfirmed bets that an undo leaves; sent empty, the request.</summary>
public sealed class SC_SUBS_SEND_BET_UNDO : ISequenced
{
    public string playerid = "";
    public oneBet[] newBetLists = [];
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>The unconfirmed bets are gone; sent empty, the request.</summary>
public sealed class SC_SUBS_SEND_BET_CLEAR : ISequenced
{
    public string playerid = "";
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>The last period's bets as the new unconfirmed ones, or why not; sent empty, the request.</summary>
public sealed class SC_SUBS_SEND_SAME_GAME : ISequenced
{
    public string playerid = "";
    public oneBet[] newBetLists = [];
    public string errorMsg = "";
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>The doubled unconfirmed bets, or why not; sent empty, the request.</summary>
public sealed class SC_SUBS_SEND_BET_2X : ISequenced
{
    public string playerid = "";
    public oneBet[] newBetLists = [];
    public string errorMsg = "";
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>A refusal, in words that are shown as they come.</summary>
public sealed class SC_SUBS_BET_ERROR : ISequenced
{
    public string errorMsg = "";
    public int logicSeq;

    public int LogicSeq => logicSeq;
}
