/*
 * Checks how pages that hold one shape turn the window, and how a picture's scale follows the
 * window's proportions. A Viewport is added, switched, hidden or destroyed, the player takes a
 * step so that the stage can react, and IsPortrait tells the outcome. The step matters: the shape
 * is read after it, not straight after the change.
 */
namespace Lantern.Engine.Tests;

public sealed class WindowShapeTests
{
    public static TheoryData<bool, bool, bool, bool> Openings => new()
    {
        // Window tall, page upright, window can turn; whether the window is tall while the page is shown.
        { true, false, true, false },
        { false, true, true, true },
        { true, true, true, true },
        { true, false, false, true },
        { false, true, false, false },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void A_page_that_keeps_one_shape_turns_the_window_while_it_is_shown_and_gives_the_shape_back(
        bool tall, bool upright, bool canTurn, bool tallWhileShown)
    {
        using var player = Player.OnStage(() => new Node());
        if (tall)
            player.Turn();
        // Set after the opening turn, so that it bears only on what the page asks for.
        player.Window.CanTurn = canTurn;

        var page = new Viewport(upright);
        player.Stage.Root.Add(page);
        player.Step();

        Assert.Equal(tallWhileShown, player.Stage.IsPortrait);
        // The content keeps its reference proportions and is scaled to fit, which also holds where
        // the window cannot turn and its shape differs from the page's.
        var scale = ReferenceCanvas.ScaleToFit(player.Stage.Root.Size, upright);
        Assert.Equal(ReferenceCanvas.SizeOf(upright).X * scale, page.Content.CanvasBounds.Width, 0.01f);

        page.Destroy();
        player.Step();

        Assert.Equal(tall, player.Stage.IsPortrait);
    }

    [Fact]
    public void The_page_shown_last_decides_the_shape()
    {
        using var player = Player.OnStage(() => new Node()).Turn();
        var wide = new Viewport(portrait: false);
        var upright = new Viewport(portrait: true);
        player.Stage.Root.Add(wide);
        player.Stage.Root.Add(upright);
        player.Step();
        Assert.True(player.Stage.IsPortrait);

        // A hidden page has no say, so the wide page below it decides again.
        upright.Visible = false;
        player.Step();
        Assert.False(player.Stage.IsPortrait);

        wide.Destroy();
        player.Step();
        // The upright page is still there but hidden; the window is tall because it goes back to
        // the shape it had before the pages came.
        Assert.True(player.Stage.IsPortrait);
    }

    [Fact]
    public void A_table_switched_to_its_other_shape_turns_the_window_but_one_that_follows_a_turn_keeps_it()
    {
        using var player = Player.OnStage(() => new Node());
        var table = new Viewport(portrait: false);
        player.Stage.Root.Add(table);
        player.Step();

        table.Hold(portrait: true);
        player.Step();
        Assert.True(player.Stage.IsPortrait);
        table.Hold(portrait: false);
        player.Step();
        Assert.False(player.Stage.IsPortrait);

        // Here the window turns first and the table follows. The new shape then counts as the
        // window's own, so destroying the table does not bring back the wide one.
        player.Turn();
        table.Hold(portrait: true);
        player.Step();
        table.Destroy();
        player.Step();
        Assert.True(player.Stage.IsPortrait);
    }

    /// <summary>
    /// The height scale is the width scale of 1.5 times the whole part of height ÷ width: 2400 ÷
    /// 1080 gives 2 and so 3, 3300 ÷ 1080 gives 3 and so 4.5. A window wider than tall gives 0.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 3)]
    [InlineData(1080, 1920, 1.5)]
    [InlineData(1920, 1080, 0)]
    [InlineData(1080, 3300, 4.5)]
    public void A_stretched_picture_grows_by_the_whole_times_the_width_goes_into_the_height(int width, int height, float stretch)
    {
        using var player = Player.OnStage(() => new UISpriteAutoLength { Scale = new Vector2(1.5f, 1) });

        player.Resize(width, height).Step();

        Assert.Equal(new Vector2(1.5f, stretch), player.Find<UISpriteAutoLength>().Scale);
    }
}
