/*
 * Follows a whole table through written messages: leaving, the online check, the result, a pass
 * that costs chips, the start count and a reconnection. Each test enters the room, feeds it one or
 * more server messages and lets the clock run, because much of what they cause shows only after an
 * animation. It then compares the seats, the pages and the message count, or the frames sent since
 * the last clear.
 */
using Lantern.Games.Cards.Gaple.Pages;
using Lantern.Scenes.Gaple;
using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenTableTests
{
    /// <summary>
    /// Leaving and standing up send the same body as a move, with each field at its zero value.
    /// </summary>
    const string ZeroFields = """{"betType":0,"isLeft":false,"playCard":0}""";

    [Fact]
    public void The_menu_s_leave_and_stand_up_go_out_with_zero_fields_and_the_online_check_is_echoed()
    {
        using var player = Table();

        player.Click("Menu").Wait(0.7).Click("BackToRooms").Wait(0.5).Click("OK").Wait(0.5);
        Assert.Equal([Sent(7, ZeroFields)], player.SentWritten);
        // Neither the request to leave nor the echo below moves the message count.
        Assert.Equal(31, player.Gaple.Sequence.LogicSeq);

        player.SentFrames.Clear();
        player.Hears(15, """{"uniqueId":4242}""");
        Assert.Equal([Sent(15, """{"uniqueId":4242}""")], player.SentWritten);
        Assert.Equal(31, player.Gaple.Sequence.LogicSeq);
    }

    /// <summary>
    /// Chair 1 wins with a multiple of 2. Two losers at 4,000 make 8,000, which is the win of 7,600
    /// and the fee of 400.
    /// </summary>
    const string Result = """{"AllPlayerCmpRes":[{"CharId":0,"playerid":"2001","nickName":"budi","holeCards":[45],"finalJetton":76000,"allPacketJetton":296000},{"CharId":1,"playerid":"1001","nickName":"ana","holeCards":[],"finalJetton":52600,"allPacketJetton":607600},{"CharId":3,"playerid":"3001","nickName":"cici","holeCards":[22,26],"finalJetton":66000,"allPacketJetton":246000}],"winMultiple":2,"winChair":1,"winJetton":7600,"feeJetton":400,"loseJetton":4000,"lastCardIfNotDeadEnd":13,"stepNeedTime":10000,"logicSeq":31}""";

    [Fact]
    public void The_result_page_gives_the_winner_the_win_and_each_loser_the_loss_and_stands_up_with_zero_fields()
    {
        using var player = Table(Playing);

        // The page does not come with the message, so the test waits for the amounts to show, for
        // up to ten seconds.
        player.Hears(4, Result).WaitUntil(() => player.Sees("ResultAmount"), 10);

        Assert.Equal(["-4,000", "+7,600", "-4,000"], new[] { 0, 1, 3 }.Select(chair => player.TextOf($"Row{chair}/ResultAmount")));
        Assert.Equal([false, true, false], new[] { 0, 1, 3 }.Select(chair => player.Sees($"Row{chair}/WinnerMark")));
        player.SentFrames.Clear();
        player.Click("ResultStandUp").Wait(0.5);
        Assert.Equal([Sent(8, ZeroFields)], player.SentWritten);
        // The page closes on the press itself; no answer from the server is fed in.
        Assert.False(player.Sees<UIGame42ResultPage>());
    }

    [Fact]
    public void A_pass_pays_the_named_chair_only_once_its_chips_have_flown()
    {
        using var player = Table(Playing);
        var (budi, cici) = (player.Gaple.Seats.First(seat => seat.Chair == 0), player.Gaple.Seats.First(seat => seat.Chair == 3));

        // Chair 3 passes and pays 4,000: 3,600 goes to chair 0 and 400 is the fee. The new stacks
        // come in the message as myLeftJetton and winPlayerLeftJetton.
        player.Hears(3, """{"isOk":true,"error":"","iCharId":3,"betType":1,"isLeft":false,"playCard":0,"notHaveDice":[3,6],"isFirstTurn":false,"firstCard":{"card":33,"connectType":1,"chairId":0},"leftCardList":[],"rightCardList":[{"card":36,"connectType":2,"chairId":3}],"leftCardCount":6,"myLeftJetton":66000,"winMoneyCharId":0,"winJetton":3600,"feeJetton":400,"winPlayerLeftJetton":83600,"isAutoPlay":false,"logicSeq":31}""");
        player.Wait(2);
        // Two seconds on, both seats still show the old stacks; the new ones may appear only when
        // the chips have landed, by five seconds.
        Assert.Equal((80_000, 70_000), (budi.Chips, cici.Chips));

        player.Wait(3);
        Assert.Equal((83_600, 66_000), (budi.Chips, cici.Chips));
    }

    static string Digit(Player player) => player.Find("Countdown").Children.OfType<Label>().Single().ShownText;

    [Fact]
    public void A_start_count_of_five_seconds_shows_five_down_to_one_and_goes_and_one_under_a_second_shows_nothing()
    {
        using var player = Table();

        player.Receive(player.Own("""{"cmd":33,"body":{"isCancel":false,"time":5000,"logicSeq":31}}""", Ana)).Step();
        Assert.Equal("5", Digit(player));
        // Four of the five seconds are gone, so the last digit stands; 1.1 s later the count is
        // past its end.
        Assert.Equal("1", Digit(player.Wait(4)));
        Assert.False(player.Wait(1.1).Sees("Countdown"));

        // 900 ms holds no whole second, so there is no digit to show.
        player.Receive(player.Own("""{"cmd":33,"body":{"isCancel":false,"time":900,"logicSeq":32}}""", Ana)).Step();
        Assert.False(player.Sees("Countdown"));
    }

    [Theory]
    [InlineData(30, 80_000)]
    [InlineData(0, 12_345)]
    [InlineData(28, 12_345)]
    public void A_reconnection_at_the_table_s_own_count_changes_nothing_and_any_other_rebuilds_the_table(int seq, long budiChips)
    {
        // The table stands at count 30 with 80,000 for chair 0. The answer carries 12,345 instead,
        // so the chips tell whether it was used.
        using var player = Table(Playing);
        var status = Playing.Replace("\"logicSeq\":30", $"\"logicSeq\":{seq}", StringComparison.Ordinal)
            .Replace("\"totalJetton\":80000", "\"totalJetton\":12345", StringComparison.Ordinal);

        player.Receive(player.Own(Answer(status, reconnect: true), Ana)).Wait(1);

        // At count 30 the answer is passed over and 80,000 stays. At 0 or 28 it is taken with its
        // count, although both are lower than the table's own.
        Assert.Equal((budiChips, seq), (player.Gaple.Seats.First(seat => seat.Chair == 0).Chips, player.Gaple.Sequence.LogicSeq));
    }
}
