/*
 * Checks the list of machines a player picks from before sitting down: what it asks the server
 * for, how it shows, searches and sorts the answer, and how it refreshes itself. AtList opens the
 * list from the lobby, and Answered feeds in a list record and waits a second for it to show.
 * Numbers then reads the machines in shown order, and Asked reads the room types requested so far,
 * where -1 asks for all types.
 */
using Lantern.Practice;
using Lantern.Protocol.ClientProto;
using static Lantern.Games.Slots.Tests.Vashkel20.VashkelFrames;

namespace Lantern.Games.Slots.Tests.Vashkel20;

public sealed class VashkelRoomListTests
{
    /// <summary>
    /// The machines are sorted neither by number nor by name, so a test can tell the server's order
    /// from a sorted one.
    /// </summary>
    const string Answer =
        """{"roomType":5,"roomList":[{"roomId":312,"playerName":"","bIsCanPlay":true},{"roomId":12,"playerName":"zed","bIsCanPlay":true},{"roomId":120,"playerName":"","bIsCanPlay":true}],"willShowMessage":"","roomTypeList":[1,5,10],"showJetton":987654,"gameOddsList":[]}""";

    static Player AtList(string game = "20")
    {
        var player = Player.InLobby(new PlayerSetup { Chips = 123_456 });
        // The filter picks out game messages with sub-command 7, the same kind Answered feeds in,
        // so that the list under test is the one the test supplies.
        player.Unhear(frame => Steering.Is(command.CMD_GAME_MESSAGE)(frame) && frame.Contains("\"subcmd\":7,", StringComparison.Ordinal));
        return player.OpenMachines(game);
    }

    static Player Answered(Player player, string answer = Answer, string game = "20") => player.Receive(G20(7, answer, game)).Wait(1);

    static int[] Numbers(Player player) => [.. player.Find<MachineListPage>().ShownMachines.Select(machine => machine.Number)];

    static int[] Asked(Player player, int since = 0) => [.. player.Sent<CS_CMD_QUERY_ROOMLIST>().Skip(since).Select(query => query.body.roomtype)];

    [Theory]
    [InlineData("20")]
    [InlineData("19")]
    public void The_list_asks_for_every_type_then_the_games_word_and_shows_the_sessions_credits(string game)
    {
        using var player = AtList(game);

        var list = player.SentFrames.FindIndex(frame => frame == $$$"""{"cmd":28,"body":{"gameid":"{{{game}}}","roomtype":-1}}""");
        // The list request must come before the frame with cmd 109. FindIndex gives -1 for a
        // missing frame, which puts the range out of reach, so the check fails if either is
        // absent.
        Assert.InRange(list, 0, player.SentFrames.FindIndex(frame => frame == $$$"""{"cmd":109,"body":{"gameId":"{{{game}}}"}}""") - 1);
        // Before any answer the session's 123,456 chips show divided by a hundred, with the
        // fraction dropped.
        Assert.Equal("1,234", player.TextOf("Chips"));
    }

    [Fact]
    public void The_answer_lights_its_type_shows_the_chips_as_sent_and_a_tab_asks_for_its_type()
    {
        using var player = Answered(AtList());

        Assert.True(player.Find<Tab>("Types/5").IsOn);
        // The answer's showJetton is shown undivided, unlike the session's chips. A machine with a
        // player's name offers VIEW, one without offers PLAY.
        Assert.Equal(("987,654", "PLAY", "VIEW", "PLAY"), (player.TextOf("Chips"), player.TextOf("Room312"), player.TextOf("Room12"), player.TextOf("Room120")));
        Assert.Equal([312, 12, 120], Numbers(player));
        var since = Asked(player).Length;

        player.Click("Types/10").Step(2);

        // Choosing a tab clears the old type's machines at once, without waiting for the new
        // answer.
        Assert.Empty(Numbers(player));
        Assert.True(player.Find<Tab>("Types/10").IsOn);
        Assert.Equal([10], Asked(player, since));
    }

    [Fact]
    public void Search_and_sort_give_way_to_the_order_of_the_next_answer()
    {
        using var player = Answered(AtList());

        // The search matches the start of the number: 12 and 120 are found, but 312 is not.
        Assert.Equal([12, 120], Numbers(player.Type("Search", "12").Step()));
        Assert.Equal([312, 12, 120], Numbers(player.Type("Search", "").Step()));
        // The first tap sorts from the highest number down and the second from the lowest up.
        Assert.Equal([312, 120, 12], Numbers(player.Click("SortByNumber")));
        Assert.Equal([12, 120, 312], Numbers(player.Click("SortByNumber")));
        // A third tap leaves a sort in force, so the next answer has an order to undo.
        player.Click("SortByNumber");
        Answered(player);
        Assert.Equal([312, 12, 120], Numbers(player));
        Assert.Empty(Numbers(player.Type("Search", "9").Step()));
    }

    [Fact]
    public void An_occupied_machine_is_entered_as_a_free_one_and_free_machines_come_first_by_name()
    {
        using var player = Answered(AtList());

        // The second tap puts the machines without a name first, which leaves zed's machine 12
        // last.
        player.Click("SortByName").Click("SortByName");
        Assert.Equal(12, Numbers(player)[^1]);
        player.Click("Room12");

        Assert.Single(player.SentFrames, """{"cmd":31,"body":{"gameid":"20","roomid":"12","takeInJetton":-1}}""");
    }

    [Fact]
    public void A_tab_still_asks_for_its_type_after_the_list_is_answered_again()
    {
        // The list is answered twice to show that the tabs still react afterwards, and that a tap
        // sends one request and not two.
        using var player = Answered(Answered(AtList()));
        var since = Asked(player).Length;

        player.Click("Types/1").Step(2);

        Assert.Equal([1], Asked(player, since));
        Assert.True(player.Find<Tab>("Types/1").IsOn);
    }

    /// <summary>
    /// Two named and two free machines, so that the order among the names can be checked as well.
    /// </summary>
    const string Four =
        """{"roomType":5,"roomList":[{"roomId":12,"playerName":"","bIsCanPlay":true},{"roomId":120,"playerName":"zed","bIsCanPlay":true},{"roomId":312,"playerName":"amy","bIsCanPlay":true},{"roomId":7,"playerName":"","bIsCanPlay":true}],"willShowMessage":"","roomTypeList":[1,5,10],"showJetton":88000,"gameOddsList":[]}""";

    [Fact]
    public void The_list_asks_again_every_twenty_seconds_for_the_type_then_chosen_and_a_tab_does_not_move_that_clock()
    {
        using var player = Answered(AtList(), Four);
        Assert.Equal(("88,000", "PLAY", "VIEW", "VIEW", "PLAY"),
            (player.TextOf("Chips"), player.TextOf("Room12"), player.TextOf("Room120"), player.TextOf("Room312"), player.TextOf("Room7")));

        // Answered has already used one second, so about 19 have passed here, and the refresh is
        // due within the next wait. Had the tab restarted the clock, the refresh would come about
        // a second later and be missed.
        player.Click("Types/10").Wait(18);
        Assert.Equal([-1, 10], Asked(player));

        player.Wait(1.2);
        Assert.Equal([-1, 10, 10], Asked(player));
    }

    [Fact]
    public void The_first_tap_on_the_name_header_puts_the_named_machines_first_from_the_end_of_the_alphabet()
    {
        using var player = Answered(AtList(), Four);

        player.Click("SortByName");

        // From the end of the alphabet zed's 120 comes before amy's 312. The order of the two free
        // machines is left unchecked.
        Assert.Equal([120, 312], Numbers(player)[..2]);
    }

    [Fact]
    public void Every_tab_asks_for_its_type_on_a_list_opened_again_after_a_table()
    {
        using var player = Answered(AtList(), Four);
        var before = player.Find<MachineListPage>();
        // This makes the lobby open on the machine list, as it does after a table.
        GameManager.GetInstance().mFunc = enFunc.enFunc_VashkelDeluxe;
        player.ReenterLobby().WaitFor<MachineListPage>();
        Answered(player, Four);
        // The page must be a new one, or the test would say nothing about tabs built a second
        // time.
        Assert.NotSame(before, player.Find<MachineListPage>());
        var since = Asked(player).Length;

        player.Click("Types/1").Step(2);

        Assert.Equal([1], Asked(player, since));
        Assert.True(player.Find<Tab>("Types/1").IsOn);
    }
}
