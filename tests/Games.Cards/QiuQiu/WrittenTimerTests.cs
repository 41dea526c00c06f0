/*
 * Checks the ring that counts down a player's turn: its colour, how far it has run, its one
 * warning and its end. PlayTimeCutDown takes the milliseconds left and the whole turn, and the
 * tests then move the clock and read the timer. RunningOut is subscribed to before the start,
 * because a turn rebuilt late raises it within that very call.
 */
using Lantern.Games.Cards.QiuQiu;
using Lantern.Games.Cards.QiuQiu3D;
using static Lantern.Games.Cards.Tests.QiuQiu.Room77;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class WrittenTimerTests
{
    /// <summary>
    /// Allows one step per channel, because blends can fall between whole numbers: half way from
    /// green to yellow, red is (97 + 234) / 2 = 165.5. The sums are made as int, so a channel at 0
    /// or 255 does not wrap. Alpha is not compared.
    /// </summary>
    static void Near(SKColor expected, SKColor actual)
    {
        Assert.InRange(actual.Red, expected.Red - 1, expected.Red + 1);
        Assert.InRange(actual.Green, expected.Green - 1, expected.Green + 1);
        Assert.InRange(actual.Blue, expected.Blue - 1, expected.Blue + 1);
    }

    // The share of the turn gone and the ring's colour: green, to yellow by half way, to red by three quarters.
    [Theory]
    [InlineData(0, 97, 236, 110)]
    [InlineData(0.25f, 97, 236, 110)]
    [InlineData(0.375f, 165, 229, 86)]
    [InlineData(0.5f, 234, 222, 62)]
    [InlineData(0.6875f, 231, 149, 69)]
    [InlineData(0.75f, 229, 77, 77)]
    public void The_ring_turns_from_green_over_yellow_to_red(float fill, byte red, byte green, byte blue) =>
        Near(new SKColor(red, green, blue), UIGame4PlayerTimeCutdown.ColorAt(fill));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_whole_turn_warns_once_three_seconds_before_its_end_and_the_ring_goes_with_it(bool threeD)
    {
        using var player = Table(threeD: threeD);
        var timer = threeD ? player.Find<RootForPointGame>().m_3DController.Seats[0].Info.Head.Timer : player.Find<UIGame5Root>().mGamePlayerList[0].Timer;
        var warnings = 0;
        timer.RunningOut += () => warnings++;

        timer.PlayTimeCutDown(10_000, 10_000);
        // The waits add up to 6.9, 7.1, 9.9 and 10.1 s, on either side of the warning at 7 s and
        // the end at 10 s.
        player.Wait(6.9);
        Assert.Equal(0, warnings);
        Assert.InRange(timer.FillAmount, 0.68f, 0.7f);
        player.Wait(0.2);
        Assert.Equal(1, warnings);
        player.Wait(2.8);
        Assert.Equal((1, true), (warnings, timer.Visible));
        player.Wait(0.2);
        Assert.Equal((1, false), (warnings, timer.Visible));
    }

    [Fact]
    public void A_turn_rebuilt_with_two_seconds_left_starts_red_and_warns_at_once_and_none_left_ends_it()
    {
        using var player = Table();
        var timer = player.Find<UIGame5Root>().mGamePlayerList[0].Timer;
        var warnings = 0;
        timer.RunningOut += () => warnings++;

        // Eight of ten seconds are gone, so the fill is 0.8, past the three quarters where red is
        // reached. It is read without a step, so colour and warning must be set by the call
        // itself.
        timer.PlayTimeCutDown(2000, 10_000);
        Assert.Equal((0.8f, 1), (MathF.Round(timer.FillAmount, 2), warnings));
        Near(new SKColor(229, 77, 77), timer.Color);

        timer.PlayTimeCutDown(0, 0);
        player.Step();
        Assert.False(timer.Visible);
    }
}
