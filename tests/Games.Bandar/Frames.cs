using System.Text.Json.Nodes;

namespace Lantern.Games.Bandar.Tests;

/// <summary>Frames written out as the server sends them, and the frames that the client sent, compared as JSON.</summary>
static class Frames
{
    /// <summary>A game message of a banker game: the record travels as JSON text inside the frame.</summary>
    public static string Game(string gameId, int subcmd, string record) =>
        new JsonObject
        {
            ["cmd"] = 11,
            ["gameid"] = gameId,
            ["subcmd"] = subcmd,
            ["body"] = new JsonObject { ["privatedata"] = record },
        }.ToJsonString();

    /// <summary>A frame written for a player of the id given, made the player's own: his id in it, also within the records it carries.</summary>
    public static string OwnedBy(this string frame, string id, Player player) =>
        frame.Replace($"\"{id}\"", $"\"{player.Account.Id}\"", StringComparison.Ordinal)
            .Replace($"\\u0022{id}\\u0022", $"\\u0022{player.Account.Id}\\u0022", StringComparison.Ordinal)
            .Replace($"\\\"{id}\\\"", $"\\\"{player.Account.Id}\\\"", StringComparison.Ordinal);

    /// <summary>The player's own id, where a record names him.</summary>
    public static string OwnId => LoginManager.GetInstance().mAccountBaseInfo.id;

    /// <summary>The frames sent under one lobby command, oldest first.</summary>
    public static List<JsonNode> SentUnder(this Player player, int cmd) =>
        [.. player.SentFrames.Select(frame => JsonNode.Parse(frame)!).Where(frame => (int?)frame["cmd"] == cmd)];

    /// <summary>The records sent as game messages of one game and subcommand, oldest first.</summary>
    public static List<JsonNode> SentGame(this Player player, string gameId, int subcmd) =>
        [.. player.SentUnder(11).Where(frame => (string?)frame["gameid"] == gameId && (int?)frame["subcmd"] == subcmd)
            .Select(frame => JsonNode.Parse((string)frame["body"]!["privatedata"]!)!)];

    public static void Same(string expected, JsonNode actual) =>
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), actual), $"Expected {expected}, sent {actual.ToJsonString()}");

    public static void AllSame(IEnumerable<string> expected, IEnumerable<JsonNode> actual)
    {
        var sent = actual.ToList();
        Assert.Equal(expected.Count(), sent.Count);
        foreach (var (one, other) in expected.Zip(sent))
            Same(one, other);
    }
}
