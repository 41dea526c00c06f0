namespace Lantern.Engine.Widgets;

/// <summary>Makes two buttons turn a scroll view a page back and forth. They show only while it has several pages.</summary>
public sealed class UGUIScrollTurnBtnScp
{
    const double ClickColdSeconds = 0.1;
    const int StepsBetweenCounts = 7;

    // Keeps rounding from adding a page, or from putting the view just before the page that it is on.
    const double Tolerance = 1e-3;

    readonly Scroller view;
    double blockedUntil = double.NegativeInfinity;

    public UGUIScrollTurnBtnScp(Scroller view, Button left, Button right)
    {
        this.view = view;
        left.Clicked += () => Turn(-1);
        right.Clicked += () => Turn(1);
        view.EachStep(() =>
        {
            if (view.Stage.Frame % StepsBetweenCounts == 0)
                left.Visible = right.Visible = PageTotal > 1;
        });
    }

    public int PageTotal => view.ViewLength > 0 ? Math.Max(1, (int)Math.Ceiling((view.ContentLength / view.ViewLength) - Tolerance)) : 1;

    /// <summary>The last page whose start the view has reached. The pages are spread evenly over the way that it can scroll.</summary>
    public int PageIndex => Math.Clamp((int)((view.NormalizedPosition * (PageTotal - 1)) + Tolerance), 0, PageTotal - 1);

    void Turn(int pages)
    {
        if (view.IsDestroyed || view.Stage.Time <= blockedUntil || PageTotal == 1)
            return;

        blockedUntil = view.Stage.Time + ClickColdSeconds;
        view.NormalizedPosition = Math.Clamp(PageIndex + pages, 0, PageTotal - 1) / (PageTotal - 1f);
    }
}
