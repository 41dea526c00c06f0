/*
 * Covers the page on which a player picks the wild for the free games, from its opening through
 * the request and the answer to the first free spin, and then how a freshly built screen shows its
 * figures. AtChoice brings a player to the page by way of a spin that won a choice, and Choice
 * builds the server's answer to the pick. That answer must carry the player's current sequence
 * number, so it is built after the press and not before. Times are read from the stage's clock,
 * not from the real one.
 */
using Lantern.Games.Slots.Ostrevan.Features;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.Moonrise.MoonriseFrames;
using static Lantern.Protocol.OstrevanProto.enGameState;

namespace Lantern.Games.Slots.Tests.Moonrise;

public sealed class MoonriseChoiceTests
{
    /// <summary>
    /// Builds the answer to a pick. What varies is the wild's name, the number of choices left
    /// after this one and the sequence number, which callers read from the player so that the
    /// answer is not dropped as out of step.
    /// </summary>
    static string Choice(string name, int left, int logicSeq) =>
        S17(6, $$"""{"SelectWildName":"{{name}}","PayLineNum":30,"rmaindSelectDragonTimes":{{left}},"iBet":10,"GrandScore":5000000,"MajorScore":1000000,"MinorScore":200000,"MiniScore":50000,"curFreeTimes":0,"curTotalFreeTimes":10,"logicSeq":{{logicSeq}},"bOpenGamble":true}""");

    /// <summary>
    /// Goes through a won spin to the open page. A watcher does not press the spin itself and just
    /// receives the result, as it would from the player being watched.
    /// </summary>
    static Player AtChoice(bool watching = false)
    {
        var player = AtMoonrise(watching: watching);
        if (!watching)
            player.Click("Spin");
        player.Receive(S17(1, WinWith("""{"bHaveSmallGame":true}"""))).UntilReels(None).WaitUntil(player.Sees<UIGame17ChoiceDragonPage>).Settle(0.5);
        return player;
    }

    [Fact]
    public void The_wilds_dim_to_half_over_a_second_and_a_half_from_half_a_second_on_and_brighten_again_over_and_over()
    {
        // Repeats the steps of AtChoice without its closing wait, because the fade is timed from
        // the moment the page appears.
        using var player = AtMoonrise();
        player.Click("Spin");
        player.Receive(S17(1, WinWith("""{"bHaveSmallGame":true}"""))).UntilReels(None).WaitUntil(player.Sees<UIGame17ChoiceDragonPage>);
        var (opened, look) = (player.Stage.Time, player.Find<ThemedButton>("Red").Face.Children[0]);

        // A fade takes 1.5 seconds each way after a first half second at full brightness, so the
        // full and half values alternate at 0.5, 2.0, 3.5 and 5.0 seconds. Four steps of colour
        // either way allow for the stage's time step.
        foreach (var (at, red) in new[] { (0.5, 255), (2.0, 128), (3.5, 255), (5.0, 128) })
        {
            player.WaitUntil(() => player.Stage.Time - opened >= at, seconds: 6);
            Assert.InRange(look.Tint.Red, red - 4, red + 4);
        }
    }

    [Fact]
    public void The_choice_won_counts_as_the_one_left_and_a_second_wild_pressed_before_the_answer_is_not_asked_for()
    {
        using var player = AtChoice();
        var (sent, frames, logicSeq) = (player.Sent17().Count, player.SentFrames.Count, player.LogicSeq());
        Assert.All(player.FindAll<UIGame17ImageNumberText>().Where(count => count.Name == "ChoicesLeft"), count => Assert.Equal("1", count.text));

        player.Click("Red").Wait(0.2).Click("Yellow").Wait(0.3);

        // One choice until it is answered: a second would put the counter ahead of the server's, whose answer to the first would be dropped.
        var polls = player.Sent17().Skip(sent).Count(frame => frame.Contains("\"subcmd\":3,", StringComparison.Ordinal));
        Assert.Equal([C17(6, """{"SelectWildName":"Red"}""")], player.Sent17().Skip(sent).Where(frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal)));
        // The pick counts one, and a pool poll that happens to fall in the window counts one as
        // well, so polls are added to the expected value.
        Assert.Equal(logicSeq + 1 + polls, player.LogicSeq());

        // Zero choices are left, which lets the wild's show lead on to the free games. An answer
        // in step must not make the player ask for a revert.
        player.Receive(Choice("Red", 0, player.LogicSeq())).Step();
        Assert.Equal(("Red", false), (player.Slot17.ChoiceDragonName, player.AskedToRevert(frames)));
        player.WaitUntil(() => player.Slot17.CurGameStatus == enGameState_In_SmallGame, seconds: 6);
    }

    [Fact]
    public void A_watcher_chooses_nothing()
    {
        using var player = AtChoice(watching: true);
        var sent = player.Sent17().Count;

        // The page may disable the wild for a watcher or ignore the press; either way no request
        // for a choice may go out.
        if (player.CanClick("White"))
            player.Click("White").Step(2);

        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => frame.Contains("\"subcmd\":6,", StringComparison.Ordinal));
    }

    [Fact]
    public void The_chosen_wild_plays_four_seconds_and_the_first_free_spin_is_asked_for_a_second_later()
    {
        using var player = AtChoice();
        player.Click("Blue").Step(2);
        var sent = player.Sent17().Count;

        player.Receive(Choice("Blue", 0, player.LogicSeq())).Step();
        var start = player.Stage.Time;
        player.WaitUntil(() => player.Slot17.CurGameStatus == enGameState_In_SmallGame, seconds: 6);
        // Measured from the answer, not from the press: the page closes and the free games begin
        // at four seconds, and the spin request follows at five.
        Assert.Equal(4, player.Stage.Time - start, 0.2);
        Assert.False(player.Sees<UIGame17ChoiceDragonPage>());
        player.WaitUntil(() => player.Sent17().Skip(sent).Any(frame => frame.Contains("\"subcmd\":2,", StringComparison.Ordinal)), seconds: 2);

        Assert.Equal(5, player.Stage.Time - start, 0.2);
        // A free spin takes its lines and bet from the server, so the request sends zero for both.
        Assert.Equal(C17(2, """{"LineCount":0,"iBet":0,"bIsAuto":false}"""), player.Sent17().Skip(sent).Last(frame => frame.Contains("\"subcmd\":2,", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_rebuild_while_the_wild_plays_cancels_the_free_games_it_would_begin()
    {
        using var player = AtChoice();
        player.Click("Red").Step(2);
        var sent = player.Sent17().Count;

        player.Receive(Choice("Red", 0, player.LogicSeq())).Wait(2);
        Assert.Equal("Red", player.Slot17.ChoiceDragonName);
        // The rebuild comes halfway through the four-second show. The four seconds waited
        // afterwards pass both the end of the show and the spin request a second later, so a timer
        // left over from the old screen would be noticed.
        player.Receive(Room(player, MoonriseFrames.Table)).Wait(4);

        Assert.Equal(enGameState_In_CommonGame, player.Slot17.CurGameStatus);
        Assert.False(player.Sees<UIGame17ChoiceDragonPage>());
        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => frame.Contains("\"subcmd\":2,", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(123_456, 100, "1,234")]
    [InlineData(123_456, 0, "123,456")]
    [InlineData(99, 100, "0")]
    public void The_chips_are_shown_in_credits_cut_toward_zero(long jetton, int roomType, string credit)
    {
        // Chips are divided by the room type: 123,456 by 100 is 1,234.56 and shows as 1,234, and
        // 99 by 100 shows as 0. Room type 0 counts as 1 and leaves the figure whole.
        using var player = AtMoonrise(TableOf($$"""{"roomType":{{roomType}}}"""), jetton: jetton, untilTipGoes: false);

        Assert.Equal(credit, player.Step().TextOf("Credit"));
    }

    [Fact]
    public void The_rebuilt_screen_tells_its_round_room_bets_lines_and_pools_at_once()
    {
        // No time is allowed to pass after the entry, so the figures must be set by the rebuild
        // itself. The bet of 30 is one credit on each of 30 lines.
        using var player = AtMoonrise(untilTipGoes: false);

        Assert.Equal(("P:778899", "30", "1", "0", "30"), (player.TextOf("RoundId"), player.TextOf("Bet"), player.TextOf("OtherBet"), player.TextOf("Win"), player.TextOf("Lines")));
        Assert.Equal([5_000_000L, 1_000_000, 200_000, 50_000], player.Pools());
        Assert.Contains($"{LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_TEXT_ROOMID)} 5", player.Texts);
    }
}
