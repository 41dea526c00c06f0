/*
 * Checks the payout of the two free-spin games in two ways. The exact tests add up the wins of
 * every combination of reel stops, using OverAllStops to judge alike stops once and weigh them by
 * their number. The last test lets a machine's own player play a million rounds and compares the
 * balance with the stakes.
 */
using Lantern.Practice.Games.Drevossa;
using Lantern.Practice.Games.Slots;
using Lantern.Practice.Games.Tembrill;
using Lantern.Rules.Drevossa;
using Lantern.Rules.Slots;
using Lantern.Rules.Tembrill;

namespace Lantern.Practice.Tests.Slots;

public sealed class FreeSpinReturnTests
{
    [Fact]
    public void The_ways_of_all_stops_pay_the_published_sum()
    {
        // The kind of a stop is how many cells of its window count for the symbol; WIND counts for
        // all but SCATTER. Where those cells lie does not matter to a win by ways.
        long Sum(string symbol) => OverAllStops(
            TembrillMachine.Reels,
            (window, _) => window.Count(shown => shown == symbol || (shown == "WIND" && symbol != "SCATTER")),
            grid => Ways.Find(grid).Where(list => list.Symbol() == symbol).Sum(list => list.winScore));

        Assert.Equal(143_561_160, TembrillMachine.Reels.Strips[0].Distinct().Sum(Sum));
        Assert.Equal(194_400, Sum("SCATTER") / TembrillPays.ScatterPay);
    }

    [Fact]
    public void The_lines_of_all_stops_pay_the_published_sum()
    {
        // A line sees one cell per reel, so a stop is either a hit or a miss and at most two grids
        // per reel are followed.
        long Sum(string symbol, int number) => OverAllStops(
            DrevossaReels.Reels,
            (window, reel) => window[DrevossaLines._PAY_LINE_25_.CellsOf(number)[reel].Row] == symbol ? 1 : 0,
            grid => DrevossaLines.Find(grid).Where(line => line.iLineNum == number && line.WinSymbol == symbol).Sum(line => line.winScore));

        Assert.Equal(120_222_500, DrevossaReels.Reels.Strips[0].Distinct().Sum(symbol => Enumerable.Range(1, 25).Sum(n => Sum(symbol, n))));
    }

    [Theory]
    [InlineData("18", 10)]
    [InlineData("22", 100)]
    public void A_million_rounds_return_what_the_strips_promise(string gameId, double betsPerCredit)
    {
        const long Rounds = 1_000_000;
        var server = RawClient.NewServer();
        var machine = (SlotMachine)server.Games.Single(game => game.Id == gameId).Rooms[2];
        // A purse large enough that the player cannot run dry; the balance is read afterwards, so
        // the gift is not taken for a win.
        server.Ledger.House.Pay(machine.Player!.Wallet, 1_000_000_000_000);
        long before = machine.Player.Balance;

        machine.MakeMove();
        // Counts rounds, not moves, since free games take moves of their own within a round. The
        // move above began the first round, hence the - 1.
        for (long end = machine.Period + Rounds - 1; machine.Period < end;)
        {
            machine.MakeMove();
        }

        // One plus the net result per chip staked: a loss of 5 in 100 gives 0.95.
        Assert.InRange(1 + ((machine.Player.Balance - before) / (Rounds * machine.Bet / betsPerCredit)), 0.90, 0.98);
    }

    // The stops of a reel that are of one kind score alike, so one of them is judged for all.
    static long OverAllStops(ReelStrips reels, Func<string[], int, int> kindOf, Func<SlotGrid, long> score, params int[] stops)
    {
        if (stops.Length == SlotGrid.Reels)
        {
            return score(new SlotGrid(reels.Strips, stops));
        }

        string[] strip = reels.Strips[stops.Length];
        // The strip is doubled so that a window starting near its end runs on into its beginning.
        // If 4 stops are of one kind, the first is followed down the remaining reels and its sum
        // is counted 4 times.
        return Enumerable.Range(0, strip.Length)
            .GroupBy(stop => kindOf([.. strip.Concat(strip).Skip(stop).Take(SlotGrid.Rows)], stops.Length))
            .Sum(kind => kind.Count() * OverAllStops(reels, kindOf, score, [.. stops, kind.First()]));
    }
}
