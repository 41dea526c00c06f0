namespace Lantern.Protocol.ClientProto;

/// <summary>Asks for the rooms of one game and room class.</summary>
public sealed class CS_CMD_QUERY_ROOMLIST() : Message<CS_CMD_QUERY_ROOMLIST_body>(command.CMD_QUERY_ROOMLIST);

/// <summary>The body of <see cref="CS_CMD_QUERY_ROOMLIST"/>.</summary>
public sealed class CS_CMD_QUERY_ROOMLIST_body
{
    public string gameid = "";
    public int roomtype;
}

/// <summary>The rooms of one game and room class.</summary>
public sealed class SC_CMD_QUERY_ROOMLIST() : Message<SC_CMD_QUERY_ROOMLIST_body>(command.CMD_QUERY_ROOMLIST);

/// <summary>The body of <see cref="SC_CMD_QUERY_ROOMLIST"/>.</summary>
public sealed class SC_CMD_QUERY_ROOMLIST_body
{
    public string gameid = "";
    public int roomType;
    public RoomList roomList = new();
    public RoomPlayerCount playerCount = new();
    public bool haveJackpot;
    public string jackpotName = "";
    public int jackpotCoin;
    public long allCoin;
    public string willShowMessage = "";
}

/// <summary>A list of rooms in compressed form: each property names the rooms that have it.</summary>
public sealed class RoomList
{
    /// <summary>The rooms, as a room-id list; absent (null) in an answer that lists none, which is not an empty list.</summary>
    public string? roomId;
    public string[] maxMemberRoomId = [];
    public string minMemberNot2 = "";
    public string fastRoom = "";
    public RoomMinMax[] minMax = [];
    public RoomBlind[] blind = [];
}

/// <summary>The take-in limits of some rooms.</summary>
public sealed class RoomMinMax
{
    public long min;
    public long max;
    public string room = "";
}

/// <summary>The blinds of some rooms.</summary>
public sealed class RoomBlind
{
    public int small;
    public int big;
    public string room = "";
}

/// <summary>The number of players in each room of a list.</summary>
public sealed class RoomPlayerCount
{
    public string startRoomId = "";
    public string count = "";
}

/// <summary>Asks for the player counts of a game's rooms.</summary>
public sealed class CS_CMD_QUERY_ROOM_PLAYER_COUNT() : Message<CS_CMD_QUERY_ROOM_PLAYER_COUNT_body>(command.CMD_QUERY_ROOMPLAYERCOUNT);

/// <summary>The body of <see cref="CS_CMD_QUERY_ROOM_PLAYER_COUNT"/>.</summary>
public sealed class CS_CMD_QUERY_ROOM_PLAYER_COUNT_body
{
    public string gameid = "";
    public int roomtype;
}

/// <summary>The player counts of a game's rooms, and its jackpot.</summary>
public sealed class SC_CMD_QUERY_ROOM_PLAYER_COUNT() : Message<SC_CMD_QUERY_ROOM_PLAYER_COUNT_body>(command.CMD_QUERY_ROOMPLAYERCOUNT);

/// <summary>The body of <see cref="SC_CMD_QUERY_ROOM_PLAYER_COUNT"/>.</summary>
public sealed class SC_CMD_QUERY_ROOM_PLAYER_COUNT_body
{
    public string gameid = "";
    public RoomPlayerCount roomList = new();
    public bool haveJackpot;
    public string jackpotName = "";
    public int jackpotCoin;
}

/// <summary>Asks which quick-seat choices a game offers.</summary>
public sealed class CS_CMD_QUICKSEAT_INFO() : Message<CS_CMD_QUICKSEAT_INFO_body>(command.CMD_QUERY_QUICKSEAT_INFO);

/// <summary>The body of <see cref="CS_CMD_QUICKSEAT_INFO"/>.</summary>
public sealed class CS_CMD_QUICKSEAT_INFO_body
{
    public string gameid = "";
}

/// <summary>The quick-seat choices of a game.</summary>
public sealed class SC_CMD_QUICKSEAT_INFO() : Message<SC_CMD_QUICKSEAT_INFO_body>(command.CMD_QUERY_QUICKSEAT_INFO);

/// <summary>The body of <see cref="SC_CMD_QUICKSEAT_INFO"/>.</summary>
public sealed class SC_CMD_QUICKSEAT_INFO_body
{
    public QuickSeatOpenThing[] openThings = [];
}

/// <summary>One quick-seat choice.</summary>
public sealed class QuickSeatOpenThing
{
    public int roomType;
    public int maxPlayer;
    public bool isFast;
}

/// <summary>Asks the server to pick a room; -1 leaves the table size or the speed open.</summary>
public sealed class CS_CMD_AUTO_SITDOWN() : Message<CS_CMD_AUTO_SITDOWN_body>(command.CMD_AUTO_SITDOWN);

/// <summary>The body of <see cref="CS_CMD_AUTO_SITDOWN"/>.</summary>
public sealed class CS_CMD_AUTO_SITDOWN_body
{
    public string gameid = "";
    public int roomType;
    public int playerCount;
    public int isFast;
}

/// <summary>The refusal of a quick seat; a success comes as a room-enter answer.</summary>
public sealed class SC_CMD_AUTO_SITDOWN() : Message<SC_CMD_AUTO_SITDOWN_body>(command.CMD_AUTO_SITDOWN);

/// <summary>The body of <see cref="SC_CMD_AUTO_SITDOWN"/>.</summary>
public sealed class SC_CMD_AUTO_SITDOWN_body
{
    public string gameid = "";
    public bool result;
    public string reason = "";
}
