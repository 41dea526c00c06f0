namespace Lantern.Games.Lottery.Tests;

/// <summary>The lottery's settings page, heard: its switches click, its layout toggles turn the pages in silence.</summary>
public class WrittenSettingTests
{
    [Fact]
    public void The_layout_toggles_turn_the_lottery_without_a_sound_and_the_music_switch_clicks_each_time()
    {
        using var player = LotteryMoves.Lobby();
        player.Click("Settings").Wait(0.3);
        player.Sounds.Clear();

        player.Click("Vertical").Wait(0.3).Click("Horizontal").Wait(0.3);
        Assert.Equal((1, 0), (player.Preferences.GetInt(LotteryScreen.ScreenKey, 0), player.Effects.Count));

        player.Click("Music").Click("Music");
        Assert.Equal([SoundConfig.CLICK, SoundConfig.CLICK], player.Effects);
        Assert.Equal(SoundConfig.BGM, player.Sounds.Last(sound => sound.IsMusic).Clip);
    }
}
