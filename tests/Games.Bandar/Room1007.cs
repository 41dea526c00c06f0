using System.Text.Json.Nodes;
using Lantern.Practice.Games.Bandar;
using static Lantern.Scenes.Bandar.BandarMoves;

namespace Lantern.Games.Bandar.Tests;

/// <summary>
/// The BandarQ room 1007 and the Sakong room 2003 as the server writes them, with a server that answers nothing. Budi is
/// the Bandar on chair 0 with 800,000 of 900,000, the player Ana sits on chair 2 with 120,000 of 600,000 and Cici on chair 4
/// with 50,000 of 70,000; stakes run from 10,000 to 200,000 and a Bandar brings 300,000.
/// </summary>
static class Room1007
{
    /// <summary>The player's id in the frames below; the table reads the id of the account that plays.</summary>
    const string Ana = "1001";

    static string Chair(int chair, string id, string name, long bet, long jetton, long all, bool isSakong) =>
        $$$"""{"charId":{{{chair}}},"playerid":"{{{id}}}","playerNickName":"{{{name}}}","bIsSet":true,"bet":{{{bet}}},"jetton":{{{jetton}}},"allPacketJetton":{{{all}}},"isPlaying":true,"cardList":[],"willStandUp":false,"willLobby":false,"willSameGame":false,"isBandarSit":false{{{(isSakong ? "" : ",\"isShowCard\":false")}}}}""";

    public static string C0(bool isSakong = false) => Chair(0, "2001", "budi", 0, 800_000, 900_000, isSakong);

    public static string C2(long bet, bool isSakong = false) => Chair(2, Ana, "ana", bet, 120_000, 600_000, isSakong);

    public static string C4(long bet, bool isSakong = false) => Chair(4, "3001", "cici", bet, 50_000, 70_000, isSakong);

    public static string E(int chair) => $$"""{"charId":{{chair}}}""";

    /// <summary>The BandarQ table in its stakes, twelve seconds of fifteen left.</summary>
    public static string Bet9(long ana, long cici, int seq = 20) =>
        $$$"""{"gameUniqueId":77,"gameStatus":1,"logicSeq":{{{seq}}},"button":0,"chairStatusList":[{{{C0()}}},{{{E(1)}}},{{{C2(ana)}}},{{{E(3)}}},{{{C4(cici)}}},{{{E(5)}}},{{{E(6)}}},{{{E(7)}}},{{{E(8)}}}],"curOpRemainSec":12000,"curOpAllSce":15000,"shortHistory":[0,2,1],"vedioAddress":"rtmp://live.example/bq7","lastResult":{"AllPlayerCmpRes":[],"logicSeq":0}}""";

    /// <summary>The Sakong table in its stakes.</summary>
    public static string Bet11(long ana, int seq = 40) =>
        $$$"""{"gameUniqueId":88,"gameStatus":1,"logicSeq":{{{seq}}},"button":0,"chairStatusList":[{{{C0(true)}}},{{{E(1)}}},{{{C2(ana, true)}}},{{{E(3)}}},{{{C4(0, true)}}},{{{E(5)}}}],"curOpRemainSec":12000,"curOpAllSce":15000,"shortHistory":[],"vedioAddress":"rtmp://live.example/sk3","lastResult":{"AllPlayerCmpRes":[],"logicSeq":0}}""";

    public const string Members = """
        [{"name":"budi","id":"2001","ip":"","icon":"1","chair":0,"sex":0,"bReady":false,"jetton":800000},
         {"name":"ana","id":"1001","ip":"","icon":"3","chair":2,"sex":0,"bReady":false,"jetton":120000},
         {"name":"cici","id":"3001","ip":"","icon":"5","chair":4,"sex":0,"bReady":false,"jetton":50000}]
        """;

    public const string MembersWatching = """
        [{"name":"budi","id":"2001","ip":"","icon":"1","chair":0,"sex":0,"bReady":false,"jetton":800000},
         {"name":"cici","id":"3001","ip":"","icon":"5","chair":4,"sex":0,"bReady":false,"jetton":50000}]
        """;

    /// <summary>The BandarQ room-enter answer around a status record.</summary>
    public static string Room9(string status, int seats = 9, string members = Members, bool reconnect = false) =>
        Room("9", "1007", status, seats, members, reconnect);

    /// <summary>The Sakong room-enter answer around a status record.</summary>
    public static string Room11(string status, int seats = 6, string members = Members, bool reconnect = false) =>
        Room("11", "2003", status, seats, members, reconnect);

    static string Room(string game, string room, string status, int seats, string members, bool reconnect) => new JsonObject
    {
        ["cmd"] = 31,
        ["body"] = new JsonObject
        {
            ["result"] = true,
            ["errmsg"] = "",
            ["gameid"] = game,
            ["roomid"] = room,
            ["memberlist"] = JsonNode.Parse(members),
            ["isCountDownStart"] = true,
            ["countDownTime"] = 12,
            ["roomInfo"] = new JsonObject
            {
                ["roomId"] = room,
                ["roomtype"] = 3,
                ["maxmember"] = seats,
                ["curMember"] = 3,
                ["fastTime"] = 0,
                ["fixRoomPrivate"] = $$"""{"minGold":10000,"maxGold":200000,"bandarBuyIn":300000,"gameStatus":{{status}}}""",
            },
            ["isReconnect"] = reconnect,
        },
    }.ToJsonString();

    /// <summary>Ana, logged in with 600,000 unless said otherwise, at the table that the answer describes.</summary>
    public static Player Enter(string room, long coin = 600_000)
    {
        var isSakong = room.Contains("\"gameid\":\"11\"", StringComparison.Ordinal);
        var setup = new PlayerSetup { Account = "ana", Nickname = "ana", Chips = coin };
        var player = isSakong ? WatchBare<SakongGame>(setup) : WatchBare<BandarQGame>(setup);
        player.Server.Steer.IsDeaf = true;
        player.SentFrames.Clear();
        return player.Receive(Own(room, player)).Wait(0.2);
    }

    /// <summary>The BandarQ table entered in its stakes, Cici having staked 5,000, with the stakes page closed.</summary>
    public static Player Table9()
    {
        var player = Enter(Room9(Bet9(0, 5000))).Click("Close").Wait(0.3);
        player.SentFrames.Clear();
        return player;
    }

    /// <summary>A frame of the table's game, the player's id in it made his own.</summary>
    public static Player Hears(this Player player, int subcmd, string record) =>
        player.Receive(Frames.Game(player.Bandar.Profile.GameId, subcmd, Own(record, player)));

    /// <summary>A lobby frame, the player's id in it made his own.</summary>
    public static Player HearsLobby(this Player player, string frame) => player.Receive(Own(frame, player));

    static string Own(string frame, Player player) => frame.OwnedBy(Ana, player);
}
