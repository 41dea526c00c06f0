namespace Lantern.Protocol.SlotProto;

/// <summary>Asks for another of the machine's bets.</summary>
public sealed class CS_SUBS_BROAD_CHANGE_BET
{
    public int bet;
}

/// <summary>The bet that is now in force.</summary>
public sealed class SC_SUBS_BROAD_CHANGE_BET : ISequenced
{
    public int bet;
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>Asks for automatic spins, or with 0 for none; also the body of requests that carry nothing.</summary>
public sealed class CS_SUBS_SET_AUTO_TIMES
{
    public int autoTimes;
}

/// <summary>The count of automatic spins that is now in force.</summary>
public sealed class SC_SUBS_SET_AUTO_TIMES : ISequenced
{
    public int autoTimes;
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>The player's chips; left empty, it is the request for them.</summary>
public sealed class SC_SUBS_REFRESH_BALANCE : ISequenced
{
    public long nowCoin;
    public long allPacketJetton;
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>A player has left the machine, is put out of it, or may not leave it.</summary>
public sealed class SC_SUBS_LEAVE
{
    public bool result;
    public string levelPlayerId = "";

    /// <summary>Below -999,999,998 it carries no balance.</summary>
    public long jetton;
    public string reason = "";
    public bool bMustOut;
}

/// <summary>The scene of a machine in its main game.</summary>
public sealed class CommonGame_Show_Scene
{
    public int remaindAutoTimes;
}

/// <summary>Asks for one stored round, from outside any machine.</summary>
public sealed class CS_SUBS_QUERY_ROOM_HISTROY_DETAIL
{
    public int cmd;
    public CS_SUBS_QUERY_ROOM_HISTROY_DETAIL_body body = new();
}

/// <summary>The machine and the round that are asked for.</summary>
public sealed class CS_SUBS_QUERY_ROOM_HISTROY_DETAIL_body
{
    public int roomId;
    public long periode;
}
