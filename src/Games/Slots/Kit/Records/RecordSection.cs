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

        // The five-reel grid sets the picture's column; a picture of fewer reels may be drawn larger, and upright it stands over its
        // words.
        var isLarge = picture.Width > RecordGrid.FullSize.X;
        var holder = new Node { picture }.Wide(isLarge ? null : RecordGrid.FullSize.X);
        var body = new Stack(Axis.Horizontal, Space.Large) { holder, texts.Growing() }.Fill();
        body.Arranged((stack, portrait) =>
        {
            var upright = portrait && isLarge;
            (stack.Axis, stack.Align) = upright ? (Axis.Vertical, Align.Stretch) : (Axis.Horizontal, Align.Center);
            texts.Grow = upright ? 0 : 1;
            foreach (var label in texts.Children.OfType<Label>())
                label.Align = upright ? TextAlign.Center : TextAlign.Left;
        });
        Add(body);
    }
}
