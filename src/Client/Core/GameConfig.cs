using System.Globalization;

namespace Lantern.Client.Core;

/// <summary>Preference keys, pack names, the games' names and the colours of marked-up text.</summary>
public static class GameConfig
{
    public const string SETTING_SOUND = "_SETTING_SOUND_";
    public const string SETTING_MUSIC = "_SETTING_MUSIC_";
    public const string LOGIN_USERNAME = "_LOGIN_USERNAME_";
    public const string LOGIN_PASSWORD = "_LOGIN_PASSWORD_";
    public const string LANGUAGE_TAG = "_LANGUAGE_TAG_";
    public const string LOGIN_LOGOURL = "_LOGIN_LOGOURL_";
    public const string LOGIN_ISCHIPS = "_LOGIN_ISCHIPS_";

    /// <summary>A stored flag that is on. It is 0, so that a flag that was never stored reads as on.</summary>
    public const int VAL_TRUE = 0;
    public const int VAL_FALSE = 1;

    public const string GAME_NAME_NUMBERGAME = nameof(enGameName.NumberGame);
    public const string GAME_NAME_SEVENPOKER = nameof(enGameName.SevenPoker);
    public const string GAME_NAME_BANDARDADU = nameof(enGameName.BandarDaDu);
    public const string GAME_NAME_BIG2 = nameof(enGameName.Big2);
    public const string GAME_NAME_SLOTMACHINE = nameof(enGameName.SlotMachine);
    public const string GAME_NAME_LOTTERY = nameof(enGameName.Lottery);

    /// <summary>The games whose packs have a name; any other game's pack goes by its id.</summary>
    public enum enGameName
    {
        None = 0,
        SevenPoker = 6,
        NumberGame = 7,
        BandarDaDu = 8,
        Big2 = 14,
        SlotMachine = 17,
        Tembrill = 18,
        Vashkel = 19,
        VashkelDeluxe = 20,
        Pennowick = 21,
        Drevossa = 22,
        Zintharo = 25,
        Ruskelt = 30,
        Lottery = 40,
        Gaple = 42,
        OstrevanNew = 1017,
        TembrillNew = 1018,
        End = 1019,
    }

    public static string GetPackName(string gameId) =>
        (int.TryParse(gameId, CultureInfo.InvariantCulture, out var id) ? (enGameName)id : enGameName.None).ToString();

    /// <summary>A game's display name. The broadcast line and the refusals also name games that this client does not offer.</summary>
    public static string GetGameNameByGameId(string gameId) => GameModules.Find(gameId)?.DisplayName ?? gameId switch
    {
        "4" => $"{Text(enLanguage.KEY_LOBBY_POKERITEM_TITLE)} {Text(enLanguage.KEY_LOBBY_POKERITEM_VALUE)}",
        "5" => Text(enLanguage.KEY_GAME5_GAME_NAME_UP),
        "6" => $"{Text(enLanguage.KEY_GAME6_GAMENAME)} {Text(enLanguage.KEY_GAME6_GAMENAME_DOWN)}",
        "7" => Text(enLanguage.KEY_GAME7_GAME_NAME),
        "21" => Text(enLanguage_Pennowick.KEY_GAME21_NAME),
        _ => GetPackName(gameId),
    };

    static string Text(Phrase phrase) => phrase.ToString();
}
