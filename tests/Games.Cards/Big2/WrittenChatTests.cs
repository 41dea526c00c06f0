/*
 * Drives the chat page of a seated player's table: how long it takes to slide out, which tab it
 * reopens on, what an emoticon tap sends, and that changing tabs is silent. The tests wait after
 * each click so that the page's slide is over before the next step or check.
 */
using static Lantern.Games.Cards.Tests.Big2.Room2041;

namespace Lantern.Games.Cards.Tests.Big2;

public class WrittenChatTests
{
    // Closed, the page slides out at once: in a quarter of a second lying wide, in 0.4 s upright.
    [Theory]
    [InlineData(false, 0.3)]
    [InlineData(true, 0.45)]
    public void A_closed_page_slides_out_in_a_quarter_of_a_second_lying_and_in_four_tenths_upright(bool isUpright, double seconds)
    {
        using var player = Table(H1);
        if (isUpright)
            player.Turn().Wait(0.5);
        player.Click("Chat").Wait(0.7);
        var close = player.Find<Lantern.Games.Cards.Big2.Pages.UIGame14ChatPage>().Descendants().OfType<IconButton>().First(button => button.IsShown);

        // Checks on both sides of the slide's end: lying, the page is still seen at 0.2 s and gone
        // at 0.3 s; upright, seen at 0.35 s and gone at 0.45 s.
        player.Click(close).Wait(seconds - 0.1);
        Assert.True(player.Sees<Lantern.Games.Cards.Big2.Pages.UIGame14ChatPage>());
        player.Wait(0.1);
        Assert.False(player.Sees<Lantern.Games.Cards.Big2.Pages.UIGame14ChatPage>());
    }

    [Fact]
    public void The_panel_keeps_the_tab_last_shown_and_one_emoticon_tap_sends_one_message()
    {
        using var player = Table(H1);
        var emoticon = LobbyManager.GetAllChatEmojList("4")[0].MEmojName;

        player.Click("Chat").Wait(0.7);
        foreach (var tab in (string[])["MovesTab", "ChatTab", "MovesTab", "ChatTab"])
        {
            player.Click(tab).Wait(0.3);
            Assert.Equal(tab == "ChatTab", player.Sees("Choices"));
        }

        player.Click(emoticon).Wait(0.7);
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":17,"body":{"content":{"tent":"EMO","type":3}}}""".Replace("EMO", emoticon, StringComparison.Ordinal))], player.SentWritten);
        Assert.False(player.Sees<Lantern.Games.Cards.Big2.Pages.UIGame14ChatPage>());

        player.Click("Chat").Wait(0.7);
        Assert.True(player.Sees("Choices"));
        // Leaving the page by Escape while on MovesTab must keep that tab for the next opening,
        // just as sending did for ChatTab.
        player.Click("MovesTab").Wait(0.3).Key(Key.Escape).Wait(0.7).Click("Chat").Wait(0.7);
        Assert.True(player.Sees("Moves"));
    }

    [Fact]
    public void The_tabs_change_without_a_sound()
    {
        using var player = Table(H1);
        player.Click("Chat").Wait(0.7);
        // Opening the page may sound, so only sounds recorded after this count are checked.
        var before = player.Sounds.Count;

        player.Click("MovesTab").Wait(0.3).Click("ChatTab").Wait(0.3);

        Assert.Empty(player.Sounds.Skip(before));
    }
}
