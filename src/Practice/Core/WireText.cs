using System.Globalization;

namespace Lantern.Practice.Core;

/// <summary>How numbers and times are written where the wire carries them as text. The house keeps its days in UTC+7.</summary>
public static class WireText
{
    const string DayFormat = "yyyy-MM-dd";

    public static TimeSpan HouseZone { get; } = TimeSpan.FromHours(7);

    public static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>An amount with a comma between its groups.</summary>
    public static string Chips(long amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    public static string Day(DateTimeOffset time) => Format(time, DayFormat);

    public static string Time(DateTimeOffset time) => Format(time, DayFormat + " HH:mm:ss");

    public static bool IsDay(string text) =>
        DateOnly.TryParseExact(text, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    public static string Format(DateTimeOffset time, string format) =>
        time.ToOffset(HouseZone).ToString(format, CultureInfo.InvariantCulture);
}
