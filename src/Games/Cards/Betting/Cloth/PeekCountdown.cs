/*
 * Shows the seconds left on a plate, asking secondsLeft at each step and rewriting the label only
 * when the number has changed.
 */
namespace Lantern.Games.Cards.Betting.Cloth;

/// <summary>Counts down the seconds in which the players may peek at their cards.</summary>
sealed class PeekCountdown : Box
{
    const string CHECK_CARD_KEY_TIME = "TIME";

    public PeekCountdown(Enum text, Func<int> secondsLeft)
        : base(Theme.Plate with { Radius = Skin.Round })
    {
        var mCheckCardTimeText = new Label(Theme.Figure).Named("PeekCountdown");
        // Starts at 0 to match the hidden plate: a first answer of 0 changes nothing, 5 brings the
        // plate up, and a later 0 hides it.
        var shown = 0;
        this.Tall(36).Padded(new Insets(Space.Large, 0)).Hidden().Add(mCheckCardTimeText);
        this.EachStep(() =>
        {
            if (secondsLeft() == shown)
                return;

            shown = secondsLeft();
            Visible = shown > 0;
            mCheckCardTimeText.Text = LocManager.Format(text, (CHECK_CARD_KEY_TIME, shown));
        });
    }
}
