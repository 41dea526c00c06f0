/*
 * Plays drags, clicks and count changes against scrollers, a recycling list and a paged view, then
 * reads offsets, sizes and rows back. LongList supplies the list and NewRow its buttons, whose
 * clicks add up in one counter. xUnit makes a new instance for each test, so that counter starts
 * from zero.
 */
namespace Lantern.Engine.Tests;

public sealed class ScrollingTests
{
    int clicks;

    [Fact]
    public void A_drag_that_starts_on_a_row_scrolls_the_list_and_clicks_nothing()
    {
        using var player = Player.OnStage(LongList);

        player.Drag("Row3", new Vector2(0, -120)).Settle();

        Assert.True(player.Find<Scroller>().Offset >= 120);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_list_holds_only_the_rows_in_view_and_follows_a_shrinking_count()
    {
        using var player = Player.OnStage(LongList);
        var list = player.Find<RecyclingList<Button>>();

        // The last row must be scrolled into view before the click, since the name Row99999 exists
        // only while a row is bound to that index.
        list.NormalizedPosition = 1;
        player.Click("Row99999");
        list.Count = 2;
        player.Settle();

        // Eight rows of 50 fill the height of 400, and they stay as children although just two are
        // in view.
        Assert.InRange(list.Children.Count, 8, 10);
        Assert.Equal([0, 1], list.RowsInView.Select(row => row.Index));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_stretched_end_springs_back()
    {
        using var player = Player.OnStage(LongList);

        player.Drag("Row1", new Vector2(0, 200)).Wait(1);

        Assert.Equal(0, player.Find<Scroller>().Offset);
    }

    [Fact]
    public void A_paged_view_snaps_and_keeps_its_page_when_the_window_turns()
    {
        using var player = Player.OnStage(() => new PagedView { new Node(), new Node(), new Node() }.Named("Pages").Fill());
        var pages = player.Find<PagedView>();

        player.Drag("Pages", new Vector2(-400, 0)).Wait(1).Turn();

        Assert.Equal((1, pages.ViewLength), (pages.Page, pages.Offset));
    }

    /// <summary>
    /// Three rows give 3 × 50 + 2 × 4 of gap + 2 × 8 of padding = 174; no rows leave the padding
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(3, 174)]
    [InlineData(0, 16)]
    [InlineData(100_000, 300)]
    public void A_list_is_as_long_as_its_rows_and_padding_up_to_its_room(int rows, float length)
    {
        using var player = Player.OnStage(() => new Node
        {
            new RecyclingList<Button>(50, NewRow, (_, _) => { }) { Count = rows, Gap = 4 }.Padded(8).At(Anchor.Top).FillWidth(),
        }.Sized(400, 300));

        Assert.Equal(length, player.Find<RecyclingList<Button>>().Size.Y);
    }

    RecyclingList<Button> LongList() =>
        new RecyclingList<Button>(50, NewRow, (row, index) => row.Name = $"Row{index}") { Count = 100_000 }.Sized(400);

    Button NewRow()
    {
        var row = new Button();
        row.Clicked += () => clicks++;
        return row;
    }
}
