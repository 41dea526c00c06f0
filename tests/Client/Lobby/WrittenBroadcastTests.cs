/*
 * Pushes one announcement into the lobby and checks both the visible line and the queue behind it.
 */
using Lantern.Scenes.Lobby;

namespace Lantern.Client.Tests.Lobby;

/// <summary>The lobby's broadcast line against announcements written out as the server pushes them.</summary>
public class WrittenBroadcastTests
{
    /// <summary>
    /// The leading digit is cut off, as is the text from the caret on; the entry marked 4 is
    /// dropped, not queued.
    /// </summary>
    [Theory]
    [InlineData("0Welcome all", "Welcome all")]
    [InlineData("0Big hand^ROYAL", "Big hand")]
    [InlineData("4Big win^", "")]
    public void The_lobby_shows_the_entries_for_everyone_and_lets_no_other_wait(string entry, string shown)
    {
        using var player = LobbyScenes.Showcase().Receive($$$"""{"cmd":48,"body":{"msg":"{{{entry}}}"}}""").Wait(0.5);

        Assert.Equal(shown, player.Sees("BroadcastText") ? player.TextOf("BroadcastText") : "");
        Assert.Equal(0, LobbyManager.GetInstance().msgQueue.Count);
    }
}
