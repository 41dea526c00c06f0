using System.Text.Json.Nodes;
using Lantern.Practice.Games.Bandar;
using static Lantern.Scenes.Bandar.BandarMoves;

namespace Lantern.Games.Bandar.Tests;

/// <summary>
/// Tables led by frames written out in full, with a server that answers nothing. At the BandarQ room 90105 Budi sits on
/// chair 0 with 300,000, the player on chair 2 with 100,000 of 1,000,000 and Citra on chair 5 with 50,000; stakes run from
/// 1,000 to 50,000 and a Bandar brings 200,000. At the Sakong room 110201 Budi sits on chair 0 with 400,000, the player on
/// chair 2 with 100,000 and Citra on chair 4 with 60,000; stakes run to 100,000 and a Bandar brings 300,000. At the Dadu
/// room 800101 Budi, the Bandar, sits on chair 0 with 150,000 of 400,000, the player on chair 3 with 10,000 of 250,000 and
/// Citra on chair 5 with 20,000 of 60,000; stakes run from 500 to 50,000 and a Bandar brings 100,000. At the AduQ room
/// 100201, which names no Bandar buy-in, Budi sits on chair 0 with 150,000 of 400,000, the player on chair 2 with 10,000 of
/// 250,000 and Citra on chair 4 with 20,000 of 60,000; stakes run from 1,000 to 20,000.
/// </summary>
static class Written
{
    /// <summary>The player's id in the frames below; the table reads the id of the account that plays.</summary>
    const string Ana = "10001";

    static string Seat(int chair, string id, string name, long jetton, long all, bool bandar = false, bool plays = true) =>
        $$$"""{"charId":{{{chair}}},"playerid":"{{{id}}}","playerNickName":"{{{name}}}","bIsSet":true,"bet":0,"jetton":{{{jetton}}},"allPacketJetton":{{{all}}},"isPlaying":{{{(plays ? "true" : "false")}}},"cardList":[],"willStandUp":false,"willLobby":false,"willSameGame":false,"isBandarSit":{{{(bandar ? "true" : "false")}}},"isShowCard":false}""";

    static string Empty(int chair) =>
        $$$"""{"charId":{{{chair}}},"playerid":"","playerNickName":"","bIsSet":false,"bet":0,"jetton":0,"allPacketJetton":0,"isPlaying":false,"cardList":[],"willStandUp":false,"willLobby":false,"willSameGame":false,"isBandarSit":false}""";

    static string Member(string name, string id, string icon, int chair, long jetton) =>
        $$$"""{"name":"{{{name}}}","id":"{{{id}}}","ip":"","icon":"{{{icon}}}","chair":{{{chair}}},"sex":0,"bReady":false,"jetton":{{{jetton}}}}""";

    public static readonly string Chairs9 = "[" + string.Join(",",
        Seat(0, "20002", "Budi", 300_000, 2_000_000), """{"charId":1}""", Seat(2, Ana, "Ana", 100_000, 1_000_000),
        """{"charId":3}""", """{"charId":4}""", Seat(5, "30003", "Citra", 50_000, 400_000), """{"charId":6}""", """{"charId":7}""", """{"charId":8}""") + "]";

    public static readonly string Chairs11 = "[" + string.Join(",",
        Seat(0, "20002", "Budi", 400_000, 2_000_000), """{"charId":1}""", Seat(2, Ana, "Ana", 100_000, 1_000_000),
        """{"charId":3}""", Seat(4, "30003", "Citra", 60_000, 400_000), """{"charId":5}""") + "]";

    static readonly string[] Seated8 =
        [Seat(0, "20002", "Budi", 150_000, 400_000, bandar: true), Seat(3, Ana, "Ana", 10_000, 250_000), Seat(5, "30003", "Citra", 20_000, 60_000)];

    static readonly string Chairs8 = "[" + string.Join(",", Seated8[0], Empty(1), Empty(2), Seated8[1], Empty(4), Seated8[2], Empty(6), Empty(7)) + "]";

    static readonly string[] Seated10 =
        [Seat(0, "20002", "Budi", 150_000, 400_000), Seat(2, Ana, "Ana", 10_000, 250_000), Seat(4, "30003", "Citra", 20_000, 60_000)];

    static readonly string Chairs10 = "[" + string.Join(",", Seated10[0], Empty(1), Seated10[1], Empty(3), Seated10[2], Empty(5), Empty(6), Empty(7), Empty(8)) + "]";

    static string Status(int number, int seq, string chairs, string video) =>
        $$$"""{"gameUniqueId":{{{number}}},"gameStatus":0,"logicSeq":{{{seq}}},"button":-1,"chairStatusList":{{{chairs}}},"curOpRemainSec":0,"curOpAllSce":0,"shortHistory":[],"vedioAddress":"{{{video}}}","lastResult":{"AllPlayerCmpRes":[],"logicSeq":0}}""";

    static string Room(string game, string room, int type, int seats, long min, long max, long? bandar, string status, params string[] members) =>
        $$$"""
        {"cmd":31,"body":{"result":true,"errmsg":"","gameid":"{{{game}}}","roomid":"{{{room}}}","memberlist":[{{{string.Join(",", members)}}}],
        "isCountDownStart":false,"countDownTime":0,
        "roomInfo":{"roomId":"{{{room}}}","roomtype":{{{type}}},"maxmember":{{{seats}}},"curMember":{{{members.Length}}},"fastTime":0,
        "fixRoomPrivate":{"minGold":{{{min}}},"maxGold":{{{max}}},{{{(bandar is { } buyIn ? $"\"bandarBuyIn\":{buyIn}," : "")}}}"gameStatus":{{{status}}}}},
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

    /// <summary>The Dadu room-enter answer, with the player seated, eight seconds into the stakes.</summary>
    public static JsonNode Room8() => JsonNode.Parse(Room("8", "800101", 3, 8, 500, 50_000, 100_000, Status(7001, 10, Chairs8, ""),
        Member("Budi", "20002", "1", 0, 150_000), Member("Ana", Ana, "3", 3, 10_000), Member("Citra", "30003", "2", 5, 20_000)))!
        .With(StatusOf, """{"gameStatus":1,"button":0,"curOpRemainSec":8000,"curOpAllSce":15000,"shortHistory":[0,2]}""");

    /// <summary>The AduQ room-enter answer, with the player seated and no game running.</summary>
    public static JsonNode Room10() => JsonNode.Parse(Room("10", "100201", 4, 9, 1_000, 20_000, null, Status(5001, 30, Chairs10, ""),
        Member("Budi", "20002", "1", 0, 150_000), Member("Ana", Ana, "3", 2, 10_000), Member("Citra", "30003", "2", 4, 20_000)))!
        .With(StatusOf, """{"button":0}""");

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

    // The written frames name the player by either of two ids.
    static string Own(string frame, Player player) => frame.OwnedBy(Ana, player).OwnedBy("1001", player);

    /// <summary>A table rebuilt from the answer given, its server deaf to every request.</summary>
    public static Player At(JsonNode room, long coin = 1_000_000, string? nickname = null)
    {
        var setup = new PlayerSetup { Chips = coin, Nickname = nickname };
        var player = (string?)room["body"]!["gameid"] switch
        {
            "11" => WatchBare<SakongGame>(setup),
            "8" => WatchBare<DaduGame>(setup),
            "10" => WatchBare<AduQGame>(setup),
            _ => WatchBare<BandarQGame>(setup),
        };
        player.Server.Steer.IsDeaf = true;
        // The server's own view of the room, which it sends when the heartbeat's count differs from its own, is kept away.
        player.Unhear(frame => frame.StartsWith("""{"cmd":31""", StringComparison.Ordinal));
        player.SentFrames.Clear();
        return player.Receive(room.Wire(player)).Wait(0.2);
    }

    /// <summary>A game message of the table's game, the player's id in it made his own.</summary>
    public static Player Hear(this Player player, int subcmd, string record) =>
        player.Receive(Own(Frames.Game(player.Bandar.Profile.GameId, subcmd, Own(record, player)), player));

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

    // The Dadu game at the table above: its start, everyone's stakes closed, and the dice's time of fifteen seconds.
    public static readonly string Start8 =
        $$$"""{"playerIdList":[{{{string.Join(",", Seated8)}}}],"gameUniqueId":7002,"button":0,"waitTime":15000,"shortHistory":[0,2],"logicSeq":11}""";

    public const string Stop8 = """{"gameStatus":2,"gameUniqueId":"7002","chairBetSure":[{"charId":3,"bet":1000,"totalJetton":10000,"allPacketJetton":250000},{"charId":5,"bet":2000,"totalJetton":20000,"allPacketJetton":60000}],"waitTime":3000,"logicSeq":12}""";

    public static string Deal8(int waitTime = 15000) => $$$"""{"gameStatus":3,"gameUniqueId":"7002","waitTime":{{{waitTime}}},"logicSeq":13}""";

    /// <summary>The Dadu table above with its game started and its stakes closed, the dice still to come.</summary>
    public static Player Dadu() => At(Room8(), 250_000).Hear(7, Start8).Wait(0.5).Hear(9, Stop8).Wait(0.5);

    // An AduQ game at the table above: its start, the stakes that the server places, and their close.
    public static string Start10(bool ownPlays = true) =>
        $$$"""{"playerIdList":[{{{Seated10[0]}}},{{{Seat(2, Ana, "Ana", 10_000, 250_000, plays: ownPlays)}}},{{{Seated10[2]}}}],"gameUniqueId":5002,"button":0,"waitTime":10000,"shortHistory":[],"logicSeq":31}""";

    public static string Stop10(long ana = 1_000, long anaChips = 10_000, long citra = 2_500, int seq = 34) =>
        $$$"""{"gameStatus":2,"gameUniqueId":"5002","chairBetSure":[{"charId":0,"bet":0,"totalJetton":150000,"allPacketJetton":400000},{"charId":2,"bet":{{{ana}}},"totalJetton":{{{anaChips}}},"allPacketJetton":250000},{"charId":4,"bet":{{{citra}}},"totalJetton":20000,"allPacketJetton":60000}],"waitTime":3000,"logicSeq":{{{seq}}}}""";

    /// <summary>The AduQ table above with its game started and its stakes placed and closed, the tiles still to come.</summary>
    public static Player AduQ(bool ownPlays = true)
    {
        var player = AduQStarted(ownPlays);
        if (ownPlays)
            player.Hear(2, """{"iCharId":2,"betCount":1000,"totalJetton":10000,"allPacketJetton":240000,"logicSeq":32}""");
        return player.Hear(2, """{"iCharId":4,"betCount":2500,"totalJetton":20000,"allPacketJetton":40000,"logicSeq":33}""").Wait(0.3)
            .Hear(9, Stop10(ana: ownPlays ? 1_000 : 0)).Wait(0.5);
    }

    public static Player AduQStarted(bool ownPlays = true) => At(Room10(), 250_000).Hear(7, Start10(ownPlays)).Wait(0.3);

    public static long Coin => LoginManager.GetInstance().mAccountBaseInfo.coin;
}
