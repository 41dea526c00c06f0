using System.Text.Json.Serialization;

namespace Lantern.Protocol.BandarQProto;

/// <summary>The room record of a banker table.</summary>
public sealed class FixRoomTexasInfo
{
    public long minGold;
    public long maxGold;

    /// <summary>The least chips with which a seat can be the Bandar. Not at AduQ.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public long? bandarBuyIn;

    public SC_SUBS_GAME_STATUS gameStatus = new();
}

/// <summary>The whole table at one moment; its times are milliseconds.</summary>
public sealed class SC_SUBS_GAME_STATUS
{
    public int gameUniqueId;

    /// <summary>A value of the game's own <c>enGameState</c>.</summary>
    public int gameStatus;

    public int logicSeq;
    public int button;
    public ChairStatus[] chairStatusList = [];
    public int curOpRemainSec;
    public int curOpAllSce;
    public enHistoryWinShortType[] shortHistory = [];
    public string vedioAddress = "";
    public SC_SUBS_COMP_CARDS_RES lastResult = new();
}

/// <summary>One chair, taken or not.</summary>
public sealed class ChairStatus
{
    public int charId;
    public string playerid = "";
    public string playerNickName = "";
    public bool bIsSet;
    public long bet;
    public long jetton;
    public long allPacketJetton;
    public bool isPlaying;
    public int[] cardList = [];
    public bool willStandUp;
    public bool willLobby;

    /// <summary>Not at AduQ.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public bool? willSameGame;

    /// <summary>The seat holds enough to be the Bandar. Not at AduQ.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public bool? isBandarSit;

    /// <summary>The seat has slammed its tiles. BandarQ and AduQ only.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public bool? isShowCard;
}
