/*
 * Checks the machine list of game 17 in the new-UI edition: its queries, tabs, search, sorting,
 * sounds and timed refresh. AtList opens the list with the practice server's own list answers kept
 * out, and Answered then feeds in a fixed one, so the machines shown are known. Numbers reads the
 * rows in the order shown and Asked the room types queried, from a given count on, which lets a
 * test leave out the queries made while opening.
 */
using Lantern.Practice;
using Lantern.Protocol.ClientProto;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Moonrise;

public sealed class MoonriseRoomListTests
{
    /// <summary>
    /// Room type 5003 stands for type 5 and tier 3, that is 5 times 1000 plus 3. The machines come
    /// in no sorted order, so that a list shown as received differs from one sorted either way.
    /// </summary>
    const string Answer =
        """{"roomType":5003,"GrandScore":123456789,"MajorScore":2500000,"roomList":[{"roomId":312,"playerName":"","MinorScore":30000,"MiniScore":4000,"bIsCanPlay":true},{"roomId":12,"playerName":"zed","MinorScore":10000,"MiniScore":9000,"bIsCanPlay":true},{"roomId":120,"playerName":"","MinorScore":20000,"MiniScore":1000,"bIsCanPlay":true}],"willShowMessage":"","roomTypeList":[1,5,10],"showJetton":987654,"jackpotRoomType":[{"roomType":1,"jackpotList":[1,2]},{"roomType":5,"jackpotList":[3,4]},{"roomType":10,"jackpotList":[7]}]}""";

    static Player AtList()
    {
        var player = Player.InLobby(new PlayerSetup { Chips = 123_456 } with { Edition = edition => edition with { IsNewOstrevanUI = true } });
        // Without this the server's answers under subcommand 7, the one Answered uses, would fill
        // the list and an empty list could not be tested.
        player.Unhear(frame => Steering.Is(command.CMD_GAME_MESSAGE)(frame) && frame.Contains("\"subcmd\":7,", StringComparison.Ordinal));
        return player.OpenMachines("17");
    }

    static Player Answered(Player player, string answer = Answer) => player.Receive(S17(7, answer)).Wait(0.5);

    static int[] Numbers(Player player) => [.. player.Find<MachineListPage>().ShownMachines.Select(machine => machine.Number)];

    static int[] Asked(Player player, int since = 0) => [.. player.Sent<CS_CMD_QUERY_ROOMLIST>().Skip(since).Select(query => query.body.roomtype)];

    [Fact]
    public void The_list_asks_for_code_zero_then_the_lobby_word_and_shows_the_sessions_credits()
    {
        using var player = AtList();

        var list = player.SentFrames.FindIndex(frame => frame == """{"cmd":28,"body":{"gameid":"17","roomtype":0}}""");
        // If the lobby frame is missing, FindIndex gives -1 and the upper bound becomes -2, so the
        // check fails then too.
        Assert.InRange(list, 0, player.SentFrames.FindIndex(frame => frame == """{"cmd":104}""") - 1);
        Assert.Equal([0], Asked(player));
        // The session's 123,456 chips are shown as credits, divided by 100 with the rest dropped.
        // The amount in an answer is shown undivided, as the next test has it.
        Assert.Equal(("1,234", "0"), (player.TextOf("Chips"), player.Find<PoolPlate>("Pool0").Counter.text));
        Assert.Empty(Numbers(player));
    }

    [Fact]
    public void The_answer_chooses_its_tabs_counts_its_pools_and_shows_the_chips_and_machines_as_sent()
    {
        // The extra second lets the pools finish counting up to their amounts.
        using var player = Answered(AtList()).Wait(1);

        Assert.True(player.Find<Tab>("Types/5").IsOn && player.Find<Tab>("Levels/3").IsOn);
        Assert.False(player.Find<Tab>("Types/1").IsOn || player.Find<Tab>("Levels/4").IsOn);
        Assert.Equal(("123456789", "2500000", "987,654"), (player.Find<PoolPlate>("Pool0").Counter.text, player.Find<PoolPlate>("Pool1").Counter.text, player.TextOf("Chips")));
        Assert.Equal([312, 12, 120], Numbers(player));
        // Room 12 is the one with a player's name, and that alone makes it read VIEW: all three
        // machines have bIsCanPlay true.
        Assert.Equal(("PLAY", "VIEW", "PLAY"), (player.TextOf("Room312"), player.TextOf("Room12"), player.TextOf("Room120")));
        Assert.False(player.Sees("Tip"));
    }

    [Fact]
    public void A_room_type_tab_asks_for_its_first_tier_and_a_tier_tab_for_itself()
    {
        using var player = Answered(AtList());
        var since = Asked(player).Length;

        // Type 10 has 7 as the first tier in its jackpotList, hence 10 times 1000 plus 7. The old
        // machines go at once, and with no answer let through the list stays empty.
        player.Click("Types/10").Step(2);
        Assert.Empty(Numbers(player));
        player.Click("Types/5").Step(2).Click("Levels/4").Step(2);

        Assert.Equal([10_007, 5003, 5004], Asked(player, since));
    }

    [Fact]
    public void A_search_shows_the_numbers_that_begin_with_it_in_the_order_received()
    {
        using var player = Answered(AtList());

        // 312 contains 12 but does not begin with it, so it is left out.
        Assert.Equal([12, 120], Numbers(player.Type("Search", "12").Step()));
        Assert.Equal([312, 12, 120], Numbers(player.Type("Search", "").Step()));
        Assert.Empty(Numbers(player.Type("Search", "9").Step()));
    }

    [Fact]
    public void The_number_heading_sorts_down_then_up_and_an_occupied_machine_is_entered_as_a_free_one()
    {
        using var player = Answered(AtList());

        Assert.Equal([312, 120, 12], Numbers(player.Click("SortByNumber")));
        Assert.Equal([12, 120, 312], Numbers(player.Click("SortByNumber")));
        player.Click("Room12");

        Assert.Single(player.SentFrames, """{"cmd":31,"body":{"gameid":"17","roomid":"12","takeInJetton":-1}}""");
    }

    [Fact]
    public void The_heading_clicks_with_the_machines_click_and_a_row_enters_with_the_halls()
    {
        using var player = Answered(AtList());
        var since = player.Sounds.Count;

        player.Click("SortByNumber").Click("Room12");

        Assert.Equal(
            [LocManager.GetSoundName(Ostrevan.enSound_OstrevanNew.OSTREVAN_CLICK), LocManager.GetSoundName(Client.Resources.enSound_SevenPoker.SevenPoker_CLICK)],
            player.Sounds.Skip(since).Select(sound => sound.Clip));
    }

    [Fact]
    public void The_list_is_asked_for_again_every_twenty_seconds_and_an_answers_message_is_a_tip()
    {
        using var player = Answered(AtList());
        var since = Asked(player).Length;

        // Two rounds of twenty seconds fit into 41, and each asks for the room type chosen by the
        // answer, no longer for zero.
        player.Wait(41);
        Assert.Equal([5003, 5003], Asked(player, since));
        Answered(player, Merge(Answer, """{"willShowMessage":"Room closed soon"}"""));

        Assert.Equal("Room closed soon", player.TextOf("Tip"));
        player.Wait(2.1);
        Assert.False(player.Sees("Tip"));
    }

    [Fact]
    public void The_refresh_asks_at_once_and_leaves_the_twenty_seconds_round_where_it_was()
    {
        using var player = Answered(AtList()).Type("Search", "12").Step();
        var since = Asked(player).Length;

        // The click falls about 14 seconds into the round, so the timed query is due some 6
        // seconds later. Had the refresh restarted the round, the wait of 7 seconds below would
        // run out.
        player.Wait(14).Click("Refresh").Step();
        var refreshed = player.Stage.Time;
        Assert.Equal([5003], Asked(player, since));
        Assert.Equal("", player.Find<Field>("Search").Text);

        player.WaitUntil(() => Asked(player, since).Length == 2, seconds: 7);
        Assert.InRange(player.Stage.Time - refreshed, 4, 6.5);
        // The wait above ended on the timed query itself, so the next is due 20 seconds from here:
        // not yet after 19.8, but there after 20.2.
        Assert.Equal(2, Asked(player.Wait(19.8), since).Length);
        Assert.Equal([5003, 5003, 5003], Asked(player.Wait(0.4), since));
    }
}
