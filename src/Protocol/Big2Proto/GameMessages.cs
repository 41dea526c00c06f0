namespace Lantern.Protocol.Big2Proto;

/// <summary>The receiver's own thirteen cards; none for a watcher.</summary>
public sealed class SC_SUBS_SEND_HAND_CARD : ISequenced
{
    public int[] cardList = [];
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>Whose turn it is and what the play must beat. Times are in milliseconds; no must card is negative.</summary>
public sealed class SC_SUBS_NOTICE_BET : ISequenced
{
    public int iCharId;
    public int turnSec;
    public enTPCardType playCardType;
    public enButtonState buttonState;
    public int[] bigThancardList = [];
    public int mustHaveCard;
    public int leftCardCount;
    public int selfTurnSec;
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>A play or a pass. With an empty list and both kinds at 0 or 1 it is also the wish to stand up; with both at 1 the wish to leave.</summary>
public sealed class CS_SUBS_SEND_BET
{
    public enTPBetState betType;
    public enTPCardType playCardType;
    public int[] cardList = [];
}

/// <summary>A chair's play or pass, or the refusal of the receiver's.</summary>
public sealed class SC_SUBS_SEND_BET : ISequenced
{
    public bool isOk;
    public string error = "";
    public int iCharId;
    public enTPBetState betType;
    public enTPCardType playCardType;
    public int[] cardList = [];
    public bool isNewPlay;
    public int leftCardCount;
    public bool isAutoPlay;
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>One chair's line in the result.</summary>
public sealed class CmpPlayer
{
    public int CharId;
    public string playerid = "";
    public string nickName = "";
    public long winJetton;
    public long feeJetton;
    public long finalJetton;
}

/// <summary>The end of a game, one line for every chair that played.</summary>
public sealed class SC_SUBS_COMP_CARDS_RES : ISequenced
{
    public CmpPlayer[] AllPlayerCmpRes = [];
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>A new game and its chairs.</summary>
public sealed class SC_SUBS_GAME_START : ISequenced
{
    public ChairStatus[] playerIdList = [];
    public int waitTime;
    public int gameUniqueId;
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>Whether a chair goes back to the lobby when the game ends.</summary>
public sealed class SC_SUBS_WILL_LOBBY : ISequenced
{
    public int iCharId;
    public bool willLobby;
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>Whether a chair stands up when the game ends.</summary>
public sealed class SC_SUBS_WILL_STANDUP : ISequenced
{
    public int iCharId;
    public bool willStandUp;
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>Takes the play back from the server.</summary>
public sealed class CS_SUBS_CANCEL_AUTOPLAY;

/// <summary>A chair plays for itself again.</summary>
public sealed class SC_SUBS_CANCEL_AUTOPLAY : ISequenced
{
    public int chairId;
    public int logicSeq;

    public int LogicSeq => logicSeq;
}
