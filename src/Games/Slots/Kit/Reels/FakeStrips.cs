namespace Lantern.Games.Slots.Kit.Reels;

/// <summary>Draws the symbols that rush past between one result and the next, from a machine's tables.</summary>
/// <param name="tables">The start of the names of its tables "SymbolPool" and "ReelProbability".</param>
/// <param name="random">The source of the draws.</param>
/// <param name="apart">How many cells before it a symbol that starts a run differs from.</param>
/// <param name="repeats">A symbol that may follow itself all the same, if any.</param>
public sealed class FakeStrips(string tables, Random random, int apart = 1, string? repeats = null)
{
    const int MostCells = 200;

    /// <summary>A reel's filler. Equal neighbours come only as a run, and what starts it differs from <paramref name="above"/>.</summary>
    public List<string> CreateFakeReel(int reel, bool isFreeGame, string above = "")
    {
        List<string> cells = [];
        if (SymbolTable.GetReelProbability(tables, reel) is not { } odds)
            return cells;

        var left = SymbolTable.GetBothPool(tables).DistinctBy(row => row.MSymbol).ToDictionary(row => row.MSymbol, row => CountOf(row, reel, isFreeGame));
        for (var room = DrawLength(odds); room > 0;)
        {
            var offered = left.Where(symbol => symbol.Value > 0 && Fits(symbol.Key)).ToList();
            if (offered.Count == 0)
                break;

            var (symbol, count) = offered[random.Next(offered.Count)];
            var chance = random.NextSingle();

            // A run of four may grow by a run of three or two, drawn with the same chance, to five or six.
            var isFour = room > 3 && count >= 4 && chance < odds.MFourSameSymbol;
            var rest = Math.Min(isFour ? room - 3 : room, count);
            var run = (isFour ? 4 : 1) + (rest >= 3 && chance < odds.MThreeSameSymbol ? 2 : rest >= 2 && chance < odds.MTwoSameSymbol ? 1 : 0);
            cells.AddRange(Enumerable.Repeat(symbol, run));
            left[symbol] -= run;
            room -= run;
        }

        return cells;

        bool Fits(string symbol) => symbol == repeats || !Enumerable.Range(1, apart).Any(back => Before(back) == symbol);

        string Before(int back) => back <= cells.Count ? cells[^back] : back == cells.Count + 1 ? above : "";
    }

    static int CountOf(SymbolPoolItem row, int reel, bool isFreeGame)
    {
        ReadOnlySpan<int> counts = isFreeGame
            ? [row.MFreeReel1, row.MFreeReel2, row.MFreeReel3, row.MFreeReel4, row.MFreeReel5]
            : [row.MMainReel1, row.MMainReel2, row.MMainReel3, row.MMainReel4, row.MMainReel5];
        return counts[reel];
    }

    int DrawLength(ReelProbabilityItem odds)
    {
        var draw = random.NextSingle() * (odds.MProbability0 + odds.MProbability1 + odds.MProbability2);
        var length = draw < odds.MProbability0 ? odds.MFakeSymbol0
            : draw < odds.MProbability0 + odds.MProbability1 ? odds.MFakeSymbol1
            : odds.MFakeSymbol2;
        return Math.Min(length, MostCells);
    }
}
