namespace Lantern.Client.Ui;

/// <summary>The moving part of a <see cref="ViewForDragons"/>: a drag counts by its length alone, and the pages ease in slowly.</summary>
sealed class SwipeStrip : PagedView
{
    /// <summary>The share of a page by which a drag turns one page more.</summary>
    const float NextPageShare = 0.33f;

    float dragStart;

    /// <summary>Where the view is, in pages.</summary>
    public float PagesAlong => Pitch > 0 ? (float)(Offset / Pitch) : 0;

    protected override float Spring => 4;

    protected override double SnapDistance => 1.5;

    protected override bool OnDragStart(Pointer pointer)
    {
        dragStart = PagesAlong;
        return base.OnDragStart(pointer);
    }

    protected override double? RestingPlace(float speed)
    {
        var travel = PagesAlong - dragStart;
        return Choose(Page + (int)travel + (Math.Abs(travel % 1) > NextPageShare ? Math.Sign(travel) : 0));
    }
}
