/*
 * Opens the buy-in page as a watcher tapping empty chair 1, then checks the amount shown and the
 * amount sent in the sit-down frame, cmd 29. BuyIn opens the page and clears the sent frames, and
 * Typed enters digits on the keypad. The test on a balance of 20,000 goes without BuyIn because it
 * also checks the cmd 87 frame that the tap itself sends.
 */
using Lantern.Scenes.Gaple;
using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenBuyInAmountTests
{
    static Player BuyIn(long balance = 600_000)
    {
        var player = Watching(balance);
        player.Click($"{player.Gaple.Seats.First(seat => seat.Chair == 1).Name}/SitDown").Wait(0.5);
        player.SentFrames.Clear();
        return player;
    }

    static Player Typed(Player player, string digits) =>
        digits.Aggregate(player.Click("OpenKeypad").Wait(0.3), (typist, digit) => typist.Click($"Keypad/{digit}")).Click("Keypad/OK").Wait(0.3);

    /// <summary>
    /// 5,000 is raised to 20,000 and 9,999,999 is cut to 600,000. 123,456 is no multiple of the
    /// 3,000 button step, so its staying as typed shows that typing is not rounded.
    /// </summary>
    [Theory]
    [InlineData("5000", "20,000")]
    [InlineData("9999999", "600,000")]
    [InlineData("123456", "123,456")]
    public void A_typed_amount_is_held_between_the_least_and_the_most_unsnapped(string digits, string amount)
    {
        using var player = BuyIn();

        Assert.Equal(amount, Typed(player, digits).TextOf("Amount"));
    }

    [Fact]
    public void The_typed_amount_is_the_one_sat_down_with()
    {
        using var player = Typed(BuyIn(), "123456");

        player.Click("Bring").Wait(0.5);

        Assert.Equal([WrittenFrames.Canonical("""{"cmd":29,"body":{"roomid":"501","chair":1,"takeInJetton":123456}}""")], player.SentWritten);
    }

    [Fact]
    public void A_balance_of_exactly_the_least_stake_opens_the_page_on_that_amount_and_sits_down_with_it()
    {
        using var player = Watching(20_000);

        player.Click($"{player.Gaple.Seats.First(seat => seat.Chair == 1).Name}/SitDown").Wait(0.5);
        Assert.Equal("20,000", player.TextOf("Amount"));
        // At this balance there is no lower or higher amount to step to, so both buttons leave
        // 20,000.
        Assert.Equal("20,000", player.Click("Minus").Click("Plus").Wait(0.2).TextOf("Amount"));

        player.Click("Bring").Wait(0.5);
        Assert.Equal(
            [WrittenFrames.Canonical("""{"cmd":87,"gameid":"42","sitNum":1}"""), WrittenFrames.Canonical("""{"cmd":29,"body":{"roomid":"501","chair":1,"takeInJetton":20000}}""")],
            player.SentWritten);
    }
}
