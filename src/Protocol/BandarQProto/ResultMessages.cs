namespace Lantern.Protocol.BandarQProto;

/// <summary>The result: an entry for each seat that played, or at Sakong for each of the six.</summary>
public sealed class SC_SUBS_COMP_CARDS_RES : ISequenced
{
    public CmpPlayer[] AllPlayerCmpRes = [];
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>A seat's result; one without a <c>playerid</c> did not play.</summary>
public sealed class CmpPlayer
{
    public int CharId;
    public string playerid = "";
    public string nickName = "";
    public long bet;

    /// <summary>Negative for a loss.</summary>
    public long winJetton;

    public long feeJetton;

    /// <summary>A value of the game's own <c>enTPCardType</c>.</summary>
    public int cardType;

    public int[] holeCards = [];
    public long totalJetton;
    public long allPacketJetton;
}
