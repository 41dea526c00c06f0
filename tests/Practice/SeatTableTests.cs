/*
 * Plays a table of AnteGame over literal JSON and checks the frames that players and watchers get
 * back. The constructor runs before each test and leaves table 1 with a single bot on chair 0 and
 * a logged-in client that watches, so a test starts by sitting down, waiting or leaving. Time
 * moves when a client waits, which advances the server's clock. The last test builds its own
 * servers, plays random moves on them and checks that the chips still add up.
 */
using CsCheck;
using static Lantern.Practice.Tests.RawClient;

namespace Lantern.Practice.Tests;

public class SeatTableTests
{
    const string Watch = """{"cmd":31,"body":{"gameid":"99","roomid":"1","takeInJetton":-1}}""";
    const string Stand = """{"cmd":30}""";
    const string Leave = """{"cmd":32}""";

    readonly PracticeServer server = AnteGame.NewServer();
    readonly AnteGame.AnteTable table;
    readonly RawClient client;

    public SeatTableTests()
    {
        server.Steer.Quiet = true;
        table = server.Game<AnteGame>().Table(1);
        table.SetBots(0);
        table.SeatBot(chair: 0, chips: 2_000);
        client = LoggedIn(server);
        client.Ask(Watch);
    }

    [Fact]
    public void Sitting_chatting_and_leaving_reach_the_whole_table()
    {
        var watcher = LoggedIn(server, "budi");
        watcher.Ask(Watch);
        // Read after the watcher has joined, so the expected numbers are relative: sitting ends at
        // seq + 2 and standing up at seq + 4, while the chat frame carries no number.
        int seq = table.Seq;

        // Sent without reading the answers; Check throws away what is waiting before it asks, so
        // the client is compared on the leave alone.
        client.Line.Send(Sit(2, 500));
        client.Line.Send("""{"cmd":17,"body":{"content":{"type":2,"tent":"hi"}}}""");
        client.Check(Leave, """{"cmd":32,"body":{"result":true,"jetton":1000000}}""");

        Expect(
            watcher.Received(),
            $$$"""{"cmd":29,"body":{"result":true,"chair":2,"member":{"id":"100001","chair":2,"jetton":500},"logicSeq":{{{seq + 2}}}}}""",
            """{"cmd":17,"body":{"playerId":"100001","content":{"type":2,"tent":"hi"}}}""",
            $$$"""{"cmd":30,"body":{"result":true,"chair":2,"isSpectator":false,"logicSeq":{{{seq + 4}}}}}""");
    }

    /// <summary>
    /// Chair 0 holds the bot, 199 is one below the take-in of 200 that another test sits down with,
    /// and 1,001 is one above the balance set below.
    /// </summary>
    [Theory]
    [InlineData(0, 500)]
    [InlineData(4, 500)]
    [InlineData(-2, 500)]
    [InlineData(1, 199)]
    [InlineData(1, 1_001)]
    public void A_chair_or_a_take_in_that_will_not_do_is_refused(int chair, long takeIn)
    {
        server.Steer.SetBalance(client.Account, 1_000);

        client.Check(Sit(chair, takeIn), """{"cmd":29,"body":{"result":false}}""");
    }

    [Fact]
    public void A_player_with_a_stake_stays_until_the_round_is_over()
    {
        client.Ask(Sit(1, 500));
        client.Wait(3);

        client.Check(Leave, """{"cmd":32,"body":{"result":false}}""");
        client.Check(Stand, """{"cmd":30,"body":{"result":false}}""");
        // No new request is sent here: the player refused a moment ago is stood up once the round
        // ends.
        Expect(client.Wait(5), """{"cmd":30,"body":{"result":true,"chair":1,"isSpectator":true,"reason":""}}""");
    }

    [Fact]
    public void A_stacked_loser_is_stood_up_for_lack_of_chips()
    {
        server.Steer.Stack("99", 0, 0);
        client.Ask(Sit(1, 200));

        Expect(client.Wait(14), """{"cmd":30,"body":{"chair":1,"reason":"132"}}""");
        // The whole take-in is gone: 1,000,000 - 200.
        Assert.Equal(999_800, client.Account.Balance);
    }

    [Fact]
    public void An_action_cuts_the_wait_short_and_a_table_that_nobody_sees_stops()
    {
        table.SeatBot();
        client.Wait(2);

        client.Ask("""{"cmd":11,"gameid":"99","subcmd":1,"body":{"privatedata":"{}"}}""");
        // No time has passed since the action, so the empty pot shows that the action itself ended
        // the wait.
        Assert.Equal(0, table.Pot.Chips);

        client.Ask(Leave);
        client.Wait(600);
        Assert.Equal(1, table.Rounds);
    }

    [Fact]
    public void Two_heartbeats_with_the_same_old_number_get_a_snapshot()
    {
        const string Beat = """{"cmd":50}""";
        string Heartbeat(int behind) => $$"""{"cmd":50,"isInRoom":1,"logicSeq":{{table.Seq - behind}},"tstamp":0}""";

        // If Seq is 10, these send 10, 10, 11, 11, 6 and 8. The repeated ones are not old and the
        // old ones are not repeated; the 8 after the loop is both.
        foreach (int behind in new[] { 0, 0, -1, -1, 4, 2 })
        {
            client.Check(Heartbeat(behind), Beat);
        }

        client.Check(Heartbeat(2), Beat, """{"cmd":31,"body":{"result":true,"isReconnect":false,"memberlist":[{"chair":0}]}}""");
    }

    [Fact]
    public void Chips_are_conserved_whatever_two_players_do()
    {
        const string QuickSeat = """{"cmd":45,"body":{"gameid":"99","roomType":-1,"playerCount":-1,"isFast":-1}}""";
        string[] moves = [Watch, Stand, Leave, Sit(-1, 200), QuickSeat];
        Gen.Select(Gen.Int, Gen.Select(Gen.Int[0, 1], Gen.Int[0, moves.Length - 1], Gen.Int[0, 12]).Array[1, 40]).Sample((seed, steps) =>
        {
            var world = AnteGame.NewServer(seed);
            RawClient[] players = [LoggedIn(world, "mali"), LoggedIn(world, "budi")];
            foreach (var (player, move, seconds) in steps)
            {
                players[player].Ask(moves[move]);
                players[player].Wait(seconds);
            }

            // Pots are missing from the sum below, so the hour has to pass first and leave no
            // stake on a table.
            world.Steer.CutLines();
            world.Advance(TimeSpan.FromHours(1));

            var seats = world.Game<AnteGame>().Tables.SelectMany(each => each.Seats);
            long held = world.Accounts.All.Sum(account => account.Wallet.Chips) + seats.Sum(seat => seat.Member.Balance);
            // House falls below zero by what it has given out, so its negative must equal the
            // chips in wallets, on seats and in the jackpot pool.
            Assert.Equal(-world.Ledger.House.Chips, held + world.Jackpot.Pool.Chips);
            Assert.All(world.Accounts.All, account => Assert.Equal(account.Booked, account.Balance));
        });
    }

    static string Sit(int chair, long takeIn) => $$$"""{"cmd":29,"body":{"roomid":"1","chair":{{{chair}}},"takeInJetton":{{{takeIn}}}}}""";
}
