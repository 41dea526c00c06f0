/*
 * Opens a banker game's room list in the lobby, feeds it literal answers and pushes, and reads
 * back the rows, the sort, the room type and the frames sent. Most tests begin with Opened, which
 * silences the practice server's own room lists so that the rows can come only from the text
 * given. The literals for BandarQ, AduQ and Dadu are shared with RoomListTests through the static
 * using; Sakong's is kept here. The account's balance is read from the one LoginManager instance,
 * which the page updates from the answers it accepts.
 */
using Lantern.Client.Lobby.Rooms;
using Lantern.Protocol.ClientProto;
using Lantern.Rules.Rooms;
using static Lantern.Games.Bandar.Tests.RoomListTests;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The banker games' room lists led by literal answers: what opening asks for, the sorts, the search, the tabs and entering.</summary>
public class RoomListPageTests
{
    /// <summary>
    /// The counts run on from AS0007, giving 1, 2 and 3 to numbers 7, 8 and 9. The rows therefore
    /// start as AS0009, BS0008, AS0007, the order that the push test expects to stay.
    /// </summary>
    const string SakongRooms = """
        {"cmd":28,"body":{"gameid":"11","roomType":2,"roomList":{"roomId":"AS0007,BS0008,AS0009","maxMemberRoomId":["","","","","","","AS0007,BS0008,AS0009"],
        "blind":[{"small":1000,"big":20000,"room":"AS0007,BS0008,AS0009"}],"minMax":[{"min":0,"max":2500000,"room":"AS0007"},{"min":0,"max":150000,"room":"BS0008,AS0009"}]},
        "playerCount":{"startRoomId":"AS0007","count":"1,2,3"},"allCoin":500000,"willShowMessage":""}}
        """;

    static string ListOf(string game) => game switch
    {
        "9" => BandarQRooms,
        "10" => AduQRooms,
        "11" => SakongRooms,
        _ => DaduRooms,
    };

    // The server's own answers are kept away, so that the page hears only the answer of the row.
    internal static Player Opened(string game, string? answer = "")
    {
        var player = Player.InLobby();
        player.SentFrames.Clear();
        // AduQ asks for its list twice on opening, so two answers are held back. A game that asks
        // once leaves the second one armed for a later query, such as that of a tab.
        for (var i = 0; i < 2; i++)
            player.Server.Steer.IgnoreNext(command.CMD_QUERY_ROOMLIST);
        player.OpenGame(game).Wait(0.6);
        // Null delivers no answer at all, an empty text delivers the game's own literal, and any
        // other text is delivered as it stands.
        if (answer is not null)
            player.Receive(answer.Length == 0 ? ListOf(game) : answer).Wait(0.3);
        return player;
    }

    internal static UIRoomPage Page(Player player) => player.Find<UIRoomPage>();

    internal static string[] Ids(Player player) => [.. Page(player).ShownRooms.Select(room => room.Id)];

    /// <summary>
    /// Requests spell the key "roomtype", while the answers spell it "roomType"; the two must not
    /// be evened out.
    /// </summary>
    static string Query(string game, int roomType) => $$$"""{"cmd":28,"body":{"gameid":"{{{game}}}","roomtype":{{{roomType}}}}}""";

    static string Counts(string game, int roomType) => $$$"""{"cmd":56,"body":{"gameid":"{{{game}}}","roomtype":{{{roomType}}}}}""";

    [Theory]
    [InlineData("9", 1)]
    [InlineData("8", 1)]
    [InlineData("10", 2)]
    public void Opening_leaves_the_room_type_to_the_server_and_asks_for_no_player_counts_before_an_answer(string game, int queries)
    {
        // Fifteen seconds is longer than the ten between two count requests, so a timer started
        // before any answer would show up under 56. Until an answer comes, -8 is both the type
        // sent and the type the page holds.
        using var player = Opened(game, answer: null).Wait(15);

        Frames.AllSame(Enumerable.Repeat(Query(game, -8), queries), player.SentUnder(28));
        Assert.Empty(player.SentUnder(56));
        Assert.Equal(-8, Page(player).NowRoomType);
    }

    [Theory]
    [InlineData("9", 4)]
    [InlineData("8", 5)]
    public void Player_counts_are_asked_for_on_the_step_after_the_answer_and_then_every_ten_seconds(string game, int roomType)
    {
        // Opened has already waited 0.3 seconds after the answer, so the waits below end at about
        // 9.8 and 10.8 seconds, one on each side of the ten-second step.
        using var player = Opened(game);
        Frames.AllSame([Counts(game, roomType)], player.SentUnder(56));

        player.Wait(9.5);
        Assert.Single(player.SentUnder(56));
        player.Wait(1);
        Frames.AllSame([Counts(game, roomType), Counts(game, roomType)], player.SentUnder(56));
    }

    /// <summary>
    /// Each case gives the game, the pushed counts and the rows afterwards. From AA0003 with "1,6",
    /// number 3 is odd and becomes AA0003 with 1, number 4 is even and becomes BA0004 with 6.
    /// BA0004 stays below AA0003 although it is now fuller, since a push does not sort.
    /// </summary>
    public static TheoryData<string, string, string[]> Pushes => new()
    {
        // Ids are made from the numbers with the game's own letters, by their parity; an empty count is none.
        { "11", """{"startRoomId":"AS0007","count":"4,6,"}""", ["AS0009 0", "BS0008 6", "AS0007 4"] },
        { "10", """{"startRoomId":"AA0003","count":"1,6"}""", ["AA0003 1", "BA0004 6", "AA0001 2", "BA0002 0"] },

        // A push is taken whatever game it names.
        { "8", """{"startRoomId":"BD0002","count":"3"}""", ["AD0005 7", "AD0003 5", "AD0001 0", "BD0002 3", "BD0004 0"] },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void A_push_of_player_counts_finds_its_rooms_by_the_games_letters_and_moves_no_row(string game, string counts, string[] rows)
    {
        using var player = Opened(game);

        player.Receive($$$"""{"cmd":56,"body":{"gameid":"{{{(game == "8" ? "10" : game)}}}","roomList":{{{counts}}}}}""").Wait(0.3);

        Assert.Equal(rows, Page(player).ShownRooms.Select(room => $"{room.Id} {room.Players}"));
    }

    /// <summary>
    /// UP does not mean the same for every key: by number it puts the highest first, by amount and
    /// by players the lowest. Numbers are compared without their letters, so BQ0012 stands between
    /// AQ0112 and AQ0003. Equal values keep the lowest number first in both directions, so one
    /// order is not simply the other reversed: BQ0002 and AQ0003, with 5 players each, stand in
    /// that order in both.
    /// </summary>
    public static TheoryData<string, string, int, RoomSort, string[]> Sorts => new()
    {
        // By number the highest comes first, then the lowest, then the highest again.
        { "9", "SortByTable", 1, RoomSort.TYPE_SORT_ID_UP, ["AQ0112", "BQ0012", "AQ0003", "BQ0002", "AQ0001"] },
        { "9", "SortByTable", 2, RoomSort.TYPE_SORT_ID_DOWN, ["AQ0001", "BQ0002", "AQ0003", "BQ0012", "AQ0112"] },
        { "9", "SortByTable", 3, RoomSort.TYPE_SORT_ID_UP, ["AQ0112", "BQ0012", "AQ0003", "BQ0002", "AQ0001"] },

        // By the Bandar's amount: the least first, then the most; equal amounts always by the lowest number.
        { "9", "SortByStakes", 1, RoomSort.TYPE_SORT_JETTON_UP, ["AQ0001", "AQ0003", "BQ0012", "AQ0112", "BQ0002"] },
        { "9", "SortByStakes", 2, RoomSort.TYPE_SORT_JETTON_DOWN, ["BQ0002", "AQ0112", "AQ0001", "AQ0003", "BQ0012"] },
        { "9", "SortByStakes", 3, RoomSort.TYPE_SORT_JETTON_UP, ["AQ0001", "AQ0003", "BQ0012", "AQ0112", "BQ0002"] },

        // By players: the fewest first, then the most.
        { "9", "SortByPlayers", 1, RoomSort.TYPE_SORT_PLAYER_UP, ["BQ0012", "AQ0112", "AQ0001", "BQ0002", "AQ0003"] },
        { "9", "SortByPlayers", 2, RoomSort.TYPE_SORT_PLAYER_DOWN, ["BQ0002", "AQ0003", "AQ0001", "BQ0012", "AQ0112"] },
        { "9", "SortByPlayers", 3, RoomSort.TYPE_SORT_PLAYER_UP, ["BQ0012", "AQ0112", "AQ0001", "BQ0002", "AQ0003"] },

        { "8", "SortByTable", 1, RoomSort.TYPE_SORT_ID_UP, ["AD0005", "BD0004", "AD0003", "BD0002", "AD0001"] },
        { "8", "SortByTable", 2, RoomSort.TYPE_SORT_ID_DOWN, ["AD0001", "BD0002", "AD0003", "BD0004", "AD0005"] },
        { "8", "SortByStakes", 1, RoomSort.TYPE_SORT_JETTON_UP, ["AD0001", "BD0002", "AD0003", "BD0004", "AD0005"] },
        { "8", "SortByStakes", 2, RoomSort.TYPE_SORT_JETTON_DOWN, ["AD0005", "AD0003", "BD0004", "AD0001", "BD0002"] },
    };

    [Theory]
    [MemberData(nameof(Sorts))]
    public void Each_sort_button_turns_between_its_two_orders(string game, string button, int taps, RoomSort sort, string[] rows)
    {
        // The list opens sorted by most players, so the first tap on SortByPlayers turns to the
        // fewest; the other buttons start with their UP order. A third tap must give the first
        // order again.
        using var player = Opened(game);

        for (var i = 0; i < taps; i++)
            player.Click(button);

        Assert.Equal(rows, Ids(player));
        Assert.Equal(sort, Page(player).NowSortType);
    }

    [Fact]
    public void The_search_keeps_the_rooms_whose_numbers_end_in_its_digits_and_anything_but_a_number_from_nought_shows_all()
    {
        using var player = Opened("9");
        string[] all = ["BQ0002", "AQ0003", "AQ0001", "BQ0012", "AQ0112"];

        var found = new List<string[]>();
        // The text is read as a number before it is matched: "012" becomes 12 and so still finds
        // AQ0112, whose id does not end in "012". A negative number, letters and an empty box each
        // bring back the full list.
        foreach (var text in new[] { "12", "012", "-3", "abc", "" })
        {
            player.Type("Search", text).Step(10);
            found.Add(Ids(player));
        }

        Assert.Equal([["BQ0012", "AQ0112"], ["BQ0012", "AQ0112"], all, all, all], found);
        // Searching only filters; the sort chosen before it stays in force.
        Assert.Equal(RoomSort.TYPE_SORT_PLAYER_DOWN, Page(player).NowSortType);
    }

    [Fact]
    public void A_tab_asks_for_its_rooms_and_leaves_the_old_ones_shown_until_the_answer_and_a_sort_meanwhile_moves_nothing()
    {
        using var player = Opened("9");
        player.SentFrames.Clear();

        // The sort is tapped while the tab's answer is still out. The type changes to 3 at once
        // and the sort is set to none, but the old rows stay in place and the tap has no effect.
        player.Click("Types/Tab1").Click("SortByPlayers");

        Frames.AllSame([Query("9", 3)], player.SentUnder(28));
        Assert.Equal((RoomSort.TYPE_SORT_NORMAL, 3), (Page(player).NowSortType, Page(player).NowRoomType));
        Assert.Equal(["BQ0002", "AQ0003", "AQ0001", "BQ0012", "AQ0112"], Ids(player));

        player.Receive("""
            {"cmd":28,"body":{"gameid":"9","roomType":3,"roomList":{"roomId":"AQ0005","maxMemberRoomId":["","","","","","","","","AQ0005"],
            "blind":[{"small":500,"big":5000,"room":"AQ0005"}],"minMax":[{"min":0,"max":20000,"room":"AQ0005"}]},
            "playerCount":{"startRoomId":"AQ0005","count":"2"},"allCoin":740000,"willShowMessage":""}}
            """).Wait(0.3);

        // The seats are the position of the room in maxMemberRoomId, counted from zero: eight
        // empty entries stand before AQ0005, hence 8.
        Assert.Equal(["AQ0005 2/8"], Page(player).ShownRooms.Select(room => $"{room.Id} {room.Players}/{room.Seats}"));
        // The Bandar's amount is the "max" of minMax, and the stakes are "small" and "big" of
        // blind.
        Assert.Equal(("20,000", "500/5,000"), (player.TextOf("RoomAQ0005/Bandar"), player.TextOf("RoomAQ0005/Stakes")));
        // The answer puts the sort back to most players first, whatever was tapped while waiting,
        // and takes the balance from allCoin.
        Assert.Equal((RoomSort.TYPE_SORT_PLAYER_DOWN, 740_000L), (Page(player).NowSortType, LoginManager.GetInstance().mAccountBaseInfo.coin));
    }

    [Theory]
    [InlineData("9", "AQ0003")]
    [InlineData("10", "BA0004")]
    public void A_room_is_entered_with_no_chips_taken_in(string game, string room)
    {
        using var player = Opened(game);

        player.Click($"Room{room}").Wait(0.3);

        Frames.Same($$$"""{"cmd":31,"body":{"gameid":"{{{game}}}","roomid":"{{{room}}}","takeInJetton":-1}}""", player.SentUnder(31)[0]);
        // Entering goes straight to command 31, with -1 as the chips taken in and nothing sent
        // under 29.
        Assert.Empty(player.SentUnder(29));
    }

    [Fact]
    public void An_answer_of_another_game_keeps_the_rooms_but_shows_its_type_and_balance()
    {
        using var player = Opened("9");
        // Sorting by table first makes the reset visible: the foreign answer must turn the sort
        // back to most players.
        player.Click("SortByTable");

        // The counts are changed as well, so that rows rebuilt from this answer would show 0
        // players in rooms 1 to 3; the expected 3, 5 and 5 prove that the old rows were kept.
        player.Receive(BandarQRooms.Replace("\"gameid\":\"9\",\"roomType\":4", "\"gameid\":\"11\",\"roomType\":5", StringComparison.Ordinal)
            .Replace("750000", "600000", StringComparison.Ordinal).Replace("3,5,5,0", "0,0,0,9", StringComparison.Ordinal)).Wait(0.3);

        Assert.Equal(["BQ0002 5", "AQ0003 5", "AQ0001 3", "BQ0012 0", "AQ0112 0"], Page(player).ShownRooms.Select(room => $"{room.Id} {room.Players}"));
        Assert.Equal((5, RoomSort.TYPE_SORT_PLAYER_DOWN), (Page(player).NowRoomType, Page(player).NowSortType));
        Assert.Equal(600_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
    }

    [Fact]
    public void A_first_answer_of_another_game_lists_nothing_and_the_counts_wait_for_the_games_own_answer()
    {
        using var player = Opened("9", answer: null);
        // The balance is read before the foreign answer, because here, unlike after an answer of
        // the game's own, neither type nor balance may change.
        var coin = LoginManager.GetInstance().mAccountBaseInfo.coin;

        // Twelve seconds leave time for a ten-second count request, which must not come while the
        // game has no list of its own.
        player.Receive(BandarQRooms.Replace("\"gameid\":\"9\"", "\"gameid\":\"11\"", StringComparison.Ordinal).Replace("750000", "600000", StringComparison.Ordinal)).Wait(12);

        Assert.Empty(Ids(player));
        Assert.Equal((-8, coin), (Page(player).NowRoomType, LoginManager.GetInstance().mAccountBaseInfo.coin));
        Assert.Empty(player.SentUnder(56));

        player.Receive(BandarQRooms).Wait(0.3);
        Frames.AllSame([Counts("9", 4)], player.SentUnder(56));
    }

    [Fact]
    public void A_message_with_the_answer_is_shown_and_the_rooms_are_still_listed_and_counted_by_their_type()
    {
        // The type is changed to 1 to show that the page and its count request follow the answer's
        // type, even when a message comes with it.
        using var player = Opened("9", BandarQRooms.Replace("\"roomType\":4", "\"roomType\":1", StringComparison.Ordinal)
            .Replace("\"willShowMessage\":\"\"", "\"willShowMessage\":\"Server sedang sibuk\"", StringComparison.Ordinal));

        Assert.Contains("Server sedang sibuk", player.Texts);
        Assert.Equal((1, 5), (Page(player).NowRoomType, Ids(player).Length));
        Frames.AllSame([Counts("9", 1)], player.SentUnder(56));
    }

    [Fact]
    public void A_range_of_numbers_names_a_room_for_each_and_an_empty_or_backward_piece_names_none()
    {
        // The same ids also stand in the blind entry, so the text to replace reaches on to
        // "maxMember and hits only the roomId list. Its pieces then give AD0001, BD0002, nothing
        // for the empty one, 3, 4 and 5 for "3-5", and nothing for "7-6".
        using var player = Opened("8", DaduRooms.Replace("AD0001,BD0002,AD0003,BD0004,AD0005\",\"maxMember", "AD0001,BD0002,,3-5,7-6\",\"maxMember", StringComparison.Ordinal));

        // Only the set of rooms matters here, so the ids are put in ordinal order, where digits
        // come before letters.
        Assert.Equal(["3", "4", "5", "AD0001", "BD0002"], Ids(player).Order(StringComparer.Ordinal));
    }
}
