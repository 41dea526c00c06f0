using System.Text.Json.Serialization;

namespace Lantern.Protocol.TexaspokerProto;

/// <summary>Whose turn it is, and what that seat may do.</summary>
public sealed class SC_SUBS_NOTICE_BET : ISequenced
{
    public int iCharId;
    public int remaindSec;
    public bool bShowCheck;
    public bool bShowBet;
    public long callValue;

    /// <summary>The amount on the all-in button, or 0 when that is not offered.</summary>
    public long iAllInVal;

    /// <summary>Hold'em only, like the next three.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public bool? bCanFullPot;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public bool? bCanHalfPot;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public long? iFullPot;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public long? iHalfPot;

    /// <summary>Domino QiuQiu only, like the next three.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public bool? bCanPot1;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public bool? bCanPot3;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public bool? bCanPot5;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public long? iPot;

    public long iCurTurnMaxJetton;
    public long iRaiseLeast;
    public long iTurnJetton;

    /// <summary>The most that the seat may stake in this betting round.</summary>
    public long iAllInMost;

    public long iMyJetton;
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>The player's action, and the chips that it puts in.</summary>
public sealed class CS_SUBS_SEND_BET
{
    public enTPBetState betType;
    public long betCount;
}

/// <summary>A seat has acted.</summary>
public sealed class SC_SUBS_SEND_BET : ISequenced
{
    public int iCharId;
    public enTPBetState betType;
    public long betCount;
    public long totalJetton;
    public long allPacketJetton;
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>The round's bets have been collected.</summary>
public sealed class SC_SUBS_UPDATE_POTLIST : ISequenced
{
    public long[] potList = [];

    /// <summary>Domino QiuQiu only: the piles in the middle.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public long[]? potShow;

    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>The player has opened the raise page.</summary>
public sealed class CS_SUBS_OPEN_RAISE;

/// <summary>The answer to the opening of the raise page.</summary>
public sealed class SC_SUBS_OPEN_RAISE : ISequenced
{
    public bool result;
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>An action chosen ahead of the turn.</summary>
public sealed class CS_SUBS_PRE_SELECTION
{
    public enPreSelection selectRes;
}

/// <summary>The choice that stands.</summary>
public sealed class SC_SUBS_PRE_SELECTION
{
    public enPreSelection selectRes;
}

/// <summary>The choices on offer have changed.</summary>
public sealed class SC_SUBS_UPDATE_PRESELECTION
{
    public int canSelect;
    public enPreSelection selectRes;
}
