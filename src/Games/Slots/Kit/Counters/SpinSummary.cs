namespace Lantern.Games.Slots.Kit.Counters;

/// <summary>The last spin's wins in words, in a pane that grows with them and then scrolls. It is unseen while it has none.</summary>
public sealed class SpinSummary : Node
{
    readonly Label words = new(Theme.Body with { Size = 12, LetterSpacing = -0.2f })
    {
        Name = "Summary",
        Align = TextAlign.Left,
        AlignsTop = true,
        Fit = TextFit.Wrap,
    };

    public SpinSummary()
    {
        var pane = new Box(Theme.Pill with { Radius = 12, Fill = Palette.Shade.Faded(0.82f) }).Padded(new Insets(6, Space.Small));
        this.Hidden().Add(pane.At(Anchor.Top).FillWidth().With(new ScrollView(words).FillWidth()));
    }

    /// <summary>Shows the words as they stand, each block's closing line break included.</summary>
    public void SetSpecialText(string showContent) => (words.Text, Visible) = (showContent, showContent.Length > 0);
}
