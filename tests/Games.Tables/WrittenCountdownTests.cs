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

    [Fact]
    public void Betting_closed_mid_count_ends_it_at_once_with_one_no_more_bets_and_dealing_brings_no_other()
    {
        using var player = Room301.Enter("7");
        player.Hears("7", 8, """{"gameStatus":1,"gameUniqueId":"20261230102","waitTime":12000,"logicSeq":81}""").Wait(5);
        Assert.Equal("6", player.TextOf("Seconds"));

        player.Hears("7", 9, """{"gameStatus":2,"gameUniqueId":"20261230102","waitTime":0,"logicSeq":82}""").Step().Step();
        Assert.Equal(("No more bets", false), (player.TextOf("Banner"), player.Sees("Seconds")));

        player.Wait(2.5).Hears("7", 10, """{"gameStatus":3,"gameUniqueId":"20261230102","waitTime":0,"logicSeq":83}""").Wait(0.3);
        Assert.NotEqual("No more bets", player.Sees("Banner") ? player.TextOf("Banner") : "");
    }

    [Theory]
    [InlineData(-12_000, "-12,000", true)]
    [InlineData(0, "0", false)]
    public void The_limits_read_short_and_the_win_or_loss_is_red_only_below_nothing(long winLose, string text, bool isRed)
    {
        const string Stake = """[{"betType":0,"betStart":1,"betCount":12000}]""";
        using var player = Room301.Enter("12", confirmed: Stake).Hears("12", 10, """{"gameStatus":3,"gameUniqueId":"20261230101","waitTime":0,"logicSeq":81}""").Wait(0.5);
        Assert.Equal("1k-500k", player.TextOf("Limits"));

        player.Hears("12", 7, $$$"""{"nowPlayer":{"playerid":"1001","nickName":"ana","bet":12000,"confirmBet":12000,"winLose":{{{winLose}}},"totalJetton":588000},"ball":[2,3,4],"winBet":[],"waitTime":10000,"logicSeq":82}""").Wait(2.5);

        var label = player.Find<Label>("WinLose");
        Assert.Equal((text, isRed), (label.ShownText, label.Color == Palette.Bad));
    }

    [Fact]
    public void The_count_turns_from_green_through_yellow_to_red_as_its_seconds_run_out()
    {
        using var player = Room301.Enter("7");
        player.Hears("7", 8, """{"gameStatus":1,"gameUniqueId":"20261230102","waitTime":81000,"logicSeq":81}""").Step();

        // Seconds left, then red and green of the ramp, which the figure shows lightened towards the paper.
        (double Wait, string Left, float Red, float Green)[] steps = [(0, "80", 0, 1), (20, "60", 0.5f, 1), (20, "40", 1, 1), (10, "30", 1, 0.6f), (15, "15", 1, 0), (10, "5", 1, 0)];
        foreach (var (wait, left, red, green) in steps)
        {
            player.Wait(wait);
            var expected = new SKColor((byte)(red * 255), (byte)(green * 255), 0).Mix(Palette.Paper, 0.35f);
            var shown = player.Find<Label>("Seconds");
            Assert.Equal(left, shown.ShownText);
            Assert.InRange(Math.Abs(shown.Color.Red - expected.Red) + Math.Abs(shown.Color.Green - expected.Green) + Math.Abs(shown.Color.Blue - expected.Blue), 0, 3);
        }
    }
}
