/*
 * Tests the line of running text that takes entries from the lobby's shared queue. An entry names
 * a game and perhaps a kind of table, and the line either plays it or drops it. The tests put
 * entries in the queue directly or deliver them as server frames, then step the player and read
 * the text, the timing and the queue's count.
 */
using Lantern.Client.Lobby;
using Lantern.Scenes.Lobby;

namespace Lantern.Client.Tests.Lobby;

public sealed class BroadcastLineTests
{
    /// <summary>
    /// Game 0 is for everyone, and ids are compared whole, so 40 does not reach table 4. Table 7
    /// also compares the kind: its own 36 or the general 00 pass, 24 and an empty kind do not.
    /// </summary>
    [Theory]
    [InlineData("4", "0", "", true)]
    [InlineData("4", "4", "", true)]
    [InlineData("4", "40", "", false)]
    [InlineData("7", "7", "36", true)]
    [InlineData("7", "7", "00", true)]
    [InlineData("7", "7", "24", false)]
    [InlineData("7", "7", "", false)]
    public void A_table_shows_its_own_entries_and_those_for_everyone(string table, string game, string tableType, bool shows)
    {
        using var player = LobbyScenes.Showcase().OpenGame("5");
        var sounds = new List<string>();
        var line = new UIBroadcast(table) { TableType = () => "36", PlayWinSound = sounds.Add };
        UGUITools.GetTopStackPage!.Add(line);

        Queue.Enqueue(new BroadcastEntry(game, "Hello", tableType, WinSound: "3"));
        player.Step(10);

        // The queue is empty in the refused cases too: an entry that does not fit is taken out and
        // dropped, not left for later.
        Assert.Equal((shows, 0), (line.IsPlaying, Queue.Count));
        // The win sound belongs to the table's own entries; one for everyone is shown in silence.
        Assert.Equal(shows && game == table ? ["3"] : [], sounds);
    }

    [Fact]
    public void Each_run_covers_the_texts_width_and_532_more_at_sixty_a_second()
    {
        using var player = LobbyScenes.Showcase();
        Queue.Enqueue(new BroadcastEntry("0", "First"));
        Queue.Enqueue(new BroadcastEntry("0", "Second"));
        double At(string shown)
        {
            player.WaitUntil(() => player.TextOf("BroadcastText") == shown, seconds: 60);
            return player.Stage.RealTime;
        }

        var first = At("First");
        // Must be read while First is on show, since the width changes with the text. A width of
        // 68 would give 600 / 60 = 10 seconds a run and 30 for the three.
        var width = player.Find("BroadcastText").Size.X;
        var second = At("Second");

        Assert.Equal(3 * (width + 532) / 60, second - first, 0.05);
    }

    [Fact]
    public void A_text_runs_three_times_then_the_next_one_and_a_room_page_ends_it()
    {
        using var player = LobbyScenes.Showcase();
        var line = player.Find<Page>().Descendants().OfType<UIBroadcast>().Single();
        Queue.Enqueue(new BroadcastEntry("0", "First"));
        Queue.Enqueue(new BroadcastEntry("0", "Second"));

        var text = player.Wait(0.5).Find("BroadcastText");
        var run = (text.Size.X + 532) / 60;
        // Half a second has already passed, so this looks half a second before the third run ends,
        // and the next wait half a second after it.
        Assert.Equal("First", player.Wait((3 * run) - 1).TextOf("BroadcastText"));
        Assert.Equal("Second", player.Wait(1).TextOf("BroadcastText"));

        player.OpenGame("5");
        // Queued while the room page covers the lobby, this entry is kept and shown after the
        // return, and Second does not resume.
        Queue.Enqueue(new BroadcastEntry("0", "Third"));
        player.Wait(1);
        Assert.False(line.IsPlaying);
        Assert.Equal("Third", player.Click("Home").Wait(0.5).TextOf("BroadcastText"));
    }

    [Fact]
    public void A_table_that_picks_among_its_kinds_shows_an_entry_for_everyone_only_by_the_code_that_begins_it()
    {
        using var player = LobbyScenes.Showcase().OpenGame("5");
        var line = new UIBroadcast("7") { TableType = () => "36" };
        UGUITools.GetTopStackPage!.Add(line);
        var shown = new List<string>();
        line.EachStep(() => shown.Add(line.IsPlaying ? player.TextOf("BroadcastText") : ""));

        // The first character is the game and the next two the kind. For an entry to everyone
        // those two are read from the text itself: 036 fits kind 36, while the "He" of Hello does
        // not. Three runs take at least 3 * 532 / 60 = 26.6 seconds a text, so 150 leaves room for
        // three.
        player.Deliver([.. new[] { "736Red 36 wins 50,000", "724Lucky 7", "700Jackpot open", "0Hello all", "036Late 36 note" }
            .Select(text => $$$"""{"cmd":48,"body":{"msg":"{{{text}}}"}}""")]).Wait(150);

        Assert.Equal(["Red 36 wins 50,000", "Jackpot open", "Late 36 note"], shown.Where(text => text.Length > 0).Distinct());
        Assert.Equal(0, Queue.Count);
    }

    static BroadcastQueue Queue => LobbyManager.GetInstance().msgQueue;
}
