/*
 * Leads a client through written room answers and game frames and reads back what its seats show.
 * Each test builds a room, lets frames arrive, passes time with Wait or Step, and compares the
 * texts, signs and balances at that moment. Rolling brings a game as far as the throw of the dice,
 * so that a test has only to add the dice or the result. The logicSeq numbers of a game's frames
 * follow on from one another, and a frame added between them has to keep that run.
 */
using Lantern.Games.Bandar.Pages;
using static Lantern.Games.Bandar.Tests.WrittenRooms;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The seats of the Dadu room 801 led by written frames: points of the dice, their timing, a sit-down and the result banners.</summary>
public class DaduSeatTests
{
    /// <summary>
    /// Reads a seat's dice as one string: empty while no value is visible, 66 when the double-six
    /// picture is among the shown images, and the label's text otherwise. The picture has to be
    /// looked for before the text, as it stands in place of a number.
    /// </summary>
    static string Value(Player player, int chair) =>
        !player.Sees($"Seat{chair}/Value") ? ""
        : player.Find($"Seat{chair}/Value").Shown().OfType<Image>().Any(image => image.Source == "BandarDaDu/mark_double_six") ? "66"
        : player.TextOf($"Seat{chair}/Value");

    /// <summary>
    /// The fragment begins with a comma because it continues the fields of a chair's entry.
    /// </summary>
    static string Playing(string cards, long bet = 0) => $",\"isPlaying\":true,\"bet\":{bet},\"cardList\":[{cards}]";

    [Fact]
    public void A_pair_shows_its_sum_beyond_ten_by_its_last_digit_and_a_double_six_by_its_own_mark()
    {
        var room = Answer(
            [Chair(0, "ana", 25_000, 120_000, Playing("4,5", 1000)), Chair(1, "bob", 30_000, 200_000, Playing("5,6")),
             Chair(2, "cy", 9_000, 40_000, Playing("4,6", 500)), Chair(3, "di", 7_000, 9_000, Playing("6,6", 500))],
            [Member("ana", 0, 25_000), Member("bob", 1, 30_000), Member("cy", 2, 9_000), Member("di", 3, 7_000)], phase: 3)
            .With(Written.StatusOf, """{"button":1,"curOpRemainSec":4000}""");

        using var player = At(room, 120_000, "ana").Step();

        // 4+5 gives 9, 5+6=11 gives 1 and 4+6=10 gives 0; 6+6=12 would give 2 by the same rule,
        // but has its own mark.
        Assert.Equal(["9", "1", "0", "66"], Enumerable.Range(0, 4).Select(chair => Value(player, chair)));
    }

    /// <summary>
    /// Plays the start, the closing with Ana's stake of 1,000 and the change to status 3. The last
    /// of these frames is number 13, so the callers' dice go on from 14.
    /// </summary>
    static Player Rolling()
    {
        var player = Seated().Hear(7, Start(9000)).Wait(0.3)
            .Hear(9, """{"gameStatus":2,"gameUniqueId":"78","chairBetSure":[{"charId":0,"bet":1000,"totalJetton":25000,"allPacketJetton":120000}],"waitTime":0,"logicSeq":12}""").Wait(0.3);
        return player.Hear(10, """{"gameStatus":3,"gameUniqueId":"78","waitTime":8000,"logicSeq":13}""").Wait(0.5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Dice_show_their_points_only_after_two_seconds_and_a_rebuild_between_shows_none(bool rebuilt)
    {
        using var player = Rolling().Hear(1, """{"charId":1,"cardList":[3,4],"logicSeq":14}""");
        Assert.Equal("", Value(player.Wait(2), 1));
        // The room answer arrives two seconds after the dice, while they are still hidden, so the
        // reveal that was pending must not reach the rebuilt seat.
        if (rebuilt)
            player.Receive(SeatedAnswer(sequence: 30).Wire(player));

        // Makes 2.4 seconds since the dice frame, just past the reveal.
        player.Wait(0.4);

        Assert.Equal(rebuilt ? "" : "7", Value(player, 1));
        Assert.Equal("30,000", player.TextOf("Seat1/Chips"));
    }

    [Theory]
    [InlineData(500, true)]
    [InlineData(499, false)]
    public void An_empty_chair_asks_for_the_chip_entry_first_then_offers_the_buy_in_only_to_a_balance_of_the_smallest_stake(long balance, bool offered)
    {
        var room = Answer([Chair(1, "bob", 30_000, 200_000)], [Member("bob", 1, 30_000)]);
        using var player = At(room, balance, "ana");

        player.Click("Seat3/SitDown").Wait(0.5);

        // The request under 87 goes out for 499 as well as for 500; the balance only decides what
        // follows it.
        Frames.AllSame(["""{"cmd":87,"gameid":"8","sitNum":3}"""], player.SentUnder(87));
        Assert.Equal(offered, player.Sees<BandarBuyPage>());
        Assert.Equal(!offered, player.Texts.Contains(LocManager.GetText(enLanguage.KEY_GAME4_SITDOWN_MONEY_NOT_ENOUGH)));
        // Opening the buy-in seats nobody yet: no sit-down under 29 has been sent.
        Assert.Empty(player.SentUnder(29));
        if (offered)
            Assert.Equal(("500", "500", "10,000"), (player.TextOf("Available"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn")));
    }

    [Fact]
    public void A_staked_loss_keeps_its_chips_until_the_clearing_and_the_Bandars_win_counts_up_after_its_banner()
    {
        using var player = Rolling().Hear(1, """{"charId":0,"cardList":[2,3],"logicSeq":14}""").Hear(1, """{"charId":1,"cardList":[3,4],"logicSeq":15}""").Wait(3);

        // Bob's 950 is the lost 1,000 less the fee of 50, which takes his 30,000 to 30,950.
        player.Hear(6, """{"AllPlayerCmpRes":[{"CharId":0,"playerid":"1001","nickName":"ana","bet":1000,"winJetton":-1000,"feeJetton":0,"cardType":1,"holeCards":[2,3],"totalJetton":24000,"allPacketJetton":119000},{"CharId":1,"playerid":"2002","nickName":"bob","bet":0,"winJetton":950,"feeJetton":50,"cardType":1,"holeCards":[3,4],"totalJetton":30950,"allPacketJetton":200950}],"logicSeq":16}""").Step();
        // The account and the win sign change within one step, well before the banners.
        Assert.Equal((119_000L, true, "5", "7"), (Coin, player.Sees("Seat1/WinSign"), Value(player, 0), Value(player, 1)));
        Assert.False(player.Wait(1.3).Sees("Seat0/Result"));

        player.Wait(1.1);
        Assert.Equal(("-1,000", "950"), (player.TextOf("Seat0/Result"), player.TextOf("Seat1/Result")));
        // 2.4 seconds in, the banners stand but both seats still show the chips from before the
        // result.
        Assert.Equal(("25,000", "30,000"), (player.TextOf("Seat0/Chips"), player.TextOf("Seat1/Chips")));
        player.Wait(0.7);
        Assert.Equal(("25,000", "30,950"), (player.TextOf("Seat0/Chips"), player.TextOf("Seat1/Chips")));

        // Some 5.7 seconds after the result the loser's chips have fallen too.
        player.Wait(2.6);
        Assert.Equal(("24,000", "30,950"), (player.TextOf("Seat0/Chips"), player.TextOf("Seat1/Chips")));
    }

    [Fact]
    public void A_count_beyond_ten_billion_shows_no_more_than_the_most_while_it_runs_and_ends_exact()
    {
        var room = Answer([Chair(0, "ana", 25_000, 120_000), Chair(1, "bob", 9_000_000_000, 9_500_000_000)], [Member("ana", 0, 25_000), Member("bob", 1, 9_000_000_000)]);
        // The start frame states Bob's chips again, so its 30,000 is raised to agree with the room
        // answer.
        using var player = At(room, Balance, "ana").Hear(7, Start(9000).Replace("\"jetton\":30000", "\"jetton\":9000000000", StringComparison.Ordinal)).Wait(0.3);

        player.Hear(6, """{"AllPlayerCmpRes":[{"CharId":1,"playerid":"2002","nickName":"bob","bet":0,"winJetton":3000000000,"feeJetton":0,"cardType":1,"holeCards":[1,2],"totalJetton":12000000000,"allPacketJetton":12500000000}],"logicSeq":12}""").Wait(1.6);
        Assert.Equal("3,000,000,000", player.TextOf("Seat1/Result"));

        // Reads the chips after each step, so that a value shown only in passing is caught.
        List<string> counted = [];
        for (var step = 0; step < 100; step++)
            counted.Add(player.Step().TextOf("Seat1/Chips"));

        Assert.All(counted.TakeWhile(shown => shown != "12,000,000,000"), shown => Assert.True(long.Parse(shown.Replace(",", "", StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture) <= 9_999_999_999, shown));
        // Proves that the count did run into the ceiling; without it the check above would also
        // pass for a count that never came near.
        Assert.Contains("9,999,999,999", counted);
        Assert.Equal("12,000,000,000", counted[^1]);
    }
}
