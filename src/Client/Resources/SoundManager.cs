using Lantern.Engine.Audio;

namespace Lantern.Client.Resources;

/// <summary>Plays the music and the effects, by clip name or by a game's sound key, and obeys the player's two switches.</summary>
public sealed partial class SoundManager : QxMonoSingleton<SoundManager>
{
    /// <summary>
    /// A game's clips of up to this size, its effects, are decoded as its pack is loaded, so that a show makes no garbage when it
    /// first plays one. Music, several times larger, is read when it is put on (<see cref="TakeMusic"/>).
    /// </summary>
    const int LargestEagerClip = 512 * 1024;

    /// <summary>The pack of every playable clip, by the clip's name. An effect that is not yet decoded is read when first played.</summary>
    readonly Dictionary<string, string> mSoundDictionary = [];

    public SoundManager()
    {
        var mixer = Stage.Current.Platform.Mixer;
        music = mixer.CreatePlayer();
        effects = [mixer.CreatePlayer(), mixer.CreatePlayer()];

        foreach (var pack in AssetBundleManager.BuiltInPacks)
        {
            foreach (var name in AssetBundleManager.GetClipNames(pack))
            {
                if (!mSoundDictionary.TryAdd(name, pack))
                    Log.Warn($"The clip {name} of {pack} is hidden by that of {mSoundDictionary[name]}");
            }
        }
    }

    /// <summary>
    /// Makes the clips of a game's pack playable, in place of any of the same name, and decodes its effects; none if it is not
    /// installed. They stay decoded until the next scene begins.
    /// </summary>
    public static void LoadSoundFromAssetBundle(string pack)
    {
        foreach (var name in AssetBundleManager.GetClipNames(pack))
            GetInstance().mSoundDictionary[name] = pack;
        AssetBundleManager.LoadClips(pack, LargestEagerClip);
    }

    /// <summary>Whether the key's clip can be played now: a game that borrows another's sound asks first.</summary>
    public static bool HasSound(Enum key) => GetInstance().mSoundDictionary.ContainsKey(LocManager.GetSoundName(key));

    static bool IsOn(string setting) => Stage.Current.Platform.Preferences.GetInt(setting, GameConfig.VAL_TRUE) == GameConfig.VAL_TRUE;

    /// <summary>No name stands for silence; a name that no loaded pack has is reported as missing.</summary>
    Clip? FindClip(string name) =>
        Found(name, mSoundDictionary.TryGetValue(name, out var pack) ? AssetBundleManager.GetClip(name, pack) : null);

    static Clip? Found(string name, Clip? clip)
    {
        if (clip is null && name.Length > 0)
            Stage.Current.ReportMissing("sound", name);
        return clip;
    }
}
