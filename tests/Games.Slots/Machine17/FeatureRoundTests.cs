/*
 * Follows slot 17 through its feature rounds and times each change of state against the stage
 * clock. A test brings the machine to a feature by a spin answer or by a table rebuilt in the
 * middle of a round, notes the time when the reels rest or an answer arrives, and measures from
 * there. Frames are answered in the order in which the client asks: 4 opens the jackpot's cards
 * and 5 turns one, while 12, 13 and 14 open, play and close the double-up. Answers mostly take
 * their number from player.LogicSeq() at the moment of sending, which keeps them in step.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.MachineThree;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;
using static Lantern.Protocol.OstrevanProto.enGameState;

namespace Lantern.Games.Slots.Tests.Machine17;

/// <summary>Slot 17's features at machine 3: the way into the free games, their last spin, and the jackpot's cards.</summary>
public sealed class FeatureRoundTests
{
    /// <summary>
    /// The comma after the number belongs to the search, since without it subcmd 1 would also match
    /// 12, 13 or 14. Frames before the index since are left out.
    /// </summary>
    static bool SentAny(Player player, int since, int subcmd) =>
        player.Sent17().Skip(since).Any(frame => frame.Contains($"\"subcmd\":{subcmd},", StringComparison.Ordinal));

    [Fact]
    public void A_spin_that_wins_free_games_shows_its_win_then_the_chips_at_a_second_and_a_half_and_the_choice_at_nine()
    {
        using var player = At().Click("Spin").Receive(S17(1, Merge(Win, """{"bHaveSmallGame":true}""")));
        player.UntilReels(None);
        // Times count from the moment the reels rest. The stake of 30 has already gone from 50,000
        // chips, so 49,970 shows beside the win of 150.
        var (t0, sent) = (player.Stage.RealTime, player.Sent17().Count);

        Assert.Equal(("150", "49,970", false), (player.Wait(0.3).TextOf("Win"), player.TextOf("Credit"), player.CanClick("PlainSpin")));
        // The time already spent is taken off, so the texts are read 1.8 seconds after the reels
        // rest, just past the change at 1.5. By then the win has moved into the chips: 49,970 +
        // 150 = 50,120.
        player.Wait(1.5 - (player.Stage.RealTime - t0) + 0.3);
        Assert.Equal(("0", "50,120"), (player.TextOf("Win"), player.TextOf("Credit")));
        player.WaitUntil(() => player.Slot17.CurGameStatus == enGameState_In_Select_Dragons, seconds: 9);
        Assert.InRange(player.Stage.RealTime - t0, 8.95, 9.1);
        Assert.Equal(1L, player.Find<UIGame17ImageNumberText>("ChoicesLeft").Amount);
        // While the choice is open the client asks for neither a paid spin nor a free one, and
        // does not offer the double-up.
        Assert.False(SentAny(player, sent, 1) || SentAny(player, sent, 2) || player.Sees("Gamble"));
    }

    /// <summary>Machine 3 in its free games, at the last free spin of ten, with no choice left.</summary>
    static Player AtTheLastFreeSpin()
    {
        // Nine of ten free spins are played, so the client asks for the tenth by itself. Returning
        // only after that request has gone out lets a test answer it straight away.
        var table = Merge(T17, """{"gameStatus":3,"playerState":4,"sceneInfo":"{\"totalWin\":0,\"curFreeTimes\":9,\"TotalFreeTimes\":10,\"rmaindSelectDragonTimes\":0,\"selectDragonName\":\"Red\"}"}""");
        var player = At(table);
        return player.WaitUntil(() => SentAny(player, 0, 2), seconds: 3);
    }

    /// <summary>
    /// Builds the answer to the tenth free spin, with no winning line of its own; total is what all
    /// the free games won and chips the balance after them. Its number is fixed at 21, so it fits
    /// the state that AtTheLastFreeSpin leaves.
    /// </summary>
    static string Last(long total, long chips) =>
        $$"""{"curUseFreeTimes":10,"curTotalFreeTimes":10,"rmaindSelectDragonTimes":0,"PayLineNum":30,"GrandScore":500000,"MajorScore":100000,"MinorScore":20000,"MiniScore":5000,"iLineBolck":[{"row":0,"Symbol":["A","K","Q","J","10"]},{"row":1,"Symbol":["K","Q","J","10","A"]},{"row":2,"Symbol":["Q","J","10","A","K"]}],"winPayLineInfo":[],"iTotalWinScore":{{total}},"bHaveJackPot":0,"bAddSmallGame":false,"logicSeq":21,"timestamp":1700000300,"RedEnvelopeTimes":1,"bOpenGamble":true,"curJetton":{{chips}}}""";

    [Fact]
    public void The_last_free_spin_shows_its_total_rains_coins_and_returns_to_the_main_game_at_seven_and_a_half()
    {
        using var player = AtTheLastFreeSpin();
        var sent = player.Sent17().Count;

        player.Receive(S17(2, Last(600, 50_720))).UntilReels(None);
        var t0 = player.Stage.RealTime;
        player.WaitUntil(() => player.Sees("Banner"), seconds: 2);
        Assert.InRange(player.Stage.RealTime - t0, 0.95, 1.1);
        player.WaitUntil(() => player.Slot17.CurGameStatus == enGameState_In_CommonGame, seconds: 8);
        Assert.InRange(player.Stage.RealTime - t0, 7.45, 7.6);

        // The total stays in the win text after the return, and the double-up is offered on it.
        // Two more seconds without a subcmd 2 request show that no eleventh spin is asked.
        Assert.Equal(("50,720", "600", true), (player.Wait(0.3).TextOf("Credit"), player.TextOf("Win"), player.Sees("Gamble")));
        Assert.False(SentAny(player.Wait(2), sent, 2));
    }

    /// <summary>
    /// The answer has bOpenGamble true, but with a total of 0 the double-up is not offered. The 1.1
    /// seconds reach just past the point where the banner would have come.
    /// </summary>
    [Fact]
    public void A_last_free_spin_that_won_nothing_returns_at_once_without_the_result()
    {
        using var player = AtTheLastFreeSpin();

        player.Receive(S17(2, Last(0, 50_000))).UntilReels(None).Wait(1.1);

        Assert.Equal((enGameState_In_CommonGame, "0", false, false), (player.Slot17.CurGameStatus, player.TextOf("Win"), player.Sees("Gamble"), player.Sees("Banner")));
    }

    /// <summary>
    /// No card is clicked here; the answers alone turn the cards and end the round. The award of
    /// 5,000 joins the spin's 150 for a total of 5,150, and 49,970 + 5,150 gives 55,120 chips.
    /// </summary>
    [Fact]
    public void A_losing_card_sets_the_chips_at_once_and_the_winning_card_counts_the_jackpot_and_ends_the_round_eight_seconds_later()
    {
        using var player = At().Click("Spin").Receive(S17(1, Merge(Win, """{"bHaveJackPot":true}""")));
        player.UntilReels(None).WaitUntil(() => SentAny(player, 0, 4), seconds: 14);
        player.Receive(S17(4, $$"""{"showDragonSeq":[1,2,3,4,1,2,3,4,1,2,3,4],"logicSeq":{{player.LogicSeq()}}}""")).Settle(0.5);
        Assert.Equal(enGameState_In_TURNOVER_DRAGON, player.Slot17.CurGameStatus);

        player.Receive(S17(5, $$"""{"bAward":false,"dragonSeqIndex":1,"posX":3,"posY":0,"dragon":2,"JackPotDragon":0,"jackPotScore":0,"logicSeq":{{player.LogicSeq()}},"totalWin":0,"bOpenGamble":true,"curJetton":49970}"""));
        Assert.Equal("49,970", player.Step().TextOf("Credit"));

        player.Receive(S17(5, $$"""{"bAward":true,"dragonSeqIndex":3,"posX":7,"posY":0,"dragon":4,"JackPotDragon":4,"jackPotScore":5000,"logicSeq":{{player.LogicSeq()}},"totalWin":5150,"bOpenGamble":true,"curJetton":55120}"""));
        var won = player.Stage.RealTime;
        player.WaitUntil(() => player.Slot17.CurGameStatus == enGameState_In_CommonGame, seconds: 12);
        // The ten seconds are two before the win is shown and eight for the jackpot's count.
        Assert.InRange(player.Stage.RealTime - won, 9.9, 10.1);

        Assert.Equal(("5,150", "55,120", true), (player.Wait(0.3).TextOf("Win"), player.TextOf("Credit"), player.Sees("Gamble")));
    }

    /// <summary>
    /// During the show the banner and the total give raw chips, 500,000 and 501,500. Back in the
    /// main game the same amounts are divided by 100, which gives 5,015 and 10,000 credits.
    /// </summary>
    [Fact]
    public void At_room_type_100_the_jackpot_shows_its_chips_as_they_come_and_the_round_ends_on_its_credits()
    {
        using var player = At(Merge(T17, """{"roomType":100}""")).Click("Spin").Receive(S17(1, Merge(Win, """{"bHaveJackPot":true}""")));
        player.UntilReels(None).WaitUntil(() => SentAny(player, 0, 4), seconds: 14);
        player.Receive(S17(4, $$"""{"showDragonSeq":[1,2,3,4,1,2,3,4,1,2,3,4],"logicSeq":{{player.LogicSeq()}}}""")).Settle(0.5);

        player.Receive(S17(5, $$"""{"bAward":true,"dragonSeqIndex":1,"posX":7,"posY":0,"dragon":2,"JackPotDragon":2,"jackPotScore":500000,"logicSeq":{{player.LogicSeq()}},"totalWin":501500,"bOpenGamble":true,"curJetton":1000000}""")).Wait(6);
        Assert.Equal((500_000, "501,500"), (player.Find<UIGame17ImageNumberText>("BannerAmount").Amount, player.TextOf("JackpotTotalWin")));

        player.WaitUntil(() => player.Slot17.CurGameStatus == enGameState_In_CommonGame, seconds: 6).Wait(0.5);
        Assert.Equal(("5,015", "10,000"), (player.TextOf("Win"), player.TextOf("Credit")));
    }

    [Fact]
    public void A_pick_rebuilt_with_three_cards_turned_numbers_the_next_pick_fourth()
    {
        // The number of the next pick comes from the length of haveTurnOver, here three, and posX
        // of the request is the clicked card's own place.
        var table = Merge(T17, """{"gameStatus":5,"playerState":5,"sceneInfo":"{\"totalWin\":150,\"haveTurnOver\":[{\"posX\":0,\"posY\":0,\"Dragon\":3},{\"posX\":5,\"posY\":0,\"Dragon\":3},{\"posX\":8,\"posY\":0,\"Dragon\":1}]}"}""");
        using var player = At(table);
        var sent = player.Sent17().Count;

        player.Click("Card2").Step(2);

        Assert.Contains(C17(5, """{"dragonSeqIndex":4,"posX":2,"posY":0}"""), player.Sent17().Skip(sent));
    }

    [Fact]
    public void Picks_number_themselves_in_turn_and_one_before_the_last_answer_asks_nothing()
    {
        var table = Merge(T17, """{"gameStatus":5,"playerState":5,"sceneInfo":"{\"totalWin\":0,\"haveTurnOver\":[]}"}""");
        using var player = At(table);
        var sent = player.Sent17().Count;

        // The click on Card5 falls before the answer to Card3, so it sends nothing and uses up no
        // number. Card7, clicked after the answer, is therefore pick 2.
        player.Click("Card3").Click("Card5").Step(2);
        player.Receive(S17(5, $$"""{"bAward":false,"dragonSeqIndex":1,"posX":3,"posY":0,"dragon":2,"JackPotDragon":0,"jackPotScore":0,"logicSeq":{{player.LogicSeq()}},"totalWin":0,"bOpenGamble":true,"curJetton":50000}"""));
        player.Click("Card7").Step(2);

        Assert.Equal([C17(5, """{"dragonSeqIndex":1,"posX":3,"posY":0}"""), C17(5, """{"dragonSeqIndex":2,"posX":7,"posY":0}""")],
            player.Sent17().Skip(sent).Where(frame => frame.Contains("\"subcmd\":5,", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_double_up_left_alone_ten_minutes_after_a_draw_is_closed_and_the_close_is_asked_again_every_twenty_seconds()
    {
        using var player = At().Click("Spin").Receive(S17(1, Win));
        player.UntilReels(None).Settle(0.5).Click("Gamble").Step(2);
        player.Receive(S17(12, $$"""{"GambleAmount":1000,"cardHistory":[1,2,3],"logicSeq":{{player.LogicSeq()}}}""")).Settle(0.5);
        player.Click("Guess6").Step(2);
        player.Receive(S17(13, $$"""{"selectNextCardSuit":6,"GambleAmount":2000,"cardValue":33,"cardHistory":[1,2,3,4],"logicSeq":{{player.LogicSeq()}}}"""));
        var (drawn, sent) = (player.Stage.RealTime, player.Sent17().Count);
        List<double> closes = [];
        // The clock moves one step at a time so that each close is stamped with the step that sent
        // it. The closes go unanswered, which is why they repeat at about 600, 620 and 640
        // seconds; the loop ends at 645, before a fourth could come.
        while (player.Stage.RealTime - drawn < 645)
        {
            var count = player.Sent17().Count;
            player.Step();
            closes.AddRange(player.Sent17().Skip(count).Where(frame => frame == C17(14, """{"selectNextCardSuit":0}""")).Select(_ => player.Stage.RealTime - drawn));
        }

        Assert.Equal(3, closes.Count);
        Assert.InRange(closes[0], 599.9, 600.1);
        Assert.InRange(closes[1] - closes[0], 19.9, 20.1);
        Assert.InRange(closes[2] - closes[1], 19.9, 20.1);
        Assert.True(player.Sent17().Count > sent);
    }
}
