using System.Text.Json.Nodes;

namespace Lantern.Games.Bandar.Tests;

/// <summary>
/// Two small rooms written out as the server answers them. The Dadu room 801 of the smallest stakes: stakes from 500 to
/// 20,000, a Bandar brings 10,000, eight chairs; game messages after its read pass the check from number 11. The AduQ room
/// AA0003 of the middle stakes: stakes from 1,000 to 50,000, nine chairs, no Bandar buy-in; messages pass from 21. Ana,
/// the player, has a balance of 100,000; Bob, Cy and Di are other players.
/// </summary>
static class WrittenRooms
{
    public const long Balance = 100_000;

    /// <summary>The players by name: id, icon.</summary>
    static readonly Dictionary<string, (string Id, string Icon)> People = new()
    {
        ["ana"] = ("1001", "3"),
        ["bob"] = ("2002", "4"),
        ["cy"] = ("3003", "5"),
        ["di"] = ("4004", "4"),
        ["ed"] = ("5005", "4"),
        ["fo"] = ("6006", "4"),
        ["gu"] = ("7007", "4"),
        ["ha"] = ("8008", "4"),
    };

    public static string Member(string name, int chair, long jetton) =>
        $$$"""{"name":"{{{name}}}","id":"{{{People[name].Id}}}","ip":"","icon":"{{{People[name].Icon}}}","chair":{{{chair}}},"sex":0,"bReady":false,"jetton":{{{jetton}}}}""";

    /// <summary>A chair's entry of the status; a chair without a player is empty. The fields given take the place of the usual.</summary>
    public static string Chair(int chair, string? name = null, long jetton = 0, long all = 0, string fields = "", bool aduq = false)
    {
        // An AduQ chair has no same-game wish nor Bandar mark, and tells whether its tiles were slammed.
        var own = aduq ? "\"isShowCard\":false" : "\"willSameGame\":false,\"isBandarSit\":false";
        var entry = JsonNode.Parse($$$"""{"charId":{{{chair}}},"playerid":"","playerNickName":"","bIsSet":false,"bet":0,"jetton":0,"allPacketJetton":0,"isPlaying":false,"cardList":[],"willStandUp":false,"willLobby":false,{{{own}}}}""")!;
        if (name is not null)
            foreach (var (key, value) in JsonNode.Parse($$$"""{"playerid":"{{{People[name].Id}}}","playerNickName":"{{{name}}}","bIsSet":true,"jetton":{{{jetton}}},"allPacketJetton":{{{all}}}{{{fields}}}}""")!.AsObject())
                entry[key] = value?.DeepClone();
        return entry.ToJsonString();
    }

    /// <summary>The room-enter answer: the chairs named, the others empty, and the status fields given over the usual.</summary>
    public static JsonNode Answer(string[] chairs, string[] members, int phase = 0, int sequence = 10, bool reconnect = false) =>
        Answer("8", chairs, members, phase, sequence, reconnect);

    /// <summary>The AduQ room's answer, as the Dadu room's.</summary>
    public static JsonNode AnswerQ(string[] chairs, string[] members, int phase = 0, int sequence = 20, bool reconnect = false) =>
        Answer("10", chairs, members, phase, sequence, reconnect);

    static JsonNode Answer(string game, string[] chairs, string[] members, int phase, int sequence, bool reconnect)
    {
        var aduq = game == "10";
        var (room, type, seats, number) = aduq ? ("AA0003", 4, 9, 55) : ("801", 2, 8, 77);
        var record = aduq ? """{"minGold":1000,"maxGold":50000,"gameStatus":STATUS}""" : """{"minGold":500,"maxGold":20000,"bandarBuyIn":10000,"gameStatus":STATUS}""";
        var list = Enumerable.Range(0, seats).Select(chair => chairs.FirstOrDefault(entry => JsonNode.Parse(entry)!["charId"]!.GetValue<int>() == chair) ?? Chair(chair, aduq: aduq));
        var status = $$$"""{"gameUniqueId":{{{number}}},"gameStatus":{{{phase}}},"logicSeq":{{{sequence}}},"button":-1,"chairStatusList":[{{{string.Join(",", list)}}}],"curOpRemainSec":0,"curOpAllSce":0,"shortHistory":[],"vedioAddress":"","lastResult":{"AllPlayerCmpRes":[],"logicSeq":0}}""";
        return JsonNode.Parse($$$"""
            {"cmd":31,"body":{"result":true,"errmsg":"","gameid":"{{{game}}}","roomid":"{{{room}}}","memberlist":[{{{string.Join(",", members)}}}],
            "isCountDownStart":false,"countDownTime":0,
            "roomInfo":{"roomId":"{{{room}}}","roomtype":{{{type}}},"maxmember":{{{seats}}},"curMember":0,"fastTime":0,"fixRoomPrivate":{{{record.Replace("STATUS", status, StringComparison.Ordinal)}}}},
            "isReconnect":{{{(reconnect ? "true" : "false")}}}}}
            """)!;
    }

    /// <summary>Ana watches; Bob sits.</summary>
    public static Player Watching() => Written.At(Answer([Chair(1, "bob", 30_000, 200_000)], [Member("bob", 1, 30_000)]), Balance, "ana");

    /// <summary>The answer in which Ana sits on chair 0 with 25,000, of 120,000 unless told otherwise, beside Bob.</summary>
    public static JsonNode SeatedAnswer(string fields = "", long all = 120_000, int sequence = 10, bool reconnect = false) =>
        Answer([Chair(0, "ana", 25_000, all, fields), Chair(1, "bob", 30_000, 200_000)], [Member("ana", 0, 25_000), Member("bob", 1, 30_000)], sequence: sequence, reconnect: reconnect);

    public static Player Seated() => Written.At(SeatedAnswer(), Balance, "ana");

    /// <summary>A game of Ana and Bob, Bob the Bandar unless another chair is named, with the time to stake given.</summary>
    public static string Start(int waitTime, int button = 1, int sequence = 11) =>
        $$$"""{"playerIdList":[{{{Chair(0, "ana", 25_000, 120_000, ",\"isPlaying\":true")}}},{{{Chair(1, "bob", 30_000, 200_000, ",\"isPlaying\":true")}}},{{{string.Join(",", Enumerable.Range(2, 6).Select(chair => Chair(chair)))}}}],"gameUniqueId":78,"button":{{{button}}},"waitTime":{{{waitTime}}},"shortHistory":[0,1,2,3],"logicSeq":{{{sequence}}}}""";

    static string Plays(int chair, string name, long jetton, long all) => Chair(chair, name, jetton, all, ",\"isPlaying\":true", aduq: true);

    /// <summary>The AduQ room with Ana on chair 0 with 20,000 of 150,000, Bob on chair 2 with 5,000 of 80,000 and Cy on chair 5 with 9,000 of 40,000.</summary>
    public static JsonNode ThreeAtAduQ() => AnswerQ(
        [Chair(0, "ana", 20_000, 150_000, aduq: true), Chair(2, "bob", 5_000, 80_000, aduq: true), Chair(5, "cy", 9_000, 40_000, aduq: true)],
        [Member("ana", 0, 20_000), Member("bob", 2, 5_000), Member("cy", 5, 9_000)]);

    /// <summary>The AduQ room with Bob alone, Ana watching.</summary>
    public static JsonNode BobAtAduQ() => AnswerQ([Chair(2, "bob", 5_000, 80_000, aduq: true)], [Member("bob", 2, 5_000)]);

    // An AduQ game at the room above, Bob the Bandar: its start, the close of the stakes, the deal and the hands, and the result.
    public static string StartQ(bool anaPlays = true) =>
        $$$"""{"playerIdList":[{{{(anaPlays ? Plays(0, "ana", 20_000, 150_000) : Chair(0, aduq: true))}}},{{{Chair(1, aduq: true)}}},{{{Plays(2, "bob", 5_000, 80_000)}}},{{{Chair(3, aduq: true)}}},{{{Chair(4, aduq: true)}}},{{{Plays(5, "cy", 9_000, 40_000)}}},{{{Chair(6, aduq: true)}}},{{{Chair(7, aduq: true)}}},{{{Chair(8, aduq: true)}}}],"gameUniqueId":56,"button":2,"waitTime":9000,"shortHistory":[2,1],"logicSeq":21}""";

    public const string StopQ = """{"gameStatus":2,"gameUniqueId":"56","chairBetSure":[{"charId":0,"bet":1000,"totalJetton":20000,"allPacketJetton":150000},{"charId":2,"bet":0,"totalJetton":5000,"allPacketJetton":80000},{"charId":5,"bet":2500,"totalJetton":9000,"allPacketJetton":40000}],"waitTime":0,"logicSeq":22}""";

    public const string DealQ = """{"gameStatus":3,"gameUniqueId":"56","waitTime":5000,"logicSeq":23}""";

    public const string HandQ0 = """{"charId":0,"cardList":[34,16],"logicSeq":24}""";

    public const string HandQ2 = """{"charId":2,"cardList":[52,11],"logicSeq":25}""";

    public const string HandQ5 = """{"charId":5,"cardList":[66,10],"logicSeq":26}""";

    public const string ResultQ = """{"AllPlayerCmpRes":[{"CharId":0,"playerid":"1001","nickName":"ana","bet":1000,"winJetton":1900,"feeJetton":100,"cardType":1,"holeCards":[34,16],"totalJetton":21900,"allPacketJetton":151900},{"CharId":2,"playerid":"2002","nickName":"bob","bet":0,"winJetton":-2000,"feeJetton":0,"cardType":1,"holeCards":[52,11],"totalJetton":3000,"allPacketJetton":78000},{"CharId":5,"playerid":"3003","nickName":"cy","bet":2500,"winJetton":2375,"feeJetton":125,"cardType":1,"holeCards":[66,10],"totalJetton":11375,"allPacketJetton":42375}],"logicSeq":27}""";
}
