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

    /// <summary>
    /// The chips that a bet comes to on so many lines, or at such odds; a half goes to the even neighbour unless told otherwise. A machine
    /// that multiplies the bet in single precision may land beside a half that the exact product meets: 2.1 on 15 lines is 31.4999981.
    /// </summary>
    public static long Chips(
        int bet, long times, int roomType, MidpointRounding rounding = MidpointRounding.ToEven, CreditPrecision precision = CreditPrecision.Exact)
    {
        if (precision == CreditPrecision.Exact)
            return long.CreateSaturating(Math.Round(bet / BetsPerCredit * int.CreateSaturating(times) * Math.Max(roomType, 1), rounding));

        float product = bet / (float)BetsPerCredit * int.CreateSaturating(times);
        return long.CreateSaturating(Math.Round((double)product * Math.Max(roomType, 1), rounding));
    }

    /// <summary>The bet on all lines, in whole credits.</summary>
    public static long TotalBet(
        int bet, int lines, MidpointRounding rounding = MidpointRounding.ToEven, CreditPrecision precision = CreditPrecision.Exact) =>
        Chips(bet, lines, roomType: 1, rounding, precision);

    /// <summary>A bet, or a multiple of it, in credits: in its shortest form ("0.5", "2"), or as a machine that counts in single precision writes
    /// it, to seven figures at most ("0.5", "1234568", "1E+07").</summary>
    public static string Text(int bet, long times = 1, CreditText form = CreditText.Shortest) => form switch
    {
        CreditText.SingleGeneral => (bet / (float)BetsPerCredit * times).ToString("G7", CultureInfo.InvariantCulture),
        _ => (bet / BetsPerCredit * times).ToString("0.#", CultureInfo.InvariantCulture),
    };

    /// <summary>The bet a step up or down the list, round its ends; the first for a bet that is not listed, null for no list.</summary>
    public static int? Step(IReadOnlyList<int> bets, int bet, int step)
    {
        int place = bets.ToList().IndexOf(bet);
        return bets.Count == 0 ? null : bets[place < 0 ? 0 : (place + step + bets.Count) % bets.Count];
    }
}

/// <summary>How a machine writes an amount of credits.</summary>
public enum CreditText
{
    /// <summary>Exact, in its shortest form.</summary>
    Shortest,

    /// <summary>Counted in single precision and written to seven figures at most.</summary>
    SingleGeneral,
}

/// <summary>How a machine multiplies a bet.</summary>
public enum CreditPrecision
{
    Exact,

    /// <summary>In single precision, as a machine that keeps its bet as such a number does.</summary>
    Single,
}
