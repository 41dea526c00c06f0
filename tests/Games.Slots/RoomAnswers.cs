using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lantern.Practice;
using Lobby = Lantern.Protocol.ClientProto;

namespace Lantern.Games.Slots.Tests;

/// <summary>
/// The room-enter answer of a single-seat machine whose player is the account, by default "ana", or another account, by default
/// "bob", when the account only watches; a machine's game messages; and a player who hears no other room-enter answer and no
/// other game message of that machine than those the test sends.
/// </summary>
static class RoomAnswers
{
    /// <summary>Writes records as they stand, quotes and symbol names unescaped.</summary>
    public static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The names and pictures of the machine's player: the account's own, and another's whom the account watches.</summary>
    public sealed record Occupants(string Own = "ana", string Other = "bob", string OtherIcon = "4");

    public static Player EnteredBy(
        this Player player, string game, int roomId, string table, long jetton, bool watching, bool untilTipGoes, Occupants? occupants = null)
    {
        player.Unhear(frame => Steering.Is(Lobby.command.CMD_ROOM_ENTER)(frame)
            || (Steering.Is(Lobby.command.CMD_GAME_MESSAGE)(frame) && frame.Contains($"\"{game}\"", StringComparison.Ordinal)));
        player.Receive(Enter(player, game, roomId, table, jetton, watching, occupants: occupants));
        return untilTipGoes ? player.WaitUntil(() => !player.Sees("Tip")) : player;
    }

    /// <summary>A player in the lobby, taken to a machine that the practice server does not hold by the room-enter answer given.</summary>
    public static Player EnteredFromLobby<TRoot>(PlayerSetup setup, Func<Player, string> room)
        where TRoot : Node
    {
        var player = Player.InLobby(setup);

        // A request for the table's state must not reach the practice server.
        for (var i = 0; i < 3; i++)
            player.Server.Steer.IgnoreNext(Lobby.command.CMD_REVERT_GAME);
        return player.Receive(room(player)).WaitUntil(player.Sees<TRoot>);
    }

    public static string Enter(
        Player player, string game, int roomId, string table, long jetton, bool watching = false, bool isReconnect = false, Occupants? occupants = null)
    {
        var (own, other, otherIcon) = occupants ?? new Occupants();
        var member = watching
            ? $$"""{"name":"{{other}}","id":"2002","ip":"","icon":"{{otherIcon}}","chair":0,"sex":0,"bReady":false,"jetton":{{jetton}}}"""
            : $$"""{"name":"{{own}}","id":"{{player.Account.Id}}","ip":"","icon":"3","chair":0,"sex":0,"bReady":false,"jetton":{{jetton}}}""";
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

    /// <summary>The game messages that the client has sent to the machine, oldest first, since so many frames of any kind went out.</summary>
    public static List<string> SentTo(this Player player, string game, int since = 0) =>
        [.. player.SentFrames.Skip(since).Where(frame => frame.StartsWith($"{{\"cmd\":11,\"gameid\":\"{game}\"", StringComparison.Ordinal))];

    /// <summary>The spin requests sent to the machine since so many of its game messages went out.</summary>
    public static List<string> SpinsSince(this Player player, string game, int sent) =>
        [.. player.SentTo(game).Skip(sent).Where(frame => frame.Contains("\"subcmd\":1,", StringComparison.Ordinal))];

    /// <summary>A record with some of its top-level fields replaced, as a JSON object of them.</summary>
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
