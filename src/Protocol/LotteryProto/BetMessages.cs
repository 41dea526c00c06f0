namespace Lantern.Protocol.LotteryProto;

/// <summary>One bet. Odds and discounts are in ten-thousandths, here and in every other record.</summary>
public sealed class oneBet
{
    public int countryType;
    public int roomType;
    public int betType;
    public string periode = "";

    /// <summary>The digits, or "0" for a type that takes none.</summary>
    public string betNumber = "";
    public int odds;
    public int odds_1;
    public int odds_2;
    public int disc;
    public long betJetton;

    /// <summary>The second pick of a KOMBINASI bet.</summary>
    public int betType_2;

    /// <summary>What the player pays.</summary>
    public long betActualJetton;
    public string bet_time = "";
}

/// <summary>Buys one ticket.</summary>
public sealed class CS_SUBS_SEND_BET
{
    public oneBet[] betLists = [];
}

/// <summary>The ticket as it was taken, or why it was refused.</summary>
public sealed class SC_SUBS_SEND_BET : ISequenced
{
    public string playerid = "";
    public oneBet[] betLists = [];
    public string strRef = "";

    /// <summary>The balance after the bet.</summary>
    public long totalJetton;
    public int logicSeq;
    public bool isOk;
    public string error = "";
    public string statusWord = "";

    public int LogicSeq => logicSeq;
}

/// <summary>The balance; sent empty, the request for it.</summary>
public sealed class SC_SUBS_REFRESH_BALANCE : ISequenced
{
    public long allPacketJetton;
    public int logicSeq;

    public int LogicSeq => logicSeq;
}
