namespace Lantern.Client.Ui;

/// <summary>What a list shows when it has nothing: a drawing and a line.</summary>
public sealed class EmptyState : Column
{
    readonly Label line = new(Theme.Quiet) { Fit = TextFit.Wrap };

    public EmptyState(Phrase text, string picture = "common/empty_state")
        : base(Space.Small)
    {
        Text = text;
        this.Padded(Space.Medium).Add(new Image(picture).Tall(144), line);
    }

    public Phrase Text { get => line.Text; set => line.Text = value; }
}
