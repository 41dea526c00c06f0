/*
 * Drives the slot's client through timed play while the test takes the server's part: frames built
 * by S17 go in through Receive, and what the client sends is compared with frames built by C17.
 * The tests enter a machine, usually note the number of frames sent and the clock, then act and
 * judge what came after those marks. UntilReels carries play to a phase, in the order Scrolling,
 * ScrollEnd, Settlement, None, so a delay counted from None runs from the end of the show.
 */
using Lantern.Games.Slots.Ostrevan.Features;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.Moonrise.MoonriseFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;
using static Lantern.Protocol.OstrevanProto.enGameState;

namespace Lantern.Games.Slots.Tests.Moonrise;

/// <summary>
/// Money in the frames is a hundred times the credits on screen: 500000 reads as 5,000. A spin of
/// 30 lines at iBet 10 takes 3000, or 30 credits, and Win pays 1000, or 10 credits, so one lost
/// spin leaves 4,970 and one won spin 4,980.
/// </summary>
public sealed class MoonriseFeatureTests
{
    [Fact]
    public void A_series_of_three_is_counted_here_spins_a_second_after_each_show_and_then_ends()
    {
        using var player = AtMoonrise();
        var sent = player.Sent17().Count;

        player.Receive(S17(15, """{"autoTimes":3,"logicSeq":41}""")).Step(3);
        var credits = new List<string>();
        var pauses = new List<double>();
        for (var spin = 1; spin <= 3; spin++)
        {
            // The request for this spin is out before its answer is given, and Auto.Times has
            // already dropped for it: 2, 1 and 0 are left over the three rounds.
            Assert.Equal(spin, player.SpinsSince(sent).Count);
            Assert.Equal(3 - spin, player.Slot17.Auto.Times);
            // The series message took number 41 and a spin request raises the client's count by
            // one, so the answers carry 42, 43 and 44. The credit is read while the reels still
            // turn, which shows that the cost comes off at the answer and not at the stop.
            player.Receive(S17(1, LoseWith($$"""{"logicSeq":{{41 + spin}},"curJetton":{{500_000 - (3000 * spin)}}}"""))).UntilReels(Scrolling).Wait(0.5);
            credits.Add(player.TextOf("Credit"));
            player.UntilReels(None);
            var end = player.Stage.RealTime;
            // No request is due after the third show, so waiting for one would time out; the two
            // seconds after the loop outlast the pause and show that none follows.
            if (spin < 3)
            {
                player.WaitUntil(() => player.SpinsSince(sent).Count > spin, seconds: 1.5);
                pauses.Add(player.Stage.RealTime - end);
            }
        }

        player.Wait(2);
        Assert.Equal(["4,970", "4,940", "4,910"], credits);
        Assert.All(pauses, pause => Assert.InRange(pause, 0.9, 1.2));
        Assert.Equal(3, player.SpinsSince(sent).Count);
        Assert.All(player.SpinsSince(sent), spin => Assert.Equal(C17(1, """{"LineCount":30,"iBet":10,"bIsAuto":true}"""), spin));
        Assert.False(player.Slot17.Auto.IsOn);
        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => frame.Contains("\"subcmd\":15,", StringComparison.Ordinal));
        Assert.Equal("4,910", player.TextOf("Credit"));
    }

    [Theory]
    [InlineData(true, "10", "4,980")]
    [InlineData(false, "0", "4,970")]
    public void A_won_spin_offers_the_double_up_and_moves_to_the_servers_chips_and_a_lost_one_does_neither(bool won, string win, string credit)
    {
        using var player = AtMoonrise();

        player.Click("Spin").Receive(S17(1, won ? Win : Lose)).UntilReels(None).Wait(0.5);

        Assert.Equal((win, credit, won), (player.TextOf("Win"), player.TextOf("Credit"), player.Sees("Gamble")));
    }

    [Fact]
    public void The_players_tap_on_turning_reels_stops_them_and_is_told_to_the_server_once()
    {
        using var player = AtMoonrise();
        player.Click("Spin").Receive(S17(1, Lose)).UntilReels(Scrolling).Wait(0.3);
        var (sent, start) = (player.Sent17().Count, player.Stage.Time);

        player.Click("Spin").UntilReels(None);

        Assert.InRange(player.Stage.Time - start, 0.5, 2.6);
        // The whole list is compared, so a second stop request would fail here. The count below
        // stays at the 41 taken by the spin: unlike a spin or a bet, the stop does not raise it.
        Assert.Equal([C17(19, """{"autoTimes":0}""")], player.Sent17().Skip(sent));
        Assert.Equal(41, player.LogicSeq());
    }

    [Fact]
    public void A_watchers_spin_button_stops_the_turning_reels_on_his_own_screen_and_tells_nobody()
    {
        using var player = AtMoonrise(watching: true);
        player.Receive(S17(1, Lose)).UntilReels(Scrolling).Wait(0.3);
        var (sent, start) = (player.Sent17().Count, player.Stage.Time);

        player.Click("Spin").UntilReels(None);

        Assert.InRange(player.Stage.Time - start, 0.5, 2.6);
        // Sub-command 3 concerns the pool scores and may go out at any moment, so it is let
        // through; any other frame would mean that the watcher spoke for the player.
        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal));
    }

    [Fact]
    public void A_press_while_the_reels_come_to_rest_does_nothing()
    {
        using var player = AtMoonrise();
        player.Click("Spin").Receive(S17(1, Win)).UntilReels(ScrollEnd);
        var sent = player.Sent17().Count;

        // The press falls in ScrollEnd, too late to stop the reels. The winning answer gives a
        // show that still runs half a second into Settlement, so a press kept back and used to cut
        // the show short would be noticed.
        player.Click("Spin").UntilReels(Settlement).Wait(0.5);

        Assert.Equal(Settlement, player.Slot17.WhirlStatus);
        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal));
    }

    [Fact]
    public void The_players_skip_stops_the_watched_reels_and_the_watcher_sends_nothing()
    {
        using var player = AtMoonrise(watching: true);
        player.Receive(S17(1, Lose)).UntilReels(Scrolling).Wait(0.3);
        var (sent, start) = (player.Sent17().Count, player.Stage.Time);

        // The stop reaches the watcher as sub-command 19 with an empty body, the same command that
        // a player's own tap sends.
        player.Receive(S17(19, "{}")).UntilReels(None);

        Assert.InRange(player.Stage.Time - start, 0.5, 2.6);
        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, 6.5)]
    [InlineData(true, 8.5)]
    public void The_pick_is_asked_for_after_the_trigger_and_a_triggering_win_moves_to_the_chips_first(bool won, double pickAfter)
    {
        using var player = AtMoonrise();
        // Cutting the closing brace and adding the key leaves bHaveJackPot in the object twice,
        // first false and then true; the trigger depends on the later one being read.
        player.Click("Spin").Receive(S17(1, (won ? Win : Lose)[..^1] + ",\"bHaveJackPot\":true}")).UntilReels(None);
        var (sent, end) = (player.Sent17().Count, player.Stage.Time);

        if (won)
        {
            // The win is still on display 1.3 seconds after the show and has moved to the chips by
            // 1.9. This step accounts for the pick being asked for at 8.5 seconds instead of 6.5.
            player.Wait(1.3);
            Assert.Equal(("10", "4,970"), (player.TextOf("Win"), player.TextOf("Credit")));
            player.Wait(0.6);
            Assert.Equal(("0", "4,980"), (player.TextOf("Win"), player.TextOf("Credit")));
        }

        player.WaitUntil(() => player.Sent17().Skip(sent).Any(frame => frame.Contains("\"subcmd\":4,", StringComparison.Ordinal)), seconds: 10);
        Assert.Equal(pickAfter, player.Stage.Time - end, 0.15);
        Assert.Equal([C17(4, """{"dragonSeqIndex":0,"posX":0,"posY":0}""")], player.Sent17().Skip(sent).Where(frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal)));
        Assert.Equal((enGameState_In_TURNOVER_DRAGON, "30"), (player.Slot17.CurGameStatus, player.TextOf("Bet")));
    }

    [Fact]
    public void A_triggering_win_moves_to_the_chips_at_once_and_the_choice_opens_five_seconds_later_with_the_series_paused()
    {
        using var player = AtMoonrise();
        player.Receive(S17(15, """{"autoTimes":10,"logicSeq":41}""")).Step(3);
        // Counted after the first automatic spin went out, so the empty list at the end means that
        // no second one followed the trigger.
        var sent = player.Sent17().Count;

        player.Receive(S17(1, WinWith("""{"logicSeq":42,"bHaveSmallGame":true}"""))).UntilReels(None).Wait(0.4);
        var end = player.Stage.Time;
        Assert.Equal(("0", "4,980"), (player.TextOf("Win"), player.TextOf("Credit")));
        player.WaitUntil(player.Sees<UIGame17ChoiceDragonPage>, seconds: 6);

        // The clock was read 0.4 seconds after the reels came to None, so 4.6 here makes five
        // seconds in all. One of the ten spins went on the trigger, and the remaining 9 are kept
        // while the choice is open.
        Assert.Equal(4.6, player.Stage.Time - end, 0.15);
        Assert.Equal((enGameState_In_Select_Dragons, 1, 9), (player.Slot17.CurGameStatus, player.Slot17.ChoicesShown, player.Slot17.Auto.Times));
        Assert.Empty(player.SpinsSince(sent));
    }

    [Fact]
    public void Free_games_that_won_nothing_return_to_the_main_game_a_second_after_the_last_show()
    {
        const string scene = """{"totalWin":0,"curFreeTimes":9,"TotalFreeTimes":10,"rmaindSelectDragonTimes":0,"selectDragonName":"Red"}""";
        // The scene is JSON held as a string inside the table's JSON, so it is set through Edit as
        // a plain value. It says that 9 of 10 free games are played, which makes the answer below,
        // with 10 of 10, the last.
        var table = Edit(TableOf("""{"gameStatus":3,"playerState":4}"""), table => table["sceneInfo"] = scene);
        using var player = AtMoonrise(table, untilTipGoes: false);
        player.Settle(1);
        var lastSpin = Merge(Lose, """{"curUseFreeTimes":10,"curTotalFreeTimes":10,"rmaindSelectDragonTimes":0,"PayLineNum":30,"iTotalWinScore":0,"bHaveJackPot":0,"bAddSmallGame":false,"RedEnvelopeTimes":1,"curJetton":500000}""");

        player.Receive(S17(2, lastSpin)).UntilReels(None);
        var (sent, end) = (player.Sent17().Count, player.Stage.Time);
        player.WaitUntil(() => player.Slot17.CurGameStatus == enGameState_In_CommonGame, seconds: 3);

        Assert.Equal(1, player.Stage.Time - end, 0.15);
        Assert.Equal(("0", "5,000", false), (player.TextOf("Win"), player.TextOf("Credit"), player.Sees("Gamble")));
        player.Wait(2);
        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => frame.Contains("\"subcmd\":2,", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(2000, 5.0, "20", "4,990")]
    [InlineData(0, 0, "0", "4,970")]
    public void A_collected_double_up_shows_its_win_five_seconds_and_a_lost_one_closes_at_once(long stake, double closesAfter, string win, string credit)
    {
        using var player = AtMoonrise();
        player.Click("Spin").Receive(S17(1, Win)).UntilReels(None).Settle(1);
        player.Receive(S17(12, """{"GambleAmount":1000,"cardHistory":[],"logicSeq":42}""")).Settle(1);
        // GambleAmount in this answer is what the stake has become after the card: 2000 for a
        // doubled 1000, or 0 for a lost one.
        player.Receive(S17(13, $$"""{"selectNextCardSuit":6,"GambleAmount":{{stake}},"cardValue":33,"cardHistory":[33],"logicSeq":43}""")).Settle(1);
        // The card alone moves no credits. 4,980 less the stake of 10 stays at 4,970 until the
        // double-up is closed by sub-command 14, and only then does a win of 20 make it 4,990.
        Assert.Equal("4,970", player.TextOf("Credit"));

        player.Receive(S17(14, "{}")).Step();
        var start = player.Stage.Time;
        player.WaitUntil(() => !player.Sees<UIGame17Gamble>(), seconds: 7);

        Assert.Equal(closesAfter, player.Stage.Time - start, 0.15);
        player.Settle(1);
        Assert.Equal((enGameState_In_CommonGame, win, credit), (player.Slot17.CurGameStatus, player.TextOf("Win"), player.TextOf("Credit")));
    }

    [Theory]
    [InlineData(9000, 5.0, "90")]
    [InlineData(0, 0, "0")]
    public void A_double_up_taken_in_a_series_holds_it_and_the_series_goes_on_a_second_after_the_double_up_ends(long stake, double closesAfter, string win)
    {
        using var player = AtMoonrise();
        var sent = player.Sent17().Count;
        player.Receive(S17(15, """{"autoTimes":5,"logicSeq":41}""")).Step(3).Receive(S17(1, WinWith("""{"logicSeq":42}"""))).UntilReels(None);

        // The click must come within the second between the end of the show and the next automatic
        // spin; later, that spin would already be out and the single request checked below would
        // be two.
        player.Click("Gamble").Step(2);
        Assert.Single(player.SpinsSince(sent));
        player.Receive(S17(12, """{"GambleAmount":1000,"cardHistory":[],"logicSeq":43}""")).Wait(3);
        Assert.Single(player.SpinsSince(sent));
        player.Receive(S17(13, $$"""{"selectNextCardSuit":6,"GambleAmount":{{stake}},"cardValue":33,"cardHistory":[33],"logicSeq":44}""")).Settle(1);

        player.Receive(S17(14, "{}")).Step();
        var start = player.Stage.Time;
        player.WaitUntil(() => !player.Sees<UIGame17Gamble>(), seconds: 7);
        Assert.Equal(closesAfter, player.Stage.Time - start, 0.15);
        Assert.Equal(win, player.Wait(0.3).TextOf("Win"));
        player.WaitUntil(() => player.SpinsSince(sent).Count > 1, seconds: 2);

        // Both delays run from the closing message: 5 + 1 seconds after a win, 0 + 1 after a loss.
        // Of the five spins two have now been asked for, which leaves 3.
        Assert.Equal(closesAfter + 1, player.Stage.Time - start, 0.15);
        Assert.Equal(3, player.Slot17.Auto.Times);
    }
}
