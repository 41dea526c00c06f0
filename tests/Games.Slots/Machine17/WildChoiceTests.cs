/*
 * Plays the choice of a wild through a simulated client and judges it by the frames sent and the
 * game status. AtTheChoice spins, answers with a win that brings the small game, and waits until
 * the status says that a choice is open. Each test then notes how many frames have gone out so far
 * and hands that count to Sent, which returns only later frames.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.MachineThree;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;
using static Lantern.Protocol.OstrevanProto.enGameState;

namespace Lantern.Games.Slots.Tests.Machine17;

/// <summary>Slot 17's choice of a wild at machine 3: a tap asks, one more before the answer does not, and a wild that is none of the five starts the free games at once.</summary>
public sealed class WildChoiceTests
{
    /// <summary>Machine 3 after a spin that won the free games, with the choice open.</summary>
    static Player AtTheChoice()
    {
        var player = At().Click("Spin").Receive(S17(1, Merge(Win, """{"bHaveSmallGame":true}""")));
        return player.UntilReels(None).WaitUntil(() => player.Slot17.CurGameStatus == enGameState_In_Select_Dragons, seconds: 12).Settle(0.5);
    }

    /// <summary>
    /// Drops subcommand 3, the pool request, which goes out without a tap and would upset the exact
    /// comparisons.
    /// </summary>
    static List<string> Sent(Player player, int since) =>
        [.. player.Sent17().Skip(since).Where(frame => !frame.Contains("\"subcmd\":3,", StringComparison.Ordinal))];

    [Fact]
    public void A_tap_on_a_wild_asks_for_it_by_name_and_counts_and_another_before_the_answer_asks_nothing()
    {
        using var player = AtTheChoice();
        var (sent, logicSeq, pools) = (player.Sent17().Count, player.LogicSeq(), 0);

        player.Click("Blue").Click("Yellow").Step(2);

        // Pool requests raise the counter too, so any that fell into this stretch are added to the
        // expected value below.
        pools = player.Sent17().Skip(sent).Count(frame => frame.Contains("\"subcmd\":3,", StringComparison.Ordinal));
        Assert.Equal([C17(6, """{"SelectWildName":"Blue"}""")], Sent(player, sent));
        // One for the choice of Blue and none for Yellow: without a pool request the counter rises
        // by exactly 1.
        Assert.Equal(logicSeq + 1 + pools, player.LogicSeq());
    }

    [Fact]
    public void A_wild_that_is_none_of_the_five_starts_the_free_games_at_once_and_the_first_free_spin_a_second_later()
    {
        using var player = AtTheChoice();
        var sent = player.Sent17().Count;

        // The answer repeats the client's current counter, so no gap in the sequence comes into
        // play.
        player.Receive(S17(6, $$"""{"SelectWildName":"Green","PayLineNum":30,"rmaindSelectDragonTimes":0,"iBet":10,"GrandScore":500000,"MajorScore":100000,"MinorScore":20000,"MiniScore":5000,"curFreeTimes":0,"curTotalFreeTimes":10,"logicSeq":{{player.LogicSeq()}},"bOpenGamble":true}""")).Step(2);
        var chosen = player.Stage.RealTime;

        Assert.Equal(enGameState_In_SmallGame, player.Slot17.CurGameStatus);
        player.WaitUntil(() => Sent(player, sent).Count > 0, seconds: 3);
        // The request for the first free spin is due one second after the choice, give or take a
        // tenth.
        Assert.InRange(player.Stage.RealTime - chosen, 0.9, 1.1);
        Assert.Equal([C17(2, """{"LineCount":0,"iBet":0,"bIsAuto":false}""")], Sent(player, sent));
    }
}
