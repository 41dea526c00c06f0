namespace Lantern.Games.Common.Chips;

/// <summary>Chips on the cloth with their amount beside them: a pot, or a win on its way.</summary>
public sealed class ChipPile : Box
{
    readonly ChipStack stack;
    readonly Label figure;

    /// <param name="height">The plate's height, which sizes the chips and the figure.</param>
    /// <param name="mostPiles">How many piles of chips stand beside the figure at most.</param>
    public ChipPile(float height = 32, int mostPiles = 3)
        : base(Theme.Pill with { Fill = Palette.Shade.Faded(0.8f) })
    {
        stack = new ChipStack(height, mostPiles);
        figure = new Label(Theme.Amount with { Size = height * 0.58f }) { Align = TextAlign.Center }.Named("Amount");
        // The amount takes what the plate leaves it, so that a plate of a set width fits its figure to it.
        this.Tall(height).Padded(new Insets(0, 0, height / 2, 0)).Add(new Row(Space.Small) { stack, figure.Growing() }.FillWidth());
    }

    public long Amount
    {
        get => stack.Amount;
        set => (stack.Amount, figure.Text) = (value, MoneyConvert.GetThousandsSeparator(value));
    }
}
