/*
 * Plays Gaple on a seeded practice server and judges it by the frames a client receives. The
 * client enters room 1 with cmd 31, Wait(1) moves the game on a second at a time, and cmd 11
 * frames carry the game records as JSON text inside privatedata. One test balances the chips of
 * bot games from start to settlement; the other takes a chair and asks to leave in mid-game.
 */
using System.Text.Json.Nodes;
using Lantern.Practice.Games.Gaple;
using static Lantern.Practice.Tests.RawClient;

namespace Lantern.Practice.Tests.Gaple;

public sealed class GapleGameTests
{
    [Fact]
    public void Bot_games_conserve_chips_with_the_fees_and_reach_every_win_type()
    {
        var server = NewServer(seed: 3);
        var table = server.Game<GapleGame>().Table(1);
        table.SeatBots((0, 1_000_000), (1, 1_000_000), (2, 1_000_000), (3, 1_000_000));
        var watcher = LoggedIn(server);
        watcher.Ask("""{"cmd":31,"body":{"gameid":"42","roomid":"1","takeInJetton":-1}}""");

        HashSet<int> winTypes = [];
        var (start, fees) = (0L, 0L);
        for (var step = 0; step < 400_000 && winTypes.Count < 5; step++)
        {
            foreach (var frame in watcher.Wait(1).Where(frame => (int?)frame["cmd"] == 11))
            {
                var record = JsonNode.Parse((string)frame["body"]!["privatedata"]!)!;
                switch ((int?)frame["subcmd"])
                {
                    // Subcmd 5 opens a game: the chips at the table become the new baseline and
                    // the fees restart at zero, so that no fee is carried over from the game
                    // before.
                    case 5:
                        (start, fees) = (record["playerIdList"]!.AsArray().Sum(chair => (long)chair!["totalJetton"]!), 0);
                        break;
                    // A payment during play is worth 100 in total, split between the receiver and
                    // the fee, so the table as a whole loses the fee alone.
                    case 3 when (int?)record["betType"] == 1:
                        fees += (long)record["feeJetton"]!;
                        Assert.Equal(100, (long)record["winJetton"]! + (long)record["feeJetton"]!);
                        break;
                    case 4:
                        // At settlement the final chips, the fees gathered during play and the
                        // settlement's own fee must add up to the baseline.
                        var end = record["AllPlayerCmpRes"]!.AsArray().Sum(line => (long)line!["finalJetton"]!);
                        Assert.Equal(start, end + fees + (long)record["feeJetton"]!);
                        winTypes.Add((int)record["winMultiple"]!);
                        break;
                }
            }
        }

        Assert.Equal([1, 2, 3, 4, 5], winTypes.Order());
    }

    [Fact]
    public void A_player_who_asks_twice_to_leave_during_a_game_still_leaves_at_its_end()
    {
        var server = NewServer(seed: 2);
        server.Steer.Quiet = true;
        server.Game<GapleGame>().Table(1).SeatBots((0, 1_000_000), (1, 1_000_000));
        var player = LoggedIn(server);
        player.Ask("""{"cmd":31,"body":{"gameid":"42","roomid":"1","takeInJetton":-1}}""");
        player.Ask("""{"cmd":29,"body":{"roomid":"1","chair":3,"takeInJetton":10000}}""");
        // Waits for the start of a game, since the leave requests must fall inside one.
        for (var step = 0; step < 60 && !player.Wait(1).Any(frame => (int?)frame["subcmd"] == 5); step++)
        {
        }

        const string Leave = """{"cmd":11,"gameid":"42","subcmd":7,"body":{"privatedata":"{}"}}""";
        // The second request must repeat the first answer, not toggle the wish to leave back off.
        bool[] answers = [.. Enumerable.Range(0, 2).Select(_ => WillLobby(Assert.Single(player.Ask(Leave))))];
        // ToList runs the 300 waits here and once; left lazy, they would move the clock whenever
        // the frames were enumerated.
        var frames = Enumerable.Range(0, 300).SelectMany(_ => player.Wait(1)).ToList();

        Assert.Equal([true, true], answers);
        Assert.Contains(frames, frame => (int?)frame["cmd"] == 32);

        static bool WillLobby(JsonNode frame) => (bool)JsonNode.Parse((string)frame["body"]!["privatedata"]!)!["willLobby"]!;
    }
}
