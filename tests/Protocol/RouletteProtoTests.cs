/*
 * Pins the JSON of the roulette and sic bo records as text. Requests are written from fresh
 * objects and compared with literal strings, while room snapshots and answers go through the
 * private RoundTrip method at the end, which reads a sample and expects the same text back. The
 * constants are JSON pieces shared by several samples, so their keys must stand in the order in
 * which the records write them.
 */
using System.Text.Json.Nodes;
using Lantern.Protocol.OGLOKProto;
using Lantern.Protocol.RouletteProto;
using Lantern.Protocol.SICBOProto;

namespace Lantern.Protocol.Tests;

public class RouletteProtoTests
{
    /// <summary>
    /// Serves both as the expected text of a request and as a nested value in larger samples. Its
    /// betCount does not fit in 32 bits.
    /// </summary>
    const string Bet = """{"betType":4,"betStart":31,"betCount":5000000000}""";
    const string Roads = """{"balls":[17],"evenLists":[{"ball":17,"column":2,"row":1}],"bigLists":[]}""";
    const string Player = $$"""{"playerid":"7","playerNickName":"Mali","notSureBetList":[{{Bet}}],"confirmBetLists":[],"jetton":9}""";

    /// <summary>
    /// A run of members without the enclosing braces, to be spliced into the start of a lastResult
    /// object. The sample that uses it has to supply the braces and the comma that follows.
    /// </summary>
    const string Outcome = """
        "nowPlayer":{"playerid":"7","nickName":"Mali","bet":1,"confirmBet":2,"winLose":-3,"totalJetton":4}
        """;

    const string Room = """
        "blindMin":1,"blindMax":2,"blindShow":[1,-1],"blindMinLists":[3],"blindMaxLists":[4],"odds":[0.95,22]
        """;

    [Fact]
    public void Requests_are_written_field_by_field()
    {
        Assert.Equal(Bet, Wire.Write(new CS_SUBS_SEND_BET { betType = 4, betStart = 31, betCount = 5_000_000_000 }));
        // An untouched record still writes its empty strings, lists and zeros, whereas a request
        // with no fields, as in the last assertion, comes out as {}.
        Assert.Equal("""{"playerid":"","betConfirm":[],"logicSeq":0}""", Wire.Write(new SC_SUBS_SEND_BET_CONFIRM()));
        Assert.Equal("""{"playerid":"","newBetLists":[],"logicSeq":0}""", Wire.Write(new SC_SUBS_SEND_BET_UNDO()));
        Assert.Equal("""{"playerid":"","logicSeq":0}""", Wire.Write(new SC_SUBS_SEND_BET_CLEAR()));
        Assert.Equal("""{"playerid":"","newBetLists":[],"errorMsg":"","logicSeq":0}""", Wire.Write(new SC_SUBS_SEND_SAME_GAME()));
        Assert.Equal("""{"playerid":"","newBetLists":[],"errorMsg":"","logicSeq":0}""", Wire.Write(new SC_SUBS_SEND_BET_2X()));
        Assert.Equal("""{"roomId":0,"bigBallList":{"balls":[],"evenLists":[],"bigLists":[]}}""", Wire.Write(new SC_SUBS_QUERY_HISTORY()));
        Assert.Equal("""{"historyUniqueId":5}""", Wire.Write(new CS_SUBS_QUERY_HISTORY_DETAIL { historyUniqueId = 5 }));
        Assert.Equal("{}", Wire.Write(new CS_SUBS_QUERY_BALL_LIST()));
    }

    [Fact]
    public void Roulette_and_sic_bo_rooms_each_keep_their_own_keys_and_shape_of_result()
    {
        // Here ball is a plain number and must be written back as 17, not as [17]. The $$$ prefix
        // makes three braces mark a hole, so the literal closing braces at the end are spaced out,
        // as three in a row would not compile. The extra blanks vanish when the expected text is
        // parsed and written again.
        RoundTrip<PveRoomRouletteInfo>($$$"""
            { {{{Room}}},"gameStatus":{"gameUniqueId":"88","gameStatus":4,"logicSeq":5,"nowPlayer":{{{Player}}},"allConfirmBetLists":[],
              "curOpRemainSec":6,"curOpAllSce":7,"vedioAddress":"rtmp://a/b","bigBallList":{{{Roads}}},
              "lastResult":{ {{{Outcome}}},"ball":17,
              "winBet":[{"betType":0,"betStart":17,"betCount":1,"winJetton":35}],"waitTime":8,"bigBallList":{{{Roads}}},"logicSeq":5} } }
            """);
        // The same record type now holds a list as ball, gains leopardType and has no bigBallList.
        // The text comparison fails if a key that was absent on reading is written as empty or
        // null.
        RoundTrip<PveRoomRouletteInfo>($$$"""
            { {{{Room}}},"gameStatus":{"gameUniqueId":"88","gameStatus":4,"leopardType":2,"logicSeq":5,"nowPlayer":{{{Player}}},
              "allConfirmBetLists":[{{{Bet}}}],"curOpRemainSec":6,"curOpAllSce":7,"vedioAddress":"",
              "lastResult":{ {{{Outcome}}},"ball":[1,2,3],"winBet":[],"waitTime":8,"logicSeq":5} } }
            """);
        // A null ball is read as an empty list, while an object in its place makes the whole read
        // fail.
        Assert.True(Wire.TryRead("""{"ball":null}""", out SC_SUBS_GAME_RESULET? result) && result.ball is []);
        Assert.False(Wire.TryRead("""{"ball":{}}""", out result));
    }

    [Fact]
    public void Answers_keep_every_field()
    {
        RoundTrip<SC_SUBS_SEND_BET>($$"""{"playerid":"7","bet":{{Bet}},"totalJetton":6000000000,"logicSeq":1}""");
        RoundTrip<SC_SUBS_BET_ERROR>("""{"errorMsg":"No","logicSeq":1}""");
        RoundTrip<SC_SUBS_GAME_START>("""{"gameStatus":1,"gameUniqueId":"88","waitTime":30000,"vedioAddress":"x","logicSeq":1}""");
        RoundTrip<SC_SUBS_GAME_STOP_BET>("""{"gameStatus":2,"gameUniqueId":"88","waitTime":3000,"logicSeq":1}""");
        RoundTrip<SC_SUBS_ROOM_BACKLOBBY>("""{"result":true,"levelPlayerId":"7","jetton":-999999999,"reason":"396"}""");
        RoundTrip<SC_SUBS_QUERY_BALL_HISTORY>("""{"his":[{"periode":101,"roomType":4,"ball":[1,2,3]}]}""");
        RoundTrip<SC_SUBS_QUERY_ROOMLIST>("""
            {"roomList":[{"roomType":2,"roomId":1,"blindMin":3,"blindMax":4,"playerCount":5,"balls":[6]}],"willShowMessage":"322"}
            """);
        RoundTrip<SC_SUBS_QUERY_ROW_HISTORY>("""
            {"his":[{"gameId":"7","periode":1,"type":"WIN","roomType":2,"amount":3,"ball":[4],"finalJetton":5,"historyUniqueId":6}]}
            """);
        // A list of one ball stays a list here, unlike the bare number in the roulette room's
        // lastResult.
        RoundTrip<SC_SUBS_QUERY_HISTORY_Detail>($$"""
            {"gameId":"7","periode":1,"type":"WIN","ball":[4],
             "betLists":[{"time":1700000000000,"win":2,"winTime":3,"odds":"1.9","bet":{{Bet}}}]}
            """);
    }

    /// <summary>
    /// Stricter than Survives: it compares strings, so a changed key order fails too. Parsing and
    /// rewriting the sample only removes its layout. Keep samples to plain ASCII, since
    /// ToJsonString escapes other letters by default and Wire leaves them as they are.
    /// </summary>
    static void RoundTrip<T>(string json)
        where T : class
    {
        Assert.True(Wire.TryRead(json, out T? record));
        Assert.Equal(JsonNode.Parse(json)!.ToJsonString(), Wire.Write(record));
    }
}
