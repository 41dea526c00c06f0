/*
 * Shows three small cards side by side in a fan node that is hidden until there is something to
 * show. Cards turn together through Turn or singly through TurnPlace, and both skip a card that
 * already shows its code.
 */
namespace Lantern.Games.Bandar.Hands;

/// <summary>A seat's three cards, which the table turns one place at a time.</summary>
sealed class CardHand : SeatHand
{
    const float CardScale = 0.42f;
    const float Gap = 22;

    readonly PlayingCard[] cards = [new(), new(), new()];

    public CardHand()
    {
        var fan = new Node().Hidden();
        // Centres the middle card: the places are -22, 0 and 22.
        for (var i = 0; i < cards.Length; i++)
            fan.Add(new Node { cards[i] }.Scaled(CardScale).At((i - 1) * Gap, 0));
        this.Sized((2 * Gap) + (PlayingCard.UsualSize.X * CardScale), PlayingCard.UsualSize.Y * CardScale).Add(fan);
    }

    /// <summary>
    /// Relies on the fan being the first child added.
    /// </summary>
    Node Fan => Children[0];

    public override void Clear()
    {
        // Stops a running turn first, so that it cannot flip cards after their reset.
        this.StopAll();
        (Fan.Visible, IsTurned) = (false, false);
        foreach (var card in cards)
            card.Reset();
    }

    public override void DealFrom(Vector2 from) => ShowBacks();

    public override void ShowBacks()
    {
        Clear();
        Fan.Visible = true;
    }

    public override void ShowFaces(int[] hand)
    {
        this.StopAll();
        Fan.Visible = true;
        // A hand shorter than three gives code 0 for the missing places.
        for (var i = 0; i < cards.Length; i++)
            cards[i].Show(hand.ElementAtOrDefault(i));
        RaiseTurned();
    }

    public override void Turn(int[] hand)
    {
        // IsTurned is set at once, but RaiseTurned waits until the last flip is over.
        Fan.Visible = IsTurned = true;
        this.Run(Turning());

        IEnumerable<Wait> Turning()
        {
            for (var i = 0; i < cards.Length; i++)
            {
                if (cards[i].Code != hand.ElementAtOrDefault(i))
                    yield return cards[i].Flip(hand.ElementAtOrDefault(i));
            }

            RaiseTurned();
        }
    }

    public override void TurnPlace(int place, int code)
    {
        Fan.Visible = true;
        // A place outside 0 to 2 is ignored.
        if (place >= 0 && place < cards.Length && cards[place].Code != code)
            cards[place].Flip(code);
    }

    public override void Slam(int[] hand) => Turn(hand);

    public override void TakeBack(int[] hand, Vector2 from) => ShowFaces(hand);
}
