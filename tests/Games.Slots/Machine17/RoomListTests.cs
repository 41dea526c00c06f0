/*
 * Checks how the machine list turns one server answer into tabs, pools and rows, and which frames
 * its controls send. A test opens the list with Opened, and all but the first then feed it Answer
 * and wait half a second before they read the page. Queries skips the frames counted before the
 * step under test, so an earlier request can't pass for the one expected.
 */
namespace Lantern.Games.Slots.Tests.Machine17;

/// <summary>Slot 17's list of machines, opened by Ana (50,000 chips) from the slot hall, with the answer that its server sends written out.</summary>
public sealed class RoomListTests
{
    /// <summary>
    /// The list is JSON text inside the privatedata string, hence the escaped quotes. The machines
    /// arrive in number order, while MinorScore downwards gives 5, 120, 1200, 12 and MiniScore
    /// downwards 12, 120, 1200, 5, so a sort on the wrong column shows.
    /// </summary>
    const string Answer = """{"cmd":11,"gameid":"17","subcmd":7,"body":{"privatedata":"{\"roomType\":2005,\"GrandScore\":800000,\"MajorScore\":90000,\"roomList\":[{\"roomId\":5,\"playerName\":\"\",\"MinorScore\":3000,\"MiniScore\":100,\"bIsCanPlay\":true},{\"roomId\":12,\"playerName\":\"bob\",\"MinorScore\":1000,\"MiniScore\":400,\"bIsCanPlay\":true},{\"roomId\":120,\"playerName\":\"\",\"MinorScore\":2000,\"MiniScore\":300,\"bIsCanPlay\":true},{\"roomId\":1200,\"playerName\":\"cat\",\"MinorScore\":1500,\"MiniScore\":200,\"bIsCanPlay\":true}],\"willShowMessage\":\"\",\"roomTypeList\":[1,2],\"showJetton\":77777,\"jackpotRoomType\":[{\"roomType\":1,\"jackpotList\":[1,2]},{\"roomType\":2,\"jackpotList\":[5,6,7]}]}"}}""";

    static Player Opened(out int sent) => ListedMachines.Opened("17", out sent);

    static List<string> Queries(Player player, int since) =>
        [.. player.SentFrames.Skip(since).Where(frame => frame.StartsWith("""{"cmd":28,""", StringComparison.Ordinal))];

    [Fact]
    public void The_first_ask_is_for_key_0_with_the_notice_and_the_chips_show_in_hundreds()
    {
        using var player = Opened(out var sent);

        // The whole list is compared, so a second cmd 28 request would fail as well as a wrong
        // key.
        Assert.Equal(["""{"cmd":28,"body":{"gameid":"17","roomtype":0}}"""], Queries(player, sent));
        Assert.Contains("""{"cmd":104}""", player.SentFrames.Skip(sent));
        Assert.Equal("500", player.TextOf("Chips"));
    }

    [Fact]
    public void The_answers_key_picks_the_room_type_and_the_level_and_its_machines_stand_in_the_order_received()
    {
        using var player = Opened(out _).Receive(Answer).Wait(0.5);

        // The key is the type times 1000 plus the level: 2005 gives type 2 and level 5.
        Assert.True(player.Find<Tab>("Types/2").IsOn && player.Find<Tab>("Levels/5").IsOn && player.Sees("Types/1"));
        // This overload of long.Parse accepts no thousands separators, so the counters must hold
        // plain digits.
        Assert.Equal([800_000, 90_000], new[] { "Pool0", "Pool1" }.Select(pool => long.Parse(player.Find<PoolPlate>(pool).Counter.text, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal([5, 12, 120, 1200], ListedMachines.Numbers(player));
        Assert.Equal(("PLAY", "VIEW", "77,777"), (player.TextOf("Room5"), player.TextOf("Room12"), player.TextOf("Chips")));
    }

    [Theory]
    [InlineData("TH")]
    [InlineData("IN")]
    public void A_free_machine_reads_PLAY_and_an_occupied_one_VIEW_in_every_language(string language)
    {
        using var player = Opened(out _).Receive(Answer).Wait(0.5);

        LocManager.SetLanguage(language);
        player.Step();

        Assert.Equal(("PLAY", "VIEW"), (player.TextOf("Room5"), player.TextOf("Room12")));
    }

    [Fact]
    public void A_room_type_tab_asks_for_its_first_level_in_one_key()
    {
        using var player = Opened(out _).Receive(Answer).Wait(0.5);
        var sent = player.SentFrames.Count;

        player.Click("Types/1");

        // Type 1 lists levels 1 and 2, so its first level makes the key 1 * 1000 + 1 = 1001.
        Assert.Equal(["""{"cmd":28,"body":{"gameid":"17","roomtype":1001}}"""], Queries(player, sent));
    }

    [Fact]
    public void The_minor_pool_heading_sorts_down_and_a_search_keeps_the_order_received()
    {
        using var player = Opened(out _).Receive(Answer).Wait(0.5);

        Assert.Equal([5, 120, 1200, 12], ListedMachines.Numbers(player.Click("SortByPool0")));
        // The sort just made would give 120, 1200, 12; the search drops it and matches any number
        // that contains the text.
        Assert.Equal([12, 120, 1200], ListedMachines.Numbers(player.Type("Search", "12")));
        Assert.Equal([5, 12, 120, 1200], ListedMachines.Numbers(player.Type("Search", "")));
    }

    [Fact]
    public void A_row_enters_its_machine_with_no_take_in()
    {
        using var player = Opened(out _).Receive(Answer).Wait(0.5);

        Assert.Equal(LocManager.GetSoundName(Ostrevan.enSound_Ostrevan.OSTREVAN_CLICK), player.Find<ThemedButton>("Room12").Sound);
        player.Click("Room12");

        // Machine 12 is occupied by bob, so a row that reads VIEW still sends an entry request.
        Assert.Contains("""{"cmd":31,"body":{"gameid":"17","roomid":"12","takeInJetton":-1}}""", player.SentFrames);
    }
}
