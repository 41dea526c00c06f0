using System.Text.Json.Nodes;
using Lantern.Practice.Games.Bandar;
using static Lantern.Scenes.Bandar.BandarMoves;

namespace Lantern.Games.Bandar.Tests;

/// <summary>
/// Tables led by frames written out in full, with a server that answers nothing. At the BandarQ room 90105 Budi sits on
/// chair 0 with 300,000, the player on chair 2 with 100,000 of 1,000,000 and Citra on chair 5 with 50,000; stakes run from
/// 1,000 to 50,000 and a Bandar brings 200,000. At the Sakong room 110201 Budi sits on chair 0 with 400,000, the player on
/// chair 2 with 100,000 and Citra on chair 4 with 60,000; stakes run to 100,000 and a Bandar brings 300,000.
/// </summary>
static class Written
{
    /// <summary>The player's id in the frames below; the table reads the id of the account that plays.</summary>
    const string Ana = "10001";

    static string Seat(int chair, string id, string name, long jetton, long all) =>
        $$$"""{"charId":{{{chair}}},"playerid":"{{{id}}}","playerNickName":"{{{name}}}","bIsSet":true,"bet":0,"jetton":{{{jetton}}},"allPacketJetton":{{{all}}},"isPlaying":true,"cardList":[],"willStandUp":false,"willLobby":false,"willSameGame":false,"isBandarSit":false,"isShowCard":false}""";

    static string Member(string name, string id, string icon, int chair, long jetton) =>
        $$$"""{"name":"{{{name}}}","id":"{{{id}}}","ip":"","icon":"{{{icon}}}","chair":{{{chair}}},"sex":0,"bReady":false,"jetton":{{{jetton}}}}""";

    public static readonly string Chairs9 = "[" + string.Join(",",
        Seat(0, "20002", "Budi", 300_000, 2_000_000), """{"charId":1}""", Seat(2, Ana, "Ana", 100_000, 1_000_000),
        """{"charId":3}""", """{"charId":4}""", Seat(5, "30003", "Citra", 50_000, 400_000), """{"charId":6}""", """{"charId":7}""", """{"charId":8}""") + "]";

    public static readonly string Chairs11 = "[" + string.Join(",",
        Seat(0, "20002", "Budi", 400_000, 2_000_000), """{"charId":1}""", Seat(2, Ana, "Ana", 100_000, 1_000_000),
        """{"charId":3}""", Seat(4, "30003", "Citra", 60_000, 400_000), """{"charId":5}""") + "]";

    static string Status(int number, int seq, string chairs, string video) =>
        $$$"""{"gameUniqueId":{{{number}}},"gameStatus":0,"logicSeq":{{{seq}}},"button":-1,"chairStatusList":{{{chairs}}},"curOpRemainSec":0,"curOpAllSce":0,"shortHistory":[],"vedioAddress":"{{{video}}}","lastResult":{"AllPlayerCmpRes":[],"logicSeq":0}}""";

    static string Room(string game, string room, int type, int seats, long min, long max, long bandar, string status, params string[] members) =>
        $$$"""
        {"cmd":31,"body":{"result":true,"errmsg":"","gameid":"{{{game}}}","roomid":"{{{room}}}","memberlist":[{{{string.Join(",", members)}}}],
        "isCountDownStart":false,"countDownTime":0,
        "roomInfo":{"roomId":"{{{room}}}","roomtype":{{{type}}},"maxmember":{{{seats}}},"curMember":{{{members.Length}}},"fastTime":0,
        "fixRoomPrivate":{"minGold":{{{min}}},"maxGold":{{{max}}},"bandarBuyIn":{{{bandar}}},"gameStatus":{{{status}}}}},
        "isReconnect":false}}
        """;

    /// <summary>The BandarQ room-enter answer, with the player seated.</summary>
    public static JsonNode Room9() => JsonNode.Parse(Room("9", "90105", 3, 9, 1_000, 50_000, 200_000,
        Status(500, 40, Chairs9, "http://video.example/live/90105.flv"),
        Member("Budi", "20002", "5", 0, 300_000), Member("Ana", Ana, "3", 2, 100_000), Member("Citra", "30003", "7", 5, 50_000)))!;

    /// <summary>A BandarQ room of five where Budi, Dewi, Eko and Fajar sit on chairs 0, 1, 3 and 4 and the player watches.</summary>
    public static JsonNode Room9Few()
    {
        static string Short(int chair, string id, string name, long jetton) =>
            $$$"""{"charId":{{{chair}}},"playerid":"{{{id}}}","playerNickName":"{{{name}}}","bIsSet":true,"jetton":{{{jetton}}},"allPacketJetton":500000,"isPlaying":true}""";
        var chairs = $"[{Short(0, "20002", "Budi", 150_000)},{Short(1, "40004", "Dewi", 120_000)},{{\"charId\":2}},{Short(3, "50005", "Eko", 90_000)},{Short(4, "60006", "Fajar", 80_000)}]";
        return JsonNode.Parse(Room("9", "90107", 2, 5, 1_000, 50_000, 200_000, Status(12, 10, chairs, "http://video.example/live/90107.flv"),
            Member("Budi", "20002", "5", 0, 150_000), Member("Dewi", "40004", "2", 1, 120_000), Member("Eko", "50005", "4", 3, 90_000),
            Member("Fajar", "60006", "6", 4, 80_000)))!;
    }

    /// <summary>The Sakong room-enter answer, with the player seated.</summary>
    public static JsonNode Room11() => JsonNode.Parse(Room("11", "110201", 4, 6, 1_000, 100_000, 300_000,
        Status(900, 70, Chairs11, "http://video.example/live/110201.flv"),
        Member("Budi", "20002", "5", 0, 400_000), Member("Ana", Ana, "3", 2, 100_000), Member("Citra", "30003", "7", 4, 60_000)))!;

    public static JsonNode StatusOf(this JsonNode room) => room["body"]!["roomInfo"]!["fixRoomPrivate"]!["gameStatus"]!;

    public static JsonNode ChairOf(this JsonNode room, int chair) => room.StatusOf()["chairStatusList"]![chair]!;

    /// <summary>Changes some fields of one object of the answer.</summary>
    public static JsonNode With(this JsonNode room, Func<JsonNode, JsonNode> part, string fields)
    {
        foreach (var (key, value) in JsonNode.Parse(fields)!.AsObject())
            part(room)[key] = value?.DeepClone();
        return room;
    }

    /// <summary>The answer as it travels: the room record as JSON text, and the player's own id where the frames name him.</summary>
    public static string Wire(this JsonNode room, Player player)
    {
        var copy = room.DeepClone();
        var info = copy["body"]!["roomInfo"]!;
        info["fixRoomPrivate"] = info["fixRoomPrivate"]!.ToJsonString();
        return Own(copy.ToJsonString(), player);
    }

    static string Own(string frame, Player player) => frame.OwnedBy(Ana, player);

    /// <summary>A table rebuilt from the answer given, its server deaf to every request.</summary>
    public static Player At(JsonNode room, long coin = 1_000_000)
    {
        var isSakong = (string?)room["body"]!["gameid"] == "11";
        var setup = new PlayerSetup { Chips = coin };
        var player = isSakong ? Watch<SakongGame>(EightSeats, [], setup) : Watch<BandarQGame>(EightSeats, [], setup);
        player.Server.Steer.IsDeaf = true;
        player.SentFrames.Clear();
        return player.Receive(room.Wire(player)).Wait(0.2);
    }

    /// <summary>A game message of the table's game, the player's id in it made his own.</summary>
    public static Player Hear(this Player player, int subcmd, string record) =>
        player.Receive(Own(Frames.Game(player.Bandar.Profile.GameId, subcmd, record.Replace($"\"{Ana}\"", $"\"{player.Account.Id}\"", StringComparison.Ordinal)), player));

    /// <summary>A lobby frame, the player's id in it made his own.</summary>
    public static Player HearLobby(this Player player, string frame) => player.Receive(Own(frame, player));

    // One BandarQ game at the table above, in order.
    public static string Start9(string chairs, int button = 0, int waitTime = 15000, int seq = 41) =>
        $$$"""{"playerIdList":{{{chairs}}},"gameUniqueId":501,"button":{{{button}}},"waitTime":{{{waitTime}}},"shortHistory":[0,1,2,3],"logicSeq":{{{seq}}}}""";

    public const string StakeA = """{"iCharId":2,"betCount":5000,"totalJetton":100000,"allPacketJetton":1000000,"logicSeq":42}""";

    public static string Stop9(string ana = """{"charId":2,"bet":5000,"totalJetton":100000,"allPacketJetton":1000000}""", int seq = 43) =>
        $$$"""{"gameStatus":2,"gameUniqueId":"501","chairBetSure":[{"charId":0,"bet":0,"totalJetton":300000,"allPacketJetton":2000000},{{{ana}}},{"charId":5,"bet":2000,"totalJetton":48000,"allPacketJetton":400000}],"waitTime":3000,"logicSeq":{{{seq}}}}""";

    public const string Deal9 = """{"gameStatus":3,"gameUniqueId":"501","waitTime":9000,"logicSeq":44}""";

    public const string HandA = """{"charId":2,"cardList":[64,55],"logicSeq":45}""";

    public const string HandC = """{"charId":5,"cardList":[12,3],"logicSeq":46}""";

    public static string Result9(string budi = "[66,66]", string ana = "[64,55]", string citra = "[12,3]") =>
        $$$"""{"AllPlayerCmpRes":[{"CharId":0,"playerid":"20002","nickName":"Budi","bet":0,"winJetton":-3000,"feeJetton":0,"cardType":1,"holeCards":{{{budi}}},"totalJetton":297000,"allPacketJetton":1997000},{"CharId":2,"playerid":"10001","nickName":"Ana","bet":5000,"winJetton":4750,"feeJetton":250,"cardType":1,"holeCards":{{{ana}}},"totalJetton":104750,"allPacketJetton":1004750},{"CharId":5,"playerid":"30003","nickName":"Citra","bet":2000,"winJetton":-2000,"feeJetton":0,"cardType":1,"holeCards":{{{citra}}},"totalJetton":46000,"allPacketJetton":398000}],"logicSeq":47}""";

    /// <summary>The game above from its start through its stakes, its deal and both hands, each in the order of its number.</summary>
    public static Player UpToHands(this Player player) =>
        player.Hear(7, Start9(Chairs9)).Wait(0.5).Hear(2, StakeA).Wait(0.3).Hear(9, Stop9()).Wait(0.5)
            .Hear(10, Deal9).Hear(1, HandA).Wait(0.1).Hear(1, HandC).Wait(0.1);

    public static long Coin => LoginManager.GetInstance().mAccountBaseInfo.coin;
}
