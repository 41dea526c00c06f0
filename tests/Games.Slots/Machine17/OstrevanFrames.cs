using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lantern.Games.Slots.Ostrevan;
using Lantern.Practice;
using Lantern.Scenes.Slots;
using Lobby = Lantern.Protocol.ClientProto;

namespace Lantern.Games.Slots.Tests.Machine17;

/// <summary>
/// A slot-17 machine spoken for by the test alone: the room-enter answer of an idle machine at room type 100 with 30 lines
/// and 1 credit a line, its spin results, and the envelope that carries a game message.
/// </summary>
static class OstrevanFrames
{
    static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public const string Table =
        """{"gameUniqueId":880001,"GrandScore":5000000,"MajorScore":1000000,"MinorScore":50000,"MiniScore":10000,"gameStatus":2,"logicSeq":10,"playerState":2,"lastSubMessage":"","sceneInfo":"","lineCnt":30,"betCnt":10,"roomType":100,"betArry":[5,10,20,50],"bOpenGamble":true,"curTimestamp":1700000000}""";

    /// <summary>A main-game spin that wins nothing, at 1 credit on each of 30 lines.</summary>
    public const string Spin =
        """{"iLineBolck":[{"row":0,"Symbol":["A","K","Q","J","10"]},{"row":1,"Symbol":["9","A","K","Q","J"]},{"row":2,"Symbol":["10","9","A","K","Q"]}],"winPayLineInfo":[],"iTotalWinScore":0,"bHaveJackPot":false,"bHaveSmallGame":false,"GrandScore":5000000,"MajorScore":1000000,"MinorScore":50000,"MiniScore":10000,"logicSeq":11,"timestamp":1700000005,"autoTimes":0,"iBet":10,"iLineCnt":30,"periode":990002,"bOpenGamble":true,"curJetton":497000}""";

    /// <summary>The losing spin's grid alone.</summary>
    public const string SpinGrid =
        """{"iLineBolck":[{"row":0,"Symbol":["A","K","Q","J","10"]},{"row":1,"Symbol":["9","A","K","Q","J"]},{"row":2,"Symbol":["10","9","A","K","Q"]}]}""";

    /// <summary>A main-game spin that wins 40 credits on the middle row's three aces.</summary>
    public static string OneLine => Edit(Spin, spin =>
    {
        spin["iLineBolck"] = JsonNode.Parse("""[{"row":0,"Symbol":["K","Q","J","10","9"]},{"row":1,"Symbol":["A","A","A","K","Q"]},{"row":2,"Symbol":["9","10","J","Q","K"]}]""");
        spin["winPayLineInfo"] = JsonNode.Parse("""[{"iLineNum":1,"WinSymbol":"A","winScore":40,"WildCnt":0,"SelectMultiplier":1}]""");
        (spin["iTotalWinScore"], spin["curJetton"]) = (4000, 501000);
    });

    /// <summary>The table with some of its fields replaced, as a JSON object of them.</summary>
    public static string TableWith(string overrides) => Merge(Table, overrides);

    /// <summary>The losing spin with some of its fields replaced.</summary>
    public static string SpinWith(string overrides) => Merge(Spin, overrides);

    /// <summary>
    /// A player at a machine whose game messages only the test sends, rebuilt from the table, who has half a million chips;
    /// the machine's player is this account, or another for a watcher.
    /// </summary>
    public static Player AtTable(string table = Table, long jetton = 500_000, bool watching = false, bool untilTipGoes = true, bool moonrise = false)
    {
        var player = OstrevanMoves.AtMachine(moonrise, setup: new PlayerSetup { Chips = 500_000 });
        player.Unhear(frame => Steering.Is(Lobby.command.CMD_ROOM_ENTER)(frame)
            || (Steering.Is(Lobby.command.CMD_GAME_MESSAGE)(frame) && frame.Contains("\"17\"", StringComparison.Ordinal)));
        player.Receive(Enter(player, table, watching ? 300_000 : jetton, watching));
        return untilTipGoes ? player.WaitUntil(() => !player.Sees("Tip")) : player;
    }

    /// <summary>The room-enter answer of the machine.</summary>
    public static string Enter(Player player, string table, long jetton = 500_000, bool watching = false, bool isReconnect = false)
    {
        var member = new JsonObject
        {
            ["name"] = watching ? "Bo" : "Ayu",
            ["id"] = watching ? "2002" : player.Account.Id,
            ["ip"] = "",
            ["icon"] = "3",
            ["chair"] = 0,
            ["sex"] = 0,
            ["bReady"] = false,
            ["jetton"] = jetton,
        };
        var answer = new JsonObject
        {
            ["cmd"] = 31,
            ["body"] = new JsonObject
            {
                ["result"] = true,
                ["errmsg"] = "",
                ["gameid"] = "17",
                ["roomid"] = "205",
                ["memberlist"] = new JsonArray(member),
                ["isCountDownStart"] = false,
                ["countDownTime"] = 0,
                ["roomInfo"] = new JsonObject
                {
                    ["roomId"] = "205",
                    ["roomtype"] = 1,
                    ["maxmember"] = 1,
                    ["curMember"] = 1,
                    ["fastTime"] = 0,
                    ["fixRoomPrivate"] = table,
                },
                ["isReconnect"] = isReconnect,
            },
        };
        return answer.ToJsonString(Plain);
    }

    /// <summary>The game messages of slot 17 that the client has sent, oldest first.</summary>
    public static List<string> Sent17(this Player player) =>
        [.. player.SentFrames.Where(frame => frame.StartsWith("{\"cmd\":11,\"gameid\":\"17\"", StringComparison.Ordinal))];

    /// <summary>The four pools as the main screen shows them, from the grand down.</summary>
    public static long[] Pools(this Player player) =>
        [.. Enumerable.Range(1, 4).Select(pool => player.Find<UIGame17ImageNumberText>($"Pool{pool}").Amount)];

    /// <summary>Whether the client has asked for the room's state again since so many frames were sent.</summary>
    public static bool AskedToRevert(this Player player, int since = 0) =>
        player.SentFrames.Skip(since).Any(frame => frame.StartsWith("{\"cmd\":51", StringComparison.Ordinal));

    public static int LogicSeq(this Player player) => player.Find<UIGame17Root>().Sequence.LogicSeq;

    /// <summary>The client's game message of slot 17, as it must go out.</summary>
    public static string C17(int subcmd, string record) => S17(subcmd, record);

    /// <summary>The server's game message of slot 17.</summary>
    public static string S17(int subcmd, string record) =>
        new JsonObject
        {
            ["cmd"] = 11,
            ["gameid"] = "17",
            ["subcmd"] = subcmd,
            ["body"] = new JsonObject { ["privatedata"] = record },
        }.ToJsonString(Plain);

    public static string Merge(string record, string overrides) => Edit(record, json =>
    {
        foreach (var (name, value) in JsonNode.Parse(overrides)!.AsObject())
            json[name] = value?.DeepClone();
    });

    public static string Edit(string record, Action<JsonObject> change)
    {
        var json = JsonNode.Parse(record)!.AsObject();
        change(json);
        return json.ToJsonString(Plain);
    }
}
