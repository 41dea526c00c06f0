using Lantern.Client.Lobby;
using Lantern.Scenes.Lobby;

namespace Lantern.Client.Tests.Lobby;

public sealed class BroadcastLineTests
{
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

        Assert.Equal((shows, 0), (line.IsPlaying, Queue.Count));
        Assert.Equal(shows && game == table ? ["3"] : [], sounds);
    }

    [Fact]
    public void A_text_runs_three_times_then_the_next_one_and_a_room_page_ends_it()
    {
        using var player = LobbyScenes.Showcase();
        var line = player.Find<Page>().Descendants().OfType<UIBroadcast>().Single();
        Queue.Enqueue(new BroadcastEntry("0", "First"));
        Queue.Enqueue(new BroadcastEntry("0", "Second"));

        var text = player.Wait(0.5).Find("BroadcastText");
        var run = (text.Ancestor<Node>()!.Parent!.Size.X + text.Size.X + 100) / 60;
        Assert.Equal("First", player.Wait((3 * run) - 1).TextOf("BroadcastText"));
        Assert.Equal("Second", player.Wait(1).TextOf("BroadcastText"));

        player.OpenGame("5");
        Queue.Enqueue(new BroadcastEntry("0", "Third"));
        player.Wait(1);
        Assert.False(line.IsPlaying);
        Assert.Equal("Third", player.Click("Home").Wait(0.5).TextOf("BroadcastText"));
    }

    static BroadcastQueue Queue => LobbyManager.GetInstance().msgQueue;
}
