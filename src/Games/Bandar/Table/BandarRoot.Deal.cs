namespace Lantern.Games.Bandar.Table;

// The deal: the hands laid out, the player's squeeze or reveal, the cards and dice turned, and a deal taken up again mid-way.
public sealed partial class BandarRoot
{
    // Only the chairs in the game are dealt: a player who staked nothing sits this game out, with no hand.
    void DealBacks()
    {
        foreach (var seat in Table.Chairs.Where(chair => chair.IsPlaying).Select(chair => seats[chair.Chair]))
            seat.Hand.DealFrom(seat.ToLocal(CanvasPointOfMiddle()) - seat.Hand.Position);
    }

    Vector2 CanvasPointOfMiddle() => viewport.Content.ToCanvas(viewport.Content.Size / 2 + BandarLayout.Middle.In(IsPortrait));

    void ProcessSieveDealing()
    {
        ShowTip(null);
        showsOwnClock = Profile.Hands.IsThrown && Table.Own is { IsPlaying: true } && ShowsBig;
        if (showsOwnClock)
            reveal.Begin([]);
    }

    // A seat's hand, even one that comes empty, ends the tip and the stakes clocks.
    void ProcessHandMessage()
    {
        if (Table.Bandar != BandarModel.NoChair)
            ShowTip(null);
        stakesClockStays = false;
    }

    void ProcessSendHandCard(BandarChair chair)
    {
        seats[chair.Chair].Expect(chair.Hand);
        var isOwn = chair.Chair == Table.MyChair;
        if (isOwn)
            SoundManager.PlaySound(Profile.Sounds.OwnHand);
        if (Profile.Hands.IsThrown)
        {
            TurnHand(chair);
            if (isOwn && reveal.Visible)
                SettleOwnDice(chair.Hand);
            return;
        }

        if (!isOwn || !Table.IsPlay)
            return;
        if (ShowsBig)
            BeginReveal(chair.Hand);
        else
            TurnHand(chair);
    }

    // The deal of cards: the first card at once, the second after half a second and with it the player's squeeze and his time to
    // look, every third card at eight seconds, then the seats' values one a second by chair.
    IEnumerable<Wait> CardShow()
    {
        showsOwnClock = false;
        var dealt = Table.Chairs.Where(chair => chair.Hand.Length > 0).ToArray();
        foreach (var chair in dealt)
        {
            var hand = seats[chair.Chair].Hand;
            seats[chair.Chair].Expect(chair.Hand);
            hand.ShowBacks();
            hand.TurnPlace(0, chair.Hand[0]);
        }

        yield return Wait.Seconds(0.5f);
        foreach (var chair in dealt)
            seats[chair.Chair].Hand.TurnPlace(1, chair.Hand.ElementAtOrDefault(1));
        if (Table.Own is { IsPlaying: true, Hand.Length: > 0 } own && ShowsBig)
        {
            showsOwnClock = true;
            SoundManager.PlaySound(Profile.Sounds.OwnHand);
            reveal.Begin(own.Hand);
        }

        yield return Wait.Seconds(7.5f);
        reveal.Close();
        foreach (var chair in dealt)
            seats[chair.Chair].Hand.TurnPlace(2, chair.Hand.ElementAtOrDefault(2));
        foreach (var wait in ValuesByChair(turnsLast: false))
            yield return wait;
    }

    // A deal taken up from the snapshot by the whole seconds that its phase has run: long past, every card and value shows at
    // once; early on, the player squeezes for as long again as has passed before the values come; between, they come at once.
    // A value comes with its seat's last card face up.
    IEnumerable<Wait> CardsResumed(int elapsed)
    {
        const int AllShownFrom = 16, SqueezesUntil = 7;
        foreach (var chair in Table.Chairs.Where(chair => chair.Hand.Length > 0))
        {
            var hand = seats[chair.Chair].Hand;
            seats[chair.Chair].Expect(chair.Hand);
            hand.ShowBacks();
            hand.TurnPlace(0, chair.Hand[0]);
            hand.TurnPlace(1, chair.Hand.ElementAtOrDefault(1));
            if (elapsed < AllShownFrom)
                continue;
            hand.TurnPlace(2, chair.Hand.ElementAtOrDefault(2));
            seats[chair.Chair].ShowValue(chair.Hand);
        }

        if (elapsed >= AllShownFrom)
            yield break;
        if (elapsed <= SqueezesUntil)
        {
            if (Table.IsPlay && Table.Own is { Hand.Length: > 0 } own && ShowsBig)
                reveal.Begin(own.Hand);
            yield return Wait.Seconds(elapsed);
            reveal.Close();
        }

        foreach (var wait in ValuesByChair(turnsLast: true))
            yield return wait;
    }

    // The seats' values a second apart by chair, whether or not the chairs between are dealt.
    IEnumerable<Wait> ValuesByChair(bool turnsLast)
    {
        foreach (var chair in Table.Chairs)
        {
            if (chair.Hand.Length > 0)
            {
                if (turnsLast)
                    seats[chair.Chair].Hand.TurnPlace(2, chair.Hand.ElementAtOrDefault(2));
                seats[chair.Chair].ShowValue(chair.Hand);
            }

            if (chair.Chair < Table.Chairs.Count - 1)
                yield return Wait.Seconds(1);
        }
    }

    /// <summary>The player has squeezed the last card open: it shows at the seat, with the value.</summary>
    void ShowEndCard()
    {
        if (!Profile.DealsInStages || Table.Own is not { Hand.Length: > 2 } own)
            return;
        seats[own.Chair].Hand.TurnPlace(2, own.Hand[2]);
        seats[own.Chair].ShowValue(own.Hand);
    }

    void SettleOwnDice(int[] hand)
    {
        reveal.Receive(hand);
        revealing?.Stop();
        revealing = this.After(DiceShowSeconds, reveal.Close);
    }

    void BeginReveal(int[] hand)
    {
        revealing?.Stop();
        var seat = seats[Table.MyChair];
        seat.Hand.Clear();
        reveal.Begin(hand);
        revealing = this.Run(Revealing());

        IEnumerable<Wait> Revealing()
        {
            yield return Wait.Seconds(EndGesturesAfter);
            reveal.EndGestures();
            yield return Wait.Seconds(OpenRestAfter);
            reveal.OpenRest();
            yield return Wait.Seconds(TakeBackAfter);
            var from = seat.ToLocal(reveal.ToCanvas(reveal.Size / 2)) - seat.Hand.Position;
            reveal.Close();
            seat.Hand.TakeBack(hand, from);
        }
    }

    void ProcessHitCard(BandarChair chair)
    {
        if (chair.Chair == Table.MyChair)
        {
            revealing?.Stop();
            reveal.Close();
        }

        // The large tiles come down over the neighbours' plates, not under them.
        seats[chair.Chair].BringToFront();
        seats[chair.Chair].Expect(chair.Hand);
        seats[chair.Chair].Hand.Slam(chair.Hand);
    }

    void TurnHand(BandarChair chair)
    {
        seats[chair.Chair].Expect(chair.Hand);
        seats[chair.Chair].Hand.Turn(chair.Hand);
    }
}
