/*
 * Checks what the client sends, how it numbers messages and when it applies the server's answers
 * to bet, credit and win. The test plays the server: it passes S17 frames to Receive and compares
 * the outgoing frames with C17 ones, looking at those sent after a count taken beforehand. Most of
 * the tests lean on logicSeq, which stands at 40 on entry, goes up by one with a spin or bet
 * request and is set by the answers that carry it.
 */
using Lantern.Games.Slots.Ostrevan.Features;
using Lantern.Protocol.OstrevanProto;
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.Moonrise.MoonriseFrames;

namespace Lantern.Games.Slots.Tests.Moonrise;

public sealed class MoonriseMessageTests
{
    const string Dots = "......................................\n";

    /// <summary>
    /// Relies on cmd being written first in the frame, as the search for room requests with cmd 51
    /// does too.
    /// </summary>
    static bool IsBeat(string frame) => frame.StartsWith("{\"cmd\":50", StringComparison.Ordinal);

    [Fact]
    public void Two_ahead_is_taken_three_ahead_asks_for_the_room_once_and_the_balance_answer_is_not_checked()
    {
        using var player = AtMoonrise();
        var sent = player.SentFrames.Count;

        player.Receive(S17(10, """{"bet":20,"logicSeq":42}""")).Step();
        Assert.Equal(("60", "2", 42), (player.TextOf("Bet"), player.TextOf("OtherBet"), player.LogicSeq()));

        // After 42 the next number would be 43, so 45 is too far ahead: the message is dropped,
        // the pool keeps 5,000,000 instead of 1, the count falls to -1 and the room is asked for.
        player.Receive(S17(3, """{"GrandScore":1,"MajorScore":1,"MinorScore":1,"MiniScore":1,"logicSeq":45}""")).Step();
        var (dropped, beats) = (player.Stage.RealTime, player.SentFrames.Count(IsBeat));
        Assert.Equal((5_000_000L, -1), (player.Pools()[0], player.LogicSeq()));
        Assert.Single(player.SentFrames.Skip(sent), frame => frame.StartsWith("{\"cmd\":51", StringComparison.Ordinal));
        // The beat has to come about five seconds after the drop and carry the -1, so the server
        // is told that the client has lost its place.
        player.WaitUntil(() => player.SentFrames.Count(IsBeat) > beats, seconds: 6);
        Assert.InRange(player.Stage.RealTime - dropped, 4.4, 5.1);
        Assert.Contains("-1", player.SentFrames.Last(IsBeat), StringComparison.Ordinal);

        // This answer bears number 0 while the count is -1 and is taken all the same: the credit
        // changes and no second room request goes out.
        player.Receive(S17(18, """{"nowCoin":0,"allPacketJetton":700000,"logicSeq":0}""")).Step();
        Assert.Equal("7,000", player.TextOf("Credit"));
        Assert.Single(player.SentFrames.Skip(sent), frame => frame.StartsWith("{\"cmd\":51", StringComparison.Ordinal));
    }

    [Fact]
    public void A_series_of_one_spins_once_as_automatic_and_ends_with_that_spin()
    {
        using var player = AtMoonrise();
        var sent = player.Sent17().Count;

        player.Receive(S17(15, """{"autoTimes":1,"logicSeq":41}""")).Step(3);
        Assert.Equal([C17(1, """{"LineCount":30,"iBet":10,"bIsAuto":true}""")], player.SpinsSince(sent));
        // The only spin is spent as soon as it is asked for, but the series stays on until its
        // show has ended. The count is 42: 41 from the series message and one more for the
        // request.
        Assert.Equal((42, 0, true), (player.LogicSeq(), player.Slot17.Auto.Times, player.Slot17.Auto.IsOn));

        player.Receive(S17(1, LoseWith("""{"logicSeq":42}"""))).UntilReels(None);
        Assert.True(player.Slot17.Auto.IsOn || player.Slot17.Auto.Times == 0);
        player.Wait(2);

        Assert.False(player.Slot17.Auto.IsOn);
        Assert.Single(player.SpinsSince(sent));
        Assert.DoesNotContain(player.Sent17().Skip(sent), frame => frame.Contains("\"subcmd\":15,", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_the_chips_cannot_pay_is_not_asked_for_and_ends_a_series(bool inSeries)
    {
        // One unit below the cost of 3000. The credit is rounded down, so 29.99 reads as 29.
        using var player = AtMoonrise(jetton: 2999);
        var sent = player.Sent17().Count;
        Assert.Equal("29", player.TextOf("Credit"));

        if (inSeries)
            player.Receive(S17(15, """{"autoTimes":5,"logicSeq":41}""")).Step(3);
        else
            player.Click("Spin").Step(2);

        Assert.Equal(LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_TIPS_COIN_SHORTAGE), player.TextOf("Tip"));
        Assert.Empty(player.SpinsSince(sent));
        // Only the series message moved the count, to 41; the refused spin takes no number. After
        // a plain press it is still 40.
        Assert.Equal((inSeries ? 41 : 40, false, "29"), (player.LogicSeq(), player.Slot17.Auto.IsOn, player.TextOf("Credit")));
        player.Wait(1.2);
        Assert.False(player.Sees("Tip"));
    }

    [Theory]
    [InlineData(50, "Plus", 10)]
    [InlineData(10, "Minus", 50)]
    [InlineData(30, "Plus", 10)]
    public void The_bet_steps_wrap_round_the_list_and_only_the_answer_changes_the_bet(int betCnt, string step, int bet)
    {
        // Stepping past either end comes out at the other: 50 goes up to 10, and 10 goes down to
        // 50. A bet of 30 is not in the list, and a step up from it gives the first entry, 10.
        using var player = AtMoonrise(TableOf($$"""{"betCnt":{{betCnt}},"betArry":[10,20,50]}"""));
        var (sent, shown) = (player.Sent17().Count, player.TextOf("Bet"));

        player.Click(step).Step(2);

        Assert.Equal([C17(10, $$"""{"bet":{{bet}}}""")], player.Sent17().Skip(sent));
        // The request has raised the count to 41, but the bet on screen waits for the answer with
        // that number. The label shows the cost of all 30 lines, so a bet of 50 reads as 150.
        Assert.Equal((shown, 41), (player.TextOf("Bet"), player.LogicSeq()));
        player.Receive(S17(10, $$"""{"bet":{{bet}},"logicSeq":41}""")).Step();
        Assert.Equal((bet * 3).ToString(System.Globalization.CultureInfo.InvariantCulture), player.TextOf("Bet"));
    }

    // The spin waits for its answer; a bet asked for again goes out again, each counted.
    [Theory]
    [InlineData("", "Spin", 1)]
    [InlineData("", "Plus", 2)]
    [InlineData("BetMenu", "Bet20", 2)]
    public void A_press_made_twice_before_its_answer_spins_once_but_asks_for_the_bet_twice(string opened, string press, int requests)
    {
        using var player = AtMoonrise();
        // Bet20 sits in a menu that has to be opened first; this is done before the count so that
        // only the presses are measured.
        if (opened != "")
            player.Click(opened).Settle(0.5);
        var sent = player.Sent17().Count;

        player.Click(press).Step(2);
        // A button that is locked after the first press is left alone, which also counts as one
        // request. The bet rows pass only if the second press gets through.
        if (player.CanClick(press))
            player.Click(press).Step(2);

        Assert.Equal((requests, 40 + requests), (player.Sent17().Count - sent, player.LogicSeq()));
    }

    [Fact]
    public void A_winning_spin_tells_its_line_takes_the_cost_at_the_answer_and_pays_after_its_show()
    {
        using var player = AtMoonrise();
        var sent = player.Sent17().Count;

        player.Click("Spin").Step(2);
        Assert.Equal([C17(1, """{"LineCount":30,"iBet":10,"bIsAuto":false}""")], player.SpinsSince(sent));
        player.Receive(S17(1, Win)).UntilReels(Scrolling).Wait(0.5);
        Assert.Equal(("4,970", "0", "30"), (player.TextOf("Credit"), player.TextOf("Win"), player.TextOf("Bet")));

        player.UntilReels(Settlement);
        // Odds are the line's winScore of 5 times its SelectMultiplier of 2, and with a bet of 1
        // the win total is 10. The summary is already up while credit and win still wait for the
        // show to end.
        Assert.Equal(
            $"Periode : 900002\nLine : 4\ncombination : A\nBet amount : 1\nOdds : 10\nWin total : 10\n{Dots}".ReplaceLineEndings("|"),
            player.Find<Label>("Summary").ShownText.ReplaceLineEndings("|"));
        Assert.Equal(("4,970", "0"), (player.TextOf("Credit"), player.TextOf("Win")));

        player.UntilReels(None).Wait(0.5);
        Assert.Equal(("10", "4,980", false), (player.TextOf("Win"), player.TextOf("Credit"), player.Sees<Ostrevan.Shows.UIGame17NewBigWinPage>() && player.Find<Ostrevan.Shows.UIGame17NewBigWinPage>().Visible));
    }

    [Fact]
    public void A_leave_that_puts_the_player_out_sets_the_balance_and_goes_to_the_lobby()
    {
        using var player = AtMoonrise();

        // The leave names the player's own account and has bMustOut set. The balance is stored in
        // the frame's units, so it is 480000 and not 4,800.
        player.Receive(S17(8, $$"""{"result":true,"levelPlayerId":"{{player.Account.Id}}","jetton":480000,"reason":"0","bMustOut":true}""")).Settle(0.5);

        Assert.Equal(480_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
        Assert.False(player.IsAtTable);
    }

    [Fact]
    public void The_double_up_takes_its_stake_and_offers_four_times_it_on_the_suit_and_twice_on_the_colour()
    {
        using var player = AtMoonrise();
        player.Click("Spin").Receive(S17(1, Win)).UntilReels(None).Settle(1);
        Assert.Equal(("4,980", 41), (player.TextOf("Credit"), player.LogicSeq()));

        // The number is two ahead of the 41 held, which is still accepted. The stake of 1000 is 10
        // credits and comes off the chips when the page opens.
        player.Receive(S17(12, """{"GambleAmount":1000,"cardHistory":[17,34],"logicSeq":43}""")).Settle(1);

        Assert.Equal(enGameState.enGameState_In_GAMBLE, player.Slot17.CurGameStatus);
        Assert.True(player.Sees<UIGame17Gamble>());
        // The suit pays four times what the colour pays, on the open page as on a rebuilt one.
        Assert.Equal(("4,970", "10", "40", "20"), (player.TextOf("Credit"), player.TextOf("Stake"), player.TextOf("SuitWin"), player.TextOf("ColorWin")));
    }
}
