namespace Lantern.Games.Bandar.Table;

/// <summary>A line for the player, in the middle of the table, for a moment.</summary>
public sealed class BandarPrompt : Box
{
    readonly Label text = new(Theme.Strong) { Fit = TextFit.Wrap, Name = "PromptText" };
    Activity? hiding;

    public BandarPrompt()
        : base(Theme.Pill with { Fill = Palette.Shade.Faded(0.86f), Edge = Palette.Gold.Faded(0.6f) })
    {
        IgnoresPointer = true;
        this.Named("Prompt").Wide(520).Padded(new Insets(Space.Large, Space.Small)).Hidden().Add(text);
    }

    public void Show(Phrase words, float seconds)
    {
        hiding?.Stop();
        (text.Text, Visible) = (words, true);
        this.Faded(0).FadeTo(1, Motion.Quick);
        hiding = this.After(seconds, () => this.FadeTo(0, Motion.Quick).Then(() => Visible = false));
    }
}
