namespace Lantern.Games.Common.Chips;

/// <summary>Chips on the cloth with their amount beside them: a pot, or a win on its way.</summary>
public sealed class ChipPile : Box
{
    readonly ChipStack stack;
    readonly Label figure;

    public ChipPile(float height = 32)
        : base(Theme.Pill with { Fill = Palette.Shade.Faded(0.8f) })
    {
        stack = new ChipStack(height);
        figure = new Label(Theme.Amount with { Size = height * 0.58f }).Named("Amount");
        this.Tall(height).Padded(new Insets(0, 0, height / 2, 0)).Add(new Row(Space.Small) { stack, figure });
    }

    public long Amount
    {
        get => stack.Amount;
        set => (stack.Amount, figure.Text) = (value, MoneyConvert.GetThousandsSeparator(value));
    }
}
