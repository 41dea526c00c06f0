/*
 * Checks how the room list page builds its rooms from a command 28 answer, sorts and searches
 * them, polls with command 56 and enters a room with command 31. A test receives an answer written
 * by hand and reads the cards or ShownRooms. Rooms come out with the most players first, and a
 * fresh answer returns to that order after another sort. The type tabs follow the answer's
 * roomType, with tab n for type n + 2. An answer may also carry the jackpot, the player's balance
 * and a notice.
 */
using Lantern.Client.Lobby.Rooms;
using Lantern.Scenes.Lobby;

namespace Lantern.Client.Tests.Lobby;

/// <summary>The hold'em room list against lists written out by hand.</summary>
public class WrittenRoomListTests
{
    /// <summary>
    /// Ids come as ranges and single numbers: 1-3 and 7 make four rooms, while the empty entry and
    /// the falling range 10-8 make none. In maxMemberRoomId the position is the number of seats, so
    /// rooms 1 and 2 have 5, and 3 and 7 have 9. Counts run from startRoomId: room 1 has 4, room 2
    /// an empty entry that reads 0, and room 3 has 9.
    /// </summary>
    const string Listed =
        """{"cmd":28,"body":{"gameid":"4","roomType":2,"roomList":{"roomId":"1-3,7,,10-8","maxMemberRoomId":["","","","","","1-2","","","","3,7"],"fastRoom":"7","minMax":[{"min":10000,"max":2000000,"room":"1-3"},{"min":50000,"max":500000,"room":"3"}],"blind":[{"small":500,"big":1000,"room":"1-7"}]},"playerCount":{"startRoomId":"1","count":"4,,9"}}}""";

    [Fact]
    public void Id_ranges_seats_and_counts_make_the_rooms_and_the_last_naming_wins()
    {
        using var player = RoomListScenes.Rooms().Unhear(28, 56).Receive(Listed).Settle();

        Assert.Equal(["3", "1", "2", "7"], player.Find<UIRoomPage>().ShownRooms.Select(room => room.Id));
        Assert.Equal(
            ["003 9/9", "001 4/5", "002 0/5", "007 0/9"],
            new[] { 3, 1, 2, 7 }.Select(room => $"{player.TextOf($"Room{room}/Number")} {player.TextOf($"Room{room}/Players")}"));
        // Both minMax entries name room 3, and the later one, 50,000 to 500,000, holds.
        Assert.Equal(("50k/500k", "10k/2m"), (player.TextOf("Room3/Bounds"), player.TextOf("Room1/Bounds")));
        Assert.All(new[] { 1, 2, 3, 7 }, room => Assert.Equal("500/1k", player.TextOf($"Room{room}/Blinds")));
        Assert.Contains("Blind: 500/1k Min/Max: 50k/500k", player.TextOf("Room3"));
        Assert.Equal([7], new[] { 1, 2, 3, 7 }.Where(room => player.Sees($"Room{room}/Fast")));
    }

    [Fact]
    public void A_rooms_figures_read_blind_and_min_max_in_every_language()
    {
        using var player = RoomListScenes.Rooms().Unhear(28, 56).Receive(Listed).Settle();

        // The language changes with the cards already on screen, and their labels must not change
        // with it.
        LocManager.SetLanguage("TH");

        Assert.Contains("Blind: 500/1k Min/Max: 50k/500k", player.Settle().TextOf("Room3"));
    }

    [Fact]
    public void A_room_is_entered_by_its_id_as_text_without_chips_and_a_listed_jackpot_is_shown_whole()
    {
        using var player = RoomListScenes.Rooms().Unhear(28, 56, 31)
            .Receive(Listed.Replace("\"roomType\":2,", "\"roomType\":2,\"haveJackpot\":true,\"jackpotName\":\"Royal\",\"jackpotCoin\":1500000000,", StringComparison.Ordinal))
            .Settle();
        Assert.Equal(("Royal", "1,500,000,000"), (player.TextOf("JackpotName"), player.TextOf("JackpotAmount")));

        player.Click("Room7");

        Assert.Contains(WrittenFrames.Canonical("""{"cmd":31,"body":{"gameid":"4","roomid":"7","takeInJetton":-1}}"""), player.SentWritten);
        Assert.True(UGUITools.IsExist(UGUITools.S_WAITPAGE));
    }

    /// <summary>
    /// Rooms 1 and 3 share the blinds 100/200 and rooms 1 and 2 share a count of 3, which gives
    /// both the stakes and the players order a tie to settle.
    /// </summary>
    const string ThreeRooms =
        """{"cmd":28,"body":{"gameid":"4","roomType":2,"roomList":{"roomId":"1-3","maxMemberRoomId":["","","","","","","","","","1-3"],"blind":[{"small":100,"big":200,"room":"1,3"},{"small":200,"big":400,"room":"2"}]},"playerCount":{"startRoomId":"1","count":"3,3,5"}}}""";

    [Fact]
    public void Each_sort_button_cycles_its_two_orders_ties_keep_the_ids_rising_and_an_answer_sorts_by_players_again()
    {
        using var player = RoomListScenes.Rooms().Unhear(28, 56).Receive(ThreeRooms).Settle();
        var page = player.Find<UIRoomPage>();
        string Order() => string.Join(' ', page.ShownRooms.Select(room => room.Id));
        Assert.Equal("3 1 2", Order());

        // An order depends on the clicks before it. The spread into an array runs the lazy Select
        // to its end here, so the six clicks happen once and in turn.
        string[] orders = [.. new[] { "Table", "Table", "Stakes", "Stakes", "Players", "Players" }.Select(by => { player.Click($"SortBy{by}"); return Order(); })];

        Assert.Equal(["1 2 3", "3 2 1", "1 3 2", "2 1 3", "1 2 3", "3 1 2"], orders);
        player.Click("SortByTable").Receive(ThreeRooms);
        Assert.Equal("3 1 2", Order());
    }

    [Fact]
    public void The_list_asks_for_any_type_polls_nothing_until_the_answer_names_one_then_lights_its_tab_and_polls_at_once_when_overdue()
    {
        using var player = LobbyScenes.Home().Unhear(28, 56, 57);
        player.SentFrames.Clear();
        player.OpenGame("4");
        Assert.Contains(WrittenFrames.Canonical("""{"cmd":28,"body":{"gameid":"4","roomtype":-8}}"""), player.SentWritten);
        Assert.Contains(WrittenFrames.Canonical("""{"cmd":57,"body":{"gameid":"4"}}"""), player.SentWritten);
        Assert.Equal(0, player.Find<Tabs>("Types").Selected);

        // No room type is known until an answer names one, so twelve seconds must pass without a
        // poll.
        player.Wait(12);
        Assert.DoesNotContain(player.SentWritten, frame => frame.Contains("\"cmd\":56", StringComparison.Ordinal));

        // Type 4 lights tab 2. The answer leaves out seats, blinds and bounds, and the rooms are
        // listed all the same.
        player.Receive("""{"cmd":28,"body":{"gameid":"4","roomType":4,"roomList":{"roomId":"1-3"},"playerCount":{"startRoomId":"1","count":"1,2,3"},"haveJackpot":false,"allCoin":610000}}""");
        Assert.Equal((2, "3 2 1"), (player.Find<Tabs>("Types").Selected, string.Join(' ', player.Find<UIRoomPage>().ShownRooms.Select(room => room.Id))));

        // The poll fell due during the long wait, so a tenth of a second is enough.
        player.Wait(0.1);
        Assert.Contains(WrittenFrames.Canonical("""{"cmd":56,"body":{"gameid":"4","roomtype":4}}"""), player.SentWritten);
    }

    /// <summary>
    /// The falling range 108-106 and the empty entry make no rooms, and fast room 999 is not on the
    /// list. Rooms 101 to 103 have 6 seats, and 104 and 110 have 9. Room 104 is named in both
    /// minMax entries, so the second one's bounds apply.
    /// </summary>
    const string Mixed =
        """{"cmd":28,"body":{"gameid":"4","roomType":3,"roomList":{"roomId":"101-104,110,,108-106","maxMemberRoomId":["","","","","","","101-103","","","104,110"],"minMemberNot2":"","fastRoom":"103,110,999","minMax":[{"min":1000,"max":25000,"room":"101-104"},{"min":50000,"max":2500000,"room":"104,110"}],"blind":[{"small":50,"big":100,"room":"101-103"},{"small":1250,"big":2500,"room":"104,110"}]},"playerCount":{"startRoomId":"101","count":"5,,9,3"},"haveJackpot":true,"jackpotName":"Texas Jackpot","jackpotCoin":1500000000,"allCoin":480000,"willShowMessage":""}}""";

    static string Order(Player player) => string.Join(' ', player.Find<UIRoomPage>().ShownRooms.Select(room => room.Id));

    [Fact]
    public void An_answer_gives_each_room_its_last_named_figures_in_short_form_and_the_player_its_balance()
    {
        using var player = RoomListScenes.Rooms().Unhear(28, 56).Receive(Mixed).Settle();

        Assert.Equal(("103 101 104 102 110", 1), (Order(player), player.Find<Tabs>("Types").Selected));
        // Room 103 shows 9/6: the count is not held to the seats. A blind of 1,250 is shortened to
        // 1.2k, and room 102's empty count reads 0.
        Assert.Equal(
            ["103 9/6 50/100 1k/25k", "101 5/6 50/100 1k/25k", "104 3/9 1.2k/2.5k 50k/2.5m", "102 0/6 50/100 1k/25k", "110 0/9 1.2k/2.5k 50k/2.5m"],
            new[] { 103, 101, 104, 102, 110 }.Select(room =>
                string.Join(' ', new[] { "Number", "Players", "Blinds", "Bounds" }.Select(part => player.TextOf($"Room{room}/{part}")))));
        Assert.Equal([103, 110], new[] { 101, 102, 103, 104, 110 }.Where(room => player.Sees($"Room{room}/Fast")));
        Assert.Equal(("Texas Jackpot", "1,500,000,000"), (player.TextOf("JackpotName"), player.TextOf("JackpotAmount")));
        Assert.Equal(480_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
        Assert.False(player.Sees<UIMessageBoxPage>());
    }

    [Fact]
    public void Ties_keep_the_ids_rising_under_both_stake_orders_and_the_table_button_turns_the_answers_order()
    {
        using var player = RoomListScenes.Rooms().Unhear(28, 56).Receive(Mixed).Settle();
        player.SentFrames.Clear();

        // Rooms 101 to 103 tie at 50/100 and keep rising ids even with the high stakes first; the
        // table button's second click reverses the ids completely.
        string[] orders = [.. new[] { "Stakes", "Stakes", "Table", "Table" }.Select(by => Order(player.Click($"SortBy{by}")))];

        Assert.Equal(["101 102 103 104 110", "104 110 101 102 103", "101 102 103 104 110", "110 104 103 102 101"], orders);
        // Sorting works on the rooms already held, without asking the server.
        Assert.Empty(player.SentWritten);
        Assert.Equal("103 101 104 102 110", Order(player.Receive(Mixed)));
    }

    [Fact]
    public void The_search_keeps_the_rooms_whose_id_ends_in_the_number_and_a_room_is_entered_by_its_id_as_text()
    {
        using var player = RoomListScenes.Rooms().Unhear(28, 56, 31).Receive(Mixed).Settle();

        // Text that is not plain digits, such as -1 or 1o, filters nothing; 04 must match the end
        // of an id, so 104 stays and 101 goes.
        string[] found = [.. new[] { "04", "-1", "1o", "10" }.Select(text => Order(player.Type("Search", text).Wait(0.5)))];

        Assert.Equal(["104", "103 101 104 102 110", "103 101 104 102 110", "110"], found);
        player.SentFrames.Clear();
        player.Click("Room110");
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":31,"body":{"gameid":"4","roomid":"110","takeInJetton":-1}}""")], player.SentWritten);
    }

    [Fact]
    public void An_answer_that_names_no_rooms_after_a_tab_tap_makes_no_list_and_leaves_the_balance_and_the_jackpot()
    {
        using var player = RoomListScenes.Rooms().Unhear(28, 56).Receive(Mixed).Settle();
        player.SentFrames.Clear();

        player.Click("Types/Tab3");
        Assert.Contains(WrittenFrames.Canonical("""{"cmd":28,"body":{"gameid":"4","roomtype":5}}"""), player.SentWritten);
        // The body has no roomId, and its allCoin of 1 and empty jackpot are then passed over as
        // well.
        player.Receive(
            """{"cmd":28,"body":{"gameid":"4","roomType":5,"roomList":{"maxMemberRoomId":[],"minMemberNot2":"","fastRoom":"","minMax":[],"blind":[]},"playerCount":{"startRoomId":"1","count":""},"haveJackpot":false,"jackpotName":"","jackpotCoin":0,"allCoin":1,"willShowMessage":""}}""");

        // The cards of the last list stay as they stood until a list comes; none is made of this answer.
        Assert.Equal("103 101 104 102 110", Order(player.Settle()));
        Assert.Equal(480_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
        Assert.Equal(("Texas Jackpot", "1,500,000,000"), (player.TextOf("JackpotName"), player.TextOf("JackpotAmount")));
    }

    [Theory]
    [InlineData("245", true)]
    [InlineData("Tables reset at midnight", false)]
    public void A_notice_with_the_list_is_shown_in_a_box_by_its_text_id_or_as_it_stands(string notice, bool isTextId)
    {
        using var player = RoomListScenes.Rooms().Unhear(28, 56).Receive(Mixed.Replace("\"willShowMessage\":\"\"", $"\"willShowMessage\":\"{notice}\"", StringComparison.Ordinal));

        Assert.Equal(isTextId ? LocManager.GetText((enLanguage)245) : notice, player.TextOf("Message"));
        Assert.Contains(LocManager.GetText(enLanguage.KEY_NOTICE_TITLE), player.Texts);
        // Closing the box leaves the list from the same answer in place, so the notice does not
        // hold it back.
        Assert.Equal("103 101 104 102 110", Order(player.Click("OK")));
        Assert.False(player.Sees<UIMessageBoxPage>());
    }
}
