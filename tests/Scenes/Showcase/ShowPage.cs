namespace Lantern.Scenes.Showcase;

/// <summary>The frame of a scene that shows one side of the engine: a backdrop, a title and room for the show.</summary>
abstract class ShowPage : Node
{
    const float HeaderHeight = 104;

    protected ShowPage(Phrase title, Phrase subtitle, string backdrop = "common/backdrop") => this.Fill().Add(
        new Backdrop(backdrop),
        Content.Fill(new Insets(Space.Large, HeaderHeight, Space.Large, Space.Large)),
        Header.With(new Column { new Label(Theme.Title with { Size = 38 }, title), new Label(Theme.Quiet, subtitle) }));

    protected Box Header { get; } = new Box(null).At(Anchor.Top, 0, Space.Small).Padded(new Insets(48, Space.Small));

    protected Node Content { get; } = new();

    /// <summary>The shows' few words stay beside them, out of the tables that ship.</summary>
    protected static Phrase Say(string english, string thai, string indonesian) => Phrase.Of(() => LocManager.GetLanguage() switch
    {
        enLocalization.KEY_TH => thai,
        enLocalization.KEY_IN => indonesian,
        _ => english,
    });

    /// <summary>A panel with a caption over its exhibit.</summary>
    protected static Panel Card(Phrase caption, Node exhibit) => new Panel().With(
        new Column(Space.Small) { Align = Align.Stretch }.Fill().With(new Label(Theme.Overline, caption), exhibit.Growing()));

    protected void HangLanterns() => Add(
        new HangingLantern(96, sways: false).At(Anchor.TopLeft, 48),
        new HangingLantern(96, sways: false).At(Anchor.TopRight, -48));
}
