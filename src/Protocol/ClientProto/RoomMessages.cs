namespace Lantern.Protocol.ClientProto;

/// <summary>Enters a room; a take-in of -1 returns to a seat that the player still holds.</summary>
public sealed class CS_CMD_ROOM_ENTER() : Message<CS_CMD_ROOM_ENTER_body>(command.CMD_ROOM_ENTER);

/// <summary>The body of <see cref="CS_CMD_ROOM_ENTER"/>.</summary>
public sealed class CS_CMD_ROOM_ENTER_body
{
    public string gameid = "";
    public string roomid = "";
    public long takeInJetton;
}

/// <summary>The room entered, with its members and the table's state.</summary>
public sealed class SC_CMD_ROOM_ENTER() : Message<SC_CMD_ROOM_ENTER_body>(command.CMD_ROOM_ENTER);

/// <summary>The body of <see cref="SC_CMD_ROOM_ENTER"/>.</summary>
public sealed class SC_CMD_ROOM_ENTER_body
{
    public bool result;
    public string errmsg = "";
    public string gameid = "";
    public string roomid = "";
    public RoomMember[] memberlist = [];
    public bool isCountDownStart;
    public int countDownTime;
    public FixRoomInfo roomInfo = new();
    public bool isReconnect;
}

/// <summary>A room; <c>fixRoomPrivate</c> is the game's own room record, as JSON.</summary>
public sealed class FixRoomInfo
{
    public string roomId = "";
    public int roomtype;
    public int maxmember;
    public int curMember;
    public int fastTime;
    public string fixRoomPrivate = "";
}

/// <summary>A seated player; <c>jetton</c> is the chips at the table.</summary>
public sealed class RoomMember
{
    public string name = "";
    public string id = "";
    public string ip = "";
    public int chair;
    public bool bReady;
    public string icon = "";
    public enSex sex;
    public long jetton;
}

/// <summary>The limits, stakes and jackpot terms in the room record of a Texas hold'em table.</summary>
public sealed class FixRoomTexasInfo
{
    public long minGold;
    public long maxGold;
    public int smallStake;
    public int bigStake;
    public int royalFlushTimes;
    public int straightFlushTimes;
    public int fourKindTimes;
    public int fullHouseTimes;
    public int buyjackpot1;
    public int buyjackpot2;
    public int buyjackpot3;
    public TexaspokerProto.SC_SUBS_GAME_STATUS gameStatus = new();
}

/// <summary>Takes a chair with a take-in of chips.</summary>
public sealed class CS_CMD_ROOM_SITDOWN() : Message<CS_CMD_ROOM_SITDOWN_body>(command.CMD_ROOM_SITDOWN);

/// <summary>The body of <see cref="CS_CMD_ROOM_SITDOWN"/>.</summary>
public sealed class CS_CMD_ROOM_SITDOWN_body
{
    public string roomid = "";
    public int chair;
    public long takeInJetton;
}

/// <summary>Somebody took a chair, or the player was refused one.</summary>
public sealed class SC_CMD_ROOM_SITDOWN() : Message<SC_CMD_ROOM_SITDOWN_body>(command.CMD_ROOM_SITDOWN);

/// <summary>The body of <see cref="SC_CMD_ROOM_SITDOWN"/>.</summary>
public sealed class SC_CMD_ROOM_SITDOWN_body
{
    public bool result;
    public int chair;
    public RoomMember member = new();
    public bool isPlaying;
    public int logicSeq;
}

/// <summary>Leaves the chair but stays at the table.</summary>
public sealed class CS_CMD_ROOM_STANDUP() : Message(command.CMD_ROOM_STANDUP);

/// <summary>Somebody left a chair.</summary>
public sealed class SC_CMD_ROOM_STANDUP() : Message<SC_CMD_ROOM_STANDUP_body>(command.CMD_ROOM_STANDUP);

/// <summary>The body of <see cref="SC_CMD_ROOM_STANDUP"/>.</summary>
public sealed class SC_CMD_ROOM_STANDUP_body
{
    public bool result;
    public int chair;
    public bool isSpectator;
    public bool isPlaying;
    public string reason = "";
    public int logicSeq;
}

/// <summary>Leaves the room for the lobby.</summary>
public sealed class CS_CMD_ROOM_BACKLOBBY() : Message(command.CMD_ROOM_BACKLOBBY);

/// <summary>The player left the room; <c>jetton</c> is the balance afterwards.</summary>
public sealed class SC_CMD_ROOM_BACKLOBBY() : Message<SC_CMD_ROOM_BACKLOBBY_body>(command.CMD_ROOM_BACKLOBBY);

/// <summary>The body of <see cref="SC_CMD_ROOM_BACKLOBBY"/>.</summary>
public sealed class SC_CMD_ROOM_BACKLOBBY_body
{
    public bool result;
    public long jetton;
    public string reason = "";
}

/// <summary>Starts or cancels the countdown to a table's next game.</summary>
public sealed class SC_CMD_ROOM_COUNTDOWN() : Message<SC_CMD_ROOM_COUNTDOWN_body>(command.CMD_ROOM_COUNTDOWN);

/// <summary>The body of <see cref="SC_CMD_ROOM_COUNTDOWN"/>.</summary>
public sealed class SC_CMD_ROOM_COUNTDOWN_body
{
    public bool isCancel;
    public int time;
    public int logicSeq;
}

/// <summary>Tells the server that the take-in page is open for a chair; there is no answer.</summary>
public sealed class CS_OPEN_INPUT_MONEY() : Message(command.CMD_OPEN_INPUT_MONEY)
{
    public string gameid = "";
    public int sitNum;
}
