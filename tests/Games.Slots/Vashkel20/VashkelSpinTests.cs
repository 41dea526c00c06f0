/*
 * Checks the course of a spin in slot 20: its cost, the holds that close it, its win, and the two
 * ways of repeating it, by a server-counted series or by a long press on the spin button. The
 * tests note how many frames were sent, act, and compare the later frames as exact text, so field
 * order counts too. Server answers are fed in by hand, and the logic sequence, which starts at 10,
 * rises with the spin and series requests checked here.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Vashkel20.VashkelFrames;

namespace Lantern.Games.Slots.Tests.Vashkel20;

public sealed class VashkelSpinTests
{
    static string Hold(int reel) => G20(19, $$"""{"reel":{{reel}}}""");

    static List<string> HoldsSince(Player player, int sent) =>
        [.. player.Sent20().Skip(sent).Where(frame => frame.Contains("\"subcmd\":19,", StringComparison.Ordinal))];

    /// <summary>
    /// The bet of 10 costs one chip here, so the credit falls from 1,000 to 999 when the answer
    /// comes, and a win of 20 brings it to 1,019. The three holds go out although nobody touched a
    /// reel: they tell the server that the spin is over.
    /// </summary>
    [Theory]
    [InlineData(true, "20", "1,019")]
    [InlineData(false, "0", "999")]
    public void Every_spin_ends_with_a_hold_for_each_reel_and_then_pays_its_win(bool won, string win, string credit)
    {
        using var player = AtVashkel();
        player.Click("PlainSpin").Receive(G20(1, won ? Win : Lose)).UntilWhirl(Scrolling).Wait(0.5);
        var sent = player.Sent20().Count;
        Assert.Equal("999", player.TextOf("Credit"));

        player.UntilWhirl(None);
        Assert.Equal([Hold(0), Hold(1), Hold(2)], player.Sent20().Skip(sent));
        player.Wait(0.5);

        Assert.Equal((win, credit, 11), (player.TextOf("Win"), player.TextOf("Credit"), player.LogicSeq20()));
    }

    [Fact]
    public void A_tap_on_a_turning_reel_holds_it_and_the_spin_button_holds_all_three()
    {
        using var player = AtVashkel();
        player.Click("PlainSpin").Receive(G20(1, Lose)).UntilWhirl(Scrolling).Wait(0.2);
        var sent = player.Sent20().Count;

        player.Click("Reel1");
        Assert.Equal([Hold(1)], player.Sent20().Skip(sent));
        player.Click("Spin");

        // Reel 1 appears twice because the spin button sends a hold for all three reels, the one
        // already tapped included. While the reels turn the button asks for no new spin.
        Assert.Equal([Hold(1), Hold(0), Hold(1), Hold(2)], player.Sent20().Skip(sent));
        Assert.Empty(player.SpinsSince(sent));
    }

    /// <summary>
    /// The count is taken during the show of the win, so the three closing holds come from this
    /// click and are not left waiting for the show to run out.
    /// </summary>
    [Fact]
    public void The_spin_button_ends_the_show_of_the_win_at_once()
    {
        using var player = AtVashkel();
        player.Click("PlainSpin").Receive(G20(1, Win)).UntilWhirl(Settlement).Wait(0.3);
        var sent = player.Sent20().Count;

        player.Click("Spin").Step();

        Assert.Equal(None, player.Vashkel.WhirlStatus);
        Assert.Equal([Hold(0), Hold(1), Hold(2)], player.Sent20().Skip(sent));
    }

    /// <summary>
    /// The request for 25 spins raises the sequence to 11 but starts nothing; only the server's
    /// answer sets off the first spin, which raises it to 12. From then on the number left is
    /// whatever each answer says, 24 and then 0, and the zero switches the series off.
    /// </summary>
    [Fact]
    public void The_server_counts_the_series_and_its_zero_ends_it()
    {
        using var player = AtVashkel();
        var sent = player.Sent20().Count;

        player.Click("Auto").Click("Auto25").Step(2);
        Assert.Equal([G20(15, """{"autoTimes":25}""")], player.Sent20().Skip(sent));
        Assert.Equal(11, player.LogicSeq20());
        Assert.Empty(player.SpinsSince(sent));

        player.Receive(G20(15, """{"autoTimes":25,"logicSeq":11}""")).Step(2);
        Assert.Equal([G20(1, """{"iBet":10,"bIsAuto":true}""")], player.SpinsSince(sent));
        Assert.Equal((12, 25), (player.LogicSeq20(), player.Vashkel.Auto.Times));

        player.Receive(G20(1, LoseWith("""{"logicSeq":12,"autoTimes":24}"""))).Step(2);
        Assert.Equal(24, player.Vashkel.Auto.Times);
        player.UntilWhirl(None);
        var end = player.Stage.RealTime;
        player.WaitUntil(() => player.SpinsSince(sent).Count == 2, seconds: 2);
        Assert.InRange(player.Stage.RealTime - end, 0.9, 1.2);

        player.Receive(G20(1, LoseWith("""{"logicSeq":13,"autoTimes":0}"""))).UntilWhirl(None).Wait(3);
        Assert.Equal(2, player.SpinsSince(sent).Count);
        Assert.False(player.Vashkel.Auto.IsOn);
    }

    /// <summary>
    /// A press of 3.1 seconds turns the repetition on, and a second one during a spin turns it off
    /// after that spin. These spins carry bIsAuto false, unlike those of a series counted by the
    /// server.
    /// </summary>
    [Fact]
    public void Holding_the_spin_button_spins_a_second_after_each_spin_until_it_is_held_again()
    {
        using var player = AtVashkel();
        var sent = player.Sent20().Count;

        player.Press("Spin").Wait(3.1).Release().Step(2);
        Assert.Equal([G20(1, """{"iBet":10,"bIsAuto":false}""")], player.SpinsSince(sent));
        player.Receive(G20(1, Lose)).UntilWhirl(Scrolling).UntilWhirl(None);
        var end = player.Stage.RealTime;
        player.WaitUntil(() => player.SpinsSince(sent).Count == 2, seconds: 2);
        Assert.InRange(player.Stage.RealTime - end, 0.9, 1.2);
        Assert.Equal(G20(1, """{"iBet":10,"bIsAuto":false}"""), player.SpinsSince(sent)[^1]);

        player.Receive(G20(1, LoseWith("""{"logicSeq":12}"""))).UntilWhirl(Scrolling);
        player.Press("Spin").Wait(3.1).Release();
        // Three seconds are well past the pause of about one second between spins, so a repetition
        // still running would have sent a third request.
        player.UntilWhirl(None).Wait(3);

        Assert.Equal(2, player.SpinsSince(sent).Count);
    }
}
