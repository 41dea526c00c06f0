using System.Text.Json.Nodes;
using Lantern.Protocol.ClientProto;

namespace Lantern.Scenes;

/// <summary>
/// Frames written out as the server sends them, handed to a table whose server answers nothing, and the frames that the
/// client sent, in a form that compares as JSON values: the keys of an object in any order, arrays in theirs.
/// </summary>
public static class WrittenFrames
{
    const int HeartbeatCommand = 50;

    /// <summary>A game message: the record travels as JSON text inside the frame.</summary>
    public static string Game(string gameId, int subcmd, string record) =>
        new JsonObject
        {
            ["cmd"] = 11,
            ["gameid"] = gameId,
            ["subcmd"] = subcmd,
            ["body"] = new JsonObject { ["privatedata"] = record },
        }.ToJsonString();

    /// <summary>A room-enter answer: the members as a JSON array, the room's record as JSON, which travels as text.</summary>
    public static string Room(string gameId, string roomId, string members, int roomType, int seats, string record, bool reconnect = false) =>
        new JsonObject
        {
            ["cmd"] = 31,
            ["body"] = new JsonObject
            {
                ["result"] = true,
                ["errmsg"] = "",
                ["gameid"] = gameId,
                ["roomid"] = roomId,
                ["memberlist"] = JsonNode.Parse(members),
                ["isCountDownStart"] = false,
                ["countDownTime"] = 0,
                ["roomInfo"] = new JsonObject
                {
                    ["roomId"] = int.Parse(roomId, System.Globalization.CultureInfo.InvariantCulture),
                    ["roomtype"] = roomType,
                    ["maxmember"] = seats,
                    ["curMember"] = JsonNode.Parse(members)!.AsArray().Count,
                    ["fastTime"] = 0,
                    ["fixRoomPrivate"] = record,
                },
                ["isReconnect"] = reconnect,
            },
        }.ToJsonString();

    /// <summary>The JSON text with the keys of every object sorted, and a game message's record opened in place.</summary>
    public static string Canonical(string json) => Sorted(Opened(JsonNode.Parse(json)))?.ToJsonString() ?? "null";

    static JsonNode? Opened(JsonNode? frame)
    {
        if (frame?["body"]?["privatedata"] is JsonValue text && text.TryGetValue(out string? record))
            frame["body"]!["privatedata"] = JsonNode.Parse(record);
        return frame;
    }

    static JsonNode? Sorted(JsonNode? node) => node switch
    {
        JsonObject fields => new JsonObject(fields.OrderBy(field => field.Key, StringComparer.Ordinal)
            .Select(field => KeyValuePair.Create(field.Key, Sorted(field.Value?.DeepClone())))),
        JsonArray items => new JsonArray([.. items.Select(item => Sorted(item?.DeepClone()))]),
        _ => node?.DeepClone(),
    };

    extension(Player player)
    {
        /// <summary>Every frame sent but heartbeats, as canonical text, oldest first.</summary>
        public List<string> SentWritten =>
            [.. player.SentFrames.Where(frame => (int?)JsonNode.Parse(frame)?["cmd"] != HeartbeatCommand).Select(Canonical)];

        /// <summary>Whether the client has sent this frame, compared as JSON values.</summary>
        public bool HasSent(string frame) => player.SentWritten.Contains(Canonical(frame));

        /// <summary>How often the client has sent this frame, compared as JSON values.</summary>
        public int TimesSent(string frame) => player.SentWritten.Count(sent => sent == Canonical(frame));

        /// <summary>Whether the client has sent any frame under this command.</summary>
        public bool HasSentCommand(int cmd) => player.SentWritten.Any(frame => (int?)JsonNode.Parse(frame)?["cmd"] == cmd);

        /// <summary>From now on the server's frames under these commands never reach the client: a test speaks for the server in them.</summary>
        public Player Unhear(params int[] commands) =>
            player.Unhear(frame => commands.Contains((int?)JsonNode.Parse(frame)?["cmd"] ?? 0));

        /// <summary>A frame written for the player of the id given, made the player's own: his id in it, also within the records it carries.</summary>
        public string Own(string frame, string id) =>
            frame.Replace($"\"{id}\"", $"\"{player.Account.Id}\"", StringComparison.Ordinal)
                .Replace($"\\u0022{id}\\u0022", $"\\u0022{player.Account.Id}\\u0022", StringComparison.Ordinal)
                .Replace($"\\\"{id}\\\"", $"\\\"{player.Account.Id}\\\"", StringComparison.Ordinal);

        /// <summary>
        /// Asks to enter a practice room of the game, but hands the client the written answer in place of the server's; from then on
        /// the server hears nothing. The frames that the table sends as it starts are kept.
        /// </summary>
        public Player EnterWritten(string gameId, string practiceRoom, string answer, string ownId)
        {
            player.Unhear(frame => (int?)JsonNode.Parse(frame)?["cmd"] == (int)command.CMD_ROOM_ENTER);
            player.Stage.MakeCurrent();
            LobbyManager.SendRoomEnter(gameId, practiceRoom, takeIn: -1);
            player.Step(2);
            player.Server.Steer.IsDeaf = true;
            player.SentFrames.Clear();
            return player.Receive(player.Own(answer, ownId)).WaitUntil(() => player.IsAtTable).Wait(0.2);
        }
    }
}
