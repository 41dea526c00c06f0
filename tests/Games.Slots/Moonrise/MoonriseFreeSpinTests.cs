/*
 * Checks the free games of the slot, entered either through a table whose sceneInfo describes a
 * round under way or by reconnecting to one. The test then feeds in the answer to a free spin as
 * sub-command 2 and reads the win, the lotus and the line summary at chosen phases of the reels.
 * The total in such an answer covers the round so far, so the tests compare it with the total the
 * scene began with. In the frames 100 stands for one credit.
 */
using Lantern.Games.Slots.Ostrevan;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.Moonrise.MoonriseFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Moonrise;

public sealed class MoonriseFreeSpinTests
{
    // Line 4 runs through the three aces.
    const string Rows = """[{"row":0,"Symbol":["A","K","Q","J","10"]},{"row":1,"Symbol":["K","A","J","10","Q"]},{"row":2,"Symbol":["Q","J","A","K","J"]}]""";

    [Fact]
    public void In_the_free_games_the_win_counts_on_from_the_total_so_far()
    {
        const string scene = """{"totalWin":125000,"curFreeTimes":3,"TotalFreeTimes":10,"rmaindSelectDragonTimes":0,"selectDragonName":"Red"}""";
        // With gameStatus 3 the room opens in the free games. The scene goes in as a string value,
        // since the table carries it as JSON text within JSON.
        var table = Edit(TableOf("""{"gameStatus":3,"playerState":4}"""), table => table["sceneInfo"] = scene);
        using var player = AtMoonrise(table, untilTipGoes: false);
        player.Settle(1);
        Assert.Equal("1,250", player.TextOf("Win"));
        // The answer takes the client's present count as its number, so it stays in step whatever
        // was counted since the entry. Its 130000 includes the 125000 already won, so this spin
        // adds 50 credits.
        var freeSpin = Merge(Win, $$"""{"iLineBolck":{{Rows}},"curUseFreeTimes":4,"curTotalFreeTimes":10,"rmaindSelectDragonTimes":0,"PayLineNum":30,"iTotalWinScore":130000,"bHaveJackPot":0,"bAddSmallGame":false,"RedEnvelopeTimes":1,"logicSeq":{{player.LogicSeq()}}}""");

        player.Receive(S17(2, freeSpin)).UntilReels(Scrolling);
        Assert.Equal("1,250", player.TextOf("Win"));
        // Three steps after the show the number may still be climbing. A count that began again
        // from zero would read below 1250 here, while half a second later 1,300 must be reached.
        player.UntilReels(None).Step(3);
        var counting = long.Parse(player.TextOf("Win").Replace(",", "", StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture);
        player.Wait(0.5);

        Assert.InRange(counting, 1250, 1300);
        Assert.Equal("1,300", player.TextOf("Win"));
    }

    [Fact]
    public void Red_envelopes_on_the_outer_reels_open_the_lotus_on_their_prize_and_a_skip_shows_the_lines_multiplier()
    {
        const string scene = """{"totalWin":0,"curFreeTimes":3,"TotalFreeTimes":10,"rmaindSelectDragonTimes":0,"selectDragonName":"Red"}""";
        const string envelopes = """[{"row":0,"Symbol":["A","K","RE","J","RE"]},{"row":1,"Symbol":["K","A","J","10","Q"]},{"row":2,"Symbol":["RE","J","A","K","J"]}]""";
        var table = Edit(TableOf("""{"gameStatus":3,"playerState":4}"""), table => table["sceneInfo"] = scene);
        using var player = AtMoonrise(table, untilTipGoes: false);
        player.Settle(1);
        // The three RE symbols lie on the first, third and fifth reels. RedEnvelopeTimes and the
        // line's SelectMultiplier are both 3, so only the sign tells which of them the lotus
        // shows.
        var freeSpin = Merge(Win, $$"""{"iLineBolck":{{envelopes}},"winPayLineInfo":[{"iLineNum":1,"WinSymbol":"K","winScore":5,"WildCnt":1,"SelectMultiplier":3}],"curUseFreeTimes":4,"curTotalFreeTimes":10,"rmaindSelectDragonTimes":0,"PayLineNum":30,"iTotalWinScore":1500,"bHaveJackPot":0,"bAddSmallGame":false,"RedEnvelopeTimes":3,"logicSeq":{{player.LogicSeq()}}}""");

        player.Receive(S17(2, freeSpin)).UntilReels(Settlement).Wait(0.2);
        var lotus = player.Find<UIGame17ImageNumberText>("LotusValue");
        Assert.Equal(('+', 3L), (lotus.Sign, lotus.Amount));
        // The press comes during Settlement and skips ahead in the show, turning the lotus from +3
        // into x3. The same lotus object is read before and after, so it must change in place.
        player.Click("FreeGame").Step(2);

        Assert.Equal(('x', 3L), (lotus.Sign, lotus.Amount));
        Assert.True(player.Sees("Lotus"));
    }

    [Fact]
    public void A_reconnection_in_the_free_games_replays_the_free_spin_without_lines_and_then_asks_for_the_next()
    {
        using var player = AtMoonrise(jetton: 100_000);
        const string scene = """{"totalWin":4000,"curFreeTimes":3,"TotalFreeTimes":10,"rmaindSelectDragonTimes":0,"selectDragonName":"Red"}""";
        const string freeSpin = """{"curUseFreeTimes":3,"curTotalFreeTimes":10,"rmaindSelectDragonTimes":0,"PayLineNum":30,"GrandScore":5000000,"MajorScore":800000,"MinorScore":60000,"MiniScore":9000,"iLineBolck":[{"row":0,"Symbol":["A","K","Q","J","10"]},{"row":1,"Symbol":["A","A","A","J","K"]},{"row":2,"Symbol":["Q","J","K","A","10"]}],"winPayLineInfo":[{"iLineNum":1,"WinSymbol":"A","winScore":5,"WildCnt":0,"SelectMultiplier":1}],"iTotalWinScore":4000,"bHaveJackPot":0,"bAddSmallGame":false,"logicSeq":33,"timestamp":1700000100,"RedEnvelopeTimes":1,"bOpenGamble":true,"curJetton":100000}""";
        // The last message is handed over inside the room answer, so the client has a spin to
        // replay without asking for it. Scene and spin both say 3 games played and 4000 won, the
        // same moment told twice.
        var table = Edit(TableOf("""{"logicSeq":33,"gameStatus":3,"playerState":4,"curTimestamp":1700000100}"""), table => (table["sceneInfo"], table["lastSubMessage"]) = (scene, S17(2, freeSpin)));
        var sent = player.Sent17().Count;

        player.Receive(RoomAnswers.Enter(player, OstrevanModule.GameId, 5, table, 100_000, isReconnect: true)).Step(2);
        // The balance of 100000 is shown without the round's win: 1,000 less 40 gives 960. The
        // count becomes the room's 33 although the player stood at 40, so a room answer sets it
        // anew.
        Assert.Equal(("40", "960", "Red", 33), (player.TextOf("Win"), player.TextOf("Credit"), player.Slot17.ChoiceDragonName, player.LogicSeq()));
        Assert.Equal((3, 10), player.Slot17.FreeSpins);

        player.UntilReels(Scrolling);
        Assert.Equal(Protocol.OstrevanProto.enGameState.enGameState_In_SmallGame, player.Slot17.CurGameStatus);
        player.UntilReels(None);
        // The replayed spin has a winning line in its answer, yet none is drawn.
        Assert.False(player.Sees<WinLineDrawing>());
        player.WaitUntil(() => player.Sent17().Skip(sent).Any(frame => frame.Contains("\"subcmd\":2,", StringComparison.Ordinal)), seconds: 3);
        // The request for the next free spin names no lines and no bet, unlike a paid spin with
        // its 30 and 10.
        Assert.Equal(C17(2, """{"LineCount":0,"iBet":0,"bIsAuto":false}"""), player.Sent17()[^1]);
    }

    [Fact]
    public void A_free_spin_wins_the_growth_of_the_total_opens_the_lotus_on_its_envelopes_and_tells_its_line_without_a_round()
    {
        const string scene = """{"totalWin":4000,"curFreeTimes":4,"TotalFreeTimes":10,"rmaindSelectDragonTimes":0,"selectDragonName":"Red"}""";
        var table = Edit(TableOf("""{"gameStatus":3,"playerState":4,"logicSeq":20}"""), table => table["sceneInfo"] = scene);
        using var player = AtMoonrise(table, untilTipGoes: false);
        player.Settle(1);
        Assert.Equal("40", player.TextOf("Win"));
        const string freeSpin = """{"curUseFreeTimes":5,"curTotalFreeTimes":10,"rmaindSelectDragonTimes":0,"PayLineNum":30,"GrandScore":5000000,"MajorScore":800000,"MinorScore":60000,"MiniScore":9000,"iLineBolck":[{"row":0,"Symbol":["A","K","Q","J","10"]},{"row":1,"Symbol":["A","A","A","J","K"]},{"row":2,"Symbol":["Q","J","K","A","10"]}],"winPayLineInfo":[{"iLineNum":1,"WinSymbol":"A","winScore":5,"WildCnt":0,"SelectMultiplier":1}],"iTotalWinScore":6500,"bHaveJackPot":0,"bAddSmallGame":false,"logicSeq":21,"timestamp":1767100010,"RedEnvelopeTimes":2,"bOpenGamble":true,"curJetton":500000}""";

        player.Receive(S17(2, freeSpin)).UntilReels(Settlement).Wait(0.2);
        var lotus = player.Find<UIGame17ImageNumberText>("LotusValue");
        // No RE symbol lies on these reels, so the +2 can only come from RedEnvelopeTimes. Played
        // has moved from the scene's 4 to the answer's 5.
        Assert.Equal(('+', 2L, 5), (lotus.Sign, lotus.Amount, player.Slot17.FreeSpins.Played));
        player.UntilReels(None).Settle(1);

        // The answer carries no periode, hence the dash. The win total is the line's own, bet 1
        // times odds 5, and not the 25 credits by which the round's total grew. Line endings are
        // levelled on both sides so that the platform does not matter.
        Assert.Equal(
            $"Periode : - \nLine : 1\ncombination : A\nBet amount : 1\nOdds : 5\nWin total : 5\n{new string('.', 38)}\n".ReplaceLineEndings("|"),
            player.Find<Label>("Summary").ShownText.ReplaceLineEndings("|"));
        Assert.Equal("65", player.TextOf("Win"));
    }
}
