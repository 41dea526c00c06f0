using System.Text.Json.Serialization;

namespace Lantern.Protocol.GAPLEProto;

/// <summary>The receiver's own tiles; none for a watcher.</summary>
public sealed class SC_SUBS_SEND_HAND_CARD : ISequenced
{
    public int[] cardList = [];
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>A tile in the line, and the chair that laid it.</summary>
public sealed class cardPutInTable
{
    public int card;
    public cardConnectType connectType;
    public int chairId;
}

/// <summary>Whose turn it is. The time is in milliseconds, and an end without a pip is -1.</summary>
public sealed class SC_SUBS_NOTICE_BET : ISequenced
{
    public int iCharId;
    public int turnSec;
    public int leftCanPlayCardDice;
    public int rightCanPlayCardDice;
    public bool isFirstTurn;
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public cardPutInTable? firstCard;
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public cardPutInTable[]? leftCardList;
    public cardPutInTable[] rightCardList = [];
    public int leftCardCount;
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>Lays a tile. With every field at zero it is also the wish to leave or to stand up.</summary>
public sealed class CS_SUBS_SEND_BET
{
    public enTPBetState betType;
    public bool isLeft;
    public int playCard;
}

/// <summary>A play or a pass, with the line after it; or the refusal of the receiver's play.</summary>
public sealed class SC_SUBS_SEND_BET : ISequenced
{
    public bool isOk;
    public string error = "";
    public int iCharId;
    public enTPBetState betType;
    public bool isLeft;
    public int playCard;
    public int[] notHaveDice = [];
    public bool isFirstTurn;
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public cardPutInTable? firstCard;
    public cardPutInTable[] leftCardList = [];
    public cardPutInTable[] rightCardList = [];
    public int leftCardCount;
    public long myLeftJetton;
    public int winMoneyCharId;
    public long winJetton;
    public long feeJetton;
    public long winPlayerLeftJetton;
    public bool isAutoPlay;
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>One player's line in the result.</summary>
public sealed class CmpPlayer
{
    public int CharId;
    public string playerid = "";
    public string nickName = "";
    public int[] holeCards = [];
    public long finalJetton;
    public long allPacketJetton;
}

/// <summary>The end of a game. The last tile is -1 when it was blocked, and the time is in milliseconds.</summary>
public sealed class SC_SUBS_COMP_CARDS_RES : ISequenced
{
    public CmpPlayer[] AllPlayerCmpRes = [];
    public int winMultiple;
    public int winChair;
    public long winJetton;
    public long feeJetton;
    public int loseJetton;
    public int lastCardIfNotDeadEnd;
    public int stepNeedTime;
    public int logicSeq;

    public int LogicSeq => logicSeq;
}

/// <summary>A new game, with its chairs and the one that leads.</summary>
public sealed class SC_SUBS_GAME_START : ISequenced
{
    public ChairStatus[] playerIdList = [];
    public int waitTime;
    public int firstPlayer;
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
