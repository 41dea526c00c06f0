namespace Lantern.Protocol.BandarQProto;

/// <summary>Whether a seat repeats its stake in the coming games.</summary>
public sealed class SC_SUBS_WILL_SAME_GAME : ISequenced
{
    public int iCharId;
    public bool willSameGame;
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>Whether a seat leaves for the lobby after this game.</summary>
public sealed class SC_SUBS_WILL_LOBBY : ISequenced
{
    public int iCharId;
    public bool willLobby;
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>Whether a seat stands up after this game.</summary>
public sealed class SC_SUBS_WILL_STANDUP : ISequenced
{
    public int iCharId;
    public bool willStandUp;
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}
