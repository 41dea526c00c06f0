namespace Lantern.Protocol.TexaspokerProto;

/// <summary>Chooses a jackpot level.</summary>
public sealed class CS_SUBS_BUY_JACKPOT
{
    public int jackpotVal;
}

/// <summary>The level that now stands, 0 for none, or the one that was refused.</summary>
public sealed class SC_SUBS_BUY_JACKPOT
{
    public bool result;
    public int jackpotVal;
}

/// <summary>A jackpot win.</summary>
public sealed class SC_SUBS_WIN_JACKPOT
{
    public int val;
}

/// <summary>A seat's jackpot win in a hand's result.</summary>
public sealed class JackpotRes
{
    public int CharId;
    public int winJetton;
}
