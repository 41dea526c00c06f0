/*
 * Hands a lobby client a written room list and reads back the order of the ids its page shows. The
 * server is set deaf before the game is opened, so the list on the page is the one the test pushes
 * in with command 9. Sorting and searching work on that list within the page, and entering a room
 * and asking for the list are checked by the frames sent.
 */
using Lantern.Games.Cards.Gaple.Pages;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenRoomListTests
{
    /// <summary>
    /// The ids, stakes and player counts each rank the rooms differently from the answer's own
    /// order, and 12 begins 120 but not 7, which the search needs.
    /// </summary>
    const string Rooms = """{"roomType":3,"roomList":[{"roomId":12,"blind":1000,"fast":false,"playerCount":2,"playerIcon":[1,4],"playerName":["budi","dodi"]},{"roomId":120,"blind":5000,"fast":true,"playerCount":4,"playerIcon":[1,2,3,4],"playerName":["a","b","c","d"]},{"roomId":7,"blind":2000,"fast":false,"playerCount":3,"playerIcon":[5,6,7],"playerName":["e","f","g"]}],"allJetton":600000,"willShowMessage":""}""";

    static Player Listed()
    {
        var player = Player.InLobby(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 600_000 });
        player.Server.Steer.IsDeaf = true;
        player.OpenGame("42").Wait(0.5);
        player.Receive(WrittenFrames.Game("42", 9, Rooms)).Wait(0.5);
        return player;
    }

    static string[] Order(Player player) => [.. player.Find<UIRoomGaplePage>().ShownRooms.Select(room => room.Id)];

    [Fact]
    public void The_rooms_come_in_the_answer_s_order_and_a_first_press_on_a_header_sorts_downwards()
    {
        using var player = Listed();
        Assert.Equal(["12", "120", "7"], Order(player));

        // The counts 2, 4 and 3 run downwards as 4, 3, 2; the second press turns that round.
        Assert.Equal(["120", "7", "12"], Order(player.Click("SortByPlayers").Wait(0.3)));
        Assert.Equal(["12", "7", "120"], Order(player.Click("SortByPlayers").Wait(0.3)));
        // Stakes downwards give the same order as players downwards, so this press proves
        // something only because the list stands upwards before it.
        Assert.Equal(["120", "7", "12"], Order(player.Click("SortByStakes").Wait(0.3)));
        // Ids sort as numbers: as text, 7 would come before 120.
        Assert.Equal(["120", "12", "7"], Order(player.Click("SortByTable").Wait(0.3)));

        // A new answer shows in its own order again.
        player.Receive(WrittenFrames.Game("42", 9, Rooms)).Wait(0.5);
        Assert.Equal(["12", "120", "7"], Order(player));
    }

    [Fact]
    public void A_search_keeps_the_rooms_whose_number_begins_with_it_and_a_card_enters_with_no_take_in()
    {
        using var player = Listed();

        player.Type("Search", "12").Settle();
        Assert.Equal(["12", "120"], Order(player));
        player.Type("Search", "").Settle();
        Assert.Equal(["12", "120", "7"], Order(player));

        player.SentFrames.Clear();
        player.Click("Room12").Wait(0.5);
        // The take-in of -1 goes out straight from the press on the card, with no page asking for
        // an amount in between.
        Assert.Contains(WrittenFrames.Canonical("""{"cmd":31,"body":{"gameid":"42","roomid":"12","takeInJetton":-1}}"""), player.SentWritten);
    }

    [Fact]
    public void The_list_asks_for_the_rooms_of_the_type_the_lobby_names_then_for_the_lobby_s_word_and_takes_the_answer_s_type()
    {
        using var player = Player.InLobby(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 600_000 });
        player.Server.Steer.IsDeaf = true;
        player.SentFrames.Clear();

        player.OpenGame("42").Wait(0.5);

        // Other frames are filtered out, but the order of these two still counts: the rooms first,
        // then the lobby's word. The list asked for has type -8 and the one answered type 3, and
        // it is shown all the same.
        Assert.Equal(
            [WrittenFrames.Canonical("""{"cmd":28,"body":{"gameid":"42","roomtype":-8}}"""), WrittenFrames.Canonical("""{"cmd":109,"body":{"gameId":"42"}}""")],
            player.SentWritten.Where(frame => frame.Contains("\"cmd\":28", StringComparison.Ordinal) || frame.Contains("\"cmd\":109", StringComparison.Ordinal)));
        player.Receive(WrittenFrames.Game("42", 9, Rooms)).Wait(0.5);
        Assert.Equal(["12", "120", "7"], Order(player));
    }
}
