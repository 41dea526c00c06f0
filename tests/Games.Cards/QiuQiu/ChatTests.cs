/*
 * Tests the chat page of a QiuQiu table and the talk shown over a seat. On the page a test opens
 * the chat, changes tabs, taps or closes, and checks the message sent or the lines kept; for the
 * seat it feeds in chat messages and steps the clock to just before and just after each should go.
 * Where a test takes both kinds of table, the same behaviour is required of each.
 */
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;
using static Lantern.Games.Cards.Tests.ChatPages;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class ChatTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_tap_on_an_emoticon_sends_one_message_and_the_page_goes_at_once(bool isPointTable)
    {
        using var player = Enter(isPointTable).Click("Chat").Wait(0.7);
        var emoticon = player.FindAll<Button>().First(button => button.Name?.StartsWith("emoji_", StringComparison.Ordinal) == true && button.IsShown);
        var name = emoticon.Name!;

        // Going to the other tab and back comes first, so that a tap answered twice after such a
        // change would fail the check for a single message.
        player.Click("MovesTab").Wait(0.2).Click("ChatTab").Wait(0.2).Click(emoticon).Wait(0.1);

        var said = Assert.Single(Said(player));
        Assert.Equal((3, name), ((int?)said["body"]!["content"]!["type"], (string?)said["body"]!["content"]!["tent"]));
        Assert.False(player.Sees<UIGame4ChatPage>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_moves_tab_takes_a_new_line_at_its_end_and_keeps_the_earlier_ones(bool isPointTable)
    {
        using var player = Enter(isPointTable).Click("Chat").Wait(0.7).Click("MovesTab").Wait(0.3);
        var before = player.TextOf("Moves");

        // A fold by cici on chair 3 arrives while the moves tab is open, so the open list itself
        // must take the line.
        player.Receive(Game(4, """{"iCharId":3,"betType":1,"betCount":0,"totalJetton":40000,"allPacketJetton":500000,"logicSeq":51}""")).Wait(0.5);

        var after = player.TextOf("Moves");
        Assert.StartsWith(before, after, StringComparison.Ordinal);
        // Only the text past the old length is searched, as cici may already be named in the
        // earlier lines.
        Assert.Contains("cici", after[before.Length..], StringComparison.Ordinal);
    }

    // The page slides out at once when closed: in a quarter of a second in landscape, in 0.4 s upright.
    [Theory]
    [InlineData(false, 0.3)]
    [InlineData(true, 0.45)]
    public void A_closed_page_slides_out_in_a_quarter_of_a_second_lying_and_in_four_tenths_upright(bool isUpright, double seconds)
    {
        // The limits allow 0.05 s beyond each slide.
        using var player = Enter();
        SlidesOutIn(player, isUpright, seconds);
    }

    /// <summary>
    /// Four dollar signs make four braces an insertion, so the three closing braces of the JSON
    /// stay plain text.
    /// </summary>
    static string Chat(int type, string content) => $$$$"""{"cmd":17,"body":{"playerId":"3001","content":{"type":{{{{type}}}},"tent":"{{{{content}}}}"}}}""";

    [Fact]
    public void A_line_stays_three_seconds_over_the_seat_an_emoticon_four_and_a_line_after_an_emoticon_takes_its_place()
    {
        using var player = Enter();
        var talk = player.Find("Seat3").Descendants().OfType<UIGame4Talk>().Single();

        // The two readings, at 2.8 s and 3.2 s, stand on either side of the three seconds.
        player.Receive(Chat(2, "hi")).Wait(2.8);
        Assert.Equal((true, "hi"), (talk.IsShown, talk.Descendants().OfType<Label>().Single(label => label.Name == "Said").ShownText));
        player.Wait(0.4);
        Assert.False(talk.IsShown);

        var emoticon = talk.Descendants().Single(node => node.Name == "Emoticon");
        player.Receive(Chat(3, "emoji_1")).Wait(1);
        Assert.True(emoticon.IsShown);
        // The line comes one second into the emoticon's four. At the next reading 3.8 s of those
        // have passed, so the emoticon is hidden because it was replaced and not because its time
        // ran out.
        player.Receive(Chat(2, "go")).Wait(2.8);
        Assert.Equal((true, false), (talk.IsShown, emoticon.IsShown));
        player.Wait(0.4);
        Assert.False(talk.IsShown);
    }
}
