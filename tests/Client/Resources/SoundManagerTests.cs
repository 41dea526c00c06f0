/*
 * Tests SoundManager by what comes out of the mixer rather than by a record of calls. Each test
 * works on its own player with an empty stage, sets the preferences, calls SoundManager and then
 * asks IsHeard. That method mixes the next half second, so every call also moves the playing
 * sounds forward, and the order of checks matters.
 */
using Lantern.Engine.Audio;

namespace Lantern.Client.Tests.Resources;

public sealed class SoundManagerTests : IDisposable
{
    readonly Player player = Player.OnStage(() => new Node());

    public void Dispose() => player.Dispose();

    [Fact]
    public void Music_that_is_switched_off_plays_muted_and_is_heard_once_switched_on()
    {
        player.Preferences.SetInt(GameConfig.SETTING_MUSIC, GameConfig.VAL_FALSE);
        SoundManager.PlayBG(SoundConfig.BGM, isInGame: false);
        Assert.True(SoundManager.IsBGPlaying());
        Assert.False(IsHeard());

        player.Preferences.SetInt(GameConfig.SETTING_MUSIC, GameConfig.VAL_TRUE);
        SoundManager.BGMude();
        Assert.True(IsHeard());
    }

    [Fact]
    public void Paused_music_stays_paused_through_a_swap_and_an_unknown_name()
    {
        SoundManager.PlayBG(SoundConfig.BGM, isInGame: false);
        SoundManager.PauseBG();

        SoundManager.ChangeTheBgmButNotTheStatus(SoundConfig.CLOSE);
        // An unknown name must neither resume the paused music nor drop it, as the sound after
        // UnPauseBG shows.
        SoundManager.PlayBG("unknown", isInGame: true);

        Assert.False(IsHeard());
        Assert.Equal("sound: unknown", Assert.Single(player.Missing));
        SoundManager.UnPauseBG();
        Assert.True(IsHeard());
    }

    [Fact]
    public void Effects_that_are_switched_off_are_not_even_looked_up()
    {
        player.Preferences.SetInt(GameConfig.SETTING_SOUND, GameConfig.VAL_FALSE);

        SoundManager.PlaySound(SoundConfig.CLICK);
        // The name does not exist, so a lookup would leave an entry in player.Missing.
        SoundManager.PlaySoundLoop("unknown");

        Assert.False(IsHeard());
        Assert.Empty(player.Missing);
    }

    [Fact]
    public void A_third_effect_replaces_the_second_and_spares_the_first()
    {
        SoundManager.PlaySoundLoop(SoundConfig.CLOSE);
        SoundManager.PlaySoundLoop(SoundConfig.BGM);
        SoundManager.PlaySound(enSound_SevenPoker.SevenPoker_CLICK);
        // Lets the click run out. What is still heard can then only be a loop, and the silence
        // after CLOSE is stopped proves that the BGM loop was the one replaced.
        player.Stage.Platform.Mixer.Skip(2);
        Assert.True(IsHeard());

        SoundManager.StopSound(SoundConfig.CLOSE);
        Assert.False(IsHeard());
    }

    [Fact]
    public void Loops_end_when_the_last_is_released()
    {
        // A release with no loop running must not push the count below zero. At -1, the two loops
        // would bring it only to 1, and the first release below would already silence them.
        SoundManager.StopLoopSound();
        SoundManager.PlaySoundLoop(SoundConfig.CLICK);
        SoundManager.PlaySoundLoop(SoundConfig.CLOSE);

        SoundManager.StopLoopSound();
        Assert.True(IsHeard());

        SoundManager.StopLoopSound();
        Assert.False(IsHeard());
    }

    [Fact]
    public void A_table_decodes_its_effects_as_it_loads_and_its_music_only_when_put_on()
    {
        SoundManager.LoadSoundFromAssetBundle("common");
        SoundManager.DecodeEffects("common");

        var before = GC.GetAllocatedBytesForCurrentThread();
        SoundManager.PlaySound(SoundConfig.CLICK);
        SoundManager.PlaySound(SoundConfig.CLOSE);
        // Playing two effects may allocate 1 KiB at most, which leaves no room for decoding them
        // now. The counter covers this thread alone, so tests running beside this one do not
        // disturb it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
        Assert.True(IsHeard());

        // Read anew because IsHeard allocates its own buffer.
        before = GC.GetAllocatedBytesForCurrentThread();
        SoundManager.PlayBG(SoundConfig.BGM, isInGame: false);
        // More than 1 MiB allocated here shows that DecodeEffects had left the music undecoded.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before > 1 << 20);
    }

    [Fact]
    public void Effects_never_switched_are_on_and_an_unknown_name_leaves_the_music_playing()
    {
        player.Preferences.DeleteKey(GameConfig.SETTING_SOUND);
        SoundManager.PlaySound(SoundConfig.CLICK);
        Assert.True(IsHeard());

        SoundManager.PlayBG(SoundConfig.BGM, isInGame: false);
        SoundManager.PlaySound("nope");
        SoundManager.PlayBG("nope", isInGame: true);

        Assert.Equal(["sound: nope", "sound: nope"], player.Missing);
        Assert.True(SoundManager.IsBGPlaying() && IsHeard());
    }

    [Fact]
    public void A_loop_asked_for_while_effects_are_off_is_not_counted()
    {
        player.Preferences.SetInt(GameConfig.SETTING_SOUND, GameConfig.VAL_FALSE);
        SoundManager.PlaySoundLoop(SoundConfig.CLICK);
        player.Preferences.SetInt(GameConfig.SETTING_SOUND, GameConfig.VAL_TRUE);
        // The only loop counted, so one release ends it. Had the muted request counted, the
        // release would go from 2 to 1 and the sound would go on.
        SoundManager.PlaySoundLoop(SoundConfig.CLOSE);

        SoundManager.StopLoopSound();

        Assert.False(IsHeard());
    }

    /// <summary>Listens to the next half second.</summary>
    bool IsHeard()
    {
        // Half a second of frames, with one sample for each channel.
        var samples = new float[Mixer.SampleRate / 2 * Mixer.Channels];
        player.Stage.Platform.Mixer.Mix(samples);
        return samples.Any(sample => Math.Abs(sample) > 0.01f);
    }
}
