using System.Globalization;

namespace Lantern.Rules.Bank;

/// <summary>The arithmetic of the records, whose amounts come as texts.</summary>
public static class RecordFigures
{
    const int EntriesPerPage = 10;

    /// <summary>An amount's whole chips; 0 for a text that is no number, or too large for one.</summary>
    public static long Read(string amount) =>
        decimal.TryParse(amount, NumberStyles.Number, CultureInfo.InvariantCulture, out var value) && Math.Abs(value) <= long.MaxValue
            ? (long)value
            : 0;

    public static long Total(IEnumerable<string> amounts) => long.CreateSaturating(amounts.Sum(amount => (decimal)Read(amount)));

    public static int PageCount(int entries) => (int)Math.Ceiling(Math.Max(0, entries) / (double)EntriesPerPage);
}
