/*
 * Drives two screens of slot 22 with hand-written server messages: the list of machines and the
 * page of a stored round. The list tests open the list, feed it an answer and read its rows, or
 * check the query that a click sends next. The record tests open the page for a machine and a
 * round, then answer its request and read the labels. A stored round is text within text: the paid
 * spin is a JSON string inside the record, and the detail around the record is a JSON string
 * inside the message, so each layer is serialized before the next one is built.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lantern.Games.Slots.Tests.Machine22;

/// <summary>Slot 22's list of machines and its stored round, with the answers that its server sends written out.</summary>
public sealed class ListAndRecordTests
{
    /// <summary>
    /// The key travels as roomType, and 3000 stands for type 3. Machine 8 has no player name and
    /// machine 2 has one, which decides between PLAY and VIEW on their rows. The rows are out of
    /// number order on purpose of the check that the list keeps the server's order.
    /// </summary>
    static string Answer(int key = 3000) =>
        $$$"""{"cmd":11,"gameid":"22","subcmd":7,"body":{"privatedata":"{\"roomType\":{{{key}}},\"GrandScore\":500,\"MajorScore\":100,\"roomList\":[{\"roomId\":8,\"playerName\":\"\",\"bIsCanPlay\":true},{\"roomId\":2,\"playerName\":\"bob\",\"bIsCanPlay\":true}],\"willShowMessage\":\"Welcome\",\"roomTypeList\":[1,3],\"showJetton\":4321,\"jackpotRoomType\":[]}"}}""";

    static Player Opened(out int sent) => ListedMachines.Opened("22", out sent);

    /// <summary>
    /// Skips the frames sent before the given count and keeps the two kinds of list query, so other
    /// traffic cannot upset an exact comparison.
    /// </summary>
    static List<string> Queries(Player player, int since) =>
        [.. player.SentFrames.Skip(since).Where(frame => frame.StartsWith("""{"cmd":28,""", StringComparison.Ordinal) || frame.StartsWith("""{"cmd":109,""", StringComparison.Ordinal))];

    [Fact]
    public void The_list_asks_for_every_type_then_shows_the_answers_type_rows_chips_and_notice_and_asks_again_for_that_type()
    {
        using var player = Opened(out var sent);
        // Before an answer has named a type, the query asks for -1, which covers every type.
        Assert.Equal(["""{"cmd":28,"body":{"gameid":"22","roomtype":-1}}""", """{"cmd":109,"body":{"gameId":"22"}}"""], Queries(player, sent));
        Assert.Equal("500", player.TextOf("Chips"));

        player.Receive(Answer()).Step();
        Assert.True(player.Find<Tab>("Types/3").IsOn && player.Sees("Types/1"));
        Assert.Equal([8, 2], ListedMachines.Numbers(player));
        Assert.Equal(("4,321", "Welcome"), (player.TextOf("Chips"), player.TextOf("Tip")));
        Assert.Equal(("PLAY", "VIEW"), (player.TextOf("Room8"), player.TextOf("Room2")));

        sent = player.SentFrames.Count;
        player.Click("Refresh");
        // A type is asked for as its number times a thousand plus one, so type 3 becomes 3001.
        Assert.Equal(["""{"cmd":28,"body":{"gameid":"22","roomtype":3001}}"""], Queries(player, sent));
    }

    [Fact]
    public void The_answers_key_gives_its_type_by_whole_thousands()
    {
        // 2999 holds two whole thousands, so the type is 2 and the next query asks for 2001;
        // rounding to the nearest thousand would give 3001.
        using var player = Opened(out _).Receive(Answer(2999)).Step();
        var sent = player.SentFrames.Count;

        player.Click("Refresh");

        Assert.Equal(["""{"cmd":28,"body":{"gameid":"22","roomtype":2001}}"""], Queries(player, sent));
    }

    [Fact]
    public void A_row_enters_its_machine_with_no_take_in()
    {
        using var player = Opened(out _).Receive(Answer()).Step();
        Assert.Equal(LocManager.GetSoundName(enSound_SevenPoker.SevenPoker_CLICK), player.Find<ThemedButton>("Room2").Sound);

        // This row already has a player, and a click on it still sends the ordinary request to
        // enter, with -1 as the take-in.
        player.Click("Room2");

        Assert.Contains("""{"cmd":31,"body":{"gameid":"22","roomid":"2","takeInJetton":-1}}""", player.SentFrames);
    }

    [Fact]
    public void The_record_page_asks_for_its_round_and_shows_the_win_and_the_bet_without_a_unit()
    {
        using var player = Player.InLobby();
        GameModules.Find("22")!.OpenRecordPage("8", "3002");
        var sent = Assert.Single(player.SentFrames.Select(frame => JsonNode.Parse(frame)!), frame => (int?)frame["cmd"] == 302);
        // The inner request travels as a string, so it is parsed again and compared as JSON, where
        // the order of the properties does not matter.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse("""{"cmd":17,"body":{"roomId":8,"periode":3002}}"""), JsonNode.Parse((string)sent["body"]!["subMsg"]!)));
        Assert.Equal(("22", 17), ((string)sent["body"]!["gameId"]!, (int)sent["body"]!["subMsgId"]!));

        const string Base = """{"lb":["LION-A-K-Q-J","K-LION-LION-9-A","Q-J-10-A-K"],"wo":["10-LION-6170-0-1","3-A-120"],"te":0,"hj":false,"hsg":false,"pm":25,"bet":12.0,"GRet":0}""";
        var record = $$"""{"gi":"22","pe":"ana","we":1234,"tp":0,"be":{{JsonSerializer.Serialize(Base)}},"ft":[],"go":[],"jn":""}""";
        var detail = $$$"""{"cmd":17,"body":{"roomId":8,"periode":3002,"recode":{{{record}}}}}""";
        // The answer is sent after the page has asked and is wrapped as the request was: command
        // 302 outside, the detail of command 17 as a string inside.
        player.Wait(0.5).Receive($$$"""{"cmd":302,"body":{"gameId":"22","subMsgId":17,"subMsg":{{{JsonSerializer.Serialize(detail)}}}}}""").Wait(0.5);

        // The win is the record's we, written with a separator, and the bet of 12.0 loses its
        // empty decimal.
        Assert.Equal(("1,234", "12", "ana"), (player.TextOf("Win"), player.TextOf("TotalBet"), player.TextOf("Player")));
    }

    /// <summary>
    /// Both conditions are needed: the paid spin's hj must be true and the record's jn must hold a
    /// pool. Either one missing leaves out the name of the pool as well as its win.
    /// </summary>
    [Theory]
    [InlineData(true, """{"J":"","e":2,"w":50000,"sq":[]}""", true)]
    [InlineData(false, """{"J":"","e":2,"w":50000,"sq":[]}""", false)]
    [InlineData(true, "", false)]
    public void A_jackpot_round_tells_its_pool_and_win_only_when_the_spin_had_the_jackpot(bool hasJackpot, string pool, bool isTold)
    {
        using var player = Player.InLobby();
        GameModules.Find("22")!.OpenRecordPage("8", "3002");
        var paid = $$"""{"lb":["LION-A-K-Q-J","K-LION-LION-9-A","Q-J-10-A-K"],"wo":["10-LION-6170-0-1","3-A-120"],"te":0,"hj":{{(hasJackpot ? "true" : "false")}},"hsg":false,"pm":25,"bet":12.0,"GRet":0}""";
        // The pool is itself JSON kept as a string, so it is serialized once more; an empty pool
        // becomes an empty JSON string.
        var record = $$"""{"gi":"22","pe":"ana","we":1234,"tp":0,"be":{{JsonSerializer.Serialize(paid)}},"ft":[],"go":[],"jn":{{JsonSerializer.Serialize(pool)}}}""";
        var detail = $$$"""{"cmd":17,"body":{"roomId":8,"periode":3002,"recode":{{{record}}}}}""";

        player.Wait(0.5).Receive($$$"""{"cmd":302,"body":{"gameId":"22","subMsgId":17,"subMsg":{{{JsonSerializer.Serialize(detail)}}}}}""").Wait(0.5);

        Assert.Equal(isTold, player.Texts.Contains(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_JACKPOT_WINTYPE, LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_JACKPOT_1))));
        Assert.Equal(isTold, player.Texts.Contains(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_JACKPOT_WIN, "50,000")));
    }

    /// <summary>
    /// The bet is neither rounded nor grouped: 12345.5 gets no thousands separator, unlike the win
    /// on the same page.
    /// </summary>
    [Theory]
    [InlineData("0.375", "0.375")]
    [InlineData("12345.5", "12345.5")]
    public void The_record_page_writes_the_stored_bet_as_it_stands(string bet, string shown)
    {
        using var player = Player.InLobby();
        GameModules.Find("22")!.OpenRecordPage("5", "777");
        var paid = $$"""{"lb":["A-K-Q-J-10","A-A-A-K-Q","K-K-K-J-9"],"wo":[],"te":0,"hj":false,"hsg":false,"pm":25,"bet":{{bet}}}""";
        var record = $$"""{"gi":"22","pe":"Ana","we":0,"tp":0,"be":{{JsonSerializer.Serialize(paid)}},"ft":[],"go":[],"jn":""}""";
        var detail = $$$"""{"cmd":17,"body":{"roomId":5,"periode":777,"recode":{{{record}}}}}""";

        player.Wait(0.5).Receive($$$"""{"cmd":302,"body":{"gameId":"22","subMsgId":17,"subMsg":{{{JsonSerializer.Serialize(detail)}}}}}""").Wait(0.5);

        Assert.Equal(shown, player.TextOf("TotalBet"));
    }

    /// <summary>
    /// An entry's third part is its pay and its fifth the multiplier. At a bet of 1 the first case
    /// gives 120 × 1 / 12 + 60 × 2 / 12 = 10 + 10 = 20. An entry of three parts has no multiplier
    /// and adds 0.
    /// </summary>
    [Theory]
    [InlineData("""["1-A-120-0-1","3-K-60-0-2"]""", 20)]
    [InlineData("""["3-A-120"]""", 0)]
    public void A_stored_spins_win_is_the_sum_of_its_lines_each_its_pay_times_its_multiplier_and_the_bet_over_twelve(string lines, long win)
    {
        using var player = Player.InLobby();
        GameModules.Find("22")!.OpenRecordPage("5", "777");
        var paid = $$"""{"lb":["A-K-Q-J-10","A-A-A-K-Q","K-K-K-J-9"],"wo":{{lines}},"te":0,"hj":false,"hsg":false,"pm":25,"bet":1}""";
        var record = $$"""{"ui":0,"gi":"22","pe":"Ana","ee":0,"we":1234567,"ie":0,"tp":0,"be":{{JsonSerializer.Serialize(paid)}},"ft":[],"go":["{\"c\":1,\"w\":0}"],"jn":""}""";
        var detail = $$$"""{"cmd":17,"body":{"roomId":5,"periode":777,"recode":{{{record}}}}}""";

        player.Wait(0.5).Receive($$$"""{"cmd":302,"body":{"gameId":"22","subMsgId":17,"subMsg":{{{JsonSerializer.Serialize(detail)}}}}}""").Wait(0.5);

        // The page's main win comes from the record's we and not from the sum of the lines, so the
        // two differ here.
        Assert.Equal(("1,234,567", "1"), (player.TextOf("Win"), player.TextOf("TotalBet")));
        Assert.Contains(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_BASEGAME_WIN, win), player.Texts);
        // The entry in go adds no section of its own; the paid spin's section is the one on the
        // page.
        Assert.Single(player.FindAll<RecordSection>());
    }

    /// <summary>
    /// A machine that cannot be read as a number does not hold the request back: it goes out once,
    /// with roomId 0 and the round unchanged.
    /// </summary>
    [Theory]
    [InlineData("5", 5)]
    [InlineData("abc", 0)]
    public void The_record_page_asks_for_machine_0_when_the_machine_is_no_number(string machine, int asked)
    {
        using var player = Player.InLobby();

        GameModules.Find("22")!.OpenRecordPage(machine, "777");

        Assert.Single(player.SentFrames, $$$"""{"cmd":302,"body":{"gameId":"22","subMsgId":17,"subMsg":"{\"cmd\":17,\"body\":{\"roomId\":{{{asked}}},\"periode\":777}}"}}""");
    }
    /// <summary>
    /// 880000123456 is far beyond the 2147483647 that a signed 32-bit integer can hold, so the
    /// round has to stay 64 bits wide, or text, from the request to the label.
    /// </summary>
    [Fact]
    public void A_round_past_32_bits_is_asked_and_read_whole_and_a_second_answer_replaces_the_first()
    {
        using var player = Player.InLobby();
        GameModules.Find("22")!.OpenRecordPage("12", "880000123456");
        Assert.Single(player.SentFrames, """{"cmd":302,"body":{"gameId":"22","subMsgId":17,"subMsg":"{\"cmd\":17,\"body\":{\"roomId\":12,\"periode\":880000123456}}"}}""");
        const string Free = """{"cfs":1,"tcfs":10,"cft":1,"lb":["A-K-Q-J-10","A-A-A-K-Q","K-K-K-J-9"],"wo":["1-A-240-0-1"],"bsg":false,"rt":1}""";
        var paid = """{"lb":["A-K-Q-J-10","A-A-A-K-Q","K-K-K-J-9"],"wo":["1-A-120-0-1"],"te":0,"hj":false,"hsg":true,"pm":25,"bet":1}""";
        var record = $$"""{"gi":"22","pe":"Ana","we":10,"tp":0,"be":{{JsonSerializer.Serialize(paid)}},"ft":{{JsonSerializer.Serialize(new[] { Free })}},"go":[],"jn":""}""";
        var detail = $$$"""{"cmd":17,"body":{"roomId":12,"periode":880000123456,"recode":{{{record}}}}}""";
        var answer = $$$"""{"cmd":302,"body":{"gameId":"22","subMsgId":17,"subMsg":{{{JsonSerializer.Serialize(detail)}}}}}""";

        // The same answer comes twice, as it may when a page asks again; the page has to clear its
        // sections before it fills them.
        player.Wait(0.5).Receive(answer).Wait(0.5).Receive(answer).Wait(0.5);

        Assert.Equal("880000123456", player.TextOf("Round"));
        // One paid spin and one free spin make two sections; appending the second answer would
        // make four.
        Assert.Equal(2, player.FindAll<RecordSection>().Count);
        Assert.Single(player.Texts, LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_BASEGAME_WIN, 10));
    }
}
