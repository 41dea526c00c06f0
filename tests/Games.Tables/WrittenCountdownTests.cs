/*
 * Checks the countdown, its ticks and colours, the banner that ends the betting, the plate that
 * names the phase, and the short form of the limits. The tests drive a table through the server's
 * phase records: 8 opens the stakes with a wait in milliseconds, 9 closes them, 10 starts the
 * dealing and 7 brings the result. Time moves only through Wait and Step, so the exact amounts
 * waited decide which second is on show.
 */
namespace Lantern.Games.Tables.Tests;

public class WrittenCountdownTests
{
    /// <summary>
    /// For n = 12 the figure is 11 at once, 10 a second later and 0 after eleven seconds. The zero
    /// then stays for the last second, and the banner comes when the twelfth has passed.
    /// </summary>
    [Theory]
    [InlineData("7", "{0}", 12)]
    [InlineData("12", "({0})", 12)]
    [InlineData("12", "({0})", 20)]
    [InlineData("12", "({0})", 5)]
    public void A_count_of_n_seconds_shows_one_less_at_once_and_ends_n_seconds_on_with_no_more_bets(string game, string form, int n)
    {
        using var player = Room301.Enter(game);

        player.Hears(game, 8, $$"""{"gameStatus":1,"gameUniqueId":"20261230102","waitTime":{{n * 1000}},"logicSeq":81}""").Step();
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, form, n - 1), player.TextOf("Seconds"));
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, form, n - 2), player.Wait(1).TextOf("Seconds"));
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, form, 0), player.Wait(n - 2).TextOf("Seconds"));
        // A banner not on show counts as empty text here, so the check holds whether another
        // banner is up or none.
        Assert.NotEqual("No more bets", player.Sees("Banner") ? player.TextOf("Banner") : "");
        Assert.Equal("No more bets", player.Wait(1.05).TextOf("Banner"));
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, form, 0), player.TextOf("Seconds"));
    }

    [Theory]
    // A count that starts afresh is silent at its first step; then each second from the eleventh left ticks as it shows one less.
    [InlineData("7", 20, "10 9 8 7 6 5 4 3 2 1 0")]
    [InlineData("7", 5, "3 2 1 0")]
    [InlineData("12", 12, "(10) (9) (8) (7) (6) (5) (4) (3) (2) (1) (0)")]
    [InlineData("13", 3, "(1) (0)")]
    public void A_fresh_count_ticks_with_each_second_of_its_last_ten_and_its_end_but_never_at_its_first_step(string game, int n, string ticked)
    {
        // Entering in phase 2 means that no betting count is running, so the record below starts a
        // fresh one.
        using var player = Room301.Enter(game, lists: game == "13" ? Room301.SicBoLists : null, phase: 2);
        var tick = game == "7" ? "Roulette_tick" : "Oglok_tick";
        // Ticks heard before the count are set aside, so that the total at the end can be compared
        // exactly.
        var earlier = player.Effects.Count(clip => clip == tick);
        // The wait runs 500 ms over n seconds, which must add no tick: 5,500 ms gives four, from 3
        // down to 0.
        player.Hears(game, 8, $$"""{"gameStatus":1,"gameUniqueId":"20261230102","waitTime":{{(n * 1000) + 500}},"logicSeq":81}""");

        List<string> shown = [];
        // The table is stepped frame by frame so that the figure is read in the very step in which
        // a tick sounds. The loop runs past the end of the count to catch a late one.
        for (var frame = 0; frame < (n + 1) * 60; frame++)
        {
            var before = player.Effects.Count(clip => clip == tick);
            if (player.Step().Effects.Count(clip => clip == tick) > before)
                shown.Add(player.TextOf("Seconds"));
        }

        Assert.Equal(ticked, string.Join(' ', shown));
        // One tick for each figure noted: two ticks within one step would be noted once but make
        // this total too high.
        Assert.Equal(earlier + shown.Count, player.Effects.Count(clip => clip == tick));
    }

    [Fact]
    public void A_wait_of_no_seconds_ends_at_its_first_step()
    {
        using var player = Room301.Enter("12");

        // The replacements are made on the period's record before Room wraps it, so the 20000
        // among the limit lists stays and just the remaining time becomes 0.
        player.Receive(player.Own(Room301.Room("12", Room301.Status("12", seq: 81).Replace("\"gameStatus\":1", "\"gameStatus\":0", StringComparison.Ordinal).Replace("20000", "0", StringComparison.Ordinal), reconnect: true), Room301.Ana)).Step(2);

        Assert.Equal(("(0)", "No more bets"), (player.TextOf("Seconds"), player.TextOf("Banner")));
    }

    /// <summary>
    /// The plate is the box around the Phase label, and its colour is read from the top of its
    /// fill.
    /// </summary>
    static SKColor PlateTop(Player player) => ((Box)player.Find("Phase").Parent!).Skin!.Fill.Top;

    /// <summary>
    /// The plate's colours are mixed with 35 per cent of the paper colour, so the expected ones
    /// must be mixed in the same way.
    /// </summary>
    static SKColor Lightened(SKColor color) => color.Mix(Palette.Paper, 0.35f);

    /// <summary>
    /// The last value tells whether the plate can still be seen 3.2 seconds after closing: it can
    /// in both landscape rows, but not on the roulette turned to portrait.
    /// </summary>
    [Theory]
    [InlineData("12", false, true)]
    [InlineData("7", true, false)]
    [InlineData("7", false, true)]
    public void Betting_closed_then_dealing_then_the_result_name_their_phase_on_a_teal_then_amber_plate(string game, bool portrait, bool staysAfterThree)
    {
        using var player = Room301.Enter(game, portrait);
        player.Hears(game, 8, """{"gameStatus":1,"gameUniqueId":"20261230102","waitTime":8000,"logicSeq":81}""").Wait(1);

        player.Hears(game, 9, """{"gameStatus":2,"gameUniqueId":"20261230102","waitTime":0,"logicSeq":82}""").Step();
        var teal = Lightened(new SKColor(6, 185, 191));
        Assert.Equal((LocManager.GetText(Roulette.enLanguage_CasinoRoulette.KEY_GAME7_TIME_STOP).ToString(), teal), (player.TextOf("Phase"), PlateTop(player)));
        Assert.Equal(staysAfterThree, player.Wait(3.2).Find("Phase").Parent!.Alpha > 0);

        player.Hears(game, 10, """{"gameStatus":3,"gameUniqueId":"20261230102","waitTime":0,"logicSeq":83}""").Step();
        Assert.Equal((LocManager.GetText(Roulette.enLanguage_CasinoRoulette.KEY_GAME7_TIME_DEALING).ToString(), teal), (player.TextOf("Phase"), PlateTop(player)));

        // The roulette's result is one number and OGLOK's is three dice, so the ball field differs
        // in shape between the games.
        player.Hears(game, 7, $$$"""{"nowPlayer":{"playerid":"1001","nickName":"ana","bet":0,"confirmBet":0,"winLose":0,"totalJetton":600000},"ball":{{{(game == "7" ? "17" : "[2,3,4]")}}},"winBet":[],"waitTime":10000,"logicSeq":84}""").Wait(0.5);
        Assert.Equal(Lightened(new SKColor(255, 194, 0)), PlateTop(player));
    }

    [Fact]
    public void Betting_closed_mid_count_ends_it_at_once_with_one_no_more_bets_and_dealing_brings_no_other()
    {
        using var player = Room301.Enter("7");
        // Five of twelve seconds are gone and seven are left, which the figure shows as one less.
        player.Hears("7", 8, """{"gameStatus":1,"gameUniqueId":"20261230102","waitTime":12000,"logicSeq":81}""").Wait(5);
        Assert.Equal("6", player.TextOf("Seconds"));

        player.Hears("7", 9, """{"gameStatus":2,"gameUniqueId":"20261230102","waitTime":0,"logicSeq":82}""").Step().Step();
        Assert.Equal(("No more bets", false), (player.TextOf("Banner"), player.Sees("Seconds")));

        // The wait lets the first banner go, so a second one brought by the dealing record would
        // be seen.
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

        // The result needs time to play before the label holds its final figure, hence the longer
        // wait.
        player.Hears("12", 7, $$$"""{"nowPlayer":{"playerid":"1001","nickName":"ana","bet":12000,"confirmBet":12000,"winLose":{{{winLose}}},"totalJetton":588000},"ball":[2,3,4],"winBet":[],"waitTime":10000,"logicSeq":82}""").Wait(2.5);

        var label = player.Find<Label>("WinLose");
        Assert.Equal((text, isRed), (label.ShownText, label.Color == Palette.Bad));
    }

    /// <summary>
    /// Amounts below 1,000 are written in full, and there is no shorter form for millions:
    /// 1,500,000 reads 1,500k.
    /// </summary>
    [Theory]
    [InlineData(500, 25_000, "500-25k")]
    [InlineData(1_500_000, 2_000_000, "1,500k-2,000k")]
    public void The_limits_write_thousands_short_from_one_thousand(long min, long max, string text)
    {
        using var player = Room301.Enter("13", lists: Room301.SicBoLists, min: min, max: max);

        Assert.Equal(text, player.TextOf("Limits"));
    }

    [Fact]
    public void The_count_turns_from_green_through_yellow_to_red_as_its_seconds_run_out()
    {
        using var player = Room301.Enter("7");
        // A wait of 91 seconds makes the first figure 90, which lies above the start of the ramp
        // at 80.
        player.Hears("7", 8, """{"gameStatus":1,"gameUniqueId":"20261230102","waitTime":91000,"logicSeq":81}""").Step();

        // Seconds left, then red and green of the ramp, which the figure shows lightened towards the paper; above 80 it is red.
        (double Wait, string Left, float Red, float Green)[] steps =
            [(0, "90", 1, 0), (10, "80", 0, 1), (20, "60", 0.5f, 1), (20, "40", 1, 1), (10, "30", 1, 0.6f), (10, "20", 1, 0.2f), (5, "15", 1, 0), (5, "10", 1, 0), (5, "5", 1, 0)];
        // The waits add up, each counted from the step before. From 80 to 40 red rises by 1/40 a
        // second, so 60 has half of it; from 40 to 15 green falls by 0.04 a second, so 30 has 0.6
        // left. From 15 down the figure is plain red.
        foreach (var (wait, left, red, green) in steps)
        {
            player.Wait(wait);
            var expected = new SKColor((byte)(red * 255), (byte)(green * 255), 0).Mix(Palette.Paper, 0.35f);
            var shown = player.Find<Label>("Seconds");
            Assert.Equal(left, shown.ShownText);
            // The differences of the three channels are added up, and a total of 3 is allowed for
            // rounding to whole bytes.
            Assert.InRange(Math.Abs(shown.Color.Red - expected.Red) + Math.Abs(shown.Color.Green - expected.Green) + Math.Abs(shown.Color.Blue - expected.Blue), 0, 3);
        }
    }
}
