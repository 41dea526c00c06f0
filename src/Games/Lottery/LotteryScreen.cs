using Lantern.Engine.Platform;

namespace Lantern.Games.Lottery;

/// <summary>The lottery's own settings and sounds, which every one of its pages shares.</summary>
public static class LotteryScreen
{
    /// <summary>The stored layout: 2 is portrait, anything else (or nothing) landscape.</summary>
    public const string ScreenKey = "Screen";

    /// <summary>The play mode chosen at the entry of a market: 1 type A, 2 type B, -1 none.</summary>
    public const string PlayModeKey = "Special4D";

    /// <summary>Written beside the play mode, and read by nothing.</summary>
    public const string BothModesKey = "1and2";

    const int Landscape = 1;
    const int Portrait = 2;

    static IPreferences Preferences => Stage.Current.Platform.Preferences;

    /// <summary>The lottery's layout, which follows its setting and not the window: a first visit is in landscape.</summary>
    public static bool IsPortrait => Preferences.GetInt(ScreenKey, 0) == Portrait;

    /// <summary>The layout a page takes as it opens, written back, so that an unset or unknown setting becomes landscape.</summary>
    public static bool Settle()
    {
        var isPortrait = IsPortrait;
        Preferences.SetInt(ScreenKey, isPortrait ? Portrait : Landscape);
        return isPortrait;
    }

    /// <summary>Turns the lottery's layout over; every open lottery page follows at once.</summary>
    public static void SwitchLayout()
    {
        Preferences.SetInt(ScreenKey, IsPortrait ? Landscape : Portrait);
        foreach (var floor in Stage.Current.Root.Descendants().OfType<ScreenFloor>().ToArray())
            floor.Follow();
    }

    /// <summary>Opens a box on a floor of the lottery's layout, like the page below it.</summary>
    public static void ShowBox(enMessageBoxType type, Phrase title, Phrase content, Action? onOk = null) =>
        UIMessageBoxPage.Show(type, title, content, onOk).FitUpright(IsPortrait);

    public static int PlayMode
    {
        get => Preferences.GetInt(PlayModeKey, -1);
        set
        {
            Preferences.SetInt(PlayModeKey, value);
            Preferences.SetInt(BothModesKey, value);
        }
    }

    public static void Click() => SoundManager.PlaySound(enSound_Lottery.Lottery_CLICK);

    /// <summary>The click of a market's fields, keys and confirm; the single-layout screen keeps them silent.</summary>
    public static void KeyClick()
    {
        if (!Edition.Current.IsLotterySingleLayout)
            Click();
    }

    /// <summary>A sound of a pack that may not be loaded: the lottery's click stands in for it.</summary>
    public static void PlayBorrowed(Enum key)
    {
        if (SoundManager.HasSound(key))
            SoundManager.PlaySound(key);
        else
            Click();
    }

    /// <summary>Loads the lottery's clips, after those of the Bandar tables whose click a bet that goes out borrows, and starts its music.</summary>
    public static void StartMusic()
    {
        LoadSounds();
        SoundManager.PlayBG(enSound_Lottery.Lottery_LOST_BG, isInGame: true);
    }

    /// <summary>Loads the lottery's clips, after those of the Bandar tables, and leaves the music as it is.</summary>
    public static void LoadSounds()
    {
        SoundManager.LoadSoundFromAssetBundle(GameConfig.GAME_NAME_BANDARDADU);
        SoundManager.LoadSoundFromAssetBundle(GameConfig.GAME_NAME_LOTTERY);
    }
}
