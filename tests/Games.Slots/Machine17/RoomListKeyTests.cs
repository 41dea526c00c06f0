/*
 * Checks the machine list's traffic and ordering: the client queries with cmd 28, the test replies
 * with Answer, and the rows are read back as room numbers. A single key stands for both tabs, room
 * type times 1,000 plus jackpot level, so 2005 is type 2 at level 5. Searching and sorting work on
 * the rows already received, while a tab or the timer sends a new query.
 */
namespace Lantern.Games.Slots.Tests.Machine17;

/// <summary>Slot 17's list of machines at room type 2 and jackpot level 5: its tabs' keys, its name order and its next query, from written frames.</summary>
public sealed class RoomListKeyTests
{
    /// <summary>The answer for key 2005, with room type 3 listed but missing from the table of levels.</summary>
    const string Answer = """{"cmd":11,"gameid":"17","subcmd":7,"body":{"privatedata":"{\"roomType\":2005,\"GrandScore\":1234567,\"MajorScore\":45000,\"roomList\":[{\"roomId\":5,\"playerName\":\"\",\"MinorScore\":3000,\"MiniScore\":500,\"bIsCanPlay\":true},{\"roomId\":12,\"playerName\":\"zed\",\"MinorScore\":9000,\"MiniScore\":100,\"bIsCanPlay\":true},{\"roomId\":120,\"playerName\":\"amy\",\"MinorScore\":1000,\"MiniScore\":700,\"bIsCanPlay\":true},{\"roomId\":1200,\"playerName\":\"\",\"MinorScore\":5000,\"MiniScore\":300,\"bIsCanPlay\":true}],\"willShowMessage\":\"\",\"roomTypeList\":[1,2,3,5],\"showJetton\":250000,\"jackpotRoomType\":[{\"roomType\":1,\"jackpotList\":[1,2]},{\"roomType\":2,\"jackpotList\":[5,10,20]},{\"roomType\":5,\"jackpotList\":[50]}]}"}}""";

    static Player Answered() => ListedMachines.Opened("17", out _).Receive(Answer).Wait(0.5);

    static List<string> Queries(Player player, int since) =>
        [.. player.SentFrames.Skip(since).Where(frame => frame.StartsWith("""{"cmd":28,""", StringComparison.Ordinal))];

    [Fact]
    public void The_list_asks_for_its_machines_before_the_notice_and_shows_each_rows_pools_with_separators()
    {
        using var player = ListedMachines.Opened("17", out var sent);

        // Only the two kinds of message in question are kept, in the order sent, so comparing the
        // lists proves that the query went before cmd 104.
        var asked = player.SentFrames.Skip(sent).Where(frame => frame.StartsWith("""{"cmd":28,""", StringComparison.Ordinal) || frame == """{"cmd":104}""").ToList();
        // Before any answer the client has no key to name and asks with 0.
        Assert.Equal(["""{"cmd":28,"body":{"gameid":"17","roomtype":0}}""", """{"cmd":104}"""], asked);
        player.Receive(Answer).Wait(0.5);
        Assert.Equal([5, 12, 120, 1200], ListedMachines.Numbers(player));
        Assert.All(new[] { "3,000", "500", "9,000", "100", "1,000", "700", "5,000", "300" }, pool => Assert.Contains(pool, player.Texts));
        Assert.Equal(("250,000", false), (player.TextOf("Chips"), player.Sees("Tip")));
    }

    /// <summary>
    /// The keys follow from the tabs: level 20 under the current type 2 gives 2020, type 5 with its
    /// only level 50 gives 5050, and type 3, which has no levels, gives 3000.
    /// </summary>
    [Theory]
    [InlineData("a jackpot level", "Levels/20", 2020)]
    [InlineData("a room type with one level", "Types/5", 5050)]
    [InlineData("a room type without levels asks for its level 0, not for another type", "Types/3", 3000)]
    public void A_tab_asks_for_its_list_by_one_key(string label, string tab, int key)
    {
        using var player = Answered();
        var sent = player.SentFrames.Count;

        player.Click(tab);

        // The tab is on before any answer to its query has come.
        Assert.True(player.Find<Tab>(tab).IsOn, label);
        Assert.Equal([$$$"""{"cmd":28,"body":{"gameid":"17","roomtype":{{{key}}}}}"""], Queries(player, sent));
    }

    [Fact]
    public void The_name_heading_sorts_down_then_up_and_the_list_asks_again_twenty_seconds_after_it_opened()
    {
        using var player = ListedMachines.Opened("17", out var sent);
        // The list has stood half a second when it is handed over.
        var shown = player.Stage.RealTime - 0.5;
        player.Wait(0.3).Receive(Answer);

        // The search matches part of a room number, so 12 finds 120 and 1200 as well.
        Assert.Equal([12, 120, 1200], ListedMachines.Numbers(player.Type("Search", "12")));
        Assert.Equal([5, 12, 120, 1200], ListedMachines.Numbers(player.Type("Search", "")));
        // Only the two named rooms are compared, zed before amy, since the order among nameless
        // rooms isn't fixed here. Sorting up puts the nameless ones first, so the named pair is
        // then read from the end.
        Assert.Equal([12, 120], ListedMachines.Numbers(player.Click("SortByName"))[..2]);
        Assert.Equal([120, 12], ListedMachines.Numbers(player.Click("SortByName"))[2..]);
        Assert.Empty(ListedMachines.Numbers(player.Type("Search", "x")));
        // Still just the opening query: neither searching nor sorting asks the server.
        Assert.Single(Queries(player, sent));

        player.WaitUntil(() => Queries(player, sent).Count > 1, seconds: 21);

        Assert.InRange(player.Stage.RealTime - shown, 19.9, 20.1);
        // The repeated query uses the key the answer named, 2005, and no longer the opening 0.
        Assert.Equal("""{"cmd":28,"body":{"gameid":"17","roomtype":2005}}""", Queries(player, sent)[^1]);
        player.Receive(Answer);
        // The new answer shows all four rooms by number again, although the search for x and the
        // name order were still set.
        Assert.Equal([5, 12, 120, 1200], ListedMachines.Numbers(player));
    }
}
