using Lantern.Protocol.OstrevanProto;

namespace Lantern.Protocol.DrevossaProto;

/// <summary>A machine's whole state, as the room-enter answer carries it.</summary>
public sealed class TableInfo : ISequenced
{
    public long gameUniqueId;
    public long GrandScore;
    public long MajorScore;
    public long MinorScore;
    public long MiniScore;
    public enGameState gameStatus;
    public int logicSeq;
    public enPlayerState playerState;
    public string lastSubMessage = "";
    public string sceneInfo = "";
    public int lineCnt;
    public float betCnt;
    public int roomType;
    public float[] betArry = [];
    public bool bOpenGamble;
    public long curTimestamp;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>The bet that is now in force, in credits.</summary>
public sealed class SC_SUBS_BROAD_CHANGE_BET : ISequenced
{
    public float bet;
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>The machines of one room type.</summary>
public sealed class SC_SUBS_QUERY_ROOMLIST
{
    /// <summary>The room type times 1000, plus 1.</summary>
    public int roomType;
    public long GrandScore;
    public long MajorScore;
    public TembrillProto.RoomUnit[] roomList = [];
    public string willShowMessage = "";
    public int[] roomTypeList = [];
    public long showJetton;
    public RoomTyJackPot[] jackpotRoomType = [];
}
