/*
 * Plays taps on slot 17's bottom panel (bet menu, bet steps, auto series, spin button) against
 * server answers the test writes itself. A test builds a player with AtTable, notes the count of
 * slot-17 messages sent so far, acts, and compares only what went out after that mark. Server
 * messages go in through S17 and the client's are matched as whole strings against C17, so field
 * order matters. Reel phases are awaited with UntilReels, because what a tap does depends on
 * whether the reels are turning.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine17;

public sealed class PanelTests
{
    /// <summary>
    /// The comma after the 1 is part of the match: without it subcmd 10, 13, 15 and 19 would count
    /// as spins too.
    /// </summary>
    static List<string> Spins(Player player, int since) =>
        [.. player.Sent17().Skip(since).Where(frame => frame.Contains("\"subcmd\":1,", StringComparison.Ordinal))];

    static string Text(enLanguage_OSTREVAN key) => LocManager.GetText(key);

    /// <summary>
    /// Bets are shown in credits a line, a tenth of the number sent: betArry 5, 10, 20 reads 0.5,
    /// 1, 2, listed from the end.
    /// </summary>
    [Fact]
    public void The_bet_menu_lists_the_last_bet_first_and_a_pick_is_sent_even_while_the_reels_turn()
    {
        using var player = AtTable(TableWith("""{"betArry":[5,10,20]}"""));

        player.Click("BetMenu");
        Assert.Equal(["2", "1", "0.5"], player.Find<PopupMenu>("Bets").Shown().OfType<TextButton>().Select(button => button.Caption.ShownText));
        var sent = player.Sent17().Count;
        player.Click("Bet10").Step(2);
        // The pick goes out although 10 is already the table's betCnt, and the menu stays open
        // after it.
        Assert.Equal([C17(10, """{"bet":10}""")], player.Sent17().Skip(sent));
        Assert.True(player.Sees("Bet10"));

        player.Click("PlainSpin").Receive(S17(1, SpinWith("""{"logicSeq":12}"""))).UntilReels(Scrolling);
        sent = player.Sent17().Count;
        player.Click("Bet20").Step(2);
        // Subcmd 3, the request for the pools, is left out because it isn't an answer to the tap.
        Assert.Equal([C17(10, """{"bet":20}""")], player.Sent17().Skip(sent).Where(frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal)));

        // The menu's own button only hides the menu while the bet can't change.
        player.Click("BetMenu").Wait(0.3);
        Assert.False(player.Sees("Bets"));
        player.UntilReels(None);
    }

    [Fact]
    public void No_bet_step_goes_out_in_the_free_games()
    {
        // Status 3 with player state 4 rebuilds the machine inside the free games, here at the
        // first of ten.
        var table = TableWith("""{"gameStatus":3,"playerState":4}""");
        // sceneInfo is JSON held as a string, so Edit sets it and takes care of the escaping.
        table = Edit(table, table => table["sceneInfo"] = """{"totalWin":0,"curFreeTimes":1,"TotalFreeTimes":10,"rmaindSelectDragonTimes":0,"selectDragonName":"Red"}""");
        using var player = AtTable(table);
        var sent = player.Sent17().Count;

        // Either way of refusing passes: a control that can't be clicked, or one whose click sends
        // no bet. Only the messages and the closed menu are judged.
        foreach (var control in new[] { "Plus", "Minus", "BetMenu" })
        {
            if (player.CanClick(control))
                player.Click(control);
        }

        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => frame.Contains("\"subcmd\":10,", StringComparison.Ordinal));
        Assert.False(player.Sees("Bets"));
    }

    [Fact]
    public void A_series_starts_at_its_answer_pauses_on_the_auto_button_and_resumes_a_second_after_auto_start()
    {
        using var player = AtTable();
        player.Click("Auto");
        var sent = player.Sent17().Count;
        player.Click("Auto100").Step(2);
        Assert.Equal([C17(15, """{"autoTimes":100}""")], player.Sent17().Skip(sent));
        // The request has taken number 11, but the menu stays up until the server answers.
        Assert.Equal((11, true), (player.LogicSeq(), player.Sees("Auto100")));

        sent = player.Sent17().Count;
        // The answer alone sets off the first spin, with no further tap; that spin takes number 12
        // and is marked bIsAuto.
        player.Receive(S17(15, """{"autoTimes":100,"logicSeq":11}""")).Wait(0.3);
        Assert.Equal([C17(1, """{"LineCount":30,"iBet":10,"bIsAuto":true}""")], Spins(player, sent));
        Assert.Equal((false, Text(enLanguage_OSTREVAN.KEY_GAME17_BUTTON_STOP), "100", false, 12),
            (player.Sees("AutoMenu"), player.TextOf("Auto"), player.TextOf("PlainSpin"), player.CanClick("PlainSpin"), player.LogicSeq()));

        // The pause is tapped while the reels turn, so the running spin still ends normally and
        // only the next one is held back.
        player.Receive(S17(1, SpinWith("""{"logicSeq":12,"autoTimes":99}"""))).UntilReels(Scrolling).Click("Auto").UntilReels(None);
        sent = player.Sent17().Count;
        // Three seconds is well past the one-second gap after which a running series would spin
        // again.
        player.Wait(3);
        Assert.Empty(Spins(player, sent));
        Assert.Equal((true, Text(enLanguage_OSTREVAN.KEY_GAME17_BUTTON_AUTO), "99"), (player.CanClick("PlainSpin"), player.TextOf("Auto"), player.TextOf("PlainSpin")));

        player.Click("Auto").Click("AutoStart");
        var resumed = player.Stage.RealTime;
        // The mark still dates from the pause, and no spin had followed it, so the first one found
        // is the resumed one.
        player.WaitUntil(() => Spins(player, sent).Count > 0, seconds: 2);
        Assert.InRange(player.Stage.RealTime - resumed, 0.9, 1.2);
        Assert.Equal([C17(1, """{"LineCount":30,"iBet":10,"bIsAuto":true}""")], Spins(player, sent));
    }

    [Fact]
    public void A_series_that_the_chips_no_longer_pay_ends_without_a_tip()
    {
        // A spin costs 3,000 chips (30 lines at 1 credit, 100 chips a credit), so 5,999 pays for
        // one and leaves 2,999, one chip short of the next.
        using var player = AtTable(jetton: 5999);
        player.Receive(S17(15, """{"autoTimes":20,"logicSeq":10}""")).Step(2);
        player.Receive(S17(1, SpinWith("""{"logicSeq":11,"autoTimes":19,"curJetton":2999}"""))).UntilReels(None);
        var sent = player.Sent17().Count;

        player.Wait(1.5);

        // The client ends the series itself by sending autoTimes 0 with 19 spins still to go.
        Assert.Equal([C17(15, """{"autoTimes":0}""")], player.Sent17().Skip(sent).Where(frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal)));
        Assert.Equal((false, false, "29"), (player.Sees("Tip"), player.Sees("AutoMenu"), player.TextOf("Credit")));
    }

    /// <summary>
    /// The two cases stand on either side of the three-second limit: at 3.0 the spin goes out with
    /// the button still down, at 2.9 only the release sends it.
    /// </summary>
    [Theory]
    [InlineData(3.0, true)]
    [InlineData(2.9, false)]
    public void Holding_the_spin_button_three_seconds_spins_at_once_and_keeps_spinning_a_second_after_each_show(double held, bool holds)
    {
        using var player = AtTable();
        var sent = player.Sent17().Count;

        player.Press("Spin").Wait(held);
        Assert.Equal(holds ? 1 : 0, Spins(player, sent).Count);
        if (holds)
            Assert.Equal(Text(enLanguage_OSTREVAN.KEY_GAME17_BUTTON_SPIN_LONG), player.Wait(0.5).TextOf("SpinHint"));
        player.Release().Step(2);

        // Both cases have sent exactly one spin by now, so the release after a long hold adds
        // none. bIsAuto stays false: holding is not a server-counted series.
        Assert.Equal([C17(1, """{"LineCount":30,"iBet":10,"bIsAuto":false}""")], Spins(player, sent));
        player.Receive(S17(1, SpinWith("""{"logicSeq":12}"""))).UntilReels(None);
        var end = player.Stage.RealTime;
        player.Wait(1.5);
        Assert.Equal(holds ? 2 : 1, Spins(player, sent).Count);
        if (holds)
            Assert.InRange(player.Stage.RealTime - end, 1.4, 1.6);
    }

    [Fact]
    public void Two_taps_send_one_spin_and_a_tap_while_the_reels_roll_skips_them_uncounted()
    {
        using var player = AtTable();
        var sent = player.Sent17().Count;

        player.Click("Spin").Click("Spin").Step(2);
        Assert.Equal([C17(1, """{"LineCount":30,"iBet":10,"bIsAuto":false}""")], Spins(player, sent));
        Assert.False(player.CanClick("PlainSpin"));

        player.Receive(S17(1, SpinWith("""{"logicSeq":11}"""))).UntilReels(Scrolling);
        (sent, var logicSeq) = (player.Sent17().Count, player.LogicSeq());
        player.Click("Spin").Step(2);
        // A skip is subcmd 19 and takes no sequence number, so LogicSeq must stay as it was before
        // the tap.
        Assert.Equal([C17(19, """{"autoTimes":0}""")], player.Sent17().Skip(sent));
        Assert.Equal(logicSeq, player.LogicSeq());
        Assert.NotEqual(Scrolling, player.Slot17.WhirlStatus);
    }

    [Fact]
    public void A_watchers_reels_skip_when_the_players_skip_reaches_it()
    {
        using var player = AtTable(watching: true);
        var sent = player.Sent17().Count;

        // The watcher has sent nothing, so the spin carries the table's own number, 10. The skip
        // arrives as a server message and must not be sent on.
        player.Receive(S17(1, SpinWith("""{"logicSeq":10}"""))).UntilReels(Scrolling).Receive(S17(19, "{}")).Step(2);

        Assert.NotEqual(Scrolling, player.Slot17.WhirlStatus);
        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => frame.Contains("\"subcmd\":19,", StringComparison.Ordinal));
    }
}
