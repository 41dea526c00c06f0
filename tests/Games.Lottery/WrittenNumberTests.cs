namespace Lantern.Games.Lottery.Tests;

/// <summary>A draw's line on the winning-numbers page, written out as the answer gives it.</summary>
public class WrittenNumberTests
{
    // Each row: the market of the draw, and how its periode reads; a market without a name gives it no prefix.
    [Theory]
    [InlineData(4, "SINGAPORE-4512")]
    [InlineData(6, "INDOLOTERE 17.30-4512")]
    [InlineData(7, "4512")]
    public void A_draw_line_names_its_market_before_its_periode_and_puts_the_day_first(int country, string periode)
    {
        using var player = LotteryScenes.Lobby().Unhear(frame => frame.StartsWith("{\"cmd\":107", StringComparison.Ordinal));
        player.Receive(Frames.Game(11, Frames.MarketList)).Wait(0.5).Click("Numbers").Wait(0.5);

        player.Receive($$"""{"cmd":107,"lists":[{"periode":"4512","countryType":{{country}},"time":"2020/05/31","number1st":"1234","number2st":"5678","number3st":"9012","d4d3d2":true,"d3d3d2Specail":false}]}""").Wait(0.2);

        Assert.Equal((periode, "31/05/2020"), (player.TextOf("Draw0/TextPeriode"), player.TextOf("Draw0/TextDate")));
    }
}
