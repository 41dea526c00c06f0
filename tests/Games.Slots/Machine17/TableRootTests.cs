/*
 * Checks what the table does with messages other than a plain spin: balance answers, bets,
 * reconnections, leaves, and entries in the middle of a game. At seats the player from the room
 * answer T17, and Merge lays a few changed fields over it or over a spin's answer. Many checks
 * turn on logicSeq, the counter that client and server both carry: it stands at 20 after entry,
 * and an answer too far ahead of it is dropped. Texts are read through the player, while the
 * counter and the state of the game come from the table's own objects.
 */
using Lantern.Protocol.OstrevanProto;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.MachineThree;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine17;

/// <summary>Slot 17's table at machine 3 of room type 1, whose player has 50,000 chips: the balance, the counter, rebuilds, leaving and entering in the free games.</summary>
public sealed class TableRootTests
{
    [Fact]
    public void The_balance_answer_shows_at_once_and_neither_it_nor_its_request_moves_the_counter()
    {
        using var player = At().Click("Refresh");
        Assert.Equal(C17(18, """{"nowCoin":0,"allPacketJetton":0,"logicSeq":0}"""), player.Sent17()[^1]);

        player.Receive(S17(18, """{"nowCoin":0,"allPacketJetton":73456,"logicSeq":5}"""));
        // The first reading is taken before any step, so a balance that counts up to its new
        // amount would be caught, even one that gets there within a frame.
        List<string> shown = [player.TextOf("Credit")];
        for (var step = 0; step < 20; step++)
            shown.Add(player.Step().TextOf("Credit"));

        Assert.All(shown, credit => Assert.Equal("73,456", credit));
        player.Click("Spin").Receive(S17(1, Merge(Lose, """{"curJetton":73426}"""))).Step();
        // The entry left 20 and only the spin added one. Neither the request for the balance nor
        // the 5 in its answer may show here, or the spin's answer would be measured against a
        // wrong counter.
        Assert.Equal((21, true), (player.LogicSeq(), player.Slot17.IsWhirlingNow));
        Assert.False(player.AskedToRevert());
    }

    [Fact]
    public void A_counter_two_ahead_passes_three_ahead_asks_for_the_room_and_then_one_near_the_start_passes()
    {
        using var player = At();

        player.Receive(S17(10, """{"bet":20,"logicSeq":22}"""));
        // 22 is two ahead of 20 and is taken. A bet of 20 tenths gives 2 a line, and 30 lines give
        // 60.
        Assert.Equal(("2", "60", 22), (player.TextOf("Bet"), player.TextOf("OtherBet"), player.LogicSeq()));

        var sent = player.SentFrames.Count;
        player.Receive(S17(10, """{"bet":50,"logicSeq":25}"""));
        var dropped = player.Stage.RealTime;
        // 25 is three ahead of 22, so the bet of 50 is not applied, the counter falls to -1 and
        // the room is asked for again.
        Assert.Equal(("2", -1, true), (player.TextOf("Bet"), player.LogicSeq(), player.AskedToRevert(sent)));
        Assert.False(player.Sees<UIMessageBoxPage>());
        player.WaitUntil(() => player.SentFrames.Skip(sent).Any(frame => frame.StartsWith("{\"cmd\":50", StringComparison.Ordinal)), seconds: 10);
        Assert.True(player.Stage.RealTime - dropped >= 2, $"the heartbeat went {player.Stage.RealTime - dropped} s after the drop");
        // The heartbeat carries the counter too, and must send -1 rather than the last good
        // number.
        Assert.Contains("\"logicSeq\":-1", player.SentFrames.Last(frame => frame.StartsWith("{\"cmd\":50", StringComparison.Ordinal)), StringComparison.Ordinal);

        // From -1, a counter of 1 is only two ahead, so this answer is taken and the table is in
        // step again.
        player.Receive(S17(10, """{"bet":5,"logicSeq":1}"""));
        Assert.Equal(("0.5", 1), (player.TextOf("Bet"), player.LogicSeq()));
    }

    [Fact]
    public void Room_type_0_plays_as_1_and_the_entry_shows_the_bets_the_pools_and_the_tip()
    {
        using var player = At(Merge(T17, """{"roomType":0,"betCnt":5}"""), untilTipGoes: false);

        Assert.Equal(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_OPEN_ROOM_TIPS, 1, 1), player.TextOf("Tip"));
        Assert.Equal(("50,000", "0.5", "30", "15", "0", "P:9001"),
            (player.TextOf("Credit"), player.TextOf("Bet"), player.TextOf("Lines"), player.TextOf("OtherBet"), player.TextOf("Win"), player.TextOf("RoundId")));
        Assert.Equal([500_000, 100_000, 20_000, 5_000], player.Pools());

        player.WaitUntil(() => !player.Sees("Tip"), seconds: 2.5).Click("Spin");
        // The request carries the raw 5 of betCnt, not the 0.5 shown on the table.
        Assert.Equal(C17(1, """{"LineCount":30,"iBet":5,"bIsAuto":false}"""), player.Sent17()[^1]);
    }

    [Fact]
    public void A_reconnection_in_step_leaves_the_table_and_one_whose_counter_is_0_rebuilds_it()
    {
        using var player = At();

        // The room answer carries the counter that the table already has, so nothing is rebuilt.
        // The tip is the sign to watch, since a rebuilt table shows it again.
        player.Receive(Enter(player, T17, 50_000, isReconnect: true)).Step();
        Assert.False(player.Sees("Tip"));
        Assert.Equal(("50,000", 20), (player.TextOf("Credit"), player.LogicSeq()));

        player.Receive(Enter(player, Merge(T17, """{"logicSeq":0}"""), 41_000, isReconnect: true)).Step();
        Assert.True(player.Sees("Tip"));
        // The new balance and counter both come from the second room answer, which shows that it
        // was really applied.
        Assert.Equal(("41,000", "0", 0), (player.TextOf("Credit"), player.TextOf("Win"), player.LogicSeq()));
    }

    [Fact]
    public void The_players_own_leave_waits_for_the_next_round_when_not_forced_and_a_balance_out_of_range_is_not_taken()
    {
        // The account is read from one shared instance and this part leaves 60,000 in it, so the
        // first player is disposed of before the second is seated.
        using (var player = At())
        {
            player.Receive(S17(8, $$"""{"result":true,"levelPlayerId":"{{player.Account.Id}}","jetton":60000,"reason":"","bMustOut":false}""")).Step(2);
            // The chips reach the account at once, though the player stays seated until the coming
            // round is over.
            Assert.Equal((60_000L, true), (LoginManager.GetInstance().mAccountBaseInfo.coin, player.IsAtTable));

            player.Click("Spin").Receive(S17(1, Win)).UntilReels(Scrolling);
            Assert.True(player.IsAtTable);
            player.UntilReels(None).Settle(1);
            Assert.False(player.IsAtTable);
        }

        using var forced = At();
        forced.Receive(S17(8, $$"""{"result":true,"levelPlayerId":"{{forced.Account.Id}}","jetton":-999999999,"reason":"","bMustOut":true}""")).Step(2);
        Assert.False(forced.IsAtTable);
        // The negative amount is passed over and the account keeps its 500,000, yet the forced
        // leave still takes place.
        Assert.Equal(500_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
    }

    [Fact]
    public void At_a_watchers_table_the_players_leaving_makes_the_watcher_the_player()
    {
        using var player = At(watching: true);

        // The id is that of the player being watched, not the watcher's own, so bMustOut doesn't
        // send the watcher away.
        player.Receive(S17(8, """{"result":true,"levelPlayerId":"2002","jetton":0,"reason":"","bMustOut":true}""")).Settle(0.5);

        Assert.True(player.IsAtTable);
        Assert.False(player.Sees("PlayerName"));
        Assert.Equal(("0", "0"), (player.TextOf("Win"), player.TextOf("OtherBet")));
        Assert.True(player.Sees("Refresh") && player.Sees("Cashier") && player.Find<ThemedButton>("BetMenu").Enabled);
    }

    [Fact]
    public void Entering_in_the_free_games_without_a_spin_to_show_again_keeps_the_free_games_while_spins_are_left()
    {
        // The empty lastSubMessage leaves no spin to replay, so the state must come from sceneInfo
        // alone: 3 of 10 spins played.
        using var player = At(Merge(T17, """{"gameStatus":3,"playerState":4,"sceneInfo":"{\"totalWin\":300,\"curFreeTimes\":3,\"TotalFreeTimes\":10,\"rmaindSelectDragonTimes\":0,\"selectDragonName\":\"Red\"}","lastSubMessage":""}"""));

        // Seven spins are left, so the free games stay: the main game's screen would offer paid spins in the middle of them.
        Assert.Equal(enGameState.enGameState_In_SmallGame, player.Slot17.CurGameStatus);
        Assert.Equal((3, 10), player.Slot17.FreeSpins);
        Assert.Equal(("3", "10"), (player.Find<UIGame17ImageNumberText>("FreeSpinsPlayed").text, player.Find<UIGame17ImageNumberText>("FreeSpinsGranted").text));
    }

    [Fact]
    public void A_replay_that_takes_back_more_than_the_balance_leaves_nothing_rather_than_less()
    {
        // The last spin is stored as a whole frame in text form. Its replay first takes its win
        // back from the balance, and 10 - 1000 would fall below zero.
        var table = Edit(Merge(T17, """{"betCnt":5,"playerState":3,"sceneInfo":"{\"remaindAutoTimes\":0}","curTimestamp":1700000020}"""),
            table => table["lastSubMessage"] = S17(1, Merge(Win, """{"iBet":5,"iTotalWinScore":1000,"curJetton":10}""")));
        using var player = AtTable(table, jetton: 10, untilTipGoes: false);

        Assert.Equal(("0.5", "30", "15"), (player.TextOf("Bet"), player.TextOf("Lines"), player.TextOf("OtherBet")));
        List<string> shown = [];
        for (var step = 0; step < 30; step++)
            shown.Add(player.Step().TextOf("Credit"));
        // Checked over 30 steps, because a balance below zero might show for only a moment before
        // it settles at 0.
        Assert.All(shown, credit => Assert.DoesNotContain("-", credit, StringComparison.Ordinal));
        Assert.Equal("0", shown[^1]);
    }
}
