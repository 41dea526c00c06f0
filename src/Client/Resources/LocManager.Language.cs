using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Resources;

// The choice of language. It lives in the preferences alone, and is read anew for every lookup.
public sealed partial class LocManager
{
    /// <summary>The language tag: the player's stored choice, else what suits the system's language.</summary>
    public static string GetLanguageName()
    {
        var platform = Stage.Current.Platform;
        var stored = platform.Preferences.GetString(GameConfig.LANGUAGE_TAG);
        return stored.Length > 0 ? stored : platform.Device.Language switch
        {
            "id" => "IN",
            "th" => "TH",
            _ => "EN",
        };
    }

    public static enLocalization GetLanguage() => GetLanguageName() switch
    {
        "TH" => enLocalization.KEY_TH,
        "IN" => enLocalization.KEY_IN,
        _ => enLocalization.KEY_EN,
    };

    /// <summary>The language as the server is told it. Here an unknown tag counts as Indonesian, not as English.</summary>
    public static enLanguageType GetLanguageType() => GetLanguageName() switch
    {
        "EN" => enLanguageType.enLanguage_EN,
        "TH" => enLanguageType.enLanguage_TH,
        _ => enLanguageType.enLanguage_IN,
    };

    /// <summary>The languages on offer, always in the same order, one to an id.</summary>
    public static IReadOnlyList<LocalizationItem> GetAllLanguageList() => GameRes.GetDataById<LocalizationItem>("Localization", row => row.MID);

    /// <summary>Stores the player's choice and changes every text on the screen.</summary>
    public static void SetLanguage(string tag)
    {
        Stage.Current.Platform.Preferences.SetString(GameConfig.LANGUAGE_TAG, tag);
        Stage.Current.RefreshTexts();
    }
}
