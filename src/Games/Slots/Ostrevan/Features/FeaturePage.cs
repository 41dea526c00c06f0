namespace Lantern.Games.Slots.Ostrevan.Features;

/// <summary>A screen that covers the reels while a feature is played.</summary>
public abstract class FeaturePage : Node
{
    protected FeaturePage(OstrevanProfile profile, object subject)
    {
        (Profile, Subject, TakesPointer) = (profile, subject, true);
        this.Fill().Add(new Backdrop(Skin.Picture("backdrop_feature")), Content.Fill());
    }

    /// <summary>What the page was made for; another of its kind gets a new page.</summary>
    public object Subject { get; }

    protected OstrevanProfile Profile { get; }

    protected SlotSkin Skin => Profile.Skin;

    protected Node Content { get; } = new();

    /// <summary>Shows whatever may change without an event of its own.</summary>
    public abstract void Show();

    protected static Label Hint(Phrase text) => new Label(Theme.Strong with { Shadow = Palette.Shade }, text).Wide(592);

    protected override void Start() => Content.PopIn();

    /// <summary>A figure under its caption, on the machine's plate.</summary>
    protected Node Plate(Phrase caption, Node figure) =>
        new Image(Skin.Picture("plate")).Sized(192, 64).With(new Readout(caption, figure, 164));
}
