namespace Lantern.Games.Slots.Kit.Effects;

/// <summary>The machine's banner with a title and an amount, over a darkened screen.</summary>
public sealed class WinBanner : Box
{
    const float CountSeconds = 2;
    const float ZoomSeconds = 1;
    const float Zoom = 1.5f;

    readonly Image plaque;
    readonly Label title;
    readonly Image emblem = new Image().Sized(56);

    public WinBanner(SlotSkin skin)
        : base(Theme.Scrim)
    {
        title = new Label(skin.Title with { Size = 42 }) { Name = "BannerTitle" };
        Figure = new UIGame17ImageNumberText(skin.Digits, 60) { Steps = skin.Counts }.Named("BannerAmount");
        // The words keep clear of the plaque's inner frame, 432 wide, so a long title shrinks before its outline meets it.
        var words = new Column { new Row(Space.Small) { emblem, title.Growing() }.Tall(56), new Node { Figure }.Wide(300) };
        plaque = new Image(skin.Picture("banner")).With(words.Wide(384).At(0, 14));
        this.Named("Banner").Fill().Hidden().Add(plaque);
    }

    public UIGame17ImageNumberText Figure { get; }

    /// <summary>Comes up with its amount at 0.</summary>
    public void Open(Phrase heading, string? picture = null)
    {
        Figure.StopAll();
        (title.Text, emblem.Source, emblem.Visible, Visible) = (heading, picture, picture is not null, true);
        Figure.Scaled(1).Amount = 0;
        plaque.PopIn(from: 0.4f);
    }

    /// <summary>Comes up, counts to an amount, and lets that swell once.</summary>
    public void Celebrate(Phrase heading, long amount, string? picture = null)
    {
        Open(heading, picture);
        CountAndSwell(Figure, amount);
    }

    public static void CountAndSwell(UIGame17ImageNumberText figure, long amount) =>
        figure.CountTo(amount, CountSeconds).Then(() => figure.ScaleTo(Zoom, ZoomSeconds).Then(() => figure.ScaleTo(1, Motion.Quick)));
}
