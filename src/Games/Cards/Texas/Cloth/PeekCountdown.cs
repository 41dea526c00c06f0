/*
 * Polls hand.PeekSecondsLeft at each step and redraws only when the whole second changes, showing
 * the box above 0 and hiding it at 0.
 */
using Lantern.Games.Cards.Texas.Model;

namespace Lantern.Games.Cards.Texas.Cloth;

/// <summary>Counts down the seconds in which the players may peek at their cards.</summary>
sealed class PeekCountdown : Box
{
    const string CHECK_CARD_KEY_TIME = "TIME";

    public PeekCountdown(TexasHand hand)
        : base(Theme.Plate with { Radius = Skin.Round })
    {
        var mCheckCardTimeText = new Label(Theme.Figure).Named("PeekCountdown");
        // Starts at 0 to match the hidden box, so nothing is formatted until there is time to
        // peek.
        var shown = 0;
        this.Tall(36).Padded(new Insets(Space.Large, 0)).Hidden().Add(mCheckCardTimeText);
        this.EachStep(() =>
        {
            if (hand.PeekSecondsLeft == shown)
                return;

            shown = hand.PeekSecondsLeft;
            Visible = shown > 0;
            mCheckCardTimeText.Text = LocManager.Format(enLanguage.KEY_GAME4_CHECK_CARD_TIME, (CHECK_CARD_KEY_TIME, shown));
        });
    }
}
