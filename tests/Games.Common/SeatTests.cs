using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Common.Tests;

public class SeatTests
{
    static readonly Seating Seating = new([], [0], [0, 5], [0, 4, 5], [0, 2, 4, 5], [0, 2, 4, 5, 7]);

    [Fact]
    public void Chairs_follow_the_positions_in_use_from_the_bottom_chair_on()
    {
        Assert.Equal([4, 5, 7, 0, 2], Enumerable.Range(0, 5).Select(chair => Seating.PositionOf(chair, size: 5, bottomChair: 3)));
        Assert.Equal([0, 0, 1, 1, 1, 2, 0], Enumerable.Range(0, 7).Select(size => Seating.BottomChairFor(size, firstPosition: 5)));
        Assert.Equal((0, 0), (Seating.SeatCount(-1), Seating.SeatCount(12)));
    }

    [Fact]
    public void A_timer_joined_late_starts_red_warns_once_and_ends_on_time()
    {
        using var player = Player.OnStage(() => new SeatHead());
        var timer = player.Find<SeatHead>().Timer;
        var warnings = 0;
        timer.RunningOut += () => warnings++;

        timer.PlayTimeCutDown(5_000, 20_000);

        Assert.Equal(0.75f, timer.FillAmount, 0.001f);
        Assert.Equal(new SKColor(229, 77, 77), UIGame4PlayerTimeCutdown.ColorAt(0.75f));
        player.Wait(4.9);
        Assert.True(timer.Visible);
        player.Wait(0.2);
        Assert.Equal((false, 1), (timer.Visible, warnings));
    }

    [Theory]
    [InlineData(0, 97, 236, 110)]
    [InlineData(0.5f, 234, 222, 62)]
    [InlineData(0.5625f, 234, 222, 62)]
    [InlineData(0.75f, 229, 77, 77)]
    public void A_timer_goes_from_blue_by_yellow_to_red_as_it_fills(float fill, byte red, byte green, byte blue) =>
        Assert.Equal(new SKColor(red, green, blue), UIGame4PlayerTimeCutdown.ColorAt(fill));

    [Fact]
    public void A_timer_halfway_from_yellow_to_red_mixes_the_two_evenly() =>
        Assert.Equal(UIGame4PlayerTimeCutdown.ColorAt(0.5f).Mix(UIGame4PlayerTimeCutdown.ColorAt(0.75f), 0.5f), UIGame4PlayerTimeCutdown.ColorAt(0.6875f));

    [Theory]
    [InlineData(enChatType.enChatType_Text, "<color=#ff0000ff>hello</color> with a tail far too long for any bubble", 3)]
    [InlineData(enChatType.enChatType_Image, "emoji_smile", 4)]
    [InlineData(enChatType.enChatType_Image, "../no such picture", 4)]
    public void A_bubble_takes_whatever_is_said_and_goes_by_itself(enChatType type, string content, double seconds)
    {
        using var player = Player.OnStage(() => new UIGame4Talk());
        var talk = (UIGame4Talk)player.Stage.Root.Descendants().First(node => node is UIGame4Talk);

        talk.SetShow(new chatContent { type = type, tent = content });

        player.Wait(seconds - 0.1);
        Assert.True(talk.Visible);
        player.Wait(0.2);
        Assert.False(talk.Visible);
        Assert.Empty(player.Missing);
    }

    [Fact]
    public void A_second_message_restarts_the_bubbles_time()
    {
        using var player = Player.OnStage(() => new UIGame4Talk());
        var talk = (UIGame4Talk)player.Stage.Root.Descendants().First(node => node is UIGame4Talk);

        talk.SetShow(new chatContent { type = enChatType.enChatType_Text, tent = "Halo semua" });
        player.Wait(2);
        talk.SetShow(new chatContent { type = enChatType.enChatType_Image, tent = "emoji_smile" });

        player.Wait(1.5);
        Assert.True(talk.Visible);
        player.Wait(2.4);
        Assert.True(talk.Visible);
        player.Wait(0.2);
        Assert.False(talk.Visible);
    }
}
