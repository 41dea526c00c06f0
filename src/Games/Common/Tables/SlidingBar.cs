namespace Lantern.Games.Common.Tables;

/// <summary>A strip of buttons that slides up from under the bottom edge. It takes no press from the moment it starts to leave.</summary>
public class SlidingBar : Row
{
    const float Travel = 110;
    const float SlideSeconds = 0.4f;
    const float SlideDelay = 0.1f;

    Tween? slide;

    public SlidingBar()
        : base(Space.Small) => CloseImmediately();

    /// <summary>Whether the strip is up, or on its way up.</summary>
    public bool IsOpen => !IgnoresPointer;

    public void Close()
    {
        if (IsOpen)
            SlideOut(SlideSeconds);
    }

    public void CloseImmediately()
    {
        slide?.Kill();
        (Y, Visible, IgnoresPointer) = (Travel, false, true);
    }

    protected Tween SlideIn()
    {
        (Visible, IgnoresPointer) = (true, false);
        return SlideTo(0, SlideSeconds);
    }

    protected Tween SlideOut(float seconds)
    {
        IgnoresPointer = true;
        return SlideTo(Travel, seconds).Then(() => Visible = false);
    }

    Tween SlideTo(float y, float seconds)
    {
        slide?.Kill();
        return slide = this.MoveYTo(y, seconds).Delayed(SlideDelay);
    }
}
