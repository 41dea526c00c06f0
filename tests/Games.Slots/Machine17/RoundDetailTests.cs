/*
 * Checks the record page that slot 17 opens for one stored round: the request it sends and the
 * texts and sections it builds from the answer. A test opens the page through the game module,
 * builds the stored round from Base with its free spins, double-up draws or jackpot, and feeds it
 * in as a cmd 302 frame. The layers are JSON text within JSON: the frame's subMsg is a string that
 * holds the detail, and the record inside it holds be, jn and the entries of ft and go as strings
 * again. A layer put in as an object instead of a string would no longer have the shape these
 * tests feed to the page.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lantern.Games.Slots.Tests.Machine17;

/// <summary>Slot 17's stored round, as the bank's list opens it: the question, the head, and the main game's section.</summary>
public sealed class RoundDetailTests
{
    /// <summary>
    /// The paid spin that the tests share. Tests switch hj or hsg on by replacing the exact text,
    /// so a change in its spacing or order would make Replace match nothing and leave the flag
    /// false.
    /// </summary>
    const string Base = """{"lb":["A-K-Q-J-10","K-Q-J-10-A","Q-J-10-A-K"],"wo":["3-Q-20","12-K-5"],"te":500,"hj":false,"hsg":false,"pm":30,"bet":5}""";

    /// <summary>
    /// The cast to int? lets a frame without a cmd give null and drop out instead of throwing.
    /// </summary>
    static List<JsonNode> Asked(Player player) =>
        [.. player.SentFrames.Select(frame => JsonNode.Parse(frame)!).Where(frame => (int?)frame["cmd"] == 302)];

    [Theory]
    [InlineData("3", "9002", """{"cmd":17,"body":{"roomId":3,"periode":9002}}""")]
    [InlineData("abc", "9002", """{"cmd":17,"body":{"roomId":0,"periode":9002}}""")]
    public void The_page_asks_once_for_its_round_by_number(string machine, string round, string query)
    {
        using var player = Player.InLobby();

        GameModules.Find("17")!.OpenRecordPage(machine, round);

        var sent = Assert.Single(Asked(player));
        Assert.Equal(("17", 17), ((string)sent["body"]!["gameId"]!, (int)sent["body"]!["subMsgId"]!));
        // subMsg is itself JSON text, so it is parsed and compared by content; the order of its
        // keys doesn't matter. The raw text is the failure message.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(query), JsonNode.Parse((string)sent["body"]!["subMsg"]!)), (string)sent["body"]!["subMsg"]!);
        Assert.False(player.Sees<UINetworkPage>());
    }

    [Fact]
    public void The_head_tells_the_round_the_bet_in_its_shortest_form_and_the_total_bet_of_all_lines()
    {
        using var player = Player.InLobby();
        // The time shown depends on the player's zone. With seven hours fixed here the start of
        // the Unix epoch reads 07:00:00, whatever zone the test runs in.
        player.TimeZone = TimeZoneInfo.CreateCustomTimeZone("UTC+7", TimeSpan.FromHours(7), "UTC+7", "UTC+7");
        GameModules.Find("17")!.OpenRecordPage("3", "9002");
        player.Wait(0.5);

        var record = $$"""{"gi":"17","pe":"ana","we":12345,"tp":0,"be":{{JsonSerializer.Serialize(Base)}},"ft":[],"go":[],"jn":""}""";
        // Three dollar signs make three braces open a value, so the two braces left after the
        // record are plain JSON that closes body and frame.
        var detail = $$$"""{"cmd":17,"body":{"roomId":3,"periode":9002,"recode":{{{record}}}}}""";
        player.Receive($$$"""{"cmd":302,"body":{"gameId":"17","subMsgId":17,"subMsg":{{{JsonSerializer.Serialize(detail)}}}}}""").Wait(0.5);

        Assert.Equal(("9002", "3", "ana", "12,345 coin"), (player.TextOf("Round"), player.TextOf("Machine"), player.TextOf("Player"), player.TextOf("Win")));
        // The bet of 5 counts tenths of a coin, so a line costs 0.5, and the 30 lines of pm make
        // 0.5 * 30 = 15.
        Assert.Equal(("0.5 coin", "15 coin", "1970/01/01 07:00:00"), (player.TextOf("LineBet"), player.TextOf("TotalBet"), player.TextOf("Time")));
    }

    [Fact]
    public void The_main_game_sums_the_free_spins_wins_and_counts_each_award_once()
    {
        using var player = Player.InLobby();
        GameModules.Find("17")!.OpenRecordPage("3", "9002");
        player.Wait(0.5);
        // Builds one free spin with a fixed win of 100. The award number goes to cft and the spins
        // granted by that award to tcfs, which repeats on each spin of the award.
        static string Free(int played, int award, int granted, int envelopes, bool isMore) =>
            $$"""{"cfs":{{played}},"tcfs":{{granted}},"cft":{{award}},"lb":["A-K-Q-J-10","K-Q-J-10-A","Q-J-10-A-K"],"wo":[],"tw":100,"bsg":{{(isMore ? "true" : "false")}},"rt":{{envelopes}}}""";
        // Three spins belong to award 1 with 10 granted and two to award 2 with 5. Counted once an
        // award, that is 10 + 5 = 15; adding up the rows would give 40. The wins add up to 5 * 100
        // = 500.
        string[] free = [Free(1, 1, 10, 1, false), Free(2, 1, 10, 2, false), Free(3, 1, 10, 1, false), Free(1, 2, 5, 1, false), Free(2, 2, 5, 1, true)];
        var paid = Base.Replace("\"hsg\":false", "\"hsg\":true", StringComparison.Ordinal);
        var record = $$"""{"gi":"17","pe":"ana","we":12345,"tp":0,"be":{{JsonSerializer.Serialize(paid)}},"ft":{{JsonSerializer.Serialize(free)}},"go":[],"jn":""}""";
        var detail = $$$"""{"cmd":17,"body":{"roomId":3,"periode":9002,"recode":{{{record}}}}}""";

        player.Receive($$$"""{"cmd":302,"body":{"gameId":"17","subMsgId":17,"subMsg":{{{JsonSerializer.Serialize(detail)}}}}}""").Wait(0.5);

        Assert.Contains(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_BASEGAME_FREESPIN_BONUS, "500"), player.Texts);
        Assert.Contains(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_BASEGAME_FREEGAMECOUNT, "15"), player.Texts);
        // One section for the main game and one for each of the five free spins.
        Assert.Equal(6, player.FindAll<Kit.Records.RecordSection>().Count);
    }

    [Fact]
    public void A_jackpot_round_tells_its_pool_and_win_and_of_a_double_up_lost_on_its_last_card_no_win()
    {
        using var player = Player.InLobby();
        GameModules.Find("17")!.OpenRecordPage("3", "9002");
        player.Wait(0.5);
        var paid = Base.Replace("\"hj\":false", "\"hj\":true", StringComparison.Ordinal);
        // The jackpot's e is 2, and the text expected for it below is the one whose key ends in 1,
        // so the two numberings differ by one here.
        const string Jackpot = """{"J":"","e":2,"w":100000,"sq":[{"e":2,"x":5,"y":0},{"e":1,"x":0,"y":0},{"e":2,"x":2,"y":0}]}""";
        string[] draws = ["""{"c":33,"w":200}""", """{"c":1,"w":400}""", """{"c":14,"w":0}"""];
        var record = $$"""{"gi":"17","pe":"ana","we":12345,"tp":0,"be":{{JsonSerializer.Serialize(paid)}},"ft":[],"go":{{JsonSerializer.Serialize(draws)}},"jn":{{JsonSerializer.Serialize(Jackpot)}}}""";
        var detail = $$$"""{"cmd":17,"body":{"roomId":3,"periode":9002,"recode":{{{record}}}}}""";

        player.Receive($$$"""{"cmd":302,"body":{"gameId":"17","subMsgId":17,"subMsg":{{{JsonSerializer.Serialize(detail)}}}}}""").Wait(0.5);

        Assert.Contains(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_JACKPOT_WINTYPE, LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_JACKPOT_1)), player.Texts);
        Assert.Contains(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_JACKPOT_WIN_AMOUNT, "100,000"), player.Texts);
        Assert.Contains(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_JACKPOT_WIN, "100,000"), player.Texts);
        // The double-up was lost on its third card: the main game tells no double-up win.
        Assert.DoesNotContain(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_GAMBLE_WIN, "600"), player.Texts);
        // Single finds the zero exactly once, in the section of the third draw. A main game that
        // also wrote its zero would make two.
        Assert.Single(player.Texts, LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_GAMBLE_WIN, "0"));
    }

    [Theory]
    [InlineData(new long[] { 200, 400 }, 400, 2)]
    [InlineData(new long[] { 200, 0 }, 0, 1)]
    [InlineData(new long[] { 0, 300 }, 300, 2)]
    public void The_main_game_tells_the_double_ups_win_as_the_stake_that_its_last_draw_left(long[] stakes, long won, int told)
    {
        using var player = Player.InLobby();
        GameModules.Find("17")!.OpenRecordPage("3", "9002");
        player.Wait(0.5);
        string[] draws = [.. stakes.Select(stake => $$"""{"c":33,"w":{{stake}}}""")];
        var record = $$"""{"gi":"17","pe":"ana","we":0,"tp":0,"be":{{JsonSerializer.Serialize(Base)}},"ft":[],"go":{{JsonSerializer.Serialize(draws)}},"jn":""}""";
        var detail = $$$"""{"cmd":17,"body":{"roomId":3,"periode":9002,"recode":{{{record}}}}}""";

        player.Receive($$$"""{"cmd":302,"body":{"gameId":"17","subMsgId":17,"subMsg":{{{JsonSerializer.Serialize(detail)}}}}}""").Wait(0.5);

        // Each draw's section tells its own stake; the main game's line tells the last one's when anything was left.
        Assert.Equal(told, player.Texts.Count(text => text == LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_GAMBLE_WIN, $"{won}")));
    }

    [Fact]
    public void The_same_answer_heard_again_fills_the_page_afresh_without_doubling_its_double_ups()
    {
        using var player = Player.InLobby();
        GameModules.Find("17")!.OpenRecordPage("12", "90001");
        player.Wait(0.5);
        string[] draws = ["""{"c":33,"w":500}""", """{"c":1,"w":0}"""];
        var record = $$"""{"gi":"17","pe":"Ana","we":12345,"tp":0,"be":{{JsonSerializer.Serialize(Base)}},"ft":[],"go":{{JsonSerializer.Serialize(draws)}},"jn":""}""";
        var detail = $$$"""{"cmd":17,"body":{"roomId":12,"periode":90001,"recode":{{{record}}}}}""";
        var answer = $$$"""{"cmd":302,"body":{"gameId":"17","subMsgId":17,"subMsg":{{{JsonSerializer.Serialize(detail)}}}}}""";

        player.Receive(answer).Wait(0.5);
        var sections = player.FindAll<Kit.Records.RecordSection>().Count;
        // Counted after the first answer, so the comparison at the end proves that the repeated
        // answer makes the page send nothing.
        var sent = player.SentFrames.Count;
        player.Wait(0.5).Receive(answer).Wait(0.5);

        // One main section and two draws make 3. Draws added to the old ones instead of replacing
        // them would raise the second count.
        Assert.Equal((3, 3), (sections, player.FindAll<Kit.Records.RecordSection>().Count));
        Assert.Contains(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_GAMBLE_WIN, "500"), player.Texts);
        Assert.Equal(sent, player.SentFrames.Count);
    }
}
