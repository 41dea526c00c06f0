using System.Text.Json.Nodes;
using Lantern.Practice.Accounts;

namespace Lantern.Practice.Tests;

/// <summary>A client that speaks literal JSON, not the wire records, so that it cannot share a mistake with the server.</summary>
sealed class RawClient(PracticeServer server)
{
    public Connection Line { get; } = server.Connect()!;

    public Account Account => Line.Account!;

    public static PracticeServer NewServer(int seed = 1) =>
        new(new PracticeOptions { Seed = seed, HashIterations = 1 }) { Steer = { Quiet = true } };

    public static RawClient LoggedIn(PracticeServer server, string name = "mali")
    {
        var client = new RawClient(server);
        client.LogIn(name);
        return client;
    }

    /// <summary>Asserts that the frames are these, looking only at the keys that <paramref name="expected"/> names.</summary>
    public static void Expect(IReadOnlyList<JsonNode> frames, params string[] expected) => Assert.Equal(
        expected.Select(frame => JsonNode.Parse(frame)!.ToJsonString()),
        frames.Select((frame, i) => Trim(frame, i < expected.Length ? JsonNode.Parse(expected[i]) : null)!.ToJsonString()));

    public List<JsonNode> LogIn(string name, string password = "secret1", string appId = "org.example.lantern") =>
        Ask($$$"""{"cmd":1,"body":{"account":"{{{name}}}","password":"{{{password}}}","version":223,"appId":"{{{appId}}}"}}""");

    /// <summary>Sends a frame and returns its answers alone.</summary>
    public List<JsonNode> Ask(string frame)
    {
        Received();
        Line.Send(frame);
        return Received();
    }

    /// <summary>Sends a frame and returns the body of its one answer.</summary>
    public JsonNode Body(string frame) => Assert.Single(Ask(frame))["body"]!;

    public void Check(string request, params string[] answers) => Expect(Ask(request), answers);

    /// <summary>Lets time pass and returns what has come.</summary>
    public List<JsonNode> Wait(double seconds)
    {
        server.Advance(TimeSpan.FromSeconds(seconds));
        return Received();
    }

    public List<JsonNode> Received()
    {
        List<JsonNode> frames = [];
        while (Line.TryReceive(out string? frame))
        {
            frames.Add(JsonNode.Parse(frame)!);
        }

        return frames;
    }

    static JsonNode? Trim(JsonNode? actual, JsonNode? shape) => (actual, shape) switch
    {
        (JsonObject all, JsonObject wanted) =>
            new JsonObject(wanted.Select(key => KeyValuePair.Create(key.Key, Trim(all[key.Key], key.Value)))),
        (JsonArray all, JsonArray wanted) => new JsonArray([.. all.Select((item, i) => Trim(item, wanted.ElementAtOrDefault(i)))]),
        _ => actual?.DeepClone(),
    };
}
