/*
 * Shows the pot as one total and a centred row of piles, both fed by `Show`. When the total rises,
 * the counter and the piles wait for the flight time of the bets; otherwise they change without
 * delay.
 */
using System.Globalization;
using Lantern.Games.Cards.Betting.Seats;
using Lantern.Games.Cards.QiuQiu.Model;

namespace Lantern.Games.Cards.QiuQiu.Cloth;

/// <summary>The middle of the table: the total on its plate, and the piles under it. Both grow when the bets have arrived.</summary>
public sealed class PotDisplay : Node
{
    const float PilePitch = 104;

    readonly PotPile[] piles = [.. Enumerable.Range(0, PotPiles.MostPiles).Select(_ => new PotPile())];
    readonly ChipCounter mTableJackPotText =
        new(Theme.Amount with { Size = 20 }, chips => chips.ToString("000000000", CultureInfo.InvariantCulture)) { Name = "Pot" };

    public PotDisplay()
    {
        var words = new Row(Space.Small) { new Label(Theme.Overline with { Color = Palette.Text }, enLanguage_Domino.KEY_GAME5_POT) };
        this.Sized(340, 130).Add(new Image("5/pot_plate") { words.With(mTableJackPotText) }.Sized(236, 48).At(0, -36), Chips.With(piles));
    }

    /// <summary>Where bets land and wins leave.</summary>
    public Node Chips { get; } = new Node().At(0, 34);

    public long Amount { get; private set; }

    /// <summary>
    /// Piles at zero are left out, so this lines up with the list last given to `Show` as long as
    /// that held positive amounts.
    /// </summary>
    public IEnumerable<long> Piles => piles.Select(pile => pile.Amount).Where(amount => amount > 0);

    public void Show(IReadOnlyList<long> amounts, long maxGold, bool immediately)
    {
        var total = amounts.Sum();
        if (!immediately && amounts.SequenceEqual(Piles))
            return;

        var delay = total > Amount ? BetMarker.FlightSeconds : 0;
        Amount = total;
        // Drops a count still waiting from an earlier call, which would otherwise run to an
        // outdated total.
        this.StopAll();
        if (immediately)
            mTableJackPotText.Amount = total;
        else
            this.After(delay, () => mTableJackPotText.CountTo(total));

        foreach (var (i, pile) in piles.Index())
        {
            // Centres the row: three amounts stand at -104, 0 and 104, two at -52 and 52. Piles
            // past the end of the list get 0 and so empty.
            var x = (i - ((amounts.Count - 1) / 2f)) * PilePitch;
            pile.Show(amounts.ElementAtOrDefault(i), maxGold, immediately ? null : delay);
            // A pile still hidden is put straight at its place, so that it does not slide in from
            // an old one.
            if (immediately || !pile.Visible)
                pile.X = x;
            else
                pile.MoveXTo(x, Motion.Calm);
        }
    }
}
