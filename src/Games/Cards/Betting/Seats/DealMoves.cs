using Lantern.Games.Cards.Betting.Model;

namespace Lantern.Games.Cards.Betting.Seats;

/// <summary>How a card or a tile, whose home is at zero, comes from the dealer and goes back.</summary>
static class DealMoves
{
    const float GrowSeconds = 0.4f;
    const float FoldSeconds = 1;

    extension(Node card)
    {
        /// <summary>Hides it until its moment has come, and then spins it home from the deck.</summary>
        public void ThrowFrom(Node deck, float delay, float startScale)
        {
            card.Visible = false;
            card.After(delay, () =>
            {
                card.Visible = true;
                card.MoveFrom(deck, DealPlan.FlightSeconds);
                card.Rotated(-150).RotateTo(0, DealPlan.FlightSeconds);
                card.Scaled(startScale).ScaleTo(1, GrowSeconds);
            });
        }

        public void MuckTo(Node deck, float endScale = 1)
        {
            card.StopAll();
            card.ScaleTo(endScale, GrowSeconds);
            card.RotateTo(120, FoldSeconds);
            card.FadeTo(0, FoldSeconds).Eased(Ease.InQuart);
            card.MoveTo(deck, FoldSeconds).Then(() => card.Visible = false);
        }
    }
}
