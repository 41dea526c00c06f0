using System.Text.Json.Nodes;

namespace Lantern.Games.Bandar.Tests;

/// <summary>
/// The Dadu room 801 of the smallest stakes, written out as the server answers it: stakes from 500 to 20,000, a Bandar brings
/// 10,000, eight chairs. Ana, the player, has a balance of 100,000; Bob sits on chair 1 with 30,000 of 200,000. Game
/// messages after the room's read pass the table's check from number 11.
/// </summary>
static class Room801
{
    public const long Balance = 100_000;

    /// <summary>The players by name: id, icon.</summary>
    static readonly Dictionary<string, (string Id, string Icon)> People = new()
    {
        ["ana"] = ("1001", "3"),
        ["bob"] = ("2002", "4"),
        ["cy"] = ("3003", "5"),
        ["di"] = ("4004", "4"),
    };

    public static string Member(string name, int chair, long jetton) =>
        $$$"""{"name":"{{{name}}}","id":"{{{People[name].Id}}}","ip":"","icon":"{{{People[name].Icon}}}","chair":{{{chair}}},"sex":0,"bReady":false,"jetton":{{{jetton}}}}""";

    /// <summary>A chair's entry of the status; a chair without a player is empty. The fields given take the place of the usual.</summary>
    public static string Chair(int chair, string? name = null, long jetton = 0, long all = 0, string fields = "")
    {
        var entry = JsonNode.Parse($$$"""{"charId":{{{chair}}},"playerid":"","playerNickName":"","bIsSet":false,"bet":0,"jetton":0,"allPacketJetton":0,"isPlaying":false,"cardList":[],"willStandUp":false,"willLobby":false,"willSameGame":false,"isBandarSit":false}""")!;
        if (name is not null)
            foreach (var (key, value) in JsonNode.Parse($$$"""{"playerid":"{{{People[name].Id}}}","playerNickName":"{{{name}}}","bIsSet":true,"jetton":{{{jetton}}},"allPacketJetton":{{{all}}}{{{fields}}}}""")!.AsObject())
                entry[key] = value?.DeepClone();
        return entry.ToJsonString();
    }

    /// <summary>The room-enter answer: the chairs named, the others empty, and the status fields given over the usual.</summary>
    public static JsonNode Answer(string[] chairs, string[] members, int phase = 0, int sequence = 10, bool reconnect = false)
    {
        var list = Enumerable.Range(0, 8).Select(chair => chairs.FirstOrDefault(entry => JsonNode.Parse(entry)!["charId"]!.GetValue<int>() == chair) ?? Chair(chair));
        var status = $$$"""{"gameUniqueId":77,"gameStatus":{{{phase}}},"logicSeq":{{{sequence}}},"button":-1,"chairStatusList":[{{{string.Join(",", list)}}}],"curOpRemainSec":0,"curOpAllSce":0,"shortHistory":[],"vedioAddress":"","lastResult":{"AllPlayerCmpRes":[],"logicSeq":0}}""";
        return JsonNode.Parse($$$"""
            {"cmd":31,"body":{"result":true,"errmsg":"","gameid":"8","roomid":"801","memberlist":[{{{string.Join(",", members)}}}],
            "isCountDownStart":false,"countDownTime":0,
            "roomInfo":{"roomId":"801","roomtype":2,"maxmember":8,"curMember":0,"fastTime":0,"fixRoomPrivate":{"minGold":500,"maxGold":20000,"bandarBuyIn":10000,"gameStatus":{{{status}}}}},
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
}
