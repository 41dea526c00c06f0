/*
 * Checks the timing of the reels, the holds and the win box on a Vashkel machine, and the cells it
 * shows. A test spins, feeds in the answer, waits for a whirl status and then measures stage time
 * from there. Holds go both ways with sub-command 19: the client asks for one reel, and the server
 * answers with the list of held reels. A round runs from Scrolling through Settlement to None, and
 * at its end the client sends a hold for each of the three reels.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Vashkel20.VashkelFrames;

namespace Lantern.Games.Slots.Tests.Vashkel20;

public sealed class VashkelReelTests
{
    static string Hold(int reel) => G20(19, $$"""{"reel":{{reel}}}""");

    /// <summary>
    /// The count in since covers all game messages to the machine, so it must be skipped before the
    /// holds are picked out.
    /// </summary>
    static List<string> Holds(Player player, int since) =>
        [.. player.Sent20().Skip(since).Where(frame => frame.Contains("\"subcmd\":19,", StringComparison.Ordinal))];

    [Fact]
    public void The_win_box_counts_from_a_second_after_the_reels_rest_and_the_round_ends_two_and_a_half_seconds_later()
    {
        using var player = AtVashkel();
        player.Click("PlainSpin").Receive(G20(1, Win)).UntilWhirl(Settlement);
        var start = player.Stage.Time;

        player.Wait(0.9);
        Assert.False(player.Sees("WinBox"));
        player.WaitUntil(() => player.Sees("WinBox"));
        Assert.Equal(1.0, player.Stage.Time - start, 0.1);
        // Counted from the moment the reels rest, the box comes at 1.0 seconds, the round ends at
        // 3.5 and the box goes at 5.5, two seconds into the idle state.
        player.UntilWhirl(None);
        Assert.Equal(3.5, player.Stage.Time - start, 0.2);
        Assert.Equal("20", player.Find<UIGame17ImageNumberText>("WinAmount").text);
        player.Wait(0.5);
        Assert.Equal(("20", "1,019"), (player.TextOf("Win"), player.TextOf("Credit")));
        player.WaitUntil(() => !player.Sees("WinBox"), seconds: 3);

        Assert.Equal(5.5, player.Stage.Time - start, 0.2);
    }

    [Fact]
    public void The_win_box_tells_the_win_in_credits_of_the_room()
    {
        using var player = AtVashkel(TableOf("""{"roomType":2}"""));

        // A score of 4,000 hundredths is 40 chips, which is 20 credits at room type 2. The wait
        // ends after the count has run up but before the round closes at 3.5 seconds.
        player.Click("PlainSpin").Receive(G20(1, WinWith("""{"winType":5,"iTotalWinScore":4000}"""))).UntilWhirl(Settlement).Wait(3.2);

        Assert.Equal("20", player.Find<UIGame17ImageNumberText>("WinAmount").text);
    }

    [Fact]
    public void After_a_hold_the_next_reel_still_turning_is_held_three_seconds_later_one_at_a_time()
    {
        using var player = AtVashkel();
        player.Click("PlainSpin").Receive(G20(1, Lose)).UntilWhirl(Scrolling).Wait(0.2);
        var sent = player.Sent20().Count;

        // The three seconds run from this answer: nothing is sent at 2.9, and the request for reel
        // 1 is out at 3.1. The next answer starts them again for reel 2.
        player.Receive(G20(19, """{"haveHoldReel":[0],"logicSeq":12}""")).Wait(2.9);
        Assert.Empty(Holds(player, sent));
        player.Wait(0.2);
        Assert.Equal([Hold(1)], Holds(player, sent));
        player.Receive(G20(19, """{"haveHoldReel":[0,1],"logicSeq":12}""")).Wait(3.1);
        Assert.Equal([Hold(1), Hold(2)], Holds(player, sent));
        player.Receive(G20(19, """{"haveHoldReel":[0,1,2],"logicSeq":12}""")).UntilWhirl(None);

        // The last three holds are those sent at the end of a spin, in reel order, whatever was
        // held before.
        Assert.Equal([Hold(1), Hold(2), Hold(0), Hold(1), Hold(2)], Holds(player, sent));
    }

    [Fact]
    public void A_hold_answer_that_leaves_out_a_reel_already_at_rest_still_lets_the_spin_end()
    {
        using var player = AtVashkel();
        player.Click("PlainSpin").Receive(G20(1, Lose)).UntilWhirl(Scrolling).Wait(0.2);

        // Reel 2 gets time to come to rest. The next answer names just reel 0, and the spin can
        // end only if reel 2 still counts as stopped.
        player.Receive(G20(19, """{"haveHoldReel":[2],"logicSeq":12}""")).Wait(1.5);
        player.Receive(G20(19, """{"haveHoldReel":[0],"logicSeq":12}"""));

        player.UntilWhirl(None);
        Assert.Equal("999", player.Wait(0.5).TextOf("Credit"));
    }

    [Fact]
    public void A_tap_on_the_win_box_ends_the_show_once_and_a_late_one_only_hides_the_box()
    {
        using var player = AtVashkel();
        player.Click("PlainSpin").Receive(G20(1, Win)).UntilWhirl(Settlement).Wait(1.5);
        var sent = player.Sent20().Count;

        // The box is up from 1.0 seconds, so at 1.5 the tap cuts the show short. It ends the round
        // at once, and the end-of-spin holds go out a single time.
        player.Click("WinBox").Step();
        Assert.Equal(None, player.Vashkel.WhirlStatus);
        Assert.False(player.Sees("WinBox"));
        Assert.Equal([Hold(0), Hold(1), Hold(2)], Holds(player, sent));

        using var late = AtVashkel();
        // Here the round has ended by itself and the box lingers for two seconds. The count below
        // is taken after the round's own holds, so any new one would show.
        late.Click("PlainSpin").Receive(G20(1, Win)).UntilWhirl(None).Wait(0.5);
        var lateSent = late.Sent20().Count;
        late.Click("WinBox").Step();

        Assert.False(late.Sees("WinBox"));
        Assert.Empty(Holds(late, lateSent));
    }

    [Fact]
    public void The_dragons_flame_and_fire_call_back_once_two_and_four_tenths_seconds_in()
    {
        using var player = AtVashkel();
        var (start, calls, at) = (player.Stage.Time, 0, 0.0);

        player.Find<Vashkel.UIGame20Root>().Effects.PlayDragonAni(() => (calls, at) = (calls + 1, player.Stage.Time - start));
        // The wait goes well past the 2.4 seconds so that a second callback would be counted.
        player.Wait(6);

        Assert.Equal(1, calls);
        Assert.Equal(2.4, at, 0.05);
    }
    // Slot 19 has no gold dragon: its 4 is no symbol there, as 5 and 7 are none at slot 20.
    [Theory]
    [InlineData("20", "[7,1,2]", "[5,3,-1]")]
    [InlineData("19", "[4,1,2]", "[4,3,3]")]
    public void A_symbol_out_of_the_machines_range_is_an_empty_cell_and_the_next_spin_still_turns_and_ends(string game, string top, string middle)
    {
        using var player = AtVashkel(game: game);
        var answer = WinWith($$"""{"iLineBolck":[{"Symbol":{{top}}},{"Symbol":{{middle}}},{"Symbol":[2,0,0]}],"winPayLineInfo":[],"winType":0,"iTotalWinScore":0,"curJetton":999}""");

        player.Click("PlainSpin").Receive(G20(1, answer, game)).UntilWhirl(Scrolling);
        var shown = player.Vashkel.Shown;
        // Shown is indexed by reel, then by row, while the answer lists rows. Reel 0 is empty in
        // its top and middle cells, where the answer had unknown symbols, and reel 1 keeps its 1
        // above its 3.
        Assert.Equal((0, 0, 3, 1), (shown[0][0], shown[0][1], shown[1][1], shown[1][0]));
        player.UntilWhirl(None).Wait(1.5);
        // The second spin shows that the empty cells do not jam the reels; its answer is numbered
        // 12, one above the first.
        player.Click("PlainSpin").Receive(G20(1, LoseWith("""{"logicSeq":12,"curJetton":998}"""), game)).UntilWhirl(None);

        Assert.Equal("998", player.TextOf("Credit"));
    }
}
