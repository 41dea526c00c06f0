/*
 * Drives the Big2 pages through practice scenes: the room list with its search and notice, the
 * quick seat, the buy-in, the moves and the history. Most tests open a scene, act on it by name
 * and compare what is shown or sent. The buy-in's arithmetic and the history's card order and
 * dates are checked directly through static methods. GameFrame wraps a record as a game frame, so
 * that a test can play the server's answer itself.
 */
using System.Text.Json;
using Lantern.Client.Lobby.Records;
using Lantern.Games.Cards.Big2;
using Lantern.Games.Cards.Big2.Pages;
using Lantern.Games.Cards.Big2.Seats;
using Lantern.Protocol;
using Lantern.Protocol.Big2Proto;
using Lantern.Protocol.ClientProto;
using command = Lantern.Protocol.ClientProto.command;
using Lantern.Rules.Rooms;
using Lantern.Scenes.Big2;

namespace Lantern.Games.Cards.Tests.Big2;

public class PageTests
{
    [Fact]
    public void The_rooms_come_by_the_most_players_and_a_search_finds_only_the_whole_number()
    {
        using var player = Big2PageScenes.Rooms();
        var page = player.Find<UIBig2RoomPage>();
        var shown = page.ShownRooms;

        Assert.Equal(RoomSort.TYPE_SORT_PLAYER_DOWN, page.NowSortType);
        Assert.Equal(shown.OrderByDescending(room => room.Players).ThenBy(room => room.Number), shown);

        // The search goes by number, so 007 finds the room whose id is 7.
        player.Type("Search", "007").Settle();
        Assert.Equal(["7"], page.ShownRooms.Select(room => room.Id));
        Assert.Equal("007", player.TextOf("Room7/Number"));
        Assert.Equal(MoneyConvert.GetKg(page.ShownRooms[0].Stake, 1), player.TextOf("Room7/Stake"));

        // Text that names no possible room brings the whole list back instead of an empty one.
        foreach (var text in new[] { "abc", "", "-3" })
        {
            player.Type("Search", text).Settle();
            Assert.Equal(shown.Count, page.ShownRooms.Count);
        }
    }

    [Fact]
    public void A_seat_refresh_reaches_the_stored_rooms_and_outlasts_scrolling_without_sorting_again()
    {
        using var player = Big2PageScenes.Rooms();
        var page = player.Find<UIBig2RoomPage>();
        var before = page.ShownRooms.ToList();
        // In an order by most players the last room is the one that a second sort could move up.
        var last = before[^1];
        var detail = new SC_SUBS_QUERY_ROOM_DETAIL
        {
            roomType = page.NowRoomType,
            roomList = [new() { roomId = last.Number, playerCount = 4, playerIcon = [1, 2, 3, 4], playerName = ["Zed/1", "Ari", "Bo", "Cy"] }],
        };

        // The last row has to be scrolled into view before its text can be read.
        player.Receive(GameFrame(SC_SUBS_QUERY_ROOM_DETAIL_SUBCMD, detail)).Wheel("Rooms", 40).Settle();

        Assert.Equal(before, page.ShownRooms);
        // This is the room object taken from the page before the refresh, so the stored room
        // itself was updated.
        Assert.Equal(4, last.Players);
        Assert.Contains("Zed/1", player.TextOf($"Room{last.Id}"));
        // Scrolling away and back draws the row anew, which would lose the name if only the row
        // had been changed.
        player.Wheel("Rooms", -40).Settle().Wheel("Rooms", 40).Settle();
        Assert.Contains("Zed/1", player.TextOf($"Room{last.Id}"));
    }

    [Fact]
    public void The_room_list_asks_for_its_notice_and_shows_it_under_its_own_title()
    {
        using var player = Big2PageScenes.Notice();

        Assert.Single(player.Sent<CS_SUBS_LOBBY_WORD_7POKER>(command.CMD_LOBBY_WORD_BIG2));
        Assert.Contains(LocManager.GetText(enLanguage_7Poker.KEY_GAME6_LOBBY_BOX_TITLE), player.Texts);
        Assert.Contains(player.Server.Game<Practice.Games.Big2.Big2Game>().RoomNotice, player.Texts);
    }

    [Fact]
    public void The_quick_seat_sits_the_player_at_a_Big2_table()
    {
        using var player = Big2PageScenes.QuickSeat().Click("FindSeat").Wait(4);

        Assert.IsType<Practice.Games.Big2.Big2Table>(player.Account.Room);
        Assert.True(player.Sees<UIGame14Root>());
    }

    /// <summary>
    /// The least is 37 stakes, cut to the balance when that is smaller: 37 times 100 is 3,700, so a
    /// balance of 1,500 gives 1,500. The steps fit a two-thousandth of the balance in whole chips,
    /// which for 1,500 comes to 0.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, 1_000, 37_000, 500)]
    [InlineData(20_000, 1_000, 20_000, 10)]
    [InlineData(1_500, 100, 1_500, 0)]
    public void The_buy_in_runs_from_37_stakes_or_the_balance_to_the_balance(long balance, long stake, long min, long step)
    {
        var range = UIGame14BuyIn.RangeFor(balance, stake);

        Assert.Equal(new TakeInRange(min, balance, step), range);
        // Stepping down from the least stays there.
        Assert.Equal(range.Min, range.StepDown(range.Min));
        Assert.Equal(balance, range.AtSlider(1));
    }

    [Fact]
    public void The_buy_in_slider_snaps_to_the_step_above_the_least_and_plus_stops_at_the_balance()
    {
        var range = UIGame14BuyIn.RangeFor(1_000_000, 1_000);

        // Half of the 963,000 between least and balance is 481,500, or 963 steps of 500, counted
        // up from 37,000.
        Assert.Equal(518_500, range.AtSlider(0.5f));
        // A full step would give 1,000,300, so the balance cuts it short.
        Assert.Equal(1_000_000, range.StepUp(999_800));
        Assert.Equal(37_000, range.Clamp(10));
        // Here least and most are both 20,000, a range of no width, and the slider stands at its
        // end.
        Assert.Equal(1f, UIGame14BuyIn.RangeFor(20_000, 1_000).SliderAt(20_000));
    }

    // The amount's buttons and the keypad click with Big2's own click.
    [Theory]
    [InlineData("Plus")]
    [InlineData("Minus")]
    [InlineData("OpenKeypad")]
    public void The_buy_in_s_buttons_click_with_Big2_s_click(string button)
    {
        using var player = Big2PageScenes.BuyIn();
        // Sounds from opening the page are skipped, so only the press is compared.
        var before = player.Sounds.Count;

        player.Click(button).Settle(0.3);

        Assert.Equal(["BigTwo_click"], player.Sounds.Skip(before).Select(sound => sound.Clip));
    }

    [Fact]
    public void The_buy_in_sits_down_with_the_chosen_amount_on_the_chosen_chair()
    {
        using var player = Big2PageScenes.BuyIn().Click("Minus").Settle(0.5);

        player.Click("Bring").Settle(0.5);

        var sitDown = Assert.Single(player.Sent<CS_CMD_ROOM_SITDOWN>()).body;
        // The 999,500 is one step of 500 below 1,000,000, so the sit-down carries the amount after
        // Minus.
        Assert.Equal((0, player.Account.Room!.Id, 999_500L), (sitDown.chair, sitDown.roomid, sitDown.takeInJetton));
        Assert.NotNull(player.ServerTable.SeatAt(0));
    }

    [Fact]
    public void The_moves_show_any_name_as_it_is_and_a_play_with_its_cards()
    {
        using var player = Big2PageScenes.Moves();
        var moves = player.Find<RecyclingList<UIBig2GameMoveItem>>("Moves");

        Assert.Equal(Big2PageScenes.SampleMoves().Rows.Count + 5, moves.Count);
        Assert.Contains("Rai/n?{x}: " + LocManager.GetText(enLanguage_Big2.KEY_GAME14_JustPlay) + " " + LocManager.GetText(enLanguage_Big2.KEY_GAME14_FullH), player.Texts);
        // The list reuses its rows, so only those in view can be checked; each must show some text
        // or a card, as an empty row would mean that a move was not drawn.
        Assert.All(moves.RowsInView, row => Assert.True(row.Row.Shown().OfType<Label>().Any(label => label.ShownText.Length > 0)
            || row.Row.Shown().OfType<PlayingCard>().Any()));
    }

    [Fact]
    public void The_history_orders_the_own_cards_as_the_hand_and_leaves_out_codes_that_name_none()
    {
        // Codes 0, 14 and 62 are dropped and the other eight are put in the hand's order.
        Assert.Equal([3, 35, 13, 1, 17, 49, 2, 50], UIGame14HistoryPage.OwnCardsLeft([35, 0, 3, 49, 14, 17, 13, 62, 1, 2, 50]));
        // The records count seconds from the Unix epoch and are shown seven hours ahead of UTC, so
        // second 0 reads 07:00.
        Assert.Equal(("01-01    07:00", "11-15    05:13"), (RecordEntry.Date(0, "MM-dd    HH:mm"), RecordEntry.Date(1_700_000_000, "MM-dd    HH:mm")));
    }

    [Fact]
    public void The_history_lists_the_newest_game_first_and_shows_its_table()
    {
        using var player = Big2PageScenes.History();

        Assert.Contains("8840", player.TextOf("GameNumber"));
        Assert.Contains("+650,000,000", player.TextOf("Round0"));
        // Only the seats directly under the table are taken. The list is kept, so the last check
        // reads the same seats after another game has been chosen.
        var seats = player.FindAll<UIGame14Player>().Where(seat => seat.Parent?.Name == "Table").ToList();
        Assert.Equal([0, 1, 2, 3], seats.Select(seat => seat.Chair));
        // Chair and station differ: in this game chair 3 stands at station 0 and the others follow
        // round, while the third game puts chair 0 there.
        Assert.Equal([1, 2, 3, 0], seats.Select(seat => seat.Station));

        Assert.False(player.Sees("Table/Seat2/SitDown"));
        player.Click("Round1").Settle(1);
        Assert.True(player.Sees("Table/Seat2/SitDown"));
        Assert.False(player.Sees("Table/Seat0/SitDown"));

        player.Click("Round2").Settle(1);
        Assert.Contains("1201", player.TextOf("GameNumber"));
        Assert.True(player.Sees("OwnCards"));
        Assert.Equal([0, 1, 2, 3], seats.Select(seat => seat.Station));
    }

    /// <summary>
    /// The enum is named in full because the alias above makes command mean the client protocol's.
    /// </summary>
    const int SC_SUBS_QUERY_ROOM_DETAIL_SUBCMD = (int)Protocol.Big2Proto.command.SUBS_QUERY_ROOM_DETAIL;

    /// <summary>
    /// The record goes through Wire.Write before it is serialized, so its fields take their wire
    /// form inside privatedata.
    /// </summary>
    static string GameFrame(int subcmd, object record) =>
        $$$"""{"cmd":11,"gameid":"14","subcmd":{{{subcmd}}},"body":{"privatedata":{{{JsonSerializer.Serialize(Wire.Write(record))}}}}}""";
}
