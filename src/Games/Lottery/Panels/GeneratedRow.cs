/*
 * Draws one bet for GeneratorPanel's recycling list, which creates rows with a delete callback and
 * fills them through Show. The row keeps no bet, only the position it was last given.
 */
namespace Lantern.Games.Lottery.Panels;

/// <summary>One bet of a generated list, with its price and a button that takes it out.</summary>
public sealed class GeneratedRow : Box
{
    static readonly TextStyle Cell = Theme.Figure with { Size = 16 };

    readonly Label number = new(Cell with { Size = 18 }) { Name = "TextNum" };
    readonly Label type = new(Cell) { Name = "TextType", Fit = TextFit.Shrink };
    readonly Label odds = new(Cell with { Color = Palette.Accent }) { Name = "TextOdds", Fit = TextFit.Shrink };
    readonly Label discount = new(Cell with { Color = Palette.Quiet }) { Name = "TextDis" };
    readonly Label subtotal = new(Cell) { Name = "TextSubtotal" };
    /// <summary>
    /// Read when the trash button is clicked, not when the row is built, so a reused row deletes
    /// the position it shows now.
    /// </summary>
    int index;

    public GeneratedRow(Action<int> delete)
        : base(Theme.Row)
    {
        var clear = new IconButton("trash", () => delete(index), ButtonKind.Bare, 40) { Name = "Delete", Sound = null };
        // The 1.4 share, the insets and the 40-wide button match GeneratorPanel's headings; change
        // them together or the columns drift apart.
        Add(new Row(Space.Small) { number.Growing(), type.Growing(), odds.Growing(1.4f), discount.Growing(), subtotal.Growing(), clear }.Fill(new Insets(Space.Medium, 0, Space.Tight, 0)));
    }

    public void Show(int at, NumberBet bet, string oddsText, Price price)
    {
        (index, Name) = (at, $"Bet{at}");
        number.Text = bet.Number;
        type.Text = BetNames.Type(bet.BetType);
        odds.Text = oddsText;
        discount.Text = MoneyConvert.GetThousandsSeparator(price.Discount);
        subtotal.Text = MoneyConvert.GetThousandsSeparator(price.Subtotal);
    }
}
