/*
 * Checks where rows, grids and viewports place their children, how clicks are mapped through
 * transformed parents, and which changes call for a redraw. Each test builds a small tree on a
 * virtual stage and compares canvas bounds, clicks or NeedsDraw with values worked out by hand.
 */
namespace Lantern.Engine.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void A_row_gives_its_spare_room_to_those_that_grow_and_none_to_the_hidden()
    {
        // Of 540, padding takes 20, two gaps 20 and the first node 100, which leaves 400 to share
        // as 1 to 3: 100 and 300. The hidden node takes neither room nor a gap.
        using var player = Player.OnStage(() => new Row(10)
        {
            new Node().Sized(100, 20),
            new Node().Sized(500).Hidden(),
            new Node().Named("One").Growing().Tall(40),
            new Node().Named("Three").Growing(3).FillHeight(),
        }.Sized(540, 100).Padded(10).At(Anchor.TopLeft));

        Assert.Equal(SKRect.Create(120, 30, 100, 40), player.Find("One").CanvasBounds);
        Assert.Equal(SKRect.Create(230, 10, 300, 80), player.Find("Three").CanvasBounds);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 120)]
    public void A_grid_starts_or_centres_a_last_row_that_is_not_full(bool centres, float lastLeft)
    {
        // Cells are (340 - 20 - 20) / 3 = 100 wide. Four visible nodes leave one for the second
        // row, at 10, or centred at 10 + (320 - 100) / 2 = 120.
        using var player = Player.OnStage(() =>
        {
            var grid = new Grid(3, 10) { new Node().Fill(), new Node().Fill().Hidden(), new Node().Fill(), new Node().Fill(), new Node().Fill().Named("Last") };
            grid.CentresLastRow = centres;
            return grid.Sized(340, 210).Padded(10).At(Anchor.TopLeft);
        });

        Assert.Equal(SKRect.Create(lastLeft, 110, 100, 90), player.Find("Last").CanvasBounds);
    }

    [Fact]
    public void A_click_finds_its_way_through_turned_and_scaled_parents_but_not_past_a_clip()
    {
        var clicks = 0;
        using var player = Player.OnStage(() =>
        {
            var button = new Button().Named("Button").Sized(40).At(100, 0);
            button.Clicked += () => clicks++;
            return new Node { button }.Named("Parent").Sized(100).Rotated(90).Scaled(2);
        });
        // The button's offset of 100 to the right becomes 200 downwards after the turn and the
        // doubling. The parent reaches only 100 from its centre, so clipping cuts the button off.
        var place = (ReferenceCanvas.SizeOf(false) / 2) + new Vector2(0, 200);

        player.ClickAt(place);
        player.Find("Parent").Clips = true;
        player.ClickAt(place);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_viewport_keeps_its_arrangement_upright_in_a_turned_window()
    {
        using var player = Player.OnStage(() => new Viewport(portrait: false));

        var content = player.Turn().Find<Viewport>().Content;

        Assert.False(content.IsPortrait);
        Assert.Equal(ReferenceCanvas.Short, content.CanvasBounds.Width, 0.01f);
    }

    [Fact]
    public void Only_a_change_that_can_be_seen_asks_for_a_new_picture()
    {
        using var player = Player.OnStage(() => new Node { new Node { new Node().Named("Inner") }.Named("Outer") });
        var (inner, outer) = (player.Find("Inner"), player.Find("Outer"));
        // One pixel is enough, since drawing serves here only to settle the stage before each
        // change.
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));

        bool Redraws(Action change)
        {
            player.Stage.Draw(surface.Canvas);
            change();
            player.Stage.Step();
            return player.Stage.NeedsDraw;
        }

        Assert.False(Redraws(() => inner.X = 0));
        Assert.True(Redraws(() => inner.X = 1));
        Assert.True(Redraws(() => outer.Visible = false));
        // This does move the node, but its parent was hidden by the line before, so nothing
        // visible changes.
        Assert.False(Redraws(() => inner.X = 2));
    }
}
