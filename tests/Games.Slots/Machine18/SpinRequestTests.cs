/*
 * Checks what slot 18 sends for each tap or call, and the texts and reel state that follow. Enter
 * opens the machine with a table record that Merge can alter, and Hear18 feeds in the server's
 * message under a subcommand: 1 for a spin, 10 for a bet, 15 for a counted series. A spin or bet
 * answer comes after its request, and its logicSeq has to fit the counter that the request moved
 * on.
 */
using System.Text.Json.Nodes;
using static Lantern.Games.Slots.Tests.Machine18.Ana;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>Slot 18's requests at Ana's machine: the spin and its chip check, the bet steps, a counted series, the skip and the win details.</summary>
public sealed class SpinRequestTests
{
    [Fact]
    public void A_tap_sends_one_spin_of_the_bet_in_tenths_and_the_stake_is_rounded_half_to_even()
    {
        // Wire bets are tenths of a credit, so 15 means 1.5. Half to even makes the stake 2 and
        // takes 50,000 chips to 49,998; rounding the half down would give 49,999.
        using var player = Enter(Merge(Table, """{"betCnt":15,"betArry":[15,30,100]}"""));

        // The second tap comes while the first spin is still unanswered, so just one frame may go
        // out.
        player.Click("Spin").Wait(0.3).Click("Spin");

        Assert.Equal(["""{"cmd":11,"gameid":"18","subcmd":1,"body":{"privatedata":"{\"iBet\":15,\"bIsAuto\":false}"}}"""], player.Sent18());
        Assert.False(player.Find<TextButton>("PlainSpin").Enabled);
        player.Hear18(1, Merge(StartLose, """{"iBet":15,"curJetton":49998}""")).Wait(0.3);
        Assert.Equal((11, true, "49,998"), (player.LogicSeq, player.Machine.IsWhirlingNow, player.TextOf("Credit")));
    }

    [Fact]
    public void Too_few_chips_tell_a_tip_to_a_tap_and_end_a_series_without_one()
    {
        using var player = Enter(Merge(Table, """{"curJetton":5}"""));

        player.Click("Spin");
        Assert.Empty(player.Sent18());
        Assert.Equal(LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_TIPS_COIN_SHORTAGE), player.TextOf("Tip"));
        Assert.True(player.Find<TextButton>("PlainSpin").Enabled);
        player.WaitUntil(() => !player.Sees("Tip"), seconds: 1.5);

        // A series that can't pay for its spin stops itself by sending a count of 0, where a tap
        // shows the tip.
        player.Hear18(15, """{"autoTimes":5}""").Step(2);
        Assert.Equal(["""{"cmd":11,"gameid":"18","subcmd":15,"body":{"privatedata":"{\"autoTimes\":0}"}}"""], player.Sent18());
        Assert.False(player.Sees("Tip") || player.Sees("AutoMenu"));
    }

    [Fact]
    public void The_bet_steps_round_the_ends_of_the_list_and_change_only_with_the_servers_answer()
    {
        // The table starts at 100 in the steps 50, 100, 200, 500, so Plus goes to 200, to 500 and
        // round to 50, and Minus goes back round to 500.
        using var player = Enter();

        player.Click("Plus");
        Assert.Equal(["""{"bet":200}"""], player.SentRecords(10));
        // A request moves the counter on at once, while the bet text waits for the answer. Further
        // down, the unanswered Minus takes the counter from 14 to 15 and the spin to 16, so that
        // spin's answer carries 16.
        Assert.Equal((11, "10"), (player.LogicSeq, player.TextOf("Bet")));
        player.Hear18(10, """{"bet":200,"logicSeq":12}""");
        Assert.Equal(("20", "20"), (player.TextOf("Bet"), player.TextOf("OtherBet")));

        player.Click("Plus").Hear18(10, """{"bet":500,"logicSeq":13}""");
        Assert.Equal("50", player.TextOf("Bet"));
        player.Click("Plus").Hear18(10, """{"bet":50,"logicSeq":14}""");
        Assert.Equal("5", player.TextOf("Bet"));
        player.Click("Minus");
        Assert.Equal(["""{"bet":200}""", """{"bet":500}""", """{"bet":50}""", """{"bet":500}"""], player.SentRecords(10));

        player.Click("Spin").Hear18(1, Merge(StartLose, """{"logicSeq":16,"iBet":50}""")).Wait(0.5);
        Assert.Equal((16, true), (player.LogicSeq, player.Machine.IsWhirlingNow));
        Assert.False(player.Find<Button>("Plus").Enabled || player.Find<Button>("Minus").Enabled);
        // Calls the machine directly, past the disabled buttons, to show that SendBetAdd itself
        // sends nothing while the reels turn.
        player.Machine.SendBetAdd(1);
        Assert.Equal(4, player.SentRecords(10).Count);
    }

    [Fact]
    public void A_counted_series_spins_at_its_answer_then_a_second_after_each_show_until_the_servers_count_ends()
    {
        using var player = Enter();
        player.Machine.SendAutoTimes(3);
        Assert.Equal(["""{"autoTimes":3}"""], player.SentRecords(15));

        player.Hear18(15, """{"autoTimes":3}""").Step();
        Assert.Equal(["""{"iBet":100,"bIsAuto":true}"""], player.SentRecords(1));

        player.Hear18(1, Merge(StartLose, """{"logicSeq":12,"autoTimes":2}""")).WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 8);
        var ended = player.Stage.RealTime;
        player.WaitUntil(() => player.SentRecords(1).Count > 1, seconds: 2);
        Assert.InRange(player.Stage.RealTime - ended, 0.95, 1.1);
        Assert.Equal("""{"iBet":100,"bIsAuto":true}""", player.SentRecords(1)[1]);

        // The server's count rules, not the 3 asked for: the first answer leaves 2, the second
        // says 0, so two spins go out in all.
        player.Hear18(1, Merge(StartLose, """{"logicSeq":14,"autoTimes":0,"periode":7003}""")).WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 8);
        Assert.Equal(2, player.Wait(3).SentRecords(1).Count);
    }

    [Fact]
    public void A_tap_while_the_reels_turn_lands_them_tells_the_server_and_leaves_the_counter_alone()
    {
        using var player = Enter().Click("Spin").Hear18(1, StartWin).Wait(0.5);
        var tapped = player.Stage.RealTime;

        player.Click("Spin").WaitUntil(() => player.Machine.WhirlStatus == EnWhirlStatus.Settlement, seconds: 3);
        Assert.InRange(player.Stage.RealTime - tapped, 0, 2.05);
        // The stop goes out under 18 and, unlike a spin or a bet change, doesn't move the counter:
        // it stays at 11 and the next spin makes it 12.
        Assert.Equal(["""{"autoTimes":0}"""], player.SentRecords(18));
        Assert.Equal(11, player.LogicSeq);

        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 5).Wait(0.3);
        // 50,000 less the stake of 10 plus the win of 200 makes 50,190.
        Assert.Equal(("50,190", "200"), (player.TextOf("Credit"), player.TextOf("Win")));
        player.Click("Spin");
        Assert.Equal((2, 12), (player.SentRecords(1).Count, player.LogicSeq));
    }

    [Fact]
    public void The_win_details_of_a_paid_spin_tell_its_round_ways_bet_odds_and_win_and_stay_until_a_list_replaces_them()
    {
        using var player = Enter().Click("Spin").Hear18(1, StartWin).Step();
        var details = $"Periode : 7002\ncombination : A(0)(0)(1)\nBet amount : 10\nOdds : 200\nTotal Win : 200\n{new string('.', 38)}\n";
        Assert.Equal(details, player.TextOf("Summary"));
        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 12).Wait(0.3);

        var unlisted = JsonNode.Parse(Merge(StartLose, """{"logicSeq":12}"""))!.AsObject();
        // An answer without the winPayLineInfo key leaves the old details up, while the later one
        // that keeps its list, with no win in it, hides them.
        unlisted.Remove("winPayLineInfo");
        player.Click("Spin").Hear18(1, unlisted.ToJsonString()).Step();
        Assert.Equal(details, player.TextOf("Summary"));
        player.WaitUntil(() => !player.Machine.IsWhirlingNow, seconds: 12).Wait(0.3);

        player.Click("Spin").Hear18(1, Merge(StartLose, """{"logicSeq":14}""")).Step();
        Assert.False(player.Sees("Summary"));
    }
}
