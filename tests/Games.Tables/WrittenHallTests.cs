/*
 * Checks the roulette hall: its summary of each room type, its refusal tip, its room panel, and
 * how often it asks for the rooms. Hall opens the game from the lobby with a deaf server, so the
 * answers are the frames that the tests write themselves. Room builds one entry of such an answer.
 * Requests are judged by the frames the player has sent, which is why some tests clear them first.
 */
using System.Text.Json.Nodes;

namespace Lantern.Games.Tables.Tests;

public class WrittenHallTests
{
    static string Room(int type, int id, long min, long max, int players, string balls = "[]") =>
        $$$"""{"roomType":{{{type}}},"roomId":{{{id}}},"blindMin":{{{min}}},"blindMax":{{{max}}},"playerCount":{{{players}}},"balls":{{{balls}}}}""";

    static Player Hall()
    {
        var player = Player.InLobby(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 600_000 });
        // This has to come before the game is opened, because opening it already asks for the
        // rooms.
        player.Server.Steer.IsDeaf = true;
        player.OpenGame("7").Wait(0.6);
        return player;
    }

    [Fact]
    public void The_hall_sums_a_type_s_players_and_only_widens_its_range()
    {
        using var player = Hall();

        // Two rooms of type 2 share one entry: the lowest minimum is 500, the highest maximum
        // 50000, and 3 and 2 players make 5. Type 2 shows as Type24 and type 4 as Type50, while
        // type 3 has no room and so no Type36.
        player.Receive(WrittenFrames.Game("7", 11, $$"""{"roomList":[{{Room(2, 11, 1000, 50000, 3, "[17,0,5]")}},{{Room(2, 12, 500, 20000, 2)}},{{Room(4, 31, 1000, 100000, 5, "[50]")}}],"willShowMessage":""}""")).Step(2);
        Assert.Equal(("500-50k", "5"), (player.TextOf("Type24/Range"), player.TextOf("Type24/Players")));
        Assert.Equal((true, false), (player.Sees("Type50"), player.Sees("Type36")));

        // 2000 to 30000 lies inside the range already shown, so the range stays. The player count
        // is not kept like that: it is taken anew from this answer.
        player.Receive(WrittenFrames.Game("7", 11, $$"""{"roomList":[{{Room(2, 11, 2000, 30000, 1)}}],"willShowMessage":""}""")).Step(2);
        Assert.Equal(("500-50k", "1"), (player.TextOf("Type24/Range"), player.TextOf("Type24/Players")));
    }

    [Theory]
    // Only roulette's words begin with the game's name; every game names its table by its own title.
    [InlineData("7", 3, "Roulette : Your bets are still riding in Roulette 36, room 12 (5k-1,000k).")]
    [InlineData("12", 5, "Your bets are still riding in OGLOK, room 12 (5k-1,000k).")]
    [InlineData("13", 4, "Your bets are still riding in Sic Bo, room 12 (5k-1,000k).")]
    public void Going_home_refused_names_the_table_where_the_bets_ride_for_two_seconds(string game, int roomType, string tip)
    {
        using var player = Hall();

        // The limits are shortened to thousands, so 1000000 reads as 1,000k.
        player.Receive($$"""{"cmd":91,"isOk":false,"inGameId":"{{game}}","inRoomId":12,"blindMin":5000,"blindMax":1000000,"roomType":{{roomType}}}""").Step(2);

        Assert.Equal(tip, player.TextOf("Tip"));
        // Still there after 1.5 seconds and gone after 2.5, which brackets the two seconds.
        Assert.True(player.Wait(1.5).Sees<UITipsPage>());
        Assert.False(player.Wait(1).Sees<UITipsPage>());
    }

    [Fact]
    public void A_type_s_panel_lists_its_rooms_in_the_answer_s_order_and_enters_with_no_take_in()
    {
        using var player = Hall();
        player.Receive(WrittenFrames.Game("7", 11, $$"""{"roomList":[{{Room(2, 11, 1000, 50000, 3)}},{{Room(2, 12, 500, 20000, 2)}}],"willShowMessage":""}""")).Step(2);
        player.SentFrames.Clear();

        // Rows count from 0, so Room1 is the answer's second entry, room 12, although its limits
        // are lower than those of room 11.
        player.Click("Type24").Wait(0.5).Click("Room1").Wait(0.5);

        Assert.Contains(WrittenFrames.Canonical("""{"cmd":31,"body":{"gameid":"7","roomid":"12","takeInJetton":-1}}"""), player.SentWritten);
    }

    // The hall asks for the other dealer games' rooms beside roulette's.
    static int Asks(Player player) =>
        player.SentWritten.Select(frame => JsonNode.Parse(frame)!).Count(frame => (int?)frame["cmd"] == 28 && (string?)frame["body"]!["gameid"] == "7");

    [Fact]
    public void The_hall_asks_for_every_kind_of_room_every_five_seconds_until_an_answer_then_twenty_seconds_on()
    {
        var player = Player.InLobby(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 600_000 });
        using var _ = player;
        player.Server.Steer.IsDeaf = true;
        // The lobby's own frames are dropped, so the count starts with the request that opening
        // the hall sends.
        player.SentFrames.Clear();
        player.OpenGame("7").Step();

        Assert.Contains(WrittenFrames.Canonical("""{"cmd":28,"body":{"gameid":"7","roomtype":-10}}"""), player.SentWritten);
        // The sent frames are not cleared in between, so the counts add up: one at once and one
        // more after each five seconds. The tuple is evaluated from left to right, which the waits
        // rely on.
        Assert.Equal((1, 2, 3), (Asks(player), Asks(player.Wait(5)), Asks(player.Wait(5))));

        player.Receive(WrittenFrames.Game("7", 11, $$"""{"roomList":[{{Room(2, 11, 1000, 50000, 3)}}],"willShowMessage":""}"""));
        // After the answer nothing is asked for 19.5 seconds, although the five-second pace would
        // have asked three times; the fourth request comes within the next second.
        Assert.Equal((3, 4), (Asks(player.Wait(19.5)), Asks(player.Wait(1))));
    }

    [Fact]
    public void An_answer_with_no_rooms_and_no_words_says_so_in_a_box()
    {
        using var player = Hall();

        player.Receive(WrittenFrames.Game("7", 11, """{"roomList":[],"willShowMessage":""}""")).Wait(0.5);

        Assert.True(player.Sees<UIMessageBoxPage>());
    }
}
