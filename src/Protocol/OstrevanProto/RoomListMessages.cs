namespace Lantern.Protocol.OstrevanProto;

/// <summary>The machines that share one Grand and one Major pool.</summary>
public sealed class SC_SUBS_QUERY_ROOMLIST
{
    /// <summary>The room type times 1000, plus the jackpot level.</summary>
    public int roomType;
    public long GrandScore;
    public long MajorScore;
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
    public long MinorScore;
    public long MiniScore;
    public bool bIsCanPlay;
}

/// <summary>The jackpot levels of a room type.</summary>
public sealed class RoomTyJackPot
{
    public int roomType;
    public int[] jackpotList = [];
}
