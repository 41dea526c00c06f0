using Lantern.Engine.Audio;

namespace Lantern.Client.Resources;

// The music player. Music that is switched off still plays, muted, so that switching it on is heard at once.
public sealed partial class SoundManager
{
    readonly SoundPlayer music;
    string? lobbyMusicOverride;

    /// <summary>Names the music that a reskinned build plays outside the tables, whatever is asked for.</summary>
    public static void OverrideLobbyMusic(string bgName) => GetInstance().lobbyMusicOverride = bgName;

    /// <summary>Starts a looping clip from its beginning. An unknown name leaves the music as it is.</summary>
    public static void PlayBG(string bgName, bool isInGame)
    {
        var manager = GetInstance();
        if (manager.FindClip(isInGame ? bgName : manager.lobbyMusicOverride ?? bgName) is { } clip)
            manager.StartMusic(clip);
    }

    public static void PlayBG(Enum key, bool isInGame) => PlayBG(LocManager.GetSoundName(key), isInGame);

    public static void StopBG() => GetInstance().music.Stop();

    public static void PauseBG() => GetInstance().music.Pause();

    public static void UnPauseBG() => GetInstance().music.UnPause();

    public static bool IsBGPlaying() => GetInstance().music.IsPlaying;

    /// <summary>Applies the music switch, after the player has changed it.</summary>
    public static void BGMude() => GetInstance().music.Mute = !IsOn(GameConfig.SETTING_MUSIC);

    /// <summary>Swaps the music for another clip; music that was not playing is left paused.</summary>
    public static void ChangeTheBgmButNotTheStatus(string bgName)
    {
        var manager = GetInstance();
        if (manager.music.Clip?.Name == bgName || manager.FindClip(bgName) is not { } clip)
            return;

        var wasPlaying = IsBGPlaying();
        manager.StartMusic(clip);
        if (!wasPlaying)
            PauseBG();
    }

    void StartMusic(Clip clip)
    {
        music.Clip = clip;
        music.Loop = true;
        BGMude();
        music.Play();
    }
}
