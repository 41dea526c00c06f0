/*
 * Checks how the room page turns a compact room list into rooms, and how it sorts, searches and
 * refreshes them. Listed5 opens game 5 and hands the page one written answer, from which each test
 * starts. Order reads the room numbers as shown, while the plates are read by room number, so
 * order and contents are checked apart.
 */
using Lantern.Client.Lobby.Rooms;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class WrittenRoomListTests
{
    /// <summary>
    /// The list is uneven on purpose: the empty entry and the backward range 9-8 add no room, which
    /// leaves 1, 2, 3 and 5. The place in maxMemberRoomId is the number of seats, so 1-3 at index 5
    /// get five and 5 at index 7 gets seven. Counts run on from startRoomId: 3 for room 1, none for
    /// 2, 5 for 3, and 2 for the unlisted 4; room 5 lies past the end and shows 0.
    /// </summary>
    const string Listed = """
        {"cmd":28,"body":{"gameid":"5","roomType":3,
         "roomList":{"roomId":"1-3,5,,9-8","maxMemberRoomId":["","","","","","1-3","","5"],"minMemberNot2":"","fastRoom":"2,77",
          "minMax":[{"min":1000,"max":50000,"room":"1-3,5"}],
          "blind":[{"small":500,"big":1000,"room":"1,2"},{"small":2000,"big":4000,"room":"3,5"}]},
         "playerCount":{"startRoomId":"1","count":"3,,5,2"},
         "haveJackpot":false,"jackpotName":"","jackpotCoin":0,"allCoin":123456,"willShowMessage":""}}
        """;

    static Player Listed5()
    {
        // Commands 28 and 56 are unheard before the game opens, and the written answer comes only
        // after it has.
        var player = Player.InLobby(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 600_000 }).Unhear(28, 56);
        player.OpenGame("5").Wait(0.5);
        return player.Receive(Listed).Settle();
    }

    static string Order(Player player) => string.Join(' ', player.Find<UIRoomPage>().ShownRooms.Select(room => room.Id));

    [Fact]
    public void Ranges_seats_and_counts_make_the_rooms_sorted_by_players_then_by_number()
    {
        using var player = Listed5();

        Assert.Equal("3 1 2 5", Order(player));
        Assert.Equal(
            ["003 5/5", "001 3/5", "002 0/5", "005 0/7"],
            new[] { 3, 1, 2, 5 }.Select(room => $"{player.TextOf($"Room{room}/Number")} {player.TextOf($"Room{room}/Players")}"));
        Assert.Equal([2], new[] { 1, 2, 3, 5 }.Where(room => player.Sees($"Room{room}/Fast")));
        Assert.Equal(["2k", "500", "500", "2k"], new[] { 3, 1, 2, 5 }.Select(room => player.TextOf($"Room{room}/Blinds")));
        Assert.All(new[] { 1, 2, 3, 5 }, room => Assert.Equal("1k/50k", player.TextOf($"Room{room}/Bounds")));

        // Without a jackpot of the rooms' own the plate shows its standing name and amount; the balance is the answer's.
        Assert.Equal(("Zure Dedezir", "888,888,888"), (player.TextOf("JackpotName"), player.TextOf("JackpotAmount")));
        Assert.Contains("123,456", player.Texts);
    }

    [Fact]
    public void The_sorts_cycle_and_ties_keep_the_numbers_rising_and_a_search_keeps_what_begins_with_it()
    {
        using var player = Listed5();

        // Each click acts on the state the last one left, so the sequence matters. Rooms 1 and 2
        // share the small blind 500, and 3 and 5 share 2,000; falling stakes therefore give 3 5 1
        // 2, with each pair still rising.
        string[] orders = [.. new[] { "Table", "Table", "Table", "Stakes", "Stakes" }.Select(by => Order(player.Click($"SortBy{by}")))];
        Assert.Equal(["1 2 3 5", "5 3 2 1", "1 2 3 5", "1 2 3 5", "3 5 1 2"], orders);

        // The search works on the order left by the last sort. 05 finds room 5 as 5 does, while
        // -3, abc and an empty text filter nothing.
        string[] found = [.. new[] { "5", "05", "-3", "abc", "" }.Select(text => Order(player.Type("Search", text).Settle()))];
        Assert.Equal(["5", "5", "3 5 1 2", "3 5 1 2", "3 5 1 2"], found);
    }

    // The list that the server chose on opening asks for no player counts; once a tab is chosen they are asked for every ten seconds.
    [Fact]
    public void Player_counts_are_asked_for_every_ten_seconds_once_a_tab_is_chosen()
    {
        using var player = Listed5();
        player.SentFrames.Clear();

        player.Wait(10.5);
        Assert.DoesNotContain(player.SentFrames, frame => frame.Contains("\"cmd\":56", StringComparison.Ordinal));

        player.Click("Types/Tab1").Wait(0.2);
        // Drops whatever the tab's click sent at once. The window then runs from 0.2 to 10.2 s
        // after the click and must hold exactly one request.
        player.SentFrames.Clear();
        player.Wait(10);
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":56,"body":{"gameid":"5","roomtype":3}}""")], player.SentFrames.Where(frame => frame.Contains("\"cmd\":56", StringComparison.Ordinal)).Select(WrittenFrames.Canonical));
    }

    [Fact]
    public void A_push_caps_the_jackpot_at_nine_nines_and_counts_the_players_in_place()
    {
        using var player = Listed5();

        // The count moves room 1 from 3 to 4 players, and the coin of 1,500,000,000 lies above the
        // cap.
        player.Receive("""{"cmd":56,"body":{"jackpotName":"Mega","jackpotCoin":1500000000,"roomList":{"startRoomId":"1","count":"4,,5"}}}""").Settle();

        Assert.Equal(("Mega", "999,999,999"), (player.TextOf("JackpotName"), player.TextOf("JackpotAmount")));
        Assert.Equal(["5/5", "4/5", "0/5", "0/7"], new[] { 3, 1, 2, 5 }.Select(room => player.TextOf($"Room{room}/Players")));
        Assert.Equal("3 1 2 5", Order(player));
    }
}
