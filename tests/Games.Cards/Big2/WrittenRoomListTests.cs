/*
 * Opens the Big2 room page from the lobby and checks what it asks for, how it orders and filters
 * the rooms, what a room's card shows and what a tap on it sends. Most tests start from Listed,
 * which hands the page one fixed room list, and read the outcome through Order, so sorting and
 * searching are checked on the same four rooms.
 */
using Lantern.Games.Cards.Big2;
using Lantern.Games.Cards.Big2.Pages;
using static Lantern.Games.Cards.Tests.Big2.Room2041;

namespace Lantern.Games.Cards.Tests.Big2;

public class WrittenRoomListTests
{
    /// <summary>
    /// Numbers, stakes and player counts each rank these rooms differently, and two rooms share the
    /// stake 1000, so a wrong sort key or a changed tie order shows up.
    /// </summary>
    const string Rooms = """{"roomType":3,"roomList":[{"roomId":7,"blind":1500,"playerCount":2,"fast":false,"playerIcon":[1,-1,4,-1],"playerName":["budi","","dodi",""]},{"roomId":42,"blind":1000,"playerCount":4,"fast":true,"playerIcon":[1,2,3,4],"playerName":["budi","eko","ana","dodi"]},{"roomId":5,"blind":2000,"playerCount":2,"fast":false,"playerIcon":[5,6,-1,-1],"playerName":["cici","fani","",""]},{"roomId":123,"blind":1000,"playerCount":0,"fast":false,"playerIcon":[-1,-1,-1,-1],"playerName":["","","",""]}],"allJetton":600000,"willShowMessage":""}""";

    static Player Listed()
    {
        var player = Player.InLobby(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 600_000 });
        player.Server.Steer.IsDeaf = true;
        player.OpenGame(Big2Module.GameId).Wait(0.5);
        player.Receive(player.Own(WrittenFrames.Game("14", 9, Rooms), Ana)).Wait(0.5);
        return player;
    }

    static string[] Order(Player player) => [.. player.Find<UIBig2RoomPage>().ShownRooms.Select(room => room.Id)];

    // Opening asks for the lobby word, then the first tab's rooms, then the quick seat's choices unless the lobby holds them already.
    [Theory]
    [InlineData(false, new[] { 103, 28, 57 })]
    [InlineData(true, new[] { 103, 28 })]
    public void Opening_asks_for_the_quick_seat_s_choices_when_none_are_held(bool held, int[] asked)
    {
        using var player = Player.InLobby(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 600_000 });
        player.Server.Steer.IsDeaf = true;
        if (held)
            player.Receive("""{"cmd":57,"body":{"openThings":[{"roomType":3,"maxPlayer":4,"isFast":false}]}}""");
        // Entering the lobby sends frames of its own, so the count starts here.
        player.SentFrames.Clear();

        player.OpenGame(Big2Module.GameId).Wait(0.5);

        // Opening may send other commands too; the filter drops them, and the order among these
        // three still counts.
        int[] commands = [.. player.SentFrames.Select(frame => System.Text.Json.JsonDocument.Parse(frame).RootElement.GetProperty("cmd").GetInt32())];
        Assert.Equal(asked, commands.Where(cmd => cmd is 103 or 28 or 57));
    }

    [Fact]
    public void The_rooms_come_by_players_then_number_and_the_sorts_toggle()
    {
        using var player = Listed();
        Assert.Equal(["42", "5", "7", "123"], Order(player));

        // The first tap gives the rooms as the message listed them, the second the highest number
        // first, and the third the message's order again.
        Assert.Equal(["7", "42", "5", "123"], Order(player.Click("SortByTable").Wait(0.3)));
        Assert.Equal(["123", "42", "7", "5"], Order(player.Click("SortByTable").Wait(0.3)));
        Assert.Equal(["7", "42", "5", "123"], Order(player.Click("SortByTable").Wait(0.3)));
        // Stakes go up first: 1000, 1000, 1500, 2000. Rooms 42 and 123 tie and keep the message's
        // order in both directions.
        Assert.Equal(["42", "123", "7", "5"], Order(player.Click("SortByStakes").Wait(0.3)));
        Assert.Equal(["5", "7", "42", "123"], Order(player.Click("SortByStakes").Wait(0.3)));
    }

    [Fact]
    public void A_card_shows_its_padded_number_and_short_stake_and_enters_with_no_take_in()
    {
        using var player = Listed();

        Assert.Equal(("007", "1.5k"), (player.TextOf("Room7/Number"), player.TextOf("Room7/Stake")));
        Assert.Equal(("123", "1k"), (player.TextOf("Room123/Number"), player.TextOf("Room123/Stake")));

        player.SentFrames.Clear();
        player.Click("Room7").Wait(0.5);
        Assert.Contains(WrittenFrames.Canonical("""{"cmd":31,"body":{"gameid":"14","roomid":"7","takeInJetton":-1}}"""), player.SentWritten);
    }

    /// <summary>
    /// "007" finds room 7, "12" does not match the start of 123, and "-3" filters nothing although
    /// it can be read as a number.
    /// </summary>
    [Theory]
    [InlineData("007", new[] { "7" })]
    [InlineData("12", new string[0])]
    [InlineData("abc", new[] { "42", "5", "7", "123" })]
    [InlineData("-3", new[] { "42", "5", "7", "123" })]
    public void A_search_reads_the_room_number_as_a_whole_number_and_anything_else_keeps_every_room(string text, string[] shown)
    {
        using var player = Listed();

        player.Type("Search", text).Settle();

        Assert.Equal(shown, Order(player));
    }
}
