/*
 * Lays one wrapped label in a scroll view over a faint lantern, and Show swaps the text.
 */
namespace Lantern.Client.Ui;

/// <summary>A sheet of paper with a plain text of any length, which scrolls.</summary>
public sealed class Letter : Box
{
    static readonly Skin Sheet = Theme.Plate with { Fill = new Gradient(Palette.Paper, Palette.Paper.Mix(Palette.Accent, 0.35f)) };

    readonly Label words = new(Theme.Body with { Color = Palette.Ink })
    {
        Name = "Words",
        Align = TextAlign.Left,
        AlignsTop = true,
        Fit = TextFit.Wrap,
    };

    readonly ScrollView view;

    public Letter()
        : base(Sheet)
    {
        view = new ScrollView(words.Padded(new Insets(Space.Large, Space.Medium)));
        // The lantern is added before the view, so the words are drawn over it.
        Add(new Image("common/lantern").Tall(136).Faded(0.11f).At(Anchor.BottomRight, -Space.Large, -Space.Medium), view.Fill(Space.Tight));
    }

    public void Show(string text)
    {
        words.Text = text;
        // Without this, a new text could open at the place where the last one was scrolled to.
        view.ScrollTo(0);
    }
}
