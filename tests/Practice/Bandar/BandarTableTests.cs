/*
 * Plays the four Bandar games, 8 to 11, as a raw client against a practice server and checks the
 * messages it gets. Most tests call Sit first, which puts the player and two bots at a table, fix
 * hands with Promise, and then alternate Wait, which moves the server's time on, with Ask, which
 * sends a game message. Records unpacks the game messages among the frames. The waits follow the
 * length of each phase, so changing a phase's time shifts the later steps of a test.
 */
using System.Text.Json.Nodes;
using Lantern.Practice.Games.Bandar;
using static Lantern.Practice.Tests.RawClient;

namespace Lantern.Practice.Tests.Bandar;

public class BandarTableTests
{
    const string NoValue = """{"betCount":0}""";

    readonly PracticeServer server = NewServer();
    readonly RawClient client;
    /// <summary>
    /// Set by Sit or by the test itself; GameMessage reads it, so nothing can be asked before that.
    /// </summary>
    BandarTable table = null!;

    public BandarTableTests() => client = LoggedIn(server);

    [Theory]
    [InlineData("9", "AQ0013,BQ0014,", 50_000, 700_000)]
    [InlineData("11", "AS0013,BS0014,", 50_000, 750_000)]
    [InlineData("10", "AA0013,BA0014,", 5_000, 40_000)]
    [InlineData("8", "AD0013,BD0014,", 50_000, 700_000)]
    public void The_room_list_names_lettered_rooms_with_their_limits(string game, string ids, int largest, long buyIn)
    {
        client.Ask($$$"""{"cmd":28,"body":{"gameid":"{{{game}}}","roomtype":3}}""");
        var list = client.Body($$$"""{"cmd":28,"body":{"gameid":"{{{game}}}","roomtype":-8}}""")["roomList"]!;

        Assert.StartsWith(ids, (string)list["roomId"]!);
        Expect([list["blind"]![0]!, list["minMax"]![0]!], $$"""{"small":5000,"big":{{largest}}}""", $$"""{"max":{{buyIn}}}""");
    }

    [Fact]
    public void A_BandarQ_game_runs_from_the_stakes_to_the_result()
    {
        Sit("9");
        // Fixes the two cards a chair will be dealt, chair first: chair 0 gets 45 and 46, which
        // the deal below shows.
        table.Promise(0, 45, 46);
        table.Promise(1, 11, 24);
        table.Promise(3, 2, 15);

        Expect(Records(client.Wait(2)), """{"subcmd":7,"button":1,"waitTime":20000}""");
        // Stakes of 999 and 10,001 get no answer, and neither does a second stake after a good
        // one.
        Assert.Empty(Ask(2, """{"betCount":999}"""));
        Assert.Empty(Ask(2, """{"betCount":10001}"""));
        // The chips stay at 20,000 here, since a stake moves them only with the result.
        Expect(
            Ask(2, """{"betCount":3000}"""),
            """{"subcmd":2,"iCharId":0,"betCount":3000,"totalJetton":20000,"allPacketJetton":1000000}""");
        Assert.Empty(Ask(2, """{"betCount":3000}"""));
        // The bot on chair 3 stakes its fixed 2,000 while time runs; chair 1, the Bandar, has 0.
        Expect(
            Records(client.Wait(20)),
            """{"subcmd":2,"iCharId":3}""",
            """{"subcmd":9,"gameStatus":2,"chairBetSure":[{"bet":3000},{"bet":0},{"bet":2000}]}""");

        var deal = Records(client.Wait(1.5));
        Expect(deal[..2], """{"subcmd":10,"waitTime":9000}""", """{"subcmd":1,"charId":0,"cardList":[45,46]}""");
        Assert.Equal(4, deal.Count); // the deal, then a hand for each of the three chairs in the game, none for an empty one
        Expect(Ask(13), """{"subcmd":13,"charId":0,"cardList":[45,46],"logicSeq":null}""");
        // The hand is told once on request; asking again gets nothing.
        Assert.Empty(Ask(13));
        // The player wins double the stake, 6,000, and chair 3 loses 2,000, so the Bandar is left
        // with 2,000 - 6,000 = -4,000 and the game adds up to nothing.
        Expect(Records(client.Wait(10)), """
            {"subcmd":6,"AllPlayerCmpRes":[
             {"CharId":0,"bet":3000,"winJetton":6000,"cardType":2,"totalJetton":26000,"allPacketJetton":1006000},
             {"CharId":1,"bet":0,"winJetton":-4000},{"CharId":3,"winJetton":-2000}]}
            """);

        var history = client.Body("""{"cmd":94,"gameid":"9"}""")["hisList"]!.AsArray()
            .Select(text => JsonNode.Parse((string)text!)!).ToList();
        // One game has been played, yet the history holds eleven, numbered 10,002 to 10,012
        // without a gap.
        Assert.Equal(Enumerable.Range(10_002, 11), history.Select(game => (int)game["uniqueId"]!));
        Assert.All(history, game => Assert.Equal(18, game["dice"]!.AsArray().Count));
    }

    [Fact]
    public void Choices_toggle_and_act_after_the_result_has_been_seen()
    {
        Sit("9");
        client.Wait(2);
        Ask(2, """{"betCount":3000}""");

        Expect(Ask(3), """{"subcmd":3,"iCharId":0,"willSameGame":true}""");
        // The last message is the start of the next game, where the stake of 3,000 has been placed
        // again without asking.
        Assert.Equal(3_000, (int)Records(client.Wait(37.5))[^1]["playerIdList"]![0]!["bet"]!);
        Expect(Ask(4), """{"subcmd":4,"willLobby":true}""");
        Expect(Ask(5), """{"subcmd":5,"willStandUp":true}""");
        // Stops just short of the next game: the player still sits there, and 0.2 s later has
        // stood up before the next start is announced.
        client.Wait(37.4);
        Assert.NotNull(client.Account.Seat);
        Expect(client.Wait(0.2), """{"cmd":30,"body":{"result":true,"chair":0}}""", """{"subcmd":7}""");
        // Without a seat there is nothing to wait for, so the same request now brings an immediate
        // answer with command 32 instead of a toggle.
        Assert.Equal(32, (int)Assert.Single(Ask(4))["cmd"]!);
    }

    [Fact]
    public void A_top_up_adds_to_the_chips_and_a_bad_one_changes_nothing()
    {
        Sit("11");
        int seq = table.Seq;

        // With 1,000,000 in all and 20,000 on the table, 980,000 is the most that can be added.
        // One more leaves the chips and the sequence number as they were.
        Expect(Ask(11, """{"addToJetton":980001}"""), $$"""{"addToJetton":20000,"allPacketJetton":1000000,"logicSeq":{{seq}}}""");
        // The total stays the same because chips only move to the table, and the sequence number
        // goes up by 2, as it does for each numbered message.
        Expect(Ask(11, """{"addToJetton":5000}"""), $$"""{"addToJetton":25000,"allPacketJetton":1000000,"logicSeq":{{seq + 2}}}""");
    }

    [Fact]
    public void AduQ_stakes_for_the_player_and_stands_up_a_short_seat()
    {
        Sit("10", chips: 1_500);
        table.Promise(0, 0, 1);
        table.Promise(1, 45, 46);

        var start = Records(client.Wait(2))[0];
        // The stake of 1,000 is there at the start, though the player sent none.
        Expect([start["playerIdList"]![0]!], """{"bet":1000,"isShowCard":false,"willSameGame":null,"isBandarSit":null}""");
        Assert.DoesNotContain(0, start["shortHistory"]!.AsArray().Select(mark => (int)mark!));
        // Losing 1,000 of 1,500 leaves 500, too little for the next stake, so the player is stood
        // up exactly once.
        Assert.Equal("148", (string?)client.Wait(21.5).Single(frame => (int)frame["cmd"]! == 30)["body"]!["reason"]);
    }

    [Fact]
    public void Dadu_tells_a_seats_dice_when_they_are_stopped_and_the_rest_when_time_is_up()
    {
        Sit("8");
        table.Promise(0, 6, 6);
        client.Wait(2);
        Ask(2, """{"betCount":1000}""");
        client.Wait(10.5);

        // Until a seat's dice are stopped or time is up, the status must not give any of them
        // away.
        Assert.All(table.Status().chairStatusList, chair => Assert.Empty(chair.cardList));
        Expect(Ask(13), """{"subcmd":1,"charId":0,"cardList":[6,6]}""");
        int[] others = [.. table.Status().chairStatusList.Where(chair => chair.isPlaying && chair.charId != 0).Select(chair => chair.charId)];
        Assert.NotEmpty(others);
        Assert.True(others.Length < 7, "an empty chair is dealt no dice");
        var later = Records(client.Wait(12.5));
        // Each other chair in the game is told exactly once and the player's own is not repeated;
        // the order does not matter.
        Assert.Equal(others.Order(), later.Where(record => (int)record["subcmd"]! == 1).Select(hand => (int)hand["charId"]!).Order());
        Expect(later[^1..], """{"subcmd":6}""");
    }

    [Fact]
    public void Sakong_deals_in_one_message_and_a_void_result_has_six_entries_without_cards()
    {
        Sit("11");
        // Both flags have to be set before the wait in which the game starts.
        table.NextStartHasNoBandar = table.NextGameIsVoid = true;

        Expect(Records(client.Wait(13)), """{"subcmd":7,"button":-1}""");
        var deal = Records(client.Wait(14.5))[^1];
        Assert.Equal((18, null, 4), (deal["cardList"]!.AsArray().Count, deal["charId"], table.Status().gameStatus));
        var entries = Records(client.Wait(14))[0]["AllPlayerCmpRes"]!.AsArray();
        // Six entries come whatever the number of players; only the bots' chairs 1 and 3 are
        // filled, as the player on chair 0 has not staked in this game.
        Assert.Equal([false, true, false, true, false, false], entries.Select(entry => (string)entry!["playerid"]! != ""));
        Assert.All(entries, entry => Expect([entry!], """{"winJetton":0,"holeCards":[]}"""));
    }

    // BandarQ gives a longer time to stake, so fewer of its games fit in the time.
    [Theory]
    [InlineData("8", 88)]
    [InlineData("9", 75)]
    [InlineData("10", 88)]
    [InlineData("11", 88)]
    public void With_living_bots_every_game_adds_up_to_nothing_and_no_number_is_skipped(string game, int fewestGames)
    {
        // Lets the bots act by themselves, unlike in the tests that script the table through Sit.
        server.Steer.Quiet = false;
        client.Ask($$$"""{"cmd":45,"body":{"gameid":"{{{game}}}","roomType":2,"playerCount":-1,"isFast":-1}}""");
        table = (BandarTable)client.Account.Room!;
        Assert.Equal(100_000, client.Account.Seat!.Stack.Chips);
        int seq = table.Seq;
        // Sent on the line rather than through Ask, so the reply stays among the frames below and
        // its number is not missing from the check.
        client.Line.Send(GameMessage(3, NoValue));

        var records = Records(client.Wait(3_000));

        // Game records carry the number at the top and other frames in their body; those with
        // neither are left out.
        var numbers = records.Select(record => (int?)(record["logicSeq"] ?? record["body"]?["logicSeq"])).OfType<int>().ToList();
        // Numbers must run seq + 2, seq + 4 and so on, so a lost, doubled or reordered message
        // breaks the row.
        Assert.Equal(numbers.Select((_, index) => seq + 2 + (2 * index)), numbers);
        var results = records.Select(record => record["AllPlayerCmpRes"]?.AsArray()).OfType<JsonArray>().ToList();
        // In 3,000 s, 88 games mean about 34 s each and 75 mean 40 s; more than 140 would mean
        // under 22 s each.
        Assert.InRange(results.Count, fewestGames, 140);
        Assert.All(results, result => Assert.Equal(0, result.Sum(entry => (long)entry!["winJetton"]!)));
        // All that was won and lost has been booked, so the books and the balance agree.
        Assert.Equal(client.Account.Booked, client.Account.Balance);
    }

    [Theory]
    [InlineData("8")]
    [InlineData("9")]
    [InlineData("10")]
    [InlineData("11")]
    public void The_camera_can_paint_every_phase(string game)
    {
        Sit(game);
        // Takes 24 pictures 1.3 s apart, 31.2 s in all, so they fall into different phases of the
        // game.
        for (int step = 0; step < 24; step++)
        {
            client.Wait(1.3);
            Assert.NotEmpty(table.Camera.Expose()!.Value.Develop());
        }
    }

    /// <summary>The frames, with each game message replaced by its record and its subcommand.</summary>
    static List<JsonNode> Records(List<JsonNode> frames) => frames.ConvertAll(frame =>
    {
        // Command 11 carries game messages; other frames pass through unchanged, so tests can look
        // at both kinds in one list.
        if ((int)frame["cmd"]! != 11)
        {
            return frame;
        }

        // The record is JSON text inside a JSON string and is parsed on its own; the subcommand
        // stands only on the frame, so it is copied in for the comparisons.
        var record = JsonNode.Parse((string)frame["body"]!["privatedata"]!)!;
        record["subcmd"] = (int)frame["subcmd"]!;
        return record;
    });

    // The player on chair 0, a bot that can be the Bandar on 1, and one that stakes 2,000 on 3.
    void Sit(string game, long chips = 20_000)
    {
        table = ((BandarGame)server.FindGame(game)!).Table(1);
        table.SeatBots((1, 500_000), (3, 7_000));
        table.SeatAt(3)!.FixedStake = 2_000;
        // Enters the room first, then takes chair 0 with the given chips; the reply must say that
        // no game is being played yet.
        client.Ask($$$"""{"cmd":31,"body":{"gameid":"{{{game}}}","roomid":"{{{table.Id}}}","takeInJetton":-1}}""");
        client.Check(
            $$$"""{"cmd":29,"body":{"roomid":"{{{table.Id}}}","chair":0,"takeInJetton":{{{chips}}}}}""",
            """{"cmd":29,"body":{"result":true,"isPlaying":false}}""");
    }

    List<JsonNode> Ask(int subcmd, string record = NoValue) => Records(client.Ask(GameMessage(subcmd, record)));

    /// <summary>
    /// Nests the record as text, in the same form that Records unpacks.
    /// </summary>
    string GameMessage(int subcmd, string record) => new JsonObject
    {
        ["cmd"] = 11,
        ["gameid"] = table.Game.Id,
        ["subcmd"] = subcmd,
        ["body"] = new JsonObject { ["privatedata"] = record },
    }.ToJsonString();
}
