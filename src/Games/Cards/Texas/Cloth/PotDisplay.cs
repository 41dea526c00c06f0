using Lantern.Games.Cards.Betting.Seats;

namespace Lantern.Games.Cards.Texas.Cloth;

/// <summary>The chips in the middle. A first pot appears only when the bets that make it have arrived.</summary>
public sealed class PotDisplay : Node
{
    readonly ChipPile pile = new ChipPile(34, mostPiles: 1).Named("Pot").Hidden();
    Activity? arrival;

    public PotDisplay() => this.Sized(320, 34).Add(pile);

    public long Amount => pile.Amount;

    /// <summary>The plate's width for the amount as written: 105 up to six characters, then 8 a character and 57.</summary>
    public static float PlateWidth(string amount) => amount.Length < 7 ? 105 : (8 * amount.Length) + 57;

    public void Show(long amount, bool immediately = false)
    {
        pile.Amount = amount;
        pile.Wide(PlateWidth(MoneyConvert.GetThousandsSeparator(amount)));
        if (amount <= 0 || immediately)
        {
            arrival?.Stop();
            pile.Visible = amount > 0;
        }
        else if (!pile.Visible && arrival?.IsRunning != true)
        {
            arrival = this.After(BetMarker.FlightSeconds, () =>
            {
                pile.Visible = true;
                pile.PopIn();
            });
        }
    }
}
