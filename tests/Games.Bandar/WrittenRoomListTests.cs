/*
 * Opens the AduQ and Dadu room lists on written answers and checks order, amounts, sorting,
 * search, entering and the asking for player counts. Opened and Page come from RoomListPageTests;
 * the tests hand in an answer on opening or receive one later, then read the shown rooms from the
 * page. Command 28 asks for a type's rooms, 56 for their player counts, and a pushed 56 updates
 * those counts. The balance an answer names goes to the LoginManager singleton, which is where
 * Coin reads it.
 */
using Lantern.Games.Bandar.Rooms;
using Lantern.Rules.Rooms;
using static Lantern.Games.Bandar.Tests.RoomListPageTests;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The AduQ and Dadu room lists led by written answers of three rooms each.</summary>
public class WrittenRoomListTests
{
    // AA0001: 500 to 20,000 and 300,000 for a Bandar, 2 players; BA0002: 2,000 to 50,000 and 3,000,000, 5 players;
    // AA0003: 20,000,000 to 50,000,000 and 100,000,000, 5 players. Nine seats each.
    const string AduQRooms = """
        {"cmd":28,"body":{"gameid":"10","roomType":4,
         "roomList":{"roomId":"AA0001,BA0002,AA0003","maxMemberRoomId":["","","","","","","","","","AA0001,BA0002,AA0003"],
          "minMemberNot2":"","fastRoom":"",
          "blind":[{"small":500,"big":20000,"room":"AA0001"},{"small":2000,"big":50000,"room":"BA0002"},
                   {"small":20000000,"big":50000000,"room":"AA0003"}],
          "minMax":[{"min":0,"max":300000,"room":"AA0001"},{"min":0,"max":3000000,"room":"BA0002"},
                    {"min":0,"max":100000000,"room":"AA0003"}]},
         "playerCount":{"startRoomId":"AA0001","count":"2,5,5"},
         "haveJackpot":false,"jackpotName":"","jackpotCoin":0,"allCoin":750000,"willShowMessage":""}}
        """;

    // AD0001: 500 to 20,000 and 300,000 for a Bandar, 4 players; BD0002: 1,000 to 2,000,000 and 1,000,000, 4 players;
    // AD0003: 5,000 to 100,000 and 300,000, 7 players. Eight seats each.
    const string DaduRooms = """
        {"cmd":28,"body":{"gameid":"8","roomType":3,
         "roomList":{"roomId":"AD0001,BD0002,AD0003","maxMemberRoomId":["","","","","","","","","AD0001,BD0002,AD0003"],
          "minMemberNot2":"","fastRoom":"",
          "blind":[{"small":500,"big":20000,"room":"AD0001"},{"small":1000,"big":2000000,"room":"BD0002"},
                   {"small":5000,"big":100000,"room":"AD0003"}],
          "minMax":[{"min":0,"max":300000,"room":"AD0001"},{"min":0,"max":1000000,"room":"BD0002"},
                    {"min":0,"max":300000,"room":"AD0003"}]},
         "playerCount":{"startRoomId":"AD0001","count":"4,4,7"},
         "haveJackpot":false,"jackpotName":"","jackpotCoin":0,"allCoin":640000,"willShowMessage":""}}
        """;

    static string Rooms(string game) => game == "10" ? AduQRooms : DaduRooms;

    /// <summary>
    /// Writes each shown room as its number, players and seats, such as "BA0002 5/9", in the order
    /// of the page, so one comparison covers both order and counts.
    /// </summary>
    static string[] Rows(Player player) => [.. Page(player).ShownRooms.Select(room => $"{room.Id} {room.Players}/{room.Seats}")];

    /// <summary>
    /// The request spells its key "roomtype", while the answers above spell theirs "roomType".
    /// </summary>
    static string Counts(string game, int roomType) => $$$"""{"cmd":56,"body":{"gameid":"{{{game}}}","roomtype":{{{roomType}}}}}""";

    static long Coin => LoginManager.GetInstance().mAccountBaseInfo.coin;

    /// <summary>
    /// At AduQ two rooms have five players each, and BA0002 stands before AA0003 because 2 is below
    /// 3: the digits decide, not the letters.
    /// </summary>
    public static TheoryData<string, int, string[], long> Answers => new()
    {
        // Equal counts of players stand by the lowest room number.
        { "10", 4, ["BA0002 5/9", "AA0003 5/9", "AA0001 2/9"], 750_000 },
        { "8", 3, ["AD0003 7/8", "AD0001 4/8", "BD0002 4/8"], 640_000 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void An_answer_lists_the_fullest_rooms_first_and_the_player_counts_are_asked_for_at_once_and_every_ten_seconds(string game, int roomType, string[] rows, long balance)
    {
        // The page opens without an answer, so the first request for counts can be tied to the
        // answer received next.
        using var player = Opened(game, answer: null);
        player.Receive(Rooms(game)).Step();
        Frames.AllSame([Counts(game, roomType)], player.SentUnder(56));
        // A second answer shortly after the first must not bring a request of its own; the single
        // request found below shows it.
        if (game == "10")
            player.Wait(0.1).Receive(Rooms(game));

        player.Wait(0.3);
        Assert.Equal(rows, Rows(player));
        Assert.Equal((roomType, RoomSort.TYPE_SORT_PLAYER_DOWN, balance), (Page(player).NowRoomType, Page(player).NowSortType, Coin));

        // This brings the time since the first answer to just under ten seconds, and the next wait
        // takes it just past them.
        player.Wait(9.4);
        Assert.Single(player.SentUnder(56));
        player.Wait(0.4);
        Assert.Equal(2, player.SentUnder(56).Count);
    }

    /// <summary>
    /// The size follows the largest amount of the room, even one that is not written. BA0002 shows
    /// 2,000 at size 16 because of its 3,000,000 for a Bandar, and BD0002 writes its Bandar's even
    /// 1,000,000 at 18 because its largest stake is 2,000,000.
    /// </summary>
    public static TheoryData<string, string, string, string, float> Figures => new()
    {
        // AduQ writes the smallest stake in every column, smaller as any amount passes a million and smaller still past ten.
        { "10", "BA0002", "2,000", "2,000", 16 },
        { "10", "AA0003", "20,000,000", "20,000,000", 14 },
        { "10", "AA0001", "500", "500", 20 },

        // Dadu writes the Bandar's amount and both stakes, smaller as any of them passes a million.
        { "8", "AD0003", "300,000", "5,000/100,000", 20 },
        { "8", "AD0001", "300,000", "500/20,000", 20 },
        { "8", "BD0002", "1,000,000", "1,000/2,000,000", 18 },
    };

    [Theory]
    [MemberData(nameof(Figures))]
    public void A_rooms_amounts_are_written_in_full_at_the_games_own_sizes(string game, string room, string bandar, string stakes, float size)
    {
        using var player = Opened(game, Rooms(game));

        Assert.Equal((bandar, stakes), (player.TextOf($"Room{room}/Bandar"), player.TextOf($"Room{room}/Stakes")));
        // Both labels of a room share one size, whichever of its amounts called for it.
        Assert.Equal((size, size), (player.Find<Label>($"Room{room}/Bandar").Style.Size, player.Find<Label>($"Room{room}/Stakes").Style.Size));
    }

    /// <summary>
    /// The counts run on from the start room's number. "4,,8" from 2 gives room 2 four players,
    /// room 3 none and room 4 eight, and room 4 is not in the list. AA0002 reaches BA0002 because
    /// only the digits count. AA0001 lies before the start and keeps its 2.
    /// </summary>
    public static TheoryData<string, string, string, string[]> Pushes => new()
    {
        // The room's letters follow the parity of its number; an empty count is none, and a room not listed is skipped.
        { "10", "10", """{"startRoomId":"AA0002","count":"4,,8"}""", ["BA0002 4/9", "AA0003 0/9", "AA0001 2/9"] },

        // A push is taken whatever game it names.
        { "8", "10", """{"startRoomId":"AD0001","count":"6,,2"}""", ["AD0003 2/8", "AD0001 6/8", "BD0002 0/8"] },
    };

    /// <summary>
    /// The rows keep their places although the counts would now order them otherwise: AA0001 with
    /// two players stays below AA0003 with none.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pushes))]
    public void A_push_of_player_counts_rewrites_the_rooms_in_place(string game, string pushedFor, string counts, string[] rows)
    {
        using var player = Opened(game, Rooms(game));

        player.Receive($$$"""{"cmd":56,"body":{"gameid":"{{{pushedFor}}}","roomList":{{{counts}}},"haveJackpot":false,"jackpotName":"","jackpotCoin":0}}""").Wait(0.3);

        Assert.Equal(rows, Rows(player));
    }

    /// <summary>
    /// Repeated taps on a button switch between its two orders, so the third tap is back at the
    /// first. TYPE_SORT_ID_UP lists the highest number first, whereas TYPE_SORT_JETTON_UP starts
    /// with the smallest amount. AD0001 and AD0003 both ask 300,000 of a Bandar and keep that order
    /// in both directions.
    /// </summary>
    public static TheoryData<string, int, RoomSort, string[]> Sorts => new()
    {
        { "SortByTable", 1, RoomSort.TYPE_SORT_ID_UP, ["AD0003", "BD0002", "AD0001"] },
        { "SortByTable", 2, RoomSort.TYPE_SORT_ID_DOWN, ["AD0001", "BD0002", "AD0003"] },
        { "SortByTable", 3, RoomSort.TYPE_SORT_ID_UP, ["AD0003", "BD0002", "AD0001"] },

        // Equal Bandar amounts stand by the lowest number either way.
        { "SortByStakes", 1, RoomSort.TYPE_SORT_JETTON_UP, ["AD0001", "AD0003", "BD0002"] },
        { "SortByStakes", 2, RoomSort.TYPE_SORT_JETTON_DOWN, ["BD0002", "AD0001", "AD0003"] },
    };

    [Theory]
    [MemberData(nameof(Sorts))]
    public void Dadu_sorts_by_number_and_by_the_Bandars_amount(string button, int taps, RoomSort sort, string[] rooms)
    {
        using var player = Opened("8", DaduRooms);

        for (var i = 0; i < taps; i++)
            player.Click(button);

        Assert.Equal(sort, Page(player).NowSortType);
        Assert.Equal(rooms, Page(player).ShownRooms.Select(room => room.Id));
    }

    [Fact]
    public void The_search_keeps_the_rooms_ending_in_its_number_and_a_negative_or_no_number_shows_all()
    {
        using var player = Opened("8", DaduRooms);
        List<string[]> found = [];

        // "3" and "03" both fit the end of AD0003 alone. "-3" and "abc" give no number to look
        // for, so the full list returns in its former order.
        foreach (var text in new[] { "3", "03", "-3", "abc" })
        {
            player.Type("Search", text).Step(10);
            found.Add([.. Page(player).ShownRooms.Select(room => room.Id)]);
        }

        Assert.Equal([["AD0003"], ["AD0003"], ["AD0003", "AD0001", "BD0002"], ["AD0003", "AD0001", "BD0002"]], found);
    }

    /// <summary>
    /// Entering sends command 31 with takeInJetton -1 and no sit-down under 29, so the player
    /// arrives without a chair or chips.
    /// </summary>
    [Theory]
    [InlineData("10", "BA0002")]
    [InlineData("8", "BD0002")]
    public void A_rooms_play_button_enters_with_no_chips_and_quick_start_asks_for_the_games_seats(string game, string room)
    {
        using var entering = Opened(game, Rooms(game));
        entering.Click($"Room{room}").Wait(0.3);
        Frames.AllSame([$$$"""{"cmd":31,"body":{"gameid":"{{{game}}}","roomid":"{{{room}}}","takeInJetton":-1}}"""], entering.SentUnder(31));
        Assert.Empty(entering.SentUnder(29));

        // The quick start gets a client of its own, since the first one has already asked to enter
        // a room.
        using var seeking = Opened(game, Rooms(game));
        seeking.Click("QuickSeat").Wait(0.6);
        Assert.True(seeking.Sees<BandarQuickSeatPage>());
        Frames.AllSame([$$$"""{"cmd":57,"body":{"gameid":"{{{game}}}"}}"""], seeking.SentUnder(57));
        seeking.Click("Close").Wait(0.6);
        Assert.False(seeking.Sees<BandarQuickSeatPage>());
    }

    [Fact]
    public void A_tab_asks_once_for_its_rooms_keeps_the_old_ones_until_the_answer_and_counts_its_own_type()
    {
        using var player = Opened("10", AduQRooms).Wait(0.5);
        // The tab's request stays unanswered, which holds the page between the old rooms and the
        // new type. The frames are cleared so that those of the opening do not count.
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_QUERY_ROOMLIST);
        player.SentFrames.Clear();

        // The tap on the sort button falls into the gap before the answer and changes neither the
        // order nor the sort type. The 10.2 seconds reach past one round of the counts.
        player.Click("Types/Tab0").Click("SortByTable").Wait(10.2);

        Frames.AllSame([$$$"""{"cmd":28,"body":{"gameid":"10","roomtype":2}}"""], player.SentUnder(28));
        Assert.Equal(["BA0002", "AA0003", "AA0001"], Page(player).ShownRooms.Select(room => room.Id));
        Assert.Equal((RoomSort.TYPE_SORT_NORMAL, 2), (Page(player).NowSortType, Page(player).NowRoomType));
        // The counts are asked for under the new type 2, although the rooms on show still belong
        // to type 4.
        Assert.All(player.SentUnder(56), query => Frames.Same(Counts("10", 2), query));
    }

    [Fact]
    public void A_dadu_list_keeps_its_rooms_when_an_answer_names_another_game_but_takes_its_type_and_balance()
    {
        using var player = Opened("8", DaduRooms);

        // Type 5 and a balance of 1,000 differ from the Dadu answer's 3 and 640,000, so the values
        // checked below can have come from this answer alone.
        player.Receive(AduQRooms.Replace("\"roomType\":4", "\"roomType\":5", StringComparison.Ordinal)
            .Replace("\"allCoin\":750000", "\"allCoin\":1000", StringComparison.Ordinal)).Wait(0.3);

        Assert.Equal(["AD0003 7/8", "AD0001 4/8", "BD0002 4/8"], Rows(player));
        Assert.Equal((5, RoomSort.TYPE_SORT_PLAYER_DOWN, 1_000L), (Page(player).NowRoomType, Page(player).NowSortType, Coin));
    }
}
