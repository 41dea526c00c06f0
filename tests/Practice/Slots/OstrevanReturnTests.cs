/*
 * Works out the return of the Ostrevan strips by probability and then confirms it by play.
 * LineReturn and Expected follow one line from reel to reel, weighing each symbol by its share of
 * the strip. The first test guards an assumption of that calculation, that a symbol shows at most
 * once in a window. The simulation also checks that the server's chips sum to zero.
 */
using Lantern.Practice.Games.Ostrevan;
using Lantern.Rules.Ostrevan;
using Lantern.Rules.Slots;

namespace Lantern.Practice.Tests.Slots;

public sealed class OstrevanReturnTests
{
    /// <summary>
    /// The remainder makes the comparison wrap around, so windows across the end of a strip are
    /// covered too.
    /// </summary>
    [Fact]
    public void No_window_of_a_strip_shows_a_symbol_twice() => Assert.All(
        Reels.Strips,
        strip => Assert.DoesNotContain(
            Enumerable.Range(0, strip.Length),
            stop => strip[stop] == strip[(stop + 1) % strip.Length] || strip[stop] == strip[(stop + 2) % strip.Length]));

    [Fact]
    public void The_strips_give_the_published_returns()
    {
        // No window holds two coins, so lines that differ on the first three reels never start free games together.
        var lines = WinLines._PAY_LINE_30_;
        // Three coins on the first three reels start the free games, so lines that share those
        // three cells are one way to start, not several.
        int starts = Enumerable.Range(1, lines.Count).DistinctBy(line => string.Concat(lines.CellsOf(line).Take(3))).Count();
        double trigger = starts * Chance(0, "SC") * Chance(1, "SC") * Chance(2, "SC");
        // With no symbol twice in a window, the chance to see one in any of the three rows is
        // three times that for one row. An envelope is needed on both the first and the last reel.
        double envelopes = 3 * Chance(0, "RE") * 3 * Chance(4, "RE") * RedEnvelopes.Prizes.Average();

        // Free games can start further free games, so their expected number is a geometric series:
        // t / (1 - t), where t is trigger times Spins. With 10 spins and a trigger of 1 in 129, t
        // is about 0.078 and the sum about 0.084 free games per paid spin. This holds only while t
        // is below 1.
        var returns = WildDragon.All.Select(dragon =>
            LineReturn(1) + (trigger * dragon.Spins * (LineReturn(dragon.Multiplier) + envelopes) / (1 - (trigger * dragon.Spins))));

        Assert.Equal((71.58, 129), (Math.Round(LineReturn(1) * 100, 2), Math.Round(1 / trigger)));
        Assert.Equal([90.18, 90.12, 90.81, 91.20, 91.39], returns.Select(share => Math.Round(share * 100, 2)));
    }

    [Fact]
    public void Two_million_rounds_return_what_the_strips_promise()
    {
        const long Rounds = 2_000_000;
        const long Funds = 1_000_000_000_000;
        var server = RawClient.NewServer();
        var machines = server.Game<OstrevanGame>().Rooms.Cast<OstrevanMachine>().ToList();
        var machine = machines.First(each => each.Player is not null && each.Bet == 10);
        server.Ledger.House.Pay(machine.Player!.Wallet, Funds);
        long before = machine.Player.Balance;

        machine.MakeMove();
        for (long end = machine.Period + Rounds - 1; machine.Period < end;)
        {
            machine.MakeMove();
        }

        Assert.InRange(1 + ((machine.Player.Balance - before) / (Rounds * 30.0 * machine.Type)), 0.90, 0.98);
        // Everything was paid out of House, so its negative balance must cancel the pool and all
        // players' balances.
        Assert.Equal(0, server.Ledger.House.Chips + server.Jackpot.Pool.Chips + machines.Sum(each => each.Player?.Balance ?? 0));
    }

    static double Chance(int reel, string symbol) => Reels.Strips[reel].Count(stop => stop == symbol) / (double)Reels.Strips[reel].Length;

    // All lines are alike, so the middle row stands for them. On each later reel only the line's symbol, a wild and "other" differ.
    static double LineReturn(int multiplier) =>
        Reels.Strips[0].Distinct().Sum(symbol => Chance(0, symbol) * Expected([symbol], multiplier));

    static double Expected(string[] row, int multiplier)
    {
        if (row.Length == SlotGrid.Reels)
        {
            return WinLines.Find(new SlotGrid([(1, row)]), multiplier).Where(line => line.iLineNum == 1).Sum(line => line.Odds());
        }

        var (same, wild) = (Chance(row.Length, row[0]), Chance(row.Length, "W"));
        return (same * Expected([.. row, row[0]], multiplier))
            + (wild * Expected([.. row, "W"], multiplier))
            + ((1 - same - wild) * Expected([.. row, "other"], multiplier));
    }
}
