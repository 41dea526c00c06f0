using System.Text.Json.Nodes;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class ChatTests
{
    static List<JsonNode> Said(Player player) =>
        [.. player.SentFrames.Select(frame => JsonNode.Parse(frame)!).Where(frame => (int?)frame["cmd"] == 17)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_tap_on_an_emoticon_sends_one_message_and_the_page_goes_at_once(bool isPointTable)
    {
        using var player = Enter(isPointTable).Click("Chat").Wait(0.7);
        var emoticon = player.FindAll<Button>().First(button => button.Name?.StartsWith("emoji_", StringComparison.Ordinal) == true && button.IsShown);
        var name = emoticon.Name!;

        player.Click("MovesTab").Wait(0.2).Click("ChatTab").Wait(0.2).Click(emoticon).Wait(0.1);

        var said = Assert.Single(Said(player));
        Assert.Equal((3, name), ((int?)said["body"]!["content"]!["type"], (string?)said["body"]!["content"]!["tent"]));
        Assert.False(player.Sees<UIGame4ChatPage>());
    }
}
