/*
 * Follows the sounds that pages cause, through the record the player keeps of each sound: its
 * clip, whether it is music, loops or is muted, and when it stopped. The tests set the preferences
 * first, bring up a page or a bare stage, clear the sounds made so far where only the next click
 * matters, and then compare what was added. The last two tests call SoundManager directly, without
 * a page.
 */
namespace Lantern.Client.Tests.Resources;

/// <summary>The music and effects of the pages outside the tables, as the player hears them.</summary>
public sealed class PageSoundTests
{
    [Theory]
    [InlineData(GameConfig.VAL_TRUE, 2, false)]
    [InlineData(GameConfig.VAL_FALSE, 1, true)]
    public void The_login_page_starts_the_music_only_when_it_is_on_and_the_lobby_starts_it_again(int music, int starts, bool muted)
    {
        using var player = Player.InLobby(new PlayerSetup { Prepare = ready => ready.Preferences.SetInt(GameConfig.SETTING_MUSIC, music) });

        // With music on, the login page and the lobby start it once each, which makes two. With
        // music off only the lobby does, and that one plays muted.
        var played = player.Sounds.Where(sound => sound.IsMusic).ToList();
        Assert.Equal(starts, played.Count);
        Assert.All(played, sound => Assert.Equal((SoundConfig.BGM, true), (sound.Clip, sound.Loops)));
        Assert.Equal(muted, played[^1].Muted);
        Assert.Null(played[^1].StoppedAt);
    }

    /// <summary>
    /// Each row holds the switch, its setting before the click, the effects expected, and what
    /// happens to the music: true starts it, false stops it and null leaves it alone.
    /// </summary>
    public static TheoryData<string, int, string[], bool?> Switches => new()
    {
        // The click comes after the switch, so that it obeys the new setting.
        { "Sound", GameConfig.VAL_TRUE, [], null },
        { "Sound", GameConfig.VAL_FALSE, [SoundConfig.CLICK], null },
        { "Music", GameConfig.VAL_TRUE, [SoundConfig.CLICK], false },
        { "Music", GameConfig.VAL_FALSE, [SoundConfig.CLICK], true },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_switch_of_the_settings_page_takes_effect_before_its_own_click(string which, int from, string[] effects, bool? musicStarts)
    {
        var setting = which == "Sound" ? GameConfig.SETTING_SOUND : GameConfig.SETTING_MUSIC;
        using var player = Player.InLobby(new PlayerSetup { Prepare = ready => ready.Preferences.SetInt(setting, from) });
        player.Click("Settings").Wait(0.5);
        // Exists even when music is off, since the lobby then plays it muted. Taken before the
        // list is cleared, so that its end can still be checked.
        var music = player.Sounds.Last(sound => sound.IsMusic);
        player.Sounds.Clear();

        player.Click(which);

        Assert.Equal(effects, player.Effects);
        var restarted = player.Sounds.Where(sound => sound.IsMusic).ToList();
        if (musicStarts is true)
        {
            Assert.Equal((SoundConfig.BGM, false), (Assert.Single(restarted).Clip, restarted[0].Muted));
            // Switching on replaces the muted music with a new start instead of unmuting it.
            Assert.NotNull(music.StoppedAt);
        }
        else
        {
            Assert.Empty(restarted);
            // For the sound switch musicStarts is null, so the comparison demands that the music
            // was not stopped.
            Assert.Equal(musicStarts is false, music.StoppedAt is not null);
        }
    }

    [Theory]
    [InlineData(enMessageBoxType.enMessageBoxType_OK_CACNEL, "Cancel", "CANCEL", false)]
    [InlineData(enMessageBoxType.enMessageBoxType_OK, "OK", null, false)]
    [InlineData(enMessageBoxType.enMessageBoxType_OK, "Close", null, true)]
    public void Each_button_of_a_message_box_sounds_its_close_once(enMessageBoxType type, string button, string? answer, bool gone)
    {
        using var player = Player.AtLogin();
        List<string> answers = [];
        var box = UGUITools.Push<UIMessageBoxPage>();
        // Without an expected answer the box gets no callback at all, and its button still has to
        // work.
        box.OpenMessageBox(type, "Quit", "Leave the table?", answer is null ? null : said => answers.Add($"{said}"));
        player.Step().Sounds.Clear();

        player.Click(button);

        Assert.Equal([SoundConfig.CLOSE], player.Effects);
        Assert.Equal(answer is null ? [] : [answer], answers);
        Assert.Equal(gone, box.IsDestroyed);
    }

    [Fact]
    public void Music_switched_on_while_it_plays_muted_is_heard_from_where_it_was_and_not_started_again()
    {
        using var player = Player.OnStage(() => new Node());
        player.Preferences.SetInt(GameConfig.SETTING_MUSIC, GameConfig.VAL_FALSE);
        SoundManager.PlayBG(SoundConfig.BGM, isInGame: false);
        player.Wait(1);
        Assert.True(Assert.Single(player.Sounds).Muted);

        player.Preferences.SetInt(GameConfig.SETTING_MUSIC, GameConfig.VAL_TRUE);
        SoundManager.BGMude();
        player.Wait(1);

        var music = Assert.Single(player.Sounds);
        // One sound in the record with no stop time means that BGMude lifted the mute on the
        // running music, unlike the settings page, which starts it anew.
        Assert.Equal((SoundConfig.BGM, true, true, false, null), (music.Clip, music.IsMusic, music.Loops, music.Muted, music.StoppedAt));
    }

    [Fact]
    public void A_missing_clip_is_reported_and_nothing_plays_in_its_place()
    {
        using var player = Player.OnStage(() => new Node());
        SoundManager.PlaySound(SoundConfig.CLICK);
        player.Step();

        SoundManager.PlaySound("nope");
        SoundManager.PlaySoundLoop("nope");

        Assert.Equal([SoundConfig.CLICK], player.Effects);
        // The click played before must not be cut off by the failed requests.
        Assert.Null(player.Sounds[0].StoppedAt);
        // The two requests for the same missing effect leave a single report.
        Assert.Equal(["sound: nope"], player.Missing);
    }
}
