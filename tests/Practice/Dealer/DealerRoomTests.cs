/*
 * Tests the rooms of the number and dice games: betting, settling, undo, refusals, history and
 * bots. Enter takes mali into a room and keeps it in a field; Ask, Bet and Wait then return the
 * game records of that exchange in unwrapped form, each with its subcommand. Stack sets the coming
 * outcome, so that winnings can be worked out in advance. The waits follow a period of 45 seconds:
 * betting closes at 30, the next phase starts at 33, the result comes at 39 and a new period opens
 * at 45.
 */
using System.Text.Json.Nodes;
using Lantern.Practice.Games.Dealer;

namespace Lantern.Practice.Tests.Dealer;

public sealed class DealerRoomTests
{
    readonly PracticeServer server = RawClient.NewServer();
    readonly RawClient mali;
    /// <summary>
    /// Set by Enter, which has to run before Ask or Bet because they read the game's id from it.
    /// </summary>
    DealerRoom room = null!;

    /// <summary>The lobby's records of the number games on the practice server's first day.</summary>
    const string Records = """{"cmd":89,"body":{"queryDate":"2026-01-15","hal":1}}""";

    public DealerRoomTests() => mali = RawClient.LoggedIn(server);

    [Fact]
    public void A_period_takes_the_chips_at_the_confirm_and_pays_rounded_down()
    {
        Enter("7", 4).Stack(7);
        // A bet alone costs nothing: the total stays at 1,000,000 until subcommand 2 confirms, and
        // then 101 + 200 = 301 are taken together.
        Check(Bet(1, 1, 101), """{"subcmd":1,"bet":{"betType":1,"betStart":1,"betCount":101},"totalJetton":1000000,"logicSeq":1}""");
        Bet(0, 8, 200);
        Check(Ask(2), """{"subcmd":2,"betConfirm":[{"betCount":101},{"betCount":200}],"logicSeq":3}""");
        Check(Ask(14), """{"his":[{"type":"PENDING","amount":301,"finalJetton":999699}]}""");
        mali.Check(Records, """{"cmd":89,"body":{"info":[{"category":"Pending","change":"-301"}]}}""");
        // Leaving is refused while confirmed chips are at stake.
        Check(Leave(), """{"subcmd":12,"result":false}""");
        // This bet is on the number that will win but is never confirmed, so it must neither cost
        // nor pay: confirmBet stays at 301.
        Bet(0, 7, 100);

        Check(Wait(30), """{"subcmd":9,"gameStatus":2,"logicSeq":5}""");
        Check(Wait(3), """{"subcmd":10,"gameStatus":3,"logicSeq":6}""");
        // 101 x 0.95 = 95.95 is rounded down to 95, so 101 + 95 = 196 come back. With the lost 200
        // the period ends at 95 - 200 = -105.
        Check(Wait(6), """
            {"subcmd":7,"nowPlayer":{"confirmBet":301,"winLose":-105,"totalJetton":999699},"ball":7,
             "winBet":[{"betType":1,"winJetton":196}]}
            """);
        var row = Ask(14)[0]["his"]![0]!;
        Check(
            Ask(15, $$"""{"historyUniqueId":{{row["historyUniqueId"]}}}"""),
            """{"gameId":"7","type":"WIN","ball":[7],"betLists":[{"win":95,"odds":"0.95"},{"win":-200,"odds":"34"}]}""");
        mali.Check(Records, """{"cmd":89,"body":{"info":[{"category":"Lose","change":"-105","card":"7"}]}}""");
        Check(Wait(6), """{"subcmd":8,"gameUniqueId":"40002","waitTime":30000,"logicSeq":8}""");
        // 999,699 + 196 = 999,895, and the player is free to leave once the next period has
        // opened.
        Check(Leave(), """{"subcmd":12,"result":true,"jetton":999895}""");
        Assert.Equal(999_895, mali.Account.Booked);
    }

    [Fact]
    public void Undo_takes_back_one_tap_same_or_double()
    {
        Enter("12", 1);
        Check(Ask(5), """{"subcmd":5,"newBetLists":[],"errorMsg":""}""");
        Bet(0, 1, 100);
        Ask(2);
        // Two whole periods pass, so the bet repeated below comes from the one before last; a
        // period without bets does not wipe it.
        Wait(90);

        Check(Ask(5), """{"newBetLists":[{"betStart":1,"betCount":100}]}""");
        // The list goes from 100 to 600 with this tap and to 1,200 with the double. The three
        // undos then walk back through 600 and 100 to nothing, each removing one action whatever
        // its size.
        Bet(0, 1, 500);
        Check(Ask(6), """{"newBetLists":[{"betCount":1200}]}""");
        Check(Ask(3), """{"newBetLists":[{"betCount":600}]}""");
        Check(Ask(3), """{"newBetLists":[{"betCount":100}]}""");
        Check(Ask(3), """{"newBetLists":[]}""");
    }

    /// <summary>
    /// Shows the order of the checks: an unknown field or a negative amount first, then the limits
    /// of the area, then the chips. The largest long is therefore refused for the area's limit and
    /// not for the balance of 5,000.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 100, "This table has no such bet.")]
    [InlineData(0, 1, -100, "This table has no such bet.")]
    [InlineData(0, 1, 99, "This area takes bets from 100 to 100,000.")]
    [InlineData(2, 1, long.MaxValue, "This area takes bets from 100 to 10,000.")]
    [InlineData(0, 1, 5_001, "You do not have enough chips.")]
    public void A_bad_bet_is_refused_in_words(int type, int start, long chips, string words)
    {
        server.Steer.SetBalance(mali.Account, 5_000);
        Enter("13", 1);

        Check(Bet(type, start, chips), $$"""{"subcmd":17,"errorMsg":"{{words}}","logicSeq":1}""");
    }

    [Fact]
    public void Bets_are_settled_after_a_cut_line_and_a_late_result_is_paid_once()
    {
        Enter("13", 1).Stack(2, 2, 5);
        room.DelayNextResult = true;
        Bet(0, 2, 1_000);
        Ask(2);
        Wait(33);
        Check(Ask(6), """{"subcmd":6,"errorMsg":"Betting is closed."}""");
        // With the result delayed, the message still comes on time, but with zeros for dice and no
        // winnings.
        Check(Wait(6), """{"subcmd":7,"ball":[0,0,0],"winBet":[]}""");
        // Kept before the line is cut, for the checks after it.
        var account = mali.Account;

        server.Steer.CutLines();
        server.Advance(TimeSpan.FromMinutes(5));

        // The 2 shows on two of the three dice and pays twice the stake: 1,000,000 - 1,000 + 3,000
        // = 1,002,000. Paying again during the five minutes would raise it further.
        Assert.Equal((1_002_000, 1_002_000, null), (account.Balance, account.Booked, account.Room));
        Assert.Equal(Protocol.RouletteProto.enGameState.enGameState_noStart, room.Phase);
    }

    [Fact]
    public void Lists_come_in_their_own_orders_and_the_history_spans_the_games()
    {
        // The second round moves straight from one room to the other without leaving first.
        foreach (string game in (string[])["13", "12"])
        {
            Enter(game, 1).Stack(1, 2, 3);
            Bet(0, 6, 100);
            Ask(2);
            Wait(39);
            var throws = Ask(game == "13" ? 16 : 13)[0]["his"]!.AsArray();
            Assert.Equal(60, throws.Count);
            // The newest throw stands first in the list of game 13 and last in that of game 12.
            Assert.Equal("[1,2,3]", throws[game == "13" ? 0 : 59]!["ball"]!.ToJsonString());
        }

        // Asked in the room of game 12, the history also holds the bet from game 13; two lost bets
        // of 100 leave 999,800.
        Check(Ask(14), """{"his":[{"gameId":"13","type":"BET","amount":100},{"gameId":"12","type":"BET","finalJetton":999800}]}""");
    }

    [Fact]
    public void Bots_bet_within_the_count_and_their_wins_name_the_table()
    {
        server.Steer.Quiet = false;
        Enter("7", 7);

        // Forty periods of 45 seconds.
        var frames = mali.Wait(45 * 40);

        int[] counted = [.. Opened(frames).Select(message => (int)message["logicSeq"]!)];
        // Each game message must carry a number, and the numbers run from 1 without a gap or a
        // repeat, bot bets included.
        Assert.Equal(Enumerable.Range(1, counted.Length), counted);
        Assert.True(counted.Length > 6 * 40);
        Assert.Contains(frames, frame => (int)frame["cmd"]! == 27 && (string?)frame["body"]!["szParamList"]![1] == "50");
    }

    static void Check(List<JsonNode> messages, string expected) => RawClient.Expect(messages, expected);

    /// <summary>The records of the game messages, each with its subcommand.</summary>
    static List<JsonNode> Opened(List<JsonNode> frames) => [.. frames.Where(frame => (int)frame["cmd"]! == 11).Select(frame =>
    {
        // The subcommand stands on the outer frame, so it is copied into the record, where an
        // expected text can name it next to the other fields.
        var record = JsonNode.Parse((string)frame["body"]!["privatedata"]!)!;
        record["subcmd"] = (int)frame["subcmd"]!;
        return record;
    })];

    DealerRoom Enter(string game, int number)
    {
        mali.Check(
            $$$"""{"cmd":31,"body":{"gameid":"{{{game}}}","roomid":"{{{number}}}","takeInJetton":-1}}""",
            """{"body":{"result":true}}""");
        return room = (DealerRoom)mali.Account.Room!;
    }

    /// <summary>
    /// The record travels as a string inside the frame; JsonValue adds the quotes and escapes it.
    /// </summary>
    List<JsonNode> Ask(int subcmd, string record = "{}") => Opened(mali.Ask($$$"""
        {"cmd":11,"gameid":"{{{room.Game.Id}}}","subcmd":{{{subcmd}}},"body":{"privatedata":{{{JsonValue.Create(record).ToJsonString()}}}}}
        """));

    List<JsonNode> Bet(int type, int start, long chips) => Ask(1, $$"""{"betType":{{type}},"betStart":{{start}},"betCount":{{chips}}}""");

    List<JsonNode> Leave() => Opened(mali.Ask("""{"cmd":32}"""));

    List<JsonNode> Wait(double seconds) => Opened(mali.Wait(seconds));
}
