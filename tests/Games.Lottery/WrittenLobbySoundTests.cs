/*
 * Checks which sound effects the lobby plays while the live draws are used and on the way back.
 * Both tests clear the recorded sounds once the lobby is up, so that only the clicks under test
 * count.
 */
using static Lantern.Games.Lottery.Tests.Frames;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The lottery lobby, heard: the live draws open, switch and close in silence; the way home clicks twice.</summary>
public class WrittenLobbySoundTests
{
    const string Entries =
        """[{"countryName":"CHINA4D","countryType":3,"videoStatus":2,"timeVedioAddress":"rtmp://v/c4d","timeVedioTime":[]},""" +
        """{"countryName":"INDO","countryType":1,"videoStatus":3,"timeVedioAddress":"","timeVedioTime":["11:30","17:30"]}]""";

    [Fact]
    public void The_live_draws_open_switch_and_close_in_silence()
    {
        using var player = LotteryMoves.Lobby();
        // Replace leaves the text as it is when it finds no match, so the key must be spelled just
        // as in MarketList, or no draws arrive.
        player.Receive(Game(11, MarketList.Replace("\"vidioShow\":[]", $"\"vidioShow\":{Entries}", StringComparison.Ordinal))).Wait(0.2);
        player.Sounds.Clear();

        player.Click("OpenVideo").Wait(0.3).Click("Live1").Wait(0.3).Click("Live0").Wait(0.3).Click("CloseVideo").Wait(0.3);

        Assert.False(player.Sees("CloseVideo"));
        Assert.Empty(player.Effects);
    }

    [Fact]
    public void The_way_home_from_the_lottery_sounds_its_click_and_the_general_one()
    {
        using var player = LotteryMoves.Lobby();
        player.Sounds.Clear();

        player.Click("Back").Wait(0.5);

        // The order counts: the lottery's own click comes first, then the general one.
        Assert.Equal([LocManager.GetSoundName(enSound_Lottery.Lottery_CLICK), SoundConfig.CLICK], player.Effects);
    }
}
