namespace Lantern.Protocol.Big2Proto;

/// <summary>The room record of a Big2 table; <c>smallStake</c> is its stake.</summary>
public sealed class FixRoomBig2Info
{
    public int smallStake;
    public SC_SUBS_GAME_STATUS gameStatus = new();
}

/// <summary>The whole table, chair i at element i. Times are in milliseconds.</summary>
public sealed class SC_SUBS_GAME_STATUS
{
    public int gameUniqueId;
    public enGameState gameStatus;
    public int logicSeq;
    public ChairStatus[] chairStatusList = [];
    public int curOpChair;
    public int curOpRemainSec;
    public int curOpAllSce;
    public SC_SUBS_NOTICE_BET noticeBet = new();
    public int leftSendCardTime;
    public long myAllPackageMoney;
    public string vedioAddres = "";
    public bool isAutoPlay;
}

/// <summary>One chair. An action with no cards is a pass; <c>holeCards</c> holds only the receiver's own hand.</summary>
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
    public int[] playCardList = [];
    public int[] holeCards = [];
    public bool willStandUp;
    public bool willLobby;
}

/// <summary>A past game; the chair is negative when the player only watched.</summary>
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

/// <summary>One chair of a past game.</summary>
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
