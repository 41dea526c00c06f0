using System.Text.Json.Serialization;
using Lantern.Protocol.SICBOProto;

namespace Lantern.Protocol.RouletteProto;

/// <summary>The room record of any dealer table; the last three lists are indexed by bet type.</summary>
public sealed class PveRoomRouletteInfo
{
    public long blindMin;
    public long blindMax;
    public long[] blindShow = [];
    public long[] blindMinLists = [];
    public long[] blindMaxLists = [];
    public float[] odds = [];
    public SC_SUBS_GAME_STATUS gameStatus = new();
}

/// <summary>The whole state of the current period; its times are milliseconds.</summary>
public sealed class SC_SUBS_GAME_STATUS
{
    public string gameUniqueId = "";
    public enGameState gameStatus;

    /// <summary>Sic Bo only.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public enLeopardDealerType? leopardType;
    public int logicSeq;
    public ChairStatus nowPlayer = new();
    public oneBet[] allConfirmBetLists = [];
    public int curOpRemainSec;
    public int curOpAllSce;
    public string vedioAddress = "";

    /// <summary>Roulette only.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public historyBallLists? bigBallList;
    public SC_SUBS_GAME_RESULET lastResult = new();
}

/// <summary>The player at the table; <c>jetton</c> still includes the unconfirmed bets.</summary>
public sealed class ChairStatus
{
    public string playerid = "";
    public string playerNickName = "";
    public oneBet[] notSureBetList = [];
    public oneBet[] confirmBetLists = [];
    public long jetton;
}

/// <summary>A game's rooms, and a notice that is a text or a text id.</summary>
public sealed class SC_SUBS_QUERY_ROOMLIST
{
    public oneRoom[] roomList = [];
    public string willShowMessage = "";
}

/// <summary>One room of the list, with its latest results.</summary>
public sealed class oneRoom
{
    public int roomType;
    public int roomId;
    public long blindMin;
    public long blindMax;
    public int playerCount;
    public int[] balls = [];
}

/// <summary>Whether a player has left the table.</summary>
public sealed class SC_SUBS_ROOM_BACKLOBBY
{
    public bool result;
    public string levelPlayerId = "";

    /// <summary>The balance after leaving, unless it is -999999999 or less.</summary>
    public long jetton;
    public string reason = "";
}
