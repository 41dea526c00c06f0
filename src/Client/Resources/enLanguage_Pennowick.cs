namespace Lantern.Client.Resources;

/// <summary>The name of slot 21, for messages about it; the game itself is not offered.</summary>
[TextTable("Language_pennowick")]
public enum enLanguage_Pennowick
{
    KEY_GAME21_NONE = 0,
    KEY_GAME21_NAME = 27,
}
