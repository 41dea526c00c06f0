/*
 * Exercises the chat page: saying an emoticon or a phrase, the moves tab beside it, and how the
 * page opens and closes. What was said is read from the frames the player sent, through Said and
 * Content, while moves arrive as messages passed to Hears. The page is closed and opened again
 * within a test, so what must outlast it, such as the chosen tab, is checked on the second
 * opening.
 */
using System.Text.Json.Nodes;
using Lantern.Scenes.Gaple;
using static Lantern.Games.Cards.Gaple.enLanguage_Gaple;
using static Lantern.Games.Cards.Tests.Gaple.Room501;
using static Lantern.Games.Cards.Tests.ChatPages;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenChatTests
{
    /// <summary>
    /// Gives the type and the text of a chat frame. A missing type or tent comes out as null and
    /// fails the comparison, while a missing body or content throws.
    /// </summary>
    static (int?, string?) Content(JsonNode said) => ((int?)said["body"]!["content"]!["type"], (string?)said["body"]!["content"]!["tent"]);

    [Fact]
    public void Two_quick_taps_open_one_page_and_one_tap_on_an_emoticon_or_a_phrase_says_it_once_and_closes_it()
    {
        using var player = Table();

        // The second tap reaches the button before the page is up.
        var button = player.Find<Button>("Chat");
        button.Click();
        button.Click();
        player.Wait(0.7);
        Assert.Single(player.FindAll<UIGame4ChatPage>());
        // IsShown passes over buttons that exist in the tree but are not on display.
        var emoticon = player.FindAll<Button>().First(button => button.Name?.StartsWith("emoji_", StringComparison.Ordinal) == true && button.IsShown);
        player.Click("MovesTab").Wait(0.2).Click("ChatTab").Wait(0.2).Click(emoticon).Wait(0.1);
        // An emoticon goes out as type 3 with the button's name as its text; a phrase, further
        // down, as type 2 with the words on its label.
        Assert.Equal((3, emoticon.Name), Content(Assert.Single(Said(player))));
        Assert.False(player.Sees<UIGame4ChatPage>());

        // Without this the emoticon's frame would still be counted and Assert.Single would fail on
        // the phrase.
        player.SentFrames.Clear();
        player.Click("Chat").Wait(0.7);
        var phrase = player.FindAll<Button>().First(button => button.Name?.StartsWith("Phrase", StringComparison.Ordinal) == true && button.IsShown);
        var words = phrase.Descendants().OfType<Label>().First().ShownText;
        player.Click(phrase).Wait(0.1);
        Assert.Equal((2, words), Content(Assert.Single(Said(player))));
        Assert.False(player.Sees<UIGame4ChatPage>());
    }

    [Fact]
    public void The_moves_tab_is_remembered_and_takes_new_lines_while_it_is_open()
    {
        using var player = Table(Playing);

        player.Click("Chat").Wait(0.7).Click("MovesTab").Wait(0.2).Click("Close").Wait(0.7);
        // MovesTab is not clicked this time, so seeing the moves proves that the tab was
        // remembered.
        player.Click("Chat").Wait(0.7);
        Assert.True(player.Sees("Moves"));

        // betType 1 is a pass, here by chair 3, whose player is cici.
        player.Hears(3, """{"isOk":true,"error":"","iCharId":3,"betType":1,"isLeft":false,"playCard":0,"notHaveDice":[3,6],"isFirstTurn":false,"firstCard":{"card":33,"connectType":1,"chairId":0},"leftCardList":[],"rightCardList":[{"card":36,"connectType":2,"chairId":3}],"leftCardCount":6,"myLeftJetton":66000,"winMoneyCharId":0,"winJetton":3600,"feeJetton":400,"winPlayerLeftJetton":83600,"isAutoPlay":false,"logicSeq":31}""").Wait(0.5);

        Assert.EndsWith(LocManager.Format(KEY_GAME42_MOVEHISTORY_PASS, ("NAME", "cici")), player.TextOf("Moves"), StringComparison.Ordinal);
        Assert.Equal(1, player.TextOf("Moves").Split('\n').Count(line => line.Contains("cici", StringComparison.Ordinal)));
    }

    [Fact]
    public void With_no_moves_yet_the_moves_tab_says_so()
    {
        using var player = Table();
        Assert.Empty(player.Gaple.Table.Moves.Log.Lines);

        player.Click("Chat").Wait(0.7).Click("MovesTab").Wait(0.3);

        Assert.Contains(LocManager.GetText(enLanguage_Table.KEY_NO_MOVES), player.Texts);
    }

    // Closed, the page slides out at once: in a quarter of a second lying wide, in 0.4 s upright.
    [Theory]
    [InlineData(false, 0.3)]
    [InlineData(true, 0.45)]
    public void A_closed_page_slides_out_in_a_quarter_of_a_second_lying_and_in_four_tenths_upright(bool isUpright, double seconds)
    {
        using var player = Table();
        SlidesOutIn(player, isUpright, seconds);
    }
}
