/*
 * Checks that the client rebuilds slot 17 from a room-enter answer in the middle of a spin, a
 * double-up or the free games, and then carries on from the server's figures. The state comes from
 * gameStatus, playerState and sceneInfo, and for a spin also from lastSubMessage, which holds the
 * whole earlier server message as a string. After the rebuild a test feeds further answers and
 * compares shown texts, sent messages and LogicSeq. Texts are in credits of 100 chips.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine17;

/// <summary>Slot 17 at room type 100 rebuilt at an open table, answers that come again, and double-up guesses pressed twice.</summary>
public sealed class RebuildAndRepeatTests
{
    /// <summary>A spin on the middle row's three aces at 1 credit a line, winning so many chips, numbered and leaving the chips given.</summary>
    static string Aces(int logicSeq, long win, long chips) => Merge(
        """{"iLineBolck":[{"row":0,"Symbol":["A","K","Q","J","10"]},{"row":1,"Symbol":["A","A","A","J","K"]},{"row":2,"Symbol":["Q","J","K","A","10"]}],"winPayLineInfo":[{"iLineNum":1,"WinSymbol":"A","winScore":5,"WildCnt":0,"SelectMultiplier":1}],"bHaveJackPot":false,"bHaveSmallGame":false,"GrandScore":5000000,"MajorScore":800000,"MinorScore":60000,"MiniScore":9000,"timestamp":1700000010,"autoTimes":0,"iBet":10,"iLineCnt":30,"periode":90001,"bOpenGamble":true}""",
        $$"""{"iTotalWinScore":{{win}},"logicSeq":{{logicSeq}},"curJetton":{{chips}}{{(win == 0 ? ""","winPayLineInfo":[]""" : "")}}}""");

    [Fact]
    public void A_reconnection_mid_spin_at_the_open_table_replays_the_spin_without_lines_from_the_chips_before_it()
    {
        using var player = AtTable(jetton: 100_000);
        var sent = player.Sent17().Count;
        // Two layers of JSON are nested here: the spin's message becomes a string field of the
        // table, which Edit escapes.
        var table = Edit(TableWith("""{"logicSeq":11,"playerState":3,"sceneInfo":"{\"remaindAutoTimes\":0}"}"""), table => table["lastSubMessage"] = S17(1, Aces(11, 500, 98_000)));

        player.Receive(Enter(player, table, 98_000, isReconnect: true)).UntilReels(Scrolling).Wait(0.5);
        // The replay shows the chips without the win: 98,000 less 500 is 97,500, or 975 credits.
        // The win is added only when the show has ended, giving 980.
        Assert.Equal(("975", "30", "1", "30", 11), (player.TextOf("Credit"), player.TextOf("OtherBet"), player.TextOf("Bet"), player.TextOf("Lines"), player.LogicSeq()));

        player.UntilReels(None);
        Assert.False(player.Sees<WinLineDrawing>());
        player.Settle();
        Assert.Equal(("5", "980", 11), (player.TextOf("Win"), player.TextOf("Credit"), player.LogicSeq()));
        // The spin is replayed from the table's last message, so asking for a new one would stake
        // the player's chips a second time.
        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => frame.Contains("\"subcmd\":1,", StringComparison.Ordinal));
    }

    [Fact]
    public void A_guess_pressed_twice_before_its_answer_goes_out_once_and_a_draw_that_loses_leaves_only_the_warning()
    {
        using var player = AtTable(TableWith("""{"gameStatus":6,"playerState":6,"sceneInfo":"{\"cardColorHistory\":[2,5],\"haveShowCard\":[],\"GambleAmount\":500}"}"""), jetton: 97_500);
        Assert.Equal(("5", "20", "10", "970"), Figures(player));
        var sent = player.Sent17().Count;

        player.Click("Guess4").Wait(0.1).Click("Guess4");
        Assert.Equal([C17(13, """{"selectNextCardSuit":4}""")], player.Sent17().Skip(sent));
        // The first press took number 11; the ignored one must not raise it, or the answer
        // numbered 11 would no longer match.
        Assert.Equal(11, player.LogicSeq());

        player.Receive(S17(13, """{"selectNextCardSuit":4,"GambleAmount":0,"cardValue":49,"cardHistory":[2,5,3],"logicSeq":11}""")).Wait(1.2);
        // The stake had already been left out of the credit, so losing it clears the three stake
        // figures and leaves 970 as it was.
        Assert.Equal(("0", "0", "0", "970"), Figures(player));
        // With nothing left to stake, a guess brings up only the coin-shortage tip; the one
        // message since the mark is still the first guess.
        player.Click("Guess6").Step(2);
        Assert.Equal(LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_TIPS_COIN_SHORTAGE), player.TextOf("Tip"));
        Assert.Single(player.Sent17().Skip(sent));
    }

    [Fact]
    public void A_double_up_rebuilt_with_two_cards_lays_the_next_card_third()
    {
        using var player = AtTable(TableWith("""{"gameStatus":6,"playerState":6,"sceneInfo":"{\"cardColorHistory\":[1,3],\"haveShowCard\":[33,1],\"GambleAmount\":2000}"}"""), jetton: 96_000);
        Assert.Equal(("20", "80", "40", "940"), Figures(player));
        // The fifth place is still undrawn, so its picture serves as the card back to compare
        // with.
        var back = player.Find<Image>("Draw4").Source;

        player.Receive(S17(13, """{"selectNextCardSuit":1,"GambleAmount":4000,"cardValue":17,"cardHistory":[1,3,0],"logicSeq":11}""")).Wait(1.2);

        // The won guess doubles the stake from 2,000 to 4,000 chips while the credit stays at 940.
        Assert.Equal(("40", "160", "80", "940"), Figures(player));
        // Places count from 0: with two cards in the history the new one belongs at Draw2, and
        // Draw3 must still show its back.
        Assert.NotEqual(back, player.Find<Image>("Draw2").Source);
        Assert.Equal(back, player.Find<Image>("Draw3").Source);
    }

    /// <summary>
    /// The table stands at free spin 8 of 10, so the client asks for the ninth by itself, then the
    /// tenth, and then no more.
    /// </summary>
    [Fact]
    public void The_free_spins_count_down_from_the_servers_figures_and_the_last_shows_its_running_total_as_the_free_games_win()
    {
        var table = TableWith("""{"gameStatus":3,"playerState":4,"logicSeq":20,"sceneInfo":"{\"totalWin\":0,\"curFreeTimes\":8,\"TotalFreeTimes\":10,\"rmaindSelectDragonTimes\":0,\"selectDragonName\":\"Red\"}"}""");
        using var player = AtTable(table, jetton: 100_000);
        bool Asked(int since) => player.Sent17().Skip(since).Any(frame => frame.Contains("\"subcmd\":2,", StringComparison.Ordinal));
        player.WaitUntil(() => Asked(0), seconds: 3);
        // The ninth reports 4,000 won but leaves curJetton at 100,000: the chips move only with
        // the last spin's answer.
        const string ninth = """{"curUseFreeTimes":9,"curTotalFreeTimes":10,"rmaindSelectDragonTimes":0,"PayLineNum":30,"GrandScore":5000000,"MajorScore":800000,"MinorScore":60000,"MiniScore":9000,"iLineBolck":[],"winPayLineInfo":[],"iTotalWinScore":4000,"bHaveJackPot":0,"bAddSmallGame":false,"logicSeq":21,"timestamp":1700000100,"RedEnvelopeTimes":1,"bOpenGamble":true,"curJetton":100000}""";

        player.Receive(S17(2, ninth)).UntilReels(None);
        Assert.Equal((9, 10), player.Slot17.FreeSpins);
        var sent = player.Sent17().Count;
        player.WaitUntil(() => Asked(sent), seconds: 3);
        Assert.Equal((C17(2, """{"LineCount":0,"iBet":0,"bIsAuto":false}"""), 22), (player.Sent17().Last(frame => frame.Contains("\"subcmd\":2,", StringComparison.Ordinal)), player.LogicSeq()));

        sent = player.Sent17().Count;
        player.Receive(S17(2, Merge(ninth, """{"curUseFreeTimes":10,"iTotalWinScore":6000,"logicSeq":23,"RedEnvelopeTimes":3,"curJetton":106000}"""))).UntilReels(None);
        player.WaitUntil(() => player.Slot17.CurGameStatus == Protocol.OstrevanProto.enGameState.enGameState_In_CommonGame, seconds: 10).Settle(1);

        // iTotalWinScore is a running total, so the win is the last answer's 6,000 chips, 60
        // credits, and not 4,000 and 6,000 added up. The credit is 106,000 chips.
        Assert.Equal(("60", "1,060", true), (player.TextOf("Win"), player.TextOf("Credit"), player.Sees("Gamble")));
        Assert.False(Asked(sent));
    }

    /// <summary>
    /// Reads the double-up as shown. A GambleAmount of 500 with 97,500 chips gives 5, 20, 10 and
    /// 970: the suit pays four times the stake, the colour twice, and the credit is the chips less
    /// the stake.
    /// </summary>
    static (string Stake, string Suit, string Color, string Credit) Figures(Player player) =>
        (player.TextOf("Stake"), player.TextOf("SuitWin"), player.TextOf("ColorWin"), player.TextOf("Credit"));
}
