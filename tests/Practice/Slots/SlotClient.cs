/*
 * Drives one slot machine for the tests over a logged-in RawClient. Enter and Table return the
 * machine record, Ask sends a game message and passes the replies through Unwrap, and Check
 * compares them with expected texts. Records travel as JSON text inside a JSON string, so Quote
 * escapes them on the way out and a second parse opens them on the way in.
 */
using System.Text.Json.Nodes;
using Lantern.Practice.Accounts;

namespace Lantern.Practice.Tests.Slots;

/// <summary>A raw client at a slot machine. A game message comes out as its record, with the subcommand under "sub".</summary>
sealed class SlotClient(PracticeServer server, string gameId, string name = "mali")
{
    public RawClient Raw { get; } = RawClient.LoggedIn(server, name);

    public Account Account => server.Accounts.Find(name)!;

    public static List<JsonNode> Unwrap(IEnumerable<JsonNode> frames) => [.. frames.Select(Unwrap)];

    /// <summary>Returns the snapshot's machine record.</summary>
    public JsonNode Enter(int machine) =>
        Table(Raw.Body($$$"""{"cmd":31,"body":{"gameid":"{{{gameId}}}","roomid":"{{{machine}}}","takeInJetton":-1}}"""));

    public JsonNode Table() => Table(Raw.Body("""{"cmd":51}"""));

    public List<JsonNode> Ask(int subcmd, string record = "{}") => Unwrap(Raw.Ask(
        $$$"""{"cmd":11,"gameid":"{{{gameId}}}","subcmd":{{{subcmd}}},"body":{"privatedata":{{{Quote(record)}}}}}"""));

    public void Check(int subcmd, string record, params string[] answers) => RawClient.Expect(Ask(subcmd, record), answers);

    public JsonNode Detail(int machine, long period)
    {
        // The query is wrapped twice: a whole cmd 17 request becomes the text of subMsg in a cmd
        // 302 frame, and the answer's subMsg needs its own parse.
        string query = Quote($$$"""{"cmd":17,"body":{"roomId":{{{machine}}},"periode":{{{period}}}}}""");
        var answer = Raw.Body($$$"""{"cmd":302,"body":{"gameId":"{{{gameId}}}","subMsgId":17,"subMsg":{{{query}}}}}""");
        return JsonNode.Parse((string)answer["subMsg"]!)!;
    }

    static string Quote(string text) => JsonValue.Create(text).ToJsonString();

    static JsonNode Table(JsonNode answer) => JsonNode.Parse((string)answer["roomInfo"]!["fixRoomPrivate"]!)!;

    static JsonNode Unwrap(JsonNode frame)
    {
        // Other frames have no privatedata to open, so they pass unchanged and gain no "sub".
        if ((int)frame["cmd"]! != 11)
        {
            return frame;
        }

        var record = JsonNode.Parse((string)frame["body"]!["privatedata"]!)!;
        record["sub"] = (int)frame["subcmd"]!;
        return record;
    }
}
