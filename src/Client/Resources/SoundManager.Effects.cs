using Lantern.Engine.Audio;

namespace Lantern.Client.Resources;

// The two effect players. While both are busy, a new effect takes over the second.
public sealed partial class SoundManager
{
    readonly SoundPlayer[] effects;

    /// <summary>The looping effects that were started and not yet released.</summary>
    int playCount;

    public static void PlaySound(string soundName) => GetInstance().TryStartEffect(soundName, loop: false);

    public static void PlaySound(Enum key) => PlaySound(LocManager.GetSoundName(key));

    /// <summary>Starts a looping effect, which its caller releases with <see cref="StopLoopSound"/>.</summary>
    public static void PlaySoundLoop(string soundName)
    {
        var manager = GetInstance();
        if (manager.TryStartEffect(soundName, loop: true))
            manager.playCount++;
    }

    public static void PlaySoundLoop(Enum key) => PlaySoundLoop(LocManager.GetSoundName(key));

    /// <summary>Releases one looping effect. The loops end together, when the last is released.</summary>
    public static void StopLoopSound()
    {
        var manager = GetInstance();
        manager.playCount = Math.Max(0, manager.playCount - 1);
        if (manager.playCount == 0)
            manager.StopEffects(player => player.Loop);
    }

    public static void StopSound(string soundName) => GetInstance().StopEffects(player => player.Clip?.Name == soundName);

    public static void StopSound(Enum key) => StopSound(LocManager.GetSoundName(key));

    public static void StopSound() => GetInstance().StopEffects(_ => true);

    bool TryStartEffect(string soundName, bool loop)
    {
        if (!IsOn(GameConfig.SETTING_SOUND) || FindClip(soundName) is not { } clip)
            return false;

        var player = effects[0].IsPlaying ? effects[1] : effects[0];
        player.Clip = clip;
        player.Loop = loop;
        player.Play();
        return true;
    }

    void StopEffects(Func<SoundPlayer, bool> which)
    {
        foreach (var player in effects.Where(which))
        {
            player.Clip = null;
            player.Loop = false;
        }
    }
}
