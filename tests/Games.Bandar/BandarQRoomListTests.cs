/*
 * Plays a player at the BandarQ room list against one written server answer, and checks what the
 * list shows and which frames the client sends back. A test opens the list with Opened, acts by
 * clicks, typing or received frames, lets time pass, and then reads the rows from the page or the
 * frames from SentUnder. Opened takes the answer as text, or null to leave the request hanging
 * until the test hands the answer in itself. The Sakong test rewrites the same answer by text
 * replacement, so a change to the room data reaches both games.
 */
using Lantern.Rules.Rooms;
using static Lantern.Games.Bandar.Tests.RoomListPageTests;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The BandarQ room list led by one written answer of four rooms of the medium stakes.</summary>
public class BandarQRoomListTests
{
    // AQ0007: 3 players, stakes 500 to 20,000, a Bandar of 300,000; BQ0008: none, 500 to 20,000, 10,000,001; AQ0009: 5,
    // 1,000 to 1,000,000, 5,000,000; BQ0012: none, 1,000 to 1,000,000, 1,000,000. Nine seats each.
    const string Rooms = """
        {"cmd":28,"body":{"gameid":"9","roomType":4,
         "roomList":{"roomId":"AQ0007,BQ0008,AQ0009,BQ0012",
           "maxMemberRoomId":["","","","","","","","","","AQ0007,BQ0008,AQ0009,BQ0012"],
           "blind":[{"small":500,"big":20000,"room":"AQ0007,BQ0008"},{"small":1000,"big":1000000,"room":"AQ0009,BQ0012"}],
           "minMax":[{"min":0,"max":300000,"room":"AQ0007"},{"min":0,"max":10000001,"room":"BQ0008"},
                     {"min":0,"max":5000000,"room":"AQ0009"},{"min":0,"max":1000000,"room":"BQ0012"}]},
         "playerCount":{"startRoomId":"AQ0007","count":"3,,5"},
         "allCoin":600000,"willShowMessage":""}}
        """;

    /// <summary>
    /// Gives the rooms in the order that the page shows them, such as "AQ0007 3/9". The four ids
    /// stand at index 9 of maxMemberRoomId, behind nine empty entries, in line with the 9 seats of
    /// each row.
    /// </summary>
    static string[] Rows(Player player) => [.. Page(player).ShownRooms.Select(room => $"{room.Id} {room.Players}/{room.Seats}")];

    [Fact]
    public void Opening_waits_for_the_answer_and_the_first_player_counts_go_on_the_step_after_it_then_every_ten_seconds()
    {
        // Twelve seconds pass unanswered, longer than the ten between two requests for counts, so
        // the empty list under 56 shows that counting does not start before the rooms are known.
        using var player = Opened("9", answer: null).Wait(12);
        Frames.AllSame(["""{"cmd":28,"body":{"gameid":"9","roomtype":-8}}"""], player.SentUnder(28));
        Assert.Empty(player.SentUnder(56));

        // The answer is taken within the two steps that the player gives it, and the counts asked for on the step after.
        player.Receive(Rooms);

        // The counts "3,,5" run along the room list from AQ0007, so BQ0008 gets the blank and
        // AQ0009 the 5; a blank or a missing count shows as 0. The fullest room comes first, and
        // the two empty rooms keep the order of the answer.
        Assert.Equal(["AQ0009 5/9", "AQ0007 3/9", "BQ0008 0/9", "BQ0012 0/9"], Rows(player));
        Assert.Equal((4, RoomSort.TYPE_SORT_PLAYER_DOWN), (Page(player).NowRoomType, Page(player).NowSortType));
        Assert.Equal(600_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
        Frames.AllSame(["""{"cmd":56,"body":{"gameid":"9","roomtype":4}}"""], player.SentUnder(56));
        // The two waits close in on the ten seconds from both sides: nothing new after 9.8, the
        // second request by 10.1.
        player.Wait(9.8);
        Assert.Single(player.SentUnder(56));
        player.Wait(0.3);
        Assert.Equal(2, player.SentUnder(56).Count);
    }

    [Theory]
    [InlineData("AQ0009", "5,000,000", "1,000/1,000,000", 16)]
    [InlineData("AQ0007", "300,000", "500/20,000", 20)]
    [InlineData("BQ0008", "10,000,001", "500/20,000", 14)]
    [InlineData("BQ0012", "1,000,000", "1,000/1,000,000", 20)]
    public void A_room_writes_its_amounts_whole_with_separators_in_a_size_that_shrinks_as_they_grow(string room, string bandar, string stakes, float size)
    {
        using var player = Opened("9", Rooms);

        Assert.Equal((bandar, stakes), (player.TextOf($"Room{room}/Bandar"), player.TextOf($"Room{room}/Stakes")));
        // Both labels share one size, and it follows the Bandar's amount: AQ0009 and BQ0012 have
        // equal stakes, yet 5,000,000 is written at 16 and 1,000,000 at 20.
        Assert.Equal((size, size), (player.Find<Label>($"Room{room}/Bandar").Style.Size, player.Find<Label>($"Room{room}/Stakes").Style.Size));
    }

    [Fact]
    public void The_sort_buttons_turn_between_their_orders_and_a_push_of_counts_moves_no_row()
    {
        using var player = Opened("9", Rooms);
        var orders = new List<string>();
        foreach (var button in new[] { "SortByTable", "SortByTable", "SortByTable", "SortByStakes", "SortByStakes" })
            orders.Add(string.Join(' ', Ids(player.Click(button))));

        // A first tap on the table button sorts from the highest id down, and further taps turn
        // the order round. The digits decide and not the letters, as BQ0008 lies between AQ0007
        // and AQ0009. The stakes button goes by the Bandar's amount, first upwards from 300,000 to
        // 10,000,001 and then down.
        Assert.Equal(
        [
            "BQ0012 AQ0009 BQ0008 AQ0007", "AQ0007 BQ0008 AQ0009 BQ0012", "BQ0012 AQ0009 BQ0008 AQ0007",
            "AQ0007 BQ0012 AQ0009 BQ0008", "BQ0008 AQ0009 BQ0012 AQ0007",
        ], orders);
        Assert.Equal(RoomSort.TYPE_SORT_JETTON_DOWN, Page(player).NowSortType);

        // The push names one room and one count, so BQ0008 alone changes and the other rooms keep
        // the counts that they had.
        player.Receive("""{"cmd":56,"body":{"roomList":{"startRoomId":"BQ0008","count":"7"}}}""").Wait(0.3);
        Assert.Equal(["BQ0008 7/9", "AQ0009 5/9", "BQ0012 0/9", "AQ0007 3/9"], Rows(player));
    }

    [Fact]
    public void The_search_keeps_the_rooms_whose_ids_end_in_its_number()
    {
        using var player = Opened("9", Rooms);

        var found = new List<string>();
        // Leading zeros count as part of the ending, so "012" still finds BQ0012. Text that is no
        // plain number, like "-3" or "abc", filters nothing and leaves the four rooms in their
        // opening order.
        foreach (var text in new[] { "12", "012", "-3", "abc", "" })
            found.Add(string.Join(' ', Ids(player.Type("Search", text).Step(10))));

        Assert.Equal(["BQ0012", "BQ0012", "AQ0009 AQ0007 BQ0008 BQ0012", "AQ0009 AQ0007 BQ0008 BQ0012", "AQ0009 AQ0007 BQ0008 BQ0012"], found);
    }

    [Fact]
    public void A_room_is_entered_with_no_chips_taken_in()
    {
        using var player = Opened("9", Rooms);

        player.Click("RoomAQ0007").Wait(0.3);
        Frames.AllSame(["""{"cmd":31,"body":{"gameid":"9","roomid":"AQ0007","takeInJetton":-1}}"""], player.SentUnder(31));
    }

    [Fact]
    public void Quick_seat_opens_the_games_own_quick_seat_page()
    {
        using var player = Opened("9", Rooms);

        player.Click("QuickSeat").Wait(0.5);

        Assert.True(player.Sees<Rooms.BandarQuickSeatPage>());
    }

    [Fact]
    public void Sakong_rooms_write_their_amounts_whole_and_take_player_counts_by_their_own_letters()
    {
        // The game id changes along with the letters, because the ids in the rooms, stakes, limits
        // and counts must go on matching one another.
        var rooms = Rooms.Replace("\"gameid\":\"9\"", "\"gameid\":\"11\"", StringComparison.Ordinal).Replace("AQ", "AS", StringComparison.Ordinal).Replace("BQ", "BS", StringComparison.Ordinal);
        using var player = Opened("11", rooms);

        Frames.AllSame(["""{"cmd":28,"body":{"gameid":"11","roomtype":-8}}"""], player.SentUnder(28));
        Assert.Equal(["AS0009 5/9", "AS0007 3/9", "BS0008 0/9", "BS0012 0/9"], Rows(player));
        Assert.Equal(("300,000", "500/20,000", 20f), (player.TextOf("RoomAS0007/Bandar"), player.TextOf("RoomAS0007/Stakes"), player.Find<Label>("RoomAS0007/Bandar").Style.Size));
        Assert.Equal(("10,000,001", 14f), (player.TextOf("RoomBS0008/Bandar"), player.Find<Label>("RoomBS0008/Bandar").Style.Size));
        Frames.AllSame(["""{"cmd":56,"body":{"gameid":"11","roomtype":4}}"""], player.SentUnder(56));

        player.Receive("""{"cmd":56,"body":{"roomList":{"startRoomId":"AS0007","count":"1,2"}}}""").Wait(0.3);
        // BS0008 now has more players than AS0007 but stays below it: a push rewrites the counts
        // in place and does not sort again, even when the list is ordered by players.
        Assert.Equal(["AS0009 5/9", "AS0007 1/9", "BS0008 2/9", "BS0012 0/9"], Rows(player));
    }
}
