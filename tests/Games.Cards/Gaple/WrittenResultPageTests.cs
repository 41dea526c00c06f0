/*
 * Checks the page that shows a game's result: the order in which its parts appear, its countdown,
 * and how it closes. Result builds message 4, and Opened plays it and waits until the page is up,
 * so every later wait is measured from the opening. AlphaOf and Stage reduce a fade to begun or
 * not and done or not, which spares the tests exact alpha values.
 */
using Lantern.Games.Cards.Gaple.Pages;
using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenResultPageTests
{
    /// <summary>
    /// The sums agree: the two others lose 4,000 each, and ana on chair 1 gets the 8,000 less the
    /// fee of 400, which is 7,600.
    /// </summary>
    static string Result(int winMultiple = 2, int stepNeedTime = 10000) =>
        $$$"""{"AllPlayerCmpRes":[{"CharId":0,"playerid":"2001","nickName":"budi","holeCards":[45],"finalJetton":76000,"allPacketJetton":296000},{"CharId":1,"playerid":"1001","nickName":"ana","holeCards":[],"finalJetton":52600,"allPacketJetton":607600},{"CharId":3,"playerid":"3001","nickName":"cici","holeCards":[22,26],"finalJetton":66000,"allPacketJetton":246000}],"winMultiple":{{{winMultiple}}},"winChair":1,"winJetton":7600,"feeJetton":400,"loseJetton":4000,"lastCardIfNotDeadEnd":13,"stepNeedTime":{{{stepNeedTime}}},"logicSeq":31}""";

    static Player Opened(int stepNeedTime = 10000)
    {
        var player = Table(Playing).Hears(4, Result(stepNeedTime: stepNeedTime));
        return player.WaitUntil(() => player.Sees<UIGame42ResultPage>(), 10);
    }

    // The count runs from the page's opening, behind the banner that comes first.
    static string Count(Player player) =>
        player.FindAll<UIGame42ResultPage>().Single().Descendants().OfType<Label>().Single(label => label.Name == "ResultCountdown").ShownText;

    /// <summary>
    /// A node that is not there gives -1, which Stage counts as not begun.
    /// </summary>
    static float AlphaOf(Player player, string name) =>
        player.FindAll<Node>().FirstOrDefault(node => node.Name == name) is { } node ? node.Alpha : -1;

    // Where a fade stands: not begun, under way or done.
    static int Stage(float alpha) => alpha <= 0 ? 0 : alpha >= 1 ? 2 : 1;

    // The background in 0.4 s, the banner grown in 0.5 s and pulsed in 0.4 s, 2 s of it; then the mask in 0.2 s, the rows in 0.6 s,
    // and the buttons with the countdown only at 4.1 s.
    [Theory]
    [InlineData(3.25, false, 0, 0)]
    [InlineData(3.4, false, 1, 0)]
    [InlineData(3.55, false, 2, 1)]
    [InlineData(4.05, false, 2, 1)]
    [InlineData(4.15, true, 2, 2)]
    public void The_rows_follow_the_banner_behind_their_mask_and_the_buttons_come_last(double after, bool buttons, int mask, int rows)
    {
        using var player = Opened();

        player.Wait(after);

        // The steps add up to 0.4 + 0.5 + 0.4 + 2 = 3.3 s. The mask then fades until 3.5 s and the
        // rows until 4.1 s, and the sample times lie 0.05 to 0.1 s from these edges.
        Assert.Equal((buttons, mask, rows), (player.Sees("CarryOn") && player.Sees("ResultCountdown"), Stage(AlphaOf(player, "ResultMask")), Stage(AlphaOf(player, "ResultRows"))));
    }

    [Fact]
    public void Ten_seconds_count_ten_down_to_one_and_close_the_page()
    {
        using var player = Opened();

        // The count runs from the opening although its label is not seen until 4.1 s, so Count
        // reads the label's text without asking whether it shows.
        Assert.Equal("10", Count(player.Step().Step()));
        Assert.Equal("9", Count(player.Wait(1)));
        Assert.Equal("1", Count(player.Wait(8)));
        Assert.False(player.Wait(1.1).Sees<UIGame42ResultPage>());
    }

    [Fact]
    public void Half_a_second_over_shows_eleven_for_that_half()
    {
        using var player = Opened(10_500);

        // Seconds left are rounded up: after 0.3 s 10.2 remain and show as 11, after 0.7 s 9.8
        // remain and show as 10.
        Assert.Equal("11", Count(player.Wait(0.3)));
        Assert.Equal("10", Count(player.Wait(0.4)));
    }

    [Fact]
    public void A_long_wait_counts_all_its_seconds()
    {
        using var player = Opened(90_000);

        Assert.Equal("90", Count(player.Wait(0.5)));
        // 85.5 s have passed by now, with 4.5 still to go.
        Assert.True(player.Wait(85).Sees<UIGame42ResultPage>());
    }

    [Fact]
    public void Carry_on_only_closes_the_page()
    {
        using var player = Opened();
        // Clears what was sent before, so the empty list below speaks of the CarryOn tap alone.
        player.SentFrames.Clear();

        player.Click("CarryOn").Wait(0.5);

        Assert.Empty(player.SentWritten);
        Assert.False(player.Sees<UIGame42ResultPage>());
    }

    [Fact]
    public void A_result_of_no_known_kind_shows_no_page()
    {
        using var player = Table(Playing).Hears(4, Result(winMultiple: 6)).Wait(2);

        Assert.False(player.Sees<UIGame42ResultPage>());
    }
}
