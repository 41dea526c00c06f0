/*
 * Sends room and game messages to an open slot-18 table and checks the screen, the frames sent
 * back and the message counter, LogicSeq. Ana's table opens with 50,000 chips and the counter at
 * 10; her requests raise it, and answers are judged by how far ahead of it they stand. Subcommands
 * seen here are 1 for a spin, 8 for a leave, 10 for a bet, 15 for an auto count, 17 for the
 * balance and 18 for a skip. Frames under 50 are heartbeats, and one under 51 asks for the room
 * again.
 */
using System.Text.Json;
using static Lantern.Games.Slots.Tests.Machine18.Ana;
using static Lantern.Games.Slots.Tests.Machine18.Reef;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>Slot 18's table as Ana's machine sets it up: the balance, the counter, the room sent again, watching, leaving and the replay.</summary>
public sealed class RoomAndMessageTests
{
    [Fact]
    public void The_balance_answer_shows_at_once_and_neither_the_request_nor_the_answer_moves_the_counter()
    {
        using var player = Enter().Click("Refresh");
        Assert.Equal(["""{"cmd":11,"gameid":"18","subcmd":17,"body":{"privatedata":"{\"nowCoin\":0,\"allPacketJetton\":0,\"logicSeq\":0}"}}"""], player.Sent18());

        player.Hear18(17, """{"nowCoin":0,"allPacketJetton":61234,"logicSeq":0}""");
        // Reads the credit at once and after each of 20 steps, so a figure that counted up to
        // 61,234 would be caught.
        List<string> shown = [player.TextOf("Credit")];
        for (var step = 0; step < 20; step++)
            shown.Add(player.Step().TextOf("Credit"));

        Assert.All(shown, credit => Assert.Equal("61,234", credit));
        // The stake is 10 chips, so the answer's 61,224 is the refreshed balance less one spin.
        player.Click("Spin").Hear18(1, Merge(StartLose, """{"curJetton":61224}"""));
        // The spin alone takes the counter from 10 to 11; a counted balance request would have
        // made it 12.
        Assert.Equal((11, true), (player.LogicSeq, player.Machine.IsWhirlingNow));
        Assert.Empty(player.SentUnder(51));
    }

    [Fact]
    public void A_counter_two_ahead_passes_three_ahead_is_dropped_and_asks_for_the_room_and_an_auto_count_still_passes()
    {
        using var player = Enter();

        // 12 is two ahead of 10, so the bet passes and the counter takes over 12.
        player.Hear18(10, """{"bet":200,"logicSeq":12}""");
        Assert.Equal(("20", 12), (player.TextOf("Bet"), player.LogicSeq));

        // 15 is three ahead of 12: the reels stay still, the stake is not taken, the counter falls
        // to -1 and one request for the room goes out.
        player.Hear18(1, Merge(StartLose, """{"logicSeq":15}"""));
        var dropped = player.Stage.RealTime;
        Assert.Equal((false, "50,000", -1, 1), (player.Machine.IsWhirlingNow, player.Wait(0.3).TextOf("Credit"), player.LogicSeq, player.SentUnder(51).Count));
        Assert.False(player.Sees<UIMessageBoxPage>());
        var beats = player.SentUnder(50).Count;
        // The next heartbeat may come no sooner than 4.5 s after the drop, less 0.05 s of slack,
        // and it must carry the counter's -1.
        player.WaitUntil(() => player.SentUnder(50).Count > beats, seconds: 10);
        Assert.True(player.Stage.RealTime - dropped >= 4.5 - 0.05, $"the heartbeat went {player.Stage.RealTime - dropped} s after the drop");
        Assert.Equal(-1, (int)player.SentUnder(50)[^1]["logicSeq"]!);
        // This message has no logicSeq, and it is taken even while the counter stands at -1.
        player.Hear18(15, """{"autoTimes":4}""");
        Assert.Equal(4, player.Machine.Auto.Times);
    }

    [Fact]
    public void A_reconnection_in_step_leaves_the_table_as_it_is_and_one_whose_counter_is_0_rebuilds_it()
    {
        using var player = Enter();

        player.Receive(Room5(player, isReconnect: true)).Step();
        Assert.False(player.Sees("Tip"));
        Assert.Equal(("50,000", 10), (player.TextOf("Credit"), player.LogicSeq));

        // A counter of 0 makes the table start afresh: the opening tip shows, and the credit, win
        // and counter come from the room. The tip's text key says 17, yet it is the one this table
        // shows.
        player.Receive(Room5(player, Merge(Table, """{"logicSeq":0,"curJetton":47000}"""), isReconnect: true)).Step();
        Assert.Equal(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_OPEN_ROOM_TIPS, 1, 1), player.TextOf("Tip"));
        Assert.Equal(("47,000", "0", 0), (player.TextOf("Credit"), player.TextOf("Win"), player.LogicSeq));
    }

    [Fact]
    public void A_watchers_table_has_no_controls_lands_the_reels_without_a_word_and_follows_the_players_skip()
    {
        using var player = Enter(isViewer: true);
        Assert.True(player.Sees("Watching") && player.Sees("PlayerName"));
        Assert.False(player.Sees("Credit") || player.Sees("Refresh") || player.Sees("Cashier"));
        Assert.False(player.Find<ThemedButton>("BetMenu").Enabled);
        // Marks the place in the sent frames, so that the last check covers both spins and both
        // skips.
        var sent = player.SentFrames.Count;

        player.Hear18(1, StartWin).Wait(0.5);
        var tapped = player.Stage.RealTime;
        // A watcher's own tap still shortens the landing on this screen, but it sends nothing to
        // the server.
        player.Click("Spin").WaitUntil(() => player.Machine.WhirlStatus == EnWhirlStatus.Settlement, seconds: 3);
        Assert.InRange(player.Stage.RealTime - tapped, 0, 2.05);
        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 5);

        player.Hear18(1, Merge(StartWin, """{"logicSeq":12,"periode":7003}""")).WaitUntil(() => player.Machine.WhirlStatus == EnWhirlStatus.Settlement, seconds: 8);
        // The player's skip arrives as subcommand 18 and ends the win's show at once; the check
        // below takes no step in between.
        player.Hear18(18, "{}");
        Assert.False(player.Machine.IsWhirlingNow);
        Assert.Empty(player.Sent18(sent));
    }

    /// <summary>
    /// "idle" and "turning" are forced leaves (bMustOut true), without and with a spin under way.
    /// "not forced" has bMustOut false and waits for a spin that is yet to come.
    /// </summary>
    public static TheoryData<string> OwnLeaves => ["idle", "turning", "not forced"];

    [Theory]
    [MemberData(nameof(OwnLeaves))]
    public void The_players_own_leave_goes_at_once_when_idle_after_the_spin_when_turning_and_after_the_next_spin_when_not_forced(string row)
    {
        using var player = Enter();
        if (row == "turning")
            player.Click("Spin").Hear18(1, StartWin).Wait(0.5);

        player.Hear18(8, $$"""{"result":true,"levelPlayerId":"{{player.Account.Id}}","jetton":52000,"reason":"","bMustOut":{{(row == "not forced" ? "false" : "true")}}}""").Step(2);

        // The account takes the leave's 52,000 at once, even in the rows where the leaving itself
        // waits.
        Assert.Equal(52_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
        Assert.Equal(row == "idle", CStateMachine.s_curruntStateName == CStateLobby.s_stateName);
        if (row == "idle")
            return;
        // A second passes and a new spin still starts, so the pending leave does not lock the
        // table.
        if (row == "not forced")
            player.Wait(1).Click("Spin").Hear18(1, StartWin);
        player.WaitUntil(() => player.Machine.WhirlStatus == EnWhirlStatus.Settlement, seconds: 8);
        // Reaching the win's show is not enough to leave; the state changes only after the whole
        // whirl has ended.
        Assert.Equal(CStateGame.s_stateName, CStateMachine.s_curruntStateName);
        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 5).Step(2);
        Assert.Equal(CStateLobby.s_stateName, CStateMachine.s_curruntStateName);
    }

    [Fact]
    public void A_leave_without_a_balance_a_refused_leave_and_another_players_leave_keep_ana_at_the_table()
    {
        using var player = Enter();
        // The message carries -999999999 as its jetton, and the account must keep its 50,000
        // instead of taking that figure.
        player.Hear18(8, $$"""{"result":true,"levelPlayerId":"{{player.Account.Id}}","jetton":-999999999,"reason":"","bMustOut":false}""").Step();
        Assert.Equal(50_000, LoginManager.GetInstance().mAccountBaseInfo.coin);

        // With result false the reason goes to the tip, and bMustOut has no effect.
        player.Hear18(8, $$"""{"result":false,"levelPlayerId":"{{player.Account.Id}}","jetton":0,"reason":"Busy","bMustOut":true}""").Step();
        Assert.Equal("Busy", player.TextOf("Tip"));

        // The id is another player's, so the table is freed for Ana: the name goes, the win and
        // bet read 0 and the bet menu can be used.
        player.Hear18(8, """{"result":true,"levelPlayerId":"2002","jetton":80000,"reason":"","bMustOut":true}""").Wait(0.5);
        Assert.False(player.Sees("PlayerName") || player.Sees("Watching"));
        Assert.Equal(("0", "0"), (player.TextOf("Win"), player.TextOf("OtherBet")));
        Assert.True(player.Find<ThemedButton>("BetMenu").Enabled);
        Assert.Equal(CStateGame.s_stateName, CStateMachine.s_curruntStateName);
    }

    [Fact]
    public void A_replayed_spin_lands_late_without_its_lists_and_ends_on_the_rooms_balance()
    {
        // The room's 50,190 already holds the spin's outcome: 50,000 less a stake of 10 plus a win
        // of 200. The replay therefore opens at 49,990 and comes back to 50,190 when it ends.
        var table = Merge(Table, $$"""{"curJetton":50190,"curTimestamp":1700000020,"lastSubMessage":{{JsonSerializer.Serialize(Game(1, StartWin))}}}""");
        using var player = Enter(table, tipGone: false);
        var opened = player.Stage.RealTime;
        var sent = player.SentFrames.Count;

        Assert.Equal(("49,990", "P:7002"), (player.Wait(0.3).TextOf("Credit"), player.TextOf("RoundId")));
        // The replayed spin keeps no paid lists, although its win of 200 is still shown.
        Assert.Empty(player.Machine.LastSpin!.Lists);
        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 3);
        Assert.InRange(player.Stage.RealTime - opened, 0, 1.55);
        Assert.Equal(("50,190", "200"), (player.Wait(0.3).TextOf("Credit"), player.TextOf("Win")));
        Assert.Empty(player.SentUnder(51));
        Assert.Empty(player.Sent18(sent));
    }

    [Fact]
    public void A_replayed_spin_two_seconds_old_still_ends_when_a_fresh_one_would_for_its_last_reel_turns_in_full()
    {
        using var fresh = Enter().Click("Spin").Hear18(1, StartLose);
        var answered = fresh.Stage.RealTime;
        fresh.WaitUntil(() => !fresh.Machine.IsWhirlingNow, seconds: 10);
        // The length of a fresh spin, from answer to end, is the measure for the replay.
        var whole = fresh.Stage.RealTime - answered;

        var table = Merge(Table, $$"""{"curTimestamp":1700000012,"lastSubMessage":{{JsonSerializer.Serialize(Game(1, StartLose))}}}""");
        using var replayed = Enter(table, tipGone: false);
        var opened = replayed.Stage.RealTime;
        replayed.WaitUntil(() => !replayed.Machine.IsWhirlingNow, seconds: 10);

        // Were the two seconds of age taken off, the replay would end near whole - 2, well below
        // the lower bound.
        Assert.InRange(replayed.Stage.RealTime - opened, whole - 0.15, whole + 0.1);
    }
}
