using static Lantern.Games.Lottery.Tests.Singapore;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The last amount's roll, timed on the market of <see cref="Singapore"/>: every figure takes 0.7 s, however many steps it rolls.</summary>
public class RollTimingTests
{
    // Each row: the stake of the slip's bet, what is typed in the stake field before the key, and what the field shows 0.35 s in.
    // A typed stake longer than the last one rolls from its last figures: 123 under a last 50 rolls from 23.
    [Theory]
    [InlineData("500", "", "200")]
    [InlineData("150", "120", "130")]
    [InlineData("9", "1", "5")]
    [InlineData("50", "123", "32")]
    public void The_last_amount_is_entered_0_7_s_after_the_key(string last, string typed, string halfway)
    {
        using var player = Rooms.Panel(3, true, All(true), isPortrait: true);
        player.Click("Panel3/Entry/Digit1").Keys("7").Click("Panel3/Entry/ButtonBet").Keys(last).Click("Panel3/AddSlip").Wait(1.2);
        player.Click("Panel3/Entry/ButtonBet").Keys(typed).Click("Panel3/LastAmount");

        Assert.Equal((halfway, ""), (Rolled(player), player.Wait(0).TextOf("Panel3/Entry/ButtonBet/TextNum")));
        Assert.True(player.Wait(0.3).Sees("Mask"));
        Assert.False(player.Wait(0.07).Sees("Mask"));
        Assert.Equal(last, player.TextOf("Panel3/Entry/ButtonBet/TextNum"));
    }

    /// <summary>The figures that the roll over the stake field shows after 0.35 s, read off its figures.</summary>
    public static string Rolled(Player player, double after = 0.35) =>
        string.Concat(player.Wait(after).Find("Panel3/Entry/ButtonBet/LastAmountAni").Children.OfType<Panels.RollFigure>().Select(figure => figure.Shown));

    // From 91 to 19 the first figure falls and the second rises, eight steps each: 0.4 s in, each is past the middle of its fifth.
    [Fact]
    public void A_rising_figure_scrolls_upward_and_a_falling_one_downward()
    {
        using var player = Rooms.Panel(3, true, All(true), isPortrait: true);
        player.Click("Panel3/Entry/Digit1").Keys("7").Click("Panel3/Entry/ButtonBet").Keys("19").Click("Panel3/AddSlip").Wait(1.2);
        player.Click("Panel3/Entry/ButtonBet").Keys("91").Click("Panel3/LastAmount").Wait(0.4);

        (string, float) Text(int figure, string name) =>
            player.Find<Label>($"Panel3/Entry/ButtonBet/LastAmountAni/Figure{figure}/{name}") is var label ? (label.ShownText, Math.Sign(label.Y)) : default;
        Assert.Equal((("5", 1f), ("4", -1f)), (Text(0, "CurText"), Text(0, "TargetText")));
        Assert.Equal((("5", -1f), ("6", 1f)), (Text(1, "CurText"), Text(1, "TargetText")));
    }
}
