namespace Lantern.Protocol.TexaspokerProto;

/// <summary>One player in the result of a pot or a hand.</summary>
public sealed class CmpPlayer
{
    public int CharId;
    public string playerid = "";
    public string nickName = "";

    /// <summary>The hand ended for this player without a showdown.</summary>
    public bool directOver;

    public long winJetton;
    public long feeJetton;

    /// <summary>The game's own hand type: for hold'em, an <see cref="enTPCardType"/>.</summary>
    public int cardType;

    public int[] cardList = [];
    public int[] holeCards = [];
    public long totalJetton;
    public long allPacketJetton;
}

/// <summary>Who won one pot, and with which cards.</summary>
public sealed class PotCmpRes
{
    public CmpPlayer[] CmpPlayerList = [];
    public int[] WinnerList = [];
    public int[] ShowKeyCard = [];
    public enwinNoticeType winNoticeType;
}

/// <summary>The end of a hand: the side pots, then the main pot, and where everybody stands.</summary>
public sealed class SC_SUBS_COMP_CARDS_RES : ISequenced
{
    public PotCmpRes[] GameResult = [];
    public CmpPlayer[] AllPlayerCmpRes = [];
    public JackpotRes[] AllJackpotWinRes = [];
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}
