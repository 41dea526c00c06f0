using Lantern.Practice.Games.Dealer;
using Lantern.Scenes.Showcase;

namespace Lantern.Games.Common.Tests;

public sealed class VideoPanelTests : IDisposable
{
    readonly Player player = VideoScenes.Panel();
    readonly UIGame7LiveStream panel;
    readonly DealerRoom room;

    public VideoPanelTests() => (panel, room) = (player.Find<UIGame7LiveStream>(), VideoScenes.OpenRoom(player));

    string Shown => (player.Sees("VideoWaiting"), panel.IsPlaying, player.Sees("LiveOff")) switch
    {
        (true, false, false) => "waiting",
        (false, true, false) => "video",
        (false, false, true) => "off",
        var mixed => $"{mixed}",
    };

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_buttons_stop_start_and_refresh_and_the_same_address_changes_nothing()
    {
        Assert.Equal("waiting", Shown);
        Play().Click("VideoMenu").Wait(0.5).Click("VideoPlay");
        panel.OnPathPrepared(room.VideoAddress);
        Assert.Equal(("off", 0), (Shown, player.Video.OpenStreams));

        player.Click("VideoPlay").Wait(2).Click("VideoRefresh").Wait(2.8);
        Assert.Equal(("video", 3, 1, true), (Shown, player.Video.Opened.Count, player.Video.OpenStreams, player.Sees("NetTip")));
        Assert.False(player.Wait(0.3).Sees("NetTip"));
        Assert.True(player.Wait(4).Sees("VideoPlay"));
        Assert.False(player.Wait(1).Sees("VideoPlay"));

        panel.Destroy();
        Assert.Equal(0, player.Video.OpenStreams);
    }

    [Fact]
    public void A_second_refresh_keeps_the_network_tip_up_for_its_whole_time_again()
    {
        Play().Click("VideoMenu").Wait(0.5).Click("VideoRefresh").Wait(2).Click("VideoRefresh").Wait(2.9);
        Assert.True(player.Sees("NetTip"));

        player.Wait(0.2);
        Assert.False(player.Sees("NetTip"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:x")]
    [InlineData("file://host/x")]
    [InlineData("/etc/passwd")]
    [InlineData("concat:a|b")]
    [InlineData("-i")]
    public void An_address_that_is_no_network_stream_is_never_opened(string address)
    {
        var changes = 0;
        panel.LiveOffChanged += () => changes++;

        panel.OnPathPrepared(address);
        player.Click("VideoMenu").Wait(0.5).Click("VideoRefresh");

        Assert.Equal(("off", 1), (Shown, changes));
        Assert.Empty(player.Video.Opened);
    }

    [Fact]
    public void A_failed_stream_is_logged_without_its_secrets()
    {
        panel.OnPathPrepared("rtmp://ann:hunter2@example.org/live/7?key=s3cret");
        player.Step();

        Assert.Equal("off", Shown);
        Assert.Contains(player.Log.Lines, line => line.Contains("rtmp://example.org/live/7"));
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains("hunter2") || line.Contains("s3cret"));
    }

    [Fact]
    public void Ten_seconds_without_an_address_or_a_frame_give_the_notice_and_no_retry()
    {
        player.Wait(10.1);
        Assert.Equal("off", Shown);

        Play();
        room.Camera.IsStalled = true;
        player.Wait(9.8);
        Assert.Equal("video", Shown);
        player.Wait(0.3);
        room.Camera.IsStalled = false;
        player.Wait(60);
        Assert.Equal(("off", 1), (Shown, player.Video.Opened.Count));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Minimising_stops_the_stream_and_restoring_starts_it_in_a_panel_that_shows(bool isShown, int streams)
    {
        Play().Window.IsMinimised = true;
        Assert.Equal(0, player.Step().Video.OpenStreams);

        panel.Visible = isShown;
        player.Window.IsMinimised = false;
        Assert.Equal(streams, player.Wait(1).Video.OpenStreams);
    }

    Player Play()
    {
        panel.OnPathPrepared(room.VideoAddress);
        return player.WaitUntil(() => panel.IsPlaying);
    }
}
