namespace Lantern.Games.Tables.Tests;

public class WrittenCountdownTests
{
    [Theory]
    [InlineData("7", "{0}")]
    [InlineData("12", "({0})")]
    public void A_count_of_n_seconds_shows_one_less_at_once_and_ends_n_seconds_on_with_no_more_bets(string game, string form)
    {
        using var player = Room301.Enter(game);

        player.Hears(game, 8, """{"gameStatus":1,"gameUniqueId":"20261230102","waitTime":12000,"logicSeq":81}""").Step();
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, form, 11), player.TextOf("Seconds"));
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, form, 10), player.Wait(1).TextOf("Seconds"));
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, form, 0), player.Wait(10).TextOf("Seconds"));
        Assert.NotEqual("No more bets", player.Sees("Banner") ? player.TextOf("Banner") : "");
        Assert.Equal("No more bets", player.Wait(1.05).TextOf("Banner"));
    }
}
