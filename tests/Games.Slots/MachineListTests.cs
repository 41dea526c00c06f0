/*
 * Tests the list of machines that a slot opens from the lobby: the queries its tabs send, its
 * sorting and searching, entering a machine, and the sounds of its buttons. Answered hands the
 * page a written list, and Numbers reads back the machine numbers in the order shown. A query's
 * room type joins the type and level tabs as type times 1,000 plus level.
 */
using Lantern.Games.Slots.Drevossa;
using Lantern.Games.Slots.Ostrevan;
using Lantern.Games.Slots.Tembrill;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Slots;

namespace Lantern.Games.Slots.Tests;

public sealed class MachineListTests
{
    /// <summary>
    /// Room type 2005 stands for type 2 and level 5. The machines come in neither number nor pool
    /// order, so a sort can be told from the order received.
    /// </summary>
    const string Answer = """
        {"roomType":2005,"GrandScore":123456789,"showJetton":777,"roomTypeList":[1,2],
        "jackpotRoomType":[{"roomType":1,"jackpotList":[]},{"roomType":2,"jackpotList":[4,5]}],
        "roomList":[{"roomId":120,"MinorScore":1},{"roomId":12,"playerName":"Budi","MinorScore":9},
        {"roomId":312,"MinorScore":5},{"roomId":1200,"MinorScore":3}]}
        """;

    [Fact]
    public void The_tabs_ask_by_room_type_and_level_and_the_list_renews_itself()
    {
        using var player = OstrevanPageScenes.Rooms();

        player.Click("Levels/2").Click("Types/1000").Wait(20);

        // 100_002 is type 100 at level 2. Choosing type 1000 puts the level back to 1, which gives
        // 1_000_001, and the repeated value is the renewal during the 20 seconds.
        Assert.Equal([0, 100_002, 1_000_001, 1_000_001], player.Sent<CS_CMD_QUERY_ROOMLIST>().Select(query => query.body.roomtype));
        Assert.Single(player.SentFrames, """{"cmd":104}""");
        Assert.Equal(121, Numbers(player)[0]);
    }

    [Fact]
    public void Headings_sort_and_a_search_or_an_answer_restores_the_order_received()
    {
        using var player = Answered(OstrevanPageScenes.Rooms());

        Assert.Equal([1200, 312, 120, 12], Numbers(player.Click("SortByNumber")));
        // A first press sorts from high to low. The number heading remembers its press across the
        // pool sort, so its second press goes from low to high.
        Assert.Equal([12, 312, 1200, 120], Numbers(player.Click("SortByPool0")));
        Assert.Equal([12, 120, 312, 1200], Numbers(player.Click("SortByNumber")));
        // The search matches the start of a number: 312 contains 12 but is left out.
        Assert.Equal([120, 12, 1200], Numbers(player.Type("Search", "12")));
        Assert.Equal([120, 12, 312, 1200], Numbers(Answered(player)));
        Assert.Equal("", player.TextOf("Search"));
    }

    [Fact]
    public void An_answer_chooses_the_tabs_and_an_occupied_machine_is_entered_like_a_free_one()
    {
        using var player = Answered(OstrevanPageScenes.Rooms()).Wait(1);

        Assert.True(player.Find<Tab>("Types/2").IsOn && player.Find<Tab>("Levels/5").IsOn && player.Sees("Types/1000"));
        Assert.Equal(("123456789", "777"), (player.Find<PoolPlate>("Pool0").Counter.text, player.TextOf("Chips")));
        Assert.Equal(("PLAY", "VIEW"), (player.TextOf("Room120"), player.TextOf("Room12")));
        // The two quick clicks send a single enter request.
        player.Click("Room12", times: 2);
        Assert.Single(player.SentFrames, """{"cmd":31,"body":{"gameid":"17","roomid":"12","takeInJetton":-1}}""");
    }

    public static TheoryData<string, Enum, Enum> Clicks => new()
    {
        { TembrillModule.GameId, enSound_Tembrill.TEMBRILL_CLICK, enSound_SevenPoker.SevenPoker_CLICK },
        { DrevossaModule.GameId, enSound_Ostrevan.OSTREVAN_CLICK, enSound_SevenPoker.SevenPoker_CLICK },
        { OstrevanModule.GameId, enSound_Ostrevan.OSTREVAN_CLICK, enSound_Ostrevan.OSTREVAN_CLICK },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void The_lists_buttons_click_as_the_game_says_and_its_machines_as_the_game_enters_them(string gameId, Enum click, Enum enter)
    {
        using var player = Player.InLobby().OpenMachines(gameId).Wait(1);
        var first = Numbers(player)[0];

        Assert.All(
            [player.Find<ThemedButton>("Home"), player.Find<ThemedButton>("Refresh"), player.Find<ThemedButton>("SortByNumber")],
            button => Assert.Equal(LocManager.GetSoundName(click), button.Sound));
        Assert.Equal(LocManager.GetSoundName(enter), player.Find<ThemedButton>($"Room{first}").Sound);
    }

    static int[] Numbers(Player player) => [.. player.Find<MachineListPage>().ShownMachines.Select(machine => machine.Number)];

    /// <summary>
    /// The answer is addressed to slot 17, so the page must be that slot's.
    /// </summary>
    static Player Answered(Player player) => player.Receive(Wire.Write(new SC_CMD_GAME_MESSAGE
    {
        gameid = "17",
        subcmd = 7,
        body = { privatedata = Answer },
    }));
}
