using System.Text.Json.Nodes;

namespace Lantern.Games.Cards.Tests;

/// <summary>What the tables' shared chat page is checked by.</summary>
static class ChatPages
{
    /// <summary>The chat frames that the client sent.</summary>
    public static List<JsonNode> Said(Player player) =>
        [.. player.SentFrames.Select(frame => JsonNode.Parse(frame)!).Where(frame => (int?)frame["cmd"] == 17)];

    /// <summary>Opens the chat page, lying wide or upright, closes it, and finds it still up a tenth before its time and gone at it.</summary>
    public static void SlidesOutIn(Player player, bool isUpright, double seconds)
    {
        if (isUpright)
            player.Turn().Wait(0.5);
        player.Click("Chat").Wait(0.7);
        var close = player.Find<UIGame4ChatPage>().Descendants().OfType<IconButton>().First(button => button.IsShown);

        player.Click(close).Wait(seconds - 0.1);
        Assert.True(player.Sees<UIGame4ChatPage>());
        player.Wait(0.1);
        Assert.False(player.Sees<UIGame4ChatPage>());
    }
}
