using System.Runtime.CompilerServices;
using Lantern.Engine.Audio;

namespace Lantern.Scenes.Headless;

/// <summary>A clip that the client set playing, on the music player or on an effect player.</summary>
/// <param name="At">The stage's time when it started, in seconds.</param>
public sealed record PlayedSound(string Clip, bool IsMusic, bool Loops, double At)
{
    /// <summary>Whether it is, or was when it ended, unheard: music that the player switched off goes on, muted.</summary>
    public bool Muted { get; internal set; }

    /// <summary>When the client cut it off, by stopping its player or by putting another clip on it; null while it plays or once it ran out.</summary>
    public double? StoppedAt { get; internal set; }
}

/// <summary>
/// Writes down what the client plays. The client keeps no such record, so this looks at its players as the sound device would
/// hear them, before and after each step; a clip started and cut off again between two looks was never heard, and is not written.
/// It reaches the players by the names of their fields, and fails at once where one has been renamed.
/// </summary>
sealed class HeadlessSpeaker(Stage stage)
{
    readonly Voice music = new(isMusic: true);
    readonly Voice[] effects = [new(isMusic: false), new(isMusic: false)];

    public List<PlayedSound> Played { get; } = [];

    /// <summary>Notes what changed on the players since the last look.</summary>
    public void Listen() => Look(static (voice, player, now, played) => voice.Listen(player, now, played));

    /// <summary>Takes in the time that the mixer has just let pass: a clip that ran out there ended, and was not cut off.</summary>
    public void Passed() => Look(static (voice, player, _, _) => voice.Passed(player));

    void Look(Action<Voice, SoundPlayer, double, List<PlayedSound>> look)
    {
        if (!stage.Singletons.TryGetValue(typeof(SoundManager), out var manager))
            return;

        var sounds = (SoundManager)manager;
        look(music, MusicOf(sounds), stage.Time, Played);
        var players = EffectsOf(sounds);
        for (var i = 0; i < effects.Length; i++)
            look(effects[i], players[i], stage.Time, Played);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "music")]
    static extern ref readonly SoundPlayer MusicOf(SoundManager manager);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "effects")]
    static extern ref readonly SoundPlayer[] EffectsOf(SoundManager manager);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "frame")]
    static extern ref int FrameOf(SoundPlayer player);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "paused")]
    static extern ref bool IsPaused(SoundPlayer player);

    /// <summary>What one player held at the last look, and the sound written down for it.</summary>
    sealed class Voice(bool isMusic)
    {
        Clip? clip;
        int frame;
        bool isOn;
        PlayedSound? sound;

        public void Listen(SoundPlayer player, double now, List<PlayedSound> played)
        {
            var (lastClip, lastFrame, wasOn) = (clip, frame, isOn);
            Take(player);

            // Playing from another place than where it was left is a new start; a resumed player goes on from there.
            var started = player.IsPlaying && (sound is null || clip != lastClip || frame != lastFrame || !wasOn);
            if (sound is not null && (started || clip != lastClip || !isOn))
            {
                sound.StoppedAt = now;
                sound = null;
            }

            if (started && clip is not null)
                played.Add(sound = new PlayedSound(clip.Name, isMusic, player.Loop, now));
            sound?.Muted = player.Mute;
        }

        public void Passed(SoundPlayer player)
        {
            Take(player);
            if (!isOn)
                sound = null;
        }

        void Take(SoundPlayer player)
        {
            (clip, frame) = (player.Clip, FrameOf(player));
            isOn = player.IsPlaying || IsPaused(player);
        }
    }
}
