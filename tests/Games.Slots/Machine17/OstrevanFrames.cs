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
        """{"gameUniqueId":700001,"GrandScore":5000000,"MajorScore":800000,"MinorScore":20000,"MiniScore":5000,"gameStatus":2,"logicSeq":10,"playerState":2,"lastSubMessage":"","sceneInfo":"","lineCnt":30,"betCnt":10,"roomType":100,"betArry":[5,10,20,50],"bOpenGamble":true,"curTimestamp":1700000000}""";

    /// <summary>A main-game spin that wins 40 credits on the middle row's three aces.</summary>
    public const string OneLine =
        """{"iLineBolck":[{"row":0,"Symbol":["K","Q","J","10","9"]},{"row":1,"Symbol":["A","A","A","K","Q"]},{"row":2,"Symbol":["9","10","J","Q","K"]}],"winPayLineInfo":[{"iLineNum":1,"WinSymbol":"A","winScore":40,"WildCnt":0,"SelectMultiplier":1}],"iTotalWinScore":4000,"bHaveJackPot":false,"bHaveSmallGame":false,"GrandScore":5000100,"MajorScore":800050,"MinorScore":20010,"MiniScore":5005,"logicSeq":11,"timestamp":1700000100,"autoTimes":0,"iBet":10,"iLineCnt":30,"periode":555001,"bOpenGamble":true,"curJetton":1001000}""";

    public static string Loss => Edit(OneLine, spin => (spin["winPayLineInfo"], spin["iTotalWinScore"], spin["curJetton"]) = (new JsonArray(), 0, 997000));

    /// <summary>A player at a machine whose game messages only the test sends, rebuilt from the table, who has a million chips.</summary>
    public static Player AtTable(bool moonrise = false, string table = Table, bool watching = false, bool untilTipGoes = true, long jetton = 1_000_000)
    {
        var player = OstrevanMoves.AtMachine(moonrise, setup: new PlayerSetup { Chips = 1_000_000 });
        player.Unhear(frame => Steering.Is(Lobby.command.CMD_ROOM_ENTER)(frame)
            || (Steering.Is(Lobby.command.CMD_GAME_MESSAGE)(frame) && frame.Contains("\"17\"", StringComparison.Ordinal)));
        player.Receive(Enter(player, table, watching, jetton));
        return untilTipGoes ? player.WaitUntil(() => !player.Sees("Tip")) : player;
    }

    /// <summary>The room-enter answer of the machine, whose player is this account or, for a watcher, another.</summary>
    public static string Enter(Player player, string table, bool watching = false, long jetton = 1_000_000, bool isReconnect = false)
    {
        var member = watching
            ? new JsonObject { ["name"] = "Bo", ["id"] = "u2002", ["icon"] = "5", ["chair"] = 0, ["jetton"] = 500000 }
            : new JsonObject { ["name"] = "Ana", ["id"] = player.Account.Id, ["icon"] = "3", ["chair"] = 0, ["jetton"] = jetton };
        var answer = new JsonObject
        {
            ["cmd"] = 31,
            ["body"] = new JsonObject
            {
                ["result"] = true,
                ["errmsg"] = "",
                ["gameid"] = "17",
                ["roomid"] = "12",
                ["memberlist"] = new JsonArray(member),
                ["isCountDownStart"] = false,
                ["countDownTime"] = 0,
                ["roomInfo"] = new JsonObject
                {
                    ["roomId"] = "12",
                    ["roomtype"] = 100,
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

    public static string Edit(string record, Action<JsonObject> change)
    {
        var json = JsonNode.Parse(record)!.AsObject();
        change(json);
        return json.ToJsonString(Plain);
    }
}
