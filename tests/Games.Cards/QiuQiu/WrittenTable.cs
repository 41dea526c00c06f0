using System.Text.Json.Nodes;
using Lantern.Scenes.QiuQiu3D;

namespace Lantern.Games.Cards.Tests.QiuQiu;

/// <summary>
/// A table of five seen only through the frames that a server would send: ana sits on chair 2 in the first round of hand 6601, with
/// budi on chair 0 and cici on chair 3, and no server stands behind them. A test speaks for it, frame by frame.
/// </summary>
static class WrittenTable
{
    const string Seats = """
        [{"charId":0,"playerid":"2001","playerNickName":"","bIsSet":true,"iTurnJetton":0,"totalJetton":60000,"allPacketJetton":500000,"betType":0,"isPlaying":true,"holeCards":[],"throughCardShow":-1,"thisTurnBuyJackpot":0,"lastTurnBuyJackpot":0},
         {"charId":1},
         {"charId":2,"playerid":"1001","playerNickName":"","bIsSet":true,"iTurnJetton":0,"totalJetton":50000,"allPacketJetton":500000,"betType":0,"isPlaying":true,"holeCards":[12,34,56],"throughCardShow":-1,"thisTurnBuyJackpot":0,"lastTurnBuyJackpot":0},
         {"charId":3,"playerid":"3001","playerNickName":"","bIsSet":true,"iTurnJetton":0,"totalJetton":40000,"allPacketJetton":500000,"betType":0,"isPlaying":true,"holeCards":[],"throughCardShow":-1,"thisTurnBuyJackpot":0,"lastTurnBuyJackpot":0},
         {"charId":4}]
        """;

    const string Members = """
        [{"name":"budi","id":"2001","ip":"","icon":"1","chair":0,"sex":0,"bReady":false,"jetton":60000},
         {"name":"ana","id":"1001","ip":"","icon":"3","chair":2,"sex":0,"bReady":false,"jetton":50000},
         {"name":"cici","id":"3001","ip":"","icon":"5","chair":3,"sex":0,"bReady":false,"jetton":40000}]
        """;

    /// <summary>The state of the table as the room's answer carries it.</summary>
    public static readonly string State = $$"""
        {"gameUniqueId":6601,"gameStatus":2,"logicSeq":50,"button":0,"chairStatusList":{{Seats}},"potList":[3000],"potShow":[3000],
         "curOpChair":3,"curOpRemainSec":9000,"curOpAllSce":15000,"leftSendCardTime":0,"leftCheckCardTime":0,"leftCheckCardTime4":0,
         "gamePlayingStatus":2,"myAllPackageMoney":500000}
        """;

    /// <summary>The state with ana's chair empty, as a watcher's answer has it.</summary>
    public static string WithoutAna(string state)
    {
        var ana = state[state.IndexOf("{\"charId\":2,", StringComparison.Ordinal)..];
        return state.Replace(ana[..(ana.IndexOf('}', StringComparison.Ordinal) + 1)], """{"charId":2}""", StringComparison.Ordinal);
    }

    /// <summary>The state with empty chairs up to a room's size.</summary>
    public static string WithChairs(string state, int size) => size > 5
        ? state.Replace("{\"charId\":4}]", "{\"charId\":4}," + string.Join(',', Enumerable.Range(5, size - 5).Select(extra => $$"""{"charId":{{extra}}}""")) + "]", StringComparison.Ordinal)
        : state;

    /// <summary>Gives the room's answer another number of seats.</summary>
    public static Func<string, string> Capacity(int size) =>
        answer => answer.Replace("\"maxmember\":5", $"\"maxmember\":{size}", StringComparison.Ordinal);

    /// <summary>Ana, as the client knows her before any room has answered.</summary>
    static void LogInAsAna()
    {
        var ana = LoginManager.GetInstance().mAccountBaseInfo;
        (ana.id, ana.name, ana.icon, ana.coin) = ("1001", "ana", "3", 600_000);
    }

    /// <summary>The room's answer, its state edited first where a test needs another.</summary>
    public static string RoomEnter(string state, bool isReconnect = false, bool isWatching = false)
    {
        var room = new JsonObject
        {
            ["minGold"] = 10_000,
            ["maxGold"] = 100_000,
            ["smallStake"] = 500,
            ["bigStake"] = 1_000,
            ["royalFlushTimes"] = 100,
            ["straightFlushTimes"] = 50,
            ["fourKindTimes"] = 20,
            ["fullHouseTimes"] = 5,
            ["buyjackpot1"] = 100,
            ["buyjackpot2"] = 200,
            ["buyjackpot3"] = 500,
            ["gameStatus"] = JsonNode.Parse(state),
        };
        var members = JsonNode.Parse(Members)!.AsArray();
        if (isWatching)
            members.RemoveAt(1);
        return WrittenFrames.Room("5", "77", members.ToJsonString(), roomType: 3, seats: 5, room.ToJsonString(), isReconnect);
    }

    /// <summary>Ana at the table, flat or on the 3D cloth, from the room's answer alone.</summary>
    public static Player Enter(bool isPointTable = false, string? state = null, bool isWatching = false, Func<string, string>? edit = null, Random? random = null)
    {
        var player = Player.InLobby(isPointTable ? PointScenes.Setup with { Account = "ana", Random = random } : new PlayerSetup { Account = "ana", Random = random });
        player.Unhear(frame => frame.Contains("\"cmd\":31", StringComparison.Ordinal) || frame.Contains("\"cmd\":11", StringComparison.Ordinal));
        LogInAsAna();
        player.Receive((edit ?? (answer => answer))(RoomEnter(state ?? State, isWatching: isWatching)));
        player.WaitUntil(() => player.IsAtTable).Step(2);
        player.SentFrames.Clear();
        return player;
    }

    /// <summary>A game frame of this table, its record written out.</summary>
    public static string Game(int subcmd, string record) => WrittenFrames.Game("5", subcmd, JsonNode.Parse(record)!.ToJsonString());

    /// <summary>The turn notice for ana, with the fields that a test names.</summary>
    public static string Notice(string fields, int seq = 51) =>
        Game(3, $$"""{"iCharId":2,"remaindSec":15000,{{fields}},"logicSeq":{{seq}}}""");

    /// <summary>The game requests that the client sent, as records of JSON, oldest first.</summary>
    public static List<(int Subcmd, JsonNode Record)> SentGame(this Player player) =>
        [.. player.SentFrames.Select(frame => JsonNode.Parse(frame)!).Where(frame => (int?)frame["cmd"] == 11)
            .Select(frame => ((int)frame["subcmd"]!, JsonNode.Parse((string)frame["body"]!["privatedata"]!)!))];

    /// <summary>Whether a record is the one a test writes out: the keys in any order, the arrays in theirs.</summary>
    public static bool Is(this JsonNode record, string expected) => JsonNode.DeepEquals(record, JsonNode.Parse(expected));
}
