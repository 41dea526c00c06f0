/*
 * Tests the Big2 table through the frames it sends. In the first test a spectator watches twelve
 * bot games, and each play is checked again with Big2Rules against the state kept from earlier
 * frames: the chips at the start, the play to beat and the last turn notice. In the second a
 * person on chair 3 sends moves that must be refused and then one that must be taken. Game
 * messages come as command 11, with the record as a JSON string in privatedata and its kind in
 * subcmd. The last test checks what a loser owes.
 */
using System.Text.Json.Nodes;
using Lantern.Practice.Games.Big2;
using Lantern.Rules.Big2;
using static Lantern.Practice.Tests.RawClient;

namespace Lantern.Practice.Tests.Big2;

public sealed class Big2GameTests
{
    [Fact]
    public void Bot_games_play_legally_and_conserve_chips_with_the_fees()
    {
        var server = NewServer(seed: 5);
        var table = server.Game<Big2Game>().Table(1);
        table.SeatBots((0, 1_000_000), (1, 1_000_000), (2, 3_000), (3, 1_000_000));
        var watcher = LoggedIn(server);
        watcher.Ask("""{"cmd":31,"body":{"gameid":"14","roomid":"1","takeInJetton":-1}}""");

        var (start, games, leads, passOnly) = (0L, 0, 0, 0);
        var trick = Big2Play.None;
        JsonNode? turn = null;
        // The step limit only stops a table that hangs; the assertion after the loop then reports
        // too few games.
        for (var step = 0; step < 400_000 && games < 12; step++)
        {
            foreach (var frame in watcher.Wait(1).Where(frame => (int?)frame["cmd"] == 11))
            {
                var record = JsonNode.Parse((string)frame["body"]!["privatedata"]!)!;
                switch ((int?)frame["subcmd"])
                {
                    // A new game resets everything carried between frames: the chips of all
                    // players are added up for the check at the end, and no play or turn is left
                    // over from the last game.
                    case 5:
                        (start, trick, turn) = (record["playerIdList"]!.AsArray().Sum(chair => (long)chair!["totalJetton"]!), Big2Play.None, null);
                        break;
                    case 2:
                        turn = record;
                        passOnly += (int)record["buttonState"]! == 1 ? 1 : 0;
                        // State 3 is a lead: the earlier play no longer counts, and the list of
                        // cards that would beat it has to be empty. State 1 leaves only the pass.
                        if ((int)record["buttonState"]! == 3)
                        {
                            (trick, leads) = (Big2Play.None, leads + 1);
                            Assert.Empty(record["bigThancardList"]!.AsArray());
                        }

                        break;
                    case 3 when (int?)record["betType"] == 2:
                        var cards = Cards(record["cardList"]!);
                        var play = Big2Rules.Classify(cards);
                        // After a lead the trick is None, which any legal play beats, so this one
                        // check covers leads and answers alike.
                        Assert.True(play.Beats(trick), string.Join(' ', cards));
                        Assert.Equal(Big2Rules.RowOrder(cards), cards);
                        Assert.Equal((int)record["playCardType"]!, (int)play.Kind);
                        // The play is held against the notice that came before it, so the turn
                        // frame must arrive first.
                        Assert.Equal((int)turn!["buttonState"]! == 3, (bool)record["isNewPlay"]!);
                        // Zero means that no particular card is demanded.
                        if ((int)turn["mustHaveCard"]! > 0)
                        {
                            Assert.Contains(Big2Card.FromServer((int)turn["mustHaveCard"]!), cards);
                        }

                        trick = play;
                        break;
                    // Any other bet type is a pass, which is not allowed to the player who leads.
                    case 3:
                        Assert.NotEqual(3, (int)turn!["buttonState"]!);
                        break;
                    case 4:
                        var lines = record["AllPlayerCmpRes"]!.AsArray();
                        // The winner's winJetton is already net of the fee. If the losers pay
                        // 1,000 and the fee is 50, the lines add up to -1,000 + 950 = -50, and
                        // adding the fee gives zero. Only lines with a win are counted for fees.
                        var fees = lines.Where(line => (long)line!["winJetton"]! > 0).Sum(line => (long)line!["feeJetton"]!);
                        Assert.Equal(start, lines.Sum(line => (long)line!["finalJetton"]!) + fees);
                        Assert.Equal(0, lines.Sum(line => (long)line!["winJetton"]!) + fees);
                        games++;
                        break;
                }
            }
        }

        Assert.Equal(12, games);
        // Twelve games have twelve opening leads, so more than twelve proves that a trick was won
        // and led again. Without these counts the checks above could pass without meeting those
        // cases.
        Assert.True(leads > 12 && passOnly > 0, $"{leads} leads, {passOnly} turns with only a pass");
    }

    [Fact]
    public void A_play_out_of_turn_or_without_the_must_card_or_a_pass_on_a_lead_is_refused_and_a_fitting_one_taken()
    {
        var server = NewServer(seed: 2);
        server.Steer.Quiet = true;
        var table = server.Game<Big2Game>().Table(1);
        table.SeatBots((0, 1_000_000), (1, 1_000_000));
        var player = LoggedIn(server);
        player.Ask("""{"cmd":31,"body":{"gameid":"14","roomid":"1","takeInJetton":-1}}""");
        player.Ask("""{"cmd":29,"body":{"roomid":"1","chair":3,"takeInJetton":50000}}""");

        int[] hand = [];
        var (refused, led) = (0, false);
        // Runs until both situations have come up, a turn of someone else and an own turn with a
        // demanded card; either may need more than one game.
        for (var step = 0; step < 3_000 && !(led && refused > 0); step++)
        {
            foreach (var frame in player.Wait(1).Where(frame => (int?)frame["cmd"] == 11))
            {
                var record = JsonNode.Parse((string)frame["body"]!["privatedata"]!)!;
                switch ((int?)frame["subcmd"])
                {
                    case 1:
                        // The deal has to arrive before any turn, because the cases below pick
                        // their cards from it.
                        hand = [.. record["cardList"]!.AsArray().Select(card => (int)card!)];
                        break;
                    // On someone else's turn a card from the player's own hand is tried, so the
                    // turn is the reason for the refusal.
                    case 2 when (int)record["iCharId"]! != 3:
                        Assert.False(Takes(player, Play(hand[0])));
                        refused++;
                        break;
                    // Turns of others were caught above, so this is chair 3. The three bad moves
                    // are a pass, a single without the demanded card, and the right card under the
                    // wrong kind. Each refusal must leave the turn open, or the last move could
                    // not be taken.
                    case 2 when (int)record["mustHaveCard"]! > 0:
                        var must = (int)record["mustHaveCard"]!;
                        Assert.False(Takes(player, """{"betType":1,"playCardType":0,"cardList":[]}"""));
                        Assert.False(Takes(player, Play(hand.First(card => card != must))));
                        Assert.False(Takes(player, $$"""{"betType":2,"playCardType":2,"cardList":[{{must}}]}"""));
                        Assert.True(Takes(player, Play(must)));
                        led = true;
                        break;
                }
            }
        }

        Assert.True(led && refused > 0);

        static string Play(int card) => $$"""{"betType":2,"playCardType":1,"cardList":[{{card}}]}""";
    }

    /// <summary>Sends a move and returns whether the table took it: a refusal is answered at once, an accepted move only later.</summary>
    static bool Takes(RawClient player, string move)
    {
        var answers = player.Ask($$$"""{"cmd":11,"gameid":"14","subcmd":3,"body":{"privatedata":{{{JsonValue.Create(move).ToJsonString()}}}}}""");
        // Only an answer with isOk false counts as a refusal; silence counts as taken.
        return !answers.Any(frame => (int?)frame["subcmd"] == 3 && JsonNode.Parse((string)frame["body"]!["privatedata"]!)!["isOk"]!.GetValue<bool>() == false);
    }

    /// <summary>
    /// The cases stand on both sides of each jump: 9 x 100 = 900, but 10 x 100 x 2 = 2,000, and 12
    /// x 100 x 2 = 2,400, but 13 x 100 x 3 = 3,900.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(9, 900)]
    [InlineData(10, 2_000)]
    [InlineData(12, 2_400)]
    [InlineData(13, 3_900)]
    public void A_loser_pays_a_stake_a_card_doubled_from_ten_and_tripled_for_thirteen(int left, long owed) =>
        Assert.Equal(owed, Big2Table.Owed(left, 100));

    /// <summary>
    /// Turns the server's card numbers into those of the rules and keeps their order, which the
    /// RowOrder check relies on.
    /// </summary>
    static int[] Cards(JsonNode list) => [.. list.AsArray().Select(card => Big2Card.FromServer((int)card!))];
}
