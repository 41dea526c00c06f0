using Lantern.Games.Cards.Betting.Seats;

namespace Lantern.Games.Cards.Texas.Cloth;

/// <summary>The chips in the middle. A first pot appears only when the bets that make it have arrived.</summary>
public sealed class PotDisplay : Node
{
    readonly ChipPile pile = new ChipPile(34).Named("Pot").Hidden();
    Activity? arrival;

    public PotDisplay() => this.Sized(320, 34).Add(pile);

    public long Amount => pile.Amount;

    public void Show(long amount, bool immediately = false)
    {
        pile.Amount = amount;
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
