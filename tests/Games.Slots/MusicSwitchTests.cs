/*
 * Follows the music through the player's log of sounds, where each entry tells whether it is
 * music, loops, is muted and when it stopped. The button tests hold on to the last music entry and
 * the number of sounds: an unchanged number after two clicks means that neither a click sound nor
 * a new start of the music was added.
 */
using Lantern.Scenes.Slots;

namespace Lantern.Games.Slots.Tests;

/// <summary>
/// The music of the slot hall in place of the lobby's, and the music button of a machine: it silences the music without a click,
/// and brings it back where it was, not from its start.
/// </summary>
public sealed class MusicSwitchTests
{
    [Fact]
    public void Slot_18s_music_button_pauses_the_music_and_resumes_it_and_stores_nothing()
    {
        using var player = Machine18.Reef.Open();
        var music = player.Sounds.Last(sound => sound.IsMusic);
        var count = player.Sounds.Count;

        player.Click("Music");
        // Paused is not stopped: the manager reports no music playing, yet the entry has no stop
        // time, so it can go on from the same place.
        Assert.Equal((false, null), (SoundManager.IsBGPlaying(), music.StoppedAt));
        player.Wait(1).Click("Music");

        Assert.True(SoundManager.IsBGPlaying());
        Assert.Equal((count, null, false), (player.Sounds.Count, music.StoppedAt, music.Muted));
        Assert.False(player.Preferences.HasKey(GameConfig.SETTING_MUSIC));
    }

    [Fact]
    public void Slot_19s_music_button_stores_the_switch_and_mutes_the_music_that_goes_on()
    {
        using var player = Vashkel20.VashkelFrames.AtVashkel(game: "19");
        var music = player.Sounds.Last(sound => sound.IsMusic);
        var count = player.Sounds.Count;

        player.Click("Music");
        // Unlike slot 18, the music counts as playing while muted, and the switch is written to
        // the preferences.
        Assert.Equal((GameConfig.VAL_FALSE, true, true), (player.Preferences.GetInt(GameConfig.SETTING_MUSIC), SoundManager.IsBGPlaying(), music.Muted));
        player.Click("Music");

        Assert.Equal((GameConfig.VAL_TRUE, false, null), (player.Preferences.GetInt(GameConfig.SETTING_MUSIC), music.Muted, music.StoppedAt));
        Assert.Equal(count, player.Sounds.Count);
    }

    [Fact]
    public void The_hall_loops_its_own_music_and_leaving_it_starts_the_lobby_s_again()
    {
        using var player = HallScenes.Hall();
        var hall = player.Sounds.Last(sound => sound.IsMusic);
        Assert.Equal((LocManager.GetSoundName(Ostrevan.enSound_Ostrevan.OSTREVAN_BG_LOBBY), true, true), (hall.Clip, hall.IsMusic, hall.Loops));

        player.Click("Home").WaitUntil(() => !player.Sees<Hall.UIRoomSlotMachine>(), 3);

        var lobby = player.Sounds.Last(sound => sound.IsMusic);
        Assert.Equal((SoundConfig.BGM, true, true), (lobby.Clip, lobby.IsMusic, lobby.Loops));
        // The lobby's music starts at the very moment the hall's stops, without a gap or an
        // overlap.
        Assert.Equal(lobby.At, hall.StoppedAt);
    }
}
