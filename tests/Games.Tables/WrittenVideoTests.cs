/*
 * Checks the dealer's video in a room: which stream addresses are opened, and when the buttons of
 * the video menu are out. Opened lists the addresses in the order they were opened, so a repeat or
 * a wrong order shows. The menu test depends on exact simulated times.
 */
namespace Lantern.Games.Tables.Tests;

public class WrittenVideoTests
{
    [Fact]
    public void The_dealer_s_address_is_opened_once_however_often_it_comes_and_a_new_one_is_opened_in_its_turn()
    {
        using var player = Room301.Enter("12", video: "rtmp://v.example/og1");
        Assert.Equal(["rtmp://v.example/og1"], player.Video.Opened.Select(address => address.OriginalString));

        player.Hears("12", 8, """{"gameStatus":1,"gameUniqueId":"20261230102","waitTime":20000,"vedioAddress":"rtmp://v.example/og1","logicSeq":81}""").Wait(0.5);
        Assert.Single(player.Video.Opened);

        // A reconnect delivers the whole room again, now with the second address, which must be
        // added after the first.
        player.Receive(player.Own(Room301.Room("12", Room301.Status("12", seq: 90, video: "rtmp://v.example/og2"), reconnect: true), Room301.Ana)).Wait(0.5);
        Assert.Equal(["rtmp://v.example/og1", "rtmp://v.example/og2"], player.Video.Opened.Select(address => address.OriginalString));
    }

    [Fact]
    public void The_video_buttons_slide_out_on_a_tap_back_on_another_and_back_by_themselves_ten_seconds_on()
    {
        using var player = Room301.Enter("12");

        player.Click("VideoMenu").Wait(0.35);
        Assert.True(player.CanClick("VideoPlay"));
        player.Wait(2.65).Click("VideoMenu").Wait(0.35);
        Assert.False(player.Sees("VideoPlay"));

        // This tap comes 17 s after the last and 20 s after the first, so a ten-second count begun
        // by the first is long over.
        player.Wait(16.65).Click("VideoMenu").Wait(0.35);
        // At 9.65 s after the tap the buttons still work; at 10.35 s they have also had time to
        // slide back.
        Assert.True(player.Wait(9.3).CanClick("VideoPlay"));
        Assert.False(player.Wait(0.7).Sees("VideoPlay"));

        // A tap while they slide turns them back from where they are.
        player.Click("VideoMenu").Wait(0.1).Click("VideoMenu").Wait(0.35);
        Assert.False(player.Sees("VideoPlay"));
    }
}
