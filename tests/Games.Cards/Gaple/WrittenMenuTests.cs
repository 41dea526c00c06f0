/*
 * Covers the table menu and what is reached from it: standing up, sitting down, leaving the room
 * and the rules page. Menu opens it for a seated player from Table or a watcher from Watching, and
 * the tests then check the frames sent and which pages remain. Other tests follow a chair being
 * taken during the buy-in, and sample the position of a page's frame at set times to check its
 * slide.
 */
using Lantern.Scenes.Gaple;
using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenMenuTests
{
    /// <summary>
    /// Stand up (8) and leave (7) go out with the same fields as a play, all at zero or false.
    /// </summary>
    const string ZeroFields = """{"betType":0,"isLeft":false,"playCard":0}""";

    /// <summary>
    /// The wait outlasts the menu's delay and its slide, so its buttons are in place when a test
    /// clicks them.
    /// </summary>
    static Player Menu(Player player) => player.Click("Menu").Wait(0.7);

    [Fact]
    public void A_seated_player_stands_up_from_the_menu_with_zero_fields_and_no_lobby_request()
    {
        using var player = Menu(Table());
        Assert.Contains(LocManager.GetText(enLanguage.KEY_GAME4_STAND_UP), player.Find("StandUp").Descendants().OfType<Label>().Select(label => label.ShownText));

        player.Click("StandUp").Wait(0.8);

        // Comparing the whole list also rules out any further request beside the stand-up.
        Assert.Equal([Sent(8, ZeroFields)], player.SentWritten);
        // Unlike a tile that is played, standing up does not move the sequence on.
        Assert.Equal(31, player.Gaple.Sequence.LogicSeq);
        Assert.False(player.Sees<UIGame4BackPage>());
    }

    [Fact]
    public void A_watcher_of_a_full_room_is_told_so_and_the_menu_stays()
    {
        using var player = Menu(Watching(isFull: true));

        player.Click("SitDownEntry").Wait(0.5);

        Assert.Empty(player.SentWritten);
        Assert.True(player.Sees("Tip"));
        Assert.Contains(LocManager.GetText(enLanguage.KEY_GAME4_SITDOWN_FAIL_FULL), player.Texts);
        Assert.True(player.Sees<UIGame4BackPage>());
        Assert.False(player.Sees("Bring"));
    }

    [Fact]
    public void A_watcher_sits_from_the_menu_on_any_chair()
    {
        using var player = Menu(Watching());

        player.Click("SitDownEntry").Wait(0.8);

        // -1 asks for any chair, where a tap on a chair sends that chair's number.
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":87,"gameid":"42","sitNum":-1}""")], player.SentWritten);
        Assert.True(player.Sees("Bring"));
        Assert.False(player.Sees<UIGame4BackPage>());
    }

    [Fact]
    public void Cancel_keeps_the_menu_and_sends_nothing_and_OK_sends_one_leave()
    {
        using var player = Menu(Table());

        player.Click("BackToRooms").Wait(0.5).Click("Cancel").Wait(0.5);
        Assert.Empty(player.SentWritten);
        Assert.True(player.Sees<UIGame4BackPage>());

        player.Click("BackToRooms").Wait(0.5).Click("OK").Wait(0.5);
        // The frames were not cleared after Cancel, so a single leave here covers both rounds.
        Assert.Equal([Sent(7, ZeroFields)], player.SentWritten);
    }

    [Fact]
    public void A_chair_taken_while_the_buy_in_is_open_is_told_and_no_sit_down_goes()
    {
        using var player = Watching();
        player.Click($"{player.Gaple.Seats.First(seat => seat.Chair == 1).Name}/SitDown").Wait(0.5);
        // Drops the cmd 87 frame sent by the tap on the chair, so that the check for an empty list
        // speaks of Bring alone.
        player.SentFrames.Clear();

        // eko takes the very chair the page was opened for. The page stays up, and the tap on
        // Bring is what meets the taken chair.
        player.Receive(player.Own("""{"cmd":29,"body":{"result":true,"chair":1,"member":{"name":"eko","id":"5001","ip":"","icon":"2","chair":1,"sex":0,"bReady":false,"jetton":40000},"isPlaying":false,"logicSeq":31}}""", Ana)).Wait(0.3);
        player.Click("Bring").Wait(0.5);

        Assert.Empty(player.SentWritten);
        Assert.Contains(LocManager.GetText(enLanguage.KEY_SEAT_HAVE_PLAYER), player.Texts);
        Assert.False(player.Sees("Bring"));
    }

    [Fact]
    public void The_rules_keep_their_page_when_the_window_turns()
    {
        using var player = Menu(Table()).Click("Rules").Wait(1);
        var pager = player.Find<ViewForDragons>("RulePager");

        pager.SetPageAtStart(2);
        player.Turn().Wait(0.5);
        // The pager is looked up again after the turn instead of through the earlier reference, so
        // the check reads the one on display now.
        Assert.Equal(2, player.Find<ViewForDragons>("RulePager").Page);

        player.Find<ViewForDragons>("RulePager").SetPageAtStart(1);
        player.Turn().Wait(0.5);
        Assert.Equal(1, player.Find<ViewForDragons>("RulePager").Page);
    }

    [Fact]
    public void The_menu_waits_a_fifth_of_a_second_before_it_slides_in()
    {
        using var player = Table();
        player.Click("Menu").Wait(0.1);
        var frame = player.Find<UIGame4BackPage>().Descendants().OfType<DialogFrame>().Single();
        var outside = frame.Position;

        Assert.NotEqual(Vector2.Zero, outside);
        // Times since the click: at 0.1 and 0.13 s the frame has not moved, at 0.25 s it is on its
        // way, and at 0.75 s it rests at zero.
        Assert.Equal(outside, player.Wait(0.03).Find<UIGame4BackPage>().Descendants().OfType<DialogFrame>().Single().Position);
        Assert.NotEqual(outside, player.Wait(0.12).Find<UIGame4BackPage>().Descendants().OfType<DialogFrame>().Single().Position);
        Assert.Equal(Vector2.Zero, player.Wait(0.5).Find<UIGame4BackPage>().Descendants().OfType<DialogFrame>().Single().Position);
    }

    [Fact]
    public void The_rules_rise_after_three_tenths_of_a_second_and_sink_before_they_fade()
    {
        using var player = Menu(Table()).Click("Rules").Wait(0.2);
        // Finds the page afresh at each call, so every reading is the current position.
        Vector2 Place() => player.Find<Lantern.Games.Cards.Gaple.Pages.UIGame42RulePage>().Descendants().OfType<DialogFrame>().Single().Position;
        var below = Place();

        Assert.True(below.Y > 0);
        player.Wait(0.05);
        // This is 0.25 s after the click, still inside the delay; the next reading, at 1.05 s,
        // finds the page at rest.
        Assert.Equal(below, Place());
        player.Wait(0.8);
        Assert.Equal(Vector2.Zero, Place());

        player.Click("Close").Wait(0.5);
        // Closing takes longer than the 0.5 s waited here, and the page is gone by 0.7 s.
        Assert.True(player.Sees<Lantern.Games.Cards.Gaple.Pages.UIGame42RulePage>());
        player.Wait(0.2);
        Assert.False(player.Sees<Lantern.Games.Cards.Gaple.Pages.UIGame42RulePage>());
    }
}
