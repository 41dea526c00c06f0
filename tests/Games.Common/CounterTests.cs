namespace Lantern.Games.Common.Tests;

public class CounterTests
{
    [Fact]
    public void Equal_leading_digits_rest_and_the_first_other_makes_a_full_turn()
    {
        var steps = DigitRoll.Steps(5_000, 5_100).ToList();

        Assert.All(steps, digits => Assert.Equal([0, 0, 0, 0, 0, 5], digits[..6]));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 0, 1, 1], steps.Take(12).Select(digits => digits[6]));
        Assert.Equal(DigitRoll.Of(5_100), steps[^1]);
        Assert.Equal(11, DigitRoll.Steps(5_000, 5_100, oneAtATime: false).Count());
    }

    [Theory]
    [InlineData(1_234, 1_234)]
    [InlineData(7_654_321, 7_654_321)]
    [InlineData(5_000_000_000, 999_999_999)]
    [InlineData(-5, 0)]
    public void An_amount_that_arrives_during_a_roll_is_the_one_it_ends_on(long second, long shown)
    {
        using var player = Player.OnStage(() => new UIGame4Jackpot(Theme.Amount));
        var counter = player.Find<UIGame4Jackpot>();

        counter.SetValueWithAni(1_234);
        player.Wait(0.75);
        counter.SetValueWithAni(second);
        player.Wait(20);

        Assert.Equal(shown, counter.Reading);
        Assert.Equal(DigitRoll.Digits, player.FindAll<Label>().Count(label => label.Alpha > 0 && label.ShownText != ","));
    }
}
