/*
 * Holds the literal room-list answers of BandarQ, AduQ and Dadu, which RoomListPageTests uses too,
 * and checks the two ways in which the page takes in server data. A full answer builds the rows,
 * sorts them and sets the balance; a push of player counts changes numbers in rows that already
 * stand. A change to a literal therefore also changes the expected rows, sorts and searches of the
 * other class.
 */
using Lantern.Client.Lobby.Rooms;

namespace Lantern.Games.Bandar.Tests;

public class RoomListTests
{
    /// <summary>
    /// Counts go to successive numbers from startRoomId, listed or not: 1, 2 and 3 get 3, 5 and 5,
    /// the 0 falls on number 4, which has no room, and BQ0012 and AQ0112 are left with none.
    /// </summary>
    internal const string BandarQRooms = """
        {"cmd":28,"body":{"gameid":"9","roomType":4,"roomList":{"roomId":"AQ0001,BQ0002,AQ0003,BQ0012,AQ0112",
        "maxMemberRoomId":["","","","","","","","","AQ0001,BQ0002,AQ0003,BQ0012,AQ0112"],
        "blind":[{"small":2000,"big":50000,"room":"AQ0001,BQ0002"},{"small":1500000,"big":3000000,"room":"AQ0003"},{"small":100,"big":1000,"room":"BQ0012,AQ0112"}],
        "minMax":[{"min":0,"max":300000,"room":"AQ0001"},{"min":0,"max":10000001,"room":"BQ0002"},{"min":0,"max":300000,"room":"AQ0003,BQ0012"},{"min":0,"max":1000000,"room":"AQ0112"}]},
        "playerCount":{"startRoomId":"AQ0001","count":"3,5,5,0"},"allCoin":750000,"willShowMessage":""}}
        """;

    internal const string AduQRooms = """
        {"cmd":28,"body":{"gameid":"10","roomType":3,"roomList":{"roomId":"AA0001,BA0002,AA0003,BA0004","maxMemberRoomId":["","","","","","","","","","AA0001,BA0002,AA0003,BA0004"],
        "blind":[{"small":2000,"big":50000,"room":"AA0001"},{"small":10000001,"big":20000000,"room":"BA0002"},{"small":500,"big":1000000,"room":"AA0003,BA0004"}],
        "minMax":[{"min":0,"max":3000000,"room":"AA0001"},{"min":0,"max":100,"room":"BA0002,AA0003,BA0004"}]},
        "playerCount":{"startRoomId":"AA0001","count":"2,0,4,4"},"allCoin":500000,"willShowMessage":""}}
        """;

    /// <summary>
    /// The counts start at AD0003, so "5,,7" gives 5 to number 3, none to number 4 and 7 to number
    /// 5, and the rooms before the start show 0. AD0001 stands at position 4 of maxMemberRoomId and
    /// so has four seats, the others eight.
    /// </summary>
    internal const string DaduRooms = """
        {"cmd":28,"body":{"gameid":"8","roomType":5,"roomList":{"roomId":"AD0001,BD0002,AD0003,BD0004,AD0005","maxMemberRoomId":["","","","","AD0001","","","","BD0002,AD0003,BD0004,AD0005"],
        "blind":[{"small":1000,"big":20000,"room":"AD0001,BD0002,AD0003,BD0004,AD0005"},{"small":2000000,"big":5000000,"room":"AD0005"}],
        "minMax":[{"min":0,"max":100000,"room":"AD0001,BD0002"},{"min":0,"max":300000,"room":"AD0003,BD0004"},{"min":0,"max":1000000,"room":"AD0005"}]},
        "playerCount":{"startRoomId":"AD0003","count":"5,,7"},"allCoin":820000,"willShowMessage":""}}
        """;

    // The answer sorts by players, the most first, and equal counts by the lowest room number.
    public static TheoryData<string, string, string[], long> Answers => new()
    {
        { "9", BandarQRooms, ["BQ0002 5/8", "AQ0003 5/8", "AQ0001 3/8", "BQ0012 0/8", "AQ0112 0/8"], 750_000 },
        { "10", AduQRooms, ["AA0003 4/9", "BA0004 4/9", "AA0001 2/9", "BA0002 0/9"], 500_000 },
        { "8", DaduRooms, ["AD0005 7/8", "AD0003 5/8", "AD0001 0/4", "BD0002 0/8", "BD0004 0/8"], 820_000 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void A_room_list_answer_lists_the_fullest_rooms_first_then_the_lowest_numbers_and_sets_the_balance(string game, string answer, string[] rows, long balance)
    {
        // The practice server is not silenced here, so the literal answer is delivered only after
        // the page has had time to open.
        using var player = Player.InLobby().OpenGame(game).Wait(0.6);

        player.Receive(answer).Wait(0.3);

        var page = player.Find<UIRoomPage>();
        Assert.Equal(rows, page.ShownRooms.Select(room => $"{room.Id} {room.Players}/{room.Seats}"));
        Assert.Equal(balance, LoginManager.GetInstance().mAccountBaseInfo.coin);
    }

    [Fact]
    public void A_push_of_player_counts_rewrites_the_rooms_it_names_and_moves_no_row()
    {
        using var player = Player.InLobby().OpenGame("9").Wait(0.6);
        player.Receive(BandarQRooms).Wait(0.3);

        // The push starts at number 11, which is not listed, so its 4 reaches no row. The 7 goes
        // to number 12, and BQ0012 keeps its fourth place although it is now the fullest room.
        player.Receive("""{"cmd":56,"body":{"gameid":"9","roomList":{"startRoomId":"AQ0011","count":"4,7"}}}""").Wait(0.3);

        Assert.Equal(
            ["BQ0002 5", "AQ0003 5", "AQ0001 3", "BQ0012 7", "AQ0112 0"],
            player.Find<UIRoomPage>().ShownRooms.Select(room => $"{room.Id} {room.Players}"));
    }
}
