/*
 * Fetches a picture and shows it in a frame over a scrim, with a spinner until it comes. OpenPage
 * starts the fetch, Show swaps the spinner for the picture or a notice, and Arrange fits the frame
 * to the picture's shape.
 */
namespace Lantern.Client.Lobby.News;

/// <summary>The operator's advert: one picture from the web. A click beside it closes it too.</summary>
[Page(UGUITools.S_URLADS)]
public sealed class UIUrlAds : Page, IAdvertPage
{
    const float Rim = Space.Small;

    readonly Box frame = new(Theme.Dialog) { TakesPointer = true, Padding = Rim };
    readonly Spinner circle = new();
    /// <summary>
    /// Only the proportions count. 16:9 holds until a picture comes, and stays if none does.
    /// </summary>
    Vector2 shape = new(16, 9);

    public UIUrlAds()
    {
        var mask = new PointerArea { new Box(Theme.Scrim).Fill() }.Fill();
        mask.Clicked += _ => Close();
        frame.Add(circle, IconButton.Close(Close).At(Anchor.TopRight, Space.Large, -Space.Large));
        Add(mask, frame);
        frame.PopIn();
    }

    public void OpenPage(Uri picture) => this.Run(WebPicture.Fetch(picture.AbsoluteUri, Show));

    protected override void Arrange(bool portrait)
    {
        // The smaller ratio keeps the whole picture within the limits. For 16 x 9 in landscape the
        // ratios are 55 and about 55.1, so the picture gets 880 x 495, and the rim is added on
        // both sides.
        var ratio = (portrait ? new Vector2(560, 960) : new Vector2(880, 496)) / shape;
        frame.Sized((shape * Math.Min(ratio.X, ratio.Y)) + new Vector2(2 * Rim));
    }

    protected override bool OnBack()
    {
        Close();
        return true;
    }

    void Show(Picture? picture)
    {
        Node shown = picture is null ? new EmptyState(enLanguage_Lantern.KEY_ADVERT_MISSING) : new Image { Picture = picture }.Fill();
        circle.Destroy();
        // Put in first place, so that it lies under the close button.
        frame.Insert(0, shown.Named(picture is null ? "NoAdvert" : "Advert"));
        shown.Faded(0).FadeTo(1, Motion.Quick);
        shape = picture?.Size ?? shape;
        // The new shape changes the frame's size though the orientation is the same, so the layout
        // is run by hand.
        Arrange(IsPortrait);
    }
}
