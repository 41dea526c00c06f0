namespace Lantern.Games.Slots.Kit.Records;

/// <summary>One step of a round: a picture of it, and beside that its title and what came of it.</summary>
public sealed class RecordSection : Panel
{
    public RecordSection(SlotSkin skin, Phrase title, Node picture, params IEnumerable<Phrase> lines)
        : base(skin.Sheet)
    {
        var texts = new Column(Space.Small) { new Label(skin.Title with { Size = 24 }, title) { Align = TextAlign.Left, Name = "Title" } };
        texts.Align = Align.Stretch;
        texts.Add(lines.Select(line => new Label(Theme.Body, line) { Align = TextAlign.Left, Fit = TextFit.Wrap }));
        Add(new Row(Space.Large) { new Node { picture }.Wide(RecordGrid.FullSize.X), texts.Growing() }.Fill());
    }
}
