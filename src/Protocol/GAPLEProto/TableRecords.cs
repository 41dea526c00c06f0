using System.Text.Json.Serialization;

namespace Lantern.Protocol.GAPLEProto;

/// <summary>The room record of a Gaple table; <c>smallStake</c> is the least take-in.</summary>
public sealed class FixRoomGAPLEInfo
{
    public int blind;
    public int smallStake;
    public SC_SUBS_GAME_STATUS gameStatus = new();
}

/// <summary>The whole table. A turn runs when <c>noticeBet</c> has a left list, even an empty one. Times are in milliseconds.</summary>
public sealed class SC_SUBS_GAME_STATUS
{
    public int gameUniqueId;
    public enGameState gameStatus;
    public int logicSeq;
    public int firstPlayer;
    public int button;
    public ChairStatus[] chairStatusList = [];
    public int curOpChair;
    public int curOpRemainSec;
    public int curOpAllSce;
    public bool isFirstTurn;
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public cardPutInTable? firstCard;
    public cardPutInTable[] leftCardList = [];
    public cardPutInTable[] rightCardList = [];
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public SC_SUBS_NOTICE_BET? noticeBet;
    public int leftSendCardTime;
    public long myAllPackageMoney;
    public bool isAutoPlay;
}

/// <summary>One chair; <c>notHaveDice</c> holds the pips that its player is known to lack.</summary>
public sealed class ChairStatus
{
    public int charId;
    public bool bIsSet;
    public string playerid = "";
    public string playerNickName = "";
    public long totalJetton;
    public long allPacketJetton;
    public int cardCount;
    public bool isPlaying;
    public enTPBetState playerAction;
    public int[] holeCards = [];
    public int[] notHaveDice = [];
    public bool willStandUp;
    public bool willLobby;
}

/// <summary>A past game.</summary>
public sealed class GameHistory
{
    public int uniqueId;
    public int roomType;
    public int roomId;
    public int blind;
    public int time;
    public int chair;
    public int[] handLeftCard = [];
    public hisMemberInfo[] memList = [];
}

/// <summary>One player of a past game.</summary>
public sealed class hisMemberInfo
{
    public string name = "";
    public int icon;
    public int iChairId;
    public long winJetton;
    public long feeJetton;
    public long totalJetton;
    public int cardCount;
}
