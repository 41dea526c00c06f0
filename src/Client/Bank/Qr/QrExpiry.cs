using System.Globalization;

namespace Lantern.Client.Bank.Qr;

/// <summary>The countdown of a reference. It is the client's own, and its end is stored so that it runs on after a restart.</summary>
static class QrExpiry
{
    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(30);

    static DateTime Now => Stage.Current.Platform.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Starts a new countdown, and gives its end.</summary>
    public static DateTime SaveQrExpiryUtc(string key)
    {
        var expiry = Now + Lifetime;
        Stage.Current.Platform.Preferences.SetString(key, expiry.Ticks.ToString(CultureInfo.InvariantCulture));
        return expiry;
    }

    /// <summary>The stored end, even a past one; none when it is missing or damaged.</summary>
    public static DateTime? LoadQrExpiryUtc(string key) =>
        long.TryParse(Stage.Current.Platform.Preferences.GetString(key), CultureInfo.InvariantCulture, out var ticks)
        && ticks > 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : null;

    public static long GetQrRemainingSeconds(DateTime expiry) => (long)Math.Ceiling(Math.Max(0, (expiry - Now).TotalSeconds));

    public static string FormatExpiry(long seconds) => seconds < 3600
        ? string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}")
        : string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:00}:{FormatExpiry(seconds % 3600)}");
}
