/*
 * Checks the bars at two levels: GetNetStrength alone, which turns a round trip into a number of
 * bars, and a UINetPing on a running stage, which shows that number only from its first look on.
 */
namespace Lantern.Client.Tests.Net;

/// <summary>The signal bars against round trips written out by hand: each bound and one past it, and the once-a-second look.</summary>
public sealed class WrittenPingTests
{
    [Theory]
    [InlineData(0, 4)]
    [InlineData(110, 4)]
    [InlineData(111, 3)]
    [InlineData(220, 3)]
    [InlineData(221, 2)]
    [InlineData(330, 2)]
    [InlineData(331, 1)]
    [InlineData(460, 1)]
    [InlineData(461, 1)]
    public void A_round_trip_lights_the_bars_of_its_band(int milliseconds, int strength) =>
        Assert.Equal(strength, UINetPing.GetNetStrength(milliseconds));

    /// <summary>
    /// 230 ms falls in the band from 221 to 330 and gives 2; null stands for a ping without an
    /// answer. At 0.9 s the bars are still at 0, and by 1.2 s the first look has set them.
    /// </summary>
    [Theory]
    [InlineData(230, 2)]
    [InlineData(null, 0)]
    public void The_bars_show_the_answer_at_the_first_look_a_second_after_they_appear_and_none_without_one(int? milliseconds, int strength)
    {
        using var player = Player.AtLogin();
        player.Device.PingMilliseconds = milliseconds;
        GameManager.GetInstance().josnConfigData.ip_data = [new() { ip = "10.0.0.5" }, new() { ip = "10.0.0.6" }];
        var bars = new UINetPing();
        player.Stage.Root.Add(bars);

        Assert.Equal(0, player.Wait(0.9).Find<UINetPing>(bars).Strength);
        Assert.Equal(strength, player.Wait(0.3).Find<UINetPing>(bars).Strength);
        Assert.Equal(strength, player.Wait(3).Find<UINetPing>(bars).Strength);
    }
}
