/*
 * Covers two feature pages: the double-up, where the suit or colour of the next card is guessed,
 * and the jackpot pick, where cards are turned until three match. AtDoubleUp and AtPick open a
 * page by feeding in the server's opening message at sequence 41, without a spin before it. From
 * there the tests press, answer with hand-built messages and check the requests, the figures and
 * the timing. Pool polls may be sent at any time, so comparisons of requests filter them out. The
 * last tests repeat a turn's message to check that it is not counted twice.
 */
using Lantern.Games.Slots.Ostrevan.Features;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.Moonrise.MoonriseFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;
using Lantern.Protocol.OstrevanProto;
using static Lantern.Protocol.OstrevanProto.enGameState;

namespace Lantern.Games.Slots.Tests.Moonrise;

public sealed class MoonriseFeaturePageTests
{
    /// <summary>
    /// The stake of 100,000 chips shows as 1,000 credits, as the tests' table counts 100 chips to
    /// the credit.
    /// </summary>
    const string Opening = """{"GambleAmount":100000,"cardHistory":[],"logicSeq":41}""";

    /// <summary>
    /// Builds the answer to a turned card that does not yet decide the pick. The place is the
    /// card's position, the index its number in the order of turning, starting at 1, and the
    /// sequence number has to follow on from the player's.
    /// </summary>
    static string Turn(int place, int index, int dragon, int logicSeq) =>
        S17(5, $$"""{"bAward":false,"dragonSeqIndex":{{index}},"posX":{{place}},"posY":0,"dragon":{{dragon}},"JackPotDragon":0,"jackPotScore":0,"logicSeq":{{logicSeq}},"totalWin":0,"bOpenGamble":true,"curJetton":497000}""");

    /// <summary>
    /// The opening message alone brings up the page, so the sequence stands at 41 and the first
    /// counted request makes it 42.
    /// </summary>
    static Player AtDoubleUp()
    {
        var player = AtMoonrise();
        player.Receive(S17(12, Opening)).Settle(1);
        return player;
    }

    /// <summary>
    /// Opens the pick with no card turned, so the first request has to carry index 1.
    /// </summary>
    static Player AtPick()
    {
        var player = AtMoonrise();
        player.Receive(S17(4, """{"showDragonSeq":[1,2,3,4],"logicSeq":41}""")).Settle(1);
        return player;
    }

    [Theory]
    [InlineData("Guess6", 6)]
    [InlineData("Guess5", 5)]
    [InlineData("Guess4", 4)]
    [InlineData("Guess2", 2)]
    [InlineData("Guess3", 3)]
    [InlineData("Guess1", 1)]
    public void Each_guess_sends_its_suit_value(string button, int value)
    {
        using var player = AtDoubleUp();
        var sent = player.Sent17().Count;

        player.Click(button).Step(2);

        Assert.Equal([C17(13, $$"""{"selectNextCardSuit":{{value}}}""")], player.Sent17().Skip(sent).Where(frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal)));
        Assert.Equal(42, player.LogicSeq());
    }

    [Fact]
    public void Drawn_cards_lie_in_turn_the_last_cards_run_from_the_newest_the_stake_counts_after_the_turn_and_leaving_is_not_counted()
    {
        using var player = AtMoonrise(TableOf("""{"logicSeq":11}"""));
        player.Receive(S17(12, """{"GambleAmount":4500,"cardHistory":[1,2,3],"logicSeq":12}""")).Settle(1);
        // Keeps the picture of a closed card. Later comparisons with it tell whether a place in
        // the row has been opened, whatever card lies there.
        var back = player.Find<Image>("Draw0").Source;
        Assert.Equal("45", player.TextOf("Stake"));

        player.Receive(S17(13, """{"selectNextCardSuit":6,"GambleAmount":9000,"cardValue":33,"cardHistory":[1,2,3,2],"logicSeq":13}""")).Wait(0.6);
        // The card is still turning after 0.6 seconds, so the stake must not give the result away
        // yet; at one second it shows 9,000 chips as 90.
        Assert.Equal("45", player.TextOf("Stake"));
        player.Wait(0.4);
        Assert.Equal("90", player.TextOf("Stake"));
        // The server lists the oldest suit first and the page shows the newest first, so 1, 2, 3,
        // 2 is read backwards as 2, 3, 2, 1.
        Assert.Equal(["suit_2", "suit_3", "suit_2", "suit_1"], player.Find("History").Children.OfType<Image>().Select(mark => mark.Source![^6..]));
        Assert.Equal((false, true), (player.Find<Image>("Draw0").Source == back, player.Find<Image>("Draw1").Source == back));

        player.Receive(S17(13, """{"selectNextCardSuit":1,"GambleAmount":18000,"cardValue":61,"cardHistory":[1,2,3,2,1],"logicSeq":14}""")).Wait(1);
        Assert.Equal(("180", false, true), (player.TextOf("Stake"), player.Find<Image>("Draw1").Source == back, player.Find<Image>("Draw2").Source == back));

        var sent = player.Sent17().Count;
        player.Click("Collect").Step(2);
        Assert.Equal([C17(14, """{"selectNextCardSuit":0}""")], player.Sent17().Skip(sent).Where(frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal)));
        // The last answer left the sequence at 14, and the request to leave does not move it.
        Assert.Equal(14, player.LogicSeq());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_watchers_collect_asks_whether_to_leave_the_machine_and_tells_the_server_nothing(bool moonrise)
    {
        // The same rule is checked on both editions of the machine, chosen by the flag.
        using var player = AtTable(watching: true, moonrise: moonrise);
        player.Receive(S17(12, """{"GambleAmount":4500,"cardHistory":[1,2,3],"logicSeq":11}""")).Settle(1);
        var sent = player.Sent17().Count;

        player.Click("Collect").Step(2);

        // The page must still be open behind the question, as nothing has been decided yet.
        Assert.True(player.Sees("OK") && player.Sees<UIGame17Gamble>());
        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal));
    }

    [Fact]
    public void A_guess_without_a_stake_only_warns()
    {
        using var player = AtDoubleUp();
        // A lost guess brings the stake to zero while the page remains, which is the state in
        // which a further guess has to be refused before it is sent.
        player.Receive(S17(13, """{"selectNextCardSuit":6,"GambleAmount":0,"cardValue":33,"cardHistory":[1],"logicSeq":42}""")).Settle(1);
        var sent = player.Sent17().Count;

        player.Click("Guess6").Step(2);

        Assert.Equal(LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_TIPS_COIN_SHORTAGE), player.TextOf("Tip"));
        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => frame.Contains("\"subcmd\":13,", StringComparison.Ordinal));
    }

    [Fact]
    public void The_figures_count_to_the_new_stake_once_the_card_lies_open()
    {
        using var player = AtDoubleUp();
        // A right suit pays four times the stake and a right colour twice, so 1,000 promises 4,000
        // and 2,000.
        Assert.Equal(("1,000", "4,000", "2,000"), (player.TextOf("Stake"), player.TextOf("SuitWin"), player.TextOf("ColorWin")));

        player.Receive(S17(13, """{"selectNextCardSuit":6,"GambleAmount":200000,"cardValue":33,"cardHistory":[33],"logicSeq":42}""")).Wait(0.6);
        // All three figures wait for the card together; afterwards the doubled stake of 2,000
        // gives 8,000 and 4,000.
        Assert.Equal(("1,000", "4,000", "2,000"), (player.TextOf("Stake"), player.TextOf("SuitWin"), player.TextOf("ColorWin")));
        player.Wait(0.4);

        Assert.Equal(("2,000", "8,000", "4,000"), (player.TextOf("Stake"), player.TextOf("SuitWin"), player.TextOf("ColorWin")));
    }

    [Fact]
    public void A_rebuilt_double_up_shows_its_cards_and_stake_and_takes_the_stake_off_the_chips()
    {
        var table = Edit(TableOf("""{"gameStatus":6,"playerState":6}"""),
            table => table["sceneInfo"] = """{"cardColorHistory":[1,2,3],"haveShowCard":[33,1,61],"GambleAmount":50000}""");

        // The chips still include the stake: 550,000 less 50,000 leaves 500,000, shown as 5,000
        // credits.
        using var player = AtMoonrise(table, jetton: 550_000, untilTipGoes: false);
        player.Settle(1);

        Assert.True(player.Sees<UIGame17Gamble>());
        Assert.Equal(("500", "2,000", "1,000", "5,000"), (player.TextOf("Stake"), player.TextOf("SuitWin"), player.TextOf("ColorWin"), player.TextOf("Credit")));
        Assert.Equal(3, player.Slot17.Gamble!.Cards.Count);
    }

    [Fact]
    public void An_idle_double_up_asks_to_close_after_ten_minutes_and_again_every_twenty_seconds_whatever_was_pressed()
    {
        using var player = AtDoubleUp();
        var (sent, start) = (player.Sent17().Count, player.Stage.Time);
        static bool IsClose(string frame) => frame == C17(14, """{"selectNextCardSuit":0}""");

        // The press at 100 seconds must not restart the idle clock. The request is therefore
        // expected 600 seconds after the start and not 700, and the 510 seconds allowed here would
        // run out before the later time.
        player.Wait(100).Click("Guess6");
        player.WaitUntil(() => player.Sent17().Skip(sent).Any(IsClose), seconds: 510);
        Assert.Equal(600, player.Stage.Time - start, 1.5);
        var (logicSeq, since) = (player.LogicSeq(), player.Sent17().Count);
        // Forty-one seconds take in the requests at 620 and 640 seconds, which with the first one
        // at 600 make three.
        player.Wait(41);

        // Only the pool polls, which go unanswered here, count up the sequence.
        Assert.Equal(3, player.Sent17().Skip(sent).Count(IsClose));
        Assert.Equal(player.Sent17().Skip(since).Count(frame => frame.Contains("\"subcmd\":3,", StringComparison.Ordinal)), player.LogicSeq() - logicSeq);
    }

    [Fact]
    public void The_pick_asks_for_one_card_at_a_time_and_a_turned_card_shows_the_chips_at_once()
    {
        using var player = AtPick();
        var sent = player.Sent17().Count;
        static bool IsTurn(string frame) => frame.Contains("\"subcmd\":5,", StringComparison.Ordinal);

        // The second card is pressed before the first is answered. Sending both would give two
        // requests the same index, so the later press is dropped.
        player.Click("Card3").Click("Card7").Step(2);
        Assert.Equal([C17(5, """{"dragonSeqIndex":1,"posX":3,"posY":0}""")], player.Sent17().Skip(sent).Where(IsTurn));

        player.Receive(Turn(3, 1, 1, 42)).Step(2);
        Assert.Equal("4,970", player.TextOf("Credit"));
        player.Wait(1);
        // A card already turned may be disabled or may ignore the press. It must send nothing, or
        // the list below would hold a third request.
        if (player.CanClick("Card3"))
            player.Click("Card3");
        player.Click("Card7").Step(2);

        Assert.Equal(
            [C17(5, """{"dragonSeqIndex":1,"posX":3,"posY":0}"""), C17(5, """{"dragonSeqIndex":2,"posX":7,"posY":0}""")],
            player.Sent17().Skip(sent).Where(IsTurn));
    }

    [Fact]
    public void A_picked_card_shows_its_face_eight_tenths_of_a_second_after_the_answer()
    {
        using var player = AtPick();
        player.Click("Card3").Step(2).Receive(Turn(3, 1, 1, 42));
        var answered = player.Stage.Time;

        player.WaitUntil(() => player.Sees(nameof(enJackPotDragon.enJackPotDragon_Grand)), seconds: 2);

        // The lower bound matters as much as the upper: the face must not show before the turn has
        // reached it.
        Assert.InRange(player.Stage.Time - answered, 0.78, 0.86);
    }

    [Fact]
    public void A_rebuilt_pick_counts_its_turned_cards_in_the_next_request()
    {
        // Three cards were turned before the rebuild, at places 0, 5 and 9. The next request must
        // go on with index 4, and Card1 is one of those still closed.
        var table = Edit(TableOf("""{"gameStatus":5,"playerState":5}"""),
            table => table["sceneInfo"] = """{"totalWin":0,"haveTurnOver":[{"posX":0,"posY":0,"Dragon":2},{"posX":5,"posY":0,"Dragon":2},{"posX":9,"posY":0,"Dragon":4}]}""");
        using var player = AtMoonrise(table, untilTipGoes: false);
        player.Settle(1);
        var sent = player.Sent17().Count;

        player.Click("Card1").Step(2);

        Assert.Equal("0", player.TextOf("JackpotTotalWin"));
        Assert.Equal([C17(5, """{"dragonSeqIndex":4,"posX":1,"posY":0}""")], player.Sent17().Skip(sent).Where(frame => frame.Contains("\"subcmd\":5,", StringComparison.Ordinal)));
    }

    // The main game's win is told in credits, as every win there is, though the pick counts its own in chips.
    [Fact]
    public void A_won_pick_shows_its_win_and_returns_to_the_main_game_with_the_servers_chips_after_its_show()
    {
        using var player = AtPick();
        // Turns two cards of dragon 3 and asks for a third. The answers carry 42 and 43 because
        // each request counts the sequence up by one before its answer comes.
        player.Click("Card2").Receive(Turn(2, 1, 3, 42)).Settle(1).Click("Card4").Receive(Turn(4, 2, 3, 43)).Settle(1).Click("Card6").Step(2);
        var sent = player.Sent17().Count;

        player.Receive(S17(5, """{"bAward":true,"dragonSeqIndex":3,"posX":6,"posY":0,"dragon":3,"JackPotDragon":3,"jackPotScore":200000,"logicSeq":44,"totalWin":200000,"bOpenGamble":true,"curJetton":697000}""")).Step(2);
        var start = player.Stage.Time;
        // The award makes the player ask for the pools at once, without waiting for the next
        // regular poll.
        Assert.Equal([C17(3, """{"autoTimes":0}""")], player.Sent17().Skip(sent));
        // With the award decided, a further card must not be asked for, whether the page disables
        // it or ignores the press.
        if (player.CanClick("Card8"))
            player.Click("Card8");
        player.WaitUntil(() => player.Slot17.CurGameStatus == enGameState_In_CommonGame, seconds: 8);

        Assert.Equal(6.8, player.Stage.Time - start, 0.2);
        player.Settle(1);
        // The award of 200,000 chips is 2,000 credits, and added to 4,970 it gives the 6,970 that
        // the server's curJetton of 697,000 stands for.
        Assert.Equal(("2,000", "6,970"), (player.TextOf("Win"), player.TextOf("Credit")));
        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => frame.Contains("\"subcmd\":5,", StringComparison.Ordinal));
    }

    [Fact]
    public void A_turn_heard_again_shows_its_card_once_more_and_the_next_pick_is_numbered_on()
    {
        using var player = AtPick();
        var sent = player.Sent17().Count;

        // The same turn comes twice, a tenth of a second apart and with the same index. Counting
        // it twice would make the next request carry index 3 instead of 2.
        player.Click("Card3").Receive(Turn(3, 1, 1, 42)).Wait(0.1).Receive(Turn(3, 1, 1, 42)).Settle(1.5).Click("Card7").Step(2);

        Assert.Equal(
            [C17(5, """{"dragonSeqIndex":1,"posX":3,"posY":0}"""), C17(5, """{"dragonSeqIndex":2,"posX":7,"posY":0}""")],
            player.Sent17().Skip(sent).Where(frame => frame.Contains("\"subcmd\":5,", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_turn_heard_again_after_the_award_leaves_the_cards_shut()
    {
        using var player = AtPick();
        player.Click("Card2").Receive(Turn(2, 1, 1, 42)).Settle(1).Click("Card5").Receive(Turn(5, 2, 1, 43)).Settle(1).Click("Card4").Step(2);
        var award = """{"bAward":true,"dragonSeqIndex":3,"posX":4,"posY":0,"dragon":1,"JackPotDragon":1,"jackPotScore":5000000,"logicSeq":44,"totalWin":5000500,"bOpenGamble":true,"curJetton":105000500}""";
        // The repeated turn comes after the award and carries the award's own sequence number, so
        // it is not out of step. Showing it must not make the remaining cards selectable again,
        // since the pick has already been won.
        player.Receive(S17(5, award)).Step(2).Receive(Turn(5, 2, 1, 44)).Step(2);
        var sent = player.Sent17().Count;

        if (player.CanClick("Card8"))
            player.Click("Card8").Step(2);

        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => frame.Contains("\"subcmd\":5,", StringComparison.Ordinal));
    }
}
