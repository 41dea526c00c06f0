/*
 * Checks when a roulette bet, a confirmation or a double is sent, and how the echoes and
 * confirmations that come back change the bets and chips. A tap is weighed against the area's
 * limit and the chips left, both counted from echoed bets, so taps still waiting for an echo do
 * not count. Most tests therefore place their bets with Hears, then click and compare the frames
 * sent. SentFrames must be emptied between steps, or earlier frames would show up in the next
 * comparison.
 */
using static Lantern.Games.Tables.Roulette.enLanguage_CasinoRoulette;

namespace Lantern.Games.Tables.Tests;

public class WrittenBetTests
{
    static string Echo(int number, long chips, int seq) =>
        $$$"""{"playerid":"1001","bet":{"betType":0,"betStart":{{{number}}},"betCount":{{{chips}}}},"totalJetton":600000,"logicSeq":{{{seq}}}}""";

    /// <summary>
    /// The jetton given goes into the room's record and sets the chips at the table; the account
    /// itself logs in with 600,000 in each case.
    /// </summary>
    static Player Roulette(long jetton = 600_000)
    {
        var player = Room301.Enter("7", lists: Room301.RouletteLists, jetton: jetton);
        player.SentFrames.Clear();
        return player;
    }

    static string Bet(int number, long chips) => Room301.Sent("7", 1, $$"""{"betType":0,"betStart":{{number}},"betCount":{{chips}}}""");

    [Fact]
    public void A_tap_sends_the_bet_and_changes_nothing_until_the_echo_which_the_limit_then_counts()
    {
        using var player = Roulette();

        // Chip1 is 5,000 in the default rack, and the two taps together make just the number's
        // limit of 10,000.
        player.Click("Chip1").Click("Area16").Click("Area16").Wait(0.3);
        Assert.Equal([Bet(17, 5_000), Bet(17, 5_000)], player.SentWritten);
        Assert.Equal(0, player.DealerTable.Table.Bets.CurUnConfirmChips);

        player.SentFrames.Clear();
        player.Hears("7", 1, Echo(17, 5_000, 81)).Hears("7", 1, Echo(17, 5_000, 82)).Wait(0.3);
        // With both echoes in, the area holds 10,000, so a third tap would make 15,000 and is not
        // sent.
        player.Click("Area16").Wait(0.3);
        Assert.Empty(player.SentWritten);
    }

    [Fact]
    public void A_bet_of_exactly_the_chips_left_goes_and_one_more_chip_does_not()
    {
        using var player = Roulette(jetton: 5_000);

        player.Click("Chip1").Click("Area2").Wait(0.3);
        Assert.Equal([Bet(3, 5_000)], player.SentWritten);

        player.SentFrames.Clear();
        // Chip2 is 10,000, which the number's limit still allows, so it is the 5,000 chips in hand
        // that hold this bet back.
        player.Click("Chip2").Click("Area2").Wait(0.3);
        Assert.Empty(player.SentWritten);
    }

    // A number takes 100 to 5,000.
    const string HundredToFiveThousand =
        """blindMinLists":[100,100,100,100,100,100,100,100,100],"blindMaxLists":[5000,50000,50000,50000,50000,50000,50000,50000,50000],"odds":[35,1,1,1,2,2,5,3,3]""";

    [Fact]
    public void A_number_takes_a_tap_up_to_its_most_and_one_past_it_is_told_the_limits_short()
    {
        using var player = Room301.Enter("7", lists: HundredToFiveThousand, chips: "[100,200,1000,5000,10000]")
            .Hears("7", 1, Echo(17, 4_900, 81)).Wait(0.3);
        player.SentFrames.Clear();

        player.Click("Chip0").Click("Area16").Wait(0.3);
        Assert.Equal([Bet(17, 100)], player.SentWritten);

        player.SentFrames.Clear();
        // The tap of 100 had no echo, so the area still counts 4,900, and 200 more would make
        // 5,100. The prompt is read after a single step, before it can fade.
        player.Click("Chip1").Click("Area16").Step();
        Assert.Empty(player.SentWritten);
        Assert.Equal(LocManager.Format(KEY_GAME7_CONFIRM_ERROR, "100", "5k"), player.TextOf("Prompt"));
    }

    [Fact]
    public void The_chips_left_beside_the_unconfirmed_bets_take_a_tap_of_all_of_them_and_not_one_more()
    {
        // The echo leaves totalJetton at 1,000, so the table itself must take off the 900
        // unconfirmed: 100 chips are left to bet.
        using var player = Room301.Enter("7", lists: HundredToFiveThousand, chips: "[100,200,1000,5000,10000]", jetton: 1_000)
            .Hears("7", 1, """{"playerid":"1001","bet":{"betType":0,"betStart":5,"betCount":900},"totalJetton":1000,"logicSeq":81}""").Wait(0.3);
        player.SentFrames.Clear();

        player.Click("Chip0").Click("Area16").Wait(0.3);
        Assert.Equal([Bet(17, 100)], player.SentWritten);

        player.SentFrames.Clear();
        // No chip in the rack is worth 101, so it is typed. It lies within the number's limits,
        // which leaves the chips as the reason for the refusal.
        player.TypeAmount("101").Click("Keypad/OK").Wait(0.3).Click("Area16").Step();
        Assert.Empty(player.SentWritten);
        Assert.Equal(LocManager.GetText(KEY_GAME7_PROMPT_CHIPS_NOTENOUGT), player.TextOf("Prompt"));
    }

    [Theory]
    // In the stakes the unconfirmed bets are taken off the chips in hand; in any later phase they are gone.
    [InlineData(1, "9,800", 200L)]
    [InlineData(2, "10,000", 0L)]
    public void A_rebuilt_table_takes_its_confirmed_bets_and_only_while_betting_its_unconfirmed_ones(int phase, string chips, long unconfirmed)
    {
        // In the stakes, 10,000 less the unconfirmed 200 shows as 9,800. The confirmed 100 is not
        // taken off in either row.
        using var player = Room301.Enter("7", lists: Room301.RouletteLists, jetton: 10_000, phase: phase,
            confirmed: """[{"betType":1,"betStart":1,"betCount":100}]""", unconfirmed: """[{"betType":0,"betStart":5,"betCount":200}]""");
        var bets = player.DealerTable.Table.Bets;

        Assert.Equal((chips, 100L, unconfirmed), (player.TextOf("Chips"), bets.CurConfirmBetChips, bets.CurUnConfirmChips));
    }

    [Fact]
    public void Confirm_waits_for_a_last_bet_within_the_limits_and_the_own_confirmation_takes_the_chips_once()
    {
        using var player = Roulette();

        // The 500 on number 5 is under its least of 1,000, so Confirm sends nothing.
        player.Hears("7", 1, Echo(5, 500, 81)).Wait(0.3).Click("Confirm").Wait(0.3);
        Assert.Empty(player.SentWritten);

        // The 500 is still there and still under its least, but the 5,000 on 17 that follows it
        // lets Confirm go out.
        player.Hears("7", 1, Echo(17, 5_000, 82)).Wait(0.3).Click("Confirm").Wait(0.3);
        Assert.Equal([2], player.Subcmds());

        // The chips fall by 500 and 5,000, from 600,000 to 594,500, when the confirmation arrives
        // and not at the echoes.
        player.Hears("7", 2, """{"playerid":"1001","betConfirm":[{"betType":0,"betStart":5,"betCount":500},{"betType":0,"betStart":17,"betCount":5000}],"logicSeq":83}""").Wait(1.5);
        Assert.Equal("594,500", player.TextOf("Chips"));
        Assert.False(player.Find<TextButton>("Confirm").Enabled);

        // Another player's confirmation leaves Ana's chips alone, yet its sequence number is taken
        // over, even across the gap from 83 to 99.
        player.Hears("7", 2, """{"playerid":"3001","betConfirm":[{"betType":0,"betStart":17,"betCount":2000}],"logicSeq":99}""").Wait(0.5);
        Assert.Equal(("594,500", 99), (player.TextOf("Chips"), player.DealerTable.Sequence.LogicSeq));
    }

    /// <summary>
    /// The doubled amount is what counts: 6,000 would become 12,000, past the limit of 10,000,
    /// while 4,000 becomes 8,000 and goes.
    /// </summary>
    [Theory]
    [InlineData(6_000, new int[0])]
    [InlineData(4_000, new[] { 6 })]
    public void Double_goes_only_when_each_area_doubled_stays_within_its_limit(long chips, int[] sent)
    {
        using var player = Roulette();

        player.Hears("7", 1, Echo(17, chips, 81)).Wait(0.3).Click("Double").Wait(0.3);

        Assert.Equal(sent, player.Subcmds());
    }

    /// <summary>
    /// Two echoes of 5,000 reach the limit of 10,000 exactly and leave the mark at -1, for no
    /// error. With 10,001 the mark becomes 0, which is the bet's betType and not its area index of
    /// 16.
    /// </summary>
    [Theory]
    [InlineData(5_000, -1, new[] { 2 })]
    [InlineData(5_001, 0, new int[0])]
    public void Echoes_past_an_area_s_most_mark_it_and_confirm_then_sends_nothing(long second, int error, int[] sent)
    {
        using var player = Roulette();

        player.Hears("7", 1, Echo(17, 5_000, 81)).Hears("7", 1, Echo(17, second, 82)).Wait(0.3);
        Assert.Equal(error, player.DealerTable.Table.Bets.CurErrorOddsIndex);

        player.Click("Confirm").Wait(0.3);
        Assert.Equal(sent, player.Subcmds());
    }
}
