/*
 * Follows the dealer's video through a stall, a restart and a stop, and checks when its menu
 * buttons slide away. Shown reduces the three things on screen to one word that the first test
 * compares after each step.
 */
namespace Lantern.Games.Bandar.Tests;

/// <summary>The dealer's video at a banker table: waiting, playing and off, as the player and the stream take it there.</summary>
public class WrittenVideoTests
{
    /// <summary>
    /// Exactly one of the three may be on; any other mix comes back as its three flags, so a failed
    /// comparison shows them.
    /// </summary>
    static string Shown(Player player) => (player.Sees("VideoWaiting"), player.Find<UIGame7LiveStream>().IsPlaying, player.Sees("LiveOff")) switch
    {
        (true, false, false) => "waiting",
        (false, true, false) => "video",
        (false, false, true) => "off",
        var mixed => $"{mixed}",
    };

    [Fact]
    public void A_stream_that_fails_by_itself_keeps_the_waiting_picture_and_only_the_players_stop_gives_the_notice()
    {
        using var player = BandarQScenes.Watching().Wait(1);
        Assert.Equal("video", Shown(player));

        player.BandarTable.Camera.IsStalled = true;
        player.Wait(11);
        Assert.Equal("waiting", Shown(player));

        player.BandarTable.Camera.IsStalled = false;
        player.Click("VideoMenu").Wait(0.5).Click("VideoPlay").Wait(2);
        Assert.Equal("video", Shown(player));
        // The first press restarted the stalled stream, so this one stops it, and a single step is
        // enough for the notice.
        player.Click("VideoPlay").Step();
        Assert.Equal("off", Shown(player));
    }

    [Fact]
    public void The_buttons_slide_back_in_ten_seconds_of_real_time_after_they_came_out_also_while_the_client_stood_still()
    {
        using var player = BandarQScenes.Watching().Wait(1);
        player.Click("VideoMenu").Wait(0.5);
        Assert.True(player.CanClick("VideoPlay"));

        // The client runs for only about a second in all, so the ten seconds must be counted
        // across the suspension.
        player.Suspend(10).Wait(0.5);

        Assert.False(player.CanClick("VideoPlay"));
    }
}
