/*
 * Plays a BandarQ table through a game by sending it the server's messages and reading the seats,
 * pages, balance and sent frames. At(Room9()) puts the player on chair 2 with the sequence number
 * at 40; Start9 opens the stakes, Stop9 closes them, UpToHands leads on to the dealt tiles and
 * Result9 settles. A message numbered too far from the table's own is refused, so the order and
 * numbers of the messages matter. The rebuild tests instead change fields of the room answer and
 * send that. Many checks stand just before and just after a moment, so a changed wait shifts all
 * that follow it.
 */
using System.Globalization;
using Lantern.Games.Bandar.Pages;
using static Lantern.Games.Bandar.Tests.Frames;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>A BandarQ game led by the server's frames as written: the sequence check, the start, the stakes, the hands and the result.</summary>
public class WrittenCycleTests
{
    /// <summary>
    /// Counts the requests for the whole table, which go out under 51, one for each refused
    /// message.
    /// </summary>
    static int Reverts(Player player) => player.SentUnder(51).Count;

    /// <summary>
    /// The defaults are a stake of 2,000 out of seat 5's 50,000, leaving 48,000. Three dollar signs
    /// make only triple braces insert a value, so the braces of the JSON stay as they are.
    /// </summary>
    static string Stake(int chair, int seq, long bet = 2000, long chips = 48_000) =>
        $$$"""{"iCharId":{{{chair}}},"betCount":{{{bet}}},"totalJetton":{{{chips}}},"allPacketJetton":400000,"logicSeq":{{{seq}}}}""";

    /// <summary>
    /// Each row gives the numbers sent, the requests expected, the number the table ends on and
    /// whether seat 5 shows a stake. The table starts at 40, so 42 is two ahead and 43 three. A
    /// refusal sets the number to -1, from which 1 is again two ahead.
    /// </summary>
    public static TheoryData<int[], int, int, bool> Sequences => new()
    {
        // Equal, one and two ahead pass.
        { [42, 42, 43], 0, 43, true },
        // Three ahead is refused; refused again while the number is lost, and then only -1 to 1 pass.
        { [43, 41, 39, 1], 3, 1, true },
        { [43], 1, -1, false },
        { [39], 1, -1, false },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void The_table_takes_a_message_numbered_as_its_own_or_up_to_two_ahead_and_asks_for_the_table_again_otherwise(
        int[] numbers, int reverts, int logicSeq, bool seatFiveStakes)
    {
        using var player = At(Room9());

        // Messages go in one by one, as each is judged by the number the one before it left
        // behind.
        foreach (var number in numbers)
            player.Hear(2, Stake(5, number)).Wait(0.2);

        Assert.Equal(reverts, Reverts(player));
        Assert.Equal(logicSeq, player.Bandar.Sequence.LogicSeq);
        Assert.Equal(seatFiveStakes, player.Sees("Seat5/Stake"));
        // A refusal is settled with the server alone; the player is told nothing.
        Assert.False(player.Sees("Prompt"));
    }

    [Fact]
    public void A_refused_message_holds_the_heartbeat_back_for_two_seconds_and_a_half_more()
    {
        // The first seconds at the table are let pass and cleared, so that only heartbeats sent
        // after the refusals count.
        using var player = At(Room9()).Wait(3);
        player.SentFrames.Clear();

        // 43 is three ahead of 40 and loses the number; 41 and 39 are then refused as well. The
        // next heartbeat, under 50, must fall between 4.3 and 4.8 seconds after the last of them.
        player.Hear(2, Stake(5, 43)).Wait(0.2).Hear(2, Stake(5, 41)).Wait(0.2).Hear(2, Stake(5, 39));
        player.Wait(4.3);
        Assert.Empty(player.SentUnder(50));
        player.Wait(0.5);
        Assert.Single(player.SentUnder(50));
    }

    [Fact]
    public void A_stake_of_nothing_or_of_no_seat_is_not_shown()
    {
        using var player = At(Room9());

        // Both messages are in order, 40 and then 41, so they are taken and move the number on
        // even though neither shows a stake. The first still sets the chips of seat 0.
        player.Hear(2, Stake(0, 40, bet: 0, chips: 300_000)).Hear(2, Stake(-1, 41)).Wait(0.7);

        Assert.False(player.Sees("Seat0/Stake"));
        Assert.Equal("300,000", player.TextOf("Seat0/Chips"));
        Assert.Equal(41, player.Bandar.Sequence.LogicSeq);
    }

    /// <summary>
    /// Each row gives isReconnect, the number in the answer, whether the stake stays and whether a
    /// prompt appears. The table stands at 42 when the answer comes, so 55 means missed messages.
    /// Only a reconnection that missed some prompts; the last row rebuilds in silence.
    /// </summary>
    public static TheoryData<bool, int, bool, bool> Resent => new()
    {
        // A reconnection that has missed nothing keeps the table; any other answer rebuilds it.
        { true, 42, true, false },
        { true, 55, false, true },
        { false, 42, false, false },
    };

    [Theory]
    [MemberData(nameof(Resent))]
    public void A_resent_room_answer_keeps_the_display_only_when_it_is_a_reconnection_that_missed_nothing(
        bool isReconnect, int logicSeq, bool keepsStake, bool tellsReverted)
    {
        using var player = At(Room9()).Hear(7, Start9(Chairs9)).Hear(2, StakeA).Wait(0.7);
        var room = Room9();
        room["body"]!["isReconnect"] = isReconnect;
        room.StatusOf()["logicSeq"] = logicSeq;

        player.Receive(room.Wire(player)).Wait(0.6);

        Assert.Equal(keepsStake, player.Sees("Seat2/Stake"));
        // The stakes clock goes the same way as the stake: it runs on when the display is kept and
        // is stopped by a rebuild. The number is taken from the answer in either case.
        Assert.Equal(keepsStake, player.Bandar.Table.Stakes.IsRunning);
        Assert.Equal(logicSeq, player.Bandar.Sequence.LogicSeq);
        Assert.Equal(tellsReverted, player.Sees("Prompt"));
        Assert.False(player.Sees("Seat0/Waiting") || player.Sees("Seat2/Waiting") || player.Sees("Seat5/Waiting"));
    }

    [Fact]
    public void A_game_start_shows_its_number_clock_strip_Bandar_and_stakes_and_opens_the_stakes_page_a_second_later()
    {
        using var player = At(Room9());
        // Seat 5 comes into the start with 2,000 already staked, so its stake must show at once
        // while seats 0 and 2 show none.
        var chairs = Chairs9.Replace("\"playerid\":\"30003\",\"playerNickName\":\"Citra\",\"bIsSet\":true,\"bet\":0,\"jetton\":50000",
            "\"playerid\":\"30003\",\"playerNickName\":\"Citra\",\"bIsSet\":true,\"bet\":2000,\"jetton\":48000", StringComparison.Ordinal);

        player.Hear(7, Start9(chairs)).Wait(0.9);

        Assert.Equal(":501", player.TextOf("GameNumber"));
        Assert.Equal("15", player.TextOf("StakesClock"));
        Assert.Equal(4, player.Find("Strip").Children.Count(mark => mark.Visible));
        Assert.Equal([0], player.Bandar.Seats.Where(seat => seat.ShowsSeal).Select(seat => seat.Chair));
        Assert.Equal(("2,000", "48,000"), (player.TextOf("Seat5/Stake"), player.TextOf("Seat5/Chips")));
        Assert.False(player.Sees("Seat0/Stake") || player.Sees("Seat2/Stake"));
        Assert.False(player.Sees<BandarStakesPage>());

        // No page at 0.9 seconds and a page at 1.1 puts its opening at one second. It begins at
        // the smallest stake, 1,000.
        player.Wait(0.2);
        var page = player.Find<BandarStakesPage>();
        Assert.Equal(("1,000", "50,000", "100,000"), (player.TextOf("MinStake"), player.TextOf("MaxStake"), player.TextOf("TableChips")));
        Assert.Equal(1_000, page.Stake);
    }

    public static TheoryData<string, bool> Starts => new()
    {
        { "plain", true },
        { "stakes close first", false },
        { "same game", false },
        { "player is the Bandar", false },
        { "no Bandar", false },
    };

    /// <summary>
    /// The case name steers the body: "same game" changes the room before the player sits down, the
    /// two Bandar cases change the button of the start, and the early close sends another message.
    /// </summary>
    [Theory]
    [MemberData(nameof(Starts))]
    public void The_stakes_page_opens_a_second_after_the_start_only_for_a_player_who_stakes_in_it(string start, bool opens)
    {
        var room = Room9();
        if (start == "same game")
            room.ChairOf(2)["willSameGame"] = true;
        using var player = At(room);

        player.Hear(7, Start9(Chairs9, button: start switch { "player is the Bandar" => 2, "no Bandar" => -1, _ => 0 })).Wait(0.6);
        // At 0.6 seconds the page is still waiting to open, so the close must cancel it and not
        // merely shut it.
        if (start == "stakes close first")
            player.Hear(9, Stop9(seq: 42));
        player.Wait(2);

        Assert.Equal(opens, player.Sees<BandarStakesPage>());
        // Without a Bandar nobody plays; the player keeps his seat, so that the answers to his choices still reach him.
        Assert.Equal(start != "no Bandar", player.Bandar.Table.IsPlay);
        Assert.Equal(2, player.Bandar.Table.MyChair);
        // The seal marks the Bandar's seat, so one seat shows it unless the button is -1.
        Assert.Equal(start == "no Bandar" ? 0 : 1, player.Bandar.Seats.Count(seat => seat.ShowsSeal));
    }

    /// <summary>
    /// Each row gives the player's own record, whether a top-up is offered, the balance and the
    /// chips on the seat. totalJetton still includes the stake here, and the seat shows it
    /// undiminished.
    /// </summary>
    public static TheoryData<string, bool, long, string> StakesClosed => new()
    {
        // 5,500 less the stake leaves 500, below the smallest stake of 1,000: the tip offers more.
        { """{"charId":2,"bet":5000,"totalJetton":5500,"allPacketJetton":905500}""", true, 905_500, "5,500" },
        // 1,000 left is not below it.
        { """{"charId":2,"bet":5000,"totalJetton":6000,"allPacketJetton":906000}""", false, 906_000, "6,000" },
        // A stake of nothing leaves the seat and the balance as they were.
        { """{"charId":2,"bet":0,"totalJetton":77000,"allPacketJetton":777777}""", false, 1_000_000, "100,000" },
    };

    [Theory]
    [MemberData(nameof(StakesClosed))]
    public void Closing_the_stakes_shows_each_confirmed_stake_sets_the_balance_and_offers_a_top_up_below_the_smallest_stake(
        string ana, bool offers, long coin, string chips)
    {
        using var player = At(Room9()).Hear(7, Start9(Chairs9)).Wait(1.2);
        // The page has to be open first, or its absence after the close would prove nothing.
        Assert.True(player.Sees<BandarStakesPage>());

        player.Hear(9, Stop9(ana, seq: 42)).Wait(0.8);

        Assert.False(player.Sees<BandarStakesPage>());
        Assert.True(player.Sees("Tip"));
        Assert.Equal(("2,000", "48,000"), (player.TextOf("Seat5/Stake"), player.TextOf("Seat5/Chips")));
        Assert.Equal(ana.Contains("\"bet\":5000", StringComparison.Ordinal), player.Sees("Seat2/Stake"));
        Assert.False(player.Sees("Seat0/Stake"));
        Assert.Equal(offers, player.Sees<BandarTip>());
        Assert.Equal((coin, chips), (Coin, player.TextOf("Seat2/Chips")));
        if (!offers)
            return;

        // What can be brought is the new balance less the chips at the table: 905,500 - 5,500 =
        // 900,000.
        player.Click("BuyIn").Wait(0.5);
        Assert.Equal(("900,000", "1,000", "200,000"), (player.TextOf("Available"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn")));
    }

    [Fact]
    public void Closing_the_stakes_counts_up_only_the_stakes_not_shown_before()
    {
        using var player = At(Room9()).Hear(7, Start9(Chairs9)).Hear(2, StakeA).Wait(0.8);

        // After a single step seat 2, whose stake came earlier, already stands at 5,000, while
        // seat 5 is still counting; 0.6 seconds later it has reached 2,000.
        player.Hear(9, Stop9()).Step();

        Assert.Equal(("5,000", "100,000"), (player.TextOf("Seat2/Stake"), player.TextOf("Seat2/Chips")));
        Assert.NotEqual("2,000", player.TextOf("Seat5/Stake"));
        player.Wait(0.6);
        Assert.Equal("2,000", player.TextOf("Seat5/Stake"));
    }

    /// <summary>
    /// In the first row 260,000 at the table less the bet of 10,000 shows 250,000 on the seat, and
    /// 1,000,000 - 260,000 leaves 740,000 as the balance.
    /// </summary>
    public static TheoryData<string, string, string, long> ChipsAdded => new()
    {
        // The seat shows its chips beside the stake; the balance what lies beyond the table.
        { """{"iCharId":2,"bet":10000,"addToJetton":260000,"allPacketJetton":1000000,"logicSeq":43}""", "250,000", "740,000", 740_000 },
        // Another seat's top-up changes nothing here.
        { """{"iCharId":5,"bet":2000,"addToJetton":98000,"allPacketJetton":400000,"logicSeq":43}""", "100,000", "900,000", 1_000_000 },
    };

    [Theory]
    [MemberData(nameof(ChipsAdded))]
    public void Chips_added_show_on_the_players_own_seat_only_and_close_the_buy_in_page(string record, string chips, string balance, long coin)
    {
        using var player = At(Room9()).Hear(7, Start9(Chairs9)).Hear(2, StakeA).Wait(0.5);
        // The page is pushed by hand so that there is one to close. It closes in both rows, also
        // when the chips went to another seat.
        UGUITools.Push(BandarPages.Buy(player.Bandar.Profile), () => new BandarBuyPage(player.Bandar.Profile));
        player.Wait(0.3);

        player.Hear(11, record).Wait(1);

        Assert.Equal((chips, balance, coin), (player.TextOf("Seat2/Chips"), player.TextOf("Balance"), Coin));
        Assert.Equal("50,000", player.TextOf("Seat5/Chips"));
        Assert.False(player.Sees<BandarBuyPage>());
    }

    /// <summary>
    /// Checks at 5.6, 6.2 and 7.8 seconds find the tiles large and closed, still large, and then
    /// opened and gone from the middle. Nobody touches them, so the clock alone turns them.
    /// </summary>
    [Fact]
    public void The_players_own_tiles_open_large_for_six_seconds_then_turn_and_go_back_to_the_seat()
    {
        using var player = At(Room9()).UpToHands();

        Assert.True(player.Sees("BigTiles"));
        Assert.True(player.Sees("LookClock"));
        Assert.False(player.Bandar.Seats[2].Hand.IsTurned);
        Assert.False(player.Bandar.Seats[5].Hand.IsTurned);
        player.Wait(5.6);
        Assert.True(player.Bandar.Reveal.Visible);
        Assert.False(player.Bandar.Reveal.IsOpened);
        player.Wait(0.6);
        Assert.True(player.Bandar.Reveal.Visible);
        player.Wait(1.6);
        Assert.True(player.Bandar.Reveal.IsOpened);
        Assert.False(player.Sees("BigTiles"));
    }

    [Fact]
    public void Tiles_left_closed_turn_over_in_six_tenths_of_a_second_lying_wide()
    {
        // The tiles came a quarter of a second ago; the time to look ends at six seconds, and half a second later they turn.
        using var player = At(Room9()).UpToHands().Wait(6.8);
        Assert.False(player.Bandar.Reveal.IsOpened);

        // Counted from the end of UpToHands, the turn begins at 6 + 0.5 - 0.25 = 6.25 seconds and
        // ends at 6.85, between the checks at 6.8 and 6.95.
        Assert.True(player.Wait(0.15).Bandar.Reveal.IsOpened);
    }

    [Fact]
    public void Upright_tiles_left_closed_turn_over_at_once()
    {
        // Upright tiles reach the same 6.25 seconds but take no time to turn: closed at 6.2, open
        // at 6.3.
        using var player = At(Room9()).Click("Layout").Wait(0.5).UpToHands().Wait(6.2);
        Assert.False(player.Bandar.Reveal.IsOpened);

        Assert.True(player.Wait(0.1).Bandar.Reveal.IsOpened);
    }

    [Fact]
    public void With_the_big_view_switched_off_the_own_tiles_stay_on_the_seat()
    {
        // The big view is on to begin with, so one click on ShowBig switches it off.
        using var player = At(Room9()).Click("ShowBig").UpToHands();

        Assert.False(player.Sees("BigTiles"));
        Assert.True(player.Bandar.Seats[2].Hand.IsShown);
    }

    [Theory]
    [InlineData(2.0, 1)]
    [InlineData(2.1, 0)]
    public void Two_taps_on_the_big_tiles_within_two_seconds_slam_them_once(double apart, int slams)
    {
        using var player = At(Room9()).UpToHands().Wait(0.8);

        player.Click("BigTiles").Wait(apart).Click("BigTiles").Wait(0.5);
        // A third tap after a slam must not send another. It is left out of the slow case, where
        // it would come half a second after the second tap and could pair with it.
        if (slams > 0)
            player.Click("BigTiles");

        AllSame(Enumerable.Repeat("""{"betCount":0}""", slams), player.SentGame("9", 13));
    }

    [Fact]
    public void The_servers_slam_of_the_own_tiles_ends_the_reveal()
    {
        using var player = At(Room9()).UpToHands().Wait(1);

        // The wait of eight seconds runs past the time at which untouched tiles turn by
        // themselves, which shows that the reveal was ended and not just hidden.
        player.Hear(13, """{"charId":2,"cardList":[64,55]}""").Wait(8);

        Assert.False(player.Sees("BigTiles"));
        Assert.False(player.Bandar.Reveal.IsOpened);
        Assert.True(player.Bandar.Seats[2].Hand.IsTurned);
    }

    /// <summary>
    /// Only "[]" changes what is sent; the other value stands for the default result, which holds
    /// tiles. Missing tiles bring up a prompt, yet the win is still settled and shown.
    /// </summary>
    [Theory]
    [InlineData("[66,66]", false)]
    [InlineData("[]", true)]
    public void The_result_settles_every_seat_and_the_players_win_shows_the_banner_until_the_table_clears(string holes, bool missing)
    {
        using var player = At(Room9()).UpToHands().Wait(1);

        player.Hear(6, holes == "[]" ? Result9("[]", "[]", "[]") : Result9()).Wait(0.5);

        Assert.False(player.Sees("BigTiles"));
        Assert.True(player.Sees("BigWin"));
        Assert.False(player.Sees("Seat2/WinSign"));
        Assert.False(player.Sees("Seat0/WinSign") || player.Sees("Seat5/WinSign"));
        Assert.Equal(missing, player.Sees("Prompt"));
        // The win adds 4,750 to the balance of 1,000,000, with or without tiles in the result.
        Assert.Equal(1_004_750, Coin);
        // Without tiles in the result the seats keep what was dealt: the Bandar's were never sent.
        Assert.Equal(!missing, player.Bandar.Seats[0].Hand.IsTurned);
        Assert.True(player.Bandar.Seats[5].Hand.IsTurned);
        // The banner still stands 5.4 seconds after the result and is gone at 5.6.
        player.Wait(4.9);
        Assert.True(player.Sees("BigWin"));
        player.Wait(0.2);
        Assert.False(player.Sees("BigWin"));
    }

    [Fact]
    public void The_clock_counts_whole_seconds_down_to_nought_and_stops()
    {
        using var player = At(Room9()).Hear(7, Start9(Chairs9, waitTime: 12_999)).Step();
        List<string> shown = [player.TextOf("StakesClock")];

        // The bound of 14 * 60 steps ends the loop even if the clock never stops, and the last
        // check then fails. A reading is added only when it changes, so a skipped second would be
        // missing from the list.
        for (var i = 0; i < 14 * 60 && player.Bandar.Table.Stakes.IsRunning; i++)
        {
            player.Step();
            if (player.Sees("StakesClock") && shown[^1] != player.TextOf("StakesClock"))
                shown.Add(player.TextOf("StakesClock"));
        }

        Assert.Equal(["12", "11", "10", "9", "8", "7", "6", "5", "4", "3", "2", "1", "0"], shown);
        Assert.False(player.Bandar.Table.Stakes.IsRunning);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5000, false)]
    public void A_table_rebuilt_in_its_stakes_opens_the_stakes_page_at_once_for_a_player_who_has_not_staked(long own, bool opens)
    {
        // gameStatus 1 is the time of the stakes. The 8700 left shows as 8, whole seconds only,
        // and the bet of chair 2 decides whether the page opens.
        var room = Room9().With(r => r.StatusOf(), """{"gameStatus":1,"button":0,"curOpRemainSec":8700,"curOpAllSce":15000}""")
            .With(r => r.ChairOf(5), """{"bet":2000,"jetton":48000}""").With(r => r.ChairOf(2), $$"""{"bet":{{own}}}""");

        using var player = At(room);

        Assert.Equal("8", player.TextOf("StakesClock"));
        Assert.Equal(opens, player.Sees<BandarStakesPage>());
        Assert.True(player.Bandar.Seats[0].ShowsSeal);
        Assert.False(player.Sees("Seat0/Stake"));
        Assert.Equal(("2,000", "48,000", "300,000"), (player.TextOf("Seat5/Stake"), player.TextOf("Seat5/Chips"), player.TextOf("Seat0/Chips")));
        // In the game, the player's seat shows his stake, nothing included.
        Assert.Equal(own.ToString("N0", CultureInfo.InvariantCulture), player.TextOf("Seat2/Stake"));
    }

    [Fact]
    public void A_table_rebuilt_with_the_tiles_dealt_opens_the_players_unshown_tiles_even_with_the_big_view_off()
    {
        using var player = At(Room9()).Click("ShowBig");
        // With gameStatus 3 the tiles are dealt. isShowCard turns those of seat 0, while seat 5
        // has tiles but no such mark and stays closed.
        var room = Room9().With(r => r.StatusOf(), """{"gameStatus":3,"button":0}""")
            .With(r => r.ChairOf(0), """{"cardList":[66,66],"isShowCard":true}""")
            .With(r => r.ChairOf(2), """{"cardList":[64,55],"bet":5000}""")
            .With(r => r.ChairOf(5), """{"cardList":[12,3],"bet":2000}""");

        player.Receive(room.Wire(player)).Wait(0.8);

        Assert.True(player.Bandar.Seats[0].Hand.IsTurned);
        Assert.False(player.Bandar.Seats[5].Hand.IsTurned);
        Assert.True(player.Sees("BigTiles"));
        // Eight seconds without a touch are enough for the big tiles to turn by the clock.
        player.Wait(8);
        Assert.True(player.Bandar.Reveal.IsOpened);
    }

    [Fact]
    public void A_rebuild_stops_the_stakes_page_on_its_way_and_shows_the_result_it_holds()
    {
        // Half a second after the start the page has yet to open. The wait after the rebuild
        // passes the moment it was due, so a leftover timer would show.
        using var player = At(Room9()).Hear(7, Start9(Chairs9)).Wait(0.5);
        var room = Room9().With(r => r.StatusOf(), """{"gameStatus":4,"button":0,"logicSeq":47}""")
            .With(r => r.ChairOf(0), """{"cardList":[66,66]}""").With(r => r.ChairOf(2), """{"cardList":[64,55],"bet":5000}""")
            .With(r => r.ChairOf(5), """{"cardList":[12,3],"bet":2000}""");
        room.StatusOf()["lastResult"] = System.Text.Json.Nodes.JsonNode.Parse(Result9());

        player.Receive(room.Wire(player)).Wait(1);

        Assert.False(player.Sees<BandarStakesPage>());
        Assert.True(player.Bandar.Seats.Where(seat => seat.Chair is 0 or 2 or 5).All(seat => seat.Hand.IsTurned));
        // A seat that staked and lost keeps its chips shown until the table clears.
        player.Wait(3);
        // Seat 0 pays 5,000 to seat 2 and gains 2,000 from seat 5: 300,000 - 5,000 + 2,000 =
        // 297,000.
        Assert.Equal(("297,000", "104,750", "50,000"), (player.TextOf("Seat0/Chips"), player.TextOf("Seat2/Chips"), player.TextOf("Seat5/Chips")));
        // The hands stay turned until 5.4 seconds after the answer and are cleared by 5.6, as
        // after a result that comes as its own message.
        player.Wait(1.4);
        Assert.True(player.Bandar.Seats[2].Hand.IsTurned);
        player.Wait(0.2);
        Assert.False(player.Bandar.Seats[2].Hand.IsTurned);
    }

    /// <summary>
    /// The last value is the number of the room type's text, and 0 means that the type has no name:
    /// type 1 leaves the colour tag empty but keeps the room number.
    /// </summary>
    [Theory]
    [InlineData(3, "1,000", "50,000", 13)]
    [InlineData(6, "1,000,000", "25,000,000", 16)]
    [InlineData(1, "1,000", "50,000", 0)]
    public void The_title_names_the_rooms_type_and_number_beside_its_stakes_and_game_number(int type, string min, string max, int typeText)
    {
        var room = Room9();
        room["body"]!["roomInfo"]!["roomtype"] = type;
        // The limits are written as the label shows them; the commas come out for the JSON number
        // and stay in for the check.
        room["body"]!["roomInfo"]!["fixRoomPrivate"]!["minGold"] = long.Parse(min.Replace(",", "", StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture);
        room["body"]!["roomInfo"]!["fixRoomPrivate"]!["maxGold"] = long.Parse(max.Replace(",", "", StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture);

        using var player = At(room).Wait(1);

        var name = typeText == 0 ? "" : LocManager.GetText((enLanguage)typeText);
        Assert.Equal($"<color=#FFDE00>{name}</color>    90105", player.Find<Label>("RoomTitle").Text.ToString());
        Assert.Contains(min, player.TextOf("Limits"), StringComparison.Ordinal);
        Assert.Contains(max, player.TextOf("Limits"), StringComparison.Ordinal);
        Assert.Equal(":500", player.TextOf("GameNumber"));
        // The balance shown is what lies beyond the table, 1,000,000 less the 100,000 on the
        // player's seat.
        Assert.Equal(("900,000", 1_000_000), (player.TextOf("Balance"), Coin));
    }
}
