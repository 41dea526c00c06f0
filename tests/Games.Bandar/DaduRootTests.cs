/*
 * Plays the game message by message: 7 starts it, 2 places a stake, 9 closes the stakes, 10 opens
 * the dice phase, 1 brings a chair's dice, 6 the result and 11 a top-up. These frames carry a
 * logicSeq that the table checks against its own, so a test has to number them in the order they
 * are heard. Tests begin with Seated, or with At and a written room answer to enter in the middle
 * of a game. They then compare seat texts, clocks, open pages and the player's Coin, with waits
 * that often end just before or after a timed event.
 */
using Lantern.Games.Bandar.Pages;
using static Lantern.Games.Bandar.enLanguage_BanderDaDu;
using static Lantern.Games.Bandar.Tests.WrittenRooms;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>A Dadu game at the room 801 where Ana sits beside Bob, led by written frames: its order, clocks, stakes, top-ups and result.</summary>
public class DaduRootTests
{
    static bool Told(Player player, Enum text) => player.Texts.Contains(LocManager.GetText(text));

    static string Stake(int chair, long bet, int sequence) =>
        $$$"""{"iCharId":{{{chair}}},"betCount":{{{bet}}},"totalJetton":30000,"allPacketJetton":200000,"logicSeq":{{{sequence}}}}""";

    /// <summary>
    /// Empty stands for a hidden stake, so that a comparison can tell it from a written one.
    /// </summary>
    static string Badge(Player player, int chair) => player.Sees($"Seat{chair}/Stake") ? player.TextOf($"Seat{chair}/Stake") : "";

    /// <summary>
    /// Numbered 12 to follow a start numbered 11. Ana keeps far more than the smallest stake, so no
    /// top-up tip comes up.
    /// </summary>
    const string Stop = """{"gameStatus":2,"gameUniqueId":"78","chairBetSure":[{"charId":0,"bet":1000,"totalJetton":25000,"allPacketJetton":120000}],"waitTime":3000,"logicSeq":12}""";

    [Fact]
    public void Messages_pass_at_the_tables_number_or_up_to_two_past_it_and_after_a_gap_only_from_nought_again()
    {
        using var player = Seated();
        List<(string Badge, int Count, int Reverts)> after = [];
        void Note() => after.Add((Badge(player, 1), player.Bandar.Sequence.LogicSeq, player.SentUnder(51).Count));

        // The table stands at 10, so 10 and 12 pass. 15 is three past 12 and is dropped: the
        // number falls to -1 and a frame 51 goes out. At -1 even 13 is too far ahead, so it is
        // dropped too and sends another.
        foreach (var (bet, sequence) in new[] { (1000L, 10), (2000L, 12), (3000L, 15), (4000L, 13) })
        {
            player.Hear(2, Stake(1, bet, sequence)).Wait(0.6);
            Note();
        }

        // The number 99 in this frame is not taken over: the table stays at -1 and sends no
        // further frame 51.
        player.Hear(8, """{"gameUniqueId":77,"gameStatus":1,"logicSeq":99,"button":1,"chairStatusList":[],"curOpRemainSec":0,"curOpAllSce":0,"shortHistory":[],"vedioAddress":"","lastResult":{"AllPlayerCmpRes":[]}}""").Wait(0.3);
        Note();
        // From -1 two further reaches 1, so this stake passes and the count goes on from there.
        player.Hear(2, Stake(1, 5000, 1)).Wait(0.6);
        Note();

        Assert.Equal([("1,000", 10, 0), ("2,000", 12, 0), ("2,000", -1, 1), ("2,000", -1, 2), ("2,000", -1, 2), ("5,000", 1, 2)], after);
    }

    [Fact]
    public void The_time_to_stake_counts_down_from_its_seconds_and_stops_a_second_after_nought()
    {
        using var player = Seated();
        player.Hear(7, Start(4500)).Step();
        var stakes = player.Bandar.Table.Stakes;
        // -1 marks a clock that no longer runs. 4500 gives four whole seconds, so nought is read
        // after the fourth wait and the stop after the fifth.
        List<int> shown = [stakes.Seconds];

        for (var second = 0; second < 5; second++)
            shown.Add(player.Wait(1).Bandar.Table.Stakes.IsRunning ? stakes.Seconds : -1);

        Assert.Equal([4, 3, 2, 1, 0, -1], shown);
        Assert.Equal(":78", player.TextOf("GameNumber"));
        Assert.Equal(["BandarDaDu/strip_bandar", "BandarDaDu/strip_both", "BandarDaDu/strip_players", "BandarDaDu/strip_none"], player.Find<Row>("Strip").Children.Cast<Image>().Take(4).Select(mark => mark.Source));
    }

    /// <summary>
    /// Fractions are dropped, so 8999 gives 8 and 500 gives 0, while 10000 would give 10 and is
    /// held to 9.
    /// </summary>
    [Theory]
    [InlineData(10000, 9)]
    [InlineData(9999, 9)]
    [InlineData(8999, 8)]
    [InlineData(500, 0)]
    public void The_time_to_stake_starts_from_its_whole_seconds_and_no_more_than_nine(int waitTime, int seconds)
    {
        using var player = Seated();

        player.Hear(7, Start(waitTime)).Step();

        Assert.Equal(seconds, player.Bandar.Table.Stakes.Seconds);
    }

    [Fact]
    public void A_room_read_with_its_countdown_running_starts_it_from_nine_at_most()
    {
        // No start message is heard here: the clock runs from the room answer alone, with its 12
        // cut to 9.
        using var player = At(SeatedAnswer().With(room => room["body"]!, """{"isCountDownStart":true,"countDownTime":12}"""), Balance, "ana");

        Assert.Equal((true, 9), (player.Bandar.Table.Stakes.IsRunning, player.Bandar.Table.Stakes.Seconds));
    }

    public static TheoryData<string, bool> Starts => new()
    {
        { "Bob banks", true },
        { "no Bandar", false },
        { "Ana banks", false },
        { "same stake", false },
        { "stakes closed", false },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_game_start_opens_the_stakes_page_a_second_later_only_for_a_player_who_stakes_himself(string start, bool opens)
    {
        using var player = Seated();
        // The choice to repeat the stake takes number 11, so the start that follows moves on to
        // 12.
        if (start == "same stake")
            player.Hear(3, """{"iCharId":0,"willSameGame":true,"logicSeq":11}""");
        player.Hear(7, Start(9000, button: start switch { "no Bandar" => -1, "Ana banks" => 0, _ => 1 }, sequence: start == "same stake" ? 12 : 11)).Wait(0.5);
        // The close comes half a second after the start, before the page is due, and has to call
        // off its opening.
        if (start == "stakes closed")
            player.Hear(9, Stop);
        // 0.5 + 0.4 = 0.9 seconds is just short of the opening, and the next 0.3 pass it.
        Assert.False(player.Wait(0.4).Sees<BandarStakesPage>());

        player.Wait(0.3);

        Assert.Equal(opens, player.Sees<BandarStakesPage>());
        // Without a Bandar nobody plays, but the player keeps his chair and so his answers.
        Assert.Equal((0, start != "no Bandar"), (player.Bandar.Table.MyChair, player.Bandar.Table.IsPlay));
        // FindIndex gives -1 when no seat shows the seal, the same value that a start without a
        // Bandar carries.
        Assert.Equal(start switch { "no Bandar" => -1, "Ana banks" => 0, _ => 1 }, player.Bandar.Seats.ToList().FindIndex(seat => seat.ShowsSeal));
        if (opens)
            Assert.Equal(("500", "20,000", "25,000"), (player.TextOf("MinStake"), player.TextOf("MaxStake"), player.TextOf("TableChips")));
    }

    static Player EnteredDuringStakes(long ownBet, bool reconnect)
    {
        // Without an own stake the bet is left out of the chair altogether, not written as nought.
        var own = ownBet > 0 ? $",\"isPlaying\":true,\"bet\":{ownBet}" : ",\"isPlaying\":true";
        var room = Answer(
            [Chair(0, "ana", 25_000, 120_000, own), Chair(1, "bob", 30_000, 200_000, ",\"isPlaying\":true"), Chair(2, "cy", 9_000, 40_000, ",\"isPlaying\":true,\"bet\":2000")],
            [Member("ana", 0, 25_000), Member("bob", 1, 30_000), Member("cy", 2, 9_000)], phase: 1, sequence: reconnect ? 40 : 10, reconnect: reconnect)
            .With(Written.StatusOf, """{"button":1,"curOpRemainSec":6500}""");
        // 0.4 seconds is less than the second a game start waits, so a page seen after it was
        // opened by the entry itself.
        return At(room, 120_000, "ana").Wait(0.4);
    }

    [Fact]
    public void A_table_entered_during_the_stakes_shows_the_stakes_placed_and_opens_the_page_at_once()
    {
        using var player = EnteredDuringStakes(ownBet: 0, reconnect: false);

        Assert.Equal((6, true), (player.Bandar.Table.Stakes.Seconds, player.Bandar.Table.Stakes.IsRunning));
        Assert.Equal(("2,000", "9,000"), (Badge(player, 2), player.TextOf("Seat2/Chips")));
        Assert.Equal(("", "30,000", true), (Badge(player, 1), player.TextOf("Seat1/Chips"), player.Bandar.Seats[1].ShowsSeal));
        // Ana has not staked, yet her stake field is shown, unlike that of Bob, who holds the
        // bank.
        Assert.Equal(("25,000", true), (player.TextOf("Seat0/Chips"), player.Sees("Seat0/Stake")));
        Assert.True(player.Sees<BandarStakesPage>());
        Assert.Equal(("500", "20,000", "25,000"), (player.TextOf("MinStake"), player.TextOf("MaxStake"), player.TextOf("TableChips")));
    }

    [Fact]
    public void A_reconnection_during_the_stakes_after_the_players_own_stake_shows_it_and_opens_no_page()
    {
        using var player = EnteredDuringStakes(ownBet: 1_000, reconnect: true);

        Assert.True(Told(player, enLanguage.KEY_GAME4_REVERT_OVER));
        Assert.Equal(("1,000", "2,000"), (Badge(player, 0), Badge(player, 2)));
        // The 1,000 already staked keeps the page shut, though the time to stake is still running.
        Assert.False(player.Sees<BandarStakesPage>());
    }

    /// <summary>
    /// The second row stands right at the limit: 1,000 - 500 = 500 is not below the smallest stake,
    /// so no tip comes.
    /// </summary>
    public static TheoryData<string, string, string, bool, long> Closes => new()
    {
        // The chips beside the stake, 400, are below the smallest stake: a top-up is offered from what lies beyond the table.
        { """{"charId":0,"bet":500,"totalJetton":900,"allPacketJetton":120000}""", "500", "900", true, 120_000 },
        { """{"charId":0,"bet":500,"totalJetton":1000,"allPacketJetton":120000}""", "500", "1,000", false, 120_000 },

        // An entry staking nothing sits the game out: it moves neither the seat nor the balance, nor offers a top-up.
        { """{"charId":0,"bet":0,"totalJetton":300,"allPacketJetton":90000}""", "500", "900", false, 120_000 },
    };

    [Theory]
    [MemberData(nameof(Closes))]
    public void Closed_stakes_show_the_confirmed_stakes_take_the_balance_and_offer_a_top_up_below_the_smallest_stake(string own, string badge, string chips, bool offered, long balance)
    {
        using var player = Seated();
        player.Hear(7, Start(9000)).Wait(0.3);
        // An own stake goes in first, so that the row staking nothing has a badge, chips and a
        // balance to leave as they are.
        player.Hear(2, """{"iCharId":0,"betCount":500,"totalJetton":900,"allPacketJetton":120000,"logicSeq":12}""").Wait(0.6);

        player.Hear(9, $$$"""{"gameStatus":2,"gameUniqueId":"78","chairBetSure":[{{{own}}}],"waitTime":3000,"logicSeq":13}""").Wait(0.6);

        Assert.Equal("BandarDaDu/tip_closed", player.Find<Image>("Tip").Source);
        Assert.Equal((badge, chips), (Badge(player, 0), player.TextOf("Seat0/Chips")));
        Assert.Equal((offered, balance), (player.Sees<BandarTip>(), Coin));
        if (!offered)
            return;
        // The page offers 120,000 - 900 = 119,100, what the player owns beyond the table.
        player.Click("BuyIn").Wait(0.5);
        Assert.Equal(("119,100", "500", "10,000"), (player.TextOf("Available"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn")));
    }

    [Fact]
    public void Chips_added_to_the_own_chair_show_beside_the_stake_and_the_rest_beyond_the_table_and_another_chairs_change_nothing()
    {
        using var player = Seated();
        var profile = player.Bandar.Profile;
        // Opened by hand, so that the test can see the top-up message close it.
        UGUITools.Push(BandarPages.Buy(profile), () => new BandarBuyPage(profile));

        // addToJetton is the chair's new total and not the amount added: 511,750 less the stake of
        // 10,000 leaves 501,750 at the seat, and 1,001,500 - 511,750 = 489,750 lies beyond the
        // table.
        player.Hear(11, """{"iCharId":0,"bet":10000,"addToJetton":511750,"allPacketJetton":1001500,"logicSeq":11}""").Wait(0.6);
        Assert.Equal(("501,750", "489,750", 489_750L, false), (player.TextOf("Seat0/Chips"), player.TextOf("Balance"), Coin, player.Sees<BandarBuyPage>()));

        UGUITools.Push(BandarPages.Buy(profile), () => new BandarBuyPage(profile));
        // Bob's top-up closes the reopened page as well, while Ana's chips and balance keep their
        // numbers.
        player.Hear(11, """{"iCharId":1,"bet":0,"addToJetton":50000,"allPacketJetton":200000,"logicSeq":12}""").Wait(0.6);
        Assert.Equal(("501,750", "489,750", 489_750L, false), (player.TextOf("Seat0/Chips"), player.TextOf("Balance"), Coin, player.Sees<BandarBuyPage>()));
    }

    static Player Rolled()
    {
        var player = Seated();
        player.Hear(7, Start(9000)).Wait(0.3).Hear(9, Stop).Wait(0.3).Hear(10, """{"gameStatus":3,"gameUniqueId":"78","waitTime":5000,"logicSeq":13}""");
        // Ana's points are 2 + 5 = 7 and Bob's 1 + 3 = 4. Three seconds let both appear before a
        // test sends the result.
        return player.Hear(1, """{"charId":0,"cardList":[2,5],"logicSeq":14}""").Hear(1, """{"charId":1,"cardList":[1,3],"logicSeq":15}""").Wait(3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_result_shows_the_own_win_leaves_the_own_dice_and_a_first_entry_without_dice_tells_of_a_network_problem(bool withDice)
    {
        using var player = Rolled();
        // A pair of sixes differs from the 2 and 5 Ana was dealt, so a seat redrawn from the
        // result would no longer read 7.
        var own = withDice ? "6,6" : "";

        player.Hear(6, $$$"""{"AllPlayerCmpRes":[{"CharId":0,"playerid":"1001","nickName":"ana","bet":1000,"winJetton":950,"feeJetton":50,"cardType":1,"holeCards":[{{{own}}}],"totalJetton":25950,"allPacketJetton":120950},{"CharId":1,"playerid":"2002","nickName":"bob","bet":0,"winJetton":-1000,"feeJetton":0,"cardType":1,"holeCards":[1,3],"totalJetton":29000,"allPacketJetton":199000}],"logicSeq":16}""").Wait(0.3);

        Assert.Equal((true, 120_950L), (player.Sees("BigWin"), Coin));
        Assert.Equal((false, "7"), (player.Sees("Seat0/WinSign"), player.TextOf("Seat0/Value")));
        Assert.Equal("4", player.TextOf("Seat1/Value"));
        // The empty holeCards of the first entry bring up the text even though Ana's dice had come
        // before and still show.
        Assert.Equal(!withDice, Told(player, KEY_GAME8BDDADU_NETPROBLEM));
        // The win is still up 5.3 seconds after the result and gone at 5.6, and Bob's points have
        // gone by then too.
        Assert.True(player.Wait(5).Sees("BigWin"));
        Assert.False(player.Wait(0.3).Sees("BigWin") || player.Sees("Seat1/Value"));
    }
}
