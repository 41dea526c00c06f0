/*
 * Checks when the features of slot 17 open, show their figures and close, in stage time counted
 * from the reels stopping or an answer arriving. A test seats a player at a table built from JSON,
 * delivers server messages through S17, moves time on with Wait, Step or WaitUntil, and reads
 * texts, amounts and the game state. Several moments are bracketed by two checks, one just before
 * and one just after. The count of sent frames has to be taken before the step under test, since
 * SentAny and Asks look only past it.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;
using static Lantern.Protocol.OstrevanProto.enGameState;

namespace Lantern.Games.Slots.Tests.Machine17;

public sealed class FeatureTimingTests
{
    const string ScatterLine = """[{"iLineNum":1,"WinSymbol":"SC","winScore":2,"WildCnt":0,"SelectMultiplier":1}]""";

    /// <summary>
    /// The comma after the number in the searched text matters: without it a search for subcommand
    /// 1 would also find 12, 13 or 14.
    /// </summary>
    static bool SentAny(Player player, int since, int subcmd) => Asks(player, since, subcmd) > 0;

    /// <summary>How many requests of a kind went out since so many were sent; the pool poll counts in the sequence too.</summary>
    static int Asks(Player player, int since, int subcmd) =>
        player.Sent17().Skip(since).Count(frame => frame.Contains($"\"subcmd\":{subcmd},", StringComparison.Ordinal));

    [Fact]
    public void Free_games_bank_the_win_unseen_show_it_after_a_second_and_a_half_and_open_the_choice_at_nine()
    {
        using var player = AtTable(TableWith("""{"roomType":1}"""), jetton: 100_000);
        // The closing balance has to add up: 100,000 chips less a stake of 30 (30 lines of 1
        // credit) plus the win of 2,000 gives 101,970.
        var spin = SpinWith($$"""{"bHaveSmallGame":true,"iTotalWinScore":2000,"curJetton":101970,"winPayLineInfo":{{ScatterLine}}}""");

        player.Click("Spin").Receive(S17(1, spin)).UntilReels(Scrolling).Wait(0.5);
        // While the reels scroll only the stake is gone, 100,000 - 30; the answer already holds
        // the win, but the credit must not give it away.
        Assert.Equal("99,970", player.TextOf("Credit"));
        player.UntilReels(None);
        var sent = player.Sent17().Count;

        // Half a second after the stop the win shows but is not yet in the credit; at 1.8 seconds
        // it has moved over, leaving 0 in the win field.
        player.Wait(0.5);
        Assert.Equal(("2,000", "99,970", false, false), (player.TextOf("Win"), player.TextOf("Credit"), player.CanClick("PlainSpin"), player.Sees("Gamble")));
        player.Wait(1.3);
        Assert.Equal(("0", "101,970"), (player.TextOf("Win"), player.TextOf("Credit")));
        // The waits add up to 8.8 seconds here, still in the common game, and to 9.2 after the
        // next one, so the choice has to open between the two.
        player.Wait(7.0);
        Assert.Equal(enGameState_In_CommonGame, player.Slot17.CurGameStatus);
        player.Wait(0.4);
        Assert.Equal((enGameState_In_Select_Dragons, 1L), (player.Slot17.CurGameStatus, player.Find<UIGame17ImageNumberText>("ChoicesLeft").Amount));
        Assert.False(SentAny(player, sent, 1));
        Assert.False(player.Sees("Gamble"));
    }

    [Fact]
    public void A_chosen_wild_plays_its_show_and_asks_the_first_free_spin_a_second_after_it()
    {
        using var player = AtTable(TableWith("""{"roomType":1}"""), jetton: 100_000);
        var spin = SpinWith($$"""{"bHaveSmallGame":true,"iTotalWinScore":2000,"curJetton":101970,"winPayLineInfo":{{ScatterLine}}}""");
        // The choice opens about nine seconds after the reels stop, hence the limit of ten. The
        // counts below are taken only after that, so they leave out the paid spin.
        player.Click("Spin").Receive(S17(1, spin)).UntilReels(None).WaitUntil(() => player.Slot17.CurGameStatus == enGameState_In_Select_Dragons, seconds: 10).Settle(0.5);
        var sent = player.Sent17().Count;
        var logicSeq = player.LogicSeq();
        player.Click("Red").Step(2);
        Assert.Equal([C17(6, """{"SelectWildName":"Red"}""")], player.Sent17().Skip(sent).Where(frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal)));
        // The choice moves the sequence on by one, and so does a pool poll that happens to fall in
        // between; with one poll the sum is logicSeq + 2.
        Assert.Equal(logicSeq + 1 + Asks(player, sent, 3), player.LogicSeq());

        (sent, logicSeq) = (player.Sent17().Count, player.LogicSeq());
        // The answer repeats the sequence number the player holds now, polls included, so it has
        // to be built after the second snapshot.
        player.Receive(S17(6, $$"""{"SelectWildName":"Red","PayLineNum":30,"rmaindSelectDragonTimes":0,"iBet":10,"GrandScore":5000000,"MajorScore":1000000,"MinorScore":50000,"MiniScore":10000,"curFreeTimes":0,"curTotalFreeTimes":10,"logicSeq":{{logicSeq}},"bOpenGamble":true}"""));
        var start = player.Stage.RealTime;
        player.Step(2);
        Assert.Equal(("30", "1", "0", false), (player.TextOf("Lines"), player.TextOf("Bet"), player.TextOf("Win"), player.Sees("ChoicesLeft")));

        player.WaitUntil(() => player.Slot17.CurGameStatus == enGameState_In_SmallGame, seconds: 6);
        // The show takes just under four seconds from the answer, and the request for the first
        // free spin follows a second later, at 4.8 to 5.0 on the same clock.
        Assert.InRange(player.Stage.RealTime - start, 3.8, 4.0);
        Assert.Equal((0, 10), (player.Find<UIGame17ImageNumberText>("FreeSpinsPlayed").Amount, player.Find<UIGame17ImageNumberText>("FreeSpinsGranted").Amount));
        player.WaitUntil(() => SentAny(player, sent, 2), seconds: 3);
        Assert.InRange(player.Stage.RealTime - start, 4.8, 5.0);
        // A free spin names no lines or bet: both travel as zero, whereas a paid spin sends its
        // real ones.
        Assert.Equal([C17(2, """{"LineCount":0,"iBet":0,"bIsAuto":false}""")], player.Sent17().Skip(sent).Where(frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal)));
        Assert.Equal(logicSeq + 1 + Asks(player, sent, 3), player.LogicSeq());
    }

    /// <summary>A player at the last free spin of a wild, at room type 10 with 100,000 chips.</summary>
    static Player AtTheLastFreeSpin()
    {
        var table = TableWith("""{"roomType":10,"gameStatus":3,"playerState":4,"logicSeq":20}""");
        // Nine of ten free spins are used up, so the next is the last. The scene is set as a
        // string of JSON text, not as a nested object.
        table = Edit(table, table => table["sceneInfo"] = """{"totalWin":0,"curFreeTimes":9,"TotalFreeTimes":10,"rmaindSelectDragonTimes":0,"selectDragonName":"Red"}""");
        var player = AtTable(table, jetton: 100_000);
        // The rebuilt table asks for its free spin without a click. Waiting for that request lets
        // the caller answer it straight away; the caller also has to dispose of the player.
        return player.WaitUntil(() => player.Sent17().Any(frame => frame.Contains("\"subcmd\":2,", StringComparison.Ordinal)), seconds: 3);
    }

    [Fact]
    public void The_last_free_spin_that_won_shows_its_total_rains_coins_and_returns_to_the_main_game_at_seven_and_a_half()
    {
        using var player = AtTheLastFreeSpin();
        // No stake is taken for a free spin: 100,000 + 8,000 = 108,000 chips. At room type 10 ten
        // chips make a credit, so the screen shows 800 and 10,800.
        var last = Merge(SpinGrid, $$"""{"curUseFreeTimes":10,"curTotalFreeTimes":10,"rmaindSelectDragonTimes":0,"PayLineNum":30,"winPayLineInfo":[],"iTotalWinScore":8000,"logicSeq":21,"timestamp":1700000005,"RedEnvelopeTimes":1,"bOpenGamble":true,"curJetton":108000}""");

        player.Receive(S17(2, last)).UntilReels(None);
        var sent = player.Sent17().Count;
        // The checks fall at 0.5, 1.5, 3.1, 7.3 and 7.8 seconds after the stop; the last two
        // enclose the return to the main game.
        player.Wait(0.5);
        Assert.Equal("800", player.TextOf("Win"));
        player.Wait(1.0);
        Assert.True(player.Sees("Banner"));
        player.Wait(1.6);
        Assert.Equal(800, player.Find<UIGame17ImageNumberText>("BannerAmount").Amount);
        player.Wait(4.2);
        Assert.Equal(enGameState_In_SmallGame, player.Slot17.CurGameStatus);
        player.Wait(0.5);

        Assert.Equal((enGameState_In_CommonGame, "10,800", "800", true, ""),
            (player.Slot17.CurGameStatus, player.TextOf("Credit"), player.TextOf("Win"), player.Sees("Gamble"), player.Slot17.ChoiceDragonName));
        // Two more seconds give a stray free spin request time to appear, which would mean the
        // feature had not really ended.
        player.Wait(2);
        Assert.False(SentAny(player, sent, 2));
    }

    [Fact]
    public void A_last_free_spin_of_free_games_that_won_nothing_returns_at_once_without_the_result()
    {
        using var player = AtTheLastFreeSpin();
        var last = Merge(SpinGrid, $$"""{"curUseFreeTimes":10,"curTotalFreeTimes":10,"rmaindSelectDragonTimes":0,"PayLineNum":30,"winPayLineInfo":[],"iTotalWinScore":0,"logicSeq":21,"timestamp":1700000005,"RedEnvelopeTimes":1,"bOpenGamble":true,"curJetton":100000}""");

        // With a win the banner would be up by now and the return more than six seconds away; with
        // none, 1.1 seconds is enough, and no double-up is offered.
        player.Receive(S17(2, last)).UntilReels(None).Wait(1.1);

        Assert.Equal((enGameState_In_CommonGame, "0", false, false), (player.Slot17.CurGameStatus, player.TextOf("Win"), player.Sees("Gamble"), player.Sees("Banner")));
    }

    /// <summary>
    /// The default table has 500,000 chips at 100 to the credit, so a spin costs 3,000 and leaves
    /// 497,000; a win of 1,500 makes it 498,500. Counting that win puts the pick off by two
    /// seconds, from 8.5 to 10.5.
    /// </summary>
    [Theory]
    [InlineData(0, 497_000, 8.5)]
    [InlineData(1500, 498_500, 10.5)]
    public void A_jackpot_spin_opens_the_pick_after_its_trigger_show_and_its_win_count_when_it_won(long win, long chips, double opens)
    {
        using var player = AtTable();
        player.Click("Spin").Receive(S17(1, SpinWith($$"""{"bHaveJackPot":true,"iTotalWinScore":{{win}},"curJetton":{{chips}}}"""))).UntilReels(None);
        // The clock starts before the win is checked, so the 1.8 seconds waited in the branch
        // below count towards the opening time.
        var (start, sent, logicSeq) = (player.Stage.RealTime, player.Sent17().Count, player.LogicSeq());

        if (win > 0)
        {
            player.Wait(1.0);
            Assert.Equal("4,970", player.TextOf("Credit"));
            player.Wait(0.8);
            Assert.Equal(("4,985", "0"), (player.TextOf("Credit"), player.TextOf("Win")));
        }

        player.WaitUntil(() => SentAny(player, sent, 4), seconds: 12);
        Assert.InRange(player.Stage.RealTime - start, opens - 0.1, opens + 0.1);
        // Opening the pick sends a request of its own with index and position zero, before the
        // player has touched anything.
        Assert.Equal([C17(4, """{"dragonSeqIndex":0,"posX":0,"posY":0}""")], player.Sent17().Skip(sent).Where(frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal)));
        Assert.Equal((enGameState_In_TURNOVER_DRAGON, logicSeq + 1 + Asks(player, sent, 3)), (player.Slot17.CurGameStatus, player.LogicSeq()));
    }

    [Fact]
    public void The_lotus_of_doubled_envelopes_plays_at_sixty_frames_a_second_and_has_opened_by_the_time_its_value_shows()
    {
        var table = TableWith("""{"roomType":10,"gameStatus":3,"playerState":4,"logicSeq":20}""");
        table = Edit(table, table => table["sceneInfo"] = """{"totalWin":0,"curFreeTimes":4,"TotalFreeTimes":10,"rmaindSelectDragonTimes":0,"selectDragonName":"Red"}""");
        using var player = AtTable(table, jetton: 100_000);
        // Counting from zero takes in the request the rebuilt table sends by itself, for which no
        // earlier snapshot exists.
        player.WaitUntil(() => SentAny(player, 0, 2), seconds: 3);
        var grid = """[{"row":0,"Symbol":["RE","K","Q","J","RE"]},{"row":1,"Symbol":["9","A","K","Q","J"]},{"row":2,"Symbol":["10","9","A","K","Q"]}]""";
        var spin = Merge(SpinGrid, $$"""{"iLineBolck":{{grid}},"curUseFreeTimes":5,"curTotalFreeTimes":10,"rmaindSelectDragonTimes":0,"PayLineNum":30,"winPayLineInfo":[],"iTotalWinScore":0,"logicSeq":21,"timestamp":1700000005,"RedEnvelopeTimes":2,"bOpenGamble":true,"curJetton":100000}""");
        player.Receive(S17(2, spin)).WaitUntil(() => player.Sees("Lotus"), seconds: 8);
        var lotus = player.Find<Engine.Effects.UISpriteAnimation>("Lotus");

        // Half a second is thirty frames at sixty a second but only fifteen at thirty, so a lotus
        // played too slowly would still be running here.
        player.Wait(0.5);

        Assert.False(lotus.IsPlaying, $"the lotus still plays at frame {lotus.CurFrameIndex} of {lotus.FrameCount}");
    }
}
