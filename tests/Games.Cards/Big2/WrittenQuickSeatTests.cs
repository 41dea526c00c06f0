using Lantern.Scenes.Big2;

namespace Lantern.Games.Cards.Tests.Big2;

/// <summary>Big2's quick seat against the open tables that a written answer names; the player count follows from them.</summary>
public class WrittenQuickSeatTests
{
    static Player Rooms() => Big2PageScenes.Rooms().Unhear(57, 45, 31);

    static string Shown(Player player, string line) =>
        string.Join(' ', Enumerable.Range(0, 10).Where(tab => player.Sees($"{line}/Tab{tab}")));

    /// <summary>The quick seat's requests sent: for the open tables, and to be seated.</summary>
    static IEnumerable<string> Asked(Player player) =>
        player.SentWritten.Where(frame => frame.StartsWith("{\"body\"", StringComparison.Ordinal) && (frame.EndsWith("\"cmd\":45}", StringComparison.Ordinal) || frame.EndsWith("\"cmd\":57}", StringComparison.Ordinal)));

    static string Seat(int roomType, int players, int fast) =>
        WrittenFrames.Canonical($$$"""{"cmd":45,"body":{"gameid":"14","roomType":{{{roomType}}},"playerCount":{{{players}}},"isFast":{{{fast}}}}}""");

    [Fact]
    public void An_answer_for_another_game_is_asked_again_and_the_choice_falls_to_the_open_tables()
    {
        using var player = Rooms();
        LobbyManager.GetInstance().mQuickSeatGameId = "5";
        // The room list asked once on opening; what counts here is the quick seat's own ask.
        player.SentFrames.Clear();

        player.Click("QuickSeat").Wait(0.3);
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":57,"body":{"gameid":"14"}}""")], Asked(player));
        Assert.Equal("14", LobbyManager.GetInstance().mQuickSeatGameId);
        player.Receive("""{"cmd":57,"body":{"openThings":[{"roomType":3,"maxPlayer":4,"isFast":true},{"roomType":3,"maxPlayer":5,"isFast":false},{"roomType":2,"maxPlayer":2,"isFast":false}]}}""").Wait(0.3);
        player.Click("Stakes/Tab1").Wait(0.3);

        // Four players is the fewest open for room type 3, and only its fast tables are open.
        Assert.Equal("1", Shown(player, "Speed"));
        player.SentFrames.Clear();
        player.Click("FindSeat").Wait(0.3);
        Assert.Equal([Seat(3, 4, 1)], Asked(player));
        Assert.False(player.Find<TextButton>("FindSeat").Enabled);
        Assert.True(UGUITools.IsExist(UGUITools.S_WAITPAGE));
    }

    [Fact]
    public void A_held_answer_is_used_at_once_a_room_type_with_no_open_table_falls_to_the_least_and_a_second_search_waits_a_second()
    {
        using var player = Rooms();
        player.Click("QuickSeat").Wait(0.3)
            .Receive("""{"cmd":57,"body":{"openThings":[{"roomType":2,"maxPlayer":4,"isFast":false}]}}""").Wait(0.3)
            .Click("Close").Wait(0.5);
        player.SentFrames.Clear();

        player.Click("QuickSeat").Wait(0.3);
        Assert.Equal("0", Shown(player, "Speed"));
        player.Click("Stakes/Tab2").Wait(0.3);
        Assert.Equal("", Shown(player, "Speed"));
        player.Click("FindSeat").Wait(0.5);

        // Within the second the button takes no tap; after it, it is open again, under the wait page that the search put up.
        player.ClickAt(player.Find("FindSeat").CanvasCenter).Wait(0.7);
        Assert.Equal([Seat(4, 2, 0)], Asked(player));
        Assert.True(player.Find<TextButton>("FindSeat").Enabled);
        Assert.True(UGUITools.IsExist(UGUITools.S_WAITPAGE));
    }
}
