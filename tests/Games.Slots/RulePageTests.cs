/*
 * Opens the rules of slots 18 and 22 by their button and turns pages by dots, arrows, jumps and
 * drags, reading the page number from ViewForDragons. Pages count from 0, so Dot1 leads to the
 * second one. Settle follows the moves before the page is read, because a turn takes time to come
 * to rest.
 */
using Lantern.Games.Slots.Drevossa.Pages;
using Lantern.Games.Slots.Tembrill.Pages;

namespace Lantern.Games.Slots.Tests;

/// <summary>The rule pages of slots 18 and 22: they open on their first page, and closing and opening again starts there once more.</summary>
public sealed class RulePageTests
{
    [Theory]
    [InlineData("18")]
    [InlineData("22")]
    public void The_rules_open_on_their_first_page_every_time_and_close_with_their_click(string game)
    {
        using var player = game == "18" ? Machine18.Ana.Enter() : Machine22.Temple.Enter();
        // Looks at the stage anew at each call, so the same check serves after opening and after
        // closing.
        bool IsOpen() => game == "18" ? player.Sees<UIGame18RulePage>() : player.Sees<UIGame22RulePage>();

        player.Click("Rules").Settle();
        Assert.True(IsOpen());
        Assert.Equal(0, player.Find<ViewForDragons>().Page);
        player.Click("Dot1").Settle();
        Assert.Equal(1, player.Find<ViewForDragons>().Page);

        // Slot 22's rules close with slot 18's click, as its own do.
        Assert.Equal(Tembrill.TembrillProfile.Skin.Click, player.Find<ThemedButton>("Back").Sound);
        // Taken before the click, so that the same clip played earlier by another button does not
        // satisfy the check.
        var pressed = player.Stage.Time;
        player.Click("Back").Settle();
        Assert.Contains(player.Sounds, sound => sound.At >= pressed && sound.Clip == Tembrill.TembrillProfile.Skin.Click);
        Assert.False(IsOpen());
        player.Click("Rules").Settle();
        Assert.Equal(0, player.Find<ViewForDragons>().Page);
    }

    [Fact]
    public void The_pages_buttons_and_jumps_stop_at_the_first_and_the_last_page()
    {
        using var player = Machine18.Ana.Enter().Click("Rules").Settle();
        var view = player.Find<ViewForDragons>();
        Assert.Equal(4, view.PageCount);

        player.Click("Previous").Settle();
        Assert.Equal(0, view.Page);
        // Jumps past either end are clamped: with four pages, 9 becomes 3 and -2 becomes 0.
        view.SetPageAtStart(9);
        Assert.Equal(3, player.Settle().Find<ViewForDragons>().Page);
        player.Click("Next").Settle();
        Assert.Equal(3, view.Page);
        view.SetPageAtStart(-2);
        Assert.Equal(0, player.Settle().Find<ViewForDragons>().Page);
        player.Click("Dot2").Settle();
        Assert.Equal(2, view.Page);
    }

    [Fact]
    public void Turning_the_window_keeps_the_page_of_the_rules()
    {
        using var player = Machine18.Ana.Enter().Click("Rules").Settle().Click("Dot1").Settle();

        // Turned twice, so the page must survive both the change of layout and the way back. The
        // view is looked up again each time instead of being kept.
        player.Turn().Settle();
        Assert.Equal(1, player.Find<ViewForDragons>().Page);
        player.Turn().Settle();
        Assert.Equal(1, player.Find<ViewForDragons>().Page);
    }

    /// <summary>
    /// From page 2, -1.2 goes one whole page back and the 0.2 left over is under a third, so it
    /// rests on 1; -1.5 leaves 0.5 over and goes on to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0.3f, 1)]
    [InlineData(1, 0.4f, 2)]
    [InlineData(2, 0.3f, 2)]
    [InlineData(2, 0.4f, 3)]
    [InlineData(2, -1.2f, 1)]
    [InlineData(2, -1.5f, 0)]
    [InlineData(3, 0.5f, 3)]
    public void A_drag_turns_its_whole_pages_and_one_more_past_a_third_of_a_page_and_stops_at_the_last(int start, float share, int page)
    {
        using var player = Machine18.Ana.Enter().Click("Rules").Settle().Click($"Dot{start}").Settle();
        var width = player.Find<Node>("Pages").Size.X;

        // Dragging to the left leads to later pages, hence the minus sign. The share is scaled by
        // the width of the page area as laid out.
        player.Drag("Pages", new System.Numerics.Vector2(-share * width, 0)).Settle();

        Assert.Equal(page, player.Find<ViewForDragons>().Page);
    }
}
