namespace Lantern.Client.Core.Notices;

/// <summary>Holds the player's input back while the client waits. It shows only after a moment, so a quick answer does not flicker.</summary>
public abstract class BusyPage : TimedPage
{
    protected BusyPage(float lifetime, Phrase caption)
        : base(lifetime)
    {
        var plate = new Panel { new Column(Space.Medium) { new Spinner(), new Label(Theme.Strong, caption) } };
        var cover = new Box(new Skin(Theme.Scrim.Fill.Faded(0.6f))) { plate.Padded(new Insets(Space.Wide, Space.Large)) };
        Add(cover.Fill().Faded(0));
        cover.FadeTo(1, Motion.Quick).Delayed(Motion.Quick);
    }

    /// <summary>Whether the back key still reaches the page behind, which goes on taking it while its request is answered.</summary>
    public bool PassesBackKey { get; set; }

    protected override bool OnShortcut(KeyPress key) => !(PassesBackKey && key.Key == Key.Escape);
}
