using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lantern.Practice;
using Lobby = Lantern.Protocol.ClientProto;

namespace Lantern.Games.Slots.Tests;

/// <summary>
/// The room-enter answer of a single-seat machine whose player is the account "ana", or "bob" when the account only watches,
/// and a player who hears no other room-enter answer and no other game message of that machine than those the test sends.
/// </summary>
static class RoomAnswers
{
    static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Player EnteredBy(this Player player, string game, int roomId, string table, long jetton, bool watching, bool untilTipGoes)
    {
        player.Unhear(frame => Steering.Is(Lobby.command.CMD_ROOM_ENTER)(frame)
            || (Steering.Is(Lobby.command.CMD_GAME_MESSAGE)(frame) && frame.Contains($"\"{game}\"", StringComparison.Ordinal)));
        player.Receive(Enter(player, game, roomId, table, jetton, watching));
        return untilTipGoes ? player.WaitUntil(() => !player.Sees("Tip")) : player;
    }

    public static string Enter(Player player, string game, int roomId, string table, long jetton, bool watching = false, bool isReconnect = false)
    {
        var member = watching
            ? $$"""{"name":"bob","id":"2002","ip":"","icon":"4","chair":0,"sex":0,"bReady":false,"jetton":{{jetton}}}"""
            : $$"""{"name":"ana","id":"{{player.Account.Id}}","ip":"","icon":"3","chair":0,"sex":0,"bReady":false,"jetton":{{jetton}}}""";
        var flag = isReconnect ? "true" : "false";
        var room = JsonNode.Parse(
            $$$"""{"cmd":31,"body":{"result":true,"errmsg":"","gameid":"{{{game}}}","roomid":"{{{roomId}}}","memberlist":[{{{member}}}],"isCountDownStart":false,"countDownTime":0,"roomInfo":{"roomId":{{{roomId}}},"roomtype":1,"maxmember":1,"curMember":1,"fastTime":0,"fixRoomPrivate":""},"isReconnect":{{{flag}}}}}""")!;
        room["body"]!["roomInfo"]!["fixRoomPrivate"] = table;
        return room.ToJsonString(Plain);
    }

    /// <summary>A game message of the machine, from the server or, as it must go out, from the client.</summary>
    public static string GameMessage(string game, int subcmd, string record) =>
        new JsonObject
        {
            ["cmd"] = 11,
            ["gameid"] = game,
            ["subcmd"] = subcmd,
            ["body"] = new JsonObject { ["privatedata"] = record },
        }.ToJsonString(Plain);

    /// <summary>The game messages that the client has sent to the machine, oldest first.</summary>
    public static List<string> SentTo(this Player player, string game) =>
        [.. player.SentFrames.Where(frame => frame.StartsWith($"{{\"cmd\":11,\"gameid\":\"{game}\"", StringComparison.Ordinal))];
}
