namespace Lantern.Games.Cards.Betting.Pages;

/// <summary>An upward drag that uncovers a hand. Let go past the half it runs on to the end, and before that it falls back.</summary>
sealed class PeelGesture : PointerArea
{
    const float CLOSE_PAGE_SHOW_NORMALIZEDTIME = 0.5f;
    const float FullTravel = 300;
    const float TapSeconds = 0.5f;

    readonly Action<float> show;
    double mTouchTime;
    bool isDecided;

    /// <param name="show">Shows the peel, from 0 to 1.</param>
    public PeelGesture(Action<float> show)
    {
        this.show = show;
        this.Named("Peel").Fill();
        Pressed += _ => OnPointDown();
        Dragged += pointer => OnDrag(-pointer.Travel.Y);
        Released += _ => OnPointUp();
    }

    /// <summary>The peel has run to its end.</summary>
    public event Action? Opened;

    /// <summary>What a short press does; without it, that is a drag like any other.</summary>
    public Action? OnTap { get; init; }

    public float Progress { get; private set; }

    void OnPointDown()
    {
        if (isDecided)
            return;

        this.KillTweens();
        mTouchTime = Stage.RealTime;
    }

    void OnDrag(float rise)
    {
        if (!isDecided)
            Peel(Math.Clamp(rise / FullTravel, 0, 1));
    }

    void OnPointUp()
    {
        if (isDecided)
            return;

        if (OnTap is not null && Stage.RealTime - mTouchTime < TapSeconds)
        {
            OnTap();
            return;
        }

        // One whole peel a second, either way.
        isDecided = Progress > CLOSE_PAGE_SHOW_NORMALIZEDTIME;
        var goal = isDecided ? 1 : 0;
        var rest = this.Tween(Progress, goal, Math.Abs(goal - Progress), Peel).Eased(Ease.Linear);
        if (isDecided)
            rest.Then(() => Opened?.Invoke());
    }

    void Peel(float progress) => show(Progress = progress);
}
