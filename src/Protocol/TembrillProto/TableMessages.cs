using Lantern.Protocol.OstrevanProto;

namespace Lantern.Protocol.TembrillProto;

/// <summary>A machine's whole state, as the room-enter answer carries it.</summary>
public sealed class TableInfo : ISequenced
{
    public long gameUniqueId;
    public enGameState gameStatus;
    public int logicSeq;
    public enPlayerState playerState;
    public string lastSubMessage = "";
    public string sceneInfo = "";
    public int betCnt;
    public int roomType;
    public int[] betArry = [];
    public long curJetton;
    public long curTimestamp;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>The scene of a machine in its free games.</summary>
public sealed class FreeGame_Scene
{
    public long totalWin;
    public int curFreeTimes;
    public int TotalFreeTimes;
}

/// <summary>The machines of one room type.</summary>
public sealed class SC_SUBS_QUERY_ROOMLIST
{
    public int roomType;
    public RoomUnit[] roomList = [];
    public string willShowMessage = "";
    public int[] roomTypeList = [];
    public long showJetton;
    public RoomTyJackPot[] jackpotRoomType = [];
}

/// <summary>One machine of the list; a free one has no player's name.</summary>
public sealed class RoomUnit
{
    public int roomId;
    public string playerName = "";
    public bool bIsCanPlay;
}
