namespace Lantern.Protocol.Big2Proto;

/// <summary>The rooms of one type.</summary>
public sealed class SC_SUBS_QUERY_ROOMLIST
{
    public int roomType;
    public oneRoom[] roomList = [];
    public long allJetton;
    public string willShowMessage = "";
}

/// <summary>A room with the heads and names of its players.</summary>
public sealed class oneRoom
{
    public int roomId;
    public int blind;
    public int playerCount;
    public bool fast;
    public int[] playerIcon = [];
    public string[] playerName = [];
}

/// <summary>Who sits in the rooms of one type.</summary>
public sealed class SC_SUBS_QUERY_ROOM_DETAIL
{
    public int roomType;
    public roomDetail[] roomList = [];
}

/// <summary>Who sits in one room.</summary>
public sealed class roomDetail
{
    public int roomId;
    public int playerCount;
    public int[] playerIcon = [];
    public string[] playerName = [];
}
