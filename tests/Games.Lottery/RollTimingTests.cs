using static Lantern.Games.Lottery.Tests.Singapore;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The last amount's roll, timed on the market of <see cref="Singapore"/>: every figure takes 0.7 s, however many steps it rolls.</summary>
public class RollTimingTests
{
    // Each row: the stake of the slip's bet, what is typed in the stake field before the key, and what the field shows 0.35 s in.
    [Theory]
    [InlineData("500", "", "200")]
    [InlineData("150", "120", "130")]
    [InlineData("9", "1", "5")]
    public void The_last_amount_is_entered_0_7_s_after_the_key(string last, string typed, string halfway)
    {
        using var player = Rooms.Panel(3, true, All(true), isPortrait: true);
        player.Click("Panel3/Entry/Digit1").Keys("7").Click("Panel3/Entry/ButtonBet").Keys(last).Click("Panel3/AddSlip").Wait(1.2);
        player.Click("Panel3/Entry/ButtonBet").Keys(typed).Click("Panel3/LastAmount");

        Assert.Equal(halfway, player.Wait(0.35).TextOf("Panel3/Entry/ButtonBet/TextNum"));
        Assert.True(player.Wait(0.3).Sees("Mask"));
        Assert.False(player.Wait(0.07).Sees("Mask"));
        Assert.Equal(last, player.TextOf("Panel3/Entry/ButtonBet/TextNum"));
    }
}
