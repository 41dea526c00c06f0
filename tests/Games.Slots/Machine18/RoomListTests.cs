/*
 * Opens the machine list through ListedMachines, hands it one fixed answer and checks the rows,
 * the tabs and the requests sent. The answer's order is the base order: searching filters it, the
 * number heading sorts it, and a new answer restores it. Requests for the list go out under
 * command 28, once on opening, once for a tapped tab and then on a timer.
 */
namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>Slot 18's list of machines, opened by Ana (50,000 chips) from the slot hall, with the answer that its server sends written out.</summary>
public sealed class RoomListTests
{
    /// <summary>
    /// The numbers 12, 3, 120, 7 are in neither rising nor falling order, so a sort can't pass for
    /// the answer's order, and 12 and 120 share a beginning for the search. The privatedata is JSON
    /// held as a string inside JSON, hence the escaped quotes.
    /// </summary>
    const string Answer = """{"cmd":11,"gameid":"18","subcmd":7,"body":{"privatedata":"{\"roomType\":2,\"roomList\":[{\"roomId\":12,\"playerName\":\"\",\"bIsCanPlay\":true},{\"roomId\":3,\"playerName\":\"bob\",\"bIsCanPlay\":true},{\"roomId\":120,\"playerName\":\"\",\"bIsCanPlay\":true},{\"roomId\":7,\"playerName\":\"cat\",\"bIsCanPlay\":false}],\"willShowMessage\":\"\",\"roomTypeList\":[1,2,10],\"showJetton\":123456,\"jackpotRoomType\":[{\"roomType\":1,\"jackpotList\":[100,200]},{\"roomType\":2,\"jackpotList\":[300,400,500]},{\"roomType\":10,\"jackpotList\":[900]}]}"}}""";

    static Player Opened(out int sent) => ListedMachines.Opened("18", out sent);

    [Fact]
    public void The_list_asks_for_every_room_type_shows_the_chips_in_hundreds_and_then_the_answer_in_its_order()
    {
        using var player = Opened(out var sent);
        // Keeps only commands 28 and 109, so other traffic during the opening can't upset the
        // comparison.
        var asked = player.SentFrames.Skip(sent).Where(frame => frame.StartsWith("""{"cmd":28,""", StringComparison.Ordinal) || frame.StartsWith("""{"cmd":109,""", StringComparison.Ordinal)).ToList();
        Assert.Equal(["""{"cmd":28,"body":{"gameid":"18","roomtype":-1}}""", """{"cmd":109,"body":{"gameId":"18"}}"""], asked);
        // Before the answer, 50,000 chips show as 500; afterwards the answer's showJetton of
        // 123456 shows undivided.
        Assert.Equal("500", player.TextOf("Chips"));

        player.Receive(Answer).Step();

        Assert.True(player.Find<Tab>("Types/2").IsOn && player.Sees("Types/1") && player.Sees("Types/10"));
        Assert.Equal("123,456", player.TextOf("Chips"));
        Assert.Equal([12, 3, 120, 7], ListedMachines.Numbers(player));
        // Both rooms have bIsCanPlay true; the difference is that room 3 has a player, bob, so its
        // button offers to watch.
        Assert.Equal(("PLAY", "VIEW"), (player.TextOf("Room12"), player.TextOf("Room3")));
    }

    [Fact]
    public void A_search_keeps_the_numbers_that_begin_with_it_in_the_answers_order()
    {
        using var player = Opened(out _).Receive(Answer).Step();

        Assert.Equal([12, 120], ListedMachines.Numbers(player.Type("Search", "12")));
        Assert.Equal([12, 3, 120, 7], ListedMachines.Numbers(player.Type("Search", "")));
        Assert.Empty(ListedMachines.Numbers(player.Type("Search", "9")));
    }

    [Fact]
    public void The_number_heading_sorts_down_then_up_and_a_new_answer_stands_in_its_own_order()
    {
        using var player = Opened(out _).Receive(Answer).Step();

        // The sort is by number: falling order as text would put 7 and 3 before 120 and 12.
        Assert.Equal([120, 12, 7, 3], ListedMachines.Numbers(player.Click("SortByNumber")));
        Assert.Equal([3, 7, 12, 120], ListedMachines.Numbers(player.Click("SortByNumber")));
        Assert.Equal([12, 3, 120, 7], ListedMachines.Numbers(player.Receive(Answer).Step()));
    }

    [Fact]
    public void A_row_enters_with_no_take_in()
    {
        using var player = Opened(out _).Receive(Answer).Step();

        player.Click("Room3");

        Assert.Contains("""{"cmd":31,"body":{"gameid":"18","roomid":"3","takeInJetton":-1}}""", player.SentFrames);
    }

    [Fact]
    public void A_tab_asks_at_once_and_the_list_is_asked_again_every_twenty_seconds_for_the_tab_that_is_on()
    {
        using var player = Opened(out var sent).Receive(Answer).Step();
        // Sets the clock's zero half a second before this moment, so an ask at 20 s comes about
        // 19.5 s from here.
        var opened = player.Stage.RealTime - 0.5;
        List<(double At, string Frame)> asked = [];
        void Watch(double until)
        {
            while (player.Stage.RealTime - opened < until)
            {
                // Counting before each step means only frames sent during that step are collected
                // and timed. The request sent by the tab's tap falls between two watches and is
                // left out.
                var count = player.SentFrames.Count;
                player.Step();
                asked.AddRange(player.SentFrames.Skip(count).Where(frame => frame.StartsWith("""{"cmd":28,""", StringComparison.Ordinal)).Select(frame => (player.Stage.RealTime - opened, frame)));
            }
        }

        Watch(5);
        player.Click("Types/10");
        Assert.Equal("""{"cmd":28,"body":{"gameid":"18","roomtype":10}}""", player.SentFrames.Last(frame => frame.StartsWith("""{"cmd":28,""", StringComparison.Ordinal)));
        Watch(41);

        // The tap at 5 s does not restart the timer: the asks come at 20 and 40 s, where a restart
        // would give 25 and 45.
        Assert.Equal(2, asked.Count);
        Assert.All(asked, ask => Assert.Equal("""{"cmd":28,"body":{"gameid":"18","roomtype":10}}""", ask.Frame));
        Assert.InRange(asked[0].At, 19.9, 20.2);
        Assert.InRange(asked[1].At, 39.9, 40.2);
    }
}
