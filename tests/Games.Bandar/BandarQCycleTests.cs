/*
 * Drives a BandarQ table at room 1007 through its game with written server frames and checks the
 * money, the pages and the frames sent back. Tests enter by Table9, or by Enter with a room answer
 * caught during a game, and Dealt carries a game on to the player's tiles. Each counted frame
 * bears a logicSeq that must follow the table's own, which begins at 20, so the numbers in a test
 * have to rise in step. The waits accumulate, and many checks sit just before and just after a
 * moment when something changes.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Lantern.Games.Bandar.Hands;
using Lantern.Games.Bandar.Pages;
using static Lantern.Games.Bandar.Tests.Frames;
using static Lantern.Games.Bandar.Tests.Room1007;

namespace Lantern.Games.Bandar.Tests;

/// <summary>A BandarQ game at room 1007, led by the server's frames as written: money, stakes, the sequence check, the start and the result.</summary>
public class BandarQCycleTests
{
    /// <summary>
    /// The account is shared by the whole client. Its coin is not always what the Balance label
    /// shows: after a rebuild the coin is 600,000 and the label 480,000, less the 120,000 at the
    /// table.
    /// </summary>
    static long Coin => LoginManager.GetInstance().mAccountBaseInfo.coin;

    /// <summary>
    /// Counts the frames sent under 51, which go out when a frame's count is refused.
    /// </summary>
    static int Reverts(Player player) => player.SentUnder(51).Count;

    // Every frame sent but the heartbeat.
    static List<JsonNode> Sent(Player player) => [.. player.SentFrames.Select(frame => JsonNode.Parse(frame)!).Where(frame => (int?)frame["cmd"] != 50)];

    /// <summary>
    /// Pushes the page directly instead of clicking to it, so no frame is sent and a test can
    /// demand that none was.
    /// </summary>
    static Player WithBuyPage(Player player)
    {
        UGUITools.Push(BandarPages.Buy(player.Bandar.Profile), () => new BandarBuyPage(player.Bandar.Profile));
        return player.Wait(0.3);
    }

    /// <summary>
    /// In the first case the seat shows 511,750 less 10,000 = 501,750, and both balance and coin
    /// become 1,100,000 less 511,750 = 588,250.
    /// </summary>
    public static TheoryData<string?, string, string, string, long, int> ChipsAdded => new()
    {
        // The seat shows its chips less the stake, the balance the whole less what lies on the table.
        {
            """{"iCharId":2,"betCount":10000,"totalJetton":120000,"allPacketJetton":600000,"logicSeq":21}""",
            """{"iCharId":2,"bet":10000,"addToJetton":511750,"allPacketJetton":1100000,"logicSeq":22}""", "501,750", "588,250", 588_250, 22
        },
        // Another seat's chips change nothing of the player's.
        { null, """{"iCharId":4,"bet":5000,"addToJetton":95000,"allPacketJetton":70000,"logicSeq":21}""", "120,000", "480,000", 600_000, 21 },
    };

    [Theory]
    [MemberData(nameof(ChipsAdded))]
    public void Chips_added_take_the_stake_off_the_own_seat_and_the_table_chips_off_the_balance_and_close_the_buy_in_page(
        string? stake, string added, string chips, string balance, long coin, int seq)
    {
        using var player = Table9();
        // The stake uses up count 21, which is why the chips of that case carry 22.
        if (stake is not null)
            player.Hears(2, stake).Wait(0.7);
        WithBuyPage(player);

        player.Hears(11, added).Wait(1);

        Assert.Equal((chips, balance, coin), (player.TextOf("Seat2/Chips"), player.TextOf("Balance"), Coin));
        // The page closes in both cases, even when the chips were added at another seat.
        Assert.False(player.Sees<BandarBuyPage>());
        Assert.Equal(seq, player.Bandar.Sequence.LogicSeq);
        Assert.Empty(Sent(player));
    }

    /// <summary>
    /// The first case names 555,000 as the whole, yet 600,000 is expected: a confirmation without a
    /// stake is not taken into the coin.
    /// </summary>
    public static TheoryData<string, string?, string, long, bool> StakesClosed => new()
    {
        // A confirmation of nothing leaves the seat as the rebuild showed it, its marker at nothing, and the balance alone.
        { """{"charId":2,"bet":0,"totalJetton":120000,"allPacketJetton":555000}""", "0", "120,000", 600_000, false },
        // 18,000 less the stake of 10,000 leaves 8,000, below the smallest stake: the tip offers more.
        { """{"charId":2,"bet":10000,"totalJetton":18000,"allPacketJetton":600000}""", "10,000", "18,000", 600_000, true },
        // 10,000 left is not below it.
        { """{"charId":2,"bet":10000,"totalJetton":20000,"allPacketJetton":600000}""", "10,000", "20,000", 600_000, false },
    };

    [Theory]
    [MemberData(nameof(StakesClosed))]
    public void Closing_the_stakes_shows_the_confirmed_stakes_and_offers_a_top_up_only_below_the_smallest_stake(
        string ana, string? stake, string chips, long coin, bool offers)
    {
        // The room is entered during the stakes, with Cici's 5,000 placed and nothing yet from
        // Ana, so the stakes page opens by itself.
        using var player = Enter(Room9(Bet9(0, 5000)));
        Assert.True(player.Sees<BandarStakesPage>());

        player.Hears(9, $$$"""{"gameStatus":2,"gameUniqueId":"77","chairBetSure":[{"charId":0,"bet":0,"totalJetton":800000,"allPacketJetton":900000},{{{ana}}},{"charId":4,"bet":5000,"totalJetton":50000,"allPacketJetton":70000}],"waitTime":3000,"logicSeq":21}""").Wait(0.8);

        Assert.False(player.Sees<BandarStakesPage>());
        Assert.Equal("BandarDaDu/tip_closed", player.Find<Image>("Tip").Source);
        Assert.Equal(2, player.Bandar.Table.Phase);
        Assert.Equal(("5,000", "50,000"), (player.TextOf("Seat4/Stake"), player.TextOf("Seat4/Chips")));
        Assert.True(player.Sees("Seat2/Stake"));
        Assert.Equal((stake, chips, coin), (player.TextOf("Seat2/Stake"), player.TextOf("Seat2/Chips"), Coin));
        Assert.Equal(offers, player.Sees<BandarTip>());
        // With the coin left alone, the label is still 600,000 less the 120,000 at the table.
        if (stake == "0")
            Assert.Equal("480,000", player.TextOf("Balance"));
        if (!offers)
            return;

        player.Click("BuyIn").Wait(0.5);
        // Available is 600,000 less the 18,000 at the table, and the page starts at all of it, so
        // Buy without another press sends 582,000.
        Assert.Equal(("582,000", "10,000", "300,000"), (player.TextOf("Available"), player.TextOf("MinStake"), player.TextOf("BandarBuyIn")));
        player.Click("Buy").Wait(0.3);
        Same("""{"addToJetton":582000}""", Assert.Single(player.SentGame("9", 11)));
    }

    [Fact]
    public void A_table_rebuilt_during_the_stakes_shows_every_placed_stake_and_a_reconnection_that_missed_nothing_keeps_it()
    {
        using var player = Enter(Room9(Bet9(0, 5000))).Wait(0.6);

        Assert.Equal(("5,000", "50,000"), (player.TextOf("Seat4/Stake"), player.TextOf("Seat4/Chips")));
        // Budi at chair 0 is the Bandar: he wears the seal and shows no stake marker.
        Assert.Equal("800,000", player.TextOf("Seat0/Chips"));
        Assert.True(player.Bandar.Seats[0].ShowsSeal);
        Assert.False(player.Sees("Seat0/Stake"));
        Assert.True(player.Sees<BandarStakesPage>());
        Assert.Equal(("10,000", "200,000", "120,000", "12"),
            (player.TextOf("MinStake"), player.TextOf("MaxStake"), player.TextOf("TableChips"), player.TextOf("Seconds")));
        Assert.Equal(("480,000", 600_000, 20), (player.TextOf("Balance"), Coin, player.Bandar.Sequence.LogicSeq));

        // The same moment resent after a reconnection: nothing was missed, so nothing changes.
        player.HearsLobby(Room9(Bet9(0, 5000), reconnect: true)).Wait(0.5);
        Assert.False(player.Sees("Prompt"));
        Assert.True(player.Sees<BandarStakesPage>());
        Assert.Equal("5,000", player.TextOf("Seat4/Stake"));

        // A reconnection that finds the player's own stake placed meanwhile rebuilds and shows it.
        player.Click("Close").Wait(0.3);
        // Count 25 is ahead of the table's 20, so frames were missed: the table is rebuilt and a
        // prompt says so, unlike after the resend at the same count.
        player.HearsLobby(Room9(Bet9(10_000, 5000, seq: 25), reconnect: true)).Wait(0.6);
        Assert.True(player.Sees("Prompt"));
        Assert.Equal(LocManager.GetText(enLanguage.KEY_GAME4_REVERT_OVER), player.TextOf("PromptText"));
        Assert.Equal(25, player.Bandar.Sequence.LogicSeq);
        Assert.Equal(("10,000", "120,000"), (player.TextOf("Seat2/Stake"), player.TextOf("Seat2/Chips")));
        Assert.Equal(("5,000", "50,000"), (player.TextOf("Seat4/Stake"), player.TextOf("Seat4/Chips")));
        // With the player's own stake already placed the page does not come back, although the
        // clock on the table still runs.
        Assert.False(player.Sees<BandarStakesPage>());
        Assert.Equal("12", player.TextOf("StakesClock"));
    }

    [Fact]
    public void Two_ahead_passes_three_ahead_is_refused_with_the_heartbeat_held_back_and_then_only_a_fresh_count_passes()
    {
        using var player = Table9();
        // Writes a stake at Cici's seat, where only the amount and the count vary, so the seat's
        // label tells which frames were accepted.
        static string Stake(long bet, int seq) => $$"""{"iCharId":4,"betCount":{{bet}},"totalJetton":50000,"allPacketJetton":70000,"logicSeq":{{seq}}}""";

        // From 20, a count of 22 leaves out one frame and is still accepted.
        player.Hears(2, Stake(6000, 22)).Wait(0.7);
        Assert.Equal(("6,000", 22, 0), (player.TextOf("Seat4/Stake"), player.Bandar.Sequence.LogicSeq, Reverts(player)));

        player.Wait(3);
        // Forgets the heartbeats sent so far, so that the checks below see only those after the
        // refusal.
        player.SentFrames.Clear();
        player.Hears(2, Stake(7000, 25)).Wait(0.7);
        // From 22, a count of 25 is refused: the stake stays at 6,000, the table's count falls to
        // -1 and one request goes out under 51.
        Assert.Equal(("6,000", -1, 1), (player.TextOf("Seat4/Stake"), player.Bandar.Sequence.LogicSeq, Reverts(player)));
        player.Wait(3.6);
        // No heartbeat has gone out 4.3 seconds after the refused frame, and one has by 4.8.
        Assert.Empty(player.SentUnder(50));
        player.Wait(0.5);
        Assert.Single(player.SentUnder(50));

        // Count 23 would have followed 22, but with the table's count at -1 it too is refused and
        // a second request goes out.
        player.Hears(2, Stake(8000, 23)).Wait(0.7);
        Assert.Equal(("6,000", -1, 2), (player.TextOf("Seat4/Stake"), player.Bandar.Sequence.LogicSeq, Reverts(player)));
    }

    // Ana staked 10,000 and Cici 5,000; the tiles are dealt.
    static Player Dealt()
    {
        // The frames run from 21 to 24 without a gap, so a result may follow with 25. The last
        // wait puts the tests one second after the deal.
        var player = Table9()
            .Hears(2, """{"iCharId":2,"betCount":10000,"totalJetton":120000,"allPacketJetton":600000,"logicSeq":21}""").Wait(0.6)
            .Hears(9, """{"gameStatus":2,"gameUniqueId":"77","chairBetSure":[{"charId":2,"bet":10000,"totalJetton":120000,"allPacketJetton":600000},{"charId":4,"bet":5000,"totalJetton":50000,"allPacketJetton":70000}],"waitTime":3000,"logicSeq":22}""").Wait(0.6)
            .Hears(10, """{"gameStatus":3,"gameUniqueId":"77","waitTime":9000,"logicSeq":23}""")
            .Hears(1, """{"charId":2,"cardList":[64,55],"logicSeq":24}""").Wait(1);
        // Clears the record so that tests can demand that nothing, or only a slam, was sent from
        // here on.
        player.SentFrames.Clear();
        return player;
    }

    /// <summary>
    /// The three results cancel out: 9,500 for Ana after a fee of 500, 5,000 lost by Cici and 4,500
    /// by Budi. Only Ana's tiles vary, and an empty list stands for tiles that did not arrive.
    /// </summary>
    static string Result(string anaTiles) => $$$"""
        {"AllPlayerCmpRes":[
        {"CharId":2,"playerid":"1001","nickName":"ana","bet":10000,"winJetton":9500,"feeJetton":500,"cardType":1,"holeCards":{{{anaTiles}}},"totalJetton":129500,"allPacketJetton":609500},
        {"CharId":4,"playerid":"3001","nickName":"cici","bet":5000,"winJetton":-5000,"feeJetton":0,"cardType":1,"holeCards":[12,3],"totalJetton":45000,"allPacketJetton":65000},
        {"CharId":0,"playerid":"2001","nickName":"budi","bet":0,"winJetton":-4500,"feeJetton":0,"cardType":1,"holeCards":[66,66],"totalJetton":795500,"allPacketJetton":895500}],"logicSeq":25}
        """;

    [Theory]
    [InlineData("[64,55]", false)]
    [InlineData("[]", true)]
    public void A_result_shows_the_own_win_large_settles_each_seat_a_moment_later_and_clears_after_five_seconds_and_a_half(string anaTiles, bool missing)
    {
        using var player = Dealt();

        player.Hears(6, Result(anaTiles)).Wait(0.1);

        Assert.False(player.Sees("BigTiles"));
        Assert.True(player.Sees("BigWin"));
        // The coin takes the new whole at once, 600,000 and 9,500, well before the seat's chips
        // count up.
        Assert.Equal(609_500, Coin);
        // The own win is shown large, so the seat carries no sign of its own.
        Assert.False(player.Sees("Seat2/WinSign"));
        Assert.True(player.Bandar.Seats[0].Hand.IsTurned && player.Bandar.Seats[4].Hand.IsTurned && player.Bandar.Seats[2].Hand.IsTurned);
        // Missing tiles of the player's own bring the network prompt, but the result is still
        // shown and settled.
        Assert.Equal(missing, player.Sees("Prompt"));
        if (missing)
            Assert.Equal(LocManager.GetText(enLanguage_BanderDaDu.KEY_GAME8BDDADU_NETPROBLEM), player.TextOf("PromptText"));
        player.Wait(1.3);
        // The values are the last digits of the pips: 12 and 3 give 1+2+3 = 6, and 66 twice gives
        // 24, so 4.
        Assert.Equal(("6", "4"), (player.TextOf("Seat4/Value"), player.TextOf("Seat0/Value")));
        // At 1.4 seconds no result is written yet; by 1.6 all three are.
        Assert.False(player.Sees("Seat2/Result"));

        player.Wait(0.2);
        Assert.Equal(("9,500", "-5,000", "-4,500"), (player.TextOf("Seat2/Result"), player.TextOf("Seat4/Result"), player.TextOf("Seat0/Result")));
        // The result is written first and the chips follow, so Ana's seat still shows what it held
        // before.
        Assert.Equal("120,000", player.TextOf("Seat2/Chips"));

        // A seat that staked and lost keeps its chips shown; the winner's and the Bandar's count to what they hold now.
        player.Wait(1.6);
        Assert.Equal(("129,500", "50,000", "795,500"), (player.TextOf("Seat2/Chips"), player.TextOf("Seat4/Chips"), player.TextOf("Seat0/Chips")));
        Assert.Empty(Sent(player));

        player.Wait(2.1);
        // The waits make 5.3 seconds here and 5.7 at the next check, on either side of the
        // clearing.
        Assert.True(player.Sees("BigWin"));
        player.Wait(0.4);
        Assert.False(player.Sees("BigWin") || player.Sees("Seat2/Result"));
        Assert.False(player.Bandar.Seats[2].Hand.IsTurned);
    }

    [Fact]
    public void A_Bandars_loss_counts_its_chips_down_to_what_is_left()
    {
        using var player = Dealt();

        // Waits until the count is about to run or running, then reads the label at each step, so
        // a jump past the end or a move upwards would be seen.
        player.Hears(6, Result("[64,55]")).Wait(2.5);
        var shown = new List<long>();
        for (var i = 0; i < 40; i++)
            shown.Add(long.Parse(player.Step().TextOf("Seat0/Chips").Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture));

        Assert.Equal(795_500, shown[^1]);
        Assert.All(shown, chips => Assert.InRange(chips, 795_500, 800_000));
        // Equal to its own falling order, the list may stand still between steps but may not rise.
        Assert.Equal(shown.OrderByDescending(chips => chips), shown);
    }

    /// <summary>
    /// The limit itself belongs to the allowed time: taps exactly 2.0 seconds apart slam, taps 2.1
    /// apart do not.
    /// </summary>
    [Theory]
    [InlineData(2.0, 1)]
    [InlineData(2.1, 0)]
    public void Two_taps_on_the_own_tiles_at_most_two_seconds_apart_show_them_to_the_table(double apart, int slams)
    {
        using var player = Dealt();

        // A click takes two steps of the stage to answer; the taps lie the time given apart.
        player.Click("BigTiles").Wait(apart - (2.0 / Stage.StepsPerSecond)).Click("BigTiles").Wait(0.3);

        // Repeating the frame nought times makes an empty list, so the second case demands that no
        // slam was sent.
        AllSame(Enumerable.Repeat("""{"betCount":0}""", slams), player.SentGame("9", 13));
        Assert.False(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
    }

    [Fact]
    public void Tiles_turned_once_and_left_closed_bare_the_other_tile_at_the_end_and_go_back_to_the_seat()
    {
        using var player = Dealt();
        var tiles = (TileReveal)player.Bandar.Reveal;

        player.Click("TurnTile").Wait(0.5);
        // After one turn 55 is on top, which leaves 64 as the tile to be bared at the end.
        Assert.Equal(55, tiles.Face);

        // With the second spent in Dealt this is 6.1 seconds after the deal: the time to look is
        // over, but the tiles have not been turned open.
        player.Wait(4.6);
        Assert.False(tiles.IsOpened);
        player.Wait(1);
        Assert.Equal(64, tiles.Bared);
        player.Wait(1.5);
        // By 8.6 seconds the large view is gone and the hand lies open at the seat.
        Assert.False(player.Sees("BigTiles"));
        Assert.True(player.Bandar.Seats[2].Hand.IsTurned);
    }

    /// <summary>
    /// The second case closes the stakes before the page is due; in the third the player has
    /// already chosen to play the same game again. Neither may open it.
    /// </summary>
    public static TheoryData<string, bool> Starts => new()
    {
        { "plain", true },
        { "stakes close first", false },
        { "same game", false },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_game_start_opens_the_stakes_page_a_second_later_only_while_the_stakes_last(string start, bool opens)
    {
        using var player = Table9();
        if (start == "same game")
            player.Hears(3, """{"iCharId":2,"willSameGame":true,"logicSeq":21}""").Wait(0.2);
        // The choice of the same game has taken count 21, so the start must carry 22.
        var seq = start == "same game" ? 22 : 21;

        player.Hears(7, $$$"""{"playerIdList":[{{{C0()}}},{{{E(1)}}},{{{C2(0)}}},{{{E(3)}}},{{{C4(0)}}},{{{E(5)}}},{{{E(6)}}},{{{E(7)}}},{{{E(8)}}}],"gameUniqueId":78,"button":0,"waitTime":15000,"shortHistory":[0,2,1,3],"logicSeq":{{{seq}}}}""").Step();

        Assert.Equal((":78", "15"), (player.TextOf("GameNumber"), player.TextOf("StakesClock")));
        // The codes here run 0 for the Bandar, 1 for both, 2 for the players and 3 for none. AduQ
        // reads them otherwise: there 1 is the Bandar and 0 leaves the place alone.
        Assert.Equal(
            ["BandarDaDu/strip_bandar", "BandarDaDu/strip_players", "BandarDaDu/strip_both", "BandarDaDu/strip_none"],
            player.Find("Strip").Children.Cast<Image>().Where(mark => mark.Visible).Select(mark => mark.Source));
        Assert.Equal([0], player.Bandar.Seats.Where(seat => seat.ShowsSeal).Select(seat => seat.Chair));
        // The close arrives half a second after the start, while the page is still waiting to
        // open.
        if (start == "stakes close first")
            player.Wait(0.5).Hears(9, """{"gameStatus":2,"gameUniqueId":"78","chairBetSure":[],"waitTime":3000,"logicSeq":22}""");

        player.Wait(0.9);
        Assert.False(player.Sees<BandarStakesPage>());
        player.Wait(0.2);
        Assert.Equal(opens, player.Sees<BandarStakesPage>());
        // One of the fifteen seconds has gone by the time the page opens, so it starts at 14.
        if (opens)
            Assert.Equal(("10,000", "200,000", "120,000", "14"), (player.TextOf("MinStake"), player.TextOf("MaxStake"), player.TextOf("TableChips"), player.TextOf("Seconds")));
        player.Wait(2);
        // Looks again two seconds later, so a page that merely came late would be caught too.
        Assert.Equal(opens, player.Sees<BandarStakesPage>());
    }

    [Fact]
    public void The_choices_go_out_as_a_stake_of_nothing_under_their_own_numbers()
    {
        using var player = Table9();

        // Each choice is answered by the server before the next is pressed, and the answers use
        // counts 21 and 22.
        player.Click("SameGame").Wait(0.3).Hears(3, """{"iCharId":2,"willSameGame":true,"logicSeq":21}""").Wait(0.3);
        player.Click("StandUp").Wait(0.3).Hears(5, """{"iCharId":2,"willStandUp":true,"logicSeq":22}""").Wait(0.3);
        player.Click("Lobby").Wait(0.3);

        // The bodies are alike; only subcmd tells the choices apart, 3 for the same game, 5 for
        // standing up and 4 for the lobby. The privatedata is JSON text inside the JSON.
        AllSame(
        [
            """{"cmd":11,"gameid":"9","subcmd":3,"body":{"privatedata":"{\"betCount\":0}"}}""",
            """{"cmd":11,"gameid":"9","subcmd":5,"body":{"privatedata":"{\"betCount\":0}"}}""",
            """{"cmd":11,"gameid":"9","subcmd":4,"body":{"privatedata":"{\"betCount\":0}"}}""",
        ], player.SentUnder(11));
    }

    [Theory]
    [InlineData("9", 4242)]
    [InlineData("11", 7)]
    public void The_online_check_is_answered_at_once_with_its_own_number_and_changes_nothing(string game, int number)
    {
        using var player = game == "9" ? Table9() : Enter(Room11(Bet11(0)));
        var seq = player.Bandar.Sequence.LogicSeq;
        player.SentFrames.Clear();

        // The check bears no logicSeq, so it must neither move the table's count nor be refused
        // for lacking one.
        player.Hears(12, $$"""{"uniqueId":{{number}}}""");

        AllSame([$$$"""{"cmd":11,"gameid":"{{{game}}}","subcmd":12,"body":{"privatedata":"{\"uniqueId\":{{{number}}}}"}}"""], player.SentUnder(11));
        Assert.Equal((seq, 0), (player.Bandar.Sequence.LogicSeq, Reverts(player)));
    }

    /// <summary>
    /// The stakes' close and the deal give the game's number as the text "77", the start gives it
    /// as the number 78, and both must be read.
    /// </summary>
    [Fact]
    public void Game_numbers_read_as_text_and_as_numbers_and_a_start_without_a_Bandar_plays_no_game()
    {
        using var player = Enter(Room9(Bet9(0, 5000)));

        // An empty list of confirmed stakes still closes the page.
        player.Hears(9, """{"gameStatus":2,"gameUniqueId":"77","chairBetSure":[],"waitTime":3000,"logicSeq":21}""").Wait(0.3);
        Assert.False(player.Sees<BandarStakesPage>());
        Assert.Equal("BandarDaDu/tip_closed", player.Find<Image>("Tip").Source);
        player.Hears(10, """{"gameStatus":3,"gameUniqueId":"77","waitTime":8000,"logicSeq":22}""").Step();
        // The wait time comes in milliseconds: 8,000 makes eight seconds on the clock.
        Assert.Equal(8, player.Bandar.Table.Look.Seconds);
        player.Hears(7, """{"playerIdList":[],"gameUniqueId":78,"button":-1,"waitTime":15000,"shortHistory":[],"logicSeq":23}""").Wait(0.3);

        Assert.Equal((":78", 23, 0), (player.TextOf("GameNumber"), player.Bandar.Sequence.LogicSeq, Reverts(player)));
        // A button of -1 names no chair, so no seat wears the seal and no game is on, yet the
        // start's number and count are taken.
        Assert.False(player.Bandar.Table.IsPlay);
        Assert.DoesNotContain(player.Bandar.Seats, seat => seat.ShowsSeal);
    }

    [Fact]
    public void Keys_that_a_record_lacks_read_as_nothing_and_keys_it_does_not_know_are_passed_over()
    {
        using var player = Table9();

        // The record lacks allPacketJetton and has a note that the table does not know; stake,
        // chips and count are still read.
        player.Hears(2, """{"iCharId":4,"betCount":6000,"totalJetton":50000,"logicSeq":21,"note":"x"}""").Wait(0.7);
        Assert.Equal(("6,000", "50,000", 21), (player.TextOf("Seat4/Stake"), player.TextOf("Seat4/Chips"), player.Bandar.Sequence.LogicSeq));

        var status = JsonNode.Parse(Bet9(0, 5000))!;
        // Phase 4 is the time after the result. With lastResult removed the rebuild has no result
        // to show, and it must leave the labels hidden and the chips as given.
        status["gameStatus"] = 4;
        status.AsObject().Remove("lastResult");
        player.HearsLobby(Room9(status.ToJsonString())).Wait(1.6);
        Assert.DoesNotContain(player.Bandar.Seats, seat => player.Sees($"Seat{seat.Chair}/Result"));
        Assert.Equal("120,000", player.TextOf("Seat2/Chips"));
    }

    [Fact]
    public void The_dealers_video_opens_the_tables_address_once_and_a_new_address_when_a_rebuild_brings_one()
    {
        using var player = Table9();
        // The addresses opened since the table was entered: the practice table's own came first.
        var since = player.Video.Opened.Count - 1;
        // The starting point is fixed, but the list is read anew at each call, so later calls also
        // show what was opened since.
        List<string> Opened() => [.. player.Video.Opened.Skip(since).Select(address => address.OriginalString)];
        Assert.Equal(["rtmp://live.example/bq7"], Opened());

        // Count 25 forces a rebuild, but the address is the one already playing, so it is not
        // opened again.
        player.HearsLobby(Room9(Bet9(0, 5000, seq: 25), reconnect: true)).Wait(0.5);
        Assert.Equal(["rtmp://live.example/bq7"], Opened());

        player.HearsLobby(Room9(Bet9(0, 5000, seq: 26).Replace("bq7", "bq8", StringComparison.Ordinal), reconnect: true)).Wait(0.5);
        Assert.Equal(["rtmp://live.example/bq7", "rtmp://live.example/bq8"], Opened());
    }
}
