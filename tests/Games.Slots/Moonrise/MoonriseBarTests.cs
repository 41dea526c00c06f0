/*
 * Drives the Moonrise machine's button bar on a simulated stage and checks what it shows, plays
 * and asks the server for. A test opens its own player on a table, presses controls by name, lets
 * stage time pass and feeds in the server's answers by hand, so no state passes from one test to
 * the next. Where frames are checked, their count is taken before the press and skipped
 * afterwards, which leaves what the press caused. The logicSeq given in an answer follows on from
 * the player's own counter, so presses and answers must keep their order.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.Moonrise.MoonriseFrames;

namespace Lantern.Games.Slots.Tests.Moonrise;

public sealed class MoonriseBarTests
{
    [Fact]
    public void The_bet_menu_lists_the_total_bets_from_the_highest_marks_the_current_one_and_asks_for_the_one_chosen()
    {
        // Bets are on the wire in tenths, so a total is bet times lines divided by ten: with 30
        // lines, 50 gives 150, 20 gives 60 and 10 gives 30.
        using var player = AtMoonrise(TableOf("""{"betArry":[10,20,50],"betCnt":20}"""));
        var sent = player.Sent17().Count;

        player.Click("BetMenu").Settle(0.5);
        var items = player.Find("Bets").Descendants().OfType<TextButton>().ToList();

        Assert.Equal(["150", "60", "30"], items.Select(item => item.Caption.ShownText));
        // The name carries the bet as the server knows it, the caption the total. Gold is the mark
        // of the current bet, so exactly one button may have it.
        Assert.Equal(["Bet20"], items.Where(item => item.Kind == ButtonKind.Gold).Select(item => item.Name));
        player.Click("Bet50").Step(2);
        Assert.Equal([C17(10, """{"bet":50}""")], player.Sent17().Skip(sent));
        // The table starts the sequence at 40, and asking for a bet counts it up by one.
        Assert.Equal(41, player.LogicSeq());
    }

    // What is opened first, the press, and whether the press clicks: all but the music, a bet of the menu and the spin do.
    [Theory]
    [InlineData("", "Menu", true)]
    [InlineData("Menu", "Leave", true)]
    [InlineData("Menu", "Music", false)]
    [InlineData("Menu", "Rules", true)]
    [InlineData("", "Refresh", true)]
    [InlineData("", "Plus", true)]
    [InlineData("", "Minus", true)]
    [InlineData("", "BetMenu", true)]
    [InlineData("BetMenu", "Bet20", false)]
    [InlineData("", "Auto", true)]
    [InlineData("Auto", "Auto50", true)]
    [InlineData("", "Turbo", true)]
    [InlineData("", "Spin", false)]
    [InlineData("", "Reels", true)]
    public void Every_press_of_the_bar_clicks_but_the_music_a_bet_of_the_menu_and_the_spin(string opened, string press, bool clicks)
    {
        using var player = AtMoonrise();
        // An empty name means that the control is on the bar itself and no menu has to be opened
        // first.
        if (opened != "")
            player.Click(opened).Settle(0.5);
        // Taken after the menu has opened, so that the click of opening it is not counted as the
        // click of the press under test.
        var heard = player.Sounds.Count;

        player.Click(press).Step(2);

        var click = LocManager.GetSoundName(Ostrevan.enSound_OstrevanNew.OSTREVAN_CLICK);
        // An exact count also catches a press that clicks twice; other sounds the press may start
        // are left out by the clip's name.
        Assert.Equal(clicks ? 1 : 0, player.Sounds.Skip(heard).Count(sound => sound.Clip == click));
    }

    [Fact]
    public void The_bet_menus_totals_are_cut_to_whole_credits_and_written_without_separators()
    {
        // With 25 lines, 15 gives 375 tenths, which is 37.5 and is cut to 37, while 400 gives
        // 1000, long enough to show a thousands separator if one were written.
        using var player = AtMoonrise(TableOf("""{"betArry":[15,400],"betCnt":15,"lineCnt":25}"""));

        player.Click("BetMenu").Settle(0.5);
        var items = player.Find("Bets").Descendants().OfType<TextButton>().ToList();

        Assert.Equal(["1000", "37"], items.Select(item => item.Caption.ShownText));
        Assert.Equal(["Bet15"], items.Where(item => item.Kind == ButtonKind.Gold).Select(item => item.Name));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bet_menu_stays_shut_in_a_series_and_while_the_reels_turn(bool inSeries)
    {
        using var player = AtMoonrise();
        if (inSeries)
            player.Receive(S17(15, """{"autoTimes":5,"logicSeq":41}""")).Step(3);
        else
            player.Click("Spin").Receive(S17(1, Lose)).UntilReels(Scrolling);

        // The bar may either disable the button or ignore the press. Both are accepted here, since
        // what counts is that the list does not appear.
        if (player.CanClick("BetMenu"))
            player.Click("BetMenu").Step(2);

        Assert.False(player.Sees("Bets"));
    }

    [Fact]
    public void The_auto_menu_offers_its_counts_a_choice_spins_at_once_and_a_tap_while_it_runs_stops_the_series()
    {
        using var player = AtMoonrise();
        var sent = player.Sent17().Count;

        player.Click("Auto").Settle(0.5);
        Assert.Equal(["999", "500", "200", "100", "50"], player.Find("AutoMenu").Descendants().OfType<TextButton>().Select(item => item.Caption.ShownText));
        player.Click("Auto50").Wait(0.3);

        Assert.False(player.Sees("AutoMenu"));
        Assert.Equal([C17(1, """{"LineCount":30,"iBet":10,"bIsAuto":true}""")], player.Sent17().Skip(sent));
        // The choice of 50 has already spent its first spin, so 49 are left on the button.
        Assert.Equal("49", player.Find<TextButton>("Auto").Caption.ShownText);

        // The same button has two meanings: with no series it opens the menu, during one it ends
        // the series. The press comes while the reels still turn, so the spin under way must
        // finish without a successor.
        player.Receive(S17(1, LoseWith("""{"logicSeq":41}"""))).UntilReels(Scrolling).Click("Auto").Wait(0.3);
        Assert.False(player.Slot17.Auto.IsOn);
        Assert.False(player.Sees("AutoMenu"));
        // The extra three seconds give a next spin of the series time to go out if the stop had
        // not taken hold.
        player.UntilReels(None).Wait(3);
        Assert.Single(player.SpinsSince(sent));
        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => frame.Contains("\"subcmd\":15,", StringComparison.Ordinal));
    }

    [Fact]
    public void In_a_series_the_stop_mark_turns_a_quarter_and_back_as_each_result_comes_and_stands_upright_again()
    {
        using var player = AtMoonrise();
        // The face holds several images, and the icon is told from them by its file name. Single
        // fails the test if a second such image is added.
        var icon = player.Find<RoundButton>("Spin").Face.Descendants().OfType<Image>().Single(image => image.Source?.Contains("/icon_", StringComparison.Ordinal) == true);
        player.Click("Auto").Settle(0.5).Click("Auto50").Wait(0.3);
        Assert.Equal(0, icon.Rotation, 0.5);

        player.Receive(S17(1, LoseWith("""{"logicSeq":41}""")));
        List<float> turned = [];
        for (var step = 0; step < 30; step++)
        {
            player.Step();
            turned.Add(icon.Rotation);
        }

        Assert.InRange(turned.Max(), 85, 90.5);
        // A sample is taken after its step, so index 0 stands for one step of time; hence the plus
        // one before dividing. IndexOf finds the first sample at the peak, which must come about a
        // quarter of a second after the answer.
        Assert.InRange((turned.IndexOf(turned.Max()) + 1.0) / Stage.StepsPerSecond, 0.2, 0.3);
        player.UntilReels(None);
        Assert.Equal(0, icon.Rotation, 0.5);
    }

    [Fact]
    public void The_refresh_asks_for_the_balance_without_counting_the_sequence()
    {
        using var player = AtMoonrise();
        var sent = player.Sent17().Count;

        player.Click("Menu").Settle(0.5).Click("Refresh").Step(2);

        Assert.Equal([C17(18, """{"nowCoin":0,"allPacketJetton":0,"logicSeq":0}""")], player.Sent17().Skip(sent).Where(frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal)));
        // Pool polls are filtered out above but would count up the sequence, so the time spent in
        // this test has to stay shorter than the wait for the first poll.
        Assert.Equal(40, player.LogicSeq());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_double_up_is_offered_after_a_win_only_where_the_machine_allows_it_and_is_asked_for_with_a_count(bool allowed)
    {
        using var player = AtMoonrise();
        var flag = allowed ? "true" : "false";
        player.Click("Spin").Receive(S17(1, WinWith($$"""{"bOpenGamble":{{flag}}}"""))).UntilReels(None).Settle(1);
        var sent = player.Sent17().Count;

        Assert.Equal(allowed, player.Sees("Gamble"));
        if (!allowed)
            return;
        player.Click("Gamble").Step(2);
        Assert.Equal([C17(12, """{"autoTimes":0}""")], player.Sent17().Skip(sent).Where(frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal)));
        // The spin took the sequence from 40 to 41 and the request for the double-up takes it to
        // 42.
        Assert.Equal(42, player.LogicSeq());
    }

    [Fact]
    public void The_spin_face_tells_turbo_and_the_series_and_the_turbo_button_rests_while_the_reels_turn()
    {
        using var player = AtMoonrise();
        var (spin, turbo, auto) = (player.Find<RoundButton>("Spin"), player.Find<IconButton>("Turbo"), player.Find<TextButton>("Auto"));
        // Cuts both file names to their endings: six characters for the background, such as
        // spin_2, and nine for the icon, such as icon_stop. The background is 1 at rest, 2 at rest
        // with turbo, 3 in a series, 4 in a series with turbo and 0 during a single spin without
        // turbo.
        string Face() => $"{spin.Picture.Source![^6..]} {spin.Face.Descendants().OfType<Image>().Single(icon => icon.Source?.Contains("/icon_", StringComparison.Ordinal) == true).Source![^9..]}";

        player.Click("Turbo").Step();
        Assert.Equal(("spin_2 icon_spin", true, SKColors.White), (Face(), turbo.Enabled, turbo.Icon.Tint));

        // With turbo the reels go straight to their quick stop.
        player.Receive(S17(15, """{"autoTimes":12,"logicSeq":41}""")).Step(3).Receive(S17(1, LoseWith("""{"logicSeq":42}""")));
        Assert.True(player.Slot17.IsWhirlingNow);
        // Auto stays enabled in a series because it is the button that ends it; in the single spin
        // below it is disabled along with turbo.
        Assert.Equal(("spin_4 icon_stop", false, true), (Face(), turbo.Enabled, auto.Enabled));

        player.UntilReels(None).Click("Turbo").Step();
        Assert.Equal("spin_3", Face()[..6]);
        player.Click("Auto").Step();
        Assert.Equal("spin_1 icon_spin", Face());

        player.Click("Spin").Step();
        Assert.Equal(("spin_0 icon_stop", false, false), (Face(), turbo.Enabled, auto.Enabled));
        Assert.Equal(new SKColor(200, 200, 200, 128), turbo.Icon.Tint);
    }
}
