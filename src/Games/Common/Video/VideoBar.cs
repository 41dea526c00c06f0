namespace Lantern.Games.Common.Video;

/// <summary>A video panel's buttons. They slide in over its edge, and out again by themselves.</summary>
sealed class VideoBar : Stack
{
    const float VedioButtonShowTime = 10;
    const float ShowTweenTime = 0.3f;

    readonly Vector2 hiddenAt;

    // When the bar slides back in by itself, on the real clock, which runs on while the client stands still; none while it is in.
    double? slidesInAt;

    public VideoBar(Vector2 hiddenAt)
        : base(hiddenAt.X == 0 ? Axis.Horizontal : Axis.Vertical, Space.Tight)
    {
        this.hiddenAt = hiddenAt;
        this.At(Anchor.BottomRight).Margined(Space.Tight).Hidden();
        Position = hiddenAt;
        this.EachStep(() =>
        {
            if (slidesInAt is { } at && Stage.RealTime > at)
                Toggle();
        });
    }

    public bool IsVedioButtonShow { get; private set; }

    /// <summary>Puts the bar back where it waits at once, as a panel that opens again starts.</summary>
    public void Hide()
    {
        (IsVedioButtonShow, Visible, IgnoresPointer, Position, slidesInAt) = (false, false, true, hiddenAt, null);
        this.KillTweens();
    }

    public void Toggle()
    {
        IsVedioButtonShow = !IsVedioButtonShow;
        slidesInAt = IsVedioButtonShow ? Stage.RealTime + VedioButtonShowTime : null;
        Visible = true;
        IgnoresPointer = !IsVedioButtonShow;
        this.KillTweens();
        this.MoveTo(IsVedioButtonShow ? Vector2.Zero : hiddenAt, ShowTweenTime).Then(() => Visible = IsVedioButtonShow);
    }
}
