/*
 * Checks how a player comes to a Vashkel machine and leaves it: first entry, watching,
 * reconnection, a spin or series already under way, and the two ways out. AtVashkel seats a player
 * with a table record the test has altered, then the test feeds further frames and reads the shown
 * texts, the sent frames and the message counter. A count of sent frames is taken before the step
 * under test, so that frames from the entry itself are left out. Time is the stage's own, so waits
 * and tolerances are in stage seconds.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.RoomAnswers;
using static Lantern.Games.Slots.Tests.Vashkel20.VashkelFrames;

namespace Lantern.Games.Slots.Tests.Vashkel20;

public sealed class VashkelEntryTests
{
    [Fact]
    public void Room_type_zero_counts_as_one_and_the_total_bet_rounds_half_to_even()
    {
        // The entry must not wait for the tip to go, because the tip's text is the first thing
        // read. A betCnt of 15 is 1.5 credits, and the total for the one line shows as 2.
        using var player = AtVashkel(TableOf("""{"roomType":0,"betCnt":15}"""), untilTipGoes: false);

        Assert.Equal(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_OPEN_ROOM_TIPS, "1", "1"), player.TextOf("Tip"));
        Assert.Equal(("1,000", "1.5", "2", "0", ""), (player.TextOf("Credit"), player.TextOf("Bet"), player.TextOf("OtherBet"), player.TextOf("Win"), player.Sees("Summary") ? player.TextOf("Summary") : ""));
        Assert.Equal(["5", "10", "20", "2", "50", "25"], Enumerable.Range(1, 6).Select(type => player.TextOf($"Odds{type}")));
        Assert.Contains(player.Texts, text => text.Contains("5001", StringComparison.Ordinal));
        player.WaitUntil(() => !player.Sees("Tip"), seconds: 2.5);
        var sent = player.Sent20().Count;

        player.Click("PlainSpin").Step(2);

        Assert.Equal([G20(1, """{"iBet":15,"bIsAuto":false}""")], player.SpinsSince(sent));
        // The answer's 998 agrees with the rounded total: 1,000 less 2, not less 1.5.
        player.Receive(G20(1, LoseWith("""{"iBet":15,"curJetton":998}"""))).UntilWhirl(Scrolling).Wait(0.5);
        Assert.Equal("998", player.TextOf("Credit"));
    }

    [Fact]
    public void A_watcher_sees_the_players_name_and_its_taps_send_nothing_not_even_the_holds_at_the_spins_end()
    {
        using var player = AtVashkel(watching: true);
        var sent = player.Sent20().Count;

        Assert.Equal((false, false, "bob", false), (player.Sees("Refresh"), player.Sees("Cashier"), player.TextOf("PlayerName"), player.Sees("Credit")));
        // A control that cannot be clicked passes as well as one that ignores the click; what
        // counts is that no frame goes out.
        foreach (var control in new[] { "Spin", "PlainSpin", "Reel1", "Plus" })
        {
            if (player.CanClick(control))
                player.Click(control);
        }

        // The whole spin is played to its end because a seated player's client sends a hold for
        // each reel there, and a watcher's must not.
        player.Receive(G20(1, Win)).UntilWhirl(Scrolling).UntilWhirl(None).Wait(1);
        Assert.Empty(player.Sent20().Skip(sent));
    }

    [Theory]
    [InlineData(true, 11, false)]
    [InlineData(true, 0, true)]
    [InlineData(false, 11, true)]
    public void An_entry_answer_in_step_keeps_the_machine_and_any_other_rebuilds_it(bool isReconnect, int logicSeq, bool rebuilds)
    {
        using var player = AtVashkel();
        player.Click("PlainSpin").Receive(G20(1, Lose)).UntilWhirl(None).Settle(1);
        // The spin request has moved the counter from the table's 10 to 11, which is the number a
        // reconnection must bring to count as in step.
        Assert.Equal(("999", 11), (player.TextOf("Credit"), player.LogicSeq20()));

        player.Receive(Room(player, TableOf($$"""{"logicSeq":{{logicSeq}}}"""), isReconnect)).Step(2);

        // A rebuilt machine shows the 1,000 chips and the counter of the new answer, while a kept
        // one still has the 999 left by the spin. A matching counter is not enough without
        // isReconnect, as the third case shows.
        Assert.Equal(rebuilds ? ("1,000", logicSeq) : ("999", 11), (player.TextOf("Credit"), player.LogicSeq20()));
        Assert.Equal(rebuilds, player.Sees("Tip"));
    }

    [Fact]
    public void A_machine_entered_in_its_series_goes_on_with_it_a_second_later()
    {
        // Player state 3 with 7 spins left in sceneInfo stands for a series under way; the machine
        // takes it up without a click.
        using var player = AtVashkel(TableOf("""{"playerState":3,"sceneInfo":"{\"remaindAutoTimes\":7}"}"""), untilTipGoes: false);
        var (sent, start) = (player.Sent20().Count, player.Stage.RealTime);
        Assert.Equal((true, 7), (player.Vashkel.Auto.IsOn, player.Vashkel.Auto.Times));

        player.WaitUntil(() => player.SpinsSince(sent).Count > 0, seconds: 2);

        // The series waits one second after entry before it asks, with 0.15 seconds allowed either
        // way.
        Assert.Equal(1, player.Stage.RealTime - start, 0.15);
        Assert.Equal([G20(1, """{"iBet":10,"bIsAuto":true}""")], player.SpinsSince(sent));
        Assert.Equal(11, player.LogicSeq20());
    }

    [Fact]
    public void A_replayed_spin_catches_up_shows_no_win_is_not_checked_and_ends_on_the_servers_chips()
    {
        // The spin is stamped 1767100010 and the table's clock says 1767100013, so it is three
        // seconds old on entry. Its counter of 55 is far from the table's 10, and would bring a
        // request with cmd 51 if it were checked.
        var table = Edit(TableOf("""{"curTimestamp":1767100013,"playerState":3,"sceneInfo":"{\"remaindAutoTimes\":0}"}"""),
            table => table["lastSubMessage"] = G20(1, WinWith("""{"logicSeq":55}""")));
        using var player = AtVashkel(table, jetton: 1019, untilTipGoes: false);

        player.UntilWhirl(None).Settle(1);

        Assert.False(player.Sees("Summary") && player.TextOf("Summary").Length > 0);
        Assert.False(player.Sees("WinBox"));
        Assert.DoesNotContain(player.SentFrames, frame => frame.StartsWith("{\"cmd\":51", StringComparison.Ordinal));
        Assert.Equal("1,019", player.TextOf("Credit"));
    }

    [Fact]
    public void A_reconnection_mid_spin_puts_back_the_cost_and_the_win_in_hundredths_and_ends_on_the_servers_chips()
    {
        // At room type 10 a credit is ten chips, so 50,000 chips show as 5,000.
        using var player = AtVashkel(TableOf("""{"roomType":10}"""), jetton: 50_000);
        var sent = player.Sent20().Count;
        const string spin = """{"iLineBolck":[{"Symbol":[1,2,0]},{"Symbol":[3,3,3]},{"Symbol":[0,1,2]}],"winPayLineInfo":[3,3,3],"iTotalWinScore":20000,"autoTimes":0,"iBet":10,"periode":60001,"curJetton":50190,"logicSeq":11,"timestamp":1700000010,"winType":3}""";
        // The spin's stamp lies ten seconds after the table's clock, so none of the reels' time
        // has passed and the scrolling can still be seen.
        var table = Edit(TableOf("""{"roomType":10,"logicSeq":11,"playerState":3,"sceneInfo":"{\"remaindAutoTimes\":0}","curTimestamp":1700000000}"""), table => table["lastSubMessage"] = G20(1, spin));

        // RoomAnswers.Enter is called directly because Room is bound to 1,000 chips, and this
        // answer has to carry the balance after the spin.
        player.Receive(RoomAnswers.Enter(player, "20", 7, table, 50_190, isReconnect: true)).UntilWhirl(Scrolling).Wait(0.5);
        // The win score of 20,000 hundredths is 200 chips and the bet costs 10. Taking the win off
        // 50,190 leaves 49,990, shown as 4,999 until the reels have stopped.
        Assert.Equal(("4,999", 11), (player.TextOf("Credit"), player.LogicSeq20()));

        player.UntilWhirl(None).Settle(1);
        Assert.Equal(("5,019", "20"), (player.TextOf("Credit"), player.TextOf("Win")));
        Assert.False(player.Sees("Summary") && player.TextOf("Summary").Length > 0);
        // The turning reels come from the room's record, so the client must not have asked for a
        // spin of its own.
        Assert.Empty(player.SpinsSince(sent));
    }

    [Theory]
    [InlineData(9, 0.3, 0.7)]
    [InlineData(10, 0, 0.05)]
    [InlineData(30, 0, 0.05)]
    public void A_spin_shown_again_runs_only_what_its_age_has_left_of_the_reels_ten_seconds(int age, double least, double most)
    {
        using var player = AtVashkel(TableOf("""{"roomType":10}"""), jetton: 50_000);
        const string spin = """{"iLineBolck":[{"Symbol":[1,2,0]},{"Symbol":[3,3,3]},{"Symbol":[0,1,2]}],"winPayLineInfo":[3,3,3],"iTotalWinScore":20000,"autoTimes":0,"iBet":10,"periode":60001,"curJetton":50190,"logicSeq":11,"timestamp":1700000000,"winType":3}""";
        // The age is the table's clock less the spin's stamp. At 9 less than a second is left, and
        // from 10 on the reels must stop practically at once.
        var table = Edit(TableOf($$"""{"roomType":10,"logicSeq":11,"playerState":3,"sceneInfo":"{\"remaindAutoTimes\":0}","curTimestamp":{{1700000000 + age}}}"""), table => table["lastSubMessage"] = G20(1, spin));

        player.Receive(RoomAnswers.Enter(player, "20", 7, table, 50_190, isReconnect: true)).Step();
        var start = player.Stage.Time;
        // Either status shows that the reels have stopped, since a spin may pass through
        // Settlement or be at None already. The limit of 12 seconds is above a full run of ten.
        player.WaitUntil(() => player.Vashkel.WhirlStatus is Settlement or None, seconds: 12);

        Assert.InRange(player.Stage.Time - start, least, most);
    }

    [Fact]
    public void The_back_key_opens_and_closes_the_leave_box_and_its_OK_leaves_once_for_the_machines_list()
    {
        using var player = AtVashkel();
        var sent = player.SentFrames.Count;

        // The third press leaves the box open, which the click on OK below needs.
        foreach (var opens in new[] { true, false, true })
        {
            player.Key(Key.Escape).Settle(0.5);
            Assert.Equal((opens, opens), (player.Sees("Cancel"), player.Texts.Contains(LocManager.GetText(enLanguage.KEY_NOTICE_TITLE))));
        }

        player.Click("OK").Settle(0.5);
        Assert.Equal(enFunc.enFunc_VashkelDeluxe, GameManager.GetInstance().mFunc);
        // Just one frame with cmd 32 may go out, though the box was opened twice.
        Assert.Single(player.SentFrames.Skip(sent), frame => frame.StartsWith("{\"cmd\":32", StringComparison.Ordinal));
    }

    [Fact]
    public void A_leave_that_puts_the_player_out_sets_the_balance_and_goes_to_the_lobby()
    {
        using var player = AtVashkel();

        // With the reels at rest, bMustOut takes the player out at once, and the answer's 990
        // replaces the account's balance.
        player.Receive(G20(8, $$"""{"result":true,"levelPlayerId":"{{player.Account.Id}}","jetton":990,"reason":"0","bMustOut":true}""")).Settle(0.5);

        Assert.Equal(990, LoginManager.GetInstance().mAccountBaseInfo.coin);
        Assert.False(player.IsAtTable);
    }
}
