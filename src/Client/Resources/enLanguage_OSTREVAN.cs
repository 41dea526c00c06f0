namespace Lantern.Client.Resources;

/// <summary>The texts of slot 17. The bank's records use one of them for every game's link to a round.</summary>
[TextTable("Language_ostrevan")]
public enum enLanguage_OSTREVAN
{
    KEY_GAME17_NONE = 0,
    KEY_GAME17_RECORDS_CLICK_FOR_DETAILS = 64,
}
