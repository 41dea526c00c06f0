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

    // The page keeps its own title until the answer names the market and the draw.
    [Fact]
    public void The_winners_page_is_titled_by_its_answer_and_keeps_its_own_title_until_then()
    {
        using var player = LotteryMoves.Lobby().Unhear(frame => frame.StartsWith("{\"cmd\":108", StringComparison.Ordinal));
        Pages.UIGame40LotteryNumberDetails.Open(new Protocol.ClientProto.winNumber_Lottery { periode = "1234", countryType = 2 });

        Assert.Equal("Winners", player.Wait(0.5).TextOf("BarTitle"));
        Assert.Contains("{\"cmd\":108,\"periode\":\"1234\",\"countryType\":2}", player.SentFrames);
        player.Receive("""{"cmd":108,"periode":"1234","countryType":2,"detail":[{"gameShow":"2D_FRONT","winner":"a, b"},{"gameShow":"4D","winner":"c"}]}""").Wait(0.5);
        Assert.Equal(("KOREA-1234 Winner", "a, b", "c"), (player.TextOf("BarTitle"), player.TextOf("Winner0/TextName"), player.TextOf("Winner1/TextName")));
        Assert.False(player.Sees("Winner2"));
    }
}
