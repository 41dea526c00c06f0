using System.Text.Json.Serialization;

namespace Lantern.Protocol.TexaspokerProto;

/// <summary>One seat, at the start of a hand or in a snapshot.</summary>
public sealed class ChairStatus
{
    public int charId;
    public string playerid = "";
    public string playerNickName = "";
    public bool bIsSet;

    /// <summary>Chips put in during this betting round.</summary>
    public long iTurnJetton;

    public long totalJetton;

    /// <summary>The whole balance, the stack included.</summary>
    public long allPacketJetton;

    public enTPBetState betType;
    public bool isPlaying;
    public int[] holeCards = [];

    /// <summary>Domino QiuQiu only: the fourth tile once it is shown, else -1.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? throughCardShow;

    /// <summary>The jackpot level chosen for the coming hand.</summary>
    public int thisTurnBuyJackpot;

    /// <summary>The jackpot level paid for the hand in play.</summary>
    public int lastTurnBuyJackpot;
}

/// <summary>The whole state of the table. Times are milliseconds.</summary>
public sealed class SC_SUBS_GAME_STATUS : ISequenced
{
    public int gameUniqueId;
    public enGameState gameStatus;
    public int logicSeq;
    public int button;
    public ChairStatus[] chairStatusList = [];
    public long[] potList = [];

    /// <summary>Domino QiuQiu only: the piles in the middle.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public long[]? potShow;

    /// <summary>Hold'em only.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int[]? publicCardList;

    public int curOpChair;
    public int curOpRemainSec;
    public int curOpAllSce;

    /// <summary>Present while it is somebody's turn.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public SC_SUBS_NOTICE_BET? noticeBet;

    public int leftSendCardTime;
    public int leftCheckCardTime;

    /// <summary>Domino QiuQiu only: what is left of the peek at the fourth tile.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? leftCheckCardTime4;

    /// <summary>The stage of the hand, which each game numbers in its own way.</summary>
    public int gamePlayingStatus;

    /// <summary>The viewer's whole balance, or negative when it is not given.</summary>
    public long myAllPackageMoney = -1000;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>A player's place and stack.</summary>
public sealed class SetPlayerinfo
{
    public string Id = "";
    public long totalJetton;
    public int chairId;
}

/// <summary>Asks to bring the own stack up to an amount.</summary>
public sealed class CS_SUBS_ADD_CHIPS
{
    public long addToJetton;
}

/// <summary>A seat has topped up its stack.</summary>
public sealed class SC_SUBS_ADD_CHIPS : ISequenced
{
    public int iCharId;
    public long addToJetton;
    public long allPacketJetton;
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}
