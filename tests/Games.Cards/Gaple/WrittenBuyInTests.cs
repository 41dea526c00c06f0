/*
 * Follows a sit-down by buttons alone, from the tap on chair 1 through Minus and Plus to Bring,
 * and the refusal when the balance is too low. The frames are not cleared between the steps, so
 * the final count covers the whole path.
 */
using Lantern.Scenes.Gaple;
using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenBuyInTests
{
    static string SitDown(long chips) => WrittenFrames.Canonical($$$"""{"cmd":29,"body":{"roomid":"501","chair":1,"takeInJetton":{{{chips}}}}}""");

    [Fact]
    public void A_tap_on_an_empty_chair_tells_the_chair_and_the_buy_in_steps_by_a_two_hundredth_of_the_most()
    {
        using var player = Watching();
        var seat = player.Gaple.Seats.First(seat => seat.Chair == 1);

        player.Click($"{seat.Name}/SitDown").Wait(0.5);
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":87,"gameid":"42","sitNum":1}""")], player.SentWritten);
        Assert.Equal("600,000", player.TextOf("Amount"));
        // One step is 600,000 / 200 = 3,000.
        Assert.Equal("597,000", player.Click("Minus").Wait(0.2).TextOf("Amount"));
        // The first Plus makes up for the Minus; the second would pass the most and is held at
        // 600,000.
        Assert.Equal("600,000", player.Click("Plus").Click("Plus").Wait(0.2).TextOf("Amount"));

        player.Click("Bring").Wait(0.5);
        Assert.Equal(SitDown(600_000), player.SentWritten[^1]);
        // The chair notice and the sit-down make two, so stepping the amount sent nothing.
        Assert.Equal(2, player.SentWritten.Count);
    }

    [Fact]
    public void A_balance_below_the_least_stake_is_told_and_nothing_is_sent()
    {
        using var player = Watching(balance: 15_000);
        var seat = player.Gaple.Seats.First(seat => seat.Chair == 1);

        player.Click($"{seat.Name}/SitDown").Wait(0.5);

        Assert.Empty(player.SentWritten);
        Assert.True(player.Sees("Tip"));
    }
}
