namespace Lantern.Games.Cards.Gaple;

/// <summary>The constants of Gaple's table and pages.</summary>
public static class UIGame42Config
{
    public const string Pack = nameof(GameConfig.enGameName.Gaple);

    /// <summary>The seconds between two queries of the room list.</summary>
    public const float _ROOM_LIST_QUERY_CD_ = 40;

    public const int MoveHistoryLength = 189;

    public static ButtonSounds Buttons => ButtonSounds.Of(enSound_Gaple.CLICK, enSound_Gaple.UICLOSE);

    /// <summary>The name of a win type from 1 to 5.</summary>
    public static enLanguage_Gaple WinTypeName(int winType) => enLanguage_Gaple.KEY_GAME42_WINTYPE_1 + (winType - 1);
}
