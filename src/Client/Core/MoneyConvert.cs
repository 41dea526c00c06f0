using System.Globalization;

namespace Lantern.Client.Core;

/// <summary>Turns chip amounts into text: in full, or shortened with "k", "m" or "b" where room is short.</summary>
public static class MoneyConvert
{
    /// <summary>The sum of amounts as the server sent them, held at the limits of a long rather than failing past them.</summary>
    public static long Total<T>(this IEnumerable<T> items, Func<T, long> amount) =>
        long.CreateSaturating(items.Aggregate(Int128.Zero, (sum, item) => sum + amount(item)));

    public static string GetThousandsSeparator(long iValue) => iValue.ToString("N0", CultureInfo.InvariantCulture);

    public static string GetKg(long iValue, int iDecimalNum = 2) => Shorten(iValue, quotient => Math.Round(quotient, iDecimalNum, MidpointRounding.ToEven));

    public static string GetKgNoDecimal(long iValue) => Shorten(iValue, quotient => Math.Truncate(quotient));

    public static string GetKgMostLength4(long iValue) => GetKg(iValue, 1) is { Length: < 5 } text ? text : GetKg(iValue, 0);

    // Single precision, as the server's other clients reckon: 999,999 is "1000k", and 1,015 is "1.01k" because the float
    // nearest 1.015 lies just below it (the float's own value is rounded, never a shorter decimal image of it).
    static string Shorten(long amount, Func<double, double> round)
    {
        if (amount < 1_000)
            return amount.ToString(CultureInfo.InvariantCulture);

        var (unit, suffix) = amount < 1_000_000 ? (1e3f, "k") : amount < 1_000_000_000 ? (1e6f, "m") : (1e9f, "b");
        return round(amount / unit).ToString("0.#######", CultureInfo.InvariantCulture) + suffix;
    }
}
