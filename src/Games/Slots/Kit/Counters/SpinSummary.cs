namespace Lantern.Games.Slots.Kit.Counters;

/// <summary>The last spin's wins in words, on a card for each line in a pane that grows with them and then scrolls. It is unseen while it has none.</summary>
public sealed class SpinSummary : Node
{
    readonly Label words = new(Theme.Body with { Size = 12, LetterSpacing = -0.2f, Tabular = true })
    {
        Name = "Summary",
        Align = TextAlign.Left,
        AlignsTop = true,
        Fit = TextFit.Wrap,
    };

    readonly SummarySheet sheet;

    public SpinSummary()
    {
        // The pane is opaque, so that the rules which cover the lines of dots match it.
        var paper = new SKColor(0xff140f22);
        sheet = new SummarySheet(words, paper);
        var pane = new Box(Theme.Panel with { Radius = 12, Fill = paper }).Padded(new Insets(Space.Tight, Space.Small));
        this.Hidden().Add(pane.At(Anchor.Top).FillWidth().With(new ScrollView(sheet.FillWidth()).FillWidth()));
    }

    /// <summary>The picture of a symbol by the name that the words give it, to draw on its line's card.</summary>
    public Func<string, string?>? PictureOf { get => sheet.PictureOf; set => sheet.PictureOf = value; }

    /// <summary>The pictures of the row of symbols that a block of the words names, for a machine whose words list them so.</summary>
    public Func<IReadOnlyList<string>, IEnumerable<string>>? PicturesOf { get => sheet.PicturesOf; set => sheet.PicturesOf = value; }

    /// <summary>Shows the words as they stand, each block's closing line break included.</summary>
    public void SetSpecialText(string showContent)
    {
        (words.Text, Visible) = (showContent, showContent.Length > 0);
        sheet.Deal(showContent);
    }
}
