namespace Lantern.Games.Common.Video;

/// <summary>A video panel's buttons. They slide in over its edge, and out again by themselves.</summary>
sealed class VideoBar : Stack
{
    const float VedioButtonShowTime = 10;
    const float ShowTweenTime = 0.3f;

    readonly Vector2 hiddenAt;
    Activity? timeout;

    public VideoBar(Vector2 hiddenAt)
        : base(hiddenAt.X == 0 ? Axis.Horizontal : Axis.Vertical, Space.Tight)
    {
        this.hiddenAt = hiddenAt;
        this.At(Anchor.BottomRight).Margined(Space.Tight).Hidden();
        Position = hiddenAt;
    }

    public bool IsVedioButtonShow { get; private set; }

    /// <summary>Puts the bar back where it waits at once, as a panel that opens again starts.</summary>
    public void Hide()
    {
        (IsVedioButtonShow, Visible, IgnoresPointer, Position) = (false, false, true, hiddenAt);
        timeout?.Stop();
        timeout = null;
        this.KillTweens();
    }

    public void Toggle()
    {
        IsVedioButtonShow = !IsVedioButtonShow;
        timeout?.Stop();
        timeout = IsVedioButtonShow ? this.After(VedioButtonShowTime, Toggle) : null;
        Visible = true;
        IgnoresPointer = !IsVedioButtonShow;
        this.KillTweens();
        this.MoveTo(IsVedioButtonShow ? Vector2.Zero : hiddenAt, ShowTweenTime).Then(() => Visible = IsVedioButtonShow);
    }
}
