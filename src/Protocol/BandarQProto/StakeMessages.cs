namespace Lantern.Protocol.BandarQProto;

/// <summary>A stake. With 0 it is also the body of the requests that carry no value.</summary>
public sealed class CS_SUBS_SEND_BET
{
    public long betCount;
}

/// <summary>A seat's stake was taken.</summary>
public sealed class SC_SUBS_SEND_BET : ISequenced
{
    public int iCharId;
    public long betCount;

    /// <summary>The table chips, which include the stake until the result.</summary>
    public long totalJetton;

    /// <summary>The whole balance, which includes the table chips.</summary>
    public long allPacketJetton;

    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>The stakes are closed.</summary>
public sealed class SC_SUBS_GAME_STOP_BET : ISequenced
{
    public enGameState gameStatus;
    public string gameUniqueId = "";
    public betSure[] chairBetSure = [];
    public int waitTime;
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>A seat's confirmed stake; below 1, the seat sits the game out.</summary>
public sealed class betSure
{
    public int charId;
    public long bet;
    public long totalJetton;
    public long allPacketJetton;
}

/// <summary>Moves this many more chips to the table.</summary>
public sealed class CS_SUBS_ADD_CHIPS
{
    public long addToJetton;
}

/// <summary>A seat was topped up.</summary>
public sealed class SC_SUBS_ADD_CHIPS : ISequenced
{
    public int iCharId;
    public long bet;

    /// <summary>The table chips afterwards, the stake included.</summary>
    public long addToJetton;

    public long allPacketJetton;
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}
