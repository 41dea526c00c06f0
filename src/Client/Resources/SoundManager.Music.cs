using Lantern.Engine.Audio;

namespace Lantern.Client.Resources;

// The music player. Music that is switched off still plays, muted, so that switching it on is heard at once.
public sealed partial class SoundManager
{
    readonly SoundPlayer music;
    string? lobbyMusicOverride;

    /// <summary>Holds the music on the player: the next music is read into it, so that a table's changes of music make no garbage.</summary>
    byte[]? musicStorage;

    /// <summary>Names the music that a reskinned build plays outside the tables, whatever is asked for.</summary>
    public static void OverrideLobbyMusic(string bgName) => GetInstance().lobbyMusicOverride = bgName;

    /// <summary>Starts a looping clip from its beginning. An unknown name leaves the music as it is.</summary>
    public static void PlayBG(string bgName, bool isInGame)
    {
        var manager = GetInstance();
        if (manager.TakeMusic(isInGame ? bgName : manager.lobbyMusicOverride ?? bgName))
            manager.StartMusic();
    }

    public static void PlayBG(Enum key, bool isInGame) => PlayBG(LocManager.GetSoundName(key), isInGame);

    public static void StopBG() => GetInstance().music.Stop();

    public static void PauseBG() => GetInstance().music.Pause();

    public static void UnPauseBG() => GetInstance().music.UnPause();

    public static bool IsBGPlaying() => GetInstance().music.IsPlaying;

    /// <summary>The player's music switch: never switched means on.</summary>
    public static bool IsMusicOn => IsOn(GameConfig.SETTING_MUSIC);

    /// <summary>Applies the music switch, after the player has changed it.</summary>
    public static void BGMude() => GetInstance().music.Mute = !IsMusicOn;

    /// <summary>Swaps the music for another clip; music that was not playing is left paused.</summary>
    public static void ChangeTheBgmButNotTheStatus(string bgName)
    {
        var manager = GetInstance();
        if (manager.music.Clip?.Name == bgName)
            return;

        var wasPlaying = IsBGPlaying();
        if (!manager.TakeMusic(bgName))
            return;

        manager.StartMusic();
        if (!wasPlaying)
            PauseBG();
    }

    /// <summary>Puts a clip on the music player, stopped; an unknown name leaves the music as it is.</summary>
    bool TakeMusic(string name)
    {
        if (music.Clip?.Name == name)
            return true;
        if (!mSoundDictionary.TryGetValue(name, out var pack))
            return Found(name, null) is not null;

        // The storage is about to be written over, so the player must let go of the clip that it holds first.
        music.Clip = null;
        music.Clip = Found(name, AssetBundleManager.ReadClip(name, pack, ref musicStorage));
        return music.Clip is not null;
    }

    void StartMusic()
    {
        music.Loop = true;
        BGMude();
        music.Play();
    }
}
