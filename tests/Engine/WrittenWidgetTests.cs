/*
 * Tests three small widgets through a player's clicks, steps and photographs: buttons that page
 * through a scroll view, a mask that clips particles, and a listener laid on other elements. Strip
 * builds the scroll view between its two buttons for the paging tests. The listener tests write
 * each event into a list, so that the order of events is checked along with their presence.
 */
using Lantern.Engine.Effects;

namespace Lantern.Engine.Tests;

/// <summary>The page-turn buttons, the particle mask and the pointer listener against results worked out by hand.</summary>
public sealed class WrittenWidgetTests
{
    /// <summary>A strip two and a half views long, seen from its middle: clicks at given times, and where the view is after each.</summary>
    public static TheoryData<string, double, string, float, int> Turns => new()
    {
        { "right at 1 s goes to the last page", 1.0, "Right", 1, 2 },
        { "right again at 1.2 s is clamped", 1.2, "Right", 1, 2 },
        { "left at 1.31 s, past the block of the last click", 1.31, "Left", 0.5f, 1 },
        { "left at 1.35 s, within 0.1 s of it, is ignored", 1.35, "Left", 0.5f, 1 },
    };

    [Fact]
    public void Page_buttons_take_one_click_a_tenth_of_a_second_and_keep_to_the_pages()
    {
        var (player, view, pages) = Strip(contentWidth: 500);
        using var _ = player;
        view.NormalizedPosition = 0.5f;

        List<string> seen = [];
        // The rows are played in order on one strip, not as separate cases, because each result
        // depends on the clicks before it.
        foreach (var (label, at, button, position, page) in Turns.Select(row => ((string, double, string, float, int))row.Data))
        {
            // Steps are counted from the present stage time, so time spent by earlier clicks does
            // not add up to an error.
            player.Step((int)Math.Round((at - player.Stage.Time) * Stage.StepsPerSecond));
            player.Click(button);
            seen.Add($"{label}: {view.NormalizedPosition:0.##} page {pages.PageIndex}");
            // With three pages one turn moves the position by 1 ÷ (3 - 1) = 0.5. The message lists
            // the clicks so far, which shows where a failing run went astray.
            Assert.True(position == view.NormalizedPosition && page == pages.PageIndex, string.Join("\n", seen));
        }

        // Two and a half views round up to three pages, and from the middle one both directions
        // are open.
        Assert.Equal((3, true, true), (pages.PageTotal, player.Sees("Left"), player.Sees("Right")));
    }

    [Fact]
    public void A_strip_of_exactly_one_view_hides_both_buttons_at_the_next_count()
    {
        var (player, _, pages) = Strip(contentWidth: 200);
        using var _ = player;

        // The pages are counted from time to time, not at once, so a few steps must pass before
        // the buttons can hide.
        player.Step(7);

        Assert.Equal((1, false, false), (pages.PageTotal, player.Sees("Left"), player.Sees("Right")));
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1920, 1080)]
    public void Particles_below_a_mask_are_drawn_only_inside_its_rectangle_on_a_window_of_any_shape(int width, int height)
    {
        var burst = new ParticleStyle("common/glow") { Burst = 300, Life = 5, Size = (60, 90), Speed = (200, 700) };
        using var player = Player.OnStage(() => new Node { new MyMask().Sized(480, 240).With(new ParticleEmitter(burst) { AutoPlay = true }) }.Fill());
        var mask = player.Find<MyMask>();
        // After half a second the fastest particles have flown about 350, well past the mask's
        // half width of 240, so there is something to cut off.
        player.Resize(width, height).Wait(0.5);

        using var photo = SKBitmap.FromImage(player.Photograph());
        // The photo is measured in pixels, so the mask's corners are scaled from canvas units
        // before they are compared.
        var (from, to) = (mask.ToCanvas(Vector2.Zero) * player.Stage.PixelScale, mask.ToCanvas(mask.Size) * player.Stage.PixelScale);

        var (inside, outside) = (0, 0);
        // Looking at every third pixel both ways reads a ninth of the picture, which is enough for
        // these counts.
        for (var y = 0; y < photo.Height; y += 3)
        {
            for (var x = 0; x < photo.Width; x += 3)
            {
                // The corner pixel stands for the background, so a pixel is lit if it differs from
                // it.
                var isLit = photo.GetPixel(x, y) != photo.GetPixel(0, 0);
                // One pixel of tolerance around the rectangle allows for edges that fall between
                // pixels.
                var isWithin = x >= from.X - 1 && x <= to.X + 1 && y >= from.Y - 1 && y <= to.Y + 1;
                (inside, outside) = (inside + (isLit && isWithin ? 1 : 0), outside + (isLit && !isWithin ? 1 : 0));
            }
        }

        // Without this lower bound a picture with no particles at all would pass the check outside
        // the mask.
        Assert.True(inside > 1_000, $"{inside} lit inside");
        Assert.Equal(0, outside);
    }

    [Fact]
    public void A_listener_is_got_once_for_an_element_and_an_empty_handler_is_passed_over()
    {
        using var player = Player.OnStage(() => new Node { new Node().Sized(100).At(-150, 0).Named("Picture"), new Node().Sized(100).At(150, 0).Named("Other") }.Fill());
        var (picture, other) = (player.Find("Picture"), player.Find("Other"));
        List<string> heard = [];

        var listener = EventTriggerListener.Get(picture);
        Assert.Same(listener, EventTriggerListener.Get(picture));
        // The pointer's position is in canvas units; turned into the picture's own, a click in the
        // middle of its 100 × 100 is <50, 50>.
        listener.Clicked += pointer => heard.Add($"click at {picture.ToLocal(pointer.Position)}");
        // Nothing is attached to this listener's Clicked, so the click on the element also shows
        // that an event without a handler does no harm.
        EventTriggerListener.Get(other).Pressed += _ => heard.Add("other down");

        player.Click("Picture").Click("Other");

        Assert.Equal(["click at <50, 50>", "other down"], heard);
        // The listener is a child of its element, so a second one would show up here.
        Assert.Single(picture.Children);
    }

    [Fact]
    public void A_button_with_a_listener_still_clicks_and_both_hear_the_press()
    {
        using var player = Player.OnStage(() => new Node { new Button().Sized(120, 60).Named("Deal") }.Fill());
        var button = player.Find<Button>("Deal");
        List<string> heard = [];
        button.Clicked += () => heard.Add("button click");
        button.Held += down => heard.Add($"button held {down}");
        var listener = EventTriggerListener.Get(button);
        listener.Pressed += _ => heard.Add("listener down");
        listener.Released += _ => heard.Add("listener up");
        listener.Clicked += _ => heard.Add("listener click");

        player.Click("Deal");

        // For each phase the listener hears first and the button after it, and the release comes
        // before the click.
        Assert.Equal(["listener down", "button held True", "listener up", "button held False", "listener click", "button click"], heard);
        Assert.Equal(Cursor.Hand, listener.Cursor);
    }

    /// <summary>
    /// The paging object needs the finished nodes, so it is made once the stage has built them.
    /// Callers own the player and dispose it; a content width of 500 makes three pages and 200
    /// makes one.
    /// </summary>
    static (Player Player, ScrollView View, UGUIScrollTurnBtnScp Pages) Strip(float contentWidth)
    {
        var player = Player.OnStage(() => new Row
        {
            new Button().Sized(50).Named("Left"),
            new ScrollView(new Node().Sized(contentWidth, 50), Axis.Horizontal).Sized(200, 50),
            new Button().Sized(50).Named("Right"),
        });
        var view = player.Find<ScrollView>();
        return (player, view, new UGUIScrollTurnBtnScp(view, player.Find<Button>("Left"), player.Find<Button>("Right")));
    }
}
