namespace Lantern.Client.Core;

// The player's folder, which keeps the preferences, the downloaded games and the log. Without it the client still plays.
public sealed partial class Boot
{
    const float NothingKeptSeconds = 4;

    /// <summary>Whether the player is yet to be told that their folder takes no file.</summary>
    bool mustTellNothingIsKept;

    /// <summary>Tells the player, once in a run, that nothing they set or download will be kept.</summary>
    internal void TellIfNothingIsKept()
    {
        if (!mustTellNothingIsKept)
            return;

        mustTellNothingIsKept = false;
        UGUITools.Push<UITipsPage>().OpenTipsPage(enLanguage_Lantern.KEY_DATA_NOT_KEPT, NothingKeptSeconds);
    }

    static bool TakesFiles(string folder)
    {
        var probe = Path.Combine(folder, $"probe-{Environment.ProcessId}.tmp");
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Nothing can be kept in {folder}: {error.Message}");
            return false;
        }
    }
}
