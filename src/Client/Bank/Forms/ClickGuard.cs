using System.Globalization;

namespace Lantern.Client.Bank.Forms;

/// <summary>Lets a submit button through once a minute. The time of its last click outlives the page and the run.</summary>
static class ClickGuard
{
    public const string DepositKey = "TIME_CLICL_DEPOSIT";
    public const string WithdrawKey = "TIME_CLICL_WITHDRAW";
    public const string WithdrawOnlyKey = "TIME_CLICL_WITHDRAW_WLUNIX";

    const long IntervalSeconds = 60;

    /// <summary>Notes the click and answers true, or tells the player to wait.</summary>
    public static bool ClickOutTime(string key)
    {
        var platform = Stage.Current.Platform;
        var now = (platform.Clock.GetLocalNow().DateTime - DateTime.UnixEpoch).TotalSeconds;

        // After the clock was set back the last click lies ahead, and the wait lasts until it is a minute behind.
        if (long.TryParse(platform.Preferences.GetString(key), CultureInfo.InvariantCulture, out var last)
            && Math.Round(now - last) <= IntervalSeconds)
        {
            GameManager.ShowMessageBox("Please wait", "The interval between two clicks of the button is one minute.");
            return false;
        }

        platform.Preferences.SetString(key, ((long)Math.Round(now)).ToString(CultureInfo.InvariantCulture));
        return true;
    }
}
