using System.Text.Json.Nodes;

namespace Lantern.Games.Tables.Tests;

public class WrittenHallTests
{
    const string ThreeRooms = """{"roomList":[{"roomType":2,"roomId":11,"blindMin":1000,"blindMax":50000,"playerCount":3,"balls":[17,0,5]},{"roomType":2,"roomId":12,"blindMin":500,"blindMax":20000,"playerCount":2,"balls":[]},{"roomType":4,"roomId":31,"blindMin":1000,"blindMax":100000,"playerCount":5,"balls":[50]}],"willShowMessage":""}""";

    static Player Hall()
    {
        var player = Player.InLobby(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 600_000 });
        player.Server.Steer.IsDeaf = true;
        player.SentFrames.Clear();
        return player.OpenGame("7").Step();
    }

    // The hall asks for the other dealer games' rooms beside roulette's.
    static JsonNode[] Sent(Player player, int cmd) =>
        [.. player.SentWritten.Select(frame => JsonNode.Parse(frame)!).Where(frame => (int?)frame["cmd"] == cmd && (string?)frame["body"]!["gameid"] == "7")];

    [Fact]
    public void The_hall_asks_for_every_kind_of_room_every_five_seconds_until_an_answer_then_twenty_seconds_on()
    {
        using var player = Hall();

        var ask = Assert.Single(Sent(player, 28));
        Assert.Equal(("7", -10), ((string?)ask["body"]!["gameid"], (int?)ask["body"]!["roomtype"]));
        Assert.Equal(2, Sent(player.Wait(5), 28).Length);
        Assert.Equal(3, Sent(player.Wait(5), 28).Length);

        player.Receive(WrittenFrames.Game("7", 11, ThreeRooms));
        Assert.Equal(3, Sent(player.Wait(19.5), 28).Length);
        Assert.Equal(4, Sent(player.Wait(1), 28).Length);
    }

    [Fact]
    public void A_kind_shows_the_widest_limits_of_its_rooms_and_their_players_and_its_limits_only_widen()
    {
        using var player = Hall().Receive(WrittenFrames.Game("7", 11, ThreeRooms)).Wait(0.5);

        Assert.Equal(("500-50k", "5"), (player.TextOf("Type24/Range"), player.TextOf("Type24/Players")));
        Assert.Equal((true, false), (player.Sees("Type50"), player.Sees("Type36")));

        player.Receive(WrittenFrames.Game("7", 11, """{"roomList":[{"roomType":2,"roomId":11,"blindMin":2000,"blindMax":30000,"playerCount":1,"balls":[]}],"willShowMessage":""}""")).Wait(0.5);
        Assert.Equal(("500-50k", "1"), (player.TextOf("Type24/Range"), player.TextOf("Type24/Players")));
    }

    [Fact]
    public void The_side_panel_keeps_the_server_s_order_and_a_room_enters_with_the_whole_balance()
    {
        using var player = Hall().Receive(WrittenFrames.Game("7", 11, ThreeRooms)).Wait(0.5);

        player.Click("Type24").Wait(0.5);
        Assert.Equal("5", player.TextOf("RoomPanel/Players"));
        player.SentFrames.Clear();
        player.Click("Room1").Wait(0.3);

        var enter = Assert.Single(Sent(player, 31));
        Assert.Equal(("7", "12", -1L), ((string?)enter["body"]!["gameid"], (string?)enter["body"]!["roomid"], (long?)enter["body"]!["takeInJetton"]));
    }

    [Fact]
    public void An_answer_with_no_rooms_and_no_words_says_so_in_a_box()
    {
        using var player = Hall().Receive(WrittenFrames.Game("7", 11, """{"roomList":[],"willShowMessage":""}""")).Wait(0.5);

        Assert.True(player.Sees<UIMessageBoxPage>());
    }
}
