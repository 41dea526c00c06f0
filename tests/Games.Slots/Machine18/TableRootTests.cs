/*
 * Checks how slot 18 builds its table from a room record, which server messages it accepts, and
 * when the player leaves the game state. Open brings a player to the machine with a table record;
 * Hear then feeds in one game message, and Receive a room or a prepared message. Results are read
 * from the texts, the frames sent, the static state machine and the logicSeq counter, which starts
 * at 40, becomes 41 with a spin request and is -1 after a dropped message.
 */
using System.Text.Json.Nodes;
using static Lantern.Games.Slots.Tests.Machine18.Reef;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>Slot 18's table as its room record sets it up, as its messages are checked, and as players leave it.</summary>
public sealed class TableRootTests
{
    [Fact]
    public void The_room_record_sets_up_the_texts_the_panel_and_the_controls()
    {
        // The lobby balance of 500,000 differs from the table's 100,000, so the credit shown must
        // have come from the room record.
        var player = Player.InLobby(new PlayerSetup { Account = "ann", Nickname = "Ann", Chips = 500_000 });
        using var _ = player;
        player.Receive(Room(player, Merge(Own, """{"betCnt":10000,"betArry":[100,200,500,10000]}"""))).WaitUntil(() => player.Sees("Tip"));

        Assert.Equal(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_OPEN_ROOM_TIPS, "1", "1"), player.TextOf("Tip"));
        Assert.True(player.Wait(1.8).Sees("Tip"));
        Assert.False(player.Wait(0.4).Sees("Tip"));
        Assert.Equal(
            ("Ann", "100,000", "P:5001", $"{LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_TEXT_ROOMID)} 7"),
            (player.Machine.Player!.name, player.TextOf("Credit"), player.TextOf("RoundId"), player.TextOf("MachineId")));
        Assert.Equal(("1,000", "1000", "0"), (player.TextOf("OtherBet"), player.TextOf("Bet"), player.TextOf("Win")));
        Assert.False(player.Sees("Summary"));
        Assert.True(player.Sees("Refresh") && player.Sees("Cashier"));
        // Counts the menu's entries, one for each of the four steps in betArry. BetMenu shares
        // their prefix but is the button that opens the menu, so it is left out.
        Assert.Equal(4, player.Click("BetMenu").FindAll<TextButton>().Count(button => button.Name?.StartsWith("Bet", StringComparison.Ordinal) == true && button.Name != "BetMenu"));
        Assert.Empty(player.SentRecords(1).Concat(player.SentRecords(10)).Concat(player.SentRecords(15)));
    }

    /// <summary>
    /// The spin rows follow a request, so the counter stands at 41: 43 is two past it and passes,
    /// 44 is three past and is dropped. The bet row has no request before it and is held against
    /// 40. An auto count and a balance pass even with 999.
    /// </summary>
    static readonly Dictionary<string, (int Subcmd, string Record, bool IsDropped)> Checked = new()
    {
        ["a spin three past the counter"] = (1, Merge(S1, """{"logicSeq":44}"""), true),
        ["a spin two past the counter"] = (1, Merge(S1, """{"logicSeq":43}"""), false),
        ["a bet change out of step"] = (10, """{"bet":200,"logicSeq":99}""", true),
        ["an auto count out of step"] = (15, """{"autoTimes":0,"logicSeq":999}""", false),
        ["a balance out of step"] = (17, """{"nowCoin":0,"allPacketJetton":250000,"logicSeq":999}""", false),
    };

    public static TheoryData<string> CheckedRows => [.. Checked.Keys];

    [Theory]
    [MemberData(nameof(CheckedRows))]
    public void Spins_and_bet_changes_out_of_step_are_dropped_for_the_table_and_the_rest_pass(string row)
    {
        var (subcmd, record, isDropped) = Checked[row];
        using var player = Open();
        if (subcmd == 1)
            player.Click("Spin");
        var seq = JsonNode.Parse(record)!["logicSeq"]!.GetValue<int>();

        player.Hear(subcmd, record);

        // A drop sends one request under 51 and sets the counter to -1. A spin that passes hands
        // over its own number, 43, while the auto count and the balance leave 40 in place.
        Assert.Equal(isDropped ? 1 : 0, player.SentUnder(51).Count);
        Assert.Equal(isDropped ? -1 : subcmd is 1 ? seq : 40, player.LogicSeq);
        var (credit, bet) = (player.Wait(0.5).TextOf("Credit"), player.TextOf("Bet"));
        // && binds before ||, so this reads as two signs of a drop: a spin whose reels stand
        // still, or a bet still at 10.
        Assert.Equal(isDropped, !player.Machine.IsWhirlingNow && subcmd == 1 || subcmd == 10 && bet == "10");
        // The stake is taken when the answer is accepted, not at the tap: a dropped spin still
        // shows 100,000, an accepted one 99,990.
        Assert.Equal(subcmd switch { 17 => "250,000", 1 when !isDropped => "99,990", _ => "100,000" }, credit);
        if (isDropped && subcmd == 1)
            Assert.Equal("P:5001", player.TextOf("RoundId"));
    }

    [Fact]
    public void After_a_dropped_message_the_heartbeat_waits_and_carries_the_unknown_counter()
    {
        using var player = Open();
        player.Click("Spin").Hear(1, Merge(S1, """{"logicSeq":44}"""));
        var dropped = player.Stage.RealTime;
        // Clears the frames sent so far, so that the wait below can't end on a heartbeat from
        // before the drop.
        player.SentFrames.Clear();

        player.WaitUntil(() => player.SentUnder(50).Count > 0, seconds: 10);

        Assert.True(player.Stage.RealTime - dropped >= 4.4, $"the heartbeat went {player.Stage.RealTime - dropped} s after the drop");
        Assert.Equal(-1, (int)player.SentUnder(50)[0]["logicSeq"]!);
    }

    /// <summary>
    /// Only the reconnection that carries the player's own counter, 40, keeps the table as it
    /// stands. A counter of 0 rebuilds it, and so does a room that isn't a reconnection, even at
    /// 40. In the rebuilt rows the changed curJetton proves that the new record was taken.
    /// </summary>
    static readonly Dictionary<string, (string Table, bool IsReconnect, bool IsRebuilt, string Credit, int LogicSeq)> Resent = new()
    {
        ["a reconnection in step"] = (Own, true, false, "100,000", 40),
        ["a reconnection whose counter is 0"] = (Merge(Own, """{"logicSeq":0,"curJetton":120000}"""), true, true, "120,000", 0),
        ["a room sent again"] = (Merge(Own, """{"curJetton":130000}"""), false, true, "130,000", 40),
    };

    public static TheoryData<string> ResentRows => [.. Resent.Keys];

    [Theory]
    [MemberData(nameof(ResentRows))]
    public void A_room_sent_again_rebuilds_the_table_unless_a_reconnection_is_in_step(string row)
    {
        var (table, isReconnect, isRebuilt, credit, logicSeq) = Resent[row];
        using var player = Open();

        player.Receive(Room(player, table, isReconnect: isReconnect));

        // The opening tip comes with a build of the table, so seeing it again is the sign of a
        // rebuild.
        Assert.Equal(isRebuilt, player.Sees("Tip"));
        Assert.Equal((credit, logicSeq), (player.Wait(0.5).TextOf("Credit"), player.LogicSeq));
    }

    [Fact]
    public void A_watcher_has_no_controls_and_stops_the_players_reels_with_the_spin_button_on_its_own_screen()
    {
        using var player = Open(isOwn: false);

        Assert.False(player.Machine.IsMyPlayNow);
        Assert.True(player.Sees("Watching"), "watching");
        Assert.True(player.Sees("PlayerName"), "name");
        Assert.False(player.Sees("Credit") || player.Sees("Refresh") || player.Sees("Cashier"));
        Assert.False(player.Find<ThemedButton>("BetMenu").Enabled);
        // The first two taps fall on a machine at rest and must send nothing; S1 then starts the
        // reels as the other player's spin.
        player.Click("Spin").Click("Backdrop").Hear(1, S1).Wait(0.5);
        Assert.True(player.Machine.IsWhirlingNow, "whirling");
        player.Click("Backdrop").Wait(0.5);
        Assert.Equal(Kit.Model.EnWhirlStatus.Scrolling, player.Machine.WhirlStatus);
        var started = player.Stage.RealTime;
        player.Click("Spin").WaitUntil(() => player.Machine.WhirlStatus != Kit.Model.EnWhirlStatus.Scrolling && player.Machine.WhirlStatus != Kit.Model.EnWhirlStatus.ScrollEnd, seconds: 3);

        Assert.InRange(player.Stage.RealTime - started, 0, 2.05);
        // The watcher's stop is local: neither a spin nor the stop message under 18 goes out, as
        // it would for the player at the controls.
        Assert.Empty(player.SentRecords(1).Concat(player.SentRecords(18)));
    }

    [Fact]
    public void Another_players_leaving_hands_the_controls_over()
    {
        using var player = Open(isOwn: false);
        player.Hear(1, S1).WaitUntil(() => !player.Machine.IsWhirlingNow).Wait(0.5);
        Assert.Equal("50", player.TextOf("Win"));

        // The id 2002 isn't this player's, so bMustOut doesn't make them leave and the jetton of
        // 100040 doesn't touch their own 500,000.
        player.Hear(8, """{"result":true,"levelPlayerId":"2002","jetton":100040,"reason":"","bMustOut":true}""").Wait(0.5);

        Assert.False(player.Sees("PlayerName") || player.Sees("Watching"));
        Assert.Equal(("0", "0"), (player.TextOf("Win"), player.TextOf("OtherBet")));
        Assert.True(player.Sees("Refresh") && player.Find<ThemedButton>("BetMenu").Enabled);
        Assert.Equal(CStateGame.s_stateName, CStateMachine.s_curruntStateName);
        Assert.Equal(500_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
    }

    /// <summary>
    /// The idle row gets bMustOut true at rest and leaves at once. The turning row gets it during a
    /// spin and leaves when that spin has been shown. The last row gets false at rest and stays
    /// until the end of the next spin. In all three the balance is taken over as the answer
    /// arrives.
    /// </summary>
    public static TheoryData<string> LeaveRows => ["idle", "turning", "to wait"];

    [Theory]
    [MemberData(nameof(LeaveRows))]
    public void The_players_own_leave_goes_at_once_when_idle_and_after_the_spin_otherwise(string row)
    {
        using var player = Open();
        if (row == "turning")
            player.Spin(S1);
        var leave = $$"""{"result":true,"levelPlayerId":"{{player.Account.Id}}","jetton":123456,"reason":"","bMustOut":{{(row == "to wait" ? "false" : "true")}}}""";

        player.Hear(8, leave).Step();

        Assert.Equal(123_456, LoginManager.GetInstance().mAccountBaseInfo.coin);
        Assert.Equal(row == "idle", CStateMachine.s_curruntStateName != CStateGame.s_stateName);
        if (row == "idle")
            return;
        if (row == "to wait")
            player.Wait(1).Spin(S1);
        player.WaitUntil(() => player.Machine.WhirlStatus == Kit.Model.EnWhirlStatus.Settlement);
        // Landed reels aren't enough: at Settlement the player is still in the game, and goes only
        // when the show has ended.
        Assert.Equal(CStateGame.s_stateName, CStateMachine.s_curruntStateName);
        player.WaitUntil(() => !player.Machine.IsWhirlingNow).Step();
        Assert.NotEqual(CStateGame.s_stateName, CStateMachine.s_curruntStateName);
    }

    [Fact]
    public void A_refused_leave_is_told_as_a_tip_and_the_player_stays()
    {
        using var player = Open().Click("Leave");
        Assert.True(player.Sees<UIMessageBoxPage>());

        // A refusal closes the question and shows the server's reason, and its jetton of 0 must
        // not overwrite the balance.
        player.Hear(8, $$"""{"result":false,"levelPlayerId":"{{player.Account.Id}}","jetton":0,"reason":"Finish your round first","bMustOut":false}""");

        Assert.False(player.Sees<UIMessageBoxPage>());
        Assert.Equal("Finish your round first", player.TextOf("Tip"));
        Assert.Equal(CStateGame.s_stateName, CStateMachine.s_curruntStateName);
        Assert.Equal(500_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
    }

    [Fact]
    public void The_leave_question_at_a_machine_speaks_of_no_table_and_of_no_bet_in_play()
    {
        using var player = Open().Click("Leave");

        var question = player.TextOf("Message");
        Assert.DoesNotContain("table", question, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("bet", question, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void The_leave_button_asks_in_the_paid_game_and_tells_a_tip_in_the_free_games()
    {
        // The block disposes the first player before the second opens, as both act through the
        // same static GameManager. The request under 32 goes out only after OK, not when the
        // question appears.
        using (var player = Open().Click("Leave"))
        {
            Assert.Empty(player.SentUnder(32));
            Assert.Equal(LocManager.GetText(enLanguage.KEY_BACKPAGE_BACK_MAKESURE), player.TextOf("Message"));
            player.Click("OK");
            Assert.Equal(enFunc.enFunc_Tembrill, GameManager.GetInstance().mFunc);
            Assert.Single(player.SentUnder(32));
        }

        using var free = Open(InFreeGames);
        free.Click("Leave");
        Assert.False(free.Sees<UIMessageBoxPage>());
        Assert.Equal(LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_FREEGAME_LEAVE_LIMIT), free.TextOf("Tip"));
        Assert.Empty(free.SentUnder(32));
    }

    [Fact]
    public void A_balance_answer_is_shown_at_once()
    {
        // In room type 10 the credit shows a tenth of the amount sent, so 2,500,000 becomes
        // 250,000.
        using var player = Open(Merge(Own, """{"roomType":10,"curJetton":1000000}""")).Click("Refresh");

        player.Receive(Game(17, """{"nowCoin":0,"allPacketJetton":2500000,"logicSeq":0}"""));

        Assert.Equal("250,000", player.TextOf("Credit"));
    }

    [Fact]
    public void A_rebuild_shows_the_last_spin_again_without_its_wins_and_ends_on_the_servers_balance()
    {
        // lastSubMessage holds a whole message as a string inside the JSON, so the message is
        // serialized once more to quote and escape it.
        var table = Merge(Own, $$"""{"curJetton":100040,"curTimestamp":1700000110,"lastSubMessage":{{System.Text.Json.JsonSerializer.Serialize(Game(1, S1))}}}""");
        using var player = Open(table);

        Assert.Equal("P:880011", player.TextOf("RoundId"));
        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 3).Wait(0.5);
        // The win lists are gone but the total of 50 stays. The credit of 100,040 already holds
        // the stake and the win, 100,000 - 10 + 50, so showing the spin again must not book either
        // a second time.
        Assert.Empty(player.Machine.LastSpin!.Lists);
        Assert.Equal(("100,040", "50"), (player.TextOf("Credit"), player.TextOf("Win")));
        Assert.Empty(player.Wait(2).SentRecords(1));
        Assert.Empty(player.SentUnder(51));
    }

    [Fact]
    public void A_rebuild_after_the_last_free_spin_is_back_in_the_paid_game()
    {
        // Spin 12 of 12 with bAddSmallGame false ends the round, so the paid game is back although
        // gameStatus is still 3. GRID is a marker that Replace fills with Grid1 before the message
        // is quoted.
        const string lastFreeSpin = """{"curUseFreeTimes":12,"curTotalFreeTimes":12,"bAddSmallGame":false,"iLineBolck":GRID,"winPayLineInfo":[],"iTotalWinScore":450,"logicSeq":53,"timestamp":1700000300,"iTimes":1,"curJetton":100640}""";
        var table = Merge(Own, $$"""{"gameStatus":3,"curJetton":100640,"lastSubMessage":{{System.Text.Json.JsonSerializer.Serialize(Game(2, lastFreeSpin.Replace("GRID", Grid1, StringComparison.Ordinal)))}}}""");
        using var player = Open(table);

        Assert.False(player.Machine.IsInFreeGames || player.Machine.IsWhirlingNow);
        Assert.True(player.Sees("BetMenu"));
        Assert.Equal(("450", "100,640"), (player.TextOf("Win"), player.TextOf("Credit")));
        Assert.Empty(player.Wait(2).SentRecords(2));
    }
}
