namespace Lantern.Engine.Widgets;

/// <summary>Shows its children one at a time, each as big as the view. A swipe or a notch of the wheel snaps to the next.</summary>
public class PagedView : Scroller
{
    const float FlickSpeed = 250;

    float lastPitch;

    public PagedView(Axis axis = Axis.Horizontal)
        : base(axis)
    {
    }

    public event Action<int>? PageChanged;

    /// <summary>The page that is shown, or that the view is moving to.</summary>
    public int Page { get; private set; }

    public int PageCount => Children.Count;

    public override double ContentLength => ViewLength + ((PageCount - 1) * Pitch);

    /// <summary>Makes the pages shorter than the view, so that the neighbours of the middle one show too.</summary>
    public float? PageLength { get; set => SetLayout(ref field, value); }

    protected float Pitch => PageLength ?? ViewLength;

    protected override bool ShowsBar => false;

    public void ShowPage(int page, bool glide = true)
    {
        Stage.LayOut();
        ScrollTo(Choose(page), glide);
    }

    protected override double? RestingPlace(float speed)
    {
        var place = Offset / Pitch;
        return Choose((int)(speed > FlickSpeed ? Math.Ceiling(place) : speed < -FlickSpeed ? Math.Floor(place) : Math.Round(place)));
    }

    protected override void LayOutChildren()
    {
        if (Pitch != lastPitch)
            Rebase(Page * Pitch);
        lastPitch = Pitch;
        base.LayOutChildren();
    }

    protected override void PlaceContent()
    {
        var spare = ViewLength - Pitch;
        var room = InnerSize - Axis.Vector(spare, 0);
        for (var i = 0; i < Children.Count; i++)
            Children[i].Place(Padding.Start + Axis.Vector((float)((i * Pitch) - Offset + (spare / 2)), 0), room);
    }

    protected internal override bool OnWheel(float notches)
    {
        // One flick of a wheel or a touchpad sends many reports; the view turns one page at a time.
        if (Math.Abs(Offset - (Page * Pitch)) < Pitch / 4)
            ShowPage(Page + Math.Sign(notches));
        return PageCount > 1;
    }

    /// <summary>Makes a page the current one, and gives its offset.</summary>
    protected double Choose(int page)
    {
        page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (page != Page)
        {
            Page = page;
            PageChanged?.Invoke(page);
        }

        return Page * Pitch;
    }
}
