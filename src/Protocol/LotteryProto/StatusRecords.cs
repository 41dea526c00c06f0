namespace Lantern.Protocol.LotteryProto;

/// <summary>A market as the room-enter answer describes it.</summary>
public sealed class SC_SUBS_GAME_STATUS : ISequenced
{
    /// <summary>The coming draw's periode.</summary>
    public string gameUniqueId = "";
    public int logicSeq;
    public ChairStatus nowPlayer = new();
    public int countryType;
    public string dateStr = "";
    public oneRoom[] roomLists = [];
    public SHIOStatus[] shioGameNumber = [];
    public bool isPlayModeA;
    public oneCountry[] countryList = [];

    public int LogicSeq => logicSeq;
}

/// <summary>The player in a market.</summary>
public sealed class ChairStatus
{
    public string playerid = "";
    public string playerNickName = "";
    public long jetton;
}

/// <summary>One sign and its numbers.</summary>
public sealed class SHIOStatus
{
    public string name = "";
    public int[] number = [];
    public int odds;
}

/// <summary>The terms of one family of bets. The limits are inclusive, and bound the typed amount times <c>multiple</c>.</summary>
public sealed class oneRoom
{
    public int roomType;
    public roomOdds[] odds = [];
    public roomDisc disc = new();
    public specalNumRoomOdds[] blockNum = [];
    public specalNumRoomOdds[] specailOdds = [];
    public int minBet;
    public int maxBet;
    public int multiple;
}

/// <summary>The odds of a bet type, and of its second and third prize or tier.</summary>
public sealed class roomOdds
{
    public int betType;
    public int odds;
    public int odds_1;
    public int odds_2;
}

/// <summary>A room's discounts; <c>disc_normal</c> is for all families but 4D/3D/2D.</summary>
public sealed class roomDisc
{
    public int disc_4d;
    public int disc_3d;
    public int disc_2d;
    public int disc_normal;
}

/// <summary>The numbers of one bet type that are blocked, or have their own odds.</summary>
public sealed class specalNumRoomOdds
{
    public int betType;
    public specalNumRoomOddsDetail[] detail = [];
}

/// <summary>One such number; in the SHIO room, all of a sign's numbers with commas between.</summary>
public sealed class specalNumRoomOddsDetail
{
    public int odds;
    public string specalNum = "";
}
