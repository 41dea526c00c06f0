/*
 * Keeps one strip hidden above the top edge and slides it down for each message. OpenTopTipsPage
 * sets a deadline, the step handler watches it, and SlideOut, also run by the close button, closes
 * the page once the strip is back up.
 */
namespace Lantern.Client.Core.Notices;

/// <summary>The strip that slides in at the top with the text of a push message, and out again after 5 seconds.</summary>
[Page(UGUITools.S_NOTIFITIONTOPTIPS)]
public sealed class NotificationTopTipsPage : Page
{
    const float StripHeight = 112;
    const double ShownSeconds = 5;

    readonly Label content = new(Theme.Body) { Fit = TextFit.Wrap, Align = TextAlign.Left, Name = "Notification" };
    readonly Panel strip = new(Theme.LitPlate with { Radius = 18 }) { TakesPointer = true, Name = "Strip" };
    Tween? slide;
    double? closeTime;

    public NotificationTopTipsPage()
    {
        TakesPointer = false;
        var entries = new Row(Space.Medium) { new Image("common/app_icon").Sized(52), content.Growing(), IconButton.Close(SlideOut) };
        strip.At(Anchor.Top).Pivoted(Anchor.Bottom).Margined(Space.Medium).Add(entries.Fill());
        Add(strip.Sized(DialogPage.PortraitWidth, StripHeight - (2 * Space.Medium)).Padded(new Insets(Space.Medium, Space.Small)));
        this.EachStep(() =>
        {
            // A null closeTime makes this comparison false, so SlideOut is not started again at
            // each step while the strip leaves.
            if (Stage.RealTime > closeTime)
                SlideOut();
        });
    }

    public void OpenTopTipsPage(string strContent)
    {
        // Counted from the call, so the 0.1 s delay and 0.4 s slide leave about 4.5 s at rest.
        closeTime = Stage.RealTime + ShownSeconds;
        content.Text = strContent;
        SlideTo(StripHeight);
    }

    void SlideOut()
    {
        closeTime = null;
        SlideTo(0).Then(Close);
    }

    Tween SlideTo(float y)
    {
        slide?.Kill();
        return slide = strip.MoveYTo(y, 0.4f).Delayed(0.1f);
    }
}
