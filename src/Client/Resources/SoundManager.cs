using Lantern.Engine.Audio;

namespace Lantern.Client.Resources;

/// <summary>Plays the music and the effects, by clip name or by a game's sound key, and obeys the player's two switches.</summary>
public sealed partial class SoundManager : QxMonoSingleton<SoundManager>
{
    /// <summary>
    /// The largest clip that <see cref="DecodeEffects"/> decodes: nearly every effect is smaller, and every music larger. A longer
    /// effect is read when it is first played.
    /// </summary>
    const int LargestEffect = 512 * 1024;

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

    /// <summary>Makes the clips of a game's pack playable, in place of any of the same name; none if it is not installed.</summary>
    public static void LoadSoundFromAssetBundle(string pack)
    {
        foreach (var name in AssetBundleManager.GetClipNames(pack))
            GetInstance().mSoundDictionary[name] = pack;
    }

    /// <summary>
    /// Decodes the effects of a pack as its table loads, so that a show makes no garbage when it first plays one; they stay decoded
    /// until the next scene begins. Music is read only when it is put on (<see cref="TakeMusic"/>).
    /// </summary>
    public static void DecodeEffects(string pack) => AssetBundleManager.LoadClips(pack, LargestEffect);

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
