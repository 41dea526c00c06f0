namespace Lantern.Protocol.BandarQProto;

/// <summary>One finished game.</summary>
public sealed class GameHistory
{
    public int uniqueId;
    public int roomType;
    public int roomId;
    public int mxPlayer;
    public int time;
    public int Button;

    /// <summary>The hands of all chairs, one after another. Empty when there were none.</summary>
    public int[] dice = [];

    public hisMemberInfo[] memList = [];
    public bool isVoid;
}

/// <summary>One player of a finished game.</summary>
public sealed class hisMemberInfo
{
    public string name = "";
    public int iChairId;
    public long bet;
    public long winJetton;
    public long feeJetton;
    public long totalJetton;
}
