namespace Lantern.Protocol.LotteryProto;

/// <summary>The list of markets.</summary>
public sealed class SC_SUBS_QUERY_COUNTRYLIST
{
    public oneCountry[] countryList = [];

    /// <summary>The markets to show, in order.</summary>
    public int[] haveCountryTypes = [];
    public string willShowMessage = "";
    public oneVeido[] vidioShow = [];
    public bool result;

    /// <summary>A text, or the id of one in digits.</summary>
    public string reason = "";
}

/// <summary>One market: the time left to bet, or when it opens again.</summary>
public sealed class oneCountry
{
    public int countryType;
    public int[] roomTypeList = [];
    public string showName = "";
    public bool betIsOpen;
    public int openLeftSecond;
    public string openShowStr = "";
    public string notOpenShowDate = "";
    public string notOpenShowStr = "";
}

/// <summary>One live draw: a stream, or a still with one or two draw times.</summary>
public sealed class oneVeido
{
    public string countryName = "";
    public int countryType;
    public enVedioButtonType videoStatus;
    public string timeVedioAddress = "";
    public string[] timeVedioTime = [];
}

/// <summary>Someone has left the market, or may not.</summary>
public sealed class SC_SUBS_ROOM_BACKLOBBY
{
    public bool result;
    public string levelPlayerId = "";

    /// <summary>The balance, unless it is -999999999 or less.</summary>
    public long jetton;
    public string reason = "";
}
