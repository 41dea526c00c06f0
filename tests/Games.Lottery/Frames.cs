using System.Text.Json;

namespace Lantern.Games.Lottery.Tests;

/// <summary>Server frames written out as they cross the wire.</summary>
static class Frames
{
    /// <summary>The market list of the lobby cases: 4 open for 3,725 s, 2 closed, 3 open for 59 s; 5 and 6 listed but not shown.</summary>
    public const string MarketList =
        """{"countryList":[""" +
        """{"countryType":4,"roomTypeList":[1,3,8],"showName":"SINGAPORE","betIsOpen":true,"openLeftSecond":3725,"openShowStr":"OPEN","notOpenShowDate":"","notOpenShowStr":""},""" +
        """{"countryType":2,"roomTypeList":[1,2,3],"showName":"KOREA","betIsOpen":false,"openLeftSecond":0,"openShowStr":"","notOpenShowDate":"01/06 10:00","notOpenShowStr":"CLOSED"},""" +
        """{"countryType":3,"roomTypeList":[2,5],"showName":"CHINA4D","betIsOpen":true,"openLeftSecond":59,"openShowStr":"OPEN","notOpenShowDate":"","notOpenShowStr":""},""" +
        """{"countryType":5,"roomTypeList":[3,4],"showName":"SINGAPORE49","betIsOpen":false,"openLeftSecond":0,"openShowStr":"","notOpenShowDate":"","notOpenShowStr":""},""" +
        """{"countryType":6,"roomTypeList":[],"showName":"INDO 17.30","betIsOpen":false,"openLeftSecond":0,"openShowStr":"","notOpenShowDate":"","notOpenShowStr":""}],""" +
        "\"haveCountryTypes\":[4,2,3],\"willShowMessage\":\"\",\"vidioShow\":[],\"result\":true,\"reason\":\"\"}";

    /// <summary>A game message of the lottery carrying a record's JSON text.</summary>
    public static string Game(int subcmd, string record) =>
        $$$"""{"cmd":11,"gameid":"40","subcmd":{{{subcmd}}},"body":{"privatedata":{{{JsonSerializer.Serialize(record)}}}}}""";
}
