/*
 * Drives a Sakong table by feeding it server frames and moving its clock on, then reads what the
 * player would see or what was sent. Most tests open the room with At and send the start, the
 * close of the stakes and the deal in that order, with waits between them. Their logicSeq must run
 * on from the room's 70, so the shared Start, Stop and Deal bear 71, 72 and 73, and a test that
 * leaves out or repeats a frame renumbers it. The restore tests send no frames: they write phase,
 * elapsed time and cards into the room's answer and check the table built from it.
 */
using System.Text.Json.Nodes;
using Lantern.Games.Bandar.Pages;
using static Lantern.Games.Bandar.Tests.Frames;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>A Sakong game led by the server's frames as written: the deal of all hands at once, the squeeze, the result and the restore.</summary>
public class WrittenSakongTests
{
    /// <summary>
    /// Eighteen codes, three for each of six chairs in chair order: chair 0 gets 1, 2, 3, the
    /// player's chair 2 gets 33, 34, 35 and chair 4 gets 13, 29, 45. Tests renumber the frame by
    /// replacing the text "73", which works because no card code contains it.
    /// </summary>
    const string Deal = """{"cardList":[1,2,3, 17,18,19, 33,34,35, 49,50,51, 13,29,45, 61,60,59],"logicSeq":73}""";

    /// <summary>
    /// Confirms a stake of 1,000 for the player's chair alone. The text "72" stands only in its
    /// logicSeq, so it too can be renumbered by replacement.
    /// </summary>
    const string Stop = """{"gameStatus":2,"gameUniqueId":"901","chairBetSure":[{"charId":2,"bet":1000,"totalJetton":100000,"allPacketJetton":1000000}],"waitTime":3000,"logicSeq":72}""";

    static readonly string Start = $$$"""{"playerIdList":{{{Chairs11}}},"gameUniqueId":901,"button":0,"waitTime":15000,"shortHistory":[],"logicSeq":71}""";

    // The codes of a seat's cards as they lie, 0 for a card face down; empty when the seat shows none.
    static string Cards(Player player, int chair) => string.Join(' ', player.Bandar.Seats[chair].Hand.Shown<PlayingCard>().Select(card => card.Code));

    static bool Squeezes(Player player) => player.Sees("Squeeze");

    /// <summary>The Sakong room with the player among its members, or watching it.</summary>
    static JsonNode Room(bool watching)
    {
        var room = Room11();
        if (watching)
        {
            // Chair and member list must agree that the player is not seated: the chair's entry is
            // replaced whole, so no id, chips or cards stay behind, and index 1 of the members is
            // the player's own entry.
            room.StatusOf()["chairStatusList"]![2] = JsonNode.Parse("""{"charId":2}""");
            room["body"]!["memberlist"]!.AsArray().RemoveAt(1);
        }

        return room;
    }

    /// <summary>
    /// The columns are the case's name, used only to tell the rows apart, then whether the big view
    /// is switched off, whether the player only watches, and whether he opens his last card himself
    /// at four seconds.
    /// </summary>
    public static TheoryData<string, bool, bool, bool> Deals => new()
    {
        { "squeezes", false, false, false },
        { "big view off", true, false, false },
        { "watching", false, true, false },
        { "squeezed open at four seconds", false, false, true },
    };

    /// <summary>
    /// The waits add up to a timeline counted from the deal: 0.45 and 0.55 stand around the second
    /// card at half a second, 4 is the early opening, 7.9 and 8.05 stand around the third card at
    /// eight, and 10.05 and 12.05 follow the values.
    /// </summary>
    [Theory]
    [MemberData(nameof(Deals))]
    public void A_deal_turns_the_first_cards_at_once_the_second_at_half_a_second_and_the_third_at_eight_and_shows_the_values_a_second_apart(
        string _, bool bigViewOff, bool watching, bool squeezesOpen)
    {
        using var player = At(Room(watching));
        if (bigViewOff)
            player.Click("ShowBig");
        if (!watching)
            player.Hear(7, Start).Wait(1.5).Hear(9, Stop).Wait(0.5);
        // The squeeze needs both a hand of the player's own and the big view left on; the cards on
        // the table turn at the same times with or without it.
        var squeezes = !bigViewOff && !watching;

        // A watcher has heard neither start nor close, so his deal is the first frame after the
        // room's 70 and must bear 71.
        player.Hear(1, watching ? Deal.Replace("73", "71", StringComparison.Ordinal) : Deal).Step();
        Assert.Equal(("1 0 0", "13 0 0"), (Cards(player, 0), Cards(player, 4)));
        Assert.False(player.Sees("Tip") || player.Sees("StakesClock"));
        if (!watching)
            Assert.Equal("33 0 0", Cards(player, 2));

        player.Wait(0.45);
        Assert.Equal("1 0 0", Cards(player, 0));
        Assert.False(Squeezes(player));

        player.Wait(0.1);
        Assert.Equal(("1 2 0", "13 29 0"), (Cards(player, 0), Cards(player, 4)));
        Assert.Equal(squeezes, Squeezes(player));

        // Brings the clock to four seconds, midway between the second card and the third.
        player.Wait(3.45);
        if (squeezesOpen)
        {
            // Opening the rest by hand turns the player's third card and shows his value at once,
            // ahead of the seats whose turn by the clock comes first.
            player.Bandar.Reveal.OpenRest();
            player.Step();
            Assert.Equal("33 34 35", Cards(player, 2));
            Assert.True(player.Sees("Seat2/Value"));
        }

        // At 7.9 seconds the other hands still wait for their third card, so the early opening
        // touched only the player's seat. The squeeze stays up even after he has opened his card.
        player.Wait(3.9);
        Assert.Equal(("1 2 0", "13 29 0"), (Cards(player, 0), Cards(player, 4)));
        Assert.Equal(squeezes, Squeezes(player));
        if (!watching)
            Assert.Equal(squeezesOpen ? "33 34 35" : "33 34 0", Cards(player, 2));

        // Just past eight seconds the third cards turn together and the squeeze goes, but of the
        // values only chair 0's is due; the player's shows already only if he opened it himself.
        player.Wait(0.15);
        Assert.Equal(("1 2 3", "13 29 45"), (Cards(player, 0), Cards(player, 4)));
        Assert.False(Squeezes(player));
        Assert.True(player.Sees("Seat0/Value"));
        Assert.Equal(squeezesOpen, player.Sees("Seat2/Value"));
        if (!watching)
            Assert.Equal("33 34 35", Cards(player, 2));

        // Values follow the chair number, and empty chairs take their second too: chair 0 at eight
        // seconds, chair 2 at ten, chair 4 at twelve. At 10.05 chair 4 must therefore still be
        // without one, also when chair 2 is empty.
        player.Wait(2);
        Assert.Equal((!watching, false), (player.Sees("Seat2/Value"), player.Sees("Seat4/Value")));
        player.Wait(2);
        Assert.True(player.Sees("Seat4/Value"));
    }

    /// <summary>
    /// With the big view off there is no squeeze, and then the clock must stay away although the
    /// same frame 10 gave 13,000 milliseconds to look.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_time_to_look_shows_with_the_squeeze_half_a_second_after_the_deal_and_only_with_it(bool bigViewOff, bool shows)
    {
        using var player = At(Room11());
        if (bigViewOff)
            player.Click("ShowBig");
        // Frame 10 takes number 73 here, so the deal after it moves up to 74.
        player.Hear(7, Start).Wait(1.5).Hear(9, Stop).Wait(0.5)
            .Hear(10, """{"gameStatus":3,"gameUniqueId":"901","waitTime":13000,"logicSeq":73}""").Hear(1, Deal.Replace("73", "74", StringComparison.Ordinal)).Step();

        Assert.False(player.Wait(0.45).Sees("LookClock"));
        Assert.Equal(shows, player.Wait(0.1).Sees("LookClock"));
        if (shows)
            Assert.Equal("13", player.TextOf("LookClock"));

        // The next game's deal shows it again only with its own squeeze.
        player.Hear(7, Start.Replace("71", "75", StringComparison.Ordinal)).Wait(1.5).Hear(9, Stop.Replace("72", "76", StringComparison.Ordinal)).Wait(0.5)
            .Hear(10, """{"gameStatus":3,"gameUniqueId":"901","waitTime":13000,"logicSeq":77}""").Hear(1, Deal.Replace("73", "78", StringComparison.Ordinal)).Step();
        // Less than three seconds have passed since the first clock showed 13, so it would still
        // be running if the new game had not taken it down.
        Assert.False(player.Wait(0.2).Sees("LookClock"));
    }

    /// <summary>
    /// Nine seconds outlast the third card's turn at eight, so three backs at the end prove that no
    /// step of the deal ran on the empty list.
    /// </summary>
    [Fact]
    public void A_deal_without_cards_deals_nothing()
    {
        using var player = At(Room11()).Hear(7, Start).Wait(1.5).Hear(9, Stop).Wait(0.5);

        player.Hear(1, """{"cardList":[],"logicSeq":73}""").Wait(9);

        Assert.Equal("0 0 0", Cards(player, 2));
        Assert.False(Squeezes(player));
    }

    /// <summary>
    /// At 9.5 seconds chair 0 has its value and chair 2, due at ten, has not; the result must show
    /// the missing ones without waiting for their turn.
    /// </summary>
    [Fact]
    public void A_result_amid_the_values_settles_each_seat_and_the_table_clears_five_seconds_and_a_half_later()
    {
        using var player = At(Room11()).Hear(7, Start).Wait(1.5).Hear(9, Stop).Wait(0.5).Hear(1, Deal).Wait(9.5);
        Assert.Equal((true, false), (player.Sees("Seat0/Value"), player.Sees("Seat2/Value")));

        // The amounts balance: Budi, the Bandar, takes 2,000 from Citra and pays 1,000 to Ana, and
        // his gain of 1,000 less a fee of 50 is 950. Ana's 1,000 less 50 is 950 too, which lifts
        // her balance from 1,000,000 to 1,000,950.
        player.Hear(6, """{"AllPlayerCmpRes":[{"CharId":0,"playerid":"20002","nickName":"Budi","bet":0,"winJetton":950,"feeJetton":50,"cardType":1,"holeCards":[1,2,3],"totalJetton":400950,"allPacketJetton":2000950},{"CharId":1},{"CharId":2,"playerid":"10001","nickName":"Ana","bet":1000,"winJetton":950,"feeJetton":50,"cardType":1,"holeCards":[33,34,35],"totalJetton":100950,"allPacketJetton":1000950},{"CharId":3},{"CharId":4,"playerid":"30003","nickName":"Citra","bet":2000,"winJetton":-2000,"feeJetton":0,"cardType":1,"holeCards":[13,29,45],"totalJetton":58000,"allPacketJetton":398000},{"CharId":5}],"logicSeq":74}""").Step();

        Assert.False(Squeezes(player));
        Assert.Equal(("1 2 3", "33 34 35", "13 29 45"), (Cards(player, 0), Cards(player, 2), Cards(player, 4)));
        Assert.True(player.Sees("Seat0/WinSign"));
        Assert.False(player.Sees("Seat2/WinSign") || player.Sees("Seat4/WinSign") || player.Sees("Prompt"));
        Assert.Equal("+950", player.TextOf("WinAmount"));
        Assert.Equal(1_000_950, Coin);
        Assert.True(player.Sees("Seat2/Value") && player.Sees("Seat4/Value"));

        // The two waits stand at 5.4 and 5.6 seconds after the result, on either side of the
        // clearing.
        player.Wait(5.4);
        Assert.Equal("33 34 35", Cards(player, 2));
        player.Wait(0.2);
        Assert.Equal(("", ""), (Cards(player, 0), Cards(player, 2)));
    }

    /// <summary>
    /// The old deal still owes values when the new game starts: chair 2's half a second later and
    /// chair 4's two and a half seconds later. Five checks a second apart cover both, so a step
    /// left running from the old game would be caught.
    /// </summary>
    [Fact]
    public void A_game_start_amid_the_values_clears_the_table_and_no_later_value_shows()
    {
        using var player = At(Room11()).Hear(7, Start).Wait(1.5).Hear(9, Stop).Wait(0.5).Hear(1, Deal).Wait(9.5);
        Assert.Equal((true, false), (player.Sees("Seat0/Value"), player.Sees("Seat2/Value")));

        player.Hear(7, """{"playerIdList":[],"gameUniqueId":902,"button":0,"waitTime":10000,"shortHistory":[],"logicSeq":74}""").Step();

        Assert.Equal((":902", "10"), (player.TextOf("GameNumber"), player.TextOf("StakesClock")));
        Assert.False(Squeezes(player) || player.Sees("BigWin"));
        Assert.All(new[] { 0, 2, 4 }, chair => Assert.Empty(Cards(player, chair)));
        for (var i = 0; i < 5; i++)
        {
            player.Wait(1);
            Assert.False(player.Sees("Seat0/Value") || player.Sees("Seat2/Value") || player.Sees("Seat4/Value"));
        }
    }

    [Fact]
    public void Closing_the_stakes_shows_the_confirmed_stake_and_offers_the_Sakong_top_up_below_the_smallest_stake()
    {
        using var player = At(Room11()).Hear(7, Start).Wait(1.5);
        Assert.True(player.Sees<BandarStakesPage>());

        // Chips of 1,800 are above the smallest stake of 1,000, but less the stake just confirmed
        // only 800 remain. The balance of 901,800 less the 1,800 at the table gives the 900,000
        // available on the buy page.
        player.Hear(9, """{"gameStatus":2,"gameUniqueId":"901","chairBetSure":[{"charId":2,"bet":1000,"totalJetton":1800,"allPacketJetton":901800}],"waitTime":3000,"logicSeq":72}""").Wait(0.8);

        Assert.False(player.Sees<BandarStakesPage>());
        Assert.True(player.Sees("Tip"));
        Assert.Equal(("1,000", "1,800"), (player.TextOf("Seat2/Stake"), player.TextOf("Seat2/Chips")));
        Assert.True(player.Sees<BandarTip>());
        Assert.Equal(901_800, Coin);

        player.Click("BuyIn").Wait(0.5);
        Assert.False(player.Sees<BandarTip>());
        Assert.Equal(("900,000", "1,000", "300,000"), (player.TextOf("Available"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn")));
        player.Click("Minus").Wait(0.1);
        Assert.Equal("899,550", player.TextOf("Amount"));
        player.Click("Buy").Wait(0.3);

        // The top-up must go to game 11 as an addition to the chips, neither as a sit-down under
        // 29 nor to game 9.
        AllSame(["""{"addToJetton":899550}"""], player.SentGame("11", 11));
        Assert.Empty(player.SentUnder(29));
        Assert.Empty(player.SentGame("9", 11));
    }

    /// <summary>
    /// Chair 3 is free and chair 4 is Citra's. Both cases reach the same buy page and press Buy;
    /// the page closes either way, but only the free chair sends a sit-down, and the taken one
    /// brings a prompt instead.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_watcher_sits_down_at_a_free_Sakong_chair_with_all_his_chips_and_is_refused_a_taken_one(int chair, bool sits)
    {
        using var player = At(Room(watching: true));
        // For the taken chair the page is opened directly with the room's figures, without going
        // through a seat's button.
        if (sits)
            player.Click($"Seat{chair}/SitDown").Wait(0.5);
        else
            UGUITools.Push(BandarPages.Buy(player.Bandar.Profile), () => new BandarBuyPage(player.Bandar.Profile))
                .OpenTakeCoinPage(1_000_000, 1_000, 300_000, "110201", chair, topUp: false);

        Assert.Equal("1,000,000", player.Wait(0.3).TextOf("Amount"));
        player.Click("Buy").Wait(0.3);

        AllSame(sits ? [$$"""{"roomid":"110201","chair":{{chair}},"takeInJetton":1000000}"""] : [], player.SentUnder(29).Select(frame => frame["body"]!));
        Assert.Equal(!sits, player.Sees("Prompt"));
        Assert.False(player.Sees<BandarBuyPage>());
    }

    /// <summary>
    /// The two balances are one chip short of the smallest stake and exactly equal to it, so
    /// equality must be enough. The stake of 3,000,000,000 does not fit a signed 32-bit number, and
    /// the Bandar's 5,000,000,000 does not fit an unsigned one.
    /// </summary>
    [Theory]
    [InlineData(2_999_999_999, false)]
    [InlineData(3_000_000_000, true)]
    public void A_Sakong_sit_down_weighs_the_balance_against_a_smallest_stake_beyond_four_billion_chips_whole(long coin, bool opens)
    {
        var room = Room(watching: true).With(r => r["body"]!["roomInfo"]!["fixRoomPrivate"]!,
            """{"minGold":3000000000,"maxGold":9000000000,"bandarBuyIn":5000000000}""");
        using var player = At(room, coin);

        player.Click("Seat1/SitDown").Wait(0.3);

        // The request for the chair goes out in both cases; the balance decides only whether the
        // buy page or the prompt follows.
        AllSame(["""{"cmd":87,"gameid":"11","sitNum":1}"""], player.SentUnder(87));
        Assert.Equal(opens, player.Sees<BandarBuyPage>());
        Assert.Equal(!opens, player.Sees("Prompt"));
        if (opens)
            Assert.Equal(("3,000,000,000", "3,000,000,000", "5,000,000,000"), (player.TextOf("Amount"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn")));
        else
            Assert.Equal(LocManager.GetText(enLanguage.KEY_GAME4_SITDOWN_MONEY_NOT_ENOUGH), player.TextOf("PromptText"));
    }

    /// <summary>
    /// Time passed is curOpAllSce less curOpRemainSec: 20,000 less 2,000 is eighteen seconds, and
    /// less 4,000 is sixteen. The columns after the status are whether the hands lie open, whether
    /// the values show, with null for not checked, and whether the table clears by itself.
    /// </summary>
    public static TheoryData<string, bool, bool?, bool> Restores => new()
    {
        // Long past the squeeze, every card and value shows at once: from sixteen seconds into the deal.
        { """{"gameStatus":4,"button":0,"curOpAllSce":20000,"curOpRemainSec":2000}""", true, true, false },
        { """{"gameStatus":4,"button":0,"curOpAllSce":20000,"curOpRemainSec":4000}""", true, true, false },
        // A result without entries shows every card face up, no settlement, and clears later.
        { """{"gameStatus":5,"button":0}""", true, null, true },
    };

    [Theory]
    [MemberData(nameof(Restores))]
    public void A_table_rebuilt_with_the_cards_out_shows_them_as_far_as_the_game_has_come(string status, bool faces, bool? values, bool clears)
    {
        var room = Room11().With(r => r.StatusOf(), status).With(r => r.ChairOf(0), """{"cardList":[1,2,3]}""")
            .With(r => r.ChairOf(2), """{"cardList":[33,34,35]}""").With(r => r.ChairOf(4), """{"cardList":[13,29,45]}""");

        using var player = At(room);

        Assert.Equal(faces, Cards(player, 2) == "33 34 35" && Cards(player, 4) == "13 29 45");
        if (values is { } shown)
            Assert.Equal(shown, player.Sees("Seat0/Value") && player.Sees("Seat4/Value"));
        Assert.False(Squeezes(player));
        Assert.False(player.Sees("Seat2/Result") || player.Sees("Seat4/Result"));
        // Five and a half seconds is the time a result stays; a table restored in the deal phase
        // must still hold its cards then.
        player.Wait(5.5);
        Assert.Equal(clears, Cards(player, 2).Length == 0);
    }

    /// <summary>
    /// Of 15,000, a remainder of 12,000 means three seconds have passed, so the squeeze lasts three
    /// more; 8,000 means seven and seven. With 7,000 left eight seconds have passed, the moment of
    /// the third card, so there is no squeeze and chair 0's value shows at once.
    /// </summary>
    [Theory]
    [InlineData(12_000, true, 3)]
    [InlineData(8_000, true, 7)]
    [InlineData(7_000, false, 0)]
    [InlineData(1_000, false, 0)]
    // Fifteen seconds in, the values still come a second apart.
    [InlineData(0, false, 0)]
    public void A_table_rebuilt_amid_the_deal_squeezes_for_as_long_again_as_has_passed_or_shows_the_values_at_once(int remain, bool squeezes, int wait)
    {
        var room = Room11().With(r => r.StatusOf(), $$"""{"gameStatus":4,"button":0,"curOpAllSce":15000,"curOpRemainSec":{{remain}}}""")
            .With(r => r.ChairOf(0), """{"cardList":[1,2,3]}""").With(r => r.ChairOf(2), """{"cardList":[33,34,35]}""")
            .With(r => r.ChairOf(4), """{"cardList":[13,29,45]}""");

        using var player = At(room);

        Assert.Equal(squeezes, Squeezes(player));
        // A value comes with its seat's last card face up, the first chair's once the wait is over.
        Assert.Equal((wait > 0 ? "1 2 0" : "1 2 3", "33 34 0"), (Cards(player, 0), Cards(player, 2)));
        if (wait > 0)
        {
            // Looks half a second before the wait is over and then a tenth after it, to pin the
            // moment chair 0's value comes.
            player.Wait(wait - 0.5);
            Assert.False(player.Sees("Seat0/Value"));
            player.Wait(0.6);
        }

        Assert.False(Squeezes(player));
        Assert.True(player.Sees("Seat0/Value"));
        Assert.False(player.Sees("Seat4/Value"));
        // Chair 4's turn comes four seconds after chair 0's, as in a deal followed live.
        player.Wait(4);
        Assert.True(player.Sees("Seat4/Value"));
        Assert.Equal(("1 2 3", "13 29 45"), (Cards(player, 0), Cards(player, 4)));
    }

    /// <summary>
    /// The chair carries cards and a bet, yet no hand may be drawn in phase 6; only the history is,
    /// where 0 gives the Bandar's mark and 2 the players'. Hidden marks in the strip are left out
    /// of the comparison.
    /// </summary>
    [Fact]
    public void A_phase_past_the_result_redraws_the_strip_and_nothing_more()
    {
        var room = Room11().With(r => r.StatusOf(), """{"gameStatus":6,"button":0,"shortHistory":[0,2]}""")
            .With(r => r.ChairOf(2), """{"cardList":[33,34,35],"bet":5000}""");

        using var player = At(room);

        var marks = player.Find("Strip").Children.Cast<Image>().ToList();
        Assert.Equal(["BandarDaDu/strip_bandar", "BandarDaDu/strip_players"], marks.Where(mark => mark.Visible).Select(mark => mark.Source));
        Assert.Empty(Cards(player, 2));
    }

    /// <summary>
    /// Frame 13 names cards for the player's chair and frame 8 bears number 99, far ahead of the
    /// room's 70. Neither may draw a hand, move the count or cause a command 51 to be sent.
    /// </summary>
    [Fact]
    public void Messages_without_a_step_at_the_Sakong_table_change_nothing()
    {
        using var player = At(Room11());

        player.Hear(13, """{"charId":2,"cardList":[33,34,35]}""").Hear(8, """{"gameStatus":1,"logicSeq":99}""").Wait(1);

        Assert.Empty(Cards(player, 2));
        Assert.Empty(player.SentUnder(51));
        Assert.Equal(70, player.Bandar.Sequence.LogicSeq);
    }

    /// <summary>
    /// No time passes after the click, so the request and the wait page must both be there at once;
    /// as no answer is fed in, the page is still up when checked.
    /// </summary>
    [Fact]
    public void Standing_up_asks_the_Sakong_game_behind_the_wait_page()
    {
        using var player = At(Room11());

        player.Click("StandUp");

        AllSame(["""{"betCount":0}"""], player.SentGame("11", 5));
        Assert.Empty(player.SentGame("9", 5));
        Assert.True(player.Sees<UINetworkPage>());
    }
}
