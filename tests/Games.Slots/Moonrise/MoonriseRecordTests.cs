/*
 * Checks the record page of game 17 in the new-UI edition: what it asks the server for and how it
 * lays out the answer. Asking opens the page, which sends the query. Record builds a round and
 * Detail wraps it as the answer; a test hands that to the player and settles before it reads the
 * texts.
 */
using System.Text.Json.Nodes;

namespace Lantern.Games.Slots.Tests.Moonrise;

public sealed class MoonriseRecordTests
{
    const string Base = """{"lb":["A-K-Q-J-10","K-A-J-10-Q","Q-J-A-K-J"],"wo":[],"te":0,"hj":false,"hsg":false,"pm":30,"bet":25}""";

    static Player Asking(string roomId = "5", string round = "900001")
    {
        var player = Player.InLobby(new PlayerSetup { Edition = edition => edition with { IsNewOstrevanUI = true } });
        GameModules.Find("17")!.OpenRecordPage(roomId, round);
        return player.Step(2);
    }

    /// <summary>
    /// The inner message travels as a string of JSON inside the outer one, so it is serialised by
    /// itself first. Room 5 and round 900001 match the defaults of Asking.
    /// </summary>
    static string Detail(string record) => new JsonObject
    {
        ["cmd"] = 302,
        ["body"] = new JsonObject
        {
            ["gameId"] = "17",
            ["subMsgId"] = 17,
            ["subMsg"] = new JsonObject { ["cmd"] = 17, ["body"] = new JsonObject { ["roomId"] = 5, ["periode"] = 900001, ["recode"] = JsonNode.Parse(record) } }.ToJsonString(),
        },
    }.ToJsonString();

    /// <summary>
    /// The base game is in turn a string of JSON inside the record, hence its own escaping. A test
    /// with free spins passes its own rest, which must then carry the closing members too.
    /// </summary>
    static string Record(string baseGame, string rest = "\"ft\":[],\"go\":[],\"jn\":\"\"") =>
        $$"""{"ui":1,"gi":"17","pe":"ana","ee":0,"we":12345,"ie":0,"tp":0,"be":{{JsonValue.Create(baseGame).ToJsonString()}},{{rest}}}""";

    [Theory]
    [InlineData("5", "900001", 5, 900001)]
    [InlineData("x", "", 0, 0)]
    public void The_page_asks_once_for_its_round_and_takes_what_does_not_read_as_a_number_for_zero(string roomId, string round, int room, long periode)
    {
        using var player = Asking(roomId, round);

        Assert.Single(player.SentFrames, $$$"""{"cmd":302,"body":{"gameId":"17","subMsgId":17,"subMsg":"{\"cmd\":17,\"body\":{\"roomId\":{{{room}}},\"periode\":{{{periode}}}}}"}}""");
        Assert.False(player.Sees("Player"));
    }

    [Fact]
    public void The_head_tells_the_round_its_bets_in_credits_and_its_win_with_separators()
    {
        // The bet of 25 reads as 2.5 a line, a tenth of it, and 30 times that gives the total of
        // 75.
        using var player = Asking().Receive(Detail(Record(Base))).Settle(1);

        Assert.Equal(("900001", "ana", "5", "12,345 coin", "2.5 coin", "75 coin", "1970/01/01 00:00:00"),
            (player.TextOf("Round"), player.TextOf("Player"), player.TextOf("Machine"), player.TextOf("Win"), player.TextOf("LineBet"), player.TextOf("TotalBet"), player.TextOf("Time")));
    }

    [Fact]
    public void A_round_played_in_summer_time_shows_the_local_time_of_that_day()
    {
        using var player = Asking();
        player.TimeZone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

        // 1719835200 is 12:00 UTC on that day, and Berlin is two hours ahead in summer, hence
        // 14:00.
        player.Receive(Detail(Record(Base).Replace("\"tp\":0", "\"tp\":1719835200", StringComparison.Ordinal))).Settle(1);

        Assert.Equal("2024/07/01 14:00:00", player.TextOf("Time"));
    }

    [Fact]
    public void The_free_spins_skip_an_empty_record_and_count_each_award_once()
    {
        static string Free(int spin, int of, int award, long win, int envelopes) =>
            JsonValue.Create($$"""{"cfs":{{spin}},"tcfs":{{of}},"cft":{{award}},"pm":30,"lb":["A-K-Q-J-10","K-A-J-10-Q","Q-J-A-K-J"],"wo":[],"tw":{{win}},"bsg":false,"rt":{{envelopes}}}""").ToJsonString();
        // The base game and three spins make four sections; the empty string makes none. The wins
        // 100, 0 and 2,500 add up to 2,600. Award 1 stands on two spins but gives its 10 once,
        // which with the 15 of award 2 makes 25.
        var free = $"\"ft\":[{Free(1, 10, 1, 100, 1)},\"\",{Free(2, 10, 1, 0, 3)},{Free(3, 15, 2, 2500, 0)}],\"go\":[],\"jn\":\"\"";

        using var player = Asking().Receive(Detail(Record(Base.Replace("\"hsg\":false", "\"hsg\":true"), free))).Settle(1);

        Assert.Equal(4, player.FindAll<RecordSection>().Count);
        Assert.Contains(player.Texts, text => text.Contains("2,600", StringComparison.Ordinal));
        Assert.Contains("Free spins: 25", player.Texts);
    }
}
