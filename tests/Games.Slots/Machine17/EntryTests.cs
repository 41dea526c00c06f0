/*
 * Checks how a slot 17 table is entered, kept in step with the server, watched and left. AtTable
 * opens the table from a room-enter answer; the tests then feed server frames through Receive, let
 * stage time pass with Step, Wait or Settle, and read the texts, the sent frames and the sequence
 * number. That number starts at 10 unless the table says otherwise, and it decides whether a
 * numbered answer is applied or the room is asked for again. Tables entered in the middle of a
 * round carry the last answer in lastSubMessage, which the client replays.
 */
using Lantern.Protocol.OstrevanProto;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine17;

public sealed class EntryTests
{
    [Fact]
    public void Room_type_zero_counts_as_one_chip_a_credit()
    {
        // The tip is read first, so AtTable must not wait for it to go. With one chip a credit,
        // 7,500 chips show unchanged, and a bet of 20 on 25 lines shows as 2 and 50.
        using var player = AtTable(TableWith("""{"roomType":0,"betCnt":20,"lineCnt":25}"""), jetton: 7500, untilTipGoes: false);
        Assert.Equal(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_OPEN_ROOM_TIPS, "1", "1"), player.TextOf("Tip"));
        Assert.Equal(("7,500", "2", "25", "50", "0", "P:880001"),
            (player.TextOf("Credit"), player.TextOf("Bet"), player.TextOf("Lines"), player.TextOf("OtherBet"), player.TextOf("Win"), player.TextOf("RoundId")));
        Assert.Contains($"{LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_TEXT_ROOMID)} 205", player.Texts);

        player.WaitUntil(() => !player.Sees("Tip"), seconds: 2.5).Click("Spin");
        Assert.Equal(C17(1, """{"LineCount":25,"iBet":20,"bIsAuto":false}"""), player.Sent17()[^1]);
        player.Receive(S17(1, SpinWith("""{"iBet":20,"iLineCnt":25,"curJetton":7450}"""))).UntilReels(Scrolling).Wait(0.5);

        Assert.Equal("7,450", player.TextOf("Credit"));
    }

    /// <summary>
    /// From 10, an answer at 12 is applied and its number adopted. The next, at 15, is three ahead
    /// of 12: its pools are dropped, the number falls to -1 and one cmd 51 frame goes out. From -1,
    /// an answer numbered 0 is applied and no second cmd 51 follows.
    /// </summary>
    [Fact]
    public void Answers_two_ahead_pass_three_ahead_ask_for_the_room_and_after_that_any_near_the_start_pass()
    {
        using var player = AtTable();
        var sent = player.SentFrames.Count;

        player.Receive(S17(3, """{"GrandScore":100,"MajorScore":90,"MinorScore":80,"MiniScore":70,"logicSeq":12}""")).Step();
        Assert.Equal((100, 12), (player.Pools()[0], player.LogicSeq()));

        player.Receive(S17(3, """{"GrandScore":200,"MajorScore":190,"MinorScore":180,"MiniScore":170,"logicSeq":15}""")).Step();
        Assert.Equal((100, -1), (player.Pools()[0], player.LogicSeq()));
        Assert.Single(player.SentFrames.Skip(sent), frame => frame.StartsWith("{\"cmd\":51", StringComparison.Ordinal));
        // No further cmd 50 frame may go out in the 1.9 seconds after the room has been asked for.
        var beats = player.SentFrames.Count(frame => frame.StartsWith("{\"cmd\":50", StringComparison.Ordinal));
        player.Wait(1.9);
        Assert.Equal(beats, player.SentFrames.Count(frame => frame.StartsWith("{\"cmd\":50", StringComparison.Ordinal)));

        player.Receive(S17(3, """{"GrandScore":300,"MajorScore":290,"MinorScore":280,"MiniScore":270,"logicSeq":0}""")).Step();
        Assert.Equal([300, 290, 280, 270], player.Pools());
        Assert.Equal(0, player.LogicSeq());
        Assert.Single(player.SentFrames.Skip(sent), frame => frame.StartsWith("{\"cmd\":51", StringComparison.Ordinal));
    }

    /// <summary>
    /// The table is kept only in the first row, where the answer is a reconnect and its number
    /// equals the table's 11. A reconnect at 0 or a plain entry at 11 builds the table anew.
    /// </summary>
    [Theory]
    [InlineData(true, 11, false)]
    [InlineData(true, 0, true)]
    [InlineData(false, 11, true)]
    public void A_room_enter_answer_at_the_open_table_rebuilds_it_unless_it_is_in_step(bool isReconnect, int logicSeq, bool rebuilds)
    {
        using var player = AtTable();
        // Moves the bet to 20 first, so the open table (2 and 60) can be told from the one in the
        // enter answer (1 and 30).
        player.Receive(S17(10, """{"bet":20,"logicSeq":11}""")).Settle();
        Assert.Equal(("2", "60", 11), (player.TextOf("Bet"), player.TextOf("OtherBet"), player.LogicSeq()));

        player.Receive(Enter(player, TableWith($$"""{"logicSeq":{{logicSeq}},"betCnt":10}"""), isReconnect: isReconnect)).Step(2);

        Assert.Equal(rebuilds ? ("1", "30", logicSeq) : ("2", "60", 11), (player.TextOf("Bet"), player.TextOf("OtherBet"), player.LogicSeq()));
        Assert.Equal(rebuilds, player.Sees("Tip"));
    }

    [Fact]
    public void A_watcher_sends_nothing_of_the_play_and_becomes_the_player_when_the_player_leaves()
    {
        using var player = AtTable(watching: true);
        var sent = player.Sent17().Count;

        Assert.Equal((false, false, "Bo"), (player.Sees("Refresh"), player.Sees("Cashier"), player.TextOf("PlayerName")));
        // Controls that a watcher cannot click are passed over; those that can be clicked must
        // still send nothing.
        foreach (var control in new[] { "Spin", "PlainSpin", "Gamble", "Backdrop", "Plus", "Minus", "BetMenu" })
        {
            if (player.CanClick(control))
                player.Click(control);
        }

        Assert.Empty(player.Sent17().Skip(sent));
        // The watcher's first frame of its own is subcmd 3 with autoTimes 0, and it is the only
        // one sent up to then.
        player.WaitUntil(() => player.Sent17().Count > sent, seconds: 10);
        Assert.Equal([C17(3, """{"autoTimes":0}""")], player.Sent17().Skip(sent));

        // The id 2002 is not the watcher's own but that of the player who leaves, which hands over
        // the seat. The total bet reads 0 at that moment, yet the next spin still goes out with 30
        // lines and a bet of 10.
        player.Receive(S17(8, """{"result":true,"levelPlayerId":"2002","jetton":300000,"reason":"","bMustOut":true}""")).Settle();
        Assert.Equal((true, "0", "0"), (player.Sees("Refresh"), player.TextOf("Win"), player.TextOf("OtherBet")));

        player.Click("PlainSpin");
        Assert.Equal(C17(1, """{"LineCount":30,"iBet":10,"bIsAuto":false}"""), player.Sent17()[^1]);
    }

    /// <summary>
    /// The first Escape opens the box, the second closes it and the third opens it again for the
    /// click on OK. A single cmd 32 frame shows that the earlier open and close did not ask to
    /// leave.
    /// </summary>
    [Fact]
    public void The_back_key_opens_and_closes_the_leave_box_and_its_OK_leaves_once()
    {
        using var player = AtTable();
        var sent = player.SentFrames.Count;

        player.Key(Key.Escape).Settle(0.5);
        Assert.Equal((true, true), (player.Texts.Contains(LocManager.GetText(enLanguage.KEY_NOTICE_TITLE)), player.Sees("Cancel")));
        player.Key(Key.Escape).Settle(0.5);
        Assert.False(player.Sees("OK"));
        player.Key(Key.Escape).Settle(0.5).Click("OK").Settle(0.5);

        Assert.Equal(enFunc.enFunc_Ostrevan, GameManager.GetInstance().mFunc);
        Assert.Single(player.SentFrames.Skip(sent), frame => frame.StartsWith("{\"cmd\":32", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row holds the leave answer, whether the player is still at the table after it, and
    /// whether it was a refusal. With result true, bMustOut chooses between leaving at once and
    /// leaving when the round ends.
    /// </summary>
    public static TheoryData<string, bool, bool> OwnLeaves => new()
    {
        { """{"result":false,"jetton":0,"reason":"Not now","bMustOut":true}""", true, true },
        { """{"result":true,"jetton":420000,"reason":"","bMustOut":false}""", true, false },
        { """{"result":true,"jetton":420000,"reason":"","bMustOut":true}""", false, false },
    };

    [Theory]
    [MemberData(nameof(OwnLeaves))]
    public void The_players_own_leave_is_refused_deferred_to_the_rounds_end_or_at_once(string leave, bool stays, bool refused)
    {
        using var player = AtTable();

        // The player's own account id is merged in, since a leave with another id concerns another
        // player.
        player.Receive(S17(8, Merge(leave, $$"""{"levelPlayerId":"{{player.Account.Id}}"}"""))).Settle(0.5);

        Assert.Equal(stays, player.IsAtTable);
        if (refused)
        {
            // A refusal shows its reason as the tip and leaves the account at 500,000, although
            // the answer carries a jetton of 0.
            Assert.Equal(("Not now", 500_000L), (player.TextOf("Tip"), LoginManager.GetInstance().mAccountBaseInfo.coin));
        }
        else if (stays)
        {
            // A deferred leave settles the account at once, while the table stays open through the
            // next spin and closes after its reels rest.
            Assert.Equal(420_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
            player.Click("Spin").Receive(S17(1, Spin)).UntilReels(Scrolling);
            Assert.True(player.IsAtTable);
            player.UntilReels(None).Settle(1);
            Assert.False(player.IsAtTable);
        }
    }

    [Fact]
    public void Entering_mid_spin_replays_it_without_lines_and_with_the_chips_before_it()
    {
        var table = TableWith($$"""{"playerState":3,"sceneInfo":"{\"remaindAutoTimes\":0}","curTimestamp":1700000110}""");
        // The spin is stamped 1700000100 and the table 1700000110, which makes the replay ten
        // seconds late. Both lastSubMessage and sceneInfo hold JSON as text inside the table's
        // JSON.
        table = Edit(table, table => table["lastSubMessage"] = S17(1, Edit(OneLine, spin => spin["timestamp"] = 1_700_000_100)));
        using var entered = AtTable(table, jetton: 501_000, untilTipGoes: false);
        var start = entered.Stage.RealTime;

        // At 100 chips a credit, 501,000 chips are 5,010 credits. The win of 40 is held back until
        // the replay ends, so 4,970 shows first; the sequence number stays at 10 throughout.
        Assert.Equal(("4,970", 10), (entered.Wait(0.3).TextOf("Credit"), entered.LogicSeq()));

        // Ten seconds late, each reel rolls one loop and lands; with its lines dropped the show ends as the last reel rests.
        entered.UntilReels(None);
        Assert.InRange(entered.Stage.RealTime - start, 1.3, 1.7);
        Assert.False(entered.Sees<WinLineDrawing>());
        entered.Settle();

        Assert.Equal(("40", "5,010", 10), (entered.TextOf("Win"), entered.TextOf("Credit"), entered.LogicSeq()));
    }

    [Fact]
    public void Entering_in_the_free_games_shows_the_main_game_until_the_replayed_free_spin_and_asks_the_next_a_second_after_it()
    {
        const string scene = """{"totalWin":4000,"curFreeTimes":3,"TotalFreeTimes":10,"rmaindSelectDragonTimes":0,"selectDragonName":"Red"}""";
        // The spin and the table have the same timestamp, so this replay is not late. Its total of
        // 4,000 chips is 400 credits at room type 10, and 60,000 chips less that total show as
        // 5,600.
        var freeSpin = Merge(SpinGrid, """{"curUseFreeTimes":3,"curTotalFreeTimes":10,"rmaindSelectDragonTimes":0,"PayLineNum":30,"winPayLineInfo":[{"iLineNum":1,"WinSymbol":"A","winScore":5,"WildCnt":0,"SelectMultiplier":1}],"iTotalWinScore":4000,"logicSeq":20,"timestamp":1700000100,"RedEnvelopeTimes":1,"curJetton":60000}""");
        var table = TableWith("""{"roomType":10,"gameStatus":3,"playerState":4,"logicSeq":20,"curTimestamp":1700000100}""");
        table = Edit(table, table => (table["sceneInfo"], table["lastSubMessage"]) = (scene, S17(2, freeSpin)));

        using var player = AtTable(table, jetton: 60_000, untilTipGoes: false);
        var sent = player.Sent17().Count;

        Assert.Equal(("400", "5,600", "Red"), (player.TextOf("Win"), player.TextOf("Credit"), player.Slot17.ChoiceDragonName));
        Assert.Equal(enGameState.enGameState_In_SmallGame, player.Slot17.CurGameStatus);
        player.UntilReels(Scrolling).UntilReels(None);
        Assert.False(player.Sees<WinLineDrawing>());
        // Until the replayed spin ends, subcmd 3 is the only kind of frame that may go out.
        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal));
        var end = player.Stage.RealTime;

        player.WaitUntil(() => player.Sent17().Skip(sent).Any(frame => frame.Contains("\"subcmd\":2,", StringComparison.Ordinal)));
        Assert.InRange(player.Stage.RealTime - end, 0.9, 1.2);
        // A free spin is asked with zero lines and a zero bet, and asking it moves the sequence
        // from 20 to 21.
        Assert.Equal([C17(2, """{"LineCount":0,"iBet":0,"bIsAuto":false}""")], player.Sent17().Skip(sent).Where(frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal)));
        Assert.Equal(21, player.LogicSeq());
    }

    /// <summary>
    /// Credits are cut down, not rounded: 1,234,567 chips at ten a credit are 123,456.7 and show as
    /// 123,456. The second row lies beyond the range of a 32-bit integer, so the chips must stay
    /// 64-bit all the way to the text.
    /// </summary>
    [Theory]
    [InlineData(10, 1_234_567, "123,456")]
    [InlineData(1, 7_500_000_000, "7,500,000,000")]
    public void A_balance_answer_shows_the_servers_chips_at_once_and_is_not_tested_for_its_sequence(int roomType, long chips, string credit)
    {
        using var player = AtTable(TableWith($$"""{"roomType":{{roomType}}}"""));

        // A number of 999 against the table's 10 would make a tested answer ask for the room; here
        // the number stays at 10 and nothing is asked. The text follows allPacketJetton, not
        // nowCoin.
        player.Receive(S17(18, $$"""{"nowCoin":1,"allPacketJetton":{{chips}},"logicSeq":999}""")).Step();

        Assert.Equal((credit, 10), (player.TextOf("Credit"), player.LogicSeq()));
        Assert.False(player.AskedToRevert());
    }
}
