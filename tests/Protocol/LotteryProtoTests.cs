/*
 * Pins the JSON form of the lottery records. One test compares a written bet with its exact text,
 * so key order counts there. The other sends sample answers through Survives, which reads them,
 * writes them again and compares the two as JSON trees, where the order of keys is ignored.
 */
using Lantern.Protocol.LotteryProto;
using static Lantern.Protocol.Tests.RoundTrip;

namespace Lantern.Protocol.Tests;

public class LotteryProtoTests
{
    /// <summary>
    /// Spliced into two of the answers below through a {{Country}} hole, so a key changed here
    /// changes both samples.
    /// </summary>
    const string Country = """
        {"countryType":3,"roomTypeList":[1,2],"showName":"A","betIsOpen":true,"openLeftSecond":9,"openShowStr":"b",
         "notOpenShowDate":"c","notOpenShowStr":"d"}
        """;

    /// <summary>
    /// Only betNumber and betJetton are set, so the other keys show that zeros and empty strings
    /// are written out instead of skipped. The stake of 5,000,000,000 is past the 32-bit limit and
    /// needs a 64-bit field.
    /// </summary>
    [Fact]
    public void A_bet_goes_out_with_all_its_keys_in_order() => Assert.Equal(
        """{"betLists":[{"countryType":0,"roomType":0,"betType":0,"periode":"","betNumber":"07","odds":0,"odds_1":0,"odds_2":0,"disc":0,"""
        + "\"betJetton\":5000000000,\"betType_2\":0,\"betActualJetton\":0,\"bet_time\":\"\"}]}",
        Wire.Write(new CS_SUBS_SEND_BET { betLists = [new() { betNumber = "07", betJetton = 5_000_000_000 }] }));

    [Fact]
    public void The_answers_keep_every_key_and_gain_none()
    {
        Survives<SC_SUBS_GAME_STATUS>($$"""
            {"gameUniqueId":"7","logicSeq":2,"nowPlayer":{"playerid":"1","playerNickName":"Mali","jetton":5000000000},"countryType":3,
             "dateStr":"x","roomLists":[{"roomType":1,"odds":[{"betType":1,"odds":2,"odds_1":3,"odds_2":4}],
              "disc":{"disc_4d":1,"disc_3d":2,"disc_2d":3,"disc_normal":4},"blockNum":[{"betType":1,"detail":[{"odds":0,"specalNum":"1"}]}],
              "specailOdds":[],"minBet":1,"maxBet":2,"multiple":3}],"shioGameNumber":[{"name":"a","number":[1,13],"odds":5}],
             "isPlayModeA":true,"countryList":[{{Country}}]}
            """);
        Survives<SC_SUBS_QUERY_COUNTRYLIST>($$"""
            {"countryList":[{{Country}}],"haveCountryTypes":[3],"willShowMessage":"a","vidioShow":[{"countryName":"A","countryType":3,
             "videoStatus":3,"timeVedioAddress":"b","timeVedioTime":["11:30"]}],"result":true,"reason":"c"}
            """);
        // The empty betLists must come back as [], because a dropped key would make the two trees
        // differ.
        Survives<SC_SUBS_SEND_BET>(
            """{"playerid":"1","betLists":[],"strRef":"GL1","totalJetton":5,"logicSeq":2,"isOk":true,"error":"a","statusWord":"b"}""");
        Survives<SC_SUBS_ROOM_BACKLOBBY>("""{"result":true,"levelPlayerId":"1","jetton":-999999999,"reason":"0"}""");
        Survives<SC_SUBS_REFRESH_BALANCE>("""{"allPacketJetton":5000000000,"logicSeq":3}""");
    }
}
