namespace Lantern.Games.Slots.Kit.Counters;

/// <summary>The last spin's wins in words, in a pane that scrolls. It is unseen while it has none.</summary>
public sealed class SpinSummary : Box
{
    readonly Label words = new(Theme.Caption with { Size = 12, Color = Palette.Text.Faded(0.9f) })
    {
        Name = "Summary",
        Align = TextAlign.Left,
        AlignsTop = true,
        Fit = TextFit.Wrap,
    };

    public SpinSummary()
        : base(Theme.Pill with { Radius = 12 }) => this.Hidden().Padded(new Insets(6, Space.Small)).Add(new ScrollView(words).Fill());

    public void SetSpecialText(string showContent) => (words.Text, Visible) = (showContent.TrimEnd(), showContent.Length > 0);
}
