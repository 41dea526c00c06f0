/*
 * Draws the window of a random spin and, now and then, lays the god's gifts over it. Spin first
 * turns the strips, then may add wild coins and an ingot, and DrawPrizes settles what that ingot
 * holds. Reels also reads the rows of a DrevossaSpin, so a letter changed here must change in
 * those orders too.
 */
using Lantern.Practice.Core;
using Lantern.Practice.Games.Slots;
using Lantern.Protocol.DrevossaProto;
using Lantern.Rules.Drevossa;
using Lantern.Rules.Slots;
using static Lantern.Protocol.DrevossaProto.enGameDisplayResult;
using static Lantern.Rules.Drevossa.DrevossaSymbol;

namespace Lantern.Practice.Games.Drevossa;

/// <summary>The strips of slot 22, and the god who now and then lays wilds over them.</summary>
public static class DrevossaReels
{
    /// <summary>
    /// The chances multiply: on average a god comes once in 50 spins, an ingot once in 200, and an
    /// ingot without prizes once in 1000.
    /// </summary>
    const int SpinsForEachGod = 50;
    const int GodsForEachIngot = 4;
    const int IngotsForEachAward = 5;

    /// <summary>
    /// Counted from 0, these are the middle reels; the ingot goes on the last one, reel 4, so it
    /// cannot cover a coin.
    /// </summary>
    static readonly int[] CoinReels = [1, 2, 3];
    static readonly enGameDisplayResult[] Shows = [enGameDisplay_Normal, enGameDisplay_LIANHUA, enGameDisplay_DAO];

    public static ReelStrips Reels { get; } = new(
        new Dictionary<char, string>
        {
            ['G'] = God,
            ['B'] = Bird,
            ['L'] = Lion,
            ['F'] = Fish,
            ['D'] = Dragon,
            ['U'] = Fu,
            ['C'] = Coin,
            ['I'] = Ingot,
            ['T'] = "10",
            ['N'] = "9",
        },
        "BANGJKUFBGFNUJLTAQDKTJADQKNQLT",
        "GALDKQTAKNATNQBGJQDTFBJLKNJFNT",
        "TDNKQUALNKJALDUGJBQNFTGKTAFQBJ",
        "QGTDNLKNFJATNKDQNTQABTGJABJLFK",
        "JNBTFLUJQFKABKNQJUTADTQKGALNGD");

    /// <summary>The window with the god's gifts in it, how he appears, and the ingot's prizes in bets.</summary>
    public static (SlotGrid Grid, enGameDisplayResult Show, int[] Prizes) Spin(Random random)
    {
        var grid = Reels.Spin(random);
        if (!random.OneIn(SpinsForEachGod))
        {
            return (grid, enGameDisplay_None, []);
        }

        Cell Anywhere(int reel) => new(reel, random.Next(SlotGrid.Rows));
        grid = grid.With(Coin, CoinReels.Select(Anywhere));
        return random.OneIn(GodsForEachIngot)
            ? (grid.With(Ingot, Anywhere(SlotGrid.Reels - 1)), random.Pick(Shows), DrawPrizes(random))
            : (grid, random.Pick(Shows), []);
    }

    static int[] DrawPrizes(Random random)
    {
        // The + 1 belongs to the second branch only: the count is 0, for an ingot that gives free
        // games, or 1 to MostIngotPrizes.
        int count = random.OneIn(IngotsForEachAward) ? 0 : random.Next(DrevossaPays.MostIngotPrizes) + 1;
        return [.. Enumerable.Range(0, count).Select(_ => random.Pick(DrevossaPays.IngotPrizes))];
    }
}
