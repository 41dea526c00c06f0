using System.Globalization;

namespace Lantern.Rules.Slots;

/// <summary>
/// A machine shows credits, each worth as many chips as its room type says. A bet is in tenths of a credit here, as it is on the wire.
/// </summary>
public static class Credits
{
    const decimal BetsPerCredit = 10;

    /// <summary>The whole credits in an amount of chips; a room type below 1 counts as 1.</summary>
    public static long Of(long chips, int roomType) => chips / Math.Max(roomType, 1);

    /// <summary>The chips that a bet comes to on so many lines, or at such odds; a half goes to the even neighbour unless told otherwise.</summary>
    public static long Chips(int bet, long times, int roomType, MidpointRounding rounding = MidpointRounding.ToEven) =>
        long.CreateSaturating(Math.Round(bet / BetsPerCredit * int.CreateSaturating(times) * Math.Max(roomType, 1), rounding));

    /// <summary>The bet on all lines, in whole credits.</summary>
    public static long TotalBet(int bet, int lines, MidpointRounding rounding = MidpointRounding.ToEven) => Chips(bet, lines, roomType: 1, rounding);

    /// <summary>A bet, or a multiple of it, in credits and in its shortest form: "0.5", "2".</summary>
    public static string Text(int bet, long times = 1) => (bet / BetsPerCredit * times).ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>A bet in credits as a single-precision number reads, in at most seven figures: "0.5", "2", "1234568".</summary>
    public static string SingleText(int bet) => (bet / (float)BetsPerCredit).ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>The bet a step up or down the list, round its ends; the first for a bet that is not listed, null for no list.</summary>
    public static int? Step(IReadOnlyList<int> bets, int bet, int step)
    {
        int place = bets.ToList().IndexOf(bet);
        return bets.Count == 0 ? null : bets[place < 0 ? 0 : (place + step + bets.Count) % bets.Count];
    }
}
