/*
 * Tests how the quick seat page narrows its tabs to the table kinds in a command 57 answer and
 * turns the marked tabs into a command 45 search. Tabs stand for values by position: stakes tab n
 * is roomType n + 2, seats tab n is maxPlayer n + 2, and speed tab 1 is fast. The helpers read
 * which tabs show and which are marked, and write the expected search frame. Options outlive the
 * page, so a second opening for the same game filters without asking again.
 */
using Lantern.Client.Lobby.Rooms;
using Lantern.Scenes.Lobby;

namespace Lantern.Client.Tests.Lobby;

/// <summary>The quick seat page against the table kinds that a written answer offers.</summary>
public class WrittenQuickSeatTests
{
    const string Offered =
        """{"cmd":57,"body":{"openThings":[{"roomType":2,"maxPlayer":5,"isFast":false},{"roomType":2,"maxPlayer":5,"isFast":true},{"roomType":2,"maxPlayer":9,"isFast":false},{"roomType":3,"maxPlayer":9,"isFast":true}]}}""";

    static Player Opened()
    {
        var player = RoomListScenes.Rooms().Unhear(57, 45, 31).Click("QuickSeat");
        Assert.Contains(WrittenFrames.Canonical("""{"cmd":57,"body":{"gameid":"4"}}"""), player.SentWritten);
        return player.Receive(Offered).Settle();
    }

    /// <summary>
    /// Lists the positions of the visible tabs among the first ten, or an empty string when the
    /// line shows none.
    /// </summary>
    static string Shown(Player player, string line) =>
        string.Join(' ', Enumerable.Range(0, 10).Where(tab => player.Sees($"{line}/Tab{tab}")));

    /// <summary>
    /// With stakes tab 0 the answer has 5 and 9 seats, so tabs 3 and 7 show and the first of them
    /// is searched for. Stakes tab 4 has no tables; the search still goes out, with the first
    /// values, 2 seats and not fast.
    /// </summary>
    [Theory]
    [InlineData(0, "3 7", "0 1", 2, 5, 0)]
    [InlineData(1, "7", "1", 3, 9, 1)]
    [InlineData(4, "", "", 6, 2, 0)]
    public void Only_kinds_that_exist_are_offered_and_the_search_names_them(
        int stakes, string seats, string speeds, int roomType, int playerCount, int isFast)
    {
        using var player = Opened().Click($"Stakes/Tab{stakes}");

        Assert.Equal((seats, speeds), (Shown(player, "Seats"), Shown(player, "Speed")));
        player.Click("FindSeat");
        Assert.Contains(
            WrittenFrames.Canonical($$$"""{"cmd":45,"body":{"gameid":"4","roomType":{{{roomType}}},"playerCount":{{{playerCount}}},"isFast":{{{isFast}}}}}"""),
            player.SentWritten);
        Assert.True(UGUITools.IsExist(UGUITools.S_WAITPAGE));
    }

    [Fact]
    public void A_refused_search_says_why_and_keeps_the_page()
    {
        using var player = Opened().Click("Stakes/Tab1").Click("FindSeat")
            .Receive("""{"cmd":45,"body":{"gameid":"4","result":false,"reason":"196"}}""");

        Assert.Equal((false, LocManager.GetText((enLanguage)196)), (UGUITools.IsExist(UGUITools.S_WAITPAGE), player.TextOf("Tip")));
        Assert.Equal("7", Shown(player, "Seats"));
    }

    // The marked tab of each line, as "stakes seats speed"; a line whose marked tab is hidden shows "-".
    static string Filters(Player player) =>
        string.Join(' ', new[] { "Stakes", "Seats", "Speed" }.Select(line =>
            Enumerable.Range(0, 10).Where(tab => player.Sees($"{line}/Tab{tab}") && player.Find<Tab>($"{line}/Tab{tab}").IsOn)
                .Select(tab => tab.ToString(System.Globalization.CultureInfo.InvariantCulture)).FirstOrDefault("-")));

    static string Search(string gameId, int roomType, int playerCount, int isFast) =>
        WrittenFrames.Canonical($$$"""{"cmd":45,"body":{"gameid":"{{{gameId}}}","roomType":{{{roomType}}},"playerCount":{{{playerCount}}},"isFast":{{{isFast}}}}}""");

    [Fact]
    public void Options_asked_for_by_the_room_list_filter_at_once_a_choice_that_exists_stays_and_a_second_search_waits_a_second()
    {
        using var player = RoomListScenes.Rooms().Unhear(57, 45, 31).Click("QuickSeat")
            .Receive("""{"cmd":57,"body":{"openThings":[{"roomType":3,"maxPlayer":6,"isFast":true},{"roomType":3,"maxPlayer":4,"isFast":false},{"roomType":3,"maxPlayer":4,"isFast":true},{"roomType":2,"maxPlayer":9,"isFast":false},{"roomType":3,"maxPlayer":10,"isFast":false}]}}""");
        player.Find<UIQuickSeatPage>().Close();
        player.Step(2).SentFrames.Clear();
        player.Click("QuickSeat").Settle().Click("Stakes/Tab1");
        // The options from the first opening are still held, so no new request is sent.
        Assert.False(player.HasSentCommand(57));

        player.Click("Seats/Tab4");
        // Six seats exist as fast tables alone, so speed tab 0 is hidden; the offered ten seats
        // have no tab.
        Assert.Equal(("2 4", "1", "1 4 1"), (Shown(player, "Seats"), Shown(player, "Speed"), Filters(player)));
        // ClickAt hits the same spot half a second later, and no second search may come of it.
        player.Click("FindSeat").Wait(0.5).ClickAt(player.Find("FindSeat").CanvasCenter);
        Assert.Equal([Search("4", 3, 6, 1)], player.SentWritten);
        Assert.True(UGUITools.IsExist(UGUITools.S_WAITPAGE));

        player.Receive("""{"cmd":45,"body":{"gameid":"4","result":false,"reason":"No table free"}}""").Click("Seats/Tab2");
        // Four seats exist at both speeds, so speed tab 0 returns while the earlier choice of fast
        // stays marked.
        Assert.Equal(("0 1", "1 2 1", "No table free"), (Shown(player, "Speed"), Filters(player), player.TextOf("Tip")));
        // Together with the half second above this passes the one-second pause between searches.
        player.Wait(0.6).Click("FindSeat");

        Assert.Equal([Search("4", 3, 6, 1), Search("4", 3, 4, 1)], player.SentWritten);
        Assert.True(player.Sees<UIQuickSeatPage>());
    }

    [Fact]
    public void Another_games_page_asks_for_its_own_options_and_where_none_exist_both_filters_fall_to_the_first_tab()
    {
        using var player = RoomListScenes.Rooms().Unhear(57, 45, 31).Click("QuickSeat")
            .Receive("""{"cmd":57,"body":{"openThings":[{"roomType":4,"maxPlayer":5,"isFast":true}]}}""").Click("Stakes/Tab2");
        Assert.Equal("2 3 1", Filters(player));
        player.Find<UIQuickSeatPage>().Close();
        player.Step(2).SentFrames.Clear();

        UGUITools.Push<UIQuickSeatPage>().OpenQuickSeatPage("5");
        player.Settle();
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":57,"body":{"gameid":"5"}}""")], player.SentWritten);
        // Until game 5 answers, its seats and speeds are unfiltered and the marks from the other
        // game remain.
        Assert.Equal(("0 1 2 3 4 5 6 7", "0 1", "2 3 1"), (Shown(player, "Seats"), Shown(player, "Speed"), Filters(player)));
        Assert.False(UGUITools.IsExist(UGUITools.S_WAITPAGE));

        player.Receive("""{"cmd":57,"body":{"openThings":[]}}""");
        Assert.Equal(("", "", "0 1 2 3 4"), (Shown(player, "Seats"), Shown(player, "Speed"), Shown(player, "Stakes")));
        // The dashes mean that the marked tabs are hidden; the search below shows that they fell
        // back to position 0, which is 2 seats and not fast.
        Assert.Equal("2 - -", Filters(player));
        player.Click("FindSeat");

        Assert.Equal(Search("5", 4, 2, 0), player.SentWritten[^1]);
    }
}
