namespace Lantern.Protocol.VashkelDeluxeProto;

/// <summary>A machine's whole state, as the room-enter answer carries it.</summary>
public sealed class TableInfo : ISequenced
{
    public long gameUniqueId;
    public int gameStatus;
    public int logicSeq;
    public int playerState;
    public string lastSubMessage = "";
    public string sceneInfo = "";
    public int betCnt;
    public int roomType;
    public int[] betArry = [];
    public long curTimestamp;
    public int[] haveHoldReelList = [];
    public GameOddsUnit[] gameOddsList = [];

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>One entry of the pay table.</summary>
public sealed class GameOddsUnit
{
    /// <summary>The kind of win.</summary>
    public int type;
    public int odds;
}

/// <summary>The machines of one room type.</summary>
public sealed class SC_SUBS_QUERY_ROOMLIST
{
    public int roomType;
    public RoomUnit[] roomList = [];
    public string willShowMessage = "";
    public int[] roomTypeList = [];
    public long showJetton;
    public GameOddsUnit[] gameOddsList = [];
}

/// <summary>One machine of the list; a free one has no player's name.</summary>
public sealed class RoomUnit
{
    public int roomId;
    public string playerName = "";
    public bool bIsCanPlay;
}

/// <summary>Carried by no message.</summary>
public sealed class ChairStatus
{
    public int betCnt;
}
