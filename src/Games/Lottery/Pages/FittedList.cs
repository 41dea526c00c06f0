namespace Lantern.Games.Lottery.Pages;

/// <summary>
/// Holds a list, and its empty state, at the height of the rows that the list has, so that a page that fits its content
/// closes up under a short list; a long list takes what room there is and scrolls.
/// </summary>
public sealed class FittedList : Node
{
    readonly Scroller list;

    public FittedList(Scroller list, Node empty)
    {
        this.list = list;
        Add(list.Fill(), empty);
    }

    protected override Vector2 Measure(Vector2 available)
    {
        var rows = list.Visible ? Math.Min(available.Y, (float)list.ContentLength) : 0;
        return Vector2.Max(base.Measure(available), new Vector2(0, Math.Max(0, rows)));
    }
}
